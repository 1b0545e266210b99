namespace Sarvo.Content;

/// <summary>The vehicle road graph and the sidewalk graph, derived from the streets, blocks, crossings and paths.</summary>
public sealed partial class CityPlan
{
    /// <summary>
    /// Distance from a crossing to the extra node laid on an avenue where it meets a narrower street, m: the crossing
    /// itself carries the narrower street's lane count, and the avenue gets its second lane back from here on. Bends
    /// get the same node, so the lanes' widening round the corner ends here.
    /// </summary>
    public const float ApproachDistance = 14f;

    /// <summary>
    /// Speed limit of a right-angle bend and of its two approach nodes, km/h. A traffic car turns in only a few metres
    /// before the lane's corner, where tyres hold about 20 km/h; it slows from 30 m before the first approach node.
    /// </summary>
    public const float BendSpeedLimit = 20f;

    /// <summary>
    /// Speed limit of a crossing, km/h: cars that turn there come out of the corner still straightening, and one
    /// that arrives at town speed swings into the next lane.
    /// </summary>
    public const float CrossingSpeedLimit = 30f;

    /// <summary>
    /// The vehicle graph: node i (for i below the junction count) stands at junction i; approach and slow-down nodes
    /// follow. A node's lane count is the least of the streets meeting there, its limit the lowest (and at most the
    /// bend's or the crossing's own).
    /// </summary>
    public CityGraph RoadGraph()
    {
        var g = new CityGraph();
        foreach (var j in Junctions)
        {
            var lanes = int.MaxValue;
            var speed = float.PositiveInfinity;
            foreach (var leg in j.Legs)
            {
                if (leg < 0)
                    continue;
                var s = Streets[Edges[leg].Street];
                lanes = Math.Min(lanes, s.Profile.LanesPerDirection);
                speed = MathF.Min(speed, s.SpeedLimit);
            }
            if (IsBend(j))
                speed = MathF.Min(speed, BendSpeedLimit);
            else if (j.LegCount >= 3)
                speed = MathF.Min(speed, CrossingSpeedLimit);
            g.Add(j.Position, lanes, speed);
        }
        foreach (var e in Edges)
        {
            var s = Streets[e.Street];
            var spacer = s.Profile.SpacerWidth;
            var lanes = s.Profile.LanesPerDirection;
            var a = e.A;
            var b = e.B;
            var dir = Vector3.Normalize(g.Nodes[b].Position - g.Nodes[a].Position);
            var length = Vector3.Distance(g.Nodes[a].Position, g.Nodes[b].Position);
            var stations = new List<(float Along, float Limit)>();
            if (g.Nodes[a].LineCount < lanes || IsBend(Junctions[a]))
                stations.Add((ApproachDistance, ApproachLimit(a, s)));
            if (g.Nodes[b].LineCount < lanes || IsBend(Junctions[b]))
                stations.Add((length - ApproachDistance, ApproachLimit(b, s)));
            var slowRoom = length >= 2f * SlowDownDistance + ApproachDistance;
            if (slowRoom && IsTurn(Junctions[a]))
                stations.Add((SlowDownDistance, MathF.Min(s.SpeedLimit, SlowDownLimit)));
            if (slowRoom && IsTurn(Junctions[b]))
                stations.Add((length - SlowDownDistance, MathF.Min(s.SpeedLimit, SlowDownLimit)));
            stations.Sort((x, y) => x.Along.CompareTo(y.Along));
            var prev = a;
            foreach (var (along, limit) in stations)
            {
                var n = g.Add(g.Nodes[a].Position + dir * along, lanes, limit);
                g.Link(prev, n, spacer);
                prev = n;
            }
            g.Link(prev, b, spacer);
        }
        return g;
    }

    /// <summary>
    /// How far before a bend or a crossing a slow-down node stands, m, and its limit, km/h. A traffic car heeds a
    /// point's limit only within 30 m of it, and the baker's split points carry none: a car cruising at 100 km/h
    /// brakes to this limit from 60 m out, and to the corner's own limit over the last 30 m.
    /// </summary>
    public const float SlowDownDistance = 30f;
    public const float SlowDownLimit = 50f;

    /// <summary>A junction where traffic may turn: a bend or a crossing.</summary>
    public static bool IsTurn(CityJunction j) => IsBend(j) || j.LegCount >= 3;

    /// <summary>The limit of an approach node next to junction <paramref name="junction"/> on street <paramref name="s"/>.</summary>
    private float ApproachLimit(int junction, CityStreet s) =>
        IsBend(Junctions[junction]) ? MathF.Min(s.SpeedLimit, BendSpeedLimit) : s.SpeedLimit;

    /// <summary>A corner of two legs at a right angle: lanes widen there, so an approach node keeps the widening short.</summary>
    public static bool IsBend(CityJunction j) =>
        j.LegCount == 2 && (j.Legs[CitySide.West] >= 0) != (j.Legs[CitySide.East] >= 0);

