namespace SarvoGame.Character;

public partial class HitEntity
{
    /// <summary>Raised on a hit, with the one who dealt it.</summary>
    public delegate void HealthChagedEvent(HitEntity? disturber);

    /// <summary>Raised on death and on resurrection.</summary>
    public delegate void AliveStateChagedEvent();

    /// <summary>Raised after a hit, with the damage applied after defence and its dealer.</summary>
    public delegate void ApplyDamage(float damage, HitEntity? owner);
}
