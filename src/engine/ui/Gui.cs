namespace Sarvo.Engine;

/// <summary>
/// The immediate-mode overlay for developer displays and the loading screen. Calls are valid inside
/// <see cref="GuiBehaviour"/>'s OnGui and draw into the frame's list after the canvases. Rectangles are window
/// pixels from the top left, offset by the open groups.
/// </summary>
public static class Gui
{
    /// <summary>Deepest group nesting.</summary>
    public const int MaxGroups = 16;

    private static readonly UiRect[] groups = new UiRect[MaxGroups];
    private static readonly UiRect[] clips = new UiRect[MaxGroups];
    private static int depth;
    private static UiDrawList? list;
    private static Vector2 pointer;
    private static Vector2 pressAt;
    private static bool held;
    private static bool released;

    static Gui() => Statics.Resetting += ResetStyle;

    /// <summary>Multiplies every colour drawn.</summary>
    public static Color Tint { get; set; } = Color.White;

    public static float FontSize { get; set; } = 16f;

    public static Color BoxColor { get; set; } = new(0.08f, 0.1f, 0.14f, 0.7f);

    public static Color ButtonColor { get; set; } = new(0.2f, 0.24f, 0.3f, 0.85f);

    public static Color TextColor { get; set; } = Color.White;

    /// <summary>Corner radius of boxes and buttons in pixels.</summary>
    public static float Radius { get; set; } = 6f;

    /// <summary>A translucent panel, with an optional caption at its top.</summary>
    public static void Box(UiRect rect, string? text = null)
    {
        if (Hidden(list))
            return;
        list.Rect(At(rect).ToVector4(), BoxColor * Tint, Radius);
        if (!string.IsNullOrEmpty(text))
            Label(rect, text, FontSize, TextColor, TextAlignment.Top);
    }

    public static void Label(UiRect rect, string text) => Label(rect, text, FontSize, TextColor);

    /// <summary>Text in the rectangle, one line per newline.</summary>
    public static void Label(
        UiRect rect,
        string text,
        float size,
        Color color,
        TextAlignment alignment = TextAlignment.TopLeft,
        FontWeight weight = FontWeight.Regular
    )
    {
        if (Hidden(list) || text.Length == 0)
            return;
        if (text.Contains('\n'))
        {
            LabelLines(rect, text, size, color, alignment, weight);
            return;
        }
        var r = At(rect);
        var m = TextMeasure.Measure(text, size, weight);
        var a = (int)alignment;
        var x = (a % 3) switch
        {
            0 => r.X,
            1 => r.X + (r.Width - m.X) * 0.5f,
            _ => r.X + r.Width - m.X,
        };
        var y = (a / 3) switch
        {
            0 => r.Y,
            1 => r.Y + (r.Height - m.Y) * 0.5f,
            _ => r.Y + r.Height - m.Y,
        };
        list.Text(new Vector2(x, y), text, size, color * Tint, weight);
    }

    /// <summary>Each line of a multi-line label in its own band of the rectangle, top down.</summary>
    private static void LabelLines(
        UiRect rect,
        string text,
        float size,
        Color color,
        TextAlignment alignment,
        FontWeight weight
    )
    {
        var lines = text.Split('\n');
        var step = size * LineSpacing;
        var column = (int)alignment % 3;
        for (var i = 0; i < lines.Length; i++)
        {
            var band = new UiRect(rect.X, rect.Y + i * step, rect.Width, step);
            Label(band, lines[i], size, color, (TextAlignment)column, weight);
        }
    }

    /// <summary>Distance between lines of a label as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>A button; true in the frame it is clicked (pressed and released inside it).</summary>
    public static bool Button(UiRect rect, string text)
    {
        if (Hidden(list))
            return false;
        var r = At(rect);
        var over = r.Contains(pointer);
        var pressing = held && r.Contains(pressAt);
        var shade =
            pressing && over ? 0.7f
            : over ? 1.25f
            : 1f;
        var c = ButtonColor;
        list.Rect(r.ToVector4(), new Color(c.R * shade, c.G * shade, c.B * shade, c.A) * Tint, Radius);
        Label(rect, text, FontSize, TextColor, TextAlignment.Center, FontWeight.Bold);
        return released && over && r.Contains(pressAt);
    }

    /// <summary>A picture stretched over the rectangle, turned <paramref name="angle"/> degrees clockwise about its centre.</summary>
    public static void DrawTexture(UiRect rect, Texture texture, float angle = 0f)
    {
        if (Hidden(list))
            return;
        list.Image(At(rect).ToVector4(), texture, Tint, new Vector4(0f, 0f, 1f, 1f), angle);
    }

    /// <summary>Offsets what follows by the rectangle's corner and clips it to the rectangle, until <see cref="EndGroup"/>.</summary>
    public static void BeginGroup(UiRect rect)
    {
        if (depth >= MaxGroups)
            return;
        var r = At(rect);
        groups[depth] = r;
        clips[depth] = depth == 0 ? r : r.Intersect(clips[depth - 1]);
        depth++;
        if (list is not null)
            list.Clip = clips[depth - 1].ToVector4();
    }

    public static void EndGroup()
    {
        if (depth > 0)
            depth--;
        if (list is not null)
            list.Clip = depth > 0 ? clips[depth - 1].ToVector4() : default;
    }

    /// <summary>True outside the overlay pass, or inside a group clipped away entirely.</summary>
    private static bool Hidden([System.Diagnostics.CodeAnalysis.NotNullWhen(false)] UiDrawList? target) =>
        target is null || (depth > 0 && (clips[depth - 1].Width <= 0f || clips[depth - 1].Height <= 0f));

    /// <summary>The rectangle in window pixels after the open groups' offsets.</summary>
    private static UiRect At(UiRect rect) => depth == 0 ? rect : rect.Offset(groups[depth - 1].Min);

    /// <summary>The mouse of this frame, taken before any callback.</summary>
    internal static void TakeInput()
    {
        pointer = DeviceInput.PointerPosition;
        var down = !DeviceInput.CursorCaptured && DeviceInput.IsButtonDown(PointerButton.Left);
        if (down && !held)
            pressAt = pointer;
        released = held && !down;
        held = down;
    }

    internal static void Begin(UiDrawList target)
    {
        list = target;
        depth = 0;
    }

    internal static void End()
    {
        list = null;
        depth = 0;
    }

    private static void ResetStyle()
    {
        Tint = Color.White;
        FontSize = 16f;
        depth = 0;
        list = null;
        held = released = false;
    }
}
