namespace Sarvo.Engine;

/// <summary>A bass drum: a sine swept down from a punchy start to its body pitch, with a short click. Also toms, tuned higher.</summary>
public sealed class KickDrum : Instrument
{
    public float StartHz { get; set; } = 150f;
    public float EndHz { get; set; } = 48f;

    /// <summary>Time constant of the pitch sweep in seconds.</summary>
    public float Sweep { get; set; } = 0.04f;

    /// <summary>Seconds until the body has faded out.</summary>
    public float Decay { get; set; } = 0.45f;

    /// <summary>Level of the beater click.</summary>
    public float Click { get; set; } = 0.25f;
    public float Drive { get; set; } = 1.5f;

    public override float Tail => Decay;

    public override void Render(Span<float> output, in NoteContext note)
    {
        var rate = note.SampleRate;
        var noise = new Noise(note.Seed);
        var click = new OnePole(3500f, rate);
        var phase = 0.0;
        var level = note.Velocity * Gain;
        var dt = 1f / rate;
        var length = Math.Min(output.Length, (int)(Decay * rate));
        for (var i = 0; i < length; i++)
        {
            var t = i * dt;
            var f = EndHz + (StartHz - EndHz) * MathF.Exp(-t / Sweep);
            phase += f * dt;
            var body = MathF.Sin(2f * MathF.PI * (float)phase) * Envelope.Fade(t, Decay);
            var tick = click.Process(noise.White()) * Click * MathF.Exp(-t / 0.004f);
            // A 1 ms fade-in keeps the start from clicking against whatever came before.
            var s = (body + tick) * Math.Min(1f, t * 1000f);
            output[i] = Saturation.Drive(s, Drive) * level;
        }
    }
}
