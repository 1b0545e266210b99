using SarvoGame.Character.Input;
using SarvoGame.Character.Utils;
using CameraConfig = SarvoGame.Character.Config.ThirdPersonConfig;

namespace SarvoGame.Character.Modes;

/// <summary>
/// The camera of the hero on foot: behind and above a smoothed follow point, turned by the look control, drifting
/// back behind the movement, swung onto the auto-aim target, and drawn in when walls are in the way. The frame step
/// prepares the follow point, the physics step moves it and tests for walls, the after-frame step places the camera.
/// </summary>
public sealed partial class ThirdPersonCameraMode : CameraMode
{
    private const int FilterSamples = 10;
    private const float ActivateSnapSeconds = 1f;
    private const float ResetSnapSeconds = 0.1f;

    /// <summary>Quiet seconds after the last look input before the auto reset starts.</summary>
    public float AutoResetTimeout = 1f;
    public float AutoResetSpeed = 1f;
    public bool AutoReset = true;

    /// <summary>The follow point restarts at the hero at each activation; else it glides from where it was.</summary>
    public bool LerpFromLastPos = true;

    /// <summary>Shows the dead-zone ring.</summary>
    public bool dbgRing;

    public float AutoAimSensitivity = 1f;

    /// <summary>Seconds auto-aim turns the camera per aim press.</summary>
    public float AutoAimDuration = 0.2f;

    private bool rotationInput;
    private float rotationInputTimeout;
    private bool hasRotated;
    private float rotX;
    private float rotY;
    private float targetVelocity;
    private Vector3 targetPos;
    private Vector3 lastTargetPos;
    private Vector3 springVelocity;
    private SceneObject? debugRing;
    private float activateTimeout;
    private float resetTimeout;
    private PositionFilter targetFilter = new(FilterSamples, 1f);
    private float currentAutoAimDuration;
    private bool currentAutoAimPerformed;

    public override Type Type => Type.ThirdPerson;

    /// <summary>The follow point (smoothed hero position).</summary>
    public Vector3 TargetPos => targetPos;

    public float RotX => rotX;

    public float RotY => rotY;

    public bool HasRotated => hasRotated;

    public override void Init()
    {
        base.Init();
        var hero = Target != null ? Target.Position : cameraTarget;
        if (LerpFromLastPos)
            targetPos = hero;
        if (ViewCamera != null)
            ViewCamera.Object.Forward = cameraTarget - ViewCamera.Object.Position;
        config = Object.GetComponent<CameraConfig>();
        lastTargetPos = hero;
        targetVelocity = 0f;
        if (dbgRing)
            ShowRing(3f, 3f);
        targetFilter = new PositionFilter(FilterSamples, 1f);
        targetFilter.Reset(hero);
        // A reset filter reads zero until its first sample: one sample now, or a frame before the next physics
        // step would put the follow point at the world origin.
        targetFilter.AddSample(hero);
        resetTimeout = 0f;
    }

    public override void OnActivate()
    {
        config?.Create();
        config?.SetCameraMode(DefaultConfiguration);
        targetVelocity = 0f;
        activateTimeout = ActivateSnapSeconds;
    }

    public override void Reset() => activateTimeout = ActivateSnapSeconds;

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (config == null)
            return;
        if (config.GetFloat("Spring") <= 0f && config.GetVector2("DeadZone").LengthSquared() <= float.Epsilon)
            targetPos = targetFilter.GetValue();
    }

    public override void FixedStepUpdate()
    {
        if (Target != null)
            targetFilter.AddSample(Target.Position);
        if (config == null)
            return;
        UpdateCollision();
        FollowPoint();
    }

    /// <summary>Offset of the look point in camera-relative ground axes; zero when the mode has none.</summary>
    private Vector3 Offset()
    {
        if (config == null || !config.IsVector3("TargetOffset") || ViewCamera == null)
            return Vector3.Zero;
        var o = config.GetVector3("TargetOffset");
        var cam = ViewCamera.Object;
        return o.Z * Utils.Math.VectorXZ(cam.Forward) + o.X * Utils.Math.VectorXZ(cam.Right) + o.Y * Vec.Up;
    }

    private void UpdateCollision()
    {
        if (collision == null || ViewCamera == null)
            return;
        PullIn(targetPos + Offset(), GetTargetHeadPos(), config!.GetFloat("Distance"));
    }

    private void FollowPoint()
    {
        var zone = config!.GetVector2("DeadZone");
        var f = targetFilter.GetValue();
        targetPos = FollowDeadZone(targetPos, f, zone, config.GetFloat("Spring"), ref springVelocity);
        if (dbgRing && zone.LengthSquared() > float.Epsilon)
            ShowRing(zone.X, zone.Y);
    }
}
