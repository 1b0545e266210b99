namespace SarvoGame.Character.CharacterController;

/// <summary>
/// Keeps the fast-moving hero from passing through walls between physics steps: each airborne step the path since
/// the last one is cast, a metre up, and the body is put back in front of what it crossed.
/// </summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>Longest gap, seconds of physics time, across which the path is still tested.</summary>
    public const float minDeltaTime = 0.3f;

    /// <summary>Speed, m/s, to which a body put back on its path is limited.</summary>
    private const float MaxSpeedAfterCatch = 5f;

    /// <summary>Layers the path test considers; the hero's own layer is left out when the guard arms.</summary>
    public int layerMask = Layers.AllMask;

    /// <summary>Fraction of the smallest half-extent left between the body and the obstacle.</summary>
    public float skinWidth = 0.1f;

    public float minimumExtent;
    public float partialExtent;
    public float previousTime;
    public Vector3 previousPosition;
    public Rigidbody? myRigidbody;
    public Collider? myCollider;
    public AnimationController? controller;

    /// <summary>The path is tested this far above the body's position.</summary>
    public Vector3 offset = Vector3.UnitY;

    protected override void OnFirstFrame()
    {
        myRigidbody = Object.GetComponent<Rigidbody>();
        myCollider = Object.GetComponent<Collider>();
        controller = Object.GetComponent<AnimationController>();
        offset = Vector3.UnitY;
        // The cast starts inside the hero's own capsule and, at speed, would meet it.
        layerMask &= ~(1 << Object.Layer);
        previousPosition = BodyPosition + offset;
        if (myCollider != null)
        {
            var half = myCollider.Bounds.Extents;
            minimumExtent = MathF.Min(MathF.Min(half.X, half.Y), half.Z);
        }
        partialExtent = minimumExtent * (1f - skinWidth);
        previousTime = Clock.FixedTime;
    }

    private Vector3 BodyPosition => Object.Position;

    protected override void OnPhysicsStep()
    {
        if (myRigidbody == null)
        {
            Remember();
            return;
        }
        var p = BodyPosition;
        var grounded = controller != null && controller.AnimOnGround;
        if (!grounded && Clock.FixedTime - previousTime < minDeltaTime)
            TestPath(p);
        Remember();
    }

    private void TestPath(Vector3 p)
    {
        var movement = p + offset - previousPosition;
        var distance = movement.Length();
        if (
            distance <= 0f
            || !Physics.Raycast(previousPosition, movement / distance, out var hit, distance, layerMask)
        )
            return;
        if (hit.Collider.IsTrigger)
        {
            if (myCollider != null)
                Physics.SendTriggerEnter(hit.Collider, myCollider);
            return;
        }
        Object.Position = hit.Point - movement / distance * partialExtent;
        var velocity = myRigidbody!.Velocity;
        if (velocity.Length() > MaxSpeedAfterCatch)
            myRigidbody.Velocity = Vector3.Normalize(velocity) * MaxSpeedAfterCatch;
    }

    private void Remember()
    {
        previousTime = Clock.FixedTime;
        previousPosition = BodyPosition + offset;
    }

    /// <summary>For whoever teleports the hero: the next step does not test the path of the jump.</summary>
    public void SetPrevPostion(Vector3 newPosition) => previousPosition = newPosition;

    public void SetPrevPostion() => previousPosition = Object.Position;
}
