using SarvoGame.Character;

namespace SarvoGame.Enemy;

/// <summary>
/// The health of an NPC, on the NPC's pooled root. Its hit reactions, ragdolls and loot come with the NPC
/// statuses.
/// </summary>
public class BaseStatusNPC : HitEntity
{
    /// <summary>The registry's alarm: passed to the NPC on the same object.</summary>
    public virtual void OnStatusAlarm(HitEntity disturber)
    {
        var npc = Object.GetComponent<BaseNPC>();
        if (npc != null)
            npc.OnAlarm(disturber);
    }
}
