/*
 * Feeds pointer and key changes to one built screen at time scale 0, storing axis readings on the
 * way and checking everything at the end. Frames or Still follows each change so that the UI
 * handles it before the next one.
 */
using Sarvo.Tests.Ui;

namespace Sarvo.Tests.Input;

/// <summary>The proving-ground screen answers clicks, drags and keys with the game paused.</summary>
public sealed class PausedInputTests : UiTest
{
    [Fact]
    public void Clicks_drags_and_keys_reach_a_button_a_slider_and_an_axis_at_time_scale_0()
    {
        var ui = UiProvingGround.Build();
        Clock.TimeScale = 0f;
        Frames();

        ClickAt(Centre(ui.Button));
        // Enter gives the second of the two clicks counted below, on the button that the pointer
        // has just clicked.
        KeyState(Key.Enter, true);
        Frames();
        KeyState(Key.Enter, false);
        Frames();

        var slider = ui.Slider.Object.GetComponent<RectTransform>()!.ScreenRect;
        MoveTo(new Vector2(slider.X + slider.Width * 0.5f, slider.Center.Y));
        Frames();
        // The press at the middle and the drag to 0.9 account for the two slider changes.
        Mouse(true);
        Still();
        MoveTo(new Vector2(slider.X + slider.Width * 0.9f, slider.Center.Y));
        Frames();
        Mouse(false);
        Still();

        var stick = Centre(ui.Stick);
        MoveTo(stick);
        Frames();
        Mouse(true);
        Still();
        MoveTo(stick + new Vector2(50f, -200f));
        Frames();
        // An offset of 50 reads 0.5, while -200 stops at the limit of -1.
        var horizontal = VirtualInput.GetAxis(VirtualInput.Horizontal);
        var vertical = VirtualInput.GetAxis(VirtualInput.Vertical);
        KeyState(Key.D, true);
        Frames();

        Assert.Equal(2, ui.Clicks);
        Assert.Equal(0.9f, ui.Slider.Value, 1e-3f);
        Assert.Equal(2, ui.SliderChanges);
        Assert.Equal(0.5f, horizontal);
        Assert.Equal(-1f, vertical);
        // The held stick gives 0.5 and the D key adds 1, and the sum is not clamped to 1.
        Assert.Equal(1.5f, VirtualInput.GetAxis(VirtualInput.Horizontal));
        Assert.Equal(0f, Clock.Time);
    }
}
