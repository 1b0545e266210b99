namespace Sarvo.Content;

/// <summary>
/// The solid core of every building, one box per tier, for the cameras to skip what stands behind it: at street
/// level most of the city is out of sight behind the nearest blocks.
/// </summary>
public static class CityOccluders
{
    /// <summary>Metres each box stays inside the walls and under the roof line, so shop fronts and cornices never count.</summary>
    public const float Inset = 0.5f;

    /// <summary>Tiers lower or narrower than this (m) hide too little to be worth testing.</summary>
    public const float MinSize = 4f;

    public static Occluders Build(CityPlan plan, SceneObject parent)
    {
        const float kerb = CityStreetProfile.KerbHeight;
        var occluders = parent.AddComponent<Occluders>();
        foreach (var b in plan.Buildings)
        {
            // A crane is an open frame: it hides nothing behind it.
            if (b.Style == BuildingStyle.Crane)
                continue;
            var bottom = kerb;
            foreach (var t in b.Tiers)
            {
                var top = kerb + t.Top;
                var f = t.Footprint.Inset(Inset);
                var height = top - Inset - bottom;
                if (f.Width >= MinSize && f.Depth >= MinSize && height >= MinSize)
                    occluders.Boxes.Add(
                        Bounds.FromMinMax(
                            new Vector3(f.MinX, bottom, f.MinZ),
                            new Vector3(f.MaxX, top - Inset, f.MaxZ)
                        )
                    );
                bottom = top;
            }
        }
        return occluders;
    }
}
