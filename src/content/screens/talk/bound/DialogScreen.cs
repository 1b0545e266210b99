namespace Sarvo.Content;

/// <summary>
/// The dialog panel: a shade over the world, and a speech box with the speaker's name, the line and
/// Continue (Enter). A panel of the game screen's manager, so the HUD closes while it shows.
/// </summary>
public static class DialogScreen
{
    public const string PanelName = "DialogPanel";
    public const string ContinueLabel = "Continue";

    /// <summary>
    /// The box sits in the band between the wanted level at the top and the controls at the bottom, clear of the
    /// stat column on the left and the weapon on the right.
    /// </summary>
    private const float BoxWidth = 1080f;

    private const float BoxTop = 160f;
    private const float BoxHeight = 300f;
    private const float ContinueWidth = 300f;
    private const float ActorHeight = 48f;
    private const float ShadeAlpha = 0.35f;

    public static DialogManager Build(Scene scene, SceneObject canvas, MenuPanelManager screen)
    {
        var frame = TalkSetup.Frame(canvas, "DialogFrame");
        var panel = MenuPanels.Make(frame, PanelName);
        var body = MenuPanels.Body(panel);

        // Takes the pointer, so nothing under the box is clicked while the world stands still.
        var shade = Theme.Node(body, "Shade");
        Theme.Fill(
            shade,
            -Canvas.ReferenceWidth,
            -Canvas.ReferenceHeight,
            -Canvas.ReferenceWidth,
            -Canvas.ReferenceHeight
        );
        shade.AddComponent<Image>().Color = Palette.Shadow.WithAlpha(ShadeAlpha);

        var box = Theme.Panel(body, null, "SpeechBox");
        Theme.Place(box, (Canvas.ReferenceWidth - BoxWidth) * 0.5f, BoxTop, BoxWidth, BoxHeight);
        var actor = Theme.Label(
            box,
            "",
            Theme.HeadingSize,
            FontWeight.Bold,
            TextAlignment.Left,
            Palette.Accent
        );
        actor.Object.Name = "Actor";
        Theme.PlaceRow(actor.Object, Theme.Pad + 4f, Theme.Pad - 4f, Theme.Pad, ActorHeight);
        var line = Theme.Label(box, "", Theme.BodySize, FontWeight.Regular, TextAlignment.TopLeft);
        line.Object.Name = "Line";
        line.Wrap = true;
        Theme.Fill(
            line.Object,
            Theme.Pad + 4f,
            Theme.Pad + Theme.ButtonHeight + Theme.Gap,
            Theme.Pad,
            Theme.Pad + ActorHeight + Theme.Gap
        );

        var next = Theme.Button(box, ContinueLabel, Icon.Play, Key.Enter, ButtonStyle.Primary);
        Theme.Place(
            next.Object,
            BoxWidth - Theme.Pad - ContinueWidth,
            BoxHeight - Theme.Pad - Theme.ButtonHeight,
            ContinueWidth,
            Theme.ButtonHeight
        );

        var manager = scene
            .Add("DialogManager")
            .Add(
                new DialogManager
                {
                    DialogPanel = panel.Object,
                    MenuManager = screen,
                    DialogText = line,
                    ActorText = actor,
                }
            );
        next.OnClick.Add(manager.Continue);
        return manager;
    }
}
