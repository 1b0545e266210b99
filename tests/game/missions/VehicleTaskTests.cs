/*
 * Covers the tasks of stealing a vehicle, driving it to a point and leaving it there.
 * QwestTaskWorld provides the hero, cars, pool and manager; the tests raise the game's events by
 * hand and look at the quest's current task. The usual path is Begin, TakeCar, Drive, then
 * GetIntoVehicleEvent, which completes the steal and starts the next task. Drive has to come
 * before that event, because a drive task that starts with the hero on foot falls back at once.
 */
namespace Sarvo.Tests.Game.Missions;

public sealed class VehicleTaskTests : QwestTaskWorld
{
    /// <summary>
    /// Where the quest point goes, 40 units along X from the origin.
    /// </summary>
    private static readonly Vector3 Place = new(40f, 0f, 0f);

    public enum Ride
    {
        Taxi,
        Police,
        Bike,
    }

    private static Template TemplateOf(Ride ride) =>
        ride switch
        {
            Ride.Taxi => Car,
            Ride.Police => PoliceCar,
            _ => Bike,
        };

    /// <summary>
    /// Model and type must both match, with None and Any accepting everything. The police car
    /// passes as a Car but fails when the Taxi model is asked for.
    /// </summary>
    [Theory]
    [InlineData(VehicleList.None, VehicleType.Any, Ride.Bike, true)]
    [InlineData(VehicleList.None, VehicleType.Car, Ride.Bike, false)]
    [InlineData(VehicleList.None, VehicleType.Car, Ride.Police, true)]
    [InlineData(VehicleList.Taxi, VehicleType.Any, Ride.Police, false)]
    [InlineData(VehicleList.Taxi, VehicleType.Car, Ride.Taxi, true)]
    public void Getting_into_a_matching_vehicle_completes_a_steal_task(
        VehicleList model,
        VehicleType type,
        Ride ride,
        bool completes
    )
    {
        var steal = new StealAVehicleTask { SpecificVehicleName = model, VehicleType = type };
        // The second task gives the steal somewhere to go, so completion shows as a change of
        // current task.
        var qwest = Begin(steal, new BaseTask());

        Events.GetIntoVehicleEvent(TakeCar(TemplateOf(ride), Away));

        Assert.Equal(completes, qwest.GetCurrentTask() != steal);
    }

    /// <summary>Steal a car, then drive it to the place: the usual pair.</summary>
    private static (StealAVehicleTask Steal, DriveToPointTask Drive, Qwest Qwest) StealThenDrive(
        VehicleList model = VehicleList.None
    )
    {
        // Takes any vehicle, so the model is checked by the drive task alone. That is how a police
        // car can get as far as a drive that wants a taxi.
        var steal = new StealAVehicleTask { VehicleType = VehicleType.Any };
        var drive = new DriveToPointTask
        {
            PointPosition = Place,
            PointRadius = 3f,
            VehicleType = VehicleType.Any,
            SpecificVehicleName = model,
            PrevTask = steal,
        };
        return (steal, drive, Begin(steal, drive, new BaseTask()));
    }

    [Fact]
    public void A_drive_task_places_its_point_as_the_target_and_a_wrong_model_keeps_it_running()
    {
        var (_, drive, qwest) = StealThenDrive(VehicleList.Taxi);
        var police = TakeCar(PoliceCar, Away);
        Drive(police);
        Events.GetIntoVehicleEvent(police);
        Assert.Same(drive, qwest.GetCurrentTask());

        var point = PlacedPoint<QwestVehiclePoint>()!;
        Assert.Same(drive, point.Task);
        Assert.Same(point.Object, drive.TaskTarget());
        Assert.Equal(Place, point.Object.Position);
        Assert.Equal(3f, point.GetComponent<SphereCollider>()!.Radius);

        // The point is right but the model is not, so the task goes on and its point stays placed.
        Events.PointReachedByVehicleEvent(Place, drive, police);
        Assert.Same(drive, qwest.GetCurrentTask());
        Assert.True(Pool.IsInUse(point.Object));

        var taxi = TakeCar(Car, Away);
        Drive(taxi);
        Events.PointReachedByVehicleEvent(Place, drive, taxi);
        Assert.NotSame(drive, qwest.GetCurrentTask());
        // Completion gives the point back to the pool and clears its task, so a later user of the
        // pooled object does not inherit the old one.
        Assert.False(Pool.IsInUse(point.Object));
        Assert.Null(point.Task);
        Assert.Null(drive.TaskTarget());
    }

