/*
 * Builds the scene and the pooled templates that the NPC tests share, with helpers to take an NPC
 * and read its state. The constructor bakes the road maps first, hands them to the traffic manager
 * while the scene loads, and then looks up the three sidewalk points by position. Templates are
 * static, while the quest recorder and the road points belong to one test instance. A death
 * reaches a test through the quest manager, whose active quest holds the RecordingTask that counts
 * it.
 */
using Game.Managers;
using SarvoGame.GlobalComponent.Qwest;
using static Sarvo.Tests.Game.Traffic.RoadGraphs;

namespace Sarvo.Tests.Game.Npc;

/// <summary>
/// A game scene with the sector grid around the origin, the pool, factions, quests and the player's interactions, a
/// flat ground, and a sidewalk of two legs (south, middle, north along +z at x = 10). NPC templates run a quiet, a
/// pedestrian and a smart controller; the quiet ones carry a front trigger. The NPC's animator only holds "Walk".
/// </summary>
public abstract class NpcWorld : SectorWorld
{
    /// <summary>Counts the deaths the quests are told of.</summary>
    protected sealed class RecordingTask : BaseTask
    {
        public int Kills;

        /// <summary>
        /// Counts calls, not different NPCs, so one death reported twice shows up as 2.
        /// </summary>
        public override void NpcKilledEvent(Vector3 position, Faction npcFaction) => Kills++;
    }

    /// <summary>
    /// Tests find the hips by the path the status class uses, so the object names made in Skeleton
    /// must agree with it.
    /// </summary>
    protected const string HipsPath = HumanoidStatusNPC.HipsPath;
    protected const float SidewalkX = 10f;

    protected static readonly Template Quiet = new(
        "TestQuietController",
        r => Controller<SimpleHumanoidController>(r)
    );

    protected static readonly Template Walker = new(
        "TestPedestrianController",
        r => Controller<PedestrianHumanoidController>(r)
    );

    /// <summary>
    /// Unlike the two quiet kinds it gets no front sensor.
    /// </summary>
    protected static readonly Template Smart = new(
        "TestSmartController",
        r => r.AddComponent<SmartHumanoidController>()
    );

    protected static readonly Template Ragdoll = new(
        "TestNpcRagdoll",
        r =>
        {
            // The animator is present but switched off, which leaves the bones to their
            // rigidbodies.
            r.AddComponent<Animator>().Enabled = false;
            Skeleton(r, bodies: true);
        }
    );

    protected static readonly Template WakeUp = new(
        "TestNpcWakeUp",
        r =>
        {
            r.Add(
                new RagdollWakeUper { WakeUpFromBackAnimationLength = 0.5f, WakeUpFromChestAnimLength = 0.5f }
            );
            r.AddComponent<RagdollStatus>();
        }
    );

    /// <summary>A civilian with all three controllers, a ragdoll that gets up and a corpse kept 3 s.</summary>
    protected static readonly Template Person = new("TestPerson", r => BuildNpc(r, allControllers: true));

    /// <summary>A civilian that lists only its quiet controller.</summary>
    protected static readonly Template Loner = new("TestLoner", r => BuildNpc(r, allControllers: false));

    /// <summary>
    /// Feeds RagdollDestroyTime in BuildNpc; tests write their waits relative to it, so both change
    /// together.
    /// </summary>
    protected const float CorpseSeconds = 3f;

    /// <summary>
    /// Field initializers run before the constructor body, so the recorder exists when the scene is
    /// built around it.
    /// </summary>
    protected readonly RecordingTask Quests = new();

    /// <summary>
    /// Filled at the end of the constructor; tests compare routes with these by reference.
    /// </summary>
    protected RoadPoint South = null!;
    protected RoadPoint Middle = null!;
    protected RoadPoint North = null!;

    protected NpcWorld()
    {
        // Two legs of 20 m each, at z = 10, 30 and 50. South and North are not linked directly, so
        // a walker between them has to pass Middle.
        var walk = new Node[]
        {
            Node("S", SidewalkX, 10f),
            Node("M", SidewalkX, 30f),
            Node("N", SidewalkX, 50f),
        };
        Link(walk[0], walk[1]);
        Link(walk[1], walk[2]);
        var sidewalks = new SceneObject("Baker").AddComponent<RoadMapPreprocessor>().PrebuildRoadPoints(walk);
        // Baked from no nodes: the traffic manager gets a vehicle map, but one without roads.
        var vehicles = new SceneObject("Baker").AddComponent<RoadMapPreprocessor>().PrebuildRoadPoints([]);
        Load(
            new Vector3(0f, 20f, 0f),
            (scene, _) =>
            {
                var ground = scene.Add("Ground");
                // The box is 1 m thick, so a centre at -0.5 puts its top at y = 0, where the NPCs
                // stand. It reaches 100 m from the origin each way.
                ground.Position = new Vector3(0f, -0.5f, 0f);
                ground.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
                var quests = scene.Add("Quests").AddComponent<QwestManager>();
                // The recorder has to be the current task of an active quest to be told of kills.
                quests.ActiveQwests.Add(new Qwest { Name = "Listener", currentTask = Quests });
                scene.Add("Factions").Add(new FactionsManager());
                scene.Add("Interactions").AddComponent<PlayerInteractionsManager>();
                scene.Add("GameManager").AddComponent<GameManager>();
                scene
                    .Add("Traffic")
                    .Add(
                        new TrafficManager
                        {
                            SerializedMapForVehicle = vehicles,
                            SerializedMapForPedestrian = sidewalks,
                        }
                    );
            }
        );
        // Zero limits keep the traffic from adding cars and walkers of its own, which would upset
        // the pool counts and get in the way of the NPC under test.
        TrafficManager.Instance.MaxCountVehicles = 0;
        TrafficManager.Instance.MaxCountPedestrians = 0;
        var points = TrafficManager.Instance.SidewalkPoints;
        // Baking turns nodes into road points, so the points are found again by where they lie.
        South = Nearest(points, new Vector3(SidewalkX, 0f, 10f));
        Middle = Nearest(points, new Vector3(SidewalkX, 0f, 30f));
        North = Nearest(points, new Vector3(SidewalkX, 0f, 50f));
    }

