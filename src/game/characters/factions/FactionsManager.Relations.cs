namespace SarvoGame.Character.CharacterController;

public sealed partial class FactionsManager
{
    /// <summary>
    /// Neutral when either side is none, Friendly for one faction with itself, the player's relation when one
    /// side is the player, else the NPC table.
    /// </summary>
    public Relations GetRelations(Faction entityFaction, Faction targetFaction)
    {
        if (entityFaction == Faction.NoneFaction || targetFaction == Faction.NoneFaction)
            return Relations.Neutral;
        if (entityFaction == targetFaction)
            return Relations.Friendly;
        if (entityFaction == Faction.Player)
            return GetPlayerRelations(targetFaction);
        if (targetFaction == Faction.Player)
            return GetPlayerRelations(entityFaction);
        return GetNpcRelations(entityFaction, targetFaction);
    }

    /// <summary>The class of the player's relation toward the faction (an entry at 0 is made when missing).</summary>
    public Relations GetPlayerRelations(Faction faction) => GetPlayerRelations(faction, out _);

    private Relations GetPlayerRelations(Faction faction, out int index) =>
        Entry(faction, out index).CurrentRelations;

    /// <summary>The player's relation value toward the faction (an entry at 0 is made when missing).</summary>
    public float GetPlayerRelationsValue(Faction faction) => Entry(faction, out _).RelationValue;

    /// <summary>The value over 10, sign kept.</summary>
    public float GetPlayerRelationNormalized(Faction faction) =>
        GetPlayerRelationsValue(faction) / PlayerRelations.FriendlyRelationsTreshold;

    /// <summary>The listed relation of the pair in either order; an unlisted pair is appended as Neutral.</summary>
    public Relations GetNpcRelations(Faction firstFac, Faction secondFac)
    {
        for (var i = 0; i < NpcRelationsList.Count; i++)
        {
            var r = NpcRelationsList[i];
            if (r.FirstFaction == firstFac && r.SecondFaction == secondFac)
                return r.TheirRelations;
        }
        for (var i = 0; i < NpcRelationsList.Count; i++)
        {
            var r = NpcRelationsList[i];
            if (r.FirstFaction == secondFac && r.SecondFaction == firstFac)
                return r.TheirRelations;
        }
        NpcRelationsList.Add(new NpcRelations(firstFac, secondFac, Relations.Neutral));
        return Relations.Neutral;
    }

    /// <summary>Adds <paramref name="value"/> to the player's relation; a police change refreshes the stars.</summary>
    public void ChangePlayerRelations(Faction faction, float value)
    {
        Entry(faction, out _).ChangeRelationValue(value);
        if (faction == Faction.Police)
            UpdateCopRelationSlider();
    }

    /// <summary>Sets the player's relation to 10, 0 or −10; a police change refreshes the stars.</summary>
    public void ChangePlayerRelations(Faction faction, Relations newRelations)
    {
        Entry(faction, out _).CurrentRelations = newRelations;
        if (faction == Faction.Police)
            UpdateCopRelationSlider();
    }

    /// <summary>Changes the player's relation toward every faction listed Friendly with the root, once per entry.</summary>
    public void ChangeFriendlyFactionsRelation(Faction rootFaction, float amount)
    {
        for (var i = 0; i < NpcRelationsList.Count; i++)
        {
            var other = FriendOf(NpcRelationsList[i], rootFaction);
            if (other != Faction.NoneFaction)
                ChangePlayerRelations(other, amount);
        }
    }

    /// <summary>Sets the player's relation toward every faction listed Friendly with the root, once per entry.</summary>
    public void ChangeFriendlyFactionsRelation(Faction rootFaction, Relations newRelations)
    {
        for (var i = 0; i < NpcRelationsList.Count; i++)
        {
            var other = FriendOf(NpcRelationsList[i], rootFaction);
            if (other != Faction.NoneFaction)
                ChangePlayerRelations(other, newRelations);
        }
    }

    /// <summary>The other side of a Friendly entry of two factions that holds the root; none otherwise.</summary>
    private static Faction FriendOf(NpcRelations entry, Faction rootFaction)
    {
        if (entry.TheirRelations != Relations.Friendly || entry.FirstFaction == entry.SecondFaction)
            return Faction.NoneFaction;
        if (entry.FirstFaction == rootFaction)
            return entry.SecondFaction;
        if (entry.SecondFaction == rootFaction)
            return entry.FirstFaction;
        return Faction.NoneFaction;
    }

    private PlayerRelations Entry(Faction faction, out int index)
    {
        for (var i = 0; i < playerRelationsList.Count; i++)
        {
            if (playerRelationsList[i].NpcFaction != faction)
                continue;
            index = i;
            return playerRelationsList[i];
        }
        var created = new PlayerRelations(faction, 0f);
        index = playerRelationsList.Count;
        playerRelationsList.Add(created);
        return created;
    }
}
