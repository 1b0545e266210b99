/*
 * Covers the heightfield's cells with same-area rectangles confined to square tiles and joins them
 * with links, which gives the path search its graph. BuildRects claims cells by writing rectangle
 * ids into CellRect; BuildLinks reads those ids across each side, so covering must finish before
 * linking starts. BuildAllTiles runs both passes over the whole mesh, while RebuildTiles repeats
 * them for changed tiles and relinks the tiles beside them. Ids are reused after a rebuild, so
 * holders compare the tile's Generation.
 */
namespace Sarvo.Engine;

/// <summary>Covering the cells with rectangles, tile by tile, and linking neighbouring rectangles.</summary>
public sealed partial class NavMeshData
{
    /// <summary>Tile side in cells: the largest rectangle, and the unit of rebuilding after carving.</summary>
    internal const int TileCells = 32;

    /// <summary>A rectangle id is its tile index shifted by these bits plus its index in the tile.</summary>
    internal const int RectBits = 12;
    /// <summary>
    /// Tile 3, index 5 gives 3 * 4096 + 5 = 12293; shifting right by 12 returns 3 and masking
    /// returns 5. The mask is also the highest index, so a tile holds at most 4096 rectangles.
    /// </summary>
    internal const int RectMask = (1 << RectBits) - 1;

    /// <summary>
    /// Tiles are numbered row by row, t = tz * TilesX + tx, and counts round up: 70 cells across
    /// need 3 tiles, the last 6 cells wide.
    /// </summary>
    internal readonly int TilesX;
    internal readonly int TilesZ;
    private readonly NavTile[] tiles;
    private readonly int[] rowScratch = new int[TileCells];
    private readonly int[] nextScratch = new int[TileCells];
    private bool tileOverflow;
    private bool warnedFull;

    internal int TileCount => tiles.Length;

    internal int RectCount
    {
        get
        {
            var n = 0;
            foreach (var t in tiles)
                n += t.RectCount;
            return n;
        }
    }

    internal int LinkCount
    {
        get
        {
            var n = 0;
            foreach (var t in tiles)
                n += t.LinkCount;
            return n;
        }
    }

    internal ref NavRect Rect(int id) => ref tiles[id >> RectBits].Rects[id & RectMask];

    internal NavTile TileOf(int rectId) => tiles[rectId >> RectBits];

    /// <summary>
    /// Raised by BuildRects only, so a tile that was merely relinked does not make paths through it
    /// stale.
    /// </summary>
    internal int Generation(int rectId) => tiles[rectId >> RectBits].Generation;

    internal ref NavLink LinkOf(int rectId, int index) =>
        ref tiles[rectId >> RectBits].Links[Rect(rectId).FirstLink + index];

    internal void BuildAllTiles()
    {
        // Tiles can run at once because growth stops at the tile border, so each call writes
        // CellRect only for its own cells. Each gets its own row buffers, as the shared scratch
        // arrays serve one rebuild at a time.
        Parallel.For(0, tiles.Length, t => BuildRects(t, new int[TileCells], new int[TileCells]));
        Parallel.For(0, tiles.Length, BuildLinks);
        WarnIfFull();
    }

    /// <summary>Rebuilds the rectangles of the given tiles, then the links of those tiles and of their neighbours.</summary>
    internal void RebuildTiles(List<int> dirty, bool[] relink, List<int> relinkList)
    {
        foreach (var t in dirty)
            BuildRects(t, rowScratch, nextScratch);
        WarnIfFull();
        foreach (var t in dirty)
        {
            var tx = t % TilesX;
            var tz = t / TilesX;
            // Side neighbours hold links to ids from this tile's old cover, so they are relinked
            // too; diagonal tiles share no cell side.
            Mark(t);
            if (tx > 0)
                Mark(t - 1);
            if (tx < TilesX - 1)
                Mark(t + 1);
            if (tz > 0)
                Mark(t - TilesX);
            if (tz < TilesZ - 1)
                Mark(t + TilesX);
        }
        foreach (var t in relinkList)
        {
            BuildLinks(t);
            // Mark skips flagged tiles, so a flag left set would keep the tile from being relinked
            // next time.
            relink[t] = false;
        }
        relinkList.Clear();

        void Mark(int t)
        {
            if (relink[t])
                return;
            relink[t] = true;
            relinkList.Add(t);
        }
    }

    private bool Free(int cell, byte area) => Usable(cell) && CellRect[cell] < 0 && CellArea[cell] == area;

