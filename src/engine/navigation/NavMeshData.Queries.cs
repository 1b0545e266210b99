namespace Sarvo.Engine;

/// <summary>Point queries: nearest point on the mesh, area under a point, casts along the mesh, nearest edge.</summary>
public sealed partial class NavMeshData
{
    /// <summary>Cells searched at most for the nearest edge.</summary>
    private const int MaxEdgeSearchCells = 40_000;

    private readonly Queue<int> edgeQueue = new();
    private readonly Dictionary<int, int> edgeSeen = [];

    /// <summary>
    /// Puts a point on the mesh: the usable cell of the mask nearest to it, no farther than <paramref name="across"/>
    /// sideways, whose surface lies at most <paramref name="below"/> above the point and at most
    /// <paramref name="above"/> under it.
    /// </summary>
    internal bool Locate(
        Vector3 p,
        float across,
        float below,
        float above,
        int areaMask,
        out int cell,
        out Vector3 point
    )
    {
        cell = -1;
        point = p;
        var cx = (int)MathF.Floor((p.X - OriginX) / CellSize);
        var cz = (int)MathF.Floor((p.Z - OriginZ) / CellSize);
        var rings = (int)MathF.Ceiling(across / CellSize);
        var best = float.MaxValue;
        // A hair of slack so a point on a cell's edge still finds that cell when asked for no reach at all.
        var limit = across * across + 1e-4f;
        for (var ring = 0; ring <= rings; ring++)
        {
            var inner = Math.Max(0, ring - 1) * CellSize;
            if (inner * inner > best || inner * inner > limit)
                break;
            for (var dz = -ring; dz <= ring; dz++)
            {
                var edgeRow = dz == -ring || dz == ring;
                for (var dx = -ring; dx <= ring; dx += edgeRow ? 1 : Math.Max(1, 2 * ring))
                {
                    var x = cx + dx;
                    var z = cz + dz;
                    if (x < 0 || z < 0 || x >= Width || z >= Depth)
                        continue;
                    var px = Math.Clamp(p.X, OriginX + x * CellSize, OriginX + (x + 1) * CellSize - 1e-4f);
                    var pz = Math.Clamp(p.Z, OriginZ + z * CellSize, OriginZ + (z + 1) * CellSize - 1e-4f);
                    var flat = (px - p.X) * (px - p.X) + (pz - p.Z) * (pz - p.Z);
                    if (flat > limit)
                        continue;
                    var col = z * Width + x;
                    for (var c = ColumnStart[col]; c < ColumnStart[col + 1]; c++)
                    {
                        if (!Usable(c) || !InMask(CellArea[c], areaMask))
                            continue;
                        var y = CellWorldY(c);
                        var dy = p.Y - y;
                        if (dy > above || -dy > below)
                            continue;
                        var d = flat + dy * dy;
                        if (d >= best)
                            continue;
                        best = d;
                        cell = c;
                        point = new Vector3(px, y, pz);
                    }
                }
            }
        }
        return cell >= 0;
    }

    /// <summary>The nearest point on the mesh within <paramref name="maxDistance"/> (m) over the areas of the mask.</summary>
    public bool SamplePosition(Vector3 p, out NavHit hit, float maxDistance, int areaMask)
    {
        ApplyCarving();
        hit = default;
        if (!Locate(p, maxDistance, maxDistance, maxDistance, areaMask, out var cell, out var point))
            return false;
        var distance = Vector3.Distance(point, p);
        if (distance > maxDistance)
            return false;
        hit = new NavHit
        {
            Position = point,
            Normal = Vec.Up,
            Distance = distance,
            Mask = 1 << CellArea[cell],
            Hit = true,
        };
        return true;
    }

    /// <summary>The area of the surface under the point (up to <see cref="MaxHeightAboveMesh"/> below it), or -1.</summary>
    public int AreaAt(Vector3 p)
    {
        ApplyCarving();
        return Locate(p, 0f, BelowSurfaceReach, MaxHeightAboveMesh, NavAreas.AllAreas, out var cell, out _)
            ? CellArea[cell]
            : -1;
    }

