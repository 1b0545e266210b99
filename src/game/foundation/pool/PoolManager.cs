using System.Globalization;
using System.Text;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// The object pool of the game scene. Copies of a template are made lazily, in small batches, parked inactive under
/// one wrapper per template, and handed out last-in first-out: activated and initialised when taken, cleaned up,
/// deactivated and de-initialised when they come back. Copies are never destroyed by the pool.
/// </summary>
public sealed partial class PoolManager : Component
{
    public const string WrapperSuffix = "_Pool";

    /// <summary>Game seconds between two debug listings.</summary>
    public const float DebugListSeconds = 10f;

    private static PoolManager? instance;

    static PoolManager() => Statics.Resetting += () => instance = null;

    /// <summary>Turns on the record of taken objects and its periodic listing.</summary>
    public bool IsDebug;

    /// <summary>Objects in use at the last debug listing.</summary>
    public SceneObject[] DebugArray = [];

    /// <summary>Copies ever made, over all pools.</summary>
    public int TotalItemsCount { get; private set; }

    /// <summary>Copies in use, over all pools.</summary>
    public int ItemInUseCount { get; private set; }

    private readonly Dictionary<string, List<SceneObject>> storage = [];
    private readonly Dictionary<SceneObject, string> itemsInUse = [];
    private readonly Dictionary<SceneObject, float> debugItemsInUse = [];
    private readonly Dictionary<string, PoolConfig> poolConfigsByName = [];
    private readonly PoolEventProcessor eventProcessor = new();
    private readonly Dictionary<SceneObject, PendingReturn> pendingReturns = [];
    private SlowUpdateProc? slowUpdateProc;

    /// <summary>The scene's pool manager; throws when none is live.</summary>
    public static PoolManager Instance =>
        instance != null ? instance : throw new InvalidOperationException("PoolManager is not initialized");

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
        slowUpdateProc = new SlowUpdateProc(ListItemsInUse, DebugListSeconds);
    }

    protected override void OnPhysicsStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    /// <summary>The template of the pool <paramref name="pooled"/> was taken from, while it is in use.</summary>
    public Template? PrefabOf(SceneObject? pooled) =>
        pooled != null && itemsInUse.TryGetValue(pooled, out var name)
            ? poolConfigsByName[name].Prefab
            : null;

    public PoolConfig? GetConfig(Template prefab) => GetConfig(prefab.Name);

    public PoolConfig? GetConfig(string poolName) => poolConfigsByName.GetValueOrDefault(poolName);

    /// <summary>Idle copies of a pool.</summary>
    public int IdleCount(string poolName) => storage.TryGetValue(poolName, out var idle) ? idle.Count : 0;

    /// <summary>Whether <paramref name="pooled"/> is a copy now taken from a pool.</summary>
    public bool IsInUse(SceneObject? pooled) => pooled != null && itemsInUse.ContainsKey(pooled);

    /// <summary>Every 10 s while debugging: one log entry listing the objects in use and when each was taken.</summary>
    private void ListItemsInUse()
    {
        if (!IsDebug)
            return;
        DebugArray = [.. itemsInUse.Keys];
        var text = new StringBuilder();
        foreach (var pooled in DebugArray)
            text.Append(debugItemsInUse.GetValueOrDefault(pooled).ToString(CultureInfo.InvariantCulture))
                .Append(' ')
                .Append(pooled)
                .Append('\n');
        Log.Info(text.ToString());
    }

    private readonly record struct PendingReturn(Routine Routine, double Due);
}
