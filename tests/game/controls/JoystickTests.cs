/*
 * Tests the movement stick: where its base and thumb go, what it writes to its axes, and how it
 * cleans up. Stick builds one centred at Rest with a range of 100, and the tests press, drag and
 * release the mouse around that point. Drags are measured from the pressed point, because the base
 * moves there first.
 */
namespace Sarvo.Tests.Game.OnScreen;

public sealed class JoystickTests : ControlsTest
{
    private static readonly Vector2 Rest = new(400f, 300f);

    private Joystick Stick(AxisOption axes = AxisOption.Both)
    {
        var (area, b, t) = StickParts(Canvas, Rest);
        var stick = area.Add(
            new Joystick
            {
                Base = b,
                Thumb = t,
                axesToUse = axes,
            }
        );
        Frames();
        return stick;
    }

    /// <summary>
    /// The axes and the thumb are limited in different ways. An offset of (300, 300) is clamped per
    /// axis to (1, 1), while the thumb is held to length 100, about (70.7, 70.7), so the axes
    /// cannot be read off the thumb.
    /// </summary>
    [Fact]
    public void Far_along_a_diagonal_both_axes_read_one_while_the_thumb_sits_on_the_disc_edge()
    {
        var stick = Stick();
        PressAt(Rest + new Vector2(20f, 20f));
        Assert.Equal(Rest + new Vector2(20f, 20f), ScreenOf(stick.Base!));
        DragTo(Rest + new Vector2(20f + 300f, 20f + 300f));
        Assert.Equal(1f, Axis("Horizontal"), 4);
        Assert.Equal(1f, Axis("Vertical"), 4);
        var offset = ScreenOf(stick.Thumb!) - ScreenOf(stick.Base!);
        Assert.Equal(100f, offset.Length(), 2);
        Assert.Equal(offset.X, offset.Y, 2);
    }

    /// <summary>
    /// In the second row -250 is cut to -1 while 10 still gives 0.1; limiting by length would
    /// shrink the second axis as well. An axis left out by the option is not registered and reads
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData(AxisOption.Both, 50f, -30f, 0.5f, -0.3f)]
    [InlineData(AxisOption.Both, -250f, 10f, -1f, 0.1f)]
    [InlineData(AxisOption.OnlyHorizontal, 50f, -30f, 0.5f, 0f)]
    [InlineData(AxisOption.OnlyVertical, 50f, -30f, 0f, -0.3f)]
    public void The_axes_are_the_offset_over_the_range_clamped_per_axis(
        AxisOption axes,
        float dx,
        float dy,
        float x,
        float y
    )
    {
        Stick(axes);
        PressAt(Rest);
        DragTo(Rest + new Vector2(dx, dy));
        Assert.Equal(x, Axis("Horizontal"), 4);
        Assert.Equal(y, Axis("Vertical"), 4);
        Assert.Equal(axes != AxisOption.OnlyVertical, VirtualInput.IsAxisRegistered("Horizontal"));
        Assert.Equal(axes != AxisOption.OnlyHorizontal, VirtualInput.IsAxisRegistered("Vertical"));
    }

    [Fact]
    public void Release_rests_the_stick_and_zeroes_the_axes_and_disabling_removes_them()
    {
        var stick = Stick();
        var baseRest = ScreenOf(stick.Base!);
        PressAt(Rest + new Vector2(90f, -60f));
        DragTo(Rest + new Vector2(150f, -60f));
        Assert.NotEqual(0f, Axis("Horizontal"));
        Release();
        Assert.Equal(0f, Axis("Horizontal"));
        Assert.Equal(baseRest, ScreenOf(stick.Base!));
        Assert.Equal(baseRest, ScreenOf(stick.Thumb!));

        PressAt(Rest);
        DragTo(Rest + new Vector2(60f, 0f));
        stick.Enabled = false;
        Assert.False(VirtualInput.IsAxisRegistered("Horizontal"));
        Assert.Equal(baseRest, ScreenOf(stick.Thumb!));
        // The mouse button is still down from the interrupted drag, yet the axis comes back at 0,
        // and registering its name again logs no error.
        stick.Enabled = true;
        Assert.Equal(0f, Axis("Horizontal"));
        Assert.Equal(0, Log.ErrorCount);
    }
}
