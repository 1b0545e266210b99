/*
 * Checks the map's layout, target following, edge arrows, mark hiding, big-map switch, and scroll
 * and zoom limits against the scene that MapWorld builds. Tests move the hero, camera or marks,
 * run frames so the map can react, then read positions, sizes and colours back. ChangeMapSize
 * switches between the small view, 120 m from centre to edge, and the big one, 550 m at first.
 * Most expected numbers derive from those two sizes, so changing either means recomputing them.
 */
using SarvoGame.MiniMap;

namespace Sarvo.Tests.Game.Missions;

public sealed class MapTests : MapWorld
{
    [Fact]
    public void The_map_lays_its_plane_over_the_world_rectangle_and_its_camera_sees_the_map_layer_alone()
    {
        Assert.Same(Map, MiniMap.Instance);
        Assert.Equal(Layers.MiniMap, MiniMap.MiniMapLayerNumber);
        // The mask is one bit, so a camera that also drew any other layer would fail here.
        Assert.Equal(1 << Layers.MiniMap, Map.MiniMapCamera!.CullingMask);
        Assert.Equal(120f, Map.MiniMapCamera.OrthographicSize);
        var plane = Map.Plane!;
        Assert.Equal(new Vector3(0f, PlaneY, 0f), plane.Position);
        // The scale is a tenth of the world's side in metres: 1000 m gives 100.
        Assert.Equal(new Vector3(100f, 0.1f, 100f), plane.LocalScale);
        Assert.Equal(Layers.MiniMap, plane.Layer);
        Assert.Same(Map.MapTexture, plane.GetComponent<MeshRenderer>()!.Material!.Texture);
        Assert.False(PlayerMark.Object.ActiveSelf);

        Map.Object.Destroy();
        Frames();
        var missing = Assert.Throws<InvalidOperationException>(() => MiniMap.Instance);
        Assert.Equal("MiniMap is not initialized", missing.Message);
    }

    [Fact]
    public void The_small_map_follows_its_target_north_up_and_turns_the_arrow_and_view_cone_instead()
    {
        // The height of 7 m must not reach the map object, which is expected to stay at height 0.
        Hero.Position = new Vector3(120f, 7f, -40f);
        Hero.Rotation = Quat.Euler(0f, 90f, 0f);
        // Only the camera's yaw of 45 degrees counts for the cone; its pitch of 20 must not show
        // in the result.
        GameCamera.Rotation = Quat.Euler(20f, 45f, 0f);
        Frames();
        Assert.Equal(new Vector3(120f, 0f, -40f), Map.Object.Position);
        // The angle reads back as 270, so taking off 360 gives the turn of -90 that mirrors the
        // hero's yaw of 90. The cone's 315 becomes -45 in the same way.
        Assert.Equal(-90f, Icon.Object.LocalRotation.ToEuler().Z - 360f, 2);
        Assert.Equal(-45f, Cone.Object.LocalRotation.ToEuler().Z - 360f, 2);

        // In a car the map follows the car; out of it, the hero again.
        var car = SceneObject.Create("Car");
        car.Position = new Vector3(-300f, 0f, 300f);
        Map.SetTarget(car);
        Frames();
        Assert.Equal(new Vector3(-300f, 0f, 300f), Map.Object.Position);
        Map.ResetTarget();
        Frames();
        Assert.Equal(new Vector3(120f, 0f, -40f), Map.Object.Position);
    }

    [Theory]
    // Just inside the visible range (120 - 13 = 107 m): the icon shows, the arrow does not.
    [InlineData(100f, false, false)]
    // Beyond it: an arrow on the rim, 107 m from the target, pointing at the mark, and no icon.
    [InlineData(150f, false, true)]
    [InlineData(600f, false, true)]
    // The big map shows every icon and no arrow.
    [InlineData(600f, true, false)]
    public void A_mark_beyond_the_visible_range_shows_an_edge_arrow_on_the_rim_instead_of_its_icon(
        float distance,
        bool bigMap,
        bool arrow
    )
    {
        // The hero stands off the origin, so a distance wrongly measured from the world's centre
        // would show up.
        Hero.Position = new Vector3(10f, 0f, 10f);
        // Normalizing gives (0.6, 0, 0.8), so a distance of 150 puts the mark at (100, 0, 130).
        var direction = Vector3.Normalize(new Vector3(3f, 0f, 4f));
        var mark = Mark("Hospital", Hero.Position + direction * distance);
        Map.ChangeMapSize(bigMap);
        Frames(2);
        var icon = mark.drawedIcon!;
        Assert.Equal(!arrow, icon.ActiveSelf);
        Assert.Equal(PlaneY + 1f, icon.Position.Y, 3);
        // An arrow that was never created counts as hidden, just like an inactive one.
        Assert.Equal(arrow, mark.drawedArrow != null && mark.drawedArrow.ActiveSelf);
        if (!arrow)
            return;
        var tip = mark.drawedArrow!.Position;
        // The arrow lies at another height than the hero, so the rim distance is measured on the
        // ground plane alone.
        var flat = new Vector3(tip.X - Hero.Position.X, 0f, tip.Z - Hero.Position.Z);
        Assert.Equal(107f, flat.Length(), 2);
        Assert.Equal(Vec.Yaw(direction), mark.drawedArrow.Rotation.ToEuler().Y, 1);
        // A pitch of 90 degrees lays the arrow flat, facing the camera above.
        Assert.Equal(90f, mark.drawedArrow.Rotation.ToEuler().X, 1);
    }

