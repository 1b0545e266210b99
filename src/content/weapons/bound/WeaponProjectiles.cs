using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>What the guns launch and trace: each launcher's projectile, each gun's trace and each laser's beam.</summary>
public static class WeaponProjectiles
{
    /// <summary>The launcher's projectile: grenades from the grenade launcher, rockets from the rocket launcher.</summary>
    public static Template? For(WeaponNameList id) =>
        id switch
        {
            WeaponNameList.Launcher => ProjectileTemplates.Grenade,
            WeaponNameList.RPG => ProjectileTemplates.Rocket,
            _ => null,
        };

    /// <summary>
    /// The streak along a shot: bullets for firearms, cyan bolts for energy guns; lasers draw beams instead and
    /// launchers show their projectiles.
    /// </summary>
    public static Template? Tracer(WeaponSpec spec) =>
        spec.Kind switch
        {
            WeaponKind.Launcher or WeaponKind.Melee => null,
            _ when Beam(spec) != null => null,
            WeaponKind.Energy => ShotTemplates.EnergyTracer,
            _ when spec.DamageType == DamageType.Energy => ShotTemplates.EnergyTracer,
            _ => ShotTemplates.Tracer,
        };

    /// <summary>The beam of a laser weapon, drawn after every shot; none for other guns.</summary>
    public static Template? Beam(WeaponSpec spec) =>
        spec.Id is WeaponNameList.Lasergun or WeaponNameList.Railgun ? ShotTemplates.LaserBeam : null;
}
