using System.Diagnostics;

namespace Game.UI;

/// <summary>
/// The level screen: play runs again when a level starts, the pause and result panels, the bars and texts for
/// progress, health, time and score, the screenshot key, the developer break and the banner switch.
/// </summary>
public sealed partial class UIGame : Component
{
    /// <summary>The level screen of the scene; set when it is created.</summary>
    public static UIGame? Instance;

    /// <summary>True once the level has ended, won or lost.</summary>
    private static bool isCompleted;

    private static AdsManager? adsManager;

    static UIGame() =>
        Statics.Resetting += () =>
        {
            Instance = null;
            isCompleted = false;
            adsManager = null;
        };

    /// <summary>Takes a screenshot; none switches it off.</summary>
    public Key ScreenshotKey = Key.Keypad0;

    /// <summary>Asks for a developer break in a development build; none switches it off.</summary>
    public Key PauseKey = Key.KeypadDecimal;

    /// <summary>Opens the result panels.</summary>
    public MenuPanelManager? PanelManager;

    public Animator? PausePanel;
    public Animator? LoosePanel;
    public Animator? WinPanel;

    /// <summary>Time as "mm:ss.f"; optional.</summary>
    public Text? Timer;

    /// <summary>The score as a whole number; optional.</summary>
    public Text? Score;

    /// <summary>Progress of the level; optional.</summary>
    public Slider? ProgeressBar;

    /// <summary>Health; optional.</summary>
    public Slider? HpBar;

    /// <summary>Screenshots at twice the window's size.</summary>
    public bool HDScreenshots;

    /// <summary>True once the level has ended; a level ends at most once.</summary>
    public static bool IsCompleted => isCompleted;

    protected override void OnCreate()
    {
        GameplayUtils.ResumeGame();
        isCompleted = false;
        Instance = this;
    }

    protected override void OnFrame()
    {
        if (ScreenshotKey != Key.None && Keys.WentDown(ScreenshotKey))
            GameplayUtils.PerformScreenshot(HDScreenshots ? 2 : 1);
        if (PauseKey != Key.None && Keys.WentDown(PauseKey))
            DeveloperBreak();
    }

    public void Pause() => GameplayUtils.PauseGame();

    public void Resume() => GameplayUtils.ResumeGame();

    /// <summary>Stops in the debugger when one is attached to a development build; play goes on otherwise.</summary>
    private static void DeveloperBreak()
    {
        if (!SystemInfo.IsDevelopmentBuild)
            return;
        Log.Info("Developer break at frame " + Clock.FrameCount);
        if (Debugger.IsAttached)
            Debugger.Break();
    }
}
