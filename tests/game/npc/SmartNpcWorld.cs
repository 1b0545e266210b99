/*
 * Builds the fighters, targets, walls and weapon sets that the smart NPC tests share. Armed finds
 * or creates a template for a temperament and weapon set, Fight takes an NPC from it and switches
 * it to the smart controller, and Target and Wall place what it reacts to. BuildNpc makes the body
 * and links the controller and weapon set, which are templates of their own made by
 * BuildController and WeaponSet. Tests rely on the ammunition, delays and clip lengths set here
 * for their expected counts, so changing one can shift those results.
 */
using SarvoGame.Effects;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Npc;

/// <summary>
/// The NPC scene with fighters: gang members (100 health) with a body, a model whose animator has the fighting
/// parameters, a looping shoot machine and a one-strike melee machine, hands that take a weapon set, and a smart
/// controller with locomotion, weapons and an agent (there is no navigation mesh, so no paths). The mafia is
/// hostile to the gang. Bodies stand on <see cref="BodyLayer"/>, out of the sight mask; walls are on the default
/// layer.
/// </summary>
public abstract class SmartNpcWorld : NpcWorld
{
    protected const Faction Own = Faction.Gang;
    protected const Faction Foe = Faction.Mafia;
    protected const int BodyLayer = 8;
    /// <summary>
    /// Seconds between pistol shots. The shooting speed follows as 1 / 0.5 = 2, which plays the one
    /// second fire clip in half a second.
    /// </summary>
    protected const float ShootDelay = 0.5f;
    /// <summary>
    /// Rounds in reserve when a pistol is built, enough for three cartridges of two, as the
    /// cartridge itself starts empty.
    /// </summary>
    protected const int StartReserve = 6;
    /// <summary>
    /// Colliders of this height are centred at half of it, so they run from 0 to 1.8 above the
    /// object's position.
    /// </summary>
    protected const float BodyHeight = 1.8f;

    /// <summary>
    /// The name is more than a label: tests find a set by it and Armed uses it in its cache key, so
    /// two sets must not share one.
    /// </summary>
    protected static readonly Template GunAndFists = new(
        "TestGunAndFists",
        r => WeaponSet(r, gun: true, fists: true)
    );
    protected static readonly Template FistsOnly = new(
        "TestFistsOnly",
        r => WeaponSet(r, gun: false, fists: true)
    );
    protected static readonly Template GunOnly = new(
        "TestGunOnly",
        r => WeaponSet(r, gun: true, fists: false)
    );
    /// <summary>
    /// With no reserve behind an empty cartridge the gun has nothing to load, which leaves the
    /// fists as the usable weapon.
    /// </summary>
    protected static readonly Template EmptyGunAndFists = new(
        "TestEmptyGunAndFists",
        r => WeaponSet(r, gun: true, fists: true, reserve: 0)
    );

    /// <summary>
    /// No smash is passed, so this controller gets no robot tag. BuildNpc falls back on it when
    /// given no other controller.
    /// </summary>
    protected static readonly Template Fighter = new("TestFighterController", r => BuildController(r, null));

    /// <summary>A blast of 40 at the centre over 3 m that only hurts.</summary>
    protected static readonly Template SmashBlast = new(
        "TestSmashBlast",
        r =>
            r.Add(
                new Explosion
                {
                    MaxDamage = 40f,
                    ExplosionRange = 3f,
                    MaxForce = 0f,
                }
            )
    );

    /// <summary>The controller of a robot: tagged "Robot", with a smash.</summary>
    protected static readonly Template RobotFighter = new(
        "TestRobotController",
        r => BuildController(r, SmashBlast)
    );

    /// <summary>A robot fighter with fists.</summary>
    protected static readonly Template Robot = new(
        "TestRobot",
        r => BuildNpc(r, ActionType.Agressive, FistsOnly, RobotFighter)
    );

    /// <summary>
    /// Fighter templates by temperament and weapon set name. The field is static, so a template
    /// made for one test is used again by later ones.
    /// </summary>
    private static readonly Dictionary<(ActionType, string), Template> fighters = [];

