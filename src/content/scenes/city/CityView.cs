namespace Sarvo.Content;

/// <summary>A named camera over the city: where the eye stands and what it looks at (world metres).</summary>
public sealed record CityView(string Name, Vector3 Position, Vector3 Target);
