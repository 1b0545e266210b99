/*
 * Stores one bone's keys in three time-ordered lists and samples a value between them at a given
 * clip time. Insert keeps a list sorted with one key per time, the order that KeyBefore's binary
 * search depends on. The samplers hold the end values outside the keyed range; inside it they find
 * the surrounding pair, turn the time into a 0..1 fraction and interpolate as the clip's mode
 * asks. They read the first key unconditionally, so a caller must rule out an empty list first.
 */
namespace Sarvo.Engine;

/// <summary>The keyed channels of one bone of a clip: position, rotation and scale, each optional.</summary>
public sealed class BoneCurve
{
    internal BoneCurve(string path) => Path = path;

    /// <summary>Path of names from the animated root, separated by '/'.</summary>
    public string Path { get; }

    internal readonly List<BoneKey<Vector3>> PositionKeys = [];
    internal readonly List<BoneKey<Quaternion>> RotationKeys = [];
    internal readonly List<BoneKey<Vector3>> ScaleKeys = [];

    public IReadOnlyList<BoneKey<Vector3>> Positions => PositionKeys;

    public IReadOnlyList<BoneKey<Quaternion>> Rotations => RotationKeys;

    public IReadOnlyList<BoneKey<Vector3>> Scales => ScaleKeys;

    /// <summary>The local position at <paramref name="time"/> seconds of <paramref name="clip"/>, or null when not keyed.</summary>
    public Vector3? PositionAt(float time, AnimationClip clip) =>
        PositionKeys.Count == 0 ? null : SampleVector(PositionKeys, time, clip);

    public Quaternion? RotationAt(float time, AnimationClip clip) =>
        RotationKeys.Count == 0 ? null : SampleRotation(RotationKeys, time, clip);

    internal static void Insert<T>(List<BoneKey<T>> keys, BoneKey<T> key)
        where T : struct
    {
        // Scans from the end, so keys added in time order need one comparison. A key at an
        // existing time replaces it: inserting 1 into 0, 1, 2 stops at index 2 and overwrites
        // index 1.
        var at = keys.Count;
        while (at > 0 && keys[at - 1].Time > key.Time)
            at--;
        if (at > 0 && keys[at - 1].Time == key.Time)
            keys[at - 1] = key;
        else
            keys.Insert(at, key);
    }

    /// <summary>Index of the last key at or before <paramref name="time"/> (0 before the first).</summary>
    internal static int KeyBefore<T>(List<BoneKey<T>> keys, float time)
        where T : struct
    {
        int lo = 0,
            hi = keys.Count - 1;
        while (lo < hi)
        {
            // Rounds up so that lo = mid makes progress: with lo 0 and hi 1, rounding down would
            // give 0 again and loop forever.
            var mid = (lo + hi + 1) >> 1;
            if (keys[mid].Time <= time)
                lo = mid;
            else
                hi = mid - 1;
        }
        return lo;
    }

    internal static Vector3 SampleVector(List<BoneKey<Vector3>> keys, float time, AnimationClip clip)
    {
        if (keys.Count == 1 || time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        // The checks above leave a time strictly inside the keys, so i is at most Count - 2 and i
        // + 1 exists.
        var i = KeyBefore(keys, time);
        var a = keys[i];
        var b = keys[i + 1];
        var t = b.Time > a.Time ? (time - a.Time) / (b.Time - a.Time) : 1f;
        if (clip.Interpolation == ClipInterpolation.Linear)
            return Vector3.Lerp(a.Value, b.Value, t);
        var p0 = Neighbour(keys, i - 1, clip).Value;
        var p3 = Neighbour(keys, i + 2, clip).Value;
        return CatmullRom(p0, a.Value, b.Value, p3, t);
    }

    internal static Quaternion SampleRotation(List<BoneKey<Quaternion>> keys, float time, AnimationClip clip)
    {
        if (keys.Count == 1 || time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        var i = KeyBefore(keys, time);
        var a = keys[i].Value;
        var b = keys[i + 1].Value;
        // Keys at 1 s and 3 s sampled at 1.5 s give 0.25.
        var t =
            keys[i + 1].Time > keys[i].Time ? (time - keys[i].Time) / (keys[i + 1].Time - keys[i].Time) : 1f;
        if (clip.Interpolation == ClipInterpolation.Linear)
            return Quaternion.Slerp(a, b, t);
        // q and -q are the same rotation, but a per-component spline between opposite signs would
        // swing through wrong values. Signs are matched outward from a, so b must be aligned
        // before q3 is compared with it.
        var q0 = Align(Neighbour(keys, i - 1, clip).Value, a);
        b = Align(b, a);
        var q3 = Align(Neighbour(keys, i + 2, clip).Value, b);
        var v = CatmullRom(ToVector(q0), ToVector(a), ToVector(b), ToVector(q3), t);
        // The spline's result is generally not of unit length.
        return Quaternion.Normalize(new Quaternion(v.X, v.Y, v.Z, v.W));
    }

    /// <summary>
    /// The key beyond either end: on a looping clip keyed at both 0 and its length, the keys wrap round;
    /// otherwise the end key repeats, which eases into the ends.
    /// </summary>
    private static BoneKey<T> Neighbour<T>(List<BoneKey<T>> keys, int index, AnimationClip clip)
        where T : struct
    {
        if (index >= 0 && index < keys.Count)
            return keys[index];
        // The first and last keys share the seam, so wrapping skips one: with keys at 0, 0.5 and 1
        // on a 1 s loop, both neighbours are the 0.5 key. Its time is not shifted by a lap; the
        // samplers use only the value.
        var wraps =
            clip.Loop
            && keys.Count >= 3
            && keys[0].Time <= SeamTolerance
            && MathF.Abs(keys[^1].Time - clip.Length) <= SeamTolerance;
        if (index < 0)
            return wraps ? keys[^2] : keys[0];
        return wraps ? keys[1] : keys[^1];
    }

    private const float SeamTolerance = 1e-4f;

    private static Quaternion Align(Quaternion q, Quaternion reference) =>
        Quaternion.Dot(q, reference) < 0f ? new Quaternion(-q.X, -q.Y, -q.Z, -q.W) : q;

    private static Vector4 ToVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>
    /// Passes through p1 at t = 0 and p2 at t = 1; p0 and p3 only shape the slopes. Values 0, 0, 1,
    /// 1 give about 0.203 at t = 0.25, the easing a repeated end key causes.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f
            * (
                2f * p1
                + (p2 - p0) * t
                + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2
                + (3f * p1 - p0 - 3f * p2 + p3) * t3
            );
    }

    private static Vector4 CatmullRom(Vector4 p0, Vector4 p1, Vector4 p2, Vector4 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f
            * (
                2f * p1
                + (p2 - p0) * t
                + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2
                + (3f * p1 - p0 - 3f * p2 + p3) * t3
            );
    }
}
