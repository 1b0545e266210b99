/*
 * Turns the station catalogue into a RadioManager and builds the on-screen panel that shows and
 * tunes it. AddToGame calls MakeRadio first, then passes the result to BuildRadioPanel, which
 * hands the manager its logo and name widgets; the caller itself stores the returned panel in
 * RadioPanel. Both arrow buttons share one RadioTuner on the panel, and their presses reach the
 * radio only through its axis.
 */
using SarvoGame.GlobalComponent;

namespace Sarvo.Content;

/// <summary>The radio: all stations of the catalogue, and its panel on the game screen.</summary>
public static partial class SoundSetup
{
    public const string RadioPanelName = "RadioPanel";

    private const float PanelWidth = 520f;
    private const float PanelHeight = 132f;
    private const float LogoSize = 92f;
    private const float PanelTop = 24f;

    /// <summary>
    /// Stations keep catalogue order, and that index also picks each badge's colour and arc count.
    /// Badges are cached by name, so stations with equal names would share one.
    /// </summary>
    public static RadioManager MakeRadio()
    {
        var stations = new RadioManager.RadioStation[Sounds.Stations.Count];
        for (var i = 0; i < stations.Length; i++)
        {
            var station = Sounds.Stations[i];
            stations[i] = new RadioManager.RadioStation
            {
                Name = station.Name,
                LogoSprite = StationLogos.For(i, station.Name),
                AudioClips = [.. station.Clips],
            };
        }
        return new RadioManager { RadioStations = stations };
    }

    /// <summary>
    /// The radio panel at the top centre of <paramref name="hud"/>: the station's badge and name, and buttons to tune
    /// back and on (the R key tunes on). Hidden until the radio is switched on.
    /// </summary>
    public static SceneObject BuildRadioPanel(SceneObject hud, RadioManager radio)
    {
        var panel = Theme.Panel(hud, name: RadioPanelName);
        // The offset is to the panel's middle: 24 + 132 / 2 = 90 down leaves a 24 gap above it.
        Theme.PlaceAt(
            panel,
            new Vector2(0.5f, 1f),
            new Vector2(0f, -(PanelTop + PanelHeight * 0.5f)),
            new Vector2(PanelWidth, PanelHeight)
        );
        // Station 0 fills the panel at first, so the catalogue must hold at least one station.
        var logo = Theme.Picture(panel, "Logo", StationLogos.For(0, Sounds.Stations[0].Name), Palette.Text);
        logo.PreserveAspect = true;
        // A top of 20 centres the logo: (132 - 92) / 2.
        Theme.Place(logo.Object, Theme.Gap + Theme.ButtonHeight + Theme.Gap, 20f, LogoSize, LogoSize);
        var name = Theme.Label(panel, Sounds.Stations[0].Name, Theme.ButtonTextSize, FontWeight.Bold);
        Theme.Place(name.Object, 2f * Theme.Gap + Theme.ButtonHeight + LogoSize + Theme.Gap, 40f, 220f, 52f);
        radio.RadioLogoImage = logo;
        radio.RadioNameText = name;

        var tuner = panel.AddComponent<RadioTuner>();
        var back = Theme.IconButton(panel, Icon.ArrowLeft);
        Theme.Place(back.Object, Theme.Gap, 24f, Theme.ButtonHeight, Theme.ButtonHeight);
        back.Object.Add(new RadioTuneButton { Tuner = tuner, Direction = -1f });
        var on = Theme.IconButton(panel, Icon.ArrowRight, Key.R);
        Theme.Place(
            on.Object,
            PanelWidth - Theme.Gap - Theme.ButtonHeight,
            24f,
            Theme.ButtonHeight,
            Theme.ButtonHeight
        );
        on.Object.Add(new RadioTuneButton { Tuner = tuner, Direction = 1f });
        // Hiding the panel also disables its tuner, which unregisters the axis until the panel is
        // shown.
        panel.SetActive(false);
        return panel;
    }

    private static SceneObject MakeCanvas(Scene scene)
    {
        var root = scene.Add("RadioCanvas");
        root.AddComponent<Canvas>().SortOrder = 5;
        return root;
    }
}
