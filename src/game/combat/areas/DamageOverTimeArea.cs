/// <summary>
/// A burning or poisonous zone: every tick period it hits each entity inside for a fixed damage, credited to whoever
/// made the area. An entity that dies, or that leaves play inside the zone (disabled, pooled, destroyed), is dropped,
/// so a pooled copy reused elsewhere is not burnt from afar.
/// </summary>
public partial class DamageOverTimeArea : EffectGrowingArea
{
    /// <summary>Seconds between ticks.</summary>
    public float TicPeriod = 1f;

    public float DamagePerTic = 100f;

    public DamageType DamageType = DamageType.Instant;

    public readonly List<HitEntity> affectedHitEntities = [];
    protected HitEntity[]? ignoreHitEntities;

    /// <summary>Game time of the latest tick.</summary>
    protected float lastTicTime;

    /// <summary>The tick's copy of the tracked list, so hits may change it; and the entities to drop after it.</summary>
    private readonly List<HitEntity> ticking = [];
    private readonly List<HitEntity> dropped = [];

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        var now = Clock.Time;
        if (now - lastTicTime < TicPeriod)
            return;
        Tick();
        lastTicTime = now;
    }

    public override void Activate()
    {
        base.Activate();
        for (var i = 0; i < affectedColliders.Count; i++)
            if (affectedColliders[i] != null && affectedColliders[i].GetComponent<HitEntity>() is { } entity)
                Track(entity);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        affectedHitEntities.Clear();
    }

    public override void StartEffect() { }

    /// <summary>Entities never to be tracked.</summary>
    public void SetIgnorable(HitEntity[]? entities) => ignoreHitEntities = entities;

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.GetComponent<HitEntity>() is { } entity)
            Track(entity);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (other.GetComponent<HitEntity>() is { } entity)
            Untrack(entity);
    }

    /// <summary>One hit for every live, active entity in list order; the dead and the gone are untracked.</summary>
    protected void Tick()
    {
        if (affectedHitEntities.Count == 0)
            return;
        ticking.Clear();
        ticking.AddRange(affectedHitEntities);
        dropped.Clear();
        for (var i = 0; i < ticking.Count; i++)
        {
            var entity = ticking[i];
            if (entity == null || !entity.IsActiveAndEnabled)
            {
                dropped.Add(entity!);
                continue;
            }
            entity.OnHit(DamageType, areaInitiator, DamagePerTic, Vector3.Zero, Vector3.Zero, 0f);
            if (entity.IsDead)
                dropped.Add(entity);
        }
        for (var i = 0; i < dropped.Count; i++)
            affectedHitEntities.Remove(dropped[i]);
        ticking.Clear();
        dropped.Clear();
    }

    /// <summary>A body-part hit box stands for the entity it reroutes to.</summary>
    private static HitEntity? Standing(HitEntity entity) =>
        entity is BodyPartDamageReciever part ? part.RerouteEntity : entity;

    protected void Track(HitEntity entity)
    {
        var tracked = Standing(entity);
        if (tracked == null || affectedHitEntities.Contains(tracked))
            return;
        if (ignoreHitEntities != null && Array.IndexOf(ignoreHitEntities, tracked) >= 0)
            return;
        affectedHitEntities.Add(tracked);
    }

    protected void Untrack(HitEntity entity)
    {
        if (Standing(entity) is { } tracked)
            affectedHitEntities.Remove(tracked);
    }
}
