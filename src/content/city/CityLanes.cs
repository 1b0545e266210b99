namespace Sarvo.Content;

/// <summary>
/// Where movers drive and walk on a graph: lane <c>line</c> (1 = next to the median) of the link from one node to
/// the next lies to the right of travel, offset by the spacer plus whole lanes, widened at bends so neighbouring
/// segments meet, and pulled back from crossings (nodes with three or more links) to keep the crossing box clear.
/// Lane lines painted on the streets and the checks of the plan use this same rule.
/// </summary>
public static class CityLanes
{
    /// <summary>Lift of vehicle lane points above the road points, m.</summary>
    public const float VehicleLift = 0.5f;

    public static (Vector3 Start, Vector3 End) Vehicle(CityGraph g, int from, int to, int line) =>
        Lane(g, from, to, line, CityStreetProfile.LaneWidth, 2f * CityStreetProfile.LaneWidth, VehicleLift);

    public static (Vector3 Start, Vector3 End) Walk(CityGraph g, int from, int to, int line) =>
        Lane(g, from, to, line, CityStreetProfile.WalkLaneWidth, CityStreetProfile.WalkLaneWidth, 0f);

    private static (Vector3, Vector3) Lane(
        CityGraph g,
        int from,
        int to,
        int line,
        float width,
        float shift,
        float lift
    )
    {
        var a = g.Nodes[from];
        var b = g.Nodes[to];
        var dir = Unit(b.Position - a.Position);
        var shiftEnd = CrossShift(b, dir, shift);
        var shiftStart = CrossShift(a, dir, shift);
        var nEnd = Normal(g, to, from, out var rEnd);
        var nStart = Normal(g, from, to, out var rStart);
        var w = Spacer(a, b, from, to);
        var k = line - 0.5f;
        var up = new Vector3(0f, lift, 0f);
        var end = b.Position - shiftEnd - nEnd * (w + width * k * rEnd) + up;
        var start = a.Position + shiftStart + nStart * (w + width * k * rStart) + up;
        return (start, end);
    }

    private static float Spacer(CityGraphNode a, CityGraphNode b, int ia, int ib)
    {
        var ab = Find(a, ib);
        var ba = Find(b, ia);
        if (ab is { } x && ba is { } y)
            return (x + y) * 0.5f;
        return ab ?? ba ?? 0f;
    }

    private static float? Find(CityGraphNode n, int target)
    {
        foreach (var l in n.Links)
            if (l.Target == target)
                return l.SpacerWidth;
        return null;
    }

    private static Vector3 CrossShift(CityGraphNode p, Vector3 dir, float shift) =>
        p.Links.Count < 3 ? Vector3.Zero : dir * shift * p.LineCount;

    /// <summary>The left-hand side normal at node <paramref name="n"/> of the segment to <paramref name="o"/>.</summary>
    private static Vector3 Normal(CityGraph g, int n, int o, out float turn)
    {
        var node = g.Nodes[n];
        var p = node.Position;
        Vector3 s;
        if (node.Links.Count == 2)
        {
            var other = node.Links[0].Target == o ? node.Links[1].Target : node.Links[0].Target;
            var a = Unit(p - g.Nodes[o].Position);
            var b = Unit(g.Nodes[other].Position - p);
            turn = MathF.Max((a - b).Length(), 1f);
            s = Unit(a + b);
        }
        else
        {
            turn = 1f;
            s = Unit(p - g.Nodes[o].Position);
        }
        return new Vector3(-s.Z, 0f, s.X);
    }

    private static Vector3 Unit(Vector3 v)
    {
        var len = v.Length();
        return len > 1e-5f ? v / len : Vector3.Zero;
    }
}
