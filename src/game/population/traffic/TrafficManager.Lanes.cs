namespace SarvoGame.Traffic;

/// <summary>
/// Lanes on the baked graphs: (from point, to point, lane) becomes a straight segment to the right of travel, and
/// the route helpers pick the next point. No state of their own; no allocation.
/// </summary>
public partial class TrafficManager
{
    /// <summary>Lift of vehicle lane points above the road points, m.</summary>
    public const float LinePointUpShift = 0.5f;

    /// <summary>Directions shorter than this have no heading.</summary>
    private const float DirectionEpsilon = 0.00001f;

    /// <summary>A vehicle crossing is kept clear by this many lane widths per lane of the crossing point.</summary>
    private const float RoadCrossShiftLanes = 2f;

    /// <summary>Vehicle lane segment from <paramref name="from"/> toward <paramref name="to"/> in lane <paramref name="line"/>.</summary>
    public void CalcTargetPoint(
        RoadPoint from,
        RoadPoint to,
        int line,
        out Vector3 startLine,
        out Vector3 endLine
    ) =>
        Lane(
            from,
            to,
            line,
            RoadLineSize,
            RoadCrossShiftLanes * RoadLineSize,
            LinePointUpShift,
            out startLine,
            out endLine
        );

    /// <summary>Sidewalk lane segment: the sidewalk width, a single-width crossing pull-back, no lift.</summary>
    public void CalcTargetSidewalkPoint(
        RoadPoint from,
        RoadPoint to,
        int line,
        out Vector3 startLine,
        out Vector3 endLine
    ) => Lane(from, to, line, SideWalkLineSize, SideWalkLineSize, 0f, out startLine, out endLine);

    private static void Lane(
        RoadPoint from,
        RoadPoint to,
        int line,
        float width,
        float shift,
        float lift,
        out Vector3 startLine,
        out Vector3 endLine
    )
    {
        var dir = Unit(to.Point - from.Point);
        var shiftEnd = CrossRoadShift(to, dir, shift);
        var shiftStart = CrossRoadShift(from, dir, shift);
        var nEnd = LineNormal(to, from, out var rEnd);
        var nStart = LineNormal(from, to, out var rStart);
        var w = CalculateSpacerLineWidth(from, to);
        var g = line - 0.5f;
        var up = new Vector3(0f, lift, 0f);
        endLine = to.Point - shiftEnd - nEnd * (w + width * g * rEnd) + up;
        startLine = from.Point + shiftStart + nStart * (w + width * g * rStart) + up;
    }

    /// <summary>Pull-back at a crossing (3 or more links): along the lane by the shift per lane of the point; else zero.</summary>
    public static Vector3 CrossRoadShift(RoadPoint atPoint, Vector3 lineDirection, float shiftValue) =>
        atPoint.LinkCount < 3 ? Vector3.Zero : lineDirection * shiftValue * atPoint.LineCount;

    /// <summary>
    /// The left-hand side normal at <paramref name="normalPoint"/> of the segment to <paramref name="oppositePoint"/>:
    /// at a two-link point that of the bend's bisector, with <paramref name="turnRadius"/> widening the lanes
    /// beyond 60 degrees of turn (1.414 at a right angle); 1 elsewhere.
    /// </summary>
    public static Vector3 LineNormal(RoadPoint normalPoint, RoadPoint oppositePoint, out float turnRadius)
    {
        Vector3 s;
        var links = normalPoint.RoadLinks;
        if (links is { Length: 2 })
        {
            var other = ReferenceEquals(links[0].Link, oppositePoint) ? links[1].Link! : links[0].Link!;
            var a = Unit(normalPoint.Point - oppositePoint.Point);
            var b = Unit(other.Point - normalPoint.Point);
            turnRadius = MathF.Max((a - b).Length(), 1f);
            s = Unit(a + b);
        }
        else
        {
            turnRadius = 1f;
            s = Unit(normalPoint.Point - oppositePoint.Point);
        }
        return new Vector3(-s.Z, 0f, s.X);
    }

    /// <summary>Half the median between two points: the mean of both links' widths, the one link's, or 0.</summary>
    public static float CalculateSpacerLineWidth(RoadPoint firsPoint, RoadPoint secondPoint)
    {
        var ab = FirstLink(firsPoint, secondPoint);
        var ba = FirstLink(secondPoint, firsPoint);
        if (ab != null && ba != null)
            return (ab.SpacerLineWidth + ba.SpacerLineWidth) * 0.5f;
        return ab?.SpacerLineWidth ?? ba?.SpacerLineWidth ?? 0f;
    }

    /// <summary>
    /// Moves a mover that reached the end of its segment onto the next: a random link of <paramref name="to"/>,
    /// never the way back unless it is the only one; the lane is kept along a road and drawn anew at crossings,
    /// dead ends and where lanes are added.
    /// </summary>
    public static void GetNextRoute(ref RoadPoint from, ref RoadPoint to, ref int line)
    {
        var links = to.RoadLinks!;
        var k = Rng.Shared.Range(0, links.Length);
        var next = links[k].Link!;
        if (ReferenceEquals(next, from))
            next = links[(k + 1) % links.Length].Link!;
        from = to;
        to = next;
        if (from.LineCount < to.LineCount || from.LinkCount != 2)
            line = Rng.Shared.Range(0, to.LineCount) + 1;
        else
            line = Math.Min(line, to.LineCount);
    }

    /// <summary>A random neighbour: the first for a point with fewer than 2 links, else any (the way back too).</summary>
    public static RoadPoint BestDestinationPoint(RoadPoint point)
    {
        var links = point.RoadLinks!;
        if (links.Length < 2)
            return links[0].Link!;
        return links[Rng.Shared.Range(0, links.Length)].Link!;
    }

    /// <summary>The nearest sidewalk point of the sector holding <paramref name="pos"/> (first on ties), or none.</summary>
    public RoadPoint? FindClosestPedestrianPoint(Vector3 pos)
    {
        var sector = SectorManager.Instance.GetSector(pos);
        if (!sectorToSidewalkPoints.TryGetValue(sector, out var list) || list.Count == 0)
            return null;
        RoadPoint? best = null;
        var bestDistance = float.MaxValue;
        foreach (var p in list)
        {
            var d = Vector3.Distance(p.Point, pos);
            if (d < bestDistance)
            {
                best = p;
                bestDistance = d;
            }
        }
        return best;
    }

    private static RoadLink? FirstLink(RoadPoint from, RoadPoint to)
    {
        if (from.RoadLinks is null)
            return null;
        foreach (var link in from.RoadLinks)
            if (ReferenceEquals(link.Link, to))
                return link;
        return null;
    }

    private static Vector3 Unit(Vector3 v)
    {
        var length = v.Length();
        return length > DirectionEpsilon ? v / length : Vector3.Zero;
    }
}
