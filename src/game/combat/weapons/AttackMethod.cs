namespace SarvoGame.Weapon;

/// <summary>How a pending attack is to be carried out.</summary>
public enum AttackMethod
{
    None = -1,
    Attack = 0,
    AttackByDirection = 1,
    AttackEntity = 2,
}
