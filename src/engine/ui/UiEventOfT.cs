/*
 * Keeps its actions in an array that is replaced, never written into, on each change, which lets
 * Invoke walk a fixed list while actions edit the event.
 */
namespace Sarvo.Engine;

/// <summary>An ordered list of actions taking a value; see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] actions = [];

    public int Count => actions.Length;

    public void Add(Action<T> action) => actions = [.. actions, action];

    public void Remove(Action<T> action)
    {
        // Takes out the first match only, so an action added twice still runs once.
        var i = Array.IndexOf(actions, action);
        if (i < 0)
            return;
        var copy = new List<Action<T>>(actions);
        copy.RemoveAt(i);
        actions = [.. copy];
    }

    public void Clear() => actions = [];

    public void Invoke(T value)
    {
        var snapshot = actions;
        for (var i = 0; i < snapshot.Length; i++)
        {
            try
            {
                snapshot[i](value);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
