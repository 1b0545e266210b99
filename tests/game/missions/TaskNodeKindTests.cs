/*
 * Checks that scene nodes describing quest tasks come out as the matching runtime tasks. The
 * constructor sets up an empty quest under a QwestMaker, and each test hangs task nodes on it
 * through Node. Rebuild turns that tree into the quest list text, and Built parses the text again,
 * so its assertions see only what survived the round trip. Tasks come back in the order their
 * nodes were added, which is why the tests can pick them by index.
 */
using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Missions;

public sealed class TaskNodeKindTests : EngineTest
{
    private readonly QwestMaker maker;
    private readonly QwestNode quest;

    public TaskNodeKindTests()
    {
        var manager = new SceneObject("QwestManager");
        manager.AddComponent<QwestManager>();
        maker = new SceneObject("QwestMaker", manager).AddComponent<QwestMaker>();
        var container = new SceneObject("QwestContainer", maker.Object);
        quest = new SceneObject("Kinds", container).Add(new QwestNode { QwestTitle = "Kinds" });
    }

    /// <summary>
    /// Derives the text and dialog from the name, so "Steal" gives "Steal text" and a dialog named
    /// "Steal", which lets a mixed-up node show in the assertions. Position falls back to the
    /// origin.
    /// </summary>
    private T Node<T>(string name, Vector3 at = default)
        where T : TaskNode, new()
    {
        var node = new SceneObject(name, quest.Object).AddComponent<T>();
        node.TaskText = name + " text";
        node.DialogData = "{\"DialogName\":\"" + name + "\"}";
        node.AdditionalTimer = 7.5f;
        node.Object.Position = at;
        return node;
    }

    /// <summary>Rebuilds through the quest list text, as the game reads it.</summary>
    private BaseTask[] Built() => QwestList.Read(maker.Rebuild()!)[0].TasksList;

    [Fact]
    public void Each_kind_node_builds_its_task_with_its_settings_through_the_quest_list()
    {
        var steal = Node<StealAVehicleTaskNode>("Steal");
        steal.VehicleName = VehicleList.Alpine;
        var collect = Node<CollectItemTaskNode>("Collect");
        collect.ItemCount = 3;
        collect.QwestPickupType = QwestPickupType.Case;
        collect.TagetFaction = Faction.Gang;
        var combo = Node<ComboTaskNode>("Combo");
        combo.RequiredComboCount = 5;
        combo.RequiredWeapon = WeaponNameList.Glock;
        var reach = Node<ReachPointTaskNode>("Reach", new Vector3(1f, 0f, 2f));
        reach.AdditionalPointRadius = 1.5f;
        // A plain object under the quest, not a task node, so it takes no place in the list: Reach
        // is index 3 and Drive is still index 4.
        var target = new SceneObject("Target", quest.Object);
        target.Position = new Vector3(30f, 0f, -4f);
        var drive = Node<DriveToPointTaskNode>("Drive");
        drive.PointPosition = target;
        drive.PrevTask = steal;
        var leave = Node<LeaveACarAtPointTaskNode>("Leave", new Vector3(-8f, 0f, 5f));
        leave.AtPointDialog = "{\"DialogName\":\"there\"}";
        leave.PrevTask = steal;
        var counter = Node<CounterTaskNode>("Counter");
        counter.Counts = 3;
        counter.ReturnTask = reach;

        var tasks = Built();

        var s = Assert.IsType<StealAVehicleTask>(tasks[0]);
        Assert.Equal((VehicleList.Alpine, VehicleType.Any), (s.SpecificVehicleName, s.VehicleType));
        Assert.Equal(
            ("Steal text", "{\"DialogName\":\"Steal\"}", 7.5f),
            (s.TaskText, s.DialogData, s.AdditionalTimer)
        );
        var c = Assert.IsType<CollectItemsTask>(tasks[1]);
        Assert.Equal(
            (3, QwestPickupType.Case, Faction.Gang),
            (c.InitialCountToCollect, c.PickupType, c.TargetFaction)
        );
        var k = Assert.IsType<ComboTask>(tasks[2]);
        // The node was given only a weapon and a count; the true here has to come from the
        // conversion.
        Assert.Equal(
            (true, WeaponNameList.Glock, 5),
            (k.WeaponDependent, k.RequiredWeapon, k.RequiredComboCount)
        );
        var r = Assert.IsType<ReachPointTask>(tasks[3]);
        // Reach takes its point from the node's own position. Drive stands at the origin, so its
        // (30, 0, -4) below can only come from the target object.
        Assert.Equal((new Vector3(1f, 0f, 2f), 1.5f), (r.PointPosition, r.AdditionalPointRadius));
        var d = Assert.IsType<DriveToPointTask>(tasks[4]);
        Assert.Equal(
            (new Vector3(30f, 0f, -4f), 2f, VehicleType.Any, VehicleList.None),
            (d.PointPosition, d.PointRadius, d.VehicleType, d.SpecificVehicleName)
        );
        // Links must lead to the very task object in the same list, not to an equal copy.
        Assert.Same(s, d.PrevTask);
        var l = Assert.IsType<LeaveACarAtPointTask>(tasks[5]);
        // The range of 10 and radius of 2 are not set above, so this pins the defaults.
        Assert.Equal(
            (new Vector3(-8f, 0f, 5f), 10f, 2f, VehicleType.Any),
            (l.PointPosition, l.Range, l.PointRadius, l.VehicleType)
        );
        Assert.Equal("{\"DialogName\":\"there\"}", l.AtPointDialog);
        var n = Assert.IsType<CounterTask>(tasks[6]);
        Assert.Equal(3, n.TaskChecksCount);
        Assert.Same(r, n.ReturnTask);
    }

    [Fact]
    public void The_list_tags_each_kind_with_its_full_class_name()
    {
        Node<ReachPointTaskNode>("Reach");
        Node<TaskNode>("Plain");

        var text = maker.Rebuild()!;

        Assert.Contains("\"$type\":\"SarvoGame.GlobalComponent.Qwest.ReachPointTask\"", text);
        // Splitting gives one piece more than there are matches: two pieces mean one tag, so the
        // plain node writes none.
        Assert.Equal(1, text.Split("$type").Length - 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_drive_or_leave_node_without_a_fall_back_is_rejected(bool leave)
    {
        // Created before the steal node, so it is the quest's first task. Being the steal's
        // NextTask does not spare it; only its own PrevTask does.
        TaskNode first = leave ? Node<LeaveACarAtPointTaskNode>("Car") : Node<DriveToPointTaskNode>("Car");
        var steal = Node<StealAVehicleTaskNode>("Steal");
        steal.NextTask = first;

        Assert.Throws<InvalidOperationException>(() => maker.Rebuild());

        first.PrevTask = steal;
        Assert.NotNull(maker.Rebuild());
    }
}
