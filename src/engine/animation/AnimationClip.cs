namespace Sarvo.Engine;

/// <summary>
/// A shared animation asset: key poses of bones (by name path from the animated root), the root's motion over the
/// clip, and typed calls at set times. Authored in code as a few readable lines:
/// <code>
/// var wave = new AnimationClip("Wave", 1f)
///     .Key(0f, "metarig/hips/chest/shoulder.R", rotation: new(0, 0, 0))
///     .Key(0.5f, "metarig/hips/chest/shoulder.R", rotation: new(0, 0, 150))
///     .Event(0.5f, o => o.GetComponent&lt;Greeter&gt;()?.Waved());
/// </code>
/// Rotations are given as Euler degrees (z, then x, then y) or as quaternions.
/// </summary>
public sealed partial class AnimationClip : Motion
{
    private readonly List<BoneCurve> curves = [];
    private readonly Dictionary<string, BoneCurve> curvesByPath = [];
    private readonly List<RootKey> rootKeys = [];
    private readonly List<ClipEvent> events = [];

    /// <param name="name">Shown in logs and clip queries.</param>
    /// <param name="length">Seconds; at least one millisecond.</param>
    /// <param name="loop">Whether playback wraps round at the end.</param>
    public AnimationClip(string name, float length, bool loop = true)
    {
        Name = name;
        Length = MathF.Max(MinLength, length);
        Loop = loop;
    }

    /// <summary>Shortest clip, in seconds; keeps normalised time finite.</summary>
    public const float MinLength = 0.001f;

    public float Length { get; }

    public bool Loop { get; set; }

    public ClipInterpolation Interpolation { get; set; } = ClipInterpolation.Smooth;

    public IReadOnlyList<BoneCurve> Curves => curves;

    public IReadOnlyList<RootKey> RootKeys => rootKeys;

    public IReadOnlyList<ClipEvent> Events => events;

    public bool HasRootMotion => rootKeys.Count > 0;

    /// <summary>
    /// Keys a bone at <paramref name="time"/> seconds. <paramref name="rotation"/> is Euler degrees (z, then x, then y);
    /// any channel left null is not keyed.
    /// </summary>
    public AnimationClip Key(
        float time,
        string path,
        Vector3? position = null,
        Vector3? rotation = null,
        Vector3? scale = null
    )
    {
        var curve = CurveFor(path);
        if (position is { } p)
            BoneCurve.Insert(curve.PositionKeys, new BoneKey<Vector3>(time, p));
        if (rotation is { } r)
            BoneCurve.Insert(curve.RotationKeys, new BoneKey<Quaternion>(time, Quat.Euler(r)));
        if (scale is { } s)
            BoneCurve.Insert(curve.ScaleKeys, new BoneKey<Vector3>(time, s));
        return this;
    }

    /// <summary>Keys a bone's local rotation as a quaternion.</summary>
    public AnimationClip Key(float time, string path, Quaternion orientation)
    {
        BoneCurve.Insert(
            CurveFor(path).RotationKeys,
            new BoneKey<Quaternion>(time, Quaternion.Normalize(orientation))
        );
        return this;
    }

    /// <summary>
    /// Keys a whole key pose at once: each bone's rotation in Euler degrees.
    /// <code>clip.Pose(0.5f, ("metarig/hips/thigh.L", new(-30, 0, 0)), ("metarig/hips/thigh.R", new(30, 0, 0)));</code>
    /// </summary>
    public AnimationClip Pose(float time, params (string Path, Vector3 Rotation)[] bones)
    {
        foreach (var (path, rotation) in bones)
            Key(time, path, rotation: rotation);
        return this;
    }

    /// <summary>Keys the root: position in metres in the clip's starting frame, yaw turned so far in degrees.</summary>
    public AnimationClip Root(float time, Vector3 position, float yaw = 0f)
    {
        var at = rootKeys.Count;
        while (at > 0 && rootKeys[at - 1].Time > time)
            at--;
        if (at > 0 && rootKeys[at - 1].Time == time)
            rootKeys[at - 1] = new RootKey(time, position, yaw);
        else
            rootKeys.Insert(at, new RootKey(time, position, yaw));
        return this;
    }

    /// <summary>Root motion at a steady pace: <paramref name="distance"/> metres (and a turn) over the whole clip.</summary>
    public AnimationClip Stride(Vector3 distance, float yaw = 0f) =>
        Root(0f, Vector3.Zero, 0f).Root(Length, distance, yaw);

    /// <summary>Calls <paramref name="call"/> with the animated object whenever playback passes <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, Action<SceneObject> call)
    {
        var at = events.Count;
        while (at > 0 && events[at - 1].Time > time)
            at--;
        events.Insert(at, new ClipEvent(Mathx.Clamp(time, 0f, Length), call));
        return this;
    }

    /// <summary>The keyed channels of a bone, or null.</summary>
    public BoneCurve? Curve(string path) => curvesByPath.GetValueOrDefault(path);

    /// <summary>Clip time in seconds for a state's normalised time: wraps when looping, else clamps.</summary>
    public float ClipTime(float normalizedTime) =>
        Loop ? Mathx.Repeat(normalizedTime, 1f) * Length : Mathx.Clamp01(normalizedTime) * Length;

    private BoneCurve CurveFor(string path)
    {
        if (curvesByPath.TryGetValue(path, out var found))
            return found;
        var curve = new BoneCurve(path);
        curves.Add(curve);
        curvesByPath[path] = curve;
        return curve;
    }

    public override string ToString() => Name;
}
