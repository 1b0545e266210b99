namespace Sarvo.Engine;

/// <summary>
/// One note of a part: when it starts and how long the key is held, in sequencer steps (sixteenths by
/// default), its note number and its loudness 0 to 1.
/// </summary>
public readonly record struct NoteEvent(double Step, double Length, double Note, float Velocity)
{
    public NoteEvent Shifted(double steps) => this with { Step = Step + steps };

    public NoteEvent Transposed(double semitones) => this with { Note = Note + semitones };
}
