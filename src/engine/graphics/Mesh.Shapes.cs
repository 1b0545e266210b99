/*
 * Builds box, cylinder, sphere, plane and quad meshes from sizes and segment counts. Each shape
 * method feeds its own MeshBuilder with vertices, joins them by index into triangles, and returns
 * the mesh from Build, which also sets the bounds. Triangles go through TriangleFacing, directly
 * or by way of the builder's Quad, so a rough outward direction settles the winding whatever the
 * corner order. Places where normals or texture coordinates differ get separate vertices, which
 * keeps edges hard and seams clean.
 */
namespace Sarvo.Engine;

/// <summary>Procedural shapes that content builds its art from. All are centred on the origin.</summary>
public sealed partial class Mesh
{
    /// <summary>A box of <paramref name="size"/> metres whose edges and corners are cut by <paramref name="bevel"/>.</summary>
    public static Mesh Box(Vector3 size, float bevel = 0f, string name = "Box")
    {
        var h = size * 0.5f;
        // Held between 0 and 99 % of the smallest half extent, so the flat faces never shrink to
        // nothing or turn inside out. A size of (2, 1, 4) with bevel 0.6 has half extents (1, 0.5,
        // 2) and gets 0.495.
        var b = MathF.Min(MathF.Max(bevel, 0f), MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.99f);
        var inner = h - new Vector3(b);
        var mb = new MeshBuilder();
        for (var axis = 0; axis < 3; axis++)
        for (var s = -1; s <= 1; s += 2)
        {
            // Six faces, with the other two axes found by wrapping round: for axis 1 (y), u is z
            // and v is x. The picture's top points along +v, so on the x faces it points to +z.
            var n = Axis(axis) * s;
            var u = Axis((axis + 1) % 3);
            var v = Axis((axis + 2) % 3);
            var c = n * Get(h, axis);
            // Faces sit at the full half extent but reach sideways only to the inner one, leaving
            // a gap of one bevel for the edge strips.
            var eu = u * Get(inner, (axis + 1) % 3);
            var ev = v * Get(inner, (axis + 2) % 3);
            mb.Quad(c - eu - ev, c - eu + ev, c + eu + ev, c + eu - ev, n);
        }
        // Without a bevel the faces already meet, and strips and corners would have no area.
        if (b <= 0f)
            return mb.Build(name);
        // Three pairs of axes times four sign pairs give the twelve edges.
        for (var a = 0; a < 3; a++)
        for (var c = a + 1; c < 3; c++)
        for (var sa = -1; sa <= 1; sa += 2)
        for (var sc = -1; sc <= 1; sc += 2)
        {
            // The axis the edge runs along: the indices add up to 3, so a = 0 and c = 2 leave 1.
            var w = 3 - a - c;
            var ew = Axis(w) * Get(inner, w);
            // onA lies on the rim of the face across axis a, onC on that of axis c, so the strip
            // closes the gap exactly. Both are cut back by the same bevel, which makes the slope
            // 45 degrees and the normal below exact.
            var onA = Axis(a) * (sa * Get(h, a)) + Axis(c) * (sc * Get(inner, c));
            var onC = Axis(a) * (sa * Get(inner, a)) + Axis(c) * (sc * Get(h, c));
            var n = Vector3.Normalize(Axis(a) * sa + Axis(c) * sc);
            mb.Quad(onA - ew, onA + ew, onC + ew, onC - ew, n);
        }
        // Each of the eight corners is a triangle joining the nearest corner of its three faces.
        for (var sx = -1; sx <= 1; sx += 2)
        for (var sy = -1; sy <= 1; sy += 2)
        for (var sz = -1; sz <= 1; sz += 2)
        {
            var sgn = new Vector3(sx, sy, sz);
            var n = Vector3.Normalize(sgn);
            var px = mb.Vertex(sgn * new Vector3(h.X, inner.Y, inner.Z), n, Vector2.Zero);
            var py = mb.Vertex(sgn * new Vector3(inner.X, h.Y, inner.Z), n, Vector2.Zero);
            var pz = mb.Vertex(sgn * new Vector3(inner.X, inner.Y, h.Z), n, Vector2.Zero);
            mb.TriangleFacing(px, py, pz, n);
        }
        return mb.Build(name);
    }

