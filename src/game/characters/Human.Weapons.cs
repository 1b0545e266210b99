using SarvoGame.Weapon;

namespace SarvoGame.Character;

/// <summary>Weapon forwarding to the body's weapon controller.</summary>
public partial class Human
{
    /// <summary>The drawn weapon, or none without a weapon controller.</summary>
    private Weapon.Weapon? CurrentWeapon => weaponController != null ? weaponController.CurrentWeapon : null;

    public void Attack() => weaponController?.Attack();

    public void Attack(HitEntity entity) => weaponController?.Attack(entity);

    public void Attack(Vector3 direction) => weaponController?.Attack(direction);

    /// <summary>The drawn weapon's kind; Melee without a weapon controller.</summary>
    public WeaponType GetWeaponType()
    {
        var weapon = CurrentWeapon;
        return weapon != null ? weapon.WeaponType : WeaponType.Melee;
    }

    /// <summary>The drawn firearm's kind; None for anything else.</summary>
    public RangedWeaponType GetRangedWeaponType() =>
        CurrentWeapon is RangedWeapon ranged ? ranged.RangedWeaponType : RangedWeaponType.None;

    /// <summary>Draws the first weapon of a kind.</summary>
    public void ChangeTypeOfWeapon(WeaponType type) => weaponController?.ActivateWeaponByType(type);

    /// <summary>True unless the drawn weapon is a firearm out of ammunition.</summary>
    public bool CheckWeaponAmmoExist() => CurrentWeapon is not RangedWeapon ranged || ranged.AmmoCount > 0;

    /// <summary>Lets the weapon controller finish its reload once the body stands again.</summary>
    public virtual void CheckReloadOnWakeUp() => weaponController?.CheckReloadOnWakeUp();

    /// <summary>Draws the bare hands unless they are already drawn.</summary>
    private void TakeFists()
    {
        var weapon = CurrentWeapon;
        if (weapon != null && weapon.Object.Name != FistsName)
            weaponController!.InitWeapon(FistsName);
    }
}
