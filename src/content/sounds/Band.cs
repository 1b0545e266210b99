namespace Sarvo.Content;

/// <summary>The game's instrument sounds; every song takes fresh instances so songs can render side by side.</summary>
public static class Band
{
    public static KickDrum Kick(float punch = 1f) =>
        new()
        {
            StartHz = 120f + 60f * punch,
            EndHz = 47f,
            Decay = 0.42f,
            Click = 0.15f + 0.2f * punch,
            Drive = 1.2f + 0.8f * punch,
        };

    /// <summary>A soft, round kick for calm and lo-fi pieces.</summary>
    public static KickDrum SoftKick() =>
        new()
        {
            StartHz = 110f,
            EndHz = 52f,
            Sweep = 0.03f,
            Decay = 0.35f,
            Click = 0.05f,
            Drive = 1.1f,
        };

    public static KickDrum Tom(float hz) =>
        new()
        {
            StartHz = hz * 1.6f,
            EndHz = hz,
            Sweep = 0.05f,
            Decay = 0.4f,
            Click = 0.1f,
            Drive = 1.2f,
        };

    public static SnareDrum Snare(float snap = 0.8f) => new() { Snap = snap };

    /// <summary>A dull, short snare with little ring, as sampled off an old record.</summary>
    public static SnareDrum DustySnare() =>
        new()
        {
            ToneHz = 170f,
            Body = 0.7f,
            Snap = 0.5f,
            NoiseDecay = 0.07f,
            NoiseLowCut = 900f,
        };

    /// <summary>A rim click: all head, no wires.</summary>
    public static SnareDrum Rim() =>
        new()
        {
            ToneHz = 420f,
            Body = 0.9f,
            Snap = 0.15f,
            NoiseDecay = 0.02f,
            NoiseLowCut = 2500f,
        };

    public static HiHat Hat() => new() { Decay = 0.03f, Gain = 0.7f };

    public static HiHat OpenHat() => new() { Decay = 0.22f, Gain = 0.55f };

    /// <summary>A crash cymbal: a long, noisy wash.</summary>
    public static HiHat Crash() =>
        new()
        {
            Decay = 0.9f,
            NoiseMix = 0.7f,
            LowCut = 4000f,
            Gain = 0.6f,
        };

    public static HiHat Shaker() =>
        new()
        {
            Decay = 0.05f,
            NoiseMix = 1f,
            LowCut = 5000f,
            Gain = 0.5f,
        };

    public static Clap Clap() => new();

    /// <summary>A warm analogue bass: saw with a sub sine, the filter opening briefly on each note.</summary>
    public static SynthVoice Bass() =>
        new()
        {
            Wave = Waveform.Saw,
            Sub = 0.7f,
            Cutoff = 320f,
            Resonance = 1.1f,
            FilterOctaves = 2.2f,
            FilterEnvelope = new(0.002f, 0.18f, 0.1f, 0.1f),
            KeyTrack = 0.8f,
            Amp = new(0.004f, 0.3f, 0.75f, 0.06f),
            Drive = 1.6f,
        };

    /// <summary>A round, soft bass for slow pieces: mostly sine.</summary>
    public static SynthVoice RoundBass() =>
        new()
        {
            Wave = Waveform.Triangle,
            Sub = 0.8f,
            Cutoff = 400f,
            Resonance = 0.7f,
            KeyTrack = 0.5f,
            Amp = new(0.008f, 0.5f, 0.7f, 0.12f),
            Drive = 1.3f,
        };

    /// <summary>A snappy electric bass from frequency modulation.</summary>
    public static FmVoice SlapBass() =>
        new()
        {
            Ratio = 1f,
            Index = 3.2f,
            IndexSustain = 0.4f,
            IndexDecay = 0.06f,
            Amp = new(0.002f, 0.45f, 0.45f, 0.05f),
        };

    /// <summary>A wide, slowly opening pad of two detuned saws.</summary>
    public static SynthVoice Pad(float brightness = 1f) =>
        new()
        {
            Wave = Waveform.Saw,
            Level2 = 1f,
            Detune2 = 11f,
            Cutoff = 900f * brightness,
            Resonance = 0.7f,
            FilterOctaves = 1f,
            FilterEnvelope = new(0.8f, 1.5f, 0.5f, 0.8f),
            KeyTrack = 0.3f,
            Amp = new(0.35f, 1f, 0.8f, 0.9f),
            Gain = 0.5f,
        };

    /// <summary>A string section: saws with a slow bow and a little vibrato.</summary>
    public static SynthVoice Strings() =>
        new()
        {
            Wave = Waveform.Saw,
            Level2 = 0.8f,
            Detune2 = 6f,
            Cutoff = 1800f,
            Resonance = 0.6f,
            KeyTrack = 0.4f,
            Amp = new(0.25f, 0.6f, 0.85f, 0.6f),
            VibratoCents = 7f,
            VibratoRate = 5.2f,
            VibratoDelay = 0.4f,
            Gain = 0.45f,
        };

