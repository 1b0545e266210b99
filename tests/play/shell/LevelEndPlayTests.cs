/*
 * Plays level 1 to its end through the real menu and follows the result: the win panel, the stored
 * stars, the unlocked level and the way back to the level list.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Shell;

public sealed class LevelEndPlayTests
{
    [Fact]
    public void A_cleared_level_pauses_shows_its_stars_and_opens_the_next_level()
    {
        using var game = ShellPlay.StartInMenu();
        // Escape closes the ad shown after a level is chosen; until then the load does not go on.
        game.Click("Play").Click("1").Tap(Key.Escape);
        game.Until(() => game.Scene == ShellScenes.GameScene, 1f, "the game scene");
        var goal = game.World.FindObjectOfType<LevelGoal>()!;
        var stars = game.World.FindObjectOfType<WinnerStarsController>()!;
        Assert.All(stars.Stars, s => Assert.False(s.ActiveSelf));
        // Cuts the goal to half a second, so the level ends within the one second wait below.
        goal.Seconds = 0.5f;
        game.Until(() => goal.Cleared, 1f, "the level's end");
        game.Frames(2);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal(GameScreen.WinPanelName, ShellPlay.CurrentPanel(game));
        Assert.Equal([true, false, false], Array.ConvertAll(stars.Stars, s => s.ActiveSelf));
        Assert.Equal(1, LevelsProfile.GetLevelInfo(1).StarsCount);
        Assert.True(LevelsProfile.GetLevelInfo(2).IsAvailable);
        // Clearing a level opens just the one after it.
        Assert.False(LevelsProfile.GetLevelInfo(3).IsAvailable);

        // Fewer stars than stored leave the level's stars alone.
        LevelGoal.Record(1, 3);
        LevelGoal.Record(1, 2);
        Assert.Equal(3, LevelsProfile.GetLevelInfo(1).StarsCount);

        game.Click("Continue");
        game.Until(() => game.Scene == ShellScenes.MenuScene, 0.5f, "the menu");
        game.Frames(2);
        Assert.Equal(MenuScreen.LevelsPanelName, ShellPlay.CurrentPanel(game));
        // The win panel stopped game time, and the menu must not inherit that.
        Assert.Equal(1f, Clock.TimeScale);
        Assert.True(game.WaitFor("2")!.IsInteractable());
    }
}
