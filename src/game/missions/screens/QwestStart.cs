namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The pooled trigger of an available quest: the hero's sensor walking into it starts the quest, and the trigger
/// goes back to the pool. While a timed quest runs it ignores the hero and stays.
/// </summary>
public sealed partial class QwestStart : Component
{
    /// <summary>The quest this trigger starts; set when placed, cleared when it goes back to the pool.</summary>
    public Qwest? Qwest;

    /// <summary>Physics steps since the trigger was placed; contacts in the first belong to a hero already inside.</summary>
    private int stepsSincePlaced;

    /// <summary>
    /// The hero stood inside when the trigger was placed (a quest failed where it starts): he did not walk in, so the
    /// trigger waits until he has left it, or the failed quest would start again at once.
    /// </summary>
    private bool heldUntilExit;

    protected override void OnEnable()
    {
        stepsSincePlaced = 0;
        heldUntilExit = false;
    }

    protected override void OnPhysicsStep() => stepsSincePlaced++;

    protected override void OnTriggerEnter(Collider other) => TryStart(other);

    /// <summary>Also while the hero stands inside, so a trigger blocked by a timed quest reacts once it ends.</summary>
    protected override void OnTriggerStay(Collider other) => TryStart(other);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.GetComponent<CharacterSensor>() != null)
            heldUntilExit = false;
    }

    private void TryStart(Collider other)
    {
        if (Qwest == null || other.Object.GetComponent<CharacterSensor>() == null)
            return;
        if (stepsSincePlaced <= 1)
            heldUntilExit = true;
        if (heldUntilExit)
            return;
        var manager = QwestManager.Instance;
        if (manager.CurrentTimeQwest != null)
            return;

        manager.StartQwest(Qwest);
        PoolManager.Instance.ReturnToPool(Object);
    }
}
