namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Start triggers and start marks of the available quests, and the mark and arrow of the marked one.</summary>
public sealed partial class QwestManager
{
    /// <summary>Places a pooled start trigger for <paramref name="qwest"/> and shows its start mark.</summary>
    public void GenerateQwestStartPoint(Qwest qwest)
    {
        if (QwestStartPrefab != null)
            PlaceStartTrigger(qwest, QwestStartPrefab);
        ToggleQwestMark(qwest, true);
    }

    private void PlaceStartTrigger(Qwest qwest, Template prefab)
    {
        var pool = PoolManager.Instance;
        var trigger = pool.GetFromPool(prefab);
        if (trigger == null)
            return;
        var start = trigger.GetComponent<QwestStart>();
        if (start != null)
        {
            pool.AddBeforeReturnEvent(trigger, _ => start.Qwest = null);
            start.Qwest = qwest;
        }
        trigger.SetParent(Object);
        trigger.Position = qwest.StartPosition;
        var scale = qwest.AdditionalStartPointRadius + 1f;
        trigger.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>Shows or hides the quest's start mark, found on first use among the marks list's children.</summary>
    public void ToggleQwestMark(Qwest qwest, bool toggle)
    {
        if (qwest.MMMarkId == -1)
            return;
        if (qwest.MarkForMiniMap == null)
            qwest.MarkForMiniMap = StartMark(qwest.MMMarkId);
        var mark = qwest.MarkForMiniMap;
        if (mark == null)
            return;
        if (toggle)
        {
            mark.Object.Position = qwest.StartPosition;
            mark.Object.SetActive(true);
            mark.ShowIcon();
            return;
        }
        mark.HideIcon();
        mark.Object.SetActive(false);
    }

    /// <summary>The mark of child <paramref name="id"/> of the marks list; none when the list has no such child.</summary>
    private MiniMap.MarkForMiniMap? StartMark(int id)
    {
        if (MapMarksListTransform == null || id < 0 || id >= MapMarksListTransform.Children.Count)
        {
            Log.Warning("QwestManager: no start mark number " + id);
            return null;
        }
        return MapMarksListTransform.Children[id].GetComponent<MiniMap.MarkForMiniMap>();
    }

    /// <summary>The map mark follows the marked quest's target, and hides while there is none.</summary>
    protected override void OnFrame()
    {
        if (MMMark == null)
            return;
        if (!MMMark.IsActiveAndEnabled)
            MMMark.Object.SetActive(true);
        var target = MarkedQwest?.GetQwestTarget();
        if (target != null)
        {
            MMMark.Object.Position = target.Position;
            MMMark.ShowIcon();
        }
        else
            MMMark.HideIcon();
    }

    /// <summary>
    /// The arrow shows while the marked quest's current task has a target and the player allows it. Run after every
    /// task change, marking change and change of the setting.
    /// </summary>
    public void RefreshQwestArrow()
    {
        if (QwestArrow == null)
            return;
        var hasTarget = MarkedQwest?.GetQwestTarget() != null;
        QwestArrow.Object.SetActive(hasTarget && QwestProfile.QwestArrow);
    }
}
