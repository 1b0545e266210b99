namespace Sarvo.Engine;

/// <summary>
/// Writes notes from short text, one token or character per sequencer step, so a part reads like a
/// tracker row. Spaces and '|' (bar lines) only help the eye, except where tokens are space-separated.
/// </summary>
public static class Pattern
{
    /// <summary>
    /// Drum hits, one character per step: '.' rest, 'X' 1.0, 'x' 0.8, 'o' 0.55, 'g' 0.3 (ghost), '1'-'9' n/9.
    /// Each hit lasts one step. The grid plays <paramref name="times"/> times back to back.
    /// </summary>
    public static List<NoteEvent> Hits(string grid, double note = Pitch.MiddleC, int times = 1)
    {
        var notes = new List<NoteEvent>();
        var step = 0;
        for (var t = 0; t < times; t++)
            foreach (var c in grid)
            {
                if (c is ' ' or '|')
                    continue;
                var velocity = HitVelocity(c);
                if (velocity > 0f)
                    notes.Add(new NoteEvent(step, 1, note, velocity));
                step++;
            }
        return notes;
    }

    /// <summary>
    /// A melody of space-separated tokens, one per step: a note name ("A4", "C#5"), '-' holds the last
    /// note a step longer, '.' rests. A note may end in '!' (accent) or '?' (soft).
    /// </summary>
    public static List<NoteEvent> Melody(string text, float velocity = 0.8f)
    {
        var notes = new List<NoteEvent>();
        var step = 0;
        var open = false;
        foreach (var token in Tokens(text))
        {
            if (token == "-")
            {
                if (open)
                    Extend(notes);
            }
            else if (token == ".")
                open = false;
            else
            {
                var (name, v) = Accent(token, velocity);
                notes.Add(new NoteEvent(step, 1, Pitch.Parse(name), v));
                open = true;
            }
            step++;
        }
        return notes;
    }

    /// <summary>
    /// A bass line over <paramref name="chords"/>: space-separated tokens per step, the row repeating through
    /// the whole progression. 'R' the bass note, '3' third, '5' fifth, '7' seventh (or octave if the chord has
    /// none), '8' octave, '-' hold, '.' rest; '!' or '?' after a token accents or softens it. A held note stops
    /// where its chord ends.
    /// </summary>
    public static List<NoteEvent> Bass(Progression chords, string row, int octave = 2, float velocity = 0.85f)
    {
        var tokens = Tokens(row);
        var notes = new List<NoteEvent>();
        if (tokens.Count == 0)
            return notes;
        var steps = (int)Math.Round(chords.Length);
        var open = false;
        for (var step = 0; step < steps; step++)
        {
            var token = tokens[step % tokens.Count];
            var (chord, spanStart, spanLength) = chords.At(step);
            if (token == "-")
            {
                if (open && step < spanStart + spanLength && step > spanStart)
                    Extend(notes);
                else
                    open = false;
                continue;
            }
            if (token == ".")
            {
                open = false;
                continue;
            }
            var (degree, v) = Accent(token, velocity);
            var bass = chord.BassIn(octave);
            var root = chord.RootIn(octave);
            if (root > bass + 6)
                root -= 12;
            else if (root < bass - 6)
                root += 12;
            var note = degree switch
            {
                "R" => bass,
                "3" => chord.Tone(1, root),
                "5" => root + 7,
                "7" => chord.Intervals.Count > 3 ? chord.Tone(3, root) : root + 12,
                "8" => bass + 12,
                _ => throw new FormatException("Unknown bass token '" + token + "'"),
            };
            notes.Add(new NoteEvent(step, 1, note, v));
            open = true;
        }
        return notes;
    }

