namespace Sarvo.Content;

/// <summary>Shoulder stocks a ranged weapon row can have.</summary>
public enum WeaponStock
{
    None,
    Solid,
    Skeleton,
}

/// <summary>Ammunition holders a ranged row can show.</summary>
public enum WeaponMagazine
{
    None,
    Box,
    Curved,
    Drum,
    Cylinder,
    Tube,
}

/// <summary>The striking end of a melee row.</summary>
public enum WeaponHead
{
    None,
    Blade,
    Bat,
    Axe,
    Plasma,
}