    /// <summary>An upright cylinder (along y) with caps; <paramref name="topRadius"/> tapers it.</summary>
    public static Mesh Cylinder(
        float radius,
        float height,
        int segments = 16,
        float? topRadius = null,
        string name = "Cylinder"
    )
    {
        segments = Math.Max(3, segments);
        var rTop = topRadius ?? radius;
        var hh = height * 0.5f;
        // How far the side normals tilt upwards on a taper: radius 1, top 0.5 and height 2 give
        // 0.25. The floor on the height avoids dividing by zero.
        var slope = (radius - rTop) / MathF.Max(height, 1e-5f);
        var mb = new MeshBuilder();
        // One column more than there are segments: the last repeats the first position with t = 1,
        // so the texture does not run backwards across the seam. Columns add bottom then top, so
        // bottoms have even indices and tops odd ones.
        for (var i = 0; i <= segments; i++)
        {
            var t = i / (float)segments;
            var ang = t * MathF.Tau;
            var dir = new Vector3(MathF.Sin(ang), 0f, MathF.Cos(ang));
            var n = Vector3.Normalize(dir + Vec.Up * slope);
            mb.Vertex(dir * radius - Vec.Up * hh, n, new Vector2(t, 1f));
            mb.Vertex(dir * rTop + Vec.Up * hh, n, new Vector2(t, 0f));
        }
        for (var i = 0; i < segments; i++)
        {
            int a = i * 2,
                b = a + 1,
                c = a + 3,
                d = a + 2;
            // Outward direction at the middle of the segment, used only to choose the winding.
            var mid = (AngleDir(i + 0.5f, segments)) * radius;
            mb.TriangleFacing(a, b, c, mid);
            mb.TriangleFacing(a, c, d, mid);
        }
        // Caps, bottom then top, have their own rim vertices because their normals point straight
        // along y, unlike those of the sides.
        for (var cap = -1; cap <= 1; cap += 2)
        {
            var n = Vec.Up * cap;
            var r = cap > 0 ? rTop : radius;
            var centre = mb.Vertex(n * hh, n, new Vector2(0.5f, 0.5f));
            // Read after the centre is added, so it is the index of the first rim vertex.
            var first = mb.VertexCount;
            for (var i = 0; i <= segments; i++)
            {
                var d = AngleDir(i, segments);
                mb.Vertex(d * r + n * hh, n, new Vector2(0.5f + d.X * 0.5f, 0.5f - d.Z * 0.5f));
            }
            for (var i = 0; i < segments; i++)
                mb.TriangleFacing(centre, first + i, first + i + 1, n);
        }
        return mb.Build(name);
    }

