namespace Sarvo.Engine;

/// <summary>A first-order filter (6 dB an octave): a cheap, gentle low or high pass.</summary>
public struct OnePole : ISampleProcessor
{
    private float coefficient;
    private float low;

    /// <summary>A filter with its corner at <paramref name="cutoff"/> Hz.</summary>
    public OnePole(float cutoff, int sampleRate, bool highPass = false)
    {
        coefficient = 0f;
        low = 0f;
        HighPass = highPass;
        SetCutoff(cutoff, sampleRate);
    }

    /// <summary>True to pass what lies above the corner instead of below.</summary>
    public bool HighPass;

    public void SetCutoff(float cutoff, int sampleRate) =>
        coefficient = MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoff, 1f, sampleRate * 0.49f) / sampleRate);

    public float Process(float input)
    {
        low = input + (low - input) * coefficient;
        return HighPass ? input - low : low;
    }
}
