using SarvoGame.Character.CharacterController;
using SarvoGame.Weapon;

namespace SarvoGame.Character;

/// <summary>
/// The damageable body of a humanoid: a skeleton model, a weapon controller, footsteps, swimming and drowning,
/// collision damage and knock-down, the check for being flung, and the swap of the living body for a physics
/// ragdoll (one that can get up again, or the corpse).
/// </summary>
public partial class Human : HitEntity, IInitable
{
    /// <summary>Factor on collision damage when the body is hit from behind.</summary>
    public const float OnBackCollisionRelativeForceCouter = 2f;

    /// <summary>Factor on collision damage from a big dynamic object, for bodies other than the hero.</summary>
    public const float OnBigDynamicCollisionForceCounter = 3f;

    /// <summary>Divides the last hit vector times its damage into the ragdoll's start velocity.</summary>
    public const float VelocityReduction = 5f;

    /// <summary>Largest damage that counts towards the ragdoll's start velocity.</summary>
    public const float VelocityTreshold = 35f;

    /// <summary>Metres around a hit body within which NPCs are alarmed.</summary>
    public const float AlarmShoutRange = 20f;

    /// <summary>Horizontal speed, m/s, above which a body is knocked down at a speed check.</summary>
    public const float MinVelocityToFall = 22f;

    /// <summary>Seconds of grace after enabling before the speed checks count.</summary>
    public const float CheckSpeedTime = 2f;

    /// <summary>Footsteps of a slow walk run this many times slower.</summary>
    public const float lowInputMultiplier = 4f;

    /// <summary>Hero health at or below which a killed humanoid leaves a health pack.</summary>
    public const float MinPlayerHealthToHealthPack = 50f;

    /// <summary>Seconds between two speed checks.</summary>
    public const float SlowUpdateTime = 1f;

    /// <summary>Cosine above which a collision counts as coming from behind.</summary>
    public const float BackCollisionDot = 0.2f;

    /// <summary>Ragdolls and wake-up objects each pool keeps ready.</summary>
    public const int PooledRagdolls = 2;

    public const string HipsPath = "metarig/hips";
    public const string MetarigName = "metarig";
    public const string HipsName = "hips";
    public const string FistsName = "Fists";
    public const string BigDynamicLayerName = "BigDynamic";
    public const string RagdollConfiguration = "Ragdoll";

    /// <summary>The layer number of "BigDynamic", looked up once; -1 until then.</summary>
    protected static int bigDynamicLayer = -1;

    static Human() => Statics.Resetting += () => bigDynamicLayer = -1;

    public AudioSource? AudioSource;
    public List<AudioClip> footsteps = [];
    public bool IsSwiming;
    public bool IsDrowning;
    public List<AudioClip> SwimSplashes = [];

    /// <summary>Metres from the water surface at which the swimming body is held (negative: below).</summary>
    public float SwimOffset = -1.6f;

    /// <summary>Rate, per second, at which the body approaches the swimming depth.</summary>
    public float SwimLerpMult = 5f;

    /// <summary>Drowning damage per second.</summary>
    public float DamagePerDrow = 10f;

    public ParticleSystem? WaterEffect;

    /// <summary>Height at which a drowning ragdoll floats.</summary>
    public float WaterHight;

    public Template? Ragdoll;

    /// <summary>The wake-up logic for a ragdoll that can get up; without it the body takes no collision damage.</summary>
    public Template? RagdollWakeUper;

    /// <summary>Seconds after which a ragdoll that cannot wake up goes back to the pool; 0 or less keeps it.</summary>
    public float DestroyTime;

    /// <summary>Layer given to every part of the ragdoll.</summary>
    public int LayerNumber = Layers.SmallDynamic;

    /// <summary>The skinned model whose pose is copied onto the ragdoll.</summary>
    public SceneObject? rootModel;

    /// <summary>The body is a transforming robot: it is never knocked down into a ragdoll that gets up.</summary>
    public bool IsTransformer;

    /// <summary>Smallest collision damage that hurts and knocks down.</summary>
    public float OnCollisionKnockingTreshold = 10f;

    public SceneObject? currentRagdoll;
    public AnimationController? animController;
    public AnimationController? animationController;
    public WeaponController? weaponController;

    public bool rdCollInvul;
    public int rdCollInvulCount;
    public bool rdExpInvul;
    public int rdExpInvulCount;

    protected float timeToClipEnd;
    protected int footstepIndex;
    protected int SplashIndex;
    protected SlowUpdateProc? slowUpdateProc;
    protected Vector3 lastPosition;
    protected Vector3 velocityDamage;
    protected float checkSpeedTimer;
    protected Rigidbody? mainRigidbody;

    /// <summary>While set, the hero's step reads no input and scripted walking ignores it.</summary>
    public bool Remote { get; set; }

