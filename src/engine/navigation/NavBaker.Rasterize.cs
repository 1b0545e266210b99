/*
 * Turns the shapes that reach into one strip of grid rows into that strip's walkable cells.
 * RasterizeStrip sends each shape down one of three routes: an unrotated box is filled from its
 * bounds, another solid is first gathered per column in a SolidAccumulator, and a surface goes in
 * triangle by triangle. The routes meet in SpanPool.Add, which keeps each column's solid spans
 * sorted and apart. EmitCells must run last, since a later span can still raise a top, bury it or
 * lower the ceiling over it. The pool and the accumulator belong to one call; shapes and grid are
 * only read here.
 */
namespace Sarvo.Engine;

/// <summary>Rasterising triangles into solid spans, strip by strip, and keeping the walkable tops.</summary>
internal static partial class NavBaker
{
    /// <summary>
    /// Heights stop one below ushort.MaxValue because EmitCells uses that value as the ceiling of a
    /// top with nothing above it.
    /// </summary>
    private const int MaxUnits = ushort.MaxValue - 1;

    /// <summary>Tops this close (height units) count as one surface when spans merge.</summary>
    private const int MergeUnits = 1;

    /// <summary>Bit of a span's info byte: its top faces up within the slope limit.</summary>
    private const byte WalkBit = 0x80;

    /// <summary>Cells are clipped this much (in cells) inside their edges, so a face lying on an edge fills neither side.</summary>
    private const float EdgeInset = 1e-3f;

    /// <summary>Sorted span lists per column of one strip, in pooled arrays.</summary>
    private sealed class SpanPool(int columns)
    {
        /// <summary>
        /// Index of the lowest span per column, or -1 for none. Next leads upward, and no two spans
        /// of a column overlap or touch, because Add merges them even when they only share one
        /// height.
        /// </summary>
        public readonly int[] Head = NewHeads(columns);
        /// <summary>
        /// These arrays run in parallel, indexed by span. Alloc may replace them when they grow, so
        /// do not hold one in a local across a call to Add.
        /// </summary>
        public int[] Min = new int[4096];
        public int[] Max = new int[4096];
        public byte[] Info = new byte[4096];
        public int[] Next = new int[4096];
        private int count;
        /// <summary>
        /// Head of the list of spans given up by merging, chained through Next; -1 when there is
        /// none to reuse.
        /// </summary>
        private int free = -1;

        private static int[] NewHeads(int n)
        {
            var h = new int[n];
            Array.Fill(h, -1);
            return h;
        }

        private int Alloc()
        {
            if (free >= 0)
            {
                var f = free;
                free = Next[f];
                return f;
            }
            if (count == Min.Length)
            {
                var n = count * 2;
                Array.Resize(ref Min, n);
                Array.Resize(ref Max, n);
                Array.Resize(ref Info, n);
                Array.Resize(ref Next, n);
            }
            return count++;
        }

        /// <summary>Adds a solid span to a column, merging with every span it touches.</summary>
        public void Add(int column, int smin, int smax, byte area, bool walkable)
        {
            var info = (byte)(area | (walkable ? WalkBit : 0));
            var prev = -1;
            var cur = Head[column];
            while (cur >= 0)
            {
                // The list ascends, so the first span that starts above the new one ends the
                // search. Adding 3..10 to a column with 0..4 and 10..12 takes in both and leaves
                // 0..12 with the upper span's info, as its top is higher by more than MergeUnits.
                if (Min[cur] > smax)
                    break;
                if (Max[cur] < smin)
                {
                    prev = cur;
                    cur = Next[cur];
                    continue;
                }
                if (Min[cur] < smin)
                    smin = Min[cur];
                // Tops within one unit combine their info and the higher one stays: 10 and 11 give
                // 11. Farther apart, the higher top alone decides, so a new span that is higher
                // keeps its own info without a branch here.
                if (Math.Abs(Max[cur] - smax) <= MergeUnits)
                {
                    info = Combine(info, Info[cur]);
                    smax = Math.Max(smax, Max[cur]);
                }
                else if (Max[cur] > smax)
                {
                    smax = Max[cur];
                    info = Info[cur];
                }
                // Next must be read before the slot joins the free list, which overwrites it. prev
                // does not move, as it is still the last span below the merged range.
                var next = Next[cur];
                Next[cur] = free;
                free = cur;
                if (prev < 0)
                    Head[column] = next;
                else
                    Next[prev] = next;
                cur = next;
            }
            // Here prev is the last span wholly below and cur the first wholly above, or -1, so
            // linking between them keeps the order.
            var s = Alloc();
            Min[s] = smin;
            Max[s] = smax;
            Info[s] = info;
            Next[s] = cur;
            if (prev < 0)
                Head[column] = s;
            else
                Next[prev] = s;
        }

