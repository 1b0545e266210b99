namespace Sarvo.Content;

/// <summary>One stacked box of a building: its footprint and the height of its roof above the lot (m).</summary>
public readonly record struct BuildingTier(CityRect Footprint, float Top);
