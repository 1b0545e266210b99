using SarvoGame.Character.Stats;

namespace SarvoGame.Weapon;

/// <summary>
/// A projectile that flies under physics after the launcher's push and explodes on its first collision. A detached
/// smoke trail stays where it exploded and fades out.
/// </summary>
public class BallisticProjectile : Projectile
{
    /// <summary>Particle template parented to the projectile for the flight and left behind at its end.</summary>
    public Template? DetachedTrail;

    /// <summary>Seconds a left-behind trail lives before it goes back to the pool.</summary>
    public float DetachedTrailLifeTime = 3f;

    private Rigidbody? rigidBody;
    private bool rigidBodyLooked;
    protected HitEntity? currentOwner;
    protected float finalExplosionDamage;
    protected float finalExplosionForce;

    private ParticleSystem? detachedTrail;
    private PoolEventProcessor.PoolEvent? releaseTrail;

    /// <summary>The owner of the current flight.</summary>
    public HitEntity? CurrentOwner => currentOwner;

    /// <summary>The explosion damage of this flight, the player's stat applied.</summary>
    public float FinalExplosionDamage => finalExplosionDamage;

    public float FinalExplosionForce => finalExplosionForce;

    public override void Init(
        HitEntity? projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        currentOwner = projectileOwner;
        HitDamageType = damageType;
        DefenceIgnorance = damageReduction;
        if (explosionMaxDamage != KeepValue)
            ExplosionDamage = explosionMaxDamage;
        if (projectileDamage != KeepValue)
            ProjectileDamage = projectileDamage;

        finalExplosionDamage = ExplosionDamage;
        finalExplosionForce = ExplosionForce;
        if (projectileOwner is Player { stats: { } stats })
        {
            finalExplosionDamage *= stats.GetStat(StatsList.ExplosionDamageMult);
            finalExplosionForce *= stats.GetStat(StatsList.ExplosionForceMult);
        }

        FindBody();
        ShowTrail(true);
        AttachDetachedTrail();
        ArmRecall();
    }

    protected override void OnCollisionStart(Collision collision)
    {
        var entity = collision.Object.GetComponent<HitEntity>();
        if (entity != null)
        {
            var (point, normal) = FirstContact(collision);
            entity.OnHit(HitDamageType, currentOwner, ProjectileDamage, point, normal, DefenceIgnorance);
        }
        onHit();
    }

    /// <summary>The explosion at the projectile, then the end of the flight.</summary>
    public override void onHit()
    {
        TakeExplosion()?.Init(currentOwner, finalExplosionDamage, ExplosionRange, finalExplosionForce, null);
        DeInit();
    }

    public override void DeInit()
    {
        DisarmRecall();
        ShowTrail(false);
        if (rigidBody != null)
        {
            rigidBody.Velocity = Vector3.Zero;
            rigidBody.AngularVelocity = Vector3.Zero;
        }
        currentOwner = null;
        PoolManager.Instance.ReturnToPool(Object);
    }

    private void FindBody()
    {
        if (rigidBodyLooked)
            return;
        rigidBody = GetComponent<Rigidbody>();
        rigidBodyLooked = true;
    }

    /// <summary>Takes a smoke trail for this flight; the pool's return of the projectile leaves it behind.</summary>
    private void AttachDetachedTrail()
    {
        if (DetachedTrail == null)
            return;
        var pool = PoolManager.Instance;
        var trail = pool.GetFromPool<ParticleSystem>(DetachedTrail);
        if (trail == null)
            return;
        trail.Object.SetParent(Object, keepWorldPose: false);
        trail.Object.LocalPosition = Vector3.Zero;
        trail.Object.LocalRotation = Quaternion.Identity;
        trail.Play(withChildren: true);
        detachedTrail = trail;
        releaseTrail ??= ReleaseTrail;
        pool.AddBeforeReturnEvent(Object, releaseTrail);
    }

    private void ReleaseTrail(SceneObject projectile)
    {
        var trail = detachedTrail;
        detachedTrail = null;
        if (trail == null)
            return;
        trail.Object.SetParent(null, keepWorldPose: true);
        trail.Stop(withChildren: true);
        PoolManager.Instance.ReturnToPoolWithDelay(trail, DetachedTrailLifeTime);
    }
}
