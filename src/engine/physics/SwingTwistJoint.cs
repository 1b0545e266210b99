/*
 * Holds two bodies together with three solver constraints that share one anchor and axis: a ball
 * socket pins the point, a cone bounds the swing and a twist angle bounds the turn. Build creates
 * them and Remove takes them out again. The limit setters only store degrees and call Remake,
 * since the limits reach the solver nowhere but in Build.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Sarvo.Engine;

/// <summary>
/// A ball joint for ragdolls: the bone may swing up to <see cref="SwingLimit"/> degrees away from
/// <see cref="Joint.Axis"/> and twist about it between <see cref="LowTwist"/> and <see cref="HighTwist"/> degrees.
/// </summary>
public sealed class SwingTwistJoint : Joint
{
    private float swingLimit = 40f;
    private float lowTwist = -20f;
    private float highTwist = 20f;
    private BallSocket? ball;
    private ConeLimit? cone;
    private TwistAngle? twist;

    public float SwingLimit
    {
        get => swingLimit;
        set
        {
            swingLimit = value;
            Remake();
        }
    }

    public float LowTwist
    {
        get => lowTwist;
        set
        {
            lowTwist = value;
            Remake();
        }
    }

    public float HighTwist
    {
        get => highTwist;
        set
        {
            highTwist = value;
            Remake();
        }
    }

    private protected override void Build(
        Jitter2.World j,
        RigidBody body1,
        RigidBody body2,
        Vector3 worldAnchor,
        Vector3 worldAxis
    )
    {
        var axis = worldAxis.J();
        ball = j.CreateConstraint<BallSocket>(body1, body2);
        ball.Initialize(worldAnchor.J());
        cone = j.CreateConstraint<ConeLimit>(body1, body2);
        // A negative limit is raised to zero, so -10 gives a cone of 0 to 0 degrees.
        cone.Initialize(axis, AngularLimit.FromDegree(0f, MathF.Max(swingLimit, 0f)));
        twist = j.CreateConstraint<TwistAngle>(body1, body2);
        // Both bodies get the same world axis, so their pose at build time counts as zero twist.
        twist.Initialize(axis, axis, AngularLimit.FromDegree(lowTwist, highTwist));
    }

    private protected override void Remove(Jitter2.World j)
    {
        // Removing a body also removes its constraints, so each one is checked before it is
        // removed.
        if (ball is not null && ball.IsValid)
            j.Remove(ball);
        if (cone is not null && cone.IsValid)
            j.Remove(cone);
        if (twist is not null && twist.IsValid)
            j.Remove(twist);
        ball = null;
        cone = null;
        twist = null;
    }
}
