/*
 * Keeps the calls that components have asked to run after a delay and fires them once their time
 * has come. Add appends to an unsorted list; Run moves the due entries to a second list, sorts and
 * invokes them, then puts repeating ones back. Cancelling only sets a flag, so a cancelled entry
 * stays in the list, and in Count, until a later Run or Clear drops it.
 */
namespace Sarvo.Engine;

/// <summary>The world's pending delayed calls, fired in due order (ties in the order they were made).</summary>
public sealed class DelayedCalls
{
    private readonly List<DelayedCall> pending = [];
    private readonly List<DelayedCall> firing = [];
    private long nextOrder;

    private static readonly Comparison<DelayedCall> byDue = static (a, b) =>
        a.DueExact != b.DueExact ? a.DueExact.CompareTo(b.DueExact) : a.Order.CompareTo(b.Order);

    internal DelayedCall Add(Component owner, Action action, float delay, float repeat)
    {
        // A delay that is not a number counts as none rather than leaving a call that never fires.
        var wait = float.IsNaN(delay) ? 0f : MathF.Max(0f, delay);
        var call = new DelayedCall(owner, action, Clock.TimeExact + wait, repeat, nextOrder++);
        pending.Add(call);
        return call;
    }

    internal void Cancel(Component owner, Action action)
    {
        // The cast forces a reference comparison, because Component's own == treats two destroyed
        // components as equal.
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
        var now = Clock.TimeExact + Clock.DueTolerance;
        firing.Clear();
        // Walks backwards so RemoveAt does not shift entries still to be visited; the sort below
        // restores the firing order.
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var c = pending[i];
            if (c.Cancelled || c.Owner.IsDestroyed)
            {
                pending.RemoveAt(i);
                continue;
            }
            if (c.DueExact <= now)
            {
                firing.Add(c);
                pending.RemoveAt(i);
            }
        }
        if (firing.Count == 0)
            return;
        firing.Sort(byDue);
        foreach (var c in firing)
        {
            // Checked again because an earlier callback in this batch may have cancelled the call
            // or destroyed its owner.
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
                // Counting from the due time stops late frames adding up: due 2.0, repeat 0.5,
                // fired at 2.1 gives 2.5. After a stall until 5.0, 2.5 is already past, so the
                // next is 5.5 and the missed repeats are skipped.
                c.DueExact += c.Repeat;
                if (c.DueExact <= now)
                    c.DueExact = Clock.TimeExact + c.Repeat;
                c.Order = nextOrder++;
                pending.Add(c);
            }
        }
        firing.Clear();
    }

    internal void Clear() => pending.Clear();
}
