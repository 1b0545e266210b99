namespace Sarvo.Content;

/// <summary>
/// The kerb's bevelled face: instead of a sheer 0.15 m step, the stone slopes from the asphalt a little in front of
/// the kerb line up to the paving a little behind it, so feet and wheels roll over it rather than catch on it.
/// </summary>
public static class CityKerb
{
    /// <summary>How far the bevel reaches out over the asphalt from the kerb line, m.</summary>
    public const float OutRun = 0.15f;

    /// <summary>How far the bevel reaches in over the paving from the kerb line, m.</summary>
    public const float InRun = 0.3f;

    /// <summary>Thickness of the slab under each bevel, m: deep enough to cover the paving's edge.</summary>
    public const float Thickness = 0.4f;

    public const float Run = OutRun + InRun;

    /// <summary>How much further out the bevel's slab runs on below the asphalt, m.</summary>
    public const float Buried = 0.1f;

    /// <summary>
    /// The four straight bevels round a kerb line, each between the corners' inner lines, rising toward the inside;
    /// <see cref="Corners"/> closes the corners.
    /// </summary>
    public static void Around(CityRect kerb, List<CityRamp> into)
    {
        // Each bevel runs on a little under the asphalt, so the road meets its face and not its edge.
        const float out_ = OutRun + Buried;
        const float low = -CityStreetProfile.KerbHeight * Buried / Run;
        const float high = CityStreetProfile.KerbHeight;
        var i = kerb.Inset(InRun);
        into.Add(
            new CityRamp(
                CityRampKind.Ramp,
                new CityRect(i.MinX, kerb.MinZ - out_, i.MaxX, i.MinZ),
                0f,
                low,
                high
            )
        );
        into.Add(
            new CityRamp(
                CityRampKind.Ramp,
                new CityRect(i.MinX, i.MaxZ, i.MaxX, kerb.MaxZ + out_),
                180f,
                low,
                high
            )
        );
        into.Add(
            new CityRamp(
                CityRampKind.Ramp,
                new CityRect(kerb.MinX - out_, i.MinZ, i.MinX, i.MaxZ),
                90f,
                low,
                high
            )
        );
        into.Add(
            new CityRamp(
                CityRampKind.Ramp,
                new CityRect(i.MaxX, i.MinZ, kerb.MaxX + out_, i.MaxZ),
                270f,
                low,
                high
            )
        );
    }

    /// <summary>
    /// The four bevels round the outside of a kerb line whose raised side lies outside it (the shore round the ring
    /// road), each rising away from the line. Each runs on across the corners to the far edge of the one it meets,
    /// so their union is the valley where two of them meet.
    /// </summary>
    public static void Outside(CityRect kerb, List<CityRamp> into)
    {
        const float out_ = OutRun + Buried;
        const float low = -CityStreetProfile.KerbHeight * Buried / Run;
        const float high = CityStreetProfile.KerbHeight;
        var o = kerb.Inset(out_);
        var i = kerb.Inset(-InRun);
        into.Add(
            new CityRamp(CityRampKind.Ramp, new CityRect(i.MinX, o.MaxZ, i.MaxX, i.MaxZ), 0f, low, high)
        );
        into.Add(
            new CityRamp(CityRampKind.Ramp, new CityRect(i.MinX, i.MinZ, i.MaxX, o.MinZ), 180f, low, high)
        );
        into.Add(
            new CityRamp(CityRampKind.Ramp, new CityRect(o.MaxX, i.MinZ, i.MaxX, i.MaxZ), 90f, low, high)
        );
        into.Add(
            new CityRamp(CityRampKind.Ramp, new CityRect(i.MinX, i.MinZ, o.MinX, i.MaxZ), 270f, low, high)
        );
    }

    /// <summary>
    /// The square at each corner between the bevels' outer and inner corners falls away from the paving's corner to
    /// the road on both sides, as a hipped roof does: one triangle either side of the diagonal, each in the plane of
    /// the straight bevel it continues. Each is a slab laid along the diagonal, reaching over its triangle's other
    /// two sides only into that same plane or under the road.
    /// </summary>
    public static void Corners(CityRect kerb, List<CitySolid> into)
    {
        const float h = CityStreetProfile.KerbHeight;
        var inner = kerb.Inset(InRun);
        var outer = kerb.Inset(-OutRun);
        Corner(new(outer.MinX, 0f, outer.MinZ), new(inner.MinX, h, inner.MinZ), into);
        Corner(new(outer.MaxX, 0f, outer.MinZ), new(inner.MaxX, h, inner.MinZ), into);
        Corner(new(outer.MinX, 0f, outer.MaxZ), new(inner.MinX, h, inner.MaxZ), into);
        Corner(new(outer.MaxX, 0f, outer.MaxZ), new(inner.MaxX, h, inner.MaxZ), into);
    }

    /// <summary>The two corner slabs between outer corner <paramref name="o"/> (on the road) and inner corner <paramref name="i"/>.</summary>
    private static void Corner(Vector3 o, Vector3 i, List<CitySolid> into)
    {
        var dx = MathF.Sign(i.X - o.X);
        var dz = MathF.Sign(i.Z - o.Z);
        // The triangle by the outer corner on the x side lies in the plane rising along z, and the other way round.
        Half(o, i, new Vector3(i.X, 0f, o.Z), new Vector3(0f, Run, -CityStreetProfile.KerbHeight * dz), into);
        Half(o, i, new Vector3(o.X, 0f, i.Z), new Vector3(-CityStreetProfile.KerbHeight * dx, Run, 0f), into);
    }

    private static void Half(Vector3 o, Vector3 i, Vector3 third, Vector3 normal, List<CitySolid> into)
    {
        const float back = Buried;
        var up = Vector3.Normalize(normal);
        var along = Vector3.Normalize(i - o);
        var side = Vector3.Cross(up, along);
        var mid = (o + i) * 0.5f;
        if (Vector3.Dot(side, third - mid) < 0f)
            side = -side;
        // Across: as far as the triangle's third corner, and a little more.
        var width = Vector3.Dot(third - o, side) + 0.05f;
        var length = (i - o).Length() + back;
        var centre =
            o - along * back + along * (length * 0.5f) + side * (width * 0.5f) - up * (Thickness * 0.5f);
        into.Add(
            new CitySolid(
                CitySolidKind.Kerb,
                centre,
                new Vector3(width * 0.5f, Thickness * 0.5f, length * 0.5f),
                Quat.LookRotation(along, up)
            )
        );
    }
}
