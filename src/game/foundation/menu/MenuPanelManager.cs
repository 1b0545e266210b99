/// <summary>
/// Shows one panel of a screen at a time. A panel is an object with an animator that has the bool "Open"; a panel's
/// object is active exactly while it is shown. An audio source on this object clicks on each change.
/// </summary>
public sealed class MenuPanelManager : Component
{
    public const string AnimKey = "Open";

    /// <summary>The panel opened when nothing is open yet.</summary>
    public Animator? FirstOpen;

    private Animator? currentPanelAnimator;

    public Animator? CurrentPanel => currentPanelAnimator == null ? null : currentPanelAnimator;

    public Animator? GetCurrentPanel() => CurrentPanel;

    protected override void OnFirstFrame()
    {
        if (FirstOpen != null && CurrentPanel is null)
            OpenPanel(FirstOpen);
    }

    /// <summary>Shows <paramref name="panel"/> in place of the current one; nothing for the current one.</summary>
    public void OpenPanel(Animator panel)
    {
        if (panel == CurrentPanel)
            return;
        CloseCurrent();
        panel.Object.SetActive(true);
        SetOpen(panel, true);
        currentPanelAnimator = panel;
        PlayClick();
    }

    /// <summary>Toggles between <paramref name="panel"/> and <see cref="FirstOpen"/>; clicks even when nothing changed.</summary>
    public void SwitchPanel(Animator panel)
    {
        if (panel == CurrentPanel)
        {
            SetOpen(panel, false);
            panel.Object.SetActive(false);
            if (FirstOpen != null)
            {
                FirstOpen.Object.SetActive(true);
                SetOpen(FirstOpen, true);
            }
            currentPanelAnimator = FirstOpen;
        }
        else
        {
            CloseCurrent();
            // The parameter is set before activation: an inactive panel drops it and opens in its default state.
            SetOpen(panel, true);
            panel.Object.SetActive(true);
            currentPanelAnimator = panel;
        }
        PlayClick();
    }

    /// <summary>Deletes the saved progress, keeping settings, levels and stars.</summary>
    public void ResetSaves() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    public void ExitApplication() => AppLifetime.Quit();

    private void CloseCurrent()
    {
        var current = CurrentPanel;
        if (current is null)
            return;
        SetOpen(current, false);
        current.Object.SetActive(false);
    }

    private static void SetOpen(Animator panel, bool open)
    {
        if (panel.IsInitialized)
            panel.SetBool(AnimKey, open);
    }

    private void PlayClick()
    {
        var source = GetComponent<AudioSource>();
        if (source != null && source.IsActiveAndEnabled)
            source.Play();
    }
}
