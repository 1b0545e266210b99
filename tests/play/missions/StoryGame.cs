using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Missions;

/// <summary>
/// The shipped game for the story's steps: a level started from a profile of its own, quests arranged as completed
/// where a step plays on from the middle, and a player's ways through it: walking towards a place, reading the
/// dialogs through, driving a car along a route.
/// </summary>
public static class StoryGame
{
    /// <summary>Within this of a walk's goal the walk stops, m.</summary>
    private const float WalkNear = 0.8f;

    /// <summary>Less than this in a stride, m, and the walk is held up.</summary>
    private const float HeldUp = 0.2f;

    /// <summary>Seconds of the step aside round what holds the walk up.</summary>
    private const float SideStep = 0.4f;

    /// <summary>Seconds the walk key is held between two looks at the goal.</summary>
    private const float WalkStride = 0.3f;

    /// <summary>Most Continue presses one dialog run takes: every replica twice, for several queued dialogs.</summary>
    private const int MostPresses = 60;

    public static QwestManager Quests => QwestManager.Instance;

    /// <summary>The game on <paramref name="level"/> in <paramref name="folder"/>, the street emptied of people.</summary>
    public static Playtest Start(string folder, int level = 1, StartHero hero = StartHero.Driver)
    {
        var game = Playtest.Start(hero, level: level, dataFolder: folder);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);
        TrafficManager.Instance.MaxCountPedestrians = 0;
        return game;
    }

    /// <summary>Records <paramref name="names"/> as completed and plays the level again from its start, as a restart does.</summary>
    public static void CompletedAndRestart(this Playtest game, params string[] names)
    {
        var record = QwestProfile.QwestStatus;
        foreach (var name in names)
            record[name] = true;
        QwestProfile.QwestStatus = record;
        game.Restart();
    }

    /// <summary>Loads the game scene afresh, as the pause panel's restart does.</summary>
    public static void Restart(this Playtest game)
    {
        var before = Quests;
        game.World.LoadScene(ShellScenes.GameScene);
        game.Until(() => QwestManagerReady(before), 10f, "the game scene again");
        game.Frames(2);
        TrafficManager.Instance.MaxCountPedestrians = 0;
    }

    private static bool QwestManagerReady(QwestManager before)
    {
        try
        {
            return QwestManager.Instance != before && QwestManager.Instance != null;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The quest of that save key in the manager's lists.</summary>
    public static Qwest Quest(string name) =>
        Quests.allQwests.Find(q => q.Name == name) ?? throw new Xunit.Sdk.XunitException("no quest " + name);

    /// <summary>The start ring of the quest of that save key in the world, or null.</summary>
    public static QwestStart? Ring(this Playtest game, string name)
    {
        foreach (var start in game.World.FindObjectsOfType<QwestStart>())
            if (start.Qwest?.Name == name && start.Object.ActiveInHierarchy)
                return start;
        return null;
    }

    /// <summary>Whether any shown text of the screen reads <paramref name="value"/>.</summary>
    public static bool Shows(this Playtest game, string value)
    {
        foreach (var text in game.World.FindObjectsOfType<Text>())
            if (text.Value == value && text.Object.ActiveInHierarchy)
                return true;
        return false;
    }

    /// <summary>Turns the view (and so the walk) towards <paramref name="target"/>, as the mouse does.</summary>
    public static void Face(this Playtest game, Vector3 target)
    {
        // The window holds the cursor while play asks for it, as the desktop's does.
        DeviceInput.CursorCaptured = CursorLock.Wanted;
        var view = game.View();
        var to = target - game.Hero().Position;
        var yaw = MathF.Atan2(to.X, to.Z) * Mathx.Rad2Deg;
        var now = MathF.Atan2(view.Forward.X, view.Forward.Z) * Mathx.Rad2Deg;
        var turn = Mathx.DeltaAngle(now, yaw) * Mathx.Deg2Rad;
        // The on-foot camera turns 8 rad per unit of look input, a unit being the screen's larger side.
        var pixels = turn / 8f * Math.Max(Screen.Width, Screen.Height);
        game.Host.MovePointerBy(new Vector2(pixels, 0f));
        game.Frames(1, "turning");
    }

    /// <summary>Walks towards <paramref name="target"/>, looking at it every stride, until <paramref name="done"/> holds.</summary>
    public static void WalkUntil(
        this Playtest game,
        Vector3 target,
        Func<bool> done,
        float seconds,
        string what
    )
    {
        var limit = (int)MathF.Ceiling(seconds / WalkStride);
        for (var i = 0; i < limit && !done(); i++)
        {
            var left = (target - game.Hero().Position) with { Y = 0f };
            if (left.Length() < WalkNear)
            {
                game.Host.Release(Key.W);
                game.Frames(1, "at " + what);
                continue;
            }
            game.Face(target);
            game.Host.Press(Key.W);
            var from = game.Hero().Position;
            for (var f = 0; f < WalkStride / Clock.FixedDeltaTime && !done(); f++)
                game.Frames(1, "walking to " + what);
            // Held up by a lamp or a tree: a step to the side, as a player steps round it.
            if (!done() && Vector3.Distance(from, game.Hero().Position) < HeldUp)
                game.Hold(i % 2 == 0 ? Key.A : Key.D, SideStep);
        }
        game.Host.Release(Key.W);
        // The walk over, the window lets the cursor go, so the screen's buttons take clicks again.
        DeviceInput.CursorCaptured = false;
        game.Frames(1);
        if (!done())
            throw new Xunit.Sdk.XunitException(
                "Not within " + seconds + " s of walking: " + what + " (hero at " + game.Hero().Position + ")"
            );
    }

    /// <summary>
    /// Presses Continue (Enter) until no dialog is shown or queued, each press let go for a frame before the next;
    /// returns how many presses it took.
    /// </summary>
    public static int ReadDialogsThrough(this Playtest game)
    {
        var dialogs = DialogManager.Instance;
        var presses = 0;
        while (dialogs.CurrentDialog != null || dialogs.Queue.Count > 0)
        {
            if (++presses > MostPresses)
                throw new Xunit.Sdk.XunitException("the dialogs do not end");
            game.Tap(Key.Enter).Frames(1);
        }
        game.Frames(2);
        return presses;
    }

    /// <summary>A car parked at the hero's right hand, facing as the hero does.</summary>
    public static DrivableVehicle ParkBeside(this Playtest game, float metres = 2.2f)
    {
        var hero = game.Hero();
        return PoolManager
            .Instance.GetFromPool(
                CarTemplates.Body(VehicleList.Pregunta),
                hero.Position + hero.Right * metres,
                hero.Rotation
            )!
            .GetComponent<DrivableVehicle>()!;
    }

    /// <summary>
    /// Drives <paramref name="car"/> through <paramref name="route"/> with the keys, as a player steers: throttle on
    /// the straights, slower into the turns, the wheel turned towards the next waypoint, until <paramref name="done"/>.
    /// </summary>
    public static void DriveUntil(
        this Playtest game,
        DrivableVehicle car,
        Func<bool> done,
        float seconds,
        string what,
        params Vector3[] route
    )
    {
        var next = 0;
        var limit = (int)MathF.Ceiling(seconds / Clock.FixedDeltaTime);
        var stuck = 0;
        try
        {
            for (var i = 0; i < limit && !done(); i++)
            {
                var at = car.Object.Position with { Y = 0f };
                var goal = route[next] with { Y = 0f };
                if (next + 1 < route.Length && Vector3.Distance(at, goal) < WaypointReach)
                    goal = route[++next] with { Y = 0f };
                var forward = car.Object.Forward with { Y = 0f };
                var turn = Vec.SignedAngle(forward, goal - at, Vec.Up);
                var speed = car.Speed();
                // Held up against something: back off a little, the wheel the other way, as a player would.
                stuck = MathF.Abs(speed) < StuckKmh ? stuck + 1 : 0;
                if (stuck > StuckFrames)
                {
                    Reverse(game, turn);
                    stuck = 0;
                    continue;
                }
                Hold(game, Key.D, turn > SteerDeadZone);
                Hold(game, Key.A, turn < -SteerDeadZone);
                var turning =
                    MathF.Abs(turn) > SharpTurn
                    || (next + 1 < route.Length && Vector3.Distance(at, goal) < SlowNear);
                var wanted = turning ? TurnKmh : CruiseKmh;
                Hold(game, Key.W, speed < wanted);
                Hold(game, Key.S, speed > wanted + BrakeMargin);
                game.Frames(1, "driving to " + what);
            }
        }
        finally
        {
            foreach (var k in DriveKeys)
                game.Host.Release(k);
        }
        game.Frames(1);
        if (!done())
            throw new Xunit.Sdk.XunitException(
                "Not within "
                    + seconds
                    + " s of driving: "
                    + what
                    + " (car at "
                    + car.Object.Position
                    + ", "
                    + car.Speed()
                    + " km/h)"
            );
    }

    /// <summary>Backs the car off for a second, the wheel turned away from the goal.</summary>
    private static void Reverse(Playtest game, float turn)
    {
        foreach (var k in DriveKeys)
            game.Host.Release(k);
        game.Host.Press(Key.S);
        game.Host.Press(turn > 0f ? Key.A : Key.D);
        game.RunSeconds(ReverseSeconds);
        foreach (var k in DriveKeys)
            game.Host.Release(k);
    }

    private static void Hold(Playtest game, Key key, bool down)
    {
        if (down)
            game.Host.Press(key);
        else
            game.Host.Release(key);
    }

    private static readonly Key[] DriveKeys = [Key.W, Key.A, Key.S, Key.D];

    /// <summary>A waypoint is passed this close, m.</summary>
    private const float WaypointReach = 7f;

    /// <summary>The wheel stays straight within this of the heading to the waypoint, degrees.</summary>
    private const float SteerDeadZone = 3f;

    /// <summary>Headings off by more than this, or a turn nearer than <see cref="SlowNear"/> metres, slow the car.</summary>
    private const float SharpTurn = 25f;
    private const float SlowNear = 22f;

    /// <summary>Slower than this for <see cref="StuckFrames"/> frames the car is held up.</summary>
    private const float StuckKmh = 2f;
    private const int StuckFrames = 100;
    private const float ReverseSeconds = 1.2f;

    private const float CruiseKmh = 45f;
    private const float TurnKmh = 18f;
    private const float BrakeMargin = 8f;

    /// <summary>A fresh folder for one test's saved profile, removed afterwards by <see cref="Forget"/>.</summary>
    public static string NewFolder() =>
        Path.Combine(Path.GetTempPath(), "sarvo-story-" + Guid.NewGuid().ToString("N"));

    public static void Forget(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
