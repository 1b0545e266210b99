/*
 * Draws the loading pictures in code on the first read of the atlas and keeps that one texture
 * until a statics reset, after which the next read draws it again. Each sprite property cuts its
 * own rectangle from the shared atlas, so the rectangles must match the rows that Draw fills.
 */
namespace Sarvo.Content;

/// <summary>The loading screen's three pictures, drawn once into one small atlas: spinner, bar background, bar.</summary>
public static class LoaderArt
{
    public const int SpinnerSize = 64;
    public const int BarWidth = 64;
    public const int BarHeight = 8;

    private static Texture? atlas;

    static LoaderArt() => Statics.Resetting += () => atlas = null;

    public static Texture Atlas => atlas ??= Draw();

    public static Sprite Spinner => new(Atlas, 0, 0, SpinnerSize, SpinnerSize);

    public static Sprite Back => new(Atlas, 0, SpinnerSize, BarWidth, BarHeight);

    public static Sprite Bar => new(Atlas, 0, SpinnerSize + BarHeight, BarWidth, BarHeight);

    private static Texture Draw()
    {
        // 64 x 80 pixels: rows 0 to 63 hold the spinner, 64 to 71 the bar's background and 72 to
        // 79 the bar.
        var t = new Texture("Loader", SpinnerSize, SpinnerSize + 2 * BarHeight) { Repeat = false };
        t.Fill(Color.Clear);
        // The middle between pixels 0 and 63 is 31.5, so the ring covers radii from about 19.5 to
        // 31.5.
        var c = (SpinnerSize - 1) * 0.5f;
        for (var y = 0; y < SpinnerSize; y++)
        for (var x = 0; x < SpinnerSize; x++)
        {
            var dx = x - c;
            var dy = y - c;
            var r = MathF.Sqrt(dx * dx + dy * dy);
            if (r < c * 0.62f || r > c)
                continue;
            // A ring that fades round its circumference, so its turning shows.
            var around = (MathF.Atan2(dy, dx) / MathF.PI + 1f) * 0.5f;
            // The angle maps to 0 to 1, so alpha runs from 0.15 to 1 and jumps back at the left
            // side.
            t.SetPixel(x, y, Palette.Accent.WithAlpha(0.15f + 0.85f * around));
        }
        for (var x = 0; x < BarWidth; x++)
        for (var y = 0; y < BarHeight; y++)
        {
            t.SetPixel(x, SpinnerSize + y, Palette.Panel);
            t.SetPixel(x, SpinnerSize + BarHeight + y, Palette.Accent);
        }
        t.MarkChanged();
        return t;
    }
}
