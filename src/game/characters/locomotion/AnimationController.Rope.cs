namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>Game time at which the present rope stage began.</summary>
    public float startTime;

    /// <summary>What the rope was shot at.</summary>
    public RaycastHit target;

    /// <summary>Where on a moving target the rope holds, relative to it.</summary>
    public Vector3 movingTargetOffset;

    /// <summary>The rope's step inside <see cref="Move"/>; the rope itself is not part of the hero yet.</summary>
    protected void HandleRopeStage() { }

    /// <summary>Clip event: shoot the rope again.</summary>
    public void RopeFlyReshoot() => ropeState = RopeShootState.Default;

    /// <summary>Cuts a drawn rope; there is none yet.</summary>
    private void DisableDrawnRope() { }
}
