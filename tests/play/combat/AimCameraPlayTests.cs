using Sarvo.Content;
using SarvoGame.Character.Modes;

namespace Sarvo.Tests.Play.Combat;

/// <summary>Aiming a gun on foot: the view narrows over a quarter of a second and is pulled to a target only briefly.</summary>
public sealed class AimCameraPlayTests
{
    private static float Yaw(SceneObject o) => MathF.Atan2(o.Forward.X, o.Forward.Z) * Mathx.Rad2Deg;

    [Fact]
    public void Holding_aim_with_a_gun_narrows_the_view_from_60_to_40_degrees_in_a_quarter_of_a_second()
    {
        using var game = ShotsGame.Start();
        game.DrawGun();
        var view = game.ViewCamera();
        var mode = (ThirdPersonCameraMode)CameraManager.Instance!.ActivateModeOnStart!;
        var config = mode.Configuration!;
        Assert.Equal(60f, view.FieldOfView, 1);

        game.Host.PointerDown(PointerButton.Right);
        // Without fire the hero's step reports no ranged attack state, so the mode may read "MeleeAim": both are 40.
        game.Until(() => config.GetCurrentMode() is "Aim" or "MeleeAim", 1f, "the aim camera");
        var fovs = new List<float>();
        for (var i = 0; i < 14; i++)
        {
            game.Frames(1, "aiming");
            fovs.Add(view.FieldOfView);
        }

        // Frames of 0.02 s: about 0.125 s and 0.25 s after the switch.
        Assert.InRange(fovs[5], 45.5f, 49.5f);
        Assert.InRange(fovs[12], 39.9f, 41f);
        Assert.Equal(40f, fovs[^1], 1);
        game.Host.PointerUp(PointerButton.Right);
        game.RunSeconds(0.5f);
        Assert.Equal(60f, view.FieldOfView, 1);
        game.Check("aiming");
    }

    [Fact]
    public void With_a_target_aiming_pulls_the_view_toward_it_for_a_fifth_of_a_second_only()
    {
        using var game = ShotsGame.Start();
        game.DrawGun();
        var view = game.ViewCamera().Object;
        var hero = game.HeroPlayer().Object;
        // Someone a little to the right of the crosshair's ray.
        var ahead = game.AlongRestingRay(8f);
        var npc = ShotsGame.Spawn(NpcTemplates.Civilians[0], ahead + hero.Right * 0.25f, Yaw(hero) + 180f);
        game.Until(() => game.Targets().AutoAimTarget != null, 1f, "an auto-aim target");

        var before = Yaw(view);
        game.Host.PointerDown(PointerButton.Right);
        game.Frames(1, "aim pressed");
        var yaws = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            game.Frames(1, "aiming at a target");
            yaws.Add(Yaw(view));
        }

        var pulled = Mathx.DeltaAngle(before, yaws[8]);
        Assert.True(MathF.Abs(pulled) > 0.05f, "the view was not pulled: " + pulled);
        // After 0.2 s the view is the player's again and holds still.
        Assert.Equal(yaws[15], yaws[^1], 2);
        Assert.NotNull(npc);
        game.Host.PointerUp(PointerButton.Right);
        game.Check("aiming at a target");
    }
}
