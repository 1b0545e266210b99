namespace Sarvo.Content;

/// <summary>
/// Keys a <see cref="BodyFrame"/> into a clip for one body shape: every bone gets a rotation key and the hips a
/// position key, so any two clips blend bone for bone. Planted legs are solved so the ankle lands on its target.
/// </summary>
public static class PoseWriter
{
    /// <summary>Longest reach of a solved leg, as a fraction of its length: a knee never locks straight.</summary>
    public const float MaxReach = 0.999f;

    public static void Key(AnimationClip clip, float time, BodyShape shape, BodyFrame f)
    {
        clip.Key(time, Rig.Hips, position: f.Hips, rotation: f.HipsTurn);
        clip.Key(time, Rig.Spine, rotation: f.Spine);
        clip.Key(time, Rig.Chest, rotation: f.Chest);
        clip.Key(time, Rig.Neck, rotation: f.Neck);
        clip.Key(time, Rig.Head, rotation: f.Head);
        Arm(clip, time, f.ArmL, -1f, Rig.ShoulderL, Rig.ForearmL, Rig.HandL);
        Arm(clip, time, f.ArmR, 1f, Rig.ShoulderR, Rig.ForearmR, Rig.HandR);
        var hips = Quat.Euler(f.HipsTurn);
        Leg(clip, time, shape, f.Hips, hips, f.LegL, Rig.ThighLSlot);
        Leg(clip, time, shape, f.Hips, hips, f.LegR, Rig.ThighRSlot);
    }

    private static void Arm(
        AnimationClip clip,
        float time,
        ArmPose a,
        float side,
        string up,
        string fore,
        string hand
    )
    {
        clip.Key(time, up, rotation: new(-a.Swing, side * a.Twist, side * a.Raise));
        clip.Key(time, fore, rotation: new(-a.Elbow, 0f, 0f));
        clip.Key(time, hand, rotation: new(-a.Wrist, 0f, 0f));
    }

    private static void Leg(
        AnimationClip clip,
        float time,
        BodyShape s,
        Vector3 hipsAt,
        Quaternion hips,
        LegPose leg,
        int thighSlot
    )
    {
        var shin = Rig.Paths[thighSlot + 1];
        var foot = Rig.Paths[thighSlot + 2];
        var toe = Rig.Paths[thighSlot + 3];
        var side = Rig.SideOf(thighSlot);
        clip.Key(time, toe, rotation: new(leg.ToeBend, 0f, 0f));
        if (leg.Free)
        {
            clip.Key(time, Rig.Paths[thighSlot], rotation: new(-leg.Swing, 0f, side * leg.Spread));
            clip.Key(time, shin, rotation: new(leg.Knee, 0f, 0f));
            clip.Key(time, foot, rotation: new(leg.FootPitch, 0f, 0f));
            return;
        }
        Solve(s, hipsAt, hips, thighSlot, leg.Ankle, out var thigh, out var knee);
        clip.Key(time, Rig.Paths[thighSlot], thigh);
        clip.Key(time, shin, rotation: new(knee, 0f, 0f));
        var parent = hips * thigh * Quat.Euler(knee, 0f, 0f);
        var want = Quat.Euler(leg.FootPitch, -side * leg.Out, 0f);
        clip.Key(time, foot, Quaternion.Inverse(parent) * want);
    }

    /// <summary>
    /// Two-bone reach: the thigh's turn (relative to the hips) and the knee's bend in degrees that put the ankle at
    /// <paramref name="ankle"/>, the knee bending in the leg's own forward plane.
    /// </summary>
    public static void Solve(
        BodyShape s,
        Vector3 hipsAt,
        Quaternion hips,
        int thighSlot,
        Vector3 ankle,
        out Quaternion thigh,
        out float knee
    )
    {
        var joint = hipsAt + hips.Rotate(HumanSkeleton.RestOffset(s, thighSlot));
        var local = Quaternion.Inverse(hips).Rotate(ankle - joint);
        float t = s.Thigh,
            sh = s.Shin;
        var d = Mathx.Clamp(local.Length(), MathF.Abs(t - sh) + 1e-4f, (t + sh) * MaxReach);
        var cosInner = Mathx.Clamp((t * t + sh * sh - d * d) / (2f * t * sh), -1f, 1f);
        var k = MathF.PI - MathF.Acos(cosInner);
        knee = k * Mathx.Rad2Deg;
        // The foot with this knee and the thigh hanging straight, then swung onto the target.
        var bent = new Vector3(0f, -t - sh * MathF.Cos(k), -sh * MathF.Sin(k));
        thigh = Quat.FromToRotation(bent, local);
    }
}
