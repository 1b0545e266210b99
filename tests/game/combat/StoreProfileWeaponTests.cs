/*
 * Checks how the player's stored profile sets up owned weapons and their reserve ammunition.
 * Arsenal prepares an empty pistol and a profile that lists it as the starter, but leaves
 * InitWeaponsProfile to the test, so that saved values can be written first. Ownership is stored
 * under the weapon's name and ammunition under a name with "Bullets" added. The last test builds
 * its own profile, with two rifles drawing on one container.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

public sealed class StoreProfileWeaponTests : WeaponWorld
{
    private (PlayerStoreProfile Profile, RangedWeapon Pistol) Arsenal()
    {
        // Cartridge and reserve are both empty, so rounds found later must come from the profile.
        var pistol = Gun<RangedWeapon>(g =>
        {
            g.ammoInCartridgeCount = 0;
            g.AmmoOutOfCartridgeCount = 0;
        });
        pistol.DeInit();
        // Added before the profile, which puts owned weapons into this controller's list.
        Hero.Object.AddComponent<WeaponController>();
        var profile = Hero.Object.Add(
            new PlayerStoreProfile
            {
                WeaponsManager =
                [
                    new WeaponProfile { WeaponName = WeaponNameList.Glock, PlayerWeaponLink = pistol },
                ],
                StarterWeapons = [WeaponNameList.Glock],
                StarterCartridges = 3,
            }
        );
        return (profile, pistol);
    }

    [Fact]
    public void AFirstStartOwnsTheStarterWithItsCartridges()
    {
        var (profile, pistol) = Arsenal();
        profile.InitWeaponsProfile();
        Assert.True(profile.GetWeaponAvaible("Glock"));
        // Three starter cartridges of ten rounds each give 30.
        Assert.Equal(30, pistol.AmmoOutOfCartridgeCount);
        Assert.Contains(pistol, profile.weaponController!.Weapons);
    }

    /// <summary>What the player has saved, a loss or spent bullets, is kept: the grant comes only once.</summary>
    [Theory]
    [InlineData(false, 0, false, 0)]
    [InlineData(true, 4, true, 4)]
    public void ASavedStateIsKept(bool owned, int bullets, bool ownedAfter, int reserveAfter)
    {
        // Has to be stored before InitWeaponsProfile runs. In the first row the starter was lost
        // and must not be granted again; in the second the reserve stays at 4 instead of rising to
        // 30.
        BaseProfile.StoreValue(owned, "Glock");
        BaseProfile.StoreValue(bullets, "GlockBullets");
        var (profile, pistol) = Arsenal();
        profile.InitWeaponsProfile();
        Assert.Equal(ownedAfter, profile.GetWeaponAvaible("Glock"));
        Assert.Equal(reserveAfter, pistol.AmmoOutOfCartridgeCount);
    }

    /// <summary>Guns on one shared reserve save and load it under the reserve's name, not their own.</summary>
    [Fact]
    public void ASharedReserveIsSavedAndLoadedUnderItsName()
    {
        BaseProfile.StoreValue(true, "Ak74");
        BaseProfile.StoreValue(true, "M4A1");
        BaseProfile.StoreValue(40, "RifleBullets");
        var rounds = Hero.Object.Add(new JointAmmoContainer { AmmoName = "Rifle" });
        var ak = Gun<RangedWeapon>(g => g.AmmoContainer = rounds);
        var m4 = Gun<RangedWeapon>(g => g.AmmoContainer = rounds);
        ak.DeInit();
        m4.DeInit();
        Hero.Object.AddComponent<WeaponController>();
        var profile = Hero.Object.Add(
            new PlayerStoreProfile
            {
                WeaponsManager =
                [
                    new WeaponProfile { WeaponName = WeaponNameList.Ak74, PlayerWeaponLink = ak },
                    new WeaponProfile { WeaponName = WeaponNameList.M4A1, PlayerWeaponLink = m4 },
                ],
            }
        );
        profile.InitWeaponsProfile();
        // Both rifles load the same container, yet it holds the saved 40 and not 80.
        Assert.Equal(40, rounds.ammoCount);
        ak.playerProfile = profile;
        ak.Init();
        ak.ChangeAmmo(-1);
        ak.DeInit();
        // One round less than 40 is saved under the container's name, and nothing under the
        // rifle's own, so the other rifle sees the same count.
        Assert.Equal(39, profile.GetWeaponAmmo("Rifle"));
        Assert.Equal(0, profile.GetWeaponAmmo("Ak74"));
    }
}
