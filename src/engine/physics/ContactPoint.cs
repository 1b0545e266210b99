namespace Sarvo.Engine;

/// <summary>One point of a contact: where (world space), and the normal pointing at the receiving body.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);
