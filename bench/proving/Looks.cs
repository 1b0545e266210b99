namespace Sarvo.Bench.Proving;

/// <summary>Plain solid shapes with colliders or without, for building the proving ground's courses.</summary>
public static class Looks
{
    /// <summary>Bevel of blocks and props, metres.</summary>
    public const float Bevel = 0.04f;

    public static readonly Color Concrete = Color.Hex(0xC9C2B4);
    public static readonly Color Asphalt = Color.Hex(0x5A5F66);
    public static readonly Color Kerb = Color.Hex(0xE6E2D8);
    public static readonly Color Marker = Color.Hex(0xE8A33D);

    /// <summary>A static box: drawn and solid, <paramref name="size"/> metres around <paramref name="at"/>.</summary>
    public static SceneObject Block(
        SceneObject parent,
        string name,
        Vector3 at,
        Vector3 size,
        Color color,
        Quaternion? rotation = null,
        bool solid = true
    )
    {
        var obj = new SceneObject(name, parent)
        {
            LocalPosition = at,
            LocalRotation = rotation ?? Quaternion.Identity,
        };
        Draw(obj, Mesh.Box(size, MathF.Min(Bevel, size.Y * 0.3f), name), color);
        if (solid)
            obj.Add(new BoxCollider { Size = size });
        return obj;
    }

    public static MeshRenderer Draw(SceneObject obj, Mesh mesh, Color color, bool castShadows = true)
    {
        var drawn = obj.AddComponent<MeshRenderer>();
        drawn.Mesh = mesh;
        drawn.Material = new Material(mesh.Name) { Color = color };
        drawn.CastShadows = castShadows;
        return drawn;
    }

    /// <summary>A drawn child of <paramref name="parent"/> at a local pose, with no collider.</summary>
    public static SceneObject Part(
        SceneObject parent,
        string name,
        Mesh mesh,
        Vector3 at,
        Color color,
        Quaternion? rotation = null
    )
    {
        var obj = new SceneObject(name, parent)
        {
            LocalPosition = at,
            LocalRotation = rotation ?? Quaternion.Identity,
        };
        Draw(obj, mesh, color);
        return obj;
    }
}
