namespace Sarvo.Content;

/// <summary>
/// The clips made of a few key poses: standing, crouching, in the air, landing and in the water. Feet that are on
/// the ground are solved onto fixed spots, so they stay put while the body breathes, sinks and rises.
/// </summary>
public static class PoseClips
{
    /// <summary>Weight shifting from foot to foot while the chest breathes.</summary>
    public static AnimationClip Idle(BodyShape s)
    {
        var clip = new AnimationClip("Idle", 3f);
        Stand(clip, s, 0f, breath: 0f, shift: 0f);
        Stand(clip, s, 0.75f, breath: 1f, shift: 0.5f);
        Stand(clip, s, 1.5f, breath: 0f, shift: 1f);
        Stand(clip, s, 2.25f, breath: 1f, shift: 0.5f);
        Stand(clip, s, 3f, breath: 0f, shift: 0f);
        return clip;
    }

    /// <summary>Low on bent knees, leaning in, arms ready.</summary>
    public static AnimationClip CrouchIdle(BodyShape s)
    {
        var clip = new AnimationClip("CrouchIdle", 2f);
        foreach (var (t, breath) in new[] { (0f, 0f), (1f, 1f), (2f, 0f) })
            PoseWriter.Key(clip, t, s, Crouched(s, breath));
        return clip;
    }

    /// <summary>Rising: legs tuck up, arms thrown up and out.</summary>
    public static AnimationClip Jump(BodyShape s)
    {
        var clip = new AnimationClip("Jump", 0.6f, loop: false);
        PoseWriter.Key(clip, 0f, s, Air(s, tuck: 0.1f, arms: 0.2f, lean: -4f));
        PoseWriter.Key(clip, 0.25f, s, Air(s, tuck: 1f, arms: 1f, lean: 6f));
        PoseWriter.Key(clip, 0.6f, s, Air(s, tuck: 0.7f, arms: 0.8f, lean: 4f));
        return clip;
    }

    /// <summary>Dropping: arms out for balance, legs reaching down, a slow paddle.</summary>
    public static AnimationClip Fall(BodyShape s)
    {
        var clip = new AnimationClip("Fall", 1.2f);
        foreach (var (t, k) in new[] { (0f, -1f), (0.6f, 1f), (1.2f, -1f) })
        {
            var f = Air(s, tuck: 0.35f, arms: 0.6f, lean: 2f);
            f.ArmL = new ArmPose(10f + 12f * k, 62f + 8f * k, 35f);
            f.ArmR = new ArmPose(10f - 12f * k, 62f - 8f * k, 35f);
            f.LegL = LegPose.Loose(25f + 14f * k, 40f - 10f * k, 6f, 20f);
            f.LegR = LegPose.Loose(25f - 14f * k, 40f + 10f * k, 6f, 20f);
            PoseWriter.Key(clip, t, s, f);
        }
        return clip;
    }

    /// <summary>Touch-down: the knees take the fall, then the body rises back to standing.</summary>
    public static AnimationClip Land(BodyShape s)
    {
        var clip = new AnimationClip("Land", 0.55f, loop: false);
        var touch = Crouched(s, 0f, depth: 0.12f);
        touch.ArmL = touch.ArmR = new ArmPose(20f, 30f, 40f);
        PoseWriter.Key(clip, 0f, s, touch);
        var low = Crouched(s, 0f, depth: 0.3f);
        low.ArmL = low.ArmR = new ArmPose(5f, 38f, 55f);
        PoseWriter.Key(clip, 0.14f, s, low);
        PoseWriter.Key(clip, 0.55f, s, Standing(s, 0f, 0f));
        return clip;
    }

    /// <summary>Treading water upright: legs and arms sweep slowly round.</summary>
    public static AnimationClip SwimIdle(BodyShape s)
    {
        var clip = new AnimationClip("SwimIdle", 1.6f);
        foreach (var (t, k) in new[] { (0f, -1f), (0.8f, 1f), (1.6f, -1f) })
        {
            var f = Standing(s, 0f, 0.5f);
            f.Hips.Y = s.HipY + 0.04f * s.Height * k;
            f.HipsTurn = new Vector3(8f, 0f, 0f);
            f.ArmL = f.ArmR = new ArmPose(30f + 15f * k, 55f - 15f * k, 30f, -20f * k);
            f.LegL = LegPose.Loose(20f + 15f * k, 35f - 15f * k, 8f, 30f);
            f.LegR = LegPose.Loose(20f - 15f * k, 35f + 15f * k, 8f, 30f);
            PoseWriter.Key(clip, t, s, f);
        }
        return clip;
    }

    /// <summary>
    /// A crawl: the body lies along the surface, the arms wheel over in turn and the legs flutter. Root motion
    /// carries the swimmer forward.
    /// </summary>
    public static AnimationClip Swim(BodyShape s)
    {
        const int keys = 12;
        var length = 1.4f * MathF.Sqrt(s.LegLength);
        var clip = new AnimationClip("Swim", length);
        for (var i = 0; i <= keys; i++)
        {
            var u = i / (float)keys;
            var a = 360f * u;
            var roll = 14f * MathF.Sin(2f * MathF.PI * u);
            var f = new BodyFrame
            {
                Hips = new Vector3(0f, s.HipY + 0.32f * s.Height, -0.35f * s.Height),
                HipsTurn = new Vector3(80f, 0f, roll),
                Spine = new Vector3(0f, 0f, roll * 0.3f),
                Chest = new Vector3(-4f, 0f, roll * 0.3f),
                Neck = new Vector3(-30f, 0f, -roll * 0.5f),
                Head = new Vector3(-25f, 0f, -roll * 0.5f),
                ArmL = Stroke(a),
                ArmR = Stroke(a + 180f),
            };
            var kick = 16f * MathF.Sin(4f * MathF.PI * u);
            f.LegL = LegPose.Loose(-8f + kick, 12f + 0.5f * kick, 4f, 55f);
            f.LegR = LegPose.Loose(-8f - kick, 12f - 0.5f * kick, 4f, 55f);
            PoseWriter.Key(clip, u * length, s, f);
        }
        return clip.Stride(new Vector3(0f, 0f, 1.3f * MathF.Sqrt(s.LegLength) * length));
    }

