namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Builds a collect task: items of a type dropped by deaths of a faction.</summary>
public sealed class CollectItemTaskNode : TaskNode
{
    public int ItemCount;

    public QwestPickupType QwestPickupType;

    public Faction TagetFaction;

    public override BaseTask ToPo()
    {
        var task = new CollectItemsTask
        {
            InitialCountToCollect = ItemCount,
            PickupType = QwestPickupType,
            TargetFaction = TagetFaction,
        };
        ToPoBase(task);
        return task;
    }
}