    /// <summary>A flat walkable square of 60 m around the origin, its top at the ground's.</summary>
    protected static void BakeGround() =>
        NavMesh.Bake(new NavBuildInput().AddBlock(new Vector3(-30f, -1f, -30f), new Vector3(30f, 0f, 30f)));

    /// <summary>
    /// xUnit creates the class anew for each test case, so the hostility is entered before the test
    /// body runs. Without it a Foe seen by the sensor would be no enemy.
    /// </summary>
    protected SmartNpcWorld()
    {
        FactionsManager.Instance.NpcRelationsList.Add(new NpcRelations(Own, Foe, Relations.Hostile));
    }

    /// <summary>A gang fighter of <paramref name="type"/> carrying <paramref name="weapons"/> (none: unarmed).</summary>
    protected static Template Armed(ActionType type, Template? weapons)
    {
        // A null weapon set has no name, so it is filed under Unarmed. Armed(ActionType.Coward,
        // GunAndFists), for example, gives a template named TestFighterCowardTestGunAndFists.
        var key = (type, weapons?.Name ?? "Unarmed");
        if (!fighters.TryGetValue(key, out var template))
            fighters[key] = template = new Template(
                "TestFighter" + type + key.Item2,
                r => BuildNpc(r, type, weapons)
            );
        return template;
    }

    /// <summary>A fighter taken at <paramref name="at"/> and switched to its smart controller.</summary>
    protected static SmartHumanoidController Fight(Template template, Vector3 at = default, float yaw = 0f)
    {
        var npc = Take(template, at, yaw);
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        return (SmartHumanoidController)controller!;
    }

    /// <summary>A standing target of <paramref name="faction"/> with a body-sized box on the body layer.</summary>
    protected static HitEntity Target(Vector3 at, Faction faction = Foe, string name = "Target")
    {
        var o = SceneObject.Create(name);
        o.Position = at;
        // Off the sight mask, the target's box cannot hide another target behind it.
        o.Layer = BodyLayer;
        // The box is 0.5 m deep, so its near side is 0.25 m closer than its position: a target at
        // 5 m measures 4.75 m.
        var collider = o.Add(
            new BoxCollider
            {
                Size = new Vector3(0.5f, BodyHeight, 0.5f),
                Center = new Vector3(0f, BodyHeight * 0.5f, 0f),
            }
        );
        var entity = o.Add(new HitEntity { Faction = faction, MainCollider = collider });
        entity.Health.Max = 100f;
        entity.Health.Current = 100f;
        return entity;
    }

    /// <summary>A wall on the default layer, which blocks sight.</summary>
    protected static SceneObject Wall(Vector3 at, Vector3 size)
    {
        // The collider is given no offset, so the position is the middle of the wall: one 3 m high
        // belongs at a height of 1.5 m to stand on the ground.
        var o = SceneObject.Create("Wall");
        o.Position = at;
        o.Add(new BoxCollider { Size = size });
        return o;
    }

    protected static SmartHumanoidWeaponController Weapons(SmartHumanoidController smart) =>
        smart.WeaponController!;

    /// <summary>
    /// Puts animation, weapons, agent and controller on one root. The controller comes last because
    /// it takes references to the others. A smash template makes it a robot by setting the tag and
    /// serving as the smash prefab; null leaves both off.
    /// </summary>
    private static void BuildController(SceneObject root, Template? smash)
    {
        if (smash != null)
            root.Tag = SmartHumanoidAnimationController.RobotTag;
        var animation = root.Add(
            new SmartHumanoidAnimationController
            {
                GroundLayerMask = 1 << Layers.Default,
                ZeroFrictionMaterial = new PhysicsMaterial("Zero", 0f),
                HighFrictionMaterial = new PhysicsMaterial("High", 1f),
                SmashPrefab = smash,
            }
        );
        var weapons = root.Add(new SmartHumanoidWeaponController());
        var agent = root.AddComponent<NavAgent>();
        // A child with its own layer keeps the aim sphere out of ordinary raycasts without
        // changing the layer of the root.
        var aim = new SceneObject("AutoAim", root) { Layer = Layers.IgnoreRaycast };
        var aimTrigger = aim.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        // Starts switched off; the controller enables it while it runs an NPC and disables it when
        // it lets the NPC go.
        aimTrigger.Enabled = false;
        root.Add(
            new SmartHumanoidController
            {
                AnimationController = animation,
                WeaponController = weapons,
                NavMeshAgent = agent,
                AutoAimTrigger = aimTrigger,
            }
        );
    }

