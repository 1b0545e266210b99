namespace Sarvo.Engine;

/// <summary>
/// Everything a bake reads: static solid shapes, each with an area, and the agent they are walked by.
/// Neutral on purpose: colliders, content builders and tests all fill it the same way.
/// </summary>
public sealed partial class NavBuildInput
{
    public NavAgentSettings Agent { get; set; } = new();

    /// <summary>Horizontal cell size, m. Smaller follows walls closer and costs memory by the square.</summary>
    public float CellSize { get; set; } = 0.4f;

    /// <summary>Vertical resolution of surfaces, m.</summary>
    public float CellHeight { get; set; } = 0.05f;

    public List<NavBox> Boxes { get; } = [];

    public List<NavTriangleMesh> Meshes { get; } = [];

    public NavBuildInput AddBox(
        Vector3 center,
        Quaternion rotation,
        Vector3 halfExtents,
        int area = NavAreas.Walkable
    )
    {
        Boxes.Add(new NavBox(center, rotation, halfExtents, area));
        return this;
    }

    /// <summary>An axis-aligned box from its lowest and highest corners.</summary>
    public NavBuildInput AddBlock(Vector3 min, Vector3 max, int area = NavAreas.Walkable) =>
        AddBox((min + max) * 0.5f, Quaternion.Identity, (max - min) * 0.5f, area);

    public NavBuildInput AddMesh(Vector3[] vertices, int[] triangles, int area = NavAreas.Walkable)
    {
        Meshes.Add(new NavTriangleMesh(vertices, triangles, area));
        return this;
    }
}
