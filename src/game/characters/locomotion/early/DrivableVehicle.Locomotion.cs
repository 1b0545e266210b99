namespace SarvoGame.Vehicle;

public partial class DrivableVehicle
{
    /// <summary>The kind of this vehicle; each kind answers for itself.</summary>
    public virtual VehicleType GetVehicleType() => VehicleType.Car;
}
