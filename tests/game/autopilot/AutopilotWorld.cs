namespace Sarvo.Tests.Game.Autopilots;

/// <summary>
/// A chasing car and its quarry, floating without gravity so only the autopilot moves them: the chaser has four
/// wheels (the front two steer), the autopilot with its planner and five sensor boxes; the quarry is the car the
/// player drives, held still.
/// </summary>
public abstract class AutopilotWorld : EngineTest
{
    protected const float TopSpeed = 100f;

    protected readonly PlayerInteractionsManager Interactions;
    protected readonly DrivableCar Chaser;
    protected readonly Rigidbody ChaserBody;
    protected readonly Autopilot Pilot;
    protected readonly WheelCollider[] ChaserWheels;
    protected readonly WheelCollider[] FrontWheels;
    protected readonly DrivableCar Quarry;

    protected AutopilotWorld(bool transformer = false)
    {
        SceneObject.Create("Pool").AddComponent<PoolManager>();
        Interactions = SceneObject.Create("Interactions").AddComponent<PlayerInteractionsManager>();
        (Chaser, ChaserWheels) = Car("Chaser", Vector3.Zero);
        ChaserBody = Chaser.MainRigidbody!;
        FrontWheels = [ChaserWheels[0], ChaserWheels[1]];
        Chaser.GetComponent<SteeringWheels>()!.Wheels = FrontWheels;

        var pilotObject = new SceneObject("Autopilot");
        Pilot = transformer
            ? pilotObject.AddComponent<TransformerAutopilot>()
            : pilotObject.AddComponent<Autopilot>();
        new SceneObject("Agent", pilotObject).AddComponent<NavAgent>();
        var triggers = new SceneObject("Triggers", pilotObject);
        foreach (var sensor in Enum.GetValues<CollisionTrigger.Sensor>())
        {
            var box = new SceneObject(sensor.ToString(), triggers);
            box.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.5f, 1f, 1f) });
            box.Add(new CollisionTrigger { SensorType = sensor });
        }
        Pilot.Triggers = triggers;
        pilotObject.SetParent(Chaser.Object, false);

        (Quarry, _) = Car("Quarry", new Vector3(10f, 0f, 20f));
        Quarry.MainRigidbody!.IsKinematic = true;
        Quarry.controller = Quarry.Object.AddComponent<VehicleController>();
        Interactions.LastDrivableVehicle = Quarry;
    }

    private static (DrivableCar, WheelCollider[]) Car(string name, Vector3 at)
    {
        var root = new SceneObject(name) { Position = at };
        root.Add(new Rigidbody { Mass = 1500f, UseGravity = false });
        root.Add(new BoxCollider { Size = new Vector3(1.8f, 1f, 4.2f), Center = new Vector3(0f, 0.7f, 0f) });
        var car = root.Add(new DrivableCar { MaxSpeed = TopSpeed });
        car.Wheels = new SceneObject("Wheels", root);
        car.VehicleSubstrateColider = new SceneObject("Substrate", root);
        car.VehicleSubstrateColider.SetActive(false);
        root.AddComponent<SteeringWheels>();
        var wheels = new WheelCollider[4];
        for (var i = 0; i < wheels.Length; i++)
        {
            var wheel = new SceneObject("Wheel" + i, car.Wheels)
            {
                LocalPosition = new Vector3(i % 2 == 0 ? -0.8f : 0.8f, 0.4f, i < 2 ? 1.4f : -1.4f),
            };
            wheels[i] = wheel.AddComponent<WheelCollider>();
        }
        World.Current.ActiveScene.Add(root);
        return (car, wheels);
    }

    /// <summary>Starts the chase and holds the chaser still, so its speed reads 0 in every step.</summary>
    protected void ChaseStanding()
    {
        Pilot.InitChase(ChaserBody);
        ChaserBody.IsKinematic = true;
    }

    /// <summary>Keeps the chaser at <paramref name="kmh"/> along its forward axis for the next step.</summary>
    protected void Cruise(float kmh) => ChaserBody.Velocity = Chaser.Object.Forward * (kmh / 3.6f);

    protected float SteerAngle => FrontWheels[0].SteerAngle;

    protected float MotorTorque => ChaserWheels[0].MotorTorque;
}
