/*
 * Presses, drags and releases the pointer on the aim area of a running game, checking at each
 * stage the virtual buttons, which of the two pads is enabled, and how hero, view and gun respond.
 * The stages build on each other: the drag needs the press still held, and the release must undo
 * the pad swap that the press made.
 */
namespace Sarvo.Tests.Play.Combat;

/// <summary>The on-screen aim area worked by the mouse as a finger, with a gun in hand.</summary>
public sealed class AimAreaPlayTests
{
    /// <summary>
    /// In radians, 0 facing +z and growing toward +x, so the 0.05 the drag must exceed is about 2.9
    /// degrees.
    /// </summary>
    private static float Yaw(SceneObject o) => MathF.Atan2(o.Forward.X, o.Forward.Z);

    [Fact]
    public void Holding_the_aim_area_aims_and_fires_dragging_turns_the_view_and_letting_go_gives_the_look_pad_back()
    {
        using var game = ShotsGame.Start();
        var gun = game.DrawGun();
        // The mouse as a finger: a free cursor.
        DeviceInput.CursorCaptured = false;
        var area = game.World.FindObjectOfType<LookControlsSwitcher>()!;
        var pad = area.JoyPad!;
        var look = area.TouchPad!;
        var at = ScreenPoint.ToWindow(area.GetComponent<RectTransform>()!.ScreenRect.Center);
        var view = game.ViewCamera().Object;
        var hero = game.HeroPlayer();
        var spent = gun.AmmoInCartridgeCount;

        game.Host.MovePointer(at).PointerDown();
        game.Frames(3, "pressing the aim area");
        Assert.True(Controls.GetButton("Aim") && Controls.GetButton("Fire"));
        Assert.True(pad.Enabled && !look.Enabled);
        game.Until(() => hero.state is Player.MoveState.Aim, 1f, "the hero aiming");

        var yaw = Yaw(view);
        for (var i = 0; i < 10; i++)
        {
            game.Host.MovePointerBy(new Vector2(8f, 0f));
            game.Frames(1, "dragging");
        }
        game.RunSeconds(0.3f);
        Assert.True(MathF.Abs(Yaw(view) - yaw) > 0.05f, "dragging the aim stick turned nothing");
        // Either sign of a shot will do: a recorded attack time, or fewer rounds than were counted
        // before the press.
        Assert.True(gun.lastAttackTime > 0f || gun.AmmoInCartridgeCount < spent, "held fire never shot");

        game.Host.PointerUp();
        game.Frames(3, "letting go");
        Assert.False(Controls.GetButton("Aim") || Controls.GetButton("Fire"));
        Assert.True(look.Enabled && !pad.Enabled);
        game.RunSeconds(0.5f);
        Assert.NotEqual(Player.MoveState.Aim, hero.state);
        game.Check("the aim area");
    }
}
