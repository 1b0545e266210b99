/*
 * Seats a pooled DummyDriver in a car and checks the hit box it brings and what is left after the
 * different ways out: death in the seat, a timed get-out, a ragdoll drop, and the car being pooled
 * midway. The templates nest: a driver template names the seat model, NPC and hit box templates it
 * spawns from. Traffic builds the seated pair and has to come before an exit, because InitDriver
 * is what makes the driver the car's own. Get-outs unfold over simulated time, so the tests step
 * Frames or Seconds between checks, then ask PoolManager which objects are still in use.
 */
namespace Sarvo.Tests.Game.Vehicles.Enter;

/// <summary>The seated NPC driver: seating, the hit box, and the ways out.</summary>
public sealed class SeatedDriverTests : EnterWorld
{
    /// <summary>
    /// Reaches the car through the Data template as its forced get-out length. The forced exit test
    /// looks about 0.2 s before and after this moment, so a much shorter value would leave no room
    /// for the early check.
    /// </summary>
    private const float ForcedSeconds = 1.5f;
    /// <summary>
    /// Used as both current and maximum health in the NPC templates; the hit box is expected to
    /// start with the same number.
    /// </summary>
    private const float NpcHealth = 80f;

    private static readonly Template Quiet = new(
        "TestQuiet",
        r => r.AddComponent<SimpleHumanoidController>()
    );
    private static readonly Template Smart = new("TestSmart", r => r.AddComponent<SmartHumanoidController>());

    /// <summary>
    /// The bone names matter: the hit box is expected to hang under "hips".
    /// </summary>
    private static readonly Template SeatModel = new(
        "TestSeatModel",
        r => new SceneObject("hips", new SceneObject("metarig", r))
    );

    /// <summary>
    /// A driver NPC whose status has no ragdoll, for the tests where he leaves the car alive. His
    /// own capsule is solid, so a trigger seen on it later can come only from the get-out.
    /// </summary>
    private static readonly Template Npc = new(
        "TestDriverNpc",
        r =>
        {
            r.AddComponent<Rigidbody>();
            r.Add(new CapsuleCollider { Height = 2f, Radius = 0.3f });
            // A sensor of the NPC's own, which must come out of the car still a trigger.
            new SceneObject(SensorName, r).Add(new SphereCollider { Radius = 1f, IsTrigger = true });
            r.Add(
                new BaseNPC
                {
                    Controllers =
                    [
                        new() { ControllerType = BaseNPC.NPCControllerType.Simple, Controller = Quiet },
                        new() { ControllerType = BaseNPC.NPCControllerType.Smart, Controller = Smart },
                        new() { ControllerType = BaseNPC.NPCControllerType.Pedestrian, Controller = Quiet },
                    ],
                }
            );
            var status = r.Add(new BaseStatusNPC { Faction = Faction.Civilian });
            status.Health.Setup(NpcHealth, NpcHealth);
        }
    );

    private const string SensorName = "Sensor";

    /// <summary>
    /// Gravity is off, so the body does not fall under its own weight. The tests detect this
    /// ragdoll by counting its template's items in use, not by its motion.
    /// </summary>
    private static readonly Template Lying = new(
        "TestSeatedDriverRagdoll",
        r =>
            new SceneObject("hips", new SceneObject("metarig", r)).Add(
                new Rigidbody { Mass = 5f, UseGravity = false }
            )
    );

    /// <summary>A driver with a ragdoll that never gets up (no wake-up) and a corpse kept a long while.</summary>
    private static readonly Template LyingNpc = new(
        "TestDriverHumanNpc",
        r =>
        {
            r.AddComponent<Rigidbody>();
            r.Add(new CapsuleCollider { Height = 2f, Radius = 0.3f });
            var model = new SceneObject("Model", r);
            new SceneObject("hips", new SceneObject("metarig", model));
            r.Add(
                new BaseNPC
                {
                    RootModel = model,
                    Controllers =
                    [
                        new() { ControllerType = BaseNPC.NPCControllerType.Simple, Controller = Quiet },
                        new() { ControllerType = BaseNPC.NPCControllerType.Smart, Controller = Smart },
                        new() { ControllerType = BaseNPC.NPCControllerType.Pedestrian, Controller = Quiet },
                    ],
                }
            );
            // The destroy time outlasts the simulated time of the tests, so the corpse still
            // counts as in use when they look for it.
            var status = r.Add(
                new HumanoidStatusNPC
                {
                    Faction = Faction.Civilian,
                    Ragdoll = Lying,
                    RagdollDestroyTime = 60f,
                }
            );
            status.Health.Setup(NpcHealth, NpcHealth);
        }
    );

