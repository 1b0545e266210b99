namespace Sarvo.Content;

/// <summary>
/// The city's shared surfaces, made afresh for each build in the order they should draw. Opaque parts draw grouped
/// by surface, the older surface first, so making the near buildings' surface first puts the biggest shapes on the
/// screen down first, and the ground and the far buildings they hide fail the depth test instead of being lit and
/// then painted over. All of them sample the kit's atlas (plain faces its white texel); vertex colours tint them.
/// </summary>
public sealed class CityLooks
{
    public CityLooks()
    {
        Near = new Material("City near");
        Ground =
        [
            new Material("City") { Smoothness = 0.08f },
            new Material("City glass") { Smoothness = 0.75f },
        ];
        Far = new Material("City far");
    }

    /// <summary>Buildings in their full look, round the camera.</summary>
    public Material Near { get; }

    /// <summary>The ground's two slots: matte, and glossy for glass.</summary>
    public Material[] Ground { get; }

    /// <summary>Buildings in their far look.</summary>
    public Material Far { get; }

    /// <summary>
    /// Gives every surface the kit's atlas. The materials are made bare so the city can be laid while the atlas is
    /// still being painted; this is called once it is done, before anything is drawn.
    /// </summary>
    public void Paint(Texture atlas)
    {
        var buildings = Buildings.Material.Smoothness;
        Near.Texture = atlas;
        Near.Smoothness = buildings;
        Far.Texture = atlas;
        Far.Smoothness = buildings;
        foreach (var m in Ground)
            m.Texture = atlas;
    }
}
