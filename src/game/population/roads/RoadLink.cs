namespace SarvoGame.Traffic;

/// <summary>A link of a baked point to a neighbour.</summary>
public sealed class RoadLink
{
    /// <summary>The neighbouring point.</summary>
    public RoadPoint? Link;

    /// <summary>Lateral gap between the link's centre line and the first lane on each side: half the median, m.</summary>
    public float SpacerLineWidth;
}
