/*
 * Checks how the hero's weapon controller draws, fires, fills and loses weapons, and how stats
 * change the melee ones. The base world receives Arsenal as a callback that hangs three guns under
 * the hero; the constructor then gives the fists one jab with a trigger, so each test starts from
 * known numbers. The guns are created with empty cartridges and only the shotgun has rounds in
 * reserve, which several expected results rest on. Logged errors are gathered through Log.Sink,
 * which Dispose must release.
 */
using Sarvo.Tests.Game.Heroes;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

/// <summary>The hero's arsenal: melee stats, the attack dispatch, ammunition pick-ups and weapon loss.</summary>
public sealed class ArsenalTests : HeroWorld
{
    private static readonly MeleeAttackState Jab = MeleeAttackState.PunchLeft1;
    /// <summary>
    /// Collect adds to this for the whole life of the test, so it has to be cleared after an
    /// expected error or a later check for an empty list fails.
    /// </summary>
    private readonly List<string> errors = [];
    private readonly MeleeWeapon fists;

    /// <summary>
    /// Static because it is handed to the base constructor, where this instance cannot be used yet.
    /// </summary>
    private static void Arsenal(SceneObject hero)
    {
        // Both pistols point at this one container, so ammunition given to either gun counts for
        // the other. The shotgun has no container and keeps its two spare rounds in its own count.
        var reserve = SceneObject
            .Create("NineMil", hero)
            .Add(new JointAmmoContainer { AmmoName = "NineMil", AmmoType = RangedWeaponType.Pistol });
        foreach (
            var (name, listName) in new[]
            {
                ("Glock", WeaponNameList.Glock),
                ("Colt", WeaponNameList.DesertEagle),
            }
        )
            SceneObject
                .Create(name, hero)
                .Add(
                    new RangedWeapon
                    {
                        WeaponNameInList = listName,
                        RangedWeaponType = RangedWeaponType.Pistol,
                        AmmoContainer = reserve,
                        AmmoCartridgeCapacity = 10,
                        ammoInCartridgeCount = 0,
                        AmmoOutOfCartridgeCount = 0,
                    }
                );
        SceneObject
            .Create("Shotgun", hero)
            .Add(
                new RangedWeapon
                {
                    WeaponNameInList = WeaponNameList.Shotgun,
                    RangedWeaponType = RangedWeaponType.Shotgun,
                    AmmoCartridgeCapacity = 6,
                    ammoInCartridgeCount = 0,
                    AmmoOutOfCartridgeCount = 2,
                }
            );
    }

    public ArsenalTests()
        : base(Arsenal)
    {
        Log.Sink += Collect;
        SceneObject
            .Create("Factions")
            .Add(new FactionsManager { PlayerDefaultRelations = [new(Faction.Gang, -20f)] });
        // The cast holds only while the base world leaves the hero with a melee weapon in hand, so
        // this has to run before anything draws a gun.
        fists = (MeleeWeapon)Weapons.CurrentWeapon!;
        var fist = SceneObject.Create("Fist", fists.Object);
        fist.LocalPosition = new Vector3(0f, 1f, 0.6f);
        fist.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        fists.Damage = 10f;
        fists.AttackDelay = 1f;
        fists.MeleeAnimations =
        [
            new MeleeWeapon.MeleeAnim
            {
                AnimationState = Jab,
                DamageTrigger = fist.AddComponent<MeleeDamageTrigger>(),
                AnimationLength = 1f,
            },
        ];
        // Comes after the damage, delay and animations are set, so it meets the finished setup.
        // The two 1 second timings are the base that the attack-speed test expects to see halved.
        fists.InitUpgrades();
        Frames(2);
    }

    private void Collect(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            errors.Add(line);
    }

    public override void Dispose()
    {
        // A handler left attached would keep this instance reachable through the log and go on
        // collecting errors after the test has ended.
        Log.Sink -= Collect;
        base.Dispose();
    }

    /// <summary>
    /// Writes one value into the whole row of the stat, so the result does not depend on the hero's
    /// upgrade level, then calls UpdatePlayerStats to carry it to the weapons.
    /// </summary>
    private void SetStat(StatsList stat, float value)
    {
        foreach (var row in Hero.stats!.upgradeValues)
            if (row.stat == stat)
                Array.Fill(row.values, value);
        Weapons.UpdatePlayerStats();
    }

    private HitEntity Thug()
    {
        var o = SceneObject.Create("Thug");
        // The box spans z 0.75 to 1.25. The fist's sphere spans 0.2 to 1.0 ahead of the fists, so
        // with the hero at the origin facing along z the two overlap and a jab can land.
        o.Position = new Vector3(0f, 1f, 1f);
        o.Add(new BoxCollider { Size = new Vector3(0.5f, 2f, 0.5f) });
        var entity = o.Add(new HitEntity { Faction = Faction.Gang });
        entity.Initialization(true);
        return entity;
    }

