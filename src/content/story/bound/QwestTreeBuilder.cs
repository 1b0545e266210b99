using SarvoGame.MiniMap;

namespace Sarvo.Content;

/// <summary>
/// Builds the quest authoring tree in code: a detached quest manager object with its start-mark list, the maker and
/// its container. Each quest node gets a start mark of its own, in the order the quests are made. Node names are the
/// save keys of the completed record, so a quest's name must never change once shipped.
/// </summary>
public sealed class QwestTreeBuilder
{
    public const string ManagerName = "QwestManager";
    public const string MarksName = "MapMarksList";
    public const string MakerName = "QwestMaker";
    public const string ContainerName = "QwestContainer";

    public QwestTreeBuilder()
    {
        Root = new SceneObject(ManagerName);
        Manager = Root.AddComponent<QwestManager>();
        Marks = new SceneObject(MarksName, Root);
        Manager.MapMarksListTransform = Marks;
        Maker = new SceneObject(MakerName, Root).AddComponent<QwestMaker>();
        Container = new SceneObject(ContainerName, Maker.Object);
    }

    public SceneObject Root { get; }

    public QwestManager Manager { get; }

    public SceneObject Marks { get; }

    public QwestMaker Maker { get; }

    public SceneObject Container { get; }

    /// <summary>
    /// A quest node starting at <paramref name="start"/>: top-level, or a follow-up of <paramref name="after"/>.
    /// </summary>
    public QwestNode Quest(string name, string title, Vector3 start, QwestNode? after = null)
    {
        var node = new SceneObject(name, after?.Object ?? Container).Add(
            new QwestNode { QwestTitle = title }
        );
        node.Object.Position = start;
        node.MMMark = new SceneObject("StartMark " + name, Marks).AddComponent<MarkForMiniMap>();
        return node;
    }

    /// <summary>A task node of <paramref name="quest"/>, standing at <paramref name="at"/> (its point, for the kinds with one).</summary>
    public T Task<T>(QwestNode quest, string name, string text, Vector3 at = default)
        where T : TaskNode, new()
    {
        var node = new SceneObject(name, quest.Object).AddComponent<T>();
        node.TaskText = text;
        node.Object.Position = at;
        return node;
    }

    /// <summary>Links the tasks in the order given, each one's next task the one after it.</summary>
    public static void Chain(params TaskNode[] tasks)
    {
        for (var i = 0; i + 1 < tasks.Length; i++)
            tasks[i].NextTask = tasks[i + 1];
    }
}
