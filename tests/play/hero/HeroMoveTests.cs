using Sarvo.Content;

namespace Sarvo.Tests.Play.Hero;

/// <summary>
/// Every on-foot move of the hero in the street: by the mouse alone on the on-screen controls (the cursor free, as
/// a finger), and again by the keys.
/// </summary>
public sealed class HeroMoveTests
{
    private const string Walk = "Canvas/Game/Controls/Character/Walk/";

    /// <summary>Stick travel in window pixels that pushes it fully.</summary>
    private const float FullStick = 140f;

    private static Vector2 At(Playtest game, string path)
    {
        var ui = game.World.ActiveScene.Roots.First(r => r.Name == "UI");
        var obj = ui.Find(Walk + path) ?? throw new Xunit.Sdk.XunitException("no " + path);
        return ScreenPoint.ToWindow(obj.GetComponent<RectTransform>()!.ScreenRect.Center);
    }

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    /// <summary>
    /// Metres covered in the second after half a second of <paramref name="start"/>, then lets go. Each pace starts
    /// from the spawn point, so every run takes the same clear stretch of sidewalk.
    /// </summary>
    private static float Pace(Playtest game, Action start, Action stop)
    {
        var hero = game.Hero();
        var (spawn, yaw) = HeroSpawn.Point(CityPlan.Shipped);
        game.Place(spawn, yaw);
        game.Frames(2);
        start();
        game.RunSeconds(0.5f);
        var from = hero.Position;
        game.RunSeconds(1f);
        var pace = Flat(hero.Position - from);
        stop();
        game.RunSeconds(0.8f);
        return pace;
    }

    /// <summary>Highest the feet rise in two seconds after <paramref name="press"/>, m.</summary>
    private static float Rise(Playtest game, Action press)
    {
        var hero = game.Hero();
        var from = hero.Position.Y;
        var top = from;
        press();
        for (var i = 0; i < 100; i++)
        {
            game.Frames(1, "jumping");
            top = MathF.Max(top, hero.Position.Y);
        }
        return top - from;
    }

    /// <summary>The hero's movement state after holding <paramref name="press"/> a few frames; then lets go.</summary>
    private static Player.MoveState StateWhile(Playtest game, Action press, Action release)
    {
        press();
        game.Frames(5, "holding");
        var state = game.Hero().GetComponent<Player>()!.state;
        release();
        game.Frames(5, "letting go");
        return state;
    }

    [Fact]
    public void With_the_mouse_alone_the_hero_runs_walks_sprints_crouches_jumps_punches_and_looks()
    {
        using var game = HeroGame.Start();
        game.RunSeconds(1.2f);
        var host = game.Host;
        var stick = At(game, "Move");
        Action Drag(float share) =>
            () =>
            {
                host.MovePointer(stick).PointerDown();
                game.Frames(1);
                host.MovePointer(stick - new Vector2(0f, FullStick * share));
            };
        Action lift = () => host.PointerUp();
        Action Hold(string path) => () => host.MovePointer(At(game, path)).PointerDown();

        var run = Pace(game, Drag(1f), lift);
        var walk = Pace(game, Drag(0.3f), lift);
        var sprint = Pace(game, Hold("Action.Sprint"), lift);
        Assert.InRange(run, 3f, 8f);
        Assert.InRange(walk, 0.5f, run * 0.6f);
        Assert.True(sprint > run * 1.15f, "sprint " + sprint + " m/s against a run of " + run);

        Assert.Equal(Player.MoveState.Crouch, StateWhile(game, Hold("Action.Crouch"), lift));
        Assert.InRange(Rise(game, () => game.Click("Action.Jump")), 2f, 8f);
        // The aim area holds "Aim" and "Fire": with bare hands that is a punch, which aims.
        Assert.Equal(Player.MoveState.Aim, StateWhile(game, Hold("Aim"), lift));

        var view = game.View();
        var yaw = MathF.Atan2(view.Forward.X, view.Forward.Z);
        var look = new Vector2(900f, 200f);
        host.MovePointer(look).PointerDown();
        for (var i = 0; i < 5; i++)
        {
            look.X += 20f;
            host.MovePointer(look);
            game.Frames(1, "looking");
        }
        host.PointerUp();
        game.Frames(2);
        Assert.True(
            MathF.Abs(MathF.Atan2(view.Forward.X, view.Forward.Z) - yaw) > 0.3f,
            "the look pad turned nothing"
        );
        game.Check("the mouse");
    }

    [Fact]
    public void With_the_keys_the_hero_runs_walks_sprints_crouches_jumps_and_punches()
    {
        using var game = HeroGame.Start();
        // In play the cursor is captured, and the mouse buttons fire and aim.
        DeviceInput.CursorCaptured = true;
        game.RunSeconds(1.2f);
        var host = game.Host;
        Action Press(params Key[] keys) =>
            () =>
            {
                foreach (var k in keys)
                    host.Press(k);
            };
        Action Release(params Key[] keys) =>
            () =>
            {
                foreach (var k in keys)
                    host.Release(k);
            };

        var run = Pace(game, Press(Key.W), Release(Key.W));
        var walk = Pace(game, Press(Key.W, Key.LeftAlt), Release(Key.W, Key.LeftAlt));
        var sprint = Pace(game, Press(Key.LeftShift), Release(Key.LeftShift));
        Assert.InRange(run, 3f, 8f);
        Assert.InRange(walk, 0.5f, run * 0.6f);
        Assert.True(sprint > run * 1.15f, "sprint " + sprint + " m/s against a run of " + run);

        Assert.Equal(Player.MoveState.Crouch, StateWhile(game, Press(Key.C), Release(Key.C)));
        Assert.InRange(Rise(game, () => host.Tap(Key.Space)), 2f, 8f);
        // The left button fires: with bare hands that is a punch, which aims.
        Assert.Equal(
            Player.MoveState.Aim,
            StateWhile(
                game,
                () => host.PointerDown(PointerButton.Left),
                () => host.PointerUp(PointerButton.Left)
            )
        );
        game.Check("the keys");
    }
}
