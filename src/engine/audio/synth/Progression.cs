namespace Sarvo.Engine;

/// <summary>
/// Chords over time, written as bars separated by '|': "Am | F | C G | E7". A bar with several chords
/// splits evenly among them. Positions are in sequencer steps.
/// </summary>
public sealed class Progression
{
    private readonly List<(Chord Chord, double Step, double Length)> spans = [];

    private Progression(int stepsPerBar) => StepsPerBar = stepsPerBar;

    public int StepsPerBar { get; }

    /// <summary>Total length in steps.</summary>
    public double Length { get; private set; }

    public int Count => spans.Count;

    public (Chord Chord, double Step, double Length) this[int index] => spans[index];

    public static Progression Parse(string bars, int stepsPerBar = 16)
    {
        var progression = new Progression(stepsPerBar);
        foreach (var bar in bars.Split('|'))
        {
            var symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (symbols.Length == 0)
                continue;
            var each = (double)stepsPerBar / symbols.Length;
            foreach (var symbol in symbols)
                progression.Append(Chord.Parse(symbol), each);
        }
        return progression;
    }

    /// <summary>This progression played <paramref name="times"/> times in a row.</summary>
    public Progression Repeat(int times)
    {
        var result = new Progression(StepsPerBar);
        for (var t = 0; t < times; t++)
            foreach (var span in spans)
                result.Append(span.Chord, span.Length);
        return result;
    }

    /// <summary>This progression followed by <paramref name="next"/>.</summary>
    public Progression Then(Progression next)
    {
        var result = Repeat(1);
        foreach (var span in next.spans)
            result.Append(span.Chord, span.Length);
        return result;
    }

    /// <summary>The chord sounding at <paramref name="step"/> (wrapping), and where its span starts and ends.</summary>
    public (Chord Chord, double Step, double Length) At(double step)
    {
        if (spans.Count == 0)
            throw new InvalidOperationException("Empty progression");
        var at = step % Length;
        if (at < 0)
            at += Length;
        foreach (var span in spans)
            if (at < span.Step + span.Length)
                return span;
        return spans[^1];
    }

    private void Append(Chord chord, double length)
    {
        spans.Add((chord, Length, length));
        Length += length;
    }
}
