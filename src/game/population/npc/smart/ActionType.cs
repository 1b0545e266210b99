namespace SarvoGame.Enemy;

/// <summary>A fighting NPC's temperament toward an enemy it finds.</summary>
public enum ActionType
{
    /// <summary>Always flees.</summary>
    Coward = 0,

    /// <summary>Fights while above 30 % of its health, flees below.</summary>
    Neutral = 1,

    /// <summary>Always fights.</summary>
    Agressive = 2,
}
