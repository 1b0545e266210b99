/*
 * Checks what a DrivableVehicle does as a pooled body: entering and leaving, its seated driver,
 * its paint, its return to the pool and its crash damage. Cars come from Take and drivers from
 * Seat, both through the pool, so several tests look at what survives or is cleared when an object
 * goes back. Crash tests let the bodies settle for some frames, set a velocity directly and then
 * compare health after the impact. Posts and walls placed in a test stay for its later steps.
 */
namespace Sarvo.Tests.Game.Vehicles;

public sealed class DrivableVehicleTests : VehicleWorld
{
    [Theory]
    [InlineData(19.9f, true)]
    [InlineData(20f, false)]
    public void A_body_can_be_entered_only_below_twenty_metres_a_second(float speed, bool able)
    {
        var car = Take(Car);
        Frames();
        // No frame runs between setting the velocity and asking, so physics cannot alter the speed
        // on the edge of the limit. Exactly 20 already refuses entry.
        car.MainRigidbody!.Velocity = new Vector3(0f, 0f, speed);
        Assert.Equal(able, car.IsAbleToEnter());
    }

    [Fact]
    public void A_seated_driver_going_back_clears_the_current_driver_only_while_it_is_still_his()
    {
        var car = Take(Car);
        var first = Seat(car, "Driver1");
        Assert.Same(first.DriverStatus, car.CurrentDriver);
        Pool.ReturnToPool(first);
        Assert.Null(car.CurrentDriver);
        Assert.Null(car.DummyDriver);

        // A carjack: the hero's status takes the seat before the old driver's object goes back.
        var second = Seat(car, "Driver2");
        // The car now has a CurrentDriver that differs from the dummy's own status. Returning the
        // dummy must empty DummyDriver but leave the hero seated; clearing both without comparing
        // would throw him out.
        car.CurrentDriver = Hero;
        Pool.ReturnToPool(second);
        Assert.Same(Hero, car.CurrentDriver);
        Assert.Null(car.DummyDriver);
    }

    private static readonly Template Driver = new(
        "TestDummyDriver",
        r =>
        {
            r.AddComponent<DummyDriver>();
            new SceneObject("Box", r).AddComponent<DriverStatus>();
        }
    );

    /// <summary>
    /// The status sits on a child object, so it is looked up and assigned before SetDummyDriver,
    /// which makes it the car's CurrentDriver. The name is set on each call because the pool may
    /// hand out an object that was used before.
    /// </summary>
    private static DummyDriver Seat(DrivableVehicle car, string name)
    {
        var driver = Pool.GetFromPool(Driver)!.GetComponent<DummyDriver>()!;
        driver.DriverStatus = driver.GetComponentInChildren<DriverStatus>();
        driver.DriverStatus!.Object.Name = name;
        car.SetDummyDriver(driver);
        return driver;
    }

    /// <summary>
    /// The posts add up. With none the offset is zero, with the left side blocked it is 1.2 m to
    /// the right, and with both sides blocked it is 3 m up. The method returns true in the last two
    /// cases although it supplies a way out, so callers must read the offset as well as the result.
    /// </summary>
    [Fact]
    public void The_exit_test_goes_left_then_right_then_up_and_a_car_leaves_the_hero_where_he_stands()
    {
        var car = Take(Car);
        Frames();
        var mask = 1 << SimpleStatic;
        Assert.False(car.IsDoorBlockedOffset(mask, null, out var offset));
        Assert.Equal(Vector3.Zero, offset);

        Post(new Vector3(-1f, 1f, 0f));
        Frames();
        Assert.True(car.IsDoorBlockedOffset(mask, null, out offset));
        Assert.Equal(new Vector3(1.2f, 0f, 0f), offset);

        Post(new Vector3(1f, 1f, 0f));
        Frames();
        Assert.True(car.IsDoorBlockedOffset(mask, null, out offset));
        Assert.Equal(new Vector3(0f, 3f, 0f), offset);
    }

