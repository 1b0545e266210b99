/*
 * Checks how a TrafficDriver drives a pooled car along a straight road in a running physics scene.
 * Each test calls LoadRoad, gets a car and its driver from Spawn, sets up an obstacle, limit or
 * pose, and lets simulated time pass with Seconds or Frames. The outcome is then read from the
 * car's body and from driver state such as RoadBlocked, Trigger and Yielding. Cruise speeds vary
 * from spawn to spawn, so the checks use ranges or values worked out from the driver's own
 * CruiseVel.
 */
namespace Sarvo.Tests.Game.Traffic;

public sealed class TrafficDriverTests : TrafficWorld
{
    [Fact]
    public void A_car_keeps_its_lane_at_its_cruise_speed()
    {
        LoadRoad();
        var (car, driver) = Spawn();
        Assert.InRange(driver.CruiseVel, 20f, 69f);
        Seconds(12f);
        var p = car.Object.Position;
        Assert.InRange(p.X, LaneX - 0.5f, LaneX + 0.5f);
        Assert.True(p.Z > -80f, $"at {p}");
        // CruiseVel is in km/h and body velocity in m/s, so the two are compared after conversion.
        var cruise = driver.CruiseVel * TrafficDriver.KmhToMs;
        Assert.InRange(car.MainRigidbody!.Velocity.Z, cruise * 0.8f, cruise * 1.1f);
        // Upright to within about 11 degrees.
        Assert.True(Vector3.Dot(car.Object.Up, Vector3.UnitY) > 0.98f);
    }

    [Fact]
    public void A_car_stops_at_a_light_box_and_goes_on_when_it_goes()
    {
        LoadRoad();
        var (car, driver) = Spawn();
        var box = StopBox(-40f);
        Seconds(20f);
        var stopped = car.Object.Position.Z;
        // The car's origin ends up 2 to 10 before the box at -40.
        Assert.InRange(stopped, -50f, -42f);
        Assert.True(driver.RoadBlocked);
        Assert.InRange(car.MainRigidbody!.Velocity.Length(), 0f, 0.3f);

        // Switching the box off ends the contact, as a light turning green would. The checks come
        // 0.2 s and 0.5 s later, on either side of the 0.3 s hold.
        box.SetActive(false);
        Seconds(0.2f);
        Assert.True(driver.RoadBlocked, "the road stays blocked for 0.3 s after the last contact");
        Seconds(0.3f);
        Assert.False(driver.RoadBlocked);
        Seconds(8f);
        Assert.True(car.Object.Position.Z > stopped + 20f);
    }

    [Fact]
    public void A_blocked_car_honks_after_3_s_and_then_every_3_to_15_s()
    {
        LoadRoad();
        var (_, driver) = Spawn();
        StopBox(-60f);
        var blockedAt = -1f;
        var honks = new List<float>();
        for (var i = 0; i < 4000; i++)
        {
            // Until the first honk, a break in the blocking resets the start time. After that
            // blockedAt stays fixed, so the first wait can be checked once the loop is over.
            Frames(1);
            // The start of the stretch blocked without a break.
            if (!driver.RoadBlocked && honks.Count == 0)
                blockedAt = -1f;
            else if (blockedAt < 0f)
                blockedAt = Clock.Time;
            // The clock is read once per frame, which is why the ranges below allow 0.05 s on
            // either side.
            if (driver.HonkCount > honks.Count)
                honks.Add(Clock.Time);
        }
        Assert.True(honks.Count >= 5, honks.Count + " honks");
        Assert.InRange(honks[0] - blockedAt, 2.95f, 3.1f);
        for (var i = 1; i < honks.Count; i++)
            Assert.InRange(honks[i] - honks[i - 1], 2.95f, 15.05f);
    }

    [Fact]
    public void A_car_stops_behind_a_car_ahead_without_touching_it()
    {
        LoadRoad();
        var parked = Park(-40f);
        Frames(5);
        var (car, driver) = Spawn();
        Seconds(20f);
        // Measured between the two car origins, so it includes the body lengths and is not the
        // free space between the bumpers.
        var gap = parked.Object.Position.Z - car.Object.Position.Z;
        Assert.InRange(gap, 4.4f, 9f);
        Assert.True(driver.RoadBlocked);
        // The parked car has moved less than 0.1, which shows that it was not pushed.
        Assert.InRange(parked.Object.Position.Z, -40.1f, -39.9f);
    }

