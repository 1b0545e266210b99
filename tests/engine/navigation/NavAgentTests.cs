/*
 * Tests how an agent plans, keeps, follows and samples its path over the level baked by
 * NavTestLevel. Spawn places a walker, and setting Destination, teleporting or warping it may
 * cause a new plan, which PlanCount makes visible. Many checks read the agent straight after a
 * change without running a frame, so they also fix that the answer is current at once.
 */
namespace Sarvo.Tests.Engine.Navigation;

public sealed class NavAgentTests : EngineTest
{
    /// <summary>
    /// Area masks hold one bit per area index, so this is the full mask with the water bit cleared.
    /// </summary>
    private static readonly int DryLand = NavAreas.AllAreas & ~(1 << NavAreas.Water);

    /// <summary>
    /// xUnit builds a new instance for each test, so the level is baked afresh before each one.
    /// </summary>
    public NavAgentTests() => NavTestLevel.Bake();

    private static NavAgent Spawn(Vector3 at)
    {
        var o = SceneObject.Create("walker");
        o.Position = at;
        return o.AddComponent<NavAgent>();
    }

    [Fact]
    public void DestinationSetEveryFrameIsCachedUntilItMovesFar()
    {
        var agent = Spawn(new Vector3(-8f, 0f, -16f));
        var goal = new Vector3(8f, 0f, -16f);
        for (var i = 0; i < 20; i++)
        {
            // The goal wobbles by 0, 0.1 and 0.2 m, too little to cause a new plan.
            agent.Destination = goal + new Vector3(0.1f * (i % 3), 0f, 0f);
            Frames();
        }
        Assert.Equal(1, agent.PlanCount);
        Assert.True(agent.HasPath);
        Assert.False(agent.PathPending);
        // The last destination set was at x 8.1, but the cached path still ends at 8, which shows
        // that the first plan is in use.
        Assert.Equal(goal.X, agent.SteeringTarget.X, 0.01f);
        Assert.Equal(16f, agent.RemainingDistance, 0.05f);

        // A shift of 1 m is far enough to plan again.
        agent.Destination = goal + new Vector3(0f, 0f, 1f);
        Assert.Equal(2, agent.PlanCount);
    }

    [Fact]
    public void WithoutAPathItSteersAtTheDestination()
    {
        var agent = Spawn(new Vector3(-8f, 0f, -16f));
        // This point is 6 m up, where no path can lead, so steering falls back to the raw point
        // and the remaining distance is a straight line.
        var high = new Vector3(-8f, 6f, -10f);
        Assert.False(agent.SetDestination(high));

        Assert.False(agent.HasPath);
        Assert.Equal(NavPathStatus.Invalid, agent.PathStatus);
        Assert.Equal(high, agent.SteeringTarget);
        Assert.Equal(Vector3.Distance(agent.Object.Position, high), agent.RemainingDistance, 0.001f);

        agent.ResetPath();
        Assert.Equal(agent.Object.Position, agent.SteeringTarget);
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
    }

