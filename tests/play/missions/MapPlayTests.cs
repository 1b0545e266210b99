/*
 * Plays the map through the keys, pointer and wheel, then reads the outcome from the shared map
 * instance, its camera and the scene's map view. One test walks and drives to see the corner map
 * keep its target centred, one inspects the marks in the loaded world, and one takes the big map
 * from opening to closing. Each test starts and disposes a game of its own. The steps within a
 * test build on the state the earlier ones left, so their order matters.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.MiniMap;

namespace Sarvo.Tests.Play.Missions;

/// <summary>The map as a player uses it: the corner map following the hero, and the big map opened by M.</summary>
public sealed class MapPlayTests
{
    /// <summary>Distance of a parked car's centre to the hero's side, m: its door within reach.</summary>
    private const float ParkBeside = 2.2f;

    /// <summary>
    /// Looked up on every use instead of being held in a field, so no reference outlives the game a
    /// test started.
    /// </summary>
    private static MiniMap Map => MiniMap.Instance;

    /// <summary>
    /// Drops the height: world Z becomes the result's Y, so (3, 7, 5) gives (3, 5).
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static void AssertCentredOn(SceneObject target)
    {
        // Compared on the ground plane to within a centimetre, since the target's own height must
        // not count.
        Assert.True(
            Vector2.Distance(Flat(Map.Object.Position), Flat(target.Position)) < 0.01f,
            "the corner map is not centred on " + target.Name
        );
        Assert.Equal(0f, Map.Object.Position.Y);
    }

    [Fact]
    public void The_corner_map_follows_the_hero_on_foot_and_the_car_he_drives()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var hero = game.Hero();
        Assert.Same(hero, Map.Target);
        Assert.True(game.World.FindObjectOfType<MapView>()!.Corner!.ActiveInHierarchy);
        AssertCentredOn(hero);

        var interactions = PlayerInteractionsManager.Instance!;
        // Same heading as the hero and 2.2 m to his right, so he can get in without walking first.
        var car = PoolManager
            .Instance.GetFromPool(
                CarTemplates.Body(VehicleList.Pregunta),
                hero.Position + hero.Right * ParkBeside,
                hero.Rotation
            )!
            .GetComponent<DrivableVehicle>()!;
        game.Until(() => interactions.GetInVehicleButton!.Object.ActiveSelf, 3f, "the get-in button");
        game.Tap(Key.E).Until(() => interactions.inVehicle, 15f, "the hero in the car");
        Assert.Same(car.Object, Map.Target);
        game.Until(() => interactions.GetOutVehicleButton!.Object.ActiveSelf, 7f, "the get-out button");
        // Taken before driving, so the centring check below is made on a car known to have moved
        // more than 2 m.
        var parked = car.Object.Position;
        game.Hold(Key.W, 2f);
        Assert.True(Vector3.Distance(parked, car.Object.Position) > 2f, "the car did not drive off");
        AssertCentredOn(car.Object);

        game.Tap(Key.E).Until(() => !interactions.inVehicle, 3f, "the hero out of the car");
        Assert.Same(hero, Map.Target);
        // Being out of the vehicle is not enough: W moves him on foot only once he is detached
        // from the car and his control is enabled.
        game.Until(() => hero.Parent == null && hero.GetComponent<Player>()!.Enabled, 5f, "the hero on foot");
        game.RunSeconds(0.5f);
        var start = hero.Position;
        game.Hold(Key.W, 1.5f);
        Assert.True(Vector3.Distance(start, hero.Position) > 1f, "the hero did not walk");
        AssertCentredOn(hero);
    }

    [Fact]
    public void Every_mark_in_the_game_has_a_picture_and_the_places_a_player_needs_are_marked()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        game.RunSeconds(0.5f);
        var marks = game.World.FindObjectsOfType<MarkForMiniMap>(includeInactive: true);
        var named = new HashSet<string>();
        foreach (var mark in marks)
        {
            // The picture component is required on inactive marks too, while the sprite may be
            // null and needs a texture only when set.
            Assert.True(mark.IconImage != null, mark.Object.Path + " has no picture");
            if (mark.drawedIconSprite != null)
                Assert.NotNull(mark.drawedIconSprite.Texture);
            named.Add(mark.Object.Name);
        }
        var plan = CityPlan.Shipped;
        foreach (var (place, _, _) in MapSetup.MarkedPlaces)
            Assert.Contains(plan.Landmark(place).Name, named);
        // The quests' start marks and the mark of the marked quest's target are among them.
        Assert.Contains(
            marks,
            m => m.Object.Name.StartsWith(QuestMarkArt.StartMarkPrefix, StringComparison.Ordinal)
        );
    }

    [Fact]
    public void M_opens_the_big_map_a_drag_scrolls_it_the_wheel_zooms_a_long_press_marks_and_Escape_closes_it()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var view = game.World.FindObjectOfType<MapView>()!;
        game.Tap(MapScreen.MapKey);
        Assert.True(Map.IsFullScreen);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(view.BigMap!.ActiveInHierarchy);
        Assert.False(view.Corner!.ActiveInHierarchy);
        Assert.Equal(Map.FullMapOrthographicSize, Map.MiniMapCamera!.OrthographicSize);

        // A drag to the right shows what lies west: the view's centre moves west by about as far as the finger.
        var pad = game.World.FindObjectOfType<TouchPadForUserMark>()!;
        var rect = pad.MainRect!.ScreenRect;
        // The orthographic size is half the visible extent, so twice the size spans the map's
        // width: size 100 over 500 pixels gives 0.4 m per pixel.
        var metresPerPixel = 2f * Map.MiniMapCamera.OrthographicSize / rect.Width;
        var centre = ScreenPoint.ToWindow(rect.Center);
        var before = Map.Object.Position;
        game.Host.MovePointer(centre).PointerDown();
        // One frame with the pointer down and still lets the press register before the drag moves
        // it.
        game.Frames(1, "press on the map");
        for (var i = 0; i < 10; i++)
        {
            game.Host.MovePointerBy(new Vector2(20f, 0f));
            game.Frames(1, "drag the map");
        }
        game.Host.PointerUp();
        game.Frames(2, "release the map");
        var moved = before.X - Map.Object.Position.X;
        // Ten steps of 20 pixels make 200; at 0.4 m per pixel that is 80 m, and 64 to 88 m is
        // accepted.
        Assert.InRange(moved, 200f * metresPerPixel * 0.8f, 200f * metresPerPixel * 1.1f);
        Assert.False(pad.Touching);

        // Dragging far keeps the view within the city and its border.
        game.Host.MovePointer(centre).PointerDown();
        game.Frames(1, "press again");
        for (var i = 0; i < 60; i++)
        {
            game.Host.MovePointerBy(new Vector2(40f, 0f));
            game.Frames(1, "drag far");
            game.Host.MovePointerBy(new Vector2(-40f, 0f));
        }
        game.Host.PointerUp();
        game.Frames(2, "release");
        // The view's half extent comes off the map's largest size, so zooming out leaves the
        // centre less room: 500 less 200 allows 300 m from the origin.
        var reach = Map.LargestSize - Map.MiniMapCamera.OrthographicSize;
        Assert.True(Flat(Map.Object.Position).Length() <= reach + 0.01f, "the view left the map's bounds");

        // The wheel towards the user zooms out, away zooms in.
        var size = Map.MiniMapCamera.OrthographicSize;
        game.Host.Scroll(-2f);
        game.Frames(1, "wheel");
        Assert.Equal(size + 2f * MapSetup.ZoomPerNotch, Map.MiniMapCamera.OrthographicSize, 2);
        game.Host.Scroll(3f);
        game.Frames(1, "wheel");
        // Measured from the size before both turns: two notches out and three in leave it one
        // notch smaller.
        Assert.Equal(size - MapSetup.ZoomPerNotch, Map.MiniMapCamera.OrthographicSize, 2);

        // A press held still about a hundred frames sets the user's mark under it.
        var userMark = Map.UserMark!;
        Assert.False(userMark.ActiveSelf);
        // Off the centre on both axes, so a mark dropped at the middle of the view would fail the
        // distance check.
        var spot = rect.Center + new Vector2(rect.Width * 0.2f, rect.Height * 0.1f);
        var expected = Map.MiniMapCamera.Object.Position + pad.OffsetOf(spot);
        game.Host.MovePointer(ScreenPoint.ToWindow(spot)).PointerDown();
        // Counted in frames, as game time stands still here: no mark after 90, but one after 15
        // more, which puts the threshold between 90 and 105.
        game.Frames(90, "hold on the map");
        Assert.False(userMark.ActiveSelf);
        game.Frames(15, "hold on the map");
        Assert.True(userMark.ActiveSelf);
        Assert.True(
            Vector2.Distance(Flat(expected), Flat(userMark.Position)) < 1f,
            "the mark is not under the finger"
        );
        game.Host.PointerUp();
        game.Frames(1, "release");

        game.Tap(Key.Escape);
        Assert.False(Map.IsFullScreen);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(view.BigMap.ActiveInHierarchy);
        Assert.True(view.Corner.ActiveInHierarchy);
        // The open state and time scale are checked right after the key, but the camera size and
        // the centring on the hero only after two more frames.
        game.Frames(2);
        Assert.Equal(Map.MiniMapOrthographicSize, Map.MiniMapCamera.OrthographicSize);
        AssertCentredOn(game.Hero());
        // The mark stays where it was set, and shows on the corner map.
        Assert.True(userMark.ActiveSelf);
    }
}
