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
        Assert.InRange(Flat(hero.Position - spawn).Length(), 0f, 0.2f);
        var view = game.View();
        Assert.Equal(ControlsPanelManager.ScenePath, ControlsPanelManager.Instance.Object.Path);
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
        Assert.Same(player.stats, binding.Stats);
        Assert.Single(game.World.FindObjectsOfType<StatsManager>());
        game.Check("hud bound");
    }

    [Fact]
    public void In_the_sea_the_surface_sensor_counts_the_water_and_reads_its_surface()
    {
        using var game = HeroGame.Start();
        var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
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
                Assert.InRange(
                    hero.Position.Y,
                    CityPlan.SeaLevel + player.SwimOffset - 0.1f,
                    CityPlan.SeaLevel + player.SwimOffset + 0.1f
                );
                Assert.True(spray.IsPlaying);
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

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
