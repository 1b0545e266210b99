/*
 * Builds one themed control per test on a fresh canvas, works it with the simulated mouse or by
 * setting its value, and reads back what is drawn. A change shows only once frames have run, so
 * each input is followed by Frames, with a higher count where a colour, slide or flash needs time
 * to finish. Positions and colours taken at rest serve as the baseline for later checks.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Screens;

/// <summary>Themed controls as a player uses them: state colours, the switch, the bar's blink.</summary>
public sealed class WidgetStateTests : ThemeFixture
{
    /// <summary>
    /// Public because the public theory below takes it as a parameter.
    /// </summary>
    public enum Kind
    {
        Primary,
        Secondary,
        Action,
    }

    [Theory]
    [InlineData(Kind.Primary)]
    [InlineData(Kind.Secondary)]
    [InlineData(Kind.Action)]
    public void Normal_hover_pressed_and_disabled_each_show_their_own_colour(Kind kind)
    {
        var canvas = NewCanvas();
        // The action button has a factory of its own and no caption; the other two kinds share one
        // and differ only in style.
        var button = kind switch
        {
            Kind.Action => Theme.ActionButton(canvas.Object, Icon.Jump, Key.Space),
            _ => Theme.Button(
                canvas.Object,
                "Play",
                Icon.Play,
                Key.Enter,
                kind == Kind.Primary ? ButtonStyle.Primary : ButtonStyle.Secondary
            ),
        };
        Theme.Place(button.Object, 100f, 100f, 360f, 120f);
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        Frames(2);
        var face = button.TargetGraphic!;
        // The fixture parks the pointer outside the screen, so this first colour is that of an
        // untouched button.
        var colours = new List<(string State, Color Colour)> { ("normal", face.DrawnColor) };

        MoveTo(Centre(button.Object));
        // Ten frames give the colour time to settle before it is read as the hover colour.
        Frames(10);
        Assert.Equal(SelectionState.Hover, button.State);
        colours.Add(("hover", face.DrawnColor));

        Mouse(true);
        Frames(10);
        Assert.Equal(SelectionState.Pressed, button.State);
        colours.Add(("pressed", face.DrawnColor));
        Mouse(false);
        Frames(2);
        // One press and release must count as a single click, not one for each.
        Assert.Equal(1, clicks);

        // The pointer still rests on the button, so the disabled colour must win over hover.
        button.Interactable = false;
        Frames(10);
        colours.Add(("disabled", face.DrawnColor));

        // Compares each pair once, which makes six pairs for the four states.
        for (var i = 0; i < colours.Count; i++)
        for (var j = i + 1; j < colours.Count; j++)
            Assert.True(
                Distance(colours[i].Colour, colours[j].Colour) > 0.05f,
                $"{colours[i].State} {colours[i].Colour} and {colours[j].State} {colours[j].Colour} look alike"
            );
    }

    [Fact]
    public void A_pressed_button_face_sinks_onto_its_lip_and_rises_again()
    {
        var canvas = NewCanvas();
        var button = Theme.Button(canvas.Object, "Go", null);
        Theme.Place(button.Object, 100f, 100f, 300f, Theme.ButtonHeight);
        Frames(2);
        var face = button.TargetGraphic!.RectTransform;
        // The resting height, used both for the sinking and for the return. Y grows upwards, so
        // the maximum is the top edge.
        var top = face.ScreenRect.Max.Y;
        MoveTo(Centre(button.Object));
        Mouse(true);
        Frames(3);
        Assert.True(face.ScreenRect.Max.Y < top - 1f, "the face sinks while pressed");
        Mouse(false);
        Frames(3);
        // Two decimals are enough here, so a tiny rest of the movement does not fail the test.
        Assert.Equal(top, face.ScreenRect.Max.Y, 2);
    }

    [Fact]
    public void Clicking_a_switch_turns_it_on_and_slides_its_knob_across()
    {
        var canvas = NewCanvas();
        var toggle = Theme.Toggle(canvas.Object, "Sun shadows", false);
        Theme.Place(toggle.Object, 100f, 100f, 600f, Theme.RowHeight);
        var seen = new List<bool>();
        // Records each value raised, so the check for a list with one true also rules out a second
        // change.
        toggle.OnValueChanged.Add(seen.Add);
        Frames(2);
        var knob = toggle.Object.Find("Switch/Knob")!.GetComponent<RectTransform>()!;
        var track = toggle.Object.Find("Switch")!.GetComponent<RectTransform>()!.ScreenRect;
        Assert.True(knob.ScreenRect.Center.X < track.Center.X, "off: the knob sits left");
        // Move, press and release each get a frame of their own, so the switch sees three separate
        // input states.
        MoveTo(track.Center);
        Frames();
        Mouse(true);
        Frames();
        Mouse(false);
        Frames(20);
        Assert.Equal([true], seen);
        Assert.True(knob.ScreenRect.Center.X > track.Center.X, "on: the knob sits right");
        // The knob must end flush with the track's right edge, within half a pixel, not merely
        // past the middle.
        Assert.InRange(knob.ScreenRect.Max.X, track.Max.X - 0.5f, track.Max.X + 0.5f);
    }

    [Fact]
    public void A_bar_follows_its_value_and_a_blink_flashes_then_clears()
    {
        var canvas = NewCanvas();
        var bar = Theme.Bar(canvas.Object, Icon.Heart, Palette.Health);
        Theme.Place(bar.Object, 100f, 100f, 400f, Theme.BadgeSize);
        Frames(2);
        var area = bar.Object.Find("Body/Fill Area")!.GetComponent<RectTransform>()!.ScreenRect;
        bar.Value = 0.25f;
        // The fill is read after a frame, so that it shows the new value: an area 300 wide must
        // give a fill of 75.
        Frames();
        var fill = bar.Object.Find("Body/Fill Area/Fill")!.GetComponent<RectTransform>()!.ScreenRect;
        Assert.Equal(area.Width * 0.25f, fill.Width, 1);
        Assert.Equal(0f, bar.Flash!.DrawnColor.A);

        bar.Blink(Color.Red);
        // Only one frame passes, so the flash has to start strong rather than fade in.
        Frames();
        Assert.True(bar.Blinking);
        Assert.True(bar.Flash.DrawnColor.A > 0.5f, "the flash shows at once");
        Assert.True(bar.Flash.DrawnColor.R > 0.9f && bar.Flash.DrawnColor.G < 0.1f, "in the blink's colour");
        Frames(50);
        Assert.False(bar.Blinking);
        // Exactly zero, so no trace of the blink's colour stays on the bar.
        Assert.Equal(0f, bar.Flash.DrawnColor.A);
    }

    /// <summary>
    /// Adds up the differences of all four channels. A shift of 0.02 in red, green and blue gives
    /// 0.06, just over the 0.05 that the state test asks for.
    /// </summary>
    private static float Distance(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A);
}
