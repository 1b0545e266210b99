using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>
/// Pushes queue until the next step and act once. Writing a velocity keeps them; pushes added while the game is
/// paused are dropped. Kinematic bodies are driven by <see cref="MovePosition"/> and <see cref="MoveRotation"/>.
/// </summary>
public sealed partial class Rigidbody
{
    /// <summary>Below this speed (m/s or rad/s) drag is left to the solver's sleeping, metres per second.</summary>
    private const float QuietSpeed = 0.05f;

    // Queued velocity changes, m/s and rad/s, already divided by mass or inertia where needed.
    private Vector3 queuedImpulse;
    private Vector3 queuedAngularImpulse;
    private Vector3 queuedForce;
    private Vector3 queuedTorque;
    private bool hasQueued;
    private bool hasMoveTarget;
    private bool hasTurnTarget;
    private Vector3 moveTarget;
    private Quaternion turnTarget;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!CanQueue())
            return;
        switch (mode)
        {
            case ForceMode.Force:
                queuedForce += force;
                break;
            case ForceMode.Acceleration:
                queuedForce += force * mass;
                break;
            case ForceMode.Impulse:
                queuedImpulse += force;
                break;
            default:
                queuedImpulse += force * mass;
                break;
        }
        hasQueued = true;
    }

    /// <summary>A push at a world point: the force plus the torque it makes about the centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        if (!CanQueue())
            return;
        AddForce(force, mode);
        var push = mode is ForceMode.Acceleration or ForceMode.VelocityChange ? force * mass : force;
        var torque = Vector3.Cross(worldPoint - WorldCenterOfMass, push);
        AddTorque(
            torque,
            mode is ForceMode.Force or ForceMode.Acceleration ? ForceMode.Force : ForceMode.Impulse
        );
    }

    /// <summary>A torque (N·m), angular acceleration (rad/s²), angular impulse (N·m·s) or angular velocity change (rad/s).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!CanQueue())
            return;
        switch (mode)
        {
            case ForceMode.Force:
                queuedTorque += torque;
                break;
            case ForceMode.Acceleration:
                queuedTorque += ScaleByInertia(torque);
                break;
            case ForceMode.Impulse:
                queuedAngularImpulse += torque;
                break;
            default:
                queuedAngularImpulse += ScaleByInertia(torque);
                break;
        }
        hasQueued = true;
    }

    /// <summary>Adds a force in the object's own frame.</summary>
    public void AddRelativeForce(Vector3 localForce, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(localForce, Object.Rotation), mode);

    /// <summary>Adds a torque about the object's own axes.</summary>
    public void AddRelativeTorque(Vector3 localTorque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(localTorque, Object.Rotation), mode);

    /// <summary>Kinematic: moves there during the next step, pushing what is in the way. Dynamic: teleports.</summary>
    public void MovePosition(Vector3 position)
    {
        if (JBody is null || !isKinematic)
        {
            Position = position;
            return;
        }
        moveTarget = position;
        hasMoveTarget = true;
    }

    /// <summary>Kinematic: turns there during the next step. Dynamic: turns at once.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (JBody is null || !isKinematic)
        {
            Rotation = rotation;
            return;
        }
        turnTarget = Quaternion.Normalize(rotation);
        hasTurnTarget = true;
    }

    private bool CanQueue() => Clock.EffectiveTimeScale > 0f && !isKinematic;

    /// <summary>World torque that gives the angular acceleration <paramref name="alpha"/>.</summary>
    private Vector3 ScaleByInertia(Vector3 alpha)
    {
        var rot = Object.Rotation;
        var local = Vector3.Transform(alpha, Quaternion.Inverse(rot)) * inertia;
        return Vector3.Transform(local, rot);
    }

    private void ClearQueued()
    {
        queuedImpulse = queuedAngularImpulse = queuedForce = queuedTorque = default;
        hasQueued = false;
        hasMoveTarget = hasTurnTarget = false;
    }

    /// <summary>Before the solve: drag, queued pushes, the angular cap, the roll lock and kinematic moves.</summary>
    internal void BeforeStep(float dt)
    {
        var jb = JBody!;
        if (isKinematic)
        {
            StepKinematic(jb, dt);
            return;
        }
        if (!jb.IsActive && !hasQueued)
            return;
        var v0 = jb.Velocity.N();
        var w0 = jb.AngularVelocity.N();
        var v = v0;
        var w = w0;
        if (hasQueued)
        {
            var invMass = 1f / mass;
            v += (queuedImpulse + queuedForce * dt) * invMass;
            var angular = queuedAngularImpulse + queuedTorque * dt;
            if (angular != Vector3.Zero)
            {
                // The inverse inertia is kept in the body frame: turn in, scale, turn back.
                var rot = jb.Orientation.N();
                var invInertia = jb.InverseInertia;
                var local = Vector3.Transform(angular, Quaternion.Inverse(rot)).J();
                JVector.Transform(in local, in invInertia, out var dw);
                w += Vector3.Transform(dw.N(), rot);
            }
            queuedImpulse = queuedAngularImpulse = queuedForce = queuedTorque = default;
            hasQueued = false;
            jb.SetActivationState(true);
        }
        // Drag skips crawling bodies: any velocity write restarts the solver's sleep countdown.
        if (drag > 0f && v.LengthSquared() > QuietSpeed * QuietSpeed)
            v /= 1f + drag * dt;
        if (angularDrag > 0f && w.LengthSquared() > QuietSpeed * QuietSpeed)
            w /= 1f + angularDrag * dt;
        w = CapAndLockSpin(w);
        // Untouched velocities are not written back, so a resting body can fall asleep.
        if (v != v0)
            jb.Velocity = v.J();
        if (w != w0)
            jb.AngularVelocity = w.J();
    }

    /// <summary>After the solve: the roll lock and the cap hold for the solved velocity too.</summary>
    internal void AfterStep()
    {
        var jb = JBody!;
        if (isKinematic)
        {
            if (hasMoveTarget || hasTurnTarget)
            {
                jb.Velocity = default;
                jb.AngularVelocity = default;
                hasMoveTarget = hasTurnTarget = false;
            }
            return;
        }
        if (!jb.IsActive)
            return;
        var w = jb.AngularVelocity.N();
        var capped = CapAndLockSpin(w);
        if (capped != w)
            jb.AngularVelocity = capped.J();
    }

    private Vector3 CapAndLockSpin(Vector3 w)
    {
        if ((locks & BodyLocks.RollLocal) != 0)
        {
            var forward = Vector3.Transform(Vec.Forward, JBody!.Orientation.N());
            var roll = Vector3.Dot(w, forward);
            if (MathF.Abs(roll) > QuietSpeed * 0.01f)
                w -= forward * roll;
        }
        var speed = w.Length();
        if (speed > MaxAngularVelocity && speed > 0f)
            w *= MaxAngularVelocity / speed;
        return w;
    }

    private void StepKinematic(Jitter2.Dynamics.RigidBody jb, float dt)
    {
        if (!hasMoveTarget && !hasTurnTarget)
            return;
        var rot = jb.Orientation.N();
        if (hasMoveTarget)
        {
            var targetCom = moveTarget + Vector3.Transform(LocalCom, hasTurnTarget ? turnTarget : rot);
            jb.Velocity = ((targetCom - jb.Position.N()) / dt).J();
        }
        if (hasTurnTarget)
        {
            var delta = turnTarget * Quaternion.Inverse(rot);
            if (delta.W < 0f)
                delta = -delta;
            var sinHalf = new Vector3(delta.X, delta.Y, delta.Z);
            var len = sinHalf.Length();
            var angle = 2f * MathF.Atan2(len, delta.W);
            jb.AngularVelocity = len > 1e-7f ? (sinHalf / len * (angle / dt)).J() : JVector.Zero;
        }
        jb.SetActivationState(true);
    }
}
