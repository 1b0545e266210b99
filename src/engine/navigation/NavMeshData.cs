namespace Sarvo.Engine;

/// <summary>
/// A baked navigation mesh. Underneath lies a multi-layer heightfield: a grid of columns (cell size about 0.4 m),
/// each holding the walkable surfaces above that spot, bottom first, so bridges and the street below them are
/// different cells. Each cell knows its height, free height above it, area and its four neighbours it can step to.
/// Over the cells lie axis-aligned rectangles of like cells, never larger than a tile, which are the polygons that
/// paths are searched over and straightened through. Carving blocks cells and rebuilds the rectangles of the tiles
/// it touches. Built by <see cref="NavMesh.Bake"/>.
/// </summary>
public sealed partial class NavMeshData
{
    /// <summary>Cell area value of a cell eroded away or never walkable.</summary>
    internal const byte NoArea = 0xFF;

    /// <summary>Link value of a missing neighbour.</summary>
    internal const uint NoLink = 0xFF;

    /// <summary>Most surfaces kept over one column.</summary>
    internal const int MaxLayers = 254;

    // Directions: 0 -x, 1 +z, 2 +x, 3 -z.
    internal static readonly int[] DirX = [-1, 0, 1, 0];
    internal static readonly int[] DirZ = [0, 1, 0, -1];

    internal readonly float OriginX;
    internal readonly float OriginY;
    internal readonly float OriginZ;
    internal readonly float CellSize;
    internal readonly float CellHeight;
    internal readonly int Width;
    internal readonly int Depth;

    /// <summary>First cell of each column (z * Width + x); one extra entry closes the last column.</summary>
    internal readonly int[] ColumnStart;
    internal readonly ushort[] CellY;

    /// <summary>Free height over each cell; only the bake reads it, then lets it go.</summary>
    internal ushort[] CellCeiling;
    internal readonly byte[] CellArea;

    /// <summary>Four bytes, one per direction: the layer of the neighbour in that column, or <see cref="NoLink"/>.</summary>
    internal readonly uint[] CellLinks;

    /// <summary>How many obstacles cover each cell.</summary>
    internal readonly byte[] CellCarve;

    /// <summary>The rectangle each cell belongs to, or -1.</summary>
    internal readonly int[] CellRect;

    internal NavMeshData(
        NavAgentSettings agent,
        Vector3 origin,
        float cellSize,
        float cellHeight,
        int width,
        int depth,
        int[] columnStart,
        ushort[] cellY,
        ushort[] cellCeiling,
        byte[] cellArea,
        uint[] cellLinks
    )
    {
        Agent = agent;
        OriginX = origin.X;
        OriginY = origin.Y;
        OriginZ = origin.Z;
        CellSize = cellSize;
        CellHeight = cellHeight;
        Width = width;
        Depth = depth;
        ColumnStart = columnStart;
        CellY = cellY;
        CellCeiling = cellCeiling;
        CellArea = cellArea;
        CellLinks = cellLinks;
        CellCarve = new byte[cellY.Length];
        CellRect = new int[cellY.Length];
        TilesX = (width + TileCells - 1) / TileCells;
        TilesZ = (depth + TileCells - 1) / TileCells;
        tiles = new NavTile[TilesX * TilesZ];
        for (var i = 0; i < tiles.Length; i++)
            tiles[i] = new NavTile();
    }

    /// <summary>The agent this mesh was baked for.</summary>
    public NavAgentSettings Agent { get; }

    /// <summary>Walkable cells after erosion, for statistics.</summary>
    public int CellCount
    {
        get
        {
            var n = 0;
            for (var i = 0; i < CellArea.Length; i++)
                if (CellArea[i] != NoArea)
                    n++;
            return n;
        }
    }

    /// <summary>Seconds the bake took.</summary>
    public double BakeSeconds { get; internal set; }

    /// <summary>Approximate bytes held by the mesh.</summary>
    public long MemoryBytes =>
        ColumnStart.Length * 4L + CellY.Length * (2L + 1 + 4 + 1 + 4) + RectCount * 28L + LinkCount * 24L;

    /// <summary>The world point of a cell's surface centre.</summary>
    internal Vector3 CellCenter(int x, int z, int cell) =>
        new(
            OriginX + (x + 0.5f) * CellSize,
            OriginY + CellY[cell] * CellHeight,
            OriginZ + (z + 0.5f) * CellSize
        );

    internal float CellWorldY(int cell) => OriginY + CellY[cell] * CellHeight;

    /// <summary>The neighbour cell of <paramref name="cell"/> (in column x, z) in direction d, or -1.</summary>
    internal int Neighbor(int x, int z, int cell, int d)
    {
        var layer = (CellLinks[cell] >> (d * 8)) & 0xFF;
        if (layer == NoLink)
            return -1;
        return ColumnStart[(z + DirZ[d]) * Width + x + DirX[d]] + (int)layer;
    }

    /// <summary>Walkable, not eroded and not carved.</summary>
    internal bool Usable(int cell) => CellArea[cell] != NoArea && CellCarve[cell] == 0;

    internal static bool InMask(int area, int areaMask) => (areaMask & (1 << area)) != 0;

    internal bool ColumnOf(float x, float z, out int cx, out int cz)
    {
        cx = (int)MathF.Floor((x - OriginX) / CellSize);
        cz = (int)MathF.Floor((z - OriginZ) / CellSize);
        return cx >= 0 && cz >= 0 && cx < Width && cz < Depth;
    }
}
