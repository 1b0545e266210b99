/*
 * Fills the bodies of the main, levels, settings and loading panels and wires their controls.
 * `Build` calls each builder once, after every panel's animator exists, because the click handlers
 * capture the animators they open. Except for the loading panel, a builder first sums its rows
 * into a height for the centred panel, then walks `y` down past the same rows, so a row added to
 * one must be added to the other. Moves between panels go through the shared `MenuPanelManager`,
 * and the level select gets the loading panel. The level tile template is kept in a static field
 * across builds.
 */
namespace Sarvo.Content;

/// <summary>The four panels' contents.</summary>
public static partial class MenuScreen
{
    private const float MainWidth = 520f;
    /// <summary>
    /// Canvas units. Three tiles of 220 with two gaps of 28 take 716, so the tile row fits inside
    /// the side padding; a higher `LevelsCount` or a larger tile has to be checked against this
    /// width.
    /// </summary>
    private const float LevelsWidth = 1040f;
    private const float SettingsWidth = 820f;
    /// <summary>
    /// Also sizes the card's icon, at 0.6 of this, while the title and the line under it use fixed
    /// offsets that end at 92.
    /// </summary>
    private const float HeroCardHeight = 112f;

    private static void BuildMain(
        SceneObject body,
        MenuPanelManager manager,
        Animator levels,
        Animator settings,
        Animator credits
    )
    {
        // Must equal the number of buttons below. Four buttons have three gaps between them, hence
        // `rows - 1` in the height; the last step of `y` is not needed for that sum.
        const int rows = 4;
        var height = Theme.Pad * 2f + rows * Theme.ButtonHeight + (rows - 1) * Theme.Gap;
        var panel = CentredPanel(body, null, MainWidth, height);
        var inner = MainWidth - Theme.Pad * 2f;
        var y = Theme.Pad;

        var play = Theme.Button(panel, "Play", Icon.Play, Key.Enter, ButtonStyle.Primary);
        Theme.Place(play.Object, Theme.Pad, y, inner, Theme.ButtonHeight);
        play.OnClick.Add(() => manager.OpenPanel(levels));
        y += Theme.ButtonHeight + Theme.Gap;

        var open = Theme.Button(panel, "Settings", Icon.Settings);
        Theme.Place(open.Object, Theme.Pad, y, inner, Theme.ButtonHeight);
        // Shown only on the main panel, so the toggle always opens the settings.
        open.OnClick.Add(() => manager.SwitchPanel(settings));
        y += Theme.ButtonHeight + Theme.Gap;

        var roll = Theme.Button(panel, CreditsLabel, Icon.Info);
        Theme.Place(roll.Object, Theme.Pad, y, inner, Theme.ButtonHeight);
        roll.OnClick.Add(() => manager.OpenPanel(credits));
        y += Theme.ButtonHeight + Theme.Gap;

        // A back button, so Escape on the main panel triggers the exit, as it triggers Back on the
        // other panels.
        var exit = BackButton(panel, "Exit", Icon.Close);
        Theme.Place(exit.Object, Theme.Pad, y, inner, Theme.ButtonHeight);
        exit.OnClick.Add(manager.ExitApplication);
    }