    /// <summary>
    /// The placeholders are what gets hung in the NPC's hands, so the weapons are built beneath
    /// them and move with them, the pistol on the right and the fists on the left.
    /// </summary>
    private static void WeaponSet(SceneObject root, bool gun, bool fists, int reserve = StartReserve)
    {
        var right = new SceneObject("Right", root) { LocalPosition = new Vector3(0.1f, 0f, 0f) };
        var left = new SceneObject("Left", root) { LocalPosition = new Vector3(-0.1f, 0f, 0f) };
        root.Add(
            new WeaponForSmartHumanoidNPC
            {
                RightHandWeaponPlaceholder = right,
                LeftHandWeaponPlaceholder = left,
            }
        );
        if (gun)
        {
            var pistol = new SceneObject("Pistol", right);
            var muzzle = new SceneObject("Muzzle", pistol) { LocalPosition = new Vector3(0f, 0f, 0.3f) };
            // The cartridge is filled from the reserve, so with a reserve of 0 the pistol cannot
            // fire. Its 50 m reach exceeds the controller's limits of 15 and 45 m and so does not
            // decide when a fighter shoots.
            pistol.Add(
                new RangedWeapon
                {
                    Muzzle = muzzle,
                    WeaponNameInList = WeaponNameList.Glock,
                    Damage = 10f,
                    AttackDelay = ShootDelay,
                    AttackDistance = 50f,
                    AmmoCartridgeCapacity = 2,
                    ammoInCartridgeCount = 0,
                    AmmoOutOfCartridgeCount = reserve,
                }
            );
        }
        if (fists)
        {
            var fistsObject = new SceneObject("Fists", left);
            // One strike is listed, so the choice is certain and a test can compare it with
            // PunchRight1. Its 0.5 s matches the length of the punch clip.
            fistsObject.Add(
                new MeleeWeapon
                {
                    WeaponNameInList = WeaponNameList.Fists,
                    Damage = 10f,
                    AttackDelay = 1f,
                    MeleeAnimations =
                    [
                        new MeleeWeapon.MeleeAnim
                        {
                            AnimationState = MeleeAttackState.PunchRight1,
                            AnimationLength = 0.5f,
                        },
                    ],
                }
            );
        }
    }

