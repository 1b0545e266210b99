namespace Sarvo.Content;

/// <summary>
/// Every physics layer the game uses, by number, in one table so that no two parts of the content take the same
/// one. The engine names 0-2, 4, 5, 12 and 21 itself; the classes that install the others name them.
/// </summary>
public static class GameLayers
{
    public const int Water = 4;
    public const int Character = 8;
    public const int AmbientSound = 9;
    public const int ComplexStaticObject = 11;
    public const int SmallDynamic = Layers.SmallDynamic;
    public const int SimpleStaticObject = 13;
    public const int BigDynamic = 14;
    public const int TrafficPseudoObstacles = 15;
    public const int TrafficSensor = 16;
    public const int CharacterSensor = 17;
    public const int Terrain = 18;
    public const int NpcSensor = 19;
    public const int NpcPresence = 20;
    public const int MiniMap = Layers.MiniMap;
    public const int PickUp = 22;
    public const int NpcObstacle = 23;

    /// <summary>The chest-high targets that only the crosshair's auto-aim ray sees; shots pass through them.</summary>
    public const int AutoAim = 24;

    /// <summary>The hero's kick zone; it meets only what a kick can throw.</summary>
    public const int KickZone = 26;

    /// <summary>The quests' foot and vehicle points; they meet only the hero's sensor and its quest source.</summary>
    public const int QwestPoint = 27;

    /// <summary>The hero's source collider, which stays on in a seat; it meets only the quest points.</summary>
    public const int QwestSource = 28;
}
