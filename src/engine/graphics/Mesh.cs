namespace Sarvo.Engine;

/// <summary>
/// Triangles made by code: positions, normals, texture coordinates, vertex colours and an index list, optionally
/// split into sub-meshes (one material each) and weighted to bones. Triangles are clockwise seen from their front.
/// The renderer uploads the mesh on first use and again whenever <see cref="Version"/> grows.
/// </summary>
public sealed partial class Mesh
{
    private static int nextId;

    public Mesh(string name)
    {
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    public string Name { get; }

    /// <summary>Process-wide number, used to batch draws.</summary>
    public int Id { get; }

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    /// <summary>Texture coordinates, (0, 0) at the picture's top left.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Per-vertex colours multiplied with the material's; empty means white.</summary>
    public Color[] Colors { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>Four bone slots per vertex (index into the skin's bone list), or empty.</summary>
    public int[] BoneIndices { get; set; } = [];

    /// <summary>Four weights per vertex matching <see cref="BoneIndices"/>, summing to 1.</summary>
    public float[] BoneWeights { get; set; } = [];

    /// <summary>Index runs, one per material; empty means one run over all indices.</summary>
    public SubMesh[] SubMeshes { get; set; } = [];

    public Bounds Bounds { get; set; }

    /// <summary>Grows on every change, so uploaded copies can be refreshed.</summary>
    public int Version { get; private set; }

    /// <summary>The views' spatial cut of a big mesh, remade when <see cref="Version"/> grows.</summary>
    internal MeshClusters? Clusters;

    /// <summary>Renderer-side handle, owned by the renderer.</summary>
    public object? DeviceHandle { get; set; }

    public int VertexCount => Positions.Length;

    public int SubMeshCount => SubMeshes.Length == 0 ? 1 : SubMeshes.Length;

    public SubMesh GetSubMesh(int i) => SubMeshes.Length == 0 ? new SubMesh(0, Indices.Length) : SubMeshes[i];

    public bool HasBones => BoneIndices.Length == Positions.Length * 4 && Positions.Length > 0;

    /// <summary>Call after editing the arrays: recomputes the bounds and flags a re-upload.</summary>
    public void MarkChanged()
    {
        RecalculateBounds();
        Version++;
    }

    public void RecalculateBounds()
    {
        if (Positions.Length == 0)
        {
            Bounds = default;
            return;
        }
        var min = Positions[0];
        var max = Positions[0];
        foreach (var p in Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Smooth normals from the triangles (shared vertices average their faces).</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[Positions.Length];
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            int a = Indices[i],
                b = Indices[i + 1],
                c = Indices[i + 2];
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (var i = 0; i < n.Length; i++)
            n[i] = Vec.Normalized(n[i]);
        Normals = n;
    }
}
