namespace SarvoGame.Character.CharacterController;

/// <summary>
/// The outcome of one shot ray. The aiming service keeps a single one for the whole scene and overwrites it on every
/// cast, so a caller reads it before the next cast.
/// </summary>
public sealed class CastResult
{
    /// <summary>Object of the collider the ray hit; none when nothing was hit.</summary>
    public SceneObject? TargetObject;

    /// <summary>Hit point; the ray's end at its full length when nothing was hit.</summary>
    public Vector3 HitPosition;

    public TargetType TargetType = TargetType.None;

    /// <summary>The entity to damage: the hit object's, or the character behind a pierced vehicle.</summary>
    public HitEntity? HitEntity;

    /// <summary>The ray's unit direction.</summary>
    public Vector3 HitVector;

    /// <summary>Metres from the ray's origin to the hit point, or the full length.</summary>
    public float RayLength;
}
