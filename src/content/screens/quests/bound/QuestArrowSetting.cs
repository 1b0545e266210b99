namespace Sarvo.Content;

/// <summary>
/// The switch of the quest arrow, the same in the menu's settings and beside the game's pause panel: it opens on the
/// saved setting and stores each change.
/// </summary>
public static class QuestArrowSetting
{
    public const string Label = "Quest arrow";

    /// <summary>A switch row under <paramref name="parent"/>, to be placed by the caller.</summary>
    public static Toggle Add(SceneObject parent)
    {
        var toggle = Theme.Toggle(parent, Label, QwestProfile.QwestArrow);
        var setting = toggle.Object.AddComponent<QwestArrowToggle>();
        toggle.OnValueChanged.Add(setting.Toggle);
        return toggle;
    }
}
