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
    /// The four bevels round a kerb line: each runs the whole side, out to the corners, rising toward the inside.
    /// Where two meet at a corner their union is a hipped corner with no sheer face on the diagonal.
    /// </summary>
    public static void Around(CityRect kerb, List<CityRamp> into)
    {
        // Each bevel runs on a little under the asphalt, so the road meets its face and not its edge.
        const float out_ = OutRun + Buried;
        const float low = -CityStreetProfile.KerbHeight * Buried / Run;
        const float high = CityStreetProfile.KerbHeight;
        var x0 = kerb.MinX - out_;
        var x1 = kerb.MaxX + out_;
        var z0 = kerb.MinZ - out_;
        var z1 = kerb.MaxZ + out_;
        into.Add(new CityRamp(CityRampKind.Ramp, new CityRect(x0, z0, x1, kerb.MinZ + InRun), 0f, low, high));
        into.Add(
            new CityRamp(CityRampKind.Ramp, new CityRect(x0, kerb.MaxZ - InRun, x1, z1), 180f, low, high)
        );
        into.Add(
            new CityRamp(CityRampKind.Ramp, new CityRect(x0, z0, kerb.MinX + InRun, z1), 90f, low, high)
        );
        into.Add(
            new CityRamp(CityRampKind.Ramp, new CityRect(kerb.MaxX - InRun, z0, x1, z1), 270f, low, high)
        );
    }

    /// <summary>
    /// Bevels standing in front of the chosen edges of a raised slab, on the asphalt, from the road up to the
    /// slab's top at its edge; each runs on past both ends by a full run, so two that meet at a corner leave no gap.
    /// </summary>
    public static void Outside(
        CityRect slab,
        bool west,
        bool east,
        bool south,
        bool north,
        List<CityRamp> into
    )
    {
        const float high = CityStreetProfile.KerbHeight;
        const float reach = Run + Buried;
        const float low = -high * Buried / Run;
        if (south)
            into.Add(
                new CityRamp(
                    CityRampKind.Ramp,
                    new CityRect(slab.MinX - Run, slab.MinZ - reach, slab.MaxX + Run, slab.MinZ),
                    0f,
                    low,
                    high
                )
            );
        if (north)
            into.Add(
                new CityRamp(
                    CityRampKind.Ramp,
                    new CityRect(slab.MinX - Run, slab.MaxZ, slab.MaxX + Run, slab.MaxZ + reach),
                    180f,
                    low,
                    high
                )
            );
        if (west)
            into.Add(
                new CityRamp(
                    CityRampKind.Ramp,
                    new CityRect(slab.MinX - reach, slab.MinZ - Run, slab.MinX, slab.MaxZ + Run),
                    90f,
                    low,
                    high
                )
            );
        if (east)
            into.Add(
                new CityRamp(
                    CityRampKind.Ramp,
                    new CityRect(slab.MaxX, slab.MinZ - Run, slab.MaxX + reach, slab.MaxZ + Run),
                    270f,
                    low,
                    high
                )
            );
    }
}
