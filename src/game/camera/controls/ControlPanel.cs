namespace SarvoGame.GlobalComponent;

/// <summary>One on-screen layout: the base of every control panel, keyed by its <see cref="ControlsType"/>.</summary>
public class ControlPanel : Component
{
    /// <summary>The authored key of the layout.</summary>
    public ControlsType ControlsType;

    private Animator? panelAnimator;

    /// <summary>Called when the layout is shown; enables the widgets it feeds input through.</summary>
    public virtual void OnOpen() { }

    /// <summary>Called when the layout is hidden; disables its widgets (and so removes their axes).</summary>
    public virtual void OnClose() { }

    public ControlsType GetPanelType() => ControlsType;

    /// <summary>The animator on the layout's own object, fetched on first use and kept.</summary>
    public Animator? GetPanelAnimator()
    {
        if (panelAnimator == null)
            panelAnimator = GetComponent<Animator>();
        return panelAnimator;
    }

    /// <summary>Enables or disables a widget when it is set.</summary>
    protected static void Switch(Component? widget, bool on)
    {
        if (widget != null)
            widget.Enabled = on;
    }
}
