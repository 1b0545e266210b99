namespace Sarvo.Content;

/// <summary>
/// Building blocks of gun sounds, added into a mono buffer from a start time in seconds: the muzzle's crack, the
/// body of the blast, its tail in the street, and the bright zaps of energy weapons.
/// </summary>
public static class GunFoley
{
    private const int Rate = Foley.Rate;

    /// <summary>A shot: crack, low body and a fading tail; <paramref name="weight"/> 0 (small) to 1 (heavy) sets pitch and length.</summary>
    public static void Shot(Span<float> s, ref Noise n, float at, float weight, float gain)
    {
        var body = 140f - 80f * weight;
        // The crack: broadband and very short.
        Foley.Burst(
            s,
            ref n,
            at,
            FilterMode.HighPass,
            2500f,
            1200f,
            0.006f + 0.006f * weight,
            1.1f * gain,
            0.0003f
        );
        // The blast's body: a falling thump with a mid-band push of noise.
        Foley.Thump(s, at, body, 0.03f + 0.05f * weight, 0.9f * gain);
        Foley.Burst(
            s,
            ref n,
            at,
            FilterMode.BandPass,
            1800f - 900f * weight,
            400f,
            0.025f + 0.04f * weight,
            0.8f * gain,
            0.0005f
        );
        // The street answering: a darker, longer tail.
        Foley.Burst(
            s,
            ref n,
            at + 0.01f,
            FilterMode.LowPass,
            2400f,
            300f,
            0.08f + 0.14f * weight,
            0.35f * gain,
            0.004f
        );
    }

    /// <summary>The action cycling after a shot: two small metal ticks.</summary>
    public static void Action(Span<float> s, float at, float hz, float gain)
    {
        Foley.Clank(s, at, hz, 0.012f, 0.25f * gain);
        Foley.Clank(s, at + 0.045f, hz * 1.3f, 0.01f, 0.2f * gain);
    }

    /// <summary>An energy discharge: a tone gliding from <paramref name="fromHz"/> to <paramref name="toHz"/> with a buzzing overtone.</summary>
    public static void Zap(
        Span<float> s,
        float at,
        float length,
        float fromHz,
        float toHz,
        float buzz,
        float gain
    )
    {
        var start = (int)(at * Rate);
        var count = Math.Min(s.Length - start, (int)(length * Rate));
        var phase = 0.0;
        var mod = 0.0;
        for (var i = 0; i < count; i++)
        {
            var x = (float)i / count;
            var f = fromHz * MathF.Pow(toHz / fromHz, x);
            phase += f / Rate;
            mod += f * 2.01f / Rate;
            var carrier = MathF.Sin(
                2f * MathF.PI * (float)phase + buzz * MathF.Sin(2f * MathF.PI * (float)mod)
            );
            var env = Envelope.Hit(x * length, 0.002f, length * 0.35f);
            s[start + i] += Saturation.Soft(carrier * 1.4f) * env * gain;
        }
    }
}
