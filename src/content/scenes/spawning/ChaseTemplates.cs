namespace Sarvo.Content;

/// <summary>
/// What the vehicle spawner sends after a wanted player: the autopilot that drives a police car (a planner child,
/// five sensor boxes, an engine voice, the door test's mask), the one that drives a hostile transformer car, and the
/// officers who sit in police cars and get out to fight.
/// </summary>
public static class ChaseTemplates
{
    public const string AgentName = "NavAgent";
    public const string TriggersName = "Triggers";
    public const string OfficerPrefix = "SeatedOfficer.";
    public const string OfficerSeatPrefix = "OfficerSeat.";
    public const string OfficerHitBoxName = "OfficerDriverStatus";

    /// <summary>A sensor box at rest: width and height are set from the car, the length grows with speed, m.</summary>
    private static readonly Vector3 SensorRest = new(1f, 1.5f, 0.5f);

    /// <summary>Idle tone of the stand-in engine voice, Hz.</summary>
    private const float DefaultVoice = 40f;

    private const float EngineNear = 5f;
    private const float EngineFar = 80f;

    // Templates are definitions, made once and kept across resets (a reset clears their prototypes).
    private static Template? police;
    private static Template? transformer;
    private static Template[]? officers;
    private static Template? officerHitBox;

    public static Template PoliceAutopilot => police ??= new("PoliceAutopilot", r => Build<Autopilot>(r));

    public static Template TransformerAutopilot =>
        transformer ??= new("TransformerAutopilot", r => Build<TransformerAutopilot>(r));

    /// <summary>One seated officer per police look.</summary>
    public static IReadOnlyList<Template> Officers => officers ??= MakeOfficers();

    /// <summary>Hit box of a seated officer: a trigger on "Character" carrying the driver's status.</summary>
    public static Template OfficerHitBox =>
        officerHitBox ??= new Template(OfficerHitBoxName, SeatedDrivers.BuildHitBox);

    /// <summary>The door test looks for walls, parked cars and props beside the car.</summary>
    public static int DoorBlockingMask =>
        (1 << VehicleLayers.ComplexStaticObject)
        | (1 << VehicleLayers.SimpleStaticObject)
        | (1 << VehicleLayers.BigDynamic)
        | (1 << Layers.SmallDynamic);

    private static void Build<T>(SceneObject root)
        where T : Autopilot, new()
    {
        TrafficLayers.Install();
        root.Add(
            new AudioSource
            {
                PlayOnAwake = false,
                Loop = true,
                SpatialBlend = 1f,
                MinDistance = EngineNear,
                MaxDistance = EngineFar,
                Output = Mixer.Sounds,
                // The car's own engine voice replaces this one when the chase starts.
                Clip = EngineSounds.Engine(DefaultVoice)[0],
            }
        );
        // The planner only gives the way; the car moves by its wheels.
        new SceneObject(AgentName, root).AddComponent<NavAgent>();
        var triggers = new SceneObject(TriggersName, root);
        foreach (var sensor in Enum.GetValues<CollisionTrigger.Sensor>())
        {
            var box = new SceneObject(sensor.ToString(), triggers) { Layer = TrafficLayers.Sensor };
            box.Add(new BoxCollider { IsTrigger = true, Size = SensorRest });
            box.Add(new CollisionTrigger { SensorType = sensor });
        }
        root.Add(new T { Triggers = triggers, DropPassengersBlockingLayer = DoorBlockingMask });
    }

    private static Template[] MakeOfficers() =>
        SeatedDrivers.Seated(Cast.Police, OfficerPrefix, OfficerSeatPrefix, OfficerHitBox);

    /// <summary>Every police car draws its seated driver from the officers alike.</summary>
    public static VehicleDriversWeight.VehicleDistribution[] PoliceDrivers(IReadOnlyList<Template> cars)
    {
        var entries = new VehicleDriversWeight.VehicleDistribution[cars.Count];
        for (var i = 0; i < cars.Count; i++)
        {
            var mix = new PrefabDistribution();
            foreach (var officer in Officers)
                mix.Chances.Add(new PrefabDistribution.Chance { Prefab = officer, Percent = 1f });
            entries[i] = new VehicleDriversWeight.VehicleDistribution
            {
                Vehicle = cars[i],
                Distribution = mix.Normalize(),
            };
        }
        return entries;
    }
}
