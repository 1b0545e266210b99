/*
 * Checks which kind of car the manager spawns at a road point: police while the player is wanted
 * and a slot is free, a transformer when one is due, and otherwise ordinary traffic. A slot is
 * held by a car or by the officer who left it, and reaching a cap starts a cool-down. Tests
 * therefore first let 1.1 s pass, set the wanted level or the transformer rate, and spawn by hand.
 * Waits of 1.05 s step just over the one-second cool-down, so a refusal after one comes from a
 * full cap.
 */
namespace Sarvo.Tests.Game.Spawning;

public sealed class VehicleSpawnTests : SpawnWorld
{
    /// <summary>Top speed of a chase car starting in the lane, m/s: the cruise speed capped at 100 km/h.</summary>
    private const float ChaseStartSpeed = 100f / 3.6f;

    /// <summary>
    /// The transformer autopilot is itself an Autopilot, so it has to be ruled out. Ordinary
    /// traffic has no autopilot and gives false.
    /// </summary>
    private static bool IsPolice(DrivableVehicle car) =>
        AutopilotOf(car) is { } a && a is not TransformerAutopilot;

    private static bool IsTransformer(DrivableVehicle car) => AutopilotOf(car) is TransformerAutopilot;

    /// <summary>
    /// One car for each full 4 points below zero: -3.9 gives none, -4 one, -8 two, and -10 still
    /// two.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-3.9f, 0)]
    [InlineData(-4f, 1)]
    [InlineData(-8f, 2)]
    [InlineData(-10f, 2)]
    public void Each_wanted_star_lets_one_police_car_come_and_then_only_ordinary_traffic(
        float relation,
        int cops
    )
    {
        LoadChase();
        Seconds(1.1f);
        Wanted(relation);
        var police = 0;
        // The cars stay out, so their slots stay taken. Four spawns are more than the highest cap
        // here, which shows what follows once it is reached.
        for (var i = 0; i < 4; i++)
            if (IsPolice(SpawnAndClear()))
                police++;
        Assert.Equal(cops, police);
    }

    [Fact]
    public void A_police_car_starts_at_speed_with_its_officer_and_every_piece_goes_back_with_it()
    {
        LoadChase();
        Seconds(1.1f);
        Wanted(-4f);
        var before = Manager.CurrentVehicleCount;
        // Not SpawnAndClear, which would hold the body still and move it before its starting speed
        // and position are read.
        Assert.True(Manager.SpawnVehicleAtPoint(South));
        var car = Manager.Object.GetComponentsInChildren<DrivableVehicle>()[^1];
        var autopilot = AutopilotOf(car)!;
        Assert.True(IsPolice(car));
        Assert.True(autopilot.IsWorking);
        Assert.Same(car, autopilot.Vehicle);
        // The dot product takes only the speed along the car's nose, so sideways motion would not
        // count: 100 / 3.6 is about 27.78 m/s.
        Assert.Equal(ChaseStartSpeed, Vector3.Dot(car.MainRigidbody!.Velocity, car.Object.Forward), 2);
        Assert.True(Vector3.Distance(autopilot.Object.Position, car.TrafficDriverPosition.Position) < 1e-3f);
        var officer = car.Object.GetComponentInChildren<DummyDriver>()!;
        Assert.True(officer.HaveDriver);
        Assert.Same(officer, car.DummyDriver);
        Assert.Equal(Faction.Police, car.GetVehicleStatus()!.Faction);
        Assert.False(Manager.CheckCopsSpawn());

        PoolManager.Instance.ReturnToPool(car);
        Assert.Equal(Faction.NoneFaction, car.GetVehicleStatus()!.Faction);
        Assert.False(autopilot.IsWorking);
        Assert.Null(autopilot.Vehicle);
        Assert.False(officer.Object.ActiveSelf);
        Assert.False(officer.HaveDriver);
        // Spawning by hand adds nothing to the count but a return takes one off, hence one less
        // than before the spawn.
        Assert.Equal(before - 1, Manager.CurrentVehicleCount);
        // The slot is free again; the cap was reached at the spawn, so the next car waits one cool-down.
        Assert.False(Manager.CheckCopsSpawn());
        Seconds(1.05f);
        Assert.True(Manager.CheckCopsSpawn());
    }

    [Fact]
    public void A_body_the_hero_left_drives_on_its_wheels_when_it_comes_back_as_a_police_car()
    {
        LoadChase();
        Seconds(1.1f);
        Wanted(-4f);
        var car = SpawnAndClear();
        // Left by the hero: parked on its substrate with the wheels off, then pooled.
        car.ChangeSubstrate(true);
        PoolManager.Instance.ReturnToPool(car);
        Seconds(1.05f);
        var again = SpawnAndClear();
        // Without the same body from the pool, the wheel checks below would prove nothing.
        Assert.Same(car, again);
        Assert.True(IsPolice(again));
        Assert.True(again.Wheels!.ActiveSelf);
        Assert.False(again.VehicleSubstrateColider!.ActiveSelf);
    }

