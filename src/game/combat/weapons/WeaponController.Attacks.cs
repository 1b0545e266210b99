using SarvoGame.Character.CameraEffects;
using SarvoGame.Character.CharacterController;

namespace SarvoGame.Weapon;

public partial class WeaponController
{
    /// <summary>Records an attack for the animations to carry out; the record stays until the next request.</summary>
    public void Attack()
    {
        if (CurrentWeapon == null)
            return;
        attackTargetParameters.AttackMethod = AttackMethod.Attack;
    }

    public void Attack(HitEntity entity)
    {
        if (CurrentWeapon == null)
            return;
        attackTargetParameters.AttackMethod = AttackMethod.AttackEntity;
        attackTargetParameters.Victim = entity;
    }

    public void Attack(Vector3 direction)
    {
        if (CurrentWeapon == null)
            return;
        attackTargetParameters.AttackMethod = AttackMethod.AttackByDirection;
        attackTargetParameters.Direction = direction;
    }

    /// <summary>Carries out the pending attack on the next delayed-call pass, never inside the animator's callback.</summary>
    public void AttackWithWeapon() => CallLater(InvokedAttack, 0f);

    /// <summary>
    /// The deferred attack. A victim or owner gone since the request makes it do nothing; a method never requested
    /// is an error.
    /// </summary>
    public void InvokedAttack()
    {
        var weapon = CurrentWeapon;
        if (weapon == null)
            return;
        switch (attackTargetParameters.AttackMethod)
        {
            case AttackMethod.Attack:
                if (Owner != null)
                    weapon.Attack(Owner);
                break;
            case AttackMethod.AttackByDirection:
                if (Owner != null)
                    weapon.Attack(Owner, attackTargetParameters.Direction);
                break;
            case AttackMethod.AttackEntity:
                if (Owner != null && attackTargetParameters.Victim != null)
                    weapon.Attack(Owner, attackTargetParameters.Victim);
                break;
            default:
                Log.Error("Unsupported attack method!");
                break;
        }
    }

    /// <summary>One blow of the drawn melee weapon.</summary>
    public void MeleeWeaponAttack(int attackState)
    {
        if (CurrentWeapon is MeleeWeapon melee)
            melee.MeleeAttack(attackState);
    }

    /// <summary>The drawn weapon's attack: its sound, and for a firearm the muzzle flash and the player's camera kick.</summary>
    public void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlaySound(AudioSource, weapon.SoundAttack);
        if (weapon is not RangedWeapon ranged)
            return;
        MakeShotFlash(ranged.Muzzle, ranged.GunSfx);
        MakeShotFireKick(ranged.FireKickPower);
    }

    /// <summary>The flash light and muzzle particles at the muzzle; nothing without the manager or a muzzle.</summary>
    public void MakeShotFlash(SceneObject? muzzle, GunSFX? gunSfx)
    {
        var effects = WeaponManager.Instance;
        if (effects != null && muzzle != null)
            effects.StartShootSFX(muzzle, gunSfx);
    }

    /// <summary>Every weapon hit enters here; a player's melee-type weapon carries the melee damage stat.</summary>
    public void InflictDamageEvent(
        Weapon weapon,
        HitEntity owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        var multiplier =
            player != null && weapon.WeaponType == WeaponType.Melee ? meleeWeaponDamageMultipler : 1f;
        victim.OnHit(
            weapon.WeaponDamageType,
            owner,
            multiplier * weapon.Damage,
            hitPos,
            hitVector,
            defenceReduction
        );
    }

    public void AmmoChanged(Weapon weapon)
    {
        if (weapon is RangedWeapon ranged)
            UpdateAmmoText(ranged);
    }

    public void RechargeStarted(Weapon weapon)
    {
        if (weapon is RangedWeapon ranged)
            ranged.PlayRechargeSound(AudioSource);
    }

    /// <summary>The player's camera kick of a shot.</summary>
    public void MakeShotFireKick(float kickPower)
    {
        if (Owner is not Player)
            return;
        var effects = EffectManager.Instance;
        if (effects == null)
            return;
        var kick = effects.Create<FireKick>();
        kick.KickAngle = kickPower;
        kick.Play();
    }

    /// <summary>Shows the weapon's ammunition on the player's HUD.</summary>
    public void UpdateAmmoText(RangedWeapon rangedWeapon)
    {
        if (Owner is Player && AmmoText != null)
            AmmoText.Value = rangedWeapon.AmmoCountText;
    }
}
