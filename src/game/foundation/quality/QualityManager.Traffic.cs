namespace SarvoGame.GlobalComponent.Quality;

/// <summary>The traffic densities: how many cars and pedestrians the traffic manager keeps alive.</summary>
public sealed partial class QualityManager
{
    public const string CountPedestriansKey = "MaxCountPedestrians";
    public const string CountVehiclesKey = "MaxCountVehicles";
    public const int DefaultTrafficCount = 5;
    public const int MinTrafficCount = 3;
    public const int MaxTrafficCount = 10;

    /// <summary>The stored pedestrian count.</summary>
    public static int CountPedestrians => BaseProfile.ResolveValue(CountPedestriansKey, DefaultTrafficCount);

    /// <summary>The stored vehicle count.</summary>
    public static int CountVehicles => BaseProfile.ResolveValue(CountVehiclesKey, DefaultTrafficCount);

    /// <summary>Stores the count within 3..10, refreshes the slider and the live traffic manager's maximum.</summary>
    public static void SetCountPedestrians(int count)
    {
        count = Math.Clamp(count, MinTrafficCount, MaxTrafficCount);
        BaseProfile.StoreValue(count, CountPedestriansKey);
        TrafficSlider.UpdteValue();
        var manager = TrafficManager.InstanceOrNull;
        if (manager != null)
            manager.MaxCountPedestrians = count;
    }

    /// <summary>Stores the count within 3..10, refreshes the slider and the live traffic manager's maximum.</summary>
    public static void SetCountVehicles(int count)
    {
        count = Math.Clamp(count, MinTrafficCount, MaxTrafficCount);
        BaseProfile.StoreValue(count, CountVehiclesKey);
        TrafficSlider.UpdteValue();
        var manager = TrafficManager.InstanceOrNull;
        if (manager != null)
            manager.MaxCountVehicles = count;
    }
}
