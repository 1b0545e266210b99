namespace Sarvo.Engine;

/// <summary>
/// The last stage of the mix: turns the whole signal down the moment its peak would pass
/// <see cref="Ceiling"/> and lets the gain recover smoothly, so many loud sounds at once get quieter
/// instead of clipping. Below the ceiling it leaves the signal as it is.
/// </summary>
internal sealed class SoftLimiter
{
    /// <summary>Highest output magnitude; a little under 1 so conversion to integers cannot wrap.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>Seconds for the gain to recover most of the way (1/e of the reduction left) after a loud peak.</summary>
    public const float ReleaseSeconds = 0.25f;

    private readonly float release;
    private float envelope;

    public SoftLimiter(int sampleRate) => release = MathF.Exp(-1f / (ReleaseSeconds * sampleRate));

    /// <summary>The gain applied to the last frame (1 when nothing was limited).</summary>
    public float Gain { get; private set; } = 1f;

    /// <summary>Limits interleaved stereo in place.</summary>
    public void Process(Span<float> stereo)
    {
        var env = envelope;
        var gain = 1f;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var l = stereo[i];
            var r = stereo[i + 1];
            if (!float.IsFinite(l))
                l = 0f;
            if (!float.IsFinite(r))
                r = 0f;
            var peak = MathF.Max(MathF.Abs(l), MathF.Abs(r));
            // The envelope rises at once to any peak and falls back slowly; the gain keeps it at the ceiling.
            env = peak > env ? peak : env * release;
            gain = env > Ceiling ? Ceiling / env : 1f;
            stereo[i] = l * gain;
            stereo[i + 1] = r * gain;
        }
        envelope = env;
        Gain = gain;
    }
}
