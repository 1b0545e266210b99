namespace Sarvo.Engine;

/// <summary>Delayed calls and timed routines owned by a component.</summary>
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Calls <paramref name="action"/> after <paramref name="delaySeconds"/> of game time, then every
    /// <paramref name="repeatSeconds"/> when that is positive. Never runs inline; survives deactivation.
    /// </summary>
    public DelayedCall CallLater(Action action, float delaySeconds, float repeatSeconds = 0f) =>
        World.Current.Calls.Add(this, action, delaySeconds, repeatSeconds);

    /// <summary>Cancels every pending call of <paramref name="action"/> owned by this component.</summary>
    public void CancelCall(Action action) => World.Current.Calls.Cancel(this, action);

    /// <summary>True while a call of <paramref name="action"/> (or any call, for null) is pending.</summary>
    public bool IsCallPending(Action? action = null) => World.Current.Calls.IsPending(this, action);

    public void CancelAllCalls()
    {
        if (World.HasCurrent)
            World.Current.Calls.CancelOwner(this);
    }

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<object?> body)
    {
        var routine = new Routine(this, body);
        if (Object is null || !Object.ActiveInHierarchy)
        {
            Log.Error("Cannot start a routine on inactive " + (owner?.Path ?? GetType().Name));
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        for (var i = routines.Count - 1; i >= 0; i--)
            if (i < routines.Count)
                routines[i].Stop();
        routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);
}
