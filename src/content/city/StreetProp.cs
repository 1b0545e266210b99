namespace Sarvo.Content;

/// <summary>
/// One piece of street furniture: where it stands (y is the surface under it), which way it faces, the rectangle it
/// covers on the ground (half sizes across and along its facing, m) and the sector that stashes it.
/// </summary>
public readonly record struct StreetProp(
    StreetPropKind Kind,
    Vector3 Position,
    float Yaw,
    Vector2 HalfSize,
    int Sector
)
{
    /// <summary>Ground footprint half sizes (across, along the facing) of each kind, m.</summary>
    public static Vector2 SizeOf(StreetPropKind kind) =>
        kind switch
        {
            StreetPropKind.Lamp => new(0.2f, 0.2f),
            StreetPropKind.Tree => new(0.5f, 0.5f),
            StreetPropKind.Bench => new(0.9f, 0.3f),
            StreetPropKind.Sign => new(0.15f, 0.15f),
            StreetPropKind.Hydrant => new(0.2f, 0.2f),
            StreetPropKind.Bin => new(0.3f, 0.3f),
            StreetPropKind.BusStop => new(1.6f, 0.6f),
            StreetPropKind.Planter => new(0.5f, 0.5f),
            _ => new(1.2f, 0.15f),
        };

    /// <summary>The ground footprint's corners, counter-clockwise seen from above.</summary>
    public void Corners(Span<Vector2> into)
    {
        var yaw = Yaw * Mathx.Deg2Rad;
        var fwd = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var right = new Vector2(fwd.Y, -fwd.X);
        var c = new Vector2(Position.X, Position.Z);
        into[0] = c - right * HalfSize.X - fwd * HalfSize.Y;
        into[1] = c + right * HalfSize.X - fwd * HalfSize.Y;
        into[2] = c + right * HalfSize.X + fwd * HalfSize.Y;
        into[3] = c - right * HalfSize.X + fwd * HalfSize.Y;
    }

    /// <summary>Shortest ground distance from the footprint to a segment, 0 when they touch.</summary>
    public float DistanceTo(Vector2 a, Vector2 b)
    {
        Span<Vector2> q = stackalloc Vector2[4];
        Corners(q);
        if (CityGeometry.PointInQuad(a, q) || CityGeometry.PointInQuad(b, q))
            return 0f;
        var best = float.MaxValue;
        for (var i = 0; i < 4; i++)
        {
            var d = CityGeometry.SegmentSegmentDistance(a, b, q[i], q[(i + 1) & 3]);
            if (d < best)
                best = d;
        }
        return best;
    }
}
