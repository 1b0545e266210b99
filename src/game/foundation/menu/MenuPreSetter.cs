/// <summary>
/// The menu's start: game time runs again, and after a return asking for the level select that panel opens first,
/// once.
/// </summary>
public sealed class MenuPreSetter : Component
{
    public MenuPanelManager? MenuPanelManager;

    public Animator? LevelsPanel;

    protected override void OnCreate()
    {
        Clock.TimeScale = 1f;
        if (SApplication.MenuState != Constants.MenuState.Levels)
            return;
        if (MenuPanelManager != null)
            MenuPanelManager.FirstOpen = LevelsPanel;
        SApplication.MenuState = Constants.MenuState.None;
    }
}
