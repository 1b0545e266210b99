using SarvoGame.MiniMap;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// One quest of the authoring tree. The object's name becomes the quest's name, the key of the completed record,
/// so node names must be unique. Its task nodes and its follow-up quest nodes are its children.
/// </summary>
public sealed class QwestNode : Component
{
    /// <summary>Radius of the start sphere drawn in debug view.</summary>
    public const float DebugRadius = 2f;

    /// <summary>Colour of the start sphere drawn in debug view.</summary>
    public static readonly Color DebugColor = new(0f, 1f, 0f, 0.5f);

    public string QwestTitle = "";

    public int MoneyReward;

    public WeaponNameList GunReward = WeaponNameList.None;

    public FactionRelationReward[]? RelationRewards;

    public bool ShowQwestCompletePanel;

    /// <summary>If timer not used, value must be zero.</summary>
    public float TimerValue;

    /// <summary>Mark from a QwestManager.MapMarksList: a direct child of the manager's marks list, or none.</summary>
    public MarkForMiniMap? MMMark;

    /// <summary>Dialog JSON (multi-line text) started when the quest starts.</summary>
    public string? StartDialog;

    /// <summary>Will use its own position if null.</summary>
    public SceneObject? StartPosition;

    public float AdditionalPointRadius;

    /// <summary>Debug: draw the start sphere.</summary>
    public bool IsDebug;

    /// <summary>Builds the quest and its tasks, linked as the task nodes say; its name is set by the maker.</summary>
    public Qwest ToPo()
    {
        var tasks = new List<BaseTask>();
        var nodes = new List<TaskNode>();
        foreach (var child in Object.Children)
        {
            if (child.GetComponent<TaskNode>() is not { } node)
                continue;
            tasks.Add(node.ToPo());
            nodes.Add(node);
        }
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].ProceedTaskLinks(tasks[i], tasks, nodes);
        RejectUnsafeFirstTask(tasks, nodes);
        return new Qwest([.. tasks])
        {
            QwestTitle = QwestTitle,
            MoneyReward = MoneyReward,
            GunReward = GunReward,
            RelationRewards = RelationRewards,
            ShowQwestCompletePanel = ShowQwestCompletePanel,
            TimerValue = TimerValue,
            MMMarkId = MarkId(),
            StartDialog = StartDialog,
            StartPosition = (StartPosition ?? Object).Position,
            AdditionalStartPointRadius = AdditionalPointRadius,
        };
    }

    /// <summary>The start sphere of the debug view, when <see cref="IsDebug"/> is set.</summary>
    public bool DebugSphere(out Vector3 centre, out float radius, out Color color)
    {
        centre = (StartPosition ?? Object).Position;
        radius = DebugRadius;
        color = DebugColor;
        return IsDebug;
    }

    /// <summary>The mark's place among its parent's children; -1 without a mark.</summary>
    private int MarkId()
    {
        if (MMMark == null)
            return -1;
        var parent = MMMark.Object.Parent;
        return parent == null ? -1 : IndexOf(parent.Children, MMMark.Object);
    }

    private static int IndexOf(IReadOnlyList<SceneObject> list, SceneObject item)
    {
        for (var i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], item))
                return i;
        return -1;
    }

    /// <summary>
    /// A quest starts on foot, so a first task that needs a car falls back at once; with nothing to fall back to, the
    /// quest could never be played.
    /// </summary>
    private void RejectUnsafeFirstTask(List<BaseTask> tasks, List<TaskNode> nodes)
    {
        if (tasks.Count == 0 || tasks[0].PrevTask != null || !nodes[0].NeedsVehicle)
            return;
        throw new InvalidOperationException(
            "Quest node "
                + Object.Name
                + ": its first task "
                + nodes[0].Object.Name
                + " needs a vehicle and has no PrevTask to fall back to; link one that leads to a steal task"
        );
    }
}
