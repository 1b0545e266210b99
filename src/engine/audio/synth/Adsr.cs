namespace Sarvo.Engine;

/// <summary>
/// Attack, decay, sustain, release as a function of time: rises linearly to 1 in <see cref="Attack"/> seconds,
/// falls exponentially towards <see cref="Sustain"/> over <see cref="Decay"/>, holds while the key is down
/// and then fades exponentially over <see cref="Release"/>, reaching exactly 0 at its end so nothing clicks.
/// </summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The decay and release curves cover this many time constants (about -43 dB).</summary>
    private const float Constants = 5f;

    /// <summary>Seconds of sound after the key is released.</summary>
    public float Tail => Release;

    /// <summary>Level at <paramref name="t"/> seconds after the key went down, held for <paramref name="gate"/> seconds.</summary>
    public float At(float t, float gate)
    {
        if (t < 0f)
            return 0f;
        if (t < gate)
            return Held(t);
        var from = Held(gate);
        var after = t - gate;
        if (after >= Release)
            return 0f;
        return from * Envelope.Fade(after, Release);
    }

    private float Held(float t)
    {
        if (t < Attack)
            return t / Attack;
        var d = t - Attack;
        if (Decay <= 0f)
            return Sustain;
        return Sustain + (1f - Sustain) * MathF.Exp(-Constants * d / Decay);
    }
}
