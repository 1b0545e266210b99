namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>A quest's way from available to active, and on to completed or back to available.</summary>
public sealed partial class QwestManager
{
    /// <summary>Starts an available quest (its start trigger was entered); refused while a timed quest runs.</summary>
    public void StartQwest(Qwest qwest)
    {
        if (TimeQwestActive || !availableQwests.Contains(qwest))
            return;
        ActiveQwests.Add(qwest);
        qwest.Init();
        if (MarkedQwest == null)
        {
            MarkedQwest = qwest;
            RefreshQwestArrow();
        }
        availableQwests.Remove(qwest);
        ToggleQwestMark(qwest, false);
        if (qwest.IsTimeQwest)
        {
            CurrentTimeQwest = qwest;
            MarkedQwest = qwest;
            RefreshQwestArrow();
            BackgroundMusic.Instance?.PlayTimeQuestClip();
        }
        AdsManager.ShowFullscreenAd();
    }

    /// <summary>
    /// Records a completed quest and opens its follow-ups. A quest that ends while another is the timed quest (a
    /// combo task hears its counter directly) is resolved as any other: only the timed quest itself clears the
    /// countdown's quest and stops its music.
    /// </summary>
    public void QwestResolved(Qwest qwest)
    {
        if (ReferenceEquals(CurrentTimeQwest, qwest))
        {
            CurrentTimeQwest = null;
            BackgroundMusic.Instance?.StopTimeQuestClip();
        }
        var completed = QwestProfile.QwestStatus;
        if (!completed.ContainsKey(qwest.Name))
        {
            completed[qwest.Name] = true;
            QwestProfile.QwestStatus = completed;
        }
        ActiveQwests.Remove(qwest);
        foreach (var next in qwest.QwestTree)
        {
            availableQwests.Add(next);
            GenerateQwestStartPoint(next);
        }
        if (ReferenceEquals(MarkedQwest, qwest))
            MarkFirstActive();
        AdsManager.ShowFullscreenAd();
    }

    /// <summary>
    /// Sends an active quest back to the available list with a new start trigger (the countdown at zero, the log's
    /// cancel). The caller ends the countdown.
    /// </summary>
    public void QwestFailed(Qwest qwest)
    {
        if (!ActiveQwests.Contains(qwest))
            return;
        qwest.currentTask?.Finished();
        availableQwests.Add(qwest);
        ActiveQwests.Remove(qwest);
        if (ReferenceEquals(MarkedQwest, qwest))
            MarkFirstActive();
        GenerateQwestStartPoint(qwest);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFailed, qwest.QwestTitle);
        PointSoundManager.Instance?.PlaySoundAtPoint(Vector3.Zero, FailedSoundName);
        if (ReferenceEquals(CurrentTimeQwest, qwest))
        {
            CurrentTimeQwest = null;
            BackgroundMusic.Instance?.StopTimeQuestClip();
        }
    }

    private void MarkFirstActive()
    {
        MarkedQwest = ActiveQwests.Count > 0 ? ActiveQwests[0] : null;
        RefreshQwestArrow();
    }
}
