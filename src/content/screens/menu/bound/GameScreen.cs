namespace Sarvo.Content;

/// <summary>
/// The game scene's screen: a pause button (Escape) over play, a screenshot key (F12), the pause panel with
/// Resume (Escape), Restart, the level select and the main menu, and the win panel at the level's end. The level select returns at once with the menu told to open its level panel; the main
/// menu resumes first, so its loading screen can run on game time.
/// </summary>
public static class GameScreen
{
    public const string HudPanelName = "HudPanel";
    public const string PausePanelName = "PausePanel";
    public const string TrafficSliderLabel = "Traffic";
    public const string WinPanelName = "WinPanel";

    private const float PauseWidth = 560f;
    private const float StarSize = 72f;

    /// <summary>The screen's panels, built and wired.</summary>
    public sealed record Panels(MenuPanelManager Manager, Animator Hud, Animator Pause, Animator Win);

    public static Panels Build(Scene scene)
    {
        var root = scene.Add("GameCanvas");
        root.AddComponent<Canvas>();
        root.AddComponent<GameStart>();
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
            GameplayUtils.PauseGame();
            manager.OpenPanel(pause);
        });

        var loader = scene.Add("Loader").AddComponent<AsyncSceneLoader>();
        loader.Spinner = LoaderArt.Spinner;
        loader.Back = LoaderArt.Back;
        loader.Bar = LoaderArt.Bar;
        BuildPause(MenuPanels.Body(pause), manager, hud, loader);
        var win = MenuPanels.Make(frame, WinPanelName);
        var goal = root.AddComponent<LevelGoal>();
        goal.Manager = manager;
        goal.WinPanel = win;
        // On the screen's root, which is active from the start, so the earned stars are off before the panel shows.
        goal.Stars = root.AddComponent<WinnerStarsController>();
        goal.Stars.Stars = BuildWin(MenuPanels.Body(win));
        ClickSounds.Bind(root);
        return new Panels(manager, hud, pause, win);
    }

    /// <summary>The win panel: a row of three stars, lit for those earned, and Continue to the level select.</summary>
    private static SceneObject[] BuildWin(SceneObject body)
    {
        var height = Theme.HeaderHeight + 20f + StarSize + 28f + Theme.ButtonHeight + Theme.Pad;
        var panel = Theme.Panel(body, "Level complete");
        Theme.Place(
            panel,
            (Canvas.ReferenceWidth - PauseWidth) * 0.5f,
            (Canvas.ReferenceHeight - height) * 0.5f,
            PauseWidth,
            height
        );
        var y = Theme.HeaderHeight + 20f;
        var row = Theme.Node(panel, "Stars");
        Theme.PlaceRow(row, Theme.Pad, y, Theme.Pad, StarSize);
        var earned = new SceneObject[LevelGoal.MaxStars];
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
        y += StarSize + 28f;

        // No delay and no loading screen: the game is paused, and either would wait for game time.
        var next = Theme.Button(panel, "Continue", Icon.Play, Key.Enter, ButtonStyle.Primary);
        Theme.Place(next.Object, Theme.Pad, y, PauseWidth - Theme.Pad * 2f, Theme.ButtonHeight);
        var toLevels = next.Object.AddComponent<LoadSceneController>();
        toLevels.SceneToLoad = Constants.Scenes.Menu;
        toLevels.MenuState = Constants.MenuState.Levels;
        next.OnClick.Add(toLevels.Load);
        return earned;
    }

    private static void BuildPause(
        SceneObject body,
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
            GameplayUtils.ResumeGame();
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
        menu.OnClick.Add(GameplayUtils.ResumeGame);
        menu.OnClick.Add(() => manager.OpenPanel(hud));
        menu.OnClick.Add(toMenu.Load);
    }
}
