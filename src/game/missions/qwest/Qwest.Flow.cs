using System.Globalization;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Starting a quest and moving it from task to task until it is complete.</summary>
public sealed partial class Qwest
{
    /// <summary>Starts the quest from its first task: its dialog, its tasks bound to it, its countdown.</summary>
    public void Init()
    {
        StartQwestDialog(StartDialog);
        foreach (var task in TasksList)
            task.Init(this);
        if (IsTimeQwest)
            QwestTimerManager.Instance.StartCountdown(TimerValue, this);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestStart, QwestTitle);
        currentTask = TasksList.Length > 0 ? TasksList[0] : null;
        currentTask?.TaskStart();
    }

    /// <summary>
    /// Ends the current task and starts <paramref name="task"/>; with none the quest is complete: it ends its
    /// countdown, pays, shows its panel and is resolved.
    /// </summary>
    public void MoveToTask(BaseTask? task)
    {
        currentTask?.Finished();
        if (task != null)
        {
            currentTask = task;
            if (IsTimeQwest && task.AdditionalTimer > 0f)
            {
                QwestTimerManager.Instance.AddAdditionalTime(task.AdditionalTimer);
                InGameLogManager.Instance.RegisterNewMessage(
                    MessageType.AddQuestTime,
                    ((int)task.AdditionalTimer).ToString(CultureInfo.InvariantCulture)
                );
            }
            task.TaskStart();
            QwestManager.Instance.RefreshQwestArrow();
            return;
        }
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFinished, QwestTitle);
        if (IsTimeQwest)
            QwestTimerManager.Instance.EndCountdown();
        GiveReward();
        if (ShowQwestCompletePanel)
            QwestCompletePanel.Instance.ShowCompletedQwestInfo(this);
        QwestManager.Instance.QwestResolved(this);
    }

    /// <summary>What the map mark and the arrow point at now; none without a current task.</summary>
    public SceneObject? GetQwestTarget() => currentTask?.TaskTarget();

    /// <summary>The status line: title, then the current task's status.</summary>
    public string GetQwestStatus() => QwestTitle + ": " + currentTask?.TaskStatus();

    /// <summary>The start dialog goes by the same length rule as a task's dialog.</summary>
    private static void StartQwestDialog(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Length <= MinCharDialogLength)
            return;
        DialogManager.Instance.StartDialog(text);
    }
}