    /// <summary>
    /// Chords held through each span, voiced near <paramref name="centre"/>; with a <paramref name="rhythm"/>
    /// (one character per step as in <see cref="Hits"/>, '-' holding) they are struck on its hits instead.
    /// </summary>
    public static List<NoteEvent> Chords(
        Progression chords,
        int centre = Pitch.MiddleC,
        string? rhythm = null,
        float velocity = 0.7f
    )
    {
        var notes = new List<NoteEvent>();
        if (rhythm is null)
        {
            for (var i = 0; i < chords.Count; i++)
            {
                var (chord, step, length) = chords[i];
                foreach (var n in chord.Voicing(centre))
                    notes.Add(new NoteEvent(step, length - 0.25, n, velocity));
            }
            return notes;
        }
        var cells = Cells(rhythm);
        var total = (int)Math.Round(chords.Length);
        for (var step = 0; step < total; step++)
        {
            var cell = cells[step % cells.Count];
            var v = HitVelocity(cell);
            if (v <= 0f)
                continue;
            var (chord, spanStart, spanLength) = chords.At(step);
            var hold = 1;
            while (
                step + hold < spanStart + spanLength
                && step + hold < total
                && cells[(step + hold) % cells.Count] == '-'
            )
                hold++;
            foreach (var n in chord.Voicing(centre))
                notes.Add(new NoteEvent(step, hold, n, v * velocity));
        }
        return notes;
    }

    /// <summary>
    /// An arpeggio over <paramref name="chords"/>: space-separated tokens per step, repeating; a digit is a
    /// chord tone counted up from the root in <paramref name="octave"/> (0 root, 1 third, 2 fifth, and on up
    /// through the octaves), '-' holds, '.' rests, '!' or '?' accent or soften.
    /// </summary>
    public static List<NoteEvent> Arpeggio(
        Progression chords,
        string row,
        int octave = 4,
        float velocity = 0.7f
    )
    {
        var tokens = Tokens(row);
        var notes = new List<NoteEvent>();
        if (tokens.Count == 0)
            return notes;
        var total = (int)Math.Round(chords.Length);
        var open = false;
        for (var step = 0; step < total; step++)
        {
            var token = tokens[step % tokens.Count];
            if (token == "-")
            {
                if (open)
                    Extend(notes);
                continue;
            }
            open = token != ".";
            if (!open)
                continue;
            var (digits, v) = Accent(token, velocity);
            var chord = chords.At(step).Chord;
            notes.Add(new NoteEvent(step, 1, chord.Tone(int.Parse(digits), chord.RootIn(octave)), v));
        }
        return notes;
    }

    /// <summary><paramref name="notes"/> copied <paramref name="times"/> times, each copy <paramref name="every"/> steps later.</summary>
    public static List<NoteEvent> Repeat(IReadOnlyList<NoteEvent> notes, double every, int times)
    {
        var result = new List<NoteEvent>(notes.Count * Math.Max(times, 0));
        for (var t = 0; t < times; t++)
            foreach (var n in notes)
                result.Add(n.Shifted(every * t));
        return result;
    }

    /// <summary><paramref name="notes"/> moved <paramref name="steps"/> later and <paramref name="semitones"/> up.</summary>
    public static List<NoteEvent> Move(IReadOnlyList<NoteEvent> notes, double steps, double semitones = 0)
    {
        var result = new List<NoteEvent>(notes.Count);
        foreach (var n in notes)
            result.Add(new NoteEvent(n.Step + steps, n.Length, n.Note + semitones, n.Velocity));
        return result;
    }

    private static float HitVelocity(char c) =>
        c switch
        {
            'X' => 1f,
            'x' => 0.8f,
            'o' => 0.55f,
            'g' => 0.3f,
            >= '1' and <= '9' => (c - '0') / 9f,
            _ => 0f,
        };

    private static List<char> Cells(string grid)
    {
        var cells = new List<char>(grid.Length);
        foreach (var c in grid)
            if (c is not (' ' or '|'))
                cells.Add(c);
        return cells;
    }

    private static List<string> Tokens(string text)
    {
        var tokens = new List<string>();
        foreach (var token in text.Split([' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
            if (token != "|")
                tokens.Add(token);
        return tokens;
    }

    private static (string Name, float Velocity) Accent(string token, float velocity) =>
        token[^1] switch
        {
            '!' => (token[..^1], Math.Min(1f, velocity * 1.25f)),
            '?' => (token[..^1], velocity * 0.6f),
            _ => (token, velocity),
        };

    private static void Extend(List<NoteEvent> notes)
    {
        if (notes.Count == 0)
            return;
        // Chords add several notes on one step: lengthen each one struck with the last.
        var last = notes[^1].Step;
        for (var i = notes.Count - 1; i >= 0 && notes[i].Step == last; i--)
            notes[i] = notes[i] with { Length = notes[i].Length + 1 };
    }
}
