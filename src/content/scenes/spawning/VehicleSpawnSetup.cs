namespace Sarvo.Content;

/// <summary>
/// The vehicle spawner's settings in the game scene: the transformer car cap at high level, and the police: the
/// autopilot that drives police cars after a wanted player and the officers seated in them, and the hostile
/// transformer cars with the robots that step out of them, whose number grows with the player's level.
/// </summary>
public static class VehicleSpawnSetup
{
    /// <summary>Transformer cars at the highest levels; a third of it up to level 8, two thirds up to 16.</summary>
    public const int TransformersOnHighLevel = 3;

    public static TrafficManager Add(TrafficManager traffic)
    {
        VehicleLayers.Name();
        traffic.TransformersMaxCount = TransformersOnHighLevel;
        traffic.AutopilotPrefab = ChaseTemplates.PoliceAutopilot;
        traffic.TransformerAutopilotPrefab = ChaseTemplates.TransformerAutopilot;
        traffic.TransformerVehiclesPrefab = [.. CarTemplates.TransformerCars];
        var weights = traffic.VehicleDriversWeight ?? traffic.Object.AddComponent<VehicleDriversWeight>();
        weights.VehicleDistributions =
        [
            .. weights.VehicleDistributions,
            .. ChaseTemplates.PoliceDrivers(traffic.CopVehiclesPrefab),
        ];
        traffic.VehicleDriversWeight = weights;
        return traffic;
    }
}
