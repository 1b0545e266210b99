namespace Sarvo.Engine;

/// <summary>
/// The running application: loaded scenes, the callback lists, delayed calls, routines and engine systems, and the
/// frame loop that drives them. One world runs at a time; <see cref="Statics.Reset"/> ends it.
/// </summary>
public sealed partial class World
{
    private static World? current;

    private readonly Dictionary<string, Action<Scene>> sceneBuilders = [];
    private readonly List<EngineSystem> systems = [];
    private readonly Dictionary<Type, EngineSystem> systemsByType = [];
    private readonly List<Scene> loaded = [];
    private readonly List<SceneObject> destroyObjects = [];
    private readonly List<Component> destroyComponents = [];
    private readonly Stack<List<SceneObject>> scratch = new();
    private readonly Stack<List<Component>> componentScratch = new();
    private double physicsDebt;

    static World() =>
        Statics.Resetting += () =>
        {
            current?.Shutdown();
            current = null;
        };

    public World()
    {
        current?.Shutdown();
        current = this;
        KeptScene = Scene.CreateKept();
        ActiveScene = new Scene("Empty");
        ActiveScene.Create();
        loaded.Add(KeptScene);
        loaded.Add(ActiveScene);
    }

    /// <summary>The running world; a new one is made on first use.</summary>
    public static World Current => current ?? new World();

    public static bool HasCurrent => current is not null;

    public DelayedCalls Calls { get; } = new();

    public Routines Routines { get; } = new();

    /// <summary>The scene new objects go to.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Objects kept across scene loads.</summary>
    public Scene KeptScene { get; }

    public IReadOnlyList<Scene> LoadedScenes => loaded;

    public int FrameCount => Clock.FrameCount;

    /// <summary>The engine system of type T, made and registered on first use.</summary>
    public T System<T>()
        where T : EngineSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var found))
            return (T)found;
        var made = new T();
        systemsByType[typeof(T)] = made;
        var at = systems.Count;
        while (at > 0 && systems[at - 1].Order > made.Order)
            at--;
        systems.Insert(at, made);
        return made;
    }

    /// <summary>The engine system of type T when one was made, else null.</summary>
    public T? FindSystem<T>()
        where T : EngineSystem => systemsByType.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>Registers a scene by name; <paramref name="build"/> adds its roots.</summary>
    public void DefineScene(string name, Action<Scene> build) => sceneBuilders[name] = build;

    public bool HasScene(string name) => sceneBuilders.ContainsKey(name);

    /// <summary>Names of every defined scene, in no fixed order (content checks build each one).</summary>
    public IReadOnlyCollection<string> SceneNames => sceneBuilders.Keys;

    internal void QueueDestroy(SceneObject obj) => destroyObjects.Add(obj);

    internal void QueueDestroy(Component component) => destroyComponents.Add(component);

    /// <summary>An empty list for walking a snapshot of objects; reused, so activation allocates nothing once warm.</summary>
    internal static List<SceneObject> TakeObjects() =>
        current is not null && current.scratch.Count > 0 ? current.scratch.Pop() : [];

    internal static void ReturnObjects(List<SceneObject> list)
    {
        list.Clear();
        current?.scratch.Push(list);
    }

    internal static List<Component> TakeComponents() =>
        current is not null && current.componentScratch.Count > 0 ? current.componentScratch.Pop() : [];

    internal static void ReturnComponents(List<Component> list)
    {
        list.Clear();
        current?.componentScratch.Push(list);
    }

    private void DestroyQueued()
    {
        for (var i = 0; i < destroyComponents.Count; i++)
            destroyComponents[i].DestroyImmediate();
        destroyComponents.Clear();
        for (var i = 0; i < destroyObjects.Count; i++)
            destroyObjects[i].DestroyImmediate();
        destroyObjects.Clear();
    }

    /// <summary>
    /// Ends this world: systems shut down, then every object in it is marked destroyed without callbacks, so
    /// references kept in static fields or old listeners read as gone in the next world.
    /// </summary>
    private void Shutdown()
    {
        foreach (var s in systems)
            try
            {
                s.Shutdown();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        foreach (var s in loaded)
        foreach (var root in s.Roots)
            root.MarkDestroyed(withCallbacks: false);
        if (current == this)
            current = null;
    }
}
