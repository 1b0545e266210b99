namespace Sarvo.Engine;

/// <summary>
/// A wheel on a body above it: a suspension ray (not a body of its own, so casts never meet it) with a spring and
/// damper, a tyre that grips by its slip (along and across its rolling direction, within one friction circle),
/// and motor torque, brake torque and steering that hold until changed. The ray starts at the object's position
/// plus <see cref="Center"/> and points down the body's up axis.
/// </summary>
public sealed partial class WheelCollider : Component
{
    private const float RadToRpm = 60f / (2f * MathF.PI);

    /// <summary>Tyre radius, metres.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>Mass of wheel and tyre for their own spin, kg.</summary>
    public float WheelMass { get; set; } = 20f;

    /// <summary>Suspension travel from full extension to the bump stop, metres.</summary>
    public float SuspensionDistance { get; set; } = 0.2f;

    /// <summary>Spring rate, N/m of compression.</summary>
    public float Spring { get; set; } = 35000f;

    /// <summary>Damper rate, N per m/s of compression speed.</summary>
    public float Damper { get; set; } = 4500f;

    /// <summary>Friction coefficient of the tyre along its rolling direction (multiplies the ground's friction).</summary>
    public float ForwardGrip { get; set; } = 1f;

    /// <summary>Friction coefficient across the tyre.</summary>
    public float SidewaysGrip { get; set; } = 1f;

    /// <summary>Slip angle of the greatest side force, degrees; beyond it the grip falls off to <see cref="SlideGrip"/>.</summary>
    public float PeakSlipAngle { get; set; } = 8f;

    /// <summary>Share of the peak side grip left when sliding fully sideways.</summary>
    public float SlideGrip { get; set; } = 0.75f;

    /// <summary>Height above the contact at which tyre forces push the body, as a share of the way up to the centre of mass (1 gives no roll).</summary>
    public float ForceHeight { get; set; } = 0.5f;

    /// <summary>Mount point in the object's frame, metres.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Layers the suspension ray meets.</summary>
    public int LayerMask { get; set; } = Layers.AllMask;

    /// <summary>Drive torque at the axle, N·m; holds until changed. A change wakes a parked body.</summary>
    public float MotorTorque
    {
        get => motorTorque;
        set => Change(ref motorTorque, value);
    }

    /// <summary>Brake torque at the axle, N·m; holds until changed.</summary>
    public float BrakeTorque
    {
        get => brakeTorque;
        set => Change(ref brakeTorque, value);
    }

    /// <summary>Steering angle about the body's up axis, degrees (positive turns right); holds until changed.</summary>
    public float SteerAngle
    {
        get => steerAngle;
        set => Change(ref steerAngle, value);
    }

    private float motorTorque;
    private float brakeTorque;
    private float steerAngle;

    private void Change(ref float field, float value)
    {
        if (field == value)
            return;
        field = value;
        Body?.WakeUp();
    }

    /// <summary>True while the tyre touches the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Wheel spin, revolutions per minute.</summary>
    public float Rpm => spin * RadToRpm;

    /// <summary>How far the spring is pressed in, metres (0 fully extended).</summary>
    public float Compression => compression;

    /// <summary>The body the wheel carries; found above the wheel when it joins the world.</summary>
    public Rigidbody? AttachedRigidbody => Body;

    internal Rigidbody? Body;

    private float spin;
    private float spinAngle;
    private float compression;
    private float lastCompression;
    private bool hadGround;
    private WheelHit groundHit;
    private PhysicsWorld? world;

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.AddWheel(this);
        Body = null;
        hadGround = false;
    }

    protected override void OnDisable()
    {
        world?.RemoveWheel(this);
        Body = null;
        IsGrounded = false;
    }

    /// <summary>The ground the tyre touches; false in the air.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = groundHit;
        return IsGrounded;
    }

    /// <summary>Where to draw the wheel model: at the sprung wheel centre, steered and spun.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var bodyRot = Body?.Object.Rotation ?? Object.Rotation;
        var up = Vector3.Transform(Vec.Up, bodyRot);
        var mount = Object.TransformPoint(Center);
        position = mount - up * (SuspensionDistance - compression);
        var steer = Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * Mathx.Deg2Rad);
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitX, spinAngle);
        rotation = bodyRot * steer * roll;
    }
}
