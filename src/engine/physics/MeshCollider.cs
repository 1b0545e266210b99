using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>
/// A static triangle mesh in the object's frame (city geometry). Always static, even under a body; the object's
/// scale is baked in when it changes. Set the triangles before the object is activated, or call <see cref="SetMesh"/>.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] vertices = [];
    private int[] indices = [];

    public ReadOnlySpan<Vector3> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    internal override bool AlwaysStatic => true;

    /// <summary>Replaces the triangles: three indices per triangle into <paramref name="meshVertices"/>.</summary>
    public void SetMesh(Vector3[] meshVertices, int[] triangleIndices)
    {
        vertices = meshVertices;
        indices = triangleIndices;
        if (World is not null)
            World.Readd(this);
    }

    internal override void MakeShapes() { }

    internal override void FitShapes(Vector3 scale)
    {
        if (World is null)
            return;
        for (var i = 0; i < Shapes.Count; i++)
            World.ForgetShape(Shapes[i]);
        if (StaticBody is not null && Shapes.Count > 0)
            StaticBody.RemoveShapes(Shapes, Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
        Shapes.Clear();
        var count = indices.Length / 3;
        if (count == 0)
            return;
        var scaled = new JVector[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            scaled[i] = (vertices[i] * scale).J();
        var soup = new JTriangle[count];
        var kept = 0;
        for (var t = 0; t < count; t++)
        {
            var a = scaled[indices[3 * t]];
            var b = scaled[indices[3 * t + 1]];
            var c = scaled[indices[3 * t + 2]];
            var n = Vector3.Cross(b.N() - a.N(), c.N() - a.N());
            if (n.LengthSquared() < 1e-12f)
                continue;
            soup[kept++] = new JTriangle(a, b, c);
        }
        if (kept == 0)
            return;
        var mesh = new TriangleMesh(soup.AsSpan(0, kept), ignoreDegenerated: true);
        for (var i = 0; i < kept; i++)
            Shapes.Add(new MeshTriangle(mesh, i, this));
        StaticBody?.AddShapes(Shapes, Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
        for (var i = 0; i < Shapes.Count; i++)
            World.RememberShape(Shapes[i], this);
    }

    internal override void PlaceShapes(Vector3 offset, Quaternion rotation) { }
}
