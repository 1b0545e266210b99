namespace Sarvo.Desktop;

/// <summary>The game's name over the sky, with a soft shadow: the shell's placeholder title screen.</summary>
public sealed class TitleCard : GuiBehaviour
{
    /// <summary>The camera looks a little up, so the sky's gradient fills the window. Degrees; negative is up.</summary>
    public const float CameraPitch = -30f;

    /// <summary>Title height as a share of the window height.</summary>
    public const float TitleShare = 0.16f;

    /// <summary>Where the title's middle sits, as a share of the window height from the top.</summary>
    public const float TitleHeight = 0.42f;

    private static readonly Color Ink = Color.Hex(0xFFFFFF);
    private static readonly Color Shade = Color.Hex(0x1B2A3A, 0.35f);

    public string Title { get; set; } = "Sarvo";

    protected override void OnGui()
    {
        var size = MathF.Round(Screen.Height * TitleShare);
        var shadow = MathF.Max(2f, size * 0.04f);
        var band = new UiRect(0f, Screen.Height * TitleHeight - size, Screen.Width, size * 2f);
        Gui.Label(
            band with
            {
                X = shadow,
                Y = band.Y + shadow,
            },
            Title,
            size,
            Shade,
            TextAlignment.Center,
            FontWeight.Bold
        );
        Gui.Label(band, Title, size, Ink, TextAlignment.Center, FontWeight.Bold);
    }
}
