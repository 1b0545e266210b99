namespace SarvoGame.GlobalComponent;

/// <summary>The refresh of the active block, on the slow-update timer.</summary>
public sealed partial class SectorManager
{
    /// <summary>Directions shorter than this have no heading.</summary>
    private const float DirectionEpsilon = 1e-5f;

    /// <summary>Share of the heading along an axis that moves the look-ahead cell along it.</summary>
    private const float LookAheadShare = 0.3f;

    /// <summary>
    /// Measures the camera's speed, sets the next interval from it and, when the camera has changed sectors, hands the
    /// difference between the old and the new block to the listeners (activation first).
    /// </summary>
    private void SectorStatusUpdate()
    {
        var center = DynamicWorldCenter;
        var elapsed = sectorUpdateProc!.DeltaTime;
        var velocity = elapsed > 0f ? (center - dynamicWorldCenterOld) / elapsed : Vector3.Zero;
        velocity.Y = 0f;
        if (velocity.Length() < VelocityEpsilon)
            velocity = Vector3.Zero;
        dynamicCenterVelocity = velocity;
        var speed = velocity.Length();
        sectorUpdateProc.UpdateTime = SectorUpdateTime / (speed * SectorUpdateTimeSpeedFactor + 1f);

        var sector = GetSector(center);
        if (sector != viewerSector)
            MoveBlock(sector, velocity, speed);
        dynamicWorldCenterOld = center;
    }

    private void MoveBlock(int sector, Vector3 velocity, float speed)
    {
        var block = GetAroundSectors(sector);
        if (speed > ExtraSectorsAtVelocity)
            block = Union(block, GetAroundSectors(LookAheadSector(sector, velocity, speed)));

        var activated = Except(block, activeSectors);
        var deactivated = Except(activeSectors, block);
        Raise(activateSectors, activated);
        Raise(deactivateSectors, deactivated);
        activeSectors = block;
        viewerSector = sector;
    }

    /// <summary>The cell one step ahead in the direction of motion, or -1 off the net (or for no sector).</summary>
    private int LookAheadSector(int sector, Vector3 velocity, float speed)
    {
        if (sector < 0)
            return -1;
        var direction = speed > DirectionEpsilon ? velocity / speed : Vector3.Zero;
        GetSectorCoords(sector, out var x, out var z);
        x += Step(direction.X);
        z += Step(direction.Z);
        return SectorByCoords(x, z);
    }

    private static int Step(float share) =>
        share > LookAheadShare ? 1
        : share < -LookAheadShare ? -1
        : 0;

    /// <summary>Calls each listener on its own, so one that throws is logged and the others still run.</summary>
    private void Raise(SectorStatusChange? listeners, int[] sectors)
    {
        if (listeners is null)
            return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((SectorStatusChange)listener)(sectors);
            }
            catch (Exception e)
            {
                Log.Exception(e, Object);
            }
        }
    }

    private static int[] Union(int[] a, int[] b)
    {
        var result = new List<int>(a.Length + b.Length);
        result.AddRange(a);
        foreach (var s in b)
            if (!result.Contains(s))
                result.Add(s);
        return result.ToArray();
    }

    private static int[] Except(int[] from, int[] remove)
    {
        var result = new List<int>(from.Length);
        foreach (var s in from)
            if (Array.IndexOf(remove, s) < 0 && !result.Contains(s))
                result.Add(s);
        return result.ToArray();
    }
}
