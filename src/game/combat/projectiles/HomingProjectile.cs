using SarvoGame.Enemy;

namespace SarvoGame.Weapon;

/// <summary>
/// A missile moved by code: first to a waypoint <see cref="FirstPoint"/> away in its own axes with its collider off,
/// then straight at a target entity or a position at <see cref="Speed"/>; it explodes on contact. A target that is
/// pooled or destroyed mid-flight leaves the missile flying on to the last point it aimed at.
/// </summary>
public partial class HomingProjectile : Projectile
{
    /// <summary>Distance from the start past which an impulse-fired missile turns its collider on, metres.</summary>
    public const float SimpleArmDistance = 1.2f;

    /// <summary>Distance to the waypoint that ends the first leg, metres.</summary>
    public const float WaypointReach = 0.1f;

    /// <summary>Distance to a target position that ends the flight's steering, metres.</summary>
    public const float PositionReach = 0.01f;

    /// <summary>Offset of the first waypoint: x right, y up, z forward.</summary>
    public Vector3 FirstPoint;

    /// <summary>Metres per second.</summary>
    public float Speed = 10f;

    /// <summary>Distance flown on the current leg, metres.</summary>
    public float homingStep;

    private Rigidbody? rigidbody;
    public HitEntity? currentOwner;

    /// <summary>The first waypoint.</summary>
    public Vector3 currentTargetPos;

    /// <summary>The target position.</summary>
    public Vector3 endPosition;

    /// <summary>Start of the current leg.</summary>
    public Vector3 startPosition;

    public HitEntity? currentTarget;
    public bool homingToFirstPos;
    public bool homingToTarget;
    public bool haveTarget;
    public bool havePosition;
    private SphereCollider? sphereCollider;

    /// <summary>Launched by impulse like a ballistic projectile, not steered.</summary>
    public bool isSimple;

    private bool partsLooked;

    public SphereCollider? SphereCollider => sphereCollider;

    /// <summary>Launched toward a world position.</summary>
    public virtual void Init(
        Vector3 position,
        HitEntity? projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        Arm(projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        endPosition = position;
        havePosition = true;
    }

    /// <summary>Launched at an entity; a body part's hits go to the body it belongs to.</summary>
    public virtual void Init(
        HitEntity target,
        HitEntity? projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        Arm(projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        currentTarget = target is BodyPartDamageReciever { RerouteEntity: { } body } ? body : target;
        endPosition = AimPointOf(currentTarget);
        haveTarget = true;
    }

    /// <summary>Fired by impulse: flies by physics; the collider comes on clear of the launcher.</summary>
    public override void Init(
        HitEntity? projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        currentOwner = projectileOwner;
        if (projectileDamage != KeepValue)
            ProjectileDamage = projectileDamage;
        startPosition = Object.Position;
        currentTargetPos = startPosition + FirstPoint;
        havePosition = true;
        homingToFirstPos = true;
        isSimple = true;
        Launched();
    }

    private void Arm(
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
        // The launcher placed the missile at the muzzle, facing the muzzle's way.
        startPosition = Object.Position;
        currentTargetPos = startPosition + Vector3.Transform(FirstPoint, Object.Rotation);
        homingToFirstPos = true;
        homingToTarget = false;
        haveTarget = false;
        havePosition = false;
        isSimple = false;
        currentTarget = null;
        homingStep = 0f;
        Launched();
    }

    private void Launched()
    {
        if (!partsLooked)
        {
            rigidbody = GetComponent<Rigidbody>();
            sphereCollider = GetComponent<SphereCollider>();
            partsLooked = true;
        }
        ShowTrail(true);
        ArmRecall();
    }

    protected override void OnPhysicsStep()
    {
        if (isSimple)
        {
            if (Vector3.Distance(Object.Position, startPosition) >= SimpleArmDistance)
                SetColliderOn(true);
            return;
        }
        if (homingToFirstPos)
            FlyFirstLeg();
        else if (homingToTarget && haveTarget)
            FlyAtTarget();
        else if (homingToTarget && havePosition)
            FlyToPosition();
    }

    private void FlyFirstLeg()
    {
        Advance(currentTargetPos);
        Face(currentTargetPos);
        if (Vector3.Distance(Object.Position, currentTargetPos) > WaypointReach)
            return;
        homingToFirstPos = false;
        homingToTarget = true;
        startPosition = Object.Position;
        homingStep = 0f;
        SetColliderOn(true);
    }

    private void FlyAtTarget()
    {
        var target = currentTarget;
        if (target == null || !target.Object.ActiveInHierarchy)
        {
            // Pooled or destroyed: on to the last point aimed at, along the same leg.
            currentTarget = null;
            haveTarget = false;
            havePosition = true;
            FlyToPosition();
            return;
        }
        endPosition = AimPointOf(target);
        Advance(endPosition);
        Face(target.Object.Position);
    }

    private void FlyToPosition()
    {
        Face(endPosition);
        Advance(endPosition);
        if (Vector3.Distance(Object.Position, endPosition) <= PositionReach)
            havePosition = false;
    }

    /// <summary>Straight from the leg's start toward <paramref name="goal"/>, <see cref="Speed"/> per second.</summary>
    private void Advance(Vector3 goal)
    {
        homingStep += Clock.DeltaTime * Speed;
        var leg = goal - startPosition;
        var length = leg.Length();
        var t = length > 0f ? Mathx.Clamp01(homingStep / length) : 1f;
        Object.Position = startPosition + leg * t;
    }

    private void Face(Vector3 point)
    {
        var look = point - Object.Position;
        if (look.LengthSquared() > 1e-8f)
            Object.Rotation = Quat.LookRotation(look);
    }

    private static Vector3 AimPointOf(HitEntity target) =>
        target.Object.Position + target.NPCShootVectorOffset;

    private void SetColliderOn(bool on)
    {
        if (sphereCollider != null)
            sphereCollider.Enabled = on;
    }

    /// <summary>The direct hit is always an explosion with no defence reduction, whatever the launch gave.</summary>
    protected override void OnCollisionStart(Collision collision)
    {
        var entity = collision.Object.GetComponent<HitEntity>();
        if (entity != null)
        {
            var (point, normal) = FirstContact(collision);
            entity.OnHit(DamageType.Explosion, currentOwner, ProjectileDamage, point, normal, 0f);
        }
        onHit();
    }

    /// <summary>The explosion with its own force (no stat multipliers), then the end of the flight.</summary>
    public override void onHit()
    {
        TakeExplosion()?.Init(currentOwner, ExplosionDamage, ExplosionRange, null);
        DeInit();
    }

    public override void DeInit()
    {
        DisarmRecall();
        ShowTrail(false);
        if (rigidbody != null)
        {
            rigidbody.Velocity = Vector3.Zero;
            rigidbody.AngularVelocity = Vector3.Zero;
        }
        SetColliderOn(false);
        PoolManager.Instance.ReturnToPool(Object);
        currentOwner = null;
        currentTarget = null;
        homingToFirstPos = false;
        homingToTarget = false;
        haveTarget = false;
        havePosition = false;
        isSimple = false;
    }
}
