namespace Sarvo.Content;

/// <summary>
/// The chimes of picking things up: each kind has a short cue of its own that reads as "got it" under gunfire, the
/// notes bright and dry so they never mask the street.
/// </summary>
public static class PickupSounds
{
    /// <summary>Two bright coin pings, the second a fifth up, over a papery rustle.</summary>
    public static AudioClip Money { get; } =
        Foley.Clip(
            "Pickup Money",
            0.55f,
            0.8f,
            610,
            (Span<float> s, ref Noise n) =>
            {
                Bell(s, 0f, 1568f, 0.12f, 0.7f);
                Bell(s, 0.07f, 2349f, 0.2f, 0.8f);
                Foley.Burst(s, ref n, 0f, FilterMode.HighPass, 3500f, 5000f, 0.03f, 0.25f);
            }
        );

    /// <summary>A magazine slapped home: two clicks and a short metal ring.</summary>
    public static AudioClip Bullets { get; } =
        Foley.Clip(
            "Pickup Bullets",
            0.4f,
            0.85f,
            611,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Burst(s, ref n, 0f, FilterMode.BandPass, 3200f, 2200f, 0.006f, 0.9f, 0.0003f, 2f);
                Foley.Clank(s, 0.004f, 1100f, 0.04f, 0.35f);
                Foley.Burst(s, ref n, 0.09f, FilterMode.BandPass, 2600f, 1800f, 0.008f, 1f, 0.0003f, 2f);
                Foley.Clank(s, 0.094f, 820f, 0.07f, 0.4f);
            }
        );

    /// <summary>A soft rising major triad: health comes back.</summary>
    public static AudioClip HealthPack { get; } =
        Foley.Clip(
            "Pickup Health",
            0.8f,
            0.75f,
            612,
            (Span<float> s, ref Noise n) =>
            {
                Bell(s, 0f, 523f, 0.25f, 0.6f, Waveform.Triangle);
                Bell(s, 0.08f, 659f, 0.25f, 0.6f, Waveform.Triangle);
                Bell(s, 0.16f, 784f, 0.35f, 0.7f, Waveform.Triangle);
                Foley.Whoosh(s, ref n, 0f, 0.45f, 600f, 2400f, 0.15f);
            }
        );

    /// <summary>A sparkling run of four notes: a quest item is in the bag.</summary>
    public static AudioClip QuestItem { get; } =
        Foley.Clip(
            "Pickup Quest Item",
            0.9f,
            0.8f,
            613,
            (Span<float> s, ref Noise n) =>
            {
                ReadOnlySpan<float> notes = [880f, 1109f, 1319f, 1760f];
                for (var i = 0; i < notes.Length; i++)
                    Bell(s, i * 0.06f, notes[i], 0.18f + i * 0.05f, 0.6f);
            }
        );

    /// <summary>A gun racked: slide back, slide home, a low clunk.</summary>
    public static AudioClip Weapon { get; } =
        Foley.Clip(
            "Pickup Weapon",
            0.6f,
            0.9f,
            614,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Burst(s, ref n, 0f, FilterMode.BandPass, 1800f, 900f, 0.03f, 0.6f, 0.002f, 1.2f);
                Foley.Clank(s, 0.005f, 420f, 0.06f, 0.35f);
                Foley.Burst(s, ref n, 0.16f, FilterMode.BandPass, 1200f, 2400f, 0.02f, 0.8f, 0.001f, 1.4f);
                Foley.Clank(s, 0.165f, 610f, 0.09f, 0.5f);
                Foley.Thump(s, 0.17f, 110f, 0.04f, 0.4f);
            }
        );

    /// <summary>A struck tone with a fast attack and a ringing decay.</summary>
    private static void Bell(
        Span<float> into,
        float at,
        float hz,
        float tau,
        float gain,
        Waveform shape = Waveform.Sine
    )
    {
        var start = (int)(at * Foley.Rate);
        var count = Math.Min(into.Length - start, (int)(tau * 6f * Foley.Rate));
        var osc = new Oscillator(shape);
        var overtone = new Oscillator(Waveform.Sine);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Foley.Rate;
            var tone = osc.Next(hz, Foley.Rate) + 0.25f * overtone.Next(hz * 2.01f, Foley.Rate);
            into[start + i] += tone * Envelope.Hit(t, 0.002f, tau) * gain;
        }
    }
}
