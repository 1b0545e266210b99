namespace SarvoGame.Character.Stats;

/// <summary>The saved progress values; each value name is also its profile key.</summary>
public enum StatsProfileList
{
    Money = 0,
    Experience = 1,
    Level = 2,
    UpgradePoints = 3,
}
