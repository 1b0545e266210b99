/*
 * Puts the driver into deep water and checks two things: the road from swimming through lost
 * stamina and health to waking at a port, and the look of the view below the surface. Both tests
 * start from the same spot found by DeepSea and wait until the game itself reports swimming.
 * Stamina and health are then set by hand, so drowning takes seconds.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Combat;

/// <summary>
/// The driver in the deep sea: he swims with his fists, tires, drowns once his stamina is gone and wakes at the
/// nearest port for nothing; and the view under the surface turns to water.
/// </summary>
public sealed class DrowningPlayTests
{
    /// <summary>
    /// Takes the cells whose bed lies at least 4 m under sea level, picks the one closest to the
    /// hero's spawn on the ground plane, and returns its centre 1.6 m under the surface, leaving at
    /// least 2.4 m of water below. First throws if the plan has no cell that deep.
    /// </summary>
    private static Vector3 DeepSea()
    {
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
        return CityPlan
            .Shipped.SeaBed.Where(c => c.BedY <= CityPlan.SeaLevel - 4f)
            .OrderBy(c => c.Area.DistanceTo(spawn.X, spawn.Z))
            .First()
            .Area.Center(CityPlan.SeaLevel - 1.6f);
    }

    [Fact]
    public void A_swimming_driver_tires_drowns_and_wakes_at_the_nearest_port_for_nothing()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var hero = game.Hero().GetComponent<Player>()!;
        hero.ChangeMoney(700);
        var sea = DeepSea();
        game.Place(sea, 0f);
        game.Until(() => hero.IsSwiming, 3f, "swimming");
        Assert.Equal(WeaponNameList.Fists, hero.WeaponController!.CurrentWeapon!.WeaponNameInList);

        var stamina = hero.stats!.stamina;
        var before = stamina.Current;
        game.RunSeconds(2f);
        // Two seconds of swimming cost about 0.8, or 0.4 a second, while health stays full: water
        // hurts only once stamina is gone.
        Assert.Equal(0.8f, before - stamina.Current, 1);
        Assert.Equal(hero.Health.Max, hero.Health.Current);

        // The amount is a change, not a new value, so minus the current stamina empties it.
        stamina.SetAmount(-stamina.Current);
        hero.Health.Setup(25f, hero.Health.Max);
        game.RunSeconds(1f);
        // About 10 health a second is lost, so the 25 set above last some 2.5 s, within the
        // five-second wait for drowning below.
        Assert.InRange(25f - hero.Health.Current, 8f, 12f);

        var deaths = PlayerDieManager.Instance!;
        var nearest = deaths.Ports.OrderBy(p => Vector3.Distance(p.Position, sea)).First();
        var placed = Vector3.Zero;
        // The position is caught at the moment of the event, before later frames can move him,
        // which allows a tolerance of one centimetre.
        deaths.PlayerResurrectEvent += _ => placed = hero.Object.Position;
        game.Until(() => deaths.DeadEventTriggered, 5f, "drowned");
        Assert.Equal(DamageType.Water, hero.LastDamageType);
        game.Until(() => !hero.Dead, 2f, "woken");
        Assert.True(Vector3.Distance(nearest.Position, placed) < 0.01f, "not at the nearest port");
        Assert.Equal(700f, hero.stats.money.Current);
        game.RunSeconds(2f);
        Assert.False(hero.IsSwiming);
        game.Check("woken at the port");
    }

    [Fact]
    public void With_the_camera_under_the_surface_the_view_is_water_and_above_it_air_again()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        game.Place(DeepSea(), 0f);
        var hero = game.Hero().GetComponent<Player>()!;
        game.Until(() => hero.IsSwiming, 3f, "swimming");
        var effect = UnderwaterEffect.Instance!;
        // Kept from before the dive, to prove that surfacing restores this very fog colour.
        var air = RenderSettings.FogColor;
        var view = game.Cameras().ViewCamera!.Object;
        var camera = game.Cameras().ViewCamera!;

        // Only the camera is moved, to half a metre under the surface; the hero stays where he is.
        view.Position = new Vector3(view.Position.X, CityPlan.SeaLevel - 0.5f, view.Position.Z);
        game.Frames(1, "camera under water");
        Assert.True(effect.EffectEnabled);
        Assert.Equal(effect.FogColor, RenderSettings.FogColor);
        Assert.Equal(CameraClear.SolidColor, camera.ClearMode);

        // Nothing here lifts the camera: the game's own camera control takes it back above the
        // water within two frames.
        game.Frames(2, "camera back above");
        Assert.False(effect.EffectEnabled);
        Assert.Equal(air, RenderSettings.FogColor);
        Assert.Equal(CameraClear.Sky, camera.ClearMode);
        game.Check("the underwater look");
    }
}
