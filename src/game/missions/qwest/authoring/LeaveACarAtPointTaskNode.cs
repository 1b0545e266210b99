namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Builds a leave task: drive to a place and get out there, closer than the range.</summary>
public sealed class LeaveACarAtPointTaskNode : DriveToPointTaskNode
{
    public float LeaveRange = 10f;

    /// <summary>Dialog JSON (multi-line text) started when the point is reached.</summary>
    public string? AtPointDialog;

    public override BaseTask ToPo()
    {
        var task = new LeaveACarAtPointTask
        {
            PointPosition = Point,
            SpecificVehicleName = VehicleName,
            PointRadius = PointRadius,
            VehicleType = VehicleType,
            Range = LeaveRange,
            AtPointDialog = AtPointDialog,
        };
        ToPoBase(task);
        return task;
    }
}
