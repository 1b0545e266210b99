namespace SarvoGame.Traffic;

/// <summary>
/// Drives an ordinary traffic car along the lanes of the vehicle map with forces and torques on its body: holds a
/// cruise speed chosen per car, slows for speed limits, stops while anything is in its front trigger (cars, people,
/// the obstacle boxes of red lights), honks when blocked and sends the car back to the pool once it is out of the
/// active sectors and out of view. A pooled object parented to its car by the vehicle spawn.
/// </summary>
public partial class TrafficDriver : Component
{
    /// <summary>Roll stabilisation strength per second.</summary>
    public const float StabilizationForce = 1000000f;

    /// <summary>Gain of the steer back onto the lane line.</summary>
    public const float ReturnToLineSpeed = 3.0f;

    /// <summary>Off-line tolerance, as a fraction of the lane width.</summary>
    public const float LineFollowAccuracy = 0.1f;

    /// <summary>Speed dead band, m/s.</summary>
    public const float SpeedAccuracy = 0.1f;

    /// <summary>Lowest fraction of the cruise speed while turning.</summary>
    public const float MinSpeedValue = 0.2f;

    /// <summary>Seconds the road stays blocked after the last trigger contact.</summary>
    public const float StayTimeout = 0.3f;

    /// <summary>Trigger length per m/s of speed.</summary>
    public const float CollideTriggerSpeedCoef = 1.2f;

    /// <summary>Shortest trigger length, m.</summary>
    public const float MinTriggerSize = 2.0f;

    public const float KlaxonTimeoutMin = 3f;
    public const float KlaxonTimeoutMax = 15f;

    /// <summary>Distance to the segment's end within which its speed limit applies, m.</summary>
    public const float SpeedLimitDistance = 30f;

    /// <summary>Upper bound of a random cruise speed, km/h.</summary>
    public const float SpeedLimit = 100f;

    public const float OnBrakeForceMultiplier = 3.0f;
    public const float OnBrakeForceRate = 3.0f;

    /// <summary>Approach rate of the throttle ramp, per second.</summary>
    public const float AccelerationImitationRate = 0.4f;

    public const float MinPitch = 0.35f;
    public const float MaxPitch = 1.1f;

    public const string PseudoObstaclesLayerName = TrafficLight.TrafficObstaclesLayerName;

    /// <summary>Seconds of the start-speed routine.</summary>
    public const float CalculateStartSpeedTime = 1f;

    /// <summary>km/h to m/s.</summary>
    public const float KmhToMs = 0.2777778f;

    /// <summary>Distance to the segment's end at which the next segment is taken, m.</summary>
    public const float TargetReachDistance = 3f;

    /// <summary>Interval of the trigger resize and the despawn check, s.</summary>
    public const float SlowUpdateTime = 0.5f;

    /// <summary>Seconds after <see cref="Init"/> a car spawned in an active sector is spared.</summary>
    public const float SpawnGraceTime = 2f;

    /// <summary>A body slower than this counts as lying at rest, m/s.</summary>
    public const float RestSpeed = 0.1f;

    /// <summary>Cruise speeds are this percentage of the top speed, drawn from [20, 70).</summary>
    private const int MinCruisePercent = 20;
    private const int MaxCruisePercent = 70;

    /// <summary>Brake torque on every wheel while the road ahead is blocked, N m.</summary>
    public const float BlockedBrakeTorque = 1500f;

    /// <summary>Layer of the traffic-light obstacle boxes; -1 until looked up.</summary>
    public static int PseudoObstacleLayerNumber = -1;

    static TrafficDriver() =>
        Statics.Resetting += () =>
        {
            PseudoObstacleLayerNumber = -1;
            initCount = 0;
        };

    public Rigidbody? RootBody;
    public SceneObject? InitialPoint;
    public AudioSource? EngineAudioSource;
    public bool IsControlled = true;

    private int pullForce = 300000;
    private int engineTorque = 10000;
    private int rotateForce = 10000;
    private float brakeTorque = 50f;
    private int steerMaxAngle = 60;
    private RoadPoint? fromPoint;
    private RoadPoint? toPoint;
    private Vector3 target;
    private Vector3 startLine;
    private int line = 1;
    private float cruiseVel = 20f;
    private DrivableVehicle? drivableVehicle;
    private WheelCollider[] wheels = [];
    private SteeringWheels? steeringWheels;
    private float speed;
    private float stayTimeout;
    private SlowUpdateProc? slowUpdateProc;
    private BoxCollider? trigger;
    private float klaxonTimeout;
    private float initTime;
    private Vector3 initPoint;
    private bool roadBlocked;
    private float accelerationImitation = 1f;
    private float steer;
    private DrivableVehicle? lastVehicle;
    private SceneObject? pseudoObsacleObject;
    private bool calculateStartSpeed;
    private float onBrakeForceMultiplier = 3f;

    /// <summary>Cruise speed, km/h.</summary>
    public float CruiseVel => cruiseVel;

    /// <summary>Forward speed, m/s, as last measured.</summary>
    public float Speed => speed;

    public bool RoadBlocked => roadBlocked;

