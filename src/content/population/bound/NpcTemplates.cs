namespace Sarvo.Content;

/// <summary>
/// The city's people, one template per cast member: a 70 kg upright body on "Character" carrying the NPC rules, the
/// cast model walking by its clips' root motion, a hit box that passes hits to the status, a water sensor, a voice
/// with four kinds of phrases, and a ragdoll that gets up again. Every person lists the simple, pedestrian and smart
/// controllers. Traffic spawns <see cref="Pedestrians"/>; respawn points place standing people.
/// </summary>
public static class NpcTemplates
{
    public const string Prefix = "Npc.";
    public const string SimpleControllerName = "NpcSimpleController";
    public const string PedestrianControllerName = "NpcPedestrianController";
    public const string SmartControllerName = "NpcSmartController";
    public const string RobotControllerName = "NpcRobotController";
    public const string HitBoxName = "HitBox";
    public const string WaterSensorName = "WaterSensor";
    public const string VoiceName = "Voice";
    public const string FrontSensorName = "FrontSensor";

    /// <summary>Body mass, kg; the ragdoll weighs the same.</summary>
    public const float Mass = 70f;

    /// <summary>Radius of the body's capsule, m; its height is the person's.</summary>
    public const float Radius = 0.28f;

    /// <summary>Health of a civilian and of a faction member.</summary>
    public const float CivilianHealth = 100f;
    public const float FighterHealth = 150f;

    /// <summary>Share of the height at which shots aim.</summary>
    private const float ChestShare = 0.7f;

    /// <summary>Seconds a corpse lies before the pool takes it back.</summary>
    public const float CorpseSeconds = 20f;

    /// <summary>Metres from its point at which a walker counts as there, and how fast it turns toward it.</summary>
    public const float StoppingDistance = 0.8f;
    public const float RotateSpeed = 2.5f;

    /// <summary>The front trigger: centre in front of the body and size, m.</summary>
    public static readonly Vector3 FrontSensorAt = new(0f, 0.9f, 0.6f);
    public static readonly Vector3 FrontSensorSize = new(0.5f, 1.2f, 0.5f);

    /// <summary>Water sensor height above the soles and radius, m.</summary>
    private const float WaterSensorHeight = 1f;
    private const float WaterSensorRadius = 0.25f;

    /// <summary>Radius of the voice's trigger, m.</summary>
    private const float PresenceRadius = 0.4f;

    /// <summary>How near and far the voice carries, m.</summary>
    private const float VoiceNear = 3f;
    private const float VoiceFar = 40f;

    public static Template SimpleController { get; } =
        new(SimpleControllerName, root => QuietController(root, new SimpleHumanoidController()));

    public static Template PedestrianController { get; } =
        new(PedestrianControllerName, root => QuietController(root, new PedestrianHumanoidController()));

    public static Template SmartController { get; } =
        new(SmartControllerName, root => NpcFighting.Controller(root, robot: false));

    /// <summary>The fighting controller of a robot: tagged "Robot", it smashes where a person would strike.</summary>
    public static Template RobotController { get; } =
        new(RobotControllerName, root => NpcFighting.Controller(root, robot: true));

    // Templates are definitions, made once and kept across resets (a reset clears their prototypes).
    private static readonly Dictionary<CastMember, Template> byMember = [];
    private static Template[]? civilians;
    private static Template[]? factions;
    private static Template[]? robots;

    /// <summary>Every civilian, in the cast's order.</summary>
    public static IReadOnlyList<Template> Civilians => civilians ??= Of(Cast.Civilians);

    /// <summary>The people traffic walks along the sidewalks.</summary>
    public static IReadOnlyList<Template> Pedestrians => Civilians;

    /// <summary>Every look of the gang, police, military, rednecks, mafia and yakuza.</summary>
    public static IReadOnlyList<Template> FactionMembers =>
        factions ??= [
            .. Of(Cast.Gang),
            .. Of(Cast.Police),
            .. Of(Cast.Military),
            .. Of(Cast.Rednecks),
            .. Of(Cast.Mafia),
            .. Of(Cast.Yakuza),
        ];

    /// <summary>The hostile robots, which smash.</summary>
    public static IReadOnlyList<Template> Robots => robots ??= Of(Cast.Transformers);

    /// <summary>The template of one cast member, made on first use.</summary>
    public static Template For(CastMember member)
    {
        if (!byMember.TryGetValue(member, out var template))
            byMember[member] = template = new Template(NameOf(member), root => Build(root, member));
        return template;
    }

    public static string NameOf(CastMember member) => Prefix + member.Name.Replace(" ", "");

    public static Faction FactionOf(CastFaction faction) =>
        faction switch
        {
            CastFaction.Civilian => Faction.Civilian,
            CastFaction.Gang => Faction.Gang,
            CastFaction.Police => Faction.Police,
            CastFaction.Military => Faction.Military,
            CastFaction.Rednecks => Faction.Rednecks,
            CastFaction.Mafia => Faction.Mafia,
            CastFaction.Yakuza => Faction.Yakuza,
            CastFaction.Transformer => Faction.Transformer,
            _ => Faction.NoneFaction,
        };

