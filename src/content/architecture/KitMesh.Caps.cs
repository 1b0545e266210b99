namespace Sarvo.Content;

/// <summary>Flat tops of chamfered boxes.</summary>
public sealed partial class KitMesh
{
    /// <summary>
    /// The flat top at height <paramref name="y"/> of a box of half size (<paramref name="hx"/>, <paramref name="hz"/>)
    /// whose vertical corners are cut by <paramref name="chamfer"/>: an octagon fanned from its centre.
    /// </summary>
    public void Cap(float y, float hx, float hz, float chamfer, Color color)
    {
        var uv = FacadeAtlas.PlainUv;
        mb.VertexColor = color;
        var c = MathF.Min(chamfer, MathF.Min(hx, hz) * 0.5f);
        Span<Vector2> ring =
        [
            new(hx - c, hz),
            new(-hx + c, hz),
            new(-hx, hz - c),
            new(-hx, -hz + c),
            new(-hx + c, -hz),
            new(hx - c, -hz),
            new(hx, -hz + c),
            new(hx, hz - c),
        ];
        var centre = mb.Vertex(new Vector3(0f, y, 0f), Vector3.UnitY, uv);
        var first = mb.VertexCount;
        foreach (var p in ring)
            mb.Vertex(new Vector3(p.X, y, p.Y), Vector3.UnitY, uv);
        for (var i = 0; i < ring.Length; i++)
            mb.TriangleFacing(centre, first + i, first + (i + 1) % ring.Length, Vector3.UnitY);
    }

    /// <summary>A single flat triangle facing <paramref name="normal"/>.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Color color)
    {
        var uv = FacadeAtlas.PlainUv;
        mb.VertexColor = color;
        var ia = mb.Vertex(a, normal, uv);
        var ib = mb.Vertex(b, normal, uv);
        var ic = mb.Vertex(c, normal, uv);
        mb.TriangleFacing(ia, ib, ic, normal);
    }
}
