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

    [Fact]
    public void Aiming_frames_the_hero_to_the_left_of_the_crosshair_and_small_enough_to_see_past()
    {
        using var game = ShotsGame.Start();
        game.DrawGun();
        var view = game.ViewCamera();
        var hero = game.HeroPlayer().Object;
        game.Host.PointerDown(PointerButton.Right);
        game.RunSeconds(0.5f);

        var crosshair = view.WorldToViewportPoint(game.Targets().GetCameraScreenPointToRay().GetPoint(10f));
        var hand = view.WorldToViewportPoint(hero.FindDeep("hand.R")!.Position);
        var head = view.WorldToViewportPoint(hero.FindDeep("head")!.Position);
        var hips = view.WorldToViewportPoint(hero.FindDeep("hips")!.Position);
        // The gun hand, the nearest part of him to the crosshair, stays well left of it...
        Assert.True(crosshair.X - hand.X > 0.08f, $"hand at {hand.X:F2}, crosshair at {crosshair.X:F2}");
        // ...and his back, hips to head, fills well under half the picture's height.
        Assert.InRange(head.Y - hips.Y, 0.1f, 0.45f);
        Assert.True(head.X < 0.45f, $"head at {head.X:F2}");
        game.Host.PointerUp(PointerButton.Right);
        game.Check("the aim framing");
    }

    /// <summary>
    /// One pistol shot, and a rifle's rate of fire held for a second: every shot kicks the view up by about the gun's
    /// kick, never further, and the view settles back where it was instead of climbing shot by shot.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1f, 1)]
    [InlineData(0.11f, 1.2f, 8)]
    public void Shots_kick_the_view_up_by_about_the_guns_kick_and_it_settles_back_where_it_was(
        float delay,
        float kick,
        int shots
    )
    {
        using var game = ShotsGame.Start();
        var gun = game.DrawGun();
        gun.AttackDelay = delay;
        gun.FireKickPower = kick;
        var view = game.ViewCamera().Object;
        game.Host.PointerDown(PointerButton.Right);
        game.RunSeconds(0.5f);
        var rest = Pitch(view);
        var ammo = gun.AmmoCount;

        var highest = 0f;
        game.Host.PointerDown(PointerButton.Left);
        game.Until(
            () =>
            {
                highest = MathF.Max(highest, rest - Pitch(view));
                return gun.AmmoCount <= ammo - shots;
            },
            3f,
            shots + " shots"
        );
        game.Host.PointerUp(PointerButton.Left);
        for (var i = 0; i < 25; i++)
        {
            game.Frames(1, "the kick");
            highest = MathF.Max(highest, rest - Pitch(view));
        }

        // Up (negative pitch) by about the kick, no more, then back within a hair after half a second.
        Assert.InRange(highest, kick * 0.6f, kick * 1.2f);
        Assert.Equal(rest, Pitch(view), 1);
        game.Host.PointerUp(PointerButton.Right);
        game.Check("the kick");
    }

    /// <summary>Degrees the view dips below the horizon, in (-180, 180].</summary>
    private static float Pitch(SceneObject o) => Mathx.DeltaAngle(0f, o.EulerAngles.X);
}
