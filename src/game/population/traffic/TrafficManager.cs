namespace SarvoGame.Traffic;

/// <summary>
/// Keeps the city around the player populated: reads the two road maps at start, groups their points by sector,
/// builds the pedestrian mix and the pools, and every 2 s of game time tops traffic cars and pedestrians up to their
/// maxima at points of active sectors beyond one dynamic sector size from the camera, so they appear out of sight.
/// </summary>
public partial class TrafficManager : Component
{
    public const string NotInitializedMessage = "TrafficManager is not initialized";

    /// <summary>Seconds of game time between two top-ups.</summary>
    public const float TopUpInterval = 2f;

    /// <summary>Objects made for each pool at start.</summary>
    public const int StartPoolCount = 2;

    /// <summary>The sector of points that lie off the grid.</summary>
    public const int OffGridSector = -1;

    /// <summary>Link split length of the baker, m.</summary>
    public static float NodesMaxDistance = 50f;

    private static TrafficManager? instance;

    static TrafficManager() =>
        Statics.Resetting += () =>
        {
            instance = null;
            NodesMaxDistance = 50f;
        };

    /// <summary>Layers that must be clear at a spawn point: cars, people, props; never ground or buildings.</summary>
    public int CollisionDetectionLayes;

    /// <summary>Width of one vehicle lane, m.</summary>
    public float RoadLineSize = 3f;

    /// <summary>Width of one sidewalk lane, m.</summary>
    public float SideWalkLineSize = 0.3f;

    /// <summary>The driver of ordinary traffic cars.</summary>
    public Template? TrafficDriverPrefab;

    /// <summary>The driver of police cars.</summary>
    public Template? AutopilotPrefab;

    /// <summary>The driver of transformer cars.</summary>
    public Template? TransformerAutopilotPrefab;

    public Template[] VehiclesPrefab = [];
    public Template[] CopVehiclesPrefab = [];
    public Template[] TransformerVehiclesPrefab = [];

    /// <summary>Chooses the seated driver of each vehicle template.</summary>
    public VehicleDriversWeight? VehicleDriversWeight;

    /// <summary>Traffic cars to keep alive; set from the settings at start.</summary>
    public int MaxCountVehicles = 5;

    /// <summary>Pedestrians to keep alive; set from the settings at start.</summary>
    public int MaxCountPedestrians = 5;

    /// <summary>Draws every lane and logs the per-sector mix.</summary>
    public bool DebugShowLines;

    /// <summary>The vehicle lanes road map, as text.</summary>
    public string? SerializedMapForVehicle;

    /// <summary>The sidewalk road map, as text.</summary>
    public string? SerializedMapForPedestrian;

    /// <summary>Parent of the pedestrian mix markers.</summary>
    public SceneObject? CiviliansWeightPoints;

    /// <summary>Seconds between transformer spawns once the cap was reached; rewritten every top-up.</summary>
    public float TransformerSpawnCooldown = 60f;

    /// <summary>Transformer cap from player level 17 on; a multiple of 3.</summary>
    public int TransformersMaxCountOnHighLevel = 3;

    /// <summary>Seconds between police spawns once the cap was reached.</summary>
    public float CopsSpawnCooldown = 1f;

    /// <summary>Police cars allowed per wanted star.</summary>
    public int CopsPerStar = 1;

    private int currentVehicleCount;
    private int currentCopsVehicleCount;
    private int currentTransformersCount;
    private int currentPedestrianCount;
    private int maxCopsVehicle;
    private float lastTransformerSpawnTime;
    private float lastCopsSpawnTime;
    private float deffTransformerSpawnTime;
    private SlowUpdateProc? slowUpdateProc;
    private readonly Dictionary<int, List<RoadPoint>> sectorToRoadPoints = [];
    private readonly Dictionary<int, List<RoadPoint>> sectorToSidewalkPoints = [];
    private readonly List<RoadPoint> listRoadPoints = [];
    private readonly List<RoadPoint> listPointsSidewalk = [];
    private readonly Dictionary<int, PrefabDistribution> sectorToPedestrianDestribution = [];
    private readonly List<CivilianWeightObject> civilianWeightObjects = [];

    /// <summary>Something to spawn at a road point; true when it spawned.</summary>
    public delegate bool SpawnAtPoint(RoadPoint point);

