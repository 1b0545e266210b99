namespace Sarvo.Content;

/// <summary>
/// The credits panel: our lines roll up a window in the panel, fading as they rise, followed by the names of the
/// menu music and the radio songs; Back (Escape) returns to the main panel.
/// </summary>
public static partial class MenuScreen
{
    public const string CreditsLabel = "Credits";

    private const float CreditsWidth = 900f;
    private const float CreditsHeight = 600f;
    private const float CreditsLineHeight = 50f;

    /// <summary>Canvas units a line rises each frame: 60 a second.</summary>
    private const float CreditsScrollSpeed = 1.2f;

    /// <summary>Who made the game, in the game's own words; the music block follows.</summary>
    public static readonly IReadOnlyList<string> Credits =
    [
        "SARVO",
        "A toy city with a robot problem",
        " ",
        "Direction",
        "The Sarvo team",
        " ",
        "City planning, streets and traffic lights",
        "The street crew",
        " ",
        "Robots, cars and the people of the city",
        "The model shop",
        " ",
        "Rules of play, quests and the metro",
        "The rules desk",
        " ",
        "Story and dialogs",
        "The writers' room, over too much coffee",
        " ",
        "Sound, songs and radio stations",
        "The house band",
        " ",
        "Testing",
        "Every robot that fell off a roof for science",
        " ",
        "Thanks for playing!",
    ];

    // One definition for every visit of the menu.
    private static Template? creditsLine;

    private static void BuildCredits(SceneObject body, MenuPanelManager manager, Animator main)
    {
        var panel = CentredPanel(body, CreditsLabel, CreditsWidth, CreditsHeight);
        var backTop = CreditsHeight - Theme.Pad - Theme.ButtonHeight;
        var window = Theme.Node(panel, "Roll");
        var top = Theme.HeaderHeight + 12f;
        Theme.PlaceRow(window, Theme.Pad, top, Theme.Pad, backTop - Theme.Gap - top);
        var rise = backTop - Theme.Gap - top - CreditsLineHeight;
        var start = Theme.Node(window, "Start");
        var end = Theme.Node(window, "End");
        var lineSize = new Vector2(CreditsWidth - Theme.Pad * 2f, CreditsLineHeight);
        var bottom = new Vector2(0.5f, 0f);
        var from = Theme.PlaceAt(start, bottom, new Vector2(0f, CreditsLineHeight * 0.5f), lineSize);
        var to = Theme.PlaceAt(end, bottom, new Vector2(0f, CreditsLineHeight * 0.5f + rise), lineSize);

        window.Add(
            new CreditsManager
            {
                CreditsLines = [.. Credits],
                ScrollSpeed = CreditsScrollSpeed,
                TextSample = creditsLine ??= CreditsLine(lineSize),
                StartTextPosition = from,
                EndTextPosition = to,
                CreditsPanel = window,
                RadioManagerPrefub = SoundSetup.MakeRadio(),
            }
        );

        var back = BackButton(panel, "Back", Icon.Back);
        Theme.Place(back.Object, Theme.Pad, backTop, 300f, Theme.ButtonHeight);
        back.OnClick.Add(() => manager.OpenPanel(main));
    }

    /// <summary>A line of the credits: centred text on the window's bottom edge, as the start position is.</summary>
    private static Template CreditsLine(Vector2 size) =>
        new(
            "CreditsLine",
            root =>
            {
                Theme.PlaceAt(root, new Vector2(0.5f, 0f), Vector2.Zero, size);
                // Each copy shows its own line; the template's text only names it.
                var text = Theme.Label(
                    root,
                    CreditsLabel,
                    Theme.BodySize,
                    FontWeight.Regular,
                    TextAlignment.Center,
                    Palette.Text
                );
                Theme.Fill(text.Object);
                text.RaycastTarget = false;
            }
        );
}
