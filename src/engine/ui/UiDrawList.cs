/*
 * Gathers one frame's drawing orders in an array that is kept and grown, not rebuilt.
 * UiSystem.BuildDrawList clears it, sets Clip ahead of each canvas item and lets the item append
 * through Add or its shorthands; append order is draw order.
 */
namespace Sarvo.Engine;

/// <summary>The 2D orders of one picture: the canvases, then the immediate-mode overlay. Reused every frame.</summary>
public sealed class UiDrawList
{
    private UiCommand[] items = new UiCommand[256];

    public int Count { get; private set; }

    /// <summary>
    /// A view of the current array, so take it after the last Add: growth moves the list to a new
    /// array, and adds after a Clear overwrite the old entries.
    /// </summary>
    public ReadOnlySpan<UiCommand> Commands => items.AsSpan(0, Count);

    /// <summary>Scissor (x, y, width, height in window pixels) given to commands added without one; zero width for none.</summary>
    public Vector4 Clip { get; set; }

    public void Clear()
    {
        Count = 0;
        Clip = default;
    }

    public void Add(in UiCommand command)
    {
        if (Count == items.Length)
            Array.Resize(ref items, items.Length * 2);
        items[Count] = command;
        // The stored copy is patched because the parameter is read-only; a command with its own
        // positive clip width keeps that clip.
        if (command.Clip.Z <= 0f)
            items[Count].Clip = Clip;
        Count++;
    }

    public void Rect(Vector4 rect, Color color, float radius = 0f) =>
        Add(
            new UiCommand
            {
                Kind = UiCommandKind.Rect,
                Rect = rect,
                Color = color,
                Radius = radius,
            }
        );

    public void Image(Vector4 rect, Texture texture, Color tint, Vector4 uv, float angle = 0f) =>
        Add(
            new UiCommand
            {
                Kind = UiCommandKind.Rect,
                Rect = rect,
                Color = tint,
                Texture = texture,
                Uv = uv,
                Angle = angle,
            }
        );

    /// <summary>
    /// The text is not measured, so the rectangle's width stays 0 and its height is the font size.
    /// </summary>
    public void Text(
        Vector2 topLeft,
        string text,
        float size,
        Color color,
        FontWeight weight = FontWeight.Regular
    ) =>
        Add(
            new UiCommand
            {
                Kind = UiCommandKind.Text,
                Rect = new Vector4(topLeft, 0f, size),
                Text = text,
                FontSize = size,
                Color = color,
                Weight = weight,
            }
        );
}
