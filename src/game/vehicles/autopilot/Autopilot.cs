namespace SarvoGame.Vehicle;

/// <summary>
/// Drives a vehicle body without a player: the police cars sent after a wanted player and the hostile transformer
/// cars. The traffic manager starts it with <see cref="InitChase"/> on a spawned car and ends it with
/// <see cref="DeInit"/> when the car goes back to the pool; <see cref="DriverExit"/> and
/// <see cref="DriverWasKilled"/> tell it how to count the police car slot then.
/// </summary>
public partial class Autopilot : Component
{
    /// <summary>Navigation area that counts as water.</summary>
    public const string WaterAreaName = "Water";

    /// <summary>Wheel steering angle at full input and standstill, degrees.</summary>
    public const float SteerMaxAngle = 60f;

    /// <summary>Turning torque.</summary>
    public const float RotateForce = 10000f;

    /// <summary>Push force along the car.</summary>
    public const float PullForce = 300000f;

    /// <summary>Motor torque shared by the wheels.</summary>
    public const float EngineTorque = 10000f;

    /// <summary>Holding brake torque.</summary>
    public const float BrakeTorque = 10f;

    /// <summary>A push against the motion is this many times stronger.</summary>
    public const float OnBrakeForceMultiplier = 3f;

    /// <summary>Anti-roll factor per second.</summary>
    public const float StabilizationForce = 1000000f;

    /// <summary>A waypoint counts as reached within this distance, m.</summary>
    public const float CheckDistance = 10f;

    /// <summary>Cap of the cruise speed, km/h.</summary>
    public const float SpeedLimit = 100f;

    /// <summary>Speed error that gives full throttle, km/h.</summary>
    public const float SpeedAccuracy = 5f;

    /// <summary>The chase point counts as reached within this distance, m.</summary>
    public const float CheckChaseDistance = 2f;

    /// <summary>Beyond this distance to the target the path finder steers, m.</summary>
    public const float NavigatorToUseDistance = 30f;

    /// <summary>The chase point lies this far ahead of the target, m.</summary>
    public const float TargetForwardShift = 5f;

    /// <summary>Sensor length per m/s.</summary>
    public const float SensorSizeVelocityFactor = 0.6f;

    /// <summary>Speed above which the sensors stop growing, m/s.</summary>
    public const float MaxSensorVelocity = 50f;

    public const float MinSensorSize = 0f;

    /// <summary>Below this speed the car may be stuck, km/h.</summary>
    public const float StackVelocity = 3f;

    /// <summary>Seconds below <see cref="StackVelocity"/> before the stuck manoeuvre.</summary>
    public const float StackTimeToAction = 3f;

    /// <summary>Length of the forward part of the manoeuvre, s.</summary>
    public const float OneWayTime = 1f;

    /// <summary>Under this speed the target counts as standing, km/h.</summary>
    public const float MaxTargetVelocityToDrop = 5f;

    /// <summary>Seconds between drop attempts.</summary>
    public const float ExitBlockedCheckFreq = 2f;

    /// <summary>km/h in one m/s.</summary>
    protected const float KmhPerMs = 3.6f;

    /// <summary>Game time of the last path request, s.</summary>
    protected float lastTimeSetDestination;

    /// <summary>The object holding the five sensor boxes.</summary>
    public SceneObject? Triggers;

    /// <summary>What the door test looks for beside the car.</summary>
    public int DropPassengersBlockingLayer;

    /// <summary>The passengers were dropped.</summary>
    public bool DriverExit;

    /// <summary>The dropped passenger died, or was dead already.</summary>
    public bool DriverWasKilled;

    /// <summary>Within this distance of a standing target the car stops and lets its passengers out, m.</summary>
    public float MaxDistanceToDrop = 20f;

    protected SceneObject[] waypoints = [];
    protected int waypointIndex;
    protected NavAgent? navMeshAgent;
    protected Tactic tactic;
    protected Rigidbody? target;
    protected int waterMask;
    protected DrivableVehicle? drivableVehicle;
    protected WheelCollider[] wheels = [];
    protected SteeringWheels? steeringWheels;
    protected Rigidbody? rootBody;
    protected AudioSource? engineAudioSource;

    /// <summary>The NPC that got out.</summary>
    protected HitEntity? instanceDriver;

    /// <summary>The body's velocity along its own forward axis, m/s.</summary>
    protected float speed;

