namespace SarvoGame.Traffic;

/// <summary>
/// An authored node of a road or sidewalk graph, at its object's world position. The baker turns a set of nodes
/// into a road map; the game itself never reads nodes.
/// </summary>
public class Node : Component
{
    /// <summary>Lanes per direction of travel on links leaving this node.</summary>
    public int LineCount = 1;

    /// <summary>Speed limit, km/h; +infinity for none.</summary>
    public float SpeedLimit = float.PositiveInfinity;

    /// <summary>Size of the authoring marker, m.</summary>
    public float DebugSize = 10f;

    public Color DebugColor = new(1f, 1f, 0f, 0.5f);

    /// <summary>The older form of the links: targets only, no widths.</summary>
    public List<Node?> Links = [];

    /// <summary>The links that are baked, in order.</summary>
    public List<NodeLink> NodeLinks = [];

    /// <summary>A new list of the targets of <see cref="NodeLinks"/>, in order, missing ones included.</summary>
    public List<Node?> GetLinkedNodesList()
    {
        var list = new List<Node?>(NodeLinks.Count);
        foreach (var link in NodeLinks)
            list.Add(link.Link);
        return list;
    }

    /// <summary>The spacer of the first link to <paramref name="toNode"/>, else 0.</summary>
    public float GetSpaceLineWidthToNode(Node? toNode)
    {
        foreach (var link in NodeLinks)
            if (link.Link == toNode)
                return link.SpacerLineWidth;
        return 0f;
    }
}
