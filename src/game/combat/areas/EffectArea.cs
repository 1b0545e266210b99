/// <summary>
/// A trigger volume that, while active, keeps the colliders inside it. A placed area without a duration is active
/// whenever its object is enabled; a timed one is activated by whoever takes it from the pool and ends by itself.
/// Placed areas are stashed with their sector.
/// </summary>
public partial class EffectArea : Component
{
    /// <summary>Durations below this many seconds mean a permanent area.</summary>
    public const float PermanentBelow = 0.001f;

    /// <summary>Query radius around the area when it has no usable trigger, metres.</summary>
    public const float FallbackQueryRadius = 1f;

    public bool DebugLog;

    /// <summary>The volume; when empty, the collider on the same object.</summary>
    public Collider? TriggerCollider;

    /// <summary>Seconds the area stays active once activated; below <see cref="PermanentBelow"/> it never ends.</summary>
    public float EffectDuration;

    /// <summary>Layers of the colliders it tracks.</summary>
    public int AffectedLayers = Layers.AllMask;

    /// <summary>Started with the area's duration when it is created and on every activation.</summary>
    public BaseFX? VisualEffects;

    public readonly List<Collider> affectedColliders = [];
    protected bool effectIsActive;
    protected Collider[]? ignoreColliders;

    /// <summary>Game time of the latest activation.</summary>
    protected float activationTime;

    /// <summary>Credited with what the area does; may be none.</summary>
    protected HitEntity? areaInitiator;

    public bool IsActive => effectIsActive;

    public HitEntity? AreaInitiator => areaInitiator;

    protected override void OnCreate()
    {
        TriggerCollider ??= GetComponent<Collider>();
        if (TriggerCollider != null)
        {
            TriggerCollider.IsTrigger = true;
            TriggerCollider.Enabled = false;
        }
        if (VisualEffects == null)
            return;
        VisualEffects.EffectDuration = EffectDuration;
        VisualEffects.StartEffect();
    }

    protected override void OnEnable()
    {
        if (EffectDuration < PermanentBelow)
            Activate();
    }

    protected override void OnDisable()
    {
        if (EffectDuration < PermanentBelow)
            Deactivate();
    }

    protected override void OnPhysicsStep()
    {
        if (effectIsActive && EffectDuration != 0f && Clock.Time - activationTime >= EffectDuration)
            Deactivate();
    }

    /// <summary>Starts tracking: the trigger turns on and everything already inside is tracked.</summary>
    public virtual void Activate()
    {
        if (effectIsActive)
            return;
        effectIsActive = true;
        activationTime = Clock.Time;
        if (TriggerCollider != null)
            TriggerCollider.Enabled = true;
        var inside = CheckTrigger(TriggerCollider);
        for (var i = 0; i < inside.Length; i++)
            if (inside[i] != TriggerCollider)
                Track(inside[i]);
        StartEffect();
        VisualEffects?.StartEffect();
    }

    /// <summary>Activation on behalf of <paramref name="initiator"/>, who is credited with the area's damage.</summary>
    public virtual void Activate(HitEntity? initiator)
    {
        areaInitiator = initiator;
        Activate();
    }

    public virtual void Deactivate()
    {
        if (!effectIsActive)
            return;
        if (TriggerCollider != null)
            TriggerCollider.Enabled = false;
        affectedColliders.Clear();
        effectIsActive = false;
        StopEffect();
        VisualEffects?.StopEffect();
    }

    public virtual void StartEffect()
    {
        if (!DebugLog)
            return;
        for (var i = 0; i < affectedColliders.Count; i++)
            Log.Info("EffectArea " + Object.Name + ": " + affectedColliders[i].Object.Name);
    }

    public virtual void StopEffect() { }

    /// <summary>Colliders never to be tracked.</summary>
    public void SetIgnorable(Collider[]? colliders) => ignoreColliders = colliders;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Layers.InMask(other.Object.Layer, AffectedLayers))
            Track(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Layers.InMask(other.Object.Layer, AffectedLayers))
            Untrack(other);
    }

    protected void Track(Collider collider)
    {
        if (collider == null || affectedColliders.Contains(collider))
            return;
        if (ignoreColliders != null && Array.IndexOf(ignoreColliders, collider) >= 0)
            return;
        affectedColliders.Add(collider);
    }

    protected void Untrack(Collider collider) => affectedColliders.Remove(collider);
}
