namespace Sarvo.Engine;

/// <summary>An asynchronous scene load. Progress rises to 0.9 while building, then waits for activation.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>0 when asked, 0.9 once built; 1 when the new scene is live.</summary>
    public float Progress { get; internal set; }

    /// <summary>When false, a built scene waits at 0.9 until it is set.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>Raised once the new scene is live.</summary>
    public event Action? Completed;

    internal void RaiseCompleted() => Listeners.Raise(Completed);

    internal Scene? Built { get; set; }
}
