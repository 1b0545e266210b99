/*
 * Inspects the prototypes behind the weapon, projectile and hero templates without starting a
 * game, so nothing is fired and no frame runs. One test walks the weapon sheets and holds each
 * ranged weapon to the effect its sheet calls for, then pins the laser weapons by name. The other
 * reads the starting state of the homing missile and the rocket. Shared statics are reset before
 * and after each test.
 */
using Sarvo.Content;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>What each shot shows, as the shipped weapon templates carry it.</summary>
public sealed class ShotContentTests : IDisposable
{
    public ShotContentTests() => Statics.Reset();

    public void Dispose() => Statics.Reset();

    [Fact]
    public void Firearms_trace_their_bullets_launchers_fire_their_projectiles_and_the_lasers_draw_beams()
    {
        foreach (var sheet in WeaponSheets.All)
        {
            var root = WeaponTemplates.For(sheet.Id).Prototype;
            var weapon = root.GetComponent<RangedWeapon>();
            // Sheets whose prototype has no RangedWeapon have no shot to check.
            if (weapon == null)
                continue;
            var beam = root.GetComponent<LaserTracer>();
            // A beam takes the place of a tracer, so a weapon with a LaserTracer must leave Tracer
            // null. A launcher without a beam skips both branches and is judged only by its
            // projectile below.
            if (beam != null)
            {
                Assert.NotNull(beam.LaserPrefab);
                Assert.Null(weapon.Tracer);
            }
            else if (sheet.Kind != WeaponKind.Launcher)
            {
                // Energy bolts in cyan, bullets in gold.
                var energy = sheet.Kind == WeaponKind.Energy || sheet.DamageType == DamageType.Energy;
                var expected = energy ? ShotTemplates.EnergyTracer : ShotTemplates.Tracer;
                Assert.True(weapon.Tracer == expected, sheet.Id + " traces " + weapon.Tracer);
            }
            if (weapon is RangeWeaponProjectile launcher)
                Assert.NotNull(launcher.Projectile);
        }
        // The loop would also pass if no weapon had a LaserTracer at all, so the laser gun is
        // required to have one here.
        Assert.NotNull(WeaponTemplates.For(WeaponNameList.Lasergun).Prototype.GetComponent<LaserTracer>());
        var eyes = HeroTemplates.Shifter.Prototype.GetComponentInChildren<FireEyes>(includeInactive: true)!;
        Assert.Same(ShotTemplates.EyeBeam, eyes.GetComponent<FireEyesTracer>()?.LaserPrefab);
    }

    [Fact]
    public void The_missile_climbs_with_its_collider_off_and_no_gravity_and_the_rocket_leaves_its_smoke()
    {
        var missile = ProjectileTemplates.HomingMissile.Prototype;
        Assert.False(missile.GetComponent<SphereCollider>()!.Enabled);
        Assert.False(missile.GetComponent<Rigidbody>()!.UseGravity);
        Assert.NotEqual(Vector3.Zero, missile.GetComponent<HomingProjectile>()!.FirstPoint);
        var rocket = ProjectileTemplates.Rocket.Prototype.GetComponent<BallisticProjectile>()!;
        Assert.NotNull(rocket.DetachedTrail);
        Assert.NotNull(rocket.ExplosionPrefab);
        Assert.False(rocket.Trail!.ActiveSelf);
    }
}
