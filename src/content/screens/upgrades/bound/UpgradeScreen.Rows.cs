/*
 * Builds one stat's row on an upgrade page, with its level bar and its "MAX" plate. The layout is
 * fixed here, but the level, value and next texts start empty and are written by UpgradeRowLook
 * when it refreshes. A click on the row's button goes first to the row's UpgradeElement, then to
 * the shared UpgradeRows, which refreshes the active rows from the profile. The button and the
 * plate share one slot, and the refresh shows one or the other.
 */
namespace Sarvo.Content;

public static partial class UpgradeScreen
{
    public const float RowHeight = 116f;
    public const float RowGap = 12f;

    // Columns of a row, from its left edge, in reference canvas units.
    private const float BadgeLeft = 22f;
    private const float BadgeSide = 72f;
    private const float NameLeft = 112f;
    private const float NameWidth = 320f;
    private const float BarLeft = 452f;
    private const float BarWidth = 220f;
    private const float BarHeight = 26f;
    private const float ValueLeft = 696f;
    private const float ValueWidth = 186f;
    private const float ButtonWidth = 150f;
    /// <summary>
    /// Measured from the page's right edge, unlike the other columns. The value column ends at 696
    /// + 186 = 882, so PageWidth must be at least 882 + 150 + 22 = 1054, or the button covers the
    /// text.
    /// </summary>
    private const float ButtonRight = 22f;

    /// <summary>Separators between the level bar's five steps, in pixels.</summary>
    private const float StepGap = 4f;

    /// <summary>One stat: badge, name and hint, level and level bar, value now and next, and its upgrade button.</summary>
    private static UpgradeRowLook Row(SceneObject page, StatRow stat, Color color, float y, UpgradeRows rows)
    {
        var row = Theme.Node(page, "Row." + stat.Stat);
        Theme.PlaceRow(row, 0f, y, 0f, RowHeight);
        Theme.Rounded(row, "Face", Theme.ButtonRadius, Palette.PanelLight);

        var badge = Theme.Node(row, "Badge");
        // Centring gives (116 - 72) * 0.5 = 22 above and below, the same as BadgeLeft, so the
        // margin is even on three sides.
        Theme.Place(badge, BadgeLeft, (RowHeight - BadgeSide) * 0.5f, BadgeSide, BadgeSide);
        var disc = badge.AddComponent<Image>();
        disc.Texture = ThemeArt.Disc;
        disc.Color = Color.Lerp(color, Palette.Dark, 0.35f);
        disc.RaycastTarget = false;
        var mark = Theme.Picture(badge, "Icon", stat.Picture, Color.White);
        mark.PreserveAspect = true;
        // The inset of 15 on each side leaves the icon a 42-unit square inside the 72-unit disc.
        Theme.Fill(mark.Object, 15f, 15f, 15f, 15f);

        var name = Theme.Label(row, stat.Label, Theme.BodySize, FontWeight.Bold);
        name.Object.Name = "Name";
        Theme.Place(name.Object, NameLeft, 18f, NameWidth, 40f);
        var hint = Theme.Label(
            row,
            stat.Hint,
            Theme.SmallSize,
            FontWeight.Regular,
            TextAlignment.Left,
            Palette.TextDim
        );
        hint.Object.Name = "Hint";
        Theme.Place(hint.Object, NameLeft, 62f, NameWidth, 32f);

        var level = Theme.Label(
            row,
            "",
            Theme.SmallSize,
            FontWeight.Bold,
            TextAlignment.Left,
            Palette.TextDim
        );
        level.Object.Name = "Level";
        Theme.Place(level.Object, BarLeft, 22f, BarWidth, 30f);
        var bar = LevelBar(row, color);

        var value = Theme.Label(row, "", Theme.ButtonTextSize, FontWeight.Bold);
        value.Object.Name = "Value";
        Theme.Place(value.Object, ValueLeft, 14f, ValueWidth, 46f);
        var next = Theme.Label(
            row,
            "",
            Theme.SmallSize,
            FontWeight.Regular,
            TextAlignment.Left,
            Palette.TextDim
        );
        next.Object.Name = "Next";
        Theme.Place(next.Object, ValueLeft, 64f, ValueWidth, 32f);

        // No shortcut key, since many rows exist at once and one key could not tell them apart.
        var button = Theme.Button(row, "", Icon.Plus, Key.None, ButtonStyle.Primary);
        button.Object.Name = "Button.Upgrade." + stat.Stat;
        var buttonLeft = PageWidth - ButtonRight - ButtonWidth;
        Theme.Place(
            button.Object,
            buttonLeft,
            (RowHeight - Theme.ButtonHeight) * 0.5f,
            ButtonWidth,
            Theme.ButtonHeight
        );
        var max = MaxBadge(row, buttonLeft);

        // The Face child is looked up by name, so renaming it in the themed button makes this line
        // throw. The bar is handed over here because UpgradeRowLook itself never writes the
        // slider.
        var element = row.Add(
            new UpgradeElement
            {
                panel = stat.Tab,
                stat = stat.Stat,
                ButtonImage = button.Object.Find("Face")!.GetComponent<Image>(),
                progressBar = bar,
            }
        );
        // The properties are filled before the component is added, so a refresh on enabling finds
        // them; Refresh returns without writing anything when Element or Row is null.
        var look = row.Add(
            new UpgradeRowLook
            {
                Element = element,
                Row = stat,
                LevelText = level,
                ValueText = value,
                NextText = next,
                Button = button,
                MaxBadge = max,
            }
        );
        // Order matters: the upgrade must change the profile before the rows reread it, or they
        // would show the old level and point count.
        button.OnClick.Add(element.Upgrade);
        button.OnClick.Add(rows.RefreshAll);
        // This row is not added to the shared list here. The caller needs the returned look for
        // that, as RefreshAll reaches only the looks in that list.
        return look;
    }

