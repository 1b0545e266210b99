/*
 * Keeps a solver box in step with the collider's size and the object's scale: setters store and
 * call ShapeChanged, which refits only while the collider is in a world.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>A box of <see cref="Size"/> metres (before the object's scale) around <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private const float MinSize = 1e-3f;
    private Vector3 size = Vector3.One;
    private BoxShape? box;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    internal override void MakeShapes()
    {
        box = new BoxShape(1f);
        Shapes.Add(new ColliderShape(box, this));
    }

    /// <summary>
    /// Needs MakeShapes first. Each edge is raised to at least MinSize, so a flat size of (2, 0, 1)
    /// at scale 1 becomes (2, 0.001, 1).
    /// </summary>
    internal override void FitShapes(Vector3 scale) =>
        box!.Size = Vector3.Max(size * scale, new Vector3(MinSize)).J();
}
