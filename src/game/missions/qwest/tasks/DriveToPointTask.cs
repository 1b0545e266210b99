namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// Done when the hero drives a vehicle of the asked model and type into the vehicle point; getting out or dying
/// falls back to <see cref="BaseTask.PrevTask"/>, where the hero finds a vehicle again.
/// </summary>
public class DriveToPointTask : BaseTask
{
    /// <summary>Centre of the vehicle point.</summary>
    public Vector3 PointPosition;

    /// <summary>Model required; None = any.</summary>
    public VehicleList SpecificVehicleName = VehicleList.None;

    /// <summary>Radius of the vehicle point's sphere trigger, metres.</summary>
    public float PointRadius;

    /// <summary>Type required; Any = any.</summary>
    public VehicleType VehicleType = VehicleType.Car;

    private QwestVehiclePoint? point;

    public override void TaskStart()
    {
        if (!IsHeroDriving())
        {
            MoveBack();
            return;
        }
        StartDialog(DialogData);
        point = QwestPoints.TakeVehiclePoint(this, PointPosition, PointRadius, OnPointReturned);
        Target = point?.Object;
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle)
    {
        if (task != this || !VehicleMatch.Matches(SpecificVehicleName, VehicleType, vehicle))
            return;
        if (point != null)
            PoolManager.Instance.ReturnToPool(point);
        MoveNext();
    }

    public override void PlayerDeadEvent() => MoveBack();

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => MoveBack();

    public override void Finished()
    {
        if (point != null)
            PoolManager.Instance.ReturnToPool(point);
        Target = null;
    }

    internal static bool IsHeroDriving()
    {
        var interactions = PlayerInteractionsManager.Instance;
        return interactions != null && interactions.IsDrivingAVehicle();
    }

    private void OnPointReturned(SceneObject pooled)
    {
        // Only the point being returned stops being the target: a point of an earlier run of this task that goes
        // back after the task has started again leaves the new one in place.
        if (Target == pooled)
            Target = null;
        if (point == null || point.Object != pooled)
            return;
        point.Task = null;
        point = null;
    }
}
