using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Traffic;

/// <summary>The shipped city's traffic, headless: cars keep their lanes, stay capped and wait at red lights.</summary>
public sealed class TrafficPlayTests
{
    /// <summary>A car keeps its lane while its middle stays within half a lane of the lane line, m.</summary>
    private const float LaneTolerance = CityStreetProfile.LaneWidth * 0.5f;

    /// <summary>Half the depth of a light box along its approach, m.</summary>
    private const float BoxHalfDepth = 0.5f;

    /// <summary>Near a segment's ends cars turn through crossings and bends; the lane check waits until past them.</summary>
    private const float TurnRoom = 14f;

    [Fact]
    public void Moving_traffic_keeps_its_lanes_on_the_right_and_stays_capped_at_ten()
    {
        using var game = Playtest.Start(StartHero.Driver, level: 1);
        var manager = TrafficManager.Instance;
        QualityManager.SetCountVehicles(QualityManager.MaxTrafficCount);
        Assert.Equal(10, manager.MaxCountVehicles);
        var checks = 0;
        var moving = 0;
        for (var tick = 0; tick < 200; tick++)
        {
            game.RunSeconds(0.5f);
            var drivers = manager.Object.GetComponentsInChildren<TrafficDriver>();
            Assert.InRange(manager.CurrentVehicleCount, 0, 10);
            Assert.InRange(drivers.Count, 0, 10);
            foreach (var driver in drivers)
            {
                var car = driver.Vehicle!;
                var body = car.MainRigidbody!;
                Assert.True(
                    Vector3.Dot(car.Object.Up, Vector3.UnitY) > 0.9f,
                    car.Object.Name + " tipped over"
                );
                if (body.Velocity.Length() > 3f)
                    moving++;
                if (!Between(driver, body.Object.Position, out var offset))
                    continue;
                checks++;
                Assert.True(
                    offset < LaneTolerance,
                    $"{car.Object.Name} {offset:F2} m off its lane at {body.Object.Position} (lane {driver.StartLine} to {driver.Target})"
                );
            }
        }
        Assert.True(checks > 60, checks + " lane checks");
        Assert.True(moving > 200, moving + " moving samples");
        game.Check("a hundred seconds of traffic");
    }

