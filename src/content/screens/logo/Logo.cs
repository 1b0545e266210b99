namespace Sarvo.Content;

/// <summary>
/// The title: "SARVO" in thick chamfered capitals, gold running to orange, with a bevel lit from the top left, a dark
/// outline and a drop shadow. The O is the hero's head: an antenna on top and a glowing visor for its eye.
/// Drawn once from distance fields, on first use.
/// </summary>
public static class Logo
{
    public const int Width = 1024;
    public const int Height = 384;

    // Design units: letters are 100 tall and 80 wide.
    private const float Unit = 1.9f;
    private const float LetterWidth = 80f;
    private const float LetterGap = 16f;
    private const float Outline = 9f;
    private const float Bevel = 7f;
    private const float ShadowBlur = 14f;
    private static readonly Vector2 ShadowOffset = new(4f, 10f);
    private static readonly Vector2 Light = Vector2.Normalize(new Vector2(-0.5f, -1f));

    private static readonly Color Ink = Color.Hex(0x1A1F2A);
    private static readonly Color FaceTop = Color.Hex(0xFFE07A);
    private static readonly Color FaceBottom = Color.Hex(0xF27A22);
    private static readonly Color VisorDeep = Color.Hex(0x0E6F9A);

    private static Texture? texture;

    static Logo() => Statics.Resetting += () => texture = null;

    /// <summary>Width over height of the picture.</summary>
    public const float Aspect = (float)Width / Height;

    public static Texture Texture => texture ??= Draw();

    // Letter outlines (x, y) in a 80 x 100 box, y down; holes cut out of them.
    private static readonly float[] S =
    [
        14,
        0,
        80,
        0,
        80,
        24,
        28,
        24,
        28,
        38,
        66,
        38,
        80,
        52,
        80,
        86,
        66,
        100,
        0,
        100,
        0,
        76,
        52,
        76,
        52,
        62,
        14,
        62,
        0,
        48,
        0,
        14,
    ];
    private static readonly float[] A =
    [
        0,
        100,
        0,
        20,
        20,
        0,
        60,
        0,
        80,
        20,
        80,
        100,
        56,
        100,
        56,
        74,
        24,
        74,
        24,
        100,
    ];
    private static readonly float[] AHole = [24, 28, 30, 24, 50, 24, 56, 30, 56, 50, 24, 50];
    private static readonly float[] R =
    [
        0,
        0,
        64,
        0,
        80,
        16,
        80,
        46,
        70,
        56,
        80,
        66,
        80,
        100,
        56,
        100,
        56,
        72,
        24,
        72,
        24,
        100,
        0,
        100,
    ];
    private static readonly float[] RHole = [24, 24, 52, 24, 56, 28, 56, 44, 52, 48, 24, 48];
    private static readonly float[] V = [0, 0, 24, 0, 40, 60, 56, 0, 80, 0, 54, 100, 26, 100];
    private static readonly float[] O = [16, 0, 64, 0, 80, 16, 80, 84, 64, 100, 16, 100, 0, 84, 0, 16];

    private static Vector2 Origin => new((Width / Unit - (LetterWidth * 5f + LetterGap * 4f)) * 0.5f, 58f);

    private static Vector2 LetterAt(int i) => Origin + new Vector2(i * (LetterWidth + LetterGap), 0f);

    /// <summary>Distance to the letters (design units), and to the visor slot of the O.</summary>
    private static float Letters(Vector2 p, out float visor)
    {
        var d = Sdf.Polygon(p - LetterAt(0), S);
        d = MathF.Min(d, MathF.Max(Sdf.Polygon(p - LetterAt(1), A), -Sdf.Polygon(p - LetterAt(1), AHole)));
        d = MathF.Min(d, MathF.Max(Sdf.Polygon(p - LetterAt(2), R), -Sdf.Polygon(p - LetterAt(2), RHole)));
        d = MathF.Min(d, Sdf.Polygon(p - LetterAt(3), V));
        var o = p - LetterAt(4);
        visor = Sdf.RoundRect(o, new Vector2(10f, 32f), new Vector2(60f, 32f), 12f);
        var head = MathF.Max(Sdf.Polygon(o, O), -visor);
        var antenna = MathF.Min(
            Sdf.RoundRect(o, new Vector2(35f, -22f), new Vector2(10f, 26f), 3f),
            Sdf.Circle(o, new Vector2(40f, -26f), 8f)
        );
        return MathF.Min(MathF.Min(d, head), antenna);
    }

