/*
 * Builds the two kinds of road graph the tests need: scene nodes that go through the bake, and
 * RoadPoint objects used directly. Both Link overloads append to the two ends, so the order of the
 * calls fixes the link indexes that tests rely on.
 */
namespace Sarvo.Tests.Game.Traffic;

/// <summary>Small road graphs for the tests: authored nodes and baked points, linked both ways.</summary>
internal static class RoadGraphs
{
    public static Node Node(
        string name,
        float x,
        float z,
        int lines = 1,
        float limit = float.PositiveInfinity
    )
    {
        var o = new SceneObject(name) { LocalPosition = new Vector3(x, 0f, z) };
        var n = o.AddComponent<Node>();
        n.LineCount = lines;
        n.SpeedLimit = limit;
        return n;
    }

    /// <summary>
    /// A NaN back width means the same width both ways; another value gives the two directions
    /// different widths, which the bake then averages.
    /// </summary>
    public static void Link(Node a, Node b, float width = 0f, float back = float.NaN)
    {
        a.NodeLinks.Add(new NodeLink { Link = b, SpacerLineWidth = width });
        b.NodeLinks.Add(new NodeLink { Link = a, SpacerLineWidth = float.IsNaN(back) ? width : back });
    }

    /// <summary>
    /// RoadLinks starts as an empty array rather than null, because Link spreads the existing links
    /// into a new one.
    /// </summary>
    public static RoadPoint Point(float x, float z, int lines = 1, float y = 0f) =>
        new()
        {
            Point = new Vector3(x, y, z),
            LineCount = lines,
            RoadLinks = [],
        };

    public static void Link(RoadPoint a, RoadPoint b, float width = 0f)
    {
        a.RoadLinks = [.. a.RoadLinks!, new RoadLink { Link = b, SpacerLineWidth = width }];
        b.RoadLinks = [.. b.RoadLinks!, new RoadLink { Link = a, SpacerLineWidth = width }];
    }

    /// <summary>Every link of every point has a link back from its target.</summary>
    public static bool AllMutual(IEnumerable<RoadPoint> points)
    {
        foreach (var p in points)
        foreach (var l in p.RoadLinks!)
        {
            var back = false;
            foreach (var r in l.Link!.RoadLinks!)
                back |= ReferenceEquals(r.Link, p);
            if (!back)
                return false;
        }
        return true;
    }
}
