/*
 * Supplies the icon and badge colour that CityMap.Landmarks draws for a landmark. Of picks a
 * bitmap and BadgeOf a colour from the same id, and the two switches group the ids alike, so a new
 * landmark kind usually needs an arm in both. CityMapCanvas.Glyph paints the '#' cells and skips
 * the others, first row at the top.
 */
namespace Sarvo.Content;

/// <summary>The map's landmark icons, 7 x 7 cells each.</summary>
internal static class CityMapGlyphs
{
    /// <summary>
    /// With a cell of 2 pixels, the first row here fills columns 2 to 4, which is 6 pixels in the
    /// middle of a 14-pixel icon.
    /// </summary>
    public static readonly string[] Cross =
    [
        "..###..",
        "..###..",
        "#######",
        "#######",
        "#######",
        "..###..",
        "..###..",
    ];
    public static readonly string[] Star =
    [
        "...#...",
        "..###..",
        "#######",
        ".#####.",
        "..###..",
        ".##.##.",
        "##...##",
    ];
    public static readonly string[] Anchor =
    [
        "..###..",
        "...#...",
        "#######",
        "...#...",
        "#..#..#",
        "##.#.##",
        ".#####.",
    ];
    /// <summary>
    /// The blank first and last rows count towards the height, which keeps the shape centred on the
    /// badge.
    /// </summary>
    public static readonly string[] Gun =
    [
        ".......",
        "#######",
        "#######",
        "####...",
        "###....",
        "##.....",
        ".......",
    ];
    public static readonly string[] Metro =
    [
        "#.....#",
        "##...##",
        "###.###",
        "#.###.#",
        "#..#..#",
        "#.....#",
        "#.....#",
    ];
    public static readonly string[] Heli =
    [
        "#.....#",
        "#.....#",
        "#.....#",
        "#######",
        "#.....#",
        "#.....#",
        "#.....#",
    ];
    public static readonly string[] Shield =
    [
        "#######",
        "#.....#",
        "#.###.#",
        "#.###.#",
        ".#.#.#.",
        "..#.#..",
        "...#...",
    ];
    public static readonly string[] Skull =
    [
        ".#####.",
        "#######",
        "#..#..#",
        "#######",
        ".#####.",
        ".#.#.#.",
        ".......",
    ];
    public static readonly string[] CarPark =
    [
        "######.",
        "##...##",
        "##...##",
        "######.",
        "##.....",
        "##.....",
        "##.....",
    ];

    /// <summary>
    /// Returns the shared array itself, so callers must not change its rows. An id without an arm
    /// gets the CarPark icon.
    /// </summary>
    public static string[] Of(Landmark id) =>
        id switch
        {
            Landmark.Hospital => Cross,
            Landmark.PoliceStation => Star,
            Landmark.ContainerPort or Landmark.FerryPort => Anchor,
            Landmark.WeaponShopOldTown or Landmark.WeaponShopDocks => Gun,
            Landmark.MetroDowntown or Landmark.MetroOldTown or Landmark.MetroHousing => Metro,
            Landmark.Helipad => Heli,
            Landmark.MilitaryYard => Shield,
            Landmark.GangTurf => Skull,
            _ => CarPark,
        };

    /// <summary>
    /// The colour fills the badge disc and also outlines the landmark's footprint. The icon is
    /// drawn on it in Palette.Text, so a new colour must contrast with that.
    /// </summary>
    public static Color BadgeOf(Landmark id) =>
        id switch
        {
            Landmark.Hospital => Palette.HeroRed,
            Landmark.PoliceStation => Palette.HeroBlue,
            Landmark.ContainerPort or Landmark.FerryPort => Color.Hex(0x1F5F8B),
            Landmark.WeaponShopOldTown or Landmark.WeaponShopDocks => Palette.Orange,
            Landmark.MetroDowntown or Landmark.MetroOldTown or Landmark.MetroHousing => Color.Hex(0xC8283C),
            Landmark.Helipad => Palette.Gold,
            Landmark.MilitaryYard => Color.Hex(0x5A6B3A),
            Landmark.GangTurf => Palette.Violet,
            _ => Color.Hex(0x2F7FD0),
        };
}
