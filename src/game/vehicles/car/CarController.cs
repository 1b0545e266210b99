namespace SarvoGame.Vehicle;

/// <summary>
/// The hero's driving controller for a car. Arcade driving: the wheels carry and brake the car, a push straight
/// into the body accelerates it and a torque about its up axis turns it; six gears shape the push and the engine
/// pitch; tail lights and brake sound follow the brake; scraping along something throws sparks.
/// </summary>
public partial class CarController : VehicleController
{
    public const string SteerAxeName = "Horizontal";
    public const string ThrottleAxeName = "Vertical";

    /// <summary>Wheel steering angle at full input, degrees (cosmetic).</summary>
    public const float SteerMaxAngle = 30f;

    /// <summary>Motor torque shared by all wheels, N·m.</summary>
    public const float EngineTorque = 10000f;

    /// <summary>Push force per unit throttle and second, and the brake torque, N and N·m.</summary>
    public const float PullForce = 500000f;

    /// <summary>Turning torque per unit steer and second, N·m.</summary>
    public const float RotateForce = 10000f;

    /// <summary>
    /// Anti-roll factor per second. Against the car's roll inertia the correction is a stiff spring that only the
    /// wheel dampers calm: six times this rings at about 6 Hz in hard turns and on kerbs.
    /// </summary>
    public const float StabilizationForce = 500000f;
    public const float IdleEnginePitch = 0.3f;
    public const int GearsCount = 6;

    /// <summary>Holding brake torque, N·m.</summary>
    public const float BrakeTorque = 10f;
    public const float normalizedImpactAngle = 0.7f;

    /// <summary>Slowest scrape that throws sparks, m/s.</summary>
    public const float minScratchVelocity = 3f;

    /// <summary>Share of the top speed covered by the last gear.</summary>
    public const float lastGearOverallPercentage = 0.3f;
    public const float StartPitch = 0.7f;
    public const float relativeSpeedForStrongHit = 30f;

    /// <summary>Seconds a spark object lives.</summary>
    private const float SparkSeconds = 1f;

    /// <summary>km/h per m/s.</summary>
    private const float KmhPerMs = 3.6f;

    public Template? ScratchParticles;

    /// <summary>Signed forward speed, km/h.</summary>
    protected float speed;

    protected int CharacterLayer = -1;
    protected int SmallDynamicLayer = -1;
    protected int TerrainLayer = -1;
    protected int ComplexStaticObjectLayer = -1;
    protected int SimpleStaticObjectLayer = -1;
    protected int BigDynamicLayer = -1;
    protected int DefaultLayer = -1;

    protected CarSpecific? carSpecific;
    protected WheelCollider[] wheels = [];
    protected WheelCollider[] steerWheels = [];
    protected float hitTimer = 1f;
    protected Action? deInitAction;
    protected VehicleSound? vehicleSound;
    protected int currGear;
    protected float speedToNextGear;
    protected float gearEffect;
    protected float shiftGearTimer;
    protected float shiftGearTimeOut = 0.9f;
    protected float averageSpeed;
    protected bool reducePitch;
    protected bool engineDisabled;
    protected bool isBraking;

    /// <summary>Current gear, 0 to 6.</summary>
    public int CurrentGear => currGear;

    /// <summary>The input points against the motion.</summary>
    public bool IsBraking => isBraking;

