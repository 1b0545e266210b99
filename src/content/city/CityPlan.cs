namespace Sarvo.Content;

/// <summary>
/// The one plan of the island city. Everything the city becomes (geometry, colliders, the road and sidewalk graphs,
/// traffic lights, the navigation input and the map picture) is derived from what is listed here, so they agree.
/// Made by <see cref="CityGenerator"/>; the shipped city is <see cref="Shipped"/>.
/// </summary>
public sealed partial class CityPlan
{
    /// <summary>Half the side of the sector net, m: the city covers x and z in [-500, 500].</summary>
    public const float Half = 500f;

    public const float SectorSize = 100f;

    public const int SectorLines = 10;

    /// <summary>Streets lie at y = 0; the sea surface is this far below.</summary>
    public const float SeaLevel = -3f;

    /// <summary>Sea bed far from land, m.</summary>
    public const float DeepBed = -20f;

    /// <summary>Bed at the foot of a quay wall, m.</summary>
    public const float QuayBed = -7f;

    /// <summary>Half the side of the island's main body (the quay line), m.</summary>
    public const float Coast = 440f;

    /// <summary>Bottom of the land slabs: deeper than any bed, so quay walls meet the bed.</summary>
    public const float LandBottom = -24f;

    public const float PondLevel = -0.6f;

    public const float PondBed = -1.8f;

    /// <summary>The seed of the shipped city.</summary>
    public const int ShippedSeed = 1907;

    private static CityPlan? shipped;

    static CityPlan() => Statics.Resetting += () => shipped = null;

    /// <summary>The shipped city, made on first use and shared.</summary>
    public static CityPlan Shipped => shipped ??= CityGenerator.Generate(ShippedSeed);

    internal CityPlan(int seed) => Seed = seed;

    public int Seed { get; }

    public List<CityStreet> Streets { get; } = [];

    public List<CityJunction> Junctions { get; } = [];

    public List<CityRoadEdge> Edges { get; } = [];

    public List<CityBlock> Blocks { get; } = [];

    /// <summary>Raised medians of the avenues.</summary>
    public List<CityRect> Medians { get; } = [];

    public List<CityCrossing> Crossings { get; } = [];

    /// <summary>The ground at y = 0 (streets, and under every raised slab); its edges on the sea are the quays.</summary>
    public List<CityRect> Land { get; } = [];

    /// <summary>The raised ground outside the ring road: promenade, port yards and the ring's outer sidewalk.</summary>
    public List<CityRect> ShoreSlabs { get; } = [];

    /// <summary>The walking line along the ring road's outer sidewalk.</summary>
    public CityRect ShoreRing { get; internal set; }

    /// <summary>The ring road's outer kerb; the shore lies outside it.</summary>
    public CityRect ShoreKerb { get; internal set; }

    /// <summary>Piers and platforms standing out into the sea, at sidewalk height.</summary>
    public List<CityRect> Piers { get; } = [];

    /// <summary>Ramps, slipways and beaches.</summary>
    public List<CityRamp> Ramps { get; } = [];

    /// <summary>Cuts in the ground: the pond and the metro wells.</summary>
    public List<CityRect> Holes { get; } = [];

    public List<CitySeaCell> SeaBed { get; } = [];

    public CityRect Pond { get; internal set; }

    public List<CityPath> Paths { get; } = [];

    public List<CityWall> Walls { get; } = [];

    public List<CityStair> Stairs { get; } = [];

    /// <summary>Painted car-park areas (asphalt at lot height, no through traffic).</summary>
    public List<CityRect> CarParks { get; } = [];

    public List<BuildingPlan> Buildings { get; } = [];

    public List<StreetProp> Props { get; } = [];

    public List<CityLandmark> Landmarks { get; } = [];

    public CityLandmark Landmark(Landmark id)
    {
        foreach (var l in Landmarks)
            if (l.Id == id)
                return l;
        throw new KeyNotFoundException("The plan has no landmark " + id);
    }

    /// <summary>The sector index of a point (column + row x 10, row 0 at -z), or -1 outside the net.</summary>
    public static int SectorOf(Vector3 p)
    {
        var col = (int)MathF.Floor((p.X + Half) / SectorSize);
        var row = (int)MathF.Floor((p.Z + Half) / SectorSize);
        if (col < 0 || row < 0 || col >= SectorLines || row >= SectorLines)
            return -1;
        return col + row * SectorLines;
    }
}
