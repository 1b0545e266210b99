namespace Sarvo.Engine;

/// <summary>Searches over every loaded scene. They also find components whose objects are not yet created.</summary>
public sealed partial class World
{
    /// <summary>The first component of type T on an object switched on (or any, with includeInactive).</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var s in loaded)
        foreach (var root in s.Roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        foreach (var s in loaded)
        foreach (var root in s.Roots)
            root.GetComponentsInChildren(list, includeInactive);
        return list;
    }
}
