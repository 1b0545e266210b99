/*
 * Checks paths, samples, casts and area rules against the yard of NavTestLevel, with expected
 * numbers worked out from that level's dimensions. The constructor makes the yard current before
 * each test, since the static NavMesh queries answer from whichever mesh is current. The triangle
 * mesh test then bakes its own geometry over it. Queries report through both a return value and a
 * result object, and most tests check the two together.
 */
namespace Sarvo.Tests.Engine.Navigation;

public sealed class NavMeshQueryTests : EngineTest
{
    /// <summary>
    /// Areas are bits in a mask: clearing the one at water's index leaves the others allowed.
    /// </summary>
    private static readonly int DryLand = NavAreas.AllAreas & ~(1 << NavAreas.Water);

    /// <summary>
    /// xUnit builds a new instance for each test case, so this undoes a mesh left current by
    /// another test; the yard itself is baked just once and shared.
    /// </summary>
    public NavMeshQueryTests() => NavTestLevel.Bake();

    [Fact]
    public void PathRoundTheWallIsStraightAndKeepsClear()
    {
        var path = new NavPath();
        Assert.True(
            NavMesh.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), NavMesh.AllAreas, path)
        );

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.False(NavTestLevel.PathCrosses(path, NavTestLevel.WallMin, NavTestLevel.WallMax));
        // Straight legs: the only corners are where the path rounds one end of the wall (the mesh's border there
        // is the wall grown by the radius, with its corner cut).
        Assert.InRange(path.CornerCount, 3, 6);
        // Both ends of the wall are equally far, so either is a right answer; the first corner
        // after the start tells which was taken.
        var end = path.Corners[1].Z > 0f ? NavTestLevel.WallMax.Z : NavTestLevel.WallMin.Z;
        // The first and last corners are the path's own ends, out in the open, so they are
        // skipped.
        for (var i = 1; i < path.CornerCount - 1; i++)
            Assert.True(
                Vector2.Distance(new Vector2(path.Corners[i].X, path.Corners[i].Z), new Vector2(0f, end))
                    < 1.2f,
                "corner " + path.Corners[i] + " is not at the wall's end"
            );
        // The shortest way round the wall's end is 2 * sqrt(5^2 + 6^2) = 15.6 m; the mesh keeps a radius off it.
        Assert.InRange(path.Length, 15.6f, 17.5f);
        Assert.Equal(new Vector3(5f, 0f, 0f), path.End, new ToleranceComparer(0.05f));
    }

    [Fact]
    public void BridgeAndStreetBelowAreSeparateLayers()
    {
        // The two samples differ only in height. From 4.5 m the deck is 0.5 m off and the street
        // 4.5 m, beyond the 1 m reach; from 0.5 m the deck is 3.5 m off.
        Assert.True(
            NavMesh.SamplePosition(
                new Vector3(NavTestLevel.DeckX, 4.5f, 0f),
                out var deck,
                1f,
                NavMesh.AllAreas
            )
        );
        Assert.Equal(NavTestLevel.DeckHeight, deck.Position.Y, 0.06f);
        Assert.True(
            NavMesh.SamplePosition(
                new Vector3(NavTestLevel.DeckX, 0.5f, 0f),
                out var street,
                1f,
                NavMesh.AllAreas
            )
        );
        Assert.Equal(0f, street.Position.Y, 0.06f);

        // From the street under the deck up onto it: only by the ramp, whose foot is 15 m away.
        var path = new NavPath();
        Assert.True(NavMesh.CalculatePath(street.Position, deck.Position, NavMesh.AllAreas, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(NavTestLevel.DeckHeight, path.End.Y, 0.06f);
        // 15 m along the street to the ramp's foot, sqrt(10^2 + 4^2) = 10.8 m up the ramp and 5 m
        // back along the deck make 30.8 m.
        Assert.InRange(path.Length, 28f, 34f);
        var maxZ = float.MinValue;
        foreach (var c in path.Corners)
            maxZ = MathF.Max(maxZ, c.Z);
        Assert.True(maxZ > 14f, "the path should turn at the foot of the ramp");
    }

    [Fact]
    public void WaterIsAnAreaAndAMaskKeepsPathsOutOfIt()
    {
        var across = new Vector3(15f, 0f, -13f);
        // The strip's top is level with the yard at y = 0, so its area, not its height, sets it
        // apart.
        Assert.Equal(NavAreas.Water, NavMesh.AreaAt(across));
        Assert.Equal(NavAreas.Walkable, NavMesh.AreaAt(new Vector3(15f, 0f, -9f)));
        Assert.Equal(NavAreas.Water, NavMesh.GetAreaFromName("Water"));

        var from = new Vector3(15f, 0f, -9f);
        var to = new Vector3(15f, 0f, -17f);
        var wet = new NavPath();
        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, wet));
        Assert.Equal(NavPathStatus.Complete, wet.Status);
        Assert.InRange(wet.Length, 7.9f, 8.2f);

        var dry = new NavPath();
        Assert.True(NavMesh.CalculatePath(from, to, DryLand, dry));
        Assert.Equal(NavPathStatus.Complete, dry.Status);
        // The strip reaches the yard's edge at x = 20, so the dry way rounds its other end at x =
        // 10: 5.8 + 2 + 5.8 = 13.7 m, against 8 m straight across.
        Assert.True(dry.Length > 12f);
        Assert.False(NavTestLevel.PathCrosses(dry, NavTestLevel.WaterMin, NavTestLevel.WaterMax));

        // A sample on the water itself is refused when the mask leaves water out.
        Assert.False(NavMesh.SamplePosition(across, out _, 0.5f, DryLand));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(10f, false)]
    public void AreaCostDecidesWhetherAPathWadesThroughWater(float waterCost, bool wades)
    {
        // With cost as a factor on length, the straight way has 6 m dry and 2 m wet. At cost 1 it
        // comes to 8 and beats the dry 13.7 m; at cost 10 it comes to 6 + 20 = 26 and loses.
        NavAreas.SetCost(NavAreas.Water, waterCost);
        var path = new NavPath();
        Assert.True(
            NavMesh.CalculatePath(
                new Vector3(15f, 0f, -9f),
                new Vector3(15f, 0f, -17f),
                NavMesh.AllAreas,
                path
            )
        );
        Assert.Equal(wades, NavTestLevel.PathCrosses(path, NavTestLevel.WaterMin, NavTestLevel.WaterMax));
    }

    [Fact]
    public void TriangleMeshesBakeAsSurfacesFacingByTheirWinding()
    {
        // Clockwise seen from above faces up. A ground quad, a deck 3 m over part of it, and a quad 1.5 m up that
        // faces down (a ceiling): walkable only where it faces up.
        static int[] Quad(int a, bool up) =>
            up ? [a, a + 1, a + 2, a, a + 2, a + 3] : [a, a + 2, a + 1, a, a + 3, a + 2];
        // Four corners to a quad, so the quads start at indices 0, 4 and 8, the numbers handed to
        // Quad below.
        Vector3[] v =
        [
            new(-10f, 0f, -10f),
            new(-10f, 0f, 10f),
            new(10f, 0f, 10f),
            new(10f, 0f, -10f),
            new(-2f, 3f, -2f),
            new(-2f, 3f, 2f),
            new(2f, 3f, 2f),
            new(2f, 3f, -2f),
            new(5f, 1.5f, 5f),
            new(5f, 1.5f, 8f),
            new(8f, 1.5f, 8f),
            new(8f, 1.5f, 5f),
        ];
        var input = new NavBuildInput();
        input.AddMesh(v, [.. Quad(0, true), .. Quad(4, true)]);
        // The same vertex array is passed again; the indices pick out just the last four corners.
        input.AddMesh(v, Quad(8, false));
        NavMesh.Bake(input);

        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 3.2f, 0f), out var deck, 0.5f, NavMesh.AllAreas));
        Assert.Equal(3f, deck.Position.Y, 0.06f);
        Assert.True(
            NavMesh.SamplePosition(new Vector3(0f, 0.2f, 0f), out var ground, 0.5f, NavMesh.AllAreas)
        );
        Assert.Equal(0f, ground.Position.Y, 0.06f);
        // The ceiling is 0.1 m from this point and the ground 1.6 m, so a hit within 0.5 m could
        // only be the ceiling taken for a floor.
        Assert.False(NavMesh.SamplePosition(new Vector3(6.5f, 1.6f, 6.5f), out _, 0.5f, NavMesh.AllAreas));
        // Under the ceiling there is no room to stand (1.5 m below the agent's 1.8 m).
        Assert.False(NavMesh.SamplePosition(new Vector3(6.5f, 0f, 6.5f), out _, 0.3f, NavMesh.AllAreas));
    }

    [Theory]
    [InlineData(4f, true)]
    [InlineData(6f, false)]
    public void NoPathToAPointHighAboveTheMesh(float height, bool expectPath)
    {
        var path = new NavPath();
        // The goal is matched to the floor below it. From 4 m up that still succeeds and counts as
        // complete; from 6 m up no floor is near enough.
        var found = NavMesh.CalculatePath(
            new Vector3(-8f, 0f, -15f),
            new Vector3(-8f, height, -10f),
            NavMesh.AllAreas,
            path
        );
        Assert.Equal(expectPath, found);
        Assert.Equal(expectPath ? NavPathStatus.Complete : NavPathStatus.Invalid, path.Status);
    }

    [Fact]
    public void UnreachableGoalGivesPartialPathToTheNearestPoint()
    {
        var path = new NavPath();
        var goal = new Vector3(8f, 2f, 10f);
        // True does not mean the goal was reached: a partial path returns true as well, so the
        // status has to be read.
        Assert.True(NavMesh.CalculatePath(new Vector3(8f, 0f, 0f), goal, NavMesh.AllAreas, path));

        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(0f, path.End.Y, 0.06f);
        // It ends at the platform's foot, kept off its side by the agent's radius.
        Assert.InRange(path.End.Z, NavTestLevel.PlatformMin.Z - 1f, NavTestLevel.PlatformMin.Z);
        // The goal is at x = 8, 1 m in from the platform's near side, so the nearest floor is
        // straight in front of it.
        Assert.InRange(path.End.X, 7f, 9f);
    }

    [Fact]
    public void RaycastStopsAtTheWallAndPassesInTheOpen()
    {
        // True means the cast was stopped, false that it got through.
        Assert.True(
            NavMesh.Raycast(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), out var hit, NavMesh.AllAreas)
        );
        // The wall's face is at x = -0.25, but the mesh ends earlier by about the agent's radius,
        // and the cast stops at the mesh's border.
        Assert.InRange(hit.Position.X, -1.1f, -0.25f - 0.3f);
        Assert.Equal(-1f, hit.Normal.X, 0.001f);
        Assert.InRange(hit.Distance, 3.9f, 4.7f);

        Assert.False(
            NavMesh.Raycast(
                new Vector3(-5f, 0f, -10f),
                new Vector3(5f, 0f, -10f),
                out var clear,
                NavMesh.AllAreas
            )
        );
        // An unblocked cast still fills in the hit, with the full length of the cast as its
        // distance.
        Assert.Equal(10f, clear.Distance, 0.01f);

        // The water strip stops a cast that may not enter it.
        Assert.True(
            NavMesh.Raycast(new Vector3(15f, 0f, -9f), new Vector3(15f, 0f, -17f), out var shore, DryLand)
        );
        Assert.InRange(shore.Position.Z, -12.5f, -11.5f);

        Assert.True(NavMesh.FindClosestEdge(new Vector3(-2f, 0f, 0f), out var edge, NavMesh.AllAreas));
        // The point is 1.75 m from the wall's face; the border stands off the face, so the edge is
        // nearer than that.
        Assert.InRange(edge.Distance, 1f, 1.8f);
        Assert.Equal(-1f, edge.Normal.X, 0.001f);
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must then share a hash code; a constant
        /// ensures it for any pair.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
