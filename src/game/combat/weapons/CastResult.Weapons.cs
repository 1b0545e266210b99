namespace SarvoGame.Weapon;

/// <summary>The outcome of one shot ray; the targeting service keeps one and overwrites it on every cast.</summary>
public partial class CastResult
{
    /// <summary>Object of the collider hit; none when nothing was hit.</summary>
    public SceneObject? TargetObject;

    /// <summary>The hit point, or the ray's end at its full length.</summary>
    public Vector3 HitPosition;

    public TargetType TargetType = TargetType.None;

    /// <summary>Entity of the hit object; none for scenery and for the shooter itself.</summary>
    public HitEntity? HitEntity;

    /// <summary>The ray's unit direction.</summary>
    public Vector3 HitVector;

    /// <summary>From the ray's origin to the hit point, or the full length, metres.</summary>
    public float RayLength;
}
