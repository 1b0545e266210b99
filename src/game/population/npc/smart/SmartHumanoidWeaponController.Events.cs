using SarvoGame.Weapon;

namespace SarvoGame.Enemy;

// What the weapon in hand reports back: a shot or blow, a hit, a reload.
public partial class SmartHumanoidWeaponController
{
    /// <summary>The attack sound; a gun also flashes at its muzzle.</summary>
    private void PerformAttackEvent(SarvoGame.Weapon.Weapon weapon)
    {
        weapon.PlayAttackSound(WeaponAudio);
        if (weapon is RangedWeapon gun)
            MakeShotFlash(gun);
    }

    /// <summary>An NPC's hit deals the weapon's own damage: no stats of the player apply.</summary>
    private void InflictDamageEvent(
        SarvoGame.Weapon.Weapon weapon,
        HitEntity owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim.OnHit(weapon.WeaponDamageType, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    private void RechargeStartedEvent(SarvoGame.Weapon.Weapon weapon)
    {
        if (weapon is RangedWeapon gun)
            gun.PlayRechargeSound(WeaponAudio);
    }

    /// <summary>The muzzle flash, when the scene has shot effects and the gun a muzzle.</summary>
    private static void MakeShotFlash(RangedWeapon gun)
    {
        var effects = WeaponManager.Instance;
        if (effects != null && gun.Muzzle != null)
            effects.StartShootSFX(gun.Muzzle, effects.GunSfx);
    }
}