    /// <summary>
    /// Stacks the tile row, the hero caption, the hero cards and Back, and returns the level select
    /// so that `Build` can hand it out with the panels.
    /// </summary>
    private static LevelSelectManager BuildLevels(
        SceneObject body,
        MenuPanelManager manager,
        Animator main,
        Animator loading
    )
    {
        // Used three times: for the row's height, for the `TileRow` layout and for the template,
        // so the three agree.
        var tile = new Vector2(220f, 200f);
        var height =
            Theme.HeaderHeight
            + 20f
            + tile.Y
            + 28f
            + 40f
            + 12f
            + HeroCardHeight
            + 28f
            + Theme.ButtonHeight
            + Theme.Pad;
        var panel = CentredPanel(body, "Choose a level", LevelsWidth, height);
        var y = Theme.HeaderHeight + 20f;

        var row = Theme.Node(panel, "LevelButtons");
        Theme.PlaceRow(row, Theme.Pad, y, Theme.Pad, tile.Y);
        var layout = row.AddComponent<TileRow>();
        layout.TileSize = tile;
        layout.Gap = 28f;
        var select = row.AddComponent<LevelSelectManager>();
        select.MenuPanelManager = manager;
        select.LoadingPanel = loading;
        select.LevelsCount = LevelsCount;
        // The template is made on the first build and reused later, so the size it captured then
        // stays in force for later visits.
        select.LevelButtonPrefab = levelTile ??= LevelTile(tile);
        y += tile.Y + 28f;

        var caption = Theme.Label(
            panel,
            "Hero",
            Theme.BodySize,
            FontWeight.Bold,
            TextAlignment.Left,
            Palette.TextDim
        );
        Theme.PlaceRow(caption.Object, Theme.Pad + 4f, y, Theme.Pad, 40f);
        y += 40f + 12f;
        HeroCards(panel, y);
        y += HeroCardHeight + 28f;

        var back = BackButton(panel, "Back", Icon.Back);
        Theme.Place(back.Object, Theme.Pad, y, 300f, Theme.ButtonHeight);
        back.OnClick.Add(() => manager.OpenPanel(main));
        return select;
    }

    // One definition for every visit of the menu; the pool keys its copies by the template's name.
    private static Template? levelTile;

    /// <summary>
    /// The level tile template: the theme's tile with its stars off and its lock hidden, which the level button turns
    /// on for an available level's earned stars, or shows when the level is locked.
    /// </summary>
    private static Template LevelTile(Vector2 size) =>
        new(
            "LevelTile",
            root =>
            {
                root.AddComponent<RectTransform>();
                var button = Theme.LevelButton(root, 0, 0, locked: false, size);
                Theme.Fill(button.Object);
                var face = button.Object.Find("Face")!;
                var stars = new SceneObject[3];
                // Child names count from 1 while the array counts from 0: index 0 takes
                // "Stars/Star1/Earned" and index 2 takes "Stars/Star3/Earned". The paths must
                // match what the theme's level button builds.
                for (var i = 0; i < stars.Length; i++)
                    stars[i] = face.Find("Stars/Star" + (i + 1) + "/Earned")!;
                var padlock = Theme.IconImage(face, Icon.Lock, Palette.Text);
                // Anchored to the face's top right corner and moved 30 units inwards on both axes.
                Theme.PlaceAt(
                    padlock.Object,
                    new Vector2(1f, 1f),
                    new Vector2(-30f, -30f),
                    new Vector2(36f, 36f)
                );
                var level = root.AddComponent<LevelButtonController>();
                level.Stars = stars;
                level.Button = button;
                level.LevelText = button.GetComponent<ThemeButtonLook>()!.Label as Text;
                // `LockMark` finds the button below this root by itself and compares its
                // `Interactable` state each frame, so code that locks a tile only has to change
                // the button.
                root.AddComponent<LockMark>().Padlock = padlock.Object;
                button.OnClick.Add(level.SelectLevel);
            }
        );

    /// <summary>
    /// Splits the inner width into two equal cards with one gap between them and hands both to a
    /// single picker, which keeps exactly the chosen hero's frame lit.
    /// </summary>
    private static void HeroCards(SceneObject panel, float y)
    {
        var width = (LevelsWidth - Theme.Pad * 2f - Theme.Gap) * 0.5f;
        var picker = panel.AddComponent<HeroPicker>();
        var driver = HeroCard(
            panel,
            "Driver",
            "Takes the city's cars",
            Icon.SteeringWheel,
            out var driverMark
        );
        Theme.Place(driver.Object, Theme.Pad, y, width, HeroCardHeight);
        var shifter = HeroCard(panel, "Shifter", "Turns into a car", Icon.Transform, out var shifterMark);
        Theme.Place(shifter.Object, Theme.Pad + width + Theme.Gap, y, width, HeroCardHeight);
        // `HeroPicker` reads these in its `OnCreate` and skips the ones that are null, so they
        // have to be set before it runs; a button set later would get no click handler.
        picker.Driver = driver;
        picker.Shifter = shifter;
        picker.DriverMark = driverMark;
        picker.ShifterMark = shifterMark;
    }

