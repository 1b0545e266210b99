namespace SarvoGame.GlobalComponent;

/// <summary>Where sectors lie: indices, coordinates, centres and neighbours.</summary>
public sealed partial class SectorManager
{
    /// <summary>Most entries of a neighbour block: the 3 x 3 cells.</summary>
    private const int MaxAroundSectors = 9;

    private float HalfNet => SectorSize * SectorLineCount * 0.5f;

    /// <summary>The net's corner at -x, -z (y is the grid's own).</summary>
    private Vector3 StartPoint => Position - new Vector3(HalfNet, 0f, HalfNet);

    /// <summary>The net's corner at +x, +z.</summary>
    private Vector3 EndPoint => Position + new Vector3(HalfNet, 0f, HalfNet);

    /// <summary>Whether <paramref name="position"/> (y ignored) lies on the net, its far edge included; never logs.</summary>
    public bool IsInNet(Vector3 position)
    {
        var start = StartPoint;
        var end = EndPoint;
        return position.X >= start.X && position.X <= end.X && position.Z >= start.Z && position.Z <= end.Z;
    }

    /// <summary>
    /// The sector holding <paramref name="position"/> (y ignored), or -1: with the error "Out of sector net" outside
    /// the net's rectangle, silently on its far edge.
    /// </summary>
    public int GetSector(Vector3 position)
    {
        var start = StartPoint;
        var end = EndPoint;
        if (position.Z > end.Z || position.X < start.X || position.Z < start.Z || position.X > end.X)
        {
            Log.Error("Out of sector net");
            return -1;
        }
        var x = (int)((position.X - start.X) / SectorSize);
        var z = (int)((position.Z - start.Z) / SectorSize);
        return SectorByCoords(x, z);
    }

    /// <summary>Whether the position's sector is the camera's or one of the active block.</summary>
    public bool IsInActiveSector(Vector3 position)
    {
        var sector = GetSector(position);
        if (sector == viewerSector)
            return true;
        for (var i = 0; i < activeSectors.Length; i++)
            if (activeSectors[i] == sector)
                return true;
        return false;
    }

    /// <summary>A new array: the active block followed by the camera's sector (so it is listed twice).</summary>
    public int[] GetAllActiveSectors()
    {
        var all = new int[activeSectors.Length + 1];
        activeSectors.CopyTo(all, 0);
        all[^1] = viewerSector;
        return all;
    }

    /// <summary>
    /// The valid neighbours of <paramref name="sector"/> (columns outer, rows inner, from -1 to 1) followed by the
    /// sector itself: 4 at a corner, 6 on an edge, 9 inside; empty for -1 or an index beyond the net.
    /// </summary>
    public int[] GetAroundSectors(int sector)
    {
        var n = SectorLineCount;
        if (sector < 0 || sector >= n * n)
            return [];
        GetSectorCoords(sector, out var x, out var z);
        Span<int> found = stackalloc int[MaxAroundSectors];
        var count = 0;
        for (var dx = -1; dx <= 1; dx++)
        for (var dz = -1; dz <= 1; dz++)
        {
            if (dx == 0 && dz == 0)
                continue;
            var nx = x + dx;
            var nz = z + dz;
            if (nx >= 0 && nx < n && nz >= 0 && nz < n)
                found[count++] = nx + nz * n;
        }
        found[count++] = sector;
        return found[..count].ToArray();
    }

    public void GetSectorCoords(int sector, out int x, out int z)
    {
        x = sector % SectorLineCount;
        z = sector / SectorLineCount;
    }

    /// <summary>The index of column <paramref name="x"/> and row <paramref name="z"/>, or -1 off the net.</summary>
    public int SectorByCoords(int x, int z)
    {
        if (x < 0 || z < 0 || x >= SectorLineCount || z >= SectorLineCount)
            return -1;
        return x + z * SectorLineCount;
    }

    /// <summary>Straight-line distance between two cells, in cells.</summary>
    public float DistanceInSectors(int sector1, int sector2)
    {
        GetSectorCoords(sector1, out var x1, out var z1);
        GetSectorCoords(sector2, out var x2, out var z2);
        float dx = x1 - x2;
        float dz = z1 - z2;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>The middle of a sector, at the grid's height.</summary>
    public Vector3 GetSectorCenter(int sector)
    {
        GetSectorCoords(sector, out var x, out var z);
        return StartPoint + new Vector3((x + 0.5f) * SectorSize, 0f, (z + 0.5f) * SectorSize);
    }
}
