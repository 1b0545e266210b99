using SarvoGame.Character.Stats;

namespace Sarvo.Tests.Game.Progression.Stats;

/// <summary>
/// A loaded scene with the hero's stats holder (a small stat table, a level-up button and effect) and an upgrade
/// screen with its texts, experience slider, level gate and one row for the stamina stat. Log lines are collected.
/// </summary>
public abstract class StatsFixture : EngineTest
{
    /// <summary>Stamina maximum at upgrade levels 0 to 5.</summary>
    protected static readonly float[] StaminaValues = [100f, 120f, 140f, 160f, 180f, 200f];

    /// <summary>Player level the next stat level needs, by the stat's present level.</summary>
    protected static readonly int[] Gate = [1, 2, 3, 4, 5, 6];

    protected readonly List<string> Lines = [];
    protected readonly StatsManager Stats;
    protected readonly UpgradeManager Screen;
    protected readonly UpgradeElement StaminaRow;

    protected StatsFixture()
    {
        Log.Sink += Collect;
        World.DefineScene(
            "Game",
            s =>
            {
                var hero = s.Add("Hero");
                var stats = hero.AddComponent<StatsManager>();
                stats.upgradeValues =
                [
                    new StatsMas { stat = StatsList.Stamina, values = StaminaValues },
                    new StatsMas { stat = StatsList.Health, values = [100f, 110f, 120f, 130f, 140f, 150f] },
                ];
                stats.LevelUpButton = new SceneObject("LevelUpButton", hero);
                stats.LevelUpEffect = new SceneObject("LevelUpEffect", hero);
                stats.LevelUpEffect.SetActive(false);

                var screen = s.Add("Upgrades");
                screen.Add(
                    new UpgradeManager
                    {
                        LevelTextField = new SceneObject("Level", screen).AddComponent<Text>(),
                        SkillPointsTextField = new SceneObject("Points", screen).AddComponent<Text>(),
                        ExperienceTextField = new SceneObject("Exp", screen).AddComponent<Text>(),
                        ExperienceSlider = new SceneObject("ExpBar", screen).AddComponent<Slider>(),
                        LevelPerStatLevel = Gate,
                    }
                );
                var row = new SceneObject("Row.Stamina", screen);
                var bar = row.AddComponent<Slider>();
                bar.MaxValue = UpgradeManager.MaxStatLevel;
                row.Add(
                    new UpgradeElement
                    {
                        panel = PanelsList.Personage,
                        stat = StatsList.Stamina,
                        ButtonImage = new SceneObject("Button", row).AddComponent<Image>(),
                        progressBar = bar,
                    }
                );
                screen.SetActive(false);
            }
        );
        World.LoadSceneNow("Game");
        Stats = World.FindObjectOfType<StatsManager>()!;
        Stats.Init();
        Screen = World.FindObjectOfType<UpgradeManager>(includeInactive: true)!;
        StaminaRow = World.FindObjectOfType<UpgradeElement>(includeInactive: true)!;
        Frames();
    }

    /// <summary>Shows the upgrade screen and lets its rows reach their first frame.</summary>
    protected void OpenScreen()
    {
        Screen.Object.SetActive(true);
        Frames();
    }

    /// <summary>A profile as a player would have it after earlier play.</summary>
    protected static void Saved(int level, int points, float experience = 0f, int stamina = 0)
    {
        StatsProfile.Level = level;
        StatsProfile.UpgradePoints = points;
        StatsProfile.Experience = experience;
        StatsProfile.SaveStat(StatsList.Stamina, stamina);
    }

    private void Collect(LogLevel level, string text) => Lines.Add(text);

    public override void Dispose()
    {
        Log.Sink -= Collect;
        base.Dispose();
    }
}
