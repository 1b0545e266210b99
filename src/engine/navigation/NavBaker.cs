using System.Diagnostics;

namespace Sarvo.Engine;

/// <summary>
/// Turns a <see cref="NavBuildInput"/> into a <see cref="NavMeshData"/>: rasterise the shapes into solid spans per
/// column, keep the tops that are walkable with room above, link neighbours within a step, erode by the agent
/// radius, then cover the cells with rectangles. Rows of columns are rasterised in parallel strips so only one
/// strip's spans are held at a time.
/// </summary>
internal static partial class NavBaker
{
    /// <summary>Rows of columns rasterised together.</summary>
    private const int StripRows = 32;

    /// <summary>Margin below the lowest shape, m, so heights stay positive.</summary>
    private const float FloorMargin = 1f;

    /// <summary>Largest grid accepted (a 2 km square at 0.4 m).</summary>
    private const long MaxColumns = 25_000_000;

    public static NavMeshData Bake(NavBuildInput input)
    {
        var watch = Stopwatch.StartNew();
        var shapes = Collect(input, out var min, out var max);
        var cs = input.CellSize;
        var ch = input.CellHeight;
        var origin = new Vector3(min.X - cs, min.Y - FloorMargin, min.Z - cs);
        var width = Math.Max(1, (int)MathF.Ceiling((max.X - origin.X) / cs) + 1);
        var depth = Math.Max(1, (int)MathF.Ceiling((max.Z - origin.Z) / cs) + 1);
        var grid = new Grid(origin, cs, ch, width, depth, input.Agent);
        if ((long)width * depth > MaxColumns)
            throw new ArgumentException("Navigation bake too large: " + width + " x " + depth + " columns");

        var stripCount = (depth + StripRows - 1) / StripRows;
        var buckets = Bucket(shapes, grid, stripCount);
        var strips = new StripCells[stripCount];
        Parallel.For(0, stripCount, s => strips[s] = RasterizeStrip(shapes, buckets[s], grid, s));

        var mesh = Assemble(strips, grid);
        Link(mesh, grid);
        mesh.CellCeiling = [];
        Erode(mesh, input.Agent.Radius);
        mesh.BuildAllTiles();
        mesh.BakeSeconds = watch.Elapsed.TotalSeconds;
        return mesh;
    }

    /// <summary>Grid placement and the agent's limits in height units.</summary>
    private sealed class Grid(
        Vector3 origin,
        float cs,
        float ch,
        int width,
        int depth,
        NavAgentSettings agent
    )
    {
        public readonly NavAgentSettings Agent = agent;
        public readonly Vector3 Origin = origin;
        public readonly float CellSize = cs;
        public readonly float CellHeight = ch;
        public readonly int Width = width;
        public readonly int Depth = depth;
        public readonly int HeightUnits = (int)MathF.Ceiling(agent.Height / ch);
        public readonly int ClimbUnits = (int)MathF.Floor(agent.MaxClimb / ch);
        public readonly float MinUpNormal = MathF.Cos(agent.MaxSlope * Mathx.Deg2Rad);
    }

    /// <summary>The walkable cells one strip produced: per column a count, then the cells in column order.</summary>
    private sealed class StripCells
    {
        public int[] Counts = [];
        public ushort[] Y = new ushort[256];
        public ushort[] Ceiling = new ushort[256];
        public byte[] Area = new byte[256];
        public int Length;

        public void Add(ushort y, ushort ceiling, byte area)
        {
            if (Length == Y.Length)
            {
                Array.Resize(ref Y, Length * 2);
                Array.Resize(ref Ceiling, Length * 2);
                Array.Resize(ref Area, Length * 2);
            }
            Y[Length] = y;
            Ceiling[Length] = ceiling;
            Area[Length] = area;
            Length++;
        }
    }

    private static NavMeshData Assemble(StripCells[] strips, Grid grid)
    {
        var columns = grid.Width * grid.Depth;
        var columnStart = new int[columns + 1];
        var total = 0;
        for (var s = 0; s < strips.Length; s++)
            total += strips[s].Length;
        var y = new ushort[total];
        var ceiling = new ushort[total];
        var area = new byte[total];
        var at = 0;
        var column = 0;
        for (var s = 0; s < strips.Length; s++)
        {
            var strip = strips[s];
            Array.Copy(strip.Y, 0, y, at, strip.Length);
            Array.Copy(strip.Ceiling, 0, ceiling, at, strip.Length);
            Array.Copy(strip.Area, 0, area, at, strip.Length);
            for (var i = 0; i < strip.Counts.Length && column < columns; i++)
            {
                columnStart[column++] = at;
                at += strip.Counts[i];
            }
        }
        columnStart[columns] = at;
        return new NavMeshData(
            Copy(grid),
            grid.Origin,
            grid.CellSize,
            grid.CellHeight,
            grid.Width,
            grid.Depth,
            columnStart,
            y,
            ceiling,
            area,
            new uint[total]
        );
    }

    private static NavAgentSettings Copy(Grid grid) =>
        new()
        {
            Radius = grid.Agent.Radius,
            Height = grid.Agent.Height,
            MaxClimb = grid.Agent.MaxClimb,
            MaxSlope = grid.Agent.MaxSlope,
        };
}
