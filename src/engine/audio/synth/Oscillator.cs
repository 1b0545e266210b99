namespace Sarvo.Engine;

/// <summary>
/// A periodic tone generator with its own phase. Saw and square correct each jump with a polynomial
/// band-limited step, so high notes do not fold back into harsh, out-of-tune partials.
/// </summary>
public struct Oscillator
{
    /// <summary>Phase in cycles, [0, 1).</summary>
    private double phase;

    public Oscillator(Waveform shape, float startPhase = 0f)
    {
        Shape = shape;
        PulseWidth = 0.5f;
        phase = startPhase - Math.Floor(startPhase);
    }

    public Waveform Shape;

    /// <summary>Share of the cycle a square spends high, 0.05 to 0.95.</summary>
    public float PulseWidth;

    /// <summary>Phase in cycles, [0, 1).</summary>
    public readonly double Phase => phase;

    /// <summary>The next sample in [-1, 1] of a tone at <paramref name="frequency"/> Hz.</summary>
    public float Next(double frequency, int sampleRate)
    {
        var dt = Math.Clamp(frequency / sampleRate, 0.0, 0.5);
        var t = phase;
        double value;
        switch (Shape)
        {
            case Waveform.Sine:
                value = Math.Sin(2.0 * Math.PI * t);
                break;
            case Waveform.Triangle:
                value = 1.0 - 4.0 * Math.Abs(t - 0.5);
                break;
            case Waveform.Saw:
                value = 2.0 * t - 1.0 - Blep(t, dt);
                break;
            default:
                var width = Math.Clamp(PulseWidth, 0.05, 0.95);
                value = t < width ? 1.0 : -1.0;
                value += Blep(t, dt);
                var fall = t - width;
                value -= Blep(fall < 0 ? fall + 1.0 : fall, dt);
                break;
        }
        phase = t + dt;
        if (phase >= 1.0)
            phase -= 1.0;
        return (float)value;
    }

    /// <summary>Residual of a unit step at phase 0 smoothed over one sample each side.</summary>
    private static double Blep(double t, double dt)
    {
        if (dt <= 0)
            return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0;
    }
}
