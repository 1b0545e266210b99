/*
 * Checks the scene maths helpers (rotations, vector angles, smooth damping and curves) at the
 * inputs where single-precision arithmetic tends to break: poles, tiny angles, zero-length values
 * and zero time steps. Rotation tests build a value, read it back and compare the result. The
 * damping tests send float, vector and angle forms through one adapter, so the same assertions
 * cover all three. Tests share no state.
 */
namespace Sarvo.Tests.Scene;

public sealed class MathTests
{
    [Theory]
    [InlineData(89.8f, 20f, 40f)]
    [InlineData(89.99f, 20f, 40f)]
    [InlineData(90f, 20f, 40f)]
    [InlineData(-89.9f, 10f, 70f)]
    [InlineData(270f, 300f, 10f)]
    [InlineData(-90f, 0f, -30f)]
    [InlineData(0f, -720f, -1f)]
    public void Euler_read_back_rebuilds_the_rotation_also_near_the_poles(float x, float y, float z)
    {
        // Near a pitch of 90 degrees, yaw and roll turn about almost the same axis, so different
        // triples can describe one rotation. The test therefore rebuilds a rotation from the
        // angles read back and compares rotations, not the three numbers.
        var q = Quat.Euler(x, y, z);
        var back = q.ToEuler();
        foreach (var angle in new[] { back.X, back.Y, back.Z })
            Assert.InRange(angle, 0f, 359.99999f);
        Assert.True(Quat.Angle(q, Quat.Euler(back)) < 0.005f, back.ToString());
    }

    /// <summary>
    /// The tolerance scales with the angle: 0.0005 degrees allows an error of only 5e-7. An arc
    /// cosine of a float dot product would fail here, because the cosine of 0.0005 degrees rounds
    /// to exactly 1 and the angle would read as 0.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.0005f)]
    [InlineData(179.99f)]
    public void Angles_between_vectors_and_rotations_are_exact_for_small_and_near_reverse_angles(
        float degrees
    )
    {
        var to = Quat.Euler(0f, degrees, 0f).Forward();
        Assert.Equal(degrees, Vec.Angle(Vec.Forward, to), degrees * 1e-3f);
        Assert.Equal(
            degrees,
            Quat.Angle(Quaternion.Identity, Quat.FromToRotation(Vec.Forward, to)),
            degrees * 1e-3f
        );
    }

    [Fact]
    public void Degenerate_rotations_read_as_none_instead_of_NaN()
    {
        // A default quaternion has length zero, so plain normalising would divide zero by zero.
        Assert.Equal(Quaternion.Identity, default(Quaternion).SafeNormalize());
        Assert.Equal(0f, Quat.Angle(default, Quaternion.Identity));
        Assert.Equal(Vector3.Zero, default(Quaternion).ToEuler());
        Assert.Equal(Quaternion.Identity, Quat.LookRotation(new Vector3(0f, 5e-6f, 0f)));
        Assert.Equal(0f, Vec.Angle(Vector3.Zero, Vec.Up));
    }

    public enum Damp
    {
        Float,
        Vector,
        Angle,
    }

    /// <summary>One smooth-damp step of the chosen form along x, from current to target.</summary>
    private static float Step(
        Damp form,
        float current,
        float target,
        ref float velocity,
        float smooth,
        float dt,
        float max
    )
    {
        switch (form)
        {
            case Damp.Vector:
                // The vector form needs a Vector3 by reference, so the scalar velocity is lifted
                // into x and copied back afterwards. Without the copy back, each step would start
                // from the old velocity.
                var v = new Vector3(velocity, 0f, 0f);
                var r = Mathx.SmoothDamp(
                    new Vector3(current, 0f, 0f),
                    new Vector3(target, 0f, 0f),
                    ref v,
                    smooth,
                    dt,
                    max
                );
                velocity = v.X;
                return r.X;
            case Damp.Angle:
                return Mathx.SmoothDampAngle(current, target, ref velocity, smooth, dt, max);
            default:
                return Mathx.SmoothDamp(current, target, ref velocity, smooth, dt, max);
        }
    }

    [Theory]
    [InlineData(Damp.Float, 0f, 10f, 0f, 0.3f, 0.02f, float.PositiveInfinity)]
    [InlineData(Damp.Float, 10f, 0f, 0f, 0.05f, 0.5f, float.PositiveInfinity)]
    [InlineData(Damp.Float, 0f, 10f, 50f, 0.3f, 0.1f, 5f)]
    [InlineData(Damp.Float, 3f, 3f, 20f, 0.3f, 0.02f, float.PositiveInfinity)]
    [InlineData(Damp.Vector, 0f, 10f, 40f, 0.1f, 0.2f, float.PositiveInfinity)]
    [InlineData(Damp.Vector, 3f, 3f, -20f, 0.3f, 0.02f, float.PositiveInfinity)]
    [InlineData(Damp.Angle, 350f, 10f, 30f, 0.05f, 0.3f, float.PositiveInfinity)]
    [InlineData(Damp.Angle, 90f, 90f, 20f, 0.3f, 0.02f, float.PositiveInfinity)]
    public void Smooth_damp_never_passes_its_target(
        Damp form,
        float from,
        float target,
        float velocity,
        float smooth,
        float dt,
        float max
    )
    {
        // Angles may settle a whole turn away from the given target: from 350 towards 10 the short
        // way is +20, so the goal is 370.
        var goal = form == Damp.Angle ? from + Mathx.DeltaAngle(from, target) : target;
        var x = from;
        for (var i = 0; i < 300; i++)
        {
            x = Step(form, x, target, ref velocity, smooth, dt, max);
            // The side is taken from the start value and so stays the same for all steps: 1 for a
            // rise, -1 for a fall. At 0 the value must stay exactly on the goal, even with a
            // starting velocity of 20.
            var side = MathF.Sign(goal - from);
            Assert.True(side == 0 ? x == goal : (goal - x) * side >= 0f, $"step {i}: {x} past {goal}");
        }
        Assert.Equal(goal, x, 2);
    }

    [Theory]
    [InlineData(Damp.Float)]
    [InlineData(Damp.Vector)]
    [InlineData(Damp.Angle)]
    public void Smooth_damp_changes_nothing_at_a_time_step_of_zero(Damp form)
    {
        var velocity = 7f;
        Assert.Equal(2f, Step(form, 2f, 50f, ref velocity, 0.3f, 0f, float.PositiveInfinity));
        Assert.Equal(7f, velocity);
    }

    [Fact]
    public void Curve_keys_set_the_slope_on_each_side()
    {
        var curve = new Curve(
            new CurveKey(0f, 0f, 0f, 2f),
            new CurveKey(1f, 1f, -1f, 5f),
            new CurveKey(3f, 0f)
        );
        // Slopes are measured as differences over a step of 0.001 and compared to one decimal. The
        // middle key arrives with slope -1 and leaves with slope 5, so mixing up its two tangents
        // fails both checks.
        const float h = 1e-3f;
        Assert.Equal(2f, (curve.Evaluate(h) - curve.Evaluate(0f)) / h, 1);
        Assert.Equal(-1f, (curve.Evaluate(1f) - curve.Evaluate(1f - h)) / h, 1);
        Assert.Equal(5f, (curve.Evaluate(1f + h) - curve.Evaluate(1f)) / h, 1);
        Assert.Equal(1f, curve.Evaluate(1f), 5);
        Assert.Equal(0f, curve.Evaluate(-4f));
    }
}
