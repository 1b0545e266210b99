namespace SarvoGame.Character.Stats;

/// <summary>
/// The hero's saved progress: money, experience, level, unspent points and each stat's upgrade level, each under
/// its own name in the profile. A fresh profile is at level 1 with one point to spend.
/// </summary>
public static class StatsProfile
{
    /// <summary>Share of a level's threshold added for the next one.</summary>
    public const float percenOfExpForNextLevel = 0.2f;

    /// <summary>Experience needed at level 0.</summary>
    public const float expForFirstLevel = 1000f;

    public const int DefaultLevel = 1;
    public const int DefaultUpgradePoints = 1;

    public static int Money
    {
        get => BaseProfile.ResolveValue(nameof(StatsProfileList.Money), 0);
        set => BaseProfile.StoreValue(value, nameof(StatsProfileList.Money));
    }

    /// <summary>Stored as written, read back as a whole number (halves to even).</summary>
    public static float Experience
    {
        get => BaseProfile.ResolveValue(nameof(StatsProfileList.Experience), 0);
        set => BaseProfile.StoreValue(value, nameof(StatsProfileList.Experience));
    }

    public static int Level
    {
        get => BaseProfile.ResolveValue(nameof(StatsProfileList.Level), DefaultLevel);
        set => BaseProfile.StoreValue(value, nameof(StatsProfileList.Level));
    }

    public static int UpgradePoints
    {
        get => BaseProfile.ResolveValue(nameof(StatsProfileList.UpgradePoints), DefaultUpgradePoints);
        set => BaseProfile.StoreValue(value, nameof(StatsProfileList.UpgradePoints));
    }

    /// <summary>The saved upgrade level of <paramref name="stat"/>, 0 to 5.</summary>
    public static int GetStat(StatsList stat) => BaseProfile.ResolveValue(stat.ToString(), 0);

    public static void SaveStat(StatsList stat, int level) => BaseProfile.StoreValue(level, stat.ToString());

    /// <summary>The experience the saved level needs.</summary>
    public static float ExpirienceForNextLevel => CalculateExpForLvl(Level, expForFirstLevel);

    /// <summary>Grows <paramref name="exp"/> by a fifth once per level, in single precision.</summary>
    public static float CalculateExpForLvl(int lvl, float exp)
    {
        for (var i = 0; i < lvl; i++)
            exp += exp * percenOfExpForNextLevel;
        return exp;
    }
}
