namespace Sarvo.Engine;

/// <summary>
/// A touch between two colliders as seen from one side. The relative velocity is taken before the solve:
/// the other body's velocity minus our own at the first contact point, so with the normals pointing at us an
/// approach reads positive along the normal. One object per touching pair and side, reused every step.
/// </summary>
public sealed class Collision
{
    public const int MaxContacts = 4;

    private readonly ContactPoint[] contacts = new ContactPoint[MaxContacts];

    /// <summary>Our own collider.</summary>
    public Collider ThisCollider { get; internal set; } = null!;

    /// <summary>The collider we touch.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>The other collider's body, or null when it is static.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The other collider's object.</summary>
    public SceneObject Object => Collider.Object;

    /// <summary>The other side's body object, or its collider object when static.</summary>
    public SceneObject BodyObject => Rigidbody?.Object ?? Collider.Object;

    /// <summary>Other minus own velocity before the solve, m/s.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>Total impulse the solve applied to us this step, N·s, along the contact normals.</summary>
    public Vector3 Impulse { get; internal set; }

    public int ContactCount { get; internal set; }

    public ReadOnlySpan<ContactPoint> Contacts => contacts.AsSpan(0, ContactCount);

    public ContactPoint GetContact(int index) => contacts[index];

    internal void SetContact(int index, ContactPoint point) => contacts[index] = point;
}
