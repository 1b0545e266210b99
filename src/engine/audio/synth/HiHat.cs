namespace Sarvo.Engine;

/// <summary>
/// A hi-hat or cymbal: six square waves at clashing, inharmonic pitches with noise, kept to the top
/// octaves. A short decay is a closed hat, a long one an open hat or a ride.
/// </summary>
public sealed class HiHat : Instrument
{
    // Pitches in Hz of the metallic partials; no two form a simple ratio.
    private static readonly float[] Partials = [205.3f, 304.4f, 369.6f, 522.7f, 540f, 800f];

    /// <summary>Time constant in seconds: about 0.03 closed, 0.25 open.</summary>
    public float Decay { get; set; } = 0.035f;

    /// <summary>Share of plain noise against the metallic partials.</summary>
    public float NoiseMix { get; set; } = 0.4f;

    /// <summary>Corner in Hz below which everything is cut.</summary>
    public float LowCut { get; set; } = 7000f;

    public override float Tail => Decay * 6f;

    public override void Render(Span<float> output, in NoteContext note)
    {
        var rate = note.SampleRate;
        var noise = new Noise(note.Seed);
        Span<Oscillator> metal = stackalloc Oscillator[Partials.Length];
        for (var p = 0; p < metal.Length; p++)
            metal[p] = new Oscillator(Waveform.Square, noise.Value());
        var band = new StateVariableFilter(FilterMode.BandPass, 10000f, 0.9f, rate);
        var cut = new StateVariableFilter(FilterMode.HighPass, LowCut, 0.7f, rate);
        var level = note.Velocity * Gain;
        var dt = 1f / rate;
        var length = Math.Min(output.Length, (int)(Tail * rate));
        for (var i = 0; i < length; i++)
        {
            var t = i * dt;
            var m = 0f;
            for (var p = 0; p < metal.Length; p++)
                m += metal[p].Next(Partials[p] * 2.0, rate);
            var s = m * (1f - NoiseMix) / 3f + noise.White() * NoiseMix;
            s = cut.Process(band.Process(s));
            output[i] = s * Envelope.Hit(t, 0.0005f, Decay) * Envelope.Fade(t, Tail) * level;
        }
    }
}
