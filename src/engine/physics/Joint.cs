using Jitter2.Dynamics;

namespace Sarvo.Engine;

/// <summary>
/// Ties this object's <see cref="Rigidbody"/> to <see cref="ConnectedBody"/> (or to the world when null). The joint
/// is made from the poses at the moment both bodies are in the world; the two bodies do not collide unless
/// <see cref="EnableCollision"/> is set. Changing a setting remakes it from the current poses.
/// </summary>
public abstract class Joint : Component
{
    private Rigidbody? connected;
    private Vector3 anchor;
    private Vector3 axis = Vector3.UnitX;
    private bool enableCollision;
    private Rigidbody? own;
    private RigidBody? ignored1;
    private RigidBody? ignored2;
    private PhysicsWorld? world;

    protected bool Built { get; private set; }

    public Rigidbody? ConnectedBody
    {
        get => connected;
        set
        {
            connected = value;
            Remake();
        }
    }

    /// <summary>The joint point in this object's frame, metres.</summary>
    public Vector3 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            Remake();
        }
    }

    /// <summary>The main axis in this object's frame (hinge axis, twist axis).</summary>
    public Vector3 Axis
    {
        get => axis;
        set
        {
            axis = value;
            Remake();
        }
    }

    public bool EnableCollision
    {
        get => enableCollision;
        set
        {
            enableCollision = value;
            Remake();
        }
    }

    protected override void OnEnable() => PhysicsWorld.Current.AddJoint(this);

    protected override void OnDisable() => world?.RemoveJoint(this);

    internal void Attach(PhysicsWorld w) => world = w;

    /// <summary>Makes the solver parts once both bodies are in the world with their mass settled.</summary>
    internal void Refresh(PhysicsWorld w)
    {
        world = w;
        if (Built)
            return;
        own ??= GetComponent<Rigidbody>();
        if (own is null || own.JBody is null || own.MassDirty)
            return;
        if (connected is not null && (connected.JBody is null || connected.MassDirty))
            return;
        var b1 = own.JBody;
        var b2 = connected?.JBody ?? w.J.NullBody;
        var worldAnchor = Object.TransformPoint(anchor);
        var worldAxis = Vec.Normalized(Object.TransformDirection(axis));
        if (worldAxis == Vector3.Zero)
            worldAxis = Object.Right;
        Build(w.J, b1, b2, worldAnchor, worldAxis);
        Built = true;
        if (!enableCollision && connected is not null)
        {
            w.IgnoreBodies(b1, b2, true);
            ignored1 = b1;
            ignored2 = b2;
        }
    }

    /// <summary>Takes the solver parts out; the joint waits to be made again.</summary>
    internal void Drop(PhysicsWorld w)
    {
        if (!Built)
            return;
        Remove(w.J);
        Built = false;
        if (ignored1 is not null && ignored2 is not null)
            w.IgnoreBodies(ignored1, ignored2, false);
        ignored1 = ignored2 = null;
    }

    internal bool Uses(Rigidbody rb) => rb == own || rb == connected;

    /// <summary>Drops the solver parts; the next sync makes them again from the current poses.</summary>
    protected void Remake()
    {
        if (world is null || !IsActiveAndEnabled)
            return;
        Drop(world);
    }

    private protected abstract void Build(
        Jitter2.World j,
        RigidBody body1,
        RigidBody body2,
        Vector3 worldAnchor,
        Vector3 worldAxis
    );

    private protected abstract void Remove(Jitter2.World j);
}
