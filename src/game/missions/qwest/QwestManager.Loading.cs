namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Reading the quest list and offering what the player can start, when the manager is created.</summary>
public sealed partial class QwestManager
{
    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
        HideStartMarkIcons();
        allQwests.AddRange(ReadQwests());
        var completed = QwestProfile.QwestStatus;
        foreach (var qwest in allQwests)
        {
            if (completed.ContainsKey(qwest.Name))
                continue;
            if (qwest.ParentQwest != null && !completed.ContainsKey(qwest.ParentQwest.Name))
                continue;
            availableQwests.Add(qwest);
            GenerateQwestStartPoint(qwest);
        }
        if (QwestArrow != null)
            QwestArrow.Object.SetActive(false);
    }

    /// <summary>The marks on active objects start with their icons hidden; a shown quest mark turns its own on.</summary>
    private void HideStartMarkIcons()
    {
        if (MapMarksListTransform == null)
            return;
        foreach (var mark in MapMarksListTransform.GetComponentsInChildren<MiniMap.MarkForMiniMap>())
            mark.HideIcon();
    }

    /// <summary>
    /// The quests of <see cref="SerializedQwests"/>. A list that cannot be read is logged with its asset's name and
    /// gives no quests, so the game plays on without them.
    /// </summary>
    private Qwest[] ReadQwests()
    {
        if (string.IsNullOrWhiteSpace(SerializedQwests))
            return [];
        try
        {
            return QwestList.Read(SerializedQwests);
        }
        catch (Exception e)
        {
            // Whatever is wrong with the text, the game plays on without quests rather than stopping.
            Log.Error("Quest list " + SerializedQwestsName + " cannot be read: " + e.Message);
            return [];
        }
    }
}