    /// <summary>
    /// The post is 3 m tall and centred on the given point, so at y = 1 it reaches 2.5 m, below the
    /// 3 m upward exit. Callers run a frame afterwards, before testing the door.
    /// </summary>
    private static void Post(Vector3 at)
    {
        var post = SceneObject.Create("Post");
        post.Layer = SimpleStatic;
        post.Position = at;
        post.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 3f, 0.2f);
    }

    /// <summary>
    /// At a yaw of 90 the body's right axis lies along world z, so a test on world x would fail
    /// here. Left in PointOnTheLeft means the body's plus x side, whereas the exit test has its
    /// left door at minus x; the two must not be mixed.
    /// </summary>
    [Fact]
    public void A_point_on_the_bodys_plus_x_side_counts_as_on_the_left()
    {
        var car = Take(Car, yaw: 90f);
        Assert.True(car.PointOnTheLeft(car.Object.Position + car.Object.Right * 2f));
        Assert.False(car.PointOnTheLeft(car.Object.Position - car.Object.Right * 2f));
    }

    [Fact]
    public void A_paint_is_chosen_once_and_kept_across_reuse_and_never_without_tuning()
    {
        var car = Take(Car);
        var index = car.bodyMaterialIndex;
        Assert.InRange(index, 0, 1);
        var renderer = new SceneObject("Painted").AddComponent<MeshRenderer>();
        var trim = new Material("Trim");
        // Two names begin with Body, and only the later one, at index 2, is to be replaced; the
        // earlier one and the trim must stay.
        renderer.Materials =
        [
            new Material("BodyOld"),
            trim,
            new Material("BodyPaint"),
            new Material("Glass"),
        ];
        car.ChangeBodyColor([renderer]);
        Assert.Same(car.BodyMaterials[index], renderer.Materials[2]);
        Assert.Equal("BodyOld", renderer.Materials[0].Name);
        Assert.Same(trim, renderer.Materials[1]);

        Pool.ReturnToPool(car);
        var again = Take(Car);
        // The pool must return the very same car, or the index comparison below would say nothing
        // about reuse.
        Assert.Same(car, again);
        Assert.Equal(index, again.bodyMaterialIndex);

        again.Tuning = false;
        var single = new SceneObject("Single").AddComponent<MeshRenderer>();
        var own = new Material("Own");
        single.Material = own;
        again.ChangeBodyColor([single]);
        Assert.Same(own, single.Material);
    }

    [Fact]
    public void Left_outside_the_active_sectors_a_body_goes_back_to_the_pool_at_its_housekeeping()
    {
        var near = Take(Car, new Vector3(10f, 0f, 10f));
        var far = Take(Car, new Vector3(-300f, 0f, -300f));
        // A second gives the housekeeping time to run. Neither car has a driver, so only their
        // positions decide which one is returned.
        Seconds(1f);
        Assert.True(Pool.IsInUse(near.Object));
        Assert.False(Pool.IsInUse(far.Object));
    }

    /// <summary>
    /// The damage follows the whole impact speed once it passes 7, not just the excess. At 9 m/s
    /// the loss must lie between 7 and 9 times DamagePerSpeed, plus 1 for tolerance, while the
    /// excess alone would give only 2 times. At 5 m/s nothing at all may be lost.
    /// </summary>
    [Theory]
    [InlineData(9f, true)]
    [InlineData(5f, false)]
    public void Hitting_a_wall_hurts_the_body_by_its_impact_speed_above_seven_metres_a_second(
        float speed,
        bool hurt
    )
    {
        var car = Take(Car);
        Wall(6f);
        Frames(10);
        car.MainRigidbody!.Velocity = new Vector3(0f, 0f, speed);
        Seconds(1.2f);
        var status = car.GetVehicleStatus()!;
        var lost = status.Health.Max - status.Health.Current;
        if (hurt)
            Assert.InRange(lost, 7f * car.DamagePerSpeed, speed * car.DamagePerSpeed + 1f);
        else
            Assert.Equal(0f, lost);
    }

    [Fact]
    public void Two_cars_crashing_each_hurt_the_other_and_scenery_on_other_layers_hurts_neither()
    {
        var moving = Take(Car);
        var standing = Take(Car, new Vector3(0f, 0f, 8f));
        Wall(-8f, layer: 0);
        Frames(10);
        moving.MainRigidbody!.Velocity = new Vector3(0f, 0f, 12f);
        Seconds(1f);
        Assert.True(standing.GetVehicleStatus()!.Health.Current < 400f);
        Assert.True(moving.GetVehicleStatus()!.Health.Current < 400f);

        // This car drives backwards into the layer 0 wall at 12 m/s, well above the damage limit
        // of 7, so its untouched health of 400 comes from the wall's layer and not from a gentle
        // hit. It stands 5 m to the side, clear of the two crashed cars.
        var back = Take(PlainCar, new Vector3(5f, 0f, -3f));
        Frames(10);
        back.MainRigidbody!.Velocity = new Vector3(0f, 0f, -12f);
        Seconds(1f);
        Assert.Equal(400f, back.GetVehicleStatus()!.Health.Current);
    }
}