        /// <summary>Two tops at one height: either may make it walkable; "not walkable" beats any area, else the higher index.</summary>
        private static byte Combine(byte a, byte b)
        {
            // The walk bit can survive beside NotWalkable; EmitCells drops such a top by its area.
            var walk = (byte)((a | b) & WalkBit);
            int areaA = a & ~WalkBit;
            int areaB = b & ~WalkBit;
            int area =
                areaA == NavAreas.NotWalkable || areaB == NavAreas.NotWalkable
                    ? NavAreas.NotWalkable
                    : Math.Max(areaA, areaB);
            return (byte)(area | walk);
        }
    }

    /// <summary>Lowest and highest point of a solid shape per column, and whether its highest face is walkable.</summary>
    private sealed class SolidAccumulator
    {
        /// <summary>
        /// Only the first Columns * Rows entries count, row by row from grid cell (X0, Z0); the
        /// arrays may be longer and hold stale values beyond that.
        /// </summary>
        public int[] Min = new int[1024];
        public int[] Max = new int[1024];
        public bool[] Walk = new bool[1024];
        public int X0;
        public int Z0;
        public int Columns;
        public int Rows;

        public void Reset(int x0, int z0, int columns, int rows)
        {
            X0 = x0;
            Z0 = z0;
            Columns = columns;
            Rows = rows;
            var n = columns * rows;
            if (Min.Length < n)
            {
                Min = new int[n];
                Max = new int[n];
                Walk = new bool[n];
            }
            // An inverted range marks a column that no triangle has reached; RasterizeSolid skips
            // it by that sign.
            Array.Fill(Min, int.MaxValue, 0, n);
            Array.Fill(Max, int.MinValue, 0, n);
            Array.Fill(Walk, false, 0, n);
        }
    }

    private static StripCells RasterizeStrip(Shapes shapes, List<int> bucket, Grid grid, int strip)
    {
        var z0 = strip * StripRows;
        // z1 is exclusive, and the last strip may have fewer rows than StripRows.
        var z1 = Math.Min(grid.Depth, z0 + StripRows);
        var rows = z1 - z0;
        var pool = new SpanPool(rows * grid.Width);
        var acc = new SolidAccumulator();
        foreach (var index in bucket)
        {
            var shape = shapes.List[index];
            // Aligned is tested first because such a box is solid too. A surface passes no
            // accumulator, so the space under its triangles stays open.
            if (shape.Aligned)
                RasterizeAligned(shape, grid, z0, z1, pool);
            else if (shape.Solid)
                RasterizeSolid(shapes, shape, grid, z0, z1, pool, acc);
            else
                for (var t = 0; t < shape.Count; t++)
                    RasterTriangle(shapes.Corners, shape.First + t * 3, shape.Area, grid, z0, z1, pool, null);
        }
        return EmitCells(pool, grid, rows);
    }

