namespace SarvoGame.Character;

/// <summary>
/// Counts the water trigger volumes its collider is in. Each volume is counted once, however often its entry is
/// reported, and the set is rebuilt from an overlap test when the sensor wakes up, so the count always matches
/// the volumes actually around it.
/// </summary>
public partial class WaterSensor : Component
{
    /// <summary>Height, in metres, that stands for "no water".</summary>
    public const float defaultSurfaceHeight = -1000f;

    /// <summary>Size of the overlap buffer; more water volumes than this at one spot are not expected.</summary>
    private const int MaxOverlaps = 16;

    /// <summary>Radius, in metres, of the test sphere for a sensor without a usable collider.</summary>
    private const float FallbackRadius = 1f;

    private static readonly Collider[] overlaps = new Collider[MaxOverlaps];

    /// <summary>The layer named "Water", resolved once for all sensors.</summary>
    public static int WaterLayerNumber = -1;

    static WaterSensor() => Statics.Resetting += () => WaterLayerNumber = -1;

    public bool DebugLog;
    public Collider? sensorCollider;

    /// <summary>Height of the water surface last seen, in metres.</summary>
    protected float waterHeight = defaultSurfaceHeight;
    protected SurfaceStatePack currSurfaceStatePack;
    protected int waterTriggersCount;
    protected Collider? lastEnteredTrigger;
    protected bool gameIsStarted;

    /// <summary>The water volumes the sensor is in; the count is its size.</summary>
    private readonly HashSet<Collider> waterTriggers = [];

    public bool InWater => currSurfaceStatePack.InWater;
    public bool AboveWater => currSurfaceStatePack.AboveWater;
    public float CurrWaterSurfaceHeight => waterHeight;

    /// <summary>Number of water volumes the sensor is in.</summary>
    public int WaterTriggersCount => waterTriggersCount;

    protected override void OnCreate()
    {
        if (WaterLayerNumber < 0)
            WaterLayerNumber = Layers.NameToLayer("Water");
        waterHeight = defaultSurfaceHeight;
        if (sensorCollider == null)
            sensorCollider = GetComponent<Collider>();
    }

    protected override void OnFirstFrame() => gameIsStarted = true;

    protected override void OnEnable()
    {
        if (gameIsStarted)
            CheckWaterTriggers();
        if (DebugLog)
            Log.Info("Сенсор воды проснулся.");
    }

    public virtual void Init() => CheckSurface();

    /// <summary>Forgets all water: no volumes, no surface, all flags cleared.</summary>
    public virtual void Reset()
    {
        lastEnteredTrigger = null;
        waterTriggers.Clear();
        waterTriggersCount = 0;
        waterHeight = defaultSurfaceHeight;
        currSurfaceStatePack.SetTypePack(false, false, false);
    }

    protected override void OnPhysicsStep() => CheckSurface();

    public virtual void CheckSurface() => currSurfaceStatePack.InWater = waterTriggersCount > 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != WaterLayerNumber)
            return;
        // A volume's origin is its surface. Every entry takes its height, so the volume entered last gives it.
        waterHeight = other.Object.Position.Y;
        if (other == lastEnteredTrigger || !waterTriggers.Add(other))
            return;
        waterTriggersCount = waterTriggers.Count;
        lastEnteredTrigger = other;
        if (DebugLog)
            Log.Info("Вошел в триггер: " + waterTriggersCount);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Layer != WaterLayerNumber)
            return;
        if (lastEnteredTrigger == other)
            lastEnteredTrigger = null;
        waterTriggers.Remove(other);
        waterTriggersCount = waterTriggers.Count;
        if (DebugLog)
            Log.Info("Вышел из триггера: " + waterTriggersCount);
    }
}
