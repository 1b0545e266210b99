namespace Sarvo.Engine;

/// <summary>What a <see cref="UiCommand"/> draws.</summary>
public enum UiCommandKind
{
    /// <summary>A filled rectangle, optionally rounded and textured.</summary>
    Rect,

    /// <summary>A rectangle outline of <see cref="UiCommand.Thickness"/> pixels.</summary>
    Frame,

    /// <summary>One line of text starting at the rectangle's top left.</summary>
    Text,
}

/// <summary>
/// One 2D drawing order in window pixels from the top left. Commands draw in list order after the 3D view.
/// </summary>
public struct UiCommand
{
    public UiCommandKind Kind;

    /// <summary>x, y of the top-left corner, then width and height, in pixels.</summary>
    public Vector4 Rect;

    public Color Color;

    /// <summary>Corner radius in pixels (0 for square corners).</summary>
    public float Radius;

    /// <summary>Outline width for frames.</summary>
    public float Thickness;

    /// <summary>Picture for textured rectangles, or null.</summary>
    public Texture? Texture;

    /// <summary>Source rectangle in the texture, 0..1 (u, v, width, height).</summary>
    public Vector4 Uv;

    /// <summary>Rotation about the rectangle's centre, degrees clockwise on screen.</summary>
    public float Angle;

    /// <summary>Text to draw (for <see cref="UiCommandKind.Text"/>).</summary>
    public string? Text;

    /// <summary>Font size in pixels.</summary>
    public float FontSize;

    public FontWeight Weight;

    /// <summary>Scissor rectangle (x, y, width, height) or zero width for none.</summary>
    public Vector4 Clip;
}
