using SarvoGame.Character.Modes;

namespace SarvoGame.GlobalComponent;

/// <summary>The flight camera while the hero glides or flies on the rope. Its placement comes with its own rules; the manager needs its identity.</summary>
public sealed class FlyCameraMode : CameraMode
{
    public override SarvoGame.Character.Modes.Type Type => SarvoGame.Character.Modes.Type.Fly;
}
