/*
 * Renders two stereo ambience loops, one of a city and one of the sea, through callbacks handed to
 * AudioClip.Lazy. Each callback fills a left and a right buffer: Bed assigns the base noise and so
 * has to run first, and the later layers add to it. Single events are built as mono sounds and
 * mixed in by AddPanned, and Finish writes both sides to the clip's buffer. One Noise with a fixed
 * seed passes by ref through all layers, so adding or reordering a draw changes everything
 * rendered after it.
 */
namespace Sarvo.Content;

/// <summary>
/// Looping backgrounds in stereo. Slow swells repeat a whole number of times per loop, events that run past
/// the end wrap to the start and filters run round the seam first, so the loops repeat without a join.
/// </summary>
public static class Ambience
{
    private const int Rate = Foley.Rate;
    private const float CitySeconds = 24f;
    private const float SeaSeconds = 24f;

    /// <summary>Distant traffic, passing cars, an occasional horn and birds.</summary>
    public static AudioClip City() =>
        AudioClip.Lazy(
            "City Ambience",
            CitySeconds,
            2,
            stereo =>
            {
                // The buffer holds left and right samples in turn, so each side gets half its
                // length.
                var frames = stereo.Length / 2;
                var left = new float[frames];
                var right = new float[frames];
                var noise = new Noise(500);
                // Different swell counts, 2 on the left and 3 on the right, keep the two sides
                // from rising and falling together.
                Bed(left, ref noise, 260f, 0.5f, 2);
                Bed(right, ref noise, 260f, 0.5f, 3);
                // Starts are 2 to 6 seconds apart. The last car starts between 20 and 22 seconds
                // and may last 4, so its tail can wrap into the opening of the loop.
                for (var car = 0; car < 6; car++)
                    PassingCar(left, right, ref noise, car * 4f + noise.Range(0f, 2f));
                DistantHorn(left, right, ref noise, 5.3f, 0.35f, 0.4f);
                DistantHorn(left, right, ref noise, 16.8f, 0.5f, -0.5f);
                for (var flock = 0; flock < 5; flock++)
                    Birds(left, right, ref noise, flock * 4.8f + noise.Range(0f, 2f));
                Finish(left, right, stereo, 0.55f);
            }
        );

    /// <summary>Waves rolling in and breaking, the wash of surf and wind.</summary>
    public static AudioClip Sea() =>
        AudioClip.Lazy(
            "Sea Ambience",
            SeaSeconds,
            2,
            stereo =>
            {
                var frames = stereo.Length / 2;
                var left = new float[frames];
                var right = new float[frames];
                var noise = new Noise(600);
                Bed(left, ref noise, 400f, 0.25f, 3);
                Bed(right, ref noise, 400f, 0.25f, 4);
                Wind(left, ref noise, 2);
                Wind(right, ref noise, 3);
                // The last wave starts at 18 to 19.5 seconds and lasts up to 7, so it can run past
                // 24 and end under the first one.
                for (var wave = 0; wave < 4; wave++)
                    Wave(left, right, ref noise, wave * 6f + noise.Range(0f, 1.5f), noise.Range(-0.5f, 0.5f));
                Finish(left, right, stereo, 0.6f);
            }
        );

    /// <summary>Low filtered noise whose level swells <paramref name="swells"/> times per loop.</summary>
    private static void Bed(float[] loop, ref Noise noise, float cutoff, float level, int swells)
    {
        for (var i = 0; i < loop.Length; i++)
            loop[i] = noise.Brown() * 0.5f + noise.Pink() * 0.3f;
        var filter = new StateVariableFilter(FilterMode.LowPass, cutoff, 0.7f, Rate);
        LoopBuffer.Process(loop, ref filter, Rate);
        // Brown noise wanders slowly; this high-pass removes the drift below about 30 Hz, which
        // would use up level without being heard.
        var rumble = new OnePole(30f, Rate, highPass: true);
        LoopBuffer.Process(loop, ref rumble, Rate);
        for (var i = 0; i < loop.Length; i++)
        {
            var x = (float)i / loop.Length;
            // The level moves between 0.6 and 1 times the given one. Swells must be whole, so that
            // the sine has the same value at both ends of the loop.
            loop[i] *= level * (0.8f + 0.2f * MathF.Sin(2f * MathF.PI * swells * x));
        }
    }

