namespace SarvoGame.Vehicle;

/// <summary>
/// The pooled body of every drivable thing: rigid body, the points where people get in and out, the damage model,
/// the driver and the driving numbers. It never drives itself: the hero's controller, traffic or the autopilot do.
/// It turns collisions into sounds and damage, watches the water, and pools itself once left outside the active
/// sectors.
/// </summary>
public partial class DrivableVehicle : Component, IInitable
{
    /// <summary>A body at this speed or faster cannot be entered, m/s.</summary>
    public const float MaxSpeedToEnter = 20f;

    /// <summary>Inertia of a solid box: m × (b² + c²) / 12.</summary>
    public const float MagicConstant = 0.083f;
    public const float BrakeTorqueOnStart = 10f;

    /// <summary>Impact speed of a strong hit sound, m/s.</summary>
    public const float relativeSpeedForStrongHit = 30f;

    /// <summary>Seconds between two housekeeping checks.</summary>
    private const float VerySlowUpdateSeconds = 10f;

    /// <summary>Seconds between two deep-water checks.</summary>
    private const float WaterCheckSeconds = 0.5f;

    public bool DebugLog;

    /// <summary>The plain collider that stands in for the wheels while nobody drives.</summary>
    public SceneObject? VehicleSubstrateColider;

    /// <summary>The object holding the wheel colliders.</summary>
    public SceneObject? Wheels;

    public Template? VehicleControllerPrefab;

    /// <summary>The kind's model data, read for its numbers.</summary>
    public VehicleSpecific? VehicleSpecificPrefab;
    public VehicleSound? SoundsPrefab;

    /// <summary>Low-detail model, hidden while a detailed model or a controller is attached.</summary>
    public SceneObject? SimpleModel;
    public MeshRenderer[] BodyRenderers = [];
    public Material[] BodyMaterials = [];

    /// <summary>When false the body is never recoloured.</summary>
    public bool Tuning;

    /// <summary>Ground contact; the car reads it from its wheels.</summary>
    public bool OnGround;

    /// <summary>Multiplier of the car's push force.</summary>
    public float Acceleration = 1f;

    /// <summary>Top speed before the hero's stat multiplier, km/h.</summary>
    public float MaxSpeed = 100f;

    /// <summary>Collision damage per m/s of impact speed.</summary>
    public float DamagePerSpeed = 10f;

    /// <summary>Impact speed below which a collision does no damage, m/s.</summary>
    public float SpeedForImpact = 7f;

    /// <summary>Whether hits against static scenery damage this body.</summary>
    public bool DamagingFromCollision = true;
    public VehiclePointsContainer VehiclePoints = new();
    public WaterSensor? WaterSensor;

    /// <summary>Water height above the body origin, along its up axis, that counts as deep water, metres.</summary>
    public float MaxAcceptableWaterHigh = 0.8f;

    /// <summary>Blend step with which the hero's skeleton is pulled into the seat pose.</summary>
    public float ToSitPositionLerpTic = 0.15f;

    /// <summary>Whether the current get-in or get-out is animated.</summary>
    public bool AnimateGetInOut;
    public bool DeepInWater;
    public DummyDriver? DummyDriver;

    /// <summary>Chosen paint; kept for the body's life, also across pool reuse.</summary>
    public int bodyMaterialIndex = -1;

    /// <summary>Clear distance needed beside the body to get out on that side, metres.</summary>
    public float ExitRightMinDistance;
    public float ExitLeftMinDistance;

    /// <summary>Height of the exit straight up when both sides are blocked, metres.</summary>
    public float ExitUpMinDistance = 3f;

    protected BoxCollider? boxSource;
    protected SlowUpdateProc? verySlowUpdateProc;
    protected float waterDepth = WaterSensor.defaultSurfaceHeight;
    protected float hitTimer = 1f;
    public VehicleController? controller;
    protected VehicleController? oldController;
    protected VehicleStatus? vehStatus;
    private Rigidbody? mainRigidbody;
    private Routine? waterCheck;

    /// <summary>The rigid body on the body's own object, looked up on first use.</summary>
    public Rigidbody? MainRigidbody
    {
        get
        {
            if (mainRigidbody == null)
                mainRigidbody = GetComponent<Rigidbody>();
            return mainRigidbody;
        }
    }

    protected override void OnCreate()
    {
        ResolveLayers();
        AnimateGetInOut = true;
        boxSource = GetComponentInChildren<BoxCollider>(true);
        verySlowUpdateProc = new SlowUpdateProc(VerySlowUpdate, VerySlowUpdateSeconds);
    }

    protected override void OnEnable()
    {
        StopVehicle();
        waterCheck = StartRoutine(CheckWater());
    }

