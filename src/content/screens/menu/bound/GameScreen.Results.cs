using System.Globalization;
using Game.UI;

namespace Sarvo.Content;

/// <summary>
/// The level's result panels. Both offer going on roaming the city (Enter), a restart of the level and the level
/// select; the win panel shows the stars earned, and each plays its own short tune as it opens.
/// </summary>
public static partial class GameScreen
{
    public const string KeepRoamingLabel = "Keep roaming";
    public const string RestartLabel = "Restart";
    public const string LevelsLabel = "Levels";

    /// <summary>Stars the win panel has room for.</summary>
    public const int MaxStars = 3;

    private const float ResultWidth = 640f;
    private const float StarSize = 84f;
    private const float LineHeight = 44f;

    /// <summary>Share of the sound volume the result tunes play at.</summary>
    private const float TuneVolume = 0.8f;

    private static void BuildWin(Animator win, UIGame screen, MenuPanelManager manager, Animator hud)
    {
        var height =
            Theme.HeaderHeight + 20f + StarSize + 16f + LineHeight + 24f + ResultButtonsHeight + Theme.Pad;
        var title = "Level " + SApplication.CurrentLevel.ToString(CultureInfo.InvariantCulture) + " complete";
        var panel = ResultPanel(MenuPanels.Body(win), title, height);
        var y = Theme.HeaderHeight + 20f;
        var row = Theme.Node(panel, "Stars");
        Theme.PlaceRow(row, Theme.Pad, y, Theme.Pad, StarSize);
        var earned = new SceneObject[MaxStars];
        for (var i = 0; i < earned.Length; i++)
        {
            var slot = Theme.Node(row, "Star" + (i + 1));
            Theme.PlaceAt(
                slot,
                new Vector2(0.5f, 0.5f),
                new Vector2((i - 1) * (StarSize + Theme.Gap), 0f),
                new Vector2(StarSize, StarSize)
            );
            Theme.Fill(Theme.IconImage(slot, Icon.Star, Palette.TextDim).Object);
            var lit = Theme.IconImage(slot, Icon.Star, Palette.Accent).Object;
            lit.Name = "Earned";
            Theme.Fill(lit);
            earned[i] = lit;
        }
        // On the panel, so the lit stars go off when it first opens and then show those earned.
        win.Object.Add(new WinnerStarsController { Stars = earned });
        y += StarSize + 16f;
        y = ResultLine(panel, "The city breathes easier. For now.", y);
        ResultButtons(panel, y, screen, manager, hud);
        SoundSetup.AddStandingSource(win.Object, ResultTunes.Won, isInGameSound: false, TuneVolume);
    }

    private static void BuildLoose(Animator loose, UIGame screen, MenuPanelManager manager, Animator hud)
    {
        var height = Theme.HeaderHeight + 20f + LineHeight + 24f + ResultButtonsHeight + Theme.Pad;
        var panel = ResultPanel(MenuPanels.Body(loose), "Mission failed", height);
        var y = ResultLine(
            panel,
            "The clock won this round. The streets are still yours.",
            Theme.HeaderHeight + 20f
        );
        ResultButtons(panel, y, screen, manager, hud);
        SoundSetup.AddStandingSource(loose.Object, ResultTunes.Lost, isInGameSound: false, TuneVolume);
    }

    private static SceneObject ResultPanel(SceneObject body, string title, float height)
    {
        var panel = Theme.Panel(body, title);
        Theme.Place(
            panel,
            (Canvas.ReferenceWidth - ResultWidth) * 0.5f,
            (Canvas.ReferenceHeight - height) * 0.5f,
            ResultWidth,
            height
        );
        return panel;
    }

    /// <summary>One centred line of text; returns the top of what follows.</summary>
    private static float ResultLine(SceneObject panel, string value, float y)
    {
        var line = Theme.Label(
            panel,
            value,
            Theme.SmallSize,
            FontWeight.Regular,
            TextAlignment.Center,
            Palette.TextDim
        );
        Theme.PlaceRow(line.Object, Theme.Pad, y, Theme.Pad, LineHeight);
        return y + LineHeight + 24f;
    }

    private const float ResultButtonsHeight = Theme.ButtonHeight * 2f + Theme.Gap;

    /// <summary>Keep roaming across the panel; Restart and Levels side by side below it.</summary>
    private static void ResultButtons(
        SceneObject panel,
        float y,
        UIGame screen,
        MenuPanelManager manager,
        Animator hud
    )
    {
        var inner = ResultWidth - Theme.Pad * 2f;
        var roam = Theme.Button(panel, KeepRoamingLabel, Icon.Car, Key.Enter, ButtonStyle.Primary);
        Theme.Place(roam.Object, Theme.Pad, y, inner, Theme.ButtonHeight);
        // The level stays ended: a later win or loss in this visit changes nothing.
        roam.OnClick.Add(() =>
        {
            screen.Resume();
            manager.OpenPanel(hud);
        });
        y += Theme.ButtonHeight + Theme.Gap;

        var half = (inner - Theme.Gap) * 0.5f;
        // Reloads this scene over a frame; the new visit starts unpaused.
        var restart = Theme.Button(panel, RestartLabel, Icon.Restart);
        Theme.Place(restart.Object, Theme.Pad, y, half, Theme.ButtonHeight);
        restart.Object.AddComponent<LevelReset>();

        // No delay and no loading screen: the game is paused, and either would wait for game time.
        var levels = Theme.Button(panel, LevelsLabel, Icon.Star);
        Theme.Place(levels.Object, Theme.Pad + half + Theme.Gap, y, half, Theme.ButtonHeight);
        var toLevels = levels.Object.AddComponent<LoadSceneController>();
        toLevels.SceneToLoad = Constants.Scenes.Menu;
        toLevels.MenuState = Constants.MenuState.Levels;
        levels.OnClick.Add(toLevels.Load);
    }
}