    /// <summary>A plucked synth for arpeggios: a square whose filter snaps shut.</summary>
    public static SynthVoice Pluck(float brightness = 1f) =>
        new()
        {
            Wave = Waveform.Square,
            PulseWidth = 0.3f,
            Cutoff = 700f * brightness,
            Resonance = 1.4f,
            FilterOctaves = 2.8f,
            FilterEnvelope = new(0.001f, 0.16f, 0f, 0.1f),
            KeyTrack = 0.6f,
            Amp = new(0.002f, 0.35f, 0.0f, 0.18f),
            Gain = 0.6f,
        };

    /// <summary>A singing lead: two saws, scooped into each note, with delayed vibrato.</summary>
    public static SynthVoice Lead() =>
        new()
        {
            Wave = Waveform.Saw,
            Level2 = 0.6f,
            Wave2 = Waveform.Square,
            Detune2 = 1204f,
            Cutoff = 2000f,
            Resonance = 1f,
            FilterOctaves = 1f,
            FilterEnvelope = new(0.01f, 0.3f, 0.3f, 0.2f),
            KeyTrack = 0.5f,
            Amp = new(0.01f, 0.3f, 0.75f, 0.18f),
            VibratoCents = 18f,
            VibratoRate = 5.5f,
            VibratoDelay = 0.25f,
            Scoop = 0.8f,
            ScoopTime = 0.03f,
            Gain = 0.5f,
        };

    /// <summary>A soft flute-like lead: triangle and breath.</summary>
    public static SynthVoice Flute() =>
        new()
        {
            Wave = Waveform.Triangle,
            NoiseLevel = 0.06f,
            Cutoff = 2600f,
            Resonance = 0.7f,
            Amp = new(0.05f, 0.3f, 0.8f, 0.2f),
            VibratoCents = 14f,
            VibratoRate = 5f,
            VibratoDelay = 0.3f,
            Gain = 0.8f,
        };

    /// <summary>A brass section stab: saw whose filter swells at the start of each note.</summary>
    public static SynthVoice Brass() =>
        new()
        {
            Wave = Waveform.Saw,
            Level2 = 0.7f,
            Detune2 = 9f,
            Cutoff = 600f,
            Resonance = 0.9f,
            FilterOctaves = 2.3f,
            FilterEnvelope = new(0.04f, 0.25f, 0.35f, 0.15f),
            KeyTrack = 0.6f,
            Amp = new(0.02f, 0.2f, 0.8f, 0.12f),
            Scoop = 1.2f,
            ScoopTime = 0.04f,
            Gain = 0.45f,
        };

    /// <summary>A driven lead guitar: saws through drive, with wide vibrato.</summary>
    public static SynthVoice GuitarLead() =>
        new()
        {
            Wave = Waveform.Saw,
            Level2 = 0.5f,
            Detune2 = 5f,
            Cutoff = 1500f,
            Resonance = 1.2f,
            KeyTrack = 0.4f,
            Amp = new(0.005f, 0.4f, 0.7f, 0.15f),
            VibratoCents = 30f,
            VibratoRate = 5.8f,
            VibratoDelay = 0.2f,
            Drive = 4f,
            Scoop = 0.5f,
            Gain = 0.35f,
        };

    /// <summary>A tine electric piano with a slow tremolo.</summary>
    public static FmVoice ElectricPiano() =>
        new()
        {
            Ratio = 1f,
            Index = 1.7f,
            IndexSustain = 0.15f,
            IndexDecay = 0.35f,
            Tremolo = 0.15f,
            TremoloRate = 4.2f,
            Amp = new(0.003f, 1.8f, 0.2f, 0.4f),
            Gain = 0.7f,
        };

    /// <summary>A glassy bell for sparkle.</summary>
    public static FmVoice Bell() =>
        new()
        {
            Ratio = 3.5f,
            Index = 2.4f,
            IndexSustain = 0.2f,
            IndexDecay = 0.4f,
            Amp = new(0.002f, 1.6f, 0f, 0.9f),
            Gain = 0.5f,
        };

    /// <summary>A plucked guitar; <paramref name="drive"/> over 1 overdrives it.</summary>
    public static PluckedString Guitar(float drive = 1f) =>
        new()
        {
            Sustain = 2.5f,
            Brightness = 0.55f,
            Release = 0.06f,
            Drive = drive,
            Tone = drive > 1f ? 3800f : 7000f,
            Gain = drive > 1f ? 0.8f : 1f,
        };

    /// <summary>A short, bright, funky pluck like a clavinet.</summary>
    public static PluckedString Clav() =>
        new()
        {
            Sustain = 0.9f,
            Brightness = 0.95f,
            Release = 0.03f,
            Drive = 1.5f,
            Tone = 5000f,
        };
}
