namespace Sarvo.Desktop;

/// <summary>A title over a soft vertical gradient: the shell's placeholder screen.</summary>
public sealed class TitleCard : Component
{
    /// <summary>Horizontal bands the gradient is drawn in.</summary>
    private const int Bands = 64;

    /// <summary>Title height as a share of the window height.</summary>
    private const float TitleShare = 0.16f;

    private static readonly Color Top = Color.Hex(0x3F7FC4);
    private static readonly Color Bottom = Color.Hex(0xF2C48D);
    private static readonly Color Ink = Color.Hex(0xFFFFFF);
    private static readonly Color Shade = Color.Hex(0x1B2A3A, 0.35f);

    private static TitleCard? active;

    static TitleCard() => Statics.Resetting += () => active = null;

    public string Title { get; set; } = "Sarvo";

    protected override void OnEnable() => active = this;

    protected override void OnDisable()
    {
        if (active == this)
            active = null;
    }

    /// <summary>Paints the active title card, if any.</summary>
    public static void PaintActive(UiDrawList ui)
    {
        if (active != null)
            active.Paint(ui, Screen.Width, Screen.Height);
    }

    public void Paint(UiDrawList ui, int width, int height)
    {
        var band = MathF.Ceiling(height / (float)Bands);
        for (var i = 0; i < Bands; i++)
            ui.Rect(new Vector4(0f, i * band, width, band + 1f), Color.Lerp(Top, Bottom, i / (Bands - 1f)));
        var size = MathF.Round(height * TitleShare);
        var extent = TextMeasure.Measure(Title, size, FontWeight.Bold);
        var at = new Vector2((width - extent.X) * 0.5f, (height - extent.Y) * 0.42f);
        var shadow = MathF.Max(2f, size * 0.04f);
        ui.Text(at + new Vector2(shadow, shadow), Title, size, Shade, FontWeight.Bold);
        ui.Text(at, Title, size, Ink, FontWeight.Bold);
    }
}
