namespace Sarvo.Engine;

/// <summary>
/// Text in its rectangle: a size in canvas units, one of the two weights, an alignment, and lines wrapped to the
/// rectangle's width. Not a raycast target unless asked, so labels never steal a control's pointer.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout layout = new();

    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 28f;

    public FontWeight Weight { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Break lines at spaces to fit the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Distance between lines as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>Lines as of the last draw, for measuring.</summary>
    public int LineCount => layout.Count;

    protected internal override void Draw(UiDrawList list, float alpha)
    {
        if (Value.Length == 0)
            return;
        var color = Final(alpha);
        if (color.A <= 0f)
            return;
        var rect = RectTransform.ScreenRect;
        var scale = RectTransform.Size.Y > 0f ? rect.Height / RectTransform.Size.Y : 1f;
        var px = FontSize * scale;
        layout.Update(Value, px, Weight, rect.Width, Wrap);
        var lineHeight = px * LineSpacing;
        var total = layout.Count * lineHeight - (lineHeight - px);
        var a = (int)Alignment;
        var column = a % 3;
        var row = a / 3;
        // Window y of the first line's top: screen top is rect.Y + height.
        var windowTop = Screen.Height - (rect.Y + rect.Height);
        var top = row switch
        {
            0 => windowTop,
            1 => windowTop + (rect.Height - total) * 0.5f,
            _ => windowTop + rect.Height - total,
        };
        for (var i = 0; i < layout.Count; i++)
        {
            var w = layout.Width(i);
            var x = column switch
            {
                0 => rect.X,
                1 => rect.X + (rect.Width - w) * 0.5f,
                _ => rect.X + rect.Width - w,
            };
            list.Text(new Vector2(x, top + i * lineHeight), layout.Line(i), px, color, Weight);
        }
    }
}
