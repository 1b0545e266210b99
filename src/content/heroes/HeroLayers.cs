namespace Sarvo.Content;

/// <summary>
/// The hero's physics layers. The capsule and the always-on source collider stand on "Character", which the
/// ground ray, the tunnelling guard and the friendly-fire ray of other characters tell apart from the world. The
/// trigger that looks for vehicles, shops and metro entrances stands on "CharacterSensor", which meets neither the
/// static world nor water nor the hero itself, so the ground and walls never reach it.
/// </summary>
public static class HeroLayers
{
    /// <summary>The characters' layer, the same one the vehicles sort their contacts by.</summary>
    public const int Character = GameLayers.Character;

    /// <summary>A layer of the hero's own, clear of those the vehicles and the traffic name.</summary>
    public const int CharacterSensor = GameLayers.CharacterSensor;

    public const string CharacterName = "Character";
    public const string CharacterSensorName = "CharacterSensor";

    /// <summary>
    /// The layers a sensor trigger never needs to hear of: the world (ground, buildings, walls), water and the hero's
    /// own colliders.
    /// </summary>
    private static readonly int[] SensorDeaf =
    [
        Layers.Default,
        1,
        Layers.IgnoreRaycast,
        GameLayers.Water,
        5,
        GameLayers.ComplexStaticObject,
        GameLayers.SimpleStaticObject,
        Character,
        CharacterSensor,
    ];

    /// <summary>Names the layers and sets which of them meet; safe to call again.</summary>
    public static void Install()
    {
        Layers.SetName(Character, CharacterName);
        Layers.SetName(CharacterSensor, CharacterSensorName);
        foreach (var layer in SensorDeaf)
            Physics.IgnoreLayerCollision(CharacterSensor, layer);
    }

    /// <summary>Every layer but the hero's own: what its rays and sweeps may hit.</summary>
    public static int AllButHero =>
        ~(
            (1 << Character)
            | (1 << CharacterSensor)
            | (1 << Layers.IgnoreRaycast)
            | (1 << QwestLayers.QwestSource)
        );

    public static int Bit(int layer) => 1 << layer;
}
