namespace Sarvo.Engine;

/// <summary>
/// A big mesh's index runs cut into spatial clusters, so a view culls the parts of a merged block of scenery it
/// cannot see rather than drawing it whole. Each sub-mesh is walked in its own order and cut where the next
/// triangle would stretch the cluster past <see cref="Span"/> across; the clusters keep that order, so drawing the
/// kept ones in turn lays triangles down exactly as drawing the whole would, less the culled ones.
/// </summary>
internal sealed class MeshClusters
{
    /// <summary>Largest width of a cluster along x or z before the next triangle starts a new one, metres.</summary>
    public const float Span = 25f;

    /// <summary>Meshes under this many triangles, or no wider than two spans, are not worth cutting.</summary>
    public const int MinTriangles = 2000;

    /// <summary>A cluster is never cut below this many triangles, so scattered geometry does not make hundreds.</summary>
    public const int MinClusterTriangles = 128;

    public readonly int Version;

    /// <summary>Index runs in index order: first index, index count, local bounds.</summary>
    public readonly List<(int Start, int Count, Bounds Bounds)> Items = [];

    /// <summary>Clusters of sub-mesh s are Items[First[s]] to Items[First[s + 1] - 1].</summary>
    public readonly int[] First;

    private MeshClusters(Mesh mesh)
    {
        Version = mesh.Version;
        var parts = mesh.SubMeshCount;
        First = new int[parts + 1];
        for (var s = 0; s < parts; s++)
        {
            First[s] = Items.Count;
            Cut(mesh, mesh.GetSubMesh(s));
        }
        First[parts] = Items.Count;
    }

    /// <summary>The clusters of a mesh worth cutting, made again after a change; null for small meshes.</summary>
    public static MeshClusters? Of(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        if (mesh.Indices.Length < MinTriangles * 3 || MathF.Max(size.X, size.Z) <= 2f * Span)
            return null;
        if (mesh.Clusters is not { } c || c.Version != mesh.Version)
            mesh.Clusters = c = new MeshClusters(mesh);
        return c;
    }

    private void Cut(Mesh mesh, SubMesh sub)
    {
        var idx = mesh.Indices;
        var pos = mesh.Positions;
        var end = sub.Start + sub.Count;
        var start = sub.Start;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = sub.Start; i + 2 < end; i += 3)
        {
            var a = pos[idx[i]];
            var b = pos[idx[i + 1]];
            var c = pos[idx[i + 2]];
            var tmin = Vector3.Min(a, Vector3.Min(b, c));
            var tmax = Vector3.Max(a, Vector3.Max(b, c));
            var nmin = Vector3.Min(min, tmin);
            var nmax = Vector3.Max(max, tmax);
            var wide = nmax.X - nmin.X > Span || nmax.Z - nmin.Z > Span;
            if (wide && i - start >= MinClusterTriangles * 3)
            {
                Items.Add((start, i - start, Bounds.FromMinMax(min, max)));
                start = i;
                nmin = tmin;
                nmax = tmax;
            }
            min = nmin;
            max = nmax;
        }
        if (end > start)
            Items.Add((start, end - start, Bounds.FromMinMax(min, max)));
    }
}
