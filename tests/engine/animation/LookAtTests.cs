using static Sarvo.Tests.Engine.Animation.AnimationKit;

namespace Sarvo.Tests.Engine.Animation;

public class LookAtTests : EngineTest
{
    [Theory]
    [InlineData(45f, 0.5f, 1f, 45f)] // within the cone: the head faces the point
    [InlineData(120f, 0.5f, 1f, 90f)] // clamp 0.5 allows a quarter turn
    [InlineData(120f, 0f, 1f, 120f)] // clamp 0: no limit
    [InlineData(120f, 1f, 1f, 0f)] // clamp 1: no look at all
    [InlineData(-60f, 0.5f, 0.5f, -30f)] // half weight: half the turn, to the left
    [InlineData(60f, 0.5f, 0f, 0f)]
    public void The_head_turns_toward_the_point_within_the_clamp(
        float targetYaw,
        float clamp,
        float weight,
        float expectedYaw
    )
    {
        var figure = TestFigure.Build();
        var look = figure.Root.AddComponent<LookAtPoint>();
        look.ClampWeight = clamp;
        look.Weight = weight;
        var head = figure.Head;
        look.Target = new Vector3(0f, 1.57f, 0f) + Quat.Euler(0f, targetYaw, 0f).Rotate(Vec.Forward) * 3f;
        // Several updates: the bend is made afresh each time and does not pile up.
        Seconds(0.5f);
        var yaw = head.Forward.Yaw();
        Assert.Equal(expectedYaw, yaw, 0);
        Assert.InRange(MathF.Abs(head.Forward.Y), 0f, 0.05f);
    }

    [Fact]
    public void Body_weight_spreads_the_turn_down_the_spine_and_the_head_still_lands_on_the_point()
    {
        var figure = TestFigure.Build();
        var look = figure.Root.AddComponent<LookAtPoint>();
        look.BodyWeight = 1f;
        look.Target = new Vector3(3f, 1.57f, 3f);
        Seconds(0.2f);
        var chest = figure.Bone("metarig/hips/spine/chest");
        var chestYaw = chest.Forward.Yaw();
        Assert.InRange(chestYaw, 15f, 40f);
        var toTarget = look.Target - figure.Head.Position;
        Assert.InRange(Vec.Angle(figure.Head.Forward, toTarget), 0f, 1f);

        // Look-at off: the spine and head go back to the clip's pose.
        look.Weight = 0f;
        World.Advance(Frame);
        Assert.InRange(Vec.Angle(Vec.Forward, figure.Head.Forward), 0f, 3f);
    }
}
