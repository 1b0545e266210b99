namespace Sarvo.Engine;

/// <summary>A pending call made by <see cref="Component.CallLater"/>.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Component owner, Action action, double due, float repeat, long order)
    {
        Owner = owner;
        Action = action;
        DueExact = due;
        Repeat = repeat;
        Order = order;
    }

    public Component Owner { get; }

    public Action Action { get; }

    /// <summary>Game time at which it fires.</summary>
    public float Due => (float)DueExact;

    /// <summary>Kept in double precision so calls stay on whole frames in long runs.</summary>
    internal double DueExact { get; set; }

    public float Repeat { get; }

    internal long Order { get; set; }

    public bool Cancelled { get; private set; }

    public void Cancel() => Cancelled = true;
}
