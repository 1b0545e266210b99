using Sarvo.Content;
using Sarvo.Tests.Play.Hero;
using Sarvo.Tests.Play.Streets;

namespace Sarvo.Tests.Play.Combat;

/// <summary>
/// The driver takes an occupied traffic car: he slides onto the pull-out point, the driver is dragged out and the
/// police think worse of him about 3 s later. Shot dead in the seat, he dies once and comes back whole, free of
/// the seat and the stars, and walks.
/// </summary>
public sealed class CarjackDeathPlayTests
{
    /// <summary>Index of the enter point the hero takes when he pulls a driver out.</summary>
    private const int PullOutPoint = 3;

    /// <summary>Index of the enter point the pulled-out driver is put at.</summary>
    private const int PulledTo = 2;

    /// <summary>How near the hero comes to the pull-out point, m.</summary>
    private const float AtPoint = 0.3f;

    /// <summary>A parked van this far ahead keeps the traffic car waiting, m.</summary>
    private const float BlockerAhead = 9f;

    /// <summary>The police relation the hero starts from: one star, so that the death has a wanted level to clear.</summary>
    private const float Wanted = -5f;

    /// <summary>One bullet's damage, and how many frames the shooter keeps firing at the seat.</summary>
    private const float BulletDamage = 25f;
    private const int Volley = 50;

    /// <summary>Seconds after the resurrection by which the hero is whole and on his feet.</summary>
    private const float AfterResurrection = 5f;

    [Fact]
    public void A_carjack_angers_the_police_late_and_a_death_in_the_taken_car_is_one_clean_death()
    {
        using var street = new StreetGame();
        var game = street.Game;
        var hero = street.Player;
        var factions = FactionsManager.Instance;
        var driver = street.SpawnTraffic();
        var car = driver.Vehicle!;
        var blocker = street.Park(
            VehicleList.Van,
            car.Object.Position with { Y = 0f } + car.Object.Forward * BlockerAhead
        );
        blocker.Object.Rotation = car.Object.Rotation;
        blocker.Object.MarkTeleported();
        game.Place(car.Object.Position with { Y = 0.1f } - car.Object.Right * 4f, Vec.Yaw(car.Object.Right));
        game.Until(
            () =>
                street.Interactions.GetInVehicleButton!.Object.ActiveSelf
                && street.Interactions.LastDrivableVehicle == car,
            3f,
            "the car's get-in button"
        );
        Assert.NotNull(car.DummyDriver);
        factions.ChangePlayerRelations(
            Faction.Police,
            Wanted - factions.GetPlayerRelationsValue(Faction.Police)
        );
        Assert.Equal(1, factions.PoliceStars);

        game.Tap(Key.E);
        var slideTo = car.VehiclePoints.EnterFromPositions[PullOutPoint];
        var pulledTo = car.VehiclePoints.EnterFromPositions[PulledTo];
        var reached = false;
        BaseNPC? pulled = null;
        var pulledAt = 0f;
        game.Until(
            () =>
            {
                reached |= Vector3.Distance(street.Hero.Position, slideTo.Position) < AtPoint;
                if (pulled == null)
                {
                    pulled = NpcNear(pulledTo.Position);
                    pulledAt = Clock.Time;
                }
                return pulled != null && reached;
            },
            15f,
            "the hero at the pull-out point and the driver out"
        );
        game.Until(
            () => factions.GetPlayerRelationsValue(Faction.Police) < Wanted - 0.5f,
            5f,
            "the police told of the carjack"
        );
        Assert.InRange(Clock.Time - pulledAt, 2.5f, 3.5f);
        Assert.Equal(Wanted - 1f, factions.GetPlayerRelationsValue(Faction.Police), 3);
        game.Until(() => street.Interactions.sitInVehicle, 10f, "the hero seated");

        var died = 0;
        PlayerDieManager.Instance!.PlayerDiedEvent += _ => died++;
        var seat = hero.InitiatedDriverStatus!;
        // The shooter keeps firing at the seat after the hero has died in it.
        for (var i = 0; i < Volley && seat.Object.ActiveInHierarchy; i++)
        {
            seat.OnHit(
                DamageType.Bullet,
                pulled!.StatusNpc,
                BulletDamage,
                seat.Object.Position,
                Vector3.Zero,
                0f
            );
            game.Frames(1, "shooting the seat");
        }
        Assert.Equal(1, died);
        game.Until(() => died == 1 && !hero.Dead, 10f, "the resurrection");
        game.RunSeconds(AfterResurrection);

        Assert.Equal(1, died);
        Assert.False(hero.Dead);
        Assert.Null(hero.GetCurrentRagdoll());
        Assert.True(street.Hero.ActiveInHierarchy);
        Assert.Null(street.Hero.Parent);
        Assert.False(street.Interactions.inVehicle);
        Assert.Equal(hero.Health.Max, hero.Health.Current);
        Assert.Equal(0, factions.PoliceStars);
        Assert.Equal(0f, factions.GetPlayerRelationsValue(Faction.Police));
        var stand = street.Hero.Position;
        game.Hold(Key.W, 1.5f);
        Assert.True(Vector3.Distance(stand, street.Hero.Position) > 1f, "the hero does not walk");
        game.Check("after a death in a taken car");
    }

    private static BaseNPC? NpcNear(Vector3 point)
    {
        foreach (var root in World.Current.ActiveScene.Roots)
        foreach (var npc in root.GetComponentsInChildren<BaseNPC>())
            if (Vector3.Distance(npc.Object.Position, point) < 1f)
                return npc;
        return null;
    }
}
