using System.Text.Json.Serialization;

namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>A named chain of tasks with rewards. The flow (start, moving on, paying) is in the partial files.</summary>
public sealed partial class Qwest
{
    /// <summary>A dialog text starts a dialog only when it is longer than this.</summary>
    public static int MinCharDialogLength = 2;

    /// <summary>Unique name; the key of the completed-quest record.</summary>
    public string Name = "";

    /// <summary>Title shown in the log, the quest list and the status line.</summary>
    public string QwestTitle = "";

    /// <summary>Money paid on completion; 0 or less pays nothing.</summary>
    public int MoneyReward;

    /// <summary>Weapon given on completion; None gives none.</summary>
    public WeaponNameList GunReward = WeaponNameList.None;

    /// <summary>Faction relation changes on completion; may be null or empty.</summary>
    public FactionRelationReward[]? RelationRewards;

    public bool ShowQwestCompletePanel;

    /// <summary>Seconds; greater than 0 makes this a timed quest with this countdown.</summary>
    public float TimerValue;

    /// <summary>Index of the start mark among the children of the manager's mark list; -1 = no mark.</summary>
    public int MMMarkId = -1;

    /// <summary>The start mark, looked up through <see cref="MMMarkId"/> on first use.</summary>
    public MiniMap.MarkForMiniMap? MarkForMiniMap;

    public BaseTask[] TasksList = [];

    /// <summary>The quest whose completion makes this one available; null = available from the start.</summary>
    public Qwest? ParentQwest;

    /// <summary>Follow-up quests made available when this one is completed.</summary>
    public List<Qwest> QwestTree = [];

    /// <summary>Where the start trigger and the start mark are placed.</summary>
    public Vector3 StartPosition;

    /// <summary>The start trigger's uniform scale is this value + 1.</summary>
    public float AdditionalStartPointRadius;

    /// <summary>Dialog JSON started when the quest starts.</summary>
    public string? StartDialog;

    /// <summary>The running task (run time only, never written to the quest list).</summary>
    [JsonIgnore]
    public BaseTask? currentTask;

    public Qwest() { }

    public Qwest(BaseTask[] tasks)
    {
        TasksList = tasks;
        currentTask = tasks.Length > 0 ? tasks[0] : null;
    }

    public bool IsTimeQwest => TimerValue > 0f;

    public BaseTask? GetCurrentTask() => currentTask;
}