    /// <summary>A wide card with the hero's icon, name and one line about it, and a gold frame while chosen.</summary>
    private static Button HeroCard(
        SceneObject parent,
        string name,
        string line,
        Icon icon,
        out SceneObject mark
    )
    {
        // The button's own label is empty because the card draws a title and a second line. The
        // icon it makes is then looked up by name, "Icon." plus the enum value, and enlarged.
        var button = Theme.Button(parent, "", icon);
        button.Object.Name = "Hero." + name;
        var face = button.Object.Find("Face")!;
        var picture = face.Find("Icon." + icon)!;
        // 112 * 0.6 gives 67.2. The icon's centre sits half of that past the padding, and the
        // texts start one more padding after its right edge, at `Pad * 2 + side`.
        var side = HeroCardHeight * 0.6f;
        Theme.PlaceAt(
            picture,
            new Vector2(0f, 0.5f),
            new Vector2(Theme.Pad + side * 0.5f, 0f),
            new Vector2(side, side)
        );
        var title = Theme.Label(face, name, Theme.ButtonTextSize, FontWeight.Bold);
        Theme.PlaceRow(title.Object, Theme.Pad * 2f + side, 14f, Theme.Pad, 44f);
        var about = Theme.Label(
            face,
            line,
            Theme.SmallSize,
            FontWeight.Regular,
            TextAlignment.Left,
            Palette.TextDim
        );
        Theme.PlaceRow(about.Object, Theme.Pad * 2f + side, 58f, Theme.Pad, 34f);
        mark = Theme.Rounded(button.Object, "Chosen", Theme.ButtonRadius, Palette.Accent, frame: 4).Object;
        // Points the button's look at the visible title in place of the empty label, so whatever
        // it does to its label reaches the title.
        button.GetComponent<ThemeButtonLook>()!.Label = title;
        return button;
    }

    private const float SettingsRowGap = 4f;

