using SarvoGame.Weapon;

namespace SarvoGame.Character;

/// <summary>The attack snapshot a humanoid's controller passes to its locomotion.</summary>
public partial class AttackState
{
    public MeleeAttackState MeleeAttackState;
    public RangedAttackState RangedAttackState;
    public RangedWeaponType RangedWeaponType;
    public MeleeWeapon.MeleeWeaponType MeleeWeaponType;
    public bool Aim;
    public bool CanAttack;
}
