/*
 * Tests the third-person camera by its results: view angles, distance to the look point and the
 * alpha of a poster. Input goes in as pointer travel scaled to the screen, so the expected angles
 * hold at any resolution. Each test starts its own game and lets it run before measuring, then
 * gives the camera time to react, since turning back, wall distance and fading are read only after
 * further frames.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Hero;

/// <summary>The on-foot camera in the game, turned by the captured mouse, held off walls and fading posters.</summary>
public sealed class HeroCameraTests
{
    /// <summary>Pixels of mouse travel that make <paramref name="look"/> units of look input on this screen.</summary>
    private static float Pixels(float look) => look * Math.Max(Screen.Width, Screen.Height);

    /// <summary>
    /// Radians, zero along +Z and growing towards +X. Pitch below returns degrees, so callers
    /// convert this one before comparing angles.
    /// </summary>
    private static float Yaw(SceneObject o) => MathF.Atan2(o.Forward.X, o.Forward.Z);

    /// <summary>Downward pitch of the camera, degrees.</summary>
    private static float Pitch(SceneObject o) =>
        MathF.Atan2(-o.Forward.Y, new Vector2(o.Forward.X, o.Forward.Z).Length()) * Mathx.Rad2Deg;

    /// <summary>Moves the captured mouse by <paramref name="pixels"/> over <paramref name="frames"/> frames.</summary>
    private static void Look(Playtest game, Vector2 pixels, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // An equal share goes in before each frame, so the total does not depend on the frame
            // count: 200 pixels over 5 frames are 40 a frame.
            game.Host.MovePointerBy(pixels / frames);
            game.Frames(1, "looking");
        }
    }

    [Fact]
    public void A_tenth_of_look_input_turns_the_view_0_8_rad_and_the_pitch_stops_at_80_degrees()
    {
        using var game = HeroGame.Start();
        // The game captures the cursor in play, as the desktop host then does.
        Assert.True(CursorLock.ShouldCapture);
        DeviceInput.CursorCaptured = true;
        game.RunSeconds(1.2f);
        var view = game.View();
        var before = Yaw(view);

        Look(game, new Vector2(Pixels(0.1f), 0f), 5);
        game.Frames(2);

        // The camera turns 8 rad per unit of look, so 0.1 gives 0.8. DeltaAngle takes degrees and
        // handles the wrap at a full turn, hence the conversion there and back.
        Assert.Equal(
            0.8f,
            Mathx.DeltaAngle(before * Mathx.Rad2Deg, Yaw(view) * Mathx.Rad2Deg) * Mathx.Deg2Rad,
            2
        );
        // Pushes the view to its stop one way and then the other; the absolute pitch lets one
        // range serve for both.
        foreach (var way in new[] { 1f, -1f })
        {
            Look(game, new Vector2(0f, way * Pixels(1f)), 10);
            Assert.InRange(MathF.Abs(Pitch(view)), 79.5f, 80.05f);
        }
        game.Check("looking round");
    }

    [Fact]
    public void With_auto_reset_on_a_turned_view_swings_back_behind_the_hero_a_second_after_the_mouse_stops()
    {
        using var game = HeroGame.Start();
        DeviceInput.CursorCaptured = true;
        var mode = game.OnFoot();
        Assert.False(mode.AutoReset);
        mode.AutoReset = true;
        game.RunSeconds(1.2f);
        var hero = game.Hero();
        var view = game.View();

        // A quarter turn: π/2 divided by the 8 rad per unit is about 0.196 units, which should
        // leave the view 90 degrees off the hero's facing.
        Look(game, new Vector2(Pixels(MathF.PI / 2f / 8f), 0f), 5);
        var turned = MathF.Abs(Mathx.DeltaAngle(Yaw(hero) * Mathx.Rad2Deg, Yaw(view) * Mathx.Rad2Deg));
        Assert.InRange(turned, 80f, 100f);
        // Still short of the one-second delay, so the view must not have started back yet.
        game.RunSeconds(0.9f);
        Assert.InRange(
            MathF.Abs(Mathx.DeltaAngle(Yaw(hero) * Mathx.Rad2Deg, Yaw(view) * Mathx.Rad2Deg)),
            80f,
            100f
        );

        game.RunSeconds(3f);
        Assert.InRange(
            MathF.Abs(Mathx.DeltaAngle(Yaw(hero) * Mathx.Rad2Deg, Yaw(view) * Mathx.Rad2Deg)),
            0f,
            6f
        );
        Assert.False(mode.HasRotated);
        game.Check("auto reset");
    }

    [Fact]
    public void A_wall_1_8_m_behind_the_look_point_holds_the_camera_at_1_3_m()
    {
        using var game = HeroGame.Start();
        game.RunSeconds(1.5f);
        var mode = game.OnFoot();
        var view = game.View();
        var look = mode.CameraTarget;
        var back = -view.Forward;
        var wall = SceneObject.Create("TestWall");
        // The box is 0.2 m thick along the view, so a centre 1.9 m behind the look point puts its
        // near face at 1.8 m. The expected 1.3 m leaves the camera half a metre in front of that
        // face.
        wall.SetPositionAndRotation(look + back * 1.9f, Quat.LookRotation(back));
        wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 0.2f);

        game.RunSeconds(4f);

        Assert.Equal(1.3f, Vector3.Distance(view.Position, mode.CameraTarget), 1);
        Assert.InRange(Vector3.Distance(view.Position, mode.CameraTarget), 1.25f, 1.35f);
        game.Check("the wall");
    }

    [Fact]
    public void A_poster_board_between_camera_and_hero_fades_to_half_and_back()
    {
        using var game = HeroGame.Start();
        var (at, yaw) = CameraTransparentProps.Points(CityPlan.Shipped)[0];
        var boardForward = Vector3.Transform(Vec.Forward, Quat.Euler(0f, yaw, 0f));
        // The hero stands 2 m in front of the board with its back to it, so the camera looks through the poster.
        game.Place(at + boardForward * 2f, yaw);
        game.RunSeconds(2f);
        // Other objects may carry the same tag, so the one nearest to the first planned point is
        // taken as the board the hero stands at.
        var poster = game
            .World.FindObjectsOfType<BoxCollider>()
            .Select(c => c.Object)
            .Where(o => o.Tag == CameraTransparentProps.TransparentTag)
            .OrderBy(o => Vector3.Distance(o.Position, at))
            .First();
        Assert.InRange(TransparencyManager.GetAlpha(poster), 0.49f, 0.52f);

        // Now the hero faces the board from 12 m away. The camera behind it is farther off still,
        // and the board no longer lies between them.
        game.Place(at + boardForward * 12f, yaw + 180f);
        game.RunSeconds(2f);
        Assert.Equal(1f, TransparencyManager.GetAlpha(poster));
        game.Check("the poster");
    }
}
