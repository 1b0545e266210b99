/// <summary>
/// The timer model of a visual effect as buffs drive it: a start renews the end time, the physics step ends it.
/// </summary>
public partial class BaseFX : Component
{
    /// <summary>Seconds of game time the effect lasts; 0 = until stopped.</summary>
    public float EffectDuration = 5f;

    /// <summary>A new start extends the end time instead of restarting it.</summary>
    public bool StackableDuration;

    protected bool effectIsActive;

    /// <summary>Game time of the automatic stop; 0 = none.</summary>
    protected float timeToStop;

    public bool IsActive => effectIsActive;

    protected override void OnPhysicsStep()
    {
        if (effectIsActive && EffectDuration != 0f && timeToStop != 0f && Clock.Time >= timeToStop)
            StopEffect();
    }

    public virtual void StartEffect() => StartTimer();

    public virtual void StopEffect()
    {
        effectIsActive = false;
        timeToStop = 0f;
    }

    protected virtual void ActivateFX() { }

    protected virtual void DeactivateFX() { }

    protected void StartTimer()
    {
        effectIsActive = true;
        var now = Clock.Time;
        if (timeToStop == 0f)
            timeToStop = now;
        timeToStop = (StackableDuration ? timeToStop : now) + EffectDuration;
    }
}
