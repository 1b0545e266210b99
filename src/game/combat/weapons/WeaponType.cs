namespace SarvoGame.Weapon;

/// <summary>The kind of a weapon; the value is passed to the animator.</summary>
public enum WeaponType
{
    Ranged = 0,
    Grenade = 1,
    Melee = 2,
}
