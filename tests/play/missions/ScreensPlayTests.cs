/*
 * Opens the result panels, the credits and the danger warning in a running game and checks both
 * what is shown and what it does to the clock, the sound and the saved levels. Wins and losses are
 * set off by calling UIGame directly, so no level has to be played through. A result stops the
 * clock at time scale 0, and each way out tested here must bring it back to 1. The first result of
 * a visit counts and later ones are ignored.
 */
using Game.UI;
using Sarvo.Content;
using Sarvo.Tests.Play.Hero;
using Sarvo.Tests.Play.Shell;

namespace Sarvo.Tests.Play.Missions;

/// <summary>The screens around play: the level's result panels, the credits and the danger warning.</summary>
public sealed class ScreensPlayTests
{
    private static string? CurrentPanel(Playtest game) => ShellPlay.CurrentPanel(game);

    private static SceneObject[] Stars(Playtest game) =>
        game.World.FindObjectOfType<WinnerStarsController>()!.Stars;

    [Fact]
    public void Winning_level_one_shows_its_stars_and_the_level_panel_then_offers_level_two()
    {
        using var game = ShellPlay.StartInMenu();
        game.Click("Play").Click("1").Tap(Key.Escape);
        game.Until(() => game.Scene == ShellScenes.GameScene, 1f, "the game scene");
        game.Frames(2);

        UIGame.Instance!.Win();
        game.Frames(2);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal(GameScreen.WinPanelName, CurrentPanel(game));
        // A win lights two of the three stars, and the next line checks that the profile has saved
        // the count for level 1.
        Assert.Equal([true, true, false], Array.ConvertAll(Stars(game), s => s.ActiveInHierarchy));
        Assert.Equal(UIGame.WinStars, LevelsProfile.GetLevelInfo(1).StarsCount);
        Assert.True(LevelsProfile.GetLevelInfo(2).IsAvailable);
        Assert.False(LevelsProfile.GetLevelInfo(3).IsAvailable);

        // The level has ended: a loss now changes nothing.
        UIGame.Instance.Loose();
        Assert.Equal(GameScreen.WinPanelName, CurrentPanel(game));

        game.Click(GameScreen.LevelsLabel);
        game.Until(() => game.Scene == ShellScenes.MenuScene, 0.5f, "the menu");
        game.Frames(2);
        Assert.Equal(MenuScreen.LevelsPanelName, CurrentPanel(game));
        Assert.Equal(1f, Clock.TimeScale);
        Assert.True(game.WaitFor("2")!.IsInteractable());
        // A missing button counts as locked, so this holds whether level 3 is greyed out or not
        // there at all.
        Assert.False(game.FindButton("3")?.IsInteractable() ?? false);
    }

