/// <summary>
/// The timer model of a timed visual effect: a start sets (or, with <see cref="StackableDuration"/>, extends) the
/// end time and the physics step stops the effect once game time reaches it.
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

    /// <summary>Game time at which the effect stops by itself; 0 when none is set.</summary>
    public float TimeToStop => timeToStop;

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

    /// <summary>Active; the end lies <see cref="EffectDuration"/> after now, or after the old end when stackable.</summary>
    protected void StartTimer()
    {
        effectIsActive = true;
        var now = Clock.Time;
        if (timeToStop == 0f)
            timeToStop = now;
        timeToStop = (StackableDuration ? timeToStop : now) + EffectDuration;
    }
}
