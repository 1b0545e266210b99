namespace Sarvo.Content;

/// <summary>
/// The upgrade screen's tabs: a tab's button shows its own page, hides the others and marks itself as chosen. The
/// first tab is shown when the screen is first opened; later openings keep the last one.
/// </summary>
public sealed class UpgradeTabs : Component
{
    /// <summary>One page per tab, by <see cref="PanelsList"/> value.</summary>
    public Dictionary<PanelsList, SceneObject> Pages { get; } = [];

    public PanelsList First { get; set; } = PanelsList.Personage;

    public PanelsList Shown { get; private set; } = PanelsList.none;

    protected override void OnCreate()
    {
        if (Shown == PanelsList.none)
            Show(First);
    }

    public void Show(PanelsList tab)
    {
        foreach (var (type, page) in Pages)
            page.SetActive(type == tab);
        Shown = tab;
        var screen = UpgradeManager.Instance;
        if (screen != null)
            screen.SwitchBackground(tab);
    }
}
