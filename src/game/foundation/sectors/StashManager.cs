namespace SarvoGame.GlobalComponent;

/// <summary>
/// Hides and shows the managed scenery (pseudo-dynamic props, respawn points, traffic lights, effect areas) sector by
/// sector as the grid's block moves. The objects are sorted by the sector they stand in once, before the first frame;
/// they never change sectors afterwards.
/// </summary>
public sealed partial class StashManager : Component
{
    private static StashManager? instance;

    static StashManager() => Statics.Resetting += () => instance = null;

    /// <summary>Root of the city scenery, searched for pseudo-dynamic props by <see cref="UpdateObjects"/>.</summary>
    public SceneObject? RootCity;

    /// <summary>The objects to hide and show; released (none) once they are sorted.</summary>
    public SceneObject?[]? ObjectsToManage;

    private readonly Dictionary<int, List<SceneObject>> objectsMap = [];

    /// <summary>The scene's stash; throws when none is live.</summary>
    public static StashManager Instance =>
        instance != null ? instance : throw new InvalidOperationException("StashManager is not initialized");

    /// <summary>The managed objects of a sector (-1 for those outside the net), or none.</summary>
    public IReadOnlyList<SceneObject>? ObjectsOf(int sector) => objectsMap.GetValueOrDefault(sector);

    /// <summary>Every sector that has managed objects.</summary>
    public IEnumerable<int> ManagedSectors => objectsMap.Keys;

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
    }

    /// <summary>Runs after every object was created, so the grid exists and has its first block.</summary>
    protected override void OnFirstFrame()
    {
        var grid = SectorManager.Instance;
        var shown = new HashSet<int>(grid.GetAllActiveSectors());
        if (ObjectsToManage is not null)
            foreach (var managed in ObjectsToManage)
            {
                if (managed == null)
                    continue;
                var sector = grid.GetSector(managed.Position);
                if (!objectsMap.TryGetValue(sector, out var list))
                    objectsMap[sector] = list = [];
                list.Add(managed);
                managed.SetActive(shown.Contains(sector));
            }
        grid.AddOnActivateListener(SectorsToUnstash);
        grid.AddOnDeactivateListener(SectorsToStash);
        ObjectsToManage = null;
    }

    /// <summary>Shows the managed objects of the given sectors.</summary>
    public void SectorsToUnstash(int[] sectors) => SetSectors(sectors, true);

    /// <summary>Hides the managed objects of the given sectors.</summary>
    public void SectorsToStash(int[] sectors) => SetSectors(sectors, false);

    private void SetSectors(int[] sectors, bool active)
    {
        foreach (var sector in sectors)
        {
            if (!objectsMap.TryGetValue(sector, out var list))
                continue;
            for (var i = 0; i < list.Count; i++)
                if (list[i] != null)
                    list[i].SetActive(active);
        }
    }
}
