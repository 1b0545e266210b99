using Sarvo.Content;

namespace Sarvo.Tests.Play.Hero;

/// <summary>Gaining a level and spending its point on the upgrade screen, kept over a restart.</summary>
public sealed class LevelUpPlayTests : IDisposable
{
    private readonly string folder = Path.Combine(
        Path.GetTempPath(),
        "sarvo-levelup-" + Guid.NewGuid().ToString("N")
    );
    private readonly List<string> lines = [];

    public LevelUpPlayTests() => Log.Sink += Collect;

    [Fact]
    public void A_level_gives_a_point_that_buys_an_upgrade_and_both_hold_after_a_restart()
    {
        using (var game = Started())
        {
            var stats = Stats(game);
            Assert.Equal(1200f, stats.experience.Max);

            // A gang member worth a little more than the first threshold falls to the hero: the registry books it.
            KillByHero(game, experience: 1250f);
            game.Frames(2);

            Assert.Contains("new lvl: 2", lines);
            Assert.Equal(50f, stats.experience.Current, 2);
            Assert.Equal(1440f, stats.experience.Max, 2);
            Assert.Equal(50f / 1440f, Display<StatBar>(game, StatDisplays.ExperienceName).Slider!.Value, 3);
            Assert.Equal("2", LevelText(game));
            var banner = Find(game, UpgradeScreen.LevelUpEffectName)!;
            Assert.True(banner.ActiveSelf);
            game.RunSeconds(LevelUpBurst.TotalSeconds * 0.5f);
            Assert.True(banner.ActiveSelf);
            game.RunSeconds(LevelUpBurst.TotalSeconds * 0.5f + 0.2f);
            Assert.False(banner.ActiveSelf);

            // The fresh profile's point and the new one: the key opens the screen, the pointer buys.
            Assert.Equal(2, stats.UpgradePoints);
            game.Tap(UpgradeScreen.OpenKey).Frames(15);
            Assert.Equal(0f, Clock.TimeScale);
            game.Click("Upgrade." + StatsList.Stamina);
            Assert.Equal(1, StatsProfile.GetStat(StatsList.Stamina));
            Assert.Equal(1, StatsProfile.UpgradePoints);
            Assert.Equal(115f, stats.stamina.Max);
            Assert.Equal(115f, stats.stamina.Current);

            game.Tap(Key.Escape).Frames(15);
            Assert.Equal(1f, Clock.TimeScale);
            Assert.True(Find(game, GameScreen.HudPanelName)!.ActiveSelf);
            game.Check("the upgrade");
        }

        using (var game = Started())
        {
            var stats = Stats(game);
            Assert.Equal(2, StatsProfile.Level);
            Assert.Equal("2", LevelText(game));
            Assert.Equal(50f, stats.experience.Current);
            Assert.Equal(1440f, stats.experience.Max, 2);
            Assert.Equal(1, stats.UpgradePoints);
            Assert.Equal(115f, stats.stamina.Max);

            // The last point, by pointer alone.
            game.Click(UpgradeScreen.LevelUpLabel).Frames(15);
            game.Click("Tab." + PanelsList.Defence).Click("Upgrade." + StatsList.BulletsDefence);
            Assert.Equal(1, StatsProfile.GetStat(StatsList.BulletsDefence));
            Assert.Equal(0, StatsProfile.UpgradePoints);
            game.Click(UpgradeScreen.CloseName).Frames(15);
            Assert.Null(game.FindButton(UpgradeScreen.LevelUpLabel));
            game.Check("the restart");
        }
    }

    private Playtest Started()
    {
        var game = Playtest.Start(level: 1, dataFolder: folder);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene").Frames(2);
        return game;
    }

    /// <summary>
    /// A hostile victim killed by the hero, so the registry grants its experience; with no hero yet, the experience
    /// goes straight to the scene's stats holder.
    /// </summary>
    private static void KillByHero(Playtest game, float experience)
    {
        var hero = game.World.FindObjectOfType<Player>();
        if (hero == null)
        {
            Stats(game).AddExperience(experience);
            return;
        }
        // The registry finds the hero through the interactions manager; the scene may not hold one yet.
        if (PlayerInteractionsManager.Instance == null)
            SceneObject.Create("Interactions").AddComponent<PlayerInteractionsManager>();
        var victim = SceneObject
            .Create("Victim")
            .Add(new HitEntity { Faction = Faction.Gang, ExperienceForAKill = experience });
        victim.Object.Position = hero.Object.Position + new Vector3(0f, 0f, 3f);
        victim.Initialization(true);
        victim.Die(hero);
        Assert.True(victim.Dead);
    }

    /// <summary>The hero's stats, or while the scene has no hero, the scene's stats holder.</summary>
    private static StatsManager Stats(Playtest game) =>
        PlayerInteractionsManager.Instance?.Player?.stats ?? game.World.FindObjectOfType<StatsManager>()!;

    private static T Display<T>(Playtest game, string name)
        where T : Component => Find(game, name)!.GetComponent<T>()!;

    private static string LevelText(Playtest game) =>
        Find(game, StatDisplays.LevelName)!.Find("Value")!.GetComponent<Text>()!.Value;

    /// <summary>The object of that name anywhere in the scene, shown or not.</summary>
    private static SceneObject? Find(Playtest game, string name)
    {
        foreach (var root in game.World.ActiveScene.Roots)
            if (root.FindDeep(name) is { } found)
                return found;
        return null;
    }

    private void Collect(LogLevel level, string text) => lines.Add(text);

    public void Dispose()
    {
        Log.Sink -= Collect;
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
