using SarvoGame.Weapon;

namespace SarvoGame.Character;

// The weapon side of the humanoid body that the hero's control step calls.
public partial class Human
{
    public void Aim(bool status)
    {
        if (weaponController == null)
            return;
        if (status)
            weaponController.Aim();
        else
            weaponController.Hold();
    }

    /// <summary>One record per body, refilled by every step's attack state (the locomotion reads it in that step).</summary>
    private readonly AttackState stepAttackState = new();

    /// <summary>The attack of this step from the drawn weapon; no attack without <paramref name="attack"/>.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        var state = stepAttackState;
        state.RangedWeaponType = RangedWeaponType.None;
        state.MeleeWeaponType = MeleeWeapon.MeleeWeaponType.Hand;
        state.MeleeAttackState = MeleeAttackState.None;
        state.RangedAttackState = RangedAttackState.None;
        state.Aim = false;
        state.CanAttack = false;
        var weapon = weaponController?.CurrentWeapon;
        if (weapon is RangedWeapon rangedKind)
            state.RangedWeaponType = rangedKind.RangedWeaponType;
        if (!attack)
            return state;
        if (weapon is RangedWeapon ranged)
        {
            state.Aim = true;
            state.RangedAttackState = ranged.GetRangedAttackState();
            state.CanAttack = state.RangedAttackState == RangedAttackState.Shoot;
        }
        else if (weapon is MeleeWeapon melee)
        {
            state.MeleeWeaponType = melee.MeleeType;
            if (melee.IsOnCooldown)
            {
                state.MeleeAttackState = MeleeAttackState.Idle;
                state.Aim = true;
            }
            else
            {
                state.MeleeAttackState = melee.GetMeleeAttackState();
                if ((int)state.MeleeAttackState >= 0)
                    state.Aim = state.CanAttack = true;
            }
        }
        return state;
    }
}
