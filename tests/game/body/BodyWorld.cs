using SarvoGame.Enemy;
using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Body;

/// <summary>
/// A game scene with the pool, quests and factions, a skeleton of the usual bone names, a ragdoll template with
/// bodies on the named bones (weightless, so a ragdoll holds still until pushed), a wake-up template with a small
/// get-up controller, and ways to make a standing body and to knock an NPC down.
/// </summary>
public abstract class BodyWorld : EngineTest
{
    /// <summary>Counts the deaths the quests are told of.</summary>
    protected sealed class RecordingTask : BaseTask
    {
        public int Kills;

        public override void NpcKilledEvent(Vector3 position, Faction npcFaction) => Kills++;
    }

    /// <summary>An NPC status that notes whom it was alarmed about.</summary>
    protected sealed class AlarmProbe : BaseStatusNPC
    {
        public readonly List<HitEntity> Alarms = [];

        public override void OnStatusAlarm(HitEntity disturber) => Alarms.Add(disturber);
    }

    protected const string HipsPath = Human.HipsPath;
    protected const float BackSeconds = 1f;
    protected const float ChestSeconds = 2f;

    /// <summary>Bone, parent and place in the parent, metres: the hips 1 m up, the soles at the origin.</summary>
    private static readonly (string Name, string Parent, Vector3 At)[] Skeleton =
    [
        ("hips", "", new(0f, 1f, 0f)),
        ("spine", "hips", new(0f, 0.2f, 0f)),
        ("chest", "spine", new(0f, 0.2f, 0f)),
        ("neck", "chest", new(0f, 0.3f, 0f)),
        ("head", "neck", new(0f, 0.1f, 0f)),
        ("shoulder.L", "chest", new(-0.2f, 0.1f, 0f)),
        ("shoulder.R", "chest", new(0.2f, 0.1f, 0f)),
        ("thigh.L", "hips", new(-0.1f, 0f, 0f)),
        ("shin.L", "thigh.L", new(0f, -0.45f, 0f)),
        ("foot.L", "shin.L", new(0f, -0.45f, 0f)),
        ("toe.L", "foot.L", new(0f, -0.05f, 0.1f)),
        ("thigh.R", "hips", new(0.1f, 0f, 0f)),
        ("shin.R", "thigh.R", new(0f, -0.45f, 0f)),
        ("foot.R", "shin.R", new(0f, -0.45f, 0f)),
        ("toe.R", "foot.R", new(0f, -0.05f, 0.1f)),
    ];

    private static readonly string[] BodyBones =
    [
        "hips",
        "chest",
        "head",
        "shoulder.L",
        "shoulder.R",
        "thigh.L",
        "thigh.R",
        "shin.L",
        "shin.R",
    ];

    protected readonly RecordingTask Quests = new();

    protected readonly Template RagdollTemplate;
    protected readonly Template WakeUpTemplate;
    protected readonly AnimatorController GetUp;

    protected BodyWorld(bool ground = true)
    {
        GetUp = GetUpController();
        var getUp = GetUp;
        RagdollTemplate = new Template(
            "TestRagdoll",
            root =>
            {
                root.AddComponent<Animator>().Enabled = false;
                Build(root, bodies: true);
            }
        );
        WakeUpTemplate = new Template(
            "TestWakeUp",
            root =>
            {
                root.Add(
                    new RagdollWakeUper
                    {
                        WakeUpAnimController = getUp,
                        WakeUpFromBackAnimationLength = BackSeconds,
                        WakeUpFromChestAnimLength = ChestSeconds,
                    }
                );
                root.AddComponent<RagdollStatus>();
            }
        );
        World.DefineScene(
            "Game",
            s =>
            {
                s.Add("Pool").AddComponent<PoolManager>();
                var quests = s.Add("Quests").AddComponent<QwestManager>();
                quests.ActiveQwests.Add(new Qwest { Name = "Listener", currentTask = Quests });
                s.Add("Factions").Add(new FactionsManager());
                s.Add("Interactions").AddComponent<PlayerInteractionsManager>();
                if (!ground)
                    return;
                var floor = s.Add("Ground");
                floor.Position = new Vector3(0f, -0.5f, 0f);
                floor.Add(new BoxCollider { Size = new Vector3(100f, 1f, 100f) });
            }
        );
        World.LoadSceneNow("Game");
    }

