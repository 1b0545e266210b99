using Sarvo.Tests.Game.Traffic;

namespace Sarvo.Tests.Game.Spawning;

/// <summary>
/// The one-lane road of the traffic tests with police and transformer cars wired in: a car with a damage model on
/// its hull, the two autopilots, a seated police driver whose hit box is on the police side, and a faction table
/// to make the player wanted.
/// </summary>
public abstract class SpawnWorld : TrafficWorld
{
    protected static readonly Template ChaseCar = new("TestChaseCar", BuildChaseCar);

    protected static readonly Template Police = new(
        "TestAutopilot",
        o =>
        {
            new SceneObject("Agent", o).AddComponent<NavAgent>();
            o.AddComponent<Autopilot>();
        }
    );

    protected static readonly Template Transformer = new(
        "TestTransformerAutopilot",
        o =>
        {
            new SceneObject("Agent", o).AddComponent<NavAgent>();
            o.AddComponent<TransformerAutopilot>();
        }
    );

    protected static readonly Template SeatModel = new(
        "TestSeatModel",
        o => new SceneObject("metarig/hips", o)
    );

    protected static readonly Template HitBox = new("TestDriverHitBox", o => o.AddComponent<DriverStatus>());

    /// <summary>The officer who gets out: only his status, on the police side.</summary>
    protected static readonly Template OfficerNpc = new(
        "TestOfficerNpc",
        o => o.Add(new BaseStatusNPC { Faction = Faction.Police })
    );

    protected static readonly Template Officer = new(
        "TestSeatedOfficer",
        o =>
            o.Add(
                new DummyDriver
                {
                    DriverModel = SeatModel,
                    DriverVehStatusPrefab = HitBox,
                    DriverNPC = OfficerNpc,
                }
            )
    );

    /// <summary>Chase cars never take the hero's controller; the body only asks that it is set.</summary>
    private static readonly Template NoController = new("TestChaseNoController", _ => { });

    protected VehicleDriversWeight Weights = null!;

    /// <summary>The road, the chase cars and drivers, the seated officer for the chase car, the player's standing.</summary>
    protected void LoadChase()
    {
        LoadRoad();
        SceneObject.Create("Factions").Add(new FactionsManager());
        Weights = Manager.Object.AddComponent<VehicleDriversWeight>();
        var mix = new PrefabDistribution();
        mix.Chances.Add(new PrefabDistribution.Chance { Prefab = Officer, Percent = 100f });
        Weights.VehicleDistributions = [new() { Vehicle = ChaseCar, Distribution = mix }];
        Manager.VehicleDriversWeight = Weights;
        Manager.AutopilotPrefab = Police;
        Manager.TransformerAutopilotPrefab = Transformer;
        Manager.CopVehiclesPrefab = [ChaseCar];
        Manager.TransformerVehiclesPrefab = [ChaseCar];
        Manager.VehiclesPrefab = [ChaseCar];
        // Spawned cars are moved aside at once; the lane test itself is the traffic tests' business.
        Manager.CollisionDetectionLayes = 0;
        // The tests spawn by hand, uncounted, so the count goes below 0 as cars return: the top-up stays out.
        Manager.MaxCountVehicles = -1000;
    }

    /// <summary>Sets the player's police relation to <paramref name="value"/>.</summary>
    protected static void Wanted(float value)
    {
        var f = FactionsManager.Instance;
        f.ChangePlayerRelations(Faction.Police, value - f.GetPlayerRelationsValue(Faction.Police));
    }

    /// <summary>Spawns at the road's start, then parks the car far aside, held still, out of the next one's way.</summary>
    protected DrivableVehicle SpawnAndClear()
    {
        Assert.True(Manager.SpawnVehicleAtPoint(South));
        var car = Manager.Object.GetComponentsInChildren<DrivableVehicle>()[^1];
        Clear(car);
        return car;
    }

    protected static void Clear(DrivableVehicle car)
    {
        car.MainRigidbody!.IsKinematic = true;
        // Beside the road, still inside the active sectors, where a car without a traffic driver is kept.
        car.Object.Position += new Vector3(-10f - 6f * car.Object.Parent!.Children.Count, 0f, 0f);
    }

    protected static Autopilot? AutopilotOf(DrivableVehicle car) =>
        car.Object.GetComponentInChildren<Autopilot>(true);

    protected static void BuildChaseCar(SceneObject root)
    {
        root.Layer = CarLayer;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 1500f;
        var vehicle = root.AddComponent<DrivableCar>();
        vehicle.MaxSpeed = 150f;
        vehicle.VehicleControllerPrefab = NoController;
        var hull = new SceneObject("Hull", root)
        {
            Layer = CarLayer,
            LocalPosition = new Vector3(0f, 0.7f, 0f),
        };
        hull.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1f, 4.2f);
        hull.AddComponent<VehicleStatus>();
        vehicle.Wheels = new SceneObject("Wheels", root);
        vehicle.VehicleSubstrateColider = new SceneObject("Substrate", root);
        vehicle.VehicleSubstrateColider.SetActive(false);
        root.AddComponent<SteeringWheels>();
        vehicle.VehiclePoints.TrafficDriverPosition = new SceneObject("TrafficDriverPosition", root)
        {
            LocalPosition = new Vector3(0f, 0.5f, 2.2f),
        };
    }
}
