/*
 * Holds a square pixel array and rasterises shapes given in world metres into it, later calls
 * painting over earlier ones. Px and Py map world x and z to pixel positions, and the shape
 * methods clip to the canvas before they write. Once painting is done, ToTexture copies the array
 * into a texture.
 */
namespace Sarvo.Content;

/// <summary>A top-down picture of the net under construction: world rectangles and discs painted into pixels, north up.</summary>
internal sealed class CityMapCanvas(int size)
{
    public readonly int Size = size;
    public readonly Color[] Pixels = new Color[size * size];

    private float Scale => Size / (2f * CityPlan.Half);

    public float Px(float x) => (x + CityPlan.Half) * Scale;

    /// <summary>
    /// Row 0 is the north edge, so z is flipped; that is why the shape methods take their top row
    /// from MaxZ.
    /// </summary>
    public float Py(float z) => (CityPlan.Half - z) * Scale;

    public void Fill(Color c) => Array.Fill(Pixels, c);

    /// <summary>Fills the pixels whose centres lie inside the rectangle (at least one pixel for small ones).</summary>
    public void Rect(CityRect r, Color c, float alpha = 1f)
    {
        // Rounding the edges picks pixels by their centres: 10.4 to 12.6 fills columns 10, 11 and
        // 12. A strip from 10.6 to 10.9 would round to nothing, so the Max gives it column 11.
        var x0 = (int)MathF.Round(Px(r.MinX));
        var x1 = Math.Max(x0 + 1, (int)MathF.Round(Px(r.MaxX)));
        var y0 = (int)MathF.Round(Py(r.MaxZ));
        var y1 = Math.Max(y0 + 1, (int)MathF.Round(Py(r.MinZ)));
        for (var y = Math.Max(0, y0); y < Math.Min(Size, y1); y++)
        for (var x = Math.Max(0, x0); x < Math.Min(Size, x1); x++)
            Blend(x, y, c, alpha);
    }

    public void Outline(CityRect r, Color c, int thickness)
    {
        var x0 = (int)MathF.Round(Px(r.MinX));
        var x1 = (int)MathF.Round(Px(r.MaxX));
        var y0 = (int)MathF.Round(Py(r.MaxZ));
        var y1 = (int)MathF.Round(Py(r.MinZ));
        for (var y = y0 - thickness; y < y1 + thickness; y++)
        for (var x = x0 - thickness; x < x1 + thickness; x++)
        {
            // The border lies wholly outside the rectangle and leaves its interior untouched:
            // columns 10 to 19 with thickness 2 paint 8, 9, 20 and 21 at the sides.
            var inside = x >= x0 && x < x1 && y >= y0 && y < y1;
            if (!inside && x >= 0 && y >= 0 && x < Size && y < Size)
                Blend(x, y, c, 1f);
        }
    }

    public void Disc(float wx, float wz, float radiusPx, Color c, float alpha = 1f)
    {
        var cx = Px(wx);
        var cy = Py(wz);
        var r2 = radiusPx * radiusPx;
        for (var y = (int)(cy - radiusPx - 1); y <= (int)(cy + radiusPx + 1); y++)
        for (var x = (int)(cx - radiusPx - 1); x <= (int)(cx + radiusPx + 1); x++)
        {
            if (x < 0 || y < 0 || x >= Size || y >= Size)
                continue;
            var dx = x + 0.5f - cx;
            var dy = y + 0.5f - cy;
            var d2 = dx * dx + dy * dy;
            // Softens the rim by distance from the pixel centre: with radius 5, a pixel 4.8 away
            // gets 0.7 of the alpha, and those within 4.5 get all of it.
            if (d2 <= r2)
                Blend(x, y, c, alpha * Math.Clamp(radiusPx - MathF.Sqrt(d2) + 0.5f, 0f, 1f));
        }
    }

    /// <summary>A 7 x 7 glyph (rows of '#' and '.'), each cell <paramref name="cell"/> pixels, centred on a world point.</summary>
    public void Glyph(float wx, float wz, string[] rows, int cell, Color c)
    {
        // Centring uses the first row's length, so rows should be equally long.
        var x0 = (int)MathF.Round(Px(wx)) - rows[0].Length * cell / 2;
        var y0 = (int)MathF.Round(Py(wz)) - rows.Length * cell / 2;
        for (var r = 0; r < rows.Length; r++)
        for (var k = 0; k < rows[r].Length; k++)
        {
            if (rows[r][k] != '#')
                continue;
            for (var y = 0; y < cell; y++)
            for (var x = 0; x < cell; x++)
            {
                var px = x0 + k * cell + x;
                var py = y0 + r * cell + y;
                if (px >= 0 && py >= 0 && px < Size && py < Size)
                    Pixels[py * Size + px] = c;
            }
        }
    }

    public void Blend(int x, int y, Color c, float alpha)
    {
        // Does no bounds check, so callers must clip first; an x past the right edge would land in
        // the next row.
        ref var p = ref Pixels[y * Size + x];
        p = alpha >= 1f ? c : Color.Lerp(p, c, alpha);
    }

    public Texture ToTexture(string name)
    {
        var t = new Texture(name, Size, Size) { Repeat = false };
        for (var i = 0; i < Pixels.Length; i++)
            t.Pixels[i] = Pixels[i].WithAlpha(1f).ToRgba32();
        // Comes after the copy, so the change is flagged once the pixels are complete.
        t.MarkChanged();
        return t;
    }
}
