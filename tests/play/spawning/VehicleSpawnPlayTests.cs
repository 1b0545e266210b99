using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Vehicles;

namespace Sarvo.Tests.Play.Traffic;

/// <summary>
/// The shipped game's vehicle spawner, headless: cars are kept around the hero, within the cap, wherever he goes;
/// and a car driven into a building takes damage from it.
/// </summary>
public sealed class VehicleSpawnPlayTests
{
    /// <summary>How far the hero is moved, m: well beyond the sectors around his start.</summary>
    private const float Move = 400f;

    [Fact]
    public void The_spawner_keeps_cars_around_the_hero_within_the_cap_as_he_moves()
    {
        using var game = Playtest.Start(StartHero.Driver, level: 1);
        var manager = TrafficManager.Instance;
        QualityManager.SetCountVehicles(QualityManager.MaxTrafficCount);
        var hero = game.World.FindObjectOfType<Player>()!;
        var start = hero.Object.Position;
        Watch(game, manager, 20f);
        Assert.True(manager.CurrentVehicleCount >= 5, manager.CurrentVehicleCount + " cars at the start");

        var grid = SectorManager.Instance;
        var goal = FarSidewalk(start);
        hero.Object.SetPositionAndRotation(goal, Quaternion.Identity);
        hero.Object.MarkTeleported();
        hero.GetComponent<Rigidbody>()!.Velocity = Vector3.Zero;
        game.Until(() => !grid.IsInActiveSector(start), 10f, "the sectors follow the hero");
        game.Until(() => AllAround(manager, grid) && Near(manager, grid) >= 5, 60f, "cars around the hero");
        Watch(game, manager, 10f);
        Assert.True(AllAround(manager, grid), "a car out of view was left outside the active sectors");
        game.Check("traffic after the hero moved " + Move + " m");
    }

    [Fact]
    public void A_car_driven_into_a_building_takes_damage()
    {
        using var track = new CarTrack(VehicleList.Taxi, out var car);
        var status = car.GetVehicleStatus()!;
        Assert.Equal(status.Health.Max, status.Health.Current);
        var body = car.MainRigidbody!;
        var mask = 1 << VehicleLayers.ComplexStaticObject;
        var found = false;
        for (var along = 0f; along < 300f && !found; along += 10f)
            foreach (var side in new[] { 1f, -1f })
            {
                var at = car.Object.Position + car.Object.Forward * along;
                var toSide = car.Object.Right * side;
                if (!Physics.Raycast(at + Vec.Up, toSide, out var hit, 30f, mask) || hit.Distance < 12f)
                    continue;
                body.Object.SetPositionAndRotation(at, Quat.LookRotation(toSide));
                body.Object.MarkTeleported();
                found = true;
                break;
            }
        Assert.True(found, "no building beside the street");
        track.Game.Frames(3, "car turned to the building");
        body.Velocity = car.Object.Forward * 15f;
        track.Drive(0f, 0f, 4f, () => status.Health.Current < status.Health.Max);
        Assert.True(status.Health.Current < status.Health.Max, "the building did the car no harm");
    }

    /// <summary>Runs the game, checking at every half second that the moving traffic keeps to the cap.</summary>
    private static void Watch(Playtest game, TrafficManager manager, float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.5f)
        {
            game.RunSeconds(0.5f);
            Assert.InRange(manager.CurrentVehicleCount, 0, manager.MaxCountVehicles);
            Assert.InRange(
                manager.Object.GetComponentsInChildren<TrafficDriver>().Count,
                0,
                manager.MaxCountVehicles
            );
        }
    }

    /// <summary>
    /// Whether every car the spawner drives stands in the sectors around the hero, or is still in the camera's view
    /// (a car in view is never taken away).
    /// </summary>
    private static bool AllAround(TrafficManager manager, SectorManager grid)
    {
        var camera = CameraManager.Instance;
        foreach (var driver in manager.Object.GetComponentsInChildren<TrafficDriver>())
        {
            var at = driver.Vehicle?.Object.Position;
            if (at is { } p && !grid.IsInActiveSector(p) && !(camera?.IsInCameraFrustrum(p) ?? false))
                return false;
        }
        return true;
    }

    /// <summary>How many of the spawner's cars stand in the sectors around the hero.</summary>
    private static int Near(TrafficManager manager, SectorManager grid)
    {
        var n = 0;
        foreach (var driver in manager.Object.GetComponentsInChildren<TrafficDriver>())
            if (driver.Vehicle != null && grid.IsInActiveSector(driver.Vehicle.Object.Position))
                n++;
        return n;
    }

    /// <summary>A sidewalk spot beside a street, about <see cref="Move"/> m from <paramref name="from"/>.</summary>
    private static Vector3 FarSidewalk(Vector3 from)
    {
        foreach (var street in CityPlan.Shipped.Streets)
            for (var along = street.From + 20f; along < street.To - 20f; along += 10f)
            {
                var p = street.PointAt(along) + CarTrack.RightLane(street, 1f) * 2.6f;
                var d = Vector3.Distance(new Vector3(p.X, 0f, p.Z), new Vector3(from.X, 0f, from.Z));
                if (d > Move && d < Move + 50f)
                    return p + Vec.Up * 0.3f;
            }
        throw new InvalidOperationException("no street " + Move + " m away");
    }
}
