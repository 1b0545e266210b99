namespace SarvoGame.Traffic;

public sealed partial class PrefabDistribution
{
    /// <summary>One template and its weight.</summary>
    public sealed class Chance
    {
        public Template? Prefab;

        /// <summary>Weight; a normalised list sums to 100.</summary>
        public float Percent;

        public Chance Copy() => new() { Prefab = Prefab, Percent = Percent };
    }
}
