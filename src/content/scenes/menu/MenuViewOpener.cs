namespace Sarvo.Content;

/// <summary>For pictures of the menu: opens the requested panel once the menu has opened its first one.</summary>
public sealed class MenuViewOpener : Component
{
    static MenuViewOpener() => Statics.Resetting += () => Requested = null;

    /// <summary>The panel to open in the next menu, or null for the menu's own choice.</summary>
    public static ShellScenes.MenuView? Requested { get; set; }

    public MenuScreen.Panels? Panels { get; set; }

    protected override void OnFirstFrame()
    {
        if (Requested is not { } view || Panels is null)
            return;
        Requested = null;
        var panel = view switch
        {
            ShellScenes.MenuView.Levels => Panels.Levels,
            ShellScenes.MenuView.Settings => Panels.Settings,
            ShellScenes.MenuView.Loading => Panels.Loading,
            ShellScenes.MenuView.Credits => Panels.Credits,
            _ => Panels.Main,
        };
        CallLater(() => Panels.Manager.OpenPanel(panel), 0f);
    }
}
