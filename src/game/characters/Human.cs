namespace SarvoGame.Character;

/// <summary>
/// The humanoid body of the hero. The ragdoll switch, swimming, drowning and collision damage come with the body.
/// </summary>
public class Human : HitEntity
{
    /// <summary>A body driven from elsewhere; the registry never takes it for the player.</summary>
    public bool Remote;
}
