namespace Sarvo.Engine;

/// <summary>What a ray, cast or overlap found. <see cref="Distance"/> is along the cast from its start, in metres.</summary>
public struct RaycastHit
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
    public Collider Collider;

    /// <summary>The body the collider belongs to, or null for a static collider.</summary>
    public readonly Rigidbody? Rigidbody => Collider?.AttachedRigidbody;

    /// <summary>The collider's object.</summary>
    public readonly SceneObject Object => Collider.Object;

    /// <summary>The body's object when there is a body, else the collider's.</summary>
    public readonly SceneObject BodyObject => Rigidbody?.Object ?? Collider.Object;
}
