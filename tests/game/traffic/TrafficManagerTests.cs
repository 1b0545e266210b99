/*
 * Checks how TrafficManager fills the world around the player: which road points a top-up offers,
 * how the vehicle maximum limits it, what happens when no pedestrian can be made, and how a fast
 * spawn zone changes the transformer cooldown. Most tests start from LoadRoad, which sets both
 * traffic maximums to 0, so cars appear only once a test raises the limit. The pedestrian test
 * builds its own scene with Load instead. Timed behaviour is reached by advancing the clock past a
 * top-up before reading the manager's counts or cooldown.
 */
using static Sarvo.Tests.Game.Traffic.RoadGraphs;

namespace Sarvo.Tests.Game.Traffic;

public sealed class TrafficManagerTests : TrafficWorld
{
    [Fact]
    public void A_top_up_offers_each_far_point_of_the_active_sectors_once_until_the_count()
    {
        LoadRoad();
        var centre = Grid.DynamicWorldCenter;
        var sector = Grid.GetSector(centre);
        // This point is in the active sector but only 50 m from the centre, so it must never be
        // offered, while those at 101 to 106 m may be. The point under key 99 tests the other
        // condition, a sector that is not active.
        var near = Point(centre.X, centre.Z + 50f);
        var far = new List<RoadPoint>();
        for (var i = 0; i < 6; i++)
            far.Add(Point(centre.X + 101f + i, centre.Z));
        var map = new Dictionary<int, List<RoadPoint>>
        {
            [sector] = [near, .. far],
            [99] = [Point(450f, 450f)],
        };
        var offered = new List<RoadPoint>();
        // The two callbacks stand for a spawn that succeeds and one that fails. Both record the
        // point, so the test can tell points offered from points counted.
        bool Take(RoadPoint p)
        {
            offered.Add(p);
            return true;
        }
        bool Refuse(RoadPoint p)
        {
            offered.Add(p);
            return false;
        }

        Assert.Equal(0, Manager.SpawnTraffic(0, map, Take));
        Assert.Empty(offered);
        Assert.Equal(4, Manager.SpawnTraffic(4, map, Take));
        Assert.Equal(4, offered.Distinct().Count());
        Assert.DoesNotContain(near, offered);

        offered.Clear();
        // A refusal does not count towards the 10 wanted, so the top-up works through the whole
        // list and stops when it runs out. The equal count and equal set together prove that each
        // of the 6 far points came up exactly once, in whatever order.
        Assert.Equal(0, Manager.SpawnTraffic(10, map, Refuse));
        Assert.Equal(far.Count, offered.Count);
        Assert.Equal(far.ToHashSet(), offered.ToHashSet());
    }

    /// <summary>
    /// LoadRoad leaves the maximum at 0, so both cars here come from top-ups after it is raised to
    /// 2. They must also appear farther from the grid centre than one sector size.
    /// </summary>
    [Fact]
    public void Cars_count_while_their_driver_is_in_them_and_the_maximum_caps_the_top_up()
    {
        LoadRoad();
        CameraObject.Position = new Vector3(0f, 20f, 160f);
        Manager.MaxCountVehicles = 2;
        Seconds(2.5f);
        Assert.Equal(2, Manager.CurrentVehicleCount);
        var cars = Manager.Object.GetComponentsInChildren<DrivableVehicle>();
        Assert.Equal(2, cars.Count);
        foreach (var car in cars)
            Assert.True(
                Vector3.Distance(car.Object.Position, Grid.DynamicWorldCenter) > Grid.DynamicSectorSize
            );

        // The maximum drops before the car goes back. One car remains against a limit of 1, so the
        // later top-ups have no room to replace the returned one.
        Manager.MaxCountVehicles = 1;
        PoolManager.Instance.ReturnToPool(cars[0]);
        Assert.Equal(1, Manager.CurrentVehicleCount);
        // The returned car may have lost its driver or still hold an inactive one; both pass, as
        // long as no driver in it is still controlled.
        Assert.False(cars[0].Object.GetComponentInChildren<TrafficDriver>(true)?.IsControlled ?? false);
        Seconds(4f);
        Assert.Equal(1, Manager.CurrentVehicleCount);
    }

    /// <summary>
    /// The template adds no components, so a weight mark that gives it 100 percent has nothing
    /// usable to choose.
    /// </summary>
    private static readonly Template NoNpc = new("PedestrianWithoutNpc", _ => { });

    /// <summary>
    /// The mark lies at the start of the sidewalk, so the points there do have a mix, only a
    /// useless one. Loading must log an error that names the prefab, and each spawn must then
    /// return false without throwing, so the timed top-ups keep running with a count of 0.
    /// </summary>
    [Fact]
    public void A_pedestrian_spawn_without_a_usable_mix_gives_nothing_and_the_top_up_goes_on()
    {
        Layers.SetName(BoxLayer, TrafficLight.TrafficObstaclesLayerName);
        var a = Node("WalkA", 200f, 200f);
        var b = Node("WalkB", 200f, 240f);
        Link(a, b);
        var walks = RoadMapOf([a, b]);
        Load(
            new Vector3(0f, 20f, 0f),
            (scene, _) =>
            {
                var traffic = scene.Add("Traffic");
                var marks = new SceneObject("Marks", traffic);
                var mark = new SceneObject("Mark", marks) { LocalPosition = new Vector3(200f, 0f, 200f) };
                mark.AddComponent<CivilianWeightObject>()
                    .Distribution.Chances.Add(
                        new PrefabDistribution.Chance { Prefab = NoNpc, Percent = 100f }
                    );
                traffic.Add(
                    new TrafficManager
                    {
                        SerializedMapForVehicle = RoadMapOf([]),
                        SerializedMapForPedestrian = walks,
                        CiviliansWeightPoints = marks,
                    }
                );
            }
        );
        Assert.Contains(Lines, l => l.Level == LogLevel.Error && l.Text.Contains("PedestrianWithoutNpc"));
        Assert.False(Manager.SpawnPerestrtianAtPoint(Manager.SidewalkPoints[0]));
        var empty = Point(0f, 0f);
        // The link gives the hand-made point a neighbour to walk to, so the refusal is not due to
        // a dead end.
        Link(empty, Point(0f, 5f));
        Assert.False(Manager.SpawnPerestrtianAtPoint(empty));
        Seconds(3f);
        Assert.Equal(0, Manager.CurrentPedestrianCount);
    }

    [Fact]
    public void A_fast_spawn_visit_makes_the_transformer_cool_down_1_s_until_a_second_after_it()
    {
        LoadRoad();
        Seconds(TrafficManager.TopUpInterval + 0.1f);
        Assert.Equal(60f, Manager.TransformerSpawnCooldown);
        // The player stays in a zone for a full top-up interval, then leaves.
        for (var t = 0f; t < TrafficManager.TopUpInterval + 0.1f; t += Clock.FixedDeltaTime)
        {
            FastSpawnArea.lastTimeTriggerStay = Clock.Time;
            Frames(1);
        }
        Assert.True(FastSpawnArea.PlayerInArea);
        Assert.Equal(1f, Manager.TransformerSpawnCooldown);
        Seconds(FastSpawnArea.dt + 0.05f);
        Assert.False(FastSpawnArea.PlayerInArea);
        // PlayerInArea has already lapsed, but the cooldown is read only after another interval,
        // which gives the manager a top-up in which to return to 60.
        Seconds(TrafficManager.TopUpInterval);
        Assert.Equal(60f, Manager.TransformerSpawnCooldown);
    }
}
