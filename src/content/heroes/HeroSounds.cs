namespace Sarvo.Content;

/// <summary>The hero's own sounds: strokes through water while swimming, made once.</summary>
public static class HeroSounds
{
    private const int Splashes = 3;

    private static AudioClip[]? splashes;

    static HeroSounds() => Statics.Resetting += () => splashes = null;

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
