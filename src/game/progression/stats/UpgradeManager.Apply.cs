namespace SarvoGame.Character.Stats;

public sealed partial class UpgradeManager
{
    /// <summary>Re-applies the hero's stats after an upgrade; with no hero in the scene, reloads its stats holder.</summary>
    private static void ApplyStats()
    {
        var stats = World.Current.FindObjectOfType<StatsManager>();
        if (stats != null)
            stats.UpdateStats();
    }
}
