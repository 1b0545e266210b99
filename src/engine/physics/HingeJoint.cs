using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Sarvo.Engine;

/// <summary>Turns about <see cref="Joint.Axis"/> through <see cref="Joint.Anchor"/>, within limits when set.</summary>
public sealed class HingeJoint : Joint
{
    private bool useLimits;
    private float minAngle = -45f;
    private float maxAngle = 45f;
    private SolverHinge? hinge;

    public bool UseLimits
    {
        get => useLimits;
        set
        {
            useLimits = value;
            Remake();
        }
    }

    /// <summary>Lowest angle from the pose at creation, degrees.</summary>
    public float MinAngle
    {
        get => minAngle;
        set
        {
            minAngle = value;
            Remake();
        }
    }

    /// <summary>Highest angle from the pose at creation, degrees.</summary>
    public float MaxAngle
    {
        get => maxAngle;
        set
        {
            maxAngle = value;
            Remake();
        }
    }

    /// <summary>Current angle from the pose at creation, degrees.</summary>
    public float Angle => hinge is null ? 0f : hinge.HingeAngle.Angle.Degree;

    private protected override void Build(
        Jitter2.World j,
        RigidBody body1,
        RigidBody body2,
        Vector3 worldAnchor,
        Vector3 worldAxis
    )
    {
        var limit = useLimits ? AngularLimit.FromDegree(minAngle, maxAngle) : AngularLimit.Full;
        hinge = new SolverHinge(j, body1, body2, worldAnchor.J(), worldAxis.J(), limit, JointDrive.None);
    }

    private protected override void Remove(Jitter2.World j)
    {
        hinge?.Remove();
        hinge = null;
    }
}
