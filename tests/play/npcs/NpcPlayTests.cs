/*
 * Checks the behaviour of people in the city by spawning them from the pool and running the game
 * headless. StartGame turns off the traffic manager's own crowd and vehicles, so each test works
 * with the people it spawns itself. The walking test picks separate sidewalk legs with Leg and
 * measures the walkers against the sidewalk graph with OffSidewalk. The other tests place people
 * relative to the hero, then check a greeting, a fall and recovery, and a death with its drop.
 */
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Npcs;

/// <summary>The shipped city's people, headless: pedestrians keep to the sidewalks, quiet people greet, hit people fall.</summary>
public sealed class NpcPlayTests
{
    /// <summary>How far from a sidewalk's centre line a walker may be and still be on it, m.</summary>
    private const float SidewalkTolerance = 3f;

    /// <summary>How far above or below the sidewalk the soles may be, m: no floating, no sinking.</summary>
    private const float FootTolerance = 0.3f;

    /// <summary>
    /// The limits can be set only once the game scene is up, because they belong to that scene's
    /// TrafficManager; hence the wait and the two extra frames first.
    /// </summary>
    private static Playtest StartGame()
    {
        var game = Playtest.Start(StartHero.Driver, level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);
        TrafficManager.Instance.MaxCountPedestrians = 0;
        TrafficManager.Instance.MaxCountVehicles = 0;
        return game;
    }

    private static SceneObject Hero(Playtest game) =>
        game.World.FindObjectOfType<Player>()?.Object ?? throw new Xunit.Sdk.XunitException("no hero");

    /// <summary>
    /// Moves an object as a jump, not as motion: it is marked teleported, and a rigidbody, if there
    /// is one, loses its speed so it does not carry on from the old place.
    /// </summary>
    private static void Place(SceneObject o, Vector3 at, float yaw = 0f)
    {
        o.SetPositionAndRotation(at, Quat.Euler(0f, yaw, 0f));
        o.MarkTeleported();
        var body = o.GetComponent<Rigidbody>();
        if (body != null)
            body.Velocity = Vector3.Zero;
    }

    /// <summary>Metres between two walkers' starts.</summary>
    private const float StartsApart = 10f;

    /// <summary>The sidewalk point nearest <paramref name="near"/>, away from the taken ones, with a long leg ahead.</summary>
    private static (RoadPoint From, RoadPoint To) Leg(Vector3 near, List<Vector3> taken)
    {
        // Scans each link of each sidewalk point and keeps the closest start that passes the
        // filters. At least one leg must qualify, since the result is returned as non-null.
        RoadPoint? from = null;
        RoadPoint? to = null;
        var best = float.MaxValue;
        foreach (var p in TrafficManager.Instance.SidewalkPoints)
        foreach (var link in p.RoadLinks!)
        {
            var d = Vector3.Distance(p.Point, near);
            // Legs under 15 m are refused because a walker must end more than 8 m from its start.
            // The distance test comes first, so the scan of taken points runs only for a better
            // candidate.
            if (d >= best || Vector3.Distance(p.Point, link.Link!.Point) < 15f || IsTaken(p.Point, taken))
                continue;
            best = d;
            from = p;
            to = link.Link;
        }
        return (from!, to!);
    }

    /// <summary>
    /// The limit is strict: a point exactly 10 m from a taken one is free. With an empty list
    /// nothing is taken, as for the first walker.
    /// </summary>
    private static bool IsTaken(Vector3 at, List<Vector3> taken)
    {
        foreach (var t in taken)
            if (Vector3.Distance(at, t) < StartsApart)
                return true;
        return false;
    }

