/*
 * Judges the drawn icons and the logo by their pixels: how much is covered, whether the border
 * stays clear and which colours appear. Coverage reduces a texture to three numbers, which the
 * icon and logo tests hold to different limits. A pixel is a packed 32-bit value with red in the
 * lowest byte and alpha in the highest.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Screens;

public sealed class IconTests : ThemeFixture
{
    /// <summary>
    /// xUnit finds this by name through MemberData. The cases come from the enum, so a new icon is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<Icon> AllIcons()
    {
        var data = new TheoryData<Icon>();
        foreach (var icon in Enum.GetValues<Icon>())
            data.Add(icon);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllIcons))]
    public void Each_icon_is_drawn_inside_its_picture_with_a_clear_margin(Icon icon)
    {
        var t = Icons.Get(icon);
        Assert.Equal((Icons.Size, Icons.Size), (t.Width, t.Height));
        var (covered, solid, edge) = Coverage(t, margin: 2);
        Assert.True(covered > 0.08f, $"{icon} covers {covered:P0} of its picture");
        Assert.True(solid > 0.03f, $"{icon} has only {solid:P1} fully covered pixels");
        Assert.True(edge == 0f, $"{icon} reaches the picture's edge (alpha {edge})");
        // White everywhere, so a tint gives exactly its colour.
        for (var i = 0; i < t.Pixels.Length; i++)
            Assert.Equal(0xFFFFFFu, t.Pixels[i] & 0xFFFFFFu);
    }

    [Fact]
    public void Icons_differ_from_each_other_and_are_kept_once_drawn()
    {
        var seen = new Dictionary<string, Icon>();
        foreach (var icon in Enum.GetValues<Icon>())
        {
            // The key is a hash of the pixel bytes, written as text because a dictionary compares
            // byte arrays by reference, not by content.
            var key = Convert.ToBase64String(
                System.Security.Cryptography.SHA1.HashData(
                    System.Runtime.InteropServices.MemoryMarshal.AsBytes(Icons.Get(icon).Pixels.AsSpan())
                )
            );
            Assert.False(seen.TryGetValue(key, out var twin), $"{icon} is drawn the same as {twin}");
            seen[key] = icon;
        }
        Assert.Same(Icons.Get(Icon.Star), Icons.Get(Icon.Star));
    }

    [Fact]
    public void The_logo_fits_its_picture_and_has_a_lit_visor()
    {
        var t = Logo.Texture;
        var (covered, _, edge) = Coverage(t, margin: 2);
        Assert.InRange(covered, 0.3f, 0.8f);
        Assert.True(edge < 0.05f, $"the logo reaches its picture's edge (alpha {edge})");
        var cyan = 0;
        foreach (var p in t.Pixels)
        {
            // Unpacks the bytes: 0xFFE6DC50 gives r 80, g 220, b 230 and a 255, which counts as
            // cyan below.
            int r = (int)(p & 255),
                g = (int)((p >> 8) & 255),
                b = (int)((p >> 16) & 255),
                a = (int)(p >> 24);
            if (a > 250 && b > 200 && g > 200 && r < 140)
                cyan++;
        }
        Assert.True(cyan > 500, $"only {cyan} visor pixels");
    }

    /// <summary>Mean alpha, share of opaque pixels, and the largest alpha within <paramref name="margin"/> of the edge.</summary>
    private static (float Covered, float Solid, float Edge) Coverage(Texture t, int margin)
    {
        float sum = 0f,
            edge = 0f;
        var solid = 0;
        for (var y = 0; y < t.Height; y++)
        for (var x = 0; x < t.Width; x++)
        {
            // 255 / 255 is exactly 1, so only full alpha passes the solid test; 254 gives about
            // 0.996 and does not.
            var a = (t.Pixels[y * t.Width + x] >> 24) / 255f;
            sum += a;
            if (a >= 1f)
                solid++;
            // With a margin of 2 in a picture 64 wide, columns 0, 1, 62 and 63 belong to the edge,
            // and rows likewise.
            if (x < margin || y < margin || x >= t.Width - margin || y >= t.Height - margin)
                edge = MathF.Max(edge, a);
        }
        var n = (float)(t.Width * t.Height);
        return (sum / n, solid / n, edge);
    }
}
