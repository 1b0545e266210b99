namespace Sarvo.Content;

/// <summary>Writes an effect into a zeroed mono buffer, drawing randomness from the clip's seeded noise.</summary>
public delegate void SoundFill(Span<float> samples, ref Noise noise);
