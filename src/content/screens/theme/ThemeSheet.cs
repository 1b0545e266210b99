/*
 * Builds a static showcase tree from the builders of Theme. Build makes a root of reference size,
 * then runs one method per section; each makes its widgets with sample values and then sets their
 * rectangles from the top left of the root or of the section's panel. The sections share no state,
 * only the layout constants, which are chained so that moving one panel edge shifts what lies
 * beside or below it. Nothing is kept between calls, so a second call to Build makes a second
 * tree.
 */
namespace Sarvo.Content;

/// <summary>
/// Every widget of the theme on one screen, for looking at it and for pictures of it: the stat bars and money, the
/// title, the menu buttons in each state, settings rows, level tiles with stars, the whole icon set and the
/// on-screen controls. Laid out on the 1920x1080 reference with even margins, so it fits any 16:9 screen.
/// </summary>
public static class ThemeSheet
{
    /// <summary>
    /// Both the margin to the screen edge and the gap between neighbouring panels.
    /// </summary>
    private const float M = 24f;

    /// <summary>Builds the sheet under a canvas (or any full-screen object) and returns its root.</summary>
    public static SceneObject Build(SceneObject canvas)
    {
        // Centred with a fixed size instead of stretched, so the absolute coordinates of the
        // sections hold whatever the size of the parent.
        var root = Theme.Node(canvas, "ThemeSheet");
        root.GetComponent<RectTransform>()!
            .Set(
                new Vector2(0.5f, 0.5f),
                new Vector2(0.5f, 0.5f),
                new Vector2(0.5f, 0.5f),
                Vector2.Zero,
                new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight)
            );
        Hud(root);
        Title(root);
        TopButtons(root);
        Settings(root);
        States(root);
        Levels(root);
        IconGrid(root);
        Controls(root);
        return root;
    }

    private static void Hud(SceneObject root)
    {
        // Rows step by 64 units, giving tops of 24, 88 and 152, with the counters at 212. The two
        // chips and their gap, 212 + 16 + 212, span the 440 of the bars.
        var health = Theme.Bar(root, Icon.Heart, Palette.Health, "Health");
        Theme.Place(health.Object, M, M, 440f, Theme.BadgeSize);
        health.Value = 0.72f;
        var stamina = Theme.Bar(root, Icon.Stamina, Palette.Stamina, "Stamina");
        Theme.Place(stamina.Object, M, M + 64f, 440f, Theme.BadgeSize);
        stamina.Value = 0.45f;
        var xp = Theme.Bar(root, Icon.Experience, Palette.Experience, "Experience");
        Theme.Place(xp.Object, M, M + 128f, 440f, Theme.BadgeSize);
        xp.Value = 0.3f;
        var money = Theme.Counter(root, Icon.Money, "12 450", Palette.Gold);
        Theme.Place(money, M, M + 192f - 4f, 212f, 48f);
        var ammo = Theme.Counter(root, Icon.Ammo, "30 / 120", Palette.Text);
        Theme.Place(ammo, M + 228f, M + 192f - 4f, 212f, 48f);
    }

    private static void Title(SceneObject root)
    {
        var logo = Theme.Picture(root, "Logo", Logo.Texture, Color.White);
        logo.PreserveAspect = true;
        // 960 is the middle of the reference width, so half the logo's width is taken off; the
        // height follows from its aspect.
        Theme.Place(logo.Object, 960f - 300f, M - 6f, 600f, 600f / Logo.Aspect);
    }

    private static void TopButtons(SceneObject root)
    {
        var icons = new[] { Icon.Map, Icon.Settings, Icon.Pause };
        var keys = new[] { Key.M, Key.None, Key.Escape };
        // The two arrays are matched by index and must stay equally long.
        for (var i = 0; i < icons.Length; i++)
        {
            var b = Theme.IconButton(root, icons[i], keys[i]);
            // Counts leftwards from the right margin: x is 1812, 1712 and 1612, so the first icon
            // ends up rightmost.
            Theme.Place(
                b.Object,
                1920f - M - Theme.ButtonHeight - i * (Theme.ButtonHeight + Theme.Gap),
                M + 8f,
                Theme.ButtonHeight,
                Theme.ButtonHeight
            );
        }
    }

    /// <summary>
    /// The counters of Hud end at 260, so this leaves 8 units below them.
    /// </summary>
    private const float PanelTop = 268f;
    private const float SettingsWidth = 660f;
    private const float StatesWidth = 600f;
    private const float PanelHeight = 500f;

    private static void Settings(SceneObject root)
    {
        var panel = Theme.Panel(root, "Settings");
        Theme.Place(panel, M, PanelTop, SettingsWidth, PanelHeight);
        var y = Theme.HeaderHeight + 12f;
        // The slider component sits on a child of its row, so the parent is what gets placed; a
        // toggle sits on the row itself. Each += moves y before it is passed, giving tops of 108,
        // 184, 260, 336 and 412.
        Row(Theme.Slider(panel, "Music", 0.7f).Object.Parent!, y);
        Row(Theme.Slider(panel, "Sounds", 0.45f).Object.Parent!, y += Theme.RowHeight + 4f);
        Row(Theme.Slider(panel, "Camera speed", 0.25f).Object.Parent!, y += Theme.RowHeight + 4f);
        Row(Theme.Toggle(panel, "Sun shadows", true).Object, y += Theme.RowHeight + 4f);
        Row(Theme.Toggle(panel, "Show frame rate", false).Object, y += Theme.RowHeight + 4f);

        void Row(SceneObject row, float top) =>
            Theme.PlaceRow(row, Theme.Pad, top, Theme.Pad, Theme.RowHeight);
    }

    private static void States(SceneObject root)
    {
        var panel = Theme.Panel(root, "Buttons");
        Theme.Place(panel, M + SettingsWidth + M, PanelTop, StatesWidth, PanelHeight);
        var states = new[]
        {
            SelectionState.Normal,
            SelectionState.Hover,
            SelectionState.Pressed,
            SelectionState.Disabled,
        };
        const float caption = 132f;
        // Two equal buttons share what the padding, caption column and gap leave: (600 - 56 - 132
        // - 16) / 2 = 198.
        var width = (StatesWidth - Theme.Pad * 2f - caption - Theme.Gap) * 0.5f;
        for (var i = 0; i < states.Length; i++)
        {
            var y = Theme.HeaderHeight + 16f + i * (Theme.ButtonHeight + 10f);
            var name = Theme.Label(
                panel,
                states[i].ToString(),
                Theme.SmallSize,
                FontWeight.Regular,
                TextAlignment.Left,
                Palette.TextDim
            );
            // Leaves out the lip's height, so the caption matches the raised face and not the
            // whole button.
            Theme.Place(name.Object, Theme.Pad, y, caption, Theme.ButtonHeight - Theme.LipHeight);
            var x = Theme.Pad + caption;
            var primary = Theme.Button(
                panel,
                "Play",
                Icon.Play,
                i == 0 ? Key.Enter : Key.None,
                ButtonStyle.Primary
            );
            Theme.Place(primary.Object, x, y, width, Theme.ButtonHeight);
            Preview(primary, states[i]);
            var secondary = Theme.Button(panel, "Back", Icon.Back, i == 0 ? Key.Escape : Key.None);
            Theme.Place(secondary.Object, x + width + Theme.Gap, y, width, Theme.ButtonHeight);
            Preview(secondary, states[i]);
        }
    }

    /// <summary>Shows a state whatever the pointer does, so the sheet has every state at once.</summary>
    private static void Preview(Button button, SelectionState state)
    {
        if (state == SelectionState.Normal)
            return;
        // Disabled is a real state of the button, so its colours and ThemeButtonLook follow
        // without a preview.
        if (state == SelectionState.Disabled)
        {
            button.Interactable = false;
            return;
        }
        // The button itself stays in its normal state, so the wanted colour is put in that slot of
        // its own colour block.
        var c = button.Colors;
        button.Colors = c with { Normal = state == SelectionState.Hover ? c.Hover : c.Pressed };
        // The tint alone would not sink the face; the preview state does, and Refresh applies it
        // now instead of on the next frame.
        var look = button.GetComponent<ThemeButtonLook>()!;
        look.Preview = state;
        look.Refresh();
    }

    private static void Levels(SceneObject root)
    {
        // Takes the width left of the other two panels: left is 1332, so width is 564.
        var left = M + SettingsWidth + M + StatesWidth + M;
        var width = 1920f - M - left;
        var panel = Theme.Panel(root, "Levels");
        Theme.Place(panel, left, PanelTop, width, PanelHeight);
        // Three columns with two gaps between them: (564 - 56 - 32) / 3, about 158.7 wide.
        var tile = new Vector2((width - Theme.Pad * 2f - Theme.Gap * 2f) / 3f, 176f);
        int[] stars = [3, 2, 1, 0, 0, 0];
        for (var i = 0; i < 6; i++)
        {
            // Tiles 5 and 6 are locked, while tile 4 is open without stars, so both looks of an
            // unearned level appear.
            var b = Theme.LevelButton(panel, i + 1, stars[i], locked: i >= 4, tile);
            Theme.Place(
                b.Object,
                Theme.Pad + (i % 3) * (tile.X + Theme.Gap),
                Theme.HeaderHeight + 20f + (i / 3) * (tile.Y + Theme.Gap),
                tile.X,
                tile.Y
            );
        }
    }

    /// <summary>
    /// The bottom strip runs from 792 to the lower margin, which makes it 264 high.
    /// </summary>
    private const float BottomTop = PanelTop + PanelHeight + M;
    private const float BottomHeight = 1080f - M - BottomTop;
    private const float GridWidth = 1140f;

    private static void IconGrid(SceneObject root)
    {
        var panel = Theme.Panel(root, null, "Icons");
        Theme.Place(panel, M, BottomTop, GridWidth, BottomHeight);
        const int columns = 20;
        var cell = (GridWidth - Theme.Pad * 2f) / columns;
        // Rounds up, so a partly filled last row counts: 41 icons would give 3 rows.
        var rows = (Icons.Count + columns - 1) / columns;
        // Centres the rows in the panel, which has no title bar. A cell is 54.2 units, so four
        // rows (80 icons) fit; a fifth would make this negative.
        var top = (BottomHeight - rows * cell) * 0.5f;
        for (var i = 0; i < Icons.Count; i++)
        {
            // The cast relies on the Icon values running from 0 without gaps. Icons 3, 10, 17 and
            // so on take the accent colour to show tinting.
            var image = Theme.IconImage(panel, (Icon)i, i % 7 == 3 ? Palette.Accent : Palette.Text);
            // The icon fills 76% of its cell, with 12% free on each side.
            Theme.Place(
                image.Object,
                Theme.Pad + (i % columns) * cell + cell * 0.12f,
                top + (i / columns) * cell + cell * 0.12f,
                cell * 0.76f,
                cell * 0.76f
            );
        }
    }

    private static void Controls(SceneObject root)
    {
        var left = M + GridWidth + M;
        const float stickSize = BottomHeight - 24f;
        var stick = Theme.Stick(root, stickSize);
        Theme.Place(stick.Base, left, BottomTop + 12f, stickSize, stickSize);
        // Shows the thumb pushed right and up; y grows upwards here, unlike in Place.
        stick.Thumb.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(34f, 22f);
        var actions = new[]
        {
            Icon.Jump,
            Icon.Sprint,
            Icon.Crouch,
            Icon.Rope,
            Icon.Fly,
            Icon.Kick,
            Icon.GetIn,
            Icon.Transform,
        };
        var keys = new[] { Key.Space, Key.LeftShift, Key.C, Key.Q, Key.G, Key.X, Key.E, Key.F };
        const float size = 96f;
        var x0 = left + stickSize + 20f;
        // Spreads four columns up to the right margin: x0 is 1448, so the gap is (448 - 384) / 3,
        // about 21.3.
        var gap = (1920f - M - x0 - size * 4f) / 3f;
        for (var i = 0; i < actions.Length; i++)
        {
            var b = Theme.ActionButton(root, actions[i], keys[i], size);
            Theme.Place(
                b.Object,
                x0 + (i % 4) * (size + gap),
                BottomTop + 20f + (i / 4) * (size + 32f),
                size,
                size
            );
        }
    }
}
