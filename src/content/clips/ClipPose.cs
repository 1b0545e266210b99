namespace Sarvo.Content;

/// <summary>Poses a skeleton straight from a clip at one moment, without an animator: for pictures and checks.</summary>
public static class ClipPose
{
    /// <summary>Writes every keyed channel of <paramref name="clip"/> at <paramref name="time"/> seconds onto the bones under <paramref name="root"/>.</summary>
    public static void Apply(AnimationClip clip, SceneObject root, float time)
    {
        foreach (var curve in clip.Curves)
        {
            var bone = root.Find(curve.Path);
            if (bone is null)
                continue;
            if (curve.PositionAt(time, clip) is { } p)
                bone.LocalPosition = p;
            if (curve.RotationAt(time, clip) is { } q)
                bone.LocalRotation = q;
        }
    }

    /// <summary>Where the clip's root motion has carried the body at <paramref name="time"/>: metres and yaw.</summary>
    public static Vector3 RootAt(AnimationClip clip, float time)
    {
        clip.SampleRoot(time, out var p, out _);
        return p;
    }
}