    [Fact]
    public void A_car_spawned_behind_a_moving_car_takes_its_velocity()
    {
        LoadRoad();
        var (first, _) = Spawn();
        Seconds(0.4f);
        // The first car is placed just ahead of the spawn place with a known speed, and one frame
        // is run so that the next spawn meets it there.
        first.MainRigidbody!.Velocity = new Vector3(0f, 0f, 4f);
        first.Object.Position = new Vector3(LaneX, 0.5f, -94f);
        first.Object.Rotation = Quaternion.Identity;
        Frames(1);
        var (second, _) = Spawn();
        Frames(3);
        // The slowest cruise of 20 km/h is about 5.6 m/s, above this range, so the speed must come
        // from the car ahead.
        Assert.InRange(second.MainRigidbody!.Velocity.Z, 3f, 5f);
    }

    /// <summary>
    /// The share runs from 20 to 69 percent of the top speed. For 200 that would be 40 to 138, and
    /// the upper end is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(100f, 20f, 69f)]
    [InlineData(200f, 40f, 100f)]
    public void Cruise_speeds_are_a_share_of_the_top_speed_up_to_100(float maxSpeed, float low, float high)
    {
        LoadRoad(maxSpeed);
        for (var i = 0; i < 6; i++)
        {
            var (car, driver) = Spawn();
            Assert.InRange(driver.CruiseVel, low, high);
            // Frees the road start for the next spawn.
            PoolManager.Instance.ReturnToPool(car);
        }
    }

