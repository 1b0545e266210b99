namespace Sarvo.Content;

/// <summary>
/// The pictures widgets are cut from, drawn once with anti-aliased edges, white so the theme tints them: rounded
/// fills, outlines and soft shadows for nine-slice scaling (one texture pixel per canvas unit at the borders), and
/// discs and rings for round controls.
/// </summary>
public static class ThemeArt
{
    /// <summary>Side of round pictures in pixels; the largest round control is drawn at about this size.</summary>
    public const int RoundSize = 256;

    private static readonly Dictionary<(int Kind, int A, int B), Texture> cache = [];

    static ThemeArt() => Statics.Resetting += cache.Clear;

    /// <summary>A rounded rectangle to slice with a border of <see cref="FillBorder"/>.</summary>
    public static Texture RoundFill(int radius) =>
        Cached(0, radius, 0, () => Sliced("Ui.Fill" + radius, radius + 2, 0, 0));

    /// <summary>The outline of <see cref="RoundFill"/>, <paramref name="thickness"/> pixels inside its edge.</summary>
    public static Texture RoundFrame(int radius, int thickness) =>
        Cached(1, radius, thickness, () => Sliced("Ui.Frame" + radius, radius + 2, thickness, 0));

    /// <summary>A soft shadow of a rounded rectangle fading over <paramref name="blur"/> pixels outside it.</summary>
    public static Texture RoundShadow(int radius, int blur) =>
        Cached(2, radius, blur, () => Sliced("Ui.Shadow" + radius, radius + blur + 2, 0, blur));

    /// <summary>The nine-slice border of the rounded pictures above.</summary>
    public static int FillBorder(int radius) => radius + 2;

    /// <summary>The nine-slice border of <see cref="RoundShadow"/>; the picture reaches <paramref name="blur"/> beyond the shape.</summary>
    public static int ShadowBorder(int radius, int blur) => radius + blur + 2;

    /// <summary>A filled circle.</summary>
    public static Texture Disc => Cached(3, 0, 0, () => Round("Ui.Disc", 0f));

    /// <summary>A circle's outline, <paramref name="percent"/> of the radius thick.</summary>
    public static Texture Ring(int percent) =>
        Cached(4, percent, 0, () => Round("Ui.Ring" + percent, percent / 100f));

    /// <summary>A disc whose alpha falls from the centre to nothing at the edge: glows and soft spots.</summary>
    public static Texture SoftDisc => Cached(5, 0, 0, SoftRound);

    private static Texture Cached(int kind, int a, int b, Func<Texture> make)
    {
        if (!cache.TryGetValue((kind, a, b), out var t))
            cache[(kind, a, b)] = t = make();
        return t;
    }

    /// <summary>
    /// A square picture with a rounded rectangle <paramref name="blur"/> pixels in from its edge and two stretchable
    /// pixels in the middle. Filled, outlined (<paramref name="frame"/> pixels) or blurred outwards.
    /// </summary>
    private static Texture Sliced(string name, int border, int frame, int blur)
    {
        var side = border * 2 + 2;
        var radius = border - 2 - blur;
        var inset = 1 + blur;
        var raster = new VectorRaster(side, side, 1f);
        var min = new Vector2(inset, inset);
        var size = new Vector2(side - inset * 2);
        if (blur > 0)
            raster.Paint(p => Soft(Sdf.RoundRect(p, min, size, radius), blur), 0f, 0f, side, side);
        else if (frame > 0)
            raster.Paint(
                p => MathF.Abs(Sdf.RoundRect(p, min, size, radius) + frame * 0.5f) - frame * 0.5f,
                0f,
                0f,
                side,
                side
            );
        else
            raster.Paint(p => Sdf.RoundRect(p, min, size, radius), 0f, 0f, side, side);
        return raster.ToTexture(name);
    }

    /// <summary>
    /// A distance that the raster's half-pixel edge turns into a smooth fall-off over <paramref name="blur"/> pixels
    /// outside the shape.
    /// </summary>
    private static float Soft(float d, float blur)
    {
        var t = Math.Clamp(1f - d / blur, 0f, 1f);
        var alpha = t * t * (3f - 2f * t);
        return 0.5f - alpha;
    }

    private static Texture Round(string name, float ring)
    {
        const float half = RoundSize * 0.5f;
        var raster = new VectorRaster(RoundSize, RoundSize, 1f);
        var r = half - 2f;
        if (ring > 0f)
            raster.Ring(half, half, r - r * ring * 0.5f, r * ring);
        else
            raster.Circle(half, half, r);
        return raster.ToTexture(name);
    }

    private static Texture SoftRound()
    {
        const float half = RoundSize * 0.5f;
        var raster = new VectorRaster(RoundSize, RoundSize, 1f);
        raster.Paint(
            p => Soft(Vector2.Distance(p, new Vector2(half)) - half * 0.2f, half * 0.78f),
            0f,
            0f,
            RoundSize,
            RoundSize
        );
        return raster.ToTexture("Ui.SoftDisc");
    }
}