    /// <summary>An unrotated box fills every column it overlaps (by more than the edge inset) from bottom to top.</summary>
    private static void RasterizeAligned(Shape shape, Grid grid, int z0, int z1, SpanPool pool)
    {
        var inv = 1f / grid.CellSize;
        // The inset pulls both ends inward: a box from 2.0 to 5.0 cells gives floor(2.001) = 2 and
        // ceil(4.999) - 1 = 4, so column 5 stays empty. A box of no width at 2.0 gives 2 and 1,
        // and the loops below do not run.
        var c0 = Math.Max(0, (int)MathF.Floor((shape.Min.X - grid.Origin.X) * inv + EdgeInset));
        var c1 = Math.Min(
            grid.Width - 1,
            (int)MathF.Ceiling((shape.Max.X - grid.Origin.X) * inv - EdgeInset) - 1
        );
        var r0 = Math.Max(z0, (int)MathF.Floor((shape.Min.Z - grid.Origin.Z) * inv + EdgeInset));
        var r1 = Math.Min(z1 - 1, (int)MathF.Ceiling((shape.Max.Z - grid.Origin.Z) * inv - EdgeInset) - 1);
        var invH = 1f / grid.CellHeight;
        // Bottoms round down and tops round up, with a tolerance of 0.001 unit against rounding
        // noise: a flat box at 7.0 gives 7..7, one at 7.5 gives 7..8. Clamping smax from smin up
        // keeps the span from being inverted.
        var smin = Math.Clamp((int)MathF.Floor((shape.Min.Y - grid.Origin.Y) * invH + 1e-3f), 0, MaxUnits);
        var smax = Math.Clamp(
            (int)MathF.Ceiling((shape.Max.Y - grid.Origin.Y) * invH - 1e-3f),
            smin,
            MaxUnits
        );
        // The top of an unrotated box has an up normal of 1, so this is RasterTriangle's slope
        // test with that value put in.
        var walkable = grid.MinUpNormal <= 1f;
        for (var r = r0; r <= r1; r++)
        for (var c = c0; c <= c1; c++)
            pool.Add((r - z0) * grid.Width + c, smin, smax, shape.Area, walkable);
    }

    private static void RasterizeSolid(
        Shapes shapes,
        Shape shape,
        Grid grid,
        int z0,
        int z1,
        SpanPool pool,
        SolidAccumulator acc
    )
    {
        var minX = float.MaxValue;
        var maxX = float.MinValue;
        for (var i = shape.First; i < shape.First + shape.Count * 3; i++)
        {
            minX = MathF.Min(minX, shapes.Corners[i].X);
            maxX = MathF.Max(maxX, shapes.Corners[i].X);
        }
        // The window of cells the solid may reach, cut to the grid and to this strip, with both
        // ends inclusive.
        var cx0 = Math.Max(0, (int)MathF.Floor((minX - grid.Origin.X) / grid.CellSize));
        var cx1 = Math.Min(grid.Width - 1, (int)MathF.Floor((maxX - grid.Origin.X) / grid.CellSize));
        var rz0 = Math.Max(z0, (int)MathF.Floor((shape.MinZ - grid.Origin.Z) / grid.CellSize));
        var rz1 = Math.Min(z1 - 1, (int)MathF.Floor((shape.MaxZ - grid.Origin.Z) / grid.CellSize));
        if (cx1 < cx0 || rz1 < rz0)
            return;
        // The faces must be gathered before anything goes into the pool. Added one by one, the
        // bottom and top faces would leave a gap between them, and a floor running through the
        // solid could come out walkable inside it.
        acc.Reset(cx0, rz0, cx1 - cx0 + 1, rz1 - rz0 + 1);
        for (var t = 0; t < shape.Count; t++)
            RasterTriangle(shapes.Corners, shape.First + t * 3, shape.Area, grid, rz0, rz1 + 1, pool, acc);
        for (var r = 0; r < acc.Rows; r++)
        for (var c = 0; c < acc.Columns; c++)
        {
            var i = r * acc.Columns + c;
            if (acc.Min[i] > acc.Max[i])
                continue;
            // The pool numbers columns from the strip's first row and the grid's first column, so
            // the window's offset is added and z0 taken off.
            var column = (acc.Z0 + r - z0) * grid.Width + acc.X0 + c;
            pool.Add(column, acc.Min[i], acc.Max[i], shape.Area, acc.Walk[i]);
        }
    }

