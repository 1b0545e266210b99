/*
 * Tests obstacles that cut their footprint out of the mesh while agents plan and walk on it. Each
 * test bakes a mesh of its own instead of using the shared one from NavTestLevel, because carving
 * changes the mesh it works on. The first two tests place obstacles by hand; the last two take a
 * walker and a shuttling obstacle from NavProvingGround and advance them with Frames.
 */
namespace Sarvo.Tests.Engine.Navigation;

public sealed class NavObstacleTests : EngineTest
{
    /// <summary>
    /// The box as it stands at the moment of the call, so it must be read again after a move. It
    /// takes no account of rotation or scale.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) Footprint(NavObstacle o)
    {
        var half = o.Size * 0.5f;
        return (o.Object.Position - half, o.Object.Position + half);
    }

    [Fact]
    public void MovingObstacleCarvesAndPathsGoRoundIt()
    {
        var mesh = NavMesh.Bake(NavTestLevel.Input());
        var walker = SceneObject.Create("walker");
        walker.Position = new Vector3(-8f, 0f, -9f);
        var agent = walker.AddComponent<NavAgent>();
        agent.Destination = new Vector3(8f, 0f, -9f);
        // Two corners are just the start and the goal: a straight way. No frame has run yet, so
        // the plan does not wait for one.
        Assert.Equal(2, agent.Path.CornerCount);

        var box = SceneObject.Create("car");
        box.Position = new Vector3(0f, 1f, -9f);
        var obstacle = box.Add(new NavObstacle { Size = new Vector3(1.5f, 2f, 4f) });
        Assert.True(obstacle.IsCarving);
        var (min, max) = Footprint(obstacle);
        Assert.True(agent.HasPath);
        // One plan for the destination and one for the carving, again without a frame in between.
        Assert.Equal(2, agent.PlanCount);
        Assert.True(
            agent.Path.CornerCount > 2,
            string.Join(" ", agent.Path.Corners) + " carve " + mesh.CarveVersion
        );
        Assert.False(NavTestLevel.PathCrosses(agent.Path, min, max));

        // A nudge under the threshold keeps the carving; a real move re-carves and re-plans.
        var version = mesh.CarveVersion;
        box.Position += new Vector3(0.05f, 0f, 0f);
        Frames();
        Assert.Equal(version, mesh.CarveVersion);
        // The footprint becomes x 2.25..3.75, z -10..-6, which still lies across the walker's line
        // at z = -9, so the path must bend again.
        box.Position = new Vector3(3f, 1f, -8f);
        Frames();
        Assert.NotEqual(version, mesh.CarveVersion);
        (min, max) = Footprint(obstacle);
        Assert.False(NavTestLevel.PathCrosses(agent.Path, min, max));
        Assert.Equal(3, agent.PlanCount);

        // Disabled, it uncarves and the straight way is back.
        obstacle.Enabled = false;
        Frames();
        Assert.Equal(2, agent.Path.CornerCount);
    }

    [Fact]
    public void AnObstacleOnTheStreetLeavesTheBridgeAboveIt()
    {
        NavMesh.Bake(NavTestLevel.Input());
        var box = SceneObject.Create("car");
        // The box fills y 0..1.6, well under the deck's underside at 3.8. Its 4 x 4 m footprint
        // leaves no street within 0.5 m of the sampled point.
        box.Position = new Vector3(NavTestLevel.DeckX, 0.8f, 0f);
        box.Add(new NavObstacle { Size = new Vector3(4f, 1.6f, 4f) });

        Assert.False(
            NavMesh.SamplePosition(new Vector3(NavTestLevel.DeckX, 0f, 0f), out _, 0.5f, NavMesh.AllAreas)
        );
        Assert.True(
            NavMesh.SamplePosition(
                new Vector3(NavTestLevel.DeckX, NavTestLevel.DeckHeight, 0f),
                out _,
                0.5f,
                NavMesh.AllAreas
            )
        );
    }

    [Fact]
    public void WalkerFollowsItsPathRoundAShuttlingObstacle()
    {
        var start = new Vector3(-8f, 0f, -9f);
        var goal = new Vector3(8f, 0f, -9f);
        // The obstacle shuttles along x = 0 between z = -16 and -3 and so keeps crossing the
        // straight line from start to goal at z = -9.
        var walker = NavProvingGround.RoundMovingObstacle(
            NavTestLevel.Input(),
            start,
            goal,
            obstacleFrom: new Vector3(0f, 1f, -16f),
            obstacleTo: new Vector3(0f, 1f, -3f),
            obstacleSize: new Vector3(1.5f, 2f, 4f),
            obstacleSpeed: 1.5f
        );
        var obstacle = World.FindObjectOfType<NavObstacle>()!;
        var seconds = 0f;
        // The limit is in simulated time, so a stuck walker ends the loop and fails the arrival
        // check below instead of hanging the run.
        while (!walker.Arrived && seconds < 30f)
        {
            Frames();
            seconds += Clock.FixedDeltaTime;
            var (min, max) = Footprint(obstacle);
            var p = walker.Object.Position;
            // Tests the walker's centre point, seen from above, against the footprint of this same
            // frame.
            Assert.False(
                p.X > min.X && p.X < max.X && p.Z > min.Z && p.Z < max.Z,
                "walker at " + p + " inside the obstacle at " + obstacle.Object.Position
            );
        }
        Assert.True(walker.Arrived, "walker stopped at " + walker.Object.Position);
        Assert.True(walker.Agent!.PlanCount > 1, "the moving obstacle should have made it re-plan");
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void SteadyWalkingRoundAMovingObstacleAllocatesNothing()
    {
        var walker = NavProvingGround.RoundMovingObstacle(
            NavTestLevel.Input(),
            new Vector3(-8f, 0f, -9f),
            new Vector3(8f, 0f, -9f),
            obstacleFrom: new Vector3(0f, 1f, -16f),
            obstacleTo: new Vector3(0f, 1f, -3f),
            obstacleSize: new Vector3(1.5f, 2f, 4f),
            obstacleSpeed: 1.5f
        );
        walker.Goal = new Vector3(-8f, 0f, -9f);
        walker.Object.Position = new Vector3(8f, 0f, -9f);
        // Warm up: lists and search buffers grow to their working size.
        Frames(400);
        (walker.Goal, walker.Object.Position) = (walker.Object.Position, walker.Goal);
        // The swap above sends the walker on a new trip, so walking is measured and not standing
        // at a goal. The counter covers this thread alone, which keeps out allocations by tests
        // running beside it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(200);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(walker.Agent!.PlanCount > 2);
        Assert.Equal(0, bytes);
    }
}