    /// <summary>The fighting animator: parameters, a looping shoot machine and a one-strike melee machine.</summary>
    protected static AnimatorController FighterAnimator()
    {
        // The strike number starts at -1 because the melee machine below asks for a value above
        // -1; a start of 0 would already pass as a chosen strike.
        var c = new AnimatorController("TestFighter")
            .AddBool(SimpleHumanoidController.WalkParameter)
            .AddFloat(SmartHumanoidAnimationController.ForwardName)
            .AddFloat(SmartHumanoidAnimationController.TurnName)
            .AddBool(SmartHumanoidAnimationController.OnGroundName)
            .AddBool(SmartHumanoidAnimationController.StrafeName)
            .AddFloat(SmartHumanoidAnimationController.StrafeDirName)
            .AddBool(SmartHumanoidAnimationController.DoMeleeName)
            .AddInt(SmartHumanoidAnimationController.MeleeName, -1)
            .AddBool(SmartHumanoidAnimationController.DoSmashName)
            .AddInt(SmartHumanoidAnimationController.RangedWeaponTypeName, -1)
            .AddBool(SmartHumanoidAnimationController.RangedWeaponShootName)
            .AddBool(SmartHumanoidAnimationController.RangedWeaponRechargeName)
            .AddInt(SmartHumanoidAnimationController.MeleeWeaponTypeName)
            .AddBool(SmartHumanoidAnimationController.IsMovingName)
            .AddFloat(NPCShootingAssistant.ShootSpeed, 1f)
            .AddInt(SmartHumanoidAnimationController.VehicleTypeName)
            .AddBool(SmartHumanoidAnimationController.ForceGetName)
            .AddBool(SmartHumanoidAnimationController.DeadInCarName)
            .AddTrigger(SmartHumanoidAnimationController.StartInCarName);
        var m = c.AddLayer("Base").Machine;
        var idle = m.AddState("Idle", new AnimationClip("TestIdle", 1f));
        var shoot = m.AddMachine("Shoot");
        var aim = shoot.AddState("Fire", new AnimationClip("TestFire", 1f));
        aim.SpeedParameter = NPCShootingAssistant.ShootSpeed;
        shoot.AddBehaviour<NPCShootingAssistant>();
        // The shoot bool drops while the gun cools down; the machine is left only when the aim ends.
        idle.AddTransition(shoot, 0f).If(SmartHumanoidAnimationController.RangedWeaponShootName);
        aim.AddExitTransition(0f).IfNot(SmartHumanoidAnimationController.StrafeName);
        var melee = m.AddMachine("Melee");
        // Played once and not looped, so one entry into the machine gives one strike and then
        // reaches the exit at the end of the clip.
        var punch = melee.AddState("Punch", new AnimationClip("TestPunch", 0.5f, loop: false));
        melee.AddBehaviour<NPCMeleeHitAssistant>();
        idle.AddTransition(melee, 0f)
            .If(SmartHumanoidAnimationController.DoMeleeName)
            .Greater(SmartHumanoidAnimationController.MeleeName, -1f);
        punch.AddExitTransition(0f).After(1f);
        // These two carry no condition of their own; the exits inside the machines decide when
        // they are taken.
        shoot.AddTransition(idle, 0f);
        melee.AddTransition(idle, 0f);
        return c;
    }

    private static void BuildNpc(
        SceneObject root,
        ActionType type,
        Template? weapons,
        Template? controller = null
    )
    {
        var body = root.Add(new Rigidbody { Mass = 70f, Locks = BodyLocks.Rotation });
        var model = new SceneObject("Model", root) { Layer = BodyLayer };
        var capsule = model.Add(
            new CapsuleCollider
            {
                Height = BodyHeight,
                Radius = 0.3f,
                Center = new Vector3(0f, BodyHeight * 0.5f, 0f),
            }
        );
        var rightHand = new SceneObject("HandR", model) { LocalPosition = new Vector3(0.3f, 1f, 0f) };
        var leftHand = new SceneObject("HandL", model) { LocalPosition = new Vector3(-0.3f, 1f, 0f) };
        var animator = model.AddComponent<Animator>();
        // A new animator controller is built on each call, so fighter templates do not share its
        // states and behaviours.
        animator.Controller = FighterAnimator();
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
                Faction = Own,
                Ragdollable = false,
                MainCollider = capsule,
            }
        );
        status.Health.Max = 100f;
        status.Health.Current = 100f;
        var voice = new SceneObject("Voice", root);
        voice.AddComponent<AudioSource>();
        var phrases = voice.AddComponent<TalkingObject>();
        // Weapon set and temperament belong to the NPC and not to the controller, so one
        // controller template serves fighters of different kinds.
        var links = root.Add(
            new SpecificNPCLinks
            {
                RightHand = rightHand,
                LeftHand = leftHand,
                UsingWeapons = weapons,
                SmartActionType = type,
            }
        );
        var npc = root.Add(
            new HumanoidNPC
            {
                RootModel = model,
                NPCAnimator = animator,
                NPCRigidbody = body,
                StatusNpc = status,
                NPCPhrases = phrases,
                SpecificNpcLinks = links,
                Controllers =
                [
                    new() { ControllerType = BaseNPC.NPCControllerType.Simple, Controller = Quiet },
                    new()
                    {
                        ControllerType = BaseNPC.NPCControllerType.Smart,
                        Controller = controller ?? Fighter,
                    },
                ],
            }
        );
        // Status and NPC refer to each other. The NPC takes the status when it is built, so this
        // half of the link has to wait until now.
        status.BaseNPC = npc;
    }
}
