namespace Sarvo.Engine;

/// <summary>Loading scenes by name, at once or over frames.</summary>
public sealed partial class World
{
    private SceneLoad? pendingLoad;
    private bool pendingBuilt;

    /// <summary>Raised after a scene has been created.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        Require(name);
        pendingLoad = new SceneLoad(name);
        pendingBuilt = false;
    }

    /// <summary>Builds the scene over the next frame and swaps it in when allowed.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        Require(name);
        pendingLoad = new SceneLoad(name);
        pendingBuilt = false;
        return pendingLoad;
    }

    /// <summary>Replaces the active scene now (used by hosts at start and by tests).</summary>
    public Scene LoadSceneNow(string name)
    {
        Require(name);
        var built = Build(name);
        Swap(built);
        return built;
    }

    private void Require(string name)
    {
        if (!sceneBuilders.ContainsKey(name))
            throw new ArgumentException("Scene '" + name + "' is not defined");
    }

    /// <summary>
    /// Runs the scene's builder. Meanwhile the new scene is the active one, so objects the builder makes with
    /// <see cref="SceneObject.Create"/> or <see cref="Template.Instantiate()"/> join it and wait to be created with it.
    /// </summary>
    private Scene Build(string name)
    {
        var scene = new Scene(name);
        var previous = ActiveScene;
        ActiveScene = scene;
        try
        {
            sceneBuilders[name](scene);
        }
        finally
        {
            ActiveScene = previous;
        }
        return scene;
    }

    private void RunSceneLoads()
    {
        var load = pendingLoad;
        if (load is null)
            return;
        if (!pendingBuilt)
        {
            load.Built = Build(load.SceneName);
            load.Progress = 0.9f;
            pendingBuilt = true;
        }
        if (!load.AllowActivation)
            return;
        pendingLoad = null;
        pendingBuilt = false;
        Swap(load.Built!);
        load.Progress = 1f;
        load.IsDone = true;
        load.RaiseCompleted();
    }

    private void Swap(Scene next)
    {
        var old = ActiveScene;
        foreach (var s in systems)
            s.SceneUnloading(old);
        loaded.Remove(old);
        old.Unload();
        ActiveScene = next;
        loaded.Add(next);
        Clock.MarkSceneLoaded();
        next.Create();
        Listeners.Raise(SceneLoaded, next);
    }
}
