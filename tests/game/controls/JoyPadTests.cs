/*
 * Tests the aiming pad: its dead-zone arithmetic, its look and swipe styles, the trailing base,
 * and the way it keeps to one finger. Pad builds a pad that writes "Horizontal_R" and
 * "Vertical_R", lets the test set options before the pad goes live, and runs a frame. Tests then
 * press at the base's screen position and read the axes after each one-frame drag. Look values
 * depend on the movement since the previous frame, so the order of drags matters.
 */
namespace Sarvo.Tests.Game.OnScreen;

public sealed class JoyPadTests : ControlsTest
{
    private static readonly Vector2 Spot = new(1500f, 400f);

    /// <summary>An aim pad under a parent whose origin is the screen's bottom-right corner, as authored.</summary>
    private JoyPad Pad(Action<JoyPad> set)
    {
        var corner = SceneObject.Create("Corner", Canvas);
        // Anchoring a zero-size parent at (1, 0) makes later offsets count from the bottom-right
        // corner: on a 1920-wide screen (-420, 400) lands at (1500, 400).
        corner
            .AddComponent<RectTransform>()
            .Set(Vector2.UnitX, Vector2.UnitX, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var area = SceneObject.Create("Aim", corner);
        area.AddComponent<RectTransform>()
            .Set(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(-420f, 400f), new(800f, 800f));
        area.AddComponent<Image>();
        var b = Part(corner, "Base", 200f);
        // The base is a sibling of the touch area, not its child, so it needs the same offset to
        // sit at the area's centre.
        b.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-420f, 400f);
        var pad = new JoyPad
        {
            Base = b,
            Thumb = Part(b, "Thumb", 80f),
            HorizontalAxisName = "Horizontal_R",
            VerticalAxisName = "Vertical_R",
        };
        set(pad);
        // Adding the pad comes last, so the axis names and the test's options are in place when it
        // first runs.
        area.Add(pad);
        Frames();
        return pad;
    }

    /// <summary>
    /// What lies beyond the dead zone is stretched over the rest of the range: with limit 0.2 and
    /// range 100, an offset of 60 gives (60 - 20) / (100 - 20) = 0.5. ClampTwoSided gives the same
    /// result in units of the range, here 50.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(20f, 0f)]
    [InlineData(-20f, 0f)]
    [InlineData(60f, 0.5f)]
    [InlineData(-60f, -0.5f)]
    [InlineData(100f, 1f)]
    [InlineData(160f, 1f)]
    public void The_dead_zone_gives_nothing_inside_a_fifth_of_the_range_and_one_at_its_edge(
        float offset,
        float value
    )
    {
        Assert.Equal(value, JoyPad.DeadZone(new Vector2(offset, 0f), 0.2f, 100f).X, 5);
        Assert.Equal(value, JoyPad.DeadZone(new Vector2(0f, offset), 0.2f, 100f).Y, 5);
        Assert.Equal(value * 100f, JoyPad.ClampTwoSided(offset, 100f, 0.2f), 3);
    }

    [Theory]
    [InlineData(1f, 100f)]
    [InlineData(-0.1f, 100f)]
    [InlineData(0.2f, 0.5f)]
    public void A_limit_outside_zero_to_one_or_a_range_under_one_gives_nothing(float limit, float range)
    {
        Assert.Equal(Vector2.Zero, JoyPad.DeadZone(new Vector2(50f, -50f), limit, range));
        // Only one argument is bad in each call: a bad limit goes with the good range 100, while
        // the good limit 0.2 goes with range 0.
        Assert.Equal(0f, JoyPad.ClampTwoSided(50f, limit >= 1f || limit < 0f ? 100f : 0f, limit));
    }

