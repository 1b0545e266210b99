namespace Sarvo.Content;

/// <summary>
/// The hero's stats on the game screen, below the wanted stars: health, stamina and experience bars that blink
/// on a change, and the money and level numbers. <see cref="Bind"/> wires them to a hero.
/// </summary>
public static class StatDisplays
{
    public const string HealthName = "HealthBar";
    public const string StaminaName = "StaminaBar";
    public const string ExperienceName = "ExperienceBar";
    public const string MoneyName = "MoneyText";
    public const string LevelName = "LevelText";
    public const string BlinkState = "Blink";

    /// <summary>What "full" means for the money number: far above any purse, so the number is never capped.</summary>
    public const float MoneyMax = 1e9f;

    /// <summary>Highest level the number shows.</summary>
    public const float LevelMax = 1000f;

    /// <summary>Top of the displays on the game screen, below the wanted bars, in reference canvas units.</summary>
    public const float Top = 144f;

    /// <summary>Sizes and steps in reference canvas units.</summary>
    private const float BarWidth = 440f;
    private const float Row = 64f;
    private const float CounterWidth = 212f;
    private const float CounterHeight = 48f;

    public sealed record Displays(
        StatBar Health,
        StatBar Stamina,
        StatBar Experience,
        StatText Money,
        StatText Level
    );

    private static AnimatorController? blink;

    static StatDisplays() => Statics.Resetting += () => blink = null;

    /// <summary>Builds the displays with their top left at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static Displays Build(SceneObject hud, float x, float y)
    {
        var health = Bar(hud, Icon.Heart, Palette.Health, HealthName, x, y);
        var stamina = Bar(hud, Icon.Stamina, Palette.Stamina, StaminaName, x, y + Row);
        var experience = Bar(hud, Icon.Experience, Palette.Experience, ExperienceName, x, y + 2f * Row);
        var counters = y + 3f * Row - 4f;
        var money = Number(hud, Icon.Money, Palette.Gold, MoneyName, MoneyMax, x, counters);
        var level = Number(
            hud,
            Icon.Star,
            Palette.Text,
            LevelName,
            LevelMax,
            x + CounterWidth + Theme.Gap,
            counters
        );
        return new Displays(health, stamina, experience, money, level);
    }

    /// <summary>
    /// Shows <paramref name="health"/> and the holder's experience; the holder's other stats take their displays
    /// where they are made.
    /// </summary>
    public static void Bind(Displays displays, CharacterStat health, StatsManager stats)
    {
        health.StatDisplay = displays.Health;
        health.Setup(health.Current, health.Max);
        stats.experience.StatDisplay = displays.Experience;
        stats.experience.Setup(stats.experience.Current, stats.experience.Max);
    }

    private static StatBar Bar(SceneObject hud, Icon icon, Color color, string name, float x, float y)
    {
        var theme = Theme.Bar(hud, icon, color, name);
        Theme.Place(theme.Object, x, y, BarWidth, Theme.BadgeSize);
        theme.Flash!.Object.AddComponent<Animator>().Controller = BlinkController();
        // The theme bar colours itself; the stat bar only moves the slider and pulls the trigger.
        return theme.Object.Add(new StatBar { BarColor = color, DoSetColor = false });
    }

    private static StatText Number(
        SceneObject hud,
        Icon icon,
        Color color,
        string name,
        float max,
        float x,
        float y
    )
    {
        var chip = Theme.Counter(hud, icon, "0", color);
        chip.Name = name;
        Theme.Place(chip, x, y, CounterWidth, CounterHeight);
        return chip.Find("Value")!.Add(new StatText { max = max });
    }

    /// <summary>Idle until "Blink"; each trigger enters the blink state afresh, which plays the bar's flash.</summary>
    private static AnimatorController BlinkController()
    {
        if (blink is not null)
            return blink;
        blink = new AnimatorController("StatBarBlink").AddTrigger(StatBar.BlinkTrigger);
        var machine = blink.AddLayer("Base").Machine;
        machine.AddState("Idle");
        var state = machine.AddState(BlinkState);
        state.AddBehaviour<BarBlink>();
        var enter = machine.AddAnyTransition(state, 0f).If(StatBar.BlinkTrigger);
        enter.CanTransitionToSelf = true;
        return blink;
    }
}
