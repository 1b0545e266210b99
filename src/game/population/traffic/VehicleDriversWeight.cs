namespace SarvoGame.Traffic;

/// <summary>Chooses the seated driver of each vehicle template from a weighted list.</summary>
public partial class VehicleDriversWeight : Component
{
    /// <summary>The seated driver when a vehicle has no entry, or its pick has no driver.</summary>
    public Template? DefaultDriver;

    public VehicleDistribution[] VehicleDistributions = [];

    /// <summary>The first entry for <paramref name="vehicle"/> decides; otherwise the default driver, with a log line.</summary>
    public Template? GetVehicleDriver(Template vehicle)
    {
        foreach (var entry in VehicleDistributions)
        {
            if (entry.Vehicle != vehicle)
                continue;
            var pick = entry.Distribution.Chances.Count > 0 ? entry.Distribution.GetRandomPrefab() : null;
            if (pick != null && IsDriver(pick))
                return pick;
            break;
        }
        Log.Info("Driver for '" + vehicle.Name + "' not find");
        return DefaultDriver;
    }

    /// <summary>A seated driver template is one with a dummy driver.</summary>
    private static bool IsDriver(Template t) => t.Prototype.GetComponent<DummyDriver>() != null;

    /// <summary>The seated drivers of one vehicle template.</summary>
    public sealed class VehicleDistribution
    {
        public Template? Vehicle;
        public PrefabDistribution Distribution = new();
    }
}
