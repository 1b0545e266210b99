using Sarvo.Content;

namespace Sarvo.Tests.Play.Combat;

/// <summary>Shots at a car: through its body to whoever is just behind the hit, or into the car when nobody is.</summary>
public sealed class CarShotPlayTests
{
    /// <summary>Metres from the hero to the car's middle along the crosshair's line.</summary>
    private const float CarAhead = 7.5f;

    /// <summary>Metres beyond the car's hit point where the person stands: inside the 4 m the shot passes on.</summary>
    private const float PersonBehind = 2.5f;

    [Fact]
    public void A_shot_at_a_car_hurts_the_person_within_four_metres_behind_the_hit_and_an_empty_car_sparks_and_loses_health()
    {
        using var game = ShotsGame.Start();
        var gun = game.DrawGun();
        var hero = game.HeroPlayer().Object;
        var ray = game.Targets().GetCameraScreenPointToRay();
        var flat = Vec.Normalized(ray.Direction with { Y = 0f });
        // The car broadside across the line of fire.
        var middle = hero.Position + flat * CarAhead;
        var car = PoolManager
            .Instance.GetFromPool(
                CarTemplates.Body(VehicleList.Pregunta),
                middle with
                {
                    Y = hero.Position.Y,
                },
                Quat.LookRotation(Vector3.Cross(Vec.Up, flat))
            )!
            .GetComponent<DrivableVehicle>()!;
        var status = car.GetVehicleStatus()!;
        game.RunSeconds(0.6f);

        // Nobody behind: the car takes the shot and sparks.
        var carHealth = status.Health.Current;
        var sparks = SparksHitEffect.Instance!.Object.GetComponentsInChildren<ParticleSystem>();
        Fire(game, () => status.Health.Current < carHealth, "the empty car hit");
        Assert.Contains(sparks, s => s.ParticleCount > 0);
        var shot = game.Targets().LastCastResult;
        Assert.Same(status, shot.HitEntity);

        // Someone 2.5 m beyond the hit, on the line of fire: the shot goes through the car to them.
        var person = ShotsGame.Spawn(
            NpcTemplates.Civilians[0],
            shot.HitPosition + shot.HitVector * PersonBehind,
            Vec.Yaw(-flat)
        );
        var body = person.StatusNpc!;
        game.RunSeconds(0.6f);
        carHealth = status.Health.Current;
        Fire(game, () => body.Health.Current < body.Health.Max, "the person behind the car hit");
        Assert.Equal(carHealth, status.Health.Current);
        Assert.Equal(DamageType.Bullet, body.LastDamageType);
        Assert.NotNull(gun);
        game.Check("shots at a car");
    }

    [Fact]
    public void A_shot_at_a_car_with_its_driver_in_the_seat_behind_the_hit_hurts_the_driver_and_not_the_car()
    {
        using var game = ShotsGame.Start();
        game.DrawGun();
        var hero = game.HeroPlayer().Object;
        var flat = Vec.Normalized(game.Targets().GetCameraScreenPointToRay().Direction with { Y = 0f });
        var middle = hero.Position + flat * CarAhead;
        var car = PoolManager
            .Instance.GetFromPool(
                CarTemplates.Body(VehicleList.Pregunta),
                middle with
                {
                    Y = hero.Position.Y,
                },
                Quat.LookRotation(Vector3.Cross(Vec.Up, flat))
            )!
            .GetComponent<DrivableVehicle>()!;
        var status = car.GetVehicleStatus()!;
        game.RunSeconds(0.6f);
        var carHealth = status.Health.Current;
        Fire(game, () => status.Health.Current < carHealth, "the car hit");
        var shot = game.Targets().LastCastResult;

        // A driver in the seat, the car slid along its length until his hit box sits on the line of fire.
        var driver = PoolManager.Instance.GetFromPool(SeatedDrivers.Drivers[0])!.GetComponent<DummyDriver>()!;
        // Seated as the traffic seats its drivers: on the car's origin, then posed into the seat.
        driver.Object.SetParent(car.Object, keepWorldPose: false);
        driver.Object.LocalPosition = Vector3.Zero;
        driver.Object.LocalRotation = Quaternion.Identity;
        driver.InitDriver(car);
        var box = driver.DriverStatus!;
        var onLine =
            shot.HitPosition + shot.HitVector * Vector3.Distance(shot.HitPosition, box.Object.Position);
        var slide = Vector3.Dot(onLine - box.Object.Position, car.Object.Forward) * car.Object.Forward;
        car.Object.Position += slide;
        car.Object.MarkTeleported();
        game.RunSeconds(0.6f);
        Assert.InRange(
            Vector3.Distance(shot.HitPosition, box.Object.Position),
            0f,
            TargetManager.VehiclePierceRange
        );

        carHealth = status.Health.Current;
        var driverHealth = box.Health.Current;
        Fire(game, () => box.Health.Current < driverHealth, "the driver hit through the door");
        Assert.Equal(carHealth, status.Health.Current);
        game.Check("a shot at the driver");
    }

    /// <summary>Holds fire with the captured mouse until <paramref name="done"/>, then lets go.</summary>
    private static void Fire(Playtest game, Func<bool> done, string what)
    {
        game.Host.PointerDown(PointerButton.Left);
        game.Until(done, 3f, what);
        game.Host.PointerUp(PointerButton.Left);
        game.Frames(2, "fire let go");
    }
}
