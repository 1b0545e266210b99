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

    /// <summary>Depth first, self first; skips switched-off objects unless <paramref name="includeInactive"/>.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeSelf)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeSelf)
            return;
        GetComponents(results);
        foreach (var child in children)
            child.GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        if (!includeInactive && !ActiveChain)
            return list;
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    /// <summary>Self first, then each parent up to the root.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var p = this; p is not null; p = p.parent)
        {
            if (!includeInactive && !p.activeSelf)
                continue;
            var found = p.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    public void GetComponentsInParent<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        for (var p = this; p is not null; p = p.parent)
            if (includeInactive || p.activeSelf)
                p.GetComponents(results);
    }

    /// <summary>The existing component of type T, or a new one.</summary>
    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();
}