    private static Template[] Of(CastMember[] members)
    {
        var made = new Template[members.Length];
        for (var i = 0; i < members.Length; i++)
            made[i] = For(members[i]);
        return made;
    }

    private static void Build(SceneObject root, CastMember member)
    {
        NpcLayers.Install();
        root.Layer = NpcLayers.Character;
        var faction = FactionOf(member.Faction);
        var shape = member.Shape;

        var body = root.AddComponent<Rigidbody>();
        body.Mass = Mass;
        // The walk turns the body; it never tips over.
        body.Locks = BodyLocks.Rotation;

        var model = CastBuilder.Build(member, root);
        var animator = model.GetComponent<Animator>()!;
        animator.Controller = NpcAnimator.For(shape);
        model.Add(
            new NPCRootMotion
            {
                Animator = animator,
                Body = body,
                Root = root,
            }
        );

        var status = root.Add(
            new HumanoidStatusNPC
            {
                Faction = faction,
                Ragdoll = NpcRagdolls.RagdollFor(member),
                RagdollWakeUper = NpcRagdolls.WakeUpFor(member),
                RagdollDestroyTime = CorpseSeconds,
                isTransformer = member.IsRobot,
                IsTransformer = member.IsRobot,
                // Shooters aim at the chest.
                NpcShootVectorOffset = new Vector3(0f, shape.Height * ChestShare, 0f),
            }
        );
        var health = faction == Faction.Civilian ? CivilianHealth : FighterHealth;
        status.Health.Max = health;
        status.Health.Current = health;
        status.Health.StatDisplay = NpcHealthBar.Build(root, shape.Height);

        var hitBox = new SceneObject(HitBoxName, root) { Layer = NpcLayers.Character };
        var capsule = hitBox.Add(
            new CapsuleCollider
            {
                Height = shape.Height,
                Radius = Radius,
                Center = new Vector3(0f, shape.Height * 0.5f, 0f),
            }
        );
        // The kick and the shots find this box; its own side keeps friendly fire apart.
        hitBox.Add(new BodyPartDamageReciever { RerouteEntity = status, Faction = faction });
        status.MainCollider = capsule;

        var water = new SceneObject(WaterSensorName, root)
        {
            Layer = Layers.IgnoreRaycast,
            LocalPosition = new Vector3(0f, WaterSensorHeight, 0f),
        };
        water.Add(new SphereCollider { Radius = WaterSensorRadius, IsTrigger = true });
        status.WaterSensor = water.AddComponent<CharacterWaterSensor>();

        // The voice's trigger is what the hero's sensor meets: it greets whoever comes near.
        var voiceObject = new SceneObject(VoiceName, root)
        {
            Layer = NpcLayers.NpcPresence,
            LocalPosition = new Vector3(0f, shape.HeadY, 0f),
        };
        voiceObject.Add(new SphereCollider { Radius = PresenceRadius, IsTrigger = true });
        voiceObject.Add(
            new AudioSource
            {
                PlayOnAwake = false,
                SpatialBlend = 1f,
                MinDistance = VoiceNear,
                MaxDistance = VoiceFar,
                Output = Mixer.Sounds,
            }
        );
        var voice = voiceObject.Add(new TalkingObject { Phrases = NpcVoices.Phrases() });

        var links = root.Add(
            new SpecificNPCLinks
            {
                Hips = model.Find(Rig.Hips),
                Head = model.Find(Rig.Head),
                LeftHand = model.Find(Rig.HandL),
                RightHand = model.Find(Rig.HandR),
                ModelColliders = [capsule],
                SmartActionType = NpcFighting.TemperamentOf(member),
                UsingWeapons = NpcWeapons.For(NpcFighting.KitOf(member)),
            }
        );
        var npc = root.Add(
            new HumanoidNPC
            {
                Controllers =
                [
                    new()
                    {
                        ControllerType = BaseNPC.NPCControllerType.Simple,
                        Controller = SimpleController,
                    },
                    new()
                    {
                        ControllerType = BaseNPC.NPCControllerType.Pedestrian,
                        Controller = PedestrianController,
                    },
                    new()
                    {
                        ControllerType = BaseNPC.NPCControllerType.Smart,
                        Controller = member.IsRobot ? RobotController : SmartController,
                    },
                ],
                QuietControllerType = BaseNPC.NPCControllerType.Simple,
                NPCRigidbody = body,
                NPCAnimator = animator,
                RootModel = model,
                SpecificNpcLinks = links,
                StatusNpc = status,
                NPCPhrases = voice,
                WaterSensor = status.WaterSensor,
            }
        );
        status.BaseNPC = npc;
    }

    private static void QuietController(SceneObject root, SimpleHumanoidController controller)
    {
        NpcLayers.Install();
        var sensorObject = new SceneObject(FrontSensorName, root)
        {
            Layer = NpcLayers.NpcSensor,
            LocalPosition = FrontSensorAt,
        };
        sensorObject.Add(new BoxCollider { Size = FrontSensorSize, IsTrigger = true });
        controller.ObstacleSensor = sensorObject.AddComponent<DummyNPCSensor>();
        controller.StoppingDistance = StoppingDistance;
        controller.RotateSpeed = RotateSpeed;
        root.Add(controller);
    }
}
