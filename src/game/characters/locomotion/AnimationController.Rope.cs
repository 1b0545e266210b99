namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>The rope's step inside <see cref="Move"/>; the rope itself is not part of the hero yet.</summary>
    protected void HandleRopeStage() { }

    /// <summary>Clip event: shoot the rope again.</summary>
    public void RopeFlyReshoot() => ropeState = RopeShootState.Default;

    /// <summary>Cuts a drawn rope; there is none yet.</summary>
    private void DisableDrawnRope() { }
}
