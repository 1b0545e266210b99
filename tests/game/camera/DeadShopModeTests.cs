/*
 * Checks the dead and shop camera modes against hand-worked positions and angles on a full rig
 * from CameraRigFixture. A test switches mode through SwitchAndSettle, so that no blend still
 * moves the camera when measuring starts, then steps frames and compares the view camera with the
 * expected arithmetic. GlidesOneHundredth does that comparison for the shop mode, before and after
 * a change of weapon.
 */
using SarvoGame.Character.Modes;
using SarvoGame.Character.Utils;

namespace Sarvo.Tests.Game.CameraRules;

public sealed class DeadShopModeTests : EngineTest
{
    /// <summary>
    /// The Y part of a unit forward vector pitched 50 degrees down, about -0.766.
    /// </summary>
    private static readonly float DeadPitchY = -MathF.Sin(50f * Mathx.Deg2Rad);

    /// <summary>Switches to a mode and lets the blend end, so the mode alone places the camera.</summary>
    private void SwitchAndSettle(CameraRigFixture rig, CameraMode mode, Action? configure = null)
    {
        rig.Manager.SetMode(mode, true);
        // A mode's configuration comes to life with the mode's first activation.
        configure?.Invoke();
        // The cap of 200 frames turns a blend that never ends into a failed assertion instead of a
        // hang.
        for (var i = 0; i < 200 && rig.Manager.InTransition; i++)
            Frames();
        Assert.False(rig.Manager.InTransition);
    }

    /// <summary>
    /// Yaw in radians: 0 along +z and a quarter turn along +x.
    /// </summary>
    private static float Yaw(Vector3 forward) => MathF.Atan2(forward.X, forward.Z);

    [Fact]
    public void Without_the_wall_test_the_dead_camera_keeps_its_distance_and_circles_at_its_speed_and_pitch()
    {
        var rig = new CameraRigFixture(new Vector3(20f, 0f, 30f));
        Frames(10);
        // Measured before the switch, because the dead mode must keep the distance it takes over.
        var distance = Vector3.Distance(rig.View.Object.Position, rig.Hero.Position);
        SwitchAndSettle(rig, rig.Dead, () => rig.Dead.Configuration!.SetBool("Default", "Collision", false));

        var yaw = Yaw(rig.View.Object.Forward);
        Frames(10);
        var cam = rig.View.Object;
        Assert.Equal(distance, Vector3.Distance(cam.Position, rig.Hero.Position), 3);
        Assert.Equal(DeadPitchY, cam.Forward.Y, 3);
        // Ten frames at 0.5 rad a second. DeltaAngle works in degrees and wraps the difference, so
        // passing 180 degrees does not read as nearly a full turn.
        Assert.Equal(
            10 * 0.5f * Clock.FixedDeltaTime,
            Mathx.DeltaAngle(yaw * Mathx.Rad2Deg, Yaw(cam.Forward) * Mathx.Rad2Deg) * Mathx.Deg2Rad,
            3
        );
        Assert.Equal(60f, rig.View.FieldOfView);
    }

    [Fact]
    public void With_the_wall_test_and_nothing_in_the_way_the_dead_camera_closes_on_its_distance_by_a_share_a_frame()
    {
        var rig = new CameraRigFixture();
        Frames(10);
        SwitchAndSettle(rig, rig.Dead);
        var share = CameraCollision.Instance!.GetClipSpeed();
        var wanted = rig.Dead.Configuration!.GetFloat("Distance");
        var before = rig.Dead.TargetDistance;
        // Without a gap to close, the next equality would compare zero with zero and prove
        // nothing.
        Assert.True(before > wanted);
        Frames();
        Assert.Equal((before - wanted) * (1f - share), rig.Dead.TargetDistance - wanted, 4);
        Frames(400);
        Assert.Equal(wanted, rig.Dead.TargetDistance, 2);
    }

    [Fact]
    public void The_shop_camera_glides_a_hundredth_of_the_way_a_frame_to_the_side_of_the_weapon_also_after_a_change()
    {
        var rig = new CameraRigFixture();
        var stand = SceneObject.Create("Stand");
        stand.Position = new Vector3(5f, 1f, 8f);
        stand.Rotation = Quat.Euler(0f, 90f, 0f);
        var pistol = SceneObject.Create("Pistol", stand);
        pistol.LocalPosition = new Vector3(1f, 0.5f, 0.3f);
        var rifle = SceneObject.Create("Rifle", stand);
        rifle.LocalPosition = new Vector3(0.5f, 0.2f, -1f);
        Frames(5);
        SwitchAndSettle(rig, rig.Shop);
        rig.Manager.SetCameraTarget(pistol);

        var finder = rig.Shop.PositionFinder!;
        Assert.Same(stand, finder.Parent);
        // The x is -2 in the stand's space whatever the weapon's own x, while y and z come from
        // the weapon.
        Assert.Equal(new Vector3(-2f, 0.5f, 0.3f), finder.LocalPosition);
        Assert.True(
            Vector3.Dot(finder.Forward, Vector3.Normalize(pistol.Position - finder.Position)) > 0.9999f
        );
        GlidesOneHundredth(rig, finder.Position);

        rig.Manager.SetCameraTarget(rifle);
        Assert.Equal(new Vector3(-2f, 0.2f, -1f), finder.LocalPosition);
        rig.Shop.SetCameraConfigMode("Aim");
        GlidesOneHundredth(rig, finder.Position);
    }

    private void GlidesOneHundredth(CameraRigFixture rig, Vector3 goal)
    {
        var from = rig.View.Object.Position;
        Frames();
        // With 5 m to go, one frame covers 0.05 m.
        var expected = from + (goal - from) * 0.01f;
        Assert.True(Vector3.Distance(expected, rig.View.Object.Position) < 1e-4f);
    }
}
