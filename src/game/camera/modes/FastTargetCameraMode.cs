using SarvoGame.Character.Input;
using SarvoGame.Character.Modes;
using SarvoGame.Character.Utils;
using CamMath = SarvoGame.Character.Utils.Math;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// What the flight and the vehicle camera share: the on-foot placement (follow point with dead zone and spring,
/// look point between offset and head, collision, pitch limits, snap behind after activation), a pull-back that
/// grows with the target's speed, and a re-centring that swings the camera behind the direction of travel once the
/// target is fast enough. The look input is read straight from the right-stick axes. Angles are radians: rotX the
/// yaw, rotY the elevation, positive upwards.
/// </summary>
public abstract partial class FastTargetCameraMode : CameraMode
{
    private const int FilterSamples = 10;
    private const float ActivateSnapSeconds = 1f;
    private const float ResetSnapSeconds = 0.1f;
    public const string LookAxisX = "Horizontal_R";
    public const string LookAxisY = "Vertical_R";

    public bool LerpFromLastPos = true;

    /// <summary>Shows the dead-zone ring.</summary>
    public bool dbgRing;

    protected bool rotationInput;
    protected float rotationInputTimeout;
    protected float rotX;
    protected float rotY;

    /// <summary>Velocity of the follow point, m/s.</summary>
    protected Vector3 targetVelocity;

    /// <summary>Extra distance from speed, metres.</summary>
    protected float rollbackDistance;
    protected Vector3 targetPos;
    protected Vector3 lastTargetPos;
    protected Vector3 springVelocity;
    protected SceneObject? debugRing;
    protected float activateTimeout;
    protected float resetTimeout;
    protected PositionFilter targetFilter = new(FilterSamples, 1f);
    protected PositionFilter velocityFilter = new(FilterSamples, 1f);
    protected bool autoCameraVelocityTurn;

    /// <summary>Current re-centring turn rate, degrees per second.</summary>
    protected float autoRotSpeed;

    public float RotX => rotX;

    public float RotY => rotY;

    public Vector3 TargetVelocity => targetVelocity;

    public float RollbackDistance => rollbackDistance;

    public bool AutoCameraVelocityTurn => autoCameraVelocityTurn;

    public float AutoRotSpeed => autoRotSpeed;

    /// <summary>The mode's own configuration on its object.</summary>
    protected abstract SarvoGame.Character.Config.Config? FindConfig();

    /// <summary>The pitch the camera snaps to and returns to, radians (elevation, positive upwards).</summary>
    protected abstract float RestingPitch();

    public override void Init()
    {
        base.Init();
        var at = Target != null ? Target.Position : cameraTarget;
        if (LerpFromLastPos)
            targetPos = at;
        if (ViewCamera != null)
            ViewCamera.Object.Forward = cameraTarget - ViewCamera.Object.Position;
        config = FindConfig();
        config?.Create();
        lastTargetPos = at;
        targetVelocity = Vector3.Zero;
        if (dbgRing)
            ShowRing(3f, 3f);
        targetFilter = new PositionFilter(FilterSamples, 1f);
        targetFilter.Reset(at);
        velocityFilter = new PositionFilter(FilterSamples, 1f);
        velocityFilter.Reset(Vector3.Zero);
        resetTimeout = 0f;
    }

    public override void OnActivate()
    {
        config?.SetCameraMode(DefaultConfiguration);
        activateTimeout = ActivateSnapSeconds;
        targetVelocity = Vector3.Zero;
    }

    public override void Reset() => activateTimeout = ActivateSnapSeconds;

    public override void FixedStepUpdate()
    {
        if (Target != null)
            targetFilter.AddSample(Target.Position);
        if (config == null)
            return;
        UpdateCollision();
        FollowPoint();
    }

    /// <summary>
    /// The follow point's velocity over <paramref name="step"/> seconds; without spring and dead zone the follow
    /// point is the target itself.
    /// </summary>
    protected void TargetMotion(float step)
    {
        if (config == null)
            return;
        if (
            config.GetFloat("Spring") <= 0f
            && config.GetVector2("DeadZone").LengthSquared() <= float.Epsilon
            && Target != null
        )
            targetPos = Target.Position;
        if (step <= 0f)
            return;
        targetVelocity = (targetPos - lastTargetPos) / step;
        velocityFilter.AddSample(targetVelocity);
    }

