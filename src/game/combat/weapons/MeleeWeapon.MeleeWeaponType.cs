namespace SarvoGame.Weapon;

public partial class MeleeWeapon
{
    /// <summary>The kind of a melee weapon; the value is passed to the animator.</summary>
    public enum MeleeWeaponType
    {
        Hand = 0,
        Knife = 1,
        DoubleHand = 2,
        BattleAxe = 3,
    }
}
