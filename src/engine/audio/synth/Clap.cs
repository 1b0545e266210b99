namespace Sarvo.Engine;

/// <summary>A hand clap: a few noise bursts a hundredth of a second apart, then a short room tail, in the mid band.</summary>
public sealed class Clap : Instrument
{
    private const int Bursts = 3;
    private const float BurstGap = 0.011f;

    public float CentreHz { get; set; } = 1200f;

    /// <summary>Time constant of the tail in seconds.</summary>
    public float Decay { get; set; } = 0.12f;

    public override float Tail => BurstGap * Bursts + Decay * 5f;

    public override void Render(Span<float> output, in NoteContext note)
    {
        var rate = note.SampleRate;
        var noise = new Noise(note.Seed);
        var band = new StateVariableFilter(FilterMode.BandPass, CentreHz, 1.4f, rate);
        var level = note.Velocity * Gain * 2.2f;
        var dt = 1f / rate;
        var length = Math.Min(output.Length, (int)(Tail * rate));
        for (var i = 0; i < length; i++)
        {
            var t = i * dt;
            var env = 0f;
            for (var b = 0; b < Bursts; b++)
                env = MathF.Max(env, Envelope.Hit(t - b * BurstGap, 0.0008f, 0.004f));
            env = MathF.Max(env, 0.7f * Envelope.Hit(t - Bursts * BurstGap, 0.001f, Decay));
            output[i] = band.Process(noise.White()) * env * Envelope.Fade(t, Tail) * level;
        }
    }
}
