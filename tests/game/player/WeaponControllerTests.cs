/*
 * Exercises the hero's weapon list: drawing, switching, firing and losing weapons, and the saved
 * ownership and ammunition behind them. Each class hands HeroWorld a builder that hangs weapons on
 * the hero, and the controller lists them after the fists in the order they were created. Drawing
 * a gun moves rounds from its reserve into the cartridge and putting it away moves them back, so
 * the order of InitWeapon calls decides the counts a test sees. The loss tests also link the
 * weapons to the store profile, where a loss must show up as ownership withdrawn. The last class
 * covers a weapon that is paid for with stamina instead of rounds.
 */
using SarvoGame.Shop;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Heroes;

public sealed class WeaponControllerTests : HeroWorld
{
    /// <summary>
    /// Static because it is passed to the base constructor, before the instance can be used. The
    /// Glock's reserve of 3 can't fill its cartridge of 10, while the Uzi's 30 can, which gives one
    /// partial and one full load.
    /// </summary>
    private static void Arsenal(SceneObject hero)
    {
        SceneObject
            .Create("Glock", hero)
            .Add(
                new RangedWeapon
                {
                    WeaponNameInList = WeaponNameList.Glock,
                    AmmoCartridgeCapacity = 10,
                    ammoInCartridgeCount = 0,
                    AmmoOutOfCartridgeCount = 3,
                }
            );
        SceneObject
            .Create("Uzi", hero)
            .Add(
                new RangedWeapon
                {
                    WeaponNameInList = WeaponNameList.Uzi,
                    AmmoCartridgeCapacity = 10,
                    ammoInCartridgeCount = 0,
                    AmmoOutOfCartridgeCount = 30,
                }
            );
    }

    public WeaponControllerTests()
        : base(Arsenal) { }

    /// <summary>
    /// Searches by object name, which stays fixed when the profile changes WeaponNameInList. First
    /// throws if the gun is no longer in the controller's list.
    /// </summary>
    private RangedWeapon Gun(string name) => (RangedWeapon)Weapons.Weapons.First(w => w.Object.Name == name);

    [Fact]
    public void InitialisationDrawsTheFirstWeaponAndPutsTheOthersAway()
    {
        Assert.Equal(["Fists", "Glock", "Uzi"], Weapons.Weapons.Select(w => w.Object.Name));
        Assert.Same(Hero, Weapons.Owner);
        Assert.Equal(new[] { true, false, false }, Weapons.Weapons.Select(w => w.Object.ActiveSelf));
    }

    /// <summary>Next and previous wrap round the list.</summary>
    [Theory]
    [InlineData(0, false, 2)]
    [InlineData(2, true, 0)]
    [InlineData(1, true, 2)]
    public void SwitchingWraps(int from, bool right, int to)
    {
        // The list has three entries, so going back from 0 lands on 2 and going on from 2 lands on
        // 0.
        Weapons.InitWeapon(from);
        Weapons.SwitchWeapon(right);
        Assert.Equal(to, Weapons.currentWeaponIndex);
        Assert.Same(Weapons.Weapons[to], Weapons.CurrentWeapon);
    }

    [Fact]
    public void DrawingLoadsFromTheReserveAndPuttingAwayDischarges()
    {
        Weapons.InitWeapon("Glock");
        var glock = Gun("Glock");
        // The cartridge has room for 10 but the reserve holds 3, so all 3 move over and the
        // reserve drops to 0.
        Assert.Equal(3, glock.ammoInCartridgeCount);
        Assert.Equal(0, glock.AmmoOutOfCartridgeCount);
        Assert.Equal("3 / 0", Weapons.AmmoText!.Value);

        Weapons.InitWeapon("Uzi");
        // Drawing the Uzi puts the Glock away, which returns its 3 rounds to the reserve. The Uzi
        // then takes 10 of its 30 and keeps 20.
        Assert.Equal((0, 3), (glock.ammoInCartridgeCount, glock.AmmoOutOfCartridgeCount));
        Assert.Equal((10, 20), (Gun("Uzi").ammoInCartridgeCount, Gun("Uzi").AmmoOutOfCartridgeCount));
        Assert.False(glock.Object.ActiveSelf);
    }

