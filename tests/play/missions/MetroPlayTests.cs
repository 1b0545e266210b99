using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Missions;

/// <summary>
/// The metro as a player rides it: wanted by the police, the driver walks to a station and presses the metro
/// button; the way in walks him down and the big map opens with the destinations over a stopped game, the police
/// having eased off; the way back (Escape) walks him out at the same station, and a second trip works. Walking down
/// the stairs without the button takes the metro too.
/// </summary>
public sealed class MetroPlayTests
{
    private static MetroManager Metro => MetroManager.Instance;

    private static float Police => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

    private static Metro Station(Landmark id) =>
        Metro.Metros.Find(m => m.Object.Name == CityPlan.Shipped.Landmarks.Find(l => l.Id == id)!.Name)!;

    private static MetroPlaces Places(Landmark id) =>
        MetroPlaces.For(CityPlan.Shipped.Stairs.Find(s => s.Station == id));

    private static bool PanelOpen => MetroPanel.Instance is { } panel && panel.Object.ActiveInHierarchy;

    private static bool MetroButtonShown() =>
        PlayerInteractionsManager.Instance!.GetInMetroButton!.Object.ActiveInHierarchy;

    /// <summary>The hero on the sidewalk before the stair, facing down it, and the metro button offered.</summary>
    private static Playtest AtStation(Landmark id)
    {
        var game = HeroGame.Start(StartHero.Driver);
        var places = Places(id);
        var down = Vec.Yaw(places.LandingEnd - places.Exit);
        game.Place(places.Exit, down);
        game.Until(() => Metro.Metros.Count == 3, 2f, "three stations registered");
        game.Until(MetroButtonShown, 2f, "the metro button");
        Assert.Same(Station(id), Metro.CurrentMetro);
        return game;
    }

    [Fact]
    public void The_metro_button_walks_the_wanted_hero_down_to_the_map_and_the_way_back_walks_him_out()
    {
        using var game = AtStation(Landmark.MetroDowntown);
        var hero = game.Hero();
        var station = Station(Landmark.MetroDowntown);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -6f - Police);

        game.Tap(Key.E);
        game.Until(() => Metro.InMetro, 1f, "the trip begun");
        game.Until(() => hero.Position.Y < station.Object.Position.Y - 3f, 8f, "the hero down the stairs");
        game.Until(() => PanelOpen, 8f, "the destination panel");
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal(2f, Police, 3);
        Assert.True(SarvoGame.MiniMap.MiniMap.Instance.IsFullScreen);
        game.Check("the way in");

        // A player looks at the map first; the panel takes keys once it has opened.
        game.Frames(30).Tap(Key.Escape);
        game.Until(() => !PanelOpen, 1f, "the panel closed by the way back");
        Assert.Equal(1f, Clock.TimeScale);
        game.Until(() => !Metro.InMetro, 10f, "the way out at the same station");
        Assert.True(hero.Position.Y > station.Object.Position.Y - 0.5f, "the hero is back on the street");
        Assert.True(hero.GetComponent<Player>()!.Enabled, "the hero has its control back");
        Assert.False(SarvoGame.MiniMap.MiniMap.Instance.IsFullScreen);

        game.Until(MetroButtonShown, 2f, "the metro button again");
        game.Frames(30).Tap(Key.E);
        game.Until(() => PanelOpen, 12f, "a second trip");
        game.Check("two trips");
    }

    [Fact]
    public void Walking_down_the_stairs_takes_the_metro()
    {
        using var game = AtStation(Landmark.MetroOldTown);
        var station = Station(Landmark.MetroOldTown);
        var hero = game.Hero();
        // Forward along the stair: the camera looks the way the hero faces.
        game.RunSeconds(1f);
        game.Host.Press(Key.W);
        game.Until(() => Metro.InMetro, 8f, "the trip begun at the foot of the stairs");
        game.Host.Release(Key.W);
        Assert.True(
            hero.Position.Y - station.Object.Position.Y < global::SarvoGame.GlobalComponent.Metro.MetroHight
        );
        game.Until(() => PanelOpen, 10f, "the destination panel");
        game.Check("down the stairs");
    }
}
