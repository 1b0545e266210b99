namespace Sarvo.Content;

/// <summary>Small steps that model builders repeat: a named mesh part, an empty pivot, a marker point.</summary>
public static class KitParts
{
    /// <summary>Meshes with empty material runs, and their copy without them plus the slots kept.</summary>
    private static readonly Dictionary<Mesh, (Mesh Mesh, int[] Kept)> compacted = [];

    static KitParts() => Statics.Resetting += compacted.Clear;

    /// <summary>A child object drawing <paramref name="mesh"/> with one material per sub-mesh.</summary>
    public static SceneObject Part(
        SceneObject parent,
        string name,
        Mesh mesh,
        Material[] materials,
        Vector3 at = default,
        Quaternion? rotation = null,
        bool castShadows = true
    )
    {
        var obj = Pivot(parent, name, at, rotation);
        var r = obj.AddComponent<MeshRenderer>();
        var (drawn, kept) = Compact(mesh);
        r.Mesh = drawn;
        r.Materials = kept is null
            ? materials
            : Array.ConvertAll(kept, i => materials[Math.Min(i, materials.Length - 1)]);
        r.CastShadows = castShadows;
        return obj;
    }

    public static SceneObject Part(
        SceneObject parent,
        string name,
        Mesh mesh,
        Material material,
        Vector3 at = default,
        Quaternion? rotation = null,
        bool castShadows = true
    ) => Part(parent, name, mesh, [material], at, rotation, castShadows);

    /// <summary>
    /// Kits keep a run for every material slot so slot i meets material i; a model that leaves a slot unused would
    /// draw an empty run. This gives the mesh without empty runs (made once per mesh) and the slots that remain, or
    /// null slots when nothing was dropped.
    /// </summary>
    private static (Mesh Mesh, int[]? Kept) Compact(Mesh mesh)
    {
        var empty = false;
        foreach (var run in mesh.SubMeshes)
            empty |= run.Count == 0;
        if (!empty)
            return (mesh, null);
        if (compacted.TryGetValue(mesh, out var done))
            return done;
        var runs = new List<SubMesh>();
        var kept = new List<int>();
        for (var i = 0; i < mesh.SubMeshes.Length; i++)
            if (mesh.SubMeshes[i].Count > 0)
            {
                runs.Add(mesh.SubMeshes[i]);
                kept.Add(i);
            }
        var copy = new Mesh(mesh.Name)
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Uvs = mesh.Uvs,
            Colors = mesh.Colors,
            Indices = mesh.Indices,
            SubMeshes = runs.Count > 1 ? [.. runs] : [],
        };
        copy.MarkChanged();
        done = (copy, [.. kept]);
        compacted[mesh] = done;
        return done;
    }

    /// <summary>An empty child: a hinge, a spinning axle, a seat or a muzzle.</summary>
    public static SceneObject Pivot(
        SceneObject parent,
        string name,
        Vector3 at = default,
        Quaternion? rotation = null
    )
    {
        var obj = new SceneObject(name, parent) { LocalPosition = at };
        if (rotation is { } q)
            obj.LocalRotation = q;
        return obj;
    }

    /// <summary>Triangles drawn by every renderer under <paramref name="root"/>, inactive parts included.</summary>
    public static int Triangles(SceneObject root)
    {
        var n = 0;
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (r.Mesh is { } m)
                n += m.Indices.Length / 3;
        return n;
    }
}
