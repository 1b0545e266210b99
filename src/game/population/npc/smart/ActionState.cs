namespace SarvoGame.Enemy;

/// <summary>What a fighting NPC is doing about its enemy.</summary>
public enum ActionState
{
    /// <summary>No enemy.</summary>
    None = 0,

    /// <summary>Declared for walking waypoints; never entered.</summary>
    Waypoints = 1,

    /// <summary>Fighting or chasing.</summary>
    Enemy = 2,

    /// <summary>Fleeing.</summary>
    RunOut = 3,
}
