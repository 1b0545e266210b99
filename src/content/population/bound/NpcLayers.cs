namespace Sarvo.Content;

/// <summary>
/// The layers of the city's people. Bodies and hit boxes stand on "Character" with the hero. The front trigger of
/// a walking NPC stands on "NpcSensor", which hears only people and vehicles: never the street, kerbs or buildings.
/// The voice's small trigger stands on "NpcPresence", which only the hero's own sensor meets, so the hero is greeted.
/// A fighter's obstacle triggers stand on "NpcObstacle", which meets only what stands in the way: walls, buildings,
/// props, people and vehicles.
/// </summary>
public static class NpcLayers
{
    public const int Character = HeroLayers.Character;
    public const int NpcSensor = GameLayers.NpcSensor;
    public const string NpcSensorName = "NpcSensor";
    public const int NpcPresence = GameLayers.NpcPresence;
    public const string NpcPresenceName = "NpcPresence";
    public const int NpcObstacle = GameLayers.NpcObstacle;
    public const string NpcObstacleName = "NpcObstacle";

    /// <summary>What a front trigger stops for.</summary>
    private static readonly int[] Heard = [Character, VehicleLayers.BigDynamic];

    /// <summary>What an obstacle trigger stops for; the ground is below its reach.</summary>
    private static readonly int[] Obstacles =
    [
        Layers.Default,
        GameLayers.ComplexStaticObject,
        GameLayers.SimpleStaticObject,
        GameLayers.SmallDynamic,
        Character,
        VehicleLayers.BigDynamic,
    ];

    /// <summary>Names the layers and sets which of them meet; safe to call again.</summary>
    public static void Install()
    {
        HeroLayers.Install();
        VehicleLayers.Name();
        Layers.SetName(NpcSensor, NpcSensorName);
        Layers.SetName(NpcPresence, NpcPresenceName);
        Layers.SetName(NpcObstacle, NpcObstacleName);
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            Physics.IgnoreLayerCollision(NpcSensor, layer, Array.IndexOf(Heard, layer) < 0);
            Physics.IgnoreLayerCollision(NpcPresence, layer, layer != HeroLayers.CharacterSensor);
            // The auto-aim triggers are for the aiming ray alone: no body or sensor ever meets them.
            Physics.IgnoreLayerCollision(GameLayers.AutoAim, layer);
            Physics.IgnoreLayerCollision(NpcObstacle, layer, Array.IndexOf(Obstacles, layer) < 0);
        }
    }
}
