namespace Sarvo.Engine;

/// <summary>
/// A sound made by code: a name, a sample rate, one or two channels and interleaved float samples in [-1, 1].
/// A clip may be lazy: its length is known at once, and its samples are generated on first use (first play,
/// <see cref="Load"/>, or <see cref="LoadInBackground"/>), so making many clips does not delay start-up.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The rate every clip is made at unless told otherwise, in samples per second per channel.</summary>
    public const int DefaultSampleRate = 44100;

    private readonly Lazy<float[]> data;

    /// <summary>Wraps ready samples (interleaved when stereo); the array is kept, not copied.</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = DefaultSampleRate)
        : this(name, samples.Length / Math.Max(channels, 1), channels, sampleRate)
    {
        if (samples.Length % channels != 0)
            throw new ArgumentException(
                "Sample count is not a multiple of the channel count",
                nameof(samples)
            );
        data = new Lazy<float[]>(samples);
    }

    private AudioClip(string name, int frames, int channels, int sampleRate, Action<Span<float>> fill)
        : this(name, frames, channels, sampleRate) =>
        data = new Lazy<float[]>(
            () =>
            {
                var made = new float[frames * channels];
                fill(made);
                return made;
            },
            LazyThreadSafetyMode.ExecutionAndPublication
        );

    private AudioClip(string name, int frames, int channels, int sampleRate)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels");
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), "Sample rate must be positive");
        Name = name;
        Samples = frames;
        Channels = channels;
        SampleRate = sampleRate;
        data = null!;
    }

    public string Name { get; }

    /// <summary>Samples per second per channel.</summary>
    public int SampleRate { get; }

    /// <summary>1 (mono) or 2 (stereo, interleaved left then right).</summary>
    public int Channels { get; }

    /// <summary>Length in samples per channel.</summary>
    public int Samples { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)Samples / SampleRate;

    /// <summary>True once the samples exist (always for a clip made from ready samples).</summary>
    public bool IsLoaded => data.IsValueCreated;

    /// <summary>The interleaved samples, generated now if the clip is lazy.</summary>
    internal float[] Data => data.Value;

    /// <summary>
    /// Makes a mono clip of <paramref name="seconds"/> now, sampling <paramref name="signal"/> at each sample's
    /// time in seconds from the start.
    /// </summary>
    public static AudioClip Generate(
        string name,
        float seconds,
        Func<float, float> signal,
        int sampleRate = DefaultSampleRate
    )
    {
        var clip = Lazy(name, seconds, signal, sampleRate);
        clip.Load();
        return clip;
    }

    /// <summary>A mono clip whose samples come from <paramref name="signal"/> (time in seconds) on first use.</summary>
    public static AudioClip Lazy(
        string name,
        float seconds,
        Func<float, float> signal,
        int sampleRate = DefaultSampleRate
    ) =>
        Lazy(
            name,
            seconds,
            1,
            samples =>
            {
                var dt = 1.0 / sampleRate;
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = signal((float)(i * dt));
            },
            sampleRate
        );

    /// <summary>
    /// A clip whose interleaved samples are written by <paramref name="fill"/> on first use. The span holds
    /// <see cref="Samples"/> × <paramref name="channels"/> zeros when it is called. Suits stateful synthesis
    /// (filters, envelopes, noise).
    /// </summary>
    public static AudioClip Lazy(
        string name,
        float seconds,
        int channels,
        Action<Span<float>> fill,
        int sampleRate = DefaultSampleRate
    )
    {
        if (!float.IsFinite(seconds) || seconds < 0f)
            throw new ArgumentOutOfRangeException(
                nameof(seconds),
                "Clip length must be finite and not negative"
            );
        var frames = (int)Math.Round(seconds * (double)sampleRate);
        return new AudioClip(name, frames, channels, sampleRate, fill);
    }

    /// <summary>Generates the samples now if they do not exist yet.</summary>
    public void Load() => _ = data.Value;

    /// <summary>Generates the samples on a worker thread; playing before it ends waits for it.</summary>
    public Task LoadInBackground() => IsLoaded ? Task.CompletedTask : Task.Run(Load);

    /// <summary>Copies samples starting at sample <paramref name="offset"/> (per channel), interleaved.</summary>
    public int GetData(Span<float> into, int offset = 0)
    {
        var source = Data;
        var start = Math.Clamp(offset, 0, Samples) * Channels;
        var count = Math.Min(into.Length, source.Length - start);
        source.AsSpan(start, count).CopyTo(into);
        return count;
    }

    public override string ToString() => Name;
}
