namespace Sarvo.Content;

/// <summary>A stretch of street between two junctions: <see cref="A"/> is the west or south end.</summary>
public readonly record struct CityRoadEdge(int A, int B, int Street);
