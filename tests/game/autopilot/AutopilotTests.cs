namespace Sarvo.Tests.Game.Autopilots;

public sealed class AutopilotTests : AutopilotWorld
{
    /// <summary>A full-input motor torque for one step shared by four wheels.</summary>
    private static float FullTorque => Clock.FixedDeltaTime * 10000f / 4f;

    [Theory]
    [InlineData(150f, 100f)]
    [InlineData(60f, 60f)]
    public void A_chase_starts_at_cruise_speed_capped_at_a_hundred(float maxSpeed, float startKmh)
    {
        Chaser.MaxSpeed = maxSpeed;
        Pilot.InitChase(ChaserBody);
        Assert.Equal(startKmh / 3.6f, Vector3.Dot(ChaserBody.Velocity, Chaser.Object.Forward), 3);
        Assert.True(Pilot.IsWorking);
    }

    /// <summary>Within 30 m the car steers straight at the point 5 m ahead of the target; behind it, full lock.</summary>
    [Theory]
    [InlineData(10f, 20f, 0f, 22.28f)]
    [InlineData(-10f, 20f, 0f, -22.28f)]
    [InlineData(3f, -25f, 180f, 60f)]
    [InlineData(-3f, -25f, 180f, -60f)]
    public void Near_targets_are_steered_at_straight(float x, float z, float targetYaw, float angle)
    {
        Quarry.Object.Position = new Vector3(x, 0f, z);
        Quarry.Object.Rotation = Quat.Euler(0f, targetYaw, 0f);
        ChaseStanding();
        Frames();
        Assert.Equal(angle, SteerAngle, 1);
    }

    [Theory]
    [InlineData(0f, 60f)]
    [InlineData(TopSpeed, 10f)]
    public void The_faster_the_car_the_less_its_wheels_turn(float kmh, float angle)
    {
        Quarry.Object.Position = new Vector3(3f, 0f, -25f);
        Pilot.InitChase(ChaserBody);
        Cruise(kmh);
        Frames();
        Assert.Equal(angle, SteerAngle, 1);
    }

    /// <summary>A static post far from the car, named in reports by hand.</summary>
    private static BoxCollider Post()
    {
        var post = SceneObject.Create("Post");
        post.Position = new Vector3(0f, 0f, 500f);
        return post.Add(new BoxCollider { Size = Vector3.One });
    }

    [Fact]
    public void Anything_in_the_front_sensor_holds_the_speed_below_the_present_one()
    {
        var post = Post();
        ChaseStanding();
        Frames();
        Assert.Equal(FullTorque, MotorTorque, 3);

        Pilot.OnSensorStay(post, CollisionTrigger.Sensor.Front);
        Assert.True(Pilot.SensorFlag(CollisionTrigger.Sensor.Front));
        Frames();
        Assert.Equal(0f, MotorTorque, 3);
        Assert.False(Pilot.SensorFlag(CollisionTrigger.Sensor.Front));
    }

    /// <summary>A blocking sensor forbids its side; a side sensor pushes half a lock away from it.</summary>
    [Theory]
    [InlineData(CollisionTrigger.Sensor.RightBlocking, 0f)]
    [InlineData(CollisionTrigger.Sensor.Left, 52.28f)]
    [InlineData(CollisionTrigger.Sensor.Right, -7.72f)]
    public void Side_sensors_bend_the_steering(CollisionTrigger.Sensor sensor, float angle)
    {
        var post = Post();
        ChaseStanding();
        Pilot.OnSensorStay(post, sensor);
        Frames();
        Assert.Equal(angle, SteerAngle, 1);
    }

    [Fact]
    public void Only_bodies_the_car_closes_in_on_count_in_a_sensor()
    {
        var body = SceneObject.Create("Runner");
        body.Position = new Vector3(0f, 0f, 10f);
        var runner = body.Add(new Rigidbody { UseGravity = false });
        var shape = body.Add(new BoxCollider { Size = Vector3.One });
        Pilot.InitChase(ChaserBody);
        ChaserBody.Velocity = Vector3.Zero;

        // 10 m ahead and pulling away at 1 m/s: not counted; at rest: 0 > 5 - 10 is true, still not counted.
        runner.Velocity = new Vector3(0f, 0f, 1f);
        Pilot.OnSensorStay(shape, CollisionTrigger.Sensor.Front);
        Assert.False(Pilot.SensorFlag(CollisionTrigger.Sensor.Front));
        // Coming at the car faster than the gap shrinks to 5 m: counted.
        runner.Velocity = new Vector3(0f, 0f, -6f);
        Pilot.OnSensorStay(shape, CollisionTrigger.Sensor.Front);
        Assert.True(Pilot.SensorFlag(CollisionTrigger.Sensor.Front));
    }

