namespace Sarvo.Content;

/// <summary>
/// The vehicle spawner's settings in the game scene: the transformer car cap at high level. Police and
/// transformer cars stay off until their autopilot templates are bound (the traffic manager sends them only when
/// it has both the cars and an autopilot); seated drivers come with their own templates.
/// </summary>
public static class VehicleSpawnSetup
{
    /// <summary>Transformer cars at the highest levels; a third of it up to level 8, two thirds up to 16.</summary>
    public const int TransformersOnHighLevel = 3;

    public static TrafficManager Add(TrafficManager traffic)
    {
        VehicleLayers.Name();
        traffic.TransformersMaxCount = TransformersOnHighLevel;
        return traffic;
    }
}
