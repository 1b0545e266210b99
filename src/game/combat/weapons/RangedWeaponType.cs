namespace SarvoGame.Weapon;

/// <summary>The kind of a firearm; the value is passed to the animator.</summary>
public enum RangedWeaponType
{
    None = -1,
    Pistol = 0,
    Revolver = 1,
    Shotgun = 2,
    SemiRiffle = 3,
    AssaultRifle = 4,
    Launcher = 5,
    Lasergun = 6,
    RocketLauncher = 7,
    Minigun = 8,
}
