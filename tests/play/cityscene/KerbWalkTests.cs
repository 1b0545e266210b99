/*
 * Turns each route into start and end points taken from the city plan, then drives a temporary
 * capsule between them through the running scene. Legs yields the points at foot level, Run builds
 * a walker for each pair, steps the host and judges progress, and Pusher renews the walker's speed
 * during those steps. Legs is lazy, so one leg has finished and its walker is gone before the next
 * is worked out. The cases share one city through the class fixture, so no walker may outlive its
 * leg.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Content.CityScenes;

/// <summary>
/// A plain 2 m capsule body, its horizontal velocity held at run speed every physics step (gravity does the rest),
/// crosses the city's real kerbs and metro stairs: it must never be brought nearly to a halt and must arrive in
/// about the time the distance takes at that speed.
/// </summary>
public sealed class KerbWalkTests(CitySceneFixture city) : IClassFixture<CitySceneFixture>
{
    private const float RunSpeed = 6f;

    /// <summary>
    /// A sheer 0.15 m kerb checks a pushed capsule to about 0.5 m/s and a riser stops it dead; a slope's foot only
    /// slows it for a step.
    /// </summary>
    private const float MinSpeed = 1f;

    private const float Height = 2f;

    /// <summary>Steps allowed to settle onto the ground at the start before speed is judged.</summary>
    private const int SettleSteps = 5;

    /// <summary>
    /// Added to the ideal time, distance / RunSpeed. A 5 m leg gets 0.83 + 0.6 = 1.43 s, so the
    /// walker must average about 3.5 m/s even if no single step falls below MinSpeed.
    /// </summary>
    private const float SlackSeconds = 0.6f;

    /// <summary>
    /// Selects a branch of Legs. Four sidewalk routes share its default branch, so a new value
    /// without a case of its own would run as a plain street crossing.
    /// </summary>
    public enum Route
    {
        OntoStreetSidewalk,
        OntoStreetSidewalkAtAnAngle,
        OffStreetSidewalk,
        OntoCornerDiagonally,
        OntoAvenueSidewalk,
        OverMedian,
        OntoShore,
        OffShore,
        OntoShoreCorner,
        UpMetroStairs,
        DownMetroStairs,
    }

    [Theory]
    [InlineData(Route.OntoStreetSidewalk, 0.3f)]
    [InlineData(Route.OntoStreetSidewalk, 0.45f)]
    [InlineData(Route.OntoStreetSidewalkAtAnAngle, 0.3f)]
    [InlineData(Route.OffStreetSidewalk, 0.3f)]
    [InlineData(Route.OntoCornerDiagonally, 0.3f)]
    [InlineData(Route.OntoAvenueSidewalk, 0.45f)]
    [InlineData(Route.OverMedian, 0.3f)]
    [InlineData(Route.OntoShore, 0.3f)]
    [InlineData(Route.OntoShore, 0.45f)]
    [InlineData(Route.OffShore, 0.3f)]
    [InlineData(Route.OntoShoreCorner, 0.3f)]
    [InlineData(Route.UpMetroStairs, 0.3f)]
    [InlineData(Route.UpMetroStairs, 0.45f)]
    [InlineData(Route.DownMetroStairs, 0.45f)]
    public void APushedCapsuleRunsAcrossWithoutStalling(Route route, float radius)
    {
        foreach (var (from, to) in Legs(route))
            Run(from, to, radius, route.ToString());
    }

    private IEnumerable<(Vector3 From, Vector3 To)> Legs(Route route)
    {
        var plan = city.Plan;
        switch (route)
        {
            case Route.UpMetroStairs or Route.DownMetroStairs:
                foreach (var s in plan.Stairs)
                {
                    // Yaw 0 leads down along +z and 90 degrees along +x, so the flight's length is
                    // the well's depth in the first case and its width in the second.
                    var yaw = s.DownYaw * Mathx.Deg2Rad;
                    var down = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
                    var length = MathF.Abs(down.X) > 0.5f ? s.Well.Width : s.Well.Depth;
                    var centre = s.Well.Center();
                    // The lower point lies 0.6 m inside the well's end, which keeps even the 0.45
                    // m capsule within the outline; the upper one lies 1.5 m beyond the other end.
                    // In a 6 m well they are 2.4 m and 4.5 m from the centre, a 6.9 m leg.
                    var landing = centre + down * (length * 0.5f - 0.6f) + Vec.Up * s.BottomY;
                    var street = centre - down * (length * 0.5f + 1.5f) + Vec.Up * s.TopY;
                    yield return route == Route.UpMetroStairs ? (landing, street) : (street, landing);
                }
                break;
            case Route.OverMedian:
                foreach (var m in plan.Medians)
                    if (m.Width > 30f && m.Depth < 5f)
                    {
                        var mx = FreeSpot(m.MinX + 5f, m.MaxX - 5f, m.CenterZ);
                        yield return (new Vector3(mx, 0f, m.MinZ - 3f), new Vector3(mx, 0f, m.MaxZ + 3f));
                        yield break;
                    }
                // Without this, a plan with no such median would yield no legs and the test would
                // pass having run nothing.
                throw new InvalidOperationException("no median along x");
            case Route.OntoShore or Route.OffShore:
                // Across the ring road's outer kerb on each side of the island.
                foreach (var (across, sign) in ShoreSides)
                {
                    // One MaxX serves all four sides, which relies on the shore kerb being square
                    // and centred on the origin. The raised side is the outer one here, so the
                    // road point lies toward the centre.
                    var edge = sign * plan.ShoreKerb.MaxX;
                    var along = FreeSpot(20f, 300f, edge, across);
                    var ring = Point(across, along, edge - sign * 3f, 0f);
                    var shore = Point(across, along, edge + sign * 2f, CityStreetProfile.KerbHeight);
                    yield return route == Route.OffShore ? (shore, ring) : (ring, shore);
                }
                break;
            case Route.OntoShoreCorner:
                var k = plan.ShoreKerb;
                yield return (
                    new Vector3(k.MaxX - 2.5f, 0f, k.MaxZ - 2.5f),
                    new Vector3(k.MaxX + 1.5f, CityStreetProfile.KerbHeight, k.MaxZ + 1.5f)
                );
                yield return (
                    new Vector3(k.MinX + 2.5f, 0f, k.MinZ + 2.5f),
                    new Vector3(k.MinX - 1.5f, CityStreetProfile.KerbHeight, k.MinZ - 1.5f)
                );
                break;
            case Route.OntoCornerDiagonally:
                var c = BlockWithSouthSide(CityStreetKind.Street).Kerb;
                yield return (
                    new Vector3(c.MinX - 2.5f, 0f, c.MinZ - 2.5f),
                    new Vector3(c.MinX + 1.5f, CityStreetProfile.KerbHeight, c.MinZ + 1.5f)
                );
                yield return (
                    new Vector3(c.MaxX + 2.5f, 0f, c.MinZ - 2.5f),
                    new Vector3(c.MaxX - 1.5f, CityStreetProfile.KerbHeight, c.MinZ + 1.5f)
                );
                break;
            default:
                var kind = route == Route.OntoAvenueSidewalk ? CityStreetKind.Avenue : CityStreetKind.Street;
                var b = BlockWithSouthSide(kind);
                var x = FreeSpot(b.Kerb.CenterX, b.Kerb.MaxX - 10f, b.Kerb.MinZ);
                // Road points start 3 m out and sidewalk points lie 2 m in. The angled route moves
                // its start 3 m along x, which makes a leg of about 5.8 m at some 31 degrees to
                // the straight crossing.
                var road = new Vector3(x, 0f, b.Kerb.MinZ - 3f);
                var walk = new Vector3(x, CityStreetProfile.KerbHeight, b.Kerb.MinZ + 2f);
                if (route == Route.OntoStreetSidewalkAtAnAngle)
                    road.X -= 3f;
                yield return route == Route.OffStreetSidewalk ? (walk, road) : (road, walk);
                break;
        }
    }

    /// <summary>A downtown block whose south side faces a street of <paramref name="kind"/>.</summary>
    private CityBlock BlockWithSouthSide(CityStreetKind kind)
    {
        // South is the side at the kerb's MinZ, where the callers place their points.
        foreach (var b in city.Plan.Blocks)
            if (b.District == CityDistrict.Downtown && b.Sides[CitySide.South] == kind)
                return b;
        throw new InvalidOperationException("no downtown block on a " + kind);
    }

    /// <summary>The ring's four outer kerbs: whether the kerb line runs along x (crossed along z), and its side.</summary>
    private static readonly (bool AlongX, float Sign)[] ShoreSides =
    [
        (true, 1f),
        (true, -1f),
        (false, 1f),
        (false, -1f),
    ];

    private static Vector3 Point(bool alongX, float along, float across, float y) =>
        alongX ? new Vector3(along, y, across) : new Vector3(across, y, along);

    /// <summary>An x from <paramref name="from"/> to <paramref name="to"/> on the line z = <paramref name="z"/>, clear of props.</summary>
    private float FreeSpot(float from, float to, float z, bool alongX = true)
    {
        for (var x = from; x < to; x += 0.5f)
        {
            var clear = true;
            foreach (var p in city.Plan.Props)
            {
                // For a line along z the coordinates trade places, so px is measured along the
                // line and pz across it.
                var (px, pz) = alongX ? (p.Position.X, p.Position.Z) : (p.Position.Z, p.Position.X);
                // A prop blocks a spot only when it is near in both directions. The 6 m across
                // outreach the longest half crossing, under 2.5 + 3 m over a median. With a prop
                // on the line at 22 and a search from 20, spots 20 to 24.5 are rejected and 25 is
                // returned.
                clear &= MathF.Abs(px - x) > 2.5f || MathF.Abs(pz - z) > 6f;
            }
            if (clear)
                return x;
        }
        throw new InvalidOperationException("no clear stretch at " + z);
    }

    private void Run(Vector3 from, Vector3 to, float radius, string what)
    {
        var direction = Vec.Normalized((to - from) with { Y = 0f });
        var distance = ((to - from) with { Y = 0f }).Length();
        var walker = SceneObject.Create("Walker");
        // The position is the capsule's centre, so this puts its lowest point 2 cm above the
        // start, clear of the ground.
        walker.Position = from + Vec.Up * (Height * 0.5f + 0.02f);
        var body = walker.AddComponent<Rigidbody>();
        body.Locks = BodyLocks.Rotation;
        walker.Add(new CapsuleCollider { Radius = radius, Height = Height });
        walker.Add(new Pusher { Direction = direction });
        try
        {
            var limit = (int)MathF.Ceiling((distance / RunSpeed + SlackSeconds) / Clock.FixedDeltaTime);
            var slowest = float.MaxValue;
            for (var i = 0; i < limit; i++)
            {
                city.Host.Step();
                // The direction is level, so climbing adds nothing to the distance. Arrival is
                // tested before speed, and the step that arrives is not judged.
                var travelled = Vector3.Dot(walker.Position - from, direction);
                if (travelled >= distance)
                    return;
                // Until the settling steps are over, slowest keeps float.MaxValue and the
                // assertion below cannot fail.
                if (i >= SettleSteps)
                    slowest = MathF.Min(slowest, Vector3.Dot(body.Velocity, direction));
                Assert.True(
                    slowest >= MinSpeed,
                    $"{what}: the walker was held to {slowest:0.00} m/s after {travelled:0.00} of {distance:0.00} m from {from}"
                );
            }
            Assert.Fail(
                $"{what}: the walker did not get from {from} to {to} in time (reached {walker.Position})"
            );
        }
        finally
        {
            // Runs on arrival and on failure alike, as a walker left behind could stand in the way
            // of later legs in the same scene.
            walker.DestroyImmediate();
        }
    }

    /// <summary>Holds the body's horizontal velocity at run speed along a direction, each physics step.</summary>
    private sealed class Pusher : Component
    {
        public Vector3 Direction { get; init; }

        protected override void OnPhysicsStep()
        {
            var body = Object.GetComponent<Rigidbody>()!;
            // Keeps the vertical speed: overwriting it would cancel the gravity gathered so far
            // and any lift from a kerb's slope.
            body.Velocity = Direction * RunSpeed + Vec.Up * body.Velocity.Y;
        }
    }
}
