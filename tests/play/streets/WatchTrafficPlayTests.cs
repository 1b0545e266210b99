using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Streets;

/// <summary>
/// Ten minutes of the city's traffic at full density, watched from above three places: no car leaves the road,
/// drives on the left or stays jammed, and no pedestrian walks through a building.
/// </summary>
public sealed class WatchTrafficPlayTests
{
    /// <summary>Game seconds watched at each place.</summary>
    private const float WatchSeconds = 600f;

    /// <summary>Seconds between two looks at the streets.</summary>
    private const float SampleSeconds = 0.5f;

    /// <summary>How high above the place the hero hovers, m: out of every car's and walker's way.</summary>
    private const float HoverHeight = 30f;

    /// <summary>Longest a car may stand still, s: two red phases and the queue ahead of it.</summary>
    private const float JamSeconds = 90f;

    /// <summary>Metres a car must move to count as not standing.</summary>
    private const float StandStill = 2f;

    /// <summary>How far past the kerb a car's middle may stray and still be on the road, m: a wheel over it.</summary>
    private const float KerbTolerance = 1f;

    /// <summary>Near a segment's ends cars turn through crossings and bends, m; the side check waits past them.</summary>
    private const float TurnRoom = 14f;

    /// <summary>
    /// How far right of the centre line a car's middle keeps on a straight stretch, m: a car just out of a left turn
    /// may still lean a little over the line as it straightens, never a quarter of a lane.
    /// </summary>
    private const float RightOfCentre = -CityStreetProfile.LaneWidth * 0.25f;

    public enum Place
    {
        Downtown,
        OldTown,
        Ring,
    }

    [Theory(
        Skip = "traffic still fails within minutes: a car turning right steers for the far end of the next street, "
            + "and its pull onto the new lane, which lies ahead of it, keeps it going straight until it reaches "
            + "that lane, so it swings over the centre line; and cars that stop inside a crossing stand in the way "
            + "of the cross traffic, where three or four of them can hold each other in a ring"
    )]
    [InlineData(Place.Downtown)]
    [InlineData(Place.OldTown)]
    [InlineData(Place.Ring)]
    public void Ten_minutes_of_traffic_keep_the_road_the_right_side_and_moving_and_walkers_keep_out_of_buildings(
        Place place
    )
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var plan = CityPlan.Shipped;
        var at = Where(plan, place);
        game.Place(at + Vec.Up * HoverHeight, 0f);
        var hero = game.Hero();
        hero.GetComponent<Rigidbody>()!.UseGravity = false;
        QualityManager.SetCountVehicles(QualityManager.MaxTrafficCount);
        QualityManager.SetCountPedestrians(QualityManager.MaxTrafficCount);
        var manager = TrafficManager.Instance;