    /// <summary>
    /// The sidewalk graph: the walking line round every block and along the ring's outer sidewalk, the zebras between
    /// them and the park's paths, split wherever two of them meet. Every node has two lanes each way.
    /// </summary>
    public CityGraph SidewalkGraph()
    {
        var segments = new List<(Vector3 A, Vector3 B)>();
        void Ring(CityRect r)
        {
            var y = CityStreetProfile.KerbHeight;
            var sw = new Vector3(r.MinX, y, r.MinZ);
            var se = new Vector3(r.MaxX, y, r.MinZ);
            var ne = new Vector3(r.MaxX, y, r.MaxZ);
            var nw = new Vector3(r.MinX, y, r.MaxZ);
            segments.Add((sw, se));
            segments.Add((se, ne));
            segments.Add((nw, ne));
            segments.Add((sw, nw));
        }
        foreach (var b in Blocks)
            Ring(b.WalkRing);
        Ring(ShoreRing);
        foreach (var c in Crossings)
            segments.Add((Lift(c.A), Lift(c.B)));
        foreach (var p in Paths)
            segments.Add((p.A, p.B));
        return SegmentNetwork(segments, CityStreetProfile.WalkLanes);
    }

    private static Vector3 Lift(Vector3 p) => new(p.X, CityStreetProfile.KerbHeight, p.Z);

    /// <summary>Nodes at every end and every meeting of the (axis-aligned) segments; each segment links its nodes in order.</summary>
    private static CityGraph SegmentNetwork(List<(Vector3 A, Vector3 B)> segments, int lanes)
    {
        const float eps = 0.02f;
        var g = new CityGraph();
        var index = new Dictionary<(int, int), int>();
        int Node(Vector3 p)
        {
            var key = ((int)MathF.Round(p.X * 20f), (int)MathF.Round(p.Z * 20f));
            if (!index.TryGetValue(key, out var i))
            {
                i = g.Add(p, lanes, float.PositiveInfinity);
                index[key] = i;
            }
            return i;
        }
        var stops = new List<(float T, Vector3 P)>[segments.Count];
        for (var i = 0; i < segments.Count; i++)
            stops[i] = [(0f, segments[i].A), (1f, segments[i].B)];
        for (var i = 0; i < segments.Count; i++)
        for (var j = i + 1; j < segments.Count; j++)
            if (Meet(segments[i], segments[j], eps, out var p))
            {
                stops[i].Add((Param(segments[i], p), p));
                stops[j].Add((Param(segments[j], p), p));
            }
        for (var i = 0; i < segments.Count; i++)
        {
            var list = stops[i];
            list.Sort((x, y) => x.T.CompareTo(y.T));
            var prev = Node(list[0].P);
            for (var k = 1; k < list.Count; k++)
            {
                var n = Node(list[k].P);
                g.Link(prev, n, 0f);
                prev = n;
            }
        }
        return g;
    }

    private static float Param((Vector3 A, Vector3 B) s, Vector3 p)
    {
        var d = s.B - s.A;
        return Vector3.Dot(p - s.A, d) / d.LengthSquared();
    }

    /// <summary>Where two segments touch: a shared end, an end on the other, or a crossing.</summary>
    private static bool Meet((Vector3 A, Vector3 B) s, (Vector3 A, Vector3 B) t, float eps, out Vector3 p)
    {
        p = default;
        var a = CityGeometry.Flat(s.A);
        var b = CityGeometry.Flat(s.B);
        var c = CityGeometry.Flat(t.A);
        var d = CityGeometry.Flat(t.B);
        var r = b - a;
        var q = d - c;
        var den = r.X * q.Y - r.Y * q.X;
        if (MathF.Abs(den) < 1e-6f)
        {
            // Parallel: only ends lying on the other count.
            foreach (var (e, on) in new[] { (s.A, t), (s.B, t), (t.A, s), (t.B, s) })
                if (
                    CityGeometry.PointSegmentDistance(
                        CityGeometry.Flat(e),
                        CityGeometry.Flat(on.A),
                        CityGeometry.Flat(on.B)
                    ) < eps
                )
                {
                    p = e;
                    return true;
                }
            return false;
        }
        var u = ((c.X - a.X) * q.Y - (c.Y - a.Y) * q.X) / den;
        var v = ((c.X - a.X) * r.Y - (c.Y - a.Y) * r.X) / den;
        var lu = eps / r.Length();
        var lv = eps / q.Length();
        if (u < -lu || u > 1f + lu || v < -lv || v > 1f + lv)
            return false;
        var hit = a + r * Math.Clamp(u, 0f, 1f);
        p = new Vector3(hit.X, s.A.Y, hit.Y);
        return true;
    }
}
