namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Whether a vehicle is the one a vehicle task asks for, by model and by type.</summary>
public static class VehicleMatch
{
    /// <summary>None asks for any model; else the kind's model data must carry this name.</summary>
    public static bool ByModel(VehicleList required, DrivableVehicle vehicle)
    {
        if (required == VehicleList.None)
            return true;
        var specific = vehicle.VehicleSpecificPrefab;
        return specific != null && specific.Name == required;
    }

    /// <summary>Any asks for any type.</summary>
    public static bool ByType(VehicleType required, DrivableVehicle vehicle) =>
        required == VehicleType.Any || vehicle.GetVehicleType() == required;

    public static bool Matches(VehicleList model, VehicleType type, DrivableVehicle vehicle) =>
        ByModel(model, vehicle) && ByType(type, vehicle);
}
