namespace Sarvo.Content;

/// <summary>
/// A city block: the raised area between kerbs, a sidewalk ring round its edge and a lot inside it.
/// Sides are indexed west, east, south, north (see <see cref="CitySide"/>).
/// </summary>
public sealed class CityBlock
{
    public CityBlock(int index, CityDistrict district, CityRect kerb, CityStreetKind[] sides)
    {
        Index = index;
        District = district;
        Kerb = kerb;
        Sides = sides;
        var w = CityStreetProfile.Of(sides[CitySide.West]);
        var e = CityStreetProfile.Of(sides[CitySide.East]);
        var s = CityStreetProfile.Of(sides[CitySide.South]);
        var n = CityStreetProfile.Of(sides[CitySide.North]);
        Lot = kerb.Inset(w.SidewalkWidth, e.SidewalkWidth, s.SidewalkWidth, n.SidewalkWidth);
        WalkRing = kerb.Inset(w.WalkLine, e.WalkLine, s.WalkLine, n.WalkLine);
    }

    public int Index { get; }

    /// <summary>The avenue-grid cell (column + row x 3) and the block's column and row inside it.</summary>
    public int Cell { get; internal init; }

    public int Column { get; internal init; }

    public int Row { get; internal init; }

    public CityDistrict District { get; }

    public CityBlockUse Use { get; set; }

    /// <summary>The kerb line all round.</summary>
    public CityRect Kerb { get; }

    /// <summary>The street kind along each side.</summary>
    public CityStreetKind[] Sides { get; }

    /// <summary>Inside the sidewalks: where buildings, yards and lawns go.</summary>
    public CityRect Lot { get; }

    /// <summary>The pedestrians' walking line round the block, in the middle of the clear strip.</summary>
    public CityRect WalkRing { get; }

    /// <summary>True on the sidewalk ring (between kerb and lot).</summary>
    public bool OnSidewalk(float x, float z) => Kerb.Contains(x, z) && !Lot.Contains(x, z, -1e-3f);
}
