using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

/// <summary>
/// Turns one control record per step into body velocities, turning, capsule shape and animator parameters. Ground
/// and swimming speed come from the clips' root motion; jumps, falls and air control from the body's physics. Vaults,
/// wall climbing, gliding, super flight and the rope hang off the same step in their own partial files.
/// </summary>
public partial class AnimationController : Component, IAnimatorMove, IAnimatorIK
{
    /// <summary>Reach and height of the obstacle probe, metres.</summary>
    public const float MaxmaxHeightObstacle = 3f;

    /// <summary>Share of the current clip after which a get-out animation ends.</summary>
    public const float ExitTimeMultipler = 0.7f;

    /// <summary>Animator layer whose state is inspected.</summary>
    public const int BaseLayer = 0;

    public const float half = 0.5f;

    /// <summary>Name of the layer-0 state in which a jump may start.</summary>
    public const string GroundedStateName = "Grounded";

    /// <summary>Capsule height change while crouching or standing up, metres a second.</summary>
    private const float CapsuleHeightSpeed = 4f;

    /// <summary>Capsule centre change while crouching or standing up, metres a second.</summary>
    private const float CapsuleCenterSpeed = 2f;

    /// <summary>Length of the ray ahead that tells a ledge from flat ground while sticking, metres.</summary>
    private const float StickRayLength = 0.7f;

    /// <summary>Height difference to the ground beyond which the snap uses at least the sticky gain, metres.</summary>
    private const float StickHeightTolerance = 0.2f;

    /// <summary>Least snap speed, metres a second.</summary>
    private const float MinStickSpeed = 0.1f;

    /// <summary>Physics steps between two samples of the landing velocity.</summary>
    private const int FallSampleSteps = 5;

    /// <summary>A player in the air is nudged forward by this much each step, m/s.</summary>
    private const float AirForwardNudge = 0.1f;

    // Jumping and the air.
    /// <summary>Vertical take-off speed of a jump, m/s.</summary>
    public float jumpPower = 12f;

    /// <summary>Horizontal take-off speed and air-control target speed, m/s.</summary>
    public float airSpeed = 6f;

    public float superheroAirSpeed = 5f;
    public float superheroFastAirSpeed = 10f;
    public float maxGlideAngle = 45f;

    /// <summary>Air steering rate, a share of the remaining difference per second.</summary>
    public float airControl = 2f;

    public float gravityMultiplier = 1f;

    /// <summary>Scale of both move vectors when not sprinting.</summary>
    public float moveToSprintMultiplier = 0.8f;

    /// <summary>Scale of the root-motion ground speed.</summary>
    public float moveSpeedMultiplier = 1f;

    /// <summary>Animator speed while moving on the ground.</summary>
    public float animSpeedMultiplier = 1f;

    public AdvancedSettings advancedSettings = new();

    /// <summary>Layers probed for vaulting.</summary>
    public int ObstaclesLayerMask = Layers.AllMask;

    /// <summary>Landing callback, set by the player.</summary>
    public OnFallImpact? OnFallImpactCallback;

    public WeaponController? weaponController;

    /// <summary>Set by the get-in clips' event; read and cleared by the vehicle interactions.</summary>
    public bool tweakStart;

    public bool AnimOnGround;
    public SurfaceSensor? SurfaceSensor;
    public Animator? MainAnimator;
    public bool useIKLook = true;
    public bool DebugLog;

    /// <summary>Smash explosion template; with it set, melee plays as a smash unless a robot stands ahead.</summary>
    public Template? SmashPrefab;

    public float originalHeight;
    public float lastAirTime;
    public CapsuleCollider? capsule;
    public Input input;
    public float forwardAmount;

    /// <summary>Turn, radians.</summary>
    public float turnAmount;

    /// <summary>Sign of the "Turn" parameter.</summary>
    public int turnAnimMult = 1;

    public float strafeAmount;
    public Vector3 lookPos;
    public AnimState animState = AnimState.Move;
    public Vector3 velocity;
    public RayHitComparer rayHitComparer = new();
    public bool isGetinOutState;
    public Rigidbody? rbody;
    public Collider? coll;
    public bool meleePerformed;
    public bool IsSuperFlying;
    public bool ropeIsActive;
    public bool isPlayer;
    public Player? player;
    public float fistsAttackSpeedMultipler = 1f;
    public float meleeWeaponAttackSpeedMultipler = 1f;
    public float defaultDrag = 1f;
    public Vector3 prevFallVelocity;
    public float FUCounts;

    /// <summary>Base state: Move, or Fly during super flight.</summary>
    public AnimState defAnimState = AnimState.Move;

    // Feature switches and tuning of the rope, flight and walls.
    public bool EnableClimbWalls;
    public float ClimbingSpeed = 2f;
    public float ClimbingForwardSpeed = 3f;
    public float JumpOffTheWallForce = 500f;
    public float climbDotParameter = 0.5f;
    public SceneObject[] ShootRopeButtons = [];
    public SceneObject? SprintButton;
    public bool useRope;
    public bool useSuperheroLandings;
    public int WallsLayerMask;
    public int DoNotShootThroughThisLayerMask;
    public int DragLayerMask;
    public float maxRopeXZDistance = 100f;
    public float ropeStartForce = 1000f;
    public float ropeForce = 800f;

    /// <summary>The visual model under the body.</summary>
    public SceneObject? CharacterModel;

