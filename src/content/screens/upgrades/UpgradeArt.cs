namespace Sarvo.Content;

/// <summary>
/// Pictures of the upgrade screen drawn like the icon set: a shield for defence, the chosen-tab ring and a clear
/// picture for the other tabs.
/// </summary>
public static class UpgradeArt
{
    /// <summary>Corner radius of the tab buttons, so the chosen-tab ring hugs them.</summary>
    public const int TabRadius = Theme.ButtonRadius;

    /// <summary>Thickness of the chosen-tab ring in pixels.</summary>
    public const int RingThickness = 4;

    private static Texture? shield;
    private static Texture? clear;

    static UpgradeArt() =>
        Statics.Resetting += () =>
        {
            shield = null;
            clear = null;
        };

    /// <summary>A heater shield with a band across it, white on clear, to be tinted.</summary>
    public static Texture Shield => shield ??= DrawShield();

    /// <summary>The ring around the chosen tab.</summary>
    public static Texture TabOn => ThemeArt.RoundFrame(TabRadius, RingThickness);

    /// <summary>Nothing: the other tabs show only their face.</summary>
    public static Texture TabOff => clear ??= Clear();

    private static Texture DrawShield()
    {
        var r = new VectorRaster(Icons.Size, Icons.Size, Icons.Size / Icons.Grid);
        r.Polygon(6f, 50f, 8f, 86f, 20f, 84f, 52f, 70f, 76f, 50f, 92f, 30f, 76f, 16f, 52f, 14f, 20f);
        r.Erase = true;
        r.Polygon(3f, 50f, 20f, 74f, 28f, 72f, 52f, 62f, 69f, 50f, 79f, 38f, 69f, 28f, 52f, 26f, 28f);
        r.Erase = false;
        r.Polygon(2f, 50f, 20f, 50f, 79f, 38f, 69f, 28f, 52f, 26f, 28f);
        return r.ToTexture("Icon.Shield");
    }

    // As large as the ring, so both slice alike.
    private static Texture Clear()
    {
        var side = ThemeArt.FillBorder(TabRadius) * 2 + 2;
        return new Texture("Ui.Clear", side, side);
    }
}
