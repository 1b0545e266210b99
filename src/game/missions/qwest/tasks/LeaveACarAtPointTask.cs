namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// Done when the hero gets out of a vehicle of the asked model and type closer than <see cref="Range"/> to the
/// place; the vehicle is taken away (a transformer's own car form stays). Getting out anywhere else, or dying,
/// falls back to <see cref="BaseTask.PrevTask"/>.
/// </summary>
public class LeaveACarAtPointTask : BaseTask
{
    /// <summary>The place to leave the vehicle.</summary>
    public Vector3 PointPosition;

    /// <summary>Model required; None = any.</summary>
    public VehicleList SpecificVehicleName = VehicleList.None;

    /// <summary>Type required; Any = any.</summary>
    public VehicleType VehicleType = VehicleType.Car;

    /// <summary>The vehicle must be left closer than this to the place, metres.</summary>
    public float Range;

    /// <summary>Radius of the vehicle point's trigger, metres.</summary>
    public float PointRadius;

    /// <summary>Dialog started when the point is reached.</summary>
    public string? AtPointDialog;

    private QwestVehiclePoint? point;

    public override void TaskStart()
    {
        StartDialog(DialogData);
        if (!DriveToPointTask.IsHeroDriving())
        {
            MoveBack();
            return;
        }
        point = QwestPoints.TakeVehiclePoint(this, PointPosition, PointRadius, OnPointReturned);
        Target = point?.Object;
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle)
    {
        if (task == this && VehicleMatch.ByModel(SpecificVehicleName, vehicle))
            StartDialog(AtPointDialog);
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        var body = vehicle.MainRigidbody;
        var at = body != null ? body.Object.Position : vehicle.Object.Position;
        if (
            Vector3.Distance(at, PointPosition) >= Range
            || !VehicleMatch.Matches(SpecificVehicleName, VehicleType, vehicle)
        )
        {
            MoveBack();
            return;
        }
        if (!IsHeroTransformer() && !PoolManager.Instance.ReturnToPool(vehicle.Object))
            vehicle.Object.Destroy();
        MoveNext();
    }

    public override void PlayerDeadEvent() => MoveBack();

    public override void Finished()
    {
        if (point != null)
            PoolManager.Instance.ReturnToPool(point);
        Target = null;
    }

    private static bool IsHeroTransformer()
    {
        var hero = PlayerInteractionsManager.Instance?.Player;
        return hero != null && hero.IsTransformer;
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
