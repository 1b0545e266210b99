namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Builds a counter: the quest goes back to <see cref="ReturnTask"/> until it has come here often enough.</summary>
public sealed class CounterTaskNode : TaskNode
{
    public int Counts;

    /// <summary>A task node of the same quest node to return to.</summary>
    public TaskNode? ReturnTask;

    public override BaseTask ToPo()
    {
        var task = new CounterTask { TaskChecksCount = Counts };
        ToPoBase(task);
        return task;
    }

    public override void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        base.ProceedTaskLinks(task, tasks, nodes);
        ((CounterTask)task).ReturnTask = GetBaseTask(ReturnTask, tasks, nodes);
    }
}
