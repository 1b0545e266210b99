namespace SarvoGame.Weapon;

// What the aiming service reads of a ranged weapon.
public partial class RangedWeapon
{
    /// <summary>The shot keeps the muzzle-to-aim-point direction even when it points back past the muzzle.</summary>
    public bool IgnoreMuzzleDirection;
}
