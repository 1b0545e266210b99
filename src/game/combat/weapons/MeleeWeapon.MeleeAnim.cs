namespace SarvoGame.Weapon;

public partial class MeleeWeapon
{
    /// <summary>One attack: the animator state that plays it, its damage trigger and its length.</summary>
    public sealed class MeleeAnim
    {
        public MeleeAttackState AnimationState;
        public MeleeDamageTrigger? DamageTrigger;

        /// <summary>Seconds; scaled by the attack-speed stat.</summary>
        public float AnimationLength;
    }
}
