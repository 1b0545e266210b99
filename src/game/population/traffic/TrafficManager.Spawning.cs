namespace SarvoGame.Traffic;

/// <summary>The top-up's walk over the active sectors and the pedestrian spawn.</summary>
public partial class TrafficManager
{
    /// <summary>Radius kept clear around a sidewalk lane start, m.</summary>
    public const float PedestrianClearRadius = 2f;

    private readonly Collider[] overlapBuffer = new Collider[8];

    /// <summary>
    /// Offers points of the active sectors (each sector once, from a random one, each point once, from a random one)
    /// that lie beyond one dynamic sector size from the camera, until <paramref name="countToSpawn"/> spawned.
    /// </summary>
    public int SpawnTraffic(
        int countToSpawn,
        Dictionary<int, List<RoadPoint>> sectorToPoints,
        SpawnAtPoint spawnAtPoint
    )
    {
        if (countToSpawn <= 0)
            return 0;
        var grid = SectorManager.Instance;
        var active = DistinctActive(grid.GetAllActiveSectors());
        var centre = grid.DynamicWorldCenter;
        var radius = grid.DynamicSectorSize;
        var sum = 0;
        var first = Rng.Shared.Range(0, active.Count);
        for (var s = 0; s < active.Count; s++)
        {
            if (
                !sectorToPoints.TryGetValue(active[(first + s) % active.Count], out var points)
                || points.Count == 0
            )
                continue;
            var start = Rng.Shared.Range(0, points.Count);
            for (var i = 0; i < points.Count; i++)
            {
                var point = points[(start + i) % points.Count];
                if (Vector3.Distance(point.Point, centre) <= radius || !spawnAtPoint(point))
                    continue;
                sum++;
                if (sum >= countToSpawn)
                    return sum;
            }
        }
        return sum;
    }

    /// <summary>The grid lists the camera's sector twice; each sector is visited once.</summary>
    private static List<int> DistinctActive(int[] sectors)
    {
        var list = new List<int>(sectors.Length);
        foreach (var s in sectors)
            if (!list.Contains(s))
                list.Add(s);
        return list;
    }

    /// <summary>Whether a sphere at <paramref name="at"/> meets anything of the spawn collision layers.</summary>
    private bool Blocked(Vector3 at, float radius) =>
        Physics.OverlapSphereNonAlloc(
            at,
            radius,
            overlapBuffer,
            CollisionDetectionLayes,
            QueryTriggers.Ignore
        ) > 0;

    /// <summary>A pedestrian at a sidewalk point: the first clear lane, a template from the sector's mix.</summary>
    public bool SpawnPerestrtianAtPoint(RoadPoint point)
    {
        if (point.LinkCount == 0)
            return false;
        var to = BestDestinationPoint(point);
        if (point.LineCount <= 0)
            return false;
        var firstLane = Rng.Shared.Range(0, point.LineCount);
        for (var k = 0; k < point.LineCount; k++)
        {
            var lane = (firstLane + k) % point.LineCount + 1;
            CalcTargetSidewalkPoint(point, to, lane, out var start, out _);
            if (Blocked(start, PedestrianClearRadius))
                continue;
            return SpawnPedestrian(point, to, lane, start);
        }
        return false;
    }

    /// <summary>
    /// Takes a pedestrian from the sector's mix; an empty mix or a template without an NPC spawns nothing (false),
    /// so a bad marker never breaks the top-up.
    /// </summary>
    private bool SpawnPedestrian(RoadPoint point, RoadPoint to, int lane, Vector3 start)
    {
        var mix = PedestrianMixOf(SectorManager.Instance.GetSector(point.Point));
        if (mix is null || mix.Chances.Count == 0)
            return false;
        var template = mix.GetRandomPrefab();
        if (template?.Prototype.GetComponent<BaseNPC>() == null)
            return false;
        var pool = PoolManager.Instance;
        var taken = pool.GetFromPool(template);
        var npc = taken?.GetComponent<BaseNPC>();
        if (taken == null || npc == null)
            return false;
        pool.AddBeforeReturnEvent(taken, _ => currentPedestrianCount--);
        // A pooled pedestrian may last have been in water.
        taken.GetComponentInChildren<WaterSensor>(true)?.Reset();
        taken.SetParent(Object);
        taken.Position = start;
        taken.Rotation = Quaternion.Identity;
        StartPedestrian(npc, point, to, lane);
        return true;
    }
}
