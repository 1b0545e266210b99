namespace Sarvo.Engine;

/// <summary>
/// A piece of music made by code: a tempo, a number of bars and parts of notes for instruments, mixed
/// through a shared echo and reverb and rendered to stereo samples. Its length is known from the header
/// alone, and the notes are composed only when it is first rendered, so a song costs nothing until played.
/// A looping song renders its tail (releases, echoes, reverb) wrapped into its start, so the seam is seamless.
/// </summary>
public sealed partial class Song
{
    private readonly List<Part> parts = [];
    private Action<Song>? compose;
    private readonly Lock composing = new();

    /// <param name="tempo">Beats per minute.</param>
    /// <param name="compose">Adds the parts; run once, on first render.</param>
    public Song(string name, float tempo, int bars, Action<Song>? compose = null)
    {
        if (!(tempo > 0f) || bars <= 0)
            throw new ArgumentOutOfRangeException(nameof(tempo), "Tempo and bars must be positive");
        Name = name;
        Tempo = tempo;
        Bars = bars;
        this.compose = compose;
    }

    public string Name { get; }
    public float Tempo { get; }
    public int Bars { get; }
    public int BeatsPerBar { get; init; } = 4;
    public int StepsPerBeat { get; init; } = 4;
    public int SampleRate { get; init; } = AudioClip.DefaultSampleRate;

    /// <summary>True: the clip is exactly the bars long and wraps its tail; false: it ends with <see cref="TailSeconds"/> of ring-out.</summary>
    public bool Loop { get; init; } = true;
    public float TailSeconds { get; init; } = 3f;

    /// <summary>Seed of all randomness in the song (jitter, noise), so each render is the same.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Share of a step that every second step comes late: 0 straight, 0.33 a triplet shuffle.</summary>
    public float Swing { get; set; }

    /// <summary>Echo time in steps, feedback and the corner in Hz above which repeats darken.</summary>
    public float EchoSteps { get; set; } = 3f;
    public float EchoFeedback { get; set; } = 0.35f;
    public float EchoDamping { get; set; } = 3500f;

    /// <summary>Reverb size and damping, 0 to 1.</summary>
    public float ReverbSize { get; set; } = 0.5f;
    public float ReverbDamping { get; set; } = 0.5f;

    /// <summary>Corners in Hz of the master low pass (warmth, lo-fi) and high pass (rumble).</summary>
    public float Brightness { get; set; } = 18000f;
    public float LowCut { get; set; } = 30f;

    /// <summary>
    /// RMS level the mix is brought to before the master soft saturator: about 0.15 leaves peaks alone,
    /// 0.3 rounds them off for a dense, loud mix.
    /// </summary>
    public float Loudness { get; set; } = 0.2f;

    /// <summary>Highest sample magnitude of the finished mix.</summary>
    public float Peak { get; set; } = 0.89f;

    /// <summary>The part whose notes make the ducking parts dip, and how fast they come back (time constant, seconds).</summary>
    public Part? DuckSource { get; set; }
    public float DuckRelease { get; set; } = 0.12f;

    public IReadOnlyList<Part> Parts => parts;
    public int StepsPerBar => BeatsPerBar * StepsPerBeat;
    public double StepSeconds => 60.0 / Tempo / StepsPerBeat;

    /// <summary>Frames in the bars themselves.</summary>
    public int LoopFrames => (int)Math.Round(Bars * StepsPerBar * StepSeconds * SampleRate);

    /// <summary>Frames of the rendered clip: the bars, plus the ring-out of a song that does not loop.</summary>
    public int Frames => Loop ? LoopFrames : LoopFrames + (int)Math.Round(TailSeconds * SampleRate);
    public float Seconds => (float)Frames / SampleRate;

    public Part Part(string name, Instrument instrument)
    {
        var part = new Part(this, name, instrument);
        parts.Add(part);
        return part;
    }

    /// <summary>A stereo clip that renders this song on first use.</summary>
    public AudioClip ToClip() => AudioClip.Lazy(Name, Seconds, 2, Render, SampleRate);

    /// <summary>Runs the composer if it has not run yet.</summary>
    public void Compose()
    {
        lock (composing)
        {
            var run = compose;
            compose = null;
            run?.Invoke(this);
        }
    }

    public override string ToString() => Name;
}
