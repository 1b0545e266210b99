using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Streets;

/// <summary>The driver hero pulls a traffic car's driver out, and drives the car away through its gears.</summary>
public sealed class CarjackPlayTests
{
    /// <summary>Index of the enter point the pulled-out driver is put at.</summary>
    private const int PulledTo = 2;

    /// <summary>Least distance of a car waiting behind the blocker, metres.</summary>
    private const float Ahead = 9f;

    /// <summary>Frames of full throttle held on the top speed, and how near it counts as on it, km/h.</summary>
    private const int TopSpeedFrames = 50;
    private const float TopSpeedMargin = 3f;

    /// <summary>Seconds between two gear changes: the top speed over six bands of 0.7 of it over five, s.</summary>
    private const float ShiftPause = 5f / (0.7f * CarController.GearsCount);

    [Fact]
    public void A_carjack_pulls_the_driver_out_angers_the_police_and_the_taken_car_shifts_gears_and_brakes()
    {
        using var street = new StreetGame();
        var game = street.Game;
        var interactions = street.Interactions;
        game.Place(street.Sidewalk(), street.Heading);
        var driver = street.SpawnTraffic();
        var car = driver.Vehicle!;
        game.RunSeconds(TrafficDriver.CalculateStartSpeedTime + 0.5f);

        // A parked car in its lane holds it up.
        Vector3 Lane() => Vec.Normalized((driver.Target - driver.StartLine) with { Y = 0f });
        game.Until(
            () =>
                Vector3.Distance(car.Object.Position, driver.Target) > 40f
                && Vector3.Dot(car.Object.Forward, Lane()) > 0.99f,
            30f,
            "a long lane segment ahead"
        );
        var lane = Lane();
        var start = driver.StartLine with { Y = 0f };
        var along = Vector3.Dot((car.Object.Position with { Y = 0f }) - start, lane);
        var ahead = MathF.Max(
            Ahead,
            car.MainRigidbody!.Velocity.Length() * TrafficDriver.CollideTriggerSpeedCoef
        );
        var blocker = street.Park(VehicleList.Van, start + lane * (along + ahead + 3f));
        blocker.Object.Rotation = Quat.LookRotation(lane);
        blocker.Object.MarkTeleported();
        game.Until(
            () => driver.RoadBlocked && car.MainRigidbody!.Velocity.Length() < 0.1f,
            20f,
            "the car waiting"
        );
        var npcDriver = car.DummyDriver!;
        Assert.NotNull(npcDriver);
        Assert.Same(npcDriver.DriverStatus, car.CurrentDriver);

        // The hero, 4 m off its left door, takes it.
        game.Place(car.Object.Position with { Y = 0.1f } - car.Object.Right * 4f, Vec.Yaw(car.Object.Right));
        game.Until(
            () =>
                interactions.GetInVehicleButton!.Object.ActiveSelf && interactions.LastDrivableVehicle == car,
            3f,
            "the car's get-in button"
        );
        var police = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        game.Tap(Key.E);
        var point = car.VehiclePoints.EnterFromPositions[PulledTo];
        BaseNPC? pulled = null;
        var pulledAt = 0f;
        game.Until(
            () =>
            {
                pulled ??= NpcAt(point.Position);
                if (pulled != null && pulledAt == 0f)
                    pulledAt = Clock.Time;
                return pulled != null;
            },
            15f,
            "the driver pulled out to the point"
        );
        var npcBody = pulled!.Object.GetComponent<Rigidbody>();
        Assert.True(npcBody == null || npcBody.IsKinematic, "the pulled driver is free at once");
        game.Until(() => npcBody == null || !npcBody.IsKinematic, 4f, "the pulled driver free");
        Assert.InRange(Clock.Time - pulledAt, 2.5f, 3.5f);
        Assert.Equal(police - 1f, FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police), 3);

