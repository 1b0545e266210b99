namespace Sarvo.Content;

/// <summary>A box of the city: centre, half extents (m), rotation (a yaw, plus a tilt for slopes) and kind.</summary>
public readonly record struct CitySolid(
    CitySolidKind Kind,
    Vector3 Center,
    Vector3 HalfExtents,
    Quaternion Rotation
)
{
    /// <summary>Yaw in degrees (atan2 of the box's forward).</summary>
    public float Yaw => Vec.Yaw(Rotation.Forward());

    public static CitySolid Block(CitySolidKind kind, CityRect r, float bottom, float top) =>
        new(
            kind,
            r.Center((bottom + top) * 0.5f),
            new Vector3(r.Width * 0.5f, (top - bottom) * 0.5f, r.Depth * 0.5f),
            Quaternion.Identity
        );

    /// <summary>A slab whose top face is the ramp's slope, <paramref name="thickness"/> m thick.</summary>
    public static CitySolid Slope(CitySolidKind kind, CityRamp ramp, float thickness)
    {
        var yaw = ramp.UpYaw * Mathx.Deg2Rad;
        var flat = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
        var rise = ramp.HighY - ramp.LowY;
        var forward = Vector3.Normalize(flat * ramp.Length + Vector3.UnitY * rise);
        var rotation = Quat.LookRotation(forward, Vector3.UnitY);
        var up = rotation.Up();
        var top = ramp.Area.Center((ramp.LowY + ramp.HighY) * 0.5f);
        var slopeLength = MathF.Sqrt(ramp.Length * ramp.Length + rise * rise);
        return new(
            kind,
            top - up * (thickness * 0.5f),
            new Vector3(ramp.Width * 0.5f, thickness * 0.5f, slopeLength * 0.5f),
            rotation
        );
    }
}