    /// <summary>
    /// Looks up by scene object name, not by list name: the Colt is listed as DesertEagle. A
    /// missing name throws, and so does the name of a melee weapon, through the cast.
    /// </summary>
    private RangedWeapon Gun(string name) => (RangedWeapon)Weapons.Weapons.First(w => w.Object.Name == name);

    /// <summary>The bought melee damage reaches the hero's punches, and only melee-type hits through the handler.</summary>
    [Fact]
    public void TheMeleeDamageUpgradeReachesEveryBlowOfTheHero()
    {
        SetStat(StatsList.MeleeWeaponDamage, 1.5f);
        var thug = Thug();
        Weapons.MeleeWeaponAttack((int)Jab);
        // Outlasts the 1 second animation, so the blow has landed: 10 base damage times 1.5 gives
        // 15.
        Seconds(1.1f);
        Assert.Equal(15f, 100f - thug.Health.Current, 3);

        var shotgun = Gun("Shotgun");
        shotgun.Damage = 10f;
        // Both direct hits use the same call, so only the weapon passed in decides the scaling:
        // the shotgun adds its plain 10 (15 to 25), the fists add 10 times 1.5 (25 to 40).
        Weapons.InflictDamageEvent(shotgun, Hero, thug, Vector3.Zero, Vector3.UnitZ, 0f);
        Assert.Equal(25f, 100f - thug.Health.Current, 3);
        Weapons.InflictDamageEvent(fists, Hero, thug, Vector3.Zero, Vector3.UnitZ, 0f);
        Assert.Equal(40f, 100f - thug.Health.Current, 3);
    }

    /// <summary>A faster attack-speed stat halves the timings once; a lower value later leaves them fast.</summary>
    [Fact]
    public void TheAttackSpeedStatOnlyEverSpeedsUp()
    {
        SetStat(StatsList.MeleeWeaponAttackSpeed, 2f);
        Assert.Equal((0.5f, 0.5f), (fists.AttackDelay, fists.MeleeAnimations[0].AnimationLength));
        SetStat(StatsList.MeleeWeaponAttackSpeed, 1f);
        Assert.Equal((0.5f, 0.5f), (fists.AttackDelay, fists.MeleeAnimations[0].AnimationLength));
    }

    /// <summary>Putting the hands away hides and closes their triggers; drawing them shows them with today's damage.</summary>
    [Fact]
    public void DrawingAndPuttingAwayShowAndHideTheTriggers()
    {
        var trigger = fists.MeleeAnimations[0].DamageTrigger!;
        Weapons.MeleeWeaponAttack((int)Jab);
        Seconds(0.4f);
        // The switch comes 0.4 seconds into a 1 second jab, so the trigger cannot have been closed
        // by the swing running out; drawing another weapon has to do it.
        Weapons.InitWeapon("Shotgun");
        Assert.False(trigger.Object.ActiveSelf);
        Assert.False(trigger.DamageTrigger!.Enabled);
        // Changed while the fists are away. The trigger has a damage value of its own, which
        // drawing must refresh, while its collider stays disabled because no swing has begun.
        fists.Damage = 30f;
        Weapons.InitWeapon(WeaponController.FistsName);
        Assert.True(trigger.Object.ActiveSelf);
        Assert.False(trigger.DamageTrigger.Enabled);
        Assert.Equal(30f, trigger.Damage);
    }

    /// <summary>
    /// AttackWithWeapon carries out a request left by an earlier Attack call. With no request it
    /// logs an error; with a request whose victim is gone it neither logs nor spends a round.
    /// </summary>
    [Fact]
    public void AnAttackRunsOnlyWhenOneWasAskedForAndItsVictimStillExists()
    {
        Weapons.InitWeapon("Shotgun");
        var shotgun = Gun("Shotgun");
        shotgun.AttackDelay = 0.01f;
        // Read after the gun is drawn, so rounds loaded by drawing it are not mistaken for a
        // change made by the attack.
        var loaded = shotgun.ammoInCartridgeCount;
        Frames(1);
        Weapons.AttackWithWeapon();
        Frames(1);
        Assert.Contains(errors, e => e.Contains("Unsupported attack method!"));

        errors.Clear();
        var thug = Thug();
        Weapons.Attack(thug);
        thug.Object.DestroyImmediate();
        Weapons.AttackWithWeapon();
        Frames(1);
        Assert.Empty(errors);
        Assert.Equal(loaded, shotgun.ammoInCartridgeCount);
    }

    /// <summary>Ammunition for a kind goes where the gun keeps its reserve: a shared container, else its own.</summary>
    [Fact]
    public void AmmunitionByKindFillsTheSharedReserve()
    {
        var glock = Gun("Glock");
        // One cartridge's worth, 10, goes into the container while the gun's own count stays 0.
        // The Colt's refill below raises the same container to 20.
        Weapons.AddAmmoByType((int)RangedWeaponType.Pistol);
        Assert.Equal((10, 0), (glock.AmmoContainer!.AmmoCount, glock.AmmoOutOfCartridgeCount));
        Weapons.AddAmmoSpecificWeapon(Gun("Colt"));
        Assert.Equal(20, glock.AmmoContainer.AmmoCount);

        Weapons.AddAmmoByType((int)RangedWeaponType.Shotgun);
        Assert.Equal(2 + 6, Gun("Shotgun").AmmoCount);
        // No carried gun is of this kind, so the call has to pass without an exception and leave
        // the pistols' reserve alone.
        Weapons.AddAmmoByType((int)RangedWeaponType.Minigun);
        Assert.Equal(20, glock.AmmoContainer.AmmoCount);
    }