    [Fact]
    public void Dying_or_getting_out_sends_a_drive_task_back_to_its_steal_task_whose_start_runs_again()
    {
        var (steal, drive, qwest) = StealThenDrive();
        var car = TakeCar(Car, Away);
        Drive(car);
        Events.GetIntoVehicleEvent(car);
        var point = PlacedPoint<QwestVehiclePoint>()!;

        Events.PlayerDeadEvent();
        Assert.Same(steal, qwest.GetCurrentTask());
        Assert.False(Pool.IsInUse(point.Object));

        // The steal can complete a second time only if falling back started it again and it is
        // listening for the event.
        Events.GetIntoVehicleEvent(car);
        Assert.Same(drive, qwest.GetCurrentTask());
        GetOut(car);
        Assert.Same(steal, qwest.GetCurrentTask());
        Assert.Null(PlacedPoint<QwestVehiclePoint>());
    }

    [Fact]
    public void A_drive_task_started_on_foot_falls_back_at_once_and_places_nothing()
    {
        var (steal, drive, qwest) = StealThenDrive();
        // Jumps past the steal with no vehicle taken. The fallback happens within this call, with
        // no event or frame needed.
        qwest.MoveToTask(drive);
        Assert.Same(steal, qwest.GetCurrentTask());
        Assert.Null(PlacedPoint<QwestVehiclePoint>());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_lost_vehicle_task_with_nothing_to_fall_back_to_fails_its_quest_instead_of_completing_it(
        bool leave,
        bool timed
    )
    {
        // The vehicle task is the quest's first, so the hero must already be driving when Begin
        // starts it.
        var car = TakeCar(Car, Away);
        Drive(car);
        // Neither task has a PrevTask, which leaves failure as the only way out once the car is
        // lost.
        BaseTask task = leave
            ? new LeaveACarAtPointTask { PointPosition = Place, Range = 5f }
            : new DriveToPointTask { PointPosition = Place, PointRadius = 2f };
        // A limit of 60 starts the quest timer, while 0 means no timer.
        var qwest = Begin(timed ? 60f : 0f, task, new BaseTask());
        Assert.NotNull(PlacedPoint<QwestVehiclePoint>());
        Assert.Equal(timed, Timer.countdown);

        GetOut(car);

        Assert.False(IsActive(qwest));
        // A failed quest is on offer again and has no entry in the profile, unlike a completed
        // one; its timer and point are gone too.
        Assert.Contains(qwest, Manager.availableQwests);
        Assert.False(QwestProfile.QwestStatus.ContainsKey(qwest.Name), "the lost quest was recorded as done");
        Assert.Null(PlacedPoint<QwestVehiclePoint>());
        Assert.False(Timer.countdown);
        Assert.Null(Manager.CurrentTimeQwest);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.1f, true)]
    public void Leaving_the_car_closer_than_the_range_completes_and_takes_the_car_away(
        float closer,
        bool completes
    )
    {
        var steal = new StealAVehicleTask();
        var leave = new LeaveACarAtPointTask
        {
            PointPosition = Place,
            Range = 10f,
            PointRadius = 2f,
            PrevTask = steal,
        };
        var qwest = Begin(steal, leave, new BaseTask());
        // The car stands at 10 minus closer from the point. At exactly 10 the task falls back, and
        // at 9.9 it completes, so the range itself is outside.
        var car = TakeCar(Car, Place + new Vector3(10f - closer, 0f, 0f));
        Drive(car);
        Events.GetIntoVehicleEvent(car);
        Assert.Same(leave, qwest.GetCurrentTask());
        Assert.NotNull(PlacedPoint<QwestVehiclePoint>());

        // Reaching the point starts the dialog only; the task stays until the hero gets out.
        Events.PointReachedByVehicleEvent(Place, leave, car);
        Assert.Same(leave, qwest.GetCurrentTask());

        GetOut(car);
        Assert.Same(completes ? leave.NextTask : steal, qwest.GetCurrentTask());
        // On success the car goes back to the pool; on fallback it stays in the world for the hero
        // to take again.
        Assert.Equal(!completes, Pool.IsInUse(car.Object));
        Assert.Null(PlacedPoint<QwestVehiclePoint>());
    }

    [Fact]
    public void A_transformer_leaving_its_car_form_keeps_it_and_a_wrong_type_falls_back()
    {
        var steal = new StealAVehicleTask { VehicleType = VehicleType.Any };
        var leave = new LeaveACarAtPointTask
        {
            PointPosition = Place,
            Range = 10f,
            PrevTask = steal,
        };
        var qwest = Begin(steal, leave, new BaseTask());
        // Placed right on the point, so distance cannot be the cause of the fallback. The steal
        // accepts any vehicle, but the leave task is left at its default type, which refuses a
        // bike.
        var bike = TakeCar(Bike, Place);
        Drive(bike);
        Events.GetIntoVehicleEvent(bike);
        GetOut(bike);
        Assert.Same(steal, qwest.GetCurrentTask());

        Hero.IsTransformer = true;
        var car = TakeCar(Car, Place);
        Drive(car);
        Events.GetIntoVehicleEvent(car);
        GetOut(car);
        Assert.Same(leave.NextTask, qwest.GetCurrentTask());
        // The task completes as usual, but the car is not returned to the pool, as it is for an
        // ordinary hero.
        Assert.True(Pool.IsInUse(car.Object));
    }
}
