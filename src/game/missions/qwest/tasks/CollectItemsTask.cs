using System.Globalization;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// Every death of <see cref="TargetFaction"/> drops a quest item; done once <see cref="InitialCountToCollect"/>
/// of them are picked up. The hero's death starts the count again; items lying about still count.
/// </summary>
public class CollectItemsTask : BaseTask
{
    /// <summary>Items needed.</summary>
    public int InitialCountToCollect;

    /// <summary>Kind of item dropped and counted.</summary>
    public QwestPickupType PickupType = QwestPickupType.Phone;

    /// <summary>Deaths of this faction drop an item.</summary>
    public Faction TargetFaction = Faction.NoneFaction;

    private int itemsCollected;

    public override void TaskStart()
    {
        StartDialog(DialogData);
        itemsCollected = 0;
    }

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction)
    {
        if (npcFaction != TargetFaction)
            return;
        var manager = QwestManager.Instance;
        var prefab = ItemOf(manager.questPickUps, PickupType);
        if (prefab == null)
            return;
        var item = PoolManager.Instance.GetFromPool<QuestPickUp>(prefab);
        if (item == null)
            return;
        PoolManager.Instance.AddBeforeReturnEvent(item, DeInitItem);
        item.Object.SetParent(manager.Object);
        item.RelatedTask = this;
        var c = Rng.Shared.InsideUnitCircle();
        item.Object.Position = position + new Vector3(c.X, QuestPickUp.QuestItemSpawnY, c.Y);
        item.Object.MarkTeleported();
    }

    public override void PickedQwestItemEvent(
        Vector3 position,
        QwestPickupType pickupType,
        BaseTask? relatedTask
    )
    {
        if (relatedTask != this || pickupType != PickupType)
            return;
        itemsCollected++;
        if (itemsCollected >= InitialCountToCollect)
            MoveNext();
    }

    public override void PlayerDeadEvent() => itemsCollected = 0;

    public override string TaskStatus() =>
        TaskText
        + "\nItem collected "
        + itemsCollected.ToString(CultureInfo.InvariantCulture)
        + "/"
        + InitialCountToCollect.ToString(CultureInfo.InvariantCulture);

    /// <summary>The first template of the list that drops items of <paramref name="type"/>.</summary>
    private static QuestPickUp? ItemOf(QuestPickUp[] items, QwestPickupType type)
    {
        foreach (var item in items)
            if (item != null && item.type == type)
                return item;
        return null;
    }

    private static void DeInitItem(SceneObject pooled) => pooled.GetComponent<QuestPickUp>()?.DeInit();
}
