namespace SarvoGame.Traffic;

/// <summary>An authored, directed link of a <see cref="Node"/>; the tools keep it mirrored by one back.</summary>
public sealed class NodeLink
{
    /// <summary>The target node.</summary>
    public Node? Link;

    /// <summary>Half the median's width between the two directions, m.</summary>
    public float SpacerLineWidth;
}