    /// <summary>Counted protection from collision knock-downs: true adds a hold, false releases one.</summary>
    public bool RDCollInvul
    {
        get => rdCollInvul;
        set
        {
            rdCollInvulCount = value ? rdCollInvulCount + 1 : Math.Max(0, rdCollInvulCount - 1);
            rdCollInvul = rdCollInvulCount > 0;
        }
    }

    /// <summary>Counted protection from explosion knock-downs: true adds a hold, false releases one.</summary>
    public bool RDExpInvul
    {
        get => rdExpInvul;
        set
        {
            rdExpInvulCount = value ? rdExpInvulCount + 1 : Math.Max(0, rdExpInvulCount - 1);
            rdExpInvul = rdExpInvulCount > 0;
        }
    }

    /// <summary>Both protections: true when both hold; setting changes both counts together.</summary>
    public bool RDFullInvul
    {
        get => rdCollInvul && rdExpInvul;
        set
        {
            RDCollInvul = value;
            RDExpInvul = value;
        }
    }

    /// <summary>The pool takes the body: full health, no death listeners, registered as living.</summary>
    public virtual void Init()
    {
        Health.Setup();
        DiedEvent = null;
        Dead = false;
        EntityManager.Instance.Register(this);
    }

    /// <summary>The pool takes the body back: it forgets its ragdoll.</summary>
    public virtual void DeInit() => currentRagdoll = null;

    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        rootModel = FindRootModel();
        animationController = Object.GetComponent<AnimationController>();
        ScriptsInitialization();
        AudioInitialize();
    }

    /// <summary>Only the component references: no health, no model.</summary>
    public void InitializationWithoutHPAndAnimator() => ScriptsInitialization();

    public void SetRootModel(SceneObject model) => rootModel = model;

    /// <summary>The body's rigid body, found on first use.</summary>
    public virtual Rigidbody? MainRigidbody()
    {
        if (mainRigidbody == null)
            mainRigidbody = Object.GetComponent<Rigidbody>();
        return mainRigidbody;
    }

    /// <summary>Creation: the speed-check timer, the big dynamic layer and the ragdoll pools.</summary>
    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, SlowUpdateTime);
        lastPosition = Object.Position;
        if (bigDynamicLayer < 0)
            bigDynamicLayer = Layers.NameToLayer(BigDynamicLayerName);
        if (Ragdoll != null)
            PoolManager.Instance.InitPoolingPrefab(Ragdoll, PooledRagdolls);
        if (RagdollWakeUper != null)
            PoolManager.Instance.InitPoolingPrefab(RagdollWakeUper, PooledRagdolls);
    }

    protected override void OnEnable()
    {
        lastPosition = Object.Position;
        checkSpeedTimer = CheckSpeedTime;
        if (animController == null)
            animController = Object.GetComponent<AnimationController>();
        var sensor = BodySurfaceSensor;
        if (sensor != null)
            sensor.Enabled = true;
    }

    /// <summary>
    /// The surface sensor goes off with the body's object (knocked down, pooled). Switching off only this component,
    /// as the hero's seat does, leaves it on: a seated hero still drowns with a sinking vehicle.
    /// </summary>
    protected override void OnDisable()
    {
        var sensor = BodySurfaceSensor;
        if (sensor != null && !Object.ActiveInHierarchy)
            sensor.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        slowUpdateProc?.ProceedOnFixedUpdate();
        // A body without a sensor keeps what its water sensor or its owner wrote.
        var sensor = BodySurfaceSensor;
        if (sensor != null)
            IsInWater = sensor.InWater;
    }

    /// <summary>The locomotion's surface sensor, or none.</summary>
    protected SurfaceSensor? BodySurfaceSensor =>
        animController != null ? animController.SurfaceSensor : null;

    private void SlowUpdate() => VelocityCheck();

    private void ScriptsInitialization()
    {
        animController = Object.GetComponent<AnimationController>();
        weaponController = Object.GetComponent<WeaponController>();
    }

    private void AudioInitialize()
    {
        AudioSource = Object.GetComponent<AudioSource>();
        if (AudioSource == null)
            AudioSource = Object.AddComponent<AudioSource>();
    }

    /// <summary>
    /// The object of the last animator among the active children that is not the body's own. A switched-off form
    /// (a transformer's car) is not the skeleton the ragdoll copies.
    /// </summary>
    private SceneObject? FindRootModel()
    {
        var own = Object.GetComponent<Animator>();
        SceneObject? found = null;
        foreach (var animator in Object.GetComponentsInChildren<Animator>())
            if (animator != own)
                found = animator.Object;
        return found;
    }

    /// <summary>True while the body's object is parked under the object pool.</summary>
    protected bool IsStoredInPool()
    {
        var holder = PoolManager.Instance.Object;
        for (var p = Object.Parent; p != null; p = p.Parent)
            if (p == holder)
                return true;
        return false;
    }
}
