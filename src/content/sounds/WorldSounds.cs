/*
 * Builds short mono clips from thumps, clanks, noise and tones. Each factory passes Foley.Clip a
 * name, a length in seconds and a lambda that layers sound into a zeroed buffer; Sounds calls each
 * factory once and lists the clips by kind number. Layers mix by adding, so a closing saturation
 * loop has to come after the layers it shapes. The noise is passed by ref and its state runs on
 * from call to call, so inserting or reordering a noisy layer changes the random values that later
 * ones get.
 */
namespace Sarvo.Content;

/// <summary>The one-shot sounds heard at points in the world: blasts, crashes, kicks, landings, the rope and the robot's mechanics.</summary>
public static class WorldSounds
{
    public static AudioClip Explosion() =>
        Foley.Clip(
            "Explosion",
            2.6f,
            0.95f,
            400,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0f, 38f, 0.35f, 1.2f);
                Foley.Burst(s, ref n, 0f, FilterMode.LowPass, 5000f, 180f, 0.32f, 1.4f, 0.004f);
                Foley.Burst(s, ref n, 0.01f, FilterMode.BandPass, 900f, 300f, 0.5f, 0.5f, 0.02f);
                Foley.Debris(s, ref n, 0.15f, 1.2f, 40, 2500f, 0.25f);
                // Drives the finished sum rather than single layers, so the moments where thump
                // and bursts pile up are squashed the most.
                for (var i = 0; i < s.Length; i++)
                    s[i] = Saturation.Drive(s[i], 1.8f);
            }
        );

    /// <summary>A plain punch or blow.</summary>
    public static AudioClip Hit() =>
        Foley.Clip(
            "Hit",
            0.35f,
            0.85f,
            401,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0f, 90f, 0.05f, 1f);
                Foley.Burst(s, ref n, 0f, FilterMode.LowPass, 4000f, 800f, 0.03f, 0.8f);
            }
        );

    public static AudioClip CarHit() =>
        Foley.Clip(
            "Car Hit",
            0.9f,
            0.9f,
            402,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0f, 60f, 0.08f, 1f);
                Foley.Clank(s, 0.002f, 180f, 0.2f, 0.45f);
                Foley.Burst(s, ref n, 0f, FilterMode.BandPass, 2200f, 900f, 0.08f, 0.8f);
                Foley.Debris(s, ref n, 0.04f, 0.3f, 10, 3000f, 0.3f);
            }
        );

    /// <summary>
    /// Duller than CarHit: the burst is low-passed from 1500 Hz instead of band-passed from 2200
    /// Hz, the clank's gain falls from 0.45 to 0.15 and there is no debris.
    /// </summary>
    public static AudioClip CarHitHuman() =>
        Foley.Clip(
            "Car Hit Human",
            0.5f,
            0.8f,
            403,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0f, 75f, 0.07f, 1f);
                Foley.Burst(s, ref n, 0f, FilterMode.LowPass, 1500f, 400f, 0.06f, 0.7f);
                Foley.Clank(s, 0.004f, 240f, 0.08f, 0.15f);
            }
        );

    public static AudioClip CarHitCar() =>
        Foley.Clip(
            "Car Hit Car",
            1.2f,
            0.92f,
            404,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0f, 50f, 0.1f, 1f);
                // Two clanks 11 ms apart at 150 and 205 Hz, a ratio of about 1.37, are heard as
                // two bodies rather than one ring.
                Foley.Clank(s, 0.001f, 150f, 0.3f, 0.5f);
                Foley.Clank(s, 0.012f, 205f, 0.25f, 0.35f);
                Foley.Burst(s, ref n, 0f, FilterMode.BandPass, 2500f, 700f, 0.12f, 0.9f);
                Foley.Debris(s, ref n, 0.05f, 0.5f, 16, 3500f, 0.3f);
            }
        );

    /// <summary>A car horn: two detuned square tones a third apart, with a little swell.</summary>
    public static AudioClip Klaxon() =>
        Foley.Clip("Klaxon", 0.7f, 0.75f, 405, (Span<float> s, ref Noise n) => Horn(s, 0f, 0.65f, 1f));

    public static AudioClip StrongCarHit() =>
        Foley.Clip(
            "Strong Car Hit",
            1.8f,
            0.95f,
            406,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0f, 42f, 0.15f, 1.2f);
                Foley.Clank(s, 0f, 130f, 0.45f, 0.55f);
                Foley.Clank(s, 0.02f, 171f, 0.35f, 0.4f);
                Foley.Burst(s, ref n, 0f, FilterMode.BandPass, 3000f, 500f, 0.2f, 1f);
                // The 14 glass pings after this share the same noise: each draws its start, 0.06
                // to 0.66 s, and then its pitch, so a change to the debris can also move the
                // glass.
                Foley.Debris(s, ref n, 0.05f, 0.9f, 30, 3000f, 0.35f);
                // Glass: bright little pings.
                for (var g = 0; g < 14; g++)
                    Foley.Clank(s, 0.06f + n.Range(0f, 0.6f), n.Range(2500f, 5000f), 0.03f, 0.08f);
                for (var i = 0; i < s.Length; i++)
                    s[i] = Saturation.Drive(s[i], 1.5f);
            }
        );

    public static AudioClip KickHuman() =>
        Foley.Clip(
            "Kick Human",
            0.6f,
            0.9f,
            407,
            (Span<float> s, ref Noise n) =>
            {
                // The swing lasts from 0 to 0.14 s and overlaps the blow at 0.12 s by 20 ms, so no
                // gap opens between them. The three kicks share this timing; to shift an impact,
                // move all its 0.12 layers together.
                Foley.Whoosh(s, ref n, 0f, 0.14f, 600f, 2400f, 0.5f);
                Foley.Thump(s, 0.12f, 85f, 0.07f, 1f);
                Foley.Burst(s, ref n, 0.12f, FilterMode.LowPass, 3500f, 600f, 0.04f, 0.9f);
            }
        );

    public static AudioClip KickCar() =>
        Foley.Clip(
            "Kick Car",
            1f,
            0.92f,
            408,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Whoosh(s, ref n, 0f, 0.14f, 600f, 2400f, 0.5f);
                Foley.Thump(s, 0.12f, 55f, 0.1f, 1f);
                Foley.Clank(s, 0.12f, 165f, 0.35f, 0.5f);
                Foley.Burst(s, ref n, 0.12f, FilterMode.BandPass, 2400f, 800f, 0.1f, 0.8f);
            }
        );

    public static AudioClip KickObject() =>
        Foley.Clip(
            "Kick Object",
            0.7f,
            0.9f,
            409,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Whoosh(s, ref n, 0f, 0.14f, 600f, 2400f, 0.5f);
                Foley.Thump(s, 0.12f, 120f, 0.06f, 0.9f);
                // A hollow knock, like a crate or a bin.
                Foley.Burst(s, ref n, 0.12f, FilterMode.BandPass, 420f, 380f, 0.06f, 1.4f, 0.0005f, 4f);
                Foley.Debris(s, ref n, 0.15f, 0.25f, 6, 1800f, 0.25f);
            }
        );

    public static AudioClip NormalLanding() =>
        Foley.Clip(
            "Normal Landing",
            0.5f,
            0.8f,
            410,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0f, 55f, 0.07f, 1f);
                Foley.Burst(s, ref n, 0f, FilterMode.LowPass, 2000f, 400f, 0.05f, 0.7f);
                Foley.Clank(s, 0.003f, 280f, 0.06f, 0.15f);
            }
        );

    public static AudioClip HardLanding() =>
        Foley.Clip(
            "Hard Landing",
            1.3f,
            0.95f,
            411,
            (Span<float> s, ref Noise n) =>
            {
                // Against NormalLanding the thump is lower, 36 to 55 Hz, and longer, 0.2 to 0.07,
                // and debris and drive are added.
                Foley.Thump(s, 0f, 36f, 0.2f, 1.3f);
                Foley.Burst(s, ref n, 0f, FilterMode.LowPass, 3000f, 200f, 0.15f, 1f, 0.002f);
                Foley.Clank(s, 0.003f, 200f, 0.15f, 0.3f);
                Foley.Debris(s, ref n, 0.05f, 0.8f, 28, 2200f, 0.3f);
                for (var i = 0; i < s.Length; i++)
                    s[i] = Saturation.Drive(s[i], 1.6f);
            }
        );

    /// <summary>The rope fired: a launch pop, a zip climbing away and a twang as it catches.</summary>
    public static AudioClip RopeShoot() =>
        Foley.Clip(
            "Rope Shoot",
            0.8f,
            0.85f,
            412,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Burst(s, ref n, 0f, FilterMode.BandPass, 1800f, 900f, 0.015f, 0.9f);
                Foley.Whoosh(s, ref n, 0.01f, 0.35f, 1500f, 6000f, 0.6f);
                // Counts cycles, not radians, in a double so that the small steps keep their
                // precision as it grows.
                var phase = 0.0;
                // The twang enters at 0.32 s, 40 ms before the whoosh ends at 0.01 + 0.35 = 0.36
                // s, so the catch cuts into the zip.
                var start = (int)(0.32f * Foley.Rate);
                for (var i = start; i < s.Length; i++)
                {
                    var t = (float)(i - start) / Foley.Rate;
                    // Pitch falls from 180 + 140 = 320 Hz at t = 0 to about 231.5 Hz after 0.05 s,
                    // then settles towards 180 Hz. Summing frequency / rate per sample keeps the
                    // wave continuous while the pitch slides.
                    phase += (180f + 140f * MathF.Exp(-t / 0.05f)) / Foley.Rate;
                    // Folds the cycle's fraction into a triangle between -1 and 1: 0 gives -1,
                    // 0.25 gives 0, 0.5 gives 1 and 0.75 gives 0 again.
                    var tri = 1f - 4f * MathF.Abs((float)(phase - Math.Floor(phase)) - 0.5f);
                    s[i] += tri * Envelope.Hit(t, 0.001f, 0.12f) * 0.45f;
                }
            }
        );

    /// <summary>The robot's body moving: a servo whir ending in a locking clunk.</summary>
    public static AudioClip Mech() =>
        Foley.Clip(
            "Mech",
            0.7f,
            0.8f,
            413,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Servo(s, 0f, 0.45f, 140f, 260f, 0.6f);
                Foley.Burst(s, ref n, 0f, FilterMode.HighPass, 5000f, 7000f, 0.15f, 0.08f, 0.05f);
                // The servo runs from 0 to 0.45 s, so thump and clank land as it stops; a change
                // to its length must move both.
                Foley.Thump(s, 0.45f, 80f, 0.04f, 0.8f);
                Foley.Clank(s, 0.45f, 420f, 0.06f, 0.3f);
            }
        );

    /// <summary>The robot folding into a car or back: a chain of servos and latches over a rising sweep.</summary>
    public static AudioClip Transformation() =>
        Foley.Clip(
            "Transformation",
            1.8f,
            0.9f,
            414,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Servo(s, 0f, 0.35f, 120f, 220f, 0.5f);
                // Starts 50 ms before the first servo ends at 0.35 s, as the third does before
                // this one ends at 0.65 s, so the whir has no gap until 1.1 s.
                Foley.Servo(s, 0.3f, 0.35f, 180f, 320f, 0.5f);
                Foley.Servo(s, 0.6f, 0.5f, 150f, 420f, 0.55f);
                float[] latches = [0.12f, 0.33f, 0.5f, 0.64f, 0.82f, 1.05f, 1.12f];
                for (var k = 0; k < latches.Length; k++)
                {
                    // Each latch sounds higher than the one before: k = 0 clanks at 300 Hz over a
                    // 70 Hz thump, k = 6 at 840 Hz over 130 Hz.
                    Foley.Clank(s, latches[k], 300f + 90f * k, 0.07f, 0.35f);
                    Foley.Thump(s, latches[k], 70f + 10f * k, 0.03f, 0.5f);
                }
                Foley.Whoosh(s, ref n, 0f, 1.15f, 300f, 5000f, 0.35f);
                // The closing clunk falls where the whoosh ends, 30 ms after the last latch, and
                // sits below all the latches in pitch.
                Foley.Thump(s, 1.15f, 45f, 0.15f, 1.1f);
                Foley.Clank(s, 1.15f, 150f, 0.3f, 0.45f);
            }
        );

    /// <summary>Adds a car horn of <paramref name="length"/> seconds at <paramref name="at"/>.</summary>
    public static void Horn(Span<float> into, float at, float length, float gain)
    {
        // This is the first index written, so at must not be negative.
        var start = (int)(at * Foley.Rate);
        // Stops at the buffer's end; a horn starting beyond it gets a negative count and the loop
        // writes nothing. Klaxon asks for 0.65 s in a 0.7 s clip, so it fits whole.
        var count = Math.Min(into.Length - start, (int)(length * Foley.Rate));
        var low = new Oscillator(Waveform.Square);
        var high = new Oscillator(Waveform.Square);
        // The filter carries state from sample to sample, so it is made once, outside the loop.
        var filter = new StateVariableFilter(FilterMode.LowPass, 1800f, 1.2f, Foley.Rate);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Foley.Rate;
            var s = low.Next(415.0, Foley.Rate) + high.Next(523.0, Foley.Rate);
            // The window takes the requested length, not count, so the fade-out is complete only
            // if the whole horn fits. The 0.5 makes up for summing two tones.
            into[start + i] += filter.Process(s) * Envelope.Window(t, length, 0.015f, 0.04f) * 0.5f * gain;
        }
    }
}
