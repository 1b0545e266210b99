namespace Sarvo.Content;

/// <summary>
/// The message log on the game screen: a column on the right below the top buttons where each new line appears at
/// the bottom and slides up as it fades, one line every <see cref="ShowSpacing"/> seconds at most.
/// </summary>
public static class MessageLogDisplay
{
    public const string PanelName = "InGameLogPanel";
    public const string StartName = "StartTextPosition";

    /// <summary>Least seconds between two lines; with the slide speed it keeps lines a line height apart.</summary>
    public const float ShowSpacing = 0.6f;

    /// <summary>Seconds a line stays.</summary>
    public const float LineLifeTime = 3f;

    /// <summary>Canvas units per second a line rises.</summary>
    public const float SlideSpeed = 70f;

    /// <summary>Sizes in reference canvas units.</summary>
    private const float Width = 640f;
    private const float Height = 300f;
    private const float LineHeight = 40f;
    private const float Top = 240f;

    // Templates are definitions, made once and kept across resets (a reset clears their prototypes).
    private static Template? line;

    /// <summary>The pooled line: a bold right-aligned text that slides away.</summary>
    public static Template Line => line ??= new Template("LogLine", BuildLine);

    public const string ManagerName = "InGameLog";

    /// <summary>
    /// Builds the panel under <paramref name="hud"/>, and the manager on an object of its own in
    /// <paramref name="scene"/>: the panel is hidden with the game screen's panel, while the manager must exist
    /// from the scene's start, since anything may post a line from its first frame on.
    /// </summary>
    public static InGameLogManager Build(Scene scene, SceneObject hud)
    {
        var panel = Theme.Node(hud, PanelName);
        Theme.Place(panel, Canvas.ReferenceWidth - Theme.Margin - Width, Top, Width, Height);
        var start = Theme.Node(panel, StartName);
        var startRect = Theme.Place(start, 0f, Height - LineHeight, Width, LineHeight);
        return scene
            .Add(ManagerName)
            .Add(
                new InGameLogManager
                {
                    TextSample = Line.Prototype.GetComponent<Text>(),
                    InGameLogPanel = panel,
                    StartTextPosition = startRect,
                    StartedShowTime = ShowSpacing,
                    MessageLifeTime = LineLifeTime,
                }
            );
    }

    private static void BuildLine(SceneObject root)
    {
        Theme.Place(root, 0f, 0f, Width, LineHeight);
        var text = root.AddComponent<Text>();
        // Each line's own text replaces this sample.
        text.Value = "Message";
        text.FontSize = Theme.BodySize;
        text.Weight = FontWeight.Bold;
        text.Alignment = TextAlignment.Right;
        text.Wrap = false;
        root.Add(new LogLineSlide { Speed = SlideSpeed, LifeTime = LineLifeTime });
    }
}
