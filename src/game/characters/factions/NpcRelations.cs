namespace SarvoGame.Character.CharacterController;

/// <summary>A fixed relation between two NPC factions; it holds for the pair in either order.</summary>
public sealed class NpcRelations
{
    public Faction FirstFaction;
    public Faction SecondFaction;
    public Relations TheirRelations = Relations.Neutral;

    public NpcRelations() { }

    public NpcRelations(Faction firstFaction, Faction secondFaction, Relations theirRelations)
    {
        FirstFaction = firstFaction;
        SecondFaction = secondFaction;
        TheirRelations = theirRelations;
    }
}
