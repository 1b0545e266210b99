namespace Sarvo.Engine;

/// <summary>What an <see cref="Instrument"/> is asked to play: pitch in Hz, key-down time in seconds, loudness 0 to 1.</summary>
public readonly record struct NoteContext(
    double Frequency,
    float Gate,
    float Velocity,
    int SampleRate,
    int Seed
);
