/*
 * Exercises the map by simulated touches and by direct calls: placing the user mark, choosing
 * metro stations, pinch zoom, station mark colours and the snapshot tool. Touch tests open the big
 * map, turn a world position into a screen position and press there, then read the mark, the metro
 * manager or the camera. Frames matter in these tests, because a long press is counted in frames
 * and the zoom passes through an input axis that the map reads one frame later.
 */
using SarvoGame.MiniMap;

namespace Sarvo.Tests.Game.Missions;

public sealed class BigMapTouchTests : MapWorld
{
    [Fact]
    public void A_press_held_still_for_a_hundred_frames_places_the_user_mark_where_it_was_pressed()
    {
        Map.ChangeMapSize(true);
        var pad = BigMapPad();
        var spot = new Vector3(200f, 0f, -150f);
        var at = ScreenOfWorld(spot);
        PressAt(at);
        // Stops five frames short of the hundred, and the ten that follow go past it. The mark
        // must not appear early, and the exact frame is not fixed.
        Frames(95);
        Assert.False(UserMark.Object.ActiveSelf);
        Frames(10);
        Assert.True(UserMark.Object.ActiveSelf);
        // The finger is still down here. Placing the mark ends the touch, so holding on does not
        // place another.
        Assert.False(pad.Touching);
        Assert.Equal(spot.X, UserMark.Object.Position.X, 0);
        Assert.Equal(spot.Z, UserMark.Object.Position.Z, 0);
        // On the plane, below the streets: the cheat's ray from above finds the city first.
        Assert.Equal(PlaneY, UserMark.Object.Position.Y, 1);
        Release();
    }

    [Fact]
    public void A_press_that_moves_more_than_ten_pixels_places_no_mark()
    {
        Map.ChangeMapSize(true);
        var pad = BigMapPad();
        var at = ScreenOfWorld(new Vector3(100f, 0f, 100f));
        PressAt(at);
        // One pixel more than the allowed ten, so the press is dropped as a hold and its timer
        // goes back to zero.
        DragTo(at + new Vector2(11f, 0f));
        Assert.False(pad.Touching);
        Assert.Equal(0f, pad.TouchTimer);
        // Longer than the hold needs, with the finger still down. A cancelled press must not start
        // counting again.
        Frames(120);
        Assert.False(UserMark.Object.ActiveSelf);
        Release();
    }

    [Fact]
    public void Tapping_a_station_chooses_it_and_tapping_it_again_travels_there()
    {
        var manager = SceneObject.Create("Metro").AddComponent<MetroManager>();
        var here = Station("Old town", new Vector3(-300f, 0f, 200f));
        var there = Station("Docks", new Vector3(250f, 0f, -100f));
        manager.CurrentMetro = here.MainMetro;
        manager.InMetro = true;
        Map.ChangeMapSize(true);
        BigMapPad();
        var at = ScreenOfWorld(there.Object.Position);
        Assert.NotNull(there.drawedIcon!.GetComponent<MarkButton>());

        // Taps beside the centre of the icon, to show that a station need not be hit exactly.
        Tap(at + new Vector2(12f, -8f));
        Assert.Same(there.MainMetro, manager.TerminusMetro);
        // Tapping another station replaces the chosen destination. The trip needs a second tap on
        // the same one.
        Tap(ScreenOfWorld(here.Object.Position));
        Assert.Same(here.MainMetro, manager.TerminusMetro);
        Tap(ScreenOfWorld(here.Object.Position));
        // The trip: the destination becomes the current station and no destination is left.
        Assert.Same(here.MainMetro, manager.CurrentMetro);

        // Out of the metro a tap on a station does nothing.
        manager.InMetro = false;
        // Clears the destination left by the earlier taps, so that null after the tap shows the
        // tap was ignored.
        manager.SetTerminus(null);
        Tap(at);
        Assert.Null(manager.TerminusMetro);
    }

