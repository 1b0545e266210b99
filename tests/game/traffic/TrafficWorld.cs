using static Sarvo.Tests.Game.Traffic.RoadGraphs;

namespace Sarvo.Tests.Game.Traffic;

/// <summary>
/// A game scene with the sector grid, a flat ground, a straight one-lane road baked into a road map, a traffic
/// manager with a test car and its driver, and the traffic layers: cars, driver triggers and light boxes (which
/// meet only the triggers).
/// </summary>
public abstract class TrafficWorld : Sarvo.Tests.Game.SectorWorld
{
    protected const int CarLayer = 8;
    protected const int TriggerLayer = 10;
    protected const int BoxLayer = 11;

    /// <summary>The road runs along +z at x = 0; its lane toward +z lies 1.5 m to the right.</summary>
    protected const float LaneX = 1.5f;

    protected static readonly Template Car = new("TestTrafficCar", BuildCar);

    /// <summary>Traffic never takes the hero's controller; the body only asks that it is set.</summary>
    private static readonly Template NoController = new("TestNoController", _ => { });

    protected static readonly Template Driver = new(
        "TestTrafficDriver",
        o =>
        {
            o.Layer = TriggerLayer;
            var box = o.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(2f, 1f, 2f);
            o.AddComponent<TrafficDriver>();
        }
    );

    protected TrafficManager Manager => TrafficManager.Instance;

    protected RoadPoint South => Manager.RoadPoints[0];

    /// <summary>Loads the world with the camera above the road start, looking along it.</summary>
    protected void LoadRoad(float maxSpeed = 100f)
    {
        Layers.SetName(BoxLayer, TrafficLight.TrafficObstaclesLayerName);
        MaxSpeed = maxSpeed;
        var map = RoadMap();
        Load(
            new Vector3(0f, 20f, -120f),
            (scene, _) =>
            {
                var ground = scene.Add("Ground");
                ground.Position = new Vector3(0f, -0.5f, 100f);
                ground.AddComponent<BoxCollider>().Size = new Vector3(60f, 1f, 600f);
                var traffic = scene.Add("Traffic");
                traffic.Add(
                    new TrafficManager
                    {
                        SerializedMapForVehicle = map,
                        SerializedMapForPedestrian = RoadMapOf([]),
                        TrafficDriverPrefab = Driver,
                        VehiclesPrefab = [Car],
                        CollisionDetectionLayes = 1 << CarLayer,
                    }
                );
            }
        );
        for (var layer = 0; layer < Layers.Count; layer++)
            if (layer != TriggerLayer)
                Physics.IgnoreLayerCollision(BoxLayer, layer);
        Manager.MaxCountVehicles = 0;
        Manager.MaxCountPedestrians = 0;
    }

    private static float MaxSpeed = 100f;

    private static string RoadMap()
    {
        var a = Node("South", 0f, -100f);
        var b = Node("North", 0f, 300f);
        Link(a, b);
        return RoadMapOf([a, b]);
    }

    protected static string RoadMapOf(Node[] nodes) =>
        new SceneObject("Baker").AddComponent<RoadMapPreprocessor>().PrebuildRoadPoints(nodes);

    /// <summary>A traffic car spawned at the south end, heading north in the lane.</summary>
    protected (DrivableVehicle Car, TrafficDriver Driver) Spawn()
    {
        Assert.True(Manager.SpawnVehicleAtPoint(South));
        var car = Manager.Object.GetComponentsInChildren<DrivableVehicle>()[^1];
        return (car, car.Object.GetComponentInChildren<TrafficDriver>()!);
    }

    /// <summary>A car parked in the lane at <paramref name="z"/>, not driven.</summary>
    protected DrivableVehicle Park(float z)
    {
        var car = PoolManager.Instance.GetFromPool(Car, new Vector3(LaneX, 0.5f, z), Quaternion.Identity)!;
        return car.GetComponent<DrivableVehicle>()!;
    }

    /// <summary>An obstacle box across the lane at <paramref name="z"/>, as a red light switches on.</summary>
    protected SceneObject StopBox(float z)
    {
        var box = SceneObject.Create("StopBox");
        box.Layer = BoxLayer;
        box.Position = new Vector3(LaneX, 1f, z);
        box.AddComponent<BoxCollider>().Size = new Vector3(3f, 2f, 0.5f);
        return box;
    }

    private static void BuildCar(SceneObject root)
    {
        root.Layer = CarLayer;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 1500f;
        var vehicle = root.AddComponent<DrivableCar>();
        vehicle.VehicleControllerPrefab = NoController;
        vehicle.MaxSpeed = MaxSpeed;
        var hull = new SceneObject("Hull", root)
        {
            Layer = CarLayer,
            LocalPosition = new Vector3(0f, 0.7f, 0f),
        };
        hull.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1f, 4.2f);
        var wheels = new SceneObject("Wheels", root);
        vehicle.Wheels = wheels;
        var steering = root.AddComponent<SteeringWheels>();
        var front = new List<WheelCollider>();
        foreach (var (x, z) in new[] { (-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f) })
        {
            var w = new SceneObject("Wheel", wheels) { LocalPosition = new Vector3(x, 0.35f, z) };
            var wheel = w.AddComponent<WheelCollider>();
            wheel.LayerMask = ~((1 << CarLayer) | (1 << TriggerLayer) | (1 << BoxLayer));
            if (z > 0f)
                front.Add(wheel);
        }
        steering.Wheels = front.ToArray();
        vehicle.VehiclePoints.TrafficDriverPosition = new SceneObject("TrafficDriverPosition", root)
        {
            LocalPosition = new Vector3(0f, 0.5f, 2.2f),
        };
    }
}