    /// <summary>
    /// Walks the mesh in a straight line (seen from above) from the point on the mesh nearest to
    /// <paramref name="from"/> toward <paramref name="to"/>. True, with the point and the edge's normal, when an edge
    /// or an area outside the mask stops it; false when it gets through (the hit then holds the end).
    /// </summary>
    public bool Raycast(Vector3 from, Vector3 to, out NavHit hit, int areaMask)
    {
        ApplyCarving();
        hit = default;
        if (
            !Locate(from, CellSize, BelowSurfaceReach, StartAboveReach, areaMask, out var cell, out var start)
        )
        {
            hit = new NavHit { Position = from, Hit = true };
            return true;
        }
        var s = Flat(start);
        var dir = Flat(to) - s;
        var length = dir.Length();
        var cx = (int)MathF.Floor((s.X - OriginX) / CellSize);
        var cz = (int)MathF.Floor((s.Y - OriginZ) / CellSize);
        var stepX = dir.X > 0f ? 1 : -1;
        var stepZ = dir.Y > 0f ? 1 : -1;
        var deltaX = dir.X != 0f ? CellSize / MathF.Abs(dir.X) : float.MaxValue;
        var deltaZ = dir.Y != 0f ? CellSize / MathF.Abs(dir.Y) : float.MaxValue;
        var nextX =
            dir.X != 0f ? (OriginX + (cx + (stepX > 0 ? 1 : 0)) * CellSize - s.X) / dir.X : float.MaxValue;
        var nextZ =
            dir.Y != 0f ? (OriginZ + (cz + (stepZ > 0 ? 1 : 0)) * CellSize - s.Y) / dir.Y : float.MaxValue;
        while (true)
        {
            var t = MathF.Min(nextX, nextZ);
            if (t >= 1f)
            {
                var end = s + dir;
                hit = new NavHit
                {
                    Position = new Vector3(end.X, CellWorldY(cell), end.Y),
                    Distance = length,
                    Mask = 1 << CellArea[cell],
                };
                return false;
            }
            int d;
            if (nextX < nextZ)
            {
                d = stepX > 0 ? 2 : 0;
                nextX += deltaX;
            }
            else
            {
                d = stepZ > 0 ? 1 : 3;
                nextZ += deltaZ;
            }
            var n = Neighbor(cx, cz, cell, d);
            if (n < 0 || !Usable(n) || !InMask(CellArea[n], areaMask))
            {
                var at = s + dir * t;
                hit = new NavHit
                {
                    Position = new Vector3(at.X, CellWorldY(cell), at.Y),
                    Normal = new Vector3(-DirX[d], 0f, -DirZ[d]),
                    Distance = length * t,
                    Mask = 1 << CellArea[cell],
                    Hit = true,
                };
                return true;
            }
            cell = n;
            cx += DirX[d];
            cz += DirZ[d];
        }
    }

    /// <summary>The nearest boundary of the mesh (wall, drop or area outside the mask) to the point on the mesh nearest to p.</summary>
    public bool FindClosestEdge(Vector3 p, out NavHit hit, int areaMask)
    {
        ApplyCarving();
        hit = default;
        if (
            !Locate(
                p,
                StartReach,
                BelowSurfaceReach,
                StartAboveReach,
                areaMask,
                out var startCell,
                out var start
            )
        )
            return false;
        edgeQueue.Clear();
        edgeSeen.Clear();
        var startColumn = ColumnIndexOf(start);
        edgeQueue.Enqueue(startCell);
        edgeSeen[startCell] = startColumn;
        var best = float.MaxValue;
        var s = Flat(start);
        while (edgeQueue.Count > 0 && edgeSeen.Count < MaxEdgeSearchCells)
        {
            var cell = edgeQueue.Dequeue();
            var col = edgeSeen[cell];
            var x = col % Width;
            var z = col / Width;
            var center = new Vector2(OriginX + (x + 0.5f) * CellSize, OriginZ + (z + 0.5f) * CellSize);
            // Every cell in a ring nearer than the best edge must be seen; farther ones cannot beat it.
            var reach = Vector2.Distance(center, s) - CellSize;
            if (reach * reach > best)
                continue;
            for (var d = 0; d < 4; d++)
            {
                var n = Neighbor(x, z, cell, d);
                if (n >= 0 && Usable(n) && InMask(CellArea[n], areaMask))
                {
                    if (edgeSeen.TryAdd(n, (z + DirZ[d]) * Width + x + DirX[d]))
                        edgeQueue.Enqueue(n);
                    continue;
                }
                var point = EdgePoint(x, z, d, s);
                var dist = Vector2.DistanceSquared(point, s);
                if (dist >= best)
                    continue;
                best = dist;
                hit = new NavHit
                {
                    Position = new Vector3(point.X, CellWorldY(cell), point.Y),
                    Normal = new Vector3(-DirX[d], 0f, -DirZ[d]),
                    Distance = MathF.Sqrt(dist),
                    Mask = 1 << CellArea[cell],
                    Hit = true,
                };
            }
        }
        return hit.Hit;
    }

    /// <summary>The point of side d of cell (x, z) nearest to p.</summary>
    private Vector2 EdgePoint(int x, int z, int d, Vector2 p)
    {
        var x0 = OriginX + x * CellSize;
        var z0 = OriginZ + z * CellSize;
        var x1 = x0 + CellSize;
        var z1 = z0 + CellSize;
        return d switch
        {
            0 => new Vector2(x0, Math.Clamp(p.Y, z0, z1)),
            2 => new Vector2(x1, Math.Clamp(p.Y, z0, z1)),
            1 => new Vector2(Math.Clamp(p.X, x0, x1), z1),
            _ => new Vector2(Math.Clamp(p.X, x0, x1), z0),
        };
    }

    private int ColumnIndexOf(Vector3 p)
    {
        var x = Math.Clamp((int)MathF.Floor((p.X - OriginX) / CellSize), 0, Width - 1);
        var z = Math.Clamp((int)MathF.Floor((p.Z - OriginZ) / CellSize), 0, Depth - 1);
        return z * Width + x;
    }

    /// <summary>The rectangle under a point (see <see cref="Locate"/>), or -1, with the point put on the mesh.</summary>
    internal int RectAt(Vector3 p, float across, int areaMask, out Vector3 onMesh)
    {
        if (!Locate(p, across, BelowSurfaceReach, StartAboveReach, areaMask, out var cell, out onMesh))
            return -1;
        return CellRect[cell];
    }
}
