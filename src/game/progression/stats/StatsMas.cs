namespace SarvoGame.Character.Stats;

/// <summary>One row of the stat table: a stat's value at each upgrade level.</summary>
public sealed class StatsMas
{
    /// <summary>Upgrade levels a stat has: 0 to 5.</summary>
    public const int LevelCount = 6;

    /// <summary>A label for the people who author the table.</summary>
    public string name = "";

    public StatsList stat = StatsList.none;

    /// <summary>The stat's value at upgrade levels 0 to 5.</summary>
    public float[] values = new float[LevelCount];
}
