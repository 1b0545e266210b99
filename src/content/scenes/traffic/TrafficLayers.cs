namespace Sarvo.Content;

/// <summary>
/// The two traffic layers. The light boxes stand on "TrafficPseudoObstacles", which meets nothing but the traffic
/// drivers' front triggers on "TrafficSensor"; that one meets only vehicles, people and the boxes, never the road,
/// buildings or props.
/// </summary>
public static class TrafficLayers
{
    public const int PseudoObstacles = GameLayers.TrafficPseudoObstacles;
    public const int Sensor = GameLayers.TrafficSensor;
    public const string SensorName = "TrafficSensor";

    /// <summary>What a front trigger hears: vehicles, people, knocked-over props and the light boxes.</summary>
    private static readonly int[] SensorHears =
    [
        VehicleLayers.BigDynamic,
        VehicleLayers.Character,
        Layers.SmallDynamic,
        PseudoObstacles,
    ];

    /// <summary>Names the layers and sets which of them meet; safe to call again.</summary>
    public static void Install()
    {
        VehicleLayers.Name();
        Layers.SetName(PseudoObstacles, TrafficLight.TrafficObstaclesLayerName);
        Layers.SetName(Sensor, SensorName);
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            Physics.IgnoreLayerCollision(PseudoObstacles, layer, layer != Sensor);
            Physics.IgnoreLayerCollision(Sensor, layer, Array.IndexOf(SensorHears, layer) < 0);
        }
    }

    /// <summary>What must be clear at a spawn point: vehicles, people and props, never ground or buildings.</summary>
    public static int SpawnClearance =>
        (1 << VehicleLayers.BigDynamic) | (1 << VehicleLayers.Character) | (1 << Layers.SmallDynamic);
}