    private static void BuildSettings(SceneObject body, MenuPanelManager manager, Animator main)
    {
        // Six rows a little closer than elsewhere, so the developer's extra button still fits below the logo.
        // Development builds get one more row: a button that deletes every saved entry.
        var developer = SystemInfo.IsDevelopmentBuild;
        // The 6 counts two sliders, two volume toggles, the quest arrow and the tutorial switch.
        // The developer part adds one gap and one button, matching the step of `y` after the early
        // return.
        var height =
            Theme.HeaderHeight
            + 20f
            + 6f * (Theme.RowHeight + SettingsRowGap)
            + 12f
            + Theme.ButtonHeight
            + (developer ? Theme.Gap + Theme.ButtonHeight : 0f)
            + Theme.Pad;
        var panel = CentredPanel(body, "Settings", SettingsWidth, height);
        // One settings object serves both volume sliders.
        var volumes = SoundSetup.AddSettings(panel);
        var y = Theme.HeaderHeight + 20f;
        var music = Theme.Slider(panel, "Music", BaseProfile.MusicVolume);
        // For a slider the row is its parent object, so that is what gets placed; the toggles
        // below are placed directly.
        Theme.PlaceRow(music.Object.Parent!, Theme.Pad, y, Theme.Pad, Theme.RowHeight);
        SoundSetup.BindVolumeSlider(music, volumes, SoundManager.SoundType.Music);
        y += Theme.RowHeight + SettingsRowGap;
        var sounds = Theme.Slider(panel, "Sounds", BaseProfile.SoundVolume);
        Theme.PlaceRow(sounds.Object.Parent!, Theme.Pad, y, Theme.Pad, Theme.RowHeight);
        SoundSetup.BindVolumeSlider(sounds, volumes, SoundManager.SoundType.Sound);
        y += Theme.RowHeight + SettingsRowGap;
        // Starts on for any volume above zero and off at exactly zero. Its binding takes the
        // slider, so the slider must be built first.
        var musicOn = Theme.Toggle(panel, "Music on", BaseProfile.MusicVolume > 0f);
        Theme.PlaceRow(musicOn.Object, Theme.Pad, y, Theme.Pad, Theme.RowHeight);
        SoundSetup.BindVolumeToggle(musicOn, SoundManager.SoundType.Music, music);
        y += Theme.RowHeight + SettingsRowGap;
        var soundsOn = Theme.Toggle(panel, "Sounds on", BaseProfile.SoundVolume > 0f);
        Theme.PlaceRow(soundsOn.Object, Theme.Pad, y, Theme.Pad, Theme.RowHeight);
        SoundSetup.BindVolumeToggle(soundsOn, SoundManager.SoundType.Sound, sounds);
        y += Theme.RowHeight + SettingsRowGap;
        var arrow = QuestArrowSetting.Add(panel);
        Theme.PlaceRow(arrow.Object, Theme.Pad, y, Theme.Pad, Theme.RowHeight);
        y += Theme.RowHeight + SettingsRowGap;
        TutorialSwitch.Add(panel, y);
        // A shorter gap before the buttons keeps the developer's extra row on screen.
        y += Theme.RowHeight + SettingsRowGap + 12f;

        var inner = SettingsWidth - Theme.Pad * 2f;
        // Back and Reset share one line: two halves and the gap add up to `inner`.
        var half = (inner - Theme.Gap) * 0.5f;
        var back = BackButton(panel, "Back", Icon.Back);
        Theme.Place(back.Object, Theme.Pad, y, half, Theme.ButtonHeight);
        back.OnClick.Add(() => manager.OpenPanel(main));
        var reset = Theme.Button(panel, "Reset progress", Icon.Restart);
        Theme.Place(reset.Object, Theme.Pad + half + Theme.Gap, y, half, Theme.ButtonHeight);
        reset.OnClick.Add(manager.ResetSaves);
        if (!developer)
            return;
        y += Theme.ButtonHeight + Theme.Gap;
        var clear = Theme.Button(panel, "Clear all data", Icon.Close);
        Theme.Place(clear.Object, Theme.Pad, y, inner, Theme.ButtonHeight);
        // The component handles the click itself, so no handler is added here.
        clear.Object.AddComponent<ClearPrefsButton>();
    }

    /// <summary>
    /// Has no buttons and no back key, so the player cannot leave this panel from its own controls.
    /// It sits 120 units lower than the other panels, which is why it does not use `CentredPanel`.
    /// </summary>
    private static void BuildLoading(SceneObject body)
    {
        const float width = 560f;
        const float height = 200f;
        var panel = Theme.Panel(body, null);
        Theme.Place(panel, (Width - width) * 0.5f, PanelsTop + 120f, width, height);
        var spin = Theme.IconImage(panel, Icon.Restart, Palette.Accent);
        Theme.PlaceAt(
            spin.Object,
            new Vector2(0f, 0.5f),
            new Vector2(Theme.Pad + 60f, 0f),
            new Vector2(96f, 96f)
        );
        spin.Object.AddComponent<Spinner>();
        var text = Theme.Label(panel, "Loading the city", Theme.HeadingSize, FontWeight.Bold);
        // The 96 unit icon is centred at `Pad + 60` and so ends at `Pad + 108`; the text's left
        // inset of `Pad * 2 + 120` keeps it clear of the spinning icon.
        Theme.Fill(text.Object, Theme.Pad * 2f + 120f, 0f, Theme.Pad, 0f);
    }
}
