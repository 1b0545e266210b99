namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Takes the task points from the pool and lays them under the quest manager.</summary>
public static class QwestPoints
{
    public const string NoFootPointMessage = "QwestManager: QwestPointPrefab is not set";
    public const string NoVehiclePointMessage = "QwestManager: QwestVehiclePointPrefab is not set";

    /// <summary>
    /// A foot point for <paramref name="task"/> at <paramref name="position"/>, scaled to <paramref name="scale"/>
    /// on all axes; <paramref name="onReturn"/> runs just before it goes back. None when there is no template or the
    /// pool is full.
    /// </summary>
    public static QwestPoint? TakeFootPoint(
        BaseTask task,
        Vector3 position,
        float scale,
        PoolEventProcessor.PoolEvent onReturn
    )
    {
        var manager = QwestManager.Instance;
        if (manager.QwestPointPrefab == null)
        {
            Log.Error(NoFootPointMessage);
            return null;
        }
        var point = PoolManager.Instance.GetFromPool<QwestPoint>(manager.QwestPointPrefab);
        if (point == null)
            return null;
        PoolManager.Instance.AddBeforeReturnEvent(point, onReturn);
        point.Task = task;
        Place(point.Object, manager.Object, position);
        point.Object.LocalScale = new Vector3(scale);
        return point;
    }

    /// <summary>A vehicle point for <paramref name="task"/> with a sphere of <paramref name="radius"/> metres.</summary>
    public static QwestVehiclePoint? TakeVehiclePoint(
        BaseTask task,
        Vector3 position,
        float radius,
        PoolEventProcessor.PoolEvent onReturn
    )
    {
        var manager = QwestManager.Instance;
        if (manager.QwestVehiclePointPrefab == null)
        {
            Log.Error(NoVehiclePointMessage);
            return null;
        }
        var point = PoolManager.Instance.GetFromPool<QwestVehiclePoint>(manager.QwestVehiclePointPrefab);
        if (point == null)
            return null;
        PoolManager.Instance.AddBeforeReturnEvent(point, onReturn);
        point.SetRadius(radius);
        point.Task = task;
        Place(point.Object, manager.Object, position);
        return point;
    }

    /// <summary>Under the manager, at a world position, not blended in from where the pool left it.</summary>
    private static void Place(SceneObject point, SceneObject parent, Vector3 position)
    {
        point.SetParent(parent);
        point.Position = position;
        point.MarkTeleported();
    }
}
