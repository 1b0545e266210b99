/*
 * Tests sliders, toggles, buttons and fades as a player and as game code would use them. Input
 * goes through the simulated mouse and keys, frames let the UI react, and callbacks collect what
 * was raised. The value tests separate changes made from code, which stay silent, from changes
 * made by the pointer, which are reported. The button tests cover the states that must keep a
 * click or a bound key from running the actions.
 */
namespace Sarvo.Tests.Ui;

public sealed class WidgetTests : UiTest
{
    private Slider MakeSlider(float min = 0f, float max = 1f, bool whole = false)
    {
        var canvas = NewCanvas();
        // 1000 units wide from x = 460 to 1460 on the reference screen.
        var obj = Box(
            canvas.Object,
            "Slider",
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(1000f, 40f)
        );
        // The fill starts without a layout of its own. The slider moves its right anchor to show
        // the value.
        var fill = SceneObject.Create("Fill", obj);
        var fillRect = fill.AddComponent<RectTransform>();
        var slider = obj.Add(
            new Slider
            {
                FillRect = fillRect,
                MinValue = min,
                MaxValue = max,
                WholeNumbers = whole,
            }
        );
        // Runs a frame so that the slider has a screen rectangle before a test presses on it.
        Frames();
        return slider;
    }

    /// <summary>
    /// The cases cover a value above the range, one below it, rounding to a whole number (3.6
    /// becomes 4) and a range that doesn't start at zero, where 3 in 2 to 4 is a normalized 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, 5f, 1f)]
    [InlineData(0f, 1f, false, -3f, 0f)]
    [InlineData(0f, 10f, true, 3.6f, 4f)]
    [InlineData(2f, 4f, false, 3f, 3f)]
    public void A_slider_set_from_code_clamps_and_raises_nothing(
        float min,
        float max,
        bool whole,
        float set,
        float expected
    )
    {
        var slider = MakeSlider(min, max, whole);
        var changes = 0;
        slider.OnValueChanged.Add(_ => changes++);

        slider.Value = set;

        Assert.Equal(expected, slider.Value);
        Assert.Equal(0, changes);
        // The fill must follow even though no change is raised, so listeners aren't needed to keep
        // the picture right.
        Assert.Equal(new Vector2(slider.NormalizedValue, 1f), slider.FillRect!.AnchorMax);
    }

    [Fact]
    public void Pressing_and_dragging_a_slider_sets_it_from_the_pointer_and_raises_each_change()
    {
        var slider = MakeSlider(0f, 10f, whole: true);
        var seen = new List<float>();
        slider.OnValueChanged.Add(seen.Add);

        // 750 of 1000 units along a 0 to 10 range is 7.5, which becomes 8. The next point gives
        // 7.52 and also 8.
        MoveTo(new Vector2(460f + 750f, 540f));
        Frames();
        Mouse(true);
        Still();
        MoveTo(new Vector2(460f + 752f, 540f));
        Frames();
        // This x is beyond the slider's end at 1460, but the press began on the slider, so the
        // drag still reaches it.
        MoveTo(new Vector2(2000f, 545f));
        Frames();
        Mouse(false);
        Still();

        // The tiny move rounds to the same whole number and raises nothing; past the end clamps.
        Assert.Equal([8f, 10f], seen);
        Assert.Equal(10f, slider.Value);
    }

    [Fact]
    public void A_toggle_set_from_code_raises_nothing_and_a_click_flips_it_once()
    {
        var canvas = NewCanvas();
        var obj = Box(canvas.Object, "Toggle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80f, 80f));
        var check = Box(obj, "Check", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f))
            .GetComponent<Image>()!;
        // Takes the check mark, which covers the click point, out of the raycast, so the toggle's
        // own box is hit.
        check.RaycastTarget = false;
        var toggle = obj.Add(new Toggle { Checkmark = check });
        var seen = new List<bool>();
        toggle.OnValueChanged.Add(seen.Add);

        // Goes on and back off, so the click below starts from a known off state and must produce
        // exactly one true.
        toggle.IsOn = true;
        toggle.IsOn = false;
        Assert.Empty(seen);
        Assert.Equal(0f, check.Tint.A);

        ClickAt(new Vector2(960f, 540f));

        Assert.Equal([true], seen);
        Assert.True(toggle.IsOn);
        Assert.Equal(1f, check.Tint.A);
    }

    [Fact]
    public void A_button_runs_its_actions_in_order_and_only_while_interactable()
    {
        var canvas = NewCanvas();
        var obj = Box(canvas.Object, "Button", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 80f));
        var button = obj.AddComponent<Button>();
        var order = new List<int>();
        button.OnClick.Add(() => order.Add(1));
        // A failing action in the middle must be logged without stopping the third one.
        button.OnClick.Add(() => throw new InvalidOperationException("second action fails"));
        button.OnClick.Add(() => order.Add(3));
        var group = canvas.Object.AddComponent<UiGroup>();

