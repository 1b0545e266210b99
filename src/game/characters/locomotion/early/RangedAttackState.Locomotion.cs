namespace SarvoGame.Character;

/// <summary>The ranged weapon's state; None out of ranged combat.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle = 0,
    Shoot = 1,
    Recharge = 2,
    ShootInFriendly = 3,
}
