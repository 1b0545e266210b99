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
        Near = Architecture("City near");
        Ground =
        [
            new Material("City") { Texture = FacadeAtlas.Texture, Smoothness = 0.08f },
            new Material("City glass") { Texture = FacadeAtlas.Texture, Smoothness = 0.75f },
        ];
        Far = Architecture("City far");
    }

    /// <summary>Buildings in their full look, round the camera.</summary>
    public Material Near { get; }

    /// <summary>The ground's two slots: matte, and glossy for glass.</summary>
    public Material[] Ground { get; }

    /// <summary>Buildings in their far look.</summary>
    public Material Far { get; }

    private static Material Architecture(string name) =>
        new(name) { Texture = FacadeAtlas.Texture, Smoothness = Buildings.Material.Smoothness };
}
