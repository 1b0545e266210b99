namespace Sarvo.Content;

/// <summary>
/// The menu's screen on the 1920x1080 reference: the logo over four panels switched by one
/// <see cref="MenuPanelManager"/>. Main: Play (Enter), Settings, Credits, Exit (Escape). Levels: three level tiles with stars,
/// the choice of hero, Back (Escape). Settings: music and sound volumes, reset progress, Back (Escape). Credits: the
/// rolling credits, Back (Escape). Loading: a spinner while the game scene loads.
/// </summary>
public static partial class MenuScreen
{
    public const string MainPanelName = "MainPanel";
    public const string LevelsPanelName = "LevelsPanel";
    public const string SettingsPanelName = "SettingsPanel";
    public const string LoadingPanelName = "LoadingPanel";
    public const string CreditsPanelName = "CreditsPanel";

    /// <summary>Level buttons the level select builds.</summary>
    public const int LevelsCount = 3;

    private const float Width = Canvas.ReferenceWidth;
    private const float LogoWidth = 760f;
    private const float LogoTop = 36f;

    /// <summary>Top of the panels, below the logo.</summary>
    public const float PanelsTop = LogoTop + LogoWidth / Logo.Aspect + 8f;

    /// <summary>The panels, built and wired.</summary>
    public sealed record Panels(
        MenuPanelManager Manager,
        Animator Main,
        Animator Levels,
        Animator Settings,
        Animator Loading,
        LevelSelectManager LevelSelect,
        Animator Credits
    );

    /// <summary>Builds the screen under a new canvas root in <paramref name="scene"/>.</summary>
    public static Panels Build(Scene scene)
    {
        var root = scene.Add("MenuCanvas");
        root.AddComponent<Canvas>();
        var frame = Theme.Node(root, "Screen");
        frame
            .GetComponent<RectTransform>()!
            .Set(
                new Vector2(0.5f, 0.5f),
                new Vector2(0.5f, 0.5f),
                new Vector2(0.5f, 0.5f),
                Vector2.Zero,
                new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight)
            );
        Backdrop(frame);
        var logo = Theme.Picture(frame, "Logo", Logo.Texture, Color.White);
        logo.PreserveAspect = true;
        Theme.Place(logo.Object, (Width - LogoWidth) * 0.5f, LogoTop, LogoWidth, LogoWidth / Logo.Aspect);

        var manager = root.AddComponent<MenuPanelManager>();
        var main = MenuPanels.Make(frame, MainPanelName);
        var levels = MenuPanels.Make(frame, LevelsPanelName);
        var settings = MenuPanels.Make(frame, SettingsPanelName);
        var loading = MenuPanels.Make(frame, LoadingPanelName);
        var credits = MenuPanels.Make(frame, CreditsPanelName);
        manager.FirstOpen = main;

        BuildMain(MenuPanels.Body(main), manager, levels, settings, credits);
        BuildCredits(MenuPanels.Body(credits), manager, main);
        var select = BuildLevels(MenuPanels.Body(levels), manager, main, loading);
        BuildSettings(MenuPanels.Body(settings), manager, main);
        BuildLoading(MenuPanels.Body(loading));

        var preSetter = root.AddComponent<MenuPreSetter>();
        preSetter.MenuPanelManager = manager;
        preSetter.LevelsPanel = levels;
        ClickSounds.Bind(root);
        return new Panels(manager, main, levels, settings, loading, select, credits);
    }

    /// <summary>A soft dark band behind the panels, so they read over any sky.</summary>
    private static void Backdrop(SceneObject frame)
    {
        var shade = Theme.Node(frame, "Shade");
        Theme.Fill(shade);
        var image = shade.AddComponent<Image>();
        image.Color = Palette.Shadow.WithAlpha(0.18f);
        image.RaycastTarget = false;
    }

    /// <summary>A centred panel of <paramref name="width"/> by <paramref name="height"/> below the logo.</summary>
    private static SceneObject CentredPanel(SceneObject body, string? title, float width, float height)
    {
        var panel = Theme.Panel(body, title);
        Theme.Place(panel, (Width - width) * 0.5f, PanelsTop, width, height);
        return panel;
    }

    /// <summary>Escape works on a back button only while back buttons are open.</summary>
    private static Button BackButton(SceneObject parent, string label, Icon icon)
    {
        var button = Theme.Button(parent, label, icon, global::BackButton.BackKey);
        button.Object.AddComponent<global::BackButton>();
        return button;
    }
}
