using SarvoGame.Weapon;

namespace SarvoGame.Character;

/// <summary>A humanoid's attack for one step, passed from its controller to its locomotion.</summary>
public sealed class AttackState
{
    public MeleeAttackState MeleeAttackState;
    public RangedAttackState RangedAttackState;

    /// <summary>The held ranged weapon's kind; None when none is held.</summary>
    public RangedWeaponType RangedWeaponType;

    public MeleeWeapon.MeleeWeaponType MeleeWeaponType;
    public bool Aim;

    /// <summary>The weapon may strike or fire now.</summary>
    public bool CanAttack;
}
