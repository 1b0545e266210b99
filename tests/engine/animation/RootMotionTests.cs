using static Sarvo.Tests.Engine.Animation.AnimationKit;

namespace Sarvo.Tests.Engine.Animation;

public class RootMotionTests : EngineTest
{
    private static Animator Walker(Vector3 stride, float turn, float startYaw)
    {
        var c = new AnimatorController("Walker");
        var clip = new AnimationClip("Walk", 1f).Stride(stride, turn);
        c.AddLayer("Base").Machine.AddState("Walk", clip);
        var animator = Animated(c);
        animator.Object.Rotation = Quat.Euler(0f, startYaw, 0f);
        return animator;
    }

    [Theory]
    [InlineData(0f, 1.4f, 0f, 1f, 0f, 0f, 1.4f, 0f)]
    [InlineData(90f, 1.4f, 0f, 1f, 1.4f, 0f, 0f, 90f)] // the stride is in the object's own frame
    [InlineData(0f, 1.4f, 0f, 2.5f, 0f, 0f, 3.5f, 0f)] // laps add up through the loop seams
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 90f)] // the clip's turn turns the object
    public void Root_motion_moves_a_plain_object_by_the_clips_stride_and_turn(
        float startYaw,
        float stride,
        float turn,
        float seconds,
        float x,
        float y,
        float z,
        float endYaw
    )
    {
        var animator = Walker(new Vector3(0f, 0f, stride), turn, startYaw);
        World.Advance(Frame); // enters the state: no motion yet
        Assert.Equal(Vector3.Zero, animator.Object.Position);
        Seconds(seconds);
        var p = animator.Object.Position;
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
        Assert.Equal(z, p.Z, 3);
        Assert.Equal(endYaw, animator.Object.EulerAngles.Y, 1);
    }

    /// <summary>Takes the move pass: moves the object by half the clip's move, and counts its calls.</summary>
    private sealed class HalfMover : Component, IAnimatorMove
    {
        public int Calls;
        public Vector3 Total;
        public Quaternion LastRoot;
        public Quaternion TurnedTo;

        public void OnAnimatorMove()
        {
            Calls++;
            var animator = GetComponent<Animator>()!;
            Total += animator.DeltaPosition;
            // Root rotation is read after this pass turned the object: the turn it made is included.
            Object.Rotation = Quat.Euler(0f, 10f * Calls, 0f);
            TurnedTo = Object.Rotation;
            LastRoot = animator.RootRotation;
            Object.Position += animator.DeltaPosition * 0.5f;
        }
    }

    [Fact]
    public void A_move_pass_component_takes_over_and_runs_even_with_root_motion_off()
    {
        var animator = Walker(new Vector3(0f, 0f, 1f), 45f, 0f);
        var mover = animator.Object.AddComponent<HalfMover>();
        Seconds(0.5f);
        Assert.Equal(25, mover.Calls);
        Assert.Equal(mover.Total.Length() * 0.5f, animator.Object.Position.Length(), 3);
        var expected = mover.TurnedTo * animator.DeltaRotation;
        Assert.True(Quat.Angle(expected, mover.LastRoot) < 0.01f);
        Assert.Equal(45f * Frame, animator.DeltaYaw, 3);

        animator.ApplyRootMotion = false;
        Seconds(0.1f);
        Assert.Equal(30, mover.Calls);
        // Without a mover and with root motion off, nothing moves the object.
        mover.Enabled = false;
        var at = animator.Object.Position;
        Seconds(0.1f);
        Assert.Equal(at, animator.Object.Position);
    }

    [Theory]
    [InlineData(1f, 0.02f)]
    [InlineData(0.5f, 0.05f)] // half blended with the idle: the stance foot drifts a little
    public void The_test_figure_walks_at_its_stride_with_planted_feet(float forward, float slipShare)
    {
        var figure = TestFigure.Build();
        figure.Animator.SetFloat("Forward", forward);
        World.Advance(Frame);
        Seconds(0.5f);
        var start = figure.Root.Position;
        Vector3 lastL = figure.LeftFoot.Position,
            lastR = figure.RightFoot.Position;
        var slip = 0f;
        const float seconds = 2f;
        for (var i = 0; i < seconds / Frame; i++)
        {
            World.Advance(Frame);
            var l = figure.LeftFoot.Position;
            var r = figure.RightFoot.Position;
            // The foot that was lower carried the body through the frame: it should hardly move over the ground.
            var planted = lastL.Y < lastR.Y ? l - lastL : r - lastR;
            slip += new Vector2(planted.X, planted.Z).Length();
            lastL = l;
            lastR = r;
        }
        var walked = figure.Root.Position - start;
        Assert.Equal(TestFigure.WalkSpeed * forward * seconds, walked.Z, 2);
        Assert.InRange(slip / seconds, 0f, slipShare * TestFigure.WalkSpeed * forward);
        Assert.InRange(MathF.Min(lastL.Y, lastR.Y), 0.02f, 0.08f);
    }
}
