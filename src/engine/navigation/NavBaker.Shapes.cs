/*
 * Flattens the input's boxes and meshes into one array of triangle corners, and sorts the
 * resulting shapes by the strips they reach. Collect runs first: it writes the corners, records
 * each shape through AddShape and returns the bounds of them all. Bucket then needs the finished
 * list and a grid, and hands out indices into that list, which RasterizeStrip looks up again.
 * Corners are in world space throughout.
 */
namespace Sarvo.Engine;

/// <summary>Shapes flattened to triangles, and their spread over the strips.</summary>
internal static partial class NavBaker
{
    /// <summary>
    /// Triangles of one input shape. A solid shape (a box) fills its column from its lowest to its highest point,
    /// so nothing is walkable inside it; a surface (a mesh) only adds its own triangles.
    /// </summary>
    private readonly struct Shape(
        int first,
        int count,
        byte area,
        bool solid,
        Vector3 min,
        Vector3 max,
        bool aligned
    )
    {
        /// <summary>
        /// First is an index into Shapes.Corners, while Count is in triangles, so the shape's
        /// corners run from First up to First + Count * 3.
        /// </summary>
        public readonly int First = first;
        public readonly int Count = count;
        public readonly byte Area = area;
        public readonly bool Solid = solid;
        public readonly Vector3 Min = min;
        public readonly Vector3 Max = max;

        /// <summary>An unrotated box: filled column by column from its bounds, without clipping triangles.</summary>
        public readonly bool Aligned = aligned;

        public float MinZ => Min.Z;

        public float MaxZ => Max.Z;
    }

    private sealed class Shapes
    {
        public readonly List<Shape> List = [];
        /// <summary>
        /// Only the first CornerCount entries are filled. Add replaces the array when it grows, so
        /// read it through the field.
        /// </summary>
        public Vector3[] Corners = new Vector3[1024];
        public int CornerCount;

        public void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            if (CornerCount + 3 > Corners.Length)
                Array.Resize(ref Corners, Corners.Length * 2);
            Corners[CornerCount++] = a;
            Corners[CornerCount++] = b;
            Corners[CornerCount++] = c;
        }
    }

    // Box faces as corner indices (bit 0 = +x, bit 1 = +y, bit 2 = +z), two triangles each.
    private static readonly int[] boxFaces =
    [
        0,
        1,
        3,
        0,
        3,
        2, // -z
        4,
        6,
        7,
        4,
        7,
        5, // +z
        0,
        2,
        6,
        0,
        6,
        4, // -x
        1,
        5,
        7,
        1,
        7,
        3, // +x
        0,
        4,
        5,
        0,
        5,
        1, // -y
        2,
        3,
        7,
        2,
        7,
        6, // +y
    ];

    private static Shapes Collect(NavBuildInput input, out Vector3 min, out Vector3 max)
    {
        var shapes = new Shapes();
        // The bounds start inverted so that the first shape sets both; the same trick serves each
        // shape in AddShape.
        min = new Vector3(float.MaxValue);
        max = new Vector3(float.MinValue);
        Span<Vector3> corner = stackalloc Vector3[8];
        foreach (var box in input.Boxes)
        {
            var first = shapes.CornerCount;
            for (var i = 0; i < 8; i++)
            {
                // The bits must match the numbering in boxFaces: corner 5 is binary 101, so +x,
                // -y, +z.
                var local = new Vector3(
                    (i & 1) != 0 ? box.HalfExtents.X : -box.HalfExtents.X,
                    (i & 2) != 0 ? box.HalfExtents.Y : -box.HalfExtents.Y,
                    (i & 4) != 0 ? box.HalfExtents.Z : -box.HalfExtents.Z
                );
                corner[i] = box.Center + Vector3.Transform(local, box.Rotation);
            }
            for (var f = 0; f < boxFaces.Length; f += 3)
            {
                var a = corner[boxFaces[f]];
                var b = corner[boxFaces[f + 1]];
                var c = corner[boxFaces[f + 2]];
                // Wind every face outwards so that its normal says whether it faces up.
                var n = Vector3.Cross(b - a, c - a);
                // A normal pointing back towards the centre is turned by swapping two corners. On
                // an unrotated box the +y triangle 2, 3, 7 gives a normal along -y, so it is
                // swapped; without that, RasterTriangle would find no walkable top.
                if (Vector3.Dot(n, (a + b + c) / 3f - box.Center) < 0f)
                    (b, c) = (c, b);
                shapes.Add(a, b, c);
            }
            // W near 1 or -1 both mean no rotation. For a unit quaternion the tolerance lets
            // through a turn of about 0.16 degrees, which is then ignored when the box is filled
            // from its bounds.
            var aligned = MathF.Abs(MathF.Abs(box.Rotation.W) - 1f) < 1e-6f;
            AddShape(shapes, first, (byte)box.Area, solid: true, aligned, ref min, ref max);
        }
        foreach (var mesh in input.Meshes)
        {
            var first = shapes.CornerCount;
            // One or two indices left over at the end form no triangle and are ignored.
            for (var t = 0; t + 2 < mesh.Triangles.Length; t += 3)
                shapes.Add(
                    mesh.Vertices[mesh.Triangles[t]],
                    mesh.Vertices[mesh.Triangles[t + 1]],
                    mesh.Vertices[mesh.Triangles[t + 2]]
                );
            AddShape(shapes, first, (byte)mesh.Area, solid: false, aligned: false, ref min, ref max);
        }
        // Still inverted means that no shape was added, so empty input yields a zero-sized box at
        // the origin.
        if (min.X > max.X)
        {
            min = Vector3.Zero;
            max = Vector3.Zero;
        }
        return shapes;
    }

    private static void AddShape(
        Shapes shapes,
        int first,
        byte area,
        bool solid,
        bool aligned,
        ref Vector3 min,
        ref Vector3 max
    )
    {
        var count = (shapes.CornerCount - first) / 3;
        // A mesh without triangles leaves no shape behind and does not touch the overall bounds.
        if (count == 0)
            return;
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        for (var i = first; i < shapes.CornerCount; i++)
        {
            lo = Vector3.Min(lo, shapes.Corners[i]);
            hi = Vector3.Max(hi, shapes.Corners[i]);
        }
        min = Vector3.Min(min, lo);
        max = Vector3.Max(max, hi);
        shapes.List.Add(new Shape(first, count, area, solid, lo, hi, aligned));
    }

    /// <summary>For each strip of rows, the shapes that reach into it.</summary>
    private static List<int>[] Bucket(Shapes shapes, Grid grid, int stripCount)
    {
        var buckets = new List<int>[stripCount];
        for (var s = 0; s < stripCount; s++)
            buckets[s] = [];
        var stripDepth = StripRows * grid.CellSize;
        for (var i = 0; i < shapes.List.Count; i++)
        {
            var shape = shapes.List[i];
            // A shape goes into each strip it overlaps, and each strip fills only its own rows.
            // With strips 10 m deep, a shape from 8 to 23 m past the origin lands in strips 0, 1
            // and 2. One that lies wholly before or beyond the grid gets s1 below s0 and lands in
            // none.
            var s0 = Math.Max(0, (int)MathF.Floor((shape.MinZ - grid.Origin.Z) / stripDepth));
            var s1 = Math.Min(stripCount - 1, (int)MathF.Floor((shape.MaxZ - grid.Origin.Z) / stripDepth));
            for (var s = s0; s <= s1; s++)
                buckets[s].Add(i);
        }
        return buckets;
    }
}