    [Fact]
    public void Closing_two_fingers_on_the_pad_zooms_out_and_spreading_them_zooms_in()
    {
        var pinch = Pad.AddComponent<ZoomPinch>();
        Map.ChangeMapSize(true);
        Frames();
        Fingers((1, new Vector2(700f, 540f)), (2, new Vector2(1200f, 540f)));
        Frames();
        // Called by hand, as the pinch counts fingers only while the pad itself is pressed.
        pinch.OnPointerDown(new PointerEventData());
        Fingers((1, new Vector2(720f, 540f)), (2, new Vector2(1180f, 540f)));
        Frames();
        // The difference is the old distance minus the new one: 500 - 460 = 40. Closing fingers
        // give a positive value, which enlarges the camera's view.
        Assert.Equal(40f, pinch.DeltaMagnitudeDiff, 2);
        // The map, made before the pinch, reads its axis in the next frame.
        Frames();
        Assert.True(Map.MiniMapCamera!.OrthographicSize > 550f);
        var zoomedOut = Map.MiniMapCamera.OrthographicSize;
        Fingers((1, new Vector2(700f, 540f)), (2, new Vector2(1200f, 540f)));
        Frames();
        Assert.Equal(-40f, pinch.DeltaMagnitudeDiff, 2);
        Frames();
        Assert.True(Map.MiniMapCamera.OrthographicSize < zoomedOut);

        // One finger, or none on the pad: no zoom; and the axis goes with the pinch.
        pinch.OnPointerUp(new PointerEventData());
        Frames();
        Assert.Equal(0f, VirtualInput.GetAxis(MiniMap.MapZoomAxis));
        // Disabling the component must remove its axis as well, not just leave it at zero.
        pinch.Enabled = false;
        Assert.False(VirtualInput.IsAxisRegistered(MiniMap.MapZoomAxis));
    }

    [Fact]
    public void The_metro_panel_recolours_a_station_mark_and_gives_it_back_its_own_picture_and_size()
    {
        var station = Station("Docks", new Vector3(50f, 0f, 50f));
        var sprite = station.drawedIconSprite!;
        station.Select();
        Assert.Equal(MetroMarkForMiniMap.SelectedColor, sprite.Color);
        station.SetCurrent();
        Assert.Equal(new Color(2f, 0.92156863f, 0.015686275f, 2f), sprite.Color);
        var metroPicture = Sprite.Whole(new Texture("Metro", 16, 16));
        station.SetMetroSprite(metroPicture);
        Assert.Same(metroPicture.Atlas, sprite.Texture);
        // A size unlike the mark's own, so that the return to IconScale below is visible.
        station.drawedIcon!.LocalScale = Vector3.One * 55f;
        // The metro picture is passed in, yet the mark must show its own picture again, along with
        // white and its own scale.
        station.SetNormalSprite(metroPicture);
        Assert.Same(Picture.Atlas, sprite.Texture);
        Assert.Equal(Color.White, sprite.Color);
        Assert.Equal(station.IconScale, station.drawedIcon.LocalScale.X);
    }

    [Fact]
    public void The_snapshot_tool_needs_a_world_rectangle_and_names_its_pictures_by_scene_size_and_time()
    {
        // Returns the full path and gives the bare name through the out parameter. The time at the
        // end of the name varies, so the test compares just its beginning.
        var path = SnapShotForMiniMap.SnapshotName(512, 256, out var name);
        Assert.StartsWith("MapSnapshot_" + World.ActiveScene.Name + "_512x256_", name);
        Assert.Equal(SnapShotForMiniMap.GetFullFolderPath() + name + ".png", path);
        Assert.EndsWith("/Prefabs/Managers/MiniMap/Resources/", SnapShotForMiniMap.GetFullFolderPath());
        SnapShotForMiniMap.CreateNewMinimapSnapshot(new Vector2(64f, 64f));
        // The tool's object must be gone when the call returns, as no frame runs in between.
        Assert.Null(World.FindObjectOfType<SnapShotForMiniMap>());

        // The frame lets the destruction take effect before the tool looks for the rectangle.
        Space.Destroy();
        Frames();
        var missing = Assert.Throws<InvalidOperationException>(() =>
            SnapShotForMiniMap.CreateNewMinimapSnapshot(new Vector2(64f, 64f))
        );
        Assert.Equal("Not find world space!", missing.Message);
    }

    /// <summary>
    /// The metro is assigned before the frame runs, and that frame lets the mark set itself up.
    /// Callers use its drawn icon right after this returns.
    /// </summary>
    private MetroMarkForMiniMap Station(string name, Vector3 at)
    {
        var metro = SceneObject.Create(name).AddComponent<Metro>();
        var mark = Mark<MetroMarkForMiniMap>(name + " mark", at);
        mark.MainMetro = metro;
        Frames();
        return mark;
    }

    /// <summary>
    /// Releases straight after the press, well short of the hundred frames that would place a user
    /// mark.
    /// </summary>
    private void Tap(Vector2 at)
    {
        PressAt(at);
        Release();
    }
}