    private static Texture Draw()
    {
        var field = new float[Width * Height];
        var visorField = new float[Width * Height];
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f) / Unit;
            field[y * Width + x] = Letters(p, out visorField[y * Width + x]);
        }
        var t = new Texture("Logo", Width, Height) { Repeat = false };
        var shadowShift = ShadowOffset * Unit;
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var i = y * Width + x;
            var d = field[i];
            var c = new Vector4(Ink.R, Ink.G, Ink.B, 0f);
            // Shadow: the outlined shape, moved and blurred.
            var sd = Sample(field, x - shadowShift.X, y - shadowShift.Y) - Outline;
            c = Over(c, Color.Hex(0x0A0D12), 0.5f * Smooth(1f - sd / ShadowBlur));
            // Outline, then the glowing visor inside the slot, then the face.
            c = Over(c, Ink, Cover(d - Outline));
            var v = visorField[i];
            c = Over(c, Palette.Visor, 0.35f * Smooth(1f - (v + 2f) / 10f));
            c = Over(c, VisorColor(v, y), Cover(v + 4f));
            c = Over(c, FaceColor(field, x, y, d), Cover(d));
            t.Pixels[i] = new Color(c.X, c.Y, c.Z, c.W).ToRgba32();
        }
        t.MarkChanged();
        return t;
    }

    /// <summary>Gold to orange from the letters' top to bottom, lit and shaded along the bevel by the edge's facing.</summary>
    private static Color FaceColor(float[] field, int x, int y, float d)
    {
        var k = Math.Clamp((y / Unit - Origin.Y) / 100f, 0f, 1f);
        var face = Color.Lerp(FaceTop, FaceBottom, k * k * 0.6f + k * 0.4f);
        var depth = -d;
        if (depth >= Bevel)
            return face;
        var gx = Sample(field, x + 1, y) - Sample(field, x - 1, y);
        var gy = Sample(field, x, y + 1) - Sample(field, x, y - 1);
        var n = new Vector2(gx, gy);
        if (n.LengthSquared() < 1e-8f)
            return face;
        // The edge's outward normal against the light: facing it brightens, facing away darkens.
        var facing = -Vector2.Dot(Vector2.Normalize(n), Light);
        var band = 1f - Smooth(depth / Bevel);
        return facing > 0f
            ? Color.Lerp(face, Color.White, facing * band * 0.75f)
            : Color.Lerp(face, Color.Hex(0x9A3A10), -facing * band * 0.7f);
    }

    /// <summary>The visor: deep blue at the rim rising to bright cyan, with a white glint along its top.</summary>
    private static Color VisorColor(float v, int y)
    {
        var depth = Math.Clamp(-(v + 4f) / 9f, 0f, 1f);
        var c = Color.Lerp(VisorDeep, Palette.Visor, Smooth(depth));
        var rel = y / Unit - Origin.Y;
        if (rel > 37f && rel < 43f && depth > 0.3f)
            c = Color.Lerp(c, Color.White, 0.55f);
        return c;
    }

    private static float Sample(float[] field, float x, float y)
    {
        var xi = Math.Clamp((int)MathF.Round(x), 0, Width - 1);
        var yi = Math.Clamp((int)MathF.Round(y), 0, Height - 1);
        return field[yi * Width + xi];
    }

    /// <summary>Pixel coverage of a shape at design distance <paramref name="d"/>.</summary>
    private static float Cover(float d) => Math.Clamp(0.5f - d * Unit, 0f, 1f);

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Straight-alpha "over": <paramref name="top"/> at <paramref name="alpha"/> on <paramref name="under"/>.</summary>
    private static Vector4 Over(Vector4 under, Color top, float alpha)
    {
        if (alpha <= 0f)
            return under;
        var a = alpha + under.W * (1f - alpha);
        var rgb =
            (
                new Vector3(top.R, top.G, top.B) * alpha
                + new Vector3(under.X, under.Y, under.Z) * under.W * (1f - alpha)
            ) / a;
        return new Vector4(rgb, a);
    }
}
