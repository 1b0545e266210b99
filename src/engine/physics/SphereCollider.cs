using Jitter2.Collision.Shapes;

namespace Sarvo.Engine;

/// <summary>A ball of <see cref="Radius"/> metres, scaled by the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    private const float MinRadius = 1e-3f;
    private float radius = 0.5f;
    private SphereShape? sphere;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    internal override void MakeShapes()
    {
        sphere = new SphereShape(0.5f);
        Shapes.Add(new ColliderShape(sphere, this));
    }

    internal override void FitShapes(Vector3 scale) =>
        sphere!.Radius = MathF.Max(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), MinRadius);
}
