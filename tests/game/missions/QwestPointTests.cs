/*
 * Plays quest points against a hero who is moved about the scene, and checks when a point reports
 * to its task and when it returns to the pool. A test begins a quest, which makes the manager
 * place a point for the current task, fetches that point with PlacedPoint, then moves the hero and
 * looks at the quest's current task and at the pool. Foot points are tested with the hero walking
 * in, vehicle points with the hero set as the driver of a car. Some tests raise events or end a
 * quest by hand, to reach a state without the hero's triggers.
 */
namespace Sarvo.Tests.Game.Missions;

public sealed class QwestPointTests : QwestTaskWorld
{
    private static readonly Vector3 Place = new(30f, 0f, 10f);

    [Fact]
    public void The_hero_walking_into_a_foot_point_completes_its_task_and_pools_the_point()
    {
        var reach = new ReachPointTask { PointPosition = Place, AdditionalPointRadius = 1.5f };
        var qwest = Begin(reach, new BaseTask());
        var point = PlacedPoint<QwestPoint>()!;
        // The extra radius of 1.5 comes on top of 1, so the point is scaled to 2.5 on each axis.
        Assert.Equal(new Vector3(2.5f), point.Object.LocalScale);
        Assert.Same(point.Object, reach.TaskTarget());

        // A stranger's trigger is not the hero's sensor.
        var stranger = SceneObject.Create("Stranger");
        // This trigger lies right on the point but has no CharacterSensor beside it, so the task
        // must stay current.
        stranger.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        stranger.Position = Place;
        Frames(2);
        Assert.Same(reach, qwest.GetCurrentTask());

        MoveHero(Place);
        Assert.NotSame(reach, qwest.GetCurrentTask());
        Assert.False(Pool.IsInUse(point.Object));
        Assert.Null(point.Task);
        Assert.Null(reach.TaskTarget());
    }

    [Fact]
    public void A_reach_task_looped_by_a_counter_keeps_its_new_point_as_the_target()
    {
        var reach = new ReachPointTask { PointPosition = Place };
        // With a count of 2, the first pass sends the quest back to the reach task instead of on
        // to the last task, so the reach task starts a second time and places a second point.
        var counter = new CounterTask { TaskChecksCount = 2, ReturnTask = reach };
        var qwest = Begin(reach, counter, new BaseTask());
        var first = PlacedPoint<QwestPoint>()!;

        // What the point does when the hero walks in: report, then go back to the pool.
        Events.PointReachedEvent(first.Object.Position, reach);
        first.Task = null;
        Pool.ReturnToPool(first.Object);

        Assert.Same(reach, qwest.GetCurrentTask());
        var second = PlacedPoint<QwestPoint>()!;
        Assert.NotSame(first, second);
        Assert.Same(reach, second.Task);
        // The old point's return must not take the new point's place away from the arrow and the map.
        Assert.Same(second.Object, reach.TaskTarget());
    }

    [Fact]
    public void A_finished_reach_task_takes_its_point_back_and_the_point_forgets_it()
    {
        var reach = new ReachPointTask { PointPosition = Place };
        var qwest = Begin(reach, new BaseTask());
        var point = PlacedPoint<QwestPoint>()!;

        // Moving to no task ends the quest with the hero still far away, so it is the task's own
        // finish that must give the point back.
        qwest.MoveToTask(null);

        Assert.False(Pool.IsInUse(point.Object));
        Assert.Null(point.Task);
        MoveHero(Place);
        Assert.Empty(Manager.ActiveQwests);
    }

