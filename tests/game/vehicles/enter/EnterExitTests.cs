/*
 * Takes the hero through entry, seat and exit by way of the interactions manager. GetIntoVehicle
 * starts a walk to the door, marked by MoveToCar, and the tests either finish it themselves with
 * Seat or let its time-out do so. While he is seated, the car's CurrentDriver is a separate hit
 * box that shares his health. The stay ends through GetOutFromVehicle, DieInCar or a fatal hit,
 * and each of these has to free the hero, the car and the skeleton. Many steps are timed, so the
 * order of calls and waits matters.
 */
namespace Sarvo.Tests.Game.Vehicles.Enter;

/// <summary>Getting into vehicles and out of them, dying inside, and the seat blending.</summary>
public sealed class EnterExitTests : EnterWorld
{
    [Fact]
    public void A_car_entry_walks_to_the_door_then_seats_the_hero_with_a_hit_box_and_the_exit_undoes_it()
    {
        var car = Vehicle(VehicleType.Car, new Vector3(3f, 0f, 0f));
        Interactions.NewNearestVehicle(car);
        Frames(10);
        Assert.True(Shown(GetIn));

        Locomotion.AnimOnGround = true;
        Interactions.GetIntoVehicle();
        Assert.True(Hero.MoveToCar);
        Assert.Same(car.VehiclePoints.EnterFromPositions[0], Hero.CarToMove);
        Assert.Equal(3f, Interactions.tweakTimeOut);
        Assert.NotNull(car.GetComponent<NavObstacle>());

        // Cleared by hand in place of an arrival at the door, since this test does not play out
        // the walk.
        Hero.MoveToCar = false;
        Seat(car);
        Assert.Same(car.Object, Hero.Object.Parent);
        var point = car.VehiclePoints.EnterFromPositions[0].Position;
        Assert.Equal(point.X, Hero.Object.Position.X, 0.01f);
        Assert.Equal(point.Z, Hero.Object.Position.Z, 0.01f);
        Assert.False(Hero.Enabled);
        Assert.True(Hero.rigidbody!.IsKinematic);
        // The driver is the hit box and not the hero. It is kept in a local because the exit
        // clears both references to it and returns it to the pool.
        var hitBox = Assert.IsType<DriverStatus>(car.CurrentDriver);
        Assert.True(hitBox.IsPlayer);
        Assert.Empty(Interactions.nearestVehicles);
        Seconds(5.1f);
        Assert.True(Shown(GetOut));
        Assert.False(Shown(GetIn));

        Interactions.GetOutFromVehicle(false);
        Assert.False(Interactions.inVehicle);
        Assert.Null(Hero.Object.Parent);
        Assert.True(Hero.Enabled);
        Assert.False(Hero.rigidbody.IsKinematic);
        // Out through the left door: the body's position plus the clear distance to the left.
        var door = car.Object.Position - car.Object.Right * car.ExitLeftMinDistance;
        Assert.Equal(door.X, Hero.Object.Position.X, 0.01f);
        Assert.Equal(door.Z, Hero.Object.Position.Z, 0.01f);
        Assert.Null(car.CurrentDriver);
        Assert.Null(Hero.InitiatedDriverStatus);
        Assert.False(PoolManager.Instance.IsInUse(hitBox.Object));
        // The hero's sensor lists the car again.
        Interactions.NewNearestVehicle(car);
        // The button for getting in comes back about 5 s after the exit: it is still hidden at 4.8
        // s and shown at 5.2 s.
        Seconds(4.8f);
        Assert.False(Shown(GetIn));
        Seconds(0.4f);
        Assert.True(Shown(GetIn));
    }

    [Fact]
    public void The_walk_to_a_door_times_out_into_the_seat_unless_the_vehicle_rolls_or_is_too_far()
    {
        Locomotion.AnimOnGround = true;
        // At 20 m the walk is given up within two frames, without seating the hero.
        var far = Vehicle(VehicleType.Car, new Vector3(-20f, 0f, 0f));
        Interactions.LastDrivableVehicle = far;
        Interactions.GetIntoVehicle();
        Frames(2);
        Assert.False(Hero.MoveToCar);

        var car = Vehicle(VehicleType.Car, new Vector3(3f, 0f, 0f));
        Interactions.LastDrivableVehicle = car;
        Interactions.GetIntoVehicle();
        // Rolling forward at 9 km/h keeps restarting the time-out.
        var body = car.MainRigidbody!;
        // Runs for 5 s in fixed steps. The speed of 2.5 m/s, which is 9 km/h, is written again
        // each time because the physics would slow the car down.
        for (var i = 0; i < (int)(5f / Clock.FixedDeltaTime); i++)
        {
            body.Velocity = new Vector3(0f, 0f, 2.5f);
            Frames(1);
        }
        Assert.True(Hero.MoveToCar);
        // After 5 s of rolling the timer is still near zero, so it was being restarted and not
        // merely paused.
        Assert.True(Hero.MoveToCarTimer < 0.1f);
        body.Velocity = Vector3.Zero;
        // Counted from the stop, 9.5 s is too short and 10.5 s is enough, which places the
        // time-out at about 10 s.
        Seconds(9.5f);
        Assert.False(Interactions.inVehicle);
        Seconds(1f);
        Assert.True(Interactions.inVehicle);
        Assert.False(Hero.MoveToCar);
        Assert.Equal(0f, Hero.MoveToCarTimer);
    }

