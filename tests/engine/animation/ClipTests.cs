/*
 * Checks curve sampling and root motion directly on an AnimationClip, with no animator or world
 * running. The sampling test builds the same keys once per interpolation and reads the bone's x on
 * and between them. The root motion test adds up small RootDelta results as a moving object would,
 * then compares one whole lap with its reverse.
 */
namespace Sarvo.Tests.Engine.Animation;

public class ClipTests
{
    /// <summary>A looping lap of sin(2πt) on the bone's x, keyed every quarter.</summary>
    private static AnimationClip Wave(ClipInterpolation interpolation)
    {
        var clip = new AnimationClip("Wave", 1f) { Interpolation = interpolation };
        foreach (var t in new[] { 0f, 0.25f, 0.5f, 0.75f, 1f })
            clip.Key(t, "bone", position: new Vector3(MathF.Round(MathF.Sin(2f * MathF.PI * t)), 0f, 0f));
        return clip;
    }

    private static float X(AnimationClip clip, float time) =>
        clip.Curve("bone")!.PositionAt(time, clip)!.Value.X;

    [Fact]
    public void Smooth_keys_pass_through_each_key_and_flow_through_the_loop_seam()
    {
        var smooth = Wave(ClipInterpolation.Smooth);
        var linear = Wave(ClipInterpolation.Linear);
        foreach (var t in new[] { 0f, 0.25f, 0.5f, 0.75f, 1f })
            Assert.Equal(MathF.Round(MathF.Sin(2f * MathF.PI * t)), X(smooth, t), 5);
        Assert.Equal(0.5f, X(linear, 0.125f), 5);
        // A true sine gives 0.707 here, well above the straight line's 0.5.
        Assert.InRange(X(smooth, 0.125f), 0.6f, 0.8f);
        // Either side of the seam the curve keeps its slope, as on a continuous wave.
        Assert.Equal(-X(smooth, 0.02f), X(smooth, 0.98f), 4);
        // A curve that eased to a stop at the key would reach only about 0.018 here.
        Assert.True(X(smooth, 0.02f) > 0.05f);
    }

    [Fact]
    public void Root_motion_walks_in_the_laps_starting_frame_so_a_turning_walk_closes_a_square()
    {
        var clip = new AnimationClip("Corner", 1f).Stride(new Vector3(0f, 0f, 1f), 90f);
        var at = Vector3.Zero;
        var yaw = 0f;
        const float step = 0.02f;
        for (var nt = 0f; nt < 4f - 1e-4f; nt += step)
        {
            clip.RootDelta(nt, nt + step, out var d, out var turn);
            // The step's move is in the frame it starts in, so it is rotated by the yaw before
            // this step's turn is added.
            at += Quat.Euler(0f, yaw, 0f).Rotate(d);
            yaw += turn;
        }
        Assert.Equal(360f, yaw, 2);
        Assert.True(at.Length() < 1e-3f, at.ToString());

        // One lap at once, and the same lap backwards, undo each other.
        clip.RootDelta(0.3f, 1.3f, out var lap, out var lapTurn);
        Assert.Equal(90f, lapTurn, 3);
        clip.RootDelta(1.3f, 0.3f, out var back, out var backTurn);
        Assert.Equal(-90f, backTurn, 3);
        // The way back starts a quarter turn on, so it is rotated by 90 degrees before it can
        // cancel the lap.
        Assert.True((Quat.Euler(0f, lapTurn, 0f).Rotate(back) + lap).Length() < 1e-4f);
    }
}
