namespace Sarvo.Content;

/// <summary>
/// The crosshair's picture: four ticks round a gap, a thin broken ring and a centre dot, white so the aiming
/// service tints it, with a soft dark rim baked in that no tint changes, so it reads on sky and on asphalt alike.
/// </summary>
public static class CrosshairArt
{
    /// <summary>Side of the picture in pixels.</summary>
    public const int Size = 128;

    /// <summary>Share of the dark rim's opacity.</summary>
    private const float RimAlpha = 0.55f;

    private static Texture? picture;

    static CrosshairArt() => Statics.Resetting += () => picture = null;

    public static Texture Picture => picture ??= Draw();

    private static Texture Draw()
    {
        var fill = new VectorRaster(Size, Size, 1f);
        var rim = new VectorRaster(Size, Size, 1f);
        Strokes(fill, 1f);
        Strokes(rim, 3.5f);
        var t = new Texture("Hud.Crosshair", Size, Size) { Repeat = false };
        for (var i = 0; i < fill.Alpha.Length; i++)
        {
            var a = fill.Alpha[i];
            var alpha = MathF.Max(a, rim.Alpha[i] * RimAlpha);
            var grey = alpha > 0f ? a / alpha : 0f;
            t.Pixels[i] = new Color(grey, grey, grey, alpha).ToRgba32();
        }
        t.MarkChanged();
        return t;
    }

    /// <summary>The shape; <paramref name="widen"/> thickens every stroke for the rim.</summary>
    private static void Strokes(VectorRaster r, float widen)
    {
        const float c = Size * 0.5f;
        const float gap = 12f;
        const float tick = 22f;
        var w = 4f * widen;
        r.Bar(c, c + gap, c, c + gap + tick, w);
        r.Bar(c, c - gap, c, c - gap - tick, w);
        r.Bar(c + gap, c, c + gap + tick, c, w);
        r.Bar(c - gap, c, c - gap - tick, c, w);
        for (var q = 0; q < 4; q++)
            r.Arc(c, c, 44f, 90f * q + 18f, 90f * q + 72f, 2.5f * widen);
        r.Circle(c, c, 2.6f * widen);
    }
}
