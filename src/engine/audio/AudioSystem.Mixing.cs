namespace Sarvo.Engine;

/// <summary>Mixing sources into the device's buffer.</summary>
public sealed partial class AudioSystem
{
    /// <summary>Frames mixed in one pass; a longer request runs several, so listener and gains refresh often.</summary>
    public const int BlockFrames = 512;

    private readonly float[] block = new float[BlockFrames * 2];
    private readonly SoftLimiter limiter;

    /// <summary>
    /// Fills <paramref name="interleavedStereo"/> (left, right, left, ...) with the next samples of every playing
    /// source at <see cref="OutputSampleRate"/>, limited so nothing clips, and advances playback by as much.
    /// Call on the main thread. Returns the frames written.
    /// </summary>
    public int Mix(Span<float> interleavedStereo)
    {
        IsPulled = true;
        var frames = interleavedStereo.Length / 2;
        if ((interleavedStereo.Length & 1) == 1)
            interleavedStereo[^1] = 0f;
        var done = 0;
        while (done < frames)
        {
            var count = Math.Min(BlockFrames, frames - done);
            var part = block.AsSpan(0, count * 2);
            part.Clear();
            var ears = Ears();
            for (var i = sources.Count - 1; i >= 0; i--)
                if (i < sources.Count)
                    sources[i].MixInto(part, count, OutputSampleRate, ears, Master);
            MixTails(part, count);
            limiter.Process(part);
            part.CopyTo(interleavedStereo.Slice(done * 2, count * 2));
            done += count;
        }
        Time += (double)frames / OutputSampleRate;
        return frames;
    }

    private AudioEars Ears()
    {
        var listener = Listener;
        if (listener is null || listener.IsDestroyed)
            return AudioEars.Origin;
        var obj = listener.Object;
        return new AudioEars(obj.Position, obj.Right);
    }
}
