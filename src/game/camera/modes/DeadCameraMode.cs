namespace SarvoGame.Character.Modes;

/// <summary>The camera that circles the hero's body after death. Its placement comes with its own rules; the manager needs its identity.</summary>
public sealed class DeadCameraMode : CameraMode
{
    public override Type Type => Type.Dead;
}
