namespace Sarvo.Engine;

/// <summary>Linking neighbour cells and eroding the walkable cells by the agent's radius.</summary>
internal static partial class NavBaker
{
    /// <summary>Chamfer distance of one straight step; a diagonal step costs <see cref="DiagonalStep"/>.</summary>
    private const int StraightStep = 2;
    private const int DiagonalStep = 3;

    /// <summary>A cell reaches its neighbour when the step is within climb and both have room for the agent over it.</summary>
    private static void Link(NavMeshData mesh, Grid grid)
    {
        Parallel.For(
            0,
            mesh.Depth,
            z =>
            {
                for (var x = 0; x < mesh.Width; x++)
                {
                    var col = z * mesh.Width + x;
                    for (var cell = mesh.ColumnStart[col]; cell < mesh.ColumnStart[col + 1]; cell++)
                    {
                        uint links = 0;
                        for (var d = 0; d < 4; d++)
                            links |= (uint)FindLink(mesh, grid, x, z, cell, d) << (d * 8);
                        mesh.CellLinks[cell] = links;
                    }
                }
            }
        );
    }

    private static int FindLink(NavMeshData mesh, Grid grid, int x, int z, int cell, int d)
    {
        var nx = x + NavMeshData.DirX[d];
        var nz = z + NavMeshData.DirZ[d];
        if (nx < 0 || nz < 0 || nx >= mesh.Width || nz >= mesh.Depth)
            return (int)NavMeshData.NoLink;
        var y = mesh.CellY[cell];
        var top = mesh.CellCeiling[cell];
        var col = nz * mesh.Width + nx;
        var best = (int)NavMeshData.NoLink;
        var bestStep = int.MaxValue;
        for (var other = mesh.ColumnStart[col]; other < mesh.ColumnStart[col + 1]; other++)
        {
            var step = Math.Abs(mesh.CellY[other] - y);
            if (step > grid.ClimbUnits)
                continue;
            var room = Math.Min(top, mesh.CellCeiling[other]) - Math.Max(y, mesh.CellY[other]);
            if (room < grid.HeightUnits || step >= bestStep)
                continue;
            best = other - mesh.ColumnStart[col];
            bestStep = step;
        }
        return best;
    }

    /// <summary>
    /// Removes the cells nearer to an edge than the agent's radius, so a path may run along the mesh's border.
    /// Distances are a two-pass chamfer transform over the links (straight 2, diagonal 3).
    /// </summary>
    private static void Erode(NavMeshData mesh, float radius)
    {
        var cells = mesh.CellY.Length;
        var dist = new ushort[cells];
        for (var z = 0; z < mesh.Depth; z++)
        for (var x = 0; x < mesh.Width; x++)
        {
            var col = z * mesh.Width + x;
            for (var cell = mesh.ColumnStart[col]; cell < mesh.ColumnStart[col + 1]; cell++)
            {
                var border = false;
                for (var d = 0; d < 4; d++)
                    border |= ((mesh.CellLinks[cell] >> (d * 8)) & 0xFF) == NavMeshData.NoLink;
                dist[cell] = border ? (ushort)0 : ushort.MaxValue;
            }
        }
        // Forward pass looks at -x and -z (and their diagonals), the backward pass at +x and +z.
        for (var z = 0; z < mesh.Depth; z++)
        for (var x = 0; x < mesh.Width; x++)
            Relax(mesh, dist, x, z, 0, 3);
        for (var z = mesh.Depth - 1; z >= 0; z--)
        for (var x = mesh.Width - 1; x >= 0; x--)
            Relax(mesh, dist, x, z, 2, 1);

        var keep = (int)MathF.Ceiling(radius / mesh.CellSize) * StraightStep;
        for (var cell = 0; cell < cells; cell++)
            if (dist[cell] < keep)
                mesh.CellArea[cell] = NavMeshData.NoArea;
    }

    /// <summary>Lowers each cell of a column to its neighbours' distance plus a step, through directions a and b.</summary>
    private static void Relax(NavMeshData mesh, ushort[] dist, int x, int z, int a, int b)
    {
        var col = z * mesh.Width + x;
        for (var cell = mesh.ColumnStart[col]; cell < mesh.ColumnStart[col + 1]; cell++)
        {
            int best = dist[cell];
            if (best == 0)
                continue;
            var na = mesh.Neighbor(x, z, cell, a);
            if (na >= 0)
            {
                best = Math.Min(best, dist[na] + StraightStep);
                var diag = mesh.Neighbor(x + NavMeshData.DirX[a], z + NavMeshData.DirZ[a], na, b);
                if (diag >= 0)
                    best = Math.Min(best, dist[diag] + DiagonalStep);
            }
            var nb = mesh.Neighbor(x, z, cell, b);
            if (nb >= 0)
            {
                best = Math.Min(best, dist[nb] + StraightStep);
                var diag = mesh.Neighbor(x + NavMeshData.DirX[b], z + NavMeshData.DirZ[b], nb, OtherSide(a));
                if (diag >= 0)
                    best = Math.Min(best, dist[diag] + DiagonalStep);
            }
            dist[cell] = (ushort)Math.Min(best, ushort.MaxValue);
        }
    }

    private static int OtherSide(int d) => (d + 2) % 4;
}
