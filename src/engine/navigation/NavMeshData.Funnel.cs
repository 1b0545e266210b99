namespace Sarvo.Engine;

/// <summary>
/// Straightening: a string pulled through the shared edges of a chain of rectangles (the funnel method). Seen from
/// above with x across and z up the page, a positive cross product means "to the left".
/// </summary>
public sealed partial class NavMeshData
{
    private readonly List<Vector2> portalLeft = [];
    private readonly List<Vector2> portalRight = [];

    /// <summary>Corners from <paramref name="start"/> through corridor[from..] to <paramref name="end"/>, into corners.</summary>
    internal void Straighten(Vector3 start, Vector3 end, List<int> corridor, int from, List<Vector3> corners)
    {
        corners.Clear();
        portalLeft.Clear();
        portalRight.Clear();
        var s = Flat(start);
        portalLeft.Add(s);
        portalRight.Add(s);
        for (var i = from; i + 1 < corridor.Count; i++)
        {
            var k = FindLink(corridor[i], corridor[i + 1]);
            if (k < 0)
                break;
            ref var link = ref LinkOf(corridor[i], k);
            var t = new Vector2(DirX[link.Dir], DirZ[link.Dir]);
            var aLeft = Cross(t, link.A - link.Mid) > 0f;
            portalLeft.Add(aLeft ? link.A : link.B);
            portalRight.Add(aLeft ? link.B : link.A);
        }
        var e = Flat(end);
        portalLeft.Add(e);
        portalRight.Add(e);

        corners.Add(start);
        var apex = s;
        var left = s;
        var right = s;
        int apexIndex = 0,
            leftIndex = 0,
            rightIndex = 0;
        for (var i = 1; i < portalLeft.Count; i++)
        {
            var pl = portalLeft[i];
            var pr = portalRight[i];
            // Tighten the right side when the new right point lies left of (inside) the current right ray.
            if (Cross(right - apex, pr - apex) >= 0f)
            {
                if (apex == right || Cross(left - apex, pr - apex) < 0f)
                {
                    right = pr;
                    rightIndex = i;
                }
                else
                {
                    // It crossed the left side: the left point is a corner.
                    AddCorner(corners, left, corridor, from, leftIndex);
                    apex = left;
                    apexIndex = leftIndex;
                    right = apex;
                    rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Cross(left - apex, pl - apex) <= 0f)
            {
                if (apex == left || Cross(right - apex, pl - apex) > 0f)
                {
                    left = pl;
                    leftIndex = i;
                }
                else
                {
                    AddCorner(corners, right, corridor, from, rightIndex);
                    apex = right;
                    apexIndex = rightIndex;
                    left = apex;
                    leftIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
        }
        if (Vector3.DistanceSquared(corners[^1], end) > 1e-8f || corners.Count == 1)
            corners.Add(end);
    }

    /// <summary>A corner at portal k takes its height from the rectangle it is entered from.</summary>
    private void AddCorner(List<Vector3> corners, Vector2 p, List<int> corridor, int from, int portal)
    {
        var rectId = corridor[Math.Min(corridor.Count - 1, from + Math.Max(0, portal - 1))];
        var corner = new Vector3(p.X, HeightInRect(rectId, p.X, p.Y), p.Y);
        if (Vector3.DistanceSquared(corners[^1], corner) > 1e-8f)
            corners.Add(corner);
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