    /// <summary>Honks so far.</summary>
    public int HonkCount { get; private set; }
    public float AccelerationImitation => accelerationImitation;
    public float BrakeForceMultiplier => onBrakeForceMultiplier;
    public RoadPoint? FromPoint => fromPoint;
    public RoadPoint? ToPoint => toPoint;
    public int Line => line;
    public Vector3 Target => target;
    public Vector3 StartLine => startLine;
    public DrivableVehicle? Vehicle => drivableVehicle;
    public BoxCollider? Trigger => trigger;

    /// <summary>What last held the road blocked (none after a contact this car went past).</summary>
    public SceneObject? Blocker { get; private set; }

    protected override void OnCreate()
    {
        if (PseudoObstacleLayerNumber == -1)
            PseudoObstacleLayerNumber = Layers.NameToLayer(PseudoObstaclesLayerName);
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, SlowUpdateTime);
    }

    /// <summary>Starts driving the car of <paramref name="rb"/> from <paramref name="from"/> toward <paramref name="to"/>.</summary>
    public void Init(Rigidbody? rb, SceneObject? initialPoint, RoadPoint from, RoadPoint to, int line)
    {
        fromPoint = from;
        toPoint = to;
        this.line = line;
        initPoint = from.Point;
        IsControlled = true;
        stayTimeout = 0f;
        initTime = Clock.TimeSinceSceneLoad;
        CountInit();
        RootBody = rb;
        InitialPoint = initialPoint;
        if (initialPoint != null)
        {
            Object.Position = initialPoint.Position;
            Object.Rotation = initialPoint.Rotation;
        }
        trigger = GetComponent<BoxCollider>();
        if (trigger != null)
        {
            var size = trigger.Size;
            trigger.Center = Vector3.UnitZ * size.Z * 0.51f + Vector3.UnitY * size.Y * 0.51f;
        }
        TrafficManager.Instance.CalcTargetPoint(from, to, line, out startLine, out target);

        var carObject = rb != null ? rb.Object : Object.Parent;
        drivableVehicle = carObject?.GetComponentInParent<DrivableVehicle>(true);
        steeringWheels = carObject?.GetComponentInChildren<SteeringWheels>(true);
        wheels = carObject != null ? carObject.GetComponentsInChildren<WheelCollider>(true).ToArray() : [];
        if (drivableVehicle != null)
        {
            // Also switches the wheels back on for a body the player has left.
            drivableVehicle.ConstraintsSetup(true);
            var specific = drivableVehicle.VehicleSpecificPrefab;
            if (specific != null)
            {
                pullForce = specific.PullForce;
                engineTorque = specific.EngineTorque;
                rotateForce = specific.RotateForce;
                brakeTorque = specific.BrakeTorque;
                steerMaxAngle = specific.SteerMaxAngle;
            }
            var percent = Rng.Shared.Range(MinCruisePercent, MaxCruisePercent);
            cruiseVel = MathF.Min(drivableVehicle.MaxSpeed * percent / 100f, SpeedLimit);
        }
        roadBlocked = false;
        StartRoutine(CalculateSpeedForwardVehicles(CalculateStartSpeedTime));
        foreach (var w in wheels)
        {
            w.MotorTorque = 0f;
            w.BrakeTorque = 0f;
        }
        if (
            EngineAudioSource != null
            && drivableVehicle?.VehicleSpecificPrefab is CarSpecific car
            && car.EngineSounds.Length > 0
        )
        {
            EngineAudioSource.Clip = car.EngineSounds[0];
            EngineAudioSource.Play();
        }
    }

    /// <summary>Stops the engine sound and lets go of the car (the pool's return callback).</summary>
    public void DeInit()
    {
        if (EngineAudioSource != null)
        {
            EngineAudioSource.Stop();
            EngineAudioSource.Clip = null;
        }
        IsControlled = false;
        RootBody = null;
        InitialPoint = null;
    }

    /// <summary>Lets the car roll to a stop: no motor, the brake on every wheel.</summary>
    public void DisableControll()
    {
        IsControlled = false;
        foreach (var w in wheels)
        {
            w.MotorTorque = 0f;
            w.BrakeTorque = brakeTorque;
        }
    }

    /// <summary>The speed to hold, m/s: 0 while blocked, the segment end's limit within 30 m of it.</summary>
    public float CalcCurrentCruiseVel()
    {
        if (roadBlocked)
            return 0f;
        var cruise = cruiseVel;
        if (
            toPoint != null
            && RootBody != null
            && Vector3.Distance(RootBody.Object.Position, toPoint.Point) < SpeedLimitDistance
        )
            cruise = MathF.Min(cruise, toPoint.SpeedLimit);
        return cruise * KmhToMs;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsControlled)
            return;
        if (GoesFirstPast(other))
        {
            Blocker = null;
            return;
        }
        stayTimeout = StayTimeout;
        roadBlocked = true;
        Blocker = other.Object;
        if (!calculateStartSpeed)
            return;
        lastVehicle = other.Object.GetComponentInParent<DrivableVehicle>(true);
        pseudoObsacleObject = other.Object.Layer == PseudoObstacleLayerNumber ? other.Object : null;
    }
}
