/*
 * Checks the on-foot camera mode: its smoothed follow point, distance, look angles, wall handling,
 * dead zone, resets, auto aim and orthographic switch. Each test builds a rig, feeds it hero
 * movement or virtual input, steps frames of 0.02 s and reads the mode or the view camera. Tests
 * that turn the view first run 60 frames, because for the first second the camera is snapped
 * behind the hero. AimAt supplies a fixed auto-aim target, and Mover walks the hero at a steady
 * speed.
 */
using SarvoGame.Character.Modes;

namespace Sarvo.Tests.Game.CameraRules;

public sealed class ThirdPersonModeTests : EngineTest
{
    [Fact]
    public void With_no_spring_a_frame_before_the_next_step_keeps_the_follow_point_at_the_hero()
    {
        // The hero starts far from the origin so that empty filter slots would show: one zero
        // among nine samples would pull x from 50 to about 44.4.
        var rig = new CameraRigFixture(new Vector3(50f, 0f, 80f));
        // A frame with no physics step (a short real frame) runs the frame pass on the freshly reset filter.
        World.Advance(0.005f);
        Assert.Equal(new Vector3(50f, 0f, 80f), rig.OnFoot.TargetPos);
        Frames(3);
        Assert.Equal(new Vector3(50f, 0f, 80f), rig.OnFoot.TargetPos);
        Assert.True(Vector3.Distance(rig.View.Object.Position, rig.Hero.Position) < 3.5f);
    }

    [Fact]
    public void The_follow_point_is_the_mean_of_the_nine_newest_steps()
    {
        var rig = new CameraRigFixture();
        var mover = rig.Hero.AddComponent<Mover>();
        mover.Velocity = new Vector3(1f, 0f, 0f);
        // Forty steps are well over nine, so every sample in the window comes from the moving
        // hero.
        Frames(40);
        // Moving 0.02 m a step, the mean of the nine newest lags four steps behind the newest sample, which
        // may be taken before or after the hero's own step.
        Assert.InRange(rig.Hero.Position.X - rig.OnFoot.TargetPos.X, 4f * 0.02f - 1e-4f, 5f * 0.02f + 1e-4f);
    }

    [Fact]
    public void The_camera_stands_behind_the_hero_at_the_wanted_distance()
    {
        var rig = new CameraRigFixture();
        // Three seconds let the distance settle at its wanted 2 m.
        Frames(150);
        var cam = rig.View.Object;
        Assert.Equal(2f, Vector3.Distance(cam.Position, rig.OnFoot.CameraTarget), 2);
        // The distance alone would accept any side of the hero, so this check pins the camera to
        // the back.
        Assert.True(cam.Position.Z < -1.5f, "behind a hero facing +z");
    }

    [Fact]
    public void Look_input_turns_the_view_and_the_pitch_stops_at_its_limits()
    {
        var rig = new CameraRigFixture();
        var x = VirtualInput.RegisterAxis("Horizontal_R")!;
        var y = VirtualInput.RegisterAxis("Vertical_R")!;
        Frames(60); // past the one-second snap behind the hero
        x.Update(0.01f);
        Frames(10);
        // An axis keeps its last value, so it must be set to zero or the view would go on turning.
        x.Update(0f);
        Frames(1);
        // Ten frames of 0.01 at 8 rad per unit: 0.8 rad of yaw.
        Assert.Equal(0.8f, rig.OnFoot.RotX, 2);
        // Full deflection for five frames asks for far more than the range allows, so the angle
        // read is the limit itself: 80 degrees, about 1.396 rad.
        y.Update(-1f);
        Frames(5);
        Assert.Equal(-80f * MathF.PI / 180f, rig.OnFoot.RotY, 3);
        // Starting from the lower limit, the same five frames must cross all 160 degrees to the
        // upper one.
        y.Update(1f);
        Frames(5);
        Assert.Equal(80f * MathF.PI / 180f, rig.OnFoot.RotY, 3);
    }

