namespace Sarvo.Engine;

/// <summary>Draws a mesh at its object's pose; material i colours sub-mesh i (the last one repeats).</summary>
public sealed class MeshRenderer : Drawable
{
    private Material[] materials = [];

    public Mesh? Mesh { get; set; }

    /// <summary>The first material, shared with every renderer that holds it.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => materials = value is null ? [] : [value];
    }

    public Material[] Materials
    {
        get => materials;
        set => materials = value ?? [];
    }

    /// <summary>Whether it darkens the sun's shadow map.</summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>The mesh's box in world space at the current pose.</summary>
    public Bounds WorldBounds =>
        Mesh is null ? new Bounds(Position, Vector3.Zero) : Mesh.Bounds.Transformed(Object.LocalToWorld);

    internal override void Collect(RenderView view)
    {
        if (Mesh is null || materials.Length == 0 || Mesh.Indices.Length == 0)
            return;
        var world = Track.MatrixAt(view.Alpha);
        var parts = Mesh.SubMeshCount;
        for (var i = 0; i < parts; i++)
            view.AddMesh(Mesh, i, materials[Math.Min(i, materials.Length - 1)], world, CastShadows);
    }
}
