/*
 * Checks the path from authored nodes to the road map used at run time: RoadMapPreprocessor turns
 * nodes into text, and TrafficManager.ReadRoadMap turns that text back into linked points. Most
 * tests go through Bake, which does both steps, and then inspect positions, links and widths. The
 * others look at the text itself or at the repair steps that work on nodes before a bake. Authored
 * points come first in the result, in the order given, followed by the points added on long links.
 */
using static Sarvo.Tests.Game.Traffic.RoadGraphs;

namespace Sarvo.Tests.Game.Traffic;

public sealed class RoadMapTests : EngineTest
{
    /// <summary>
    /// Goes through the text form on purpose, so that writing and reading are tested together.
    /// </summary>
    private static RoadPoint[] Bake(params Node[] nodes)
    {
        var baker = new SceneObject("Baker").AddComponent<RoadMapPreprocessor>();
        return TrafficManager.ReadRoadMap(baker.PrebuildRoadPoints(nodes));
    }

    [Fact]
    public void A_long_link_is_split_into_a_chain_with_the_mean_width()
    {
        // The link is 120 long and becomes three pieces of 40. Its two widths, 1 and 3, give a
        // mean of 2 on each piece.
        var a = Node("A", 0f, 0f, lines: 2, limit: 50f);
        var b = Node("B", 0f, 120f);
        Link(a, b, width: 1f, back: 3f);

        var points = Bake(a, b);

        Assert.Equal(4, points.Length);
        // The authored points A and B come first, then the inner points from A towards B.
        var (pa, pb, p1, p2) = (points[0], points[1], points[2], points[3]);
        Assert.Equal(new Vector3(0f, 0f, 40f), p1.Point);
        Assert.Equal(new Vector3(0f, 0f, 80f), p2.Point);
        // The ends now link to the inner points instead of to each other, and an inner point lists
        // its link back towards A first.
        Assert.Same(p1, pa.RoadLinks![0].Link);
        Assert.Same(p2, pb.RoadLinks![0].Link);
        Assert.Same(pa, p1.RoadLinks![0].Link);
        Assert.Same(p2, p1.RoadLinks![1].Link);
        Assert.Same(p1, p2.RoadLinks![0].Link);
        Assert.Same(pb, p2.RoadLinks![1].Link);
        foreach (var p in points)
        foreach (var l in p.RoadLinks!)
            Assert.Equal(2f, l.SpacerLineWidth);
        // Limits: authored ones kept, none (and split points) as the largest finite float; lanes from the start.
        Assert.Equal(50f, pa.SpeedLimit);
        Assert.Equal(float.MaxValue, pb.SpeedLimit);
        Assert.Equal(float.MaxValue, p1.SpeedLimit);
        Assert.Equal(2, p1.LineCount);
        Assert.True(AllMutual(points));
    }

    /// <summary>
    /// Above 50 the number of inner points is the length divided by 50, rounded down: 120 would
    /// give 2 and 150.1 gives 3. A link of exactly 50 stays whole.
    /// </summary>
    [Theory]
    [InlineData(50f, 0)]
    [InlineData(50.1f, 1)]
    [InlineData(100f, 2)]
    [InlineData(150.1f, 3)]
    public void Links_longer_than_the_split_length_get_inner_points(float length, int added)
    {
        var a = Node("A", 0f, 0f);
        var b = Node("B", length, 0f);
        Link(a, b);
        var points = Bake(a, b);
        // With nothing added the last point is B itself, so the check below reads 50 / 1 = 50.
        // Otherwise the last point is the inner one nearest to B.
        Assert.Equal(2 + added, points.Length);
        // Evenly spaced: 50.1 splits at its middle, 100 into thirds.
        Assert.Equal(length / (added + 1), points[^1].Point.X - (added > 1 ? points[^2].Point.X : 0f), 3);
    }

    [Fact]
    public void A_cycle_is_written_once_per_point_and_read_back_shared()
    {
        var a = Node("A", 0f, 0f);
        var b = Node("B", 30f, 0f);
        var c = Node("C", 30f, 30f);
        Link(a, b);
        Link(b, c);
        Link(c, a);
        // The baker is used directly here because the text itself is examined.
        var baker = new SceneObject("Baker").AddComponent<RoadMapPreprocessor>();
        var text = baker.PrebuildRoadPoints([a, b, c]);

        Assert.StartsWith("{", text);
        Assert.Contains("\"$type\":\"SarvoGame.Traffic.RoadPoint[]\"", text);
        Assert.Contains("\"$ref\"", text);
        // One LineCount for each of the three points shows that repeated visits are written as
        // references, not as copies.
        Assert.Equal(3, CountOf(text, "\"LineCount\""));
        var points = TrafficManager.ReadRoadMap(text);
        Assert.Equal(3, points.Length);
        // A links to B first, and B's link back is the same object as the array's first point.
        Assert.Same(points[1], points[0].RoadLinks![0].Link);
        Assert.Same(points[0], points[1].RoadLinks![0].Link);
        Assert.True(AllMutual(points));
    }

