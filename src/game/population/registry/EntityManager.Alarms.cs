using SarvoGame.Character.CharacterController;
using SarvoGame.Enemy;

namespace SarvoGame.Character.Extras;

public sealed partial class EntityManager
{
    /// <summary>
    /// Alarms the NPCs around an incident by their relations: friendly with the disturber or hostile to the
    /// victim, they take on the victim; else friendly with the victim or hostile to the disturber, they take on
    /// the disturber; neutral to both, nothing.
    /// </summary>
    public void OverallAlarm(HitEntity? disturber, HitEntity? victim, Vector3 position, float range)
    {
        if (victim == null || disturber == null)
            return;

        var factions = FactionsManager.Instance;
        foreach (var npc in FindAllClosestNPCs(position, range))
        {
            if (npc == disturber || npc == victim)
                continue;
            var towardDisturber = factions.GetRelations(npc.Faction, disturber.Faction);
            var towardVictim = factions.GetRelations(npc.Faction, victim.Faction);
            if (towardDisturber == Relations.Friendly || towardVictim == Relations.Hostile)
                npc.OnStatusAlarm(victim);
            else if (towardVictim == Relations.Friendly || towardDisturber == Relations.Hostile)
                npc.OnStatusAlarm(disturber);
        }
    }

    /// <summary>Alarms an NPC victim about its disturber.</summary>
    public void SingleAlarm(HitEntity? disturber, HitEntity? victim)
    {
        if (disturber == null || victim == null)
            return;
        if (victim is BaseStatusNPC npc)
            npc.OnStatusAlarm(disturber);
    }
}