    /// <summary>
    /// Clips one triangle to each column it covers between rows z0 and z1 and records the height range there:
    /// into the accumulator for a solid shape, else straight into the span lists.
    /// </summary>
    private static void RasterTriangle(
        Vector3[] corners,
        int first,
        byte area,
        Grid grid,
        int z0,
        int z1,
        SpanPool pool,
        SolidAccumulator? acc
    )
    {
        var a = corners[first];
        var b = corners[first + 1];
        var c = corners[first + 2];
        // The winding decides which way a triangle faces: Collect turns box faces outwards, while
        // mesh triangles keep the order they came in. A normal that is not finite, as a triangle
        // without area can give, counts as unwalkable, yet the triangle still goes on to the
        // cells.
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var walkable = float.IsFinite(normal.Y) && normal.Y >= grid.MinUpNormal;

        Span<Vector3> tri = stackalloc Vector3[3];
        // Clipping a convex polygon by one plane adds at most one corner, so four clips take a
        // triangle from 3 to 7 corners and 8 slots are enough.
        Span<Vector3> row = stackalloc Vector3[8];
        Span<Vector3> cell = stackalloc Vector3[8];
        Span<Vector3> tmp = stackalloc Vector3[8];
        var inv = 1f / grid.CellSize;
        tri[0] = ToGrid(a, grid.Origin, inv);
        tri[1] = ToGrid(b, grid.Origin, inv);
        tri[2] = ToGrid(c, grid.Origin, inv);
        var tz0 = MathF.Min(tri[0].Z, MathF.Min(tri[1].Z, tri[2].Z));
        var tz1 = MathF.Max(tri[0].Z, MathF.Max(tri[1].Z, tri[2].Z));
        var r0 = Math.Max(z0, (int)MathF.Floor(tz0));
        var r1 = Math.Min(z1 - 1, (int)MathF.Floor(tz1));
        var invH = 1f / grid.CellHeight;
        for (var r = r0; r <= r1; r++)
        {
            // Each row starts again from the whole triangle. An empty result means that it reaches
            // only into the inset at the row's edge.
            var n = Clip(tri, 3, tmp, 2, r + EdgeInset, keepAbove: true);
            n = Clip(tmp, n, row, 2, r + 1 - EdgeInset, keepAbove: false);
            if (n == 0)
                continue;
            var rx0 = float.MaxValue;
            var rx1 = float.MinValue;
            for (var i = 0; i < n; i++)
            {
                rx0 = MathF.Min(rx0, row[i].X);
                rx1 = MathF.Max(rx1, row[i].X);
            }
            var c0 = Math.Max(0, (int)MathF.Floor(rx0));
            var c1 = Math.Min(grid.Width - 1, (int)MathF.Floor(rx1));
            for (var col = c0; col <= c1; col++)
            {
                // The row's polygon is needed again for the next column, so these clips may write
                // only to tmp and cell.
                var m = Clip(row, n, tmp, 0, col + EdgeInset, keepAbove: true);
                m = Clip(tmp, m, cell, 0, col + 1 - EdgeInset, keepAbove: false);
                if (m == 0)
                    continue;
                var ylo = float.MaxValue;
                var yhi = float.MinValue;
                for (var i = 0; i < m; i++)
                {
                    ylo = MathF.Min(ylo, cell[i].Y);
                    yhi = MathF.Max(yhi, cell[i].Y);
                }
                // The range comes from the clipped piece, so a slope gets its own heights in each
                // column. Keep the rounding equal to RasterizeAligned's, or a box and a mesh at
                // one level could get different tops.
                var smin = Math.Clamp((int)MathF.Floor((ylo - grid.Origin.Y) * invH + 1e-3f), 0, MaxUnits);
                var smax = Math.Clamp(
                    (int)MathF.Ceiling((yhi - grid.Origin.Y) * invH - 1e-3f),
                    smin,
                    MaxUnits
                );
                if (acc is null)
                {
                    pool.Add((r - z0) * grid.Width + col, smin, smax, area, walkable);
                    continue;
                }
                var k = (r - acc.Z0) * acc.Columns + col - acc.X0;
                // The test on k alone is not enough: with X0 = 5 and 4 columns, col 9 of the first
                // row gives k = 4, which is the first cell of the next row. The unsigned cast also
                // turns a negative k away.
                if ((uint)k >= (uint)(acc.Columns * acc.Rows) || col < acc.X0 || col >= acc.X0 + acc.Columns)
                    continue;
                if (smin < acc.Min[k])
                    acc.Min[k] = smin;
                // The highest face decides whether the column is walkable. At equal height one
                // walkable face is enough, since a side face can reach as high as the top beside
                // it and the order of faces must not matter.
                if (smax > acc.Max[k])
                {
                    acc.Max[k] = smax;
                    acc.Walk[k] = walkable;
                }
                else if (smax == acc.Max[k])
                    acc.Walk[k] |= walkable;
            }
        }
    }

