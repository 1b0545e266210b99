/*
 * These tests start the game with a chosen hero and judge it through the live scene: its position,
 * its components, the panels and the camera target. Each test opens its own game through
 * HeroGame.Start and disposes it on leaving. It then places the hero or taps keys, lets frames or
 * seconds run so that physics, sensors and panels can react, and only then asserts.
 * HeroSpawn.Point on the shipped city plan supplies the reference point for placing the hero, and
 * a named Check closes each run.
 */
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Hero;

/// <summary>The hero in the game scene: where it starts, what follows it, and what it is made of.</summary>
public sealed class HeroSceneTests
{
    [Theory]
    [InlineData(StartHero.Driver, false)]
    [InlineData(StartHero.Shifter, true)]
    public void The_chosen_hero_stands_on_the_street_with_the_camera_behind_it(
        StartHero choice,
        bool transformer
    )
    {
        using var game = HeroGame.Start(choice);
        var hero = game.Hero();
        Assert.Equal(transformer, hero.GetComponent<Player>()!.IsTransformer);
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
        game.RunSeconds(2f);

        // Standing: neither sunk into the sidewalk nor floating over it, and still.
        Assert.InRange(hero.Position.Y - spawn.Y, -0.05f, 0.05f);
        // Flat drops the height, so this bounds sideways drift alone, to 20 cm, while the line
        // above bounds the height to 5 cm.
        Assert.InRange(Flat(hero.Position - spawn).Length(), 0f, 0.2f);
        var view = game.View();
        Assert.Equal(ControlsPanelManager.ScenePath, ControlsPanelManager.Instance.Object.Path);
        // Projecting the offset onto the hero's facing gives a signed distance that is negative
        // behind it. For an upright hero, a camera 3 m back and 2 m up reads -3, because the
        // height adds nothing.
        var behind = Vector3.Dot(view.Position - hero.Position, hero.Forward);
        Assert.True(behind < -1f, "camera " + behind + " m along the hero's facing");
        Assert.Same(hero, game.Cameras().CameraTarget);
        game.Check("standing");
    }

    [Fact]
    public void The_hud_shows_the_heros_own_stats_and_the_scene_holds_no_other()
    {
        using var game = HeroGame.Start();
        var player = game.Hero().GetComponent<Player>()!;
        var binding = game.World.FindObjectOfType<PlayerStatsBinding>()!;
        // The same instance is required: a copy with equal numbers would pass a comparison of
        // values now and drift from the hero's stats later.
        Assert.Same(player.stats, binding.Stats);
        Assert.Single(game.World.FindObjectsOfType<StatsManager>());
        game.Check("hud bound");
    }

    [Fact]
    public void Flying_above_the_height_limit_raises_the_danger_panel_and_landing_hides_it()
    {
        using var game = HeroGame.Start();
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        // The limit is read from the hero's own component, so the test keeps its 40 m margin when
        // the limit is tuned.
        var limit = hero.GetComponent<AnimationController>()!.MaxHigh;
        game.RunSeconds(0.5f);
        var danger = Game.UI.DangerIndicator.Instance!;
        Assert.False(danger.IsActive);

        player.defMoveState = Player.MoveState.Fly;
        game.Place(spawn + new Vector3(0f, limit + 40f, 0f), 0f);
        // The panel is read only after a few frames have run at the new height; straight after
        // Place it could still show the old state.
        game.Frames(3);
        Assert.True(danger.IsActive);
        Assert.True(danger.Panel!.ActiveInHierarchy);
        Assert.Equal(Player.TooHighMessage, danger.Text!.Value);

        player.defMoveState = Player.MoveState.Default;
        game.Place(spawn, 0f);
        game.Frames(3);
        Assert.False(danger.Panel.ActiveInHierarchy);
        game.Check("over the limit and back");
    }

