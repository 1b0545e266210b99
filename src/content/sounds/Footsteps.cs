/*
 * Layers Foley thumps, bursts and clanks into short step clips, where the variant number shifts
 * the pitch and picks the noise seed so that neighbouring variants differ.
 */
namespace Sarvo.Content;

/// <summary>Steps of the heavy robot heroes: on concrete (a padded thud and scuff) and on metal (a clank with a hiss of hydraulics).</summary>
public static class Footsteps
{
    /// <summary>
    /// Both pitch formulas treat variant 1 as neutral, so indices 0 to 2 spread evenly around it.
    /// </summary>
    public const int Variations = 3;

    public static AudioClip Concrete(int variant) =>
        Foley.Clip(
            "Step Concrete " + (variant + 1),
            0.3f,
            0.7f,
            100 + variant,
            (Span<float> s, ref Noise n) =>
            {
                // Variants 0, 1 and 2 give 0.92, 1 and 1.08; the toe also lands later, at 0.045,
                // 0.055 and 0.065 s.
                var pitch = 1f + 0.08f * (variant - 1);
                Foley.Thump(s, 0.002f, 62f * pitch, 0.035f, 1f);
                Foley.Burst(s, ref n, 0f, FilterMode.LowPass, 1800f * pitch, 500f, 0.025f, 0.8f);
                // The toe lands a moment after the heel.
                Foley.Burst(
                    s,
                    ref n,
                    0.045f + 0.01f * variant,
                    FilterMode.BandPass,
                    2600f * pitch,
                    1400f,
                    0.018f,
                    0.35f
                );
            }
        );

    public static AudioClip Metal(int variant) =>
        Foley.Clip(
            "Step Metal " + (variant + 1),
            0.45f,
            0.7f,
            200 + variant,
            (Span<float> s, ref Noise n) =>
            {
                var pitch = 1f + 0.07f * (variant - 1);
                Foley.Thump(s, 0.002f, 55f * pitch, 0.05f, 1f);
                Foley.Clank(s, 0.003f, 310f * pitch, 0.09f, 0.35f);
                Foley.Burst(s, ref n, 0f, FilterMode.BandPass, 3000f, 1200f, 0.02f, 0.5f);
                // The hiss starts 0.06 s in with a 0.02 s attack, against the default 0.001 s, so
                // it swells in behind the impact instead of adding another click.
                Foley.Burst(s, ref n, 0.06f, FilterMode.HighPass, 5000f, 7000f, 0.05f, 0.12f, 0.02f);
            }
        );
}