    /// <summary>
    /// Static fields are initialised in textual order and NpcHitBox is declared further down. That
    /// works because the lambda reads the field when it runs; reading it directly in this
    /// initialiser would give null.
    /// </summary>
    private static readonly Template HumanDriver = new(
        "TestSeatedHumanDriver",
        r =>
            r.Add(
                new DummyDriver
                {
                    DriverModel = SeatModel,
                    DriverNPC = LyingNpc,
                    DriverVehStatusPrefab = NpcHitBox,
                }
            )
    );

    private static readonly Template NpcHitBox = new(
        "TestNpcDriverStatus",
        r =>
        {
            r.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
            r.AddComponent<DriverStatus>();
        }
    );

    private static readonly Template Driver = new(
        "TestSeatedDriver",
        r =>
            r.Add(
                new DummyDriver
                {
                    DriverModel = SeatModel,
                    DriverNPC = Npc,
                    DriverVehStatusPrefab = NpcHitBox,
                }
            )
    );

    /// <summary>
    /// Read through Prototype and not taken from the pool, so the cars refer to one shared
    /// VehicleSpecific; changing it in one test would change it for the others.
    /// </summary>
    private static readonly Template Data = new(
        "TestDriverData",
        r => r.Add(new VehicleSpecific { forceGetOutAnimationLength = ForcedSeconds })
    );

    private static readonly Template PooledCar = new(
        "TestPooledCar",
        r => BuildVehicle(r, VehicleType.Car).VehicleControllerPrefab = PlainController
    );

    private static readonly Template PlainController = new(
        "TestPlainController",
        r => r.AddComponent<VehicleController>()
    );

    private (KindVehicle Car, DummyDriver Driver) Traffic() => Traffic(Driver);

    /// <summary>
    /// The car gets its VehicleSpecific before the driver is seated, so the get-out length is in
    /// place for a later exit. The driver is parented without keeping his world pose, which makes
    /// him take his place relative to the car and not stay where the pool handed him out.
    /// InitDriver comes last, when he is already under the car.
    /// </summary>
    private (KindVehicle Car, DummyDriver Driver) Traffic(Template driverTemplate)
    {
        var car = Vehicle(VehicleType.Car, new Vector3(10f, 0f, 0f));
        car.VehicleSpecificPrefab = Data.Prototype.GetComponent<VehicleSpecific>();
        var driver = PoolManager.Instance.GetFromPool(driverTemplate)!.GetComponent<DummyDriver>()!;
        driver.Object.SetParent(car.Object, keepWorldPose: false);
        driver.InitDriver(car);
        return (car, driver);
    }

    /// <summary>
    /// Health and faction are set on the NPC template alone, so finding them on the hit box shows
    /// that seating carried them over from there.
    /// </summary>
    [Fact]
    public void A_seated_driver_carries_a_hit_box_with_the_npc_health_as_the_vehicles_driver()
    {
        var (car, driver) = Traffic();
        Assert.True(driver.HaveDriver);
        var status = Assert.IsType<DriverStatus>(car.CurrentDriver);
        Assert.Same(driver.DriverStatus, status);
        Assert.False(status.IsPlayer);
        Assert.Equal(NpcHealth, status.Health.Current);
        Assert.Equal(Faction.Civilian, status.Faction);
        Assert.Equal("hips", status.Object.Parent!.Name);
    }

    /// <summary>
    /// Death clears the car's CurrentDriver, since the hit box has gone back to the pool and may be
    /// handed out again. The body still fills the seat: car.DummyDriver stays set, and the driver
    /// keeps his reference to the pooled status.
    /// </summary>
    [Fact]
    public void A_driver_shot_dead_leaves_no_pooled_hit_box_as_the_vehicles_driver()
    {
        var (car, driver) = Traffic();
        var status = driver.DriverStatus!;
        status.Die();
        Assert.True(driver.DriverDead);
        Assert.False(PoolManager.Instance.IsInUse(status.Object));
        Assert.Null(car.CurrentDriver);
        Assert.Same(driver, car.DummyDriver);
        Assert.Same(status, driver.DriverStatus);
    }

