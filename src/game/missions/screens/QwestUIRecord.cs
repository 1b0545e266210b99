namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>A row of the quest log: the quest it shows, and its mark and cancel buttons.</summary>
public sealed partial class QwestUIRecord : Component
{
    /// <summary>The quest shown in the row, or null.</summary>
    public Qwest? Qwest;

    /// <summary>Makes the row's quest the one the map mark and the arrow follow.</summary>
    public void RecordClick()
    {
        if (Qwest == null)
            return;
        var manager = QwestManager.Instance;
        manager.MarkedQwest = Qwest;
        manager.RefreshQwestArrow();
    }

    /// <summary>Gives the row's quest up: it fails, and its start trigger is placed again.</summary>
    public void CancelQwest()
    {
        if (Qwest == null)
            return;
        var timer = QwestTimerManager.Instance;
        if (timer.currentQwest == Qwest)
            timer.EndCountdown();
        QwestManager.Instance.QwestFailed(Qwest);
    }
}
