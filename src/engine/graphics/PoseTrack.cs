namespace Sarvo.Engine;

/// <summary>
/// The last two logic-frame poses of one object, for drawing between them. A jump (teleport or activation) since
/// the last snapshot makes both the same, so it is shown at once.
/// </summary>
public struct PoseTrack
{
    public Pose Previous;
    public Pose Current;
    public Matrix4x4 CurrentMatrix;
    private int seenTeleport;
    private int seenVersion;
    private bool started;

    /// <summary>True when the two poses differ and drawing must blend.</summary>
    public bool Moving { get; private set; }

    /// <summary>Takes this frame's pose; returns false when nothing changed (a resting object).</summary>
    public bool Snapshot(SceneObject obj)
    {
        var version = obj.PoseVersion;
        var jumped = !started || obj.TeleportFrame != seenTeleport;
        if (!jumped && version == seenVersion && !Moving)
            return false;
        Previous = Current;
        Current = Pose.Of(obj);
        CurrentMatrix = obj.LocalToWorld;
        if (jumped)
            Previous = Current;
        seenTeleport = obj.TeleportFrame;
        seenVersion = version;
        started = true;
        Moving = !Previous.SameAs(Current);
        return true;
    }

    /// <summary>The drawn pose at <paramref name="alpha"/> in [0, 1] from the previous to the current frame.</summary>
    public readonly Matrix4x4 MatrixAt(float alpha) =>
        Moving && alpha < 1f ? Pose.Lerp(Previous, Current, alpha).ToMatrix() : CurrentMatrix;

    public readonly Pose PoseAt(float alpha) => Moving ? Pose.Lerp(Previous, Current, alpha) : Current;
}
