namespace SarvoGame.Weapon;

public partial class WeaponController
{
    /// <summary>One cartridge more in the reserve of the drawn or first weapon of that firearm kind; saved.</summary>
    public void AddAmmoByType(RangedWeaponType weapType)
    {
        var weapon =
            CurrentWeapon is RangedWeapon current && current.RangedWeaponType == weapType ? current : null;
        if (weapon == null)
        {
            foreach (var candidate in Weapons)
            {
                if (candidate is not RangedWeapon ranged || ranged.RangedWeaponType != weapType)
                    continue;
                weapon = ranged;
                break;
            }
        }
        if (weapon == null)
            return;
        weapon.AmmoOutOfCartridgeCount += weapon.AmmoCartridgeCapacity;
        if (weapon == CurrentWeapon)
            UpdateAmmoText(weapon);
        playerProfile?.SaveWeaponsAmmo(weapon, weapon.AmmoCount);
    }

    /// <summary>One cartridge more in the weapon's reserve; the caller saves.</summary>
    public void AddAmmoSpecificWeapon(RangedWeapon specificWeapon)
    {
        specificWeapon.AmmoOutOfCartridgeCount += specificWeapon.AmmoCartridgeCapacity;
        if (specificWeapon == CurrentWeapon)
            UpdateAmmoText(specificWeapon);
    }

    /// <summary>Reloads at once after the character wakes, when the drawn firearm is empty.</summary>
    public void CheckReloadOnWakeUp()
    {
        if (CurrentWeapon is RangedWeapon ranged && ranged.AmmoInCartridgeCount <= 0)
            ranged.RechargeFinish();
    }

    public void AddWeaponInList(Weapon newWeapon)
    {
        if (!Weapons.Contains(newWeapon))
            Weapons.Add(newWeapon);
    }

    /// <summary>Draws a melee weapon first, then drops the weapon from the list.</summary>
    public void RemoveWeaponFromList(Weapon oldWeapon)
    {
        if (!Weapons.Contains(oldWeapon))
            return;
        ActivateWeaponByType(WeaponType.Melee);
        Weapons.Remove(oldWeapon);
    }

    public bool CheckIsThisWeaponControllerWeapon(Weapon weapon) => Weapons.Contains(weapon);

    /// <summary>Marks the drawn weapon as not owned, unless it is unique.</summary>
    public void LostCurrentWeapon()
    {
        var weapon = CurrentWeapon;
        if (weapon == null || weapon.Unique)
            return;
        playerProfile?.ChangeWeaponStatus(weapon.WeaponNameInList.ToString(), false);
    }
}
