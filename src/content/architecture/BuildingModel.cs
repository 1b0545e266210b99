namespace Sarvo.Content;

/// <summary>
/// A made building, shared by every copy of the same unturned spec: its mesh (drawn with
/// <see cref="Buildings.Material"/>) and its solid boxes, both in the building's own frame.
/// </summary>
public sealed class BuildingModel(BuildingSpec spec, Mesh mesh, CollisionBox[] boxes)
{
    public BuildingSpec Spec { get; } = spec;

    public Mesh Mesh { get; } = mesh;

    public IReadOnlyList<CollisionBox> Boxes { get; } = boxes;

    public int Triangles => Mesh.Indices.Length / 3;
}
