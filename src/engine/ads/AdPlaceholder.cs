/*
 * Paints a texture in code for an ad kind, pixel by pixel: a dark frame around a checker of two
 * shades of the kind's colour.
 */
namespace Sarvo.Engine;

/// <summary>The pictures ads show until the game sets its own: a framed panel with bands, one colour per kind.</summary>
internal static class AdPlaceholder
{
    private const int BannerWidth = 320;
    private const int BannerHeight = 50;
    private const int FullWidth = 320;
    private const int FullHeight = 480;
    private const int Border = 4;
    private const int BandHeight = 24;

    /// <summary>
    /// Builds a new texture on each call, so a caller that draws it repeatedly should keep the
    /// result.
    /// </summary>
    public static Texture Make(AdKind kind)
    {
        var banner = kind == AdKind.Banner;
        var picture = new Texture(
            "ad-placeholder-" + kind,
            banner ? BannerWidth : FullWidth,
            banner ? BannerHeight : FullHeight
        );
        var main =
            kind == AdKind.Rewarded ? Color.Hex(0xF2A93B)
            : kind == AdKind.Interstitial ? Color.Hex(0x3B8EF2)
            : Color.Hex(0x4CC38A);
        var band = Color.Lerp(main, Color.White, 0.35f);
        var frame = Color.Lerp(main, Color.Black, 0.45f);
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            // The frame wins over the checker, which is why it is tested first when the colour is
            // picked.
            var edge =
                x < Border || y < Border || x >= picture.Width - Border || y >= picture.Height - Border;
            // Integer division finds the 24-pixel cell on each axis: (10,10) sums to 0 and is
            // light, (30,10) to 1 and is plain, (30,30) to 2 and is light again.
            var striped = (y / BandHeight + x / BandHeight) % 2 == 0;
            picture.SetPixel(
                x,
                y,
                edge ? frame
                    : striped ? band
                    : main
            );
        }
        picture.MarkChanged();
        return picture;
    }
}
