namespace SarvoGame.Vehicle;

/// <summary>
/// The damage model of a vehicle, on a direct child of the body: smoke that grows in four steps, fire once the
/// damage is critical, and at death a wreck thrown up, an explosion and the body back in the pool. It also keeps
/// the camera from colliding with the vehicle the hero drives.
/// </summary>
public partial class VehicleStatus : HitEntity
{
    /// <summary>Upward force and torque range for the wreck.</summary>
    public const float DeadVelocity = 250000f;

    /// <summary>Push on the hero's ragdoll when the vehicle explodes with the hero inside.</summary>
    public const float CorpseVelocityPower = 10f;

    /// <summary>Seconds between two fire hits, and the damage of each.</summary>
    private const float BurnSeconds = 1f;
    private const float BurnDamage = 10f;

    /// <summary>Health fractions and the smoke above each, tested in this order.</summary>
    public static readonly (float Rate, SmokeState State)[] SmokeRates =
    [
        (0.7f, SmokeState.None),
        (0.5f, SmokeState.Low),
        (0.2f, SmokeState.Medium),
        (0f, SmokeState.Critical),
    ];

    /// <summary>The driver cannot be hurt through the vehicle.</summary>
    public bool IsArmored;

    /// <summary>Further colliders the camera must ignore.</summary>
    public Collider[] AdditionalColliders = [];
    public Template? DestroyReplace;

    /// <summary>Offset of the wreck from the vehicle's position, world axes.</summary>
    public Vector3 DestroyOffset;

    /// <summary>Where smoke rises; without it there is no smoke and no fire.</summary>
    public SceneObject? SmokePoint;
    public Smoke[] CarSmokes = [];
    public Template? Explosion;

    /// <summary>Seconds until the wreck goes back to the pool.</summary>
    public float ReplacementDestroyTime = 5f;

    protected DrivableVehicle? rootDrivableVehicle;
    protected SmokeState currentSmokeState = SmokeState.None;
    protected SceneObject? rootObject;
    protected SceneObject? destroyedObject;
    protected SceneObject? currentSmoke;
    protected List<ParticleSystem> currentSmokeParticleSystems = [];
    protected bool burned;
    protected readonly List<IgnoreCollision> ignoreCollisionsInstance = [];
    private Routine? burning;

    /// <summary>The smoke template of one state.</summary>
    public sealed class Smoke
    {
        public SmokeState SmokeState;
        public Template? SmokeParticle;
    }

    public SmokeState CurrentSmokeState => currentSmokeState;

    public bool Burned => burned;

    /// <summary>The body this status belongs to.</summary>
    public DrivableVehicle? RootDrivableVehicle => rootDrivableVehicle;

    /// <summary>Health over maximum, rounded to one decimal, ties to even.</summary>
    public float HealthProcent => MathF.Round(Health.Current / Health.Max, 1, MidpointRounding.ToEven);

    protected override void OnEnable()
    {
        if (rootDrivableVehicle != null)
            return;
        rootDrivableVehicle = GetComponentInParent<DrivableVehicle>(true);
        rootObject = rootDrivableVehicle?.Object;
        if (rootObject != null)
            RegisterReuse();
    }

    /// <summary>The body's return to the pool resets this status for the next use.</summary>
    private void RegisterReuse()
    {
        if (PoolManager.Instance.IsInUse(rootObject))
            PoolManager.Instance.AddBeforeReturnEvent(rootObject, ResetForReuse);
    }

    private void ResetForReuse(SceneObject _)
    {
        Dead = false;
        StopBurning();
        Health.Setup();
        EntityManager.Instance.Register(this);
        UpdateSmokeState();
        RemoveCameraIgnoreCollision();
    }

