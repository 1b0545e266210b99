namespace Sarvo.Content;

/// <summary>
/// Hides the on-screen controls while its panel is shown (a cutscene, the metro's destinations): they fade out and
/// take no pointer and no key, so the scene and the map are not cluttered and nothing acts behind them. They stay
/// alive, so their axes keep their registrations, and come back when the panel closes.
/// </summary>
public sealed class ControlsHidden : Component
{
    private UiGroup? group;

    protected override void OnEnable() => Show(false);

    protected override void OnDisable() => Show(true);

    private void Show(bool shown)
    {
        group ??= Controls();
        if (group == null)
            return;
        group.Alpha = shown ? 1f : 0f;
        group.Interactable = shown;
        group.BlocksRaycasts = shown;
    }

    /// <summary>A group on the controls' layouts, found by their path in the scene; none when the scene has none.</summary>
    private static UiGroup? Controls()
    {
        var path = ControlsPanelManager.ScenePath;
        var slash = path.IndexOf('/');
        foreach (var root in World.Current.ActiveScene.Roots)
            if (root.Name == path[..slash] && root.Find(path[(slash + 1)..]) is { } controls)
                return controls.GetOrAddComponent<UiGroup>();
        return null;
    }
}
