namespace Sarvo.Engine;

/// <summary>Root motion: how far the clip carries its object between two moments of playback.</summary>
public sealed partial class AnimationClip
{
    /// <summary>Most loop seams one update may cross; more than this in one update is dropped, not looped forever.</summary>
    private const int MaxSeams = 64;

    /// <summary>The root's position and yaw at clip time <paramref name="time"/> (seconds, clamped to the keys).</summary>
    public void SampleRoot(float time, out Vector3 position, out float yaw)
    {
        if (rootKeys.Count == 0)
        {
            position = Vector3.Zero;
            yaw = 0f;
            return;
        }
        if (time <= rootKeys[0].Time || rootKeys.Count == 1)
        {
            position = rootKeys[0].Position;
            yaw = rootKeys[0].Yaw;
            return;
        }
        var last = rootKeys[^1];
        if (time >= last.Time)
        {
            position = last.Position;
            yaw = last.Yaw;
            return;
        }
        var i = 1;
        while (rootKeys[i].Time < time)
            i++;
        var a = rootKeys[i - 1];
        var b = rootKeys[i];
        var t = b.Time > a.Time ? (time - a.Time) / (b.Time - a.Time) : 1f;
        position = Vector3.Lerp(a.Position, b.Position, t);
        yaw = a.Yaw + (b.Yaw - a.Yaw) * t;
    }

    /// <summary>
    /// The root's move from normalised time <paramref name="from"/> to <paramref name="to"/> (either direction), in the
    /// frame the object has at <paramref name="from"/>: metres and degrees of yaw. Loops add one lap per seam.
    /// </summary>
    public void RootDelta(float from, float to, out Vector3 delta, out float yaw)
    {
        delta = Vector3.Zero;
        yaw = 0f;
        if (rootKeys.Count == 0 || from == to)
            return;
        if (!Loop)
        {
            AddSegment(Mathx.Clamp01(from) * Length, Mathx.Clamp01(to) * Length, ref delta, ref yaw);
            return;
        }
        var forward = to > from;
        var current = from;
        for (var seam = 0; seam <= MaxSeams && current != to; seam++)
        {
            // The lap holding `current` in the direction of travel, and where this stretch ends in it.
            var lap = forward ? MathF.Floor(current) : MathF.Ceiling(current) - 1f;
            var next = forward ? MathF.Min(lap + 1f, to) : MathF.Max(lap, to);
            AddSegment((current - lap) * Length, (next - lap) * Length, ref delta, ref yaw);
            current = next;
        }
    }

    private void AddSegment(float a, float b, ref Vector3 delta, ref float yaw)
    {
        SampleRoot(a, out var pa, out var ya);
        SampleRoot(b, out var pb, out var yb);
        // The stretch in the frame of the pose at a, then turned by the yaw gathered so far.
        var local = Vector3.Transform(pb - pa, Quat.AngleAxis(-ya, Vec.Up));
        delta += Vector3.Transform(local, Quat.AngleAxis(yaw, Vec.Up));
        yaw += yb - ya;
    }
}
