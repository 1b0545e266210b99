using SarvoGame.Character.CharacterController;

namespace SarvoGame.Enemy;

/// <summary>
/// The locomotion and animator driver of a fighting NPC, on the smart controller template. Each frame it takes one
/// move order: turns the body, keeps it on the ground or lets it fall with extra gravity, switches the friction and
/// writes the animator's parameters. On the ground the clips' root motion moves the body, in the air the body's own
/// velocity. It also aims the head, lets robots smash, and starts a driver's exit from a vehicle.
/// </summary>
public partial class SmartHumanoidAnimationController : Component, IAnimatorMove, IAnimatorIK
{
    /// <summary>Horizontal speed the air control steers toward per unit of move, m/s.</summary>
    public const float AirSpeed = 6f;

    /// <summary>Share of the air speed gap closed per second.</summary>
    public const float AirControl = 2f;
    public const float AnimSpeedMultiplier = 1f;

    /// <summary>Damping of "Forward" and "Turn", seconds.</summary>
    public const float ParameterDamping = 0.1f;

    /// <summary>At or above this vertical speed (m/s) the ground state is kept as it was.</summary>
    public const float RisingSpeed = 2.5f;

    /// <summary>The ground ray starts this far above the feet and is this long, m.</summary>
    public const float GroundRayLift = 0.1f;
    public const float GroundRayLength = 0.5f;

    /// <summary>Reach of the probe for a step or a wall right ahead, m.</summary>
    public const float FrontProbeLength = 0.4f;

    /// <summary>Below this |forward| the NPC counts as standing and turns toward its look point.</summary>
    public const float StandingForward = 0.01f;

    /// <summary>"IsMoving" needs |strafe| of at least this, or |forward| above it.</summary>
    public const float MovingAmount = 0.1f;

    public const string RobotTag = "Robot";

    public bool DebugLog;

    /// <summary>Beyond this angle (degrees) a standing NPC turns toward its look point by itself.</summary>
    public float AutoTurnThresholdAngle = 100f;
    public float AutoTurnSpeed = 2f;

    /// <summary>Degrees per second per unit of turn, standing and at full forward.</summary>
    public float StationaryTurnSpeed = 180f;
    public float MovingTurnSpeed = 360f;
    public float MoveSpeedMultiplier = 1f;

    /// <summary>Walkable ground and walls; the controller's sight test uses it too.</summary>
    public int GroundLayerMask = 1 << Layers.Default;

    /// <summary>How fast the body is pulled down onto the ground, m/s.</summary>
    public float GroundStickyEffect = 1f;
    public PhysicsMaterial? ZeroFrictionMaterial;
    public PhysicsMaterial? HighFrictionMaterial;
    public float GravityMultiplier = 2f;
    public AnimationController.LookAtWeights LookAtWeights = new();

    /// <summary>The smash explosion of a robot.</summary>
    public Template? SmashPrefab;

    public OnFallImpact? OnFallImpactCallback;

    private SceneObject? lookTarget;

    private Animator? controlledAnimator;
    private Rigidbody? rbody;
    private Collider? mainCollider;
    private SceneObject? rootTransform;
    private NPCRootMotion? passes;

    private Input input;
    private RayHitComparer? rayHitComparer;
    private readonly RaycastHit[] groundHits = new RaycastHit[GroundHitCapacity];
    private Vector3 velocity;
    private Vector3 lookPos;
    private float turnAmount;
    private float forwardAmount;
    private float strafeAmount;
    private bool onGround;

    private const int GroundHitCapacity = 8;

    /// <summary>A transform whose position overrides the look point.</summary>
    public SceneObject? LookTarget
    {
        get => lookTarget;
        set => lookTarget = value;
    }

    public Animator? ControlledAnimator => controlledAnimator;

    public bool OnGround => onGround;

    public float ForwardAmount => forwardAmount;

    public float TurnAmount => turnAmount;

    public float StrafeAmount => strafeAmount;

    public Input LastInput => input;

    private bool IsRobot => hashDoSmash != 0;

    protected override void OnCreate()
    {
        rayHitComparer = new RayHitComparer();
        HashParameters();
    }