    /// <summary>Greedy cover: from each free cell grow a run along +x, then add rows along +z while the whole row fits.</summary>
    private void BuildRects(int t, int[] row, int[] next)
    {
        var tile = tiles[t];
        tile.RectCount = 0;
        tile.Generation++;
        var x0 = t % TilesX * TileCells;
        var z0 = t / TilesX * TileCells;
        var x1 = Math.Min(Width, x0 + TileCells);
        var z1 = Math.Min(Depth, z0 + TileCells);
        // The whole tile is cleared first because growth looks ahead of the scan, where an old id
        // would make a cell look taken.
        for (var z = z0; z < z1; z++)
        for (var x = x0; x < x1; x++)
        {
            var col = z * Width + x;
            for (var cell = ColumnStart[col]; cell < ColumnStart[col + 1]; cell++)
                CellRect[cell] = -1;
        }
        for (var z = z0; z < z1; z++)
        for (var x = x0; x < x1; x++)
        {
            var col = z * Width + x;
            for (var cell = ColumnStart[col]; cell < ColumnStart[col + 1]; cell++)
            {
                var area = CellArea[cell];
                if (!Free(cell, area))
                    continue;
                // In a full tile the cell stays at -1, so no link leads to it.
                if (tile.RectCount > RectMask)
                {
                    tileOverflow = true;
                    continue;
                }
                var id = (t << RectBits) | tile.RectCount;
                var len = 1;
                row[0] = cell;
                CellRect[cell] = id;
                while (x + len < x1)
                {
                    var n = Neighbor(x + len - 1, z, row[len - 1], 2);
                    if (n < 0 || !Free(n, area))
                        break;
                    row[len++] = n;
                    CellRect[n] = id;
                }
                var rows = 1;
                // A failed NextRow may leave next half filled, but row is intact and growth ends
                // there. After a success the swap makes the accepted row the base for the
                // following one.
                while (z + rows < z1 && NextRow(x, z + rows - 1, len, area, row, next))
                {
                    for (var i = 0; i < len; i++)
                        CellRect[next[i]] = id;
                    (row, next) = (next, row);
                    rows++;
                }
                tile.AddRect(
                    new NavRect
                    {
                        X0 = x,
                        Z0 = z,
                        X1 = x + len - 1,
                        Z1 = z + rows - 1,
                        Area = area,
                    }
                );
            }
        }
    }

    /// <summary>The row above (+z) fits when every cell is free, of the area, and linked to its left neighbour.</summary>
    private bool NextRow(int x, int z, int len, byte area, int[] row, int[] next)
    {
        for (var i = 0; i < len; i++)
        {
            var m = Neighbor(x + i, z, row[i], 1);
            if (m < 0 || !Free(m, area))
                return false;
            // Cells reached from the row before can lie side by side without being linked to each
            // other; refusing them keeps each row of the rectangle connected.
            if (i > 0 && Neighbor(x + i - 1, z + 1, next[i - 1], 2) != m)
                return false;
            next[i] = m;
        }
        return true;
    }

    private void WarnIfFull()
    {
        if (!tileOverflow || warnedFull)
            return;
        warnedFull = true;
        Log.Warning("Navigation tile holds too many rectangles; some cells are left out");
    }

    /// <summary>The cell of column (x, z) that belongs to the rectangle, or -1.</summary>
    internal int CellOfRect(int x, int z, int rectId)
    {
        // Layers share a column, but a rectangle owns at most one cell in it, so the first match
        // is the only one.
        var col = z * Width + x;
        for (var cell = ColumnStart[col]; cell < ColumnStart[col + 1]; cell++)
            if (CellRect[cell] == rectId)
                return cell;
        return -1;
    }

    private void BuildLinks(int t)
    {
        var tile = tiles[t];
        tile.LinkCount = 0;
        for (var i = 0; i < tile.RectCount; i++)
        {
            var id = (t << RectBits) | i;
            // A rectangle's links form one unbroken block, so FirstLink and LinkCount are enough
            // to find them.
            var first = tile.LinkCount;
            for (var d = 0; d < 4; d++)
                LinkSide(tile, id, d);
            tile.Rects[i].FirstLink = first;
            tile.Rects[i].LinkCount = tile.LinkCount - first;
        }
    }

    /// <summary>Walks one side of a rectangle and adds a link for each run of cells that lead into one neighbour.</summary>
    private void LinkSide(NavTile tile, int id, int d)
    {
        var r = Rect(id);
        var alongX = d == 1 || d == 3;
        var fixedCoord = d switch
        {
            0 => r.X0,
            2 => r.X1,
            1 => r.Z1,
            _ => r.Z0,
        };
        var from = alongX ? r.X0 : r.Z0;
        var to = alongX ? r.X1 : r.Z1;
        var runTarget = -1;
        var runStart = from;
        // The extra step past the end has target -1 and closes the last run. Targets 7, 7, -1, 9
        // at k = 4 to 7 give a link to 7 over cells 4 to 5 and, at k = 8, one to 9 over cell 7.
        for (var k = from; k <= to + 1; k++)
        {
            var target = -1;
            if (k <= to)
            {
                var x = alongX ? k : fixedCoord;
                var z = alongX ? fixedCoord : k;
                var cell = CellOfRect(x, z, id);
                var n = cell >= 0 ? Neighbor(x, z, cell, d) : -1;
                target = n >= 0 && Usable(n) ? CellRect[n] : -1;
            }
            if (target == runTarget)
                continue;
            if (runTarget >= 0)
                tile.AddLink(Portal(runTarget, d, fixedCoord, runStart, k - 1));
            runTarget = target;
            runStart = k;
        }
    }

    private NavLink Portal(int to, int d, int fixedCoord, int start, int end)
    {
        // Cell i spans grid lines i to i + 1, so the + sides take the far line. With origin 0 and
        // 0.4 m cells, X1 = 4 in direction 2 puts the portal at x = 2.0.
        var edge = d == 2 || d == 1 ? fixedCoord + 1 : fixedCoord;
        if (d == 0 || d == 2)
        {
            var x = OriginX + edge * CellSize;
            return new NavLink
            {
                To = to,
                Dir = (byte)d,
                A = new Vector2(x, OriginZ + start * CellSize),
                B = new Vector2(x, OriginZ + (end + 1) * CellSize),
            };
        }
        var z = OriginZ + edge * CellSize;
        return new NavLink
        {
            To = to,
            Dir = (byte)d,
            A = new Vector2(OriginX + start * CellSize, z),
            B = new Vector2(OriginX + (end + 1) * CellSize, z),
        };
    }
}
