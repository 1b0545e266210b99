namespace Sarvo.Content;

/// <summary>
/// Car engine loops by gear band, the gear-shift clunk and the tyre squeal of braking. Loops last one second and
/// every tone in them is a whole number of hertz, so they repeat without a seam.
/// </summary>
public static class EngineSounds
{
    private const int Rate = Foley.Rate;

    /// <summary>Engine clips per model: low gears, middle, high.</summary>
    public const int Bands = 3;

    /// <summary>Tone rise per band, as a share of the idle tone.</summary>
    private const float BandRise = 0.45f;

    private static readonly Dictionary<int, AudioClip[]> engines = [];
    private static AudioClip? shift;
    private static AudioClip? brake;

    static EngineSounds() =>
        Statics.Resetting += () =>
        {
            engines.Clear();
            shift = null;
            brake = null;
        };

    /// <summary>The engine clips of a voice (idle tone in Hz), shared by every car of that voice.</summary>
    public static AudioClip[] Engine(float voice)
    {
        var hz = (int)MathF.Round(voice);
        if (engines.TryGetValue(hz, out var clips))
            return clips;
        clips = new AudioClip[Bands];
        for (var band = 0; band < Bands; band++)
            clips[band] = EngineLoop(hz, band);
        engines[hz] = clips;
        return clips;
    }

    private static AudioClip EngineLoop(int idleHz, int band)
    {
        var hz = (int)MathF.Round(idleHz * (1f + BandRise * band));
        return Foley.Clip(
            "Engine " + idleHz + " " + band,
            1f,
            0.7f,
            700 + idleHz + band,
            (Span<float> s, ref Noise n) =>
            {
                var saw = new Oscillator(Waveform.Saw);
                var sub = new Oscillator(Waveform.Sine);
                var tone = new StateVariableFilter(FilterMode.LowPass, 380f + 260f * band, 0.9f, Rate);
                var hiss = new StateVariableFilter(FilterMode.BandPass, 1400f, 0.6f, Rate);
                // Cylinders firing: a pulse in the loudness at twice the tone.
                var firing = 2 * hz;
                for (var i = 0; i < s.Length; i++)
                {
                    var t = (float)i / Rate;
                    var pulse = 0.75f + 0.25f * MathF.Sin(2f * MathF.PI * firing * t);
                    var body = tone.Process(saw.Next(hz, Rate)) + 0.6f * sub.Next(hz * 0.5, Rate);
                    s[i] = body * pulse + 0.05f * hiss.Process(n.White());
                }
            }
        );
    }

    /// <summary>A short mechanical clunk and a breath of intake.</summary>
    public static AudioClip GearShift() =>
        shift ??= Foley.Clip(
            "Gear Shift",
            0.3f,
            0.6f,
            731,
            (Span<float> s, ref Noise n) =>
            {
                Foley.Thump(s, 0f, 70f, 0.03f, 1f);
                Foley.Burst(s, ref n, 0.01f, FilterMode.BandPass, 2200f, 900f, 0.05f, 0.5f);
            }
        );

    /// <summary>Tyres squealing under the brake: a whistle over rough noise, looped.</summary>
    public static AudioClip Brake() =>
        brake ??= Foley.Clip(
            "Brake Squeal",
            1f,
            0.5f,
            732,
            (Span<float> s, ref Noise n) =>
            {
                var whistle = new Oscillator(Waveform.Sine);
                var rough = new StateVariableFilter(FilterMode.BandPass, 2600f, 0.85f, Rate);
                for (var i = 0; i < s.Length; i++)
                {
                    var t = (float)i / Rate;
                    var wobble = 1f + 0.02f * MathF.Sin(2f * MathF.PI * 6f * t);
                    s[i] = 0.5f * whistle.Next(1800 * wobble, Rate) + 0.7f * rough.Process(n.White());
                }
            }
        );
}
