using SarvoGame.Character.Config;
using SarvoGame.Character.Modes;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// The flight camera while the hero glides or flies on the rope: behind the hero at the pitch of the flight path,
/// pulled back with speed and swung behind the direction of travel. The velocity is measured once per frame.
/// </summary>
public sealed class FlyCameraMode : FastTargetCameraMode
{
    public override SarvoGame.Character.Modes.Type Type => SarvoGame.Character.Modes.Type.Fly;

    protected override SarvoGame.Character.Config.Config? FindConfig() => Object.GetComponent<FlyConfig>();

    /// <summary>Minus the pitch of the filtered flight direction; level for a zero velocity.</summary>
    protected override float RestingPitch()
    {
        var look = Quat.LookRotation(velocityFilter.GetValue());
        return -Radians(Quat.ToEuler(look).X);
    }

    public override void GameUpdate()
    {
        base.GameUpdate();
        TargetMotion(Clock.DeltaTime);
    }
}
