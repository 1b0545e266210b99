namespace Sarvo.Engine;

/// <summary>
/// Six planes (left, right, bottom, top, near, far) with normals pointing inwards, taken from a view-projection
/// matrix in row-vector form whose clip volume is -w..w on every axis.
/// </summary>
public struct Frustum
{
    public const int PlaneCount = 6;

    public Plane Left,
        Right,
        Bottom,
        Top,
        Near,
        Far;

    public static Frustum FromViewProjection(in Matrix4x4 m)
    {
        // Columns of the row-vector matrix are the rows of the usual column-vector form.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            Left = Make(c4 + c1),
            Right = Make(c4 - c1),
            Bottom = Make(c4 + c2),
            Top = Make(c4 - c2),
            Near = Make(c4 + c3),
            Far = Make(c4 - c3),
        };
    }

    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    public readonly Plane this[int i] =>
        i switch
        {
            0 => Left,
            1 => Right,
            2 => Bottom,
            3 => Top,
            4 => Near,
            _ => Far,
        };

    public readonly void CopyTo(Span<Plane> planes)
    {
        for (var i = 0; i < PlaneCount; i++)
            planes[i] = this[i];
    }

    /// <summary>True when the box lies at least partly inside all six planes.</summary>
    public readonly bool Intersects(in Bounds b) =>
        Inside(Left, b)
        && Inside(Right, b)
        && Inside(Bottom, b)
        && Inside(Top, b)
        && Inside(Near, b)
        && Inside(Far, b);

    public readonly bool Contains(Vector3 p) =>
        Dist(Left, p) >= 0f
        && Dist(Right, p) >= 0f
        && Dist(Bottom, p) >= 0f
        && Dist(Top, p) >= 0f
        && Dist(Near, p) >= 0f
        && Dist(Far, p) >= 0f;

    /// <summary>Box against an arbitrary plane list, inward normals.</summary>
    public static bool TestPlanes(ReadOnlySpan<Plane> planes, in Bounds b)
    {
        foreach (var p in planes)
            if (!Inside(p, b))
                return false;
        return true;
    }

    private static float Dist(in Plane p, Vector3 v) => Vector3.Dot(p.Normal, v) + p.D;

    private static bool Inside(in Plane p, in Bounds b)
    {
        var r =
            b.Extents.X * MathF.Abs(p.Normal.X)
            + b.Extents.Y * MathF.Abs(p.Normal.Y)
            + b.Extents.Z * MathF.Abs(p.Normal.Z);
        return Dist(p, b.Center) >= -r;
    }
}
