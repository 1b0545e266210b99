namespace Sarvo.Content;

/// <summary>
/// A coverage buffer that vector shapes are painted into, with edges anti-aliased by the share of each pixel a shape
/// covers. Shapes are given in design units (y down) that <see cref="Unit"/> turns into pixels, and pass through
/// <see cref="Transform"/> first. Painting adds to the coverage, or cuts it away while <see cref="Erase"/> is set.
/// The result is a white picture whose alpha is the coverage, so it takes any tint.
/// </summary>
public sealed class VectorRaster
{
    private Matrix3x2 transform = Matrix3x2.Identity;
    private Matrix3x2 inverse = Matrix3x2.Identity;

    public VectorRaster(int width, int height, float unit)
    {
        Width = width;
        Height = height;
        Unit = unit;
        Alpha = new float[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels per design unit.</summary>
    public float Unit { get; }

    /// <summary>Coverage of each pixel, 0..1, rows from the top.</summary>
    public float[] Alpha { get; }

    /// <summary>Cut shapes out of what is painted instead of adding them.</summary>
    public bool Erase { get; set; }

    /// <summary>Moves shapes before they are painted (design units); keep it a rotation, move or even scale.</summary>
    public Matrix3x2 Transform
    {
        get => transform;
        set
        {
            transform = value;
            Matrix3x2.Invert(value, out inverse);
        }
    }

    /// <summary>Rotates what follows by <paramref name="degrees"/> (clockwise on screen) about a point.</summary>
    public void Rotate(float degrees, float cx, float cy) =>
        Transform = Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f), new Vector2(cx, cy));

    public void ResetTransform() => Transform = Matrix3x2.Identity;

    public void Circle(float cx, float cy, float r)
    {
        var c = new Vector2(cx, cy);
        Paint(p => Sdf.Circle(p, c, r), cx - r, cy - r, cx + r, cy + r);
    }

    /// <summary>A circle's outline, <paramref name="width"/> wide, centred on radius <paramref name="r"/>.</summary>
    public void Ring(float cx, float cy, float r, float width)
    {
        var c = new Vector2(cx, cy);
        var o = r + width * 0.5f;
        Paint(p => MathF.Abs(Sdf.Circle(p, c, r)) - width * 0.5f, cx - o, cy - o, cx + o, cy + o);
    }

    public void RoundRect(float x, float y, float w, float h, float r)
    {
        var min = new Vector2(x, y);
        var size = new Vector2(w, h);
        Paint(p => Sdf.RoundRect(p, min, size, r), x, y, x + w, y + h);
    }

    /// <summary>A filled polygon of (x, y) pairs, grown by <paramref name="round"/> with rounded corners.</summary>
    public void Polygon(float round, params float[] xy)
    {
        Bounds(xy, out var x0, out var y0, out var x1, out var y1);
        Paint(p => Sdf.Polygon(p, xy) - round, x0 - round, y0 - round, x1 + round, y1 + round);
    }

    /// <summary>A stroke with round ends.</summary>
    public void Line(float x0, float y0, float x1, float y1, float width)
    {
        var a = new Vector2(x0, y0);
        var b = new Vector2(x1, y1);
        var h = width * 0.5f;
        Paint(
            p => Sdf.Segment(p, a, b) - h,
            MathF.Min(x0, x1) - h,
            MathF.Min(y0, y1) - h,
            MathF.Max(x0, x1) + h,
            MathF.Max(y0, y1) + h
        );
    }

    /// <summary>A stroke with square ends that stop at the points.</summary>
    public void Bar(float x0, float y0, float x1, float y1, float width)
    {
        var n = Vector2.Normalize(new Vector2(y0 - y1, x1 - x0)) * (width * 0.5f);
        Polygon(0f, x0 + n.X, y0 + n.Y, x1 + n.X, y1 + n.Y, x1 - n.X, y1 - n.Y, x0 - n.X, y0 - n.Y);
    }

