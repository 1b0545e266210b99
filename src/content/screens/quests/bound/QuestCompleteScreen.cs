namespace Sarvo.Content;

/// <summary>
/// The mission-complete panel: the screen dims, and a panel lists the rewards (money or experience, the reward gun's
/// picture, faction respect) over a Continue button. Continue fades the panel out on real time, since the game is
/// paused under it, and asks the rules to hide it, which they do once the fade is nearly done.
/// </summary>
public static class QuestCompleteScreen
{
    public const string HostName = "QwestCompletePanel";
    public const string PanelName = "MissionCompletePanel";
    public const string ContinueLabel = "Continue";
    public const string Title = "Mission complete";

    private const float Width = 640f;
    private const float TextLineHeight = 56f;
    private const float ImageLineHeight = 128f;
    private const float LineGap = 10f;
    private const float ContentTop = Theme.HeaderHeight + 24f;
    private const float ButtonGap = 28f;

    /// <summary>Real seconds the close fade takes.</summary>
    public const float FadeSeconds = 0.25f;

    /// <summary>Dimming over the game while the panel shows.</summary>
    private static readonly Color Dim = Color.Black.WithAlpha(0.45f);

    // Templates are definitions, made once and kept across resets.
    private static Template? textLine;
    private static Template? imageLine;

    /// <summary>A reward line of text: bold, centred, coloured by the rules.</summary>
    public static Template TextLine => textLine ??= new Template("QwestCompleteTextLine", BuildTextLine);

    /// <summary>A reward line with a picture: the reward gun.</summary>
    public static Template ImageLine => imageLine ??= new Template("QwestCompleteImageLine", BuildImageLine);

    /// <summary>
    /// Builds the panel under <paramref name="frame"/>: the rule on an object that is always active, the panel
    /// itself switched off until a quest completes.
    /// </summary>
    public static QwestCompletePanel Build(SceneObject frame)
    {
        var host = Theme.Node(frame, HostName);
        Theme.Fill(host);
        var shown = Theme.Node(host, PanelName);
        Theme.Fill(shown);
        var group = shown.AddComponent<UiGroup>();
        var dim = shown.AddComponent<Image>();
        dim.Color = Dim;
        // Takes the pointer, so nothing of the paused game under it is clicked.
        dim.RaycastTarget = true;

        var baseHeight = ContentTop + ButtonGap + Theme.ButtonHeight + Theme.Pad;
        var panel = Theme.Panel(shown, Title);
        var panelRect = Theme.PlaceAt(
            panel,
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(Width, baseHeight)
        );
        var badge = Theme.IconImage(panel, Icon.Check, Palette.Accent);
        Theme.PlaceAt(
            badge.Object,
            new Vector2(1f, 1f),
            new Vector2(-Theme.Pad - 26f, -48f),
            new Vector2(48f, 48f)
        );

        var content = Theme.Node(panel, "Rewards");
        Theme.PlaceRow(content, Theme.Pad, ContentTop, Theme.Pad, 0f);
        var stack = content.AddComponent<LineStack>();
        stack.Gap = LineGap;
        stack.Panel = panelRect;
        stack.PanelBaseHeight = baseHeight;

        var close = Theme.Button(panel, ContinueLabel, Icon.Play, Key.Enter, ButtonStyle.Primary);
        var closeRect = close.Object.GetComponent<RectTransform>()!;
        closeRect.Set(
            new Vector2(0f, 0f),
            new Vector2(1f, 0f),
            new Vector2(0.5f, 0f),
            new Vector2(0f, Theme.Pad),
            new Vector2(-Theme.Pad * 2f, Theme.ButtonHeight)
        );

        var rule = host.AddComponent<QwestCompletePanel>();
        rule.CanvasGroup = group;
        rule.MissionCompletePanel = shown;
        rule.ContentContainer = content;
        rule.LineWithTextSample = TextLine.Prototype.GetComponent<QwestCompleteLineContent>();
        rule.LineWithImageSample = ImageLine.Prototype.GetComponent<QwestCompleteLineContent>();
        // Both: the fade on real time, and the hide that waits for it (else the game stays paused).
        close.OnClick.Add(() => group.FadeAlpha(0f, FadeSeconds, ignoreTimeScale: true));
        close.OnClick.Add(rule.HideQwestInfo);
        shown.SetActive(false);
        return rule;
    }

    private static void BuildTextLine(SceneObject root)
    {
        Theme.Place(root, 0f, 0f, Width - Theme.Pad * 2f, TextLineHeight);
        var text = Theme.Label(root, "+0 $", Theme.HeadingSize, FontWeight.Bold, TextAlignment.Center);
        Theme.Fill(text.Object);
        root.Add(new QwestCompleteLineContent { TextSample = text });
    }

    private static void BuildImageLine(SceneObject root)
    {
        Theme.Place(root, 0f, 0f, Width - Theme.Pad * 2f, ImageLineHeight);
        Theme.Rounded(root, "Face", Theme.ButtonRadius, Palette.ButtonFace);
        var obj = Theme.Node(root, "Picture");
        Theme.Fill(obj, Theme.Pad, 12f, Theme.Pad, 12f);
        var image = obj.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        root.Add(new QwestCompleteLineContent { ImageSample = image });
    }
}
