using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

// The locomotion members that the hero's control step reads and calls.
public partial class AnimationController : Component
{
    /// <summary>The landing callback, with the velocity sampled before the landing in the body's own axes.</summary>
    public delegate void OnFallImpact(Vector3 velocity);

    /// <summary>Raised on every jump take-off.</summary>
    public delegate void Jumping();

    /// <summary>One control step's record.</summary>
    public struct Input
    {
        public Vector3 camMove;
        public Vector3 inputMove;
        public Vector3 lookPos;
        public bool crouch;
        public bool jump;
        public bool die;
        public bool reset;
        public bool smoothAimRotation;
        public bool aimTurn;
        public bool sprint;
        public bool shootRope;
        public bool fly;
        public AttackState AttackState;
    }

    /// <summary>Vertical take-off speed of a jump, m/s.</summary>
    public float jumpPower = 12f;

    public OnFallImpact? OnFallImpactCallback;
    public WeaponController? weaponController;
    public bool AnimOnGround;
    public SurfaceSensor? SurfaceSensor;
    public Animator? MainAnimator;
    public Input input;
    protected float forwardAmount;
    protected float strafeAmount;
    public bool IsSuperFlying;
    public bool ropeIsActive;
    public bool _gliding;
    public bool useRope;
    public bool useSuperheroLandings;
    public bool UseSuperFly;
    public bool KeepFlyingAfterRagdoll = true;
    public bool RDExpInvulOnFly;
    public bool RDCollInvulOnFly;

    /// <summary>Height limit of flight, metres.</summary>
    public float MaxHigh = 100f;

    /// <summary>Damage per second above <see cref="MaxHigh"/>.</summary>
    public float OverHighDamagePerTic = 25f;

    protected bool flyNearWalls;

    /// <summary>Handlers raised on every jump take-off.</summary>
    public readonly List<Jumping> JumpEvent = [];

    public bool FlyNearWalls => flyNearWalls;

    public float GetForwardAmount() => forwardAmount;

    public float GetStrafeAmount() => strafeAmount;

    public bool CanStartSuperFly => !IsWallClimbing && !ropeIsActive;

    public AnimState animState = AnimState.Move;

    public bool IsWallClimbing => animState == AnimState.WallClimb;

    /// <summary>False on the rope or a wall; otherwise in flight, swimming or on the ground.</summary>
    public bool CanShootInCurrentState
    {
        get
        {
            if (ropeIsActive || IsWallClimbing)
                return false;
            var player = Object.GetComponentInParent<Player>(true);
            return IsSuperFlying || (player != null && player.IsSwiming) || AnimOnGround;
        }
    }

    public bool NeedSpeedCheckInCurrentState =>
        AnimOnGround && !IsSuperFlying && !useSuperheroLandings && !useRope;

    public bool NeedCollisionCheckInCurrentState =>
        !ropeIsActive && !_gliding && !(IsSuperFlying && RDCollInvulOnFly);

    /// <summary>Binds the body's parts; once, from the player initialiser.</summary>
    public void Initialization()
    {
        weaponController = Object.GetComponent<WeaponController>();
        SurfaceSensor ??= Object.GetComponentInChildren<SurfaceSensor>(true);
        MainAnimator ??= Object.GetComponent<Animator>();
    }

    public void UpdatePlayerStats() { }

    /// <summary>One control step.</summary>
    public void Move(Input controllerInput) => input = controllerInput;

    public void Reset()
    {
        AnimOnGround = true;
        forwardAmount = 0f;
        strafeAmount = 0f;
    }

    public void ClimbEnd() { }
}