    /// <summary>A sphere of <paramref name="radius"/> metres made of latitude rings.</summary>
    public static Mesh Sphere(float radius, int segments = 24, int rings = 16, string name = "Sphere")
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings);
        var mb = new MeshBuilder();
        // Rows run from the top pole to the bottom one. Even the poles get a full row of segments
        // + 1 vertices, so the defaults make 17 rows of 25, or 425 vertices.
        for (var r = 0; r <= rings; r++)
        {
            var v = r / (float)rings;
            var lat = MathF.PI * v;
            for (var s = 0; s <= segments; s++)
            {
                var u = s / (float)segments;
                var lon = u * MathF.Tau;
                var n = new Vector3(
                    MathF.Sin(lat) * MathF.Sin(lon),
                    MathF.Cos(lat),
                    MathF.Sin(lat) * MathF.Cos(lon)
                );
                mb.Vertex(n * radius, n, new Vector2(u, v));
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rings; r++)
        for (var s = 0; s < segments; s++)
        {
            int a = r * row + s,
                b = a + 1,
                c = a + row + 1,
                d = a + row;
            // Taken at the cell's middle, this direction points out of both of its triangles.
            var lat = MathF.PI * (r + 0.5f) / rings;
            var lon = MathF.Tau * (s + 0.5f) / segments;
            var outward = new Vector3(
                MathF.Sin(lat) * MathF.Sin(lon),
                MathF.Cos(lat),
                MathF.Sin(lat) * MathF.Cos(lon)
            );
            // In the first ring a and b are both the top pole, and in the last c and d both the
            // bottom one, so the triangle without area is left out there. The defaults give 720
            // triangles rather than 768.
            if (r > 0)
                mb.TriangleFacing(a, b, c, outward);
            if (r < rings - 1)
                mb.TriangleFacing(a, c, d, outward);
        }
        return mb.Build(name);
    }

    /// <summary>A flat ground square in x-z facing up, split into cells; texture coordinates repeat per tile.</summary>
    public static Mesh Plane(Vector2 size, int cells = 1, float tiles = 1f, string name = "Plane")
    {
        cells = Math.Max(1, cells);
        var mb = new MeshBuilder();
        for (var z = 0; z <= cells; z++)
        for (var x = 0; x <= cells; x++)
        {
            var fx = x / (float)cells;
            var fz = z / (float)cells;
            var p = new Vector3((fx - 0.5f) * size.X, 0f, (fz - 0.5f) * size.Y);
            // The picture's top lies towards +z. Coordinates run from 0 to tiles over the whole
            // side, whatever the number of cells.
            mb.Vertex(p, Vec.Up, new Vector2(fx * tiles, (1f - fz) * tiles));
        }
        // Vertices are shared between cells, so moving up one row in z adds cells + 1 to the
        // index: 4 cells a side make 25 vertices and 32 triangles.
        var row = cells + 1;
        for (var z = 0; z < cells; z++)
        for (var x = 0; x < cells; x++)
        {
            var a = z * row + x;
            mb.TriangleFacing(a, a + row, a + row + 1, Vec.Up);
            mb.TriangleFacing(a, a + row + 1, a + 1, Vec.Up);
        }
        return mb.Build(name);
    }

    /// <summary>
    /// An upright rectangle in x-y facing -z (towards a camera looking along +z): the picture reads left to right
    /// along +x, top row up.
    /// </summary>
    public static Mesh Quad(Vector2 size, string name = "Quad")
    {
        var mb = new MeshBuilder();
        var h = size * 0.5f;
        // Starts at the bottom left and goes up first, because the builder hands out texture
        // corners in that order; another start would turn the picture.
        mb.Quad(
            new Vector3(-h.X, -h.Y, 0f),
            new Vector3(-h.X, h.Y, 0f),
            new Vector3(h.X, h.Y, 0f),
            new Vector3(h.X, -h.Y, 0f),
            -Vec.Forward
        );
        return mb.Build(name);
    }

    /// <summary>
    /// Unit direction in x-z, starting at +z and turning towards +x: step 1 of 4 is +x. The step is
    /// a float so that callers can ask for half steps. It must use the same angles as the
    /// cylinder's side columns, or the cap rims would come away from them.
    /// </summary>
    private static Vector3 AngleDir(float i, int segments)
    {
        var ang = i / segments * MathF.Tau;
        return new Vector3(MathF.Sin(ang), 0f, MathF.Cos(ang));
    }

    /// <summary>
    /// Paired with Get, lets Box treat the three axes in one loop. Any index other than 0 or 1
    /// means z, so callers wrap theirs with % 3 first.
    /// </summary>
    private static Vector3 Axis(int i) =>
        i switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };

    private static float Get(Vector3 v, int i) =>
        i switch
        {
            0 => v.X,
            1 => v.Y,
            _ => v.Z,
        };
}
