namespace Sarvo.Engine;

/// <summary>
/// Raises an event on a snapshot of its listeners (a delegate is immutable, so subscribing or leaving while it
/// runs changes the next raise, not this one). Each listener runs on its own: one that throws is logged and the
/// rest still hear the event.
/// </summary>
public static class Listeners
{
    public static void Raise(Action? listeners)
    {
        if (listeners is null)
            return;
        if (listeners.HasSingleTarget)
        {
            Run(listeners);
            return;
        }
        foreach (var one in listeners.GetInvocationList())
            Run((Action)one);
    }

    public static void Raise<T>(Action<T>? listeners, T arg)
    {
        if (listeners is null)
            return;
        if (listeners.HasSingleTarget)
        {
            Run(listeners, arg);
            return;
        }
        foreach (var one in listeners.GetInvocationList())
            Run((Action<T>)one, arg);
    }

    private static void Run(Action listener)
    {
        try
        {
            listener();
        }
        catch (Exception e)
        {
            Log.Exception(e, (listener.Target as Component)?.Object);
        }
    }

    private static void Run<T>(Action<T> listener, T arg)
    {
        try
        {
            listener(arg);
        }
        catch (Exception e)
        {
            Log.Exception(e, (listener.Target as Component)?.Object);
        }
    }
}
