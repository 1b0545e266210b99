namespace SarvoGame.Character.CharacterController;

/// <summary>What the humanoid body reads of its locomotion: the surface sensor and the move amounts.</summary>
public partial class AnimationController
{
    /// <summary>Ground height, water height, above-ground and in-water flags.</summary>
    public SurfaceSensor? SurfaceSensor;

    /// <summary>Forward part of the move, body-local.</summary>
    protected float forwardAmount;

    /// <summary>Sideways part of the move.</summary>
    protected float strafeAmount;

    public float GetForwardAmount() => forwardAmount;

    public float GetStrafeAmount() => strafeAmount;
}