    /// <summary>
    /// X and Z become cell units, so cell i spans i to i + 1; Y stays in world units until it is
    /// rounded to height units.
    /// </summary>
    private static Vector3 ToGrid(Vector3 p, Vector3 origin, float inv) =>
        new((p.X - origin.X) * inv, p.Y, (p.Z - origin.Z) * inv);

    /// <summary>Keeps the part of a convex polygon on one side of the plane "axis = value" (axis 0 = x, 2 = z).</summary>
    private static int Clip(
        ReadOnlySpan<Vector3> src,
        int n,
        Span<Vector3> dst,
        int axis,
        float value,
        bool keepAbove
    )
    {
        var count = 0;
        for (var i = 0; i < n; i++)
        {
            var p = src[i];
            var q = src[(i + 1) % n];
            var dp = (axis == 0 ? p.X : p.Z) - value;
            var dq = (axis == 0 ? q.X : q.Z) - value;
            // Flipping both signs lets one inside test serve either side, and the ratio used for
            // the crossing point stays the same.
            if (!keepAbove)
            {
                dp = -dp;
                dq = -dq;
            }
            var pIn = dp >= 0f;
            var qIn = dq >= 0f;
            if (pIn)
                dst[count++] = p;
            // One distance is negative and the other is not, so the divisor cannot be zero. With
            // dp = 1 and dq = -3 the crossing lies 1/4 of the way from p to q.
            if (pIn != qIn)
                dst[count++] = Vector3.Lerp(p, q, dp / (dp - dq));
        }
        return count;
    }

    /// <summary>Keeps each span top that faces up, is not marked unwalkable and has room for the agent above it.</summary>
    private static StripCells EmitCells(SpanPool pool, Grid grid, int rows)
    {
        var cells = new StripCells { Counts = new int[rows * grid.Width] };
        for (var column = 0; column < cells.Counts.Length; column++)
        {
            var count = 0;
            for (var s = pool.Head[column]; s >= 0; s = pool.Next[s])
            {
                var info = pool.Info[s];
                var area = (byte)(info & ~WalkBit);
                var next = pool.Next[s];
                // Spans ascend, so the next one's bottom is the ceiling, even when that span is
                // itself unwalkable.
                var ceiling = next >= 0 ? pool.Min[next] : ushort.MaxValue;
                if ((info & WalkBit) == 0 || area == NavAreas.NotWalkable || area >= NavAreas.Count)
                    continue;
                // Tops are visited from the lowest up, so when a column has too many layers the
                // highest are left out.
                if (ceiling - pool.Max[s] < grid.HeightUnits || count >= NavMeshData.MaxLayers)
                    continue;
                cells.Add((ushort)pool.Max[s], (ushort)ceiling, area);
                count++;
            }
            // Cells are added column by column, so these counts are what tells which cells belong
            // to which column.
            cells.Counts[column] = count;
        }
        return cells;
    }
}
