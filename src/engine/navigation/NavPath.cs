namespace Sarvo.Engine;

/// <summary>
/// A planned path: its corners (start first, end last) and its status. Keeps the chain of mesh rectangles it runs
/// through, so an agent can re-straighten it from wherever it stands and notice when carving made it stale.
/// Reuse one instance per caller: planning into it does not allocate once its lists have grown.
/// </summary>
public sealed class NavPath
{
    internal readonly List<Vector3> CornerList = [];
    internal readonly List<int> Corridor = [];
    internal readonly List<int> CorridorGenerations = [];

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    public IReadOnlyList<Vector3> Corners => CornerList;

    public int CornerCount => CornerList.Count;

    /// <summary>The end of the path: the goal, or the reachable point nearest to it for a partial path.</summary>
    public Vector3 End { get; internal set; }

    /// <summary>The goal that was asked for.</summary>
    public Vector3 Target { get; internal set; }

    internal NavMeshData? Mesh { get; set; }

    /// <summary>The mesh's carve version this path was last checked against.</summary>
    internal int CheckedVersion { get; set; }

    /// <summary>Length along the corners, m.</summary>
    public float Length
    {
        get
        {
            var sum = 0f;
            for (var i = 1; i < CornerList.Count; i++)
                sum += Vector3.Distance(CornerList[i - 1], CornerList[i]);
            return sum;
        }
    }

    public void Clear()
    {
        CornerList.Clear();
        Corridor.Clear();
        CorridorGenerations.Clear();
        Status = NavPathStatus.Invalid;
        Mesh = null;
    }

    /// <summary>Copies another path into this one.</summary>
    public void CopyFrom(NavPath other)
    {
        if (ReferenceEquals(other, this))
            return;
        Clear();
        CornerList.AddRange(other.CornerList);
        Corridor.AddRange(other.Corridor);
        CorridorGenerations.AddRange(other.CorridorGenerations);
        Status = other.Status;
        End = other.End;
        Target = other.Target;
        Mesh = other.Mesh;
        CheckedVersion = other.CheckedVersion;
    }

    /// <summary>Whether carving since planning rebuilt any rectangle this path runs through.</summary>
    internal bool IsStale()
    {
        if (Mesh is null)
            return false;
        if (CheckedVersion == Mesh.CarveVersion)
            return false;
        for (var i = 0; i < Corridor.Count; i++)
            if (Mesh.Generation(Corridor[i]) != CorridorGenerations[i])
                return true;
        CheckedVersion = Mesh.CarveVersion;
        return false;
    }
}
