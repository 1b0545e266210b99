namespace SarvoGame.GlobalComponent;

/// <summary>
/// A layout made of sub-layouts shown one at a time by index: on foot, 0 walks and 1 flies. The selection survives
/// while other layouts are shown.
/// </summary>
public class SubPanelsController : ControlPanel
{
    public SceneObject[] ControlPanels = [];

    /// <summary>Authored; nothing reads it (sub-layout 0 is shown first).</summary>
    public int IndexForFirstPanel;

    private int currentPanelIndex;

    public int CurrentPanelIndex => currentPanelIndex;

    public override void OnOpen() { }

    public void OnOpen(ControlsType controlsType) { }

    /// <summary>Shows the sub-layout of <paramref name="index"/>; the current one or an invalid index changes nothing.</summary>
    public void OnOpen(int index)
    {
        if (index == currentPanelIndex || index < 0 || index >= ControlPanels.Length)
            return;
        var old = ControlPanels[currentPanelIndex];
        old.SetActive(false);
        CheckControlPanel(old, false);
        var next = ControlPanels[index];
        next.SetActive(true);
        CheckControlPanel(next, true);
        currentPanelIndex = index;
    }

    public void CheckControlPanel(SceneObject panel, bool open)
    {
        var layout = panel.GetComponent<ControlPanel>();
        if (layout == null)
            return;
        if (open)
            layout.OnOpen();
        else
            layout.OnClose();
    }
}
