namespace Sarvo.Content;

/// <summary>Short cues the sound bindings need beyond the catalogue.</summary>
public static class SoundCues
{
    /// <summary>Three falling notes of a muted brass-like square, the last held: a quest was failed.</summary>
    public static AudioClip QuestFailed { get; } =
        Foley.Clip(
            "Qwest Failed",
            1.4f,
            0.8f,
            520,
            (Span<float> s, ref Noise n) =>
            {
                Note(s, 0f, 0.18f, 392f);
                Note(s, 0.2f, 0.18f, 349f);
                Note(s, 0.4f, 0.9f, 294f);
            }
        );

    private static void Note(Span<float> into, float at, float length, float hz)
    {
        var start = (int)(at * Foley.Rate);
        var count = Math.Min(into.Length - start, (int)((length + 0.15f) * Foley.Rate));
        var osc = new Oscillator(Waveform.Square);
        var filter = new StateVariableFilter(FilterMode.LowPass, 1400f, 0.9f, Foley.Rate);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Foley.Rate;
            var tone = osc.Next(hz, Foley.Rate) * Envelope.Window(t, length + 0.15f, 0.01f, 0.15f);
            into[start + i] += filter.Process(tone) * 0.5f;
        }
    }
}
