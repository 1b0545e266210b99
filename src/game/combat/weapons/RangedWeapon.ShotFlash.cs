namespace SarvoGame.Weapon;

// The muzzle particles the weapon controller shows at each shot.
public partial class RangedWeapon
{
    /// <summary>Muzzle particle set; none: the shot-effects manager's own.</summary>
    public GunSFX? GunSfx;
}