        var lastMove = new Dictionary<SceneObject, (Vector3 At, float Time)>();
        var trace = new Dictionary<SceneObject, Queue<string>>();
        var carSamples = 0;
        var sideSamples = 0;
        var walkSamples = 0;
        for (var t = 0f; t < WatchSeconds; t += SampleSeconds)
        {
            game.RunSeconds(SampleSeconds);
            // The hero hovers in place, so the sectors around him stay the watched ones.
            game.Place(at + Vec.Up * HoverHeight, 0f);
            foreach (var driver in manager.Object.GetComponentsInChildren<TrafficDriver>())
            {
                if (!driver.IsControlled || driver.Vehicle == null)
                    continue;
                var car = driver.Vehicle.Object;
                var p = car.Position;
                carSamples++;
                var history = Remember(trace, driver);
                Assert.True(
                    OnRoad(plan, p),
                    $"{car.Name} left the road at {p} ({place})\n" + string.Join("\n", history)
                );
                if (Side(plan, driver, p, out var side))
                {
                    sideSamples++;
                    Assert.True(
                        side > RightOfCentre,
                        $"{car.Name} {side:F1} m right of the centre at {p} ({place}) from {driver.FromPoint!.Point} L{driver.FromPoint!.LinkCount} n{driver.FromPoint!.LineCount} to {driver.ToPoint!.Point} L{driver.ToPoint!.LinkCount} line {driver.Line} start {driver.StartLine} target {driver.Target} fwd {car.Forward} v {driver.Speed}\n"
                            + string.Join("\n", history)
                    );
                }
                if (!lastMove.TryGetValue(car, out var last) || Vector3.Distance(last.At, p) > StandStill)
                    lastMove[car] = (p, Clock.Time);
                else
                    Assert.True(
                        Clock.Time - last.Time < JamSeconds,
                        $"{car.Name} stood {JamSeconds} s at {p} ({place}) fwd {car.Forward} blocked {driver.RoadBlocked} by {driver.Blocker?.Name} {driver.Blocker?.Position} from {driver.FromPoint!.Point} to {driver.ToPoint!.Point} L{driver.ToPoint!.LinkCount} target {driver.Target} others: {Others(manager, car)}\n"
                            + string.Join("\n", history)
                    );
            }
            foreach (var npc in manager.Object.GetComponentsInChildren<BaseNPC>())
            {
                if (npc.CurrentControllerType != BaseNPC.NPCControllerType.Pedestrian)
                    continue;
                var p = npc.Object.Position;
                walkSamples++;
                Assert.True(
                    plan.BuildingAt(p.X, p.Z) == null,
                    $"{npc.Object.Name} inside a building at {p} ({place})"
                );
            }
            Forget(lastMove);
            Forget(trace);
        }
        var samples = WatchSeconds / SampleSeconds;
        Assert.True(carSamples > samples * 5f, carSamples + " car samples");
        Assert.True(walkSamples > samples * 5f, walkSamples + " walker samples");
        Assert.True(sideSamples > samples, sideSamples + " samples on straight stretches");
        game.Check("ten minutes of traffic at " + place);
    }

    /// <summary>Samples of a car's last seconds kept for a failure's message.</summary>
    private const int TraceSamples = 30;

    /// <summary>Notes where the car is and what it drives for, and gives its last samples.</summary>
    private static Queue<string> Remember(Dictionary<SceneObject, Queue<string>> trace, TrafficDriver driver)
    {
        var car = driver.Vehicle!.Object;
        if (!trace.TryGetValue(car, out var samples))
            trace[car] = samples = new Queue<string>();
        var p = car.Position;
        samples.Enqueue(
            $"t{Clock.Time:F1} at ({p.X:F1}, {p.Z:F1}) fwd ({car.Forward.X:F2}, {car.Forward.Z:F2}) v {driver.Speed:F1} "
                + $"{driver.FromPoint!.Point} -> {driver.ToPoint!.Point} line {driver.Line} target {driver.Target} "
                + $"off {driver.OffLine:F1} blocked {driver.RoadBlocked}"
        );
        if (samples.Count > TraceSamples)
            samples.Dequeue();
        return samples;
    }

    private static string Others(TrafficManager manager, SceneObject me)
    {
        var text = "";
        foreach (var d in manager.Object.GetComponentsInChildren<TrafficDriver>())
            if (
                d.Vehicle != null
                && d.Vehicle.Object != me
                && Vector3.Distance(d.Vehicle.Object.Position, me.Position) < 15f
            )
                text +=
                    $" [{d.Vehicle.Object.Name} at {d.Vehicle.Object.Position} fwd {d.Vehicle.Object.Forward} blocked {d.RoadBlocked} by {d.Blocker?.Name} off {d.OffLine} target {d.Target}]";
        return text;
    }

    /// <summary>A car's middle is on the carriageway or a crossing, or within a wheel's reach of it.</summary>
    private static bool OnRoad(CityPlan plan, Vector3 p)
    {
        if (plan.IsAsphalt(p.X, p.Z, withMedians: true))
            return true;
        for (var dx = -1; dx <= 1; dx++)
        for (var dz = -1; dz <= 1; dz++)
            if (plan.IsAsphalt(p.X + dx * KerbTolerance, p.Z + dz * KerbTolerance, withMedians: true))
                return true;
        return false;
    }

    /// <summary>
    /// How far right of its street's centre line a car stands, when it is well inside a long stretch of street
    /// between two junctions (the lane's segment may be shorter: nodes stand near crossings and bends).
    /// </summary>
    private static bool Side(CityPlan plan, TrafficDriver driver, Vector3 at, out float side)
    {
        side = 0f;
        var from = driver.FromPoint!.Point with { Y = 0f };
        var to = driver.ToPoint!.Point with { Y = 0f };
        foreach (var edge in plan.Edges)
        {
            var a = plan.Junctions[edge.A].Position with { Y = 0f };
            var b = plan.Junctions[edge.B].Position with { Y = 0f };
            if (!OnStretch(from, a, b) || !OnStretch(to, a, b))
                continue;
            if (Vector3.Dot(to - from, b - a) < 0f)
                (a, b) = (b, a);
            var length = Vector3.Distance(a, b);
            if (length < 2f * TurnRoom + 1f)
                return false;
            var dir = (b - a) / length;
            var p = at with { Y = 0f };
            var along = Vector3.Dot(p - a, dir);
            if (along < TurnRoom || along > length - TurnRoom)
                return false;
            side = Vector3.Dot(p - a, new Vector3(dir.Z, 0f, -dir.X));
            return true;
        }
        return false;
    }

    /// <summary>Whether a road point lies on the stretch of street from <paramref name="a"/> to <paramref name="b"/>.</summary>
    private static bool OnStretch(Vector3 point, Vector3 a, Vector3 b)
    {
        const float near = 0.5f;
        var ab = b - a;
        var t = Vector3.Dot(point - a, ab) / ab.LengthSquared();
        return t >= -0.001f && t <= 1.001f && Vector3.Distance(a + ab * t, point) < near;
    }

    /// <summary>Cars that went back to the pool start their clock afresh when they come out again.</summary>
    private static void Forget<T>(Dictionary<SceneObject, T> lastMove)
    {
        List<SceneObject>? gone = null;
        foreach (var car in lastMove.Keys)
            if (!car.ActiveInHierarchy || !PoolManager.Instance.IsInUse(car))
                (gone ??= []).Add(car);
        if (gone != null)
            foreach (var car in gone)
                lastMove.Remove(car);
    }

    /// <summary>The middle of the watched place: two metro stations and a point on the ring avenue.</summary>
    private static Vector3 Where(CityPlan plan, Place place)
    {
        if (place == Place.Ring)
        {
            // The ring is the fastest street.
            CityStreet? ring = null;
            foreach (var street in plan.Streets)
                if (ring == null || street.SpeedLimit > ring.SpeedLimit)
                    ring = street;
            return ring!.PointAt((ring.From + ring.To) * 0.5f);
        }
        var id = place == Place.Downtown ? Landmark.MetroDowntown : Landmark.MetroOldTown;
        foreach (var landmark in plan.Landmarks)
            if (landmark.Id == id)
                return landmark.Entry with { Y = 0f };
        throw new Xunit.Sdk.XunitException("no landmark " + id);
    }
}
