namespace SarvoGame.Character.CharacterController;

/// <summary>The player's relation toward one faction: any value, classed by two thresholds.</summary>
public sealed class PlayerRelations
{
    /// <summary>At or below: Hostile.</summary>
    public const float HostileRelationsTreshold = -10f;

    /// <summary>At or above: Friendly.</summary>
    public const float FriendlyRelationsTreshold = 10f;

    /// <summary>Relation points per wanted star.</summary>
    public const float OneStarWeight = 4f;

    public Faction NpcFaction;
    public float RelationValue;

    public PlayerRelations() { }

    public PlayerRelations(Faction npcFaction, float relationValue)
    {
        NpcFaction = npcFaction;
        RelationValue = relationValue;
    }

    /// <summary>The class of the value; writing Friendly, Neutral or Hostile sets 10, 0 or −10.</summary>
    public Relations CurrentRelations
    {
        get =>
            RelationValue <= HostileRelationsTreshold ? Relations.Hostile
            : RelationValue >= FriendlyRelationsTreshold ? Relations.Friendly
            : Relations.Neutral;
        set
        {
            switch (value)
            {
                case Relations.Friendly:
                    RelationValue = FriendlyRelationsTreshold;
                    break;
                case Relations.Neutral:
                    RelationValue = 0f;
                    break;
                case Relations.Hostile:
                    RelationValue = HostileRelationsTreshold;
                    break;
            }
        }
    }

    public void ChangeRelationValue(float value) => RelationValue += value;
}
