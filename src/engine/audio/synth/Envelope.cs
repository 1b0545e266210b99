namespace Sarvo.Engine;

/// <summary>Shapes of loudness over time for one-shot sounds; times in seconds.</summary>
public static class Envelope
{
    /// <summary>Exponential decay with time constant <paramref name="tau"/>: 1 at 0, 1/e at tau.</summary>
    public static float Decay(float t, float tau) => t < 0f ? 0f : MathF.Exp(-t / tau);

    /// <summary>
    /// An exponential fade that reaches exactly 0 at <paramref name="length"/> (so a cut there does not click):
    /// 1 at 0, about -43 dB near the end, then a straight line to 0.
    /// </summary>
    public static float Fade(float t, float length)
    {
        if (t <= 0f)
            return 1f;
        if (t >= length || length <= 0f)
            return 0f;
        var x = t / length;
        var floor = MathF.Exp(-5f);
        return (MathF.Exp(-5f * x) - floor) / (1f - floor);
    }

    /// <summary>A sharp rise over <paramref name="attack"/> then an exponential decay: a hit.</summary>
    public static float Hit(float t, float attack, float tau)
    {
        if (t < 0f)
            return 0f;
        if (t < attack)
            return t / attack;
        return MathF.Exp(-(t - attack) / tau);
    }

    /// <summary>Rises over <paramref name="attack"/>, holds, and falls over <paramref name="release"/> to end at <paramref name="length"/>.</summary>
    public static float Window(float t, float length, float attack, float release)
    {
        if (t <= 0f || t >= length)
            return 0f;
        if (t < attack)
            return t / attack;
        var left = length - t;
        return left < release ? left / release : 1f;
    }
}
