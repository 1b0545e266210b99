namespace Sarvo.Content;

/// <summary>A wall standing on the surface at <see cref="Base"/>, covering <see cref="Footprint"/>, <see cref="Height"/> m tall.</summary>
public readonly record struct CityWall(CityWallKind Kind, CityRect Footprint, float Base, float Height);
