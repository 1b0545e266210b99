/// <summary>
/// The cutscene screen: opening it puts the cutscene panel in place of the game's main panel. The image on this
/// object covers the screen for the fades; it lets clicks through and stays clear between fades. This object is
/// always active, so the image and <see cref="Instance"/> outlive every panel change.
/// </summary>
public sealed class CutscenePanel : Component
{
    private static CutscenePanel? instance;

    static CutscenePanel() => Statics.Resetting += () => instance = null;

    /// <summary>The panel shown while a cutscene runs.</summary>
    public Animator? CutsceneAnimator;

    /// <summary>The game's main panel, shown again when a cutscene ends.</summary>
    public Animator? mainAnimator;

    public MenuPanelManager? MenuManager;

    /// <summary>The panel made last; null when none was made.</summary>
    public static CutscenePanel? Instance => instance;

    /// <summary>The full-screen image the fades colour.</summary>
    public Image? FadeImage => Object.GetComponent<Image>();

    protected override void OnCreate() => instance = this;

    public void Open()
    {
        if (MenuManager != null && CutsceneAnimator != null)
            MenuManager.OpenPanel(CutsceneAnimator);
    }

    public void Close()
    {
        if (MenuManager != null && mainAnimator != null)
            MenuManager.OpenPanel(mainAnimator);
    }
}
