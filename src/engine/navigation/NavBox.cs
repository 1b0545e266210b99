namespace Sarvo.Engine;

/// <summary>A solid box for baking: world centre, rotation, half extents (m) and navigation area.</summary>
public readonly record struct NavBox(Vector3 Center, Quaternion Rotation, Vector3 HalfExtents, int Area);
