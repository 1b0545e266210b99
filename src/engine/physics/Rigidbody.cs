using Jitter2.Dynamics;

namespace Sarvo.Engine;

/// <summary>
/// Makes its object a simulated body. Colliders on the object and below it (up to the next body) form its shape.
/// The object and the body see each other's pose writes at once. Settings can be changed at any time, also while
/// the object is inactive; a velocity written then survives the activation.
/// </summary>
public sealed partial class Rigidbody : Component
{
    /// <summary>Default cap on the angular speed, rad/s.</summary>
    public const float DefaultMaxAngularSpeed = 7f;

    private float drag;
    private float angularDrag = 0.05f;
    private bool useGravity = true;
    private bool isKinematic;
    private bool continuous;
    private BodyLocks locks;
    private Vector3 storedVelocity;
    private Vector3 storedAngularVelocity;

    internal RigidBody? JBody;
    internal PhysicsWorld? World;
    internal readonly List<Collider> Colliders = [];
    internal int Depth;

    // Wheels on this body: driven this step, and how long it has stood still undriven (s).
    internal bool WheelsDriving;
    internal float ParkedTime;

    // Velocities and centre of mass before the solve, for collision reports.
    internal Vector3 PreVelocity;
    internal Vector3 PreAngularVelocity;
    internal Vector3 PreCom;

    /// <summary>Linear drag, 1/s: the velocity shrinks by 1/(1 + drag·dt) each step.</summary>
    public float Drag
    {
        get => drag;
        set => drag = MathF.Max(0f, value);
    }

