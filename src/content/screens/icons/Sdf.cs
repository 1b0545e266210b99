namespace Sarvo.Content;

/// <summary>
/// Signed distances to the shapes drawn pictures are made of: negative inside, positive outside, in the units the
/// points are given in. Edges are exact, so a distance of half a pixel is where a pixel is half covered.
/// </summary>
public static class Sdf
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) =>
        Vector2.Distance(p, centre) - radius;

    /// <summary>A rectangle from its top-left corner and size with rounded corners of <paramref name="radius"/>.</summary>
    public static float RoundRect(Vector2 p, Vector2 min, Vector2 size, float radius)
    {
        var half = size * 0.5f;
        var r = MathF.Min(radius, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - (min + half)) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    /// <summary>Distance to the segment from <paramref name="a"/> to <paramref name="b"/> (unsigned).</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var e = b - a;
        var len2 = e.LengthSquared();
        var t = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, e) / len2, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + e * t);
    }

    /// <summary>A closed polygon of (x, y) pairs, either winding; inside by the even-odd rule.</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<float> xy)
    {
        var n = xy.Length / 2;
        var best = float.MaxValue;
        var inside = false;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            var a = new Vector2(xy[2 * j], xy[2 * j + 1]);
            var b = new Vector2(xy[2 * i], xy[2 * i + 1]);
            best = MathF.Min(best, Segment(p, a, b));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside ? -best : best;
    }

    /// <summary>
    /// A stroke of <paramref name="width"/> along a circle's arc with round ends. Angles in degrees, clockwise on
    /// screen (y grows downwards) from +x, the arc running from <paramref name="from"/> up to <paramref name="to"/>.
    /// </summary>
    public static float Arc(Vector2 p, Vector2 centre, float radius, float from, float to, float width)
    {
        var d = p - centre;
        var sweep = to - from;
        var angle = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
        var rel = ((angle - from) % 360f + 360f) % 360f;
        if (rel <= sweep)
            return MathF.Abs(d.Length() - radius) - width * 0.5f;
        var a = centre + radius * Dir(from);
        var b = centre + radius * Dir(to);
        return MathF.Min(Vector2.Distance(p, a), Vector2.Distance(p, b)) - width * 0.5f;
    }

    /// <summary>The unit vector at <paramref name="degrees"/> clockwise on screen from +x.</summary>
    public static Vector2 Dir(float degrees)
    {
        var r = degrees * (MathF.PI / 180f);
        return new Vector2(MathF.Cos(r), MathF.Sin(r));
    }

    /// <summary>The points of a star of <paramref name="points"/> tips, the first pointing up.</summary>
    public static float[] StarPoints(Vector2 centre, float outer, float inner, int points)
    {
        var xy = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var v = centre + r * Dir(-90f + i * 180f / points);
            xy[2 * i] = v.X;
            xy[2 * i + 1] = v.Y;
        }
        return xy;
    }
}
