namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>A change of the hero's relation with one faction, paid when a quest is completed.</summary>
public sealed class FactionRelationReward
{
    public Faction Faction;

    /// <summary>Added to the relation; negative lowers it.</summary>
    public float ChangeRelationValue;
}
