namespace Sarvo.Engine;

/// <summary>An axis-aligned rectangle: corner (X, Y), then width and height, in pixels or canvas units.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public static UiRect FromMinMax(Vector2 min, Vector2 max) =>
        new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>Edges count as inside.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>The overlap of two rectangles, of zero size when they do not meet.</summary>
    public UiRect Intersect(UiRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Max(min, Vector2.Min(Max, other.Max));
        return FromMinMax(min, max);
    }

    public UiRect Offset(Vector2 by) => new(X + by.X, Y + by.Y, Width, Height);

    public Vector4 ToVector4() => new(X, Y, Width, Height);

    /// <summary>A screen rectangle (from the bottom left) as window pixels from the top left, or back.</summary>
    public UiRect FlipY(float screenHeight) => new(X, screenHeight - (Y + Height), Width, Height);
}
