using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Combat;

/// <summary>What the fighting people's play tests share: a game without traffic, the hero, and placing things.</summary>
public static class SmartNpcPlay
{
    /// <summary>Chest height at which people see each other, m.</summary>
    public const float Chest = 1.2f;

    public static Playtest StartGame()
    {
        var game = Playtest.Start(StartHero.Driver, level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Until(() => NavMesh.Current != null, 30f, "the navigation mesh");
        game.Frames(2);
        TrafficManager.Instance.MaxCountPedestrians = 0;
        TrafficManager.Instance.MaxCountVehicles = 0;
        return game;
    }

    /// <summary>
    /// Empties the streets of the standing people and the turf's guards, so that only the test's own fighters choose
    /// their enemies.
    /// </summary>
    public static void ClearStreets(Playtest game)
    {
        SceneObject.FindByName(PeopleSetup.RootName)?.SetActive(false);
        SceneObject.FindByName(TurfSetup.RootName)?.SetActive(false);
        foreach (var npc in game.World.FindObjectsOfType<BaseNPC>())
            PoolManager.Instance.ReturnToPool(npc.Object);
    }

    public static Player Hero(Playtest game) =>
        game.World.FindObjectOfType<Player>() ?? throw new Xunit.Sdk.XunitException("no hero");

    public static void Place(SceneObject o, Vector3 at, float yaw = 0f)
    {
        o.SetPositionAndRotation(at, Quat.Euler(0f, yaw, 0f));
        o.MarkTeleported();
        var body = o.GetComponent<Rigidbody>();
        if (body != null)
            body.Velocity = Vector3.Zero;
    }

    public static BaseNPC Spawn(Template template, Vector3 at, float yaw = 0f)
    {
        var o = PoolManager.Instance.GetFromPool(template, at, Quat.Euler(0f, yaw, 0f))!;
        return o.GetComponent<BaseNPC>()!;
    }

    /// <summary>Nothing of the city or its vehicles between the two points at chest height.</summary>
    public static bool InSight(Vector3 a, Vector3 b) =>
        !Physics.Linecast(
            a + Vec.Up * Chest,
            b + Vec.Up * Chest,
            out _,
            NpcFighting.GroundMask,
            QueryTriggers.Ignore
        );

    /// <summary>
    /// A sidewalk point between <paramref name="min"/> and <paramref name="max"/> metres from
    /// <paramref name="from"/> that <paramref name="accept"/> likes, nearest <paramref name="min"/> first.
    /// </summary>
    public static Vector3? SidewalkPoint(Vector3 from, float min, float max, Func<Vector3, bool> accept)
    {
        Vector3? best = null;
        var bestD = float.MaxValue;
        foreach (var p in TrafficManager.Instance.SidewalkPoints)
        {
            var d = Vector3.Distance(p.Point.Flat(), from.Flat());
            if (d < min || d > max || d >= bestD || MathF.Abs(p.Point.Y - from.Y) > 1f || !accept(p.Point))
                continue;
            bestD = d;
            best = p.Point;
        }
        return best;
    }

    public static float Ground(Vector3 a, Vector3 b) => Vector3.Distance(a.Flat(), b.Flat());
}
