namespace Sarvo.Content;

/// <summary>The result panels' short tunes: a rising major arpeggio for a win, a sinking minor one for a loss.</summary>
public static class ResultTunes
{
    private const float NoteSeconds = 0.16f;
    private const float Tail = 0.2f;

    /// <summary>C, E, G and the high C held, on a soft plucked square.</summary>
    public static AudioClip Won { get; } =
        Foley.Clip(
            "Level Won",
            1.6f,
            0.75f,
            610,
            (Span<float> s, ref Noise n) =>
            {
                Note(s, 0f, NoteSeconds, 523f);
                Note(s, 0.17f, NoteSeconds, 659f);
                Note(s, 0.34f, NoteSeconds, 784f);
                Note(s, 0.51f, 0.8f, 1047f);
            }
        );

    /// <summary>G, E flat and the low C held, darker and slower.</summary>
    public static AudioClip Lost { get; } =
        Foley.Clip(
            "Level Lost",
            1.8f,
            0.7f,
            620,
            (Span<float> s, ref Noise n) =>
            {
                Note(s, 0f, 0.24f, 392f);
                Note(s, 0.26f, 0.24f, 311f);
                Note(s, 0.52f, 1f, 262f);
            }
        );

    private static void Note(Span<float> into, float at, float length, float hz)
    {
        var start = (int)(at * Foley.Rate);
        var count = Math.Min(into.Length - start, (int)((length + Tail) * Foley.Rate));
        var osc = new Oscillator(Waveform.Square);
        var filter = new StateVariableFilter(FilterMode.LowPass, 1800f, 0.8f, Foley.Rate);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Foley.Rate;
            var tone = osc.Next(hz, Foley.Rate) * Envelope.Window(t, length + Tail, 0.01f, Tail);
            into[start + i] += filter.Process(tone) * 0.5f;
        }
    }
}
