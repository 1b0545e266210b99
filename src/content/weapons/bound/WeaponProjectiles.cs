using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// What the guns launch and trace: the projectile of each launcher and the bullet trace of each firearm. None yet:
/// a launcher without a projectile spends its shot and launches nothing, a gun without a trace draws none.
/// </summary>
public static class WeaponProjectiles
{
    public static Template? For(WeaponNameList id) => null;

    public static Template? Tracer(WeaponSpec spec) => null;
}
