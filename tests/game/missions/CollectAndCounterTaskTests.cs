/*
 * Checks two quest tasks by raising game events and reading the quest's current task and status
 * text. A collecting task turns deaths of its target faction into items lying in the world and
 * counts those the hero takes. A counter task sends the quest back to an earlier task until it has
 * been reached often enough. Begin starts a quest with the given tasks in order, and moving on to
 * the next task is the sign of completion.
 */
namespace Sarvo.Tests.Game.Missions;

public sealed class CollectAndCounterTaskTests : QwestTaskWorld
{
    /// <summary>
    /// Builds a new task on each call, because a task keeps its own running count.
    /// </summary>
    private static CollectItemsTask GangPhones() =>
        new()
        {
            TaskText = "Get the phones",
            InitialCountToCollect = 3,
            PickupType = QwestPickupType.Phone,
            TargetFaction = Faction.Gang,
        };

    [Fact]
    public void Gang_deaths_drop_items_of_the_type_round_the_body_and_only_they_do()
    {
        var task = GangPhones();
        Begin(task);
        var body = new Vector3(10f, 0f, 5f);

        Events.NpcKilledEvent(body, Faction.Police);
        Assert.Empty(ItemsLying());

        // All three die on the same spot, so one item per death must give three, with none merged
        // or refused.
        for (var i = 0; i < 3; i++)
            Events.NpcKilledEvent(body, Faction.Gang);
        var items = ItemsLying();
        Assert.Equal(3, items.Count);
        foreach (var item in items)
        {
            // The first template of the asked type, not the first of the list.
            Assert.Equal(QwestPickupType.Phone, item.type);
            Assert.Same(task, item.RelatedTask);
            Assert.Same(Manager.Object, item.Object.Parent);
            var offset = item.Object.Position - body;
            // The height above the body is fixed, while the place on the ground may vary within 1
            // unit of it.
            Assert.Equal(QuestPickUp.QuestItemSpawnY, offset.Y, 4);
            Assert.True(new Vector2(offset.X, offset.Z).Length() <= 1f);
        }
    }

    [Fact]
    public void Picking_up_counts_a_death_resets_the_count_and_items_already_lying_still_count()
    {
        var task = GangPhones();
        var after = new BaseTask { TaskText = "After" };
        var qwest = Begin(task, after);
        // The bodies lie 6 apart and an item falls at most 1 from its body, so two items are at
        // least 4 apart and each move of the hero takes just one.
        for (var i = 0; i < 3; i++)
            Events.NpcKilledEvent(new Vector3(i * 6f, 0f, 0f), Faction.Gang);
        var items = ItemsLying();
        Assert.Equal("Get the phones\nItem collected 0/3", task.TaskStatus());

        MoveHero(items[0].Object.Position);
        MoveHero(items[1].Object.Position);
        Assert.Equal("Get the phones\nItem collected 2/3", task.TaskStatus());
        // A taken item forgets its task when it is back in the pool.
        Assert.False(Pool.IsInUse(items[0].Object));
        Assert.Null(items[0].RelatedTask);

        // The death puts the count from 2 back to 0 but leaves the third item and its link to the
        // task alone, so taking it gives 1/3 and the task goes on.
        Events.PlayerDeadEvent();
        Assert.Equal("Get the phones\nItem collected 0/3", task.TaskStatus());
        MoveHero(items[2].Object.Position);
        Assert.Equal("Get the phones\nItem collected 1/3", task.TaskStatus());
        Assert.Same(task, qwest.GetCurrentTask());
    }

    /// <summary>
    /// The rows are another task's item, the wrong type, and a full match. With one item to
    /// collect, a single pickup that counts is enough to move the quest on.
    /// </summary>
    [Theory]
    [InlineData(false, QwestPickupType.Phone, false)]
    [InlineData(true, QwestPickupType.Case, false)]
    [InlineData(true, QwestPickupType.Phone, true)]
    public void Only_an_item_of_this_task_and_type_counts(bool ownTask, QwestPickupType type, bool counts)
    {
        var task = new CollectItemsTask { InitialCountToCollect = 1, PickupType = QwestPickupType.Phone };
        var after = new BaseTask();
        var qwest = Begin(task, after);
        // Never begun. It only serves as a different owner for the item.
        var other = new CollectItemsTask { PickupType = QwestPickupType.Phone };

        Events.PickedQwestItemEvent(Vector3.Zero, type, ownTask ? task : other);

        Assert.Same(counts ? after : task, qwest.GetCurrentTask());
    }

    [Fact]
    public void A_type_without_a_template_drops_nothing()
    {
        // The dead man's faction matches the target, so the missing template is the only reason
        // that nothing drops.
        Begin(new CollectItemsTask { PickupType = QwestPickupType.Hamster, TargetFaction = Faction.Gang });
        Events.NpcKilledEvent(Vector3.Zero, Faction.Gang);
        Assert.Empty(ItemsLying());
    }

    /// <summary>
    /// With 3 checks, the first start is followed by two returns from the counter, at counts 1 and
    /// 2. The third success makes 3 and passes on, so the loop task has started 3 times.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_counter_runs_the_loop_from_its_return_task_that_many_times(int checks, int loopRuns)
    {
        var loop = new StartCounter();
        var counter = new CounterTask { TaskChecksCount = checks, ReturnTask = loop };
        var after = new BaseTask();
        var qwest = Begin(loop, counter, after);

        // The limit of 5 is above the largest case, so a counter that never lets go fails the
        // assertion below instead of hanging the test.
        for (var i = 0; i < 5 && qwest.GetCurrentTask() == loop; i++)
            loop.Succeed();

        Assert.Same(after, qwest.GetCurrentTask());
        Assert.Equal(loopRuns, loop.Starts);
    }

    [Fact]
    public void A_restarted_quest_counts_its_loop_afresh()
    {
        var loop = new StartCounter();
        var counter = new CounterTask { TaskChecksCount = 2, ReturnTask = loop };
        loop.NextTask = counter;
        var qwest = Begin(loop, counter, new BaseTask());
        // Makes the count 1 of 2, so the quest returns to the loop. Without the reset below, the
        // next success would make 2 and leave the loop.
        loop.Succeed();
        Assert.Same(loop, qwest.GetCurrentTask());

        // Started again, the quest initialises its tasks: the count begins at 0 once more.
        foreach (var task in qwest.TasksList)
            task.Init(qwest);
        loop.Succeed();
        Assert.Same(loop, qwest.GetCurrentTask());
    }

    /// <summary>A task that counts its starts and succeeds when told.</summary>
    private sealed class StartCounter : BaseTask
    {
        public int Starts;

        public override void TaskStart() => Starts++;

        public void Succeed() => MoveNext();
    }
}