    [Fact]
    public void The_seat_blending_has_three_seconds_even_for_a_first_helicopter_and_blocks_the_exit()
    {
        // Read before any vehicle is entered: the limit must already be set for the first one.
        Assert.Equal(3f, Interactions.tweakTimeOut);
        var copter = Vehicle(VehicleType.Copter, new Vector3(3f, 0f, 0f));
        Interactions.LastDrivableVehicle = copter;
        Locomotion.AnimOnGround = true;
        Interactions.GetIntoVehicle();
        Hero.MoveToCar = false;
        Seat(copter);

        Locomotion.tweakStart = true;
        Seconds(2.5f);
        // An exit asked for during the blending is refused, and the blending goes on.
        Interactions.GetOutFromVehicle(false);
        Assert.True(Interactions.inVehicle);
        Assert.True(Locomotion.tweakStart);
        // 2.5 + 0.6 = 3.1 s, just past the limit of 3 s. The blending then ends by itself and its
        // timer is cleared.
        Seconds(0.6f);
        Assert.False(Locomotion.tweakStart);
        Assert.Equal(0f, Interactions.tweakTimer);
    }

    [Fact]
    public void A_death_during_the_approach_and_the_blending_ends_both_and_still_gets_the_hero_out()
    {
        var car = Vehicle(VehicleType.Car, new Vector3(3f, 0f, 0f));
        Interactions.LastDrivableVehicle = car;
        Interactions.InteractionWithVehicle();
        Locomotion.tweakStart = true;
        Assert.True(Interactions.MovePlayerToVehicle);
        var hips = Interactions.CharacterHips!;
        // Puts the hips where the blending would have them, so that the death has something to
        // hand back to the skeleton.
        hips.SetParent(car.Object);

        Interactions.DieInCar();

        Assert.False(Interactions.MovePlayerToVehicle);
        Assert.False(Locomotion.tweakStart);
        Assert.False(Interactions.inVehicle);
        Assert.Same(Interactions.SkeletonOfCharacter, hips.Parent);
        Assert.Null(car.CurrentDriver);
        // The flags drop inside DieInCar, but the hero may stay attached a little longer, so his
        // parent is checked only after a wait.
        Seconds(1.2f);
        Assert.Null(Hero.Object.Parent);
    }

    [Fact]
    public void A_driver_shot_dead_at_speed_dies_once_and_is_thrown_out_once_without_waking()
    {
        SystemInfo.IsDevelopmentBuild = true;
        // Deaths in the car are counted by their log line, so the list must be listening before
        // the kill.
        var lines = new List<string>();
        Log.Sink += (_, text) => lines.Add(text);
        var car = Vehicle(VehicleType.Car, new Vector3(3f, 0f, 0f));
        Seat(car);
        // The death flow reports a death in a vehicle again.
        Hero.DiedEvent += Interactions.DieInCar;
        car.MainRigidbody!.Velocity = new Vector3(0f, 0f, 20f);

        // Kills the hit box, and the hero has to die through it.
        car.CurrentDriver!.Die();
        Seconds(2f);

        Assert.True(Hero.Dead);
        Assert.Single(lines, l => l == "Die in a car");
        // A single entry means he was thrown out once; false means without waking up afterwards.
        Assert.Equal([false], Hero.Ragdolls);
        Assert.False(Interactions.inVehicle);
    }

    [Fact]
    public void A_seated_hero_killed_by_an_ordinary_hit_leaves_through_the_vehicle_not_as_a_corpse_in_the_seat()
    {
        var car = Vehicle(VehicleType.Car, new Vector3(3f, 0f, 0f));
        Seat(car);

        // Strikes the hero directly and not his hit box, with twice his full health so that it is
        // sure to kill.
        Hero.OnHit(DamageType.Instant, null, 2f * Hero.Health.Max, Vector3.Zero, Vector3.Zero, 0f);
        Seconds(2f);

        Assert.True(Hero.Dead);
        Assert.Equal(0, Hero.Corpses);
        Assert.Equal([false], Hero.Ragdolls);
        Assert.False(Interactions.inVehicle);
        Assert.Null(Hero.Object.Parent);
        Assert.Null(car.CurrentDriver);
    }

