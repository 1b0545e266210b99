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
            WeaponNameList.Launcher => AreaTemplates.FireShell,
            WeaponNameList.RPG => ProjectileTemplates.Rocket,
            _ => null,
        };

    /// <summary>The streak along a shot: a cyan bolt for energy shots, a bullet trace otherwise; none for beams and launchers.</summary>
    public static Template? Tracer(WeaponSheet sheet) =>
        sheet.Kind switch
        {
            WeaponKind.Launcher or WeaponKind.Melee => null,
            _ when Beam(sheet.Id) != null => null,
            WeaponKind.Energy => ShotTemplates.EnergyTracer,
            _ when sheet.DamageType == DamageType.Energy => ShotTemplates.EnergyTracer,
            _ => ShotTemplates.Tracer,
        };

    /// <summary>The line a beam weapon draws after each shot (its laser tracer's template), or none.</summary>
    public static Template? Beam(WeaponNameList id) =>
        id == WeaponNameList.Lasergun ? ShotTemplates.LaserBeam : null;
}