    /// <summary>Whether the body is well inside its segment, and its distance from the lane line on the ground.</summary>
    private static bool Between(TrafficDriver driver, Vector3 at, out float offset)
    {
        offset = 0f;
        var a = Flat(driver.StartLine);
        var b = Flat(driver.Target);
        var p = Flat(at);
        var length = Vector3.Distance(a, b);
        if (length < 2f * TurnRoom + 1f)
            return false;
        var along = Vector3.Dot(p - a, (b - a) / length);
        if (along < TurnRoom || along > length - TurnRoom)
            return false;
        offset = Vector3.Distance(p, a + (b - a) / length * along);
        return true;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    [Fact]
    public void A_car_waits_at_a_red_light_and_goes_on_green()
    {
        using var game = Playtest.Start(StartHero.Driver, level: 1);
        var manager = TrafficManager.Instance;
        manager.MaxCountVehicles = 0;
        var (light, box, junction, start) = RedApproachNearCamera(manager);
        var outward = Vector3.Normalize(Flat(start.Point - junction.Point));

        // Wait for the first half of a red on that approach (the light turns there and stays red as long again),
        // so the car meets it well before it ends.
        game.Until(
            () =>
                light.CurrentColor == TrafficLight.TrafficLightColor.Red
                && light.CalculateNextLightIndex() < 0
                && light.LastSignalChangeTime + light.CurrentSignalLength - Clock.Time > 6f,
            60f,
            "a long red ahead"
        );
        var driver = SpawnToward(manager, start, junction);
        var car = driver.Vehicle!;
        game.Until(
            () => car.MainRigidbody!.Velocity.Length() < 0.3f && driver.RoadBlocked && Clock.Time > 0f,
            12f,
            "the car waits"
        );
        // The driver sits at the nose: it waits short of the box's far face, so off the zebra beyond.
        var waitedAt = Vector3.Dot(Flat(driver.Object.Position - box.Position), outward);
        Assert.True(waitedAt > -BoxHalfDepth, $"the nose waits {-waitedAt:F1} m past the light box");
        Assert.True(waitedAt < 15f, $"the nose waits {waitedAt:F1} m short of the light box");
        Assert.True(box.ActiveInHierarchy);

        // It stays while the light is red, and passes the box once it turns green.
        game.Until(() => light.CurrentColor == TrafficLight.TrafficLightColor.Green, 30f, "green");
        Assert.True(Vector3.Dot(Flat(driver.Object.Position - box.Position), outward) > -BoxHalfDepth);
        game.Until(
            () => Vector3.Dot(Flat(car.Object.Position - box.Position), outward) < -5f,
            15f,
            "the car crosses"
        );
        game.Check("a red light");
    }

    /// <summary>
    /// An approach to a crossing near the camera: its light, the box across it, the crossing's point and a road point
    /// 25 m or more up the approach with a plain road between.
    /// </summary>
    private static (TrafficLight, SceneObject, RoadPoint, RoadPoint) RedApproachNearCamera(
        TrafficManager manager
    )
    {
        var centre = SectorManager.Instance.DynamicWorldCenter;
        var grid = SectorManager.Instance;
        foreach (
            var junction in manager.RoadPoints.OrderBy(p => Vector3.Distance(Flat(p.Point), Flat(centre)))
        )
        {
            if (junction.LinkCount < 3 || !grid.IsInActiveSector(junction.Point))
                continue;
            foreach (var link in junction.RoadLinks!)
            {
                var near = link.Link!;
                var start = near;
                if (Vector3.Distance(start.Point, junction.Point) < 25f)
                {
                    if (near.LinkCount != 2)
                        continue;
                    start = ReferenceEquals(near.RoadLinks![0].Link, junction)
                        ? near.RoadLinks[1].Link!
                        : near.RoadLinks[0].Link!;
                    if (start.LinkCount != 2)
                        continue;
                }
                if (!grid.IsInActiveSector(start.Point))
                    continue;
                var outward = Vector3.Normalize(Flat(start.Point - junction.Point));
                var box = FindBox(junction.Point, outward, out var light);
                if (box != null && light != null)
                    return (light, box, junction, start);
            }
        }
        throw new InvalidOperationException("no crossing with a light near the camera");
    }

    private static SceneObject? FindBox(Vector3 junction, Vector3 outward, out TrafficLight? light)
    {
        light = null;
        foreach (
            var l in World.Current.ActiveScene.Roots.SelectMany(r =>
                r.GetComponentsInChildren<TrafficLight>(true)
            )
        )
        {
            if (Vector3.Distance(Flat(l.Object.Position), Flat(junction)) > 1f)
                continue;
            for (var i = 0; i < l.Object.ChildCount; i++)
            {
                var box = l.Object.GetChild(i);
                var d = Flat(box.Position - junction);
                if (d.Length() > 1f && Vector3.Dot(Vector3.Normalize(d), outward) > 0.9f)
                {
                    light = l;
                    return box;
                }
            }
        }
        return null;
    }

    /// <summary>A traffic car spawned at <paramref name="start"/>, respawned until it heads toward the crossing.</summary>
    private static TrafficDriver SpawnToward(TrafficManager manager, RoadPoint start, RoadPoint junction)
    {
        for (var attempt = 0; attempt < 40; attempt++)
        {
            Assert.True(manager.SpawnVehicleAtPoint(start), "the approach is clear");
            var driver = manager.Object.GetComponentsInChildren<TrafficDriver>()[^1];
            var next = driver.ToPoint!;
            if (
                ReferenceEquals(next, junction)
                || (next.LinkCount == 2 && next.RoadLinks!.Any(l => ReferenceEquals(l.Link, junction)))
            )
                return driver;
            PoolManager.Instance.ReturnToPool(driver.Vehicle);
        }
        throw new InvalidOperationException("no car headed for the crossing");
    }
}