    /// <summary>
    /// The pistols were added first but have no rounds anywhere, so the search passes them and
    /// stops at the shotgun, whose two reserve rounds are enough. A kind that nobody carries
    /// returns false.
    /// </summary>
    [Fact]
    public void ActivatingByKindNumberDrawsTheFirstLoadedGun()
    {
        Assert.True(Weapons.ActivateWeaponByType((int)WeaponType.Ranged));
        Assert.Equal("Shotgun", Weapons.CurrentWeapon!.Object.Name);
        Assert.True(Weapons.ActivateWeaponByType((int)WeaponType.Melee));
        Assert.Same(fists, Weapons.CurrentWeapon);
        Assert.False(Weapons.ActivateWeaponByType((int)WeaponType.Grenade));
    }

    /// <summary>
    /// Of four weapons one is lost, drawn between the first and the last; when unique weapons leave too few to
    /// draw from, only the others go, and with none left to lose nothing does.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 4)]
    public void DeathTakesOnlyWhatCanBeLost(bool glockUnique, bool coltUnique, int kept)
    {
        var profile = HeroObject.GetComponent<PlayerStoreProfile>()!;
        var entries = new List<WeaponProfile>();
        foreach (var weapon in Weapons.Weapons)
        {
            entries.Add(
                new WeaponProfile { WeaponName = weapon.WeaponNameInList, PlayerWeaponLink = weapon }
            );
            // Stores a flag under the weapon's list name, so the saved values and the profile
            // entries both agree with the four carried weapons before the loss.
            BaseProfile.StoreValue(true, weapon.WeaponNameInList.ToString());
        }
        profile.WeaponsManager = [.. entries];
        Gun("Glock").Unique = glockUnique;
        Gun("Colt").Unique = coltUnique;

        Weapons.LostHalfOfAllWeapon();
        Assert.Equal(kept, Weapons.Weapons.Count);
        // The shotgun was added last and so lies outside the draw. With the Glock unique, the Colt
        // is the only one left to lose, which gives 3 of 4.
        Assert.Contains(Weapons.Weapons, w => w.Object.Name == "Shotgun");
        if (glockUnique)
            Assert.Contains(Weapons.Weapons, w => w.Object.Name == "Glock");
    }

    /// <summary>A shot lights the scene's one flash at the weapon's muzzle; a gun without a muzzle lights nothing.</summary>
    [Fact]
    public void AShotFlashesAtTheMuzzle()
    {
        var flash = SceneObject.Create("Flash").AddComponent<Light>();
        SceneObject.Create("Shots").Add(new WeaponManager { FlashLight = flash });
        Weapons.InitWeapon("Shotgun");
        var shotgun = Gun("Shotgun");
        shotgun.Muzzle = null;
        Weapons.PerformAttackEvent(shotgun);
        // The flash was created without a parent, so a parent that is still null shows that the
        // shot left it where it was.
        Assert.Null(flash.Object.Parent);

        shotgun.Muzzle = SceneObject.Create("Muzzle", shotgun.Object);
        Weapons.PerformAttackEvent(shotgun);
        Assert.Same(shotgun.Muzzle, flash.Object.Parent);
        Assert.Equal(1f, flash.Intensity);
    }

    /// <summary>Waking with an empty gun reloads it at once from what the reserve holds; a loaded gun is left.</summary>
    [Fact]
    public void WakingWithAnEmptyGunReloadsAtOnceAndAnUnknownNameDrawsTheFirst()
    {
        Weapons.InitWeapon("Glock");
        var glock = Gun("Glock");
        Assert.Equal(0, glock.ammoInCartridgeCount);
        // Five rounds for a cartridge of ten: all five move over and the reserve drops to 0, with
        // no recharge left running.
        glock.AmmoContainer!.AmmoCount = 5;
        Weapons.CheckReloadOnWakeUp();
        Assert.Equal((5, 0), (glock.ammoInCartridgeCount, glock.AmmoContainer.AmmoCount));
        Assert.False(glock.IsRecharging);

        // The cartridge still has room for five, yet these stay in reserve, because the wake-up
        // check acts on an empty cartridge only.
        glock.AmmoContainer.AmmoCount = 5;
        Weapons.CheckReloadOnWakeUp();
        Assert.Equal((5, 5), (glock.ammoInCartridgeCount, glock.AmmoContainer.AmmoCount));

        Weapons.InitWeapon("NoSuchGun");
        Assert.Same(Weapons.Weapons[0], Weapons.CurrentWeapon);
        Assert.Equal(0, Weapons.currentWeaponIndex);
    }
}