    /// <summary>Cruise speed, km/h.</summary>
    protected float cruiseVel = 20f;

    protected float stackTimer;
    protected bool isStacked;
    protected bool isWorking;
    protected float exitBlockTime;
    protected int stackSteerSign;

    /// <summary>Whether the autopilot drives a car now.</summary>
    public bool IsWorking => isWorking;

    /// <summary>The car it drives.</summary>
    public DrivableVehicle? Vehicle => drivableVehicle;

    /// <summary>The waypoint the tour drives to.</summary>
    public int WaypointIndex => waypointIndex;

    /// <summary>The cruise speed, km/h.</summary>
    public float CruiseVelocity => cruiseVel;

    protected override void OnCreate()
    {
        navMeshAgent = Object.GetComponentInChildren<NavAgent>(true);
        if (navMeshAgent == null)
            Log.Error("NavMeshAgent not found");
        else
            navMeshAgent.Object.SetActive(false);
        var water = NavAreas.IndexOf(WaterAreaName);
        waterMask = water >= 0 ? 1 << water : 0;
        engineAudioSource = Object.GetComponent<AudioSource>();
        slowUpdateProc = new SlowUpdateProc(UpdateSensors, SensorUpdateSeconds);
        CollectSensors();
    }

    protected override void OnFrame()
    {
        if (isWorking && navMeshAgent != null)
            navMeshAgent.Object.Position = Object.Position;
    }

    /// <summary>Starts chasing the player with the car of <paramref name="vehicleBody"/>, already at cruise speed.</summary>
    public void InitChase(Rigidbody? vehicleBody)
    {
        Init(Tactic.Chase, vehicleBody);
        if (rootBody == null || drivableVehicle == null)
            return;
        cruiseVel = drivableVehicle.MaxSpeed;
        rootBody.Velocity = rootBody.Object.Forward * (MathF.Min(cruiseVel, SpeedLimit) / KmhPerMs);
    }

    /// <summary>
    /// Tours a loop of waypoints with the car of <paramref name="vehicleBody"/>, starting at the nearest one, at a
    /// random share of its top speed.
    /// </summary>
    public void InitWaypointTour(SceneObject[] newWaypoints, Rigidbody? vehicleBody)
    {
        Init(Tactic.WaypointTour, vehicleBody);
        waypoints = newWaypoints;
        if (rootBody != null && waypoints.Length >= 2)
        {
            waypointIndex = NearestWaypoint(rootBody.Object.Position);
            navMeshAgent?.SetDestination(waypoints[waypointIndex].Position);
        }
        var top = drivableVehicle?.MaxSpeed ?? 0f;
        var share = Rng.Shared.Range(MinTourSpeedPercent, MaxTourSpeedPercent) * 0.01f;
        cruiseVel = MathF.Min(top * share, SpeedLimit);
    }

    /// <summary>Lowest whole percentage of top speed a tour may cruise at.</summary>
    public const int MinTourSpeedPercent = 20;

    /// <summary>The tour's percentage of top speed stays below this.</summary>
    public const int MaxTourSpeedPercent = 70;

