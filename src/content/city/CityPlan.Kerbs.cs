namespace Sarvo.Content;

/// <summary>The kerbs' bevels round the medians and along the shore.</summary>
public sealed partial class CityPlan
{
    /// <summary>
    /// The kerb line a median's bevels are laid round: they stand on the asphalt in front of the median's edge, so
    /// the line lies their inner run outside it and their top meets the median's edge.
    /// </summary>
    public static CityRect MedianKerb(CityRect median) => median.Inset(-CityKerb.InRun);

    /// <summary>
    /// Bevels along each shore slab's edge on the ring road's outer kerb (not where the shore meets a beach, a
    /// slipway or the sea).
    /// </summary>
    public List<CityRamp> RoadsideBevels()
    {
        const float eps = 1e-3f;
        var list = new List<CityRamp>();
        var k = ShoreKerb;
        foreach (var r in ShoreSlabs)
        {
            if (Piers.Contains(r))
                continue;
            // Only the stretch of each edge that faces the ring road.
            var alongX = new CityRect(MathF.Max(r.MinX, k.MinX), r.MinZ, MathF.Min(r.MaxX, k.MaxX), r.MaxZ);
            var alongZ = new CityRect(r.MinX, MathF.Max(r.MinZ, k.MinZ), r.MaxX, MathF.Min(r.MaxZ, k.MaxZ));
            if (!alongX.IsEmpty && MathF.Abs(r.MinZ - k.MaxZ) < eps)
                CityKerb.Outside(alongX, false, false, true, false, list);
            if (!alongX.IsEmpty && MathF.Abs(r.MaxZ - k.MinZ) < eps)
                CityKerb.Outside(alongX, false, false, false, true, list);
            if (!alongZ.IsEmpty && MathF.Abs(r.MinX - k.MaxX) < eps)
                CityKerb.Outside(alongZ, true, false, false, false, list);
            if (!alongZ.IsEmpty && MathF.Abs(r.MaxX - k.MinX) < eps)
                CityKerb.Outside(alongZ, false, true, false, false, list);
        }
        return list;
    }
}
