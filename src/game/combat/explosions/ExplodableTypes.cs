namespace SarvoGame.Effects;

/// <summary>What a collider caught in a blast belongs to; the blast never classifies a bare body.</summary>
public enum ExplodableTypes
{
    None = 0,
    Rigidbody = 1,
    HitEntity = 2,
    BodyPartDMGReceiver = 3,
    PDO = 4,
    Ragdoll = 5,
}