    /// <summary>Offset of the look point in camera-relative ground axes; zero when the mode has none.</summary>
    private Vector3 Offset()
    {
        if (config == null || !config.IsVector3("TargetOffset") || ViewCamera == null)
            return Vector3.Zero;
        var o = config.GetVector3("TargetOffset");
        var cam = ViewCamera.Object;
        return o.Z * CamMath.VectorXZ(cam.Forward) + o.X * CamMath.VectorXZ(cam.Right) + o.Y * Vec.Up;
    }

    private void UpdateCollision()
    {
        if (collision == null || ViewCamera == null)
            return;
        PullIn(targetPos + Offset(), GetTargetHeadPos(), config!.GetFloat("Distance") + rollbackDistance);
    }

    private void FollowPoint()
    {
        var zone = config!.GetVector2("DeadZone");
        var f = targetFilter.GetValue();
        targetPos = FollowDeadZone(targetPos, f, zone, config.GetFloat("Spring"), ref springVelocity);
        if (dbgRing && zone.LengthSquared() > float.Epsilon)
            ShowRing(zone.X, zone.Y);
    }

    /// <summary>The after-frame step: look input, look point, snap or re-centring, pull-back, placement.</summary>
    public override void PostUpdate()
    {
        if (ViewCamera == null || config == null)
            return;
        var cam = ViewCamera.Object;
        var dt = Clock.DeltaTime;
        if (InputManager != null && InputManager.GetInput(InputType.Reset, false))
            activateTimeout = ResetSnapSeconds;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        Look(cam, dt);

        var basePoint = targetPos + Offset();
        var head = GetTargetHeadPos();
        cameraTarget = basePoint + (head - basePoint) * Mathx.Clamp(1f - currCollisionTargetDist, 0f, 1f);

        activateTimeout -= dt;
        if (activateTimeout > 0f)
        {
            rotX = TargetYaw();
            rotY = RestingPitch();
        }
        if (config.GetBool("AutoReset"))
            Recentre(dt);
        CamMath.ToCartesian(rotX, rotY, out var dir);
        cam.Forward = dir;
        rollbackDistance =
            config.GetFloat("Distance")
            * Mathx.Clamp(config.GetFloat("SpeedRollback") * velocityFilter.GetValue().Length(), 0f, 1f);
        cam.Position = cameraTarget - cam.Forward * targetDistance;
        lastTargetPos = targetPos;
    }

    private void Look(SceneObject cam, float dt)
    {
        var h = Controls.GetAxis(LookAxisX);
        var v = Controls.GetAxis(LookAxisY);
        rotationInput = h * h + v * v > float.Epsilon;
        rotationInputTimeout += dt;
        if (rotationInput)
        {
            rotationInputTimeout = 0f;
            autoRotSpeed = config!.GetFloat("AutoTurnMinSpeed");
        }
        CamMath.ToSpherical(cam.Forward, out rotX, out rotY);
        rotY += v * config!.GetFloat("RotationSpeedY");
        rotX += h * config.GetFloat("RotationSpeedX");
        var p = -Degrees(rotY);
        var max = config.GetFloat("RotationYMax");
        var min = config.GetFloat("RotationYMin");
        if (p > max || p < min)
            rotY = -Radians(p < min ? min : max);
    }

    protected float TargetYaw()
    {
        var forward = Target != null ? Target.Forward : Vec.Forward;
        return MathF.Atan2(forward.X, forward.Z);
    }

    private void ShowRing(float a, float b)
    {
        if (debugRing == null)
            debugRing = RingPrimitive.Create(a, b, 0.1f, 50, new Color(0f, 1f, 0f, 1f));
        else
            RingPrimitive.Generate(debugRing, a, b, 0.1f, 50);
        debugRing.Position = targetPos + Vec.Up * 2f;
        var flat = ViewCamera != null ? CamMath.VectorXZ(ViewCamera.Object.Forward) : Vector3.Zero;
        debugRing.Rotation =
            Quat.LookRotation(flat == Vector3.Zero ? Vec.Forward : flat) * Quat.Euler(180f, 0f, 0f);
    }

    protected static float Radians(float degrees) => degrees * (MathF.PI / 180f);

    protected static float Degrees(float radians) => radians * (180f / MathF.PI);
}