        game.Until(() => interactions.sitInVehicle, 10f, "the hero seated");
        Assert.Same(street.Player.InitiatedDriverStatus, car.CurrentDriver);
        Assert.True(
            TakeCarPlayTests.Shown(car.VehicleSpecificPrefab!.Name.ToString()),
            "no model name in the log"
        );
        var seatedAt = Clock.Time;
        game.Until(() => interactions.GetOutVehicleButton!.Object.ActiveSelf, 7f, "the get-out button");
        PoolManager.Instance.ReturnToPool(blocker);

        // Throttle: gear 1 past one gear band, gear 2 one shift pause later; the push ends at the top speed. Back:
        // the tail lights.
        var controller = Assert.IsType<CarController>(car.controller);
        var band = 0.7f * controller.CalcMaxSpeed(false) / (CarController.GearsCount - 1);
        var gearTwoAt = -1f;
        var bandAt = -1f;
        var gearTwoTime = -1f;
        var fastest = 0f;
        var atTop = 0;
        // The taken car goes to the start of the long street, in its right lane, so that it has room to speed up.
        var road = street.Street;
        var right = road.AlongX ? -Vector3.UnitZ : Vector3.UnitX;
        var startAt = road.PointAt(road.From + 10f) + right * road.Profile.CarriagewayHalfWidth * 0.5f;
        car.Object.SetPositionAndRotation(
            startAt with
            {
                Y = car.Object.Position.Y,
            },
            Quat.Euler(0f, street.Heading, 0f)
        );
        car.Object.MarkTeleported();
        car.MainRigidbody!.Velocity = Vector3.Zero;
        game.Frames(5, "the car at the street's start");
        game.Host.Press(Key.W);
        // Up to the top speed and a second on it: long enough to see the push end, short of the end of the street.
        for (var i = 0; i < 600 && atTop < TopSpeedFrames; i++)
        {
            game.Frames(1, "throttle");
            var kmh = controller.CalcSpeedKmh();
            fastest = MathF.Max(fastest, kmh);
            if (kmh > controller.CalcMaxSpeed(false) - TopSpeedMargin)
                atTop++;
            if (controller.CurrentGear < 1)
                Assert.True(kmh <= band + 1f, $"gear 0 at {kmh:F1} km/h");
            if (kmh > band && bandAt < 0f)
                bandAt = Clock.Time;
            if (controller.CurrentGear >= 2 && gearTwoAt < 0f)
            {
                gearTwoAt = kmh;
                gearTwoTime = Clock.Time;
            }
        }
        game.Host.Release(Key.W);
        Assert.True(gearTwoAt > band, $"gear 2 at {gearTwoAt:F1} km/h");
        Assert.InRange(gearTwoTime - bandAt, ShiftPause - 0.1f, ShiftPause + 0.1f);
        Assert.True(fastest < controller.CalcMaxSpeed(false) + 5f, $"pushed on to {fastest:F0} km/h");
        Assert.True(car.Object.Up.Y > 0.9f, "the car tipped");
        Assert.False(car.DeepInWater, "the car ran into the water");
        var lights = car.GetComponentInChildren<CarSpecific>()!.Taillights;
        game.Host.Press(Key.S);
        game.Frames(10);
        Assert.NotEmpty(lights);
        Assert.All(lights, l => Assert.True(l.ActiveInHierarchy, "a tail light is dark while braking"));
        game.Host.Release(Key.S);
        Assert.Same(street.Player.InitiatedDriverStatus, car.CurrentDriver);
        Assert.True(Clock.Time - seatedAt > 5f);
        game.Check("a carjack");
    }

    private static BaseNPC? NpcAt(Vector3 point)
    {
        foreach (var root in World.Current.ActiveScene.Roots)
        foreach (var npc in root.GetComponentsInChildren<BaseNPC>())
            if (Vector3.Distance(npc.Object.Position, point) < 1f)
                return npc;
        return null;
    }
}
