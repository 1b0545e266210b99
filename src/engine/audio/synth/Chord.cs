namespace Sarvo.Engine;

/// <summary>
/// A chord read from a symbol: root letter, quality and an optional bass, e.g. "Am", "F", "Cmaj7", "G/B",
/// "Dm9", "Esus4", "Bb7", "E5". Voicings keep every tone near a centre note, so moving from chord to chord
/// changes little (smooth voice leading without search).
/// </summary>
public sealed class Chord
{
    private static readonly (string Suffix, int[] Intervals)[] Qualities =
    [
        ("maj9", [0, 4, 7, 11, 14]),
        ("maj7", [0, 4, 7, 11]),
        ("m7b5", [0, 3, 6, 10]),
        ("madd9", [0, 3, 7, 14]),
        ("add9", [0, 4, 7, 14]),
        ("sus2", [0, 2, 7]),
        ("sus4", [0, 5, 7]),
        ("dim", [0, 3, 6]),
        ("aug", [0, 4, 8]),
        ("m11", [0, 3, 7, 10, 14, 17]),
        ("m9", [0, 3, 7, 10, 14]),
        ("m7", [0, 3, 7, 10]),
        ("m6", [0, 3, 7, 9]),
        ("m", [0, 3, 7]),
        ("13", [0, 4, 7, 10, 14, 21]),
        ("9", [0, 4, 7, 10, 14]),
        ("7", [0, 4, 7, 10]),
        ("6", [0, 4, 7, 9]),
        ("5", [0, 7]),
        ("", [0, 4, 7]),
    ];

    private Chord(string symbol, int root, int[] intervals, int bass)
    {
        Symbol = symbol;
        Root = root;
        Intervals = intervals;
        Bass = bass;
    }

    public string Symbol { get; }

    /// <summary>Pitch class of the root, 0 (C) to 11 (B).</summary>
    public int Root { get; }

    /// <summary>Semitones of each tone above the root, the root first.</summary>
    public IReadOnlyList<int> Intervals { get; }

    /// <summary>Pitch class the bass plays: the root unless the symbol names another after '/'.</summary>
    public int Bass { get; }

    public static Chord Parse(string symbol)
    {
        var text = symbol.AsSpan().Trim();
        var slash = text.IndexOf('/');
        var body = slash < 0 ? text : text[..slash];
        var at = 0;
        var root = Pitch.ParseClass(body, ref at);
        var suffix = body[at..];
        foreach (var (name, intervals) in Qualities)
        {
            if (!suffix.SequenceEqual(name))
                continue;
            var bass = root;
            if (slash >= 0)
            {
                var b = 0;
                bass = Pitch.ParseClass(text[(slash + 1)..], ref b);
            }
            return new Chord(symbol, root, intervals, bass);
        }
        throw new FormatException("Unknown chord quality in '" + symbol + "'");
    }

    /// <summary>The note number of tone <paramref name="index"/> (wrapping up an octave per full turn) above <paramref name="rootNote"/>.</summary>
    public int Tone(int index, int rootNote)
    {
        var count = Intervals.Count;
        var turn = (int)Math.Floor(index / (double)count);
        return rootNote + Intervals[index - turn * count] + 12 * turn;
    }

    /// <summary>The root as a note number in <paramref name="octave"/> (4 holds middle C).</summary>
    public int RootIn(int octave) => (octave + 1) * 12 + Root;

    /// <summary>The bass note as a note number in <paramref name="octave"/>.</summary>
    public int BassIn(int octave) => (octave + 1) * 12 + Bass;

    /// <summary>Every tone placed within the octave from <paramref name="centre"/> − 6 up, lowest first.</summary>
    public int[] Voicing(int centre)
    {
        var notes = new int[Intervals.Count];
        for (var i = 0; i < notes.Length; i++)
        {
            var pc = (Root + Intervals[i]) % 12;
            var n = centre - 6 + (((pc - (centre - 6)) % 12) + 12) % 12;
            notes[i] = n;
        }
        Array.Sort(notes);
        return notes;
    }

    public override string ToString() => Symbol;
}
