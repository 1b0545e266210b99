namespace Sarvo.Engine;

/// <summary>
/// A subtractive voice: up to two oscillators (the second detuned or an octave off), a sub sine and noise,
/// through a resonant low pass whose cutoff follows its own envelope and the key, shaped by an amplitude
/// envelope and optional drive. Covers basses, pads, leads, plucks and stabs.
/// </summary>
public sealed class SynthVoice : Instrument
{
    /// <summary>Samples between two updates of the moving filter cutoff.</summary>
    private const int FilterUpdate = 16;

    public Waveform Wave { get; set; } = Waveform.Saw;
    public float PulseWidth { get; set; } = 0.5f;

    /// <summary>Level of the second oscillator relative to the first (0 leaves it out).</summary>
    public float Level2 { get; set; }
    public Waveform Wave2 { get; set; } = Waveform.Saw;

    /// <summary>Tuning of the second oscillator in cents (1200 an octave).</summary>
    public float Detune2 { get; set; } = 7f;

    /// <summary>Level of a sine one octave below the note.</summary>
    public float Sub { get; set; }

    /// <summary>Level of white noise mixed in before the filter (breath, chiff).</summary>
    public float NoiseLevel { get; set; }

    public Adsr Amp { get; set; } = new(0.005f, 0.2f, 0.7f, 0.15f);

    /// <summary>Base cutoff of the low pass in Hz at middle C.</summary>
    public float Cutoff { get; set; } = 4000f;

    /// <summary>Quality of the low pass: 0.707 flat, 2 or more rings.</summary>
    public float Resonance { get; set; } = 0.8f;

    /// <summary>Octaves the filter envelope opens the cutoff at its peak.</summary>
    public float FilterOctaves { get; set; }
    public Adsr FilterEnvelope { get; set; } = new(0.002f, 0.25f, 0f, 0.2f);

    /// <summary>0 keeps the cutoff fixed, 1 moves it with the note's pitch.</summary>
    public float KeyTrack { get; set; } = 0.5f;

    public float VibratoRate { get; set; } = 5f;

    /// <summary>Vibrato depth in cents, reached after <see cref="VibratoDelay"/> seconds.</summary>
    public float VibratoCents { get; set; }
    public float VibratoDelay { get; set; } = 0.3f;

    /// <summary>Gain into the soft saturator; 1 or less is clean.</summary>
    public float Drive { get; set; } = 1f;

    /// <summary>Semitones the pitch falls from at the start and how fast it settles (seconds), for a scooped attack.</summary>
    public float Scoop { get; set; }
    public float ScoopTime { get; set; } = 0.04f;

    public override float Tail => Amp.Release;

    public override void Render(Span<float> output, in NoteContext note)
    {
        var rate = note.SampleRate;
        var noise = new Noise(note.Seed);
        var osc1 = new Oscillator(Wave, noise.Value()) { PulseWidth = PulseWidth };
        var osc2 = new Oscillator(Wave2, noise.Value()) { PulseWidth = PulseWidth };
        var sub = new Oscillator(Waveform.Sine);
        var ratio2 = Math.Pow(2.0, Detune2 / 1200.0);
        var filter = new StateVariableFilter(FilterMode.LowPass, Cutoff, Resonance, rate);
        var keyFactor = MathF.Pow((float)(note.Frequency / 261.63), KeyTrack);
        var level = note.Velocity * Gain;
        var dt = 1f / rate;
        var gate = note.Gate;
        for (var i = 0; i < output.Length; i++)
        {
            var t = i * dt;
            var f = note.Frequency;
            if (VibratoCents > 0f)
            {
                var depth = VibratoCents * Math.Min(1f, t / Math.Max(VibratoDelay, 1e-3f));
                f *= Math.Pow(2.0, depth * MathF.Sin(2f * MathF.PI * VibratoRate * t) / 1200.0);
            }
            if (Scoop != 0f)
                f *= Math.Pow(2.0, -Scoop * MathF.Exp(-t / ScoopTime) / 12.0);
            var s = osc1.Next(f, rate);
            if (Level2 > 0f)
                s += Level2 * osc2.Next(f * ratio2, rate);
            if (Sub > 0f)
                s += Sub * sub.Next(f * 0.5, rate);
            if (NoiseLevel > 0f)
                s += NoiseLevel * noise.White();
            if (i % FilterUpdate == 0)
            {
                var open = FilterOctaves != 0f ? FilterOctaves * FilterEnvelope.At(t, gate) : 0f;
                filter.Set(Cutoff * keyFactor * MathF.Pow(2f, open), Resonance, rate);
            }
            s = filter.Process(s);
            if (Drive > 1f)
                s = Saturation.Drive(s, Drive);
            output[i] = s * Amp.At(t, gate) * level;
        }
    }
}
