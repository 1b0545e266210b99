namespace Sarvo.Engine;

/// <summary>The component list and the searches over it.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a new component; on an active object it is created and enabled inside this call.</summary>
    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component made by the caller (with its settings already filled in).</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException(
                component.GetType().Name + " already belongs to " + component.Object.Path
            );
        component.Attach(this);
        components.Add(component);
        if (activeInWorld)
            component.Wake();
        return component;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>The first component of type T on this object, enabled or not.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed)
                return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Adds every component of type T on this object to <paramref name="results"/> (not cleared).</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed)
                results.Add(t);
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    // The searches below count an object as inactive when it or any parent has its own switch off. They read the
    // switches, not the world state, so that they also find components not yet created (a scene being built).

    /// <summary>Depth first, self first; skips switched-off objects unless <paramref name="includeInactive"/>.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => includeInactive || ActiveChain ? FindInChildren<T>(includeInactive) : null;

    private T? FindInChildren<T>(bool includeInactive)
        where T : class
    {
        if (!includeInactive && !activeSelf)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in children)
        {
            var found = child.FindInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Adds the matches of <see cref="GetComponentInChildren{T}"/> in the same order (list not cleared).</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (includeInactive || ActiveChain)
            CollectInChildren(results, includeInactive);
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !activeSelf)
            return;
        GetComponents(results);
        foreach (var child in children)
            child.CollectInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    /// <summary>Self first, then each parent up to the root; skips switched-off objects unless asked.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var p = FirstActiveUp(includeInactive); p is not null; p = p.parent)
        {
            var found = p.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    public void GetComponentsInParent<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        for (var p = FirstActiveUp(includeInactive); p is not null; p = p.parent)
            p.GetComponents(results);
    }

    /// <summary>
    /// Where a search upwards starts: this object, or for active-only searches the parent of the highest
    /// switched-off object, since everything below that one is inactive too.
    /// </summary>
    private SceneObject? FirstActiveUp(bool includeInactive)
    {
        var start = this;
        if (!includeInactive)
            for (var p = this; p is not null; p = p.parent)
                if (!p.activeSelf)
                    start = p.parent;
        return start;
    }

    /// <summary>The existing component of type T, or a new one.</summary>
    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();
}
