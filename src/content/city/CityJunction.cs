namespace Sarvo.Content;

/// <summary>
/// A node of the street network: a crossing, a bend or the end of a street. <see cref="Legs"/> holds the edge
/// leaving toward west, east, south and north (<see cref="CitySide"/>), or -1. The junction box is the carriageway
/// square where the legs meet: <see cref="HalfX"/> and <see cref="HalfZ"/> are its half sizes.
/// </summary>
public sealed class CityJunction(Vector3 position)
{
    public Vector3 Position { get; } = position;

    public int[] Legs { get; } = [-1, -1, -1, -1];

    public CityStreetKind?[] LegKinds { get; } = new CityStreetKind?[4];

    public float HalfX { get; internal set; }

    public float HalfZ { get; internal set; }

    public int LegCount
    {
        get
        {
            var n = 0;
            foreach (var l in Legs)
                if (l >= 0)
                    n++;
            return n;
        }
    }

    public CityRect Box => CityRect.Around(Position.X, Position.Z, HalfX, HalfZ);

    /// <summary>The widest kind among the legs along x (west, east) or along z (south, north).</summary>
    public CityStreetKind? KindAlong(bool alongX)
    {
        var a = LegKinds[alongX ? CitySide.West : CitySide.South];
        var b = LegKinds[alongX ? CitySide.East : CitySide.North];
        if (a is null)
            return b;
        if (b is null)
            return a;
        return a.Value < b.Value ? a : b;
    }
}
