namespace Sarvo.Engine;

/// <summary>
/// A loaded set of root objects. A scene is built whole, then created root by root in its stated order,
/// which is also the order of their callbacks.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly List<(SceneObject Root, int Order, int Index)> pendingOrder = [];
    private bool unloading;

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>True once created and until unloaded: roots added now activate at once.</summary>
    public bool IsLive { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>
    /// Adds a root object. While the scene is being built, <paramref name="order"/> decides when it is created
    /// (lower first, ties in the order added); in a live scene the object activates now.
    /// </summary>
    public SceneObject Add(SceneObject root, int order = 0)
    {
        if (IsLive)
        {
            AddRoot(root);
            return root;
        }
        AddRootQuiet(root);
        pendingOrder.Add((root, order, pendingOrder.Count));
        return root;
    }

    /// <summary>Makes a new empty root object in this scene.</summary>
    public SceneObject Add(string name, int order = 0) => Add(new SceneObject(name), order);

    /// <summary>Adds a root that activates at once in a live scene, or with the others while being built.</summary>
    internal void AddRoot(SceneObject root)
    {
        if (!IsLive)
        {
            Add(root);
            return;
        }
        AddRootQuiet(root);
        root.RefreshActivation();
    }

    /// <summary>Makes <paramref name="root"/> one of this scene's roots, taking it out of any other scene.</summary>
    internal void AddRootQuiet(SceneObject root)
    {
        if (root.Parent is not null)
            root.SetParent(null);
        var old = root.Scene;
        if (ReferenceEquals(old, this))
            return;
        old?.RemoveRoot(root);
        root.SetSceneRoot(this);
        roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        if (!unloading)
            roots.Remove(root);
        root.SetSceneRoot(null);
    }

    /// <summary>Creates the built roots in order.</summary>
    internal void Create()
    {
        IsLive = true;
        pendingOrder.Sort(
            static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index)
        );
        var order = pendingOrder.ToArray();
        pendingOrder.Clear();
        foreach (var (root, _, _) in order)
            if (root.Scene == this)
                root.RefreshActivation();
        foreach (var root in roots.ToArray())
            root.RefreshActivation();
    }

    /// <summary>Destroys every root now.</summary>
    internal void Unload()
    {
        // The list is cleared once at the end rather than searched for each root as it goes.
        unloading = true;
        foreach (var root in roots.ToArray())
            root.DestroyImmediate();
        roots.Clear();
        unloading = false;
        IsLive = false;
    }

    internal static Scene CreateKept()
    {
        var s = new Scene("Kept");
        s.IsLive = true;
        return s;
    }

    public override string ToString() => "Scene " + Name;
}
