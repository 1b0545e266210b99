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

    /// <summary>The jump from the last sample of <paramref name="channel"/> to its first, as a looping voice plays it.</summary>
    public static float SeamJump(ReadOnlySpan<float> samples, int channels, int channel) =>
        samples.Length < 2 * channels
            ? 0f
            : MathF.Abs(samples[channel] - samples[samples.Length - channels + channel]);
}
