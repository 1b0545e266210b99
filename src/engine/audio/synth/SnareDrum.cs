namespace Sarvo.Engine;

/// <summary>A snare: two damped drum-head tones and a band of noise for the wires.</summary>
public sealed class SnareDrum : Instrument
{
    public float ToneHz { get; set; } = 185f;

    /// <summary>Level of the head tones and of the wires.</summary>
    public float Body { get; set; } = 0.55f;
    public float Snap { get; set; } = 0.8f;

    /// <summary>Time constant of the wires in seconds.</summary>
    public float NoiseDecay { get; set; } = 0.11f;

    /// <summary>Corner in Hz below which the wires are cut.</summary>
    public float NoiseLowCut { get; set; } = 1200f;

    public override float Tail => NoiseDecay * 5f + 0.05f;

    public override void Render(Span<float> output, in NoteContext note)
    {
        var rate = note.SampleRate;
        var noise = new Noise(note.Seed);
        var low = new StateVariableFilter(FilterMode.HighPass, NoiseLowCut, 0.7f, rate);
        var high = new OnePole(9000f, rate);
        var level = note.Velocity * Gain;
        var dt = 1f / rate;
        var length = Math.Min(output.Length, (int)(Tail * rate));
        for (var i = 0; i < length; i++)
        {
            var t = i * dt;
            var head =
                MathF.Sin(2f * MathF.PI * ToneHz * t) + 0.6f * MathF.Sin(2f * MathF.PI * ToneHz * 1.78f * t);
            var body = head * Envelope.Hit(t, 0.001f, 0.045f) * Body * 0.6f;
            var wires = high.Process(low.Process(noise.White())) * Snap * Envelope.Hit(t, 0.001f, NoiseDecay);
            output[i] = Saturation.Soft((body + wires) * Envelope.Fade(t, Tail)) * level;
        }
    }
}
