namespace Sarvo.Content;

/// <summary>What the street sees at the foot of a building; <see cref="Auto"/> lets its style choose.</summary>
public enum GroundFloorKind
{
    Auto,
    Shopfront,
    Lobby,
    Entrance,
    ShedDoors,

    /// <summary>The upper storeys carried down to the pavement.</summary>
    Plain,
}
