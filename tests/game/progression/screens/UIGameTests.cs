/*
 * Checks how a level ends: pausing, the panel that opens, the stars that are saved and the
 * unlocking of the next level. The constructor only defines the scene, and a test calls Load to
 * start a visit, after storing any saved levels it needs. The scene builder assigns the screen,
 * panel and star fields, so after another Load they point at the new objects. Completion, the
 * clock, sound muting and level records are reached through shared state and outlast a single
 * screen.
 */
using Game.UI;

namespace Sarvo.Tests.Game.Progression;

/// <summary>The level screen ends a level once, with its panel, its stars and the next level opened.</summary>
public sealed class UIGameTests : EngineTest
{
    private UIGame screen = null!;
    private Animator hud = null!;
    private Animator win = null!;
    private Animator loose = null!;
    private SceneObject[] stars = [];

    public UIGameTests()
    {
        World.DefineScene(
            "Game",
            s =>
            {
                var root = s.Add("Screen");
                var manager = root.AddComponent<MenuPanelManager>();
                hud = Panel(root, "Hud");
                win = Panel(root, "Win");
                loose = Panel(root, "Loose");
                // The win panel alone gets a sound, so whether it plays tells a win from a loss.
                win.Object.AddComponent<AudioSource>().Clip = new AudioClip("Won", new float[4410]);
                stars = new SceneObject[3];
                for (var i = 0; i < stars.Length; i++)
                    stars[i] = new SceneObject("Star" + i, win.Object);
                new SceneObject("Stars", win.Object).Add(new WinnerStarsController { Stars = stars });
                manager.FirstOpen = hud;
                screen = root.Add(
                    new UIGame
                    {
                        PanelManager = manager,
                        WinPanel = win,
                        LoosePanel = loose,
                    }
                );
            }
        );
        // Results are therefore saved under level 1, and level 2 is the one a win opens.
        SApplication.CurrentLevel = 1;
    }

    /// <summary>
    /// The panel is switched off before its Animator is added, so it stays closed until the panel
    /// manager opens it.
    /// </summary>
    private static Animator Panel(SceneObject root, string name)
    {
        var panel = new SceneObject(name, root);
        panel.SetActive(false);
        return panel.AddComponent<Animator>();
    }

    private void Load()
    {
        World.LoadSceneNow("Game");
        Frames(1);
    }

    /// <summary>
    /// Writes the whole record, so both the availability and the star count are replaced.
    /// </summary>
    private static void Store(int level, bool available, int starsCount) =>
        LevelsProfile.SetLevelInfo(level, new LevelInfo { IsAvailable = available, StarsCount = starsCount });

    /// <summary>
    /// Counts stars by their own active flag. The result does not depend on whether the panel above
    /// them is open.
    /// </summary>
    private int Lit() => Array.FindAll(stars, s => s.ActiveSelf).Length;

    [Theory]
    // A first win stores its stars and opens level 2.
    [InlineData(true, 2, 0, false, 2, true)]
    // A win with fewer stars than before keeps the old count and still opens a locked next level.
    [InlineData(true, 2, 3, false, 3, true)]
    // An open next level keeps its own stars.
    [InlineData(true, 3, 1, true, 3, true)]
    // A loss changes nothing saved.
    [InlineData(false, 0, 1, false, 1, false)]
    public void Completing_pauses_opens_its_panel_and_keeps_the_better_stars(
        bool won,
        int earned,
        int stored,
        bool nextOpen,
        int kept,
        bool nextAfter
    )
    {
        Store(1, true, stored);
        // An open level 2 starts with 2 stars, so a win that reset its record while opening it
        // would be noticed.
        Store(2, nextOpen, nextOpen ? 2 : 0);
        Load();

        screen.Complete(won, earned);

        Assert.True(UIGame.IsCompleted);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(SoundManager.instance.GameSoundMuted);
        var panel = won ? win : loose;
        Assert.Same(panel, screen.PanelManager!.CurrentPanel);
        Assert.True(panel.Object.ActiveSelf);
        Assert.Equal(won, win.GetComponent<AudioSource>()!.IsPlaying);
        // The stars belong to the win panel, which a loss does not open, so they are counted after
        // a win only.
        if (won)
            Assert.Equal(earned, Lit());
        // A win keeps the larger count: 2 earned over 0 stored gives 2, 2 against 3 stays 3, and 3
        // over 1 gives 3. The loss leaves its stored 1.
        Assert.Equal(kept, LevelsProfile.GetLevelInfo(1).StarsCount);
        Assert.Equal(nextAfter, LevelsProfile.GetLevelInfo(2).IsAvailable);
        Assert.Equal(nextOpen ? 2 : 0, LevelsProfile.GetLevelInfo(2).StarsCount);
        // A win opens one level ahead and no further.
        Assert.False(LevelsProfile.GetLevelInfo(3).IsAvailable);
    }

    [Fact]
    public void A_level_ends_once_per_visit_and_a_new_visit_starts_unpaused_and_can_end_again()
    {
        Load();
        screen.Loose();
        // Resuming restarts the clock but does not undo the end of the level. The Win below is
        // therefore ignored: the loss panel stays, time keeps running and level 2 stays locked.
        screen.Resume();
        Assert.Equal(1f, Clock.TimeScale);

        screen.Win();
        Assert.Same(loose, screen.PanelManager!.CurrentPanel);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(LevelsProfile.GetLevelInfo(2).IsAvailable);

        // Paused when the next visit begins: the new screen resumes and forgets the end.
        screen.Pause();
        Load();
        Assert.False(UIGame.IsCompleted);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(SoundManager.instance.GameSoundMuted);
        screen.Win();
        Assert.Same(win, screen.PanelManager!.CurrentPanel);
        Assert.Equal(UIGame.WinStars, Lit());
        Assert.Equal(UIGame.WinStars, LevelsProfile.GetLevelInfo(1).StarsCount);
        Assert.True(LevelsProfile.GetLevelInfo(2).IsAvailable);
    }

    [Fact]
    public void The_bars_and_texts_show_their_values_and_missing_ones_are_skipped()
    {
        Load();
        // The texts and bars are still unset here, so this first round passes if none of the calls
        // throws.
        screen.SetTime(new DateTime(2026, 1, 1, 0, 3, 7, 450));
        screen.SetScore(1200);
        screen.SetProgress(0.5f);
        screen.SetHP(0.25f);
        screen.ToggleBanner(false);

        screen.Timer = new SceneObject("Timer").AddComponent<Text>();
        screen.Score = new SceneObject("Score").AddComponent<Text>();
        screen.ProgeressBar = new SceneObject("Progress").AddComponent<Slider>();
        screen.HpBar = new SceneObject("Hp").AddComponent<Slider>();
        screen.SetTime(new DateTime(2026, 1, 1, 0, 3, 7, 450));
        screen.SetScore(1200);
        screen.SetProgress(0.5f);
        screen.SetHP(0.25f);

        // The 450 ms are cut to 4 tenths, not rounded up, and the hour is left out.
        Assert.Equal("03:07.4", screen.Timer.Value);
        Assert.Equal("1200", screen.Score.Value);
        Assert.Equal(0.5f, screen.ProgeressBar.Value);
        Assert.Equal(0.25f, screen.HpBar.Value);
    }
}
