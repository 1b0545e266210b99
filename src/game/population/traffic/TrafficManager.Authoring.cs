namespace SarvoGame.Traffic;

/// <summary>Authoring repairs of the node graphs kept below the traffic manager.</summary>
public partial class TrafficManager
{
    /// <summary>Turns the older target-only links of every node below this object into width links (width 0).</summary>
    public void ProblemFixer()
    {
        foreach (var node in Object.GetComponentsInChildren<Node>(includeInactive: true))
        foreach (var target in node.Links)
            node.NodeLinks.Add(new NodeLink { Link = target, SpacerLineWidth = 0f });
    }
}
