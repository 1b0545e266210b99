using SarvoGame.Weapon;

/// <summary>
/// A shell that bursts on impact and leaves a timed effect area behind (a fire or a poison cloud). The area is
/// taken from the pool at the impact, faces the world origin with its up along the impact's push, works for its
/// duration and goes back to the pool <see cref="ReturnToPoolDelay"/> seconds after it ends.
/// </summary>
public partial class EffectAreaProjectile : BallisticProjectile
{
    /// <summary>The area left behind.</summary>
    public Template? AreaEffectPrefab;

    /// <summary>Seconds the area stays in the world after its duration, before the pool takes it back.</summary>
    public float ReturnToPoolDelay = 5f;

    /// <summary>The area of the latest impact, until its return is scheduled.</summary>
    protected SceneObject? effectArea;
    protected EffectArea? effectAreaScript;

    protected override void OnCollisionStart(Collision collision)
    {
        var entity = collision.Object.GetComponent<HitEntity>();
        if (entity != null)
        {
            var (point, normal) = FirstContact(collision);
            entity.OnHit(HitDamageType, currentOwner, ProjectileDamage, point, normal, DefenceIgnorance);
        }
        Impact(collision.Impulse);
    }

    /// <summary>A burst without a collision (a recall, a script): the area stands upright.</summary>
    public override void onHit() => Impact(Vector3.UnitY);

    /// <summary>The burst, unscaled by the owner's explosion stats, then the area, then the end of the flight.</summary>
    protected void Impact(Vector3 impulse)
    {
        var at = Object.Position;
        TakeExplosion()?.Init(currentOwner, ExplosionDamage, ExplosionRange, null);
        if (AreaEffectPrefab != null)
        {
            var up = impulse.LengthSquared() > 1e-10f ? impulse : Vector3.UnitY;
            var facing = Quat.LookRotation(-at, up);
            effectArea = PoolManager.Instance.GetFromPool(AreaEffectPrefab, at, facing);
            effectAreaScript = effectArea?.GetComponent<EffectArea>();
            effectAreaScript?.Activate(currentOwner);
        }
        DeInit();
    }

    public override void DeInit()
    {
        if (effectArea != null)
        {
            var duration = effectAreaScript != null ? effectAreaScript.EffectDuration : 0f;
            PoolManager.Instance.ReturnToPoolWithDelay(effectArea, ReturnToPoolDelay + duration);
        }
        // Each impact's area is returned once: a later end of flight without an impact leaves it alone.
        effectArea = null;
        effectAreaScript = null;
        base.DeInit();
    }
}
