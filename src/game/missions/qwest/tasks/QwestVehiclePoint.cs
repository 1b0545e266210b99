namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The pooled vehicle point of the drive and leave tasks: the hero's source collider, which stays on in the seat,
/// inside its sphere while the hero drives reports the point reached by the hero's vehicle, once for each time the
/// source comes in (also when the hero gets in, or the quest thaws, inside it). The point stays; its task returns it.
/// </summary>
public class QwestVehiclePoint : Component
{
    /// <summary>The task that placed the point.</summary>
    public BaseTask? Task;

    /// <summary>Reported since the source came in; cleared when it leaves.</summary>
    private bool reported;

    /// <summary>Sets the radius of the sphere trigger, metres, when the point has one.</summary>
    public void SetRadius(float radius)
    {
        var sphere = GetComponent<SphereCollider>();
        if (sphere != null)
            sphere.Radius = radius;
    }

    protected override void OnEnable() => reported = false;

    protected override void OnTriggerEnter(Collider other) => Report(other);

    protected override void OnTriggerStay(Collider other) => Report(other);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.GetComponent<CharacterSource>() != null)
            reported = false;
    }

    private void Report(Collider other)
    {
        var task = Task;
        if (reported || task == null || other.Object.GetComponent<CharacterSource>() == null)
            return;
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions == null || !interactions.IsDrivingAVehicle() || task.IsFrozen())
            return;
        reported = true;
        QwestManager.Instance.Event.PointReachedByVehicleEvent(
            Object.Position,
            task,
            interactions.LastDrivableVehicle!
        );
    }
}
