namespace Sarvo.Engine;

/// <summary>
/// Makes the sound of one note into a mono buffer. An instance belongs to one song (some keep scratch
/// state between notes), so do not share one between songs rendered on different threads.
/// </summary>
public abstract class Instrument
{
    /// <summary>Linear output gain.</summary>
    public float Gain { get; set; } = 1f;

    /// <summary>Seconds the note sounds on after its key is released (the release or the ring of a drum).</summary>
    public abstract float Tail { get; }

    /// <summary>Samples a note of <paramref name="gate"/> seconds needs, tail included.</summary>
    public int FramesFor(float gate, int sampleRate) => (int)MathF.Ceiling((gate + Tail) * sampleRate) + 1;

    /// <summary>Writes the note into <paramref name="output"/> (zeroed, <see cref="FramesFor"/> long), ending in silence.</summary>
    public abstract void Render(Span<float> output, in NoteContext note);
}
