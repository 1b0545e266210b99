namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The pooled trigger of an available quest: the hero's sensor walking into it starts the quest, and the trigger
/// goes back to the pool. While a timed quest runs it ignores the hero and stays.
/// </summary>
public sealed partial class QwestStart : Component
{
    /// <summary>The quest this trigger starts; set when placed, cleared when it goes back to the pool.</summary>
    public Qwest? Qwest;

    protected override void OnTriggerEnter(Collider other) => TryStart(other);

    /// <summary>Also while the hero stands inside, so a trigger blocked by a timed quest reacts once it ends.</summary>
    protected override void OnTriggerStay(Collider other) => TryStart(other);

    private void TryStart(Collider other)
    {
        if (Qwest == null || other.Object.GetComponent<CharacterSensor>() == null)
            return;
        var manager = QwestManager.Instance;
        if (manager.CurrentTimeQwest != null)
            return;

        manager.StartQwest(Qwest);
        PoolManager.Instance.ReturnToPool(Object);
    }
}
