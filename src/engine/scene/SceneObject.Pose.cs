namespace Sarvo.Engine;

/// <summary>The pose: local position, rotation and scale, and the world pose derived from them.</summary>
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool worldDirty = true;

    /// <summary>Grows on every change of the world pose, own or inherited; lets bodies and renderers notice writes.</summary>
    public int PoseVersion { get; private set; }

    /// <summary>Told of every change of the world pose (physics moves its colliders with it); one per object.</summary>
    internal IPoseListener? PoseListener { get; set; }

    /// <summary>Set by <see cref="Teleport"/> or activation: the next drawn frame does not interpolate.</summary>
    public int TeleportFrame { get; private set; } = -1;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            PoseChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.SafeNormalize();
            PoseChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            PoseChanged();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quat.Euler(value);
    }

    /// <summary>Local-to-world matrix (row vectors: v * M).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return world;
        }
    }

    public Matrix4x4 WorldToLocal => SafeInverse(LocalToWorld, Rotation, LossyScale, Position);

    public Vector3 Position
    {
        get
        {
            Refresh();
            return world.Translation;
        }
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set =>
            LocalRotation = parent is null
                ? value
                : Quaternion.Inverse(parent.Rotation) * value.SafeNormalize();
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quat.Euler(value);
    }

    /// <summary>World scale, ignoring any skew a rotated parent adds.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    /// <summary>The world +z axis. Setting a direction too short to normalise leaves the rotation as it is.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vec.Forward, Rotation);
        set
        {
            if (value.Normalized() != Vector3.Zero)
                Rotation = Quat.LookRotation(value);
        }
    }

    public Vector3 Right => Vector3.Transform(Vec.Right, Rotation);

    public Vector3 Up => Vector3.Transform(Vec.Up, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = rotation.SafeNormalize();
        PoseChanged();
    }

    /// <summary>Moves the object and tells the renderer not to interpolate the jump.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        SetPositionAndRotation(position, rotation);
        MarkTeleported();
    }

    /// <summary>Marks this subtree as jumped, so the next picture shows it at its new pose without a blend.</summary>
    public void MarkTeleported()
    {
        var frame = World.HasCurrent ? World.Current.FrameCount : 0;
        TeleportFrame = frame;
        foreach (var child in children)
            child.MarkTeleported();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 worldDir) =>
        Vector3.Transform(worldDir, Quaternion.Inverse(Rotation));

    /// <summary>Transforms a vector with rotation and scale but no translation.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 InverseTransformVector(Vector3 worldVector) =>
        Vector3.TransformNormal(worldVector, WorldToLocal);

    public void Translate(Vector3 worldOffset) => Position += worldOffset;

    /// <summary>Rotates by Euler degrees about the object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Quat.Euler(eulerDegrees);

    /// <summary>Rotates about a world axis through the object's position.</summary>
    public void RotateWorld(Vector3 axis, float degrees) =>
        Rotation = Quat.AngleAxis(degrees, axis) * Rotation;

    public void LookAt(Vector3 target) => LookAt(target, Vec.Up);

    public void LookAt(Vector3 target, Vector3 up)
    {
        // A target on (or within a hair of) the object gives no direction: keep the rotation.
        var dir = target - Position;
        if (dir.Normalized() != Vector3.Zero)
            Rotation = Quat.LookRotation(dir, up);
    }

    private void PoseChanged() => MarkWorldDirty();

    /// <summary>
    /// Marks the subtree's world pose stale and grows every version in it, also where the pose was stale already:
    /// a reader that noted a version before this write must see it change.
    /// </summary>
    private void MarkWorldDirty()
    {
        worldDirty = true;
        Bump();
        for (var i = 0; i < children.Count; i++)
            children[i].MarkWorldDirty();
    }

    private void Bump()
    {
        PoseVersion++;
        PoseListener?.PoseMoved(this);
    }

    private void Refresh()
    {
        if (!worldDirty)
            return;
        var local =
            Matrix4x4.CreateScale(localScale)
            * Matrix4x4.CreateFromQuaternion(localRotation)
            * Matrix4x4.CreateTranslation(localPosition);
        if (parent is null)
        {
            world = local;
            worldRotation = localRotation;
        }
        else
        {
            world = local * parent.LocalToWorld;
            worldRotation = Quaternion.Normalize(parent.Rotation * localRotation);
        }
        worldDirty = false;
    }

    /// <summary>Inverse that stays finite when a scale is 0: that axis maps to 0 instead of NaN.</summary>
    private static Matrix4x4 SafeInverse(Matrix4x4 m, Quaternion rotation, Vector3 scale, Vector3 position)
    {
        if (Matrix4x4.Invert(m, out var inverse) && IsFinite(inverse))
            return inverse;
        var inv = new Vector3(Recip(scale.X), Recip(scale.Y), Recip(scale.Z));
        return Matrix4x4.CreateTranslation(-position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))
            * Matrix4x4.CreateScale(inv);
    }

    private static float Recip(float v) => MathF.Abs(v) < 1e-12f ? 0f : 1f / v;

    private static bool IsFinite(in Matrix4x4 m) =>
        float.IsFinite(
            m.M11 + m.M12 + m.M13 + m.M21 + m.M22 + m.M23 + m.M31 + m.M32 + m.M33 + m.M41 + m.M42 + m.M43
        );
}
