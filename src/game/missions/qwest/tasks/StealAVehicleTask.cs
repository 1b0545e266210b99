namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Done as soon as the hero gets into a vehicle of the asked model and type.</summary>
public class StealAVehicleTask : BaseTask
{
    /// <summary>Model required; None = any.</summary>
    public VehicleList SpecificVehicleName = VehicleList.None;

    /// <summary>Type required; Any = any.</summary>
    public VehicleType VehicleType = VehicleType.Car;

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (VehicleMatch.Matches(SpecificVehicleName, VehicleType, vehicle))
            MoveNext();
    }
}
