/*
 * Builds the left-hand panel of the big map, pairing each mark's picture with its meaning and
 * listing usage hints below. BuildBigMap calls Legend once, while it assembles the big map's root.
 * Legend sizes the panel from the number of rows and hints, then walks a running y down the panel
 * to place them, so a new entry in either list makes the panel grow by itself.
 */
using SarvoGame.MiniMap;

namespace Sarvo.Content;

// The big map's legend: what each mark means, and how to use the map.
public static partial class MapScreen
{
    /// <summary>The legend's rows: picture and meaning, top to bottom.</summary>
    public static IReadOnlyList<(Texture Picture, string Label)> LegendRows() =>
        [
            (MapArt.HeroArrow, "You"),
            (MapArt.Badge(Icon.Waypoint, MapArt.UserMarkColor), "Your mark"),
            (MapArt.Badge(Icon.Quest, MapArt.QuestColor), "Quest"),
            (MapArt.Badge(Icon.Waypoint, MapArt.TargetColor), "Quest target"),
            (MapArt.Badge(Icon.Hospital, MapArt.HospitalColor), "Hospital"),
            (MapArt.Badge(Icon.Police, MapArt.PoliceColor), "Police"),
            (MapArt.Badge(Icon.Shop, MapArt.ShopColor), "Weapon shop"),
            // As the stations' own marks show them.
            (MetroArt.Mark.Atlas, "Metro"),
            (MapArt.Badge(Icon.Copter, MapArt.HelipadColor), "Helipad"),
        ];

    /// <summary>How the big map is used, one line each.</summary>
    public static readonly string[] Hints =
    [
        "Drag to move",
        "Wheel or pinch to zoom",
        "Hold to set your mark",
    ];

    private static void Legend(SceneObject root)
    {
        var rows = LegendRows();
        // Must add up the same steps as y takes below, plus the bottom padding; a spacing changed
        // in one place only leaves the content overflowing or off balance. Nine rows of 56 take
        // 504 units.
        var height =
            Theme.HeaderHeight
            + 12f
            + rows.Count * LegendRow
            + 20f
            + Hints.Length * (Theme.SmallSize + 12f)
            + Theme.Pad;
        var panel = Theme.Panel(root, "Map", LegendName);
        Theme.Place(panel, Theme.Margin, (Canvas.ReferenceHeight - height) * 0.5f, LegendWidth, height);
        panel.AddComponent<MapLegendManager>();
        var y = Theme.HeaderHeight + 12f;
        foreach (var (picture, label) in rows)
        {
            var row = Theme.Node(panel, "Row." + label);
            Theme.PlaceRow(row, Theme.Pad, y, Theme.Pad, LegendRow);
            var icon = Theme.Picture(row, "Icon", picture, Color.White);
            icon.PreserveAspect = true;
            // Anchored to the row's left middle and shifted by half its side (22 of 44), so the
            // icon's left edge meets the row's.
            Theme.PlaceAt(
                icon.Object,
                new Vector2(0f, 0.5f),
                new Vector2(LegendIcon * 0.5f, 0f),
                new Vector2(LegendIcon, LegendIcon)
            );
            var text = Theme.Label(row, label, Theme.BodySize);
            Theme.Fill(text.Object, LegendIcon + Theme.Gap, 0f, 0f, 0f);
            y += LegendRow;
        }
        y += 20f;
        foreach (var hint in Hints)
        {
            var text = Theme.Label(
                panel,
                hint,
                Theme.SmallSize,
                FontWeight.Regular,
                TextAlignment.Left,
                Palette.TextDim
            );
            // Each line is 4 units taller than its text and the step is 12, which leaves 8 between
            // hints.
            Theme.PlaceRow(text.Object, Theme.Pad, y, Theme.Pad, Theme.SmallSize + 4f);
            y += Theme.SmallSize + 12f;
        }
    }
}