    /// <summary>The index of the nearest waypoint; of equal ones the lower.</summary>
    private int NearestWaypoint(Vector3 from)
    {
        var best = 0;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < waypoints.Length; i++)
        {
            if (waypoints[i] == null)
                continue;
            var d = Vector3.DistanceSquared(waypoints[i].Position, from);
            if (d >= bestDistance)
                continue;
            best = i;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>Takes over the body with a tactic: the wheels free, the engine on, the planner at hand.</summary>
    public void Init(Tactic newTactic, Rigidbody? vehicleBody)
    {
        rootBody = vehicleBody;
        tactic = newTactic;
        if (vehicleBody == null)
            return;
        var owner = vehicleBody.Object;
        drivableVehicle =
            owner.GetComponent<DrivableVehicle>() ?? owner.GetComponentInParent<DrivableVehicle>(true);
        steeringWheels = owner.GetComponent<SteeringWheels>();
        // A body the hero left stands on its substrate with the wheels off; a reused one would never drive.
        drivableVehicle?.ConstraintsSetup(true);
        wheels = owner.GetComponentsInChildren<WheelCollider>(true).ToArray();
        var clips = (drivableVehicle?.VehicleSpecificPrefab as CarSpecific)?.EngineSounds;
        if (engineAudioSource != null && clips != null && clips.Length > 0)
        {
            engineAudioSource.Clip = clips[0];
            engineAudioSource.Play();
        }
        foreach (var wheel in wheels)
            wheel.BrakeTorque = 0f;
        LayOutSensors();
        if (navMeshAgent != null)
        {
            navMeshAgent.Object.SetActive(true);
            navMeshAgent.Object.Position = Object.Position;
            // A drop or a drowning stopped the planner of this pooled autopilot; a new drive plans again.
            navMeshAgent.IsStopped = false;
        }
        isWorking = true;
    }

    /// <summary>Lets go of the car: wheels at rest, engine silent, everything it held forgotten.</summary>
    public void DeInit()
    {
        isWorking = false;
        if (navMeshAgent != null)
        {
            navMeshAgent.Object.SetActive(false);
            navMeshAgent.Object.Position = Object.Position;
        }
        speed = 0f;
        stackTimer = 0f;
        exitBlockTime = 0f;
        stackSteerSign = 0;
        if (engineAudioSource != null)
        {
            engineAudioSource.Stop();
            engineAudioSource.Clip = null;
        }
        foreach (var wheel in wheels)
        {
            wheel.BrakeTorque = 0f;
            wheel.MotorTorque = 0f;
            wheel.SteerAngle = 0f;
        }
        drivableVehicle = null;
        wheels = [];
        steeringWheels = null;
        rootBody = null;
        target = null;
        waypoints = [];
        instanceDriver = null;
        DriverExit = false;
        DriverWasKilled = false;
    }

    /// <summary>
    /// Stops the car and lets the officer out. A driver already dead in the seat gives the police slot back at
    /// once; a living one holds it until he goes back to the pool.
    /// </summary>
    public virtual void DropPassangers()
    {
        isWorking = false;
        if (rootBody != null)
            rootBody.Velocity = Vector3.Zero;
        var vehicle = drivableVehicle;
        var dummy = vehicle?.DummyDriver;
        // Only a driver who gets out makes the exit: with the officer kicked out there is nobody to count back.
        if (vehicle != null && dummy != null && dummy.HaveDriver && dummy.driverOnVehicle)
        {
            DriverExit = true;
            LetOfficerOut(vehicle, dummy);
        }
        HoldWheels();
        drivableVehicle?.AddObstacle();
        if (navMeshAgent != null)
            navMeshAgent.IsStopped = true;
    }

    /// <summary>The holding brake on every wheel and no motor torque left to push against it.</summary>
    protected void HoldWheels()
    {
        foreach (var wheel in wheels)
        {
            wheel.MotorTorque = 0f;
            wheel.BrakeTorque = BrakeTorque;
        }
    }

    /// <summary>
    /// The officer gets out by the left door, the player as the one who disturbed him. Alive, he holds the police
    /// slot until he goes back to the pool; his death is heard; should the car go back first, so does he.
    /// </summary>
    private void LetOfficerOut(DrivableVehicle vehicle, DummyDriver dummy)
    {
        DriverWasKilled = dummy.DriverDead;
        if (DriverWasKilled)
            TrafficManager.InstanceOrNull?.FreeCopVehicleSlot();
        dummy.InitOutOfVehicle(false, PlayerInteractionsManager.Instance?.Player, false);
        vehicle.OpenVehicleDoor(VehicleDoor.LeftDoor, false);
        var npc = dummy.InitedStatusNPC;
        instanceDriver = npc;
        if (npc == null)
            return;
        npc.DiedEvent += DropedCopKillEvent;
        var pool = PoolManager.Instance;
        if (!DriverWasKilled)
            pool.AddBeforeReturnEvent(npc.Object, _ => TrafficManager.InstanceOrNull?.FreeCopVehicleSlot());
        pool.AddBeforeReturnEvent(
            vehicle.Object,
            o =>
            {
                if (npc.Object.Parent == o)
                    pool.ReturnToPool(npc.Object);
            }
        );
    }

    /// <summary>The dropped passenger died.</summary>
    public virtual void DropedCopKillEvent() => DriverWasKilled = true;

    /// <summary>Stops listening for the dropped passenger's death.</summary>
    public virtual void ChangeDropedCopKillEvent()
    {
        if (instanceDriver != null)
            instanceDriver.DiedEvent -= DropedCopKillEvent;
    }

    public enum Tactic
    {
        Chase = 0,
        WaypointTour = 1,
    }
}
