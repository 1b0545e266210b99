/*
 * Runs deaths through the shipped game frame by frame, each test starting its own game as the
 * driver and ending with a check of that game. Damage goes in through OnHit on the hero, on the
 * status that stands for him while he drives, or on the car. The tests then wait on conditions
 * with a time limit, or run a fixed time, and read the outcome from the shared PlayerDieManager.
 * Order matters: values to compare with are read, and event handlers attached, before the fatal
 * hit.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Character.Modes;

namespace Sarvo.Tests.Play.Combat;

/// <summary>
/// The hero's death in the shipped game: the black screen with its message, the hospital and its price, the dead
/// camera over the body, the streets around it cleared; and a death in a car that leaves the hero whole.
/// </summary>
public sealed class DeathPlayTests
{
    /// <summary>
    /// Looked up on each use instead of stored, so a test gets the manager of the game now running.
    /// Use it only after HeroGame.Start.
    /// </summary>
    private static PlayerDieManager Deaths => PlayerDieManager.Instance!;

    /// <summary>
    /// One bullet worth ten times the full health, so a single call kills at any current health.
    /// Without an attacker given, the hit belongs to nobody.
    /// </summary>
    private static void Kill(Player hero, HitEntity? by = null) =>
        hero.OnHit(DamageType.Bullet, by, 10f * hero.Health.Max, hero.Object.Position, Vector3.Zero, 0f);

    [Fact]
    public void A_shot_hero_comes_back_at_the_hospital_behind_the_black_screen_pays_and_plays_on()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var hero = game.Hero().GetComponent<Player>()!;
        // The later balance of 200 pins the price: 700 in, 500 taken at the hospital. The drowning
        // test, which charges nothing, ends with the whole 700.
        hero.ChangeMoney(700);
        var hospital = Deaths.HospitalRessurectPoint!.Position;
        Kill(hero);
        Assert.True(hero.Dead);

        game.Until(() => !hero.Dead, 1f, "the hero standing again");
        Assert.True(Vector3.Distance(hospital, hero.Object.Position) < 1f, "not at the hospital");
        Assert.Equal(200f, hero.stats!.money.Current);
        // Must follow the resurrection directly: the hero is moved while the screen is still fully
        // black, so the player never sees the jump. Any waiting before this line could let the
        // fade begin.
        Assert.Equal(1f, Deaths.Links.BlackScreen!.Color.A, 3);
        game.Until(
            () => Deaths.Links.DeadMessageText!.Value == DeathSetup.DeadMessage,
            5f,
            "the message typed"
        );
        game.Until(() => Deaths.Links.BlackScreen!.Color.A <= 0f, 8f, "the fade back");
        // The picture clearing is not yet the end of the sequence; the flag may drop up to three
        // seconds later, and only then is the normal camera expected back.
        game.Until(() => !Deaths.DeadEventTriggered, 3f, "the end of the sequence");
        Assert.IsType<ThirdPersonCameraMode>(game.Cameras().GetCameraMode());

        // Standing at the hospital does not prove that control came back, so a held key has to
        // move him more than a metre in 1.5 s.
        var at = hero.Object.Position;
        game.Hold(Key.W, 1.5f);
        Assert.True(
            Vector3.Distance(at, hero.Object.Position) > 1f,
            "the hero does not walk after the death"
        );
        game.Check("after the death sequence");
    }

    [Fact]
    public void The_dead_camera_circles_the_body_half_a_radian_a_second_fifty_degrees_down()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var hero = game.Hero().GetComponent<Player>()!;
        // A slow fade keeps the body in view long enough to watch the camera.
        Deaths.FadeSpeed = 0.001f;
        Kill(hero);
        var cameras = game.Cameras();
        Assert.IsType<DeadCameraMode>(cameras.GetCameraMode());
        // During the blend the view is still on its way from the previous camera, and its angles
        // would not be the dead camera's own. The half second after it lets the circling settle
        // before measuring.
        game.Until(() => !cameras.InTransition, 3f, "the blend to the dead camera");
        game.RunSeconds(0.5f);

        var view = game.Cameras().ViewCamera!.Object;
        // Heading in radians on the ground plane, zero along +Z. The view object stays the same,
        // so reading its Forward again two seconds later gives the new heading.
        var yaw = MathF.Atan2(view.Forward.X, view.Forward.Z);
        game.RunSeconds(2f);
        // The shortest signed difference, in degrees, keeps the crossing of 180 harmless: from 170
        // to -132.7 is a turn of 57.3, not -302.7.
        var turned = Mathx.DeltaAngle(
            yaw * Mathx.Rad2Deg,
            MathF.Atan2(view.Forward.X, view.Forward.Z) * Mathx.Rad2Deg
        );
        // Two seconds at half a radian a second make 1 radian, about 57.3 degrees. The sign counts
        // too, so circling the other way fails.
        Assert.Equal(1f, turned * Mathx.Deg2Rad, 2);
        // A unit vector pitched 50 degrees down has a height of -sin 50, about -0.766, whatever
        // its heading.
        Assert.Equal(-MathF.Sin(50f * Mathx.Deg2Rad), view.Forward.Y, 3);
        game.Check("the dead camera");
    }

    /// <summary>Distance of the parked car's centre to the hero's side, m: its left door within his reach.</summary>
    private const float ParkBeside = 2.2f;

    [Fact]
    public void Shot_dead_in_a_car_the_hero_is_whole_and_controllable_at_the_hospital_five_seconds_later()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var heroObject = game.Hero();
        var hero = heroObject.GetComponent<Player>()!;
        var interactions = PlayerInteractionsManager.Instance!;
        // The car stands to the hero's right and shares his rotation, so its left side faces him.
        var at = heroObject.Position + heroObject.Right * ParkBeside;
        PoolManager.Instance.GetFromPool(CarTemplates.Body(VehicleList.Pregunta), at, heroObject.Rotation);
        game.Until(() => interactions.GetInVehicleButton!.Object.ActiveSelf, 3f, "the get-in button");
        game.Tap(Key.E).Until(() => interactions.sitInVehicle, 20f, "the hero seated");
        // Counted from before the hit, so that a death reported twice, once for the driver and
        // once for the hero, would show as 2.
        var died = 0;
        PlayerDieManager.Instance!.PlayerDiedEvent += _ => died++;

        // While he drives, hits land on this separate status, not on the hero's own. The two
        // asserts after the hit run without a frame in between, so death and leaving the car must
        // both happen inside OnHit.
        var proxy = hero.InitiatedDriverStatus!;
        proxy.OnHit(DamageType.Bullet, null, 10f * proxy.Health.Max, proxy.Object.Position, Vector3.Zero, 0f);
        Assert.True(hero.Dead);
        Assert.False(interactions.inVehicle);
        // A fixed run, not a wait for a condition: everything below must already hold after five
        // seconds.
        game.RunSeconds(5f);

        Assert.Equal(1, died);
        Assert.False(hero.Dead);
        Assert.Null(hero.GetCurrentRagdoll());
        Assert.True(heroObject.ActiveInHierarchy);
        // A hero still parented to the car would move, or be switched off, along with it.
        Assert.Null(heroObject.Parent);
        Assert.Equal(hero.Health.Max, hero.Health.Current);
        var hospital = PlayerDieManager.Instance.HospitalRessurectPoint!.Position;
        Assert.True(Vector3.Distance(hospital, heroObject.Position) < 2f, "not at the hospital");
        var stand = heroObject.Position;
        game.Hold(Key.W, 1.5f);
        Assert.True(Vector3.Distance(stand, heroObject.Position) > 1f, "the hero does not walk");
        game.Check("after a death in a car");
    }

    [Fact]
    public void A_burning_car_explodes_with_the_hero_inside_and_the_hero_comes_back_at_the_hospital()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var heroObject = game.Hero();
        var hero = heroObject.GetComponent<Player>()!;
        var interactions = PlayerInteractionsManager.Instance!;
        var at = heroObject.Position + heroObject.Right * ParkBeside;
        var car = PoolManager
            .Instance.GetFromPool(CarTemplates.Body(VehicleList.Pregunta), at, heroObject.Rotation)!
            .GetComponent<DrivableVehicle>()!;
        game.Until(() => interactions.GetInVehicleButton!.Object.ActiveSelf, 3f, "the get-in button");
        game.Tap(Key.E).Until(() => interactions.sitInVehicle, 20f, "the hero seated");
        var died = 0;
        PlayerDieManager.Instance!.PlayerDiedEvent += _ => died++;

        var status = car.GetVehicleStatus()!;
        // The car starts at 30% health and the hit is worth 6%, so the shot alone cannot finish
        // it; the rest has to burn away.
        status.Health.Setup(0.3f * status.Health.Max, status.Health.Max);
        status.OnHit(
            DamageType.Bullet,
            null,
            0.06f * status.Health.Max,
            car.Object.Position,
            Vector3.Zero,
            0f
        );
        // The wreck takes the car's place; the body goes back to the pool.
        game.Until(() => died == 1, 0.3f * status.Health.Max / 10f + 2f, "the car burnt out");
        Assert.False(car.Object.ActiveInHierarchy);
        Assert.Null(heroObject.Parent);
        game.Until(() => !hero.Dead, 2f, "the resurrection");
        game.RunSeconds(1f);
        // Checked again after the resurrection, since a late second report would slip past the
        // wait above, which ends at the first.
        Assert.Equal(1, died);
        var hospital = PlayerDieManager.Instance.HospitalRessurectPoint!.Position;
        Assert.True(Vector3.Distance(hospital, heroObject.Position) < 2f, "not at the hospital");
        Assert.Null(hero.GetCurrentRagdoll());
        game.Check("after the car blew up");
    }
}