    [Fact]
    public void ActivatingAKindSkipsEmptyGuns()
    {
        // The Glock hasn't been drawn yet, so its cartridge is already at 0 and clearing the
        // reserve empties it completely.
        Gun("Glock").AmmoOutOfCartridgeCount = 0;
        Assert.True(Weapons.ActivateWeaponByType(WeaponType.Ranged));
        Assert.Equal("Uzi", Weapons.CurrentWeapon!.Object.Name);

        // The Uzi was loaded when it was activated, so both counts have to be cleared before it is
        // passed over as empty.
        Gun("Uzi").AmmoOutOfCartridgeCount = 0;
        Gun("Uzi").ammoInCartridgeCount = 0;
        Weapons.InitWeapon("Fists");
        Assert.False(Weapons.ActivateWeaponByType(WeaponType.Ranged));
        Assert.True(Weapons.ActivateWeaponByType(WeaponType.Melee));
    }

    [Fact]
    public void ARecordedShotStaysPendingAndEachExecutionFires()
    {
        Weapons.InitWeapon("Uzi");
        var uzi = Gun("Uzi");
        // A short delay, so that the two frames between executions are enough for the gun to be
        // ready again.
        uzi.AttackDelay = 0.01f;
        Frames(1);
        Weapons.Attack();
        Weapons.AttackWithWeapon();
        Frames(2);
        // Attack was called once only. This second execution still fires, so the first did not use
        // up the recorded shot: 10 - 2 = 8.
        Weapons.AttackWithWeapon();
        Frames(2);
        Assert.Equal(8, uzi.ammoInCartridgeCount);
    }

    [Fact]
    public void TheStoreProfileHandsOverOwnedWeaponsWithTheirSavedAmmunition()
    {
        var profile = HeroObject.GetComponent<PlayerStoreProfile>()!;
        // The guns are looked up here, while they are still in the list; after the removal below,
        // Gun would throw. The object named Glock is deliberately entered as a Shotgun, to show
        // that the profile's name is written onto the weapon.
        profile.WeaponsManager =
        [
            new WeaponProfile { WeaponName = WeaponNameList.Uzi, PlayerWeaponLink = Gun("Uzi") },
            new WeaponProfile { WeaponName = WeaponNameList.Shotgun, PlayerWeaponLink = Gun("Glock") },
        ];
        // With only the fists left, any gun found later must have been added by the profile.
        // Ownership is stored for the Shotgun alone, so the Uzi stays out.
        Weapons.Weapons.RemoveAll(w => w is RangedWeapon);
        BaseProfile.StoreValue(true, "Shotgun");
        profile.SaveWeaponsAmmo("Shotgun", 7);

        profile.InitWeaponsProfile();
        Assert.Equal(["Fists", "Glock"], Weapons.Weapons.Select(w => w.Object.Name));
        Assert.Equal(7, Gun("Glock").AmmoOutOfCartridgeCount);
        Assert.Equal(WeaponNameList.Shotgun, Gun("Glock").WeaponNameInList);

        Weapons.InitWeapon("Glock");
        // Losing the weapon removes it from the list, draws the fists and clears both its stored
        // ownership and its ammunition.
        Weapons.LostCurrentWeapon();
        Assert.Equal(["Fists"], Weapons.Weapons.Select(w => w.Object.Name));
        Assert.Equal("Fists", Weapons.CurrentWeapon!.Object.Name);
        Assert.False(profile.GetWeaponAvaible("Shotgun"));
        Assert.Equal(0, profile.GetWeaponAmmo("Shotgun"));
    }
}

