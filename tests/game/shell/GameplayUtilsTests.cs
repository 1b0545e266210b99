/*
 * Checks the pause, screenshot and application state helpers, which work through engine-wide
 * values such as the clock, the screen and the data folder. The constructor collects log lines
 * with their levels, since several results show only there. Dispose puts the save settings back,
 * because they would otherwise carry over into later tests.
 */
namespace Sarvo.Tests.Game.Shell;

public sealed class GameplayUtilsTests : EngineTest
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    /// <summary>
    /// Read when the instance is created, before a test changes the folder.
    /// </summary>
    private readonly string folder = SystemInfo.DataFolder;

    public GameplayUtilsTests() => Log.Sink += (level, text) => lines.Add((level, text));

    /// <summary>The data folder outlives resets: give back the one found.</summary>
    public override void Dispose()
    {
        SystemInfo.DataFolder = folder;
        SystemInfo.CanSave = true;
        base.Dispose();
    }

    [Theory]
    [InlineData(0.5f, 2, 0.5f)]
    [InlineData(1f, 1, 1f)]
    [InlineData(2f, 3, 2f)]
    public void Any_number_of_pauses_is_undone_by_one_resume(float scale, int pauses, float restored)
    {
        Clock.TimeScale = scale;
        // With scale 0.5 and two pauses, the second pause finds the game already paused. It must
        // not overwrite the remembered 0.5, or the single resume would not bring it back.
        for (var i = 0; i < pauses; i++)
            GameplayUtils.PauseGame();
        Assert.True(GameplayUtils.OnPause);
        Assert.True(SoundManager.instance.GameSoundMuted);
        GameplayUtils.ResumeGame();
        Assert.Equal(restored, Clock.TimeScale);
        Assert.False(SoundManager.instance.GameSoundMuted);
    }

    [Fact]
    public void A_resume_without_a_pause_restores_the_last_remembered_scale()
    {
        // The 0.3 is set straight on the clock with no pause to remember it, so the resume goes
        // back to 1.
        Clock.TimeScale = 0.3f;
        GameplayUtils.ResumeGame();
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Theory]
    [InlineData(0, "1920x1080")]
    [InlineData(1, "1920x1080")]
    [InlineData(3, "5760x3240")]
    public void A_screenshot_is_logged_once_written_and_an_error_when_it_was_not(int superSize, string size)
    {
        // Only the name is made: nothing opens a store here or writes the picture.
        SystemInfo.DataFolder = "/shots";
        SystemInfo.CanSave = true;
        Screen.SetSize(1920, 1080);
        // The size in the name is the screen multiplied by superSize: 3 gives 1920 * 3 = 5760 by
        // 1080 * 3 = 3240. Zero counts as 1.
        GameplayUtils.PerformScreenshot(superSize);
        var path = ScreenCapture.LastPath!;
        Assert.StartsWith("/shots/screen-" + size + "-", path);
        // Nothing may be logged yet, as the outcome is known only when the capture is reported.
        Assert.DoesNotContain(lines, l => l.Text.StartsWith("Screenshot", StringComparison.Ordinal));

        // The test plays the part of the writer, and its report is what brings the log line.
        ScreenCapture.Report(path, written: true);
        Assert.Contains((LogLevel.Info, "Screenshot saved to location: " + path), lines);

        // The second picture fails, so one error is added while the saved line stays the single
        // one from the first.
        GameplayUtils.PerformScreenshot(superSize);
        ScreenCapture.Report(ScreenCapture.LastPath!, written: false);
        Assert.Equal(1, Log.ErrorCount);
        Assert.Single(lines, l => l.Text.StartsWith("Screenshot saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_screenshot_where_nothing_can_be_saved_is_an_error_at_once()
    {
        SystemInfo.CanSave = false;
        GameplayUtils.PerformScreenshot();
        // The request is refused before it is queued, so the error comes with no report to wait
        // for.
        Assert.Equal(0, ScreenCapture.PendingCount);
        Assert.Equal(1, Log.ErrorCount);
        Assert.DoesNotContain(lines, l => l.Text.StartsWith("Screenshot saved", StringComparison.Ordinal));
    }

    [Fact]
    public void First_use_of_the_application_state_sets_level_one_and_keeps_the_screen_awake()
    {
        // Any value other than NeverSleep would do. It makes the change by the first use visible.
        Screen.SleepTimeout = 30;
        // Reading the property is itself the first use and runs the initialisation, so it must
        // come before the checks below.
        Assert.Equal(1, SApplication.CurrentLevel);
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);
        Assert.Single(lines, l => l.Text == "SApplication initialization performed.");
        // A later write must keep its value and not initialise again, which would add a second log
        // line.
        SApplication.CurrentLevel = 3;
        Assert.Equal(3, SApplication.CurrentLevel);
        Assert.Single(lines, l => l.Text == "SApplication initialization performed.");
    }
}
