/*
 * Builds the health pack's chime: a fill callback adds overlapping bells into one mono buffer,
 * which Foley.Clip then normalises to a 0.7 peak, so the bell gains set only the balance between
 * notes.
 */
namespace Sarvo.Content;

/// <summary>The hero's one-shot sounds that are not weapons: the health pack's chime.</summary>
public static class CharacterSounds
{
    /// <summary>Three bell tones climbing a major triad.</summary>
    public static AudioClip HealthPickUp() =>
        Foley.Clip(
            "Character.HealthPickUp",
            0.7f,
            0.7f,
            660,
            (Span<float> s, ref Noise n) =>
            {
                ReadOnlySpan<float> notes = [660f, 830f, 990f];
                // Starts fall at 0, 0.07 and 0.14 s with gains 0.8, 0.65 and 0.5, so later notes
                // sit softer on the ringing ones.
                for (var k = 0; k < notes.Length; k++)
                    Bell(s, 0.07f * k, notes[k], 0.8f - 0.15f * k);
            }
        );

    private static void Bell(Span<float> s, float at, float hz, float gain)
    {
        var start = (int)(at * Foley.Rate);
        // A bell starting past the buffer's end gets a negative count and writes nothing.
        var count = Math.Min(s.Length - start, (int)(0.5f * Foley.Rate));
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Foley.Rate;
            var tone = MathF.Sin(2f * MathF.PI * hz * t) + 0.3f * MathF.Sin(2f * MathF.PI * hz * 2.76f * t);
            s[start + i] += tone * Envelope.Hit(t, 0.003f, 0.12f) * gain;
        }
    }
}