public sealed class WeaponLossTests : HeroWorld
{
    /// <summary>
    /// The order matters: behind the fists at index 0 these take indices 1 to 4, so the M4A1 is
    /// last.
    /// </summary>
    private static readonly WeaponNameList[] Guns =
    [
        WeaponNameList.Glock,
        WeaponNameList.Uzi,
        WeaponNameList.Ak74,
        WeaponNameList.M4A1,
    ];

    private static void Arsenal(SceneObject hero)
    {
        foreach (var gun in Guns)
            SceneObject.Create(gun.ToString(), hero).Add(new RangedWeapon { WeaponNameInList = gun });
    }

    /// <summary>
    /// Links every weapon, the fists included, to a profile entry and stores each gun as owned, so
    /// that a loss shows as a change to false.
    /// </summary>
    public WeaponLossTests()
        : base(Arsenal)
    {
        var profile = HeroObject.GetComponent<PlayerStoreProfile>()!;
        var entries = new List<WeaponProfile>();
        foreach (var weapon in Weapons.Weapons)
            entries.Add(
                new WeaponProfile { WeaponName = weapon.WeaponNameInList, PlayerWeaponLink = weapon }
            );
        profile.WeaponsManager = [.. entries];
        foreach (var gun in Guns)
            BaseProfile.StoreValue(true, gun.ToString());
    }

    /// <summary>Of five weapons two are lost, never the first or the last, never a unique one.</summary>
    [Fact]
    public void DeathTakesHalfOfTheMiddleWeapons()
    {
        // Index 2 is the Uzi. With both ends protected as well, only the Glock and the Ak74 can
        // go, which makes the outcome certain.
        Weapons.Weapons[2].Unique = true;
        Weapons.LostHalfOfAllWeapon();
        Assert.Equal(["Fists", "Uzi", "M4A1"], Weapons.Weapons.Select(w => w.Object.Name));
        Assert.False(BaseProfile.ResolveValue("Glock", true));
        Assert.False(BaseProfile.ResolveValue("Ak74", true));
    }

    [Fact]
    public void AUniqueCurrentWeaponIsNeverLost()
    {
        Weapons.InitWeapon("Uzi");
        Weapons.CurrentWeapon!.Unique = true;
        Weapons.LostCurrentWeapon();
        Assert.Equal(5, Weapons.Weapons.Count);
        // The same weapon is still current, so clearing the flag is the only difference between
        // the refused loss and the one that succeeds.
        Weapons.CurrentWeapon.Unique = false;
        Weapons.LostCurrentWeapon();
        Assert.DoesNotContain(Weapons.Weapons, w => w.Object.Name == "Uzi");
    }
}

public sealed class EnergyWeaponTests : HeroWorld
{
    public EnergyWeaponTests()
        : base(h =>
            SceneObject
                .Create("Blaster", h)
                .Add(
                    new EnergyAmmoRangedWeapon
                    {
                        WeaponNameInList = WeaponNameList.Blaster,
                        EnergyPerShot = 5f,
                        AttackDelay = 0.01f,
                    }
                )
        ) { }

    /// <summary>The HUD shows the shots the stamina pays for, following the stamina step by step.</summary>
    [Fact]
    public void TheHudCountsShotsOfStamina()
    {
        Weapons.InitWeapon("Blaster");
        // At 5 a shot, 23 pays for 4 whole shots with 3 left over. The frame that follows lets the
        // HUD text catch up.
        Stamina.Setup(23f, HeroStamina);
        Frames(1);
        Assert.Equal("4", Weapons.AmmoText!.Value);

        var blaster = (EnergyAmmoRangedWeapon)Weapons.CurrentWeapon!;
        Assert.True(blaster.PrepareAttack());
        Frames(1);
        // The shot takes 5, leaving about 18 and so 3 whole shots. The tolerance allows for
        // stamina changing slightly during the frame.
        Assert.Equal(18f, Stamina.Current, 0.1f);
        Assert.Equal("3", Weapons.AmmoText.Value);
    }
}
