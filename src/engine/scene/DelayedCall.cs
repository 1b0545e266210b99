namespace Sarvo.Engine;

/// <summary>A pending call made by <see cref="Component.CallLater"/>.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Component owner, Action action, float due, float repeat, long order)
    {
        Owner = owner;
        Action = action;
        Due = due;
        Repeat = repeat;
        Order = order;
    }

    public Component Owner { get; }

    public Action Action { get; }

    /// <summary>Game time at which it fires.</summary>
    public float Due { get; internal set; }

    public float Repeat { get; }

    internal long Order { get; set; }

    public bool Cancelled { get; private set; }

    public void Cancel() => Cancelled = true;
}
