namespace Sarvo.Content;

/// <summary>A kit building to make in a sector: its spec and where its footprint centre stands.</summary>
public readonly record struct CityKitPlacement(BuildingSpec Spec, Vector3 At);
