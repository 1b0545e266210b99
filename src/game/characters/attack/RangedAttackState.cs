namespace SarvoGame.Character;

/// <summary>What a ranged weapon can do at this moment.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle = 0,
    Shoot = 1,
    Recharge = 2,
    ShootInFriendly = 3,
}
