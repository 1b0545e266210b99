namespace SarvoGame.Weapon;

/// <summary>
/// A ranged weapon that launches pooled projectiles instead of casting rays: pushed out of the muzzle at
/// <see cref="ProjectileSpeedRate"/> with the carrier's velocity added, or as a homing missile. The weapon forgets
/// each projectile once it flies.
/// </summary>
public class RangeWeaponProjectile : RangedWeapon
{
    /// <summary>Metres from the camera to the aim point of a launch into the open sky.</summary>
    public const float SkyAimDistance = 100f;

    /// <summary>Passed for the explosion damage: the projectile keeps its own.</summary>
    private const float KeepDamage = -1f;

    /// <summary>The projectile launched.</summary>
    public Template? Projectile;

    /// <summary>Launch speed, metres per second.</summary>
    public float ProjectileSpeedRate = 50f;

    /// <summary>Upward bias added to the unit launch direction before scaling.</summary>
    public float CurveRate;

    /// <summary>The carrier whose velocity the projectile inherits.</summary>
    public Rigidbody? BaseRigidbody;

    private Vector3 CarrierVelocity => BaseRigidbody != null ? BaseRigidbody.Velocity : Vector3.Zero;

    /// <summary>
    /// The camera-aimed launch: toward what the crosshair's ray hits, or a point 100 m out along the shot; along
    /// the shot itself when that point lies behind the muzzle.
    /// </summary>
    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack())
            return;
        var targeting = TargetManager.Instance;
        if (targeting == null || Muzzle == null)
            return;
        var carrier = CarrierVelocity;
        var result = targeting.ShootFromCamera(owner, GetScatterVector(), out var shot, AttackDistance, this);
        var camera = targeting.ViewCamera;
        var aim =
            result.TargetObject != null ? result.HitPosition
            : camera != null ? camera.Object.Position + shot * SkyAimDistance
            : Muzzle.Position + shot * SkyAimDistance;
        var projectile = Take();
        if (projectile == null)
            return;
        var d = Vec.Normalized(aim - Muzzle.Position);
        if (Vector3.Dot(d, Muzzle.Forward) < 0f)
            d = shot;
        Launch(projectile, owner, carrier, d);
    }

    /// <summary>The launch along a given direction (vehicle guns): no scatter.</summary>
    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack())
            return;
        var carrier = CarrierVelocity;
        var projectile = Take();
        if (projectile == null)
            return;
        Launch(projectile, owner, carrier, Vec.Normalized(direction));
    }

    /// <summary>A homing missile toward a point.</summary>
    public void HomingAttack(HitEntity owner, Vector3 targetPosition)
    {
        if (!PrepareAttack())
            return;
        if (TakeHoming() is not { } missile)
            return;
        missile.Init(
            targetPosition,
            WeaponOwner ?? owner,
            KeepDamage,
            Damage,
            WeaponDamageType,
            DefenceIgnorence
        );
        OnShootAlarm(owner, null);
    }

    /// <summary>A homing missile at an entity; at its own owner the shot is spent and nothing flies.</summary>
    public void HomingAttack(HitEntity owner, HitEntity target)
    {
        if (!PrepareAttack() || target == owner || target == null)
            return;
        if (TakeHoming() is not { } missile)
            return;
        missile.Init(target, WeaponOwner ?? owner, KeepDamage, Damage, WeaponDamageType, DefenceIgnorence);
        OnShootAlarm(owner, target);
    }

    public override void Check(List<string> problems)
    {
        base.Check(problems);
        if (Projectile == null)
            problems.Add("launcher has no projectile");
    }

    /// <summary>A projectile from the pool at the muzzle's pose; none when the pool refuses or there is no muzzle.</summary>
    private Projectile? Take()
    {
        if (Projectile == null)
            return null;
        var at = Muzzle ?? Object;
        var pool = PoolManager.Instance;
        var taken = pool.GetFromPool(Projectile, at.Position, at.Rotation);
        if (taken == null)
            return null;
        var projectile = taken.GetComponent<Projectile>();
        // A copy that cannot fly would stand at the muzzle for good: it goes straight back.
        if (projectile == null)
            pool.ReturnToPool(taken);
        return projectile;
    }

    /// <summary>A homing missile from the pool; a projectile that cannot home goes back unlaunched.</summary>
    private HomingProjectile? TakeHoming()
    {
        var projectile = Take();
        if (projectile == null || projectile is HomingProjectile)
            return projectile as HomingProjectile;
        PoolManager.Instance.ReturnToPool(projectile.Object);
        return null;
    }

    /// <summary>Pushed by carrier velocity + (d + up × curve) × speed, armed, and heard.</summary>
    private void Launch(Projectile projectile, HitEntity owner, Vector3 carrier, Vector3 d)
    {
        var push = carrier + (d + Vec.Up * CurveRate) * ProjectileSpeedRate;
        projectile.Object.GetComponent<Rigidbody>()?.AddForce(push, ForceMode.VelocityChange);
        projectile.Init(WeaponOwner ?? owner, KeepDamage, Damage, WeaponDamageType, DefenceIgnorence);
        OnShootAlarm(owner, null);
    }
}
