/*
 * Takes cars from the pool through being driven, left, pooled and reused, and checks which parts
 * are switched on and when the controller goes back. The tests take a body with Take, most of them
 * call Drive with the hero, and the drive ends either through GetOut or by returning the body to
 * the pool. GetOut clears the car's controller field at once, while the controller itself may stay
 * in use until the door has closed, so the tests save it in a local first and then advance the
 * clock with Seconds. Car has a door animator, PlainCar has none.
 */
using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Vehicles;

public sealed class DriveTests : VehicleWorld
{
    [Fact]
    public void Driving_puts_the_car_on_its_wheels_and_getting_out_hands_the_controller_back_after_the_door()
    {
        var car = Take(Car);
        Frames(5);
        car.Drive(Hero);
        var controller = Assert.IsType<CarController>(car.controller);
        Assert.True(controller.IsInitialized);
        Assert.Same(car.Object, controller.Object.Parent);
        // Driving swaps three parts: the simple model and the substrate collider go off, the
        // wheels go on. The exit has to reverse all three, which the end of this test checks.
        Assert.False(car.SimpleModel!.ActiveSelf);
        Assert.True(car.Wheels!.ActiveSelf);
        Assert.False(car.VehicleSubstrateColider!.ActiveSelf);
        var model = Assert.IsType<CarSpecific>(controller.VehicleSpecific);
        // The detailed model takes the paint of the body it serves.
        Assert.Same(car.BodyMaterials[car.bodyMaterialIndex], model.BodyRenderers[0].Materials[1]);

        // A second Drive on a car already driven must keep its controller and not take another
        // from the pool.
        car.Drive(Hero);
        Assert.Same(controller, car.controller);

        // Set by hand, so that the null check below proves that the exit clears the driver.
        car.CurrentDriver = Hero;
        car.GetOut();
        Assert.Null(car.CurrentDriver);
        Assert.Null(car.controller);
        // The car has let go of the controller, yet the pool still counts it as in use, because
        // the door animation has to play out first.
        Assert.True(Pool.IsInUse(controller.Object));
        Seconds(DoorTime + 0.1f);
        Assert.False(Pool.IsInUse(controller.Object));
        Assert.False(Pool.IsInUse(model.Object));
        Assert.True(car.SimpleModel.ActiveSelf);
        Assert.True(car.VehicleSubstrateColider.ActiveSelf);
        Assert.False(car.Wheels.ActiveSelf);
        Assert.Empty(Errors);
    }

    /// <summary>A task that notes the vehicle events it hears.</summary>
    private sealed class VehicleEventTask : BaseTask
    {
        public readonly List<string> Heard = [];

        public override void GetIntoVehicleEvent(DrivableVehicle vehicle) =>
            Heard.Add("in " + vehicle.Object.Name);

        public override void GetOutVehicleEvent(DrivableVehicle vehicle) =>
            Heard.Add("out " + vehicle.Object.Name);
    }

    [Fact]
    public void The_quests_hear_of_getting_in_at_once_and_of_getting_out_only_once_the_door_has_closed()
    {
        var task = new VehicleEventTask();
        // The events reach a task only as the currentTask of a quest listed in ActiveQwests.
        QwestManager.Instance.ActiveQwests.Add(new Qwest { currentTask = task });
        var car = Take(Car);
        car.Drive(Hero);
        Assert.Equal(["in " + car.Object.Name], task.Heard);

        car.GetOut();
        // The list still holds just the "in" entry: the exit is reported when the door time has
        // run out.
        Assert.Single(task.Heard);
        Seconds(DoorTime + 0.1f);
        Assert.Equal(["in " + car.Object.Name, "out " + car.Object.Name], task.Heard);
    }

    [Fact]
    public void Without_a_door_animator_the_controller_goes_back_at_once()
    {
        // This model is built with a null CarAnimator, so the return must happen inside GetOut,
        // and the test lets no time pass.
        var car = Take(PlainCar);
        car.Drive(Hero);
        var controller = car.controller!;
        car.GetOut();
        Assert.False(Pool.IsInUse(controller.Object));
        Assert.False(controller.IsInitialized);
    }

