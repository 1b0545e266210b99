/*
 * Builds the map from sidewalk sector to pedestrian mix out of the weight markers. A first pass
 * over the markers registers their NPC templates with the pool and writes each mix into the
 * sidewalk sectors around its marker. A second pass fills the sectors still without an entry by
 * blending the nearest markers, so it depends on the first having finished. Both passes read the
 * sidewalk points and the marker list, which must be filled before the call.
 */
using System.Globalization;

namespace SarvoGame.Traffic;

/// <summary>The pedestrian mix per sidewalk sector, from the weight markers.</summary>
public partial class TrafficManager
{
    /// <summary>Sectors beyond every marker's block blend this many nearest markers (and any tied with the last).</summary>
    private const int NearestMarkers = 3;

    /// <summary>
    /// Sectors next to a marker take its mix (averaged pairwise where markers overlap); every other sidewalk sector
    /// blends the three nearest markers by inverse distance in cells.
    /// </summary>
    public void InitDistribution()
    {
        // Entries left from an earlier call would be averaged into the new mixes and would keep
        // their sectors out of the second pass.
        sectorToPedestrianDestribution.Clear();
        var grid = SectorManager.Instance;
        var pool = PoolManager.Instance;
        foreach (var w in civilianWeightObjects)
        {
            var key = grid.GetSector(w.Object.Position);
            foreach (var chance in w.Distribution.Chances)
            {
                // A null template also ends up here, as the conditional chain then yields null;
                // the marker's other chances are still pooled.
                if (chance.Prefab?.Prototype.GetComponent<BaseNPC>() == null)
                {
                    Log.Error(
                        "Weight object '"
                            + w.Object.Name
                            + "': template '"
                            + chance.Prefab?.Name
                            + "' has no NPC"
                    );
                    continue;
                }
                pool.InitPoolingPrefab(chance.Prefab, StartPoolCount);
            }
            foreach (var sector in grid.GetAroundSectors(key))
            {
                if (!sectorToSidewalkPoints.ContainsKey(sector))
                    continue;
                // A third overlapping marker is averaged with the mix already made from the first
                // two, so marker order matters.
                sectorToPedestrianDestribution[sector] = sectorToPedestrianDestribution.TryGetValue(
                    sector,
                    out var mix
                )
                    ? PrefabDistribution.AverageDistribution([mix, w.Distribution])
                    : w.Distribution;
            }
        }
        if (civilianWeightObjects.Count == 0)
            return;
        var distances = new float[civilianWeightObjects.Count];
        var sorted = new float[civilianWeightObjects.Count];
        foreach (var sector in sectorToSidewalkPoints.Keys)
        {
            if (sector < 0 || sectorToPedestrianDestribution.ContainsKey(sector))
                continue;
            for (var i = 0; i < civilianWeightObjects.Count; i++)
                distances[i] = grid.DistanceInSectors(
                    sector,
                    grid.GetSector(civilianWeightObjects[i].Object.Position)
                );
            // Sorting a copy keeps each distance at its marker's index.
            distances.CopyTo(sorted, 0);
            Array.Sort(sorted);
            // Distances 4, 1, 2, 2 sort to 1, 2, 2, 4, giving a cutoff of 2 and three markers;
            // with 1, 2, 2, 2 the tie admits all four. Fewer than three markers all take part.
            var maxDistance =
                sorted.Length >= NearestMarkers ? sorted[NearestMarkers - 1] : float.PositiveInfinity;
            var map = new Dictionary<PrefabDistribution, float>();
            for (var i = 0; i < civilianWeightObjects.Count; i++)
                if (distances[i] <= maxDistance)
                    map[civilianWeightObjects[i].Distribution] = distances[i];
            var blended = PrefabDistribution.AverageDistanceDistribution(map);
            sectorToPedestrianDestribution[sector] = blended;
            if (DebugShowLines)
                Log.Info(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "Sector #{0}\n{1}",
                        sector,
                        blended.GetStatusForLog()
                    )
                );
        }
    }
}
