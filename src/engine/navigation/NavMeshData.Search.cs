namespace Sarvo.Engine;

/// <summary>
/// Path search over the rectangles (A* from portal midpoint to portal midpoint, cost = length times area cost),
/// then straightening through the chain of shared edges. Not thread-safe: one search at a time, on the main thread.
/// </summary>
public sealed partial class NavMeshData
{
    /// <summary>A goal more than this far above the mesh (m) has no path: nothing walks up into the air.</summary>
    public const float MaxHeightAboveMesh = 5f;

    /// <summary>How far (m, across) a start may lie from the mesh and still be put on it.</summary>
    internal const float StartReach = 2f;

    /// <summary>How far (m, across) a goal may lie from the mesh: a goal just inside a carved obstacle still finds the mesh beside it.</summary>
    internal const float GoalReach = 3f;

    /// <summary>A start or goal may lie this far (m) below a surface and still be put on it.</summary>
    internal const float BelowSurfaceReach = 1f;

    /// <summary>A start may lie this far (m) above the mesh: a jumping agent is still on it.</summary>
    internal const float StartAboveReach = 2.5f;

    /// <summary>The search gives up after this many rectangles and returns the best partial path.</summary>
    internal const int MaxSearchNodes = 100_000;

    private readonly Dictionary<int, int> slotOf = [];
    private readonly PriorityQueue<int, float> open = new();
    private int[] nodeRect = new int[256];
    private int[] nodeParent = new int[256];
    private float[] nodeCost = new float[256];
    private Vector2[] nodeEntry = new Vector2[256];
    private bool[] nodeClosed = new bool[256];
    private int nodeCount;

