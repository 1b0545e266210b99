/*
 * Tests for the step that turns a scene hierarchy of quest nodes and task nodes into the text a
 * quest manager loads. The constructor builds a manager with three map marks and, below it, a
 * maker with an empty container. A test fills the container with nodes, rebuilds, and mostly reads
 * the text back to check the resulting quests. Failures show up in two ways: an exception for bad
 * links, or a logged error and a null result when the scene lacks a manager or container.
 */
using SarvoGame.GlobalComponent.Qwest;
using SarvoGame.MiniMap;

namespace Sarvo.Tests.Game.Missions;

public sealed class QwestMakerTests : EngineTest
{
    /// <summary>A task node that needs a car from its start, as the drive and leave nodes do.</summary>
    private sealed class CarNode : TaskNode
    {
        /// <summary>
        /// Overrides nothing else, so the rule about a first task needing a car is tested without
        /// the rest of a real drive node.
        /// </summary>
        public override bool NeedsVehicle => true;
    }

    private readonly List<string> errors = [];
    private readonly SceneObject managerObject;
    private readonly QwestManager manager;
    private readonly SceneObject marks;
    private readonly QwestMaker maker;
    private readonly SceneObject container;

    public QwestMakerTests()
    {
        // Keeps error messages alone, so that a test can demand an empty list or an exact
        // sequence. xUnit builds a new instance of the class for each test, which gives every test
        // its own list.
        Log.Sink += (level, text) =>
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        };
        managerObject = new SceneObject("QwestManager");
        marks = new SceneObject("MapMarksList", managerObject);
        // The order of creation matters: a mark's place among these children is the id a quest
        // stores for it.
        for (var i = 0; i < 3; i++)
            new SceneObject("Mark" + i, marks).AddComponent<MarkForMiniMap>();
        manager = managerObject.AddComponent<QwestManager>();
        manager.MapMarksListTransform = marks;
        // The maker sits below the manager's object. The last test shows that a maker standing
        // alone finds no manager.
        maker = new SceneObject("QwestMaker", managerObject).AddComponent<QwestMaker>();
        container = new SceneObject("QwestContainer", maker.Object);
    }

    private static QwestNode Quest(SceneObject parent, string name, Vector3 at)
    {
        var node = new SceneObject(name, parent).Add(new QwestNode { QwestTitle = name + " title" });
        // The position is set after the node has its parent, so a nested quest still ends up at
        // the given place.
        node.Object.Position = at;
        return node;
    }

    /// <summary>
    /// Adds a task node on its own child object of the quest. The type parameter lets a test choose
    /// the kind of node, such as one that needs a car.
    /// </summary>
    private static T Task<T>(QwestNode quest, string name, string text)
        where T : TaskNode, new()
    {
        var node = new SceneObject(name, quest.Object).AddComponent<T>();
        node.TaskText = text;
        return node;
    }

    /// <summary>
    /// Goes through the text, so the tests judge what a game would load and not the maker's
    /// internal objects. It expects a result, so tests of failures call maker.Rebuild directly.
    /// </summary>
    private Qwest[] Rebuild() => QwestList.Read(maker.Rebuild()!);

    [Fact]
    public void The_list_is_depth_first_with_parents_and_follow_ups_and_becomes_the_managers_text()
    {
        var a = Quest(container, "A", Vector3.Zero);
        var b = Quest(a.Object, "B", Vector3.Zero);
        Quest(b.Object, "D", Vector3.Zero);
        Quest(a.Object, "C", Vector3.Zero);
        Quest(container, "E", Vector3.Zero);
        // The search reaches nested nodes too, so B, C and D receive a task as well as A and E.
        foreach (var node in maker.Object.GetComponentsInChildren<QwestNode>())
            Task<TaskNode>(node, "T", "");

        var text = maker.Rebuild();
        var list = QwestList.Read(text!);

        Assert.Equal(text, manager.SerializedQwests);
        // Each quest is followed by its whole subtree before its next sibling, so D comes before C
        // although C is a direct child of A.
        Assert.Equal(["A", "B", "D", "C", "E"], Array.ConvertAll(list, q => q.Name));
        var (qa, qb, qd, qc, qe) = (list[0], list[1], list[2], list[3], list[4]);
        Assert.Equal([qb, qc], qa.QwestTree);
        Assert.Equal([qd], qb.QwestTree);
        Assert.Same(qa, qb.ParentQwest);
        Assert.Same(qa, qc.ParentQwest);
        Assert.Same(qb, qd.ParentQwest);
        Assert.Null(qe.ParentQwest);
        Assert.Empty(errors);
    }

    [Fact]
    public void Quest_nodes_copy_their_fields_take_their_own_place_without_a_start_and_find_their_mark()
    {
        // This object carries no quest node. It is the container's first child, yet the list read
        // below still begins with Marked.
        var start = new SceneObject("Start", container);
        start.Position = new Vector3(4f, 0f, 9f);
        var marked = Quest(container, "Marked", new Vector3(1f, 2f, 3f));
        // The third mark, at index 2, must come back as the id 2.
        marked.MMMark = marks.Children[2].GetComponent<MarkForMiniMap>();
        marked.StartPosition = start;
        marked.MoneyReward = 500;
        marked.GunReward = WeaponNameList.Glock;
        marked.TimerValue = 60f;
        marked.AdditionalPointRadius = 1.5f;
        marked.ShowQwestCompletePanel = true;
        marked.StartDialog = "{\"DialogName\":\"x\"}";
        marked.RelationRewards = [new() { Faction = Faction.Gang, ChangeRelationValue = 2f }];
        Task<TaskNode>(marked, "T", "");
        var plain = Quest(container, "Plain", new Vector3(1f, 2f, 3f));
        Task<TaskNode>(plain, "T", "");

        var list = Rebuild();

        var (m, p) = (list[0], list[1]);
        Assert.Equal(
            ("Marked title", 500, WeaponNameList.Glock, 60f, 1.5f, true, 2),
            (
                m.QwestTitle,
                m.MoneyReward,
                m.GunReward,
                m.TimerValue,
                m.AdditionalStartPointRadius,
                m.ShowQwestCompletePanel,
                m.MMMarkId
            )
        );
        Assert.Equal("{\"DialogName\":\"x\"}", m.StartDialog);
        Assert.Equal(new Vector3(4f, 0f, 9f), m.StartPosition);
        Assert.Equal(Faction.Gang, m.RelationRewards![0].Faction);
        // No start object was given, so the node's own position is used.
        Assert.Equal(new Vector3(1f, 2f, 3f), p.StartPosition);
        Assert.Equal(-1, p.MMMarkId);
        // The text carries the mark's id alone. The mark itself has to be looked up after loading.
        Assert.Null(m.MarkForMiniMap);
    }

    [Fact]
    public void Inactive_quest_nodes_are_left_out_with_their_follow_ups_but_inactive_task_nodes_are_built()
    {
        var shown = Quest(container, "Shown", Vector3.Zero);
        var first = Task<TaskNode>(shown, "First", "");
        var hidden = Task<TaskNode>(shown, "Hidden", "");
        hidden.Object.SetActive(false);
        // The link leads to an inactive node, so leaving that node out would break the chain.
        first.NextTask = hidden;
        var off = Quest(container, "Off", Vector3.Zero);
        Task<TaskNode>(off, "T", "");
        // Below is active itself and must disappear because the quest above it is switched off.
        Quest(off.Object, "Below", Vector3.Zero);
        off.Object.SetActive(false);
        var offChild = Quest(shown.Object, "OffChild", Vector3.Zero);
        Task<TaskNode>(offChild, "T", "");
        // A quest can also be switched off under an active parent. It must then be missing from
        // the list and from the parent's follow-ups.
        offChild.Object.SetActive(false);

        var list = Rebuild();

        Assert.Equal(["Shown"], Array.ConvertAll(list, q => q.Name));
        Assert.Equal(2, list[0].TasksList.Length);
        Assert.Same(list[0].TasksList[1], list[0].TasksList[0].NextTask);
        Assert.Empty(list[0].QwestTree);
    }

    [Fact]
    public void Links_come_only_from_the_nodes_so_an_empty_next_link_ends_the_quest()
    {
        var quest = Quest(container, "Q", Vector3.Zero);
        var walk = Task<TaskNode>(quest, "Walk", "");
        var talk = Task<TaskNode>(quest, "Talk", "");
        var back = Task<TaskNode>(quest, "Back", "");
        // Walk skips over Talk, so the links disagree with the order of the nodes in the scene.
        walk.NextTask = back;
        back.PrevTask = walk;

        var tasks = Rebuild()[0].TasksList;

        // TasksList keeps the scene order while NextTask follows the node's link, here from index
        // 0 to index 2.
        Assert.Same(tasks[2], tasks[0].NextTask);
        // Back is the next sibling, but Talk has no link of its own, so nothing is filled in.
        Assert.Null(tasks[1].NextTask);
        Assert.Null(tasks[2].NextTask);
        Assert.Same(tasks[0], tasks[2].PrevTask);
        // A plain node copies nothing: its task has no text.
        Assert.Equal("", tasks[0].TaskText);
    }

    [Fact]
    public void A_link_to_another_quests_task_node_stops_the_rebuild_naming_both_nodes()
    {
        var one = Quest(container, "One", Vector3.Zero);
        var two = Quest(container, "Two", Vector3.Zero);
        var mine = Task<TaskNode>(one, "Mine", "");
        // The target node exists, but it belongs to another quest, so no task in this quest's list
        // corresponds to it.
        mine.NextTask = Task<TaskNode>(two, "Theirs", "");

        var thrown = Assert.Throws<InvalidOperationException>(() => maker.Rebuild());

        // The message leads from the quest to its node and then to the foreign node. The check
        // stops at the brackets and leaves their contents open.
        Assert.StartsWith("TaskNode-Task corresponding failed One->Mine(", thrown.Message);
        Assert.Contains(")-Theirs(", thrown.Message);
        // The exception comes before the result is handed over, so the manager gets no half-built
        // text.
        Assert.Null(manager.SerializedQwests);
    }

    [Fact]
    public void A_first_task_that_needs_a_car_must_have_a_task_to_fall_back_to()
    {
        var quest = Quest(container, "Ride", Vector3.Zero);
        // Drive is created first, which makes it the quest's opening task, and it has no previous
        // task yet.
        var drive = Task<CarNode>(quest, "Drive", "");
        var steal = Task<TaskNode>(quest, "Steal", "");

        var thrown = Assert.Throws<InvalidOperationException>(() => maker.Rebuild());
        Assert.Contains("Ride", thrown.Message);
        Assert.Contains("Drive", thrown.Message);

        // Giving the opening task a previous one satisfies the rule, even though that task comes
        // later in the list.
        drive.PrevTask = steal;
        steal.NextTask = drive;
        var tasks = Rebuild()[0].TasksList;
        Assert.Same(tasks[1], tasks[0].PrevTask);
    }

    [Fact]
    public void Without_a_manager_or_a_container_the_rebuild_logs_and_builds_nothing()
    {
        var lone = new SceneObject("Lone").AddComponent<QwestMaker>();
        Assert.Null(lone.Rebuild());

        // The removal takes effect at once, so the rebuild on the next line already finds no
        // container.
        container.DestroyImmediate();
        Assert.Null(maker.Rebuild());

        // The exact list shows that each failed rebuild logs one error and stops at the first
        // thing it misses.
        Assert.Equal([QwestMaker.NoManagerMessage, QwestMaker.NoContainerMessage], errors);
        Assert.Null(manager.SerializedQwests);
    }
}
