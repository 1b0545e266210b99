namespace Sarvo.Content;

/// <summary>The sea out to the horizon and the pond: one slightly clear water sheet over the beds, and a deep bed beyond the net.</summary>
public static class CitySea
{
    /// <summary>Half the side of the water sheet, m: past the far plane, so the sea meets the sky in the fog.</summary>
    public const float Reach = 4000f;

    /// <summary>How much of the bed shows through: the shallows read lighter than the deep.</summary>
    public const float WaterAlpha = 0.8f;

    public static SceneObject Build(CityPlan plan, SceneObject parent)
    {
        var water = new CityMeshBatch();
        water.Top(CityRect.Around(0f, 0f, Reach, Reach), CityPlan.SeaLevel, Color.White);
        water.Top(plan.Pond, CityPlan.PondLevel, Color.Lerp(Color.White, Palette.Glass, 0.4f));
        var obj = new SceneObject("Water", parent) { Layer = WaterLayer };
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = water.Build("Water");
        r.Material = new Material("Water", MaterialKind.LitTransparent)
        {
            Color = Palette.Water.WithAlpha(WaterAlpha),
            Smoothness = 0.9f,
        };
        r.CastShadows = false;

        var bed = new CityMeshBatch();
        bed.Top(
            CityRect.Around(0f, 0f, Reach, Reach),
            CityPlan.DeepBed - 0.5f,
            CityTerrain.BedColour(CityPlan.DeepBed)
        );
        var deep = new SceneObject("OpenSeaBed", parent);
        var d = deep.AddComponent<MeshRenderer>();
        d.Mesh = bed.Build("OpenSeaBed");
        d.Material = KitMaterials.Matte(Color.White);
        d.CastShadows = false;
        return obj;
    }

    /// <summary>The engine's named water layer.</summary>
    public static int WaterLayer => Math.Max(0, Layers.NameToLayer("Water"));
}