    [Fact]
    public void After_the_police_cap_the_next_car_waits_for_a_free_slot_and_one_second()
    {
        LoadChase();
        Seconds(1.1f);
        Wanted(-8f);
        var first = SpawnAndClear();
        var second = SpawnAndClear();
        Assert.True(IsPolice(first) && IsPolice(second));
        // Two seconds outlast the cool-down, so the refusal that follows is due to the full cap
        // alone. Once the first car returns, the next spawn is police at once.
        Seconds(2f);
        Assert.False(IsPolice(SpawnAndClear()));
        PoolManager.Instance.ReturnToPool(first);
        Assert.True(IsPolice(SpawnAndClear()));
        // That spawn filled the cap again and restarted the wait. After 0.5 s a free slot is not
        // enough; at 1.1 s it is.
        Seconds(0.5f);
        PoolManager.Instance.ReturnToPool(second);
        Assert.False(IsPolice(SpawnAndClear()));
        Seconds(0.6f);
        Assert.True(IsPolice(SpawnAndClear()));
    }

    [Fact]
    public void A_police_slot_stays_with_an_officer_who_got_out_alive_and_a_dead_one_gives_it_back_at_once()
    {
        LoadChase();
        Seconds(1.1f);
        Wanted(-8f);
        // A car pooled while its officer gets out takes him along, and the slot with him.
        var early = SpawnAndClear();
        AutopilotOf(early)!.DropPassangers();
        var first = World.FindObjectOfType<BaseStatusNPC>()!;
        PoolManager.Instance.ReturnToPool(early);
        Assert.False(first.Object.ActiveInHierarchy);
        // One car of two never reached the cap, so there is no cool-down to wait for.
        Assert.True(Manager.CheckCopsSpawn());

        var alive = SpawnAndClear();
        AutopilotOf(alive)!.DropPassangers();
        Assert.True(AutopilotOf(alive)!.DriverExit);
        var officer = World.FindObjectOfType<BaseStatusNPC>()!;
        // Gives the officer time to get out and leave the car's hierarchy; until then, pooling the
        // car would take him with it.
        Seconds(3f);
        Assert.NotSame(alive.Object, officer.Object.Parent);
        PoolManager.Instance.ReturnToPool(alive);
        Assert.True(officer.Object.ActiveInHierarchy, "the officer went back with the car he had left");
        Seconds(1.05f);
        // The officer who got out still holds his slot: one car more, then the cap.
        Assert.True(IsPolice(SpawnAndClear()));
        Seconds(1.05f);
        Assert.False(Manager.CheckCopsSpawn());

        // His return frees it.
        PoolManager.Instance.ReturnToPool(officer);
        Assert.True(Manager.CheckCopsSpawn());
        var dead = SpawnAndClear();
        Assert.True(IsPolice(dead));
        // Set before the drop, which reads it to choose between an officer getting out and a
        // killed one, whose slot is freed at once.
        dead.DummyDriver!.DriverDead = true;
        AutopilotOf(dead)!.DropPassangers();
        Assert.True(AutopilotOf(dead)!.DriverWasKilled);
        PoolManager.Instance.ReturnToPool(dead);
        Seconds(1.05f);
        // Freed once by the drop, not again when the car goes back.
        Assert.True(Manager.CheckCopsSpawn());
        Assert.True(IsPolice(SpawnAndClear()));
        Seconds(1.05f);
        // Shows the single release: one slot was in use after the dead officer's car went back,
        // and the new car makes two. Had the slot been freed twice, there would still be room
        // here.
        Assert.False(Manager.CheckCopsSpawn());
    }

    [Fact]
    public void A_wanted_player_gets_police_even_when_a_transformer_car_is_due()
    {
        LoadChase();
        Seconds(1.1f);
        StatsProfile.Level = 20;
        FastSpawn();
        Wanted(-4f);
        // Both kinds are due at this point and police wins. Its one slot is then full, so the next
        // spawn falls to the transformer.
        Assert.True(IsPolice(SpawnAndClear()));
        FastSpawn();
        Assert.True(IsTransformer(SpawnAndClear()));
    }

