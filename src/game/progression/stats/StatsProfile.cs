namespace SarvoGame.Character.Stats;

/// <summary>The hero's saved progress. Money and the stat levels come with the upgrades.</summary>
public static class StatsProfile
{
    /// <summary>Share of a level's threshold added for the next one.</summary>
    public const float percenOfExpForNextLevel = 0.2f;

    /// <summary>Experience needed at level 0.</summary>
    public const float expForFirstLevel = 1000f;

    public static float Experience
    {
        get => BaseProfile.ResolveValue(nameof(Experience), 0f);
        set => BaseProfile.StoreValue(value, nameof(Experience));
    }

    public static int Level
    {
        get => BaseProfile.ResolveValue(nameof(Level), 0);
        set => BaseProfile.StoreValue(value, nameof(Level));
    }

    public static int UpgradePoints
    {
        get => BaseProfile.ResolveValue(nameof(UpgradePoints), 0);
        set => BaseProfile.StoreValue(value, nameof(UpgradePoints));
    }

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