    [Fact]
    public void A_hidden_mark_neither_follows_its_object_nor_shows_an_arrow_and_showing_it_brings_both_back()
    {
        var mark = Mark("Quest", new Vector3(50f, 0f, 0f));
        Frames();
        mark.HideIcon();
        // 400 m is far outside the 107 m range, so a visible mark would both move its icon and
        // raise an arrow here.
        mark.Object.Position = new Vector3(400f, 0f, 0f);
        Frames(2);
        Assert.Equal(50f, mark.drawedIcon!.Position.X, 3);
        // Hiding works through the colour's alpha, so the icon object still exists and its stale
        // position can be read.
        Assert.Equal(0f, mark.drawedIconSprite!.Color.A);
        Assert.True(mark.drawedArrow == null || !mark.drawedArrow.ActiveSelf);

        mark.ShowIcon();
        Frames(2);
        Assert.Equal(400f, mark.drawedIcon.Position.X, 3);
        Assert.True(mark.drawedArrow!.ActiveSelf);
        Assert.Equal(1f, mark.drawedArrowSprite!.Color.A);

        // Disabling hides it and stops its arrow; destroying the mark takes its icon along.
        mark.Enabled = false;
        // No frame runs in between: disabling must clear the flag at once.
        Assert.False(mark.drawing);
        // The reference is kept because the mark can't be asked for its icon once it is destroyed.
        var icon = mark.drawedIcon;
        mark.Object.Destroy();
        Frames();
        // The variable still holds the object, so this relies on the engine's equality treating a
        // destroyed object as null; a plain reference check would fail.
        Assert.True(icon == null);
    }

    [Fact]
    public void Opening_the_big_map_zooms_out_shows_the_hero_mark_turned_as_he_is_and_grows_the_icons()
    {
        Hero.Position = new Vector3(30f, 2f, 60f);
        Hero.Rotation = Quat.Euler(0f, 90f, 0f);
        var hospital = Mark("Hospital", new Vector3(-20f, 0f, 40f));
        Frames();
        Map.ChangeMapSize(true);
        Frames();
        Assert.True(Map.IsFullScreen);
        Assert.Equal(550f, Map.MiniMapCamera!.OrthographicSize);
        Assert.True(PlayerMark.Object.ActiveSelf);
        Assert.Equal(new Vector3(30f, 2f, 60f), PlayerMark.Object.Position);
        // The hero's icon points where he heads: east.
        var up = Vector3.Transform(Vec.Up, PlayerMark.drawedIcon!.Rotation);
        Assert.Equal(1f, up.X, 3);
        // Icons grow by an eighth of the view size: 20 + 550 / 8 = 88.75. Back on the small map
        // they must return to exactly 20.
        Assert.Equal(20f + 550f / 8f, hospital.drawedIcon!.LocalScale.X, 3);

        Map.ChangeMapSize(false);
        Frames();
        Assert.Equal(120f, Map.MiniMapCamera.OrthographicSize);
        Assert.False(PlayerMark.Object.ActiveSelf);
        Assert.Equal(20f, hospital.drawedIcon.LocalScale.X, 3);
    }

    /// <summary>
    /// In the first row 0.1 * 300 * 2 = 60, so the scroll factor is 2. In the second the size grows
    /// to 560 before the limit is taken, which leaves 1500 - 560 = 940. In the third the scroll
    /// would reach 950 + 110 = 1060 and is held at 950.
    /// </summary>
    [Theory]
    // A free scroll: the view moves against the finger by the scroll factor times the zoom.
    [InlineData(0f, 0f, 300f, 0.1f, 0f, 0f, -60f, 0f, 300f)]
    // Held at the edge (1500 - 550 = 950 m out), a scroll outward is refused and a zoom out pulls the view in.
    [InlineData(950f, 0f, 550f, -0.1f, 0f, 10f, 940f, 0f, 560f)]
    [InlineData(950f, 0f, 550f, -0.1f, 0f, 0f, 950f, 0f, 550f)]
    // At the largest zoom the view stays where it is.
    [InlineData(0f, 0f, 1500f, 0f, 0.2f, 10f, 0f, 0f, 1500f)]
    // The zoom stops at the smallest size.
    [InlineData(0f, 0f, 255f, 0f, 0f, -10f, 0f, 0f, 250f)]
    public void The_big_map_scrolls_and_zooms_within_the_world_and_its_border(
        float x,
        float z,
        float size,
        float h,
        float v,
        float zoom,
        float nextX,
        float nextZ,
        float nextSize
    )
    {
        var next = Map.FullMapStep(new Vector3(x, 0f, z), size, h, v, zoom, Space.Position, Map.LargestSize);
        Assert.Equal(1500f, Map.LargestSize);
        Assert.Equal(nextX, next.Position.X, 3);
        Assert.Equal(nextZ, next.Position.Z, 3);
        Assert.Equal(nextSize, next.Size, 3);
    }

    [Fact]
    public void On_the_big_map_the_wheel_zooms_and_the_scroll_axes_move_the_view()
    {
        Map.ChangeMapSize(true);
        var zoom = VirtualInput.RegisterAxis(MiniMap.MapZoomAxis)!;
        var h = VirtualInput.RegisterAxis(MiniMap.HorizontalMapAxis)!;
        zoom.Update(3f);
        Frames();
        // One frame with the wheel at 3 adds 30 to the opening size of 550, so each unit is worth
        // 10.
        Assert.Equal(580f, Map.MiniMapCamera!.OrthographicSize, 3);
        // The axis keeps its value until it is updated; left at 3 it would zoom again in the next
        // frame and spoil the scroll figure.
        zoom.Update(0f);
        h.Update(-0.05f);
        Frames();
        // 0.05 * 580 * 2 = 58, using the size after the zoom. The limit of 1500 - 580 = 920 is far
        // off, so nothing is clamped.
        Assert.Equal(58f, Map.Object.Position.X, 3);
    }
}
