namespace SarvoGame.GlobalComponent;

/// <summary>
/// In the menu: until the machine has been measured, opens no panel and starts the loader of the benchmark scene,
/// which is a <see cref="LoadSceneController"/> on the same object.
/// </summary>
public sealed class PerformanceDetectingManager : Component
{
    public MenuPanelManager? MenuPanelManager;

    /// <summary>Whether the machine has been measured (or the player chose to play anyway).</summary>
    public static bool PerformanceDetected
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.PerformanceDetected), false);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.PerformanceDetected));
    }

    /// <summary>Made before the panel manager, so this runs before it opens its first panel.</summary>
    protected override void OnFirstFrame()
    {
        if (PerformanceDetected)
            return;
        if (MenuPanelManager != null && MenuPanelManager.FirstOpen != null)
        {
            MenuPanelManager.FirstOpen.Object.SetActive(false);
            MenuPanelManager.FirstOpen = null;
        }
        GetComponent<LoadSceneController>()?.Load();
    }
}
