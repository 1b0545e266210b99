using SarvoGame.Weapon;

namespace SarvoGame.Shop;

// The weapons a new player owns before buying or finding any.
public sealed partial class PlayerStoreProfile
{
    /// <summary>Owned on a first start (and after a progress reset): each with <see cref="StarterCartridges"/>.</summary>
    public WeaponNameList[] StarterWeapons = [];

    public int StarterCartridges = 1;

    /// <summary>
    /// Grants each starter weapon whose ownership was never saved: owned, with its cartridges saved as its
    /// ammunition. A weapon once saved, owned or lost, is left as it is.
    /// </summary>
    public void GrantStarterWeapons()
    {
        foreach (var weaponName in StarterWeapons)
        {
            var key = weaponName.ToString();
            if (BaseProfile.ResolveValueWitoutDefault<bool?>(key) != null)
                continue;
            BaseProfile.StoreValue(true, key);
            if (GetWeaponByName(weaponName) is RangedWeapon ranged)
                SaveWeaponsAmmo(key, ranged.AmmoCartridgeCapacity * StarterCartridges);
        }
    }
}
