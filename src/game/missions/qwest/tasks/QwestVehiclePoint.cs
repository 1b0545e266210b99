namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The pooled vehicle point of the drive and leave tasks: the hero's source collider, which stays on in the seat,
/// entering its sphere while the hero drives reports the point reached by the hero's vehicle. The point stays; its
/// task returns it.
/// </summary>
public class QwestVehiclePoint : Component
{
    /// <summary>The task that placed the point.</summary>
    public BaseTask? Task;

    /// <summary>Sets the radius of the sphere trigger, metres, when the point has one.</summary>
    public void SetRadius(float radius)
    {
        var sphere = GetComponent<SphereCollider>();
        if (sphere != null)
            sphere.Radius = radius;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.GetComponent<CharacterSource>() == null)
            return;
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions == null || !interactions.IsDrivingAVehicle())
            return;
        var task = Task;
        if (task == null || task.IsFrozen())
            return;
        QwestManager.Instance.Event.PointReachedByVehicleEvent(
            Object.Position,
            task,
            interactions.LastDrivableVehicle!
        );
    }
}
