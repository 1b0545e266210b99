namespace Sarvo.Content;

/// <summary>
/// The one look every screen shares: rounded translucent panels, chunky buttons with a lip, drawn icons, two font
/// weights and even margins. Sizes are canvas units of the 1920x1080 reference. The builders make live widgets under
/// a parent; <see cref="Place"/> puts them in it.
/// </summary>
public static partial class Theme
{
    // Spacing.
    public const float Margin = 32f;
    public const float Gap = 16f;
    public const float Pad = 28f;

    // Corner radii.
    public const int PanelRadius = 28;
    public const int ButtonRadius = 18;
    public const int SmallRadius = 12;

    // Heights.
    public const float ButtonHeight = 84f;
    public const float RowHeight = 72f;
    public const float HeaderHeight = 96f;
    public const float BarHeight = 30f;

    /// <summary>How far a button's face stands above its lip, and sinks when pressed.</summary>
    public const float LipHeight = 7f;

    // Type sizes.
    public const float TitleSize = 56f;
    public const float HeadingSize = 42f;
    public const float ButtonTextSize = 34f;
    public const float BodySize = 30f;
    public const float SmallSize = 24f;

    // Shadow under panels: fall-off and drop, canvas units.
    public const int ShadowBlur = 24;
    public const float ShadowDrop = 10f;

    /// <summary>Seconds a control takes to fade between state colours.</summary>
    public const float FadeSeconds = 0.08f;

    public static ColorBlock PrimaryColors =>
        new(Palette.Accent, Palette.AccentHover, Palette.AccentPressed, Palette.Disabled, FadeSeconds);

    public static ColorBlock SecondaryColors =>
        new(Palette.ButtonFace, Palette.ButtonHover, Palette.ButtonPressed, Palette.Disabled, FadeSeconds);

    /// <summary>Round on-screen controls: see-through at rest, lit while held.</summary>
    public static ColorBlock ControlColors =>
        new(
            Palette.ControlFace,
            Palette.ControlFace.WithAlpha(0.7f),
            Palette.Accent.WithAlpha(0.85f),
            Palette.ControlFace.WithAlpha(0.25f),
            FadeSeconds
        );

    public static ColorBlock ColorsOf(ButtonStyle style) =>
        style == ButtonStyle.Primary ? PrimaryColors : SecondaryColors;
}
