/*
 * Checks how scene objects keep local and world poses in step, together with the rotation, damping
 * and curve helpers used beside them. Pose tests build small parent chains, write to one level and
 * read at another, so a wrong conversion or a stale value shows up below the write. Several tests
 * use zero or nearly zero scales and directions, where the results must stay finite or the
 * rotation unchanged. Version tests rely on the order of reads and writes, so moving a read can
 * change what they prove.
 */
namespace Sarvo.Tests.Scene;

public sealed class PoseTests : EngineTest
{
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(30f, 0f, 0f, 0f, -0.5f, 0.866f)]
    public void Positive_yaw_turns_right_and_positive_pitch_dips_the_nose(
        float pitch,
        float yaw,
        float roll,
        float fx,
        float fy,
        float fz
    )
    {
        // A pitch of 30 gives y = -sin 30 = -0.5 and z = cos 30 = 0.866, so positive pitch points
        // downwards.
        var forward = Quat.Euler(pitch, yaw, roll).Forward();
        Assert.Equal(fx, forward.X, 3);
        Assert.Equal(fy, forward.Y, 3);
        Assert.Equal(fz, forward.Z, 3);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 200f, 5f)]
    [InlineData(0f, 359f, 0f)]
    [InlineData(80f, 45f, 100f)]
    public void Euler_angles_read_back_in_zero_to_360(float x, float y, float z)
    {
        var back = Quat.Euler(x, y, z).ToEuler();
        Assert.InRange(back.X, 0f, 360f);
        Assert.True(Quat.Angle(Quat.Euler(back), Quat.Euler(x, y, z)) < 0.01f);
        // The angles themselves can be compared here because each pitch lies within 90 degrees of
        // level (350 counts as -10), where the triple is unique.
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(z, back.Z, 2);
    }

    [Fact]
    public void Small_rotation_angles_are_exact_and_zero_vectors_give_no_rotation()
    {
        Assert.Equal(0.01f, Quat.Angle(Quaternion.Identity, Quat.Euler(0f, 0.01f, 0f)), 4);
        Assert.Equal(Quaternion.Identity, Quat.LookRotation(Vector3.Zero));
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0f, 0f).Normalized());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_told_otherwise()
    {
        var parent = SceneObject.Create("p");
        parent.Position = new Vector3(10, 0, 0);
        parent.Rotation = Quat.Euler(0, 90, 0);
        var child = SceneObject.Create("c");
        child.Position = new Vector3(1, 2, 3);
        child.SetParent(parent);
        // The default keeps the world pose, so the local pose has to be worked out anew from the
        // parent's.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), child.Position) < 1e-4f);
        var other = SceneObject.Create("o");
        other.LocalPosition = new Vector3(1, 0, 0);
        other.SetParent(parent, keepWorldPose: false);
        // With the local pose kept, the parent's yaw of 90 turns local (1, 0, 0) into (0, 0, -1),
        // and adding its position gives (10, 0, -1).
        Assert.True(Vector3.Distance(new Vector3(10, 0, -1), other.Position) < 1e-4f);
    }

    [Fact]
    public void A_zero_scale_never_gives_NaN()
    {
        var parent = SceneObject.Create("p");
        parent.LocalScale = Vector3.Zero;
        var child = new SceneObject("c", parent);
        // Writing a world position means undoing the parent's scale, which here would divide by
        // zero.
        child.Position = new Vector3(3, 4, 5);
        Assert.True(child.LocalPosition.IsFinite());
        Assert.True(parent.InverseTransformPoint(Vector3.One).IsFinite());
    }

    [Fact]
    public void Pose_version_grows_when_a_parent_moves()
    {
        var parent = SceneObject.Create("p");
        var child = new SceneObject("c", parent);
        // Reading first matters: a pose remembered at this point would be out of date after the
        // parent moves, and the last assertion would catch it.
        _ = child.Position;
        var before = child.PoseVersion;
        parent.Position = Vector3.One;
        Assert.NotEqual(before, child.PoseVersion);
        Assert.Equal(Vector3.One, child.Position);
    }

    [Fact]
    public void Smooth_damp_does_not_overshoot_and_a_zero_step_changes_nothing()
    {
        var v = 0f;
        var x = 0f;
        // 200 steps of 0.02 make 4 seconds, or 80 smoothing times, which leaves ample room to
        // settle to three decimals.
        for (var i = 0; i < 200; i++)
        {
            x = Mathx.SmoothDamp(x, 1f, ref v, 0.05f, 0.02f);
            Assert.True(x <= 1f);
        }
        Assert.Equal(1f, x, 3);
        var vel = Vector3.One;
        Assert.Equal(Vector3.Zero, Mathx.SmoothDamp(Vector3.Zero, Vector3.One, ref vel, 1f, 0f));
        Assert.Equal(Vector3.One, vel);
    }

    [Fact]
    public void Curves_use_their_tangents_and_clamp_outside()
    {
        var line = Curve.Linear(0f, 0f, 2f, 4f);
        Assert.Equal(2f, line.Evaluate(1f), 4);
        Assert.Equal(4f, line.Evaluate(9f));
        // The ease must start slower than a straight line; a cubic with flat ends gives 0.028 at
        // 0.1.
        var ease = new Curve(new CurveKey(0f, 0f), new CurveKey(1f, 1f));
        Assert.Equal(0.5f, ease.Evaluate(0.5f), 4);
        Assert.True(ease.Evaluate(0.1f) < 0.1f);
    }

    /// <summary>
    /// The last scale is not zero, but its reciprocal of 1e40 overflows a float to infinity, so a
    /// guard that only compares with zero would miss it.
    /// </summary>
    public static TheoryData<Vector3> ZeroScales =>
        [Vector3.Zero, new(0f, 1f, 1f), new(2f, 0f, 3f), new(1e-40f, 1f, 1f)];

    [Theory]
    [MemberData(nameof(ZeroScales))]
    public void No_pose_read_or_write_gives_NaN_under_a_zero_scale(Vector3 scale)
    {
        var parent = SceneObject.Create("p");
        parent.Position = new Vector3(1f, 2f, 3f);
        parent.Rotation = Quat.Euler(10f, 40f, 0f);
        parent.LocalScale = scale;
        var child = new SceneObject("c", parent);
        child.Position = new Vector3(3f, 4f, 5f);
        var loose = SceneObject.Create("loose");
        loose.Position = new Vector3(-2f, 0f, 7f);
        loose.LocalScale = new Vector3(2f, 2f, 2f);
        // Keeping the world pose here means finding a local scale under an ancestor whose scale
        // may be zero on some axes.
        loose.SetParent(child);
        child.Rotation = Quat.Euler(0f, 30f, 0f);
        // Now two collapsed scales lie above the loose object, so their product is tested as well.
        child.LocalScale = scale;

        foreach (var obj in new[] { parent, child, loose })
        {
            Assert.True(obj.Position.IsFinite() && obj.LocalPosition.IsFinite() && obj.LossyScale.IsFinite());
            Assert.True(
                obj.LocalScale.IsFinite()
                    && float.IsFinite(obj.Rotation.W)
                    && float.IsFinite(obj.LocalRotation.W)
            );
            Assert.True(
                obj.TransformPoint(Vector3.One).IsFinite()
                    && obj.InverseTransformPoint(Vector3.One).IsFinite()
            );
            Assert.True(obj.InverseTransformVector(Vector3.One).IsFinite() && obj.EulerAngles.IsFinite());
        }
        // Detaching works out a local pose once more, this time from a chain that has already
        // collapsed.
        loose.SetParent(null);
        Assert.True(loose.Position.IsFinite() && loose.LocalScale.IsFinite());
    }

    [Fact]
    public void Every_write_above_grows_the_version_even_before_anyone_reads_the_pose()
    {
        var parent = SceneObject.Create("p");
        var child = new SceneObject("c", parent);
        var grandchild = new SceneObject("g", child);
        parent.Position = Vector3.One;
        // No position is read between this write and the next. A shortcut that skips objects
        // already marked as changed would leave the version where it was and fail here.
        var noted = grandchild.PoseVersion;
        parent.Position = new Vector3(2f, 0f, 0f);
        Assert.NotEqual(noted, grandchild.PoseVersion);
        noted = grandchild.PoseVersion;
        child.LocalRotation = Quat.Euler(0f, 90f, 0f);
        parent.LocalScale = new Vector3(2f, 2f, 2f);
        // One write was made on the child and one on the parent; both must count, so merging them
        // into a single increase fails.
        Assert.True(grandchild.PoseVersion >= noted + 2);
    }

    [Fact]
    public void Looking_along_nothing_keeps_the_rotation_and_a_zero_rotation_reads_as_none()
    {
        var obj = SceneObject.Create("o");
        // The 45 degree turn makes the check meaningful: LookRotation gives identity for a
        // direction this short, so simply assigning its result would lose the turn.
        obj.Rotation = Quat.Euler(0f, 45f, 0f);
        var before = obj.Rotation;
        obj.LookAt(obj.Position + new Vector3(1e-6f, 0f, 0f));
        obj.Forward = new Vector3(0f, 0f, 1e-7f);
        Assert.Equal(before, obj.Rotation);
        obj.LocalRotation = default;
        Assert.Equal(Quaternion.Identity, obj.Rotation);
    }
}
