namespace SarvoGame.GlobalComponent;

/// <summary>
/// The before-return callbacks of pooled objects. They run once, newest first, on the object's next return, and
/// are then dropped, so owners add theirs again after every take.
/// </summary>
public sealed class PoolEventProcessor
{
    public delegate void PoolEvent(SceneObject pooled);

    private readonly Dictionary<SceneObject, List<PoolEvent>> events = [];

    /// <summary>Adds <paramref name="callback"/> unless an equal one is already listed.</summary>
    public void AddEvent(SceneObject pooled, PoolEvent callback)
    {
        if (!events.TryGetValue(pooled, out var list))
            events[pooled] = list = [];
        if (!list.Contains(callback))
            list.Add(callback);
    }

    /// <summary>Runs and drops the object's callbacks, newest first; one that throws is logged and the rest run.</summary>
    public void InvokeBeforeReturnToPoolEvents(SceneObject pooled)
    {
        if (!events.TryGetValue(pooled, out var list))
            return;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (i >= list.Count)
                continue;
            var callback = list[i];
            if (callback is null)
                continue;
            try
            {
                callback(pooled);
            }
            catch (Exception e)
            {
                Log.Error(e.Message + "\n" + e.StackTrace);
            }
        }
        list.Clear();
    }

    /// <summary>Callbacks waiting for the object's next return.</summary>
    public int CountFor(SceneObject pooled) => events.TryGetValue(pooled, out var list) ? list.Count : 0;
}
