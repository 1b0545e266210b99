namespace Sarvo.Content;

/// <summary>
/// A round badge per radio station, drawn once: a disc in the station's colour, a light ring, and as many broadcast
/// arcs as the station's place on the dial, so the three tell apart at a glance.
/// </summary>
public static class StationLogos
{
    public const int Size = 128;

    private static readonly Color[] colours = [Palette.Violet, Palette.Orange, Palette.HeroBlue];
    private static readonly Dictionary<string, Texture> cache = new(StringComparer.Ordinal);

    static StationLogos() => Statics.Resetting += cache.Clear;

    /// <summary>The badge of the station at <paramref name="index"/> on the dial, named after it.</summary>
    public static Texture For(int index, string stationName)
    {
        if (!cache.TryGetValue(stationName, out var texture))
            cache[stationName] = texture = Draw(
                colours[index % colours.Length],
                index % colours.Length + 1,
                stationName
            );
        return texture;
    }

    private static Texture Draw(Color colour, int arcs, string name)
    {
        var texture = new Texture("Logo " + name, Size, Size) { Repeat = false };
        var centre = (Size - 1) * 0.5f;
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var dx = x - centre;
            var dy = y - centre;
            var r = MathF.Sqrt(dx * dx + dy * dy) / centre;
            texture.SetPixel(x, y, Shade(colour, arcs, r, MathF.Atan2(dx, -dy)));
        }
        texture.MarkChanged();
        return texture;
    }

    /// <summary>The colour at radius <paramref name="r"/> (1 at the edge) and angle from straight up.</summary>
    private static Color Shade(Color colour, int arcs, float r, float angle)
    {
        var disc = Coverage(1f - r);
        if (disc <= 0f)
            return new Color(0f, 0f, 0f, 0f);
        var ink = Palette.Text;
        var paint = colour;
        var ring = Coverage(0.06f - MathF.Abs(r - 0.86f));
        paint = Mix(paint, ink, ring * 0.8f);
        // A mast dot at the centre and arcs fanning upwards from it.
        var dot = Coverage(0.13f - r);
        var fan = MathF.Abs(angle) < 0.8f ? 1f : 0f;
        var wave = 0f;
        for (var k = 1; k <= arcs; k++)
            wave = MathF.Max(wave, Coverage(0.045f - MathF.Abs(r - (0.13f + 0.18f * k))) * fan);
        paint = Mix(paint, ink, MathF.Max(dot, wave));
        return new Color(paint.R, paint.G, paint.B, disc);
    }

    /// <summary>Antialiased 0..1 from a signed distance in units of the radius.</summary>
    private static float Coverage(float signedDistance) => Mathx.Clamp01(signedDistance * Size * 0.5f + 0.5f);

    private static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1f);
}
