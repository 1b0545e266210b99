namespace SarvoGame.GlobalComponent;

/// <summary>
/// A queue of actions run from the game's own frame, at most <see cref="RunsPerFrame"/> a frame, oldest first.
/// One lives for the whole run; a copy in a later scene destroys itself.
/// </summary>
public sealed class MainThreadExecuter : Component
{
    public delegate void Runnable();

    private const int DefaultRunsPerFrame = 5;

    private static MainThreadExecuter? instance;

    private readonly Queue<Runnable> runnables = new();

    static MainThreadExecuter() => Statics.Resetting += () => instance = null;

    /// <summary>Most actions run in one frame.</summary>
    public int RunsPerFrame = DefaultRunsPerFrame;

    /// <summary>The live queue, or null.</summary>
    public static MainThreadExecuter? Instance => instance == null ? null : instance;

    /// <summary>Queues <paramref name="action"/> for a later frame.</summary>
    public void Run(Runnable action) => runnables.Enqueue(action);

    /// <summary>Actions waiting to run.</summary>
    public int Pending => runnables.Count;

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossLoads();
    }

    /// <summary>An action that throws ends this frame's run; the rest wait for later frames.</summary>
    protected override void OnFrame()
    {
        for (var i = 0; i < RunsPerFrame && runnables.Count > 0; i++)
            runnables.Dequeue()();
    }
}
