namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Builds a steal task: get into a vehicle of the given model and type.</summary>
public sealed class StealAVehicleTaskNode : TaskNode
{
    /// <summary>Use null for any specific: <see cref="VehicleList.None"/> takes any model.</summary>
    public VehicleList VehicleName = VehicleList.None;

    public VehicleType VehicleType = VehicleType.Any;

    public override BaseTask ToPo()
    {
        var task = new StealAVehicleTask { SpecificVehicleName = VehicleName, VehicleType = VehicleType };
        ToPoBase(task);
        return task;
    }
}
