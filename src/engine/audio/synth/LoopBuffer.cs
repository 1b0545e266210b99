namespace Sarvo.Engine;

/// <summary>
/// Helpers for sounds meant to loop: whatever runs past the end comes back in at the start, and stateful
/// filters run once round the seam first, so the last sample leads into the first as any two samples do.
/// </summary>
public static class LoopBuffer
{
    /// <summary>
    /// Adds <paramref name="sound"/> into the mono loop <paramref name="loop"/> from <paramref name="start"/>,
    /// wrapping past the end back to the beginning.
    /// </summary>
    public static void AddWrapped(Span<float> loop, int start, ReadOnlySpan<float> sound, float gain = 1f)
    {
        var length = loop.Length;
        if (length == 0)
            return;
        var at = ((start % length) + length) % length;
        for (var i = 0; i < sound.Length; i++)
        {
            loop[at] += sound[i] * gain;
            if (++at == length)
                at = 0;
        }
    }

    /// <summary>
    /// Folds everything in <paramref name="buffer"/> past <paramref name="loopLength"/> samples (per channel,
    /// interleaved by <paramref name="channels"/>) back onto its start, as often as it reaches, and clears the rest.
    /// </summary>
    public static void Fold(Span<float> buffer, int loopLength, int channels = 1)
    {
        var loop = loopLength * channels;
        if (loop <= 0)
            return;
        for (var i = loop; i < buffer.Length; i++)
        {
            buffer[i % loop] += buffer[i];
            buffer[i] = 0f;
        }
    }

    /// <summary>
    /// Runs <paramref name="processor"/> over the mono loop in place as if the loop had been playing already:
    /// it first hears the last <paramref name="warmUp"/> samples (its output thrown away), so its state at the
    /// start is the state it would have at the end.
    /// </summary>
    public static void Process<T>(Span<float> loop, ref T processor, int warmUp)
        where T : struct, ISampleProcessor
    {
        var length = loop.Length;
        if (length == 0)
            return;
        warmUp = Math.Clamp(warmUp, 0, length);
        for (var i = length - warmUp; i < length; i++)
            processor.Process(loop[i]);
        for (var i = 0; i < length; i++)
            loop[i] = processor.Process(loop[i]);
    }

    /// <summary>
    /// How the jump from the last frame to the first compares with the jumps inside: the seam jump of the
    /// worst channel over the 99.9th percentile of neighbouring-sample jumps. 1 or less: the seam cannot be told.
    /// </summary>
    public static float SeamRatio(ReadOnlySpan<float> samples, int channels)
    {
        var frames = samples.Length / channels;
        if (frames < 2)
            return 0f;
        var worst = 0f;
        var jumps = new float[frames - 1];
        for (var c = 0; c < channels; c++)
        {
            for (var i = 0; i + 1 < frames; i++)
                jumps[i] = MathF.Abs(samples[(i + 1) * channels + c] - samples[i * channels + c]);
            Array.Sort(jumps);
            var typical = MathF.Max(jumps[(int)(jumps.Length * 0.999)], 1e-6f);
            var seam = MathF.Abs(samples[c] - samples[(frames - 1) * channels + c]);
            worst = MathF.Max(worst, seam / typical);
        }
        return worst;
    }
}