    /// <summary>Binds the NPC's animator, body, model collider and root; its animator's passes come here.</summary>
    public void Init(BaseNPC controlledNPC)
    {
        controlledAnimator = controlledNPC.NPCAnimator;
        rbody = controlledNPC.NPCRigidbody;
        mainCollider =
            controlledNPC.RootModel != null ? controlledNPC.RootModel.GetComponent<Collider>() : null;
        if (mainCollider == null && controlledNPC.StatusNpc != null)
            mainCollider = controlledNPC.StatusNpc.MainCollider;
        rootTransform = controlledNPC.Object;
        passes = controlledAnimator != null ? controlledAnimator.GetComponent<NPCRootMotion>() : null;
        if (passes != null)
        {
            passes.MovePass = this;
            passes.IKPass = this;
        }
    }

    /// <summary>Leaves the NPC for the quiet controllers, which walk by root motion alone.</summary>
    public void DeInit()
    {
        if (rbody != null)
            rbody.UseGravity = true;
        if (controlledAnimator != null)
        {
            controlledAnimator.ApplyRootMotion = true;
            ClearFightingParameters(controlledAnimator);
        }
        if (mainCollider != null)
            mainCollider.Material = null;
        if (passes != null)
        {
            if (ReferenceEquals(passes.MovePass, this))
                passes.MovePass = null;
            if (ReferenceEquals(passes.IKPass, this))
                passes.IKPass = null;
        }
        passes = null;
        controlledAnimator = null;
        rbody = null;
        mainCollider = null;
        rootTransform = null;
    }

    /// <summary>One locomotion step from the frame's move order.</summary>
    public void Move(Input newInput)
    {
        if (controlledAnimator == null || rootTransform == null)
            return;
        input = newInput;
        lookPos = input.LookPos;
        velocity = rbody != null ? rbody.Velocity : Vector3.Zero;
        ConvertMoveInput();
        TurnTowardsLookPos();
        ApplyExtraTurnRotation();
        GroundCheck();
        SetFriction();
        if (onGround)
            HandleGroundedVelocities();
        else
            HandleAirborneVelocities();
        UpdateAnimator();
        if (rbody != null)
            rbody.Velocity = velocity;
    }

    private bool Aiming => input.AttackState != null && input.AttackState.Aim;

    private bool Standing => input.CamMove.Length() < float.Epsilon;

    /// <summary>The world move in the NPC's own axes: turn, forward and sideways; the aim reads the stick.</summary>
    private void ConvertMoveInput()
    {
        var local = rootTransform!.InverseTransformDirection(input.CamMove);
        turnAmount = MathF.Atan2(local.X, local.Z);
        forwardAmount = local.Z;
        strafeAmount = local.X;
        if (!Aiming)
            return;
        forwardAmount = input.InputMove.Y;
        strafeAmount = input.InputMove.X;
    }

    /// <summary>A standing NPC whose look point is far off its facing turns toward it.</summary>
    private void TurnTowardsLookPos()
    {
        if (MathF.Abs(forwardAmount) >= StandingForward)
            return;
        var local = rootTransform!.InverseTransformDirection(input.LookPos - rootTransform.Position);
        var angle = MathF.Atan2(local.X, local.Z) * Mathx.Rad2Deg;
        if (MathF.Abs(angle) > AutoTurnThresholdAngle)
            turnAmount += angle + AutoTurnSpeed * 0.001f;
    }

    /// <summary>Turns the root about its up axis, faster the more it moves forward.</summary>
    private void ApplyExtraTurnRotation()
    {
        var speed = Mathx.Lerp(StationaryTurnSpeed, MovingTurnSpeed, Mathx.Clamp01(forwardAmount));
        rootTransform!.Rotation *= Quat.AngleAxis(turnAmount * speed * Clock.DeltaTime, Vec.Up);
    }

    /// <summary>Standing still on the ground grips; anything else slides.</summary>
    private void SetFriction()
    {
        if (mainCollider == null)
            return;
        mainCollider.Material = onGround && Standing ? HighFrictionMaterial : ZeroFrictionMaterial;
    }

    private void HandleGroundedVelocities()
    {
        velocity.Y = 0f;
        if (!Standing)
            return;
        velocity.X = 0f;
        velocity.Z = 0f;
    }

    /// <summary>In the air the move steers the body a little, and gravity pulls harder than on a walker.</summary>
    private void HandleAirborneVelocities()
    {
        var share = Mathx.Clamp01(Clock.DeltaTime * AirControl);
        velocity.X = Mathx.Lerp(velocity.X, input.CamMove.X * AirSpeed, share);
        velocity.Z = Mathx.Lerp(velocity.Z, input.CamMove.Z * AirSpeed, share);
        if (rbody == null)
            return;
        rbody.UseGravity = true;
        var gravity = Physics.Gravity;
        rbody.AddForce(gravity * GravityMultiplier - gravity);
    }
}
