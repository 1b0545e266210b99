namespace Sarvo.Content;

/// <summary>Where the kerbs' bevels of the medians lie.</summary>
public sealed partial class CityPlan
{
    /// <summary>
    /// The kerb line a median's bevels are laid round: they stand on the asphalt in front of the median's edge, so
    /// the line lies their inner run outside it and their top meets the median's edge.
    /// </summary>
    public static CityRect MedianKerb(CityRect median) => median.Inset(-CityKerb.InRun);
}
