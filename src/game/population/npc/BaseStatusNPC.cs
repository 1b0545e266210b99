using SarvoGame.Character;

namespace SarvoGame.Enemy;

/// <summary>
/// The health of an NPC, on the NPC's pooled root. Its hit reactions, ragdolls and loot come with the NPC
/// statuses.
/// </summary>
public class BaseStatusNPC : HitEntity
{
    /// <summary>The registry's alarm: the NPC is to take <paramref name="disturber"/> on.</summary>
    public virtual void OnStatusAlarm(HitEntity disturber) { }
}
