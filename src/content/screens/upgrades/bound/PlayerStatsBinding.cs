namespace Sarvo.Content;

/// <summary>
/// Puts the hero's stats on the HUD when the scene is created: the holder of the hero in the scene (one is added
/// to a hero that has none). Its stamina, experience, money and level get their displays, the hero's health too,
/// and the holder gets the level-up button and banner. A hero placed later is bound with <see cref="Bind"/>.
/// </summary>
public sealed class PlayerStatsBinding : Component
{
    public StatDisplays.Displays? Displays { get; set; }
    public SceneObject? LevelUpButton { get; set; }
    public SceneObject? LevelUpEffect { get; set; }

    /// <summary>The holder shown now.</summary>
    public StatsManager? Stats { get; private set; }

    protected override void OnCreate()
    {
        var hero = World.Current.FindObjectOfType<Player>();
        var stats = hero != null ? hero.stats : null;
        stats ??= World.Current.FindObjectOfType<StatsManager>();
        if (stats == null && hero != null)
        {
            // A hero authored without a holder gets one, so that its kills and upgrades count.
            stats = hero.Object.AddComponent<StatsManager>();
            hero.stats = stats;
        }
        if (stats != null)
            Bind(stats);
    }

    /// <summary>Shows <paramref name="stats"/> on the HUD and reloads it from the profile.</summary>
    public void Bind(StatsManager stats)
    {
        if (stats.upgradeValues.Count == 0)
            PlayerStats.Author(stats);
        stats.LevelUpButton = LevelUpButton;
        stats.LevelUpEffect = LevelUpEffect;
        if (Displays is not null)
        {
            PlayerStats.Show(stats, Displays);
            var hero = stats.GetComponent<Player>();
            if (hero != null)
                StatDisplays.Bind(Displays, hero.Health, stats);
        }
        stats.UpdateStats();
        Stats = stats;
    }
}
