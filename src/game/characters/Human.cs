namespace SarvoGame.Character;

/// <summary>
/// The humanoid body of the hero. The ragdoll switch, swimming, drowning and collision damage come with the body.
/// </summary>
public partial class Human : HitEntity
{
    /// <summary>A body driven from elsewhere; the registry never takes it for the player.</summary>
    public bool Remote;

    /// <summary>The body is a transforming robot.</summary>
    public bool IsTransformer;

    /// <summary>Drowning damage per second.</summary>
    public float DamagePerDrow = 10f;
}
