using SarvoGame.Weapon;
using WeaponBase = SarvoGame.Weapon.Weapon;

namespace SarvoGame.Shop;

/// <summary>
/// Which weapons the player owns and how much ammunition each has saved; hands the owned weapons to the player's
/// weapon controller when the player is initialised. Flags are stored under the weapon's list name, ammunition
/// under that name + <see cref="BulletsInterline"/>.
/// </summary>
public sealed partial class PlayerStoreProfile : Component
{
    private const string MoneyKey = "Money";

    private static PlayerStoreProfile? instance;

    static PlayerStoreProfile() => Statics.Resetting += () => instance = null;

    /// <summary>Every weapon the player can ever own.</summary>
    public WeaponProfile[] WeaponsManager = [];

    public string BulletsInterline = "Bullets";
    public WeaponController? weaponController;

    public static PlayerStoreProfile Instance =>
        instance != null
            ? instance
            : throw new InvalidOperationException("PlayerStoreProfile is not initialized");

    /// <summary>The stored money.</summary>
    public int Money
    {
        get => BaseProfile.ResolveValue(MoneyKey, 0);
        set => BaseProfile.StoreValue(value, MoneyKey);
    }

    /// <summary>Adds every owned weapon of the table to the controller, in table order, with its saved reserve.</summary>
    public void InitWeaponsProfile()
    {
        weaponController = Object.GetComponent<WeaponController>();
        GrantStarterWeapons();
        foreach (var entry in WeaponsManager)
        {
            var weapon = entry.PlayerWeaponLink;
            if (weapon == null)
                continue;
            weapon.WeaponNameInList = entry.WeaponName;
            var weaponName = entry.WeaponName.ToString();
            if (!GetWeaponAvaible(weaponName))
                continue;
            weaponController?.AddWeaponInList(weapon);
            if (weapon is RangedWeapon { AmmoContainer: { AmmoName.Length: > 0 } container })
                container.AmmoCount = GetWeaponAmmo(container.AmmoName);
            else if (weapon is RangedWeapon ranged)
                ranged.AmmoOutOfCartridgeCount = GetWeaponAmmo(weaponName);
        }
        if (instance == null)
            instance = this;
    }

    public bool GetWeaponAvaible(string weaponName) => BaseProfile.ResolveValue(weaponName, false);

    public int GetWeaponAmmo(string weaponName) => BaseProfile.ResolveValue(weaponName + BulletsInterline, 0);

    /// <summary>Grants or takes a weapon: its flag, one cartridge or none, and its place in the arsenal.</summary>
    public void ChangeWeaponStatus(string weaponName, bool buy)
    {
        foreach (var entry in WeaponsManager)
        {
            if (entry.WeaponName.ToString() != weaponName || entry.PlayerWeaponLink == null)
                continue;
            BaseProfile.StoreValue(buy, weaponName);
            ChangeWeaponBullets(weaponName, buy);
            if (buy)
                weaponController?.AddWeaponInList(entry.PlayerWeaponLink);
            else
                weaponController?.RemoveWeaponFromList(entry.PlayerWeaponLink);
        }
    }

    /// <summary>One cartridge more (saved), or no ammunition at all.</summary>
    public void ChangeWeaponBullets(string weaponName, bool add)
    {
        foreach (var entry in WeaponsManager)
        {
            if (
                entry.WeaponName.ToString() != weaponName
                || entry.PlayerWeaponLink is not RangedWeapon ranged
            )
                continue;
            if (add)
            {
                weaponController?.AddAmmoSpecificWeapon(ranged);
                SaveWeaponsAmmo(ranged, ranged.AmmoCount);
            }
            else
            {
                ranged.AmmoOutOfCartridgeCount = 0;
                ranged.ammoInCartridgeCount = 0;
                SaveWeaponsAmmo(weaponName, 0);
            }
        }
    }

    /// <summary>Saves a weapon's ammunition: under its shared reserve's name when it has one, else its own.</summary>
    public void SaveWeaponsAmmo(WeaponBase savedWeapon, int ammoCount)
    {
        if (savedWeapon is RangedWeapon { AmmoContainer: { AmmoName.Length: > 0 } container })
        {
            SaveWeaponsAmmo(container.AmmoName, ammoCount);
            return;
        }
        foreach (var entry in WeaponsManager)
            if (entry.PlayerWeaponLink == savedWeapon)
                SaveWeaponsAmmo(entry.WeaponName.ToString(), ammoCount);
    }

    public void SaveWeaponsAmmo(string weaponName, int ammoCount) =>
        BaseProfile.StoreValue(ammoCount, weaponName + BulletsInterline);

    public WeaponBase? GetWeaponByName(WeaponNameList weaponName)
    {
        foreach (var entry in WeaponsManager)
            if (entry.WeaponName == weaponName)
                return entry.PlayerWeaponLink;
        return null;
    }
}
