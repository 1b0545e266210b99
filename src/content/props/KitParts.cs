namespace Sarvo.Content;

/// <summary>Small steps that model builders repeat: a named mesh part, an empty pivot, a marker point.</summary>
public static class KitParts
{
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
        r.Mesh = mesh;
        r.Materials = materials;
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