    [Fact]
    public void The_sensor_boxes_fit_the_car_and_grow_with_speed()
    {
        Pilot.InitChase(ChaserBody);
        // Resized every half second from the speed of the step before.
        for (var i = 0; i < 27; i++)
        {
            Cruise(TopSpeed);
            Frames();
        }
        var front = Pilot.SensorBox(CollisionTrigger.Sensor.Front)!;
        var right = Pilot.SensorBox(CollisionTrigger.Sensor.Right)!;
        var blocking = Pilot.SensorBox(CollisionTrigger.Sensor.LeftBlocking)!;
        // Car data absent: 2.5 m wide, 2 m high.
        Assert.Equal(1.25f, front.Size.X, 3);
        Assert.Equal(0.625f, right.Size.X, 3);
        Assert.Equal((1.25f + 0.625f) * 0.5f, right.Object.LocalPosition.X, 3);
        Assert.Equal(-(2.5f + 0.5f) * 0.5f, blocking.Object.LocalPosition.X, 3);
        Assert.Equal(1f, front.Object.LocalPosition.Y, 3);
        // At 100 km/h (27.8 m/s): the front reaches 2 x 0.6 x 27.8, the blocking ones 0.6 x 27.8 + 3.
        Assert.Equal(2f * 0.6f * 27.778f, front.Size.Z, 1);
        Assert.Equal(front.Size.Z * 0.5f, front.Center.Z, 3);
        Assert.Equal(0.6f * 27.778f + 3f, blocking.Size.Z, 1);
    }

    /// <summary>Three slow seconds start the manoeuvre: about two reversing with the opposite lock, one forward.</summary>
    [Fact]
    public void A_stuck_car_backs_out_with_the_opposite_lock_then_drives_on_with_the_wanted_one()
    {
        ChaseStanding();
        Seconds(2.9f);
        Assert.True(MotorTorque > 0f);
        Assert.True(SteerAngle > 0f);
        Seconds(0.3f);
        Assert.True(MotorTorque < 0f, "reversing");
        Assert.Equal(-60f, SteerAngle, 1);
        Seconds(1.6f);
        Assert.True(MotorTorque < 0f, "still reversing two seconds in");
        Seconds(0.4f);
        Assert.True(MotorTorque > 0f, "forward for the last second");
        Assert.Equal(60f, SteerAngle, 1);
        Seconds(1.2f);
        Assert.Equal(22.28f, SteerAngle, 1);
    }

    [Fact]
    public void Close_to_a_standing_target_the_car_stops_and_the_drop_ends_its_step_with_the_motor_off()
    {
        ChaseStanding();
        Frames();
        Assert.True(MotorTorque > 0f);
        Quarry.Object.Position = new Vector3(3f, 0f, 12f);
        Frames();
        Assert.False(Pilot.IsWorking);
        foreach (var wheel in ChaserWheels)
        {
            Assert.Equal(0f, wheel.MotorTorque);
            Assert.Equal(Autopilot.BrakeTorque, wheel.BrakeTorque);
        }
        // Nobody sat in the car, so nobody got out to be counted back.
        Assert.False(Pilot.DriverExit);
        Frames(5);
        Assert.Equal(0f, MotorTorque);
    }

    [Fact]
    public void A_moving_target_nearby_is_chased_not_waited_for()
    {
        Quarry.Object.Position = new Vector3(3f, 0f, 12f);
        Quarry.MainRigidbody!.IsKinematic = false;
        Quarry.MainRigidbody.UseGravity = false;
        ChaseStanding();
        Quarry.MainRigidbody.Velocity = new Vector3(0f, 0f, 2f);
        Frames();
        Assert.True(Pilot.IsWorking);
        Assert.True(MotorTorque > 0f);
    }

    [Fact]
    public void A_pooled_autopilot_that_stopped_for_a_drop_plans_again_on_its_next_chase()
    {
        var agent = Pilot.Object.GetComponentInChildren<NavAgent>(true)!;
        ChaseStanding();
        Quarry.Object.Position = new Vector3(3f, 0f, 12f);
        Frames();
        Assert.False(Pilot.IsWorking);
        Assert.True(agent.IsStopped);

        Pilot.DeInit();
        Pilot.InitChase(ChaserBody);
        Assert.True(Pilot.IsWorking);
        Assert.False(agent.IsStopped);
    }
}
