namespace Sarvo.Content;

/// <summary>
/// One task of a story quest as its writer sees it: the kind, the line on the status bar, the dialog it opens,
/// the place or the things it asks for, and its links. The node tree is made from these; the node's name is
/// <see cref="Name"/>, unique within its quest.
/// </summary>
public sealed class StoryTask
{
    /// <summary>Radius of a car stop, m: wide enough to drive into without aiming at it.</summary>
    public const float CarStopRadius = 4f;

    /// <summary>A car left closer than this to the place counts as parked there, m.</summary>
    public const float ParkingRange = 10f;

    public required StoryTaskKind Kind { get; init; }

    public required string Name { get; init; }

    /// <summary>The status line. Tasks with no map target say where to go in it.</summary>
    public required string Text { get; init; }

    /// <summary>Dialog JSON opened when the task starts, or null.</summary>
    public string? Dialog { get; init; }

    /// <summary>Seconds added to a timed quest's countdown when this task starts.</summary>
    public float ExtraTime { get; init; }

    /// <summary>The task that follows on success; null ends the quest. Set by the quest's chain unless given.</summary>
    public StoryTask? Next { get; set; }

    /// <summary>Fallen back to when a vehicle task is lost: the steal task before it.</summary>
    public StoryTask? Prev { get; set; }

    /// <summary>A counter's way back while its count is short.</summary>
    public StoryTask? Return { get; init; }

    /// <summary>Where a reach, drive or leave task sends the hero.</summary>
    public Vector3 Point { get; init; }

    /// <summary>A foot point's extra radius (its scale is this + 1), or a car stop's radius, m.</summary>
    public float Radius { get; init; }

    /// <summary>How near the place a car must be left.</summary>
    public float Range { get; init; }

    /// <summary>Dialog JSON opened when the car reaches the place of a leave task.</summary>
    public string? AtPointDialog { get; init; }

    public VehicleList Model { get; init; } = VehicleList.None;

    public VehicleType Vehicle { get; init; } = VehicleType.Any;

    /// <summary>Items to collect, combo to reach, or rounds of a counter.</summary>
    public int Count { get; init; }

    public QwestPickupType Item { get; init; }

    /// <summary>Whose deaths drop the items.</summary>
    public Faction Faction { get; init; }

    public WeaponNameList Weapon { get; init; } = WeaponNameList.Any;

    public bool WeaponDependent { get; init; } = true;

    /// <summary>Walk into the ring at <paramref name="point"/>.</summary>
    public static StoryTask Reach(
        string name,
        string text,
        Vector3 point,
        string? dialog = null,
        float extraTime = 0f
    ) =>
        new()
        {
            Kind = StoryTaskKind.ReachPoint,
            Name = name,
            Text = text,
            Point = point,
            Dialog = dialog,
            ExtraTime = extraTime,
        };

    /// <summary>Get into a vehicle: any car unless a model is named.</summary>
    public static StoryTask Steal(
        string name,
        string text,
        VehicleList model = VehicleList.None,
        VehicleType type = VehicleType.Any,
        string? dialog = null
    ) =>
        new()
        {
            Kind = StoryTaskKind.StealAVehicle,
            Name = name,
            Text = text,
            Model = model,
            Vehicle = type,
            Dialog = dialog,
        };

    /// <summary>Drive into the car stop at <paramref name="point"/>; losing the car goes back to <paramref name="steal"/>.</summary>
    public static StoryTask Drive(
        string name,
        string text,
        Vector3 point,
        StoryTask steal,
        string? dialog = null,
        float extraTime = 0f
    ) =>
        new()
        {
            Kind = StoryTaskKind.DriveToPoint,
            Name = name,
            Text = text,
            Point = point,
            Radius = CarStopRadius,
            Prev = steal,
            Model = steal.Model,
            Vehicle = steal.Vehicle,
            Dialog = dialog,
            ExtraTime = extraTime,
        };

    /// <summary>Drive to <paramref name="point"/> and get out there; losing the car goes back to <paramref name="steal"/>.</summary>
    public static StoryTask Leave(
        string name,
        string text,
        Vector3 point,
        StoryTask steal,
        string? atPointDialog = null,
        string? dialog = null
    ) =>
        new()
        {
            Kind = StoryTaskKind.LeaveACarAtPoint,
            Name = name,
            Text = text,
            Point = point,
            Radius = CarStopRadius,
            Range = ParkingRange,
            Prev = steal,
            Model = steal.Model,
            Vehicle = steal.Vehicle,
            AtPointDialog = atPointDialog,
            Dialog = dialog,
        };

    /// <summary>Take <paramref name="count"/> items of <paramref name="item"/> off fallen members of <paramref name="faction"/>.</summary>
    public static StoryTask Collect(
        string name,
        string text,
        int count,
        QwestPickupType item,
        Faction faction,
        string? dialog = null
    ) =>
        new()
        {
            Kind = StoryTaskKind.CollectItems,
            Name = name,
            Text = text,
            Count = count,
            Item = item,
            Faction = faction,
            Dialog = dialog,
        };

    /// <summary>Runs the tasks from <paramref name="back"/> to here <paramref name="rounds"/> times.</summary>
    public static StoryTask Counter(
        string name,
        string text,
        int rounds,
        StoryTask back,
        string? dialog = null
    ) =>
        new()
        {
            Kind = StoryTaskKind.Counter,
            Name = name,
            Text = text,
            Count = rounds,
            Return = back,
            Dialog = dialog,
        };
}
