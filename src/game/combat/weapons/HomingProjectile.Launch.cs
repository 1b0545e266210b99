/*
 * Stores what a homing shot needs at launch: its owner, its damage and its goal. Both overloads
 * that take a goal first run the shared owner-and-damage overload, then set the goal fields
 * together, so exactly one of haveTarget and havePosition is true afterwards. The shared overload
 * alone leaves the goal as it was.
 */
namespace SarvoGame.Weapon;

// The two homing launches: at a point, or at an entity.
public partial class HomingProjectile : Projectile
{
    public HitEntity? currentOwner;
    public HitEntity? currentTarget;

    /// <summary>The target position.</summary>
    public Vector3 endPosition;

    public bool haveTarget;
    public bool havePosition;

    public float ExplosionDamage;
    public float ProjectileDamage;
    public DamageType HitDamageType = DamageType.Explosion;
    public float DefenceIgnorance;

    public override void Init(
        HitEntity projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        currentOwner = projectileOwner;
        // KeepValue leaves the amount already in the field, so a caller can replace one damage and
        // keep the other; damage type and DefenceIgnorance are overwritten on every call.
        if (explosionMaxDamage != KeepValue)
            ExplosionDamage = explosionMaxDamage;
        if (projectileDamage != KeepValue)
            ProjectileDamage = projectileDamage;
        HitDamageType = damageType;
        DefenceIgnorance = damageReduction;
    }

    /// <summary>Launched toward a world position.</summary>
    public virtual void Init(
        Vector3 position,
        HitEntity projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        Init(projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        endPosition = position;
        havePosition = true;
        haveTarget = false;
        // Drops the entity of an earlier launch, which would otherwise linger beside the new
        // position.
        currentTarget = null;
    }

    /// <summary>Launched at an entity.</summary>
    public virtual void Init(
        HitEntity target,
        HitEntity projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        Init(projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        currentTarget = target;
        // A snapshot of the position at launch; the target must not be null here.
        endPosition = target.Object.Position;
        haveTarget = true;
        havePosition = false;
    }
}
