namespace Sarvo.Content;

/// <summary>
/// The kill combo meter at the top centre, under the quest countdown and clear of the stat bars on the left and the
/// message log on the right: a dark chip with the combo's caption in gold and a red bar of the window's time left.
/// The combo manager shows and hides it.
/// </summary>
public static class ComboMeterDisplay
{
    public const string PanelName = "ComboPanel";
    public const string TextName = "ComboMeterText";
    public const string SliderName = "ComboMeterSlider";

    /// <summary>Chip size and top edge, canvas units: below the countdown chip, which ends at 218.</summary>
    public const float Width = 460f;
    public const float Height = 128f;
    public const float Top = 232f;

    private const float CaptionTop = 10f;
    private const float CaptionHeight = 50f;
    private const float BarTop = 64f;
    private const int Radius = 26;

    public sealed record Parts(SceneObject Panel, Text Caption, Slider Bar);

    /// <summary>Builds the meter under <paramref name="hud"/> and hands its parts to <paramref name="manager"/>.</summary>
    public static Parts Build(SceneObject hud, ComboManager manager)
    {
        var panel = Theme.Node(hud, PanelName);
        Theme.Place(panel, (Canvas.ReferenceWidth - Width) * 0.5f, Top, Width, Height);
        Theme.Shadow(panel, Radius, 6f, 16);
        Theme.Rounded(panel, "Face", Radius, Palette.Panel);
        Theme.Rounded(panel, "Edge", Radius, Palette.HeroRed, frame: 3);

        var caption = Theme.Label(
            panel,
            "",
            Theme.HeadingSize,
            FontWeight.Bold,
            TextAlignment.Center,
            Palette.Gold
        );
        caption.Object.Name = TextName;
        Theme.PlaceRow(caption.Object, Theme.Gap, CaptionTop, Theme.Gap, CaptionHeight);

        var bar = Theme.Bar(panel, Icon.Fire, Palette.HeroRed, SliderName);
        Theme.PlaceRow(bar.Object, Theme.Gap, BarTop, Theme.Gap, Theme.BadgeSize);

        manager.ComboPanel = panel;
        manager.ComboMeterText = caption;
        manager.ComboMeterSlider = bar.Slider;
        return new Parts(panel, caption, bar.Slider!);
    }
}
