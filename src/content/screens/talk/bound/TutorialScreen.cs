using SarvoGame.GlobalComponent.Training;

namespace Sarvo.Content;

/// <summary>
/// The tutorial's screen: a shade over everything that lets the pointer through to the controls, a hint box in the
/// upper middle with the hint, how to go on and Skip, and two frames that follow the element explained: a glow in the
/// element's own shape and a ring around it.
/// </summary>
public static class TutorialScreen
{
    public const string PanelName = "TrainingPanel";
    public const string BlockerName = "Blocker";
    public const string SkipLabel = "Skip tutorial";

    /// <summary>Seconds of game time after the start before the first hints are queued.</summary>
    public const float StartDelay = 3f;

    /// <summary>Seconds of real time between two hints.</summary>
    public const float Spacing = 1.5f;

    /// <summary>Below the corner map and the wanted level, above the controls, clear of the HUD columns.</summary>
    private const float BoxWidth = 780f;

    private const float BoxTop = 260f;
    private const float BoxHeight = 270f;
    private const float SkipWidth = 300f;
    private const float ShadeAlpha = 0.5f;
    private const float GlowAlpha = 0.55f;
    private const int RingThickness = 6;

    /// <summary>Builds the screen and the manager (on its own object), with no steps yet.</summary>
    public static TrainingManager Build(Scene scene, SceneObject canvas)
    {
        var panel = Theme.Node(canvas, PanelName);
        Theme.Fill(panel);
        var blocker = Theme.Node(panel, BlockerName);
        Theme.Fill(blocker);
        blocker.AddComponent<Image>().Color = Palette.Shadow.WithAlpha(ShadeAlpha);
        var through = blocker.AddComponent<ClickableReverse>();
        var tap = blocker.AddComponent<Button>();
        tap.ShowKey = false;

        var frame = TalkSetup.Frame(panel, "HintFrame");
        var box = Theme.Panel(frame, null, "HintBox");
        Theme.Place(box, (Canvas.ReferenceWidth - BoxWidth) * 0.5f, BoxTop, BoxWidth, BoxHeight);
        // A tap on the box is a tap on the shade below it.
        box.Find("Face")!.GetComponent<Image>()!.RaycastTarget = false;
        var message = Theme.Label(box, "", Theme.BodySize, FontWeight.Bold, TextAlignment.TopLeft);
        message.Object.Name = "Message";
        message.Wrap = true;
        Theme.Fill(
            message.Object,
            Theme.Pad,
            Theme.Pad + Theme.ButtonHeight + Theme.Gap,
            Theme.Pad,
            Theme.Pad
        );
        var hint = Theme.Label(
            box,
            "",
            Theme.SmallSize,
            FontWeight.Regular,
            TextAlignment.Left,
            Palette.Accent
        );
        hint.Object.Name = "ToContinue";
        Theme.Place(
            hint.Object,
            Theme.Pad,
            BoxHeight - Theme.Pad - Theme.ButtonHeight,
            BoxWidth - Theme.Pad * 2f - SkipWidth - Theme.Gap,
            Theme.ButtonHeight
        );
        var skip = Theme.Button(box, SkipLabel, Icon.Close);
        Theme.Place(
            skip.Object,
            BoxWidth - Theme.Pad - SkipWidth,
            BoxHeight - Theme.Pad - Theme.ButtonHeight,
            SkipWidth,
            Theme.ButtonHeight
        );
        panel.SetActive(false);

        // Always laid out, so a frame can be placed the moment its step shows; each frame is off until then.
        var pointers = TalkSetup.Frame(canvas, "Pointers");
        var glow = Theme.Node(pointers, "Glow");
        var glowImage = glow.AddComponent<Image>();
        glowImage.Color = Palette.Accent.WithAlpha(GlowAlpha);
        glowImage.RaycastTarget = false;
        glow.SetActive(false);
        var ring = Theme.Node(pointers, "Ring");
        Theme.Rounded(ring, "Edge", Theme.ButtonRadius, Palette.Accent, frame: RingThickness);
        ring.SetActive(false);
        var helper = Theme.Node(canvas, "EmptyHelper");

        var manager = scene
            .Add("TrainingManager")
            .Add(
                new TrainingManager
                {
                    TimeToStartTrainings = StartDelay,
                    TimeBetweenTrainings = Spacing,
                    TrainingPanel = panel,
                    MessageText = message,
                    ToContinueMessageText = hint,
                    Pointers = [glow.GetComponent<RectTransform>()!, ring.GetComponent<RectTransform>()!],
                    RootCanvas = canvas.GetComponent<Canvas>(),
                    EmptyHelper = helper.GetComponent<RectTransform>(),
                }
            );
        through.RootRaycaster = manager.RootCanvas;
        tap.OnClick.Add(manager.ClickOnBlockerPanel);
        skip.OnClick.Add(manager.SkipTraining);
        return manager;
    }
}
