namespace SarvoGame.GlobalComponent;

/// <summary>
/// Shows one control layout at a time on "UI/Canvas/Game/Controls", through the <see cref="MenuPanelManager"/> on
/// the same object. The old layout closes (its widgets remove their axes) before the new one opens, so layouts may
/// share axis names.
/// </summary>
public sealed class ControlsPanelManager : Component
{
    public const string ScenePath = "UI/Canvas/Game/Controls";
    public const string MissingPanelMessage = "Can't find ControlPanel component or MenuPanelManager";

    private static ControlsPanelManager? instance;

    static ControlsPanelManager() => Statics.Resetting += () => instance = null;

    private readonly Dictionary<ControlsType, ControlPanel> panels = [];
    private ControlPanel? activePanel;
    private MenuPanelManager? panelManager;

    /// <summary>The stored manager, or the one at <see cref="ScenePath"/> found and stored on first need.</summary>
    public static ControlsPanelManager Instance
    {
        get
        {
            if (instance != null)
                return instance;
            instance = FindAtPath()?.GetComponent<ControlsPanelManager>();
            return instance ?? throw new InvalidOperationException("ControlsPanelManager is not initialized");
        }
    }

    public ControlPanel? ActivePanel => activePanel == null ? null : activePanel;

    private MenuPanelManager? PanelManager
    {
        get
        {
            if (panelManager == null)
                panelManager = GetComponent<MenuPanelManager>();
            return panelManager;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        SetUpPanels();
        var menu = PanelManager;
        if (menu is null)
            return;
        activePanel = GetControlPanel(menu);
        // The panel switcher would show its first panel only before its first frame; a switch before then must
        // find it current, or two layouts would be up at once.
        if (menu.CurrentPanel is null && menu.FirstOpen != null)
            menu.OpenPanel(menu.FirstOpen);
        activePanel.OnOpen();
    }

    /// <summary>Registers every layout among the children (inactive too) by its type, sub-layouts excepted.</summary>
    public void SetUpPanels()
    {
        panels.Clear();
        foreach (var panel in Object.GetComponentsInChildren<ControlPanel>(includeInactive: true))
        {
            if (panel is SubPanel)
                continue;
            if (!panels.TryAdd(panel.ControlsType, panel))
                Log.Error(
                    "Two control layouts share the type " + panel.ControlsType + ": " + panel.Object.Path
                );
        }
    }

    /// <summary>The first layout reached through the first-open panels of nested panel managers.</summary>
    public ControlPanel GetControlPanel(MenuPanelManager MPM)
    {
        var manager = MPM;
        while (true)
        {
            var first = manager.FirstOpen;
            var obj = first == null ? manager.Object : first.Object;
            var panel = first == null ? null : obj.GetComponent<ControlPanel>();
            if (panel != null)
                return panel;
            var nested = first == null ? null : obj.GetComponent<MenuPanelManager>();
            if (nested == null || nested == manager)
            {
                Log.Info("Check " + obj.Path + " for a ControlPanel or MenuPanelManager component");
                throw new ArgumentNullException(nameof(MPM), MissingPanelMessage);
            }
            manager = nested;
        }
    }

    /// <summary>The object of the layout registered for the type, after a fresh set-up; null when none is.</summary>
    public SceneObject? GetControlPanel(ControlsType controlsType)
    {
        SetUpPanels();
        return panels.TryGetValue(controlsType, out var panel) ? panel.Object : null;
    }

    /// <summary>Shows the layout of the type; an unknown type or the active layout changes nothing.</summary>
    public void SwitchPanel(ControlsType controlsType)
    {
        if (!panels.TryGetValue(controlsType, out var next) || next == null || next == ActivePanel)
            return;
        ActivePanel?.OnClose();
        var animator = next.GetPanelAnimator();
        if (animator != null)
            PanelManager?.OpenPanel(animator);
        next.OnOpen();
        activePanel = next;
    }

    /// <summary>Shows the layout of the type, then its sub-layout of that index when it has sub-layouts.</summary>
    public void SwitchSubPanel(ControlsType controlsType, int subPanelIndex)
    {
        SwitchPanel(controlsType);
        if (ActivePanel is SubPanelsController sub)
            sub.OnOpen(subPanelIndex);
    }

    private static SceneObject? FindAtPath()
    {
        var slash = ScenePath.IndexOf('/');
        var rootName = ScenePath[..slash];
        foreach (var scene in World.Current.LoadedScenes)
        foreach (var root in scene.Roots)
            if (root.Name == rootName)
            {
                var found = root.Find(ScenePath[(slash + 1)..]);
                if (found is not null)
                    return found;
            }
        return null;
    }
}