    [Fact]
    public void A_body_pooled_during_the_exit_finishes_its_controller_so_no_late_exit_touches_it_again()
    {
        var car = Take(Car);
        car.Drive(Hero);
        var controller = car.controller!;
        car.GetOut();
        // The body goes back while its exit is still waiting for the door. Pooling has to finish
        // that exit itself.
        Pool.ReturnToPool(car);
        Assert.False(Pool.IsInUse(controller.Object));
        Assert.Null(controller.VehicleSpecific);

        var reused = Take(Car);
        // The pool hands out the same body, so an exit left pending would now act on a car in new
        // use.
        Assert.Same(car, reused);
        reused.ConstraintsSetup(true);
        // 1.5 s passes the moment, 1 s after GetOut, at which the old exit would have switched the
        // wheels off.
        Seconds(DoorTime + 0.5f);
        Assert.True(reused.Wheels!.ActiveSelf, "a late exit switched a reused body's wheels off");
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_body_reused_from_the_pool_stands_still_whatever_its_last_driver_left_on_the_wheels()
    {
        var car = Take(Car);
        Frames(10);
        // Torque and steering are written straight to the colliders, so only the pooling and reuse
        // of the body can clear them.
        foreach (var wheel in ((DrivableCar)car).wheels)
        {
            wheel.MotorTorque = 400f;
            wheel.SteerAngle = 20f;
        }
        Pool.ReturnToPool(car);
        var again = Take(Car);
        Assert.Same(car, again);
        Seconds(2f);
        // Height is dropped, so settling on the springs does not count as driving off.
        Assert.True((again.MainRigidbody!.Velocity with { Y = 0f }).Length() < 0.05f);
    }

    [Fact]
    public void A_body_pooled_while_driven_gives_its_controller_back_de_initialised()
    {
        var car = Take(Car);
        car.Drive(Hero);
        var controller = car.controller!;
        // No GetOut comes first: returning the body must by itself release and de-initialise the
        // controller.
        Pool.ReturnToPool(car);
        Assert.Null(car.controller);
        Assert.False(controller.IsInitialized);
        Assert.False(Pool.IsInUse(controller.Object));
    }

    [Fact]
    public void Traffic_taking_a_left_car_switches_its_wheels_back_on()
    {
        var car = Take(PlainCar);
        car.Drive(Hero);
        car.GetOut();
        Assert.False(car.Wheels!.ActiveSelf);
        car.ConstraintsSetup(true);
        Assert.True(car.Wheels.ActiveSelf);
        Assert.False(car.VehicleSubstrateColider!.ActiveSelf);
        Seconds(1f);
        Assert.True(car.OnGround);
    }

    [Fact]
    public void The_engine_plays_the_sound_sets_clip_when_the_model_data_has_none()
    {
        var car = Take(PlainCar);
        car.Drive(Hero);
        var engine = car.controller!.EngineAudioSource!;
        // The test model sets no engine clip, so the first clip of the car's own sound set has to
        // be used.
        Assert.Same(car.SoundsPrefab!.EngineSounds[0], engine.Clip);
        Assert.True(engine.IsPlaying);
    }

    [Fact]
    public void A_door_opened_on_a_parked_car_locks_entry_for_half_its_time()
    {
        var car = Take(Car);
        car.OpenVehicleDoor(VehicleDoor.LeftDoor, false);
        Assert.False(car.IsAbleToEnter());
        Assert.False(car.SimpleModel!.ActiveSelf);
        // Entry opens at half the door time: 0.55 s is just past it. The next 0.5 s makes 1.05 s
        // in all, when the door is done and the simple model is back.
        Seconds(DoorTime * 0.5f + 0.05f);
        Assert.True(car.IsAbleToEnter());
        Seconds(DoorTime * 0.5f);
        Assert.True(car.SimpleModel.ActiveSelf);
    }
}
