namespace Sarvo.Content;

/// <summary>
/// The map's pictures, drawn once on first use: round badges (a coloured disc, a dark rim and a white glyph) for
/// the places and quests, the edge arrow, the hero's arrow and the camera's view cone.
/// </summary>
public static class MapArt
{
    /// <summary>Side of every map picture, pixels.</summary>
    public const int Size = 128;

    /// <summary>Radii of a badge's rim and face, and its glyph's side, as fractions of the picture's half side.</summary>
    private const float RimRadius = 0.96f;
    private const float FaceRadius = 0.84f;
    private const float GlyphSide = 0.62f;

    /// <summary>Half angle of the view cone, degrees, and its reach as a fraction of the half side.</summary>
    private const float ConeHalfAngle = 32f;

    private static readonly Dictionary<(Icon, uint), Texture> badges = [];
    private static Texture? cone;
    private static Texture? rim;

    /// <summary>The colours of the map's kinds of place.</summary>
    public static readonly Color HospitalColor = Color.Hex(0xE0463C);
    public static readonly Color PoliceColor = Palette.HeroBlue;
    public static readonly Color ShopColor = Palette.Orange;
    public static readonly Color MetroColor = Color.Hex(0xC8283C);
    public static readonly Color HelipadColor = Palette.Violet;
    public static readonly Color QuestColor = Palette.Gold;
    public static readonly Color TargetColor = Palette.Lime;
    public static readonly Color UserMarkColor = Color.Hex(0x36C3E8);
    public static readonly Color HeroColor = Palette.HeroRed;

    /// <summary>A badge of <paramref name="glyph"/> on a disc of <paramref name="color"/>.</summary>
    public static Texture Badge(Icon glyph, Color color)
    {
        var key = (glyph, color.ToRgba32());
        if (badges.TryGetValue(key, out var made))
            return made;
        made = DrawBadge(glyph, color);
        badges[key] = made;
        return made;
    }

    /// <summary>
    /// The edge arrow of far marks in <paramref name="color"/>, pointing up the picture: a narrow notched dart, so
    /// its heading reads at any angle (a plain triangle looks the same turned by a third of a turn).
    /// </summary>
    public static Texture EdgeArrow(Color color) => Tinted(dart ??= DrawDart(), "Dart", color);

    private static Texture? dart;

    private static Texture DrawDart()
    {
        var r = new VectorRaster(Size, Size, Size / Icons.Grid);
        r.Polygon(3f, 50f, 6f, 76f, 92f, 50f, 76f, 24f, 92f);
        return r.ToTexture("Map.Dart");
    }

    private static readonly Dictionary<(string, uint), Texture> tinted = [];

    /// <summary>An icon of the set painted in <paramref name="color"/> with a dark edge, so it reads on any ground.</summary>
    public static Texture Tinted(Icon glyph, Color color) =>
        Tinted(Icons.Get(glyph), glyph.ToString(), color);

    private static Texture Tinted(Texture icon, string name, Color color)
    {
        var key = (name, color.ToRgba32());
        if (tinted.TryGetValue(key, out var made))
            return made;
        made = new Texture("Map." + name + ".Tinted", icon.Width, icon.Height) { Repeat = false };
        for (var y = 0; y < icon.Height; y++)
        for (var x = 0; x < icon.Width; x++)
        {
            var a = Alpha(icon, x, y);
            // The edge: the most ink within two pixels, in the dark colour, under the icon's own colour.
            var around = 0f;
            for (var oy = -EdgePixels; oy <= EdgePixels; oy++)
            for (var ox = -EdgePixels; ox <= EdgePixels; ox++)
                around = MathF.Max(around, Alpha(icon, x + ox, y + oy));
            var c = Color.Lerp(Palette.Dark, color, a);
            made.SetPixel(x, y, c.WithAlpha(MathF.Max(a, around)));
        }
        made.MarkChanged();
        tinted[key] = made;
        return made;
    }

    /// <summary>Width of the dark edge round tinted icons, pixels.</summary>
    private const int EdgePixels = 3;

    private static float Alpha(Texture t, int x, int y) =>
        x < 0 || y < 0 || x >= t.Width || y >= t.Height ? 0f : (t.Pixels[y * t.Width + x] >> 24) / 255f;

    /// <summary>The hero's arrow in his colour, pointing up the picture.</summary>
    public static Texture HeroArrow => Tinted(Icon.PlayerArrow, HeroColor);

    /// <summary>A soft fan opening up the picture from its centre: what the game camera looks at.</summary>
    public static Texture ViewCone => cone ??= DrawCone();

    /// <summary>A ring for the edge of the small map.</summary>
    public static Texture Rim => rim ??= ThemeArt.Ring(6);

    private static Texture DrawBadge(Icon glyph, Color color)
    {
        var t = new Texture("Map." + glyph, Size, Size) { Repeat = false };
        var icon = Icons.Get(glyph);
        var half = Size * 0.5f;
        var rimColor = Palette.Dark;
        var glyphHalf = half * GlyphSide;
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var dx = x + 0.5f - half;
            var dy = y + 0.5f - half;
            var r = MathF.Sqrt(dx * dx + dy * dy) / half;
            var rimAlpha = Math.Clamp((RimRadius - r) * half, 0f, 1f);
            var faceAlpha = Math.Clamp((FaceRadius - r) * half, 0f, 1f);
            var c = Color.Lerp(rimColor, color, faceAlpha);
            // The glyph, white, scaled into the face's middle.
            if (MathF.Abs(dx) < glyphHalf && MathF.Abs(dy) < glyphHalf)
            {
                var u = (dx / glyphHalf * 0.5f + 0.5f) * (icon.Width - 1);
                var v = (dy / glyphHalf * 0.5f + 0.5f) * (icon.Height - 1);
                var ink = (icon.Pixels[(int)v * icon.Width + (int)u] >> 24) / 255f * faceAlpha;
                c = Color.Lerp(c, Color.White, ink);
            }
            t.SetPixel(x, y, c.WithAlpha(rimAlpha));
        }
        t.MarkChanged();
        return t;
    }

    private static Texture DrawCone()
    {
        var t = new Texture("Map.ViewCone", Size, Size) { Repeat = false };
        var half = Size * 0.5f;
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var dx = x + 0.5f - half;
            // Up the picture is the top row.
            var dy = half - (y + 0.5f);
            var r = MathF.Sqrt(dx * dx + dy * dy) / half;
            var angle = MathF.Abs(MathF.Atan2(dx, dy)) * (180f / MathF.PI);
            var edge = Math.Clamp((ConeHalfAngle - angle) * 0.25f, 0f, 1f);
            var fade = Math.Clamp(1f - r, 0f, 1f);
            t.SetPixel(x, y, Color.White.WithAlpha(edge * fade * 0.8f));
        }
        t.MarkChanged();
        return t;
    }
}