    private static void PassingCar(float[] left, float[] right, ref Noise noise, float at)
    {
        var length = noise.Range(2.5f, 4f);
        var count = (int)(length * Rate);
        var sound = new float[count];
        var tyres = new StateVariableFilter(FilterMode.BandPass, 700f, 0.9f, Rate);
        var engine = new Oscillator(Waveform.Saw);
        var engineTone = new OnePole(400f, Rate);
        var hz = noise.Range(38f, 60f);
        for (var i = 0; i < count; i++)
        {
            var x = (float)i / count;
            // Closest at the middle: louder, and pitch falls as it goes by.
            var near = MathF.Pow(MathF.Sin(MathF.PI * x), 3f);
            // Pitch slides evenly from 4% above the engine's note to 4% below it.
            var doppler = 1.04f - 0.08f * x;
            var s =
                tyres.Process(noise.White()) * 0.6f
                + engineTone.Process(engine.Next(hz * doppler, Rate)) * 0.5f;
            sound[i] = s * near * 0.35f;
        }
        var direction = noise.Chance(0.5f) ? 1f : -1f;
        // With direction 1 the pan runs from -0.8 (left) through 0 at the loudest point to 0.8
        // (right); -1 reverses it.
        AddPanned(left, right, sound, at, x => direction * (2f * x - 1f) * 0.8f);
    }

    private static void DistantHorn(
        float[] left,
        float[] right,
        ref Noise noise,
        float at,
        float length,
        float pan
    )
    {
        var sound = new float[(int)((length + 0.1f) * Rate)];
        WorldSounds.Horn(sound, 0f, length, 0.12f);
        var far = new OnePole(1200f, Rate);
        for (var i = 0; i < sound.Length; i++)
            sound[i] = far.Process(sound[i]);
        // The dry horn goes in at full gain; the echo reuses the same samples on the opposite
        // side, so a pan of 0.4 echoes at -0.2.
        AddPanned(left, right, sound, at, _ => pan);
        // A faint echo off the buildings.
        AddPanned(left, right, sound, at + 0.18f, _ => -pan * 0.5f, 0.3f);
    }

    /// <summary>A little group of chirps from one bird, somewhere to one side.</summary>
    private static void Birds(float[] left, float[] right, ref Noise noise, float at)
    {
        var chirps = noise.Range(2, 5);
        var pan = noise.Range(-0.8f, 0.8f);
        var baseHz = noise.Range(2800f, 4200f);
        for (var c = 0; c < chirps; c++)
        {
            var length = noise.Range(0.06f, 0.12f);
            var sound = new float[(int)(length * Rate)];
            var phase = 0.0;
            var up = noise.Chance(0.5f);
            for (var i = 0; i < sound.Length; i++)
            {
                var x = (float)i / sound.Length;
                // A rising chirp goes from 0.8 to 1.3 times the base pitch, a falling one the
                // other way.
                var sweep = up ? 0.8f + 0.5f * x : 1.3f - 0.5f * x;
                var trill = 1f + 0.06f * MathF.Sin(2f * MathF.PI * 35f * x * length);
                // Phase is summed in cycles, sample by sample, because the pitch changes all the
                // time; multiplying time by the current pitch would bend it wrongly.
                phase += baseHz * sweep * trill / Rate;
                var env = MathF.Sin(MathF.PI * x);
                sound[i] = MathF.Sin(2f * MathF.PI * (float)phase) * env * env * 0.06f;
            }
            AddPanned(left, right, sound, at + c * noise.Range(0.12f, 0.2f), _ => pan);
        }
    }