    [Theory]
    [InlineData(10f, false)]
    [InlineData(3f, true)]
    public void A_motorcycle_whose_rider_dies_gets_its_roll_back_only_when_fast(
        float speed,
        bool rollStaysLocked
    )
    {
        var moto = Vehicle(VehicleType.Motorbike, new Vector3(3f, 0f, 0f));
        // A motorcycle's point 0 is on its +x side, point 1 on its -x side.
        var points = moto.VehiclePoints.EnterFromPositions;
        // The world's points are moved to the two sides that a motorcycle uses.
        points[0].LocalPosition = new Vector3(1.5f, 0f, 0f);
        points[1].LocalPosition = new Vector3(-1.5f, 0f, 0f);
        Seat(moto);
        var body = moto.MainRigidbody!;
        // The roll is locked first, as on an upright ride. At 10 m/s the death must release it so
        // that the bike can fall; at 3 m/s the lock stays.
        body.Locks = BodyLocks.RotationZ;
        body.Velocity = new Vector3(0f, 0f, speed);

        Interactions.DieInCar();

        Assert.Equal(rollStaysLocked, (body.Locks & BodyLocks.RotationZ) != 0);
        Assert.False(Interactions.inVehicle);
    }

    [Fact]
    public void Leaving_a_bicycle_in_deep_water_hands_the_skeleton_back_to_the_hero()
    {
        var bike = Vehicle(VehicleType.Bicycle, new Vector3(3f, 0f, 0f));
        Seat(bike);
        // Moves the character's skeleton beside the vehicle's, under the same parent. Without this
        // the exit would have nothing to undo.
        Interactions.SwitchSkeletons(true, false);
        var skeleton = Interactions.SkeletonOfCharacter!;
        Assert.Same(Interactions.SkeletonInVehicle!.Parent, skeleton.Parent);

        // The flag is set directly, so no water volume is needed.
        bike.DeepInWater = true;
        Interactions.GetOutFromVehicle(false);

        // The whole chain is restored: skeleton under the hero's model, hips under the skeleton.
        Assert.Same(Hero.rootModel, skeleton.Parent);
        Assert.Same(skeleton, Interactions.CharacterHips!.Parent);
        Assert.Null(Hero.Object.Parent);
        Assert.False(Interactions.inVehicle);
    }

    [Fact]
    public void The_skeleton_blend_follows_bones_of_the_same_name_and_snaps_at_factor_one()
    {
        // The seat needs bones called hips and spine like the hero's, because the blend pairs them
        // by name.
        var seat = SceneObject.Create("Seat");
        var seatHips = new SceneObject("hips", seat) { LocalPosition = new Vector3(0f, 0.5f, 0.2f) };
        var seatSpine = new SceneObject("spine", seatHips) { LocalRotation = Quat.Euler(40f, 0f, 0f) };
        var hips = Hero.rootModel!.Find("metarig/hips")!;
        var spine = hips.Find("spine")!;

        // One step of the blend takes two calls: the first moves the hips and puts them under the
        // seat, the second turns the bones.
        Interactions.MoveCharacterToSitPosition(hips, seatHips, 0.5f);
        Interactions.TweakingSkeleton(hips, seatHips, 0.5f);
        Assert.Same(seat, hips.Parent);
        // Half of the 40 degree bend leaves about 20 degrees, with 5 allowed either way for the
        // hero's starting pose.
        Assert.InRange(Quat.Angle(spine.Rotation, seatSpine.Rotation), 15f, 25f);

        Interactions.MoveCharacterToSitPosition(hips, seatHips, 1f);
        Interactions.TweakingSkeleton(hips, seatHips, 1f);
        Assert.Equal(seatHips.Position, hips.Position);
        Assert.True(Quat.Angle(spine.Rotation, seatSpine.Rotation) < 0.01f);
    }

    [Fact]
    public void A_shot_at_the_seated_hero_hurts_the_hero_and_healing_heals_both()
    {
        var car = Vehicle(VehicleType.Car, new Vector3(3f, 0f, 0f));
        // Set before seating, because the hit box takes over the hero's health when he sits down.
        Hero.Health.Setup(100f, 100f);
        Seat(car);
        var hitBox = Hero.InitiatedDriverStatus!;
        Assert.Equal(100f, hitBox.Health.Current);

        // The hit lands on the box, yet the 30 points and the damage type must show on the hero:
        // 100 − 30 = 70.
        hitBox.OnHit(DamageType.Bullet, null, 30f, Vector3.Zero, Vector3.Zero, 0f);
        Assert.Equal(70f, Hero.Health.Current);
        Assert.Equal(DamageType.Bullet, Hero.LastDamageType);

        // Healing goes the other way, from the hero to the box. 70 + 20 = 90 on both shows that
        // they stay equal.
        Hero.AddHealth(20f);
        Assert.Equal(90f, Hero.Health.Current);
        Assert.Equal(hitBox.Health.Current, Hero.Health.Current);
    }
}
