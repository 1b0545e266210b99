namespace Sarvo.Engine;

/// <summary>
/// An ordered list of actions, run in the order added. Raised on a snapshot, so an action may add or remove
/// actions (its own too); an exception in one is logged and the rest still run.
/// </summary>
public sealed class UiEvent
{
    private Action[] actions = [];

    public int Count => actions.Length;

    public void Add(Action action) => actions = [.. actions, action];

    public void Remove(Action action)
    {
        var i = Array.IndexOf(actions, action);
        if (i < 0)
            return;
        var copy = new List<Action>(actions);
        copy.RemoveAt(i);
        actions = [.. copy];
    }

    public void Clear() => actions = [];

    public void Invoke()
    {
        var snapshot = actions;
        for (var i = 0; i < snapshot.Length; i++)
        {
            try
            {
                snapshot[i]();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