    /// <summary>Round-ended strokes through the points in turn, with round joins.</summary>
    public void Polyline(float width, params float[] xy)
    {
        for (var i = 0; i + 3 < xy.Length; i += 2)
            Line(xy[i], xy[i + 1], xy[i + 2], xy[i + 3], width);
    }

    /// <summary>An arc stroke; angles in degrees clockwise on screen from +x, from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void Arc(float cx, float cy, float r, float from, float to, float width)
    {
        var c = new Vector2(cx, cy);
        var o = r + width;
        Paint(p => Sdf.Arc(p, c, r, from, to, width), cx - o, cy - o, cx + o, cy + o);
    }

    /// <summary>A filled triangle pointing along <paramref name="degrees"/> from its centre: an arrowhead.</summary>
    public void Head(float cx, float cy, float size, float degrees)
    {
        var tip = new Vector2(cx, cy) + Sdf.Dir(degrees) * size;
        var l = new Vector2(cx, cy) + Sdf.Dir(degrees + 130f) * size;
        var r = new Vector2(cx, cy) + Sdf.Dir(degrees - 130f) * size;
        Polygon(size * 0.08f, tip.X, tip.Y, l.X, l.Y, r.X, r.Y);
    }

    /// <summary>
    /// Paints the shape of signed distance <paramref name="distance"/> (design units) inside its design-space box.
    /// A pixel's coverage is the part of it on the inner side of the edge, from its centre's distance in pixels.
    /// </summary>
    public void Paint(Func<Vector2, float> distance, float x0, float y0, float x1, float y1)
    {
        PixelBox(x0, y0, x1, y1, out var px0, out var py0, out var px1, out var py1);
        var scale = Unit;
        // A transform's even scale stretches distances too.
        var stretch = MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));
        for (var y = py0; y < py1; y++)
        for (var x = px0; x < px1; x++)
        {
            var design = new Vector2((x + 0.5f) / scale, (y + 0.5f) / scale);
            var d = distance(Vector2.Transform(design, inverse)) * stretch * scale;
            var cover = Math.Clamp(0.5f - d, 0f, 1f);
            if (cover <= 0f)
                continue;
            ref var a = ref Alpha[y * Width + x];
            a = Erase ? a * (1f - cover) : a + cover * (1f - a);
        }
    }

    /// <summary>The pixels the design box covers after the transform, with a pixel of margin, clipped to the picture.</summary>
    private void PixelBox(
        float x0,
        float y0,
        float x1,
        float y1,
        out int px0,
        out int py0,
        out int px1,
        out int py1
    )
    {
        Span<Vector2> corners = [new(x0, y0), new(x1, y0), new(x0, y1), new(x1, y1)];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var t = Vector2.Transform(c, transform) * Unit;
            min = Vector2.Min(min, t);
            max = Vector2.Max(max, t);
        }
        px0 = Math.Clamp((int)MathF.Floor(min.X) - 2, 0, Width);
        py0 = Math.Clamp((int)MathF.Floor(min.Y) - 2, 0, Height);
        px1 = Math.Clamp((int)MathF.Ceiling(max.X) + 2, 0, Width);
        py1 = Math.Clamp((int)MathF.Ceiling(max.Y) + 2, 0, Height);
    }

    private static void Bounds(float[] xy, out float x0, out float y0, out float x1, out float y1)
    {
        x0 = y0 = float.MaxValue;
        x1 = y1 = float.MinValue;
        for (var i = 0; i + 1 < xy.Length; i += 2)
        {
            x0 = MathF.Min(x0, xy[i]);
            x1 = MathF.Max(x1, xy[i]);
            y0 = MathF.Min(y0, xy[i + 1]);
            y1 = MathF.Max(y1, xy[i + 1]);
        }
    }

    /// <summary>A white picture with the coverage as alpha, smoothly sampled and clamped at its edges.</summary>
    public Texture ToTexture(string name)
    {
        var t = new Texture(name, Width, Height) { Repeat = false };
        for (var i = 0; i < Alpha.Length; i++)
            t.Pixels[i] = Color.White.WithAlpha(Alpha[i]).ToRgba32();
        t.MarkChanged();
        return t;
    }
}
