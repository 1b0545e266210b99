namespace SarvoGame.Weapon;

/// <summary>The pending attack of a weapon controller; one record reused for the controller's life.</summary>
public sealed class AttackTargetParameters
{
    public AttackMethod AttackMethod = AttackMethod.None;
    public HitEntity? Victim;
    public Vector3 Direction;
}