    protected override void OnDisable() => waterCheck = null;

    private IEnumerator<object?> CheckWater()
    {
        while (true)
        {
            var rb = MainRigidbody;
            var position = rb != null ? rb.Object.Position : Object.Position;
            DeepInWater = waterDepth > position.Y + Object.Up.Y * MaxAcceptableWaterHigh;
            yield return Wait.Seconds(WaterCheckSeconds);
        }
    }

    /// <summary>Taken from the pool: damage model ready, centre of mass, paint, water sensor.</summary>
    public virtual void Init()
    {
        if (VehicleControllerPrefab == null)
            throw new InvalidOperationException(
                Object.Name + " DrivableVehicle is missing VehicleControllerPrefab"
            );
        if (vehStatus == null)
            vehStatus = GetComponentInChildren<VehicleStatus>(true);
        vehStatus?.Initialization(true);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ChangeBodyColor(BodyRenderers);
        if (WaterSensor == null)
            WaterSensor = GetComponentInChildren<WaterSensor>(true);
        WaterSensor?.Init();
    }

    /// <summary>
    /// Returned to the pool. A controller still attached, or one still playing its exit, is finished at once and
    /// handed back, so no delayed exit can later touch a reused body.
    /// </summary>
    public virtual void DeInit()
    {
        AnimateGetInOut = true;
        FinishControllerAtOnce(ref controller);
        FinishControllerAtOnce(ref oldController);
        RemoveObstacle();
        WaterSensor?.Reset();
        ReleaseWheels();
    }

    /// <summary>
    /// A body back in the pool lets go of the pedals its last driver held: wheel torques persist, so a reused body
    /// would otherwise drive off on its own.
    /// </summary>
    private void ReleaseWheels()
    {
        foreach (var wheel in Object.GetComponentsInChildren<WheelCollider>(true))
        {
            wheel.MotorTorque = 0f;
            wheel.SteerAngle = 0f;
        }
    }

    private static void FinishControllerAtOnce(ref VehicleController? attached)
    {
        var c = attached;
        attached = null;
        if (c == null)
            return;
        c.FinishAtOnce();
        PoolManager.Instance.ReturnToPool(c);
    }

    public virtual VehicleType GetVehicleType() => VehicleType.Car;

    public virtual bool HasExitAnimation() => true;

    public virtual bool HasEnterAnimation() => true;

    public virtual bool IsControlsPlayerAnimations() => false;

    public virtual void ApplyStabilization(float force) { }

    public virtual void SteerStabilization(float steer) { }

    /// <summary>
    /// Traffic and the autopilot call this with true when they take the body over; the wheels come on here, since
    /// a body left by the hero stands on its substrate collider and would never touch the ground with its wheels.
    /// </summary>
    public virtual void ConstraintsSetup(bool isin)
    {
        if (isin)
            ChangeSubstrate(false);
    }

    public virtual void OnDriverStatusDamageEvent(float damage, HitEntity? owner) { }

    public virtual void CheckLocationOnGround() => OnGround = true;

    public virtual void OnCollisionSpecific(Collision collision) { }

    public virtual void OpenVehicleDoor(VehicleDoor door, bool isGettingIn) { }

    /// <summary>Brake torque on every wheel in the children.</summary>
    public virtual void StopVehicle()
    {
        foreach (var wheel in Object.GetComponentsInChildren<WheelCollider>(true))
            wheel.BrakeTorque = BrakeTorqueOnStart;
    }

    protected override void OnPhysicsStep()
    {
        verySlowUpdateProc?.ProceedOnFixedUpdate();
        if (hitTimer > -1f)
            hitTimer -= 2f * Clock.DeltaTime;
        if (WaterSensor != null)
            waterDepth = WaterSensor.CurrWaterSurfaceHeight;
        var inWater = WaterSensor != null && WaterSensor.InWater;
        if (inWater && DeepInWater && CurrentDriver != null)
            CurrentDriver.Drowning(waterDepth, 1f);
        if (DeepInWater && DummyDriver != null)
            DummyDriver.DropRagdoll(null, Vector3.Zero, false, true, waterDepth);
        CheckLocationOnGround();
    }

    /// <summary>Every 10 s: a body left outside the active sectors without a traffic driver goes back to the pool.</summary>
    private void VerySlowUpdate()
    {
        // A scene without a sector grid (a showroom) keeps its vehicles.
        if (!SectorManager.HasInstance)
            return;
        if (SectorManager.Instance.IsInActiveSector(Object.Position) || HasTrafficDriver())
            return;
        if (!PoolManager.Instance.ReturnToPool(Object))
        {
            Log.Warning("Shouldn't happen: Vehicle Destroy on DrivableVehicle");
            Object.Destroy();
        }
    }
}
