namespace Sarvo.Content;

/// <summary>
/// Makes a looping gait clip from a <see cref="Gait"/>. Each foot, while it is down, slides back under the body at
/// exactly the root motion's pace, so in the world it stands still; it lands on the heel and leaves from the toe,
/// each roll turning about the point that touches the ground. The hips ride over the stance leg and sway to its
/// side, the pelvis and chest counter-turn, and the arms swing against the legs.
/// </summary>
public static class GaitClip
{
    /// <summary>Keys per cycle: straight lines between them follow the foot's path within a few millimetres.</summary>
    public const int Samples = 40;

    /// <summary>Share of the stance rolling on the heel after landing.</summary>
    private const float HeelShare = 0.12f;

    /// <summary>Share of the stance rolling onto the toe before leaving.</summary>
    private const float ToeShare = 0.22f;

    /// <summary>
    /// A loop for <paramref name="shape"/> moving along <paramref name="direction"/> (root frame; +z forward).
    /// </summary>
    public static AnimationClip Make(string name, BodyShape shape, Gait g, Vector3 direction)
    {
        var leg = shape.LegLength;
        var root = MathF.Sqrt(leg);
        var speed = g.Speed * root;
        var cycle = g.Cycle * root;
        var stance = speed * cycle * g.Duty;
        var clip = new AnimationClip(name, cycle) { Interpolation = ClipInterpolation.Linear };
        var frames = new BodyFrame[Samples + 1];
        for (var i = 0; i <= Samples; i++)
            frames[i] = Frame(shape, g, direction, i / (float)Samples, stance);
        var sink = Sink(shape, frames);
        for (var i = 0; i <= Samples; i++)
        {
            frames[i].Hips.Y -= sink;
            PoseWriter.Key(clip, i * cycle / Samples, shape, frames[i]);
        }
        return clip.Stride(direction * (speed * cycle));
    }

    /// <summary>
    /// Where one foot is at cycle phase <paramref name="phase"/> (0 = its heel lands): the ankle in the root frame
    /// and the sole's pitch. While <paramref name="flat"/> the whole sole is down.
    /// </summary>
    public static void Foot(
        BodyShape s,
        Gait g,
        Vector3 dir,
        float side,
        float phase,
        float stance,
        out Vector3 ankle,
        out float pitch,
        out bool flat
    )
    {
        var scale = s.LegLength;
        var home = new Vector3(side * s.HipWidth * 0.5f * g.Width, s.AnkleHeight, 0f);
        var heelAngle = g.Roll * 0.8f;
        if (phase < g.Duty)
        {
            var u = phase / g.Duty;
            Stance(s, g, dir, home, stance, u, heelAngle, out ankle, out pitch);
            flat = u > HeelShare && u < 1f - ToeShare;
            return;
        }
        flat = false;
        // Swing: from the toe-off pose to the heel-strike pose, eased, lifted on an arc that peaks early.
        var w = (phase - g.Duty) / (1f - g.Duty);
        Stance(s, g, dir, home, stance, 1f, heelAngle, out var from, out var fromPitch);
        Stance(s, g, dir, home, stance, 0f, heelAngle, out var to, out var toPitch);
        // The foot arrives over its landing spot a little before it comes down.
        var ease = 0.5f - 0.5f * MathF.Cos(MathF.PI * MathF.Min(1f, w * 1.15f));
        ankle = Vector3.Lerp(from, to, ease);
        ankle.Y += g.Lift * scale * MathF.Sin(MathF.PI * MathF.Pow(w, 0.75f));
        pitch =
            fromPitch + (toPitch - fromPitch) * Mathx.SmoothStep(0f, 1f, w) + 15f * MathF.Sin(MathF.PI * w);
    }

