/*
 * Checks how damage to a vehicle turns into smoke, fire, destruction, crime and offers of help.
 * The tests call OnHit on the status of a car with 400 health and then read its state. A fatal hit
 * runs to its end inside that call, so the body is already pooled and its status reset when the
 * checks run. Where the hero's own car matters, the tests set fields of PlayerInteractionsManager,
 * and offers are answered through SelectionChoosed on the manager that ReadyHelps builds.
 */
using SarvoGame.GlobalComponent.HelpfulAds;

namespace Sarvo.Tests.Game.Vehicles;

public sealed class VehicleStatusTests : VehicleWorld
{
    private static readonly Template Smoke = new("TestSmoke", r => r.AddComponent<ParticleSystem>());

    /// <summary>
    /// Fills in the smoke list that the car template leaves empty, so call it before the first hit.
    /// Medium has no entry, which means that state is also tested without a particle of its own.
    /// </summary>
    private VehicleStatus Status(DrivableVehicle car)
    {
        var status = car.GetVehicleStatus()!;
        status.CarSmokes =
        [
            new() { SmokeState = VehicleStatus.SmokeState.Low, SmokeParticle = Smoke },
            new() { SmokeState = VehicleStatus.SmokeState.Critical, SmokeParticle = Smoke },
        ];
        return status;
    }

    /// <summary>
    /// Health is compared as a share rounded to one decimal: 0.75 counts as 0.8, 0.74 as 0.7, 0.26
    /// as 0.3 and 0.25 as 0.2. That is why a hundredth is enough to change the state in the first
    /// and last pairs.
    /// </summary>
    [Theory]
    [InlineData(0.75f, VehicleStatus.SmokeState.None, false)]
    [InlineData(0.74f, VehicleStatus.SmokeState.Low, false)]
    [InlineData(0.26f, VehicleStatus.SmokeState.Medium, false)]
    [InlineData(0.25f, VehicleStatus.SmokeState.Critical, true)]
    public void Smoke_follows_the_rounded_health_and_critical_damage_sets_the_car_on_fire(
        float left,
        VehicleStatus.SmokeState smoke,
        bool burns
    )
    {
        var car = Take(Car);
        var status = Status(car);
        Frames();
        // The damage is worked back from the share to be left. For 0.25 it is 300, which leaves
        // 100, and the first bite of the fire makes that 90.
        status.OnHit(DamageType.Bullet, null, 400f * (1f - left), car.Object.Position, Vector3.UnitZ, 0f);
        Assert.Equal(smoke, status.CurrentSmokeState);
        Assert.Equal(burns, status.Burned);
        // The fire bites at once, then every second.
        var expected = 400f * left - (burns ? 10f : 0f);
        Assert.Equal(expected, status.Health.Current, 2);
        // Just over a second holds exactly one more bite, so the burning car goes from 90 to 80
        // and the others stay as they were.
        Seconds(1.01f);
        Assert.Equal(expected - (burns ? 10f : 0f), status.Health.Current, 2);
    }

    [Fact]
    public void A_repaired_car_stops_burning_and_smokes_less()
    {
        var car = Take(Car);
        var status = Status(car);
        Frames();
        // 320 leaves 80 of 400, a share of 0.2, which is critical. The fire's first bite then
        // takes it to 70.
        status.OnHit(DamageType.Bullet, null, 320f, car.Object.Position, Vector3.UnitZ, 0f);
        Assert.True(status.Burned);
        // 70 + 300 = 370, a share that rounds to 0.9, above the smoking states.
        status.Repair(300f);
        Assert.False(status.Burned);
        Assert.Equal(VehicleStatus.SmokeState.None, status.CurrentSmokeState);
        var health = status.Health.Current;
        // Two seconds would show further bites if the fire were still running.
        Seconds(2f);
        Assert.Equal(health, status.Health.Current);
    }

