using SarvoGame.Character.Extras;

namespace SarvoGame.Effects;

/// <summary>
/// A pooled one-shot blast. Its <c>Init</c> plays the sound and the effect, hurts and pushes everything in its sphere
/// with a linear fall-off, and hands the object back to the pool before it returns. The damage, range and force given
/// to <c>Init</c> become the object's own, so a pooled copy keeps them for its next short call.
/// </summary>
public partial class Explosion : Effect
{
    /// <summary>Bodies lighter than this get no push, kg.</summary>
    public const float MinMassToBeExploded = 4.5f;

    /// <summary>Entities one blast usually reaches; the list is sized for them up front.</summary>
    private const int ExplodedCapacity = 100;

    /// <summary>Layers searched for targets.</summary>
    public int AffectedLayerMask = Layers.AllMask;

    /// <summary>Layers whose colliders shield a target from damage and push.</summary>
    public int ExplosionBlockerLayerMask;

    /// <summary>The visual effect handed to the explosion emitter; none uses the emitter's own particles.</summary>
    public Template? ExplosionFxPrefab;

    /// <summary>Radius of the sphere, metres.</summary>
    public float ExplosionRange = 10f;

    /// <summary>Damage at the centre.</summary>
    public float MaxDamage = 100f;

    public DamageType DamageType = DamageType.Explosion;

    /// <summary>Whether damaged entities are also knocked over or pushed.</summary>
    public bool ChangeHumanOnRagdoll;

    /// <summary>Impulse at the centre, N·s.</summary>
    public float MaxForce = 1000f;

    public ForceMultipliers ForceMultipliers = new();

    /// <summary>Credited with the damage; may be none.</summary>
    protected HitEntity? explosionInitiator;

    /// <summary>Damage at the centre of the running blast.</summary>
    protected float currentMaxDamage;

    // The values of the target being handled; the last ones stay in the pooled copy.
    protected Vector3 currentTargetPos;
    protected Vector3 currentDirection;
    protected float currentDistance;
    protected float currentForce;
    protected float currentDamage;

    /// <summary>Entities already hurt by the running blast; emptied at its end.</summary>
    protected readonly List<HitEntity> explodedEntities = [];

    /// <summary>The initiator credited by the last blast.</summary>
    public HitEntity? ExplosionInitiator => explosionInitiator;

    /// <summary>Explodes with the object's own damage and range.</summary>
    public void Init(HitEntity? initiator, SceneObject[]? ignored) =>
        Init(initiator, MaxDamage, ExplosionRange, ignored);

    /// <summary>Stores <paramref name="explosionForce"/> as the object's own force, then explodes.</summary>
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

    /// <summary>
    /// The blast: damage and range become the object's own, the emitter shows it, everything in range is hurt and
    /// pushed, and the object goes back to the pool. Colliders on or below an <paramref name="ignored"/> object
    /// are spared.
    /// </summary>
    public void Init(HitEntity? initiator, float maxDamage, float explosionRange, SceneObject[]? ignored)
    {
        explosionInitiator = initiator;
        currentMaxDamage = maxDamage;
        ExplosionRange = explosionRange;
        MaxDamage = maxDamage;
        ExplosionSFX.Instance?.Emit(Object.Position, ExplosionFxPrefab);
        // A sphere of no size reaches nothing, and the fall-off would divide by zero.
        if (ExplosionRange > 0f)
            ExplosionProcess(ignored);
        PoolManager.Instance.ReturnToPool(Object);
    }
}
