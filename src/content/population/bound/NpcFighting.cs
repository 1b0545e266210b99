using SarvoGame.Character.CharacterController;
using SarvoGame.Effects;

namespace Sarvo.Content;

/// <summary>
/// How the city's people fight. The smart controller template: the combat brain with its agent, a 25 m sensor
/// that notices people and vehicles, the trigger the hero's auto-aim finds at chest height, three small triggers
/// in front and to the sides that report obstacles, the locomotion (sight and ground on the city's solids and
/// vehicles, never on people) and the weapons with their own voice. A robot's controller is tagged "Robot" and
/// smashes. Each cast member has a temperament and a weapon set by its side.
/// </summary>
public static class NpcFighting
{
    public const string SensorName = "Sensor";
    public const string AutoAimName = "AutoAim";
    public const string FrontName = "FrontObstacle";
    public const string RightName = "RightObstacle";
    public const string LeftName = "LeftObstacle";

    /// <summary>Radius of the sensor, m: beyond the gun's reach.</summary>
    public const float SensorRadius = 25f;

    /// <summary>Height of the sensor's and the auto-aim trigger's centre above the feet, m.</summary>
    private const float ChestHeight = 1.2f;
    private const float AutoAimRadius = 0.5f;

    /// <summary>The obstacle triggers: centre height (their bottom stays clear of kerbs), size, and offsets, m.</summary>
    private const float ObstacleHeight = 1.05f;
    private static readonly Vector3 ObstacleSize = new(0.5f, 1.1f, 0.5f);
    private static readonly Vector3 FrontAt = new(0f, ObstacleHeight, 0.65f);
    private static readonly Vector3 RightAt = new(0.6f, ObstacleHeight, 0.25f);
    private static readonly Vector3 LeftAt = new(-0.6f, ObstacleHeight, 0.25f);

    /// <summary>Friction of the feet while moving and while standing.</summary>
    private static readonly PhysicsMaterial Sliding = new("NpcSliding", 0f);
    private static readonly PhysicsMaterial Gripping = new("NpcGripping", 1f);

    /// <summary>The smash of a robot fighter: damage at the centre, radius (m) and push (N·s).</summary>
    public const float SmashDamage = 35f;
    public const float SmashRange = 3f;
    public const float SmashForce = 500f;

    /// <summary>How near and far the weapons carry, m.</summary>
    private const float WeaponsNear = 3f;
    private const float WeaponsFar = 60f;

    public static Template SmashBlast { get; } =
        new(
            "NpcSmashBlast",
            root =>
            {
                var blast = root.AddComponent<Explosion>();
                blast.ExplosionRange = SmashRange;
                blast.MaxDamage = SmashDamage;
                blast.MaxForce = SmashForce;
                blast.ChangeHumanOnRagdoll = true;
                blast.ExplosionFxPrefab = HeroEffectTemplates.LandingDust;
            }
        );

    /// <summary>What sight and the ground ray meet: the city's solids and vehicles, never people.</summary>
    public static int GroundMask => CityColliders.SolidMask | (1 << VehicleLayers.BigDynamic);

    /// <summary>Builds the smart controller on <paramref name="root"/>; a robot's is tagged and smashes.</summary>
    public static void Controller(SceneObject root, bool robot)
    {
        NpcLayers.Install();
        if (robot)
            root.Tag = SmartHumanoidAnimationController.RobotTag;
        var agent = root.AddComponent<NavAgent>();
        var legs = root.Add(
            new SmartHumanoidAnimationController
            {
                GroundLayerMask = GroundMask,
                ZeroFrictionMaterial = Sliding,
                HighFrictionMaterial = Gripping,
                LookAtWeights = new AnimationController.LookAtWeights
                {
                    weight = 1f,
                    bodyWeight = 0.3f,
                    headWeight = 1f,
                    clampWeight = 0.5f,
                },
                SmashPrefab = robot ? SmashBlast : null,
            }
        );
        var audio = root.Add(
            new AudioSource
            {
                PlayOnAwake = false,
                SpatialBlend = 1f,
                MinDistance = WeaponsNear,
                MaxDistance = WeaponsFar,
                Output = Mixer.Sounds,
            }
        );
        var weapons = root.Add(new SmartHumanoidWeaponController { WeaponAudio = audio });

        // Its own layer: the auto-aim ray meets it, a shot passes through it to the body.
        var aim = new SceneObject(AutoAimName, root)
        {
            Layer = GameLayers.AutoAim,
            LocalPosition = new Vector3(0f, ChestHeight, 0f),
        };
        var aimTrigger = aim.Add(new SphereCollider { Radius = AutoAimRadius, IsTrigger = true });
        aimTrigger.Enabled = false;

        var smart = root.Add(
            new SmartHumanoidController
            {
                AnimationController = legs,
                WeaponController = weapons,
                NavMeshAgent = agent,
                AutoAimTrigger = aimTrigger,
            }
        );

        var sensor = new SceneObject(SensorName, root)
        {
            Layer = NpcLayers.NpcSensor,
            LocalPosition = new Vector3(0f, ChestHeight, 0f),
        };
        sensor.Add(new SphereCollider { Radius = SensorRadius, IsTrigger = true });
        sensor.Add(new NPCSensor { SmartNpcController = smart });

        Obstacle(root, smart, FrontName, FrontAt, SmartHumanoidCollisionTrigger.HumanoidSensorType.Front);
        Obstacle(root, smart, RightName, RightAt, SmartHumanoidCollisionTrigger.HumanoidSensorType.Right);
        Obstacle(root, smart, LeftName, LeftAt, SmartHumanoidCollisionTrigger.HumanoidSensorType.Left);
    }

    private static void Obstacle(
        SceneObject root,
        SmartHumanoidController smart,
        string name,
        Vector3 at,
        SmartHumanoidCollisionTrigger.HumanoidSensorType side
    )
    {
        var o = new SceneObject(name, root) { Layer = NpcLayers.NpcObstacle, LocalPosition = at };
        o.Add(new BoxCollider { Size = ObstacleSize, IsTrigger = true });
        o.Add(new SmartHumanoidCollisionTrigger { SensorType = side, HumanoidController = smart });
    }

    /// <summary>
    /// Civilians mostly flee, every third stands up for itself while it is not badly hurt; rednecks too; the
    /// police, soldiers, gangs, families and robots fight.
    /// </summary>
    public static ActionType TemperamentOf(CastMember member) =>
        member.Faction switch
        {
            CastFaction.Civilian => Array.IndexOf(Cast.Civilians, member) % 3 == 0
                ? ActionType.Neutral
                : ActionType.Coward,
            CastFaction.Rednecks => ActionType.Neutral,
            _ => ActionType.Agressive,
        };

    /// <summary>The weapons by side: civilians and robots their hands, the rest a gun and their side's blade.</summary>
    public static NpcWeapons.Kit KitOf(CastMember member) =>
        member.Faction switch
        {
            CastFaction.Gang => Array.IndexOf(Cast.Gang, member) % 2 == 0
                ? NpcWeapons.Kit.BatAndPistol
                : NpcWeapons.Kit.KnifeAndPistol,
            CastFaction.Police => NpcWeapons.Kit.Pistol,
            CastFaction.Military => NpcWeapons.Kit.Rifle,
            CastFaction.Rednecks => NpcWeapons.Kit.Shotgun,
            CastFaction.Mafia => NpcWeapons.Kit.Revolver,
            CastFaction.Yakuza => NpcWeapons.Kit.KnifeAndPistol,
            _ => NpcWeapons.Kit.Fists,
        };
}