    [Fact]
    public void A_destroyed_car_kills_its_driver_leaves_a_wreck_and_goes_back_to_the_pool_ready_for_reuse()
    {
        var car = Take(Car);
        var status = Status(car);
        var driver = SceneObject.Create("Driver").AddComponent<HitEntity>();
        driver.Initialization(true);
        car.CurrentDriver = driver;
        Frames();
        // More than the full 400, so one hit destroys the car. The driver's death, the return of
        // the body and the wreck all follow before OnHit returns.
        status.OnHit(DamageType.Explosion, null, 1000f, car.Object.Position, Vector3.UnitZ, 0f);
        Assert.True(driver.Dead);
        Assert.False(Pool.IsInUse(car.Object));
        var wreck = Pool.GetConfig(Wreck)!;
        Assert.Equal(1, wreck.ItemsInUse);
        // The status belongs to the pooled body, so it must be alive and at full health again for
        // the next user.
        Assert.False(status.Dead);
        Assert.Equal(400f, status.Health.Current);

        // The wreck has its own lifetime, read from the status so that the test follows the value
        // in use.
        Seconds(status.ReplacementDestroyTime + 0.1f);
        Assert.Equal(0, wreck.ItemsInUse);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_wreck_throws_its_wheels_off_and_puts_them_back_recording_their_places_only_once()
    {
        var wreck = Pool.GetFromPool(Wreck, new Vector3(0f, 0.5f, 0f), Quaternion.Identity)!
            .GetComponent<DestroyedCar>()!;
        // Read before Init, which takes the wheels off their parent; the check after the wait
        // compares against it.
        var place = wreck.LeftWheels[0].Object.LocalPosition;
        wreck.Init();
        Assert.Null(wreck.LeftWheels[0].Object.Parent);
        // One record for each wheel: one on the left, one on the right.
        Assert.Equal(2, wreck.startedTranforms.Count);
        wreck.DeInitWithDelay(0.5f);
        Seconds(0.6f);
        Assert.Same(wreck.Object, wreck.LeftWheels[0].Object.Parent);
        Assert.Equal(place, wreck.LeftWheels[0].Object.LocalPosition);
        Assert.False(Pool.IsInUse(wreck.Object));

        // The same component comes back with its records still in it, so a second Init must reuse
        // them. Recording again would raise the count, or store places from a later state.
        var again = Pool.GetFromPool(Wreck)!.GetComponent<DestroyedCar>()!;
        Assert.Same(wreck, again);
        again.Init();
        Assert.Equal(2, again.startedTranforms.Count);
    }

    [Fact]
    public void Shooting_someone_elses_car_attacks_its_driver_but_hits_on_the_heros_own_car_are_no_crime()
    {
        var car = Take(Car);
        var status = Status(car);
        var driver = SceneObject.Create("Driver").AddComponent<HitEntity>();
        driver.Faction = Faction.Civilian;
        driver.Initialization(true);
        car.CurrentDriver = driver;
        Frames();
        var factions = FactionsManager.Instance;
        // The world makes police and civilians friends, so the hero's shot at a civilian's car
        // costs him one point with the police.
        status.OnHit(DamageType.Bullet, Hero, 10f, car.Object.Position, Vector3.UnitZ, 0f);
        Assert.Equal(-1f, factions.GetPlayerRelationsValue(Faction.Police));

        var own = Take(PlainCar, new Vector3(6f, 0f, 0f));
        var ownStatus = Status(own);
        // A driver of its own: a crime counts once per victim, so the first could not show a second one.
        var seated = SceneObject.Create("Seated").AddComponent<HitEntity>();
        seated.Faction = Faction.Civilian;
        seated.Initialization(true);
        own.CurrentDriver = seated;
        var interactions = PlayerInteractionsManager.Instance!;
        // These two fields make the car the hero's own: he is in a vehicle, and this is the last
        // one.
        interactions.inVehicle = true;
        interactions.LastDrivableVehicle = own;
        Frames();
        ownStatus.OnHit(DamageType.Bullet, Hero, 10f, own.Object.Position, Vector3.UnitZ, 0f);
        // Still the −1 from the first car. The health of 390 below proves that this hit landed and
        // was merely not counted as a crime.
        Assert.Equal(-1f, factions.GetPlayerRelationsValue(Faction.Police));
        Assert.Equal(390f, ownStatus.Health.Current);
    }

    /// <summary>A repair offer that notes whether it was granted.</summary>
    private sealed class RepairOffer : HelpfulAds
    {
        public override HelpfullAdsType HelpType() => HelpfullAdsType.VehicleRepair;
    }

    /// <summary>A help manager whose ads are always ready and always watched to the end.</summary>
    private static HelpfullAdsManager ReadyHelps()
    {
        // Both offers hang under the manager's object. ShowRewarded reports success at once, so
        // accepting an offer is settled within the call that answers it.
        var root = SceneObject.Create("Helps");
        new SceneObject("Repair", root).AddComponent<RepairOffer>();
        new SceneObject("Heal", root).AddComponent<HealingAds>();
        var helps = root.Add(
            new HelpfullAdsManager
            {
                RewardedReady = static () => true,
                ShowRewarded = static done => done(true),
            }
        );
        return helps;
    }

    /// <summary>The hero sits in <paramref name="car"/>.</summary>
    private static void Seat(DrivableVehicle car)
    {
        // Only the two fields are set. The hero is not moved, no controller is taken, and the
        // car's CurrentDriver stays as it was.
        var interactions = PlayerInteractionsManager.Instance!;
        interactions.inVehicle = true;
        interactions.LastDrivableVehicle = car;
    }

    [Fact]
    public void The_heros_car_is_offered_a_repair_by_the_hit_that_would_make_it_critical_and_is_spared_until_the_answer()
    {
        var helps = ReadyHelps();
        var car = Take(Car);
        var status = Status(car);
        Seat(car);
        Frames();
        // Half the health is left, well above critical, so the hit counts in full and nothing is
        // offered.
        status.OnHit(DamageType.Bullet, null, 200f, car.Object.Position, Vector3.UnitZ, 0f);
        Assert.False(helps.Asking);
        Assert.Equal(200f, status.Health.Current);

        // 200 − 110 leaves 0.225, which rounds to 0.2: critical.
        status.OnHit(DamageType.Bullet, null, 110f, car.Object.Position, Vector3.UnitZ, 0f);
        // The hit that raised the offer is held back: health stays at 200 and no fire starts while
        // the question is open.
        Assert.True(helps.Asking);
        Assert.Equal(200f, status.Health.Current);
        Assert.False(status.Burned);

        // Refusing ends the protection. The same hit now counts: 200 − 110 = 90, less 10 for the
        // fire, gives 80.
        helps.SelectionChoosed(false);
        Assert.False(status.Immortal);
        status.OnHit(DamageType.Bullet, null, 110f, car.Object.Position, Vector3.UnitZ, 0f);
        // The fire bites at once.
        Assert.Equal(80f, status.Health.Current);
        Assert.True(status.Burned);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_heros_robot_car_neither_smokes_nor_burns_and_lives_on_when_the_rescue_is_taken(
        bool accepted,
        bool dies
    )
    {
        var helps = ReadyHelps();
        var car = Take(Car, new Vector3(5f, 0f, 0f));
        var status = Status(car);
        Hero.IsTransformer = true;
        Seat(car);
        Frames();
        // 100 of 400 would be critical with fire on an ordinary car. The transformer flag
        // suppresses smoke, fire and repair offer alike.
        status.OnHit(DamageType.Bullet, null, 300f, car.Object.Position, Vector3.UnitZ, 0f);
        Assert.False(helps.Asking, "the robot car is offered no repair");
        Assert.Equal(VehicleStatus.SmokeState.None, status.CurrentSmokeState);
        Assert.False(status.Burned);

        // 300 is more than the 100 left, so this hit would kill. The rescue is offered instead,
        // and death waits for the answer.
        status.OnHit(DamageType.Bullet, null, 300f, car.Object.Position, Vector3.UnitZ, 0f);
        Assert.True(helps.Asking);
        Assert.False(status.Dead);
        helps.SelectionChoosed(accepted);
        // A vehicle that dies is blown up and back in the pool, its status ready for the next use.
        Assert.Equal(!dies, Pool.IsInUse(car.Object));
        Assert.False(status.Dead);
    }

    [Fact]
    public void The_hero_in_an_exploding_car_is_put_out_to_its_left_and_dies()
    {
        var car = Take(Car, new Vector3(5f, 0f, 0f));
        var status = Status(car);
        Hero.Initialization(true);
        // Without keeping the world pose, the hero's local position is read relative to the car,
        // which carries him over to x = 5.
        Hero.Object.SetParent(car.Object, keepWorldPose: false);
        var interactions = PlayerInteractionsManager.Instance!;
        interactions.inVehicle = true;
        interactions.sitInVehicle = true;
        Frames();
        status.OnHit(DamageType.Explosion, null, 1000f, car.Object.Position, Vector3.UnitZ, 0f);
        Assert.Null(Hero.Object.Parent);
        // The car stands at x = 5 and is not turned, so its left is −x, and the hero lands 1 m
        // that way at x = 4. Height is left out of the comparison.
        Assert.Equal(new Vector3(4f, 0f, 0f), Hero.Object.Position with { Y = 0f });
        Assert.True(Hero.Dead);
        Assert.False(interactions.inVehicle);
        Assert.False(interactions.sitInVehicle);
    }
}
