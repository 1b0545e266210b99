namespace SarvoGame.Traffic;

/// <summary>
/// A baked road or sidewalk point: the element of a road map. Points are shared by reference and every link is
/// mirrored by one back, so a baked graph is cyclic.
/// </summary>
public sealed class RoadPoint
{
    /// <summary>The speed limit of a point without one, km/h: the largest finite single-precision float.</summary>
    public const float NoSpeedLimit = float.MaxValue;

    /// <summary>World position.</summary>
    public Vector3 Point;

    /// <summary>Links to the neighbouring points, in the order of the authored node's links.</summary>
    public RoadLink[]? RoadLinks;

    /// <summary>Lanes per direction of travel on links leaving this point.</summary>
    public int LineCount;

    /// <summary>Speed limit, km/h; <see cref="NoSpeedLimit"/> for none.</summary>
    public float SpeedLimit = NoSpeedLimit;

    /// <summary>Number of links; 0 when there are none.</summary>
    public int LinkCount => RoadLinks?.Length ?? 0;

    /// <summary>The spacer of the first link whose target is <paramref name="toNode"/> itself, else 0.</summary>
    public float GetSpaceLineWidthToNode(RoadPoint toNode)
    {
        if (RoadLinks is null)
            return 0f;
        foreach (var link in RoadLinks)
            if (link != null && ReferenceEquals(link.Link, toNode))
                return link.SpacerLineWidth;
        return 0f;
    }
}