    /// <summary>Plans from <paramref name="from"/> to <paramref name="to"/> over the areas of the mask; false when no path.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        ApplyCarving();
        path.Clear();
        path.Target = to;
        path.Mesh = this;
        path.CheckedVersion = CarveVersion;
        if (
            !Locate(
                from,
                StartReach,
                BelowSurfaceReach,
                StartAboveReach,
                areaMask,
                out var startCell,
                out var start
            )
        )
            return false;
        if (
            !Locate(
                to,
                GoalReach,
                BelowSurfaceReach,
                MaxHeightAboveMesh,
                areaMask,
                out var goalCell,
                out var goal
            )
        )
            return false;
        var reached = Search(
            CellRect[startCell],
            Flat(start),
            CellRect[goalCell],
            goal,
            areaMask,
            out var last
        );
        var end = reached ? goal : ClosestPointInRect(last, goal);
        for (var slot = slotOf[last]; slot >= 0; slot = nodeParent[slot])
            path.Corridor.Add(nodeRect[slot]);
        path.Corridor.Reverse();
        for (var i = 0; i < path.Corridor.Count; i++)
            path.CorridorGenerations.Add(Generation(path.Corridor[i]));
        path.End = end;
        path.Status = reached ? NavPathStatus.Complete : NavPathStatus.Partial;
        Straighten(start, end, path.Corridor, 0, path.CornerList);
        return true;
    }

    internal static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    private bool Search(int startRect, Vector2 start, int goalRect, Vector3 goal, int areaMask, out int last)
    {
        slotOf.Clear();
        open.Clear();
        nodeCount = 0;
        var goal2 = Flat(goal);
        var minCost = NavAreas.MinCostIn(areaMask);
        var first = AddNode(startRect, -1, 0f, start);
        open.Enqueue(first, 0f);
        last = startRect;
        var bestDistance = float.MaxValue;
        while (open.TryDequeue(out var slot, out _))
        {
            if (nodeClosed[slot])
                continue;
            nodeClosed[slot] = true;
            var rectId = nodeRect[slot];
            if (rectId == goalRect)
            {
                last = goalRect;
                return true;
            }
            var distance = Vector3.DistanceSquared(ClosestPointInRect(rectId, goal), goal);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                last = rectId;
            }
            if (nodeCount > MaxSearchNodes)
                break;
            ref var rect = ref Rect(rectId);
            var cost = NavAreas.Cost(rect.Area);
            var tile = TileOf(rectId);
            for (var i = 0; i < rect.LinkCount; i++)
            {
                ref var link = ref tile.Links[rect.FirstLink + i];
                var next = link.To;
                var nextArea = Rect(next).Area;
                if (!InMask(nextArea, areaMask))
                    continue;
                var mid = CrossingPoint(link, nodeEntry[slot], goal2);
                var g = nodeCost[slot] + Vector2.Distance(mid, nodeEntry[slot]) * cost;
                var h = Vector2.Distance(goal2, mid);
                if (next == goalRect)
                {
                    g += h * NavAreas.Cost(nextArea);
                    h = 0f;
                }
                if (slotOf.TryGetValue(next, out var known))
                {
                    if (nodeClosed[known] || g >= nodeCost[known])
                        continue;
                    nodeCost[known] = g;
                    nodeParent[known] = slot;
                    nodeEntry[known] = mid;
                    open.Enqueue(known, g + h * minCost);
                    continue;
                }
                open.Enqueue(AddNode(next, slot, g, mid), g + h * minCost);
            }
        }
        return false;
    }

    /// <summary>
    /// Where the walk enters through a link: where the straight line from the entry point to the goal crosses the
    /// shared edge, clamped to it; when both lie on one side, the edge's point nearest the entry.
    /// </summary>
    private static Vector2 CrossingPoint(in NavLink link, Vector2 entry, Vector2 goal)
    {
        var fixedX = link.Dir == 0 || link.Dir == 2;
        var edge = fixedX ? link.A.X : link.A.Y;
        var e = fixedX ? entry.X : entry.Y;
        var g = fixedX ? goal.X : goal.Y;
        var eAlong = fixedX ? entry.Y : entry.X;
        var gAlong = fixedX ? goal.Y : goal.X;
        var along = (e - edge) * (g - edge) < 0f ? eAlong + (gAlong - eAlong) * (edge - e) / (g - e) : eAlong;
        var lo = fixedX ? MathF.Min(link.A.Y, link.B.Y) : MathF.Min(link.A.X, link.B.X);
        var hi = fixedX ? MathF.Max(link.A.Y, link.B.Y) : MathF.Max(link.A.X, link.B.X);
        along = Math.Clamp(along, lo, hi);
        return fixedX ? new Vector2(edge, along) : new Vector2(along, edge);
    }

    private int AddNode(int rectId, int parent, float cost, Vector2 entry)
    {
        if (nodeCount == nodeRect.Length)
        {
            var n = nodeCount * 2;
            Array.Resize(ref nodeRect, n);
            Array.Resize(ref nodeParent, n);
            Array.Resize(ref nodeCost, n);
            Array.Resize(ref nodeEntry, n);
            Array.Resize(ref nodeClosed, n);
        }
        var slot = nodeCount++;
        nodeRect[slot] = rectId;
        nodeParent[slot] = parent;
        nodeCost[slot] = cost;
        nodeEntry[slot] = entry;
        nodeClosed[slot] = false;
        slotOf[rectId] = slot;
        return slot;
    }

    /// <summary>The point of a rectangle nearest to <paramref name="p"/> across, at the rectangle's surface there.</summary>
    internal Vector3 ClosestPointInRect(int rectId, Vector3 p)
    {
        ref var r = ref Rect(rectId);
        const float inset = 1e-3f;
        var x = Math.Clamp(p.X, OriginX + r.X0 * CellSize + inset, OriginX + (r.X1 + 1) * CellSize - inset);
        var z = Math.Clamp(p.Z, OriginZ + r.Z0 * CellSize + inset, OriginZ + (r.Z1 + 1) * CellSize - inset);
        return new Vector3(x, HeightInRect(rectId, x, z), z);
    }

    /// <summary>Surface height of the rectangle's cell under (x, z), clamped into the rectangle.</summary>
    internal float HeightInRect(int rectId, float x, float z)
    {
        ref var r = ref Rect(rectId);
        var cx = Math.Clamp((int)MathF.Floor((x - OriginX) / CellSize), r.X0, r.X1);
        var cz = Math.Clamp((int)MathF.Floor((z - OriginZ) / CellSize), r.Z0, r.Z1);
        var cell = CellOfRect(cx, cz, rectId);
        return cell >= 0 ? CellWorldY(cell) : OriginY;
    }

    /// <summary>The index of the link from one rectangle into another, or -1.</summary>
    internal int FindLink(int fromRect, int toRect)
    {
        ref var r = ref Rect(fromRect);
        var tile = TileOf(fromRect);
        for (var i = 0; i < r.LinkCount; i++)
            if (tile.Links[r.FirstLink + i].To == toRect)
                return i;
        return -1;
    }

    /// <summary>Whether two rectangles share an edge.</summary>
    internal bool Linked(int a, int b) => FindLink(a, b) >= 0;
}