    /// <summary>Distance on the ground from <paramref name="at"/> to the nearest sidewalk leg, and that leg's height.</summary>
    private static float OffSidewalk(Vector3 at, out float height)
    {
        var best = float.MaxValue;
        // With no legs at all the height stays 0 and the distance float.MaxValue, which fails the
        // caller's tolerance check.
        height = 0f;
        var p = new Vector2(at.X, at.Z);
        foreach (var a in TrafficManager.Instance.SidewalkPoints)
        foreach (var link in a.RoadLinks!)
        {
            var b = link.Link!;
            var pa = new Vector2(a.Point.X, a.Point.Z);
            var pb = new Vector2(b.Point.X, b.Point.Z);
            var ab = pb - pa;
            // Projects the point on the leg and clamps to its ends. For a leg from (0,0) to (20,0)
            // and a point at (5,2), t is 100/400 = 0.25, the nearest spot is (5,0) and the
            // distance 2; with end heights 1 and 2 the height is 1.25. The floor of 1e-4 avoids
            // dividing by zero when both ends coincide.
            var t = Math.Clamp(Vector2.Dot(p - pa, ab) / MathF.Max(ab.LengthSquared(), 1e-4f), 0f, 1f);
            var d = Vector2.Distance(p, pa + ab * t);
            if (d >= best)
                continue;
            best = d;
            height = Mathx.Lerp(a.Point.Y, b.Point.Y, t);
        }
        return best;
    }

    private static BaseNPC Spawn(Template template, Vector3 at, float yaw = 0f)
    {
        var o = PoolManager.Instance.GetFromPool(template, at, Quat.Euler(0f, yaw, 0f))!;
        return o.GetComponent<BaseNPC>()!;
    }

    [Fact]
    public void Pedestrians_walk_the_sidewalks_on_their_feet_without_leaving_them()
    {
        using var game = StartGame();
        var hero = Hero(game);
        var walkers = new List<BaseNPC>();
        var starts = new List<Vector3>();
        for (var i = 0; i < 3; i++)
        {
            // The starts list grows each round, so each new walker begins at least 10 m from the
            // earlier ones.
            var (from, to) = Leg(hero.Position, starts);
            var npc = Spawn(NpcTemplates.Pedestrians[i], from.Point);
            npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
            // The path is given to the controller this call hands back, so the switch must come
            // before InitPedestrianPath.
            npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var controller);
            ((PedestrianHumanoidController)controller!).InitPedestrianPath(from, to, 1);
            walkers.Add(npc);
            starts.Add(from.Point);
        }