    protected override void OnFirstFrame() => Initialization(false);

    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        if (setUpHealth)
        {
            Health.Current = Health.Max;
            UpdateSmokeState();
        }
        Dead = false;
        if (MainCollider == null)
            MainCollider = GetComponent<Collider>();
        if (rootObject != null)
            RegisterReuse();
    }

    /// <summary>The first state whose rate lies below the fraction; at or below 0 the current state stays.</summary>
    public SmokeState CalculateSmokeState(float fraction)
    {
        foreach (var (rate, state) in SmokeRates)
            if (rate < fraction)
                return state;
        return currentSmokeState;
    }

    /// <summary>Swaps the smoke object when the state changes.</summary>
    public void UpdateSmokeState()
    {
        if (SmokePoint == null)
            return;
        var state = CalculateSmokeState(HealthProcent);
        if (state == currentSmokeState)
            return;
        currentSmokeState = state;
        ReturnSmoke();
        Template? template = null;
        foreach (var smoke in CarSmokes)
            if (smoke.SmokeState == state)
            {
                template = smoke.SmokeParticle;
                break;
            }
        if (template == null)
            return;
        currentSmoke = PoolManager.Instance.GetFromPool(template);
        if (currentSmoke == null)
            return;
        currentSmoke.SetParent(SmokePoint, keepWorldPose: false);
        currentSmoke.LocalPosition = Vector3.Zero;
        currentSmoke.LocalRotation = Quaternion.Identity;
        currentSmoke.GetComponentsInChildren(currentSmokeParticleSystems);
        foreach (var system in currentSmokeParticleSystems)
            system.Play();
    }

    private void ReturnSmoke()
    {
        if (currentSmoke == null)
            return;
        foreach (var system in currentSmokeParticleSystems)
            system.Stop();
        currentSmokeParticleSystems.Clear();
        PoolManager.Instance.ReturnToPool(currentSmoke);
        currentSmoke = null;
    }

    /// <summary>The driver of the vehicle, the attacker named by its guns and collisions.</summary>
    public HitEntity? GetVehicleDriver() => rootDrivableVehicle?.CurrentDriver;

    public override void SpecifficEffect(Vector3 hitPos) => SparksHitEffect.Instance?.Emit(hitPos);

    /// <summary>Heals the vehicle; a burning one stops burning and gets its engine back.</summary>
    public void Repair(float amount)
    {
        Health.Change(amount);
        UpdateSmokeState();
        if (!burned)
            return;
        rootDrivableVehicle?.GetComponentInChildren<VehicleController>()?.EnableEngine();
        StopBurning();
    }

    private void StopBurning()
    {
        StopAllRoutines();
        burning = null;
        burned = false;
    }

    /// <summary>Sets the vehicle on fire: the engine goes off and fire hurts it every second.</summary>
    protected void IgniteCar()
    {
        if (!IsActiveAndEnabled || burned)
            return;
        burned = true;
        rootDrivableVehicle?.GetComponentInChildren<VehicleController>()?.DisableEngine();
        burning = StartRoutine(Burn());
    }

    private IEnumerator<object?> Burn()
    {
        while (!Dead)
        {
            OnHit(DamageType.Instant, null, BurnDamage, Object.Position, Object.Up, 0f);
            yield return Wait.Seconds(BurnSeconds);
        }
    }

    /// <summary>Marks the camera to ignore the vehicle while the hero drives it.</summary>
    public void SetCameraIgnoreCollision()
    {
        AddIgnore(Object);
        foreach (var collider in AdditionalColliders)
            if (collider != null)
                AddIgnore(collider.Object);
        if (rootObject != null)
            PoolManager.Instance.AddBeforeReturnEvent(rootObject, RemoveIgnoreOnReturn);
    }

    private void AddIgnore(SceneObject target) =>
        ignoreCollisionsInstance.Add(target.AddComponent<IgnoreCollision>());

    private void RemoveIgnoreOnReturn(SceneObject _) => RemoveCameraIgnoreCollision();

    public void RemoveCameraIgnoreCollision()
    {
        foreach (var marker in ignoreCollisionsInstance)
            if (marker != null)
                marker.DestroyImmediate();
        ignoreCollisionsInstance.Clear();
    }
}