    [Fact]
    public void A_forced_exit_takes_the_vehicles_time_and_leaves_a_free_npc_at_the_far_door()
    {
        var (car, driver) = Traffic();
        var exits = 0;
        driver.DummyExitEvent += () => exits++;
        // 30 differs from the template's 80, so the released NPC's health shows that the hit box's
        // value was passed on and not the template's.
        driver.DriverStatus!.Health.Setup(30f, NpcHealth);

        driver.InitOutOfVehicle(true, Hero, false);
        // A repeated request must not start a second get-out; the exit event is counted below and
        // has to come out at one.
        driver.InitOutOfVehicle(true, Hero, false);
        Frames(2);
        var npc = World.FindObjectOfType<BaseStatusNPC>()!;
        // Point 2 sits at local (-1.5, 0, 0.4): point 1 alone gets a positive x, and z grows by
        // 0.2 per index.
        Assert.Equal(car.VehiclePoints.EnterFromPositions[2].Position, npc.Object.Position);
        Assert.True(npc.GetComponent<Rigidbody>()!.IsKinematic);
        // Two frames plus 1.3 s is still short of the 1.5 s get-out, so no exit may have been
        // reported; the next 0.4 s carries the clock past it.
        Seconds(ForcedSeconds - 0.2f);
        Assert.Equal(0, exits);
        Seconds(0.4f);

        Assert.Equal(1, exits);
        Assert.Equal(30f, npc.Health.Current);
        Assert.False(npc.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.False(npc.GetComponent<Collider>()!.IsTrigger);
        // Release has to make the NPC's own capsule solid again without clearing the trigger flag
        // throughout his hierarchy.
        Assert.True(npc.Object.Find(SensorName)!.GetComponent<Collider>()!.IsTrigger);
        Assert.Null(npc.Object.Parent);
        Assert.False(PoolManager.Instance.IsInUse(driver.Object));
        Assert.Null(car.DummyDriver);
    }

    /// <summary>
    /// Unlike the Lying ragdoll, this one has a collider and normal gravity. Its "hips" is the one
    /// object of that name with a Rigidbody here, which is how the drop test finds it.
    /// </summary>
    private static readonly Template CorpseRagdoll = new(
        "TestDriverCorpse",
        r =>
        {
            var hips = new SceneObject("hips", new SceneObject("metarig", r));
            hips.Add(new SphereCollider { Radius = 0.3f });
            hips.Add(new Rigidbody { Mass = 10f });
        }
    );

    private static readonly Template HumanNpc = new(
        "TestDriverHuman",
        r =>
        {
            r.AddComponent<Rigidbody>();
            r.Add(new CapsuleCollider { Height = 2f, Radius = 0.3f });
            r.Add(
                new BaseNPC
                {
                    Controllers =
                    [
                        new() { ControllerType = BaseNPC.NPCControllerType.Simple, Controller = Quiet },
                        new() { ControllerType = BaseNPC.NPCControllerType.Smart, Controller = Smart },
                        new() { ControllerType = BaseNPC.NPCControllerType.Pedestrian, Controller = Quiet },
                    ],
                }
            );
            var status = r.Add(new HumanoidStatusNPC { Faction = Faction.Civilian, Ragdoll = CorpseRagdoll });
            status.Health.Setup(NpcHealth, NpcHealth);
        }
    );

    [Fact]
    public void A_dropped_driver_falls_out_as_a_pushed_ragdoll_and_the_seat_empties()
    {
        var (car, driver) = Traffic();
        // Swapped after seating, so the drop has to read DriverNPC at the time of the call; the
        // Npc template has no ragdoll to throw.
        driver.DriverNPC = HumanNpc;
        driver.DropRagdoll(null, Vector3.UnitX, false, false, 0f);
        Frames(3);

        var hips = World.FindObjectsOfType<Rigidbody>().First(b => b.Object.Name == "hips");
        // The push is along +x while gravity acts along y, so falling alone could not give this
        // speed.
        Assert.True(hips.Velocity.X > 0.1f, "hips at " + hips.Velocity);
        Assert.False(PoolManager.Instance.IsInUse(driver.Object));
        Assert.Null(car.DummyDriver);
    }

    /// <summary>
    /// The car goes back to the pool two frames into an unforced get-out. The rest of the get-out
    /// must not depend on the car staying in play, or the NPC would remain kinematic and attached
    /// to it.
    /// </summary>
    [Fact]
    public void A_vehicle_pooled_during_the_get_out_still_releases_its_npc()
    {
        // Taken from the pool, unlike Traffic's car, because the test hands it back there.
        var car = PoolManager
            .Instance.GetFromPool(PooledCar, new Vector3(10f, 0f, 0f), Quaternion.Identity)!
            .GetComponent<KindVehicle>()!;
        car.VehicleSpecificPrefab = Data.Prototype.GetComponent<VehicleSpecific>();
        var driver = PoolManager.Instance.GetFromPool(Driver)!.GetComponent<DummyDriver>()!;
        driver.Object.SetParent(car.Object, keepWorldPose: false);
        driver.InitDriver(car);
        driver.InitOutOfVehicle(false, null, false);
        Frames(2);
        var npc = World.FindObjectOfType<BaseStatusNPC>()!;
        PoolManager.Instance.ReturnToPool(car.Object);
        Seconds(3f);

        Assert.False(npc.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.False(npc.GetComponent<Collider>()!.IsTrigger);
        Assert.Null(npc.Object.Parent);
        Assert.False(PoolManager.Instance.IsInUse(driver.Object));
    }

    [Fact]
    public void A_driver_killed_in_the_seat_and_forced_out_falls_at_the_corpse_point_and_his_npc_goes_back()
    {
        var (car, driver) = Traffic(HumanDriver);
        driver.DriverStatus!.Die();
        driver.InitOutOfVehicle(true, Hero, false);
        Frames(2);
        var npc = World.FindObjectOfType<HumanoidStatusNPC>()!;
        // A dead driver comes out at point 4, local (-1.5, 0, 0.8), whereas the living one forced
        // out above uses point 2.
        Assert.Equal(car.VehiclePoints.EnterFromPositions[4].Position, npc.Object.Position);
        Seconds(DummyDriver.CorpseFallAnimationLength - 0.2f);
        // The pool may have no config for a template it has not served yet, so a missing config
        // counts as zero ragdolls.
        Assert.Equal(0, PoolManager.Instance.GetConfig(Lying)?.ItemsInUse ?? 0);
        Seconds(0.4f);

        Assert.Equal(1, PoolManager.Instance.GetConfig(Lying)!.ItemsInUse);
        // The ragdoll takes the NPC's place, so both the NPC and the driver must be back in the
        // pool by now.
        Assert.False(PoolManager.Instance.IsInUse(npc.Object));
        Assert.False(PoolManager.Instance.IsInUse(driver.Object));
    }

    [Fact]
    public void A_driver_dropped_in_deep_water_floats_as_a_corpse_below_the_surface_and_his_npc_goes_back()
    {
        var (car, driver) = Traffic(HumanDriver);
        driver.DropRagdoll(null, Vector3.Zero, false, true, 5f);

        // No frame runs between the drop and these checks, so the ragdoll, the drowning component
        // and the returns to the pool must all be done within the call itself.
        Assert.Equal(1, PoolManager.Instance.GetConfig(Lying)!.ItemsInUse);
        var floating = World.FindObjectOfType<RagdollDrowning>()!;
        Assert.Equal(5f - DummyDriver.DropWaterDepth, floating.waterHight);
        Assert.Equal(0, PoolManager.Instance.GetConfig(LyingNpc)!.ItemsInUse);
        Assert.False(PoolManager.Instance.IsInUse(driver.Object));
        Assert.Null(car.DummyDriver);
        // Only a seated driver can be dropped.
        driver.DropRagdoll(null, Vector3.Zero, false, true, 5f);
        // The driver is already pooled, so the second drop must do nothing; a second ragdoll would
        // make the count 2.
        Assert.Equal(1, PoolManager.Instance.GetConfig(Lying)!.ItemsInUse);
    }
}
