namespace SarvoGame.Character.Stats;

public sealed partial class StatsManager
{
    /// <summary>Stat values at their stored upgrade level, by stat; a stat without a row reads 0.</summary>
    public readonly Dictionary<StatsList, float> StatValues = [];

    /// <summary>The value of <paramref name="stat"/> at its stored upgrade level (0 when the stat has no table).</summary>
    public float GetStat(StatsList stat) => StatValues.TryGetValue(stat, out var v) ? v : 0f;
}
