namespace SarvoGame.Character.Input;

/// <summary>
/// Weighted moving average of 3D samples over the newest numSamples − 1: weights 1, coef, coef², ...; the
/// oldest stored sample carries no weight.
/// </summary>
public sealed class PositionFilter
{
    private Vector3 value;
    private readonly Vector3[] samples;
    private readonly float weightCoef;
    private readonly int numSamples;

    public PositionFilter(int samplesNum, float coef)
    {
        numSamples = samplesNum;
        weightCoef = coef;
        samples = new Vector3[samplesNum];
    }

    public void AddSample(Vector3 sample)
    {
        var sum = Vector3.Zero;
        var weights = 0f;
        var weight = 1f;
        var carried = sample;
        for (var i = 0; i < numSamples; i++)
        {
            (samples[i], carried) = (carried, samples[i]);
            if (i > numSamples - 2)
                continue;
            sum += samples[i] * weight;
            weights += weight;
            weight *= weightCoef;
        }
        value = sum / weights;
    }

    public Vector3 GetValue() => value;

    public Vector3[] GetSamples() => samples;

    /// <summary>Sets every sample; the value stays until the next sample.</summary>
    public void Reset(Vector3 resetVal) => Array.Fill(samples, resetVal);
}
