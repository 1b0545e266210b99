namespace Sarvo.Content;

/// <summary>
/// The factions of the game scene: where the player starts with each side and how the sides stand among
/// themselves. The manager changes its lists while it plays, so every scene gets lists made anew.
/// </summary>
public static class FactionSetup
{
    public const string ObjectName = "Factions";

    /// <summary>Starting value of the gangs' and the hostile robots' relation: hostile with a margin.</summary>
    public const float EnemyStart = -15f;

    /// <summary>Starting value of the rednecks: just hostile, so a quest reward can win them over.</summary>
    public const float RednecksStart = -10f;

    /// <summary>The player's starting relations, one entry per faction.</summary>
    public static List<PlayerRelations> PlayerDefaults() =>
        [
            new(Faction.Civilian, 0f),
            new(Faction.Police, 0f),
            new(Faction.Military, 0f),
            new(Faction.Gang, EnemyStart),
            new(Faction.Rednecks, RednecksStart),
            new(Faction.Mafia, 0f),
            new(Faction.Yakuza, 0f),
            new(Faction.Transformer, EnemyStart),
        ];

    /// <summary>
    /// The fixed relations between NPC sides, each pair once. The police count civilians, soldiers and
    /// themselves as friends: hurting any of them is a crime, and a crime costs the player their trust too.
    /// </summary>
    public static List<NpcRelations> NpcRelations() =>
        [
            new(Faction.Police, Faction.Civilian, Relations.Friendly),
            new(Faction.Police, Faction.Police, Relations.Friendly),
            new(Faction.Police, Faction.Military, Relations.Friendly),
            new(Faction.Military, Faction.Military, Relations.Friendly),
            new(Faction.Gang, Faction.Police, Relations.Hostile),
            new(Faction.Gang, Faction.Military, Relations.Hostile),
            new(Faction.Gang, Faction.Civilian, Relations.Hostile),
            new(Faction.Mafia, Faction.Police, Relations.Hostile),
            new(Faction.Yakuza, Faction.Police, Relations.Hostile),
            new(Faction.Mafia, Faction.Yakuza, Relations.Hostile),
            new(Faction.Gang, Faction.Mafia, Relations.Hostile),
            new(Faction.Gang, Faction.Yakuza, Relations.Hostile),
            new(Faction.Rednecks, Faction.Police, Relations.Hostile),
            new(Faction.Transformer, Faction.Civilian, Relations.Hostile),
            new(Faction.Transformer, Faction.Police, Relations.Hostile),
            new(Faction.Transformer, Faction.Military, Relations.Hostile),
            new(Faction.Transformer, Faction.Gang, Relations.Hostile),
        ];

    /// <summary>
    /// Adds the faction manager to the game scene with fresh lists. The game screen passes its two wanted
    /// sliders (stars, and the police shortfall); the manager scales them when it is made.
    /// </summary>
    public static FactionsManager AddToGame(Scene scene, Slider? stars = null, Slider? shortfall = null) =>
        scene
            .Add(ObjectName)
            .Add(
                new FactionsManager
                {
                    PlayerDefaultRelations = PlayerDefaults(),
                    NpcRelationsList = NpcRelations(),
                    CopRelationSlider = stars,
                    CopRelationSubSlider = shortfall,
                }
            );
}
