namespace Sarvo.Content;

/// <summary>A stretch of sea bed at one depth (y of its top, m).</summary>
public readonly record struct CitySeaCell(CityRect Area, float BedY);
