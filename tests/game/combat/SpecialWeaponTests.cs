/*
 * Checks the weapons that depart from the plain gun: energy weapons fed by stamina, the minigun
 * with its spin-up, and launchers that take projectiles from the pool. Gun builds and configures a
 * weapon, by default for the hero, and a test then queries or fires it and steps the engine.
 * TestRocket records how a launcher armed it, while the Rocket, Missile and Dud templates differ
 * in whether they hold a projectile and whether it can home. Several tests count ammunition and
 * pooled copies together, since a shot can be spent without anything being launched.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

public sealed class SpecialWeaponTests : WeaponWorld
{
    /// <summary>A launched projectile that notes how it was armed.</summary>
    private sealed class TestRocket : Projectile
    {
        public HitEntity? Owner;
        /// <summary>
        /// The projectile's own explosion damage, which stays unless a launcher passes another
        /// value.
        /// </summary>
        public float Explosion = 40f;
        public float Direct;

        public override void onHit() { }

        public override void Init(HitEntity? projectileOwner) => Owner = projectileOwner;

        public override void DeInit() { }

        public override void Init(
            HitEntity? projectileOwner,
            float explosionMaxDamage,
            float projectileDamage,
            DamageType damageType,
            float damageReduction
        )
        {
            Owner = projectileOwner;
            // KeepValue means "leave the projectile's own figure". The launch test relies on this:
            // it expects 40 here next to a direct damage of 70.
            if (explosionMaxDamage != KeepValue)
                Explosion = explosionMaxDamage;
            Direct = projectileDamage;
        }
    }

    private static readonly Template Rocket = new(
        "TestRocket",
        o =>
        {
            // Without gravity the velocity read a frame after the launch is still the launch
            // velocity, so the tests can compare it directly.
            o.Add(new Rigidbody { UseGravity = false, Mass = 1f });
            o.AddComponent<TestRocket>();
        }
    );

    private static readonly Template Missile = new("TestMissile", o => o.AddComponent<HomingProjectile>());

    [Fact]
    public void AnEnergyWeaponFiresFromThePlayersStamina()
    {
        Stamina.Set(23f);
        var laser = Gun<EnergyAmmoRangedWeapon>(g => g.EnergyPerShot = 5f);
        // The count is the number of whole shots the stamina can pay for: 23 / 5 gives 4. One shot
        // leaves 18, which pays for 3.
        Assert.Equal((4, "4", 4), (laser.AmmoInCartridgeCount, laser.AmmoCountText, laser.AmmoCount));
        Assert.True(laser.PrepareAttack());
        Assert.Equal((18f, 3), (Stamina.Current, laser.AmmoInCartridgeCount));
        laser.DeInit();
        Assert.Equal(18f, Stamina.Current);
        // Less than the price of one shot. The weapon must be idle and not recharging, because
        // there is no reserve for it to reload from.
        Stamina.Set(4f);
        Seconds(0.2f);
        Assert.Equal(RangedAttackState.Idle, laser.GetRangedAttackState());
        Assert.False(laser.IsRecharging);
    }

    /// <summary>In anyone else's hands, or with no cost per shot, the cartridge counts and never runs dry.</summary>
    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 0f)]
    public void AnEnergyWeaponKeepsItsCartridgeOtherwise(bool npc, float perShot)
    {
        var carrier = npc ? Character<HitEntity>("Npc", Faction.Gang, new Vector3(5f, 0f, 0f)) : null;
        var laser = Gun<EnergyAmmoRangedWeapon>(
            g =>
            {
                g.EnergyPerShot = perShot;
                g.ammoInCartridgeCount = 3;
                g.AmmoOutOfCartridgeCount = 0;
            },
            carrier
        );
        Assert.Equal(3, laser.AmmoInCartridgeCount);
        laser.PrepareAttack();
        // The two rows end differently. The NPC's shot leaves the cartridge at 3, while the hero's
        // free shot takes one round and leaves 2. Neither touches the hero's stamina.
        Assert.Equal(npc ? 3 : 2, laser.AmmoInCartridgeCount);
        Assert.Equal(100f, Stamina.Current);
    }

    /// <summary>Only a humanoid friend blocks an energy shot.</summary>
    [Theory]
    [InlineData(true, RangedAttackState.ShootInFriendly)]
    [InlineData(false, RangedAttackState.Shoot)]
    public void OnlyAHumanoidFriendBlocksAnEnergyShot(bool humanoid, RangedAttackState expected)
    {
        // Both friends share faction and position and differ only in type, so the type alone
        // decides the outcome.
        if (humanoid)
            Character<Human>("Friend", Faction.Civilian, new Vector3(0f, 1.5f, 5f));
        else
            Character<HitEntity>("Friend", Faction.Civilian, new Vector3(0f, 1.5f, 5f));
        var laser = Gun<EnergyAmmoRangedWeapon>(g => g.EnergyPerShot = 5f);
        Assert.Equal(expected, laser.GetRangedAttackState());
    }

    [Fact]
    public void APlayersEnergyContainerReportsStaminaButReloadsWriteItsCount()
    {
        Stamina.Set(42.7f);
        // The stored 50 differs from the stamina on purpose, to show which of the two is read. The
        // property gives 42, the whole part of 42.7.
        var container = Hero.Object.Add(new EnergyAmmoContainer { IsPlayer = true, ammoCount = 50 });
        Assert.Equal(42, container.AmmoCount);
        var gun = Gun<RangedWeapon>(g => g.AmmoContainer = container);
        // Filling the cartridge takes 10 from the reported 42 and writes 32 to the field; starting
        // from the stored 50 it would have been 40. The property still says 42 afterwards, as it
        // reads the stamina, which a reload does not spend.
        Assert.Equal((10, 32), (gun.ammoInCartridgeCount, container.ammoCount));
        Assert.Equal(42.7f, Stamina.Current);
        Assert.Equal(42, container.AmmoCount);
    }

    /// <summary>Spin-up at 1 per second to 10 takes about 500 queries of one step; two queries a step halve it.</summary>
    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 250)]
    public void AMinigunSpinsUpBeforeItFires(int queriesPerStep, int expectedSteps)
    {
        var minigun = Gun<MinigunRangedWeapon>();
        var steps = 0;
        while (steps < 1000)
        {
            var shoot = false;
            World.Advance(Clock.FixedDeltaTime);
            // The spin-up advances with each query, not with time alone, so the inner loop makes
            // several within one step. The |= operator evaluates its right side even once shoot is
            // true, so no query is skipped.
            for (var q = 0; q < queriesPerStep; q++)
                shoot |= minigun.GetRangedAttackState() == RangedAttackState.Shoot;
            steps++;
            if (shoot)
                break;
        }
        // At 0.02 s a step, 10 / 0.02 gives 500 queries, or 250 steps with two in each. A gun that
        // never fires leaves the loop at 1000 and fails here.
        Assert.InRange(steps, expectedSteps - 5, expectedSteps + 10);
    }

    [Fact]
    public void AMinigunTurnsItsBarrelsAndSpinsDownAfterThePause()
    {
        var minigun = Gun<MinigunRangedWeapon>(g => g.AttackDelay = 0.5f);
        var barrels = SceneObject.Create("Barrels", minigun.Object);
        minigun.RotatedObject = barrels;
        minigun.currentRotateSpeed = 12f;
        // Marks an attack as just made, so the pause before the spin-down is counted from now.
        minigun.lastAttackTime = Clock.Time;
        Frames();
        // The speed is in degrees per frame: 12 turns the barrels by 12 degrees in one. The next
        // check shows that they turn about their x axis, as that axis stays in place.
        Assert.Equal(12f, Quat.Angle(Quaternion.Identity, barrels.LocalRotation), 0.05f);
        Assert.Equal(Vec.Right, Vector3.Transform(Vec.Right, barrels.LocalRotation));
        Seconds(1.4f);
        Assert.Equal(12f, minigun.currentRotateSpeed);
        Seconds(1f);
        // The speed was untouched after 1.4 s and has dropped by less than 1 a second later, so
        // the pause ended in between and the barrels slow down gradually. DeInit, in contrast,
        // stops them at once.
        Assert.InRange(minigun.currentRotateSpeed, 11f, 11.95f);
        minigun.DeInit();
        Assert.Equal(0f, minigun.currentRotateSpeed);
    }

    [Fact]
    public void ALaunchAddsTheCarriersVelocityAndTheCurve()
    {
        var carrier = Hero.Object.Add(new Rigidbody { UseGravity = false, IsKinematic = true });
        var launcher = Gun<RangeWeaponProjectile>(g =>
        {
            g.Projectile = Rocket;
            g.CurveRate = 0.2f;
            g.Damage = 70f;
            g.BaseRigidbody = carrier;
        });
        // The body is kinematic while the gun is set up and is released only now, so that it
        // carries its velocity at the moment of the shot.
        carrier.IsKinematic = false;
        carrier.Velocity = new Vector3(0f, 0f, 30f);
        launcher.Attack(Hero, Vec.Forward);
        var rocket = World.FindObjectOfType<TestRocket>()!;
        Frames();
        // Comes to (0, 10, 80). The curve is added without normalising: a normalised direction
        // would give about (0, 9.8, 79), which is off by more than the tolerance.
        var expected = new Vector3(0f, 0f, 30f) + (Vec.Forward + 0.2f * Vec.Up) * 50f;
        Assert.True(Vector3.Distance(expected, rocket.Object.GetComponent<Rigidbody>()!.Velocity) < 0.5f);
        Assert.Equal((40f, 70f), (rocket.Explosion, rocket.Direct));
        Assert.Same(Hero, rocket.Owner);
        Assert.Equal(9, launcher.ammoInCartridgeCount);
    }

    [Fact]
    public void ACameraAimedLaunchIntoTheSkyAimsAHundredMetresOut()
    {
        var launcher = Gun<RangeWeaponProjectile>(g => g.Projectile = Rocket);
        launcher.Muzzle!.Position = new Vector3(1f, 1f, 0f);
        launcher.Attack(Hero);
        Frames();
        var velocity = World.FindObjectOfType<TestRocket>()!.Object.GetComponent<Rigidbody>()!.Velocity;
        // The aim point is (0, 1.5, 98). From a muzzle at (1, 1, 0) the rocket must therefore veer
        // slightly left and up; flying straight ahead would miss the expected velocity by about
        // 0.57, just over the tolerance.
        var aim = new Vector3(0f, 1.5f, -2f) + Vec.Forward * 100f;
        var expected = Vector3.Normalize(aim - new Vector3(1f, 1f, 0f)) * 50f;
        Assert.True(Vector3.Distance(expected, velocity) < 0.5f);
    }

    [Fact]
    public void AHomingShotAtItsOwnOwnerIsSpentAndLaunchesNothing()
    {
        var launcher = Gun<RangeWeaponProjectile>(g => g.Projectile = Missile);
        launcher.HomingAttack(Hero, Hero);
        // No missile may exist yet, which also means that the one found further down belongs to
        // the second shot.
        Assert.Null(World.FindObjectOfType<HomingProjectile>());
        Assert.Equal(9, launcher.ammoInCartridgeCount);
        Seconds(0.2f);
        var enemy = Enemy();
        launcher.HomingAttack(Hero, enemy);
        var missile = World.FindObjectOfType<HomingProjectile>()!;
        Assert.Same(enemy, missile.currentTarget);
        Assert.Same(Hero, missile.currentOwner);
    }

    /// <summary>When the pool refuses, the shot is spent and nothing breaks.</summary>
    [Fact]
    public void ALaunchTheFullPoolRefusesIsSkipped()
    {
        var launcher = Gun<RangeWeaponProjectile>(g =>
        {
            g.Projectile = Rocket;
            // Short enough for a shot on every frame, so the loop really fires 101 times.
            g.AttackDelay = 0.001f;
            g.AmmoCartridgeCapacity = 200;
            g.AmmoOutOfCartridgeCount = 200;
        });
        for (var i = 0; i < 101; i++)
        {
            launcher.Attack(Hero, Vec.Forward);
            Frames();
        }
        // 200 - 101 = 99: the last shot is paid for as well, although the pool had already given
        // out its 100 copies.
        Assert.Equal(99, launcher.ammoInCartridgeCount);
        Assert.Equal(100, PoolManager.Instance.ItemInUseCount);
    }

    /// <summary>
    /// A homing shot from a launcher whose projectile cannot home, or a template with no projectile at all: the shot
    /// is spent and the copy goes straight back, rather than standing at the muzzle in use for good.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHomingShotWithoutAMissileHandsTheCopyBack(bool rocket)
    {
        // Rocket has a projectile that is no HomingProjectile, and Dud has none at all, so each
        // row reaches the hand-back by a different lack.
        var launcher = Gun<RangeWeaponProjectile>(g => g.Projectile = rocket ? Rocket : Dud);
        launcher.HomingAttack(Hero, Enemy());
        Assert.Equal(9, launcher.ammoInCartridgeCount);
        Assert.Equal(0, PoolManager.Instance.ItemInUseCount);
    }

    private static readonly Template Dud = new("TestDud", o => o.Add(new Rigidbody { UseGravity = false }));
}