    /// <summary>
    /// The cap is the authored count divided by 3, rounded down, times a level step: 1 up to level
    /// 8, 2 from 9, 3 from 17. At level 17, 5 gives 1 * 3 = 3 and 6 gives 2 * 3 = 6; an authored 2
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(8, 3, 1)]
    [InlineData(9, 3, 2)]
    [InlineData(16, 3, 2)]
    [InlineData(17, 3, 3)]
    [InlineData(17, 5, 3)]
    [InlineData(17, 6, 6)]
    [InlineData(1, 2, 0)]
    public void The_transformer_cap_grows_with_the_level_in_thirds_of_a_multiple_of_three(
        int level,
        int authored,
        int cap
    )
    {
        LoadChase();
        StatsProfile.Level = level;
        // Reading this property does not return what was written: the setter takes the authored
        // count, the getter scales it by level.
        Manager.TransformersMaxCount = authored;
        Assert.Equal(cap, Manager.TransformersMaxCount);
    }

    [Fact]
    public void Transformer_cars_come_without_a_seated_driver_up_to_the_cap_then_wait_a_cool_down()
    {
        LoadChase();
        // Level 9 makes the cap two, which the two spawns below fill.
        StatsProfile.Level = 9;
        Seconds(1.1f);
        FastSpawn();
        var first = SpawnAndClear();
        FastSpawn();
        var second = SpawnAndClear();
        Assert.True(IsTransformer(first) && IsTransformer(second));
        Assert.Null(first.Object.GetComponentInChildren<DummyDriver>(true));
        Assert.Equal(Faction.Transformer, first.GetVehicleStatus()!.Faction);

        PoolManager.Instance.ReturnToPool(first);
        Assert.Equal(Faction.NoneFaction, first.GetVehicleStatus()!.Faction);
        FastSpawn();
        // The returned car freed a slot, but the cap was reached a moment ago, so the cool-down
        // still holds.
        Assert.False(IsTransformer(SpawnAndClear()));
        Seconds(1.05f);
        FastSpawn();
        Assert.True(IsTransformer(SpawnAndClear()));

        // Away from a fast-spawn area the cool-down is the authored minute.
        PoolManager.Instance.ReturnToPool(second);
        Seconds(2f);
        // Called without a new stamp: the last one is two seconds old, so the manager goes back to
        // the slow rate.
        Manager.UpdateTransformerSpawnRate();
        Assert.False(IsTransformer(SpawnAndClear()));
    }

    [Fact]
    public void A_resurrected_player_gets_no_transformer_car_for_one_cool_down()
    {
        LoadChase();
        Seconds(1.1f);
        // Starts the cool-down although no transformer car has been out; the fast rate keeps it to
        // one second.
        Manager.ResetTransformersSpawnTime();
        FastSpawn();
        Assert.False(IsTransformer(SpawnAndClear()));
        Seconds(1.05f);
        FastSpawn();
        Assert.True(IsTransformer(SpawnAndClear()));
    }

    [Fact]
    public void The_first_driver_entry_of_a_vehicle_decides_and_a_missing_one_falls_back_with_a_log_line()
    {
        LoadChase();
        var other = new PrefabDistribution();
        other.Chances.Add(new PrefabDistribution.Chance { Prefab = HitBox, Percent = 100f });
        Weights.VehicleDistributions =
        [
            Weights.VehicleDistributions[0],
            new() { Vehicle = ChaseCar, Distribution = other },
        ];
        Weights.DefaultDriver = HitBox;
        // Repeated because drivers are drawn by chance: if both entries took part evenly, five
        // officers in a row would come up once in 32 runs.
        for (var i = 0; i < 5; i++)
            Assert.Same(Officer, Weights.GetVehicleDriver(ChaseCar));
        // The ordinary traffic car has no entry, so it gets the default driver and the log line.
        Assert.Same(HitBox, Weights.GetVehicleDriver(Car));
        Assert.Contains(Lines, l => l.Text == "Driver for 'TestTrafficCar' not find");
        // A pick that is no seated driver gives the default too.
        Weights.VehicleDistributions = [new() { Vehicle = ChaseCar, Distribution = other }];
        Assert.Same(HitBox, Weights.GetVehicleDriver(ChaseCar));
    }

    [Fact]
    public void A_point_without_links_or_lanes_spawns_nothing()
    {
        LoadChase();
        // This point has lanes but no links; South below has links but loses its lanes, so each
        // reason is tried alone.
        var lone = new RoadPoint { Point = new Vector3(0f, 0f, 50f), LineCount = 2 };
        Assert.False(Manager.SpawnVehicleAtPoint(lone));
        South.LineCount = 0;
        Assert.False(Manager.SpawnVehicleAtPoint(South));
        // A refused spawn must not leave a car behind under the manager.
        Assert.Empty(Manager.Object.GetComponentsInChildren<DrivableVehicle>());
    }

    /// <summary>The player was in a fast-spawn area just now: the transformer cool-down is one second.</summary>
    private void FastSpawn()
    {
        // Good only for a spawn that follows at once, so tests call this again after each wait.
        FastSpawnArea.lastTimeTriggerStay = Clock.Time;
        Manager.UpdateTransformerSpawnRate();
    }
}
