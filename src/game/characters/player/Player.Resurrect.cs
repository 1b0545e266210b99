namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    /// <summary>The jump-out from a vehicle under way, if any.</summary>
    private Routine? jumpOutRoutine;

    /// <summary>
    /// Stands the hero up again, healed in full, also when it was alive (the reset input): the ragdoll goes back to
    /// the pool, the body walks again, the camera returns to its start mode and the walking controls come back.
    /// </summary>
    public override void Resurrect()
    {
        base.Resurrect();
        // A jump-out still running from a death in a car would throw the standing hero down as a corpse.
        StopRoutine(jumpOutRoutine);
        jumpOutRoutine = null;
        if (currentRagdoll != null)
            PoolManager.Instance.ReturnToPool(currentRagdoll);
        MoveToCar = false;
        Object.SetActive(true);
        Object.SetParent(null);
        if (collider != null)
            collider.Enabled = true;
        if (rigidbody != null)
            rigidbody.IsKinematic = false;
        CharacterSensor?.Object.SetActive(true);
        if (dontGoThroughThings != null)
            dontGoThroughThings.Enabled = true;
        Enabled = true;

        Dead = false;
        Health.Setup();
        stats?.stamina.Setup();
        currentRagdoll = null;
        WeaponController?.CheckReloadOnWakeUp();

        var animator = Object.GetComponent<Animator>();
        if (animator != null)
        {
            animator.Enabled = true;
            animator.Rebind();
        }
        if (animationController != null)
        {
            animationController.Enabled = true;
            animationController.DisableDrawnRope();
            animationController.Reset();
            animationController.ClimbEnd();
        }

        var cameras = CameraManager.Instance;
        if (cameras?.ActivateModeOnStart != null)
        {
            cameras.SetCameraTarget(Object);
            var start = cameras.SetMode(cameras.ActivateModeOnStart);
            start?.SetCameraConfigMode("Default");
            start?.Reset();
        }

        TrafficManager.InstanceOrNull?.ResetTransformersSpawnTime();
        SarvoGame.MiniMap.MiniMap.Existing?.SetTarget(Object);
        healOfferPending = false;

        defMoveState = MoveState.Default;
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        SurfaceSensor?.Reset();
    }
}
