using SarvoGame.Character.Input;
using SarvoGame.Character.Stats;
using SarvoGame.Shop;
using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

/// <summary>
/// The hero: a humanoid body that reads the camera input layer each physics step, chooses its movement state,
/// switches the camera's configuration, hands attacks to its weapons and passes one move to its locomotion.
/// </summary>
public partial class Player : Human
{
    public delegate void PlayerGetInOutVehicle(bool isIn);

    /// <summary>Landing speed, m/s, above which a fall hurts and knocks down.</summary>
    public const float FallVelocityTreshhold = 10f;

    /// <summary>Seconds without sprinting or jumping before stamina refills.</summary>
    public const float StaminaRefillDelayTimeout = 1.5f;

    public const float MoveToCarTimeout = 10f;
    public const float BlocketMoveToCarSpeed = 7f;
    public const float RangeToStop = 15f;
    public const float DistanceForDoor = 0.5f;

    /// <summary>Samples of the smoothing of the walk to a door.</summary>
    private const int VelocityFilterSamples = 10;

    /// <summary>The hero's stats: health, stamina, money, upgrades.</summary>
    public StatsManager? stats;

    /// <summary>The low-stamina sound.</summary>
    public AudioSource? StaminaAduioSource;

    /// <summary>The hero walks unless the walk input is held.</summary>
    public bool WalkByDefault;

    /// <summary>The look point is taken along the camera's forward axis.</summary>
    public bool LookInCameraDirection = true;

    /// <summary>The hero is walking to a vehicle's door.</summary>
    public bool MoveToCar;

    public SceneObject? CarToMove;
    public float MoveToCarTimer;
    public NavAgent? agent;
    public Collider? collider;
    public Rigidbody? rigidbody;
    public CharacterSensor? CharacterSensor;

    /// <summary>Layers that block a vehicle door.</summary>
    public int BlockedLayerMask;

    /// <summary>Stamina per second of sprinting on foot.</summary>
    public float StaminaPerSprint = 0.4f;

    /// <summary>Stamina per second of sprinting in flight; the stat SuperFlySprintStaminaCost at every refresh.</summary>
    public float StaminaPerFlySprint = 0.4f;

    /// <summary>Stamina per second of swimming.</summary>
    public float StaminaPerSwim = 0.4f;

    /// <summary>Stamina per jump.</summary>
    public float StaminaPerJump = 5f;

    /// <summary>Seconds left before stamina refills.</summary>
    public float StaminaRefillDelay = StaminaRefillDelayTimeout;

    /// <summary>Explosion spawned by a superhero landing.</summary>
    public Template? LandingExplosionPrefab;

    /// <summary>Landing speed, m/s, that triggers a superhero landing.</summary>
    public float TriggerSpeed = 5f;

    /// <summary>Per-axis weights of the landing velocity.</summary>
    public Vector3 TriggerSpeedMults = new(0f, 1f, 0f);

    /// <summary>Where the hero looks this step.</summary>
    public Vector3 lookPos;

    /// <summary>The camera used for camera-relative movement.</summary>
    public SceneObject? cam;

    public Vector3 camForward;

    /// <summary>World-space move of this step.</summary>
    public Vector3 move;

    public InputManager? inputManager;
    public InputFilter velocityFilter = new(VelocityFilterSamples, 1f);
    public MoveState state = MoveState.Default;
    public readonly Inputs inputs = new();
    public Modes.CameraMode? mode;
    public PlayerInteractionsManager? playerInteractionsManager;
    public DontGoThroughThings? dontGoThroughThings;

    /// <summary>Switch-weapon axis of the previous step.</summary>
    public float prevSwitchWeapon;

    public PlayerStoreProfile? playerProfile;
    public PlayerGetInOutVehicle? PlayerGetInOutVehicleEvent;

    /// <summary>Game time of the last flight toggle.</summary>
    public float moveStateSwitchTime;

    /// <summary>The base state: Default on foot, Fly in flight.</summary>
    public MoveState defMoveState = MoveState.Default;

    /// <summary>A flight toggle is being applied.</summary>
    public bool needToSwitchDefMoveState;

    /// <summary>The near-walls flight camera is on.</summary>
    public bool nearWalls;

    private WeaponController? ownWeaponController;

    public bool IsFlying => defMoveState == MoveState.Fly;

    /// <summary>In flight above the locomotion's height limit.</summary>
    public bool ToHighToFly =>
        defMoveState == MoveState.Fly
        && animationController != null
        && Object.Position.Y > animationController.MaxHigh;

    public bool IsSprinting => state is MoveState.Sprint or MoveState.FlySprint;

    /// <summary>The weapon controller on the hero's object, looked up on first use.</summary>
    public WeaponController? WeaponController =>
        ownWeaponController ??= Object.GetComponent<WeaponController>();

    /// <summary>Brings the hero up: body, stats, health, registry, parts, camera and input, locomotion callbacks.</summary>
    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        stats?.Init();
        UpdateStats();
        EntityManager.Instance.RegisterPlayer(this);
        velocityFilter = new InputFilter(VelocityFilterSamples, 1f);
        playerProfile = Object.GetComponent<PlayerStoreProfile>();
        dontGoThroughThings = Object.GetComponent<DontGoThroughThings>();
        rigidbody ??= Object.GetComponent<Rigidbody>();
        collider ??= Object.GetComponent<Collider>();
        CharacterSensor ??= Object.GetComponentInChildren<CharacterSensor>(true);
        agent ??= Object.GetComponent<NavAgent>();
        if (agent == null)
            Log.Error("Can't find agent");
        else
            agent.Enabled = false;
        cam = CameraManager.Instance?.ViewCamera?.Object;
        inputManager = InputManager.Instance;
        WeaponController?.Hold();
        if (animationController != null)
        {
            animationController.OnFallImpactCallback = animationController.useSuperheroLandings
                ? OnFallImpactSuperhero
                : OnFallImpact;
            // Once, however often the hero is initialised.
            animationController.JumpEvent.Remove(ChangeStaminaForJump);
            animationController.JumpEvent.Add(ChangeStaminaForJump);
        }
        state = MoveState.Default;
        WaterEffect?.Stop(true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        playerInteractionsManager = PlayerInteractionsManager.Instance;
    }

    /// <summary>Reapplies the stats; the upgrade screen calls it after every upgrade. A refresh heals fully.</summary>
    public void UpdateStats()
    {
        if (stats == null)
            return;
        var h = stats.GetStat(StatsList.Health);
        Health.Setup(h, h);
        Health.RegenPerSecond = stats.GetStat(StatsList.HealthRegeneration);
        StaminaPerFlySprint = stats.GetStat(StatsList.SuperFlySprintStaminaCost);
        Defence.SetValue(DamageType.Bullet, stats.GetStat(StatsList.BulletsDefence));
        Defence.SetValue(DamageType.Energy, stats.GetStat(StatsList.EnergyDefence));
        Defence.SetValue(DamageType.Explosion, stats.GetStat(StatsList.ExplosionsDefence));
        stats.UpdateStats();
        animationController?.UpdatePlayerStats();
        WeaponController?.UpdatePlayerStats();
    }

    /// <summary>Base state back to Default, with the walking controls.</summary>
    public void ResetMoveState()
    {
        defMoveState = MoveState.Default;
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
    }

    /// <summary>The hero leaves no loot.</summary>
    public override void DropPickup() { }

    /// <summary>The body's footsteps, except in flight.</summary>
    public override void Footsteps()
    {
        if (defMoveState != MoveState.Fly)
            base.Footsteps();
    }
}
