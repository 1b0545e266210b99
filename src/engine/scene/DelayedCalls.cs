namespace Sarvo.Engine;

/// <summary>The world's pending delayed calls, fired in due order (ties in the order they were made).</summary>
public sealed class DelayedCalls
{
    private readonly List<DelayedCall> pending = [];
    private readonly List<DelayedCall> firing = [];
    private long nextOrder;

    internal DelayedCall Add(Component owner, Action action, float delay, float repeat)
    {
        var call = new DelayedCall(owner, action, Clock.Time + MathF.Max(0f, delay), repeat, nextOrder++);
        pending.Add(call);
        return call;
    }

    internal void Cancel(Component owner, Action action)
    {
        foreach (var c in pending)
            if (c.Owner == (object)owner && c.Action.Equals(action))
                c.Cancel();
    }

    internal void CancelOwner(Component owner)
    {
        foreach (var c in pending)
            if (ReferenceEquals(c.Owner, owner))
                c.Cancel();
    }

    internal bool IsPending(Component owner, Action? action)
    {
        foreach (var c in pending)
            if (
                !c.Cancelled
                && ReferenceEquals(c.Owner, owner)
                && (action is null || c.Action.Equals(action))
            )
                return true;
        return false;
    }

    public int Count => pending.Count;

    /// <summary>Fires every call due by now. Calls made while firing wait for the next frame.</summary>
    internal void Run()
    {
        var now = Clock.Time + Clock.DueTolerance;
        firing.Clear();
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var c = pending[i];
            if (c.Cancelled || c.Owner.IsDestroyed)
            {
                pending.RemoveAt(i);
                continue;
            }
            if (c.Due <= now)
            {
                firing.Add(c);
                pending.RemoveAt(i);
            }
        }
        if (firing.Count == 0)
            return;
        firing.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        foreach (var c in firing)
        {
            if (c.Cancelled || c.Owner.IsDestroyed)
                continue;
            try
            {
                c.Action();
            }
            catch (Exception e)
            {
                Log.Exception(e, c.Owner.Object);
            }
            if (c.Repeat > 0f && !c.Cancelled)
            {
                c.Due += c.Repeat;
                if (c.Due <= now)
                    c.Due = now + c.Repeat;
                c.Order = nextOrder++;
                pending.Add(c);
            }
        }
        firing.Clear();
    }

    internal void Clear() => pending.Clear();
}
