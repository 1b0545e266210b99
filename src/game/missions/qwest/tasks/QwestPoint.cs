namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The pooled foot point of a reach task: the hero's sensor in its trigger reports the point reached and sends the
/// point back to the pool. The sensor is off while the hero is seated, so only a hero on foot reaches it.
/// </summary>
public class QwestPoint : Component
{
    /// <summary>The task that placed the point.</summary>
    public BaseTask? Task;

    protected override void OnTriggerEnter(Collider other) => Reach(other);

    /// <summary>A hero already standing in the point reaches it once its quest is no longer frozen.</summary>
    protected override void OnTriggerStay(Collider other) => Reach(other);

    private void Reach(Collider other)
    {
        var task = Task;
        // A point of a quest frozen by the timed quest would pool itself with its report filtered out.
        if (task == null || task.IsFrozen() || other.Object.GetComponent<CharacterSensor>() == null)
            return;
        QwestManager.Instance.Event.PointReachedEvent(Object.Position, task);
        Task = null;
        PoolManager.Instance.ReturnToPool(Object);
    }
}
