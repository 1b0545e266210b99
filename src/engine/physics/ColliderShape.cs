using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>A solver shape that knows which collider it stands for.</summary>
internal interface IColliderShape
{
    Collider Owner { get; }
}

/// <summary>A primitive placed in its body's frame: the collider's offset, turn and centre.</summary>
internal sealed class ColliderShape(RigidBodyShape inner, Collider owner)
    : TransformedShape(inner, JVector.Zero, JMatrix.Identity),
        IColliderShape
{
    public Collider Owner { get; } = owner;
}

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class MeshTriangle(TriangleMesh mesh, int index, Collider owner)
    : TriangleShape(mesh, index),
        IColliderShape
{
    public Collider Owner { get; } = owner;
}
