namespace Sarvo.Engine;

/// <summary>One instrument's line in a <see cref="Song"/>: its notes and where it sits in the mix.</summary>
public sealed class Part
{
    private readonly List<NoteEvent> notes = [];

    internal Part(Song song, string name, Instrument instrument)
    {
        Song = song;
        Name = name;
        Instrument = instrument;
    }

    public Song Song { get; }
    public string Name { get; }
    public Instrument Instrument { get; }
    public IReadOnlyList<NoteEvent> Notes => notes;

    /// <summary>Linear gain into the mix.</summary>
    public float Volume { get; set; } = 0.5f;

    /// <summary>-1 left, 0 centre, 1 right.</summary>
    public float Pan { get; set; }

    /// <summary>Spreads simultaneous notes across the stereo field by up to this much pan each way.</summary>
    public float Spread { get; set; }

    /// <summary>Share sent to the song's echo and to its reverb.</summary>
    public float EchoSend { get; set; }
    public float ReverbSend { get; set; }

    /// <summary>0 to 1: how far this part dips under each hit of <see cref="Sarvo.Engine.Song.DuckSource"/> (pumping).</summary>
    public float Duck { get; set; }

    /// <summary>Largest random shift of each note's start in seconds, and of its loudness as a share, for a played feel.</summary>
    public float TimingJitter { get; set; } = 0.003f;
    public float VelocityJitter { get; set; } = 0.08f;

    /// <summary>Adds <paramref name="more"/> starting at bar <paramref name="bar"/> (may be fractional).</summary>
    public Part Add(IEnumerable<NoteEvent> more, double bar = 0)
    {
        var offset = bar * Song.StepsPerBar;
        foreach (var n in more)
            notes.Add(n.Shifted(offset));
        return this;
    }

    /// <summary>Adds <paramref name="more"/> at each bar listed.</summary>
    public Part AddAt(IReadOnlyList<NoteEvent> more, params int[] bars)
    {
        foreach (var bar in bars)
            Add(more, bar);
        return this;
    }

    public override string ToString() => Name;
}
