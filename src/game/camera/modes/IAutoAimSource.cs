namespace SarvoGame.Character.Modes;

/// <summary>
/// What the on-foot camera reads of the aiming service: whether auto-aim is on and its target. The aiming
/// service stores itself in <see cref="AutoAim.Source"/> when created; with none, auto-aim does nothing.
/// </summary>
public interface IAutoAimSource
{
    bool UseAutoAim { get; }

    SceneObject? AutoAimTarget { get; }
}
