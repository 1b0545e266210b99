namespace Sarvo.Engine;

/// <summary>
/// Plans a walk over the current navigation mesh and gives the point to steer at; it never moves its object.
/// Callers may set <see cref="Destination"/> every frame: a path is only re-planned when the destination moved
/// beyond <see cref="RepathDistance"/>, when carving rebuilt a part of the mesh the path runs through, when the
/// object strayed off its path, or when it jumped (a teleport). The state updates lazily when read, so a
/// destination set in a step is answered in that step.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>How far across (m) the object may stand from the mesh and still count as on it.</summary>
    public const float OnMeshReach = 1f;

    private readonly NavPath path = new();
    private Vector3 destination;
    private Vector3 plannedFor;
    private Vector3 plannedFrom;
    private bool hasDestination;
    private bool hasPath;
    private int head;

    private Vector3 lastPosition;
    private int lastTeleportFrame = -1;
    private Vector3 meshPosition;
    private bool onMesh;
    private bool attached;
    private int syncedFrame = -1;
    private int syncedPose = -1;
    private int syncedCarve = -1;
    private NavMeshData? syncedMesh;

    /// <summary>Top speed, m/s: the length of <see cref="DesiredVelocity"/>.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Turn rate for walkers that read it, degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>Speed change for walkers that read it, m/s².</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>Within this distance (m, along the path) of its end the agent asks for no more speed.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The areas this agent may walk (bit i = area i).</summary>
    public int AreaMask { get; set; } = NavAreas.AllAreas;

    /// <summary>A new destination nearer than this (m) to the planned one keeps the path.</summary>
    public float RepathDistance { get; set; } = 0.5f;

    /// <summary>A jump of the object farther than this (m) between two reads counts as a teleport: plan afresh.</summary>
    public float TeleportDistance { get; set; } = 3f;

    /// <summary>While stopped the path is kept but <see cref="DesiredVelocity"/> is zero.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Paths planned so far; lets tests see that a repeated destination is cached.</summary>
    internal int PlanCount { get; private set; }

    /// <summary>Where the agent is going; the object's position when it has no destination.</summary>
    public Vector3 Destination
    {
        get => hasDestination ? destination : Object.Position;
        set => SetDestination(value);
    }

    public bool HasDestination => hasDestination;

    /// <summary>Plans toward <paramref name="target"/> unless the current plan is for a point close to it. True while a path exists.</summary>
    public bool SetDestination(Vector3 target)
    {
        Sync();
        destination = target;
        if (hasDestination && Vector3.Distance(target, plannedFor) <= RepathDistance)
            return hasPath;
        hasDestination = true;
        Replan();
        return hasPath;
    }

    /// <summary>Whether a path (complete or partial) is being followed.</summary>
    public bool HasPath
    {
        get
        {
            Sync();
            return hasPath;
        }
    }

    /// <summary>Paths are planned at once, so never pending.</summary>
    public bool PathPending => false;

    public NavPathStatus PathStatus
    {
        get
        {
            Sync();
            return hasPath ? path.Status : NavPathStatus.Invalid;
        }
    }

    /// <summary>Whether the object stands on the mesh (within <see cref="OnMeshReach"/>).</summary>
    public bool IsOnNavMesh
    {
        get
        {
            Sync();
            return onMesh;
        }
    }

    /// <summary>The object's position put on the mesh (the object's own position when off it).</summary>
    public Vector3 NextPosition
    {
        get
        {
            Sync();
            return onMesh ? meshPosition : Object.Position;
        }
    }

    /// <summary>The path from where the object stands: corners start at its position.</summary>
    public NavPath Path
    {
        get
        {
            Sync();
            return path;
        }
    }

    /// <summary>
    /// The next corner of the path; without a path, the destination; without a destination, the object's position.
    /// </summary>
    public Vector3 SteeringTarget
    {
        get
        {
            Sync();
            if (hasPath && path.CornerList.Count > 0)
                return path.CornerList[Math.Min(1, path.CornerList.Count - 1)];
            return hasDestination ? destination : Object.Position;
        }
    }

    /// <summary>Distance left along the path, m; without a path the straight distance to the destination; 0 with neither.</summary>
    public float RemainingDistance
    {
        get
        {
            Sync();
            if (hasPath)
                return path.Length;
            return hasDestination ? Vector3.Distance(Object.Position, destination) : 0f;
        }
    }

    /// <summary>Toward the steering target at <see cref="Speed"/>; zero when stopped or within the stopping distance.</summary>
    public Vector3 DesiredVelocity
    {
        get
        {
            if (IsStopped || !hasDestination)
                return Vector3.Zero;
            var remaining = RemainingDistance;
            if (remaining <= MathF.Max(StoppingDistance, 1e-3f))
                return Vector3.Zero;
            return (SteeringTarget - Object.Position).Normalized() * Speed;
        }
    }

    public void Stop() => IsStopped = true;

    public void Resume() => IsStopped = false;

    /// <summary>Forgets the path and the destination.</summary>
    public void ResetPath()
    {
        path.Clear();
        hasPath = false;
        hasDestination = false;
        head = 0;
    }

    /// <summary>Plans from the object's position into <paramref name="target"/> path without following it.</summary>
    public bool CalculatePath(Vector3 target, NavPath into)
    {
        var mesh = NavMesh.Current;
        if (mesh is null)
        {
            into.Clear();
            return false;
        }
        return mesh.CalculatePath(Object.Position, target, AreaMask, into)
            && into.Status != NavPathStatus.Invalid;
    }

    /// <summary>Follows a path planned elsewhere; its target becomes the destination.</summary>
    public bool SetPath(NavPath planned)
    {
        path.CopyFrom(planned);
        hasPath = planned.Status != NavPathStatus.Invalid && planned.Mesh is not null;
        hasDestination = true;
        destination = planned.Target;
        plannedFor = planned.Target;
        plannedFrom = Object.Position;
        head = 0;
        syncedFrame = -1;
        Sync();
        return hasPath;
    }

    /// <summary>Moves the object to <paramref name="position"/> and re-attaches there. False when that is off the mesh.</summary>
    public bool Warp(Vector3 position)
    {
        Object.Position = position;
        lastPosition = position;
        syncedFrame = -1;
        if (hasDestination)
        {
            Sync();
            Replan();
        }
        else
            Sync();
        return onMesh;
    }

    protected override void OnDisable() => ResetPath();
}
