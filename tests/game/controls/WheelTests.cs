/*
 * Steers a Wheel by walking a simulated finger round its rim and checks the angle, the Horizontal
 * axis and the return to rest. OnRim turns an angle into a screen point, Turn presses and drags
 * along such points, and the test itself calls Release. Clockwise travel makes CurrentAngle
 * negative, and the axis is minus that angle divided by the 540 degree limit.
 */
namespace Sarvo.Tests.Game.OnScreen;

public sealed class WheelTests : ControlsTest
{
    private static readonly Vector2 Centre = new(400f, 400f);
    private const float Radius = 100f;

    private Wheel Make(float smoothness = 1f)
    {
        var area = Area(Canvas, "Steer", Centre, new Vector2(600f, 600f));
        var picture = Part(area, "Picture", Radius * 2f);
        var wheel = area.Add(new Wheel { WheelImage = picture, WheelMoveSmoothness = smoothness });
        Frames(2);
        return wheel;
    }

    /// <summary>
    /// Degrees run anticlockwise from the right, so 90 is the top and a falling angle is a
    /// clockwise turn.
    /// </summary>
    private static Vector2 OnRim(float degrees) =>
        Centre
        + Radius * new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));

    /// <summary>Presses on the rim at <paramref name="from"/> and walks the finger round to <paramref name="to"/>.</summary>
    private void Turn(float from, float to, float stepDegrees = 10f)
    {
        PressAt(OnRim(from));
        var sign = MathF.Sign(to - from);
        // From 90 to 30 the finger stops at 80, 70 and so on down to 30. A span that is not a
        // multiple of the step ends short of the target. The finger stays down until the caller
        // releases it.
        for (var a = from + sign * stepDegrees; sign * (to - a) >= 0f; a += sign * stepDegrees)
            DragTo(OnRim(a));
    }

    [Fact]
    public void Turning_clockwise_steers_right_and_the_picture_turns_with_the_finger()
    {
        var wheel = Make();
        Turn(90f, 30f);
        Assert.Equal(60f / 540f, Axis("Horizontal"), 4);
        Assert.Equal(-60f, wheel.CurrentAngle, 3);
        Frames();
        Assert.Equal(-60f, wheel.WheelImage!.GetComponent<RectTransform>()!.ScreenAngle, 2);
        Release();
        Seconds(5f);
        Turn(100f, 160f);
        // Five seconds of springing back at smoothness 1 leave a small rest of the first turn, so
        // this compares two decimals instead of four.
        Assert.Equal(-60f / 540f, Axis("Horizontal"), 2);
    }

    [Fact]
    public void Crossing_the_vertical_applies_no_jump_and_past_the_limit_the_axis_stays_at_one()
    {
        var wheel = Make();
        // From the left of the top round over it to the right: the arc tangent jumps by 180 at the top.
        Turn(120f, 60f);
        // The range lets up to 20 of the 60 degrees go uncounted at the crossing, but allows no
        // leap.
        Assert.InRange(wheel.CurrentAngle, -60f, -40f);
        Release();
        // Release does not reset the angle at once, so the sweeps add up: four of 160 degrees ask
        // for as much as 640, beyond the limit of 540.
        for (var turn = 0; turn < 3; turn++)
        {
            Turn(170f, 10f);
            Release();
        }
        Turn(170f, 10f);
        Assert.Equal(1f, Axis("Horizontal"), 5);
        Assert.Equal(-540f, wheel.CurrentAngle);
    }

    [Fact]
    public void After_release_it_springs_back_by_the_step_times_smoothness_and_holds_still_when_paused()
    {
        var wheel = Make(smoothness: 5f);
        Turn(90f, 0f);
        Release();
        var before = wheel.CurrentAngle;
        Frames();
        Assert.True(before < 0f);
        // One step of 0.02 at smoothness 5 removes a tenth of the angle, so -90 would become -81.
        Assert.Equal(before * (1f - 0.02f * 5f), wheel.CurrentAngle, 3);
        Clock.TimeScale = 0f;
        var paused = wheel.CurrentAngle;
        Frames(10);
        Assert.Equal(paused, wheel.CurrentAngle);
        Clock.TimeScale = 1f;
        Seconds(3f);
        // The lower bound of 0 also shows that the spring does not overshoot to the other side.
        Assert.InRange(Axis("Horizontal"), 0f, 1e-3f);
    }
}
