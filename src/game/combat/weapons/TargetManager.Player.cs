namespace SarvoGame.Weapon;

// What the hero's step writes and reads of the aiming service.
public partial class TargetManager
{
    /// <summary>The crosshair follows the auto-aim target.</summary>
    public bool UseAutoAim = true;

    /// <summary>The target auto-aim found last, or none.</summary>
    public SceneObject? AutoAimTarget;

    /// <summary>Written by the hero each step: the crosshair moves onto the target.</summary>
    public bool MoveCrosshair;

    /// <summary>Written by the hero each step: the crosshair shows it is on a target.</summary>
    public bool ColorCrosshair;
}