    /// <summary>Angular drag, 1/s.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set => angularDrag = MathF.Max(0f, value);
    }

    /// <summary>Largest angular speed, rad/s.</summary>
    public float MaxAngularVelocity { get; set; } = DefaultMaxAngularSpeed;

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (JBody is not null)
                JBody.AffectedByGravity = value;
        }
    }

    /// <summary>A kinematic body is moved by code (<see cref="MovePosition"/>), pushes others and is never pushed.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value)
                return;
            isKinematic = value;
            if (JBody is null)
                return;
            JBody.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            if (value)
            {
                JBody.Velocity = default;
                JBody.AngularVelocity = default;
            }
            else
                MassChanged();
            JBody.SetActivationState(true);
        }
    }

    /// <summary>Sweeps the body's path each step so a fast projectile cannot pass through a thin wall.</summary>
    public bool ContinuousCollision
    {
        get => continuous;
        set
        {
            continuous = value;
            if (JBody is not null)
                JBody.EnableCcd = value;
        }
    }

    /// <summary>Axes the body may not move along or turn about.</summary>
    public BodyLocks Locks
    {
        get => locks;
        set
        {
            locks = value;
            if (JBody is not null)
                JBody.AllowedMotion = MotionFor(value);
        }
    }

    /// <summary>World velocity of the centre of mass, m/s.</summary>
    public Vector3 Velocity
    {
        get
        {
            if (JBody is null)
                return storedVelocity;
            return JBody.Velocity.N();
        }
        set
        {
            if (JBody is null)
            {
                storedVelocity = value;
                return;
            }
            if (isKinematic)
                return;
            JBody.Velocity = value.J();
            if (value != Vector3.Zero)
                JBody.SetActivationState(true);
        }
    }

    /// <summary>World angular velocity, rad/s.</summary>
    public Vector3 AngularVelocity
    {
        get => JBody is null ? storedAngularVelocity : JBody.AngularVelocity.N();
        set
        {
            if (JBody is null)
            {
                storedAngularVelocity = value;
                return;
            }
            if (isKinematic)
                return;
            JBody.AngularVelocity = value.J();
            if (value != Vector3.Zero)
                JBody.SetActivationState(true);
        }
    }

    /// <summary>True while the body rests and the solver skips it.</summary>
    public bool IsSleeping => JBody is not null && !JBody.IsActive && !isKinematic;

    public void Sleep()
    {
        if (JBody is null)
            return;
        World!.SyncPending();
        // The solver sleeps whole islands (bodies touching or joined); this one's goes to sleep together.
        World.J.ForceSleepIsland(JBody.Island);
    }

    public void WakeUp() => JBody?.SetActivationState(true);

    /// <summary>Velocity of the body's material at a world point, m/s.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    protected override void OnEnable() => PhysicsWorld.Current.AddBody(this);

    protected override void OnDisable() => World?.RemoveBody(this);

    /// <summary>Makes the solver body at the object's pose, with the settings and stored velocities.</summary>
    internal void Create(PhysicsWorld world)
    {
        World = world;
        var jb = world.J.CreateRigidBody();
        JBody = jb;
        jb.Tag = this;
        jb.Damping = (0f, 0f);
        jb.AffectedByGravity = useGravity;
        jb.EnableCcd = continuous;
        jb.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        jb.AllowedMotion = MotionFor(locks);
        Depth = 0;
        for (var p = Object.Parent; p is not null; p = p.Parent)
            Depth++;
        RecomputeMass();
        PullPose();
        if (!isKinematic)
        {
            jb.Velocity = storedVelocity.J();
            jb.AngularVelocity = storedAngularVelocity.J();
        }
        storedVelocity = default;
        storedAngularVelocity = default;
        ClearQueued();
    }

    /// <summary>Drops the solver body; queued pushes and velocities are forgotten.</summary>
    internal void Destroyed(PhysicsWorld world)
    {
        world.J.Remove(JBody!);
        JBody = null;
        World = null;
        storedVelocity = default;
        storedAngularVelocity = default;
        ClearQueued();
    }

    /// <summary>Teleports the body to the object's pose.</summary>
    internal void PullPose()
    {
        if (JBody is null)
            return;
        var rot = Object.Rotation;
        var pos = Object.Position + Vector3.Transform(LocalCom, rot);
        // Only real moves reach the solver: each write there drops its contact memory and wakes the body.
        if (JBody.Orientation.N() != rot)
            JBody.Orientation = rot.J();
        if (JBody.Position.N() != pos)
            JBody.Position = pos.J();
        hasMoveTarget = false;
        hasTurnTarget = false;
        for (var i = 0; i < Colliders.Count; i++)
            Colliders[i].PullPose();
    }

    /// <summary>Writes the solved pose back to the object.</summary>
    internal void PushPose()
    {
        var jb = JBody!;
        var rot = jb.Orientation.N();
        Object.SetPositionAndRotation(jb.Position.N() - Vector3.Transform(LocalCom, rot), rot);
    }

    /// <summary>Changes the velocity now, inside the step (wheels push this way), N·s at a world point.</summary>
    internal void ApplyImpulseNow(Vector3 impulse, Vector3 worldPoint)
    {
        var jb = JBody!;
        jb.Velocity = (jb.Velocity.N() + impulse / mass).J();
        var angular = Vector3.Cross(worldPoint - jb.Position.N(), impulse);
        var rot = jb.Orientation.N();
        var invInertia = jb.InverseInertia;
        var local = Vector3.Transform(angular, Quaternion.Inverse(rot)).J();
        Jitter2.LinearMath.JVector.Transform(in local, in invInertia, out var dw);
        jb.AngularVelocity = (jb.AngularVelocity.N() + Vector3.Transform(dw.N(), rot)).J();
    }

    internal void MaterialChanged()
    {
        if (JBody is not null && Colliders.Count > 0)
            Colliders[0].ApplyMaterial(JBody);
    }

    private static MotionAxes MotionFor(BodyLocks value)
    {
        var axes = MotionAxes.All;
        if ((value & BodyLocks.PositionX) != 0)
            axes &= ~MotionAxes.LinearX;
        if ((value & BodyLocks.PositionY) != 0)
            axes &= ~MotionAxes.LinearY;
        if ((value & BodyLocks.PositionZ) != 0)
            axes &= ~MotionAxes.LinearZ;
        if ((value & BodyLocks.RotationX) != 0)
            axes &= ~MotionAxes.AngularX;
        if ((value & BodyLocks.RotationY) != 0)
            axes &= ~MotionAxes.AngularY;
        if ((value & BodyLocks.RotationZ) != 0)
            axes &= ~MotionAxes.AngularZ;
        return axes;
    }
}
