namespace Sarvo.Content;

/// <summary>Panels: a soft shadow, a translucent rounded face, a fine light edge and an optional title bar.</summary>
public static partial class Theme
{
    /// <summary>
    /// A panel under <paramref name="parent"/>; with a title its content starts <see cref="HeaderHeight"/> below the
    /// top. It takes the pointer, so nothing behind it is clicked through it.
    /// </summary>
    public static SceneObject Panel(SceneObject parent, string? title = null, string name = "Panel")
    {
        var panel = Node(parent, name);
        Shadow(panel, PanelRadius);
        var face = Rounded(panel, "Face", PanelRadius, Palette.Panel);
        face.RaycastTarget = true;
        Rounded(panel, "Edge", PanelRadius, Palette.PanelEdge, frame: 2);
        if (title is null)
            return panel;
        var text = Label(panel, title, HeadingSize, FontWeight.Bold, TextAlignment.Left);
        PlaceRow(text.Object, Pad + 4f, 20f, Pad, HeaderHeight - 34f);
        var rule = Node(panel, "Rule");
        PlaceRow(rule, Pad, HeaderHeight - 4f, Pad, 2f);
        var line = rule.AddComponent<Image>();
        line.Color = Palette.PanelEdge;
        line.RaycastTarget = false;
        var accent = Node(panel, "Accent");
        Place(accent, Pad + 4f, HeaderHeight - 6f, 72f, 6f);
        var mark = accent.AddComponent<Image>();
        mark.Color = Palette.Accent;
        mark.CornerRadius = 3f;
        mark.RaycastTarget = false;
        return panel;
    }
}
