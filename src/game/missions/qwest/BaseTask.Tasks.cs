namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>What the task kinds share: moving their quest on, falling back, and the frozen test.</summary>
public partial class BaseTask
{
    /// <summary>
    /// True while a timed quest other than this task's own runs: the other quests hear no events then, so their
    /// points and items must ignore the hero rather than vanish uncounted.
    /// </summary>
    public bool IsFrozen()
    {
        var timed = QwestManager.Instance.CurrentTimeQwest;
        return timed != null && timed != CurrentQwest;
    }

    /// <summary>On to <see cref="NextTask"/>; null completes the quest.</summary>
    protected void MoveNext() => CurrentQwest?.MoveToTask(NextTask);

    /// <summary>
    /// Back to <see cref="PrevTask"/>. A task with nothing to fall back to has lost its quest: the quest fails (and
    /// its countdown ends) rather than counting as done.
    /// </summary>
    protected void MoveBack()
    {
        var qwest = CurrentQwest;
        if (qwest == null)
            return;
        if (PrevTask != null)
        {
            qwest.MoveToTask(PrevTask);
            return;
        }
        QwestManager.Instance.QwestFailed(qwest);
        if (qwest.IsTimeQwest)
            QwestTimerManager.Instance.EndCountdown();
    }
}