    public bool useGravityMults;
    public float jumpGravityMultiplier = 1f;
    public float fallGravityMultiplier = 1f;

    /// <summary>Fall speed cap, m/s.</summary>
    public float MaxFallSpeed = 110f;

    public float flyStartDelay = 0.4f;
    public float dragDelay = 0.5f;
    public float ropeExpandTime = 0.2f;
    public float ropeStraighteningTime = 0.2f;
    public float dragVerticalSpeedComponent = 5f;
    public Vector3 targetOffset = new(0f, 1f, 0f);
    public float cooldownTime = 1f;
    public float cooldownStartTime;
    public float StaminaCost;
    public RopeShootState ropeState = RopeShootState.Default;

    /// <summary>Downward speed that turns a jump into a fall, m/s.</summary>
    public float jumpToFallSpeed = 3f;

    /// <summary>Downward speed that starts a glide, m/s.</summary>
    public float fallToGlideSpeed = 10f;

    public bool flyCameraEnabled;
    public bool _gliding;
    public float MinHeightForGlide = 5f;
    public bool UseSuperFly;
    public SceneObject?[] FlyInputs = new SceneObject?[2];
    public float FlyInputsCD = 1f;
    public float MaxAngleNearTheGround = 5f;
    public float SuperFlyDefaultSpeed = 10f;
    public float SuperFlySpeed = 10f;
    public float SuperFlyBackwardsSpeed = 5f;
    public float SuperFlyStrafeSpeed = 5f;
    public float SuperFlyDefaultSprintSpeed = 30f;
    public float SuperFlySprintSpeed = 30f;
    public bool KeepFlyingAfterRagdoll = true;
    public bool RDExpInvulOnFly;
    public bool RDCollInvulOnFly;
    public bool UseRopeWhileFlying;
    public float FlyRotationLerpMult = 10f;

    /// <summary>Height limit read by the player, metres.</summary>
    public float MaxHigh = 100f;

    public float OverHighDamagePerTic = 25f;
    public float FlyInputsCDstart;
    public Vector3 collisionNormal;
    public SceneObject? cameraTransform;
    public bool flyNearWalls;
    public float nearWallsLastChangeTime;
    public float activateTimer;
    private SceneObject? lookTargetObject;

    /// <summary>Raised on every jump take-off.</summary>
    public readonly List<Jumping> JumpEvent = [];

    /// <summary>Ground speed factor of the root motion (x) and animator speed on the ground (y).</summary>
    public Vector2 SpeedMults
    {
        get => new(moveSpeedMultiplier, animSpeedMultiplier);
        set
        {
            moveSpeedMultiplier = value.X;
            animSpeedMultiplier = value.Y;
        }
    }

    public float AirSpeed
    {
        get => airSpeed;
        set => airSpeed = value;
    }

    /// <summary>When set, overrides the look point of the look-at pass.</summary>
    public SceneObject? lookTarget
    {
        get => lookTargetObject;
        set => lookTargetObject = value;
    }

    public AnimState CurAnimState => animState;

    public bool IsWallClimbing => animState == AnimState.WallClimb;

    public bool IsRopeFlying => ropeIsActive;

    public bool IsGliding
    {
        get => _gliding;
        set => _gliding = value;
    }

    public bool FlyNearWalls => flyNearWalls;

    public float GetForwardAmount() => forwardAmount;

    public float GetStrafeAmount() => strafeAmount;

    /// <summary>The swimming flag of the player in the parent chain; false for other bodies.</summary>
    protected bool Swimming => isPlayer && player!.IsSwiming;

    protected bool Drowning => isPlayer && player!.IsDrowning;

    protected bool IsTransformerBody => isPlayer && player!.IsTransformer;

    /// <summary>The attack state aims.</summary>
    protected bool Aiming => input.AttackState is { Aim: true };

    public bool CanStartSuperFly => animState != AnimState.WallClimb && !ropeIsActive;

    public bool CanShootInCurrentState
    {
        get
        {
            if (ropeIsActive || animState == AnimState.WallClimb)
                return false;
            return IsSuperFlying || Swimming || AnimOnGround;
        }
    }

    public bool NeedSpeedCheckInCurrentState =>
        AnimOnGround && !IsSuperFlying && !useSuperheroLandings && !useRope;

    public bool NeedCollisionCheckInCurrentState
    {
        get
        {
            if (ropeIsActive || _gliding)
                return false;
            return !(IsSuperFlying && RDCollInvulOnFly);
        }
    }

    public bool CanRotate() => animState is AnimState.Move or AnimState.Fly or AnimState.Crouch;

    public bool CanClimb() =>
        input.jump
        && animState is AnimState.Move or AnimState.MoveAim or AnimState.GetInOutVehicle
        && !ropeIsActive
        && AnimOnGround;

    public static bool LayerInLayerMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    /// <summary>Crouches when a sphere cast up from the body meets a ceiling lower than the standing height.</summary>
    public void PreventStandingInLowHeadroom()
    {
        if (input.crouch || capsule == null || rbody == null)
            return;
        var radius = capsule.Radius * half;
        var start = rbody.Object.Position + Vec.Up * radius;
        if (Physics.SphereCast(start, radius, Vec.Up, out _, originalHeight - radius))
            animState = AnimState.Crouch;
    }

    protected override void OnPhysicsStep()
    {
        FUCounts += 1f;
        if (UseSuperFly)
            AutoResetButtonsState(FlyInputs, FlyInputsCDstart, FlyInputsCD);
    }
}