    private static void Stance(
        BodyShape s,
        Gait g,
        Vector3 dir,
        Vector3 home,
        float stance,
        float u,
        float heelAngle,
        out Vector3 ankle,
        out float pitch
    )
    {
        // The ankle's place were the sole flat, travelling back under the body at the root's pace.
        var flatAnkle = home + dir * (stance * (0.5f - u));
        var forward = Vector3.Dot(dir, Vec.Forward);
        pitch = 0f;
        ankle = flatAnkle;
        if (u < HeelShare)
        {
            // Heel down first: the sole turns about the heel, toes up.
            var k = 1f - u / HeelShare;
            pitch = -heelAngle * k * k * forward;
            var heel = flatAnkle + new Vector3(0f, -s.AnkleHeight, -s.HeelBack);
            ankle = heel + Quat.Euler(pitch, 0f, 0f).Rotate(new Vector3(0f, s.AnkleHeight, s.HeelBack));
        }
        else if (u > 1f - ToeShare)
        {
            // Heel up last: the foot turns about the ball, which stays put.
            var k = (u - (1f - ToeShare)) / ToeShare;
            pitch = g.Roll * k * k * MathF.Max(forward, 0f);
            var ball = flatAnkle + new Vector3(0f, s.ToeHeight - s.AnkleHeight, s.BallForward);
            ankle =
                ball
                + Quat.Euler(pitch, 0f, 0f)
                    .Rotate(new Vector3(0f, s.AnkleHeight - s.ToeHeight, -s.BallForward));
        }
    }

    private static BodyFrame Frame(BodyShape s, Gait g, Vector3 dir, float phase, float stance)
    {
        var scale = s.LegLength;
        var left = phase;
        var right = Mathx.Repeat(phase + 0.5f, 1f);
        Foot(s, g, dir, -1f, left, stance, out var ankleL, out var pitchL, out _);
        Foot(s, g, dir, 1f, right, stance, out var ankleR, out var pitchR, out _);
        var forward = Vector3.Dot(dir, Vec.Forward);
        var sideways = Vector3.Dot(dir, Vec.Right);
        // Mid-stance of the left foot, as an angle round the cycle: the hips ride highest there (a walk) or lowest (a run).
        var mid = 2f * MathF.PI * (left - g.Duty * 0.5f);
        // The arms answer the thighs: a run's thigh comes through well before the foot lands, so its arms lead.
        var swing = MathF.Cos(2f * MathF.PI * (left - 0.04f + (0.6f - g.Duty) * 0.6f));
        var lean = g.Lean;
        var f = new BodyFrame
        {
            Hips = new Vector3(
                -0.018f * scale * MathF.Cos(mid) * (1f - MathF.Abs(sideways)),
                s.HipY - g.Drop * scale + g.Bob * scale * MathF.Cos(2f * mid),
                0f
            ),
            HipsTurn = new Vector3(lean * 0.35f * forward, 6f * forward * swing, -3f * MathF.Cos(mid)),
            Spine = new Vector3(lean * 0.35f, -3f * forward * swing, 1.5f * MathF.Cos(mid)),
            Chest = new Vector3(lean * 0.3f - 1.5f * MathF.Cos(2f * mid), -6f * forward * swing, 0f),
            Neck = new Vector3(-lean * 0.4f, 4f * forward * swing, 0f),
            Head = new Vector3(-lean * 0.4f, 3f * forward * swing, 0f),
            LegL = LegPose.Planted(ankleL, pitchL, -Math.Max(pitchL, 0f)),
            LegR = LegPose.Planted(ankleR, pitchR, -Math.Max(pitchR, 0f)),
        };
        // Arms swing against the legs; the elbow folds more as the arm comes forward. Side steps hold the arms up.
        var armL = -g.ArmSwing * swing;
        var armR = g.ArmSwing * swing;
        f.ArmL = new ArmPose(armL + 4f, 7f + 2f * sideways, g.Elbow + 0.25f * MathF.Max(armL, 0f), -8f);
        f.ArmR = new ArmPose(armR + 4f, 7f - 2f * sideways, g.Elbow + 0.25f * MathF.Max(armR, 0f), -8f);
        return f;
    }

    /// <summary>How far the hips must come down so no solved leg is stretched past its reach, metres.</summary>
    private static float Sink(BodyShape s, BodyFrame[] frames)
    {
        var reach = (s.Thigh + s.Shin) * (PoseWriter.MaxReach - 0.004f);
        var sink = 0f;
        foreach (var f in frames)
        foreach (var (leg, slot) in new[] { (f.LegL, Rig.ThighLSlot), (f.LegR, Rig.ThighRSlot) })
        {
            var joint = f.Hips + Quat.Euler(f.HipsTurn).Rotate(HumanSkeleton.RestOffset(s, slot));
            var d = leg.Ankle - joint;
            var flat = new Vector2(d.X, d.Z).LengthSquared();
            if (flat >= reach * reach)
                continue;
            var need = -d.Y - MathF.Sqrt(reach * reach - flat);
            sink = MathF.Max(sink, need);
        }
        return sink;
    }
}
