namespace SarvoGame.Character.CharacterController;

public sealed partial class FactionsManager
{
    /// <summary>Stores the player's relations, without the police and civilians, as two parallel arrays.</summary>
    public void SavePlayerRelations()
    {
        var factions = new List<int>();
        var values = new List<float>();
        for (var i = 0; i < playerRelationsList.Count; i++)
        {
            var entry = playerRelationsList[i];
            if (ignoredFactionsToSave.Contains(entry.NpcFaction))
                continue;
            factions.Add((int)entry.NpcFaction);
            values.Add(entry.RelationValue);
        }
        BaseProfile.StoreArray(factions.ToArray(), PlayerRelationsFactionsArrayName);
        BaseProfile.StoreArray(values.ToArray(), PlayerRelationsValuesArrayName);
    }

    /// <summary>
    /// Replaces the relations by the saved ones, skipping the police and civilians. Only indexes present in both
    /// arrays are read, so a save cut short leaves the later entries to their defaults.
    /// </summary>
    public void LoadPlayerRelations()
    {
        var factions = BaseProfile.ResolveArray<int>(PlayerRelationsFactionsArrayName);
        if (factions == null || factions.Length == 0)
            return;
        var values = BaseProfile.ResolveArray<float>(PlayerRelationsValuesArrayName);
        var count = Math.Min(factions.Length, values?.Length ?? 0);

        playerRelationsList.Clear();
        for (var i = 0; i < count; i++)
        {
            var faction = (Faction)factions[i];
            if (ignoredFactionsToSave.Contains(faction))
                continue;
            playerRelationsList.Add(new PlayerRelations(faction, values![i]));
        }
    }

    /// <summary>Appends each authored default whose faction has no entry yet.</summary>
    public void LoadDefaultFactionsValues()
    {
        for (var i = 0; i < PlayerDefaultRelations.Count; i++)
        {
            var authored = PlayerDefaultRelations[i];
            if (!HasEntry(authored.NpcFaction))
                playerRelationsList.Add(authored);
        }
    }

    private bool HasEntry(Faction faction)
    {
        for (var i = 0; i < playerRelationsList.Count; i++)
            if (playerRelationsList[i].NpcFaction == faction)
                return true;
        return false;
    }
}
