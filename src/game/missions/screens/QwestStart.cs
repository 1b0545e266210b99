namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The pooled trigger of an available quest: the hero's sensor walking into it starts the quest, and the trigger
/// goes back to the pool. While a timed quest runs it ignores the hero and stays.
/// </summary>
public sealed partial class QwestStart : Component
{
    /// <summary>The quest this trigger starts; set when placed, cleared when it goes back to the pool.</summary>
    public Qwest? Qwest;

    /// <summary>Physics steps since the trigger was placed; contacts in the first are with a hero already there.</summary>
    private int stepsSincePlaced;

    /// <summary>
    /// The hero stood in the ring when it was placed (a quest failed where it starts): he did not walk in, so the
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

    /// <summary>
    /// Whether a point lies within the ring's own radius on the ground: the hero's sensor reaches further than his
    /// feet, so its touching the trigger does not mean he stands in it.
    /// </summary>
    private bool StandsInRing(Vector3 point)
    {
        var sphere = Object.GetComponent<SphereCollider>();
        if (sphere == null)
            return true;
        var flat = point - Object.Position;
        flat.Y = 0f;
        return flat.Length() <= sphere.Radius * Object.LocalScale.X;
    }

    private void TryStart(Collider other)
    {
        if (Qwest == null || other.Object.GetComponent<CharacterSensor>() == null)
            return;
        if (stepsSincePlaced <= 1 && StandsInRing(other.Object.Position))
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
