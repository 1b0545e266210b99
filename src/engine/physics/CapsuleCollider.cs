/*
 * Turns radius, height and axis into a solver capsule that stands along Y. The setters go through
 * ShapeChanged, which leads to FitShapes for the scaled lengths and reads PrimitiveTurn to lay the
 * capsule along the chosen axis.
 */
using Jitter2.Collision.Shapes;

namespace Sarvo.Engine;

/// <summary>
/// A capsule: <see cref="Height"/> is the whole length end to end, caps included, along <see cref="Axis"/>.
/// Radius, height, centre and axis change live (a crouching hero rescales it every step).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private const float MinRadius = 1e-3f;
    /// <summary>
    /// A turn of -90 degrees about Z takes +Y to +X; TurnZ takes +Y to +Z with +90 degrees about X.
    /// </summary>
    private static readonly Quaternion TurnX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
    private static readonly Quaternion TurnZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    private float radius = 0.5f;
    private float height = 2f;
    private CapsuleAxis axis = CapsuleAxis.Y;
    private CapsuleShape? capsule;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = value;
            ShapeChanged();
        }
    }

    public CapsuleAxis Axis
    {
        get => axis;
        set
        {
            axis = value;
            ShapeChanged();
        }
    }

    internal override Quaternion PrimitiveTurn =>
        axis switch
        {
            CapsuleAxis.X => TurnX,
            CapsuleAxis.Z => TurnZ,
            _ => Quaternion.Identity,
        };

    internal override void MakeShapes()
    {
        // These sizes hold only until FitShapes overwrites them.
        capsule = new CapsuleShape(0.5f, 1f);
        Shapes.Add(new ColliderShape(capsule, this));
    }

    internal override void FitShapes(Vector3 scale)
    {
        var along = axis switch
        {
            CapsuleAxis.X => scale.X,
            CapsuleAxis.Z => scale.Z,
            _ => scale.Y,
        };
        // A capsule's cross-section stays round, so the larger of the two sideways scales wins.
        var across = axis switch
        {
            CapsuleAxis.X => MathF.Max(scale.Y, scale.Z),
            CapsuleAxis.Z => MathF.Max(scale.X, scale.Y),
            _ => MathF.Max(scale.X, scale.Z),
        };
        var r = MathF.Max(radius * across, MinRadius);
        capsule!.Radius = r;
        // Length excludes the caps: radius 0.5, height 2 and scale (1, 2, 3) along Y give r = 1.5
        // and 4 - 3 = 1. A height below the diameter clamps to 0, leaving a sphere.
        capsule.Length = MathF.Max(height * along - 2f * r, 0f);
    }
}