    [Fact]
    public void A_wall_behind_draws_the_camera_in_and_it_never_ends_inside()
    {
        var rig = new CameraRigFixture();
        var wall = SceneObject.Create("Wall");
        // The wall's near face is at z -1.79, so a camera at the wanted 2 m would stand beyond it.
        wall.Position = new Vector3(0f, 0f, -1.8f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(10f, 10f, 0.02f);
        Frames(300);
        // Compared to one decimal: the camera stops well short of the wall, not against it.
        Assert.Equal(1.3f, rig.OnFoot.TargetDistance, 1);
        Assert.True(rig.View.Object.Position.Z > -1.8f);
    }

    [Fact]
    public void A_dead_zone_holds_the_follow_point_until_the_hero_leaves_its_ellipse()
    {
        var rig = new CameraRigFixture();
        var config = rig.OnFoot.Configuration!;
        Frames(60);
        // The zone is written to every configuration mode, so it applies whichever one is current.
        foreach (var mode in config.Params.Keys)
            config.SetVector2(mode, "DeadZone", new Vector2(2f, 3f));
        Frames(1); // the stored change reaches the current values through the per-frame blend
        var start = rig.OnFoot.TargetPos;
        // 1.9 is inside the half-width of 2, so the follow point must not move at all.
        rig.Hero.Position = new Vector3(1.9f, 0f, 0f);
        Frames(30);
        Assert.Equal(start, rig.OnFoot.TargetPos);
        rig.Hero.Position = new Vector3(2.5f, 0f, 0f);
        Frames(60);
        // The point is dragged only by the part outside the zone: 2.5 - 2 = 0.5.
        Assert.Equal(0.5f, rig.OnFoot.TargetPos.X, 1);
    }

    [Fact]
    public void Crouching_puts_the_head_at_1_2_whatever_the_head_offset()
    {
        var rig = new CameraRigFixture();
        Frames(1);
        Assert.Equal(1.6f, rig.OnFoot.GetTargetHeadPos().Y, 3);
        VirtualInput.SetButtonDown("Crouch");
        Frames(1);
        // Standing gives 1.6; the crouch height applies within one frame of the press.
        Assert.Equal(1.2f, rig.OnFoot.GetTargetHeadPos().Y, 3);
    }

    [Fact]
    public void With_auto_reset_a_turned_camera_swings_back_behind_the_hero_after_a_quiet_second()
    {
        var rig = new CameraRigFixture(author: m => m.AutoReset = true);
        var x = VirtualInput.RegisterAxis("Horizontal_R")!;
        Frames(60);
        x.Update(0.02f);
        Frames(10); // 1.6 rad of yaw
        x.Update(0f);
        // 40 frames are 0.8 s, still short of the quiet second that starts the swing back.
        Frames(40);
        Assert.True(rig.OnFoot.HasRotated);
        Assert.True(MathF.Abs(rig.OnFoot.RotX) > 1.2f, "still turned before the timeout");
        // Long enough for the rest of the timeout and the whole swing, after which the mode also
        // clears HasRotated.
        Frames(150);
        Assert.False(rig.OnFoot.HasRotated);
        Assert.InRange(MathF.Abs(rig.OnFoot.RotX), 0f, 0.1f);
    }

    [Fact]
    public void A_reset_press_snaps_behind_the_hero_for_a_tenth_of_a_second_only()
    {
        var rig = new CameraRigFixture();
        World.System<UiSystem>(); // its physics-step hook lets a released button go
        var x = VirtualInput.RegisterAxis("Horizontal_R")!;
        Frames(60);
        x.Update(0.01f);
        Frames(10);
        x.Update(0f);
        Frames(1);
        Assert.Equal(0.8f, rig.OnFoot.RotX, 2);
        VirtualInput.SetButtonDown("Reset");
        Frames(1);
        VirtualInput.SetButtonUp("Reset");
        // Three frames since the press are 0.06 s, inside the tenth of a second in which the snap
        // holds.
        Frames(2);
        Assert.Equal(0f, rig.OnFoot.RotX, 3);
        // Past the tenth of a second the look input turns the view again.
        Frames(5);
        x.Update(0.01f);
        Frames(5);
        // Five frames of 0.01 at 8 rad per unit are 0.4 rad, counted from the zero the snap left.
        Assert.Equal(0.4f, rig.OnFoot.RotX, 2);
    }

    [Fact]
    public void Auto_aim_turns_toward_the_target_for_a_fifth_of_a_second_per_press()
    {
        var rig = new CameraRigFixture();
        var target = SceneObject.Create("Enemy");
        // To the right and ahead of a hero facing +z, so aiming needs a clear turn.
        target.Position = new Vector3(10f, 1.5f, 5f);
        AutoAim.Source = new AimAt(target);
        Frames(60);
        var before = rig.View.Object.Forward;
        VirtualInput.SetButtonDown("Aim");
        Frames(12); // 0.2 s of turning, give or take a frame of rounding
        var turned = rig.View.Object.Forward;
        Assert.True(Vec.Angle(before, turned) > 1f, "turned toward the target");
        // Aim is still held here, so an unchanged view shows that the turn is limited per press
        // and does not last as long as the button.
        Frames(20);
        Assert.Equal(turned.X, rig.View.Object.Forward.X, 2);
    }

    [Fact]
    public void The_orthographic_view_takes_half_the_distance_and_perspective_stands_back_to_match()
    {
        var rig = new CameraRigFixture();
        Frames(60);
        var distance = Vector3.Distance(rig.View.Object.Position, rig.OnFoot.CameraTarget);
        // No frame runs between the two switches, so both must act on the camera at once and lead
        // back to the same distance.
        rig.OnFoot.EnableOrthoCamera(true);
        Assert.True(rig.View.Orthographic);
        Assert.Equal(0.5f * distance, rig.View.OrthographicSize, 3);
        rig.OnFoot.EnableOrthoCamera(false);
        Assert.Equal(distance, Vector3.Distance(rig.View.Object.Position, rig.OnFoot.CameraTarget), 3);
        // The configuration's "Orthographic" (false) holds the view in perspective each frame.
        rig.OnFoot.EnableOrthoCamera(true);
        Frames(1);
        Assert.False(rig.View.Orthographic);
    }

    [Fact]
    public void The_stand_in_walker_moves_by_the_stick_and_selects_sprint()
    {
        var rig = new CameraRigFixture();
        World.System<UiSystem>();
        var walker = rig.Hero.AddComponent<SarvoGame.Character.CharacterController.DummyPlayer>();
        var vertical = VirtualInput.RegisterAxis("Vertical")!;
        Frames(60);
        vertical.Update(1f);
        VirtualInput.SetButtonDown("Sprint");
        // Passing 1 m in 0.4 s takes an average speed above 2.5 m/s.
        Frames(20);
        Assert.True(rig.Hero.Position.Z > 1f, "walked forward: " + rig.Hero.Position.Z);
        Assert.Equal("Sprint", rig.OnFoot.Configuration!.GetCurrentMode());
        Assert.NotNull(walker);
    }

    /// <summary>
    /// Offers auto aim on every query, so the length of a turn is decided by the mode alone.
    /// </summary>
    private sealed class AimAt(SceneObject target) : IAutoAimSource
    {
        public bool UseAutoAim => true;

        public SceneObject? AutoAimTarget => target;
    }

    private sealed class Mover : Component
    {
        public Vector3 Velocity;

        /// <summary>
        /// Moves in the physics step, so at 1 m/s the hero gains 0.02 m a step and the filter's lag
        /// can be counted in whole steps.
        /// </summary>
        protected override void OnPhysicsStep() => Object.Position += Velocity * Clock.DeltaTime;
    }
}