        ClickAt(new Vector2(960f, 540f));
        // The group and the button are switched off in turn, each with the other left on, so
        // either one alone has to block the click.
        group.Interactable = false;
        ClickAt(new Vector2(960f, 540f));
        group.Interactable = true;
        button.Interactable = false;
        ClickAt(new Vector2(960f, 540f));

        Assert.Equal([1, 3], order);
        // One error also shows that the two later clicks never reached the failing action.
        Assert.Equal(1, Log.ErrorCount);
        Assert.Equal(SelectionState.Disabled, button.State);
    }

    /// <summary>
    /// Each tap meets a different state: both buttons usable, then the upper one inactive, then
    /// neither usable. The last tap must add nothing to the list.
    /// </summary>
    [Fact]
    public void A_bound_key_clicks_the_top_most_shown_button_and_never_a_hidden_one()
    {
        var low = NewCanvas(0);
        var high = NewCanvas(1);
        var clicks = new List<string>();
        Button Make(Canvas c, string name)
        {
            var b = Box(c.Object, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f))
                .AddComponent<Button>();
            b.Key = Key.Escape;
            b.OnClick.Add(() => clicks.Add(name));
            return b;
        }
        Make(low, "pause");
        var back = Make(high, "back");

        Tap(Key.Escape);
        back.Object.SetActive(false);
        Tap(Key.Escape);
        high.Object.AddComponent<UiGroup>();
        back.Object.SetActive(true);
        // Back is active again but its group is fully transparent, which counts as hidden. Pause
        // is visible but its group isn't interactable, so the key must not fall through to it.
        high.Object.GetComponent<UiGroup>()!.Alpha = 0f;
        low.Object.AddComponent<UiGroup>().Interactable = false;
        Tap(Key.Escape);

        Assert.Equal(["back", "pause"], clicks);
    }

    [Fact]
    public void Blocked_input_reaches_no_button_by_pointer_or_key()
    {
        var canvas = NewCanvas();
        var button = Box(
                canvas.Object,
                "Pause",
                new Vector2(0.5f, 0.5f),
                Vector2.Zero,
                new Vector2(100f, 100f)
            )
            .AddComponent<Button>();
        button.Key = Key.Escape;
        var clicks = 0;
        button.OnClick.Add(() => clicks++);

        // The blocked click and tap are both completed before input is allowed again. The single
        // click counted at the end comes from the last tap, so blocked input isn't replayed later.
        Ui.InputBlocked = true;
        ClickAt(new Vector2(960f, 540f));
        Tap(Key.Escape);
        Ui.InputBlocked = false;
        Tap(Key.Escape);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Holds the key for one frame and leaves it up for another, so two taps in a row are seen as
    /// separate presses.
    /// </summary>
    private void Tap(Key key)
    {
        KeyState(key, true);
        Frames();
        KeyState(key, false);
        Frames();
    }

    /// <summary>
    /// The second case sets the time scale to 0, where a fade can advance only on unscaled time.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void Cross_fades_land_exactly_on_their_target(bool unscaled, float timeScale)
    {
        var canvas = NewCanvas();
        var image = Box(canvas.Object, "I", Vector2.Zero, Vector2.Zero, Vector2.One).GetComponent<Image>()!;
        var group = canvas.Object.AddComponent<UiGroup>();
        var target = new Color(0.3f, 0.7f, 0.1f, 0.35f);
        Clock.TimeScale = timeScale;

        image.CrossFadeColor(target, 0.1f, unscaled);
        group.FadeAlpha(0.2f, 0.1f, unscaled);
        Frames(2);
        // After two frames both fades must be under way: the bounds leave out the start value 1 as
        // well as the targets 0.7 and 0.2.
        Assert.InRange(image.Tint.G, 0.71f, 0.99f);
        Assert.InRange(group.Alpha, 0.21f, 0.99f);
        Frames(5);

        // Compared without a tolerance, so after seven frames the fade must hold the target itself
        // and not a value interpolated close to it.
        Assert.Equal(target, image.Tint);
        Assert.Equal(0.2f, group.Alpha);
    }

    [Fact]
    public void A_scaled_fade_stands_still_at_time_scale_0()
    {
        var canvas = NewCanvas();
        var image = Box(canvas.Object, "I", Vector2.Zero, Vector2.Zero, Vector2.One).GetComponent<Image>()!;
        Clock.TimeScale = 0f;

        image.CrossFadeAlpha(0f, 0.1f, ignoreTimeScale: false);
        // Longer than the seven frames in which the fades of the same length above finish, so an
        // alpha still at 1 means that the fade stood still and wasn't just slow.
        Frames(10);

        Assert.Equal(1f, image.Tint.A);
    }
}
