/*
 * Drives a TouchPad with a simulated finger and checks the two virtual axes it writes under four
 * control styles. Pad builds the control on a canvas area and names both axes, the inherited
 * press, drag and release calls move the finger, and Read takes both axes as one vector. The pad
 * has to exist before the first press. Each expected value belongs to the latest DragTo, since
 * Look and Swipe measure from the finger's previous position.
 */
namespace Sarvo.Tests.Game.OnScreen;

public sealed class TouchPadTests : ControlsTest
{
    private TouchPad Pad(ControlStyle style, float sensitivity = 1f)
    {
        var area = Area(Canvas, "Look", new Vector2(960f, 540f), new Vector2(1200f, 800f));
        var pad = area.Add(
            new TouchPad
            {
                ControlType = style,
                Sensitivity = sensitivity,
                HorizontalAxisName = "Horizontal_R",
                VerticalAxisName = "Vertical_R",
            }
        );
        Frames();
        return pad;
    }

    private static Vector2 Read() => new(Axis("Horizontal_R"), Axis("Vertical_R"));

    [Theory]
    // Look: this frame's move over the larger side (1920), times the sensitivity.
    [InlineData(ControlStyle.Look, 2f, 0.0166667f, 0.0125f)]
    // Swipe: the unit direction of this frame's move.
    [InlineData(ControlStyle.Swipe, 1f, 0.8f, 0.6f)]
    // Relative: the unit direction from where the finger went down (40, 30 in all); the last move is (20, 15).
    [InlineData(ControlStyle.Relative, 1f, 0.8f, 0.6f)]
    public void Each_style_writes_its_delta_and_a_still_finger_keeps_or_drops_it(
        ControlStyle style,
        float sensitivity,
        float x,
        float y
    )
    {
        Pad(style, sensitivity);
        var down = new Vector2(700f, 500f);
        PressAt(down);
        DragTo(down + new Vector2(4f, 3f));
        DragTo(down + new Vector2(20f, 15f));
        // Look is read here, after a move of (16, 12): 16 / 1920 * 2 = 0.0166667 and 12 / 1920 * 2
        // = 0.0125. The whole way from the press, (20, 15), would give 0.0208 for x instead.
        if (style == ControlStyle.Look)
            Assert.Equal(new Vector2(x, y), Read(), new Vector2Comparer(1e-5f));
        DragTo(down + new Vector2(40f, 30f));
        if (style != ControlStyle.Look)
            Assert.Equal(new Vector2(x, y), Read(), new Vector2Comparer(1e-4f));
        // The finger stays where it was, so this move is zero: Look and Swipe drop to zero, while
        // Relative still measures (40, 30) from the press and keeps (0.8, 0.6).
        DragTo(down + new Vector2(40f, 30f));
        var still = style == ControlStyle.Relative ? new Vector2(x, y) : Vector2.Zero;
        Assert.Equal(still, Read(), new Vector2Comparer(1e-4f));
    }

    [Fact]
    public void Absolute_measures_from_the_resting_origin()
    {
        Pad(ControlStyle.Absolute);
        PressAt(new Vector2(600f, 800f));
        DragTo(new Vector2(600f, 801f));
        // The direction runs from (0, 0), not from the press: (600, 801) has length 1000.8, which
        // gives (0.5995, 0.8004), within the 1e-3 tolerance. From the press it would be (0, 1).
        Assert.Equal(new Vector2(0.6f, 0.8f), Read(), new Vector2Comparer(1e-3f));
    }

    [Fact]
    public void Released_both_axes_read_zero_in_the_same_frame_and_disabling_ends_the_drag()
    {
        var pad = Pad(ControlStyle.Swipe);
        PressAt(new Vector2(700f, 500f));
        DragTo(new Vector2(720f, 500f));
        Assert.Equal(1f, Axis("Horizontal_R"), 5);
        Release();
        Assert.Equal(Vector2.Zero, Read());

        PressAt(new Vector2(700f, 500f));
        pad.Enabled = false;
        Assert.False(VirtualInput.IsAxisRegistered("Horizontal_R"));
        pad.Enabled = true;
        Assert.False(pad.Dragging);
        // The finger is still down from before the pad was disabled, yet moving it writes nothing,
        // because re-enabling does not resume the drag.
        DragTo(new Vector2(760f, 500f));
        Assert.Equal(Vector2.Zero, Read());
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) =>
            MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash; a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
