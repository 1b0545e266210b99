namespace Sarvo.Engine;

/// <summary>Collects vertices and triangles for the procedural shapes; faces are wound to face outwards.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private readonly List<SubMesh> subMeshes = [];
    private int subStart;

    public Color VertexColor { get; set; } = Color.White;

    public int VertexCount => positions.Count;

    public int Vertex(Vector3 p, Vector3 n, Vector2 uv)
    {
        positions.Add(p);
        normals.Add(n);
        uvs.Add(uv);
        colors.Add(VertexColor);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>A triangle turned so that its front faces along <paramref name="outward"/>.</summary>
    public void TriangleFacing(int a, int b, int c, Vector3 outward)
    {
        var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vector3.Dot(n, outward) >= 0f)
            Triangle(a, b, c);
        else
            Triangle(a, c, b);
    }

    /// <summary>A flat quad a-b-c-d (in order round its edge) with one normal, facing <paramref name="normal"/>.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        var ia = Vertex(a, normal, new Vector2(0f, 1f));
        var ib = Vertex(b, normal, new Vector2(0f, 0f));
        var ic = Vertex(c, normal, new Vector2(1f, 0f));
        var id = Vertex(d, normal, new Vector2(1f, 1f));
        TriangleFacing(ia, ib, ic, normal);
        TriangleFacing(ia, ic, id, normal);
    }

    /// <summary>Closes the current index run as a sub-mesh (for a second material).</summary>
    public void EndSubMesh()
    {
        subMeshes.Add(new SubMesh(subStart, indices.Count - subStart));
        subStart = indices.Count;
    }

    public Mesh Build(string name)
    {
        if (subMeshes.Count > 0 && subStart < indices.Count)
            EndSubMesh();
        var mesh = new Mesh(name)
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Indices = [.. indices],
            SubMeshes = [.. subMeshes],
        };
        mesh.MarkChanged();
        return mesh;
    }
}
