/*
 * Measures distances and tests containment on the ground plane without keeping state; Flat turns
 * world points into its 2D form, with z as Y.
 */
namespace Sarvo.Content;

/// <summary>Small ground-plane geometry used by the planner and its checks.</summary>
public static class CityGeometry
{
    public static float PointSegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // A segment of almost no length counts as point a, which avoids dividing by zero. Clamping
        // keeps the nearest point between the ends.
        var t = len2 < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    public static float SegmentSegmentDistance(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // Crossing segments can have all four ends far apart, so the end distances below cannot
        // reveal it.
        if (Crosses(a, b, c, d))
            return 0f;
        return MathF.Min(
            MathF.Min(PointSegmentDistance(a, c, d), PointSegmentDistance(b, c, d)),
            MathF.Min(PointSegmentDistance(c, a, b), PointSegmentDistance(d, a, b))
        );
    }

    /// <summary>
    /// Needs a convex quad wound counter-clockwise in X and Y; points on an edge count as inside.
    /// </summary>
    public static bool PointInQuad(Vector2 p, ReadOnlySpan<Vector2> q)
    {
        for (var i = 0; i < 4; i++)
        {
            var e = q[(i + 1) & 3] - q[i];
            var v = p - q[i];
            if (e.X * v.Y - e.Y * v.X < 0f)
                return false;
        }
        return true;
    }

    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var d1 = Cross(d - c, a - c);
        var d2 = Cross(d - c, b - c);
        var d3 = Cross(b - a, c - a);
        var d4 = Cross(b - a, d - a);
        return d1 * d2 < 0f && d3 * d4 < 0f;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    public static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}
