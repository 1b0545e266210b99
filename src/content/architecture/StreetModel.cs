namespace Sarvo.Content;

/// <summary>A made street piece, shared by every copy of the same piece: mesh and solid boxes in its own frame.</summary>
public sealed class StreetModel(StreetPiece piece, Mesh mesh, CollisionBox[] boxes)
{
    public StreetPiece Piece { get; } = piece;

    public Mesh Mesh { get; } = mesh;

    public IReadOnlyList<CollisionBox> Boxes { get; } = boxes;

    public int Triangles => Mesh.Indices.Length / 3;
}