    [Fact]
    public void The_trigger_grows_with_speed()
    {
        LoadRoad();
        var (_, driver) = Spawn();
        // Brings the car to rest, where the trigger is at its smallest.
        StopBox(-70f);
        Seconds(15f);
        Assert.InRange(MathF.Abs(driver.Speed), 0f, 0.2f);
        Assert.Equal(TrafficDriver.MinTriggerSize, driver.Trigger!.Size.Z, 3);
        Assert.Equal(1f, driver.Trigger.Center.Z, 3);
        SceneObject.FindByName("StopBox")!.SetActive(false);
        Seconds(12f);
        Assert.True(driver.Speed > 5f);
        // The length is 1.2 times the speed, compared in whole units. A speed of 10 gives a length
        // of 12 centred at 6, so the box reaches forward from the car's origin.
        Assert.Equal(MathF.Abs(driver.Speed) * 1.2f, driver.Trigger.Size.Z, 0);
        Assert.Equal(driver.Trigger.Size.Z / 2f, driver.Trigger.Center.Z, 3);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_overturned_car_at_rest_leaves_out_of_sight_but_one_in_the_air_waits(
        bool inAir,
        bool leaves
    )
    {
        LoadRoad();
        var (car, driver) = Spawn();
        Seconds(3f);
        var body = car.MainRigidbody!;
        if (inAir)
        {
            // Without gravity, and with its velocity set again each frame below, the car stays
            // airborne and never comes to rest.
            body.UseGravity = false;
            car.Object.Position += new Vector3(0f, 3f, 0f);
        }
        else
        {
            // On its roof, off its wheels.
            car.Object.Position += new Vector3(0f, 1.5f, 0f);
            car.Object.Rotation = Quat.Euler(0f, 0f, 180f);
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            // Time to drop onto the roof and settle, since the car has to be at rest to leave.
            Seconds(3f);
            Assert.False(car.OnGround);
        }
        // The camera goes far away and looks away: the car is out of the active sectors and out of view.
        CameraObject.Position = new Vector3(300f, 20f, 400f);
        CameraObject.Rotation = Quat.LookRotation(Vector3.UnitZ);
        // Ends early once the car is back in the pool; a car that stays uses up all 250 frames.
        for (var i = 0; i < 250 && PoolManager.Instance.IsInUse(car.Object); i++)
        {
            if (inAir)
                body.Velocity = new Vector3(0f, 0.5f, 0f);
            Frames(1);
        }
        // Matters just for the car that leaves, which must have been outside the active sectors.
        Assert.False(Grid.IsInActiveSector(car.Object.Position) && leaves);
        Assert.Equal(leaves, !PoolManager.Instance.IsInUse(car.Object));
        Assert.Equal(leaves, !driver.IsControlled);
    }

    [Fact]
    public void Within_30_m_of_a_limited_point_the_car_holds_its_limit()
    {
        LoadRoad(maxSpeed: 200f);
        var (car, driver) = Spawn();
        var to = driver.ToPoint!;
        var cruise = driver.CruiseVel * TrafficDriver.KmhToMs;
        // The limit of 30 can show an effect only if the cruise speed is higher.
        Assert.True(driver.CruiseVel > 30f);
        // Unit direction from the target point back along the lane, used to place the car at an
        // exact distance.
        var toward = Vector3.Normalize(driver.StartLine - to.Point);
        (float Distance, float Limit, float Expected)[] cases =
        [
            (29f, 30f, 30f * TrafficDriver.KmhToMs),
            (31f, 30f, cruise),
            (29f, RoadPoint.NoSpeedLimit, cruise),
            (29f, 150f, cruise),
        ];
        foreach (var (distance, limit, expected) in cases)
        {
            to.SpeedLimit = limit;
            car.Object.Position = to.Point + toward * distance;
            Assert.Equal(expected, driver.CalcCurrentCruiseVel(), 3);
        }
    }

    [Fact]
    public void A_car_born_near_a_limited_point_starts_at_that_limit_not_at_its_cruise()
    {
        LoadRoad(maxSpeed: 200f);
        var (car, driver) = Spawn();
        var to = driver.ToPoint!;
        Assert.True(driver.CruiseVel > 40f);
        const float limit = 30f;
        // Limit and position are set before time runs on, because the starting speed is given only
        // after CalculateStartSpeedTime.
        to.SpeedLimit = limit;
        car.Object.Position = to.Point + Vector3.Normalize(driver.StartLine - to.Point) * 25f;
        car.Object.MarkTeleported();
        Seconds(TrafficDriver.CalculateStartSpeedTime + 0.1f);
        // The bound is 31.5 km/h, below the cruise speed checked above, so a start at cruise would
        // fail.
        Assert.InRange(car.MainRigidbody!.Velocity.Length(), 0f, limit * TrafficDriver.KmhToMs * 1.05f);
    }

    [Fact]
    public void A_car_spawned_touching_a_light_box_starts_at_rest_and_others_get_their_cruise_along_the_lane()
    {
        LoadRoad();
        var (free, freeDriver) = Spawn();
        Seconds(1.1f);
        var cruise = freeDriver.CruiseVel * TrafficDriver.KmhToMs;
        Assert.InRange(free.MainRigidbody!.Velocity.Z, cruise * 0.8f, cruise * 1.1f);
        // Clears the road start, so the next car is held by the box and not by this one.
        PoolManager.Instance.ReturnToPool(free);

        // Inside the front trigger of a car spawned at the road start.
        StopBox(-96.5f);
        var (held, driver) = Spawn();
        var fastest = 0f;
        for (var i = 0; i < 75; i++)
        {
            Frames(1);
            // Along the road only: the body settles onto its springs meanwhile.
            fastest = MathF.Max(fastest, MathF.Abs(held.MainRigidbody!.Velocity.Z));
        }
        Assert.True(driver.RoadBlocked);
        Assert.InRange(fastest, 0f, 1f);
    }

    /// <summary>
    /// Two cars nose to nose, each in the other's front trigger: the one farther off its lane line (a car swinging out
    /// of a turn) goes, between equals the older; the other keeps waiting.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void Of_two_cars_nose_to_nose_one_goes_and_the_other_waits(float youngerOffLine, bool youngerGoes)
    {
        LoadRoad();
        var (older, olderDriver) = Spawn();
        Seconds(TrafficDriver.CalculateStartSpeedTime + 0.2f);
        // Parks the older car far up the road, so that the younger one can spawn at the free
        // start.
        older.Object.Teleport(new Vector3(LaneX, 0.5f, 100f), Quaternion.Identity);
        Frames(2);
        var (younger, youngerDriver) = Spawn();
        // Moves the younger car sideways off its lane line: 0 makes the two equal, while 1 gives
        // it the right of way.
        var at = younger.Object.Position + new Vector3(youngerOffLine, 0f, 0f);
        younger.Object.Teleport(at, younger.Object.Rotation);
        younger.MainRigidbody!.Velocity = Vector3.Zero;
        // Turned half round and placed 5.5 ahead, so each car's front trigger reaches the other.
        older.Object.Teleport(
            new Vector3(LaneX, at.Y, at.Z + 5.5f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)
        );
        older.MainRigidbody!.Velocity = Vector3.Zero;
        // The cars settle onto their springs first; the road stays blocked 0.3 s after the contact that counted.
        Seconds(0.9f);
        // The states mirror each other: the car that goes is not blocked, while the other is
        // blocked and yielding.
        Assert.Equal(youngerGoes, !youngerDriver.RoadBlocked);
        Assert.Equal(youngerGoes, olderDriver.RoadBlocked);
        Assert.Equal(youngerGoes, youngerDriver.HasRightOfWayOver(olderDriver));
        // The one that waits does not hold its brakes: the other may shove it aside.
        Assert.Equal(youngerGoes, olderDriver.Yielding);
        Assert.Equal(!youngerGoes, youngerDriver.Yielding);
    }
}