    /// <summary>The scene's traffic manager; throws when there is none.</summary>
    public static TrafficManager Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotInitializedMessage);

    /// <summary>The scene's traffic manager, or none.</summary>
    public static TrafficManager? InstanceOrNull => instance != null ? instance : null;

    public int CurrentVehicleCount => currentVehicleCount;
    public int CurrentPedestrianCount => currentPedestrianCount;
    public int CurrentCopsVehicleCount => currentCopsVehicleCount;
    public int CurrentTransformersCount
    {
        get => currentTransformersCount;
        set => currentTransformersCount = value;
    }

    /// <summary>Every point of the vehicle map.</summary>
    public IReadOnlyList<RoadPoint> RoadPoints => listRoadPoints;

    /// <summary>Every point of the sidewalk map.</summary>
    public IReadOnlyList<RoadPoint> SidewalkPoints => listPointsSidewalk;

    /// <summary>The vehicle points of a sector, or none.</summary>
    public IReadOnlyList<RoadPoint>? RoadPointsOf(int sector) => sectorToRoadPoints.GetValueOrDefault(sector);

    /// <summary>The sidewalk points of a sector, or none.</summary>
    public IReadOnlyList<RoadPoint>? SidewalkPointsOf(int sector) =>
        sectorToSidewalkPoints.GetValueOrDefault(sector);

    /// <summary>The pedestrian mix of a sector, or none.</summary>
    public PrefabDistribution? PedestrianMixOf(int sector) =>
        sectorToPedestrianDestribution.GetValueOrDefault(sector);

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
        MaxCountVehicles = QualityManager.CountVehicles;
        MaxCountPedestrians = QualityManager.CountPedestrians;
        if (SerializedMapForVehicle != null)
            AddPoints(SerializedMapForVehicle, listRoadPoints, sectorToRoadPoints);
        else
            Log.Error("Missing SerializedMapForVehicle");
        if (SerializedMapForPedestrian != null)
            AddPoints(SerializedMapForPedestrian, listPointsSidewalk, sectorToSidewalkPoints);
        else
            Log.Error("Missing SerializedMapForPedestrian");
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, TopUpInterval);
        civilianWeightObjects.Clear();
        if (CiviliansWeightPoints != null)
            civilianWeightObjects.AddRange(
                CiviliansWeightPoints.GetComponentsInChildren<CivilianWeightObject>(includeInactive: true)
            );
        InitDistribution();
        CreatePools();
        deffTransformerSpawnTime = TransformerSpawnCooldown;
        TransformersMaxCountOnHighLevel = TransformersMaxCountOnHighLevel / 3 * 3;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnPhysicsStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    /// <summary>Sets both maxima to the integer part of <paramref name="value"/>.</summary>
    public void ChangeTrafficDensity(float value)
    {
        MaxCountVehicles = (int)value;
        MaxCountPedestrians = (int)value;
    }

    /// <summary>The transformer cool-down: 1 s while the player is in a fast-spawn area, else the authored one.</summary>
    public void UpdateTransformerSpawnRate() =>
        TransformerSpawnCooldown = FastSpawnArea.PlayerInArea ? 1f : deffTransformerSpawnTime;

    /// <summary>Returns a traffic car to the pool; its driver's return callbacks release the count.</summary>
    public void TrafficVehicleOutOfRange(DrivableVehicle vehicle, TrafficDriver trafficDriver) =>
        PoolManager.Instance.ReturnToPool(vehicle);

    /// <summary>The top-up tick.</summary>
    private void SlowUpdate()
    {
        currentVehicleCount += SpawnTraffic(
            MaxCountVehicles - currentVehicleCount,
            sectorToRoadPoints,
            SpawnVehicleAtPoint
        );
        currentPedestrianCount += SpawnTraffic(
            MaxCountPedestrians - currentPedestrianCount,
            sectorToSidewalkPoints,
            SpawnPerestrtianAtPoint
        );
        UpdateTransformerSpawnRate();
    }

    /// <summary>Reads a road map; the text must hold an array of points.</summary>
    public static RoadPoint[] ReadRoadMap(string text) =>
        SarvoSerializier.JSONDeserialize(text) as RoadPoint[]
        ?? throw new InvalidDataException("Road map holds no array of road points");

    private static void AddPoints(string text, List<RoadPoint> all, Dictionary<int, List<RoadPoint>> bySector)
    {
        RoadPoint[] points;
        try
        {
            points = ReadRoadMap(text);
        }
        catch (Exception e) when (e is InvalidDataException or System.Text.Json.JsonException)
        {
            Log.Error("Broken road map: " + e.Message);
            return;
        }
        var grid = SectorManager.Instance;
        foreach (var p in points)
        {
            all.Add(p);
            var sector = grid.GetSector(p.Point);
            if (!bySector.TryGetValue(sector, out var list))
                bySector[sector] = list = [];
            list.Add(p);
        }
    }

    private void CreatePools()
    {
        var pool = PoolManager.Instance;
        if (TrafficDriverPrefab != null)
            pool.InitPoolingPrefab(TrafficDriverPrefab, StartPoolCount);
        if (AutopilotPrefab != null)
            pool.InitPoolingPrefab(AutopilotPrefab, StartPoolCount);
        if (TransformerAutopilotPrefab != null)
            pool.InitPoolingPrefab(TransformerAutopilotPrefab, StartPoolCount);
        foreach (var t in VehiclesPrefab)
            pool.InitPoolingPrefab(t, StartPoolCount);
        foreach (var t in CopVehiclesPrefab)
            pool.InitPoolingPrefab(t, StartPoolCount);
        var seen = new HashSet<Template>();
        foreach (var w in civilianWeightObjects)
        foreach (var chance in w.Distribution.Chances)
        {
            var npc = chance.Prefab?.Prototype.GetComponent<BaseNPC>();
            if (npc == null || !seen.Add(chance.Prefab!))
                continue;
            pool.InitPoolingPrefab(chance.Prefab!, StartPoolCount);
            foreach (var link in npc.Controllers)
                if (link.Controller != null && seen.Add(link.Controller))
                    pool.InitPoolingPrefab(link.Controller, StartPoolCount);
        }
    }
}
