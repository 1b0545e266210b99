using SarvoGame.Weapon;

namespace SarvoGame.Shop;

/// <summary>One weapon the player can own: its name in the list and the weapon object under the player's hands.</summary>
public sealed class WeaponProfile
{
    public WeaponNameList WeaponName;
    public SarvoGame.Weapon.Weapon? PlayerWeaponLink;
}