    [Fact]
    public void In_look_style_a_ten_pixel_move_on_a_thousand_pixel_screen_gives_a_hundredth_and_a_still_frame_the_stick()
    {
        Screen.SetSize(1000, 563);
        var pad = Pad(p =>
        {
            p.PadControlStyle = ControlStyle.Look;
            p.UseJoy = false;
            p.Multipler = 2f;
        });
        var at = ScreenOf(pad.Base!);
        PressAt(at);
        DragTo(at + new Vector2(10f, 0f));
        // Movement over screen width, times Multipler: 10 / 1000 * 2 = 0.02.
        Assert.Equal(0.02f, Axis("Horizontal_R"), 5);
        Assert.Equal(0f, Axis("Vertical_R"), 5);
        DragTo(at + new Vector2(10f, 0f));
        Assert.Equal(0f, Axis("Horizontal_R"));

        pad.UseJoy = true;
        pad.JoySensitivity = 0.5f;
        DragTo(at + new Vector2(60f, 0f));
        // The finger went from 10 to 60, so this is 50 / 1000 * 2 = 0.1. JoySensitivity plays no
        // part while the finger moves.
        Assert.Equal(0.1f, Axis("Horizontal_R"), 5);
        // The finger rests 60 units right of the trailing base: the stick's value, scaled.
        DragTo(at + new Vector2(60f, 0f));
        var d = ScreenOf(pad.Thumb!) - ScreenOf(pad.Base!);
        Assert.True(d.X > 0f);
        // Screen pixels are divided by the canvas scale, 1000 / 1920, to get canvas units before
        // the range of 100 applies. The dead zone is 0 here, and both JoySensitivity and Multipler
        // scale the result.
        Assert.Equal(JoyPad.DeadZone(d / (1000f / 1920f), 0f, 100f).X * 0.5f * 2f, Axis("Horizontal_R"), 4);
    }

    [Fact]
    public void Swipe_writes_the_unit_direction_of_the_move_and_release_zeroes_it()
    {
        var pad = Pad(p => p.UseJoy = false);
        var at = ScreenOf(pad.Base!);
        PressAt(at);
        DragTo(at + new Vector2(3f, 4f));
        // The move (3, 4) has length 5, so the axes get 3 / 5 and 4 / 5, whatever the speed.
        Assert.Equal(0.6f, Axis("Horizontal_R"), 5);
        Assert.Equal(0.8f, Axis("Vertical_R"), 5);
        Release();
        Assert.Equal(0f, Axis("Horizontal_R"));
        Assert.False(pad.Dragging);
        Assert.Equal(-1, pad.PointerId);
    }

    [Fact]
    public void The_base_trails_the_thumb_by_at_most_the_range_and_stays_on_the_screen()
    {
        var pad = Pad(p => p.UsePad = false);
        var at = ScreenOf(pad.Base!);
        PressAt(at);
        DragTo(at + new Vector2(0f, 400f));
        Assert.Equal(100f, (ScreenOf(pad.Thumb!) - ScreenOf(pad.Base!)).Length(), 2);
        Assert.Equal(1f, Axis("Vertical_R"), 4);
        DragTo(new Vector2(1919f, 1079f));
        // The base stops 100 pixels from both edges, half its side of 200, so it stays wholly in
        // view.
        Assert.Equal(new Vector2(1920f - 100f, 1080f - 100f), ScreenOf(pad.Base!));
    }

    [Fact]
    public void It_follows_the_finger_that_pressed_it_when_an_earlier_finger_lifts()
    {
        var pad = Pad(p =>
        {
            p.PadControlStyle = ControlStyle.Look;
            p.UseJoy = false;
        });
        var at = ScreenOf(pad.Base!);
        var other = new Vector2(200f, 200f);
        Fingers((3, other));
        Frames();
        Fingers((3, other), (8, at));
        Frames();
        Assert.True(pad.Dragging);
        Assert.Equal(8, pad.PointerId);
        // The pressing finger is listed second, then first: neither its id nor its place indexes the list.
        Fingers((3, other), (8, at + new Vector2(19.2f, 0f)));
        Frames();
        Assert.Equal(0.01f, Axis("Horizontal_R"), 4);
        // Finger 8 is now alone in the list. Its step is still taken from its own last point: 38.4
        // - 19.2 = 19.2 pixels, and 19.2 / 1920 = 0.01.
        Fingers((8, at + new Vector2(38.4f, 0f)));
        Frames();
        Assert.Equal(0.01f, Axis("Horizontal_R"), 4);
        Assert.Equal(0f, Axis("Vertical_R"), 4);
        Fingers((8, at + new Vector2(38.4f, 0f)));
        Frames();
        Assert.Equal(0f, Axis("Horizontal_R"), 5);
    }

    [Fact]
    public void Disabling_while_pressed_ends_the_press_and_removes_the_axes()
    {
        var pad = Pad(p => p.UsePad = false);
        var rest = ScreenOf(pad.Base!);
        PressAt(rest + new Vector2(30f, 30f));
        DragTo(rest + new Vector2(90f, 30f));
        // No frame follows, so the press must end, the base return and the axes go within this
        // assignment.
        pad.Enabled = false;
        Assert.False(pad.Dragging);
        Assert.Equal(rest, ScreenOf(pad.Base!));
        Assert.False(VirtualInput.IsAxisRegistered("Horizontal_R"));
    }
}