    protected static PoolManager Pool => PoolManager.Instance;

    /// <summary>A live standing body of kind T with a model child and the test ragdoll and wake-up templates.</summary>
    protected T Standing<T>(Vector3 at = default, Action<T>? author = null)
        where T : Human, new()
    {
        var o = new SceneObject(typeof(T).Name) { Position = at };
        var model = new SceneObject("Model", o);
        model.AddComponent<Animator>();
        Build(model, bodies: false);
        var human = o.Add(new T { Ragdoll = RagdollTemplate, RagdollWakeUper = WakeUpTemplate });
        author?.Invoke(human);
        World.ActiveScene.Add(o);
        human.Initialization(true);
        return human;
    }

    /// <summary>Knocks an NPC down: a ragdoll at its place with the wake-up logic at the hips, the NPC switched off.</summary>
    protected RagdollWakeUper KnockDown(HitEntity npc)
    {
        var ragdoll = Pool.GetFromPool(RagdollTemplate, npc.Object.Position, npc.Object.Rotation)!;
        var wakeUp = Pool.GetFromPool(WakeUpTemplate)!;
        wakeUp.SetParent(ragdoll.Find(HipsPath), keepWorldPose: false);
        var wakeUper = wakeUp.GetComponent<RagdollWakeUper>()!;
        wakeUper.Init(npc.Object, npc.Health.Max, npc.Health.Current, npc.Defence, npc.Faction);
        npc.Object.SetActive(false);
        return wakeUper;
    }

    /// <summary>A live entity of kind T, initialised with full health.</summary>
    protected static T Spawn<T>(string name, Faction faction, Vector3 position = default)
        where T : HitEntity, new()
    {
        var o = SceneObject.Create(name);
        o.Position = position;
        var entity = o.Add(new T { Faction = faction });
        entity.Initialization(true);
        return entity;
    }

    /// <summary>Every body below <paramref name="root"/> moves at <paramref name="velocity"/>.</summary>
    protected static void Drift(SceneObject root, Vector3 velocity)
    {
        foreach (var body in root.GetComponentsInChildren<Rigidbody>(true))
            body.Velocity = velocity;
    }

    private static void Build(SceneObject root, bool bodies)
    {
        var metarig = new SceneObject("metarig", root);
        var made = new Dictionary<string, SceneObject> { [""] = metarig };
        foreach (var (name, parent, at) in Skeleton)
        {
            var bone = new SceneObject(name, made[parent]) { LocalPosition = at };
            made[name] = bone;
            if (!bodies || Array.IndexOf(BodyBones, name) < 0)
                continue;
            bone.Add(new SphereCollider { Radius = 0.04f });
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

    /// <summary>"Lying" holds the pose; either bool lies the hips flat at once, face up or face down.</summary>
    private static AnimatorController GetUpController()
    {
        var back = new AnimationClip("Back", BackSeconds, loop: false);
        var chest = new AnimationClip("Chest", ChestSeconds, loop: false);
        foreach (var (clip, pitch) in new[] { (back, -90f), (chest, 90f) })
        foreach (var t in new[] { 0f, clip.Length })
            clip.Key(t, HipsPath, position: new Vector3(0f, 0.1f, 0f), rotation: new Vector3(pitch, 0f, 0f));
        var c = new AnimatorController("TestGetUp")
            .AddBool(RagdollWakeUper.GetUpFromBack)
            .AddBool(RagdollWakeUper.GetUpFromChest);
        var m = c.AddLayer("Base").Machine;
        var lying = m.AddState("Lying");
        m.Default = lying;
        lying.AddTransition(m.AddState("Back", back), 0f).If(RagdollWakeUper.GetUpFromBack);
        lying.AddTransition(m.AddState("Chest", chest), 0f).If(RagdollWakeUper.GetUpFromChest);
        return c;
    }
}
