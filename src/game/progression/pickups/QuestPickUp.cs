namespace SarvoGame.PickUps;

/// <summary>An item a quest task placed; taking it tells the quests, naming the item and the task.</summary>
public class QuestPickUp : PickUp, IInitable
{
    /// <summary>Height above the ground at which quest items are placed, metres.</summary>
    public const float QuestItemSpawnY = 1f;

    public QwestPickupType type;

    /// <summary>The task that placed the item.</summary>
    public BaseTask? RelatedTask;

    public override void TakePickUp()
    {
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestItem, type.ToString());
        QwestManager.Instance.Event.PickedQwestItemEvent(Object.Position, type, RelatedTask);
        base.TakePickUp();
    }

    /// <summary>An item of a quest frozen by the timed quest stays lying: taken now, it would not be counted.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (RelatedTask != null && RelatedTask.IsFrozen())
            return;
        base.OnTriggerEnter(other);
    }

    public void Init() { }

    /// <summary>Forgets the task, once the item goes back to the pool.</summary>
    public void DeInit() => RelatedTask = null;
}
