namespace SarvoGame.GlobalComponent.Qwest;

public sealed partial class Qwest
{
    /// <summary>
    /// Finishes the current task and starts <paramref name="task"/>; with null the quest is done and leaves the
    /// active list (the rewards and the record come with the full quest flow).
    /// </summary>
    public void MoveToTask(BaseTask? task)
    {
        currentTask?.Finished();
        currentTask = task;
        if (task != null)
        {
            task.TaskStart();
            return;
        }
        var manager = QwestManager.Instance;
        manager.ActiveQwests.Remove(this);
        if (manager.CurrentTimeQwest == this)
            manager.CurrentTimeQwest = null;
    }
}
