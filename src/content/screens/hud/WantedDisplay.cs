namespace Sarvo.Content;

/// <summary>
/// The wanted level on the game screen: a gold bar for the stars and a thin blue one below it for how far the
/// police have lost patience. Pass both to <see cref="FactionSetup.AddToGame"/>, which scales them.
/// </summary>
public static class WantedDisplay
{
    public const string StarsName = "WantedStars";
    public const string ShortfallName = "PoliceShortfall";

    /// <summary>Bar sizes in reference pixels.</summary>
    public const float Width = 300f;
    private const float ShortfallHeight = 30f;
    private const float Gap = 8f;

    public sealed record Sliders(Slider Stars, Slider Shortfall);

    /// <summary>Builds the two bars with their top left at (<paramref name="x"/>, <paramref name="y"/>), empty.</summary>
    public static Sliders Build(SceneObject parent, float x, float y)
    {
        var stars = Theme.Bar(parent, Icon.Police, Palette.Gold, StarsName);
        Theme.Place(stars.Object, x, y, Width, Theme.BadgeSize);
        var shortfall = Theme.Bar(parent, Icon.Police, Palette.HeroBlue, ShortfallName);
        Theme.Place(shortfall.Object, x, y + Theme.BadgeSize + Gap, Width, ShortfallHeight);
        stars.Value = 0f;
        shortfall.Value = 0f;
        return new Sliders(stars.Slider!, shortfall.Slider!);
    }
}
