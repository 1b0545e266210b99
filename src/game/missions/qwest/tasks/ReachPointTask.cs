namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Done when the hero walks into the foot point placed at <see cref="PointPosition"/>.</summary>
public class ReachPointTask : BaseTask
{
    /// <summary>Centre of the foot point.</summary>
    public Vector3 PointPosition;

    /// <summary>The foot point's uniform scale is this value + 1.</summary>
    public float AdditionalPointRadius;

    private QwestPoint? point;

    public override void TaskStart()
    {
        StartDialog(DialogData);
        point = QwestPoints.TakeFootPoint(this, PointPosition, AdditionalPointRadius + 1f, OnPointReturned);
        Target = point?.Object;
    }

    public override void PointReachedEvent(Vector3 position, BaseTask task)
    {
        if (task != this)
            return;
        // The point hands itself back after its report.
        point = null;
        MoveNext();
    }

    public override void Finished()
    {
        if (point != null)
            PoolManager.Instance.ReturnToPool(point);
        Target = null;
    }

    /// <summary>Whichever side ends first, task and point forget each other.</summary>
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
