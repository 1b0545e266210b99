namespace Sarvo.Content;

/// <summary>
/// The two heroes as one object each: the body (a 75 kg rigid body on a 2 m capsule standing on its origin), the
/// hero's rules on it, the sensors below it and the model from the cast kit. The driver falls plainly and swims;
/// the shifter is a transformer and lands like a superhero. Every collider of the hero is tagged "Player", so the
/// camera looks through it.
/// </summary>
public static class HeroTemplates
{
    public const string DriverName = "Driver";
    public const string ShifterName = "Shifter";
    public const string SensorsName = "Sensors";
    public const string SurfaceSensorName = "SurfaceSensor";
    public const string CharacterSensorName = "CharacterSensor";
    public const string SourceName = "CharacterSource";
    public const string TransformationName = "TransformationModel";

    /// <summary>Body mass, kg.</summary>
    public const float Mass = 75f;

    /// <summary>Capsule height and radius, m; the capsule stands on the object's origin.</summary>
    public const float Height = 2f;
    public const float Radius = 0.35f;

    /// <summary>
    /// The surface sensor sits this high above the feet and its ray reaches this far below them, m: the hero is on
    /// the ground only when something lies within a hand's breadth under its soles.
    /// </summary>
    public const float SensorHeight = 0.5f;
    public const float RayBelowFeet = 0.2f;

    /// <summary>Radius of the surface sensor's water trigger, m.</summary>
    public const float SensorRadius = 0.3f;

    /// <summary>Radius of the trigger that notices vehicles, shops and metro entrances, m.</summary>
    public const float CharacterSensorRadius = 1.5f;

    /// <summary>Radius of the always-on source collider that quest points recognise, m.</summary>
    public const float SourceRadius = 0.4f;

    /// <summary>Friction of the capsule while moving or in the air, and while standing still.</summary>
    public const float MovingFriction = 0f;
    public const float StandingFriction = 1f;

    public static readonly PhysicsMaterial ZeroFriction = new("Hero.ZeroFriction", MovingFriction);
    public static readonly PhysicsMaterial HighFriction = new("Hero.HighFriction", StandingFriction);

    public static readonly Template Driver = new(DriverName, o => Build(o, HeroKind.Driver));
    public static readonly Template Shifter = new(ShifterName, o => Build(o, HeroKind.Shifter));

    /// <summary>The template of <paramref name="hero"/>.</summary>
    public static Template For(Hero hero) => hero == Hero.Shifter ? Shifter : Driver;

    /// <summary>What the ground ray may hit: ground and water, never the hero.</summary>
    public static int SurfaceMask => HeroLayers.AllButHero;

    private static void Build(SceneObject root, HeroKind kind)
    {
        HeroLayers.Install();
        root.Tag = Tags.Player;
        root.Layer = HeroLayers.Character;

        var body = root.AddComponent<Rigidbody>();
        body.Mass = Mass;
        // The locomotion turns the body itself; it never tips over.
        body.Locks = BodyLocks.Rotation;
        body.ContinuousCollision = true;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Height = Height;
        capsule.Radius = Radius;
        capsule.Center = new Vector3(0f, Height * 0.5f, 0f);
        capsule.Material = ZeroFriction;

        var agent = root.AddComponent<NavAgent>();
        agent.Enabled = false;

        var model = CastBuilder.Build(kind.Look, root);
        Sensors(root);
        HeroEffects.Water(root);
        if (kind.Transforms)
            CarForm(root);

        var player = root.AddComponent<Player>();
        player.IsTransformer = kind.Transforms;
        _ = model;
    }

    /// <summary>The shifter's car form: a sports car in the hero's colours, hidden until it transforms.</summary>
    public static readonly CarRow CarFormRow = CarFamily.Sports with
    {
        Name = "ShifterCar",
        Paint = Palette.HeroBlue,
        Accent = Palette.Gold,
    };

    private static void CarForm(SceneObject root)
    {
        var form = new SceneObject(TransformationName, root);
        CarBuilder.Build(CarFormRow, form);
        form.SetActive(false);
    }

    /// <summary>
    /// Everything the hero notices: the surface and water sensor at the feet, the trigger for vehicles and stands
    /// around the body, and the source collider, which stays on while the rest is off in a vehicle.
    /// </summary>
    private static void Sensors(SceneObject root)
    {
        var sensors = new SceneObject(SensorsName, root) { Tag = Tags.Player, Layer = HeroLayers.Character };

        var surface = new SceneObject(SurfaceSensorName, sensors)
        {
            Tag = Tags.Player,
            Layer = HeroLayers.Character,
            LocalPosition = new Vector3(0f, SensorHeight, 0f),
        };
        surface.Add(new SphereCollider { Radius = SensorRadius, IsTrigger = true });
        surface.Add(
            new PlayerSurfaceSensor
            {
                SurfaceLayerMask = SurfaceMask,
                CheckingRayLenght = SensorHeight + RayBelowFeet,
            }
        );

        var nearby = new SceneObject(CharacterSensorName, sensors)
        {
            Tag = Tags.Player,
            Layer = HeroLayers.CharacterSensor,
            LocalPosition = new Vector3(0f, Height * 0.5f, 0f),
        };
        nearby.Add(new SphereCollider { Radius = CharacterSensorRadius, IsTrigger = true });
        nearby.AddComponent<CharacterSensor>();

        var source = new SceneObject(SourceName, root)
        {
            Tag = Tags.Player,
            Layer = HeroLayers.Character,
            LocalPosition = new Vector3(0f, Height * 0.5f, 0f),
        };
        source.Add(new SphereCollider { Radius = SourceRadius, IsTrigger = true });
        source.AddComponent<CharacterSource>();
    }
}