    /// <summary>Wind: a band of noise whose centre and level drift slowly, a whole number of times per loop.</summary>
    private static void Wind(float[] loop, ref Noise noise, int gusts)
    {
        var band = new StateVariableFilter(FilterMode.BandPass, 700f, 1.2f, Rate);
        // Run once round the end first, so the filter enters the loop as it left it.
        var warm = Rate;
        // The first pass covers only the last second and its output is dropped; it just settles
        // the filter.
        for (var pass = 0; pass < 2; pass++)
        {
            var from = pass == 0 ? loop.Length - warm : 0;
            for (var i = from; i < loop.Length; i++)
            {
                var x = (float)i / loop.Length;
                var gust = 0.5f + 0.5f * MathF.Sin(2f * MathF.PI * gusts * x + 1.3f);
                // The filter is retuned every 32 samples, between 500 and 1200 Hz, which saves
                // recomputing it for each sample.
                if (i % 32 == 0)
                    band.Set(500f + 700f * gust, 1.2f, Rate);
                var s = band.Process(noise.White());
                if (pass == 1)
                    loop[i] += s * (0.04f + 0.08f * gust);
            }
        }
    }

    /// <summary>One wave: a surge of low noise that rises, breaks bright and drains away over about six seconds.</summary>
    private static void Wave(float[] left, float[] right, ref Noise noise, float at, float pan)
    {
        var length = noise.Range(5f, 7f);
        var count = (int)(length * Rate);
        var sound = new float[count];
        var wash = new StateVariableFilter(FilterMode.LowPass, 300f, 0.7f, Rate);
        var breakAt = noise.Range(0.3f, 0.4f);
        for (var i = 0; i < count; i++)
        {
            var x = (float)i / count;
            var rise = x < breakAt ? x / breakAt : 1f;
            // Starts at 1 at the break and reaches 0 at the end, so the wave stops without a
            // click.
            var drain = x < breakAt ? 1f : MathF.Exp(-(x - breakAt) * 4f) * (1f - x) / (1f - breakAt);
            // Level also opens the filter. With breakAt 0.35, x = 0.175 gives rise 0.5, level 0.25
            // and a cutoff of 1125 Hz; at the break it is 3750 Hz.
            var level = rise * rise * drain;
            if (i % 32 == 0)
                wash.Set(250f + 3500f * level, 0.7f, Rate);
            sound[i] = wash.Process(noise.White()) * level * 0.5f;
        }
        AddPanned(left, right, sound, at, x => pan + 0.2f * (x - 0.5f));
    }

    /// <summary>
    /// Mixes a mono sound into both sides from a time in seconds, which must not be negative, or
    /// the index would be too. Both buffers need the same length.
    /// </summary>
    private static void AddPanned(
        float[] left,
        float[] right,
        float[] sound,
        float at,
        Func<float, float> pan,
        float gain = 1f
    )
    {
        var start = (int)(at * Rate);
        var length = left.Length;
        for (var i = 0; i < sound.Length; i++)
        {
            var p = Math.Clamp(pan((float)i / sound.Length), -1f, 1f);
            // Equal-power panning: -1 gives angle 0, left only; 0 gives about 0.707 on each side;
            // 1 gives right only. The squared gains add up to 1, so loudness holds as a sound
            // moves.
            var angle = (p + 1f) * (MathF.PI / 4f);
            // Samples past the end land at the start: a 4-second car starting at 22 seconds puts
            // its last 2 seconds on the loop's first 2.
            var at2 = (start + i) % length;
            left[at2] += sound[i] * MathF.Cos(angle) * gain;
            right[at2] += sound[i] * MathF.Sin(angle) * gain;
        }
    }

    /// <summary>
    /// Normalises after interleaving, so both sides are levelled together and the stereo balance is
    /// kept.
    /// </summary>
    private static void Finish(float[] left, float[] right, Span<float> stereo, float peak)
    {
        Signal.Interleave(left, right, stereo);
        Signal.Normalize(stereo, peak);
    }
}