    [Fact]
    public void Points_and_items_of_a_quest_frozen_by_the_timed_quest_ignore_the_hero_until_it_ends()
    {
        var reach = new ReachPointTask { PointPosition = Place };
        var collect = new CollectItemsTask
        {
            InitialCountToCollect = 2,
            PickupType = QwestPickupType.Phone,
            TargetFaction = Faction.Gang,
        };
        var walking = Begin(reach, new BaseTask());
        var collecting = Begin(collect, new BaseTask());
        var itemAt = new Vector3(-30f, 0f, 0f);
        // The kill of a gang member drops the phone that the collect task asks for, 60 units along
        // x from the point, so the hero can touch only one of them at a time.
        Events.NpcKilledEvent(itemAt, Faction.Gang);
        var item = ItemsLying()[0];
        var timed = Begin(60f, new BaseTask());

        // The item is visited first and the point second, because the hero has to be left standing
        // in the point for the step after the timed quest ends.
        MoveHero(item.Object.Position);
        MoveHero(Place);
        var point = PlacedPoint<QwestPoint>();
        Assert.NotNull(point);
        Assert.Same(reach, point.Task);
        Assert.True(Pool.IsInUse(item.Object));
        Assert.Equal("\nItem collected 0/2", collect.TaskStatus());

        // Still standing in the point when the timed quest ends, the hero reaches it at once; the item waits to be
        // walked into again.
        timed.MoveToTask(null);
        Frames(2);
        Assert.NotSame(reach, walking.GetCurrentTask());
        MoveHero(item.Object.Position);
        Assert.Equal("\nItem collected 1/2", collect.TaskStatus());
        Assert.Same(collect, collecting.GetCurrentTask());
    }

    [Fact]
    public void A_vehicle_point_reports_a_driver_once_for_each_time_the_source_comes_in()
    {
        // This car's model is a taxi while the task wants a police car, so a report does not
        // finish the task, and the point stays in use for a second entry.
        var car = TakeCar(Car, Away);
        Drive(car);
        var leave = new LeaveACarAtPointTask
        {
            PointPosition = Place,
            Range = 3f,
            PointRadius = 2f,
            SpecificVehicleName = VehicleList.Police,
            PrevTask = new StealAVehicleTask(),
        };
        Begin(leave, new BaseTask());
        var point = PlacedPoint<QwestVehiclePoint>()!;
        var reports = new List<BaseTask>();
        var counter = new ReportCounter(reports);
        var qwest = Begin(counter);
        // The counter hears the fan-out as the current task of a second quest.
        Assert.Same(counter, qwest.GetCurrentTask());

        MoveHero(Place);
        // Ten more frames inside must add nothing: a report belongs to an entry, not to a frame.
        Frames(10);
        Assert.Single(reports);
        MoveHero(Away);
        MoveHero(Place);
        Assert.Equal(2, reports.Count);
        Assert.Same(leave, reports[0]);
        Assert.True(Pool.IsInUse(point.Object));
    }

    /// <summary>Counts the vehicle point reports that reach it.</summary>
    private sealed class ReportCounter(List<BaseTask> reports) : BaseTask
    {
        /// <summary>
        /// The report is only recorded and the base method is not called, so this task stays
        /// current and hears the next report too.
        /// </summary>
        public override void PointReachedByVehicleEvent(
            Vector3 position,
            BaseTask task,
            DrivableVehicle vehicle
        ) => reports.Add(task);
    }

    [Fact]
    public void A_vehicle_point_hears_the_source_of_a_driving_hero_only()
    {
        var car = TakeCar(Car, Away);
        var drive = new DriveToPointTask
        {
            PointPosition = Place,
            PointRadius = 2f,
            VehicleType = VehicleType.Any,
            PrevTask = new StealAVehicleTask(),
        };
        Drive(car);
        var qwest = Begin(drive, new BaseTask());
        var point = PlacedPoint<QwestVehiclePoint>()!;

        // On foot in the point, the hero's triggers touch it: it waits for a driver, and hears one at once.
        Interactions.LastDrivableVehicle = null;
        // The offset of 1.5 puts him off the centre but within the point's radius of 2.
        MoveHero(Place + new Vector3(1.5f, 0f, 0f));
        Assert.Same(drive, qwest.GetCurrentTask());

        // The hero does not move here, so the point has to notice the new driver without a fresh
        // entry.
        Drive(car);
        Frames(2);
        Assert.NotSame(drive, qwest.GetCurrentTask());
        Assert.False(Pool.IsInUse(point.Object));
    }
}
