namespace Sarvo.Content;

/// <summary>
/// The hero's own sounds, made once: strokes through water while swimming, the low-stamina heartbeat, and the bare
/// hands' swing and landed punch.
/// </summary>
public static class HeroSounds
{
    private const int Splashes = 3;

    private static AudioClip[]? splashes;
    private static AudioClip? lowStamina;
    private static AudioClip? swing;
    private static AudioClip? punch;

    static HeroSounds() =>
        Statics.Resetting += () =>
        {
            splashes = null;
            lowStamina = null;
            swing = null;
            punch = null;
        };

    /// <summary>A fist cutting the air.</summary>
    public static AudioClip Swing =>
        swing ??= Foley.Clip(
            "Fist Swing",
            0.3f,
            0.45f,
            540,
            (Span<float> s, ref Noise n) => Foley.Whoosh(s, ref n, 0f, 0.26f, 600f, 2400f, 1f)
        );

    /// <summary>A punch landing: a dull body thud with a slap on top.</summary>
    public static AudioClip Punch =>
        punch ??= Foley.Clip(
            "Punch Hit",
            0.35f,
            0.9f,
            541,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0f, 70f, 0.06f, 1f);
                Foley.Burst(s, ref n, 0f, FilterMode.BandPass, 2200f, 900f, 0.02f, 0.6f);
            }
        );

    /// <summary>A loop of one second: a double heartbeat, played while the stamina runs low.</summary>
    public static AudioClip LowStamina =>
        lowStamina ??= Foley.Clip(
            "Low Stamina",
            1f,
            0.5f,
            530,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0.05f, 48f, 0.05f, 1f);
                Foley.Thump(s, 0.3f, 44f, 0.05f, 0.7f);
            }
        );

    /// <summary>Swimming strokes, cycled by the body.</summary>
    public static IReadOnlyList<AudioClip> SwimSplashes => splashes ??= MakeSplashes();

    private static AudioClip[] MakeSplashes()
    {
        var list = new AudioClip[Splashes];
        for (var i = 0; i < Splashes; i++)
        {
            var variant = i;
            list[i] = Foley.Clip(
                "Swim Splash " + (i + 1),
                0.45f,
                0.6f,
                520 + i,
                (Span<float> s, ref Noise n) =>
                {
                    // A slap on the surface, then the water running off the arm.
                    Foley.Burst(s, ref n, 0f, FilterMode.BandPass, 1800f + 300f * variant, 700f, 0.03f, 0.9f);
                    Foley.Burst(s, ref n, 0.04f, FilterMode.LowPass, 3200f, 900f, 0.09f, 0.45f, 0.02f);
                }
            );
        }
        return list;
    }
}
