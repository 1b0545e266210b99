using System.Runtime.CompilerServices;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// One task of a quest node; the kind nodes derive from it. Its links name task nodes of the same quest node, never
/// siblings by order. A plain task node builds a <see cref="BaseTask"/> without text, dialog or extra time, which
/// never ends by itself.
/// </summary>
public class TaskNode : Component
{
    public string TaskText = "";

    /// <summary>Fallen back to when the task is lost; a task node of the same quest node.</summary>
    public TaskNode? PrevTask;

    /// <summary>Started when the task succeeds; none completes the quest.</summary>
    public TaskNode? NextTask;

    public float AdditionalTimer;

    /// <summary>Dialog JSON (multi-line text) started when the task starts.</summary>
    public string? DialogData;

    /// <summary>Debug: draw the task's point.</summary>
    public bool IsDebug;

    /// <summary>The task needs the hero in a vehicle from its start (drive and leave tasks).</summary>
    public virtual bool NeedsVehicle => false;

    /// <summary>Builds the task; the links are set afterwards, once every task of the quest exists.</summary>
    public virtual BaseTask ToPo() => new();

    /// <summary>Sets the task's links from the node's, through the node list of the same quest node.</summary>
    public virtual void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        task.NextTask = GetBaseTask(NextTask, tasks, nodes);
        task.PrevTask = GetBaseTask(PrevTask, tasks, nodes);
    }

    /// <summary>Copies what every kind shares: text, dialog, extra time.</summary>
    public void ToPoBase(BaseTask task)
    {
        task.TaskText = TaskText;
        task.DialogData = DialogData;
        task.AdditionalTimer = AdditionalTimer;
    }

    /// <summary>
    /// The task built from <paramref name="node"/>; none for an empty link. A node outside this quest node's tasks
    /// throws, and the rebuild stops.
    /// </summary>
    public BaseTask? GetBaseTask(TaskNode? node, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        if (node == null)
            return null;
        for (var i = 0; i < nodes.Count; i++)
            if (ReferenceEquals(nodes[i], node))
                return tasks[i];
        throw new InvalidOperationException(
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "TaskNode-Task corresponding failed {4}->{0}({1})-{2}({3}) ",
                Object.Name,
                InstanceId(Object),
                node.Object.Name,
                InstanceId(node.Object),
                Object.Parent?.Name
            )
        );
    }

    /// <summary>The debug view's sphere at the task's point, when the kind has one and debug is on.</summary>
    public virtual bool DebugSphere(out Vector3 centre, out float radius, out Color color)
    {
        centre = default;
        radius = 0f;
        color = default;
        return false;
    }

    /// <summary>A number that tells two objects of the same name apart in a message.</summary>
    private static int InstanceId(SceneObject obj) => RuntimeHelpers.GetHashCode(obj);
}
