using SarvoGame.Effects;

namespace SarvoGame.Weapon;

/// <summary>
/// A rocket, grenade or missile: a pooled object that damages what it hits directly and then spawns a pooled
/// explosion. One that never meets anything goes back to the pool, unexploded, <see cref="LostSeconds"/> after its
/// latest launch, so a launcher never runs out of copies.
/// </summary>
public abstract partial class Projectile : Component
{
    /// <summary>Keeps the value the projectile already has, in place of a damage.</summary>
    public const float KeepValue = -1f;

    /// <summary>Seconds of flight after which a projectile that met nothing is recalled.</summary>
    public const float LostSeconds = 30f;

    /// <summary>Taken from the pool on impact.</summary>
    public Template? ExplosionPrefab;

    /// <summary>Trail child, shown while in flight.</summary>
    public SceneObject? Trail;

    /// <summary>Explosion radius, metres.</summary>
    public float ExplosionRange;

    /// <summary>Explosion damage at its centre.</summary>
    public float ExplosionDamage;

    /// <summary>Explosion push at its centre.</summary>
    public float ExplosionForce;

    /// <summary>Damage of the direct hit.</summary>
    public float ProjectileDamage;

    public DamageType HitDamageType = DamageType.Explosion;

    /// <summary>Defence reduction of the direct hit.</summary>
    public float DefenceIgnorance;

    private Action? recall;

    /// <summary>The impact's consequences; by default only the end of the flight.</summary>
    public virtual void onHit() => DeInit();

    /// <summary>Launched with its own damages: no explosion damage, the direct hit kept, as an explosion.</summary>
    public virtual void Init(HitEntity? projectileOwner) =>
        Init(projectileOwner, 0f, KeepValue, DamageType.Explosion, 0f);

    public abstract void Init(
        HitEntity? projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    );

    /// <summary>The end of a flight: back to the pool.</summary>
    public virtual void DeInit()
    {
        DisarmRecall();
        PoolManager.Instance.ReturnToPool(Object);
    }

    /// <summary>Starts (or restarts) the count to the recall of a projectile that meets nothing.</summary>
    protected void ArmRecall()
    {
        recall ??= Recall;
        CancelCall(recall);
        CallLater(recall, LostSeconds);
    }

    /// <summary>Stops the count to the recall; called on every end of a flight.</summary>
    protected void DisarmRecall()
    {
        if (recall != null)
            CancelCall(recall);
    }

    /// <summary>The flight met nothing in time: back to the pool without an explosion.</summary>
    private void Recall()
    {
        if (Object.ActiveInHierarchy)
            DeInit();
    }

    /// <summary>An explosion of <see cref="ExplosionPrefab"/> at the projectile, or none when the pool refuses one.</summary>
    protected Explosion? TakeExplosion()
    {
        if (ExplosionPrefab == null)
            return null;
        return PoolManager.Instance.GetFromPool<Explosion>(ExplosionPrefab) is { } explosion
            ? Placed(explosion)
            : null;
    }

    private Explosion Placed(Explosion explosion)
    {
        explosion.Object.Position = Object.Position;
        return explosion;
    }

    protected void ShowTrail(bool shown) => Trail?.SetActive(shown);

    /// <summary>The first contact's point and normal; the projectile's own position without contacts.</summary>
    protected (Vector3 Point, Vector3 Normal) FirstContact(Collision collision)
    {
        if (collision.ContactCount == 0)
            return (Object.Position, -Object.Forward);
        var contact = collision.GetContact(0);
        return (contact.Point, contact.Normal);
    }
}
