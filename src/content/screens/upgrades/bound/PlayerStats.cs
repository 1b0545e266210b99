namespace Sarvo.Content;

/// <summary>
/// The hero's stats as authored: the stat table, and maxima that let money and the level grow past 100. The hero
/// templates author their stats holder with <see cref="Author"/>; the game scene shows it on the HUD with
/// <see cref="Show"/>.
/// </summary>
public static class PlayerStats
{
    /// <summary>Authors a stats holder: the stat table and the maxima of money and the level.</summary>
    public static void Author(StatsManager stats)
    {
        stats.upgradeValues = StatTable.Build();
        stats.TimeForFullStaminaRegeneration = StatsManager.DefaultTimeForFullStaminaRegeneration;
        stats.money.Max = StatDisplays.MoneyMax;
        stats.level.Max = StatDisplays.LevelMax;
    }

    /// <summary>Wires the holder's stamina, experience, money and level to the HUD's displays.</summary>
    public static void Show(StatsManager stats, StatDisplays.Displays displays)
    {
        stats.stamina.StatDisplay = displays.Stamina;
        stats.experience.StatDisplay = displays.Experience;
        stats.money.StatDisplay = displays.Money;
        stats.level.StatDisplay = displays.Level;
    }

    /// <summary>The displays <see cref="StatDisplays.Build"/> made under <paramref name="hud"/>, found by name.</summary>
    public static StatDisplays.Displays FindDisplays(SceneObject hud) =>
        new(
            Bar(hud, StatDisplays.HealthName),
            Bar(hud, StatDisplays.StaminaName),
            Bar(hud, StatDisplays.ExperienceName),
            Number(hud, StatDisplays.MoneyName),
            Number(hud, StatDisplays.LevelName)
        );

    private static StatBar Bar(SceneObject hud, string name) =>
        hud.FindDeep(name)?.GetComponent<StatBar>()
        ?? throw new InvalidOperationException("The HUD has no " + name);

    private static StatText Number(SceneObject hud, string name) =>
        hud.FindDeep(name)?.Find("Value")?.GetComponent<StatText>()
        ?? throw new InvalidOperationException("The HUD has no " + name);
}
