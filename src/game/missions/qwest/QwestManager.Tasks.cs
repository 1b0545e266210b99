namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>The templates the task kinds place, and the failure they may cause.</summary>
public sealed partial class QwestManager
{
    /// <summary>Quest item templates; a collect task drops the first of its item type.</summary>
    public QuestPickUp[] questPickUps = [];

    /// <summary>Pooled foot point of the reach tasks.</summary>
    public Template? QwestPointPrefab;

    /// <summary>Pooled vehicle point of the drive and leave tasks.</summary>
    public Template? QwestVehiclePointPrefab;

    /// <summary>Ends an active quest without its reward: its current task is finished and it leaves the active list.</summary>
    public void QwestFailed(Qwest qwest)
    {
        if (!ActiveQwests.Contains(qwest))
            return;
        qwest.currentTask?.Finished();
        ActiveQwests.Remove(qwest);
        if (CurrentTimeQwest == qwest)
            CurrentTimeQwest = null;
    }
}
