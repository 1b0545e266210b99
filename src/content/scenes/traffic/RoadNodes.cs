namespace Sarvo.Content;

/// <summary>
/// The authored form of the plan's two graphs: one node object per graph node ("Road_i", "Walk_i") under the
/// "VehicleNodes" and "PedestrianNodes" containers, linked as the plan links them and cured for baking.
/// </summary>
public static class RoadNodes
{
    public const string VehicleNodesName = "VehicleNodes";
    public const string PedestrianNodesName = "PedestrianNodes";
    public const string VehiclePrefix = "Road_";
    public const string PedestrianPrefix = "Walk_";

    /// <summary>Nodes of <paramref name="graph"/> under a new container of <paramref name="parent"/>, in graph order.</summary>
    public static Node[] Build(
        CityGraph graph,
        string containerName,
        string prefix,
        SceneObject? parent = null
    )
    {
        var container = new SceneObject(containerName, parent);
        var nodes = new Node[graph.Nodes.Count];
        for (var i = 0; i < nodes.Length; i++)
        {
            var g = graph.Nodes[i];
            var o = new SceneObject(prefix + i, container) { LocalPosition = g.Position };
            nodes[i] = o.Add(new Node { LineCount = g.LineCount, SpeedLimit = g.SpeedLimit });
        }
        for (var i = 0; i < nodes.Length; i++)
            foreach (var link in graph.Nodes[i].Links)
                nodes[i]
                    .NodeLinks.Add(
                        new NodeLink { Link = nodes[link.Target], SpacerLineWidth = link.SpacerWidth }
                    );
        RoadMapPreprocessor.CureNodes(nodes);
        return nodes;
    }
}
