namespace Sarvo.Engine;

/// <summary>Whole-buffer measures and fixes for finished sounds.</summary>
public static class Signal
{
    /// <summary>Largest sample magnitude.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>Root mean square level.</summary>
    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
            sum += s * s;
        return samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Scales so the peak is exactly <paramref name="peak"/> (silence stays silent).</summary>
    public static void Normalize(Span<float> samples, float peak)
    {
        var now = Peak(samples);
        if (now <= 1e-9f)
            return;
        var gain = peak / now;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Ramps the first and last <paramref name="frames"/> samples (per channel) from and to silence.</summary>
    public static void FadeEdges(Span<float> samples, int frames, int channels = 1)
    {
        var count = samples.Length / channels;
        frames = Math.Min(frames, count / 2);
        for (var f = 0; f < frames; f++)
        {
            var g = (float)f / frames;
            for (var c = 0; c < channels; c++)
            {
                samples[f * channels + c] *= g;
                samples[(count - 1 - f) * channels + c] *= g;
            }
        }
    }

    /// <summary>Writes two mono buffers into one interleaved stereo span.</summary>
    public static void Interleave(ReadOnlySpan<float> left, ReadOnlySpan<float> right, Span<float> stereo)
    {
        var frames = Math.Min(Math.Min(left.Length, right.Length), stereo.Length / 2);
        for (var i = 0; i < frames; i++)
        {
            stereo[2 * i] = left[i];
            stereo[2 * i + 1] = right[i];
        }
    }
}
