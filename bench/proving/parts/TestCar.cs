namespace Sarvo.Bench.Proving;

/// <summary>
/// A plain 1500 kg car on four wheels, for tests and the proving ground: <see cref="Build"/> puts one under a
/// parent, resting on flat ground at <paramref name="position"/>; <see cref="Drive"/> works its pedals and wheel.
/// </summary>
public sealed class TestCar : Component
{
    public const float Mass = 1500f;
    public const float WheelTorque = 500f;
    public const float MaxSteer = 30f;

    public Rigidbody Body = null!;
    public readonly WheelCollider[] Wheels = new WheelCollider[4];

    /// <summary>Forward speed, km/h.</summary>
    public float SpeedKmh => Vector3.Dot(Body.Velocity, Object.Forward) * 3.6f;

    public static TestCar Build(SceneObject parent, Vector3 position)
    {
        var root = new SceneObject("test car");
        root.LocalPosition = position + new Vector3(0f, 0.3f, 0f);
        var shell = new SceneObject("shell", root);
        shell.Add(
            new BoxCollider { Size = new Vector3(1.8f, 0.9f, 4.2f), Center = new Vector3(0f, 0.55f, 0f) }
        );
        var car = root.AddComponent<TestCar>();
        car.Body = root.Add(new Rigidbody { Mass = Mass, CenterOfMass = new Vector3(0f, 0.25f, 0f) });
        string[] names = ["front left", "front right", "rear left", "rear right"];
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? -0.8f : 0.8f;
            var z = i < 2 ? 1.35f : -1.35f;
            var wheel = new SceneObject(names[i], root) { LocalPosition = new Vector3(x, 0.2f, z) };
            car.Wheels[i] = wheel.Add(new WheelCollider { Radius = 0.35f, SuspensionDistance = 0.25f });
        }
        root.SetParent(parent, keepWorldPose: false);
        return car;
    }

    /// <summary>Throttle −1..1 on all four wheels, steer −1..1 on the front pair, optional brake torque (N·m).</summary>
    public void Drive(float throttle, float steer, float brake = 0f)
    {
        for (var i = 0; i < 4; i++)
        {
            Wheels[i].MotorTorque = throttle * WheelTorque;
            Wheels[i].BrakeTorque = brake;
            Wheels[i].SteerAngle = i < 2 ? steer * MaxSteer : 0f;
        }
    }

    /// <summary>Tank steering: each side's torque on its own (−1..1).</summary>
    public void Tracks(float left, float right)
    {
        for (var i = 0; i < 4; i++)
        {
            Wheels[i].MotorTorque = (i % 2 == 0 ? left : right) * WheelTorque * 3f;
            Wheels[i].BrakeTorque = 0f;
            Wheels[i].SteerAngle = 0f;
        }
    }
}