    /// <summary>
    /// Both results take the same way back to the city; they differ in the panel shown and in
    /// whether level 2 opens.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_win_or_a_loss_the_hero_goes_on_roaming_the_city(bool won)
    {
        using var game = HeroGame.Start();
        game.RunSeconds(1f);
        if (won)
            UIGame.Instance!.Win();
        else
            UIGame.Instance!.Loose();
        game.Frames(2);
        Assert.Equal(won ? GameScreen.WinPanelName : GameScreen.LoosePanelName, CurrentPanel(game));
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(SoundManager.instance.GameSoundMuted);
        Assert.Equal(won, LevelsProfile.GetLevelInfo(2).IsAvailable);

        game.Click(GameScreen.KeepRoamingLabel);
        Assert.Equal(GameScreen.HudPanelName, CurrentPanel(game));
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(SoundManager.instance.GameSoundMuted);
        var hero = game.Hero();
        var from = hero.Position;
        // Two seconds of walking must cover more than a metre, which shows that the controls work
        // again as well as the clock.
        game.Hold(Key.W, 2f);
        Assert.True(Vector3.Distance(from, hero.Position) > 1f, "the hero does not walk after the result");

        // The level stays ended for this visit.
        UIGame.Instance!.Win();
        game.Frames(2);
        Assert.Equal(GameScreen.HudPanelName, CurrentPanel(game));
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void Restart_on_the_lose_panel_plays_the_level_again_from_the_start()
    {
        using var game = Playtest.Start(level: 1);
        game.Frames(2);
        // Kept to tell the old scene's instance from the one the restart creates. Waiting only for
        // a non-null instance could end at once on the old one.
        var before = UIGame.Instance;
        before!.Loose();
        // The panel is laid out at the end of the frame it opens in.
        game.Frames(1);
        game.Click(GameScreen.RestartLabel);
        game.Until(() => UIGame.Instance is { } now && now != before, 1f, "the game scene again");
        game.Frames(2);
        // This flag is static, so the restart has to clear it; a new instance alone would not.
        Assert.False(UIGame.IsCompleted);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(GameScreen.HudPanelName, CurrentPanel(game));
    }

    [Fact]
    public void The_credits_roll_our_lines_and_the_music_up_their_window_fading_as_they_rise()
    {
        using var game = ShellPlay.StartInMenu();
        game.Click(MenuScreen.CreditsLabel);
        Assert.Equal(MenuScreen.CreditsPanelName, CurrentPanel(game));
        var credits = game.World.FindObjectOfType<CreditsManager>()!;
        // Read right after opening, while the last line created is still the first of the roll.
        var first = credits.LastInitedText!;
        var label = first.Object.GetComponentInChildren<Text>()!;
        Assert.Equal(MenuScreen.Credits[0], label.Value);
        var start = first.AnchoredPosition.Y;

        game.RunSeconds(1f);
        Assert.True(first.AnchoredPosition.Y > start + 40f, "the first line does not rise");
        // Alpha between the bounds means the line is caught partly faded, neither invisible nor
        // fully opaque.
        Assert.InRange(label.Color.A, 0.1f, 0.95f);
        var lines = credits.LiveLineCount;
        Assert.True(lines > 1, "no second line");

        // By the end of its way up the first line has faded and gone; the roll goes on.
        game.RunSeconds(credits.TextLifeTime);
        // The variable is not assigned again, so this relies on the component's == treating a
        // destroyed object as null; "is null" would not do the same.
        Assert.True(first == null, "the first line never went");
        Assert.True(credits.LiveLineCount > 1);

        var music = credits.CreditsLines.IndexOf(CreditsManager.UsedMusicLine);
        // IndexOf gives -1 when the line is missing, and 0 would put the music ahead of the other
        // credits, so both fail.
        Assert.True(music > 0);
        Assert.Contains(Sounds.MenuUpbeat.Name, credits.CreditsLines);
        Assert.Contains(Sounds.Stations[0].Clips[0].Name, credits.CreditsLines);

        game.Click("Back");
        Assert.Equal(MenuScreen.MainPanelName, CurrentPanel(game));
        Assert.Equal(0, credits.LiveLineCount);
    }

    [Fact]
    public void Flying_too_high_raises_the_danger_panel_which_pulses_until_the_hero_comes_down()
    {
        using var game = HeroGame.Start();
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        var limit = hero.GetComponent<AnimationController>()!.MaxHigh;
        game.RunSeconds(0.5f);
        var danger = DangerIndicator.Instance!;
        var face = danger.Panel!.GetComponent<Image>()!;

        // The flying state is set before the hero is lifted, and taken back below before it is put
        // down.
        player.defMoveState = Player.MoveState.Fly;
        game.Place(spawn + new Vector3(0f, limit + 40f, 0f), 0f);
        game.Frames(3);
        Assert.True(danger.Panel.ActiveInHierarchy);
        // Starting at the opposite ends lets the first alpha read replace both values.
        var low = 1f;
        var high = 0f;
        for (var i = 0; i < 3f / Clock.FixedDeltaTime; i++)
        {
            // Placed again before each frame, so the hero cannot sink from its place 40 above the
            // limit while the pulse is measured.
            game.Place(spawn + new Vector3(0f, limit + 40f, 0f), 0f);
            game.Frames(1);
            low = Math.Min(low, face.Tint.A);
            high = Math.Max(high, face.Tint.A);
        }
        // Over 3 seconds the alpha has to come within 0.05 of both ends, so a steady panel or one
        // pulsing over part of the range fails.
        Assert.Equal(danger.MinAlpha, low, 0.05f);
        Assert.Equal(danger.MaxAlpha, high, 0.05f);

        player.defMoveState = Player.MoveState.Default;
        game.Place(spawn, 0f);
        game.Frames(3);
        Assert.False(danger.Panel.ActiveInHierarchy);
    }
}
