namespace SarvoGame.Vehicle;

/// <summary>The pooled body of every drivable thing. Only the model data that other parts read is here yet.</summary>
public partial class DrivableVehicle : Component
{
    /// <summary>The kind's model data, read for its numbers.</summary>
    public VehicleSpecific? VehicleSpecificPrefab;
}
