/*
 * Checks the warning panel's alpha pulse, its message rule and its error report. Make builds a
 * hidden panel with an image and a text and hands both to a DangerIndicator. The tests then call
 * Activate and Deactivate and step game time to exact points of the fade. These steps are counted
 * in frames of Clock.FixedDeltaTime, so an extra frame anywhere shifts the later alpha checks.
 */
using Game.UI;

namespace Sarvo.Tests.Game.Progression;

/// <summary>The danger panel pulses between its alphas while shown and keeps its first message.</summary>
public sealed class DangerIndicatorTests : EngineTest
{
    private const float Duration = 0.5f;
    private const float Low = 0.2f;
    private const float High = 0.9f;

    private static (DangerIndicator Danger, Image Face, Text Text) Make()
    {
        var panel = SceneObject.Create("Panel");
        var face = panel.AddComponent<Image>();
        // Authored below the top of the pulse: the pulse must still start.
        face.SetTint(Color.White.WithAlpha(0.5f));
        var text = SceneObject.Create("Message", panel).AddComponent<Text>();
        // The panel is hidden before the indicator is added, so a test begins with nothing shown
        // until it calls Activate.
        panel.SetActive(false);
        var danger = SceneObject
            .Create("Danger")
            .Add(
                new DangerIndicator
                {
                    Panel = panel,
                    Text = text,
                    Duration = Duration,
                    MinAlpha = Low,
                    MaxAlpha = High,
                }
            );
        return (danger, face, text);
    }

    [Fact]
    public void The_shown_panel_pulses_down_and_up_in_game_time_from_its_top_alpha()
    {
        var (danger, face, _) = Make();
        // Adding the indicator has already raised the authored 0.5 to MaxAlpha, before any
        // activation or frame.
        Assert.Equal(High, face.Tint.A, 1e-5f);
        danger.Activate("Too high!");

        // The first frame already lowers the alpha. With 0.02 s frames the fade takes 25, so the
        // step below runs the remaining 24.
        Frames(1);
        Assert.True(face.Tint.A < High);
        // The fade lands exactly after its duration; the next frame turns it up.
        Seconds(Duration - Clock.FixedDeltaTime);
        Assert.Equal(Low, face.Tint.A, 1e-5f);
        Frames(2);
        Assert.True(face.Tint.A > Low);

        // Paused, the pulse holds.
        Clock.TimeScale = 0f;
        var held = face.Tint.A;
        Frames(10);
        Assert.Equal(held, face.Tint.A);
        Clock.TimeScale = 1f;
        // Two of the fade's frames ran before the pause.
        Seconds(Duration - 2 * Clock.FixedDeltaTime);
        Assert.Equal(High, face.Tint.A, 1e-5f);
    }

    [Fact]
    public void The_message_stays_while_shown_and_a_new_one_takes_its_place_only_after_hiding()
    {
        var (danger, _, text) = Make();
        danger.Activate("Too high!");
        // The panel is still shown, so this call leaves the first text in place. Deactivate is
        // what lets the later call write its own.
        danger.Activate("Something else");
        Assert.Equal("Too high!", text.Value);
        Assert.True(danger.Panel!.ActiveSelf);

        danger.Deactivate();
        Assert.False(danger.Panel.ActiveSelf);
        Assert.False(danger.IsActive);
        danger.Activate("Something else");
        Assert.Equal("Something else", text.Value);
        Assert.Same(danger, DangerIndicator.Instance);
    }

    [Fact]
    public void A_panel_without_an_image_is_reported()
    {
        // The sink receives lines of every level, so Collect keeps the errors alone and other
        // output cannot upset the comparison.
        var errors = new List<string>();
        void Collect(LogLevel level, string line)
        {
            if (level == LogLevel.Error)
                errors.Add(line);
        }
        Log.Sink += Collect;
        try
        {
            // The report comes from adding the component, with no activation and no frame. The
            // bare panel object exists but has no Image.
            SceneObject.Create("Danger").Add(new DangerIndicator { Panel = SceneObject.Create("Bare") });
        }
        finally
        {
            // Log.Sink is shared, so the handler is taken off even when adding throws. Otherwise
            // it would go on collecting during later tests.
            Log.Sink -= Collect;
        }
        Assert.Equal([DangerIndicator.MissingPanelMessage], errors);
    }
}
