/*
 * Checks ammunition, firing states, aiming and alarms of ranged weapons. The Gun helper builds a
 * weapon on the hero or another carrier, applies the test's settings and leaves it loaded from its
 * reserve; tests then call it directly or let time pass between calls. GetRangedAttackState is
 * more than a query, since asking it can begin a reload or show a big gun, so the order of calls
 * matters.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

public sealed class RangedWeaponTests : WeaponWorld
{
    /// <summary>A reload moves min(room, reserve) and nothing from a negative reserve; infinite ammunition fills up.</summary>
    [Theory]
    [InlineData(2, 3, true, 5, 0)]
    [InlineData(2, 30, true, 10, 22)]
    [InlineData(2, -4, true, 2, -4)]
    [InlineData(2, 0, false, 10, 0)]
    public void AReloadMovesWhatTheReserveCanGive(
        int cartridge,
        int reserve,
        bool finite,
        int loaded,
        int left
    )
    {
        // With a capacity of 10 and 2 loaded there is room for 8. A reserve of 3 gives 5 and 0,
        // and a reserve of 30 gives 10 and 22. The counts are set after creation because the
        // helper has already filled the cartridge.
        var gun = Gun<RangedWeapon>(g => g.IsFiniteAmmo = finite);
        gun.ammoInCartridgeCount = cartridge;
        gun.AmmoOutOfCartridgeCount = reserve;
        gun.RechargeFinish();
        Assert.Equal((loaded, left), (gun.ammoInCartridgeCount, gun.AmmoOutOfCartridgeCount));
    }

    [Fact]
    public void ASharedContainerIsTheReserveOfEveryWeaponOnIt()
    {
        var container = Hero.Object.Add(new JointAmmoContainer { AmmoName = "Rifle", ammoCount = 25 });
        var a = Gun<RangedWeapon>(g => g.AmmoContainer = container);
        var b = Gun<RangedWeapon>(g => g.AmmoContainer = container);
        // Both guns fill up from the same 25 rounds: 25 - 10 - 10 leaves 5.
        Assert.Equal((10, 10, 5), (a.ammoInCartridgeCount, b.ammoInCartridgeCount, container.ammoCount));
        Assert.Equal("10 / 5", a.AmmoCountText);
        Assert.Equal(15, a.AmmoCount);
        a.ChangeAmmo(7);
        a.DeInit();
        // The 10 loaded, the 5 in the container and the 7 added make 22. The other gun's 10 stay
        // in its own cartridge.
        Assert.Equal((0, 22), (a.ammoInCartridgeCount, container.ammoCount));
        // The weapon's own reserve field reads 30 while the container holds 22, so it is not what
        // feeds a gun with a container.
        Assert.Equal(30, a.AmmoOutOfCartridgeCount);
    }

    [Fact]
    public void PuttingAwayAndDrawingIsAnInstantReload()
    {
        var gun = Gun<RangedWeapon>();
        gun.ammoInCartridgeCount = 4;
        gun.AmmoOutOfCartridgeCount = 10;
        gun.DeInit();
        // Putting away unloads the 4 rounds into the reserve, and drawing takes a full 10 from the
        // resulting 14. The total never changes.
        Assert.Equal((0, 14), (gun.ammoInCartridgeCount, gun.AmmoOutOfCartridgeCount));
        gun.Init();
        Assert.Equal((10, 4), (gun.ammoInCartridgeCount, gun.AmmoOutOfCartridgeCount));
        Assert.False(gun.IsRecharging);
    }

    /// <summary>Loaded, shoot, cool down, shoot the last, reload for the delay, loaded again.</summary>
    [Fact]
    public void TheAttackCycleRunsThroughCooldownAndReload()
    {
        var gun = Gun<RangedWeapon>(g =>
        {
            g.AmmoCartridgeCapacity = 2;
            g.AmmoOutOfCartridgeCount = 5;
            g.AttackDelay = 0.1f;
            g.RechargeDelay = 0.5f;
        });
        var started = 0;
        var finished = 0;
        // Attached after the gun is made, so the counters cover only the reload in this test.
        gun.RechargeStartedEvent = _ => started++;
        gun.RechargeSuccessfullEvent = _ => finished++;
        Assert.True(gun.PrepareAttack());
        // One round is left, so this Idle means cooling down, not empty.
        Assert.Equal(RangedAttackState.Idle, gun.GetRangedAttackState());
        Seconds(0.12f);
        Assert.True(gun.PrepareAttack());
        Seconds(0.12f);
        Assert.Equal(RangedAttackState.Recharge, gun.GetRangedAttackState());
        // Asked twice on purpose of the next check: repeated queries during a reload must not
        // start it again.
        Assert.Equal(RangedAttackState.Recharge, gun.GetRangedAttackState());
        Assert.Equal(1, started);
        Seconds(0.3f);
        // 0.3 s of a 0.5 s reload is about 0.6.
        Assert.InRange(gun.GetRechargeStatus(), 0.5f, 0.7f);
        Seconds(0.3f);
        Assert.Equal(1, finished);
        Assert.Equal(RangedAttackState.Shoot, gun.GetRangedAttackState());
        // Five rounds filled the first cartridge of 2 and left 3; this reload takes 2 more and
        // leaves 1.
        Assert.Equal((2, 1), (gun.ammoInCartridgeCount, gun.AmmoOutOfCartridgeCount));
        Seconds(1f);
        // The status is not capped at 1, so a caller must treat larger values as finished.
        Assert.True(gun.GetRechargeStatus() > 1f);
    }

    [Fact]
    public void AnEmptyGunStaysIdle()
    {
        // The first cartridge is filled from the reserve, so a reserve of 0 leaves the gun with
        // nothing loaded and nothing to reload.
        var gun = Gun<RangedWeapon>(g => g.AmmoOutOfCartridgeCount = 0);
        Seconds(0.2f);
        Assert.Equal(RangedAttackState.Idle, gun.GetRangedAttackState());
        Assert.False(gun.IsRecharging);
        Assert.False(gun.PrepareAttack());
    }

    [Fact]
    public void AShotgunSpendsOneShellForAllItsPellets()
    {
        var enemy = Enemy();
        var gun = Gun<RangedWeapon>(g => g.RangedWeaponType = RangedWeaponType.Shotgun);
        var hits = Hits(gun);
        var after = 0;
        gun.AfterAttackEvent = _ => after++;
        gun.Attack(Hero);
        Assert.Equal(9, gun.ammoInCartridgeCount);
        // Eight pellets report eight hits and eight after-attack events, while the cartridge drops
        // by one, from 10 to 9.
        Assert.Equal(8, hits.Count);
        Assert.All(hits, h => Assert.Same(enemy, h));
        Assert.Equal(8, after);
        Assert.Equal(9.5f, gun.LastHitPosition.Z, 0.01f);
    }

    [Fact]
    public void ACameraShotLivesAsLongAsTheBulletFlies()
    {
        Enemy(300.5f);
        var gun = Gun<RangedWeapon>();
        Hits(gun);
        gun.Attack(Hero);
        // The target's face is about 300 m away, so 0.5 s corresponds to a bullet speed of 600
        // m/s.
        Assert.Equal(0.5f, gun.tracerLiveTime, 0.01f);
        Assert.Equal(Vec.Forward, gun.LastHitDirectionVector);
    }

    /// <summary>A friend stops the shot; a stranger of no faction, or a friend behind an enemy, does not.</summary>
    [Theory]
    [InlineData(Faction.Civilian, 5f, RangedAttackState.ShootInFriendly)]
    [InlineData(Faction.NoneFaction, 5f, RangedAttackState.Shoot)]
    [InlineData(Faction.Civilian, 15f, RangedAttackState.Shoot)]
    public void AFriendInTheLineOfFireBlocksTheShot(Faction faction, float z, RangedAttackState expected)
    {
        Enemy();
        // At z = 5 the other character stands in front of the enemy, at z = 15 behind it. The
        // first one met along the line decides the state.
        Character<HitEntity>("Other", faction, new Vector3(0f, 1.5f, z));
        var gun = Gun<RangedWeapon>();
        Assert.Equal(expected, gun.GetRangedAttackState());
    }

    [Fact]
    public void AnNpcChecksAlongItsOwnForwardAxis()
    {
        var shooter = Character<HitEntity>("Cop", Faction.Police, new Vector3(5f, 0f, 0f));
        shooter.Object.Layer = Layers.Default;
        Character<HitEntity>("Civilian", Faction.Civilian, new Vector3(5f, 1.5f, 4f));
        var gun = Gun<RangedWeapon>(carrier: shooter);
        Assert.Equal(RangedAttackState.ShootInFriendly, gun.GetRangedAttackState());
        // A quarter turn moves the shooter's forward axis from Z to X, so the civilian 4 m along Z
        // is no longer in the line of fire.
        shooter.Object.Rotation = Quat.Euler(0f, 90f, 0f);
        Assert.Equal(RangedAttackState.Shoot, gun.GetRangedAttackState());
    }

    /// <summary>
    /// A transformer hero's weapon with a stamina cost reads the shots its stamina pays for and pays in stamina; a
    /// weapon without a cost keeps its cartridge (else the count would be stamina / 0).
    /// </summary>
    [Theory]
    [InlineData(5f, true, 4, 18f, 3)]
    [InlineData(0f, false, 10, 23f, 9)]
    public void ATransformerPaysInStamina(float cost, bool hasCost, int before, float staminaAfter, int after)
    {
        Hero.IsTransformer = true;
        Stamina.Set(23f);
        var gun = Gun<RangedWeapon>(g =>
        {
            g.EnergyCost = cost;
            g.HasEnergyCost = hasCost;
        });
        // With a cost of 5, 23 stamina pays for 4 whole shots; after one shot, 18 pays for 3.
        // Without a cost the cartridge goes from 10 to 9 and stamina stays at 23.
        Assert.Equal(before, gun.AmmoInCartridgeCount);
        Assert.True(gun.PrepareAttack());
        Assert.Equal(staminaAfter, Stamina.Current);
        Assert.Equal(after, gun.AmmoInCartridgeCount);
    }

    [Fact]
    public void NoScatterAngleMeansNoScatterWhateverTheStats()
    {
        var gun = Gun<RangedWeapon>();
        // Compared exactly and repeated, because scatter is random and a single zero could be
        // luck.
        for (var i = 0; i < 20; i++)
            Assert.Equal(Vector3.Zero, gun.GetScatterVector());
    }

    [Fact]
    public void ScatterStaysInTheConeAcrossTheMuzzle()
    {
        var npc = Character<HitEntity>("Npc", Faction.Gang, new Vector3(5f, 0f, 0f));
        var gun = Gun<RangedWeapon>(g => g.ScatterAngle = 10f, npc);
        // Turned so that the muzzle points along X; scatter built on fixed world axes would then
        // have a part along the barrel and fail the dot product check.
        gun.Muzzle!.Rotation = Quat.Euler(0f, 90f, 0f);
        var limit = MathF.Tan(10f * MathF.PI / 180f);
        var widest = 0f;
        for (var i = 0; i < 200; i++)
        {
            var offset = gun.GetScatterVector();
            Assert.Equal(0f, Vector3.Dot(offset, gun.Muzzle.Forward), 1e-5f);
            Assert.True(offset.Length() <= limit + 1e-5f);
            widest = MathF.Max(widest, offset.Length());
        }
        // Guards against a scatter that is always near zero, which would pass both checks in the
        // loop.
        Assert.True(widest > limit * 0.5f);
    }

    /// <summary>Unset ranges: a ranged weapon reaches the camera's far plane, a melee weapon 1 m; damage and delay 1.</summary>
    [Fact]
    public void UnsetValuesAreFilledInAtStart()
    {
        var gun = Gun<RangedWeapon>(g => g.AttackDelay = 0f);
        var fists = SceneObject.Create("Fists", Hero.Object).AddComponent<MeleeWeapon>();
        // The fists are created without the helper, so a frame must pass for their start to fill
        // in the defaults.
        Frames();
        Assert.Equal((500f, 1f, 1f), (gun.AttackDistance, gun.Damage, gun.AttackDelay));
        Assert.Equal(WeaponType.Ranged, gun.WeaponType);
        Assert.Equal(1f, fists.AttackDistance);
    }

    [Fact]
    public void ABigGunShowsOnlyWhileAskedAndWhileReloading()
    {
        var gun = Gun<RangedWeapon>(
            g =>
            {
                g.BigGun = true;
                g.RechargeDelay = 3f;
            },
            null,
            out var model
        );
        // This query is the request that shows the model. It is still visible after 0.9 s and
        // hidden after 1.1 s.
        gun.GetRangedAttackState();
        Seconds(0.9f);
        Assert.True(model.ActiveSelf);
        Seconds(0.2f);
        Assert.False(model.ActiveSelf);
        gun.RechargeCall();
        // Longer than the model stays up after a query, but only half of the 3 s reload, so the
        // reload alone must be keeping it visible.
        Seconds(1.5f);
        Assert.True(model.ActiveSelf);
    }

    [Fact]
    public void ThePlayersAmmunitionIsSavedAtEveryReloadAndDischarge()
    {
        var profile = Hero.Object.Add(
            new PlayerStoreProfile
            {
                WeaponsManager = [new WeaponProfile { WeaponName = WeaponNameList.Glock }],
            }
        );
        var gun = Gun<RangedWeapon>(g => g.AmmoOutOfCartridgeCount = 13);
        // The profile and the gun are linked both ways only once the gun exists, so its first fill
        // is not saved.
        profile.WeaponsManager[0].PlayerWeaponLink = gun;
        gun.playerProfile = profile;
        gun.RechargeFinish();
        // The saved figure is the total, 10 loaded plus 3 in reserve. The cartridge is already
        // full, so the reload moves nothing and still saves.
        Assert.Equal(13, profile.GetWeaponAmmo("Glock"));
        gun.ChangeAmmo(-1);
        gun.DeInit();
        Assert.Equal(12, profile.GetWeaponAmmo("Glock"));
    }

    /// <summary>A bystander that notes whom it was alarmed about.</summary>
    private sealed class Bystander : BaseStatusNPC
    {
        public readonly List<HitEntity> Alarms = [];

        /// <summary>
        /// Records the disturber instead of reacting, so the bystander stays in place and the list
        /// shows who was reported.
        /// </summary>
        public override void OnStatusAlarm(HitEntity disturber) => Alarms.Add(disturber);
    }

    /// <summary>
    /// A shot is heard within the weapon's alarm range of its muzzle: the victim's friends there go after the
    /// shooter; farther off, or with no range, nobody hears it.
    /// </summary>
    [Theory]
    [InlineData(10f, true)]
    [InlineData(0f, false)]
    public void AShotAlarmsTheVictimsFriendsWithinRange(float range, bool heard)
    {
        Enemy();
        // About 4 m from the origin and so inside the range of 10, while the other bystander,
        // about 20 m away, is outside it.
        var near = Character<Bystander>("Near", Faction.Gang, new Vector3(3f, 0f, 3f));
        var far = Character<Bystander>("Far", Faction.Gang, new Vector3(3f, 0f, 20f));
        // Registered by hand, so both bystanders are known to the entity manager before the shot.
        EntityManager.Instance.Register(near);
        EntityManager.Instance.Register(far);
        var gun = Gun<RangedWeapon>(g => g.ShootAlarmRange = range);
        Hits(gun);
        gun.Attack(Hero);
        Assert.Equal(heard ? [Hero] : [], near.Alarms);
        Assert.Empty(far.Alarms);
    }

    [Fact]
    public void AWeaponOnABodyPartBelongsToTheBody()
    {
        var body = Character<HitEntity>("Body", Faction.Gang, new Vector3(5f, 0f, 0f));
        // The arm is no entity itself; it only refers to the body through RerouteEntity, and the
        // weapon must follow that link to find its owner.
        var arm = SceneObject
            .Create("Arm", body.Object)
            .Add(new BodyPartDamageReciever { RerouteEntity = body });
        var gun = Gun<RangedWeapon>(carrier: arm);
        Assert.Same(body, gun.WeaponOwner);
    }
}
