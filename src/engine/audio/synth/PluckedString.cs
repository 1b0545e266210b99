namespace Sarvo.Engine;

/// <summary>
/// A plucked string: a burst of filtered noise circulating in a delay line one period long, losing a little
/// each turn (Karplus-Strong). Guitar, harp-like plucks and, with drive, an overdriven guitar.
/// </summary>
public sealed class PluckedString : Instrument
{
    /// <summary>Lowest note it can play, in Hz; sets the longest delay line.</summary>
    private const float LowestFrequency = 30f;

    private float[] line = [];

    /// <summary>Seconds for an open string's ring to fall by about 60 dB.</summary>
    public float Sustain { get; set; } = 2.5f;

    /// <summary>0 to 1: how much high end the pluck has (pick against finger).</summary>
    public float Brightness { get; set; } = 0.6f;

    /// <summary>Seconds the ring takes to die once the key is released (a palm or finger mute).</summary>
    public float Release { get; set; } = 0.08f;

    /// <summary>Gain into the soft saturator; 1 or less is clean.</summary>
    public float Drive { get; set; } = 1f;

    /// <summary>Corner in Hz of a low pass after the drive, like a speaker cabinet.</summary>
    public float Tone { get; set; } = 6000f;

    public override float Tail => Release;

    public override void Render(Span<float> output, in NoteContext note)
    {
        var rate = note.SampleRate;
        var frequency = Math.Max(note.Frequency, LowestFrequency);
        // The loop delays by its length, less the interpolated fraction, plus half a sample for the average.
        var delay = rate / frequency - 0.5;
        var size = (int)delay + 1;
        var frac = (float)(size - delay);
        if (line.Length < size)
            line = new float[(int)(rate / LowestFrequency) + 2];
        var noise = new Noise(note.Seed);
        var pick = new OnePole(200f + 9000f * Brightness * (0.4f + 0.6f * note.Velocity), rate);
        for (var i = 0; i < size; i++)
            line[i] = pick.Process(noise.White());
        // Remove the burst's offset so the string does not ring around a constant.
        var mean = 0f;
        for (var i = 0; i < size; i++)
            mean += line[i];
        mean /= size;
        for (var i = 0; i < size; i++)
            line[i] -= mean;

        var loss = MathF.Pow(10f, -3f / (Math.Max(Sustain, 0.05f) * (float)frequency));
        var cabinet = new OnePole(Tone, rate);
        var level = note.Velocity * Gain;
        var read = 0;
        var previous = 0f;
        var gateFrames = (int)(note.Gate * rate);
        var releaseFrames = Math.Max(1, (int)(Release * rate));
        for (var i = 0; i < output.Length; i++)
        {
            var current = line[read];
            // Two-point average low-passes each turn; the fraction tunes between whole-sample periods.
            var next = line[(read + 1) % size];
            var s = current + (next - current) * frac;
            var fed = 0.5f * (s + previous) * loss;
            previous = s;
            line[read] = fed;
            read = (read + 1) % size;
            var amp = 1f;
            if (i > gateFrames)
                amp = Envelope.Fade(i - gateFrames, releaseFrames);
            var y = s;
            if (Drive > 1f)
                y = Saturation.Drive(y, Drive);
            output[i] = cabinet.Process(y) * amp * level;
        }
    }
}
