using SarvoGame.Character.Modes;

namespace SarvoGame.GlobalComponent;

/// <summary>The camera of a driven or flown vehicle. Its placement comes with its own rules; the manager needs its identity.</summary>
public sealed class VehicleCameraMode : CameraMode
{
    public override SarvoGame.Character.Modes.Type Type => SarvoGame.Character.Modes.Type.ThirdPersonVehicle;
}
