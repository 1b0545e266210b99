using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Missions;

/// <summary>
/// The metro as a player rides it: wanted by the police, either hero walks to a station and presses the metro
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
    private static Playtest AtStation(Landmark id, StartHero who = StartHero.Driver)
    {
        var game = HeroGame.Start(who);
        var places = Places(id);
        var down = Vec.Yaw(places.LandingEnd - places.Exit);
        game.Place(places.Exit, down);
        game.Until(() => Metro.Metros.Count == 3, 2f, "three stations registered");
        game.Until(MetroButtonShown, 2f, "the metro button");
        Assert.Same(Station(id), Metro.CurrentMetro);
        return game;
    }

    [Theory]
    [InlineData(StartHero.Driver)]
    [InlineData(StartHero.Shifter)]
    public void The_metro_button_walks_the_wanted_hero_down_to_the_map_and_the_way_back_walks_him_out(
        StartHero who
    )
    {
        using var game = AtStation(Landmark.MetroDowntown, who);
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
    public void Clicking_a_station_on_the_big_map_chooses_it_and_clicking_again_rides_there()
    {
        using var game = AtStation(Landmark.MetroDowntown);
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        var to = Station(Landmark.MetroHousing);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -6f - Police);
        game.Tap(Key.E);
        game.Until(() => PanelOpen, 12f, "the destination panel");
        Assert.Equal(2f, Police, 3);
        game.Frames(30);

        ClickStation(game, to);
        Assert.Same(to, Metro.TerminusMetro);
        var mark = to.MetroMark!;
        game.Frames(25);
        Assert.True(mark.IconScale > MetroSetup.MarkScale * 1.3f, "the chosen station pulses");
        Assert.Equal(0f, Clock.TimeScale);

        ClickStation(game, to);
        game.Until(() => !PanelOpen, 1f, "the ride");
        Assert.Equal(MetroSetup.MarkScale, mark.IconScale);
        Assert.Same(to, Metro.CurrentMetro);
        game.Until(() => !Metro.InMetro, 10f, "the way out at the destination");
        Assert.InRange(Vector3.Distance(hero.Position, Places(Landmark.MetroHousing).Exit), 0f, 1.5f);
        Assert.True(player.Enabled, "the hero has its control back");
        Assert.Same(game.Cameras().ActivateModeOnStart, game.Cameras().currMode);
        Assert.False(SarvoGame.MiniMap.MiniMap.Instance.IsFullScreen, "the corner map is back");
        game.Check("the ride");

        game.Until(MetroButtonShown, 2f, "the metro button at the destination");
        game.Frames(30).Tap(Key.E);
        game.Until(() => PanelOpen, 12f, "a second trip");
        game.Check("two trips");
    }

    /// <summary>
    /// Clicks where the big map shows <paramref name="station"/>'s mark: its offset from the map camera, over the
    /// map's full width, times the map area's size on screen.
    /// </summary>
    private static void ClickStation(Playtest game, Metro station)
    {
        var map = SarvoGame.MiniMap.MiniMap.Instance;
        var pad = game.World.FindObjectOfType<SarvoGame.MiniMap.TouchPadForUserMark>()!.MainRect!.ScreenRect;
        var camera = map.MiniMapCamera!;
        var offset = station.Object.Position - camera.Object.Position;
        var size = camera.OrthographicSize;
        var at = pad.Center + new Vector2(offset.X * pad.Width, offset.Z * pad.Height) / (2f * size);
        game.Host.Click(ScreenPoint.ToWindow(at));
        game.Frames(2, "click on " + station.Object.Name);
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
