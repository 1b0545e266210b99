namespace SarvoGame.Character.Stats;

public sealed partial class StatsManager
{
    private const string MoneyKey = "Money";

    /// <summary>Seconds in which empty stamina refills.</summary>
    public int TimeForFullStaminaRegeneration = 60;

    public CharacterStat level = new() { Name = "Level" };

    /// <summary>Current holds the money; it is never clamped to Max.</summary>
    public CharacterStat money = new() { Name = "Money" };

    /// <summary>The stat table.</summary>
    public List<StatsMas> upgradeValues = [];

    public void Init() => UpdateStats();

    /// <summary>Reloads stamina (full), experience, level, money and points from the profile and the table.</summary>
    public void UpdateStats()
    {
        var m = GetStat(StatsList.Stamina);
        stamina.Setup(m, m);
        stamina.RegenPerSecond = m / (float)TimeForFullStaminaRegeneration;
        experience.Setup(StatsProfile.Experience, StatsProfile.ExpirienceForNextLevel);
        level.Setup(StatsProfile.Level, 0f);
        money.Setup(BaseProfile.ResolveValue(MoneyKey, 0), 0f);
        UpgradePoints = StatsProfile.UpgradePoints;
    }

    /// <summary>The stat's value at its saved upgrade level; the last matching row counts; 0 without a row.</summary>
    public float GetStat(StatsList stat)
    {
        var statLevel = BaseProfile.ResolveValue(stat.ToString(), 0);
        var value = 0f;
        foreach (var row in upgradeValues)
            if (row.stat == stat && statLevel >= 0 && statLevel < row.values.Length)
                value = row.values[statLevel];
        return value;
    }
}
