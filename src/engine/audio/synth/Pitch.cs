namespace Sarvo.Engine;

/// <summary>Note numbers (60 is middle C, C4; 69 is A4 at 440 Hz) and note names such as "C#4" or "Bb2".</summary>
public static class Pitch
{
    public const int MiddleC = 60;

    // Semitones above C of the letters C D E F G A B.
    private static readonly int[] Letters = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>Equal-tempered frequency in Hz of note number <paramref name="note"/> (may be fractional).</summary>
    public static double Frequency(double note) => 440.0 * Math.Pow(2.0, (note - 69.0) / 12.0);

    /// <summary>A note name to its number: letter, optional '#' or 'b' (repeatable), octave (default 4).</summary>
    public static int Parse(ReadOnlySpan<char> name)
    {
        var at = 0;
        var pitchClass = ParseClass(name, ref at);
        var octave = 4;
        if (at < name.Length)
        {
            if (!int.TryParse(name[at..], out octave))
                throw new FormatException("Bad octave in note name '" + name.ToString() + "'");
        }
        return (octave + 1) * 12 + pitchClass;
    }

    /// <summary>Reads a letter and its accidentals from <paramref name="text"/> at <paramref name="at"/>; 0 is C.</summary>
    public static int ParseClass(ReadOnlySpan<char> text, ref int at)
    {
        if (at >= text.Length)
            throw new FormatException("Missing note letter");
        var letter = char.ToUpperInvariant(text[at]);
        if (letter is < 'A' or > 'G')
            throw new FormatException("Bad note letter '" + text[at] + "'");
        var pitchClass = Letters[letter - 'A'];
        at++;
        while (at < text.Length && text[at] is '#' or 'b')
            pitchClass += text[at++] == '#' ? 1 : -1;
        return ((pitchClass % 12) + 12) % 12;
    }
}