    /// <summary>The fly key toggles flight, and the on-foot layout follows: flying controls in flight, walking ones after.</summary>
    [Fact]
    public void The_fly_key_switches_the_on_foot_controls_between_walking_and_flying()
    {
        using var game = HeroGame.Start();
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        hero.GetComponent<AnimationController>()!.UseSuperFly = true;
        game.RunSeconds(1f);
        // The panel is fetched once and kept, so the later index checks prove that the layout
        // switches inside this same controller. Index 0 is walking and 1 is flying.
        var onFoot = (SubPanelsController)ControlsPanelManager.Instance.ActivePanel!;
        Assert.Equal(0, onFoot.CurrentPanelIndex);

        // Until waits on the player's state alone, for up to a second. The index is asserted right
        // after it, so the layout must have switched by the time the state reads Fly.
        game.Tap(Key.G).Until(() => player.state == Player.MoveState.Fly, 1f, "flying");
        Assert.Equal(1, onFoot.CurrentPanelIndex);
        Assert.True(onFoot.ControlPanels[1].ActiveSelf);
        Assert.False(onFoot.ControlPanels[0].ActiveSelf);

        game.RunSeconds(0.5f).Tap(Key.G).Until(() => player.state == Player.MoveState.Default, 1f, "walking");
        Assert.Equal(0, onFoot.CurrentPanelIndex);
        Assert.True(onFoot.ControlPanels[0].ActiveSelf);
        game.Check("fly and back");
    }

    [Fact]
    public void In_the_sea_the_surface_sensor_counts_the_water_and_reads_its_surface()
    {
        using var game = HeroGame.Start();
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
        // Of the cells whose bed lies at least 3 m under sea level, this takes the one nearest the
        // spawn. First throws if the plan has no such cell.
        var sea = CityPlan
            .Shipped.SeaBed.Where(c => c.BedY <= CityPlan.SeaLevel - 3f)
            .OrderBy(c => c.Area.DistanceTo(spawn.X, spawn.Z))
            .First();
        game.Place(sea.Area.Center(CityPlan.SeaLevel - 0.6f), 0f);
        game.RunSeconds(1.5f);

        var sensor = game.Hero().GetComponentInChildren<PlayerSurfaceSensor>()!;
        Assert.True(sensor.InWater);
        Assert.Equal(CityPlan.SeaLevel, sensor.CurrWaterSurfaceHeight, 2);
        game.Check("in the sea");
    }

    [Fact]
    public void In_the_deep_sea_the_driver_swims_at_its_depth_with_spray_and_the_shifter_does_not()
    {
        foreach (var choice in new[] { StartHero.Driver, StartHero.Shifter })
        {
            using var game = HeroGame.Start(choice);
            var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
            // With a bed at least 4 m down and a start 1.6 m under the surface, at least 2.4 m of
            // water remains below the hero's origin.
            var sea = CityPlan
                .Shipped.SeaBed.Where(c => c.BedY <= CityPlan.SeaLevel - 4f)
                .OrderBy(c => c.Area.DistanceTo(spawn.X, spawn.Z))
                .First();
            game.Place(sea.Area.Center(CityPlan.SeaLevel - 1.6f), 0f);
            game.RunSeconds(2f);

            var hero = game.Hero();
            var player = hero.GetComponent<Player>()!;
            var spray = hero.Find(HeroEffects.WaterName)!.GetComponent<ParticleSystem>()!;
            if (choice == StartHero.Driver)
            {
                Assert.True(player.IsSwiming);
                // SwimOffset is relative to sea level, so the driver must settle within 10 cm of
                // that depth wherever it was placed.
                Assert.InRange(
                    hero.Position.Y,
                    CityPlan.SeaLevel + player.SwimOffset - 0.1f,
                    CityPlan.SeaLevel + player.SwimOffset + 0.1f
                );
                Assert.True(spray.IsPlaying);
                // The spray belongs at the surface, not at the swimmer's own depth.
                Assert.Equal(CityPlan.SeaLevel, spray.Object.Position.Y, 2);
            }
            else
            {
                Assert.False(player.IsSwiming);
                Assert.True(player.IsDrowning);
            }
            game.Check("in the sea");
        }
    }

    /// <summary>
    /// Removes the height so that a length measures ground distance only: (3, 5, 4) becomes (3, 0,
    /// 4), of length 5.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
