using SarvoGame.Character.Config;
using SarvoGame.Character.Modes;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// The camera of a driven or flown vehicle: behind the vehicle at its resting pitch, pulled back with speed and
/// swung behind the direction of travel. The follow point's velocity is measured in each physics step.
/// </summary>
public sealed class VehicleCameraMode : FastTargetCameraMode
{
    public override SarvoGame.Character.Modes.Type Type => SarvoGame.Character.Modes.Type.ThirdPersonVehicle;

    protected override SarvoGame.Character.Config.Config? FindConfig() => Object.GetComponent<CarConfig>();

    /// <summary>"DefaultYRotation" is a downward pitch in degrees.</summary>
    protected override float RestingPitch() =>
        config == null ? 0f : -Radians(config.GetFloat("DefaultYRotation"));

    /// <summary>
    /// The vehicle's velocity is taken per physics step against the position of the last frame, so two steps in one
    /// frame measure from the same point.
    /// </summary>
    public override void FixedStepUpdate()
    {
        base.FixedStepUpdate();
        TargetMotion(Clock.DeltaTime);
    }
}
