namespace SarvoGame.Weapon;

public partial class WeaponController
{
    /// <summary>
    /// One cartridge more for the drawn or else the first weapon of that firearm kind, saved. The bullets go where
    /// the weapon counts its reserve: its shared container when it has one, else its own.
    /// </summary>
    public void AddAmmoByType(int weapType)
    {
        var weapon =
            CurrentWeapon is RangedWeapon current && (int)current.RangedWeaponType == weapType
                ? current
                : null;
        if (weapon == null)
        {
            foreach (var candidate in Weapons)
            {
                if (candidate is not RangedWeapon ranged || (int)ranged.RangedWeaponType != weapType)
                    continue;
                weapon = ranged;
                break;
            }
        }
        if (weapon == null)
            return;
        AddCartridge(weapon);
        if (weapon == CurrentWeapon)
            UpdateAmmoText(weapon);
        playerProfile?.SaveWeaponsAmmo(weapon, weapon.AmmoCount);
    }

    public void AddAmmoByType(RangedWeaponType weapType) => AddAmmoByType((int)weapType);

    /// <summary>One cartridge more for the weapon (its shared container, else its own reserve); the caller saves.</summary>
    public void AddAmmoSpecificWeapon(RangedWeapon specificWeapon)
    {
        AddCartridge(specificWeapon);
        if (specificWeapon == CurrentWeapon)
            UpdateAmmoText(specificWeapon);
    }

    private static void AddCartridge(RangedWeapon weapon)
    {
        if (weapon.AmmoContainer != null)
            weapon.AmmoContainer.AmmoCount += weapon.AmmoCartridgeCapacity;
        else
            weapon.AmmoOutOfCartridgeCount += weapon.AmmoCartridgeCapacity;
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

    /// <summary>
    /// Marks (n − 1) / 2 weapons as not owned, drawn from between the first and the last of the list and never a
    /// unique one; with two weapons, the second unless it is unique. When fewer can be drawn, fewer are lost.
    /// </summary>
    public void LostHalfOfAllWeapon()
    {
        var n = Weapons.Count;
        if (n <= 1 || playerProfile == null)
            return;
        if (n == 2)
        {
            if (!Weapons[1].Unique)
                playerProfile.ChangeWeaponStatus(Weapons[1].WeaponNameInList.ToString(), false);
            return;
        }
        var eligible = new List<string>();
        for (var i = 1; i < n - 1; i++)
        {
            var weaponName = Weapons[i].WeaponNameInList.ToString();
            if (!Weapons[i].Unique && !eligible.Contains(weaponName))
                eligible.Add(weaponName);
        }
        var chosen = new List<string>();
        var count = Math.Min((n - 1) / 2, eligible.Count);
        while (chosen.Count < count)
        {
            var weaponName = Weapons[Rng.Shared.Range(1, n - 1)].WeaponNameInList.ToString();
            if (eligible.Contains(weaponName) && !chosen.Contains(weaponName))
                chosen.Add(weaponName);
        }
        foreach (var weaponName in chosen)
            playerProfile.ChangeWeaponStatus(weaponName, false);
    }
}
