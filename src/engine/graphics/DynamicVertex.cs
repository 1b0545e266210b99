namespace Sarvo.Engine;

/// <summary>A vertex of geometry rebuilt every picture (lines, trails, particles, sprites, decals), world space.</summary>
public struct DynamicVertex
{
    public Vector3 Position;
    public Vector2 Uv;
    public Color Color;

    public DynamicVertex(Vector3 position, Vector2 uv, Color color)
    {
        Position = position;
        Uv = uv;
        Color = color;
    }
}
