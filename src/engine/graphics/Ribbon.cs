/*
 * Turns a segment into two eye-facing triangles in the view's dynamic geometry; call BeginRun
 * first, because each vertex is counted into the latest run.
 */
namespace Sarvo.Engine;

/// <summary>Camera-facing strips for lines and trails.</summary>
internal static class Ribbon
{
    public static void Segment(
        RenderView view,
        Vector3 a,
        Vector3 b,
        float widthA,
        float widthB,
        Color colorA,
        Color colorB,
        float ua,
        float ub
    )
    {
        var along = b - a;
        var toEye = view.Eye.Position - (a + b) * 0.5f;
        var side = Vec.Normalized(Vector3.Cross(along, toEye));
        // The cross product vanishes when the segment has no length or points straight at the eye,
        // leaving no side to widen along.
        if (side == Vector3.Zero)
            side = view.EyeRight;
        var sa = side * (widthA * 0.5f);
        var sb = side * (widthB * 0.5f);
        // Same corner order as RenderView.Quad, with v running from 1 to 0 across the width.
        view.Vertex(a - sa, new Vector2(ua, 1f), colorA);
        view.Vertex(a + sa, new Vector2(ua, 0f), colorA);
        view.Vertex(b + sb, new Vector2(ub, 0f), colorB);
        view.Vertex(a - sa, new Vector2(ua, 1f), colorA);
        view.Vertex(b + sb, new Vector2(ub, 0f), colorB);
        view.Vertex(b - sb, new Vector2(ub, 1f), colorB);
    }
}
