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

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
