using System.Globalization;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// A static prop (lamp post, bench, barrier) that costs nothing until it is hit hard, kicked, dragged or caught in a
/// blast; then it gets a body of its own. Once its object is switched off (the stash hiding its sector) the body goes
/// and the prop stands at its authored pose again.
/// </summary>
public sealed class PseudoDynamicObject : Component
{
    /// <summary>Mass of the body the prop gets, kg.</summary>
    public int BodyMass = 100;

    /// <summary>Smallest contact impulse that knocks the prop over, N·s.</summary>
    public float StayImpulse = 1000f;

    /// <summary>Speed limit once dynamic, m/s.</summary>
    public float MaxVelocity = 75f;

    /// <summary>The prop has an animator that must stop while it is dynamic.</summary>
    public bool isAnimated;

    /// <summary>Authored beside <see cref="isAnimated"/> but not read: the animator is looked up on the object each time.</summary>
    public Animator? animation;

    /// <summary>Logs contact impulses.</summary>
    public bool IsDebug;

    private Vector3 initialPosition;
    private Quaternion initialRotation = Quaternion.Identity;
    private Rigidbody? ownRigidbody;
    private bool alreadyDynamic;

    /// <summary>Whether the prop has turned into a body.</summary>
    public bool AlreadyDynamic => alreadyDynamic;

    /// <summary>The body the prop was given, while it has one.</summary>
    public Rigidbody? OwnRigidbody => ownRigidbody;

    protected override void OnCreate()
    {
        initialPosition = Object.Position;
        initialRotation = Object.Rotation;
        MakeConvex();
    }

    /// <summary>
    /// Turns the prop into a body (once) and pushes it with <paramref name="force"/> and <paramref name="torque"/> as
    /// impulses. The super kick, the hero's drag and explosions call it.
    /// </summary>
    public void ReplaceOnDynamic(Vector3 force, Vector3 torque)
    {
        if (isAnimated)
            SetAnimation(false);
        if (!alreadyDynamic)
        {
            alreadyDynamic = true;
            // An authored body means the prop was set up wrong; it is not pushed.
            if (Object.GetComponent<Rigidbody>() is not null)
                return;
            ownRigidbody = Object.AddComponent<Rigidbody>();
            ownRigidbody.Mass = BodyMass;
        }
        if (ownRigidbody is null)
            return;
        ownRigidbody.AddForce(force, ForceMode.Impulse);
        ownRigidbody.AddTorque(torque, ForceMode.Impulse);
    }

    protected override void OnCollisionStart(Collision collision)
    {
        if (alreadyDynamic || collision.Rigidbody is not { } other)
            return;
        var impulse = collision.Impulse.Length();
        if (IsDebug)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "PDO collision impule = {0}", impulse));
        if (impulse < StayImpulse)
            return;
        if (isAnimated)
            SetAnimation(false);
        // The prop was static in the solve, so the hitter was stopped dead; give it back its speed.
        other.Velocity = collision.RelativeVelocity;
        ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
    }

    protected override void OnPhysicsStep()
    {
        if (!alreadyDynamic || ownRigidbody is null)
            return;
        var velocity = ownRigidbody.Velocity;
        var speed = velocity.Length();
        if (speed > MaxVelocity)
            ownRigidbody.Velocity = velocity * (MaxVelocity / speed);
    }

    protected override void OnDisable()
    {
        if (Object.ActiveInHierarchy || ownRigidbody is null)
            return;
        ownRigidbody.DestroyImmediate();
        ownRigidbody = null;
        alreadyDynamic = false;
        Object.Teleport(initialPosition, initialRotation);
        if (isAnimated)
            SetAnimation(true);
    }

    private void SetAnimation(bool on)
    {
        var animator = Object.GetComponent<Animator>();
        if (animator is not null)
            animator.Enabled = on;
    }

    /// <summary>
    /// A triangle mesh stays static under a body, so a mesh collider is swapped for the box around its vertices:
    /// the prop's convex stand-in.
    /// </summary>
    private void MakeConvex()
    {
        var mesh = Object.GetComponent<MeshCollider>();
        if (mesh is null || mesh.Vertices.Length == 0)
            return;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in mesh.Vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        var box = Object.AddComponent<BoxCollider>();
        box.Center = (min + max) * 0.5f;
        box.Size = max - min;
        box.Material = mesh.Material;
        mesh.DestroyImmediate();
    }
}