    protected override void OnCreate()
    {
        CharacterLayer = Layers.NameToLayer("Character");
        SmallDynamicLayer = Layers.NameToLayer("SmallDynamic");
        TerrainLayer = Layers.NameToLayer("Terrain");
        ComplexStaticObjectLayer = Layers.NameToLayer("ComplexStaticObject");
        SimpleStaticObjectLayer = Layers.NameToLayer("SimpleStaticObject");
        BigDynamicLayer = Layers.NameToLayer("BigDynamic");
        DefaultLayer = Layers.NameToLayer("Default");
    }

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        var bodyObject = MainRigidbody != null ? MainRigidbody.Object : drivableVehicle.Object;
        wheels = bodyObject.GetComponentsInChildren<WheelCollider>(true).ToArray();
        var steering = drivableVehicle.GetComponent<SteeringWheels>();
        steerWheels = steering != null ? steering.Wheels : [];
        foreach (var wheel in wheels)
            wheel.BrakeTorque = 0f;
        carSpecific = VehicleSpecific as CarSpecific;
        if (carSpecific != null)
            TakeCarSounds(drivableVehicle);
        var top = CalcMaxSpeed(false);
        speedToNextGear = (top - lastGearOverallPercentage * top) / (GearsCount - 1);
        shiftGearTimeOut = speedToNextGear > 0f ? top / (speedToNextGear * GearsCount) : shiftGearTimeOut;
        player = PlayerInteractionsManager.Instance?.Player;
    }

    private void TakeCarSounds(DrivableVehicle drivableVehicle)
    {
        vehicleSound = drivableVehicle.SoundsPrefab;
        if (vehicleSound != null)
        {
            if (carSpecific!.EngineSounds.Length > 0)
                vehicleSound.EngineSounds = carSpecific.EngineSounds;
            if (carSpecific.GearShiftSound != null)
                vehicleSound.GearShiftSound = carSpecific.GearShiftSound;
        }
        if (carSpecific!.BrakeSound != null && BrakeAudioSource != null)
        {
            BrakeAudioSource.Clip = carSpecific.BrakeSound;
            BrakeAudioSource.Loop = true;
        }
        if (EngineAudioSource != null)
            EngineAudioSource.Pitch = StartPitch;
    }

    /// <summary>Top speed, km/h: the body's (half in reverse) times the hero's driving speed stat.</summary>
    public float CalcMaxSpeed(bool isReverse)
    {
        var body = DrivableVehicle;
        if (body == null)
            return 0f;
        var top = isReverse ? body.MaxSpeed * 0.5f : body.MaxSpeed;
        return top * PlayerStat(StatsList.DrivingMaxSpeed);
    }

    /// <summary>Signed speed along the body's forward axis, km/h.</summary>
    public float CalcSpeedKmh() =>
        MainRigidbody == null
            ? 0f
            : Vector3.Dot(MainRigidbody.Velocity, MainRigidbody.Object.Forward) * KmhPerMs;

    public override void Animate(DrivableVehicle drivableVehicle)
    {
        if (carSpecific?.CarAnimator == null || !drivableVehicle.AnimateGetInOut)
            return;
        carSpecific.CarAnimator.SetBool(CarSpecific.EnterInCarAnimatorBool, true);
        carSpecific.CarAnimator.SetTrigger(CarSpecific.LeftDoorOpenTrigger);
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;
        var steer = Controls.GetAxis(SteerAxeName) * SteerMaxAngle;
        foreach (var wheel in steerWheels)
            wheel.SteerAngle = steer;
        if (hitTimer > -1f)
            hitTimer -= 2f * Clock.DeltaTime;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized || MainRigidbody == null || DrivableVehicle == null)
            return;
        var body = DrivableVehicle;
        var dt = Clock.DeltaTime;
        if (body.WaterSensor != null && body.WaterSensor.InWater && body.DeepInWater)
        {
            Drowning();
            return;
        }
        EnableEngine();
        speed = CalcSpeedKmh();
        var t = Controls.GetAxis(ThrottleAxeName);
        var h = Controls.GetAxis(SteerAxeName);
        isBraking = t * MathF.Truncate(speed) < 0f;
        BrakeEffect();
        ShiftGears(t);
        ProceedEnginePitchSound(t);
        var against = (t < 0f && speed > 0f) || (t > 0f && speed < 0f);
        if (MathF.Abs(speed) < CalcMaxSpeed(speed < 0f) || against)
            Push(t, dt, body);
        var sign = speed >= 0f ? 1f : -1f;
        MainRigidbody.AddRelativeTorque(new Vector3(0f, sign * h * RotateForce * dt, 0f));
        body.ApplyStabilization(dt * StabilizationForce);
    }

    private void Push(float t, float dt, DrivableVehicle body)
    {
        if (AllWheelsGrounded())
            MainRigidbody!.AddRelativeForce(
                new Vector3(
                    0f,
                    0f,
                    t
                        * PullForce
                        * dt
                        * gearEffect
                        * body.Acceleration
                        * PlayerStat(StatsList.CarAcceleration)
                )
            );
        var count = wheels.Length;
        foreach (var wheel in wheels)
        {
            if (isBraking)
            {
                wheel.MotorTorque = 0f;
                wheel.BrakeTorque = PullForce;
            }
            else
            {
                wheel.MotorTorque = dt * t * EngineTorque / count;
                wheel.BrakeTorque = 0f;
            }
        }
    }

    /// <summary>Deep water: engine off, sound off, brakes held.</summary>
    private void Drowning()
    {
        engineDisabled = true;
        EngineAudioSource?.Stop();
        foreach (var wheel in wheels)
            wheel.BrakeTorque = BrakeTorque;
    }

    protected bool AllWheelsGrounded()
    {
        if (wheels.Length == 0)
            return false;
        foreach (var wheel in wheels)
            if (!wheel.IsGrounded)
                return false;
        return true;
    }

    protected bool AnyWheelGrounded()
    {
        foreach (var wheel in wheels)
            if (wheel.IsActiveAndEnabled && wheel.IsGrounded)
                return true;
        return false;
    }

    /// <summary>Brakes held; plays the door animation of getting out first when the exit is animated.</summary>
    public override void DeInit(Action? callbackAfterDeInit)
    {
        StopVehicle(false);
        EngineAudioSource?.Stop();
        IsInitialized = false;
        wheels = [];
        steerWheels = [];
        engineDisabled = false;
        var body = DrivableVehicle;
        if (carSpecific?.CarAnimator != null && body != null && body.AnimateGetInOut)
        {
            carSpecific.CarAnimator.SetBool(CarSpecific.EnterInCarAnimatorBool, false);
            carSpecific.CarAnimator.SetTrigger(CarSpecific.LeftDoorOpenTrigger);
            deInitAction = callbackAfterDeInit;
            CallLater(DeferredDeInit, carSpecific.GetOutAnimationTime);
            return;
        }
        carSpecific = null;
        base.DeInit(callbackAfterDeInit);
    }

    private void DeferredDeInit()
    {
        var callback = deInitAction;
        deInitAction = null;
        carSpecific = null;
        base.DeInit(callback);
    }

    protected override void CancelPendingExit()
    {
        CancelCall(DeferredDeInit);
        deInitAction = null;
        carSpecific = null;
        wheels = [];
        steerWheels = [];
    }

    public override void StopVehicle(bool inMoment)
    {
        if (inMoment && MainRigidbody != null)
            MainRigidbody.Velocity = Vector3.Zero;
        foreach (var wheel in wheels)
            wheel.BrakeTorque = BrakeTorque;
    }

    /// <summary>Sparks when scraping along something: the slide along the contact is fast and most of the motion.</summary>
    public override void Particles(Collision collision)
    {
        if (ScratchParticles == null || collision.ContactCount == 0)
            return;
        var contact = collision.GetContact(0);
        var n = contact.Normal;
        var v = collision.RelativeVelocity;
        var d = Vec.Normalized(v - n * Vector3.Dot(n, v));
        if (
            MathF.Abs(Vector3.Dot(d, v)) <= minScratchVelocity
            || Vector3.Dot(d, Vec.Normalized(v)) <= normalizedImpactAngle
        )
            return;
        var spark = PoolManager.Instance.GetFromPool(
            ScratchParticles,
            contact.Point,
            Quat.LookRotation(d + v)
        );
        PoolManager.Instance.ReturnToPoolWithDelay(spark, SparkSeconds);
    }

    /// <summary>A hit sound and sparks at the point.</summary>
    public void OnHit(Vector3 point)
    {
        PointSoundManager.Instance?.PlaySoundAtPoint(point, HitSoundName);
        SparksHitEffect.Instance?.Emit(point);
    }

    private const string HitSoundName = "Hit";

    public override void EnableEngine() => engineDisabled = false;

    public override void DisableEngine() => engineDisabled = true;

    /// <summary>The normal exit needs a wheel on the ground.</summary>
    public override bool EnabledToExit() => AnyWheelGrounded();
}
