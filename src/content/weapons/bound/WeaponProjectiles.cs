using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// What the guns launch and trace: the grenade launcher's grenade and the rocket launcher's rocket, a bullet trace
/// for every firearm and the minigun, and a cyan bolt for every energy shot. The laser and the eye laser draw beams
/// instead (<see cref="Beam"/>).
/// </summary>
public static class WeaponProjectiles
{
    public static Template? For(WeaponNameList id) =>
        id switch
        {
            WeaponNameList.Launcher => ProjectileTemplates.Grenade,
            WeaponNameList.RPG => ProjectileTemplates.Rocket,
            _ => null,
        };

    public static Template? Tracer(WeaponSpec spec) =>
        spec.Kind switch
        {
            WeaponKind.Launcher or WeaponKind.Melee => null,
            _ when Beam(spec.Id) != null => null,
            // Energy shots fly as cyan bolts, whatever gun fires them.
            _ when spec.Kind == WeaponKind.Energy || spec.DamageType == DamageType.Energy =>
                ShotTemplates.EnergyTracer,
            _ => ShotTemplates.Tracer,
        };

    /// <summary>The line a beam weapon draws after each shot (its laser tracer's template), or none.</summary>
    public static Template? Beam(WeaponNameList id) =>
        id == WeaponNameList.Lasergun ? ShotTemplates.LaserBeam : null;
}
