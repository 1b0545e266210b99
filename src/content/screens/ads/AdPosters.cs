/*
 * Paints three ad textures on the CPU, pixel by pixel, and hands them to the ad service. Install
 * draws each on first use and keeps it in a static field until a statics reset clears it. Poster
 * and Banner work back to front: Gradient fills every pixel, then Circle and Blit mix shapes over
 * what is already there through Over, so the gradient has to come first. Rows count downward from
 * the top, and positions are in pixels.
 */
namespace Sarvo.Content;

/// <summary>
/// The game's own advertising pictures: a poster of the city's late-afternoon sky with the title and a play mark for
/// full-screen ads, and a strip for the banner. Made by code, once, and handed to the local ad service.
/// </summary>
public static class AdPosters
{
    private const int PosterWidth = 600;
    private const int PosterHeight = 900;
    private const int BannerWidth = 1024;
    private const int BannerHeight = 128;

    private static Texture? interstitial;
    private static Texture? rewarded;
    private static Texture? banner;

    /// <summary>
    /// Runs once, before the class is first used, so there is a single subscription. After a reset
    /// the next Install draws new textures instead of handing out the old ones.
    /// </summary>
    static AdPosters() =>
        Statics.Resetting += () =>
        {
            interstitial = null;
            rewarded = null;
            banner = null;
        };

    /// <summary>Gives the ad service the posters (drawn on first use); call once the world exists.</summary>
    public static void Install(AdService ads)
    {
        ads.SetPicture(AdKind.Interstitial, interstitial ??= Poster(Icon.Play));
        ads.SetPicture(AdKind.Rewarded, rewarded ??= Poster(Icon.Video));
        ads.SetPicture(AdKind.Banner, banner ??= Banner());
    }

    private static Texture Poster(Icon mark)
    {
        var poster = new Texture("AdPoster" + mark, PosterWidth, PosterHeight) { Repeat = false };
        Gradient(poster, Palette.SkyTop, Palette.SkyHorizon);
        var logoWidth = PosterWidth * 0.86f;
        Blit(
            poster,
            Logo.Texture,
            (PosterWidth - logoWidth) * 0.5f,
            PosterHeight * 0.12f,
            logoWidth,
            logoWidth / Logo.Aspect,
            Color.White
        );
        // The disc is 252 px wide with its top left at (174, 468), so its centre is (300, 594);
        // the icon, 60% of that, is inset equally on each side to share the centre.
        var disc = PosterWidth * 0.42f;
        var discX = (PosterWidth - disc) * 0.5f;
        var discY = PosterHeight * 0.52f;
        Circle(poster, discX + disc * 0.5f, discY + disc * 0.5f, disc * 0.5f, Palette.Accent);
        var icon = disc * 0.6f;
        Blit(
            poster,
            Icons.Get(mark),
            discX + (disc - icon) * 0.5f,
            discY + (disc - icon) * 0.5f,
            icon,
            icon,
            Palette.Dark
        );
        // Drawing writes straight into the pixel array, so the texture is told once, after the
        // last shape.
        poster.MarkChanged();
        return poster;
    }

    private static Texture Banner()
    {
        var strip = new Texture("AdBanner", BannerWidth, BannerHeight) { Repeat = false };
        // Gradient stores its colours without blending, so the top colour is made opaque here to
        // keep the strip solid.
        Gradient(strip, Palette.PanelLight.WithAlpha(1f), Palette.Dark);
        var logoHeight = BannerHeight * 0.9f;
        Blit(
            strip,
            Logo.Texture,
            BannerHeight * 0.3f,
            BannerHeight * 0.05f,
            logoHeight * Logo.Aspect,
            logoHeight,
            Color.White
        );
        var disc = BannerHeight * 0.66f;
        Circle(strip, BannerWidth - disc, BannerHeight * 0.5f, disc * 0.5f, Palette.Accent);
        Blit(
            strip,
            Icons.Get(Icon.Play),
            BannerWidth - disc * 1.3f,
            BannerHeight * 0.5f - disc * 0.3f,
            disc * 0.6f,
            disc * 0.6f,
            Palette.Dark
        );
        strip.MarkChanged();
        return strip;
    }

    private static void Gradient(Texture t, Color top, Color bottom)
    {
        for (var y = 0; y < t.Height; y++)
        {
            // Dividing by Height - 1 makes the last row exactly the bottom colour; the texture
            // needs at least two rows.
            var row = Color.Lerp(top, bottom, y / (float)(t.Height - 1)).ToRgba32();
            Array.Fill(t.Pixels, row, y * t.Width, t.Width);
        }
    }

    /// <summary>A filled disc with a one-pixel soft edge.</summary>
    private static void Circle(Texture t, float cx, float cy, float radius, Color color)
    {
        for (var y = (int)(cy - radius - 1); y <= cy + radius + 1; y++)
        for (var x = (int)(cx - radius - 1); x <= cx + radius + 1; x++)
        {
            if (x < 0 || y < 0 || x >= t.Width || y >= t.Height)
                continue;
            var d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
            // Distance runs to the pixel's centre: half a pixel inside the rim gives 1, on the rim
            // 0.5, half a pixel outside 0.
            var cover = Mathx.Clamp01(radius - d + 0.5f);
            if (cover > 0f)
                Over(t, x, y, color, cover);
        }
    }

    /// <summary>Draws <paramref name="source"/> scaled into the rectangle, tinted, blended by its alpha.</summary>
    private static void Blit(
        Texture target,
        Texture source,
        float left,
        float top,
        float width,
        float height,
        Color tint
    )
    {
        for (var y = (int)top; y < top + height; y++)
        for (var x = (int)left; x < left + width; x++)
        {
            if (x < 0 || y < 0 || x >= target.Width || y >= target.Height)
                continue;
            // Maps the target pixel's centre back into the source, which is read at the nearest
            // pixel without smoothing.
            var u = (x + 0.5f - left) / width * source.Width;
            var v = (y + 0.5f - top) / height * source.Height;
            var c = Sample(source, u, v) * tint;
            if (c.A > 0f)
                Over(target, x, y, c.WithAlpha(1f), c.A);
        }
    }

    private static Color Sample(Texture t, float u, float v)
    {
        // Rectangles with fractional edges can map slightly outside the source, so the index is
        // held to the border pixels.
        var x = Math.Clamp((int)u, 0, t.Width - 1);
        var y = Math.Clamp((int)v, 0, t.Height - 1);
        return Unpack(t.Pixels[y * t.Width + x]);
    }

    /// <summary>
    /// Does no bounds check: callers clip first, since an x past the edge would land in a
    /// neighbouring row. The result is stored opaque.
    /// </summary>
    private static void Over(Texture t, int x, int y, Color color, float cover)
    {
        var i = y * t.Width + x;
        t.Pixels[i] = Color.Lerp(Unpack(t.Pixels[i]), color, cover).WithAlpha(1f).ToRgba32();
    }

    /// <summary>
    /// Red sits in the lowest byte and alpha in the highest, so 0xFF0000FF is opaque red; this must
    /// match the order ToRgba32 writes.
    /// </summary>
    private static Color Unpack(uint p) =>
        new(
            (p & 0xFF) / 255f,
            ((p >> 8) & 0xFF) / 255f,
            ((p >> 16) & 0xFF) / 255f,
            ((p >> 24) & 0xFF) / 255f
        );
}
