namespace Sarvo.Content;

/// <summary>
/// The metro's screens: the cutscene panel, which shows only a letterbox so that the walk reads as a scene, and the
/// destination panel over the big map, a bar at the top that says what to do, with a way back up the stairs.
/// </summary>
public static class MetroPanelScreen
{
    public const string CutscenePanelName = "CutscenePanel";
    public const string MetroPanelName = "MetroPanel";
    public const string Title = "Metro";
    public const string Hint = "Tap a station to choose it, then tap it again to ride";
    public const string BackLabel = "Back";

    /// <summary>Height of each letterbox bar, canvas units.</summary>
    public const float LetterboxHeight = 110f;

    private const float BarWidth = 1100f;
    private const float BackWidth = 240f;

    /// <summary>The cutscene panel under <paramref name="frame"/>: two black bars, top and bottom.</summary>
    public static Animator BuildCutscene(SceneObject frame)
    {
        var panel = MenuPanels.Make(frame, CutscenePanelName);
        var body = MenuPanels.Body(panel);
        Bar(body, "Top", new Vector2(0.5f, 1f));
        Bar(body, "Bottom", new Vector2(0.5f, 0f));
        return panel;
    }

    /// <summary>The destination panel under <paramref name="frame"/>; returns it and its back button.</summary>
    public static (Animator Panel, Button Back) BuildMetro(SceneObject frame)
    {
        var panel = MenuPanels.Make(frame, MetroPanelName);
        var body = MenuPanels.Body(panel);
        var bar = Theme.Panel(body, name: "Bar");
        var height = Theme.Pad * 2f + Theme.ButtonHeight;
        Theme.PlaceAt(
            bar,
            new Vector2(0.5f, 1f),
            new Vector2(0f, -Theme.Margin - height * 0.5f),
            new Vector2(BarWidth, height)
        );
        var icon = Theme.IconImage(bar, Icon.Metro, Palette.Accent);
        Theme.Place(icon.Object, Theme.Pad, Theme.Pad, Theme.ButtonHeight, Theme.ButtonHeight);
        var textLeft = Theme.Pad * 2f + Theme.ButtonHeight;
        var title = Theme.Label(bar, Title, Theme.HeadingSize, FontWeight.Bold);
        Theme.Place(
            title.Object,
            textLeft,
            Theme.Pad - 4f,
            BarWidth - textLeft - BackWidth - Theme.Pad * 2f,
            48f
        );
        var hint = Theme.Label(bar, Hint, Theme.SmallSize, color: Palette.TextDim);
        Theme.Place(
            hint.Object,
            textLeft,
            Theme.Pad + 48f,
            BarWidth - textLeft - BackWidth - Theme.Pad * 2f,
            36f
        );
        var back = Theme.Button(bar, BackLabel, Icon.Back, BackButton.BackKey);
        back.Object.AddComponent<BackButton>();
        Theme.Place(back.Object, BarWidth - Theme.Pad - BackWidth, Theme.Pad, BackWidth, Theme.ButtonHeight);
        return (panel, back);
    }

    private static void Bar(SceneObject body, string name, Vector2 anchor)
    {
        var bar = Theme.Node(body, name);
        Theme.PlaceAt(
            bar,
            anchor,
            new Vector2(0f, (0.5f - anchor.Y) * LetterboxHeight),
            new Vector2(Canvas.ReferenceWidth * 3f, LetterboxHeight)
        );
        var image = bar.AddComponent<Image>();
        image.Color = Color.Black;
        image.RaycastTarget = false;
    }
}
