namespace Sarvo.Bench.Proving;

/// <summary>
/// Drives a <see cref="TestCar"/> through its trial and keeps the numbers: full throttle on the straight to
/// 100 km/h, brakes down to cornering speed, a half turn by the tyres, back at town speed over a kerb onto a
/// raised pavement, and a stop. It watches all the way for tipping and spinning. Then it starts again.
/// </summary>
public sealed class CarProgram : Component
{
    public const float TargetKmh = 100f;
    public const float CornerKmh = 40f;
    public const float ReturnKmh = 30f;
    public const float BrakeTorque = 1500f;
    public const float StopTorque = 3000f;

    /// <summary>Steering through the half turn, −1..1: to the left, away from the rest of the ground.</summary>
    public const float CornerSteer = -0.5f;

    public const float SettleSeconds = 1f;
    public const float ParkedSeconds = 3f;

    public required TestCar Car { get; init; }
    public required Vector3 Start { get; init; }

    /// <summary>Heading (degrees of yaw) up the straight; the way back is the opposite.</summary>
    public required float StartYaw { get; init; }

    /// <summary>A point on the line where the car stops, past the kerb on the way back.</summary>
    public required Vector3 StopLine { get; init; }

    public CarPhase Phase { get; private set; } = CarPhase.Settling;

    public int Laps { get; private set; } = 1;

    // What the last lap showed.
    public float TopKmh { get; private set; }
    public float SecondsTo100 { get; private set; } = -1f;

    /// <summary>Degrees turned in the corner, and the least share of the velocity along the heading there (1 = no slide).</summary>
    public float Turned { get; private set; }
    public float CornerGrip { get; private set; } = 1f;

    /// <summary>Least sideways slip seen on a front tyre while cornering (non-zero: the tyres did the turning).</summary>
    public float CornerSlip { get; private set; }

    /// <summary>How much higher (m) the car rides on the pavement past the kerb than on the road; negative until there.</summary>
    public float KerbClimb { get; private set; } = -1f;

    /// <summary>Lowest up-vector height (1 level, 0 on its side) and fastest turn (rad/s) over the lap.</summary>
    public float LeastUp { get; private set; } = 1f;
    public float MostSpin { get; private set; }

    /// <summary>Fastest the car moved (m/s) while parked at the end of the lap, after a second to settle: jitter shows here.</summary>
    public float ParkedDrift { get; private set; }

    private float phaseTime;
    private float lastYaw;
    private float rideHeight;

    protected override void OnCreate() => Restart();

    protected override void OnPhysicsStep()
    {
        var dt = Clock.DeltaTime;
        phaseTime += dt;
        var up = Car.Object.Up.Y;
        LeastUp = MathF.Min(LeastUp, up);
        MostSpin = MathF.Max(MostSpin, Car.Body.AngularVelocity.Length());
        var speed = Car.SpeedKmh;
        TopKmh = MathF.Max(TopKmh, speed);
        var yaw = Car.Object.EulerAngles.Y;
        switch (Phase)
        {
            case CarPhase.Settling:
                rideHeight = Car.Object.Position.Y;
                if (phaseTime >= SettleSeconds)
                    Enter(CarPhase.Accelerating, 1f, 0f, 0f);
                break;
            case CarPhase.Accelerating:
                if (speed >= TargetKmh)
                {
                    SecondsTo100 = phaseTime;
                    Enter(CarPhase.Braking, 0f, 0f, BrakeTorque);
                }
                break;
            case CarPhase.Braking:
                if (speed <= CornerKmh)
                {
                    lastYaw = yaw;
                    Enter(CarPhase.Cornering, 0.3f, CornerSteer, 0f);
                }
                break;
            case CarPhase.Cornering:
                Turned += MathF.Abs(Mathx.DeltaAngle(lastYaw, yaw));
                lastYaw = yaw;
                if (Car.Body.Velocity.Length() > 1f)
                    CornerGrip = MathF.Min(
                        CornerGrip,
                        Vector3.Dot(Vec.Normalized(Car.Body.Velocity), Car.Object.Forward)
                    );
                if (Car.Wheels[0].GetGroundHit(out var hit))
                    CornerSlip = MathF.Max(CornerSlip, MathF.Abs(hit.SidewaysSlip));
                if (Turned >= 180f)
                    Enter(CarPhase.Returning, 0f, 0f, 0f);
                break;
            case CarPhase.Returning:
                // Hold the heading back and a town speed.
                var steer = Math.Clamp(Mathx.DeltaAngle(yaw, StartYaw + 180f) / 20f, -1f, 1f);
                Car.Drive(speed < ReturnKmh ? 0.6f : 0f, steer);
                var back = Quat.Euler(0f, StartYaw + 180f, 0f).Rotate(Vec.Forward);
                if (Vector3.Dot(Car.Object.Position - StopLine, back) > 0f)
                {
                    KerbClimb = Car.Object.Position.Y - rideHeight;
                    Enter(CarPhase.Stopping, 0f, 0f, StopTorque);
                }
                break;
            case CarPhase.Stopping:
                if (Car.Body.Velocity.Length() < 0.05f && phaseTime > 1f)
                {
                    Enter(CarPhase.Parked, 0f, 0f, StopTorque);
                }
                break;
            case CarPhase.Parked:
                if (phaseTime > 1f)
                    ParkedDrift = MathF.Max(ParkedDrift, Car.Body.Velocity.Length());
                if (phaseTime >= ParkedSeconds)
                {
                    Laps++;
                    Restart();
                }
                break;
        }
    }

    /// <summary>Height (m) of the kerb and the pavement behind it.</summary>
    public const float KerbHeight = 0.15f;

    private void Enter(CarPhase phase, float throttle, float steer, float brake)
    {
        Phase = phase;
        phaseTime = 0f;
        Car.Drive(throttle, steer, brake);
    }

    private void Restart()
    {
        Car.Object.Teleport(Start, Quat.Euler(0f, StartYaw, 0f));
        Car.Body.Velocity = Vector3.Zero;
        Car.Body.AngularVelocity = Vector3.Zero;
        TopKmh = 0f;
        SecondsTo100 = -1f;
        Turned = 0f;
        CornerGrip = 1f;
        CornerSlip = 0f;
        KerbClimb = -1f;
        LeastUp = 1f;
        MostSpin = 0f;
        ParkedDrift = 0f;
        Enter(CarPhase.Settling, 0f, 0f, StopTorque);
    }
}
