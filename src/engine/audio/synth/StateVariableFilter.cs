namespace Sarvo.Engine;

/// <summary>
/// A resonant second-order filter (12 dB an octave) with low, band and high outputs at once. Built on
/// trapezoidal integrators, so it stays stable and in tune when its cutoff moves every few samples.
/// </summary>
public struct StateVariableFilter : ISampleProcessor
{
    private float a1,
        a2,
        a3,
        k;
    private float ic1,
        ic2;

    /// <param name="cutoff">Corner or centre in Hz.</param>
    /// <param name="resonance">Quality factor: 0.707 is flat, higher rings at the cutoff.</param>
    public StateVariableFilter(FilterMode mode, float cutoff, float resonance, int sampleRate)
    {
        Mode = mode;
        a1 = a2 = a3 = k = 0f;
        ic1 = ic2 = 0f;
        Low = Band = High = 0f;
        Set(cutoff, resonance, sampleRate);
    }

    public FilterMode Mode;

    /// <summary>The outputs of the last processed sample.</summary>
    public float Low,
        Band,
        High;

    public void Set(float cutoff, float resonance, int sampleRate)
    {
        var fc = Math.Clamp(cutoff, 10f, sampleRate * 0.45f);
        var g = MathF.Tan(MathF.PI * fc / sampleRate);
        k = 1f / Math.Max(resonance, 0.1f);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Process(float input)
    {
        var v3 = input - ic2;
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        Low = v2;
        Band = v1;
        High = input - k * v1 - v2;
        return Mode switch
        {
            FilterMode.LowPass => Low,
            FilterMode.BandPass => Band,
            _ => High,
        };
    }
}