    [Fact]
    public void FollowsWithoutReplanningAndReattachesAfterATeleport()
    {
        var agent = Spawn(new Vector3(-5f, 0f, 0f));
        agent.Destination = new Vector3(5f, 0f, 0f);
        var first = agent.SteeringTarget;
        // The wall blocks the direct line. Both ends are equally far from z 0, so a route round
        // either one is accepted.
        Assert.True(first.Z > 5f || first.Z < -5f);

        // Walking along the path re-straightens from where the object stands, without a new plan.
        for (var i = 0; i < 30; i++)
        {
            agent.Object.Position = Vec.MoveTowards(agent.Object.Position, agent.SteeringTarget, 0.1f);
            Frames();
        }
        Assert.Equal(1, agent.PlanCount);
        // The first corner moves with the walker, although the plan count has stayed at 1.
        Assert.Equal(agent.Object.Position, agent.Path.Corners[0], new NearComparer(0.05f));

        // A teleport to the far side of the wall's other end: a fresh plan from there, round that end.
        agent.Object.Teleport(new Vector3(-5f, 0f, -4f), Quaternion.Identity);
        var target = agent.SteeringTarget;
        Assert.Equal(2, agent.PlanCount);
        Assert.True(target.Z < -5.5f, "steers at " + target);
        Assert.Equal(new Vector3(-5f, 0f, -4f), agent.Path.Corners[0], new NearComparer(0.05f));

        // Warp does the same and says whether the new place is on the mesh.
        Assert.True(agent.Warp(new Vector3(-5f, 0f, 4f)));
        Assert.True(agent.SteeringTarget.Z > 5.5f, "steers at " + agent.SteeringTarget);
        Assert.Equal(3, agent.PlanCount);
        // Z 40 is off the mesh, so Warp returns false and the agent reports that it is not on the
        // mesh.
        Assert.False(agent.Warp(new Vector3(-5f, 0f, 40f)));
        Assert.False(agent.IsOnNavMesh);
    }

    [Fact]
    public void SamplePathPositionCountsTheEndOrNoPathAsTheFullLength()
    {
        var agent = Spawn(new Vector3(15f, 0f, -9f));
        // False means that no excluded area stopped the sample. The distance is then the 50 that
        // was asked for, even with no path at all.
        Assert.False(agent.SamplePathPosition(NavMesh.AllAreas, 50f, out var none));
        Assert.Equal(50f, none.Distance);
        Assert.Equal(agent.Object.Position, none.Position);

        // This path is only 1.5 m long, yet the distance still reads 50, while the position is the
        // real end of the path.
        agent.Destination = new Vector3(15f, 0f, -10.5f);
        Assert.False(agent.SamplePathPosition(NavMesh.AllAreas, 50f, out var shortPath));
        Assert.Equal(50f, shortPath.Distance);
        Assert.Equal(-10.5f, shortPath.Position.Z, 0.05f);
        Assert.Equal(1 << NavAreas.Walkable, shortPath.Mask);

        // Across the water strip: a dry-land sample stops at the shore; one over all areas ends in the dry.
        agent.Destination = new Vector3(15f, 0f, -17f);
        Assert.True(agent.SamplePathPosition(DryLand, 50f, out var shore));
        // When a sample is blocked, the mask names the area that blocked it and the distance is
        // the way walked, here from z -9 to -12, about 3 m.
        Assert.Equal(1 << NavAreas.Water, shore.Mask);
        Assert.Equal(-12f, shore.Position.Z, 0.3f);
        Assert.Equal(3f, shore.Distance, 0.3f);
        Assert.False(agent.SamplePathPosition(NavMesh.AllAreas, 50f, out var through));
        Assert.Equal(1 << NavAreas.Walkable, through.Mask);

        // A sample shorter than the path stops where it is told.
        Assert.False(agent.SamplePathPosition(NavMesh.AllAreas, 2f, out var partWay));
        // Two metres on from z -9 is -11.
        Assert.Equal(-11f, partWay.Position.Z, 0.05f);
    }

    [Fact]
    public void StopKeepsThePathButAsksForNoSpeed()
    {
        var agent = Spawn(new Vector3(-8f, 0f, -16f));
        agent.Speed = 2f;
        agent.Destination = new Vector3(8f, 0f, -16f);
        Assert.Equal(2f, agent.DesiredVelocity.Length(), 0.001f);
        // Stopping keeps the path, so Resume restores the speed of 2 without a new destination.
        agent.Stop();
        Assert.True(agent.IsStopped);
        Assert.True(agent.HasPath);
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
        agent.Resume();
        Assert.Equal(2f, agent.DesiredVelocity.Length(), 0.001f);
    }

    /// <summary>
    /// Compares positions by distance, to absorb small errors from moving and path straightening.
    /// The constant hash keeps vectors that count as equal from ever having different hash codes.
    /// </summary>
    private sealed class NearComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 v) => 0;
    }
}
