namespace Sarvo.Content;

/// <summary>
/// The sea out to the horizon and the pond, as one opaque surface: over each stretch of bed the water takes the
/// colour it would have with the bed showing through (sandy in the shallows, deep blue-green far out), and past
/// the net a frame of deep water reaches to the fog. Nothing is drawn under the land, and nothing is blended, so
/// the sea costs one pass over the pixels it covers.
/// </summary>
public static class CitySea
{
    /// <summary>Half the side of the water sheet, m: past the far plane, so the sea meets the sky in the fog.</summary>
    public const float Reach = 4000f;

    /// <summary>How much of the bed's colour the water takes over it: the shallows read lighter than the deep.</summary>
    public const float BedShowing = 0.2f;

    public static SceneObject Build(CityPlan plan, SceneObject parent)
    {
        var water = new CityMeshBatch();
        foreach (var c in plan.SeaBed)
            water.Top(c.Area, CityPlan.SeaLevel, Tint(c.BedY));
        var deep = Tint(CityPlan.DeepBed);
        const float h = CityPlan.Half;
        water.Top(new CityRect(-Reach, -Reach, Reach, -h), CityPlan.SeaLevel, deep);
        water.Top(new CityRect(-Reach, h, Reach, Reach), CityPlan.SeaLevel, deep);
        water.Top(new CityRect(-Reach, -h, -h, h), CityPlan.SeaLevel, deep);
        water.Top(new CityRect(h, -h, Reach, h), CityPlan.SeaLevel, deep);
        water.Top(plan.Pond, CityPlan.PondLevel, Color.Lerp(Palette.Water, Palette.Foliage, 0.25f));
        var obj = new SceneObject("Water", parent) { Layer = WaterLayer };
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = water.Build("Water");
        r.Material = KitCache.Material("city water", () => new Material("Water") { Smoothness = 0.9f });
        r.CastShadows = false;
        return obj;
    }

    /// <summary>The water's colour over a bed at <paramref name="bedY"/>.</summary>
    public static Color Tint(float bedY) =>
        Color.Lerp(Palette.Water, CityTerrain.BedColour(bedY), BedShowing);

    /// <summary>The engine's named water layer.</summary>
    public static int WaterLayer => Math.Max(0, Layers.NameToLayer("Water"));
}