    /// <summary>One arm of the crawl at <paramref name="angle"/> degrees round its wheel (0: reaching ahead).</summary>
    private static ArmPose Stroke(float angle)
    {
        // Seen from the lying body, "forward" is overhead: the arm reaches at 170, pulls down past the hip.
        var a = Mathx.Repeat(angle, 360f);
        var pull = a < 200f;
        var swing = pull ? 170f - a * 0.95f : -20f + (a - 200f) / 160f * 190f;
        return new ArmPose(swing, pull ? 12f : 35f, pull ? 20f + 25f * MathF.Sin(a / 200f * MathF.PI) : 70f);
    }

    private static void Stand(AnimationClip clip, BodyShape s, float t, float breath, float shift) =>
        PoseWriter.Key(clip, t, s, Standing(s, breath, shift));

    /// <summary>Standing relaxed: <paramref name="breath"/> 0..1 fills the chest, <paramref name="shift"/> leans the weight from left to right.</summary>
    public static BodyFrame Standing(BodyShape s, float breath, float shift)
    {
        var apart = s.HipWidth * 0.62f;
        var lateral = (shift - 0.5f) * 0.025f * s.Height;
        var f = new BodyFrame
        {
            Hips = new Vector3(
                lateral,
                s.HipY - 0.004f * s.LegLength - 0.003f * breath * s.Height,
                0.005f * s.Height
            ),
            HipsTurn = new Vector3(2f, 2f * (shift - 0.5f), -3f * (shift - 0.5f)),
            Spine = new Vector3(-1f - 1.5f * breath, 0f, 2f * (shift - 0.5f)),
            Chest = new Vector3(-1f - 2f * breath, -1f * (shift - 0.5f), 1.5f * (shift - 0.5f)),
            Neck = new Vector3(2f, 0f, 0f),
            Head = new Vector3(1f + breath, 4f * (shift - 0.5f), 0f),
            ArmL = new ArmPose(3f, 9f + 2f * breath, 14f, -10f, 5f),
            ArmR = new ArmPose(3f, 9f + 2f * breath, 14f, -10f, 5f),
            LegL = LegPose.Planted(new Vector3(-apart, s.AnkleHeight, 0.01f * s.Height), outward: 9f),
            LegR = LegPose.Planted(new Vector3(apart, s.AnkleHeight, -0.01f * s.Height), outward: 9f),
        };
        return f;
    }

    /// <summary>Crouched on the spot; <paramref name="depth"/> is the share of the leg the hips come down.</summary>
    public static BodyFrame Crouched(BodyShape s, float breath, float depth = 0.34f)
    {
        var apart = s.HipWidth * 0.75f;
        var lean = 55f * depth;
        return new BodyFrame
        {
            Hips = new Vector3(0f, s.HipY - depth * s.LegLength, -0.1f * depth * s.LegLength),
            HipsTurn = new Vector3(lean, 0f, 0f),
            Spine = new Vector3(lean * 0.25f - breath, 0f, 0f),
            Chest = new Vector3(lean * 0.1f - 1.5f * breath, 0f, 0f),
            Neck = new Vector3(-lean * 0.5f, 0f, 0f),
            Head = new Vector3(-lean * 0.4f, 0f, 0f),
            ArmL = new ArmPose(22f + lean * 0.3f, 12f, 55f, -10f),
            ArmR = new ArmPose(22f + lean * 0.3f, 12f, 55f, -10f),
            LegL = LegPose.Planted(new Vector3(-apart, s.AnkleHeight, 0.09f * s.LegLength), outward: 12f),
            LegR = LegPose.Planted(new Vector3(apart, s.AnkleHeight, -0.06f * s.LegLength), outward: 12f),
        };
    }

    private static BodyFrame Air(BodyShape s, float tuck, float arms, float lean) =>
        new()
        {
            Hips = new Vector3(0f, s.HipY, 0f),
            HipsTurn = new Vector3(lean, 0f, 0f),
            Spine = new Vector3(lean * 0.5f, 0f, 0f),
            Chest = new Vector3(-2f, 0f, 0f),
            Neck = new Vector3(-lean * 0.5f, 0f, 0f),
            Head = new Vector3(-4f, 0f, 0f),
            ArmL = new ArmPose(20f + 95f * arms, 20f + 25f * arms, 25f + 20f * arms, -10f),
            ArmR = new ArmPose(20f + 95f * arms, 20f + 25f * arms, 25f + 20f * arms, -10f),
            LegL = LegPose.Loose(15f + 55f * tuck, 20f + 85f * tuck, 5f, 25f),
            LegR = LegPose.Loose(-5f + 25f * tuck, 15f + 45f * tuck, 5f, 30f),
        };
}
