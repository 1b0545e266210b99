namespace Sarvo.Content;

/// <summary>
/// A sloped surface over a rectangle, rising from <see cref="LowY"/> at the edge facing away from
/// <see cref="UpYaw"/> to <see cref="HighY"/> at the edge it faces (yaw 0 = rises toward +z, 90 = toward +x).
/// Ramps, slipways and beaches are all this.
/// </summary>
public readonly record struct CityRamp(CityRampKind Kind, CityRect Area, float UpYaw, float LowY, float HighY)
{
    public float Length => UpYaw is 0f or 180f ? Area.Depth : Area.Width;

    public float Width => UpYaw is 0f or 180f ? Area.Width : Area.Depth;

    /// <summary>Surface height at a point of the area.</summary>
    public float HeightAt(float x, float z)
    {
        var t = UpYaw switch
        {
            0f => (z - Area.MinZ) / Area.Depth,
            180f => (Area.MaxZ - z) / Area.Depth,
            90f => (x - Area.MinX) / Area.Width,
            _ => (Area.MaxX - x) / Area.Width,
        };
        return LowY + (HighY - LowY) * Math.Clamp(t, 0f, 1f);
    }
}
