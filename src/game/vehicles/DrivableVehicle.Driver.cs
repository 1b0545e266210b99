namespace SarvoGame.Vehicle;

public partial class DrivableVehicle
{
    /// <summary>The hit box of whoever drives the vehicle; none while parked.</summary>
    public HitEntity? CurrentDriver;

    private VehicleStatus? vehicleStatus;

    /// <summary>The vehicle's health, found among its children on first use.</summary>
    public VehicleStatus? GetVehicleStatus()
    {
        if (vehicleStatus == null)
            vehicleStatus = GetComponentInChildren<VehicleStatus>(true);
        return vehicleStatus;
    }

    /// <summary>The driver can be hurt through the vehicle: its status is not armoured.</summary>
    public bool DriverIsVulnerable
    {
        get
        {
            var status = GetVehicleStatus();
            return status == null || !status.IsArmored;
        }
    }
}
