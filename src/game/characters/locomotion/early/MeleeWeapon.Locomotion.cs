namespace SarvoGame.Weapon;

/// <summary>A weapon that strikes.</summary>
public partial class MeleeWeapon : Weapon
{
    /// <summary>Kinds of melee weapon; the values go to the animator.</summary>
    public enum MeleeWeaponType
    {
        Hand = 0,
        Knife = 1,
        DoubleHand = 2,
        BattleAxe = 3,
    }
}
