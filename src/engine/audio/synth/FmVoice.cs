namespace Sarvo.Engine;

/// <summary>
/// Two-operator frequency modulation: a sine modulator bends the phase of a sine carrier. A bright
/// strike that mellows (electric piano, bells, mallets, plucked bass) from a decaying modulation index.
/// </summary>
public sealed class FmVoice : Instrument
{
    /// <summary>Modulator frequency over the note's; whole numbers sound harmonic, others bell-like.</summary>
    public float Ratio { get; set; } = 1f;

    /// <summary>Modulation index at the strike (radians of phase swing) and what it settles to.</summary>
    public float Index { get; set; } = 2f;
    public float IndexSustain { get; set; } = 0.3f;

    /// <summary>Seconds for the index to fall from <see cref="Index"/> towards <see cref="IndexSustain"/> (time constant).</summary>
    public float IndexDecay { get; set; } = 0.25f;

    public Adsr Amp { get; set; } = new(0.003f, 1.2f, 0.3f, 0.4f);

    /// <summary>Tremolo depth 0 to 1 and rate in Hz, as in a vintage electric piano.</summary>
    public float Tremolo { get; set; }
    public float TremoloRate { get; set; } = 4.5f;

    public override float Tail => Amp.Release;

    public override void Render(Span<float> output, in NoteContext note)
    {
        var rate = note.SampleRate;
        var carrierStep = note.Frequency / rate;
        var modStep = note.Frequency * Ratio / rate;
        double carrier = 0,
            modulator = 0;
        var level = note.Velocity * Gain;
        // Harder strikes are brighter.
        var strike = Index * (0.5f + 0.5f * note.Velocity);
        var dt = 1f / rate;
        for (var i = 0; i < output.Length; i++)
        {
            var t = i * dt;
            var index = IndexSustain + (strike - IndexSustain) * MathF.Exp(-t / IndexDecay);
            var m = Math.Sin(2.0 * Math.PI * modulator) * index;
            var s = (float)Math.Sin(2.0 * Math.PI * carrier + m);
            if (Tremolo > 0f)
                s *= 1f - Tremolo * 0.5f * (1f + MathF.Sin(2f * MathF.PI * TremoloRate * t));
            output[i] = s * Amp.At(t, note.Gate) * level;
            carrier += carrierStep;
            modulator += modStep;
            if (carrier >= 1.0)
                carrier -= 1.0;
            if (modulator >= 1.0)
                modulator -= 1.0;
        }
    }
}
