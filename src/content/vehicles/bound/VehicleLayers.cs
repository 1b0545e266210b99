namespace Sarvo.Content;

/// <summary>
/// The game's layers that vehicles sort their contacts by. Named whenever a vehicle is built, since a reset of the
/// engine's statics clears the names.
/// </summary>
public static class VehicleLayers
{
    /// <summary>The hero's and the people's layer.</summary>
    public const int Character = HeroLayers.Character;
    public const int Terrain = GameLayers.Terrain;
    public const int ComplexStaticObject = GameLayers.ComplexStaticObject;
    public const int SimpleStaticObject = GameLayers.SimpleStaticObject;
    public const int BigDynamic = GameLayers.BigDynamic;

    public static void Name()
    {
        Layers.SetName(Character, "Character");
        Layers.SetName(Terrain, "Terrain");
        Layers.SetName(ComplexStaticObject, "ComplexStaticObject");
        Layers.SetName(SimpleStaticObject, "SimpleStaticObject");
        Layers.SetName(BigDynamic, "BigDynamic");
    }

    /// <summary>What the suspension rays stand on: everything but people, water and the ignored layer.</summary>
    public static int WheelGround =>
        Layers.AllMask & ~(1 << Character) & ~(1 << Water) & ~(1 << Layers.IgnoreRaycast);

    /// <summary>The engine's own water layer.</summary>
    private const int Water = GameLayers.Water;
}
