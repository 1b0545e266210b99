namespace Sarvo.Content;

/// <summary>
/// One level of a loft: at height <paramref name="Y"/> the outline spans <paramref name="Width"/> by
/// <paramref name="Depth"/> (full sizes, metres), shifted forward by <paramref name="Z"/>.
/// </summary>
public readonly record struct Ring(float Y, float Width, float Depth, float Z = 0f);