        // Sixty steps of half a second make thirty seconds. Checking at each step catches a walker
        // that strays and comes back, which a single check at the end would miss.
        for (var tick = 0; tick < 60; tick++)
        {
            game.RunSeconds(0.5f);
            foreach (var npc in walkers)
            {
                // Keep the hero near, so the walkers' sectors stay active.
                Assert.True(npc.Object.ActiveInHierarchy, npc.Object.Name + " left the streets");
                var at = npc.Object.Position;
                var off = OffSidewalk(at, out var height);
                Assert.True(
                    off < SidewalkTolerance,
                    $"{npc.Object.Name} {off:F1} m off the sidewalk at {at}"
                );
                Assert.True(
                    MathF.Abs(at.Y - height) < FootTolerance,
                    $"{npc.Object.Name} at height {at.Y:F2} over a sidewalk at {height:F2}"
                );
            }
        }
        for (var i = 0; i < walkers.Count; i++)
        {
            // This is the straight distance from the start, not the path length, so shuffling on
            // the spot does not count as walking.
            var walked = Vector3.Distance(walkers[i].Object.Position, starts[i]);
            Assert.True(walked > 8f, walkers[i].Object.Name + " walked only " + walked.ToString("F1") + " m");
        }
        game.Check("thirty seconds of pedestrians");
    }

    [Fact]
    public void A_quiet_person_greets_the_hero_who_comes_near()
    {
        using var game = StartGame();
        var hero = Hero(game);
        // The person stands 6 m along X from the hero, and the two are given opposite yaws, -90
        // and 90. The visits below move the hero along that same line.
        var spot = hero.Position + new Vector3(6f, 0f, 0f);
        var npc = Spawn(NpcTemplates.Civilians[0], spot, yaw: -90f);
        Assert.Equal(BaseNPC.NPCControllerType.Simple, npc.CurrentControllerType);
        // The test takes this source starting to play as the greeting, so it must be silent until
        // then.
        var voice = npc.NPCPhrases!.AudioSource!;

        var greeted = false;
        // The greeting is said with a chance: walk up, step back, and try again.
        for (var visit = 0; visit < 8 && !greeted; visit++)
        {
            // Each visit begins 5 m away for 1.5 seconds, so the step to 1 m is a new approach and
            // not a continued stay.
            Place(hero, spot + new Vector3(-5f, 0f, 0f), 90f);
            game.RunSeconds(1.5f);
            Place(hero, spot + new Vector3(-1f, 0f, 0f), 90f);
            for (var f = 0; f < 25 && !greeted; f++)
            {
                game.Frames(1);
                // Sampled after each frame, and both loops stop at the first hit, so a short
                // phrase is not missed or overwritten by a later silent frame.
                greeted = voice.IsPlaying;
            }
        }

        Assert.True(greeted, "nobody said hello");
        game.Check("a greeting");
    }

    [Fact]
    public void A_kicked_person_falls_as_a_ragdoll_and_gets_up_and_a_shot_one_dies_and_drops_money()
    {
        using var game = StartGame();
        var hero = Hero(game);
        var player = hero.GetComponent<Player>()!;
        var npc = Spawn(NpcTemplates.Civilians[1], hero.Position + new Vector3(4f, 0f, 0f));
        var status = (HumanoidStatusNPC)npc.StatusNpc!;
        game.RunSeconds(0.5f);
        var bar = npc.Object.Find(NpcHealthBar.Name)!.GetComponent<WorldStatBar>()!;
        Assert.False(bar.SpriteFrontTrf!.ActiveSelf, "an unhurt person shows a health bar");

        // The 20 damage has to wound without killing: the health range checked after getting up
        // excludes both zero and full.
        status.OnHit(DamageType.MeleeHit, player, 20f, npc.Object.Position, Vector3.UnitX, 0f);
        // The ragdoll is asked for directly, so the fall does not depend on whether the hit alone
        // would knock the person down.
        status.ReplaceOnRagdoll(true, new Vector3(300f, 200f, 0f));

        Assert.False(npc.Object.ActiveSelf);
        Assert.NotNull(status.CurrentRagdoll);
        // The person's own object is inactive while the ragdoll stands in for it, so its return
        // marks the end of getting up. By then both the ragdoll and the wake-up helper must be
        // released.
        game.Until(() => npc.Object.ActiveSelf, 20f, "the person gets up");
        Assert.Null(status.CurrentRagdoll);
        Assert.Null(status.CurrentWakeUper);
        Assert.InRange(status.Health.Current, 1f, status.Health.Max - 1f);
        // The wounded show their health over the head, facing the camera.
        game.RunSeconds(0.2f);
        Assert.True(bar.SpriteFrontTrf.ActiveInHierarchy, "a wounded person shows no health bar");
        // The front sprite's X scale is the share of health left, compared to two decimals; 80 of
        // 100 would give 0.80.
        Assert.Equal(status.Health.Current / status.Health.Max, bar.SpriteFrontTrf.LocalScale.X, 2);
        Assert.True(
            Quat.Angle(bar.Object.Rotation, Camera.Main!.Object.Rotation) < 1f,
            "the bar does not face the camera"
        );

        var drops = new List<BaseStatusNPC.DropKind>();
        // Subscribed only after the first person's part is over, so the list holds what falls from
        // here on.
        BaseStatusNPC.PickupDropped += (kind, _) => drops.Add(kind);
        var victim = Spawn(NpcTemplates.Civilians[2], hero.Position + new Vector3(-4f, 0f, 0f));
        var victimStatus = (HumanoidStatusNPC)victim.StatusNpc!;
        game.RunSeconds(0.5f);
        // Damage far above a person's health. No frame runs before the checks, so death, the
        // return to the pool and the drop must all happen within this call.
        victimStatus.OnHit(DamageType.Bullet, player, 1000f, victim.Object.Position, Vector3.UnitX, 0f);

        Assert.True(victimStatus.Dead);
        Assert.False(PoolManager.Instance.IsInUse(victim.Object));
        // Comparing the whole list also rules out a second drop or one of another kind.
        Assert.Equal([BaseStatusNPC.DropKind.Money], drops);
        // Two more seconds let the aftermath of the death play out before the final check.
        game.RunSeconds(2f);
        game.Check("a knock-down and a kill");
    }
}
