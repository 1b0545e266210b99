namespace Sarvo.Content;

/// <summary>The surface noise of an old record: soft hiss with sparse pops, for as long as the note is held.</summary>
public sealed class VinylCrackle : Instrument
{
    /// <summary>Pops per second, on average.</summary>
    public float Density { get; set; } = 9f;

    public override float Tail => 0.05f;

    public override void Render(Span<float> output, in NoteContext note)
    {
        var rate = note.SampleRate;
        var noise = new Noise(note.Seed);
        var hiss = new OnePole(3000f, rate, highPass: true);
        var pop = new OnePole(2500f, rate);
        var chance = Density / rate;
        var level = note.Velocity * Gain;
        var length = output.Length;
        var pulse = 0f;
        for (var i = 0; i < length; i++)
        {
            if (noise.Chance(chance))
                pulse = noise.Range(0.3f, 1f) * (noise.Chance(0.5f) ? 1f : -1f);
            pulse *= 0.6f;
            var s = hiss.Process(noise.Pink()) * 0.05f + pop.Process(pulse);
            output[i] = s * Envelope.Window(i, length, 2000, 2000) * level;
        }
    }
}