    /// <summary>A bar of five steps that fills one step per upgrade level; it takes no pointer.</summary>
    private static Slider LevelBar(SceneObject row, Color color)
    {
        var obj = Theme.Node(row, "LevelBar");
        Theme.Place(obj, BarLeft, 62f, BarWidth, BarHeight);
        Theme.Rounded(obj, "Track", 8, Palette.Track);
        var area = Theme.Node(obj, "Fill Area");
        Theme.Fill(area, 3f, 3f, 3f, 3f);
        var fill = Theme.Node(area, "Fill");
        Theme.Fill(fill);
        Theme.Rounded(fill, "Colour", 6, color);
        // With five levels a step is 220 / 5 = 44 units, so the first separator covers 42 to 46
        // and the last 174 to 178. The fill is inset by 3, so level 1 ends at 3 + 214 / 5 = 45.8,
        // still under its separator.
        var step = BarWidth / UpgradeManager.MaxStatLevel;
        for (var i = 1; i < UpgradeManager.MaxStatLevel; i++)
        {
            var cut = Theme.Node(obj, "Step" + i);
            Theme.Place(cut, i * step - StepGap * 0.5f, 0f, StepGap, BarHeight);
            var image = cut.AddComponent<Image>();
            // Same colour as the row's face, so the separators look like gaps; they are added
            // after the fill in order to cover it.
            image.Color = Palette.PanelLight;
            image.RaycastTarget = false;
        }
        Theme.Rounded(obj, "Edge", 8, Palette.PanelEdge, frame: 2);
        var slider = obj.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill.GetComponent<RectTransform>();
        // White tints with no fade keep the bar's own colours, although the slider is not
        // interactable.
        slider.Colors = new ColorBlock(Color.White, Color.White, Color.White, Color.White, 0f);
        slider.MinValue = 0f;
        slider.MaxValue = UpgradeManager.MaxStatLevel;
        slider.WholeNumbers = true;
        slider.Value = 0f;
        return slider;
    }

    /// <summary>The gold "MAX" plate a maxed stat shows where its button was.</summary>
    private static SceneObject MaxBadge(SceneObject row, float left)
    {
        var plate = Theme.Node(row, "Max");
        // Takes the button's left edge and width, so the texts beside it need not move when the
        // stat is maxed.
        Theme.Place(plate, left, (RowHeight - ChipHeight) * 0.5f, ButtonWidth, ChipHeight);
        Theme.Rounded(plate, "Face", 24, Palette.Gold.WithAlpha(0.2f));
        Theme.Rounded(plate, "Edge", 24, Palette.Gold, frame: 2);
        var text = Theme.Label(
            plate,
            "MAX",
            Theme.BodySize,
            FontWeight.Bold,
            TextAlignment.Center,
            Palette.Gold
        );
        Theme.Fill(text.Object);
        // Hidden until a refresh finds the stat at its highest level.
        plate.SetActive(false);
        return plate;
    }
}
