/*
 * Starts directly in level 1 and tests two controls of the running game: the restart button on the
 * pause panel and the screenshot key.
 */
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Shell;

public sealed class PausePanelPlayTests
{
    [Fact]
    public void Restart_on_the_pause_panel_reloads_the_game_unpaused()
    {
        using var game = Playtest.Start(level: 1);
        game.Frames(2);
        // The scene has the same name before and after a restart, so a different UI object is the
        // proof that it was reloaded.
        var before = game.World.FindObjectOfType<Game.UI.UIGame>();
        game.Click("Button.Pause");
        Assert.Equal(0f, Clock.TimeScale);
        game.Click("Restart");
        game.Until(
            () => game.World.FindObjectOfType<Game.UI.UIGame>() is { } now && now != before,
            1f,
            "the game scene again"
        );
        game.Frames(2);
        Assert.Equal(ShellScenes.GameScene, game.Scene);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(SoundManager.instance.GameSoundMuted);
        Assert.Equal(GameScreen.HudPanelName, ShellPlay.CurrentPanel(game));
    }

    [Fact]
    public void The_screenshot_key_asks_for_a_picture_at_the_window_size()
    {
        using var game = Playtest.Start(level: 1);
        game.Frames(2).Tap(ScreenshotKey.DefaultKey);
        var path = ScreenCapture.LastPath;
        Assert.NotNull(path);
        // Only the middle of the path is compared; a window of 1280 by 720 must give
        // "/screen-1280x720-".
        Assert.Contains("/screen-" + Screen.Width + "x" + Screen.Height + "-", path);
    }
}
