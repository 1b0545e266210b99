namespace Sarvo.Content;

/// <summary>
/// Who walks where: one pedestrian-mix marker in the middle of each district, with the people that district is
/// full of (office workers and shoppers downtown, builders at the works and the docks, joggers in the park...).
/// The traffic manager spreads the markers' mixes over the sidewalk sectors.
/// </summary>
public static class PedestrianMix
{
    public const string MarkerPrefix = "PedestrianMix_";

    /// <summary>Relative weights of the civilians, in the cast's order, per district; each row is normalised to 100.</summary>
    private static readonly (CityDistrict District, float[] Weights)[] Table =
    [
        //                          office jogger student grandad skater shopper builder tourist
        (CityDistrict.Downtown, [5f, 1f, 2f, 1f, 1f, 4f, 1f, 3f]),
        (CityDistrict.OldTown, [1f, 1f, 2f, 4f, 1f, 3f, 0f, 4f]),
        (CityDistrict.Housing, [1f, 2f, 4f, 3f, 3f, 2f, 1f, 0f]),
        (CityDistrict.Works, [2f, 0f, 0f, 1f, 0f, 0f, 6f, 0f]),
        (CityDistrict.Docks, [1f, 1f, 0f, 1f, 0f, 0f, 5f, 1f]),
        (CityDistrict.Park, [1f, 5f, 2f, 2f, 3f, 0f, 0f, 3f]),
        (CityDistrict.Military, [2f, 2f, 0f, 0f, 0f, 0f, 3f, 0f]),
        (CityDistrict.Shore, [0f, 3f, 2f, 1f, 3f, 1f, 0f, 4f]),
    ];

    /// <summary>
    /// Adds a marker under <paramref name="root"/> at the middle of every district of <paramref name="plan"/> that
    /// has blocks; returns how many.
    /// </summary>
    public static int Add(SceneObject root, CityPlan plan)
    {
        var count = 0;
        foreach (var (district, weights) in Table)
        {
            if (!Middle(plan, district, out var at))
                continue;
            var marker = new SceneObject(MarkerPrefix + district, root) { Position = at };
            marker.Add(new CivilianWeightObject { Distribution = MixOf(weights) });
            count++;
        }
        return count;
    }

    /// <summary>The pedestrian mix of one row of weights, normalised; people of weight 0 are left out.</summary>
    public static PrefabDistribution MixOf(float[] weights)
    {
        var people = NpcTemplates.Pedestrians;
        var mix = new PrefabDistribution();
        for (var i = 0; i < weights.Length && i < people.Count; i++)
            if (weights[i] > 0f)
                mix.Chances.Add(new PrefabDistribution.Chance { Prefab = people[i], Percent = weights[i] });
        return mix.Normalize();
    }

    /// <summary>The mean of the district's block middles, at street level.</summary>
    private static bool Middle(CityPlan plan, CityDistrict district, out Vector3 at)
    {
        var sum = Vector3.Zero;
        var n = 0;
        foreach (var block in plan.Blocks)
        {
            if (block.District != district)
                continue;
            sum += block.Kerb.Center();
            n++;
        }
        at = n > 0 ? sum / n : Vector3.Zero;
        return n > 0;
    }
}
