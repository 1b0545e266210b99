using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.GlobalComponent.HelpfulAds;

namespace Sarvo.Tests.Play.Combat;

/// <summary>
/// The hero drives into a wall: the crash takes the car to critical, it burns down with him inside, blows up, and
/// the wreck is cleared; the same body later drives again as traffic.
/// </summary>
public sealed class CarCrashFirePlayTests
{
    /// <summary>The car's health for the crash; no defence.</summary>
    private const float CarHealth = 100f;

    /// <summary>Speed into the wall, m/s: ten damage per m/s makes 80.</summary>
    private const float CrashSpeed = 8f;

    private const float CrashDamage = 80f;

    /// <summary>The car is sent a touch faster, m/s: the contact reads its speed after the step's drag.</summary>
    private const float DragAllowance = 0.1f;

    /// <summary>What the fire takes at once and then every second.</summary>
    private const float BurnDamage = 10f;

    /// <summary>The car's centre beside the hero: its left door in reach, m.</summary>
    private const float ParkBeside = 2.2f;

    /// <summary>Metres from the car's centre to the wall's face.</summary>
    private const float WallAhead = 4.5f;

    [Fact]
    public void Into_a_wall_at_eight_metres_a_second_the_car_burns_out_kills_the_hero_and_its_wreck_goes()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var (car, status) = SeatedInACar(game);
        var hero = game.Hero().GetComponent<Player>()!;
        var died = 0;
        PlayerDieManager.Instance!.PlayerDiedEvent += _ => died++;

        Crash(game, car, status);
        var left = status.Health.Current;
        Assert.InRange(CarHealth - BurnDamage - left, CrashDamage, CrashDamage + 1f);
        Assert.Equal(VehicleStatus.SmokeState.Critical, status.CurrentSmokeState);
        Assert.True(status.Burned);
        game.RunSeconds(0.9f);
        Assert.Equal(left, status.Health.Current);
        Assert.False(hero.Dead);
        var wreck = status.DestroyReplace!;
        var before = CombatPlay.InUse(wreck);
        game.Until(() => hero.Dead, 0.3f, "the second flame and the explosion");

        Assert.False(car.Object.ActiveInHierarchy);
        Assert.Null(game.Hero().Parent);
        Assert.Equal(before + 1, CombatPlay.InUse(wreck));
        Assert.Equal(1, died);
        game.RunSeconds(status.ReplacementDestroyTime - 0.2f);
        Assert.Equal(before + 1, CombatPlay.InUse(wreck));
        game.RunSeconds(0.4f);
        Assert.Equal(before, CombatPlay.InUse(wreck));
        Assert.Equal(1, died);

        // The body, back in the pool, is whole again when the traffic takes it.
        game.Until(() => !hero.Dead, 5f, "the resurrection");
        TrafficManager.Instance.MaxCountVehicles = 0;
        var again = PoolManager
            .Instance.GetFromPool(
                CarTemplates.Body(VehicleList.Pregunta),
                game.Hero().Position + Vec.Right * 30f,
                Quaternion.Identity
            )!
            .GetComponent<DrivableVehicle>()!;
        Assert.Same(car, again);
        var reused = again.GetVehicleStatus()!;
        Assert.False(reused.Dead);
        Assert.False(reused.Burned);
        Assert.False(reused.Immortal);
        Assert.Equal(reused.Health.Max, reused.Health.Current);
        Assert.Equal(VehicleStatus.SmokeState.None, reused.CurrentSmokeState);
        game.Check("after the car burnt out");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_repair_offer_shown_the_crash_is_absorbed_whatever_the_answer(bool accept)
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var helps = HelpfullAdsManager.Instance!;
        helps.RewardedReady = static () => true;
        helps.ShowRewarded = done => done(accept);
        var (car, status) = SeatedInACar(game);
        var hero = game.Hero().GetComponent<Player>()!;

        Crash(game, car, status);
        Assert.True(helps.Asking, "no repair offer");
        Assert.True(status.Immortal);
        Assert.Equal(CarHealth, status.Health.Current, 1);
        // The accept panel comes with the help offers; the manager hears the answer as its buttons would tell it.
        helps.SelectionChoosed(accept);
        game.RunSeconds(2f);
        Assert.False(status.Immortal);
        Assert.False(status.Burned);
        Assert.False(hero.Dead);
        Assert.True(car.Object.ActiveInHierarchy);
        game.Check("after the repair offer");
    }

    /// <summary>A car parked beside the hero, entered with E; its health set for the crash.</summary>
    private static (DrivableVehicle car, VehicleStatus status) SeatedInACar(Playtest game)
    {
        TrafficManager.Instance.MaxCountVehicles = 0;
        TrafficManager.Instance.MaxCountPedestrians = 0;
        var heroObject = game.Hero();
        var interactions = PlayerInteractionsManager.Instance!;
        var at = heroObject.Position + heroObject.Right * ParkBeside;
        var car = PoolManager
            .Instance.GetFromPool(CarTemplates.Body(VehicleList.Pregunta), at, heroObject.Rotation)!
            .GetComponent<DrivableVehicle>()!;
        game.Until(() => interactions.GetInVehicleButton!.Object.ActiveSelf, 3f, "the get-in button");
        game.Tap(Key.E).Until(() => interactions.sitInVehicle, 20f, "the hero seated");
        game.RunSeconds(1f);
        var status = car.GetVehicleStatus()!;
        status.Health.Setup(CarHealth, CarHealth);
        status.Defence.defencePrimitives.Clear();
        return (car, status);
    }

    /// <summary>A wall across the car's way, the car sent at it, run until the contact.</summary>
    private static void Crash(Playtest game, DrivableVehicle car, VehicleStatus status)
    {
        var o = car.Object;
        var forward = o.Forward with { Y = 0f };
        forward = Vector3.Normalize(forward);
        var wall = SceneObject.Create("Wall");
        wall.Layer = GameLayers.SimpleStaticObject;
        wall.SetPositionAndRotation(
            o.Position + forward * (WallAhead + 0.5f) + Vec.Up * 1f,
            Quat.LookRotation(forward)
        );
        wall.Add(new BoxCollider { Size = new Vector3(8f, 4f, 1f) });
        var body = car.MainRigidbody!;
        for (var i = 0; i < 200 && status.Health.Current >= CarHealth; i++)
        {
            body.Velocity = forward * (CrashSpeed + DragAllowance);
            body.AngularVelocity = Vector3.Zero;
            game.Frames(1);
        }
    }
}
