namespace Sarvo.Content;

/// <summary>
/// Building blocks of the game's sound effects, each added into a mono buffer from a start time in
/// seconds: thumps, noise bursts, metal clanks, whooshes and servo whirs.
/// </summary>
public static class Foley
{
    public const int Rate = AudioClip.DefaultSampleRate;

    /// <summary>A mono effect clip: filled on first use, then peak-normalised with its edges faded so it cannot click.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, int seed, SoundFill fill) =>
        AudioClip.Lazy(
            name,
            seconds,
            1,
            samples =>
            {
                var noise = new Noise(seed);
                fill(samples, ref noise);
                Signal.Normalize(samples, peak);
                Signal.FadeEdges(samples, Rate / 2000);
            }
        );

    /// <summary>A low body hit: a sine falling from <paramref name="hz"/> × 2 to <paramref name="hz"/>.</summary>
    public static void Thump(Span<float> into, float at, float hz, float tau, float gain)
    {
        var start = (int)(at * Rate);
        var length = Math.Min(into.Length - start, (int)(tau * 7f * Rate));
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / Rate;
            var f = hz * (1f + MathF.Exp(-t / 0.02f));
            phase += f / Rate;
            into[start + i] += MathF.Sin(2f * MathF.PI * (float)phase) * Envelope.Hit(t, 0.002f, tau) * gain;
        }
    }

    /// <summary>A burst of noise through a resonant filter that glides from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public static void Burst(
        Span<float> into,
        ref Noise noise,
        float at,
        FilterMode mode,
        float fromHz,
        float toHz,
        float tau,
        float gain,
        float attack = 0.001f,
        float resonance = 0.8f
    )
    {
        var start = (int)(at * Rate);
        var length = Math.Min(into.Length - start, (int)((attack + tau * 7f) * Rate));
        var filter = new StateVariableFilter(mode, fromHz, resonance, Rate);
        var glide = length > 0 ? 1f / length : 0f;
        for (var i = 0; i < length; i++)
        {
            if (i % 32 == 0)
                filter.Set(fromHz * MathF.Pow(toHz / fromHz, i * glide), resonance, Rate);
            var t = (float)i / Rate;
            into[start + i] += filter.Process(noise.White()) * Envelope.Hit(t, attack, tau) * gain;
        }
    }

    /// <summary>Struck metal: inharmonic partials of <paramref name="hz"/>, the higher ones dying sooner.</summary>
    public static void Clank(Span<float> into, float at, float hz, float tau, float gain)
    {
        ReadOnlySpan<float> ratios = [1f, 2.76f, 5.4f, 8.93f, 13.34f];
        var start = (int)(at * Rate);
        var length = Math.Min(into.Length - start, (int)(tau * 7f * Rate));
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / Rate;
            var s = 0f;
            for (var p = 0; p < ratios.Length; p++)
                s +=
                    MathF.Sin(2f * MathF.PI * hz * ratios[p] * t)
                    * Envelope.Hit(t, 0.0005f, tau / (1f + p * 0.6f))
                    / (1f + p * 0.5f);
            into[start + i] += s * gain;
        }
    }

    /// <summary>Air rushing past: noise through a band that sweeps and swells over <paramref name="length"/> seconds.</summary>
    public static void Whoosh(
        Span<float> into,
        ref Noise noise,
        float at,
        float length,
        float fromHz,
        float toHz,
        float gain
    )
    {
        var start = (int)(at * Rate);
        var count = Math.Min(into.Length - start, (int)(length * Rate));
        var filter = new StateVariableFilter(FilterMode.BandPass, fromHz, 1.5f, Rate);
        for (var i = 0; i < count; i++)
        {
            var x = (float)i / count;
            if (i % 32 == 0)
                filter.Set(fromHz * MathF.Pow(toHz / fromHz, x), 1.5f, Rate);
            var swell = MathF.Sin(MathF.PI * x);
            into[start + i] += filter.Process(noise.White()) * swell * swell * gain;
        }
    }

    /// <summary>An electric motor: a buzzy tone gliding from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public static void Servo(Span<float> into, float at, float length, float fromHz, float toHz, float gain)
    {
        var start = (int)(at * Rate);
        var count = Math.Min(into.Length - start, (int)(length * Rate));
        var osc = new Oscillator(Waveform.Square) { PulseWidth = 0.3f };
        var filter = new StateVariableFilter(FilterMode.BandPass, 1200f, 2f, Rate);
        for (var i = 0; i < count; i++)
        {
            var x = (float)i / count;
            var f = fromHz + (toHz - fromHz) * x;
            var wobble = 1f + 0.02f * MathF.Sin(2f * MathF.PI * 31f * x * length);
            var s = filter.Process(osc.Next(f * wobble, Rate));
            into[start + i] += s * Envelope.Window(x * length, length, 0.02f, 0.05f) * gain;
        }
    }

    /// <summary>A dull crunch of debris: a few short filtered noise grains scattered after <paramref name="at"/>.</summary>
    public static void Debris(
        Span<float> into,
        ref Noise noise,
        float at,
        float spread,
        int grains,
        float hz,
        float gain
    )
    {
        for (var g = 0; g < grains; g++)
        {
            var when = at + noise.Range(0f, spread);
            var level = gain * noise.Range(0.3f, 1f) * (1f - (when - at) / (spread * 1.2f));
            Burst(
                into,
                ref noise,
                when,
                FilterMode.BandPass,
                hz * noise.Range(0.6f, 1.6f),
                hz,
                0.012f,
                level,
                0.0005f,
                1.5f
            );
        }
    }
}
