namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Builds a drive task: reach a point in a vehicle of the given model and type.</summary>
public class DriveToPointTaskNode : TaskNode
{
    /// <summary>Colour of the point's sphere drawn in debug view.</summary>
    public static readonly Color DebugColor = new(1f, 1f, 0f, 0.5f);

    /// <summary>Will use its own position if null.</summary>
    public SceneObject? PointPosition;

    /// <summary>Use null for any specific: <see cref="VehicleList.None"/> takes any model.</summary>
    public VehicleList VehicleName = VehicleList.None;

    public float PointRadius = 2f;

    public VehicleType VehicleType = VehicleType.Any;

    public override bool NeedsVehicle => true;

    /// <summary>The point's world position.</summary>
    protected Vector3 Point => (PointPosition ?? Object).Position;

    public override BaseTask ToPo()
    {
        var task = new DriveToPointTask
        {
            PointPosition = Point,
            SpecificVehicleName = VehicleName,
            PointRadius = PointRadius,
            VehicleType = VehicleType,
        };
        ToPoBase(task);
        return task;
    }

    public override bool DebugSphere(out Vector3 centre, out float radius, out Color color)
    {
        centre = Point;
        radius = PointRadius;
        color = DebugColor;
        return IsDebug;
    }
}
