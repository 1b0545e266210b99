/*
 * Checks how CameraManager switches between camera modes, mostly on the rig that CameraRigFixture
 * builds. SetMode starts a transition, the mode places the view camera, and the manager blends
 * toward that pose until InTransition turns false and the registered callback has run. The tests
 * step frames and read the pose, the flag and the number of callbacks. Others cover a pause,
 * having no mode, the view test and a missing target.
 */
using SarvoGame.Character.Modes;

namespace Sarvo.Tests.Game.CameraRules;

public sealed class CameraManagerTests : EngineTest
{
    [Fact]
    public void Creation_registers_the_sibling_modes_and_starts_the_on_foot_one_without_a_blend()
    {
        var rig = new CameraRigFixture();
        Assert.Same(rig.OnFoot, rig.Manager.GetCameraMode());
        Assert.False(rig.Manager.InTransition);
        Assert.True(rig.OnFoot.Object.ActiveSelf);
        Assert.False(rig.Fly.Object.ActiveSelf || rig.Dead.Object.ActiveSelf);
        Assert.Same(rig.Manager, CameraManager.Instance);
    }

    [Fact]
    public void Setting_the_active_mode_again_starts_nothing_and_keeps_the_fast_flag()
    {
        var rig = new CameraRigFixture();
        // The request passes true, so the false flag below shows that asking for the active mode
        // leaves the running settings alone.
        Assert.Same(rig.OnFoot, rig.Manager.SetMode(rig.OnFoot, true));
        Assert.False(rig.Manager.FastTranslation);
        Assert.False(rig.Manager.InTransition);
    }

    [Fact]
    public void A_switch_blends_without_roll_and_ends_once_with_its_callback()
    {
        var rig = new CameraRigFixture();
        Frames(60);
        var finished = 0;
        rig.Manager.RegisterTransitionCallback(() => finished++);
        // Without its configuration the dead mode places nothing: hold a pose of its own far off to blend to.
        rig.Dead.Object.GetComponent<DeadConfig>()!.DestroyImmediate();
        rig.Manager.SetMode(rig.Dead, true);
        var goal = new Vector3(10f, 5f, 10f);
        var steps = 0;
        while (rig.Manager.InTransition && steps < 100)
        {
            // Sets the goal again before each frame, because the manager leaves the blended pose
            // on the camera.
            rig.View.Object.SetPositionAndRotation(goal, Quat.Euler(20f, 90f, 0f));
            Frames(1);
            steps++;
            var up = rig.View.Object.Up;
            // The cross product is the level sideways direction; an up vector at right angles to
            // it means that the camera has no roll.
            Assert.Equal(0f, Vector3.Dot(Vector3.Cross(Vec.Up, rig.View.Object.Forward), up), 3);
        }
        Assert.InRange(steps, 5, 30);
        Assert.Equal(1, finished);
        Assert.True(Vector3.DistanceSquared(goal, rig.View.Object.Position) < 0.001f);
        Frames(5);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_blend_running_at_a_pause_ends_in_the_first_paused_frame()
    {
        var rig = new CameraRigFixture();
        Frames(10);
        var finished = 0;
        rig.Manager.RegisterTransitionCallback(() => finished++);
        rig.Manager.SetMode(rig.Dead);
        // The poser writes only in unpaused frames, so a camera that stays at the held position
        // shows that ending the blend did not jump to the goal.
        rig.Dead.Object.AddComponent<Poser>().Goal = new Vector3(10f, 5f, 10f);
        Frames(3);
        Assert.True(rig.Manager.InTransition);
        Clock.TimeScale = 0f;
        var held = rig.View.Object.Position;
        Frames(1);
        Assert.False(rig.Manager.InTransition);
        Assert.Equal(1, finished);
        Frames(10);
        Assert.Equal(held, rig.View.Object.Position);
    }

    [Fact]
    public void Switching_to_none_idles_and_unknown_default_configurations_fail()
    {
        var rig = new CameraRigFixture();
        Assert.Null(rig.Manager.SetMode(null));
        // Frames have to run without a mode and without throwing.
        Frames(3);
        Assert.Throws<KeyNotFoundException>(() =>
            rig.Manager.SetDefaultConfiguration(SarvoGame.Character.Modes.Type.Orbit, "Default")
        );
        rig.Manager.SetDefaultConfiguration(SarvoGame.Character.Modes.Type.Fly, "Glide");
        Assert.Equal("Glide", rig.Fly.DefaultConfiguration);
    }

    [Fact]
    public void A_point_just_outside_the_view_counts_as_seen_by_its_little_box()
    {
        var rig = new CameraRigFixture();
        var cam = rig.View.Object;
        cam.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        // With the near plane at 0.1, the last point, at 0.07, lies only 0.03 short of it. That is
        // less than half of the 0.1 box, so the box reaches across the plane.
        rig.View.NearClip = 0.1f;
        Assert.True(rig.Manager.IsInCameraFrustrum(new Vector3(0f, 0f, 10f)));
        Assert.False(rig.Manager.IsInCameraFrustrum(new Vector3(0f, 0f, -10f)));
        // Just behind the near plane: the box of 0.1 reaches back inside.
        Assert.True(rig.Manager.IsInCameraFrustrum(new Vector3(0f, 0f, 0.07f)));
    }

    [Fact]
    public void Without_a_target_the_manager_warns_and_makes_a_dummy()
    {
        var warnings = Log.WarningCount;
        var root = SceneObject.Create("GameCamera");
        // Created straight in the scene with no target set, so the manager has to cope while it is
        // being added. The warning is counted against the number taken before.
        var manager = SceneObject.Create("Camera", root).AddComponent<CameraManager>();
        Assert.Equal(warnings + 1, Log.WarningCount);
        Assert.Equal("DummyTarget", manager.CameraTarget!.Name);
    }

    [Fact]
    public void A_look_at_mode_stands_where_it_is_placed_and_keeps_the_head_in_view()
    {
        var rig = new CameraRigFixture();
        var shot = SceneObject.Create("Shot").AddComponent<LookAtCameraMode>();
        // Without smoothing the turn toward the head cannot lag behind when the pose is read.
        shot.TurnSmoothTime = 0f;
        shot.Object.Position = new Vector3(6f, 3f, 6f);
        rig.Manager.SetMode(shot, true);
        Frames(40);
        var cam = rig.View.Object;
        Assert.Equal(shot.Object.Position, cam.Position);
        // The head is taken as 1.6 above the hero's position; a dot product over 0.999 allows an
        // error of about 2.6 degrees.
        var toHead = Vector3.Normalize(rig.Hero.Position + Vec.Up * 1.6f - cam.Position);
        Assert.True(Vector3.Dot(toHead, cam.Forward) > 0.999f);
    }

    /// <summary>Places the camera after each unpaused frame, as a mode does.</summary>
    private sealed class Poser : Component
    {
        public Vector3 Goal;

        protected override void OnFrame()
        {
            if (Clock.DeltaTime > 0f)
                CameraManager.Instance!.ViewCamera!.Object.Position = Goal;
        }
    }
}
