namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>The manager's members the quest screens call: marking, the arrow, starting and failing a quest.</summary>
public sealed partial class QwestManager
{
    /// <summary>The arrow over the hero; none leaves the arrow out.</summary>
    public DirectionArrow? QwestArrow;

    /// <summary>The pooled start trigger placed for each available quest.</summary>
    public Template? QwestStartPrefab;

    /// <summary>The quest whose target the map mark and the arrow show.</summary>
    public Qwest? MarkedQwest;

    /// <summary>Starts a quest unless a timed quest runs or it is active already.</summary>
    public void StartQwest(Qwest qwest)
    {
        if (CurrentTimeQwest != null || ActiveQwests.Contains(qwest))
            return;
        ActiveQwests.Add(qwest);
        foreach (var task in qwest.TasksList)
            task.Init(qwest);
        if (qwest.IsTimeQwest)
            QwestTimerManager.Instance.StartCountdown(qwest.TimerValue, qwest);
        qwest.currentTask = qwest.TasksList.Length > 0 ? qwest.TasksList[0] : null;
        qwest.currentTask?.TaskStart();
        if (MarkedQwest == null)
        {
            MarkedQwest = qwest;
            RefreshQwestArrow();
        }
        if (!qwest.IsTimeQwest)
            return;
        CurrentTimeQwest = qwest;
        MarkedQwest = qwest;
        RefreshQwestArrow();
    }

    /// <summary>Fails an active quest: it leaves the active list, and the first other active quest is marked.</summary>
    public void QwestFailed(Qwest qwest)
    {
        if (!ActiveQwests.Contains(qwest))
            return;
        qwest.currentTask?.Finished();
        ActiveQwests.Remove(qwest);
        if (MarkedQwest == qwest)
        {
            MarkedQwest = ActiveQwests.Count > 0 ? ActiveQwests[0] : null;
            RefreshQwestArrow();
        }
        if (CurrentTimeQwest == qwest)
            CurrentTimeQwest = null;
    }

    /// <summary>Shows the arrow while the marked quest's task has a target and the setting allows it.</summary>
    public void RefreshQwestArrow()
    {
        if (QwestArrow == null)
            return;
        var target = MarkedQwest?.GetCurrentTask()?.TaskTarget();
        QwestArrow.Object.SetActive(target != null && QwestProfile.QwestArrow);
    }
}
