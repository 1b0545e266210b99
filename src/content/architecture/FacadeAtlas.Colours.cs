/*
 * Mixes the named shades once, as static fields, and supplies the small per-texel helpers that the
 * atlas's painting methods share. BuildingLook also takes some wall shades from here, so a change
 * to one reaches both the painted bands and the plain parts of a building.
 */
namespace Sarvo.Content;

/// <summary>The atlas's shades, each mixed from the palette so the kit stays in one family of colours.</summary>
public static partial class FacadeAtlas
{
    public static readonly Color Ochre = Color.Lerp(Palette.Plaster, Palette.Gold, 0.38f);
    public static readonly Color Rose = Color.Lerp(Palette.Plaster, Palette.Brick, 0.32f);
    public static readonly Color Teal = Color.Lerp(Palette.Glass, Palette.Water, 0.6f);
    public static readonly Color RedMetal = Color.Lerp(Palette.Brick, Palette.Dark, 0.2f);
    public static readonly Color PoliceBlue = Color.Lerp(Palette.HeroBlue, Palette.Dark, 0.25f);
    public static readonly Color MetroBlue = Color.Lerp(Palette.HeroBlue, Palette.Dark, 0.45f);
    public static readonly Color HousingLightWall = Color.Lerp(Palette.Concrete, Color.White, 0.25f);
    public static readonly Color HousingWarmWall = Color.Lerp(Palette.Concrete, Palette.Sand, 0.55f);
    public static readonly Color Frame = Color.Lerp(Palette.Kerb, Color.White, 0.5f);
    public static readonly Color DarkFrame = Color.Lerp(Palette.Dark, Palette.Metal, 0.25f);
    public static readonly Color LitWindow = Color.Lerp(Palette.Gold, Color.White, 0.45f);

    /// <summary>
    /// Glass blends this sky end halfway to the pane's tint, and the darker foot below only a fifth
    /// of the way.
    /// </summary>
    private static readonly Color glassTop = Color.Lerp(Palette.Glass, Color.White, 0.3f);
    private static readonly Color glassFoot = Color.Lerp(Palette.Glass, Palette.Dark, 0.62f);

    /// <summary>
    /// Any kind other than 0 or 1 gives the wood shade.
    /// </summary>
    private static Color Shutter(int kind) =>
        kind switch
        {
            0 => Color.Lerp(Palette.Foliage, Palette.Dark, 0.25f),
            1 => Color.Lerp(Palette.Glass, Palette.Dark, 0.35f),
            _ => Color.Lerp(Palette.Wood, Palette.Dark, 0.1f),
        };

    /// <summary>A per-texel number in [0, 1), fixed for the atlas.</summary>
    private static float Grain(int x, int y, int salt) => KitMath.Hash(x * 7919 + y * 104729, salt);

    /// <summary>
    /// Scales brightness and keeps alpha; k above 1 lightens, and nothing is clamped here.
    /// </summary>
    private static Color Tone(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    /// <summary>
    /// The far edges are excluded, so x0 = 46 and x1 = 82 cover texels 46 to 81 and a rectangle
    /// starting at 82 touches without overlapping.
    /// </summary>
    private static bool In(int x, int y, int x0, int y0, int x1, int y1) =>
        x >= x0 && x < x1 && y >= y0 && y < y1;
}
