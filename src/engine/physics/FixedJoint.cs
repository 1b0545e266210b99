using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Sarvo.Engine;

/// <summary>Holds two bodies (or a body and the world) in their relative pose.</summary>
public sealed class FixedJoint : Joint
{
    private WeldJoint? weld;

    private protected override void Build(
        Jitter2.World j,
        RigidBody body1,
        RigidBody body2,
        Vector3 worldAnchor,
        Vector3 worldAxis
    ) => weld = new WeldJoint(j, body1, body2, worldAnchor.J());

    private protected override void Remove(Jitter2.World j)
    {
        weld?.Remove();
        weld = null;
    }
}
