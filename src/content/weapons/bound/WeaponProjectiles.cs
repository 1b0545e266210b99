using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// What the guns launch and trace: the grenade launcher's grenade and the rocket launcher's rocket, a bullet trace
/// for every firearm and the minigun, and a cyan bolt for the energy guns. The laser and the eye laser draw beams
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

    public static Template? Tracer(WeaponSheet sheet) =>
        sheet.Kind switch
        {
            WeaponKind.Firearm or WeaponKind.Minigun when sheet.DamageType == DamageType.Energy =>
                ShotTemplates.EnergyTracer,
            WeaponKind.Firearm or WeaponKind.Minigun => ShotTemplates.Tracer,
            WeaponKind.Energy when Beam(sheet.Id) == null => ShotTemplates.EnergyTracer,
            _ => null,
        };

    /// <summary>The line a beam weapon draws after each shot (its laser tracer's template), or none.</summary>
    public static Template? Beam(WeaponNameList id) =>
        id == WeaponNameList.Lasergun ? ShotTemplates.LaserBeam : null;
}
