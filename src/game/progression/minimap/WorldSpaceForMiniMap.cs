namespace SarvoGame.MiniMap;

/// <summary>
/// The rectangle of the world that the map covers: a root object turned (90, 0, 0) so that its rectangle lies
/// flat, below the city; <see cref="Size"/> is its width along x and its height along z, metres. The marks'
/// icons and arrows are its children.
/// </summary>
public class WorldSpaceForMiniMap : Component
{
    /// <summary>Colour of the covered area where authoring views draw it.</summary>
    public Color GizmoColor = new(1f, 1f, 1f, 0.75f);

    /// <summary>Width along x and height along z, metres.</summary>
    public Vector2 Size;

    /// <summary>The covered area as an authoring view draws it: the rectangle's width, 2 high, and its height.</summary>
    public Bounds GizmoBounds => new(Object.LocalPosition, new Vector3(Size.X, 2f, Size.Y));
}
