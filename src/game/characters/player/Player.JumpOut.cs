using SarvoGame.Vehicle;

namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    /// <summary>Share of the vehicle's velocity that the thrown-out ragdoll takes.</summary>
    private const float JumpOutVelocityShare = 3f;

    /// <summary>Upward push of the thrown-out ragdoll, m/s.</summary>
    private const float JumpOutLift = 0.2f;

    /// <summary>
    /// Jumps out of a moving vehicle: the jump-out plays, the hero lands at the jump-out point and after
    /// <paramref name="animationTimeLength"/> seconds walks again, or falls as a ragdoll pushed with the vehicle's
    /// velocity, or turns about with the camera. Nothing in robot-car form. <paramref name="lookOnVehicleFirst"/>
    /// has no effect.
    /// </summary>
    public void JumpOutFromVehicle(
        bool canWakeUp,
        float animationTimeLength,
        bool isReplaceOnRagdoll,
        bool lookOnVehicleFirst,
        bool jumpInAir,
        bool revertYRotateOnFinish,
        DrivableVehicle? vehicle
    )
    {
        _ = lookOnVehicleFirst;
        if (IsTransformer)
            return;
        jumpOutRoutine = StartRoutine(
            JumpOut(canWakeUp, animationTimeLength, isReplaceOnRagdoll, jumpInAir, revertYRotateOnFinish)
        );
        vehicle?.ResetDriver();
    }

    private IEnumerator<object?> JumpOut(
        bool canWakeUp,
        float animationTimeLength,
        bool isReplaceOnRagdoll,
        bool jumpInAir,
        bool revertYRotateOnFinish
    )
    {
        if (animationController != null)
            animationController.Enabled = true;
        if (OwnAnimator != null)
            OwnAnimator.Enabled = true;
        var vehicle = PlayerInteractionsManager.Instance?.LastDrivableVehicle;
        animationController?.GetInOutVehicle(
            vehicle != null ? vehicle.GetVehicleType() : VehicleType.Car,
            false,
            false,
            true,
            true,
            jumpInAir
        );
        yield return Wait.PhysicsStep;

        var jumpOutPoint = vehicle?.VehiclePoints.JumpOutPosition;
        if (jumpOutPoint != null && !Dead)
            Object.Position = jumpOutPoint.Position;
        var hips = rootModel?.Find(HipsPath);
        if (hips != null)
            CameraManager.Instance?.SetCameraTarget(hips);
        yield return Wait.Seconds(animationTimeLength);

        Object.SetParent(null);
        if (collider != null)
            collider.Enabled = true;
        if (rigidbody != null)
            rigidbody.IsKinematic = false;
        Enabled = true;
        CharacterSensor?.Object.SetActive(true);
        if (isReplaceOnRagdoll)
            ThrowOutAsRagdoll(canWakeUp, vehicle);
        if (revertYRotateOnFinish)
        {
            Object.Forward = -Object.Forward;
            var view = CameraManager.Instance?.ViewCamera;
            if (view != null)
                view.Object.Forward = Object.Forward;
        }
        if (dontGoThroughThings != null)
            dontGoThroughThings.Enabled = true;
        ResetRotation();
    }

    private void ThrowOutAsRagdoll(bool canWakeUp, DrivableVehicle? vehicle)
    {
        ReplaceOnRagdoll(canWakeUp, false);
        var hips = currentRagdoll?.Find(HipsPath);
        if (hips == null)
            return;
        CameraManager.Instance?.SetCameraTarget(hips);
        var body = hips.GetComponent<Rigidbody>();
        var velocity = vehicle?.MainRigidbody?.Velocity ?? Vector3.Zero;
        body?.AddForce(velocity * JumpOutVelocityShare + Vec.Up * JumpOutLift, ForceMode.VelocityChange);
    }
}
