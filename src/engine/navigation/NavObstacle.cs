namespace Sarvo.Engine;

/// <summary>
/// A box that carves the current navigation mesh while it is active and enabled, so paths go round it. It
/// re-carves when it has moved or turned beyond its thresholds, and uncarves when disabled or destroyed.
/// <see cref="Center"/> and <see cref="Size"/> are in the object's local space (size is the full box).
/// </summary>
public sealed class NavObstacle : Component
{
    private readonly List<int> carved = [];
    private NavMeshData? carvedOn;
    private Vector3 carvedPosition;
    private Quaternion carvedRotation;
    private Vector3 center;
    private Vector3 size = Vector3.One;
    private bool carve = true;
    private bool shapeChanged;

    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            shapeChanged = true;
        }
    }

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            shapeChanged = true;
        }
    }

    /// <summary>Whether the box carves the mesh at all.</summary>
    public bool Carve
    {
        get => carve;
        set
        {
            carve = value;
            shapeChanged = true;
        }
    }

    /// <summary>Carve only once it has stood still for <see cref="StationaryTime"/>; false carves while moving too.</summary>
    public bool CarveOnlyStationary { get; set; }

    /// <summary>Seconds without moving before a stationary-only obstacle carves.</summary>
    public float StationaryTime { get; set; } = 0.5f;

    /// <summary>Moves shorter than this (m) since the last carve keep the old carving.</summary>
    public float MoveThreshold { get; set; } = 0.1f;

    /// <summary>Turns smaller than this (degrees) since the last carve keep the old carving.</summary>
    public float TurnThreshold { get; set; } = 5f;

    /// <summary>Whether the box currently carves the mesh.</summary>
    public bool IsCarving => carvedOn is not null;

    private float lastMoveTime;
    private Vector3 lastSeenPosition;

    protected override void OnEnable()
    {
        World.Current.System<NavigationSystem>().Add(this);
        lastSeenPosition = Object.Position;
        lastMoveTime = Clock.Time;
        shapeChanged = true;
        Refresh();
    }

    protected override void OnDisable()
    {
        World.Current.FindSystem<NavigationSystem>()?.Remove(this);
        Release();
    }

    protected override void OnDestroy() => Release();

    /// <summary>Re-carves if the obstacle moved, turned or changed beyond its thresholds, or the mesh changed.</summary>
    internal void Refresh()
    {
        var mesh = NavMesh.Current;
        if (!IsActiveAndEnabled || !carve || mesh is null)
        {
            Release();
            return;
        }
        var position = Object.Position;
        var rotation = Object.Rotation;
        if (Vector3.DistanceSquared(position, lastSeenPosition) > 1e-6f)
        {
            lastSeenPosition = position;
            lastMoveTime = Clock.Time;
        }
        if (CarveOnlyStationary && Clock.Time - lastMoveTime < StationaryTime)
        {
            Release();
            return;
        }
        if (
            !shapeChanged
            && carvedOn == mesh
            && Vector3.Distance(position, carvedPosition) <= MoveThreshold
            && Quat.Angle(rotation, carvedRotation) <= TurnThreshold
        )
            return;
        Release();
        shapeChanged = false;
        var scale = Object.LossyScale;
        var half = Vector3.Abs(size * scale) * 0.5f;
        var worldCenter = Object.TransformPoint(center);
        mesh.Carve(worldCenter, rotation, half, carved);
        carvedOn = mesh;
        carvedPosition = position;
        carvedRotation = rotation;
    }

    private void Release()
    {
        if (carvedOn is null)
            return;
        carvedOn.Uncarve(carved);
        carvedOn = null;
    }
}
