/*
 * Checks the line a rope shot draws, from the points of its spiral to the moment it vanishes.
 * RopePointsMaker computes the curve, and Rope shows it through a LineRenderer while passing
 * through its states: increasing, straightening, then decreasing for a hit or dragDecreasing for a
 * miss. A hit stays visible until Decrease is called, whereas a miss ends by itself. The
 * constructor builds the hook, line and rope that the timed tests share, and those tests read the
 * reveal from the material's _Progress value.
 */
using RopeNamespace;

namespace Sarvo.Tests.Game.Powers;

/// <summary>The drawn rope: its spiral, its reveal and straightening, and how a hit, a miss and a retraction end.</summary>
public sealed class RopeEffectTests : EngineTest
{
    private readonly SceneObject hook;
    private readonly Rope rope;
    private readonly LineRenderer line;
    private readonly Material material = new("Rope", MaterialKind.Unlit);

    public RopeEffectTests()
    {
        // The rope is given no reference to the hook, only this agreed name, so the hook exists
        // before the rope is added and runs its first frame.
        hook = SceneObject.Create(Rope.HookPlaceholderName);
        hook.Position = new Vector3(0f, 1.5f, 0f);
        var obj = SceneObject.Create("Rope");
        line = obj.Add(
            new LineRenderer
            {
                UseWorldSpace = false,
                Material = material,
                RevealFloat = "_Progress",
            }
        );
        rope = obj.AddComponent<Rope>();
        Frames(1);
    }

    [Theory]
    [InlineData(5f, 52, 0.0245f)]
    [InlineData(30f, 202, 0.0995f)]
    public void The_spiral_has_a_point_per_tenth_up_to_twenty_units_then_runs_straight_to_the_target(
        float distance,
        int count,
        float secondRadius
    )
    {
        var maker = new RopePointsMaker(Rope.SpiralPhiSpeed, Rope.SpiralMaxR, Rope.SpiralMaxL, Rope.SpiralDz);
        var points = maker.CreateCurve(distance);
        // A length of 5 gives 50 steps, so 51 spiral points plus the target make 52. At 30 the
        // spiral stops at 20, giving 201 + 1 = 202.
        Assert.Equal(count, points.Count);
        Assert.Equal(Vector3.Zero, points[0]);
        // Both expected radii are 0.005 times the spiral length left after the first tenth: 4.9
        // gives 0.0245 and 19.9 gives 0.0995.
        Assert.Equal(secondRadius, new Vector2(points[1].X, points[1].Y).Length(), 1e-4f);
        Assert.Equal(new Vector3(0f, 0f, distance), points[^1]);
        var spiralEnd = points[^2];
        Assert.Equal(MathF.Min(distance, Rope.SpiralMaxL), spiralEnd.Z, 3);
        Assert.Equal(0f, new Vector2(spiralEnd.X, spiralEnd.Y).Length(), 4);
        // Works on the curve the maker kept from CreateCurve, so that call has to come first.
        // Fully straightened, the points lose their radius but keep their number.
        var straight = maker.straighteningPoints(1f);
        Assert.Equal(count, straight.Count);
        Assert.All(straight, p => Assert.Equal(0f, new Vector2(p.X, p.Y).Length(), 5));
    }

    [Fact]
    public void A_hit_is_revealed_in_its_expand_time_straight_after_both_and_then_follows_hook_and_target()
    {
        var wall = SceneObject.Create("Wall");
        wall.Position = new Vector3(0f, 1.5f, 30f);
        rope.ShootMovingTarget(wall, Vector3.Zero, 0.2f, 0.2f, false);
        Assert.True(rope.RopeEnabled);
        Assert.Equal(202, line.PositionCount);
        // Half of the 0.2 second expand time, so about half the rope is revealed. The later waits
        // reach 0.22 and 0.42 seconds, just beyond the end of each phase.
        Seconds(0.1f);
        Assert.Equal(Rope.State.increasing, rope.state);
        Assert.InRange(material.GetFloat("_Progress"), 0.4f, 0.6f);
        Seconds(0.12f);
        Assert.Equal(Rope.State.straightening, rope.state);
        Assert.Equal(1f, material.GetFloat("_Progress"));
        Seconds(0.2f);
        // In this state the rope is still fully drawn, now as a plain two-point line, and does not
        // fade until Decrease is called.
        Assert.Equal(Rope.State.decreasing, rope.state);
        Assert.Equal(2, line.PositionCount);

        // Both ends move, to show that the rope object follows the hook and the second point
        // follows the wall.
        hook.Position = new Vector3(2f, 1.5f, 0f);
        wall.Position = new Vector3(-3f, 4f, 25f);
        Frames(1);
        Assert.Equal(hook.Position, rope.Object.Position);
        var end = rope.Object.TransformPoint(line.GetPosition(1));
        Assert.Equal(0f, Vector3.Distance(wall.Position, end), 3);
        Assert.True(rope.RopeEnabled);

        // The hero's logic retracts it: it fades out over a tenth of a second.
        rope.Decrease();
        Seconds(0.06f);
        Assert.True(rope.RopeEnabled);
        Assert.InRange(material.GetFloat("_Progress"), 0.2f, 0.8f);
        Seconds(0.06f);
        Assert.False(rope.RopeEnabled);
        Assert.Equal(Rope.State.disabled, rope.state);
    }

    [Fact]
    public void A_miss_disappears_the_frame_after_it_has_straightened()
    {
        rope.ShootFail(Vec.Forward, 100f, 0.2f, 0.2f, false);
        Assert.Equal(202, line.PositionCount);
        var frames = 0;
        // The limit of 100 frames turns a rope that never reaches this state into a failed
        // assertion instead of an endless loop.
        while (rope.state != Rope.State.dragDecreasing && frames < 100)
        {
            Frames(1);
            frames++;
        }
        // Expanding and straightening take 0.2 seconds each; the range around 0.4 allows for whole
        // frames.
        Assert.InRange(frames * Clock.FixedDeltaTime, 0.39f, 0.43f);
        Assert.True(rope.RopeEnabled);
        Frames(1);
        Assert.False(rope.RopeEnabled);
    }

    [Fact]
    public void A_shot_within_a_unit_of_the_hook_shows_nothing_and_forgets_the_moving_target()
    {
        var thing = SceneObject.Create("Thing");
        thing.Position = new Vector3(0f, 1.5f, 10f);
        // This first shot sets the moving target, without which the null check at the end would
        // prove nothing.
        rope.ShootMovingTarget(thing, Vector3.Zero, 0.2f, 0.2f, false);
        rope.Disable();
        rope.ShootTarget(hook.Position + new Vector3(0f, 0f, 0.8f), 0.2f, 0.2f, false);
        Assert.Equal(Rope.State.disabled, rope.state);
        Assert.False(rope.RopeEnabled);
        Assert.Null(rope.movingTarget);
    }
}
