/*
 * Each failed test adds its own message to the caller's list, so one call can report several
 * problems.
 */
namespace SarvoGame.Weapon;

// What a ranged weapon's template must set for it to work.
public partial class RangedWeapon : IChecked
{
    public virtual void Check(List<string> problems)
    {
        if (Muzzle == null && FindDirectChild(MuzzleName) == null)
            problems.Add("ranged weapon has no muzzle");
        // An empty list counts too, because OnFirstFrame then fills it with the weapon's own
        // object.
        if (
            BigGun
            && (
                WeaponObjects == null
                || WeaponObjects.Length == 0
                || Array.IndexOf(WeaponObjects, Object) >= 0
            )
        )
            problems.Add("big gun needs child models, or it hides itself for good");
        if (EnergyCost > 0f && !HasEnergyCost)
            problems.Add("energy cost is set on a weapon that costs no energy");
    }
}
