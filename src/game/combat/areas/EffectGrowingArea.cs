/// <summary>An effect area whose sphere grows (or shrinks) by a rate while active, between two radii.</summary>
public partial class EffectGrowingArea : EffectArea
{
    /// <summary>Radii in metres between which the area changes.</summary>
    public float MinRadius = 1f;

    public float MaxRadius = 1f;

    /// <summary>Metres per second; negative shrinks.</summary>
    public float GrowPerSecond;

    /// <summary>Starts at <see cref="MinRadius"/>, else at <see cref="MaxRadius"/>.</summary>
    public bool StartFromMin = true;

    protected float defaultRadius;
    protected float currRadius;

    /// <summary>The trigger as a sphere; none when it has another shape, which then keeps its size.</summary>
    protected SphereCollider? sphereTrigger;

    public float CurrentRadius => currRadius;

    protected override void OnCreate()
    {
        base.OnCreate();
        defaultRadius = StartFromMin ? MinRadius : MaxRadius;
        currRadius = defaultRadius;
        sphereTrigger = TriggerCollider as SphereCollider;
        SetAreaRadius(currRadius);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!effectIsActive || GrowPerSecond == 0f)
            return;
        // Growth stops at the first step outside the range, so it may end one step beyond a bound.
        if (currRadius < MinRadius || currRadius > MaxRadius)
            return;
        currRadius += GrowPerSecond * Clock.DeltaTime;
        SetAreaRadius(currRadius);
    }

    /// <summary>Each activation starts again from the default radius.</summary>
    public override void Activate()
    {
        base.Activate();
        currRadius = defaultRadius;
        SetAreaRadius(currRadius);
    }

    /// <summary>The radius of a sphere trigger, metres; nothing for other shapes.</summary>
    public void SetAreaRadius(float radius)
    {
        if (sphereTrigger != null)
            sphereTrigger.Radius = radius;
    }
}
