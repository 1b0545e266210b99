/// <summary>
/// A timed, stackable effect. Each start adds a stack up to <see cref="MaxStacks"/> and renews the end time; the
/// buff ends itself on the physics step once the end time passes (game time, so a pause holds it). Kinds put their
/// effect in <see cref="AddStackEffect"/> and undo it in <see cref="ClearStacksEffects"/>.
/// </summary>
public class BaseBuff : Component
{
    public bool DebugLog;
    public int MaxStacks = 1;

    /// <summary>Seconds of game time the buff lasts; 0 = until stopped.</summary>
    public float EffectDuration = 5f;

    /// <summary>A new start extends the end time instead of restarting it.</summary>
    public bool StackableDuration;

    /// <summary>The visual effect run with the buff, may be empty.</summary>
    public BaseFX? VFX;

    protected bool effectIsActive;

    /// <summary>Game time of the automatic end; 0 = none.</summary>
    protected float timeToStop;

    protected int currStacks;

    public bool IsActive => effectIsActive;

    public int CurrentStacks => currStacks;

    public float TimeToStop => timeToStop;

    /// <summary>Hands the duration model to the visual effect.</summary>
    protected override void OnFirstFrame()
    {
        if (VFX == null)
            return;
        VFX.EffectDuration = EffectDuration;
        VFX.StackableDuration = StackableDuration;
    }

    protected override void OnPhysicsStep()
    {
        if (effectIsActive && EffectDuration != 0f && timeToStop != 0f && Clock.Time >= timeToStop)
            StopEffect();
    }

    /// <summary>Adds a stack when below the maximum, then renews the end time and starts the visual effect.</summary>
    public virtual void StartEffect()
    {
        if (currStacks < MaxStacks)
        {
            currStacks++;
            AddStackEffect();
        }
        effectIsActive = true;
        var now = Clock.Time;
        if (timeToStop == 0f)
            timeToStop = now;
        timeToStop = (StackableDuration ? timeToStop : now) + EffectDuration;
        if (VFX != null)
            VFX.StartEffect();
    }

    /// <summary>Drops every stack and undoes the effect.</summary>
    public virtual void StopEffect()
    {
        currStacks = 0;
        ClearStacksEffects();
        effectIsActive = false;
        timeToStop = 0f;
        if (VFX != null)
            VFX.StopEffect();
    }

    /// <summary>Applies the effect of <see cref="currStacks"/> stacks, from the values remembered at set-up.</summary>
    protected virtual void AddStackEffect() { }

    /// <summary>Puts the remembered values back.</summary>
    protected virtual void ClearStacksEffects() { }
}
