namespace Sarvo.Engine;

/// <summary>
/// Carving: an obstacle box blocks the cells under it (grown by the agent radius, since the mesh was eroded before),
/// and the tiles it touched are rebuilt before the next query.
/// </summary>
public sealed partial class NavMeshData
{
    private readonly List<int> dirtyTiles = [];
    private readonly List<int> relinkList = [];
    private bool[] dirtyFlag = [];
    private bool[] relinkFlag = [];

    /// <summary>Grows whenever carving changed the mesh.</summary>
    public int CarveVersion { get; private set; }

    /// <summary>
    /// Blocks the cells under a box (world centre, rotation, half extents) whose surface lies between the box's
    /// bottom minus the agent's height and its top plus the agent's climb. Appends (cell, tile) pairs to
    /// <paramref name="carved"/> for <see cref="Uncarve"/>.
    /// </summary>
    internal void Carve(Vector3 center, Quaternion rotation, Vector3 halfExtents, List<int> carved)
    {
        EnsureFlags();
        // The footprint is taken in the box's heading frame, so a tilted box carves its whole shadow.
        var forward = Vector3.Transform(Vec.Forward, rotation);
        var yaw = MathF.Atan2(forward.X, forward.Z);
        if (MathF.Abs(forward.X) < 1e-5f && MathF.Abs(forward.Z) < 1e-5f)
            yaw = 0f;
        var cos = MathF.Cos(yaw);
        var sin = MathF.Sin(yaw);
        float minU = float.MaxValue,
            maxU = float.MinValue,
            minV = float.MaxValue,
            maxV = float.MinValue,
            minY = float.MaxValue,
            maxY = float.MinValue;
        for (var i = 0; i < 8; i++)
        {
            var local = new Vector3(
                (i & 1) != 0 ? halfExtents.X : -halfExtents.X,
                (i & 2) != 0 ? halfExtents.Y : -halfExtents.Y,
                (i & 4) != 0 ? halfExtents.Z : -halfExtents.Z
            );
            var w = Vector3.Transform(local, rotation);
            // Heading frame: u across (right), v along (forward).
            var u = w.X * cos - w.Z * sin;
            var v = w.X * sin + w.Z * cos;
            minU = MathF.Min(minU, u);
            maxU = MathF.Max(maxU, u);
            minV = MathF.Min(minV, v);
            maxV = MathF.Max(maxV, v);
            minY = MathF.Min(minY, w.Y);
            maxY = MathF.Max(maxY, w.Y);
        }
        var r = Agent.Radius;
        minU -= r;
        maxU += r;
        minV -= r;
        maxV += r;
        var reach = MathF.Sqrt(MathF.Max(minU * minU, maxU * maxU) + MathF.Max(minV * minV, maxV * maxV));
        var x0 = Math.Max(0, (int)MathF.Floor((center.X - reach - OriginX) / CellSize));
        var x1 = Math.Min(Width - 1, (int)MathF.Floor((center.X + reach - OriginX) / CellSize));
        var z0 = Math.Max(0, (int)MathF.Floor((center.Z - reach - OriginZ) / CellSize));
        var z1 = Math.Min(Depth - 1, (int)MathF.Floor((center.Z + reach - OriginZ) / CellSize));
        var bottom = center.Y + minY;
        var top = center.Y + maxY;
        for (var z = z0; z <= z1; z++)
        for (var x = x0; x <= x1; x++)
        {
            var dx = OriginX + (x + 0.5f) * CellSize - center.X;
            var dz = OriginZ + (z + 0.5f) * CellSize - center.Z;
            var u = dx * cos - dz * sin;
            var v = dx * sin + dz * cos;
            if (u < minU || u > maxU || v < minV || v > maxV)
                continue;
            var col = z * Width + x;
            for (var c = ColumnStart[col]; c < ColumnStart[col + 1]; c++)
            {
                var y = CellWorldY(c);
                if (CellArea[c] == NoArea || bottom > y + Agent.Height || top < y - Agent.MaxClimb)
                    continue;
                if (CellCarve[c] == byte.MaxValue)
                    continue;
                CellCarve[c]++;
                var tile = z / TileCells * TilesX + x / TileCells;
                carved.Add(c);
                carved.Add(tile);
                MarkDirty(tile);
            }
        }
    }

    /// <summary>Unblocks what <see cref="Carve"/> blocked, and empties the list.</summary>
    internal void Uncarve(List<int> carved)
    {
        for (var i = 0; i + 1 < carved.Count; i += 2)
        {
            var c = carved[i];
            if (CellCarve[c] > 0)
                CellCarve[c]--;
            MarkDirty(carved[i + 1]);
        }
        carved.Clear();
    }

    /// <summary>Rebuilds the tiles carving touched since the last call.</summary>
    internal void ApplyCarving()
    {
        if (dirtyTiles.Count == 0)
            return;
        RebuildTiles(dirtyTiles, relinkFlag, relinkList);
        foreach (var t in dirtyTiles)
            dirtyFlag[t] = false;
        dirtyTiles.Clear();
        CarveVersion++;
    }

    private void MarkDirty(int tile)
    {
        if (dirtyFlag[tile])
            return;
        dirtyFlag[tile] = true;
        dirtyTiles.Add(tile);
    }

    private void EnsureFlags()
    {
        if (dirtyFlag.Length == tiles.Length)
            return;
        dirtyFlag = new bool[tiles.Length];
        relinkFlag = new bool[tiles.Length];
    }
}
