/*
 * Checks the countdown of a timed quest: how the remaining time is written, how it runs down, and
 * what extends or ends it. Beginning a quest with a timer starts the countdown, and running frames
 * takes time off it until it reaches zero and the quest fails. Tests also set the remaining time
 * directly or call the timer's own methods, then read its value, its text and the log.
 */
namespace Sarvo.Tests.Game.Missions;

public sealed class QwestTimerManagerTests : QuestScreensWorld
{
    /// <summary>
    /// Fractions are cut off, not rounded: 59.99 stays at 59 seconds, and 90.5 is one minute and 30
    /// seconds. Anything below zero is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(90.5f, "01:30")]
    [InlineData(4.3f, "00:04")]
    [InlineData(600f, "10:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(0f, "00:00")]
    // The last step overshoots below zero: never "-01:-01".
    [InlineData(-0.015f, "00:00")]
    [InlineData(-61f, "00:00")]
    public void The_text_shows_whole_minutes_and_seconds_and_never_below_zero(float seconds, string shown) =>
        Assert.Equal(shown, QwestTimerManager.FormatTime(seconds));

    [Fact]
    public void A_timed_quest_counts_down_in_game_time_and_at_zero_fails_with_the_text_cleared_and_hidden()
    {
        var qwest = Quest("Rush", timer: 90f);
        Begin(qwest);
        var text = Timer.TimerText!;
        Assert.Equal("01:30", text.Value);
        Assert.True(text.Object.ActiveSelf);

        // Within one shown second the text is not made again on every step.
        Frames(1);
        var shown = text.Value;
        Frames(10);
        // Compares the string objects and not just their characters, so a text that was built
        // again with the same content would fail.
        Assert.Same(shown, text.Value);

        // Eleven frames have already run, so their time is taken off the 86 seconds. That leaves 4
        // of the 90.
        Seconds(86f - 11 * Clock.FixedDeltaTime);
        Assert.Equal("00:04", text.Value);

        // Paused, it stands still.
        var left = Timer.currentTimerValue;
        Clock.TimeScale = 0f;
        Frames(100);
        Assert.Equal(left, Timer.currentTimerValue);
        // Normal speed must be back before the loop below, or the countdown would never reach
        // zero.
        Clock.TimeScale = 1f;

        var seen = new HashSet<string>();
        // The limit of 300 frames keeps a countdown that never stops from hanging the test; the
        // check on countdown after the loop then fails instead.
        for (var i = 0; i < 300 && Timer.countdown; i++)
        {
            Frames();
            seen.Add(text.Value);
        }
        Assert.DoesNotContain(seen, s => s.Contains('-', StringComparison.Ordinal));
        Assert.False(Timer.countdown);
        Assert.Equal("", text.Value);
        Assert.False(text.Object.ActiveSelf);
        Assert.DoesNotContain(qwest, Manager.ActiveQwests);
        Assert.Null(Manager.CurrentTimeQwest);
        Assert.Null(Timer.currentQwest);
    }

    [Fact]
    public void A_share_of_the_full_time_is_added_and_logged_in_whole_seconds_and_plain_time_is_added_as_is()
    {
        Begin(Quest("Rush", timer: 120f));
        Timer.currentTimerValue = 10f;

        // A quarter of the full 120 seconds is 30, not a quarter of the 10 that are left, so the
        // value becomes 40.
        Timer.AddAdditionalTimeOfProcentMaxTime(0.25f);
        Assert.Equal(40f, Timer.currentTimerValue);
        Assert.Equal("+30 seconds", LogLines()[^1]);

        Timer.AddAdditionalTime(12.5f);
        Assert.Equal(52.5f, Timer.currentTimerValue);
        // The full time does not grow with the added time, so later shares are still taken from
        // 120.
        Assert.Equal(120f, Timer.maxTimerValue);
    }

    [Fact]
    public void Cancelling_ends_the_countdown_only_for_its_own_quest()
    {
        var timed = Quest("Rush", timer: 60f);
        Begin(timed);

        // This quest was never begun, so cancelling it must leave the running countdown alone.
        Timer.QwestCanceled(Quest("Other"));
        Assert.True(Timer.countdown);

        Timer.QwestCanceled(timed);
        Assert.False(Timer.countdown);
        Assert.False(Timer.TimerText!.Object.ActiveSelf);
    }
}
