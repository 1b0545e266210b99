using Game.UI;

namespace Sarvo.Content;

/// <summary>
/// The game scene's screen, run by the level screen <see cref="UIGame"/>: a pause button (Escape) over play, the
/// pause panel with Resume (Escape), Restart, the level select and the main menu, and the win and lose panels at the
/// level's end. The level select returns at once with the menu told to open its level panel; the main menu resumes
/// first, so its loading screen can run on game time.
/// </summary>
public static partial class GameScreen
{
    public const string HudPanelName = "HudPanel";
    public const string PausePanelName = "PausePanel";
    public const string TrafficSliderLabel = "Traffic";
    public const string WinPanelName = "WinPanel";
    public const string LoosePanelName = "LoosePanel";

    private const float PauseWidth = 560f;

    /// <summary>The screen's panels, built and wired.</summary>
    public sealed record Panels(
        MenuPanelManager Manager,
        Animator Hud,
        Animator Pause,
        Animator Win,
        Animator Loose,
        UIGame Screen
    );

    public static Panels Build(Scene scene)
    {
        var root = scene.Add("GameCanvas");
        root.AddComponent<Canvas>();
        var frame = Theme.Node(root, "Screen");
        Theme.PlaceAt(
            frame,
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight)
        );
        var manager = root.AddComponent<MenuPanelManager>();
        var hud = MenuPanels.Make(frame, HudPanelName);
        var pause = MenuPanels.Make(frame, PausePanelName);
        manager.FirstOpen = hud;
        // The kept screenshot key and the host's developer break already serve these keys in every scene.
        var screen = root.Add(
            new UIGame
            {
                PanelManager = manager,
                PausePanel = pause,
                ScreenshotKey = Key.None,
                PauseKey = Key.None,
            }
        );

        var pauseButton = Theme.IconButton(MenuPanels.Body(hud), Icon.Pause, BackButton.BackKey);
        pauseButton.Object.Name = "Button.Pause";
        pauseButton.Object.AddComponent<BackButton>();
        Theme.Place(
            pauseButton.Object,
            Canvas.ReferenceWidth - Theme.Margin - Theme.ButtonHeight,
            Theme.Margin,
            Theme.ButtonHeight,
            Theme.ButtonHeight
        );
        pauseButton.OnClick.Add(() =>
        {
            screen.Pause();
            manager.OpenPanel(pause);
        });

        var loader = scene.Add("Loader").AddComponent<AsyncSceneLoader>();
        loader.Spinner = LoaderArt.Spinner;
        loader.Back = LoaderArt.Back;
        loader.Bar = LoaderArt.Bar;
        BuildPause(MenuPanels.Body(pause), screen, manager, hud, loader);
        var win = MenuPanels.Make(frame, WinPanelName);
        BuildWin(win, screen, manager, hud);
        var loose = MenuPanels.Make(frame, LoosePanelName);
        BuildLoose(loose, screen, manager, hud);
        screen.WinPanel = win;
        screen.LoosePanel = loose;
        ClickSounds.Bind(root);
        return new Panels(manager, hud, pause, win, loose, screen);
    }

    private static void BuildPause(
        SceneObject body,
        UIGame screen,
        MenuPanelManager manager,
        Animator hud,
        AsyncSceneLoader loader
    )
    {
        const int rows = 4;
        var height =
            Theme.HeaderHeight
            + 20f
            + rows * Theme.ButtonHeight
            + rows * Theme.Gap
            + Theme.RowHeight
            + Theme.Gap
            + Theme.RowHeight
            + Theme.Pad;
        var panel = Theme.Panel(body, "Paused");
        Theme.Place(
            panel,
            (Canvas.ReferenceWidth - PauseWidth) * 0.5f,
            (Canvas.ReferenceHeight - height) * 0.5f,
            PauseWidth,
            height
        );
        var inner = PauseWidth - Theme.Pad * 2f;
        var y = Theme.HeaderHeight + 20f;

        var resume = Theme.Button(panel, "Resume", Icon.Play, BackButton.BackKey, ButtonStyle.Primary);
        resume.Object.AddComponent<BackButton>();
        Theme.Place(resume.Object, Theme.Pad, y, inner, Theme.ButtonHeight);
        resume.OnClick.Add(() =>
        {
            screen.Resume();
            manager.OpenPanel(hud);
        });
        y += Theme.ButtonHeight + Theme.Gap;

        // Reloads this scene over a frame; the new visit starts unpaused.
        var restart = Theme.Button(panel, "Restart", Icon.Restart);
        Theme.Place(restart.Object, Theme.Pad, y, inner, Theme.ButtonHeight);
        restart.Object.AddComponent<LevelReset>();
        y += Theme.ButtonHeight + Theme.Gap;

        // No delay: at time scale 0 a delayed load would wait for ever.
        var levels = Theme.Button(panel, "Levels", Icon.Star);
        Theme.Place(levels.Object, Theme.Pad, y, inner, Theme.ButtonHeight);
        var toLevels = levels.Object.AddComponent<LoadSceneController>();
        toLevels.SceneToLoad = Constants.Scenes.Menu;
        toLevels.MenuState = Constants.MenuState.Levels;
        levels.OnClick.Add(toLevels.Load);
        y += Theme.ButtonHeight + Theme.Gap;

        var menu = Theme.Button(panel, "Main menu", Icon.Menu);
        Theme.Place(menu.Object, Theme.Pad, y, inner, Theme.ButtonHeight);
        y += Theme.ButtonHeight + Theme.Gap;

        // How many cars and people the streets keep, 3 to 10.
        var traffic = Theme.Slider(panel, TrafficSliderLabel, QualityManager.CountPedestrians);
        Theme.PlaceRow(traffic.Object.Parent!, Theme.Pad, y, Theme.Pad, Theme.RowHeight);
        TrafficSetup.BindDensitySlider(traffic);
        y += Theme.RowHeight + Theme.Gap;
        TutorialSwitch.Add(panel, y);
        var toMenu = menu.Object.AddComponent<LoadSceneController>();
        toMenu.SceneToLoad = Constants.Scenes.Menu;
        toMenu.Loader = loader;
        menu.OnClick.Add(screen.Resume);
        menu.OnClick.Add(() => manager.OpenPanel(hud));
        menu.OnClick.Add(toMenu.Load);
    }
}
