namespace Sarvo.Engine;

/// <summary>A way from one rectangle into a neighbour: the shared edge from A to B (world x and z).</summary>
internal struct NavLink
{
    public int To;
    public Vector2 A;
    public Vector2 B;

    /// <summary>Direction of travel across the edge (0 -x, 1 +z, 2 +x, 3 -z).</summary>
    public byte Dir;

    public readonly Vector2 Mid => (A + B) * 0.5f;
}
