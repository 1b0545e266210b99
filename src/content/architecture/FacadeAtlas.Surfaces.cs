namespace Sarvo.Content;

/// <summary>Asphalt and paving that tile along u, and the sign bands with their block lettering.</summary>
public static partial class FacadeAtlas
{
    /// <summary>Metres of road or paving one atlas width covers along u; the band spans <see cref="SurfaceAcross"/> across.</summary>
    public const float SurfaceAlong = 8f;

    public const float SurfaceAcross = 2f;

    private static Color Asphalt(int x, int y)
    {
        var coarse = KitMath.Hash(x / 24 * 131 + y / 24, 51);
        var fine = Grain(x, y, 52);
        var k = 0.95f + 0.05f * coarse + 0.07f * (fine - 0.5f);
        if (fine > 0.985f)
            k += 0.18f;
        return Tone(Palette.Asphalt, k);
    }

    /// <summary>Slabs half a metre square (32 texels) with darker joints.</summary>
    private static Color Paving(int x, int y)
    {
        const int slab = 32;
        if (x % slab == 0 || y % slab == 0)
            return Tone(Palette.Sidewalk, 0.84f);
        var k = 0.96f + 0.07f * KitMath.Hash(x / slab * 17 + y / slab, 61) + 0.03f * (Grain(x, y, 62) - 0.5f);
        return Tone(Palette.Sidewalk, k);
    }

    /// <summary>A framed panel across the whole band width with <paramref name="text"/> centred on it.</summary>
    private static Color Sign(string text, Color back, Color ink, int x, int y)
    {
        const int border = 6;
        if (x < border || x >= Width - border || y < border || y >= BayPixels - border)
            return Tone(back, 0.7f);
        var cellsWide = text.Length * (BlockFont.Columns + 1) - 1;
        var cell = Math.Min((Width - 40) / cellsWide, 12);
        var x0 = (Width - cellsWide * cell) / 2;
        var y0 = (BayPixels - BlockFont.Rows * cell) / 2;
        var cx = (x - x0) / cell;
        var cy = (y - y0) / cell;
        if (x >= x0 && y >= y0 && cx < cellsWide && cy < BlockFont.Rows)
        {
            var letter = cx / (BlockFont.Columns + 1);
            var col = cx % (BlockFont.Columns + 1);
            if (col < BlockFont.Columns && BlockFont.Ink(text[letter], col, cy))
                return ink;
        }
        return back;
    }
}
