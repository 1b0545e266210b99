namespace SarvoGame.Effects;

/// <summary>
/// A pooled one-shot blast: sound and effect, then damage and a push with a linear fall-off to everything in its
/// sphere, and back to the pool before the call ends. Entities and vehicles are handled here; props, body parts
/// and ragdoll marks join with their owners.
/// </summary>
public partial class Explosion : Effect
{
    /// <summary>Bodies lighter than this get no push, kg.</summary>
    public const float MinMassToBeExploded = 4.5f;

    private const int ExplodedCapacity = 100;

    public int AffectedLayerMask = Layers.AllMask;
    public int ExplosionBlockerLayerMask;
    public Template? ExplosionFxPrefab;

    /// <summary>Radius, metres.</summary>
    public float ExplosionRange = 10f;

    /// <summary>Damage at the centre.</summary>
    public float MaxDamage = 100f;
    public DamageType DamageType = DamageType.Explosion;
    public bool ChangeHumanOnRagdoll;

    /// <summary>Impulse at the centre, N·s.</summary>
    public float MaxForce = 1000f;
    public ForceMultipliers ForceMultipliers = new();

    protected HitEntity? explosionInitiator;
    protected float currentMaxDamage;
    protected readonly List<HitEntity> explodedEntities = [];

    /// <summary>Seconds the visual effect lives.</summary>
    private const float FxSeconds = 3f;

    public void Init(HitEntity? initiator, SceneObject[]? ignored) =>
        Init(initiator, MaxDamage, ExplosionRange, ignored);

    public void Init(
        HitEntity? initiator,
        float maxDamage,
        float explosionRange,
        float explosionForce,
        SceneObject[]? ignored
    )
    {
        MaxForce = explosionForce;
        Init(initiator, maxDamage, explosionRange, ignored);
    }

    public void Init(HitEntity? initiator, float maxDamage, float explosionRange, SceneObject[]? ignored)
    {
        explosionInitiator = initiator;
        currentMaxDamage = maxDamage;
        ExplosionRange = explosionRange;
        MaxDamage = maxDamage;
        PlayEffect();
        ExplosionProcess(ignored);
        PoolManager.Instance.ReturnToPool(Object);
    }

    private void PlayEffect()
    {
        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, TypeOfSound.Explosion);
        if (ExplosionFxPrefab == null)
            return;
        var fx = PoolManager.Instance.GetFromPool(ExplosionFxPrefab, Object.Position, Quaternion.Identity);
        PoolManager.Instance.ReturnToPoolWithDelay(fx, FxSeconds);
    }

    private void ExplosionProcess(SceneObject[]? ignored)
    {
        explodedEntities.Capacity = Math.Max(explodedEntities.Capacity, ExplodedCapacity);
        var center = Object.Position;
        foreach (var collider in Physics.OverlapSphere(center, ExplosionRange, AffectedLayerMask))
        {
            if (IsIgnored(collider.Object, ignored))
                continue;
            var p = collider.ClosestPointOnBounds(center);
            var offset = p - center;
            var d = offset.Length();
            var direction = d > 0.00001f ? offset / d : Vector3.Zero;
            var share = 1f - d / ExplosionRange;
            var entity = collider.Object.GetComponent<HitEntity>();
            if (entity != null)
                ExplodeHitEntity(entity, p, direction, MaxForce * share, currentMaxDamage * share);
        }
        explodedEntities.Clear();
    }

    private static bool IsIgnored(SceneObject target, SceneObject[]? ignored)
    {
        if (ignored == null)
            return false;
        foreach (var o in ignored)
            if (o != null && (target == o || target.IsChildOf(o)))
                return true;
        return false;
    }

    private bool TargetIsBlocked(Vector3 p) =>
        ExplosionBlockerLayerMask != 0
        && Physics.Linecast(Object.Position, p, out _, ExplosionBlockerLayerMask);

    private void ExplodeHitEntity(HitEntity entity, Vector3 p, Vector3 direction, float force, float damage)
    {
        if (!entity.Enabled || explodedEntities.Contains(entity) || TargetIsBlocked(p))
            return;
        entity.OnHit(DamageType, explosionInitiator, damage, p, direction, 0f);
        explodedEntities.Add(entity);
        if (!ChangeHumanOnRagdoll)
            return;
        if (entity is SarvoGame.Vehicle.VehicleStatus status && status.RootDrivableVehicle != null)
            PushVehicle(status.RootDrivableVehicle, p, direction, force);
    }

    private void PushVehicle(
        SarvoGame.Vehicle.DrivableVehicle body,
        Vector3 p,
        Vector3 direction,
        float force
    )
    {
        var rb = body.MainRigidbody;
        if (rb == null || rb.Mass < MinMassToBeExploded || TargetIsBlocked(p))
            return;
        var m = ForceMultipliers.car;
        var r = Rng.Shared.Range(0.3f, 1f);
        rb.AddForce(m * force * (direction + Vec.Up * r), ForceMode.Impulse);
        var s = direction.Y < 0f ? 1f : -1f;
        var torque = m * force * rb.Mass * s * Vector3.Cross(direction, Vec.Up);
        if (torque.LengthSquared() >= 1e-10f)
            rb.AddTorque(torque, ForceMode.Impulse);
    }
}
