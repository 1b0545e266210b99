namespace Sarvo.Content;

/// <summary>
/// Shapes the engine's primitives lack: lofts through rings of points (car bodies, blades, tapered posts) and the
/// rings to build them from. Faces are flat-shaded unless asked otherwise, for the faceted toy look.
/// </summary>
public static class KitShapes
{
    /// <summary>
    /// Joins each ring to the next by quads and closes both ends. Every ring has the same number of points, in the
    /// same turning order; the shape should be roughly convex about its spine for the faces to point outwards.
    /// </summary>
    public static Mesh Loft(
        IReadOnlyList<Vector3[]> rings,
        bool smooth = false,
        bool caps = true,
        string name = "Loft"
    )
    {
        var mb = new MeshBuilder();
        var centres = new Vector3[rings.Count];
        for (var r = 0; r < rings.Count; r++)
            centres[r] = Centroid(rings[r]);
        var count = rings[0].Length;
        for (var r = 0; r + 1 < rings.Count; r++)
        {
            var axis = (centres[r] + centres[r + 1]) * 0.5f;
            for (var i = 0; i < count; i++)
            {
                var j = (i + 1) % count;
                var a = rings[r][i];
                var b = rings[r][j];
                var c = rings[r + 1][j];
                var d = rings[r + 1][i];
                var outward = (a + b + c + d) * 0.25f - axis;
                if (smooth)
                {
                    var ia = mb.Vertex(a, Vec.Normalized(a - centres[r]), Vector2.Zero);
                    var ib = mb.Vertex(b, Vec.Normalized(b - centres[r]), Vector2.Zero);
                    var ic = mb.Vertex(c, Vec.Normalized(c - centres[r + 1]), Vector2.Zero);
                    var id = mb.Vertex(d, Vec.Normalized(d - centres[r + 1]), Vector2.Zero);
                    mb.TriangleFacing(ia, ib, ic, outward);
                    mb.TriangleFacing(ia, ic, id, outward);
                }
                else
                {
                    var n = Vector3.Cross(b - a, d - a) + Vector3.Cross(d - c, b - c);
                    if (Vector3.Dot(n, outward) < 0f)
                        n = -n;
                    mb.Quad(a, b, c, d, Vec.Normalized(n));
                }
            }
        }
        if (caps)
        {
            Cap(mb, rings[0], centres[0] - centres[1]);
            Cap(mb, rings[^1], centres[^1] - centres[^2]);
        }
        return mb.Build(name);
    }

    /// <summary>
    /// A cross-section across x-y at depth <paramref name="z"/>: bottom half-width, top half-width, bottom and top
    /// heights, its four corners cut by <paramref name="cut"/> (eight points, turning the same way for every call).
    /// </summary>
    public static Vector3[] Section(
        float z,
        float bottomHalf,
        float topHalf,
        float bottom,
        float top,
        float cut
    )
    {
        var c = MathF.Min(cut, MathF.Min(MathF.Min(bottomHalf, topHalf), (top - bottom) * 0.5f) * 0.95f);
        return
        [
            new(bottomHalf - c, bottom, z),
            new(bottomHalf, bottom + c, z),
            new(topHalf, top - c, z),
            new(topHalf - c, top, z),
            new(-(topHalf - c), top, z),
            new(-topHalf, top - c, z),
            new(-bottomHalf, bottom + c, z),
            new(-(bottomHalf - c), bottom, z),
        ];
    }

    /// <summary>A level ring at height <paramref name="y"/>: a rectangle of half-sizes hx, hz centred at (x, z) with cut corners.</summary>
    public static Vector3[] Ring(float y, float hx, float hz, float cut, float cx = 0f, float cz = 0f)
    {
        var c = MathF.Min(cut, MathF.Min(hx, hz) * 0.95f);
        return
        [
            new(cx + hx - c, y, cz + hz),
            new(cx + hx, y, cz + hz - c),
            new(cx + hx, y, cz - hz + c),
            new(cx + hx - c, y, cz - hz),
            new(cx - hx + c, y, cz - hz),
            new(cx - hx, y, cz - hz + c),
            new(cx - hx, y, cz + hz - c),
            new(cx - hx + c, y, cz + hz),
        ];
    }

    /// <summary>A level circle of <paramref name="segments"/> points.</summary>
    public static Vector3[] Circle(float y, float radius, int segments, float cx = 0f, float cz = 0f)
    {
        var ring = new Vector3[segments];
        for (var i = 0; i < segments; i++)
        {
            var a = i * MathF.Tau / segments;
            ring[i] = new Vector3(cx + MathF.Sin(a) * radius, y, cz + MathF.Cos(a) * radius);
        }
        return ring;
    }

