/*
 * Synthesises two very short button clips sample by sample, each a sine with a gliding pitch under
 * a fast envelope, with peaks of 0.6 for the click and 0.3 for the hover.
 */
namespace Sarvo.Content;

/// <summary>Short, clean sounds of the menus and buttons.</summary>
public static class InterfaceSounds
{
    public static AudioClip Click() =>
        Foley.Clip(
            "Ui Click",
            0.09f,
            0.6f,
            300,
            (Span<float> s, ref Noise n) =>
            {
                var phase = 0.0;
                for (var i = 0; i < s.Length; i++)
                {
                    var t = (float)i / Foley.Rate;
                    // Phase sums cycles per sample because the pitch moves: it falls from 1800 Hz
                    // towards 1100 and is near 1358 after 10 ms. Multiplying a moving frequency by
                    // t would distort the sweep.
                    phase += (1100f + 700f * MathF.Exp(-t / 0.01f)) / Foley.Rate;
                    s[i] += MathF.Sin(2f * MathF.PI * (float)phase) * Envelope.Hit(t, 0.001f, 0.018f);
                }
                Foley.Burst(s, ref n, 0f, FilterMode.HighPass, 4000f, 4000f, 0.003f, 0.4f);
            }
        );

    public static AudioClip Hover() =>
        Foley.Clip(
            "Ui Hover",
            0.07f,
            0.3f,
            301,
            (Span<float> s, ref Noise n) =>
            {
                var phase = 0.0;
                for (var i = 0; i < s.Length; i++)
                {
                    var t = (float)i / Foley.Rate;
                    // Rises from 2100 Hz to 2600 at 0.07 s, which repeats the clip length above,
                    // so change both together.
                    phase += (2100f + 500f * t / 0.07f) / Foley.Rate;
                    s[i] += MathF.Sin(2f * MathF.PI * (float)phase) * Envelope.Hit(t, 0.004f, 0.014f);
                }
            }
        );
}
