namespace Sarvo.Content;

/// <summary>
/// The metro's screens: the cutscene panel, which shows only a letterbox so that the walk reads as a scene, and the
/// destination panel over the big map, a card that says what to do, with a way back up the stairs.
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

    /// <summary>The card: its width and its top, canvas units (the big map's square spans 920 in the middle).</summary>
    private const float CardWidth = 420f;
    private const float CardTop = 80f;
    private const float HintHeight = 120f;
    private const float IconSide = 56f;

    /// <summary>The cutscene panel under <paramref name="frame"/>: two black bars, top and bottom.</summary>
    public static Animator BuildCutscene(SceneObject frame)
    {
        var panel = MenuPanels.Make(frame, CutscenePanelName);
        var body = MenuPanels.Body(panel);
        Bar(body, "Top", new Vector2(0.5f, 1f));
        Bar(body, "Bottom", new Vector2(0.5f, 0f));
        return panel;
    }

    /// <summary>
    /// The destination panel under <paramref name="frame"/>, as a card at the right edge beside the big map's square
    /// (the legend has the left edge): the title, what to do, and the way back. Returns it and its back button.
    /// </summary>
    public static (Animator Panel, Button Back) BuildMetro(SceneObject frame)
    {
        var panel = MenuPanels.Make(frame, MetroPanelName);
        var body = MenuPanels.Body(panel);
        var card = Theme.Panel(body, Title, "Card");
        var inner = CardWidth - Theme.Pad * 2f;
        var hintTop = Theme.HeaderHeight + Theme.Gap;
        var backTop = hintTop + HintHeight + Theme.Gap;
        var height = backTop + Theme.ButtonHeight + Theme.Pad;
        Theme.Place(card, Canvas.ReferenceWidth - Theme.Margin - CardWidth, CardTop, CardWidth, height);
        var icon = Theme.IconImage(card, Icon.Metro, Palette.Accent);
        Theme.Place(
            icon.Object,
            CardWidth - Theme.Pad - IconSide,
            (Theme.HeaderHeight - IconSide) * 0.5f,
            IconSide,
            IconSide
        );
        var hint = Theme.Label(card, Hint, Theme.BodySize, color: Palette.TextDim);
        hint.Wrap = true;
        Theme.Place(hint.Object, Theme.Pad, hintTop, inner, HintHeight);
        var back = Theme.Button(card, BackLabel, Icon.Back, BackButton.BackKey);
        back.Object.AddComponent<BackButton>();
        Theme.Place(back.Object, Theme.Pad, backTop, inner, Theme.ButtonHeight);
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