    /// <summary>
    /// Reads the singleton on each use, so it follows the world of the running test and not one
    /// cached earlier.
    /// </summary>
    protected static PoolManager Pool => PoolManager.Instance;

    /// <summary>An NPC of <paramref name="template"/> taken from the pool at <paramref name="at"/>.</summary>
    protected static BaseNPC Take(Template template, Vector3 at = default, float yaw = 0f)
    {
        var o = Pool.GetFromPool(template, at, Quat.Euler(0f, yaw, 0f))!;
        return o.GetComponent<BaseNPC>()!;
    }

    /// <summary>
    /// The cast holds for NPCs made by BuildNpc, which gives them a HumanoidStatusNPC; another
    /// status type would throw here.
    /// </summary>
    protected static HumanoidStatusNPC StatusOf(BaseNPC npc) => (HumanoidStatusNPC)npc.StatusNpc!;

    /// <summary>
    /// Reads the animator's flag, which is the visible result, and not the controller's own idea of
    /// moving.
    /// </summary>
    protected static bool Walking(BaseNPC npc) =>
        npc.NPCAnimator!.GetBool(SimpleHumanoidController.WalkParameter);

    private static RoadPoint Nearest(IEnumerable<RoadPoint> points, Vector3 at)
    {
        // The strict comparison keeps the first of two equally near points. An empty sequence
        // would give null, so the sidewalk must have been baked with points.
        RoadPoint? best = null;
        foreach (var p in points)
            if (best == null || Vector3.Distance(p.Point, at) < Vector3.Distance(best.Point, at))
                best = p;
        return best!;
    }

    private static void Controller<T>(SceneObject root)
        where T : SimpleHumanoidController, new()
    {
        // Centred 1 m ahead and 1 m up, the box covers 0.7 to 1.3 m in front and 0.5 to 1.5 m in
        // height, which keeps the ground out of the trigger.
        var sensorObject = new SceneObject("Sensor", root) { LocalPosition = new Vector3(0f, 1f, 1f) };
        sensorObject.Add(new BoxCollider { Size = new Vector3(0.6f, 1f, 0.6f), IsTrigger = true });
        var sensor = sensorObject.AddComponent<DummyNPCSensor>();
        root.Add(new T { ObstacleSensor = sensor });
    }

    protected static void BuildNpc(SceneObject root, bool allControllers)
    {
        var model = new SceneObject("Model", root);
        Skeleton(model, bodies: false);
        var animator = root.AddComponent<Animator>();
        var controller = new AnimatorController("TestNpc").AddBool(SimpleHumanoidController.WalkParameter);
        controller.AddLayer("Base").Machine.AddState("Idle");
        animator.Controller = controller;
        var status = root.Add(
            new HumanoidStatusNPC
            {
                Faction = Faction.Civilian,
                Ragdoll = Ragdoll,
                RagdollWakeUper = WakeUp,
                RagdollDestroyTime = CorpseSeconds,
            }
        );
        status.Health.Max = 100f;
        status.Health.Current = 100f;
        var voice = new SceneObject("Voice", root);
        voice.AddComponent<AudioSource>();
        var phrases = voice.AddComponent<TalkingObject>();
        // Each entry ties a controller type to the template taken for it. With allControllers
        // false only Simple is listed, and asking for another type throws.
        var npc = root.Add(
            new HumanoidNPC
            {
                RootModel = model,
                NPCAnimator = animator,
                StatusNpc = status,
                NPCPhrases = phrases,
                Controllers = allControllers
                    ?
                    [
                        new() { ControllerType = BaseNPC.NPCControllerType.Simple, Controller = Quiet },
                        new() { ControllerType = BaseNPC.NPCControllerType.Pedestrian, Controller = Walker },
                        new() { ControllerType = BaseNPC.NPCControllerType.Smart, Controller = Smart },
                    ]
                    : [new() { ControllerType = BaseNPC.NPCControllerType.Simple, Controller = Quiet }],
            }
        );
        // Closes the circle: the NPC needs the status when it is made, so the way back can only be
        // set afterwards.
        status.BaseNPC = npc;
    }

    /// <summary>A tiny skeleton under "metarig"; the ragdoll's bones carry weightless bodies.</summary>
    private static void Skeleton(SceneObject root, bool bodies)
    {
        var metarig = new SceneObject("metarig", root);
        var hips = new SceneObject("hips", metarig) { LocalPosition = new Vector3(0f, 1f, 0f) };
        var head = new SceneObject("head", hips) { LocalPosition = new Vector3(0f, 0.7f, 0f) };
        // An NPC's own model needs only the named bones; colliders and rigidbodies are for the
        // ragdoll.
        if (!bodies)
            return;
        foreach (var bone in new[] { hips, head })
        {
            bone.Add(new SphereCollider { Radius = 0.05f });
            // Without gravity and drag, a speed given to a bone at the start of a fall is not
            // altered by either before a test reads it.
            bone.Add(
                new Rigidbody
                {
                    Mass = 5f,
                    UseGravity = false,
                    Drag = 0f,
                    AngularDrag = 0f,
                }
            );
        }
    }
}
