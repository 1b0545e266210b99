namespace SarvoGame.Character.Stats;

public sealed partial class UpgradeManager
{
    /// <summary>
    /// Re-applies the hero's stats after an upgrade (which also refills health and stamina); with no hero in the
    /// scene, reloads the scene's stats holder.
    /// </summary>
    private static void ApplyStats()
    {
        var hero = PlayerInteractionsManager.Instance?.Player ?? World.Current.FindObjectOfType<Player>();
        if (hero != null && hero.stats != null)
        {
            hero.UpdateStats();
            return;
        }
        var stats = World.Current.FindObjectOfType<StatsManager>();
        if (stats != null)
            stats.UpdateStats();
    }
}