    [Fact]
    public void A_chain_thousands_deep_bakes_and_reads()
    {
        // Following links from the first node leads 3000 levels deep. A stack overflow cannot be
        // caught in .NET, so recursion per link could end the whole test run.
        var nodes = new Node[3000];
        for (var i = 0; i < nodes.Length; i++)
        {
            // Links of 10 are too short to be split, so the count stays 3000 and the last point is
            // at 2999 x 10 = 29990.
            nodes[i] = Node("N" + i, i * 10f, 0f);
            if (i > 0)
                Link(nodes[i - 1], nodes[i]);
        }
        var points = Bake(nodes);
        Assert.Equal(nodes.Length, points.Length);
        Assert.Equal(new Vector3(29990f, 0f, 0f), points[^1].Point);
        Assert.True(AllMutual(points));
    }

    [Fact]
    public void Curing_drops_self_and_missing_links_and_mirrors_one_way_links()
    {
        var a = Node("A", 0f, 0f);
        var b = Node("B", 10f, 0f);
        // One link to itself, one without a target, and one valid link that B does not return.
        a.NodeLinks.Add(new NodeLink { Link = a });
        a.NodeLinks.Add(new NodeLink { Link = null });
        a.NodeLinks.Add(new NodeLink { Link = b, SpacerLineWidth = 1.5f });

        // Works on the nodes in place. B receives a link back with the same width, and the pair
        // can then be baked.
        RoadMapPreprocessor.CureNodes([a, b]);

        var only = Assert.Single(a.NodeLinks);
        Assert.Same(b, only.Link);
        var back = Assert.Single(b.NodeLinks);
        Assert.Same(a, back.Link);
        Assert.Equal(1.5f, back.SpacerLineWidth);
        Assert.Equal(2, Bake(a, b).Length);
    }

    [Fact]
    public void Baking_fails_on_a_link_to_a_node_without_links_and_gives_nothing_for_no_nodes()
    {
        var a = Node("A", 0f, 0f);
        var b = Node("B", 10f, 0f);
        // B has no links of its own, and the bake does not repair that. One-way links such as this
        // need CureNodes first.
        a.NodeLinks.Add(new NodeLink { Link = b });
        var baker = new SceneObject("Baker").AddComponent<RoadMapPreprocessor>();
        Assert.Throws<KeyNotFoundException>(() => baker.PrebuildRoadPoints([a, b]));
        Assert.Equal("", baker.PrebuildRoadPoints(null));
    }

    [Fact]
    public void Link_lookups_take_the_last_link_and_the_first_width()
    {
        var a = Node("A", 0f, 0f);
        var b = Node("B", 10f, 0f);
        var first = new NodeLink { Link = b, SpacerLineWidth = 1f };
        var second = new NodeLink { Link = b, SpacerLineWidth = 2f };
        a.NodeLinks.AddRange([first, second]);
        // With two links to the same node the lookups differ: FindLink returns the later one,
        // while the width comes from the earlier one. Without a match they give null and 0.
        Assert.Same(second, NodeHelper.FindLink(a.NodeLinks, b));
        Assert.Null(NodeHelper.FindLink(a.NodeLinks, a));
        Assert.Equal(1f, a.GetSpaceLineWidthToNode(b));
        Assert.Equal(0f, a.GetSpaceLineWidthToNode(a));
    }

    [Fact]
    public void Old_style_links_are_converted_below_the_manager()
    {
        var root = new SceneObject("Traffic");
        var manager = root.AddComponent<TrafficManager>();
        var a = Node("A", 0f, 0f);
        var b = Node("B", 10f, 0f);
        // The nodes have to be below the manager before ProblemFixer runs, since that is where it
        // looks for them.
        a.Object.SetParent(root);
        b.Object.SetParent(root);
        a.Links.Add(b);
        manager.ProblemFixer();
        Assert.Same(b, Assert.Single(a.NodeLinks).Link);
        // The conversion does not add a link back; mirroring is the work of CureNodes.
        Assert.Empty(b.NodeLinks);
    }

    /// <summary>
    /// Ordinal search keeps the count independent of culture. Each search starts one character
    /// after the last hit and ends when IndexOf returns -1.
    /// </summary>
    private static int CountOf(string text, string part)
    {
        var n = 0;
        for (
            var i = text.IndexOf(part, StringComparison.Ordinal);
            i >= 0;
            i = text.IndexOf(part, i + 1, StringComparison.Ordinal)
        )
            n++;
        return n;
    }
}