    /// <summary>A turned shape (bins, hydrants, bottles): profile pairs of (radius, height) from bottom to top.</summary>
    public static Mesh Lathe(
        ReadOnlySpan<Vector2> profile,
        int segments,
        bool smooth = true,
        string name = "Lathe"
    )
    {
        var rings = new List<Vector3[]>(profile.Length);
        foreach (var p in profile)
            rings.Add(Circle(p.Y, MathF.Max(p.X, 1e-3f), segments));
        return Loft(rings, smooth, caps: true, name);
    }

    /// <summary>
    /// A flat plate through the four corners a-b-c-d (in order round its edge), pushed out by
    /// <paramref name="thickness"/> along their face normal: door skins, side panels, signs.
    /// </summary>
    public static Mesh Slab(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float thickness, string name = "Slab")
    {
        var n = Vec.Normalized(Vector3.Cross(b - a, d - a)) * thickness;
        return Loft(
            [
                [a, b, c, d],
                [a + n, b + n, c + n, d + n],
            ],
            smooth: false,
            caps: true,
            name
        );
    }

    /// <summary>
    /// A side profile of (z, y) points, turning one way round, pushed out sideways to ±<paramref name="halfWidth"/>:
    /// tank tracks, helicopter fins, gun stocks, axe heads.
    /// </summary>
    public static Mesh ExtrudeX(ReadOnlySpan<Vector2> zy, float halfWidth, string name = "Extrusion")
    {
        var left = new Vector3[zy.Length];
        var right = new Vector3[zy.Length];
        for (var i = 0; i < zy.Length; i++)
        {
            left[i] = new Vector3(-halfWidth, zy[i].Y, zy[i].X);
            right[i] = new Vector3(halfWidth, zy[i].Y, zy[i].X);
        }
        return Loft([left, right], smooth: false, caps: true, name);
    }

    /// <summary>A (z, y) outline with two round ends: <paramref name="length"/> between the end centres, radius r.</summary>
    public static Vector2[] Stadium(float length, float r, int arcSegments)
    {
        var pts = new Vector2[(arcSegments + 1) * 2];
        var h = length * 0.5f;
        for (var i = 0; i <= arcSegments; i++)
        {
            var a = MathF.PI * i / arcSegments;
            pts[i] = new Vector2(h + MathF.Sin(a) * r, MathF.Cos(a) * r);
            pts[arcSegments + 1 + i] = new Vector2(-h - MathF.Sin(a) * r, -MathF.Cos(a) * r);
        }
        return pts;
    }

    /// <summary>A cylinder lying along x (wheels, rollers), centred on the origin.</summary>
    public static Mesh Disc(float radius, float width, int segments) =>
        Turned(Mesh.Cylinder(radius, width, segments), Quat.Euler(0f, 0f, 90f));

    /// <summary>A copy of <paramref name="mesh"/> turned by <paramref name="q"/>.</summary>
    public static Mesh Turned(Mesh mesh, Quaternion q) =>
        new MeshKit().Add(mesh, 0, default, q).Build(mesh.Name);

    /// <summary>Moves every vertex by <paramref name="offset"/>(position) and refreshes the normals (dents, sag).</summary>
    public static Mesh Deformed(Mesh source, Func<Vector3, Vector3> offset, string name)
    {
        var mesh = new Mesh(name)
        {
            Positions = Array.ConvertAll(source.Positions, p => p + offset(p)),
            Uvs = source.Uvs,
            Colors = source.Colors,
            Indices = source.Indices,
            SubMeshes = source.SubMeshes,
        };
        mesh.RecalculateNormals();
        mesh.MarkChanged();
        return mesh;
    }

    private static void Cap(MeshBuilder mb, Vector3[] ring, Vector3 outward)
    {
        var n = Vec.Normalized(outward);
        var centre = mb.Vertex(Centroid(ring), n, new Vector2(0.5f, 0.5f));
        var first = mb.VertexCount;
        foreach (var p in ring)
            mb.Vertex(p, n, Vector2.Zero);
        for (var i = 0; i < ring.Length; i++)
            mb.TriangleFacing(centre, first + i, first + (i + 1) % ring.Length, n);
    }

    private static Vector3 Centroid(Vector3[] ring)
    {
        var sum = Vector3.Zero;
        foreach (var p in ring)
            sum += p;
        return sum / ring.Length;
    }
}
