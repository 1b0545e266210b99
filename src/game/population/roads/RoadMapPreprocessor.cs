namespace SarvoGame.Traffic;

/// <summary>
/// The authoring-time baker: turns a set of <see cref="Node"/>s into an array of <see cref="RoadPoint"/>s, splits
/// links longer than <see cref="TrafficManager.NodesMaxDistance"/> into evenly spaced points and writes the array as
/// road-map JSON. Graphs nest thousands deep, so the walk keeps its own stack.
/// </summary>
public class RoadMapPreprocessor : Component
{
    /// <summary>Directions shorter than this have no heading.</summary>
    private const float DirectionEpsilon = 0.00001f;

    /// <summary>Links of a split point: back to the previous point, forward to the next.</summary>
    private const int SplitPointLinks = 2;

    private readonly List<RoadPoint> points = [];
    private readonly HashSet<RoadPoint> pointSet = [];
    private readonly HashSet<Node> usedNodes = [];
    private readonly HashSet<RoadPoint> usedRPs = [];
    private readonly Dictionary<Node, RoadPoint> nodeToPoints = [];
    private readonly List<RoadPoint> nodePointOrder = [];

    /// <summary>The last baked text, kept for the authoring tool to save.</summary>
    public string serializedMap = "";

    /// <summary>Every point of the last bake, in insertion order.</summary>
    public IReadOnlyList<RoadPoint> Points => points;

    /// <summary>Bakes <paramref name="nodes"/> and returns the road-map text; a null array bakes to "".</summary>
    public string PrebuildRoadPoints(Node[]? nodes)
    {
        if (nodes is null)
            return "";
        usedNodes.Clear();
        nodeToPoints.Clear();
        nodePointOrder.Clear();
        points.Clear();
        pointSet.Clear();
        foreach (var node in nodes)
            Visit(node);
        usedRPs.Clear();
        foreach (var rp in nodePointOrder)
            SplitLinks(rp);
        serializedMap = SarvoSerializier.JSONSerialize(points.ToArray());
        return serializedMap;
    }

    /// <summary>
    /// Repairs links before baking: links to a missing node or to the node itself go, and every one-way link gains
    /// its reverse with the same width.
    /// </summary>
    public static void CureNodes(Node[] nodes)
    {
        var marked = new List<int>();
        foreach (var node in nodes)
        {
            if (node == null)
                continue;
            marked.Clear();
            for (var i = 0; i < node.NodeLinks.Count; i++)
            {
                var link = node.NodeLinks[i];
                var target = link.Link;
                if (target == null || target == node)
                {
                    marked.Add(i);
                    continue;
                }
                if (!target.GetLinkedNodesList().Contains(node))
                    target.NodeLinks.Add(
                        new NodeLink { Link = node, SpacerLineWidth = link.SpacerLineWidth }
                    );
            }
            for (var m = marked.Count - 1; m >= 0; m--)
                node.NodeLinks.RemoveAt(marked[m]);
        }
    }

    /// <summary>One node and, depth first, every node it reaches; each link is set once its target has its point.</summary>
    private void Visit(Node? start)
    {
        if (!CanVisit(start))
            return;
        var stack = new Stack<Frame>();
        stack.Push(Open(start!));
        while (stack.Count > 0)
        {
            var frame = stack.Pop();
            if (frame.Index >= frame.Targets.Count)
                continue;
            var target = frame.Targets[frame.Index];
            if (!frame.Descended && CanVisit(target))
            {
                stack.Push(frame with { Descended = true });
                stack.Push(Open(target!));
                continue;
            }
            frame.Point.RoadLinks![frame.Index] = new RoadLink
            {
                Link = PointOf(target),
                SpacerLineWidth = frame.Node.GetSpaceLineWidthToNode(target),
            };
            stack.Push(frame with { Index = frame.Index + 1, Descended = false });
        }
    }

    private bool CanVisit(Node? node) =>
        node != null && !usedNodes.Contains(node) && node.NodeLinks.Count > 0;

    private Frame Open(Node node)
    {
        usedNodes.Add(node);
        var rp = new RoadPoint
        {
            Point = node.Object.Position,
            LineCount = node.LineCount,
            SpeedLimit = float.IsPositiveInfinity(node.SpeedLimit) ? RoadPoint.NoSpeedLimit : node.SpeedLimit,
            RoadLinks = new RoadLink[node.NodeLinks.Count],
        };
        AddPoint(rp);
        nodeToPoints[node] = rp;
        nodePointOrder.Add(rp);
        return new Frame(node, rp, node.GetLinkedNodesList(), 0, false);
    }

    private RoadPoint PointOf(Node? node)
    {
        if (node == null)
            throw new InvalidOperationException(
                "Road node link without a target: cure the nodes before baking"
            );
        if (!nodeToPoints.TryGetValue(node, out var rp))
            throw new KeyNotFoundException(
                "Road node '" + node.Object.Name + "' is linked to but has no links"
            );
        return rp;
    }

    private void AddPoint(RoadPoint rp)
    {
        if (pointSet.Add(rp))
            points.Add(rp);
    }

    /// <summary>Splits every link of <paramref name="rp"/> longer than the split length, once per pair.</summary>
    private void SplitLinks(RoadPoint rp)
    {
        if (!usedRPs.Add(rp))
            return;
        var links = rp.RoadLinks!;
        for (var i = 0; i < links.Length; i++)
        {
            var t = links[i].Link!;
            if (usedRPs.Contains(t))
                continue;
            var d = Vector3.Distance(rp.Point, t.Point);
            if (d > TrafficManager.NodesMaxDistance)
                Split(rp, i, t, d);
        }
    }

    private void Split(RoadPoint rp, int linkIndex, RoadPoint t, float d)
    {
        var count = (int)(d / TrafficManager.NodesMaxDistance);
        var step = d / (count + 1);
        var dir = d > DirectionEpsilon ? (t.Point - rp.Point) / d : Vector3.Zero;
        var width = (t.GetSpaceLineWidthToNode(rp) + rp.GetSpaceLineWidthToNode(t)) * 0.5f;
        var previous = rp;
        RoadPoint? first = null;
        for (var j = 1; j <= count; j++)
        {
            var p = new RoadPoint
            {
                Point = rp.Point + dir * step * j,
                LineCount = rp.LineCount,
                SpeedLimit = RoadPoint.NoSpeedLimit,
                RoadLinks = new RoadLink[SplitPointLinks],
            };
            p.RoadLinks[0] = new RoadLink { Link = previous, SpacerLineWidth = width };
            if (previous != rp)
                previous.RoadLinks![1] = new RoadLink { Link = p, SpacerLineWidth = width };
            AddPoint(p);
            usedRPs.Add(p);
            first ??= p;
            previous = p;
        }
        rp.RoadLinks![linkIndex] = new RoadLink { Link = first, SpacerLineWidth = width };
        var back = t.RoadLinks!;
        for (var k = 0; k < back.Length; k++)
            if (ReferenceEquals(back[k].Link, rp))
            {
                back[k] = new RoadLink { Link = previous, SpacerLineWidth = width };
                break;
            }
        // A one-way link still gets its forward link, so no split point is left a dead end.
        previous.RoadLinks![1] = new RoadLink { Link = t, SpacerLineWidth = width };
    }

    private readonly record struct Frame(
        Node Node,
        RoadPoint Point,
        List<Node?> Targets,
        int Index,
        bool Descended
    );
}
