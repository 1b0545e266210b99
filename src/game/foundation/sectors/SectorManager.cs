namespace SarvoGame.GlobalComponent;

/// <summary>
/// The sector grid of the game scene: a square net of sectors on the ground plane, centred on this object, with a
/// small block of active sectors kept around the main camera. Traffic, NPCs, pick-ups and vehicles ask it whether
/// their position is still active; the scenery stash listens to the block's changes.
/// </summary>
public sealed partial class SectorManager : Component
{
    /// <summary>Speeds below this count as standing still, m/s.</summary>
    public const float VelocityEpsilon = 0.1f;

    /// <summary>Speed above which the look-ahead block joins and the dynamic sector size doubles, m/s.</summary>
    public const float ExtraSectorsAtVelocity = 15f;

    /// <summary>Interval of the first refresh, seconds: it runs on the first physics step.</summary>
    private const float FirstUpdateTime = 1f;

    public delegate void SectorStatusChange(int[] sectors);

    private static SectorManager? instance;

    static SectorManager() => Statics.Resetting += () => instance = null;

    /// <summary>Edge of one sector, m.</summary>
    public float SectorSize = 100f;

    /// <summary>Sectors per side; the net has this squared.</summary>
    public int SectorLineCount = 10;

    /// <summary>Base interval of the refresh, seconds.</summary>
    public float SectorUpdateTime = 2f;

    /// <summary>How strongly speed shortens the refresh interval.</summary>
    public float SectorUpdateTimeSpeedFactor = 0.2f;

    /// <summary>Records the last lists handed to the listeners.</summary>
    public bool IsDebug;

    private SectorStatusChange? activateSectors;
    private SectorStatusChange? deactivateSectors;
    private SlowUpdateProc? sectorUpdateProc;
    private SceneObject? dynamicWorldCenter;
    private int viewerSector = -1;
    private int[] activeSectors = [];
    private int[]? debugActiveSectors;
    private int[]? debugDeactiveSectors;
    private Vector3 dynamicCenterVelocity;
    private Vector3 dynamicWorldCenterOld;

    /// <summary>The scene's grid; throws when none is live.</summary>
    public static SectorManager Instance =>
        instance != null ? instance : throw new InvalidOperationException("SectorManager is not initialized");

    /// <summary>Whether a live grid exists (for callers that may run without one).</summary>
    public static bool HasInstance => instance != null;

    /// <summary>The camera's sector at the last refresh, or -1.</summary>
    public int ViewerSector => viewerSector;

    /// <summary>The active block at the last refresh (the viewer's sector included); do not change it.</summary>
    public IReadOnlyList<int> ActiveSectors => activeSectors;

    /// <summary>The camera's horizontal velocity measured at the last refresh, m/s.</summary>
    public Vector3 DynamicCenterVelocity => dynamicCenterVelocity;

    /// <summary>Seconds until the refresh after the next one is due: the refresh timer's interval.</summary>
    public float UpdateInterval => sectorUpdateProc?.UpdateTime ?? 0f;

    /// <summary>Last newly active sectors handed to the listeners, when debugging.</summary>
    public int[]? DebugActiveSectors => debugActiveSectors;

    /// <summary>Last newly inactive sectors handed to the listeners, when debugging.</summary>
    public int[]? DebugDeactiveSectors => debugDeactiveSectors;

    /// <summary>The position of the main camera, the centre of the active block.</summary>
    public Vector3 DynamicWorldCenter
    {
        get
        {
            if (dynamicWorldCenter == null)
            {
                var main = Camera.Main;
                if (main is null)
                    return dynamicWorldCenterOld;
                dynamicWorldCenter = main.Object;
                dynamicWorldCenterOld = dynamicWorldCenter.Position;
            }
            return dynamicWorldCenter.Position;
        }
    }

    /// <summary><see cref="SectorSize"/>, doubled while the camera moves faster than 15 m/s.</summary>
    public float DynamicSectorSize => IsExtraSectors() ? SectorSize * 2f : SectorSize;

    public bool IsExtraSectors() => dynamicCenterVelocity.Length() > ExtraSectorsAtVelocity;

    public float SectorCount => SectorLineCount * SectorLineCount;

    public void AddOnActivateListener(SectorStatusChange listener) => activateSectors += listener;

    public void AddOnDeactivateListener(SectorStatusChange listener) => deactivateSectors += listener;

    protected override void OnCreate()
    {
        if (instance != null)
            return;
        instance = this;
        sectorUpdateProc = new SlowUpdateProc(SectorStatusUpdate, FirstUpdateTime);
        viewerSector = GetSector(DynamicWorldCenter);
        activeSectors = GetAroundSectors(viewerSector);
        if (!IsDebug)
            return;
        AddOnActivateListener(sectors => debugActiveSectors = sectors);
        AddOnDeactivateListener(sectors => debugDeactiveSectors = sectors);
    }

    protected override void OnPhysicsStep() => sectorUpdateProc?.ProceedOnFixedUpdate();
}
