namespace SarvoGame.Vehicle;

public partial class VehicleController
{
    /// <summary>The hero's value of a stat from the stat table; 1 without a hero or stats, so a test car drives.</summary>
    protected float PlayerStat(StatsList stat)
    {
        var stats = player != null ? player.stats : PlayerInteractionsManager.Instance?.Player?.stats;
        return stats != null ? stats.GetStat(stat) : 1f;
    }
}
