namespace SarvoGame.Character;

public sealed partial class Defence
{
    /// <summary>One entry: the fraction of one damage kind that is absorbed (0 none, 1 all).</summary>
    public sealed class DefencePrimitive
    {
        public DamageType DamageType;
        public float DefenceMultiplier;

        public DefencePrimitive() { }

        public DefencePrimitive(DamageType damageType, float multiplier)
        {
            DamageType = damageType;
            DefenceMultiplier = multiplier;
        }
    }
}
