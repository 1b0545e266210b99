/*
 * Walks the quests from StoryBook and mirrors them as nodes in a QwestTreeBuilder. Add handles one
 * quest: it makes the quest node, then a node per task, then the links between those nodes, and
 * last calls itself for the follow-ups. Task picks the node type from the task's kind, and Link
 * translates a task reference into its node through a dictionary that lives for one quest, so
 * tasks can only link within their own quest.
 */
namespace Sarvo.Content;

/// <summary>
/// The authored quest tree: the story of <see cref="StoryBook"/> as quest and task nodes, each quest node with its
/// task nodes and its follow-ups below it, every link set by hand from the story's own. Bake it with
/// <see cref="QwestBake.Bake"/> after every change; the shipped list must equal the bake.
/// </summary>
public static class StoryQuests
{
    public static void Build(QwestTreeBuilder tree, CityPlan plan)
    {
        // A null parent puts the quest directly under the tree's container. Later chapters and
        // side jobs are not roots; they are reached through FollowUps.
        foreach (var quest in StoryBook.Build(plan))
            Add(tree, quest, null);
    }

    private static void Add(QwestTreeBuilder tree, StoryQuest quest, QwestNode? after)
    {
        // The builder also makes the quest's start mark in this call, so marks are created in the
        // order Add visits quests.
        var node = tree.Quest(quest.Name, quest.Title, quest.Start, after);
        node.MoneyReward = quest.Money;
        node.GunReward = quest.Gun;
        // An empty reward array is stored as null, so a node either has at least one reward or no
        // array.
        node.RelationRewards = quest.Relations.Length > 0 ? quest.Relations : null;
        node.ShowQwestCompletePanel = quest.ShowPanel;
        node.TimerValue = quest.Timer;
        node.StartDialog = quest.StartDialog;
        node.AdditionalPointRadius = StoryQuest.StartRadius;
        // First of two passes: every task gets its node before any link is set.
        var nodes = new Dictionary<StoryTask, TaskNode>();
        foreach (var task in quest.Tasks)
            nodes[task] = Task(tree, node, task);
        // Links point both ways along the list, so they must wait for all nodes. In the jogging
        // job north's Next is south, made after it, while the counter's Return may name an earlier
        // task.
        foreach (var task in quest.Tasks)
        {
            var n = nodes[task];
            n.NextTask = Link(nodes, task.Next);
            n.PrevTask = Link(nodes, task.Prev);
            if (n is CounterTaskNode counter)
                counter.ReturnTask = Link(nodes, task.Return);
        }
        // Recursing after the quest's own node is made gives parent before child, the same order
        // as StoryQuest.DepthFirst.
        foreach (var next in quest.FollowUps)
            Add(tree, next, node);
    }

    /// <summary>
    /// Null stays null, meaning no link. A task missing from this quest's Tasks throws
    /// KeyNotFoundException, which stops the build.
    /// </summary>
    private static TaskNode? Link(Dictionary<StoryTask, TaskNode> nodes, StoryTask? task) =>
        task is null ? null : nodes[task];

    /// <summary>The task node of the task's kind, standing at its point, its kind's fields filled in.</summary>
    private static TaskNode Task(QwestTreeBuilder tree, QwestNode quest, StoryTask task)
    {
        TaskNode node;
        switch (task.Kind)
        {
            case StoryTaskKind.ReachPoint:
                var reach = tree.Task<ReachPointTaskNode>(quest, task.Name, task.Text, task.Point);
                reach.AdditionalPointRadius = task.Radius;
                node = reach;
                break;
            case StoryTaskKind.StealAVehicle:
                // Kinds without a point of their own stand at the quest's start; leaving the
                // position out would put the node at the builder's default, the origin.
                var steal = tree.Task<StealAVehicleTaskNode>(
                    quest,
                    task.Name,
                    task.Text,
                    quest.Object.Position
                );
                steal.VehicleName = task.Model;
                steal.VehicleType = task.Vehicle;
                node = steal;
                break;
            case StoryTaskKind.DriveToPoint:
                var drive = tree.Task<DriveToPointTaskNode>(quest, task.Name, task.Text, task.Point);
                Vehicle(drive, task);
                node = drive;
                break;
            case StoryTaskKind.LeaveACarAtPoint:
                var leave = tree.Task<LeaveACarAtPointTaskNode>(quest, task.Name, task.Text, task.Point);
                // The leave node is also a DriveToPointTaskNode, so it shares this helper and adds
                // only its range and dialog.
                Vehicle(leave, task);
                leave.LeaveRange = task.Range;
                leave.AtPointDialog = task.AtPointDialog;
                node = leave;
                break;
            case StoryTaskKind.CollectItems:
                var collect = tree.Task<CollectItemTaskNode>(
                    quest,
                    task.Name,
                    task.Text,
                    quest.Object.Position
                );
                collect.ItemCount = task.Count;
                collect.QwestPickupType = task.Item;
                collect.TagetFaction = task.Faction;
                node = collect;
                break;
            case StoryTaskKind.Counter:
                var counter = tree.Task<CounterTaskNode>(quest, task.Name, task.Text, quest.Object.Position);
                counter.Counts = task.Count;
                node = counter;
                break;
            // Takes combo tasks and any kind not listed above, so a new kind needs its own case.
            default:
                var combo = tree.Task<ComboTaskNode>(quest, task.Name, task.Text, quest.Object.Position);
                combo.WeaponDependent = task.WeaponDependent;
                combo.RequiredWeapon = task.Weapon;
                combo.RequiredComboCount = task.Count;
                node = combo;
                break;
        }
        node.DialogData = task.Dialog;
        node.AdditionalTimer = task.ExtraTime;
        return node;
    }

    private static void Vehicle(DriveToPointTaskNode node, StoryTask task)
    {
        node.VehicleName = task.Model;
        node.VehicleType = task.Vehicle;
        // Drive and leave nodes take the radius as PointRadius, whereas reach nodes take it as
        // AdditionalPointRadius.
        node.PointRadius = task.Radius;
    }
}
