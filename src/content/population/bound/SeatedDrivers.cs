namespace Sarvo.Content;

/// <summary>
/// The drivers who sit in the city's traffic cars: for every civilian, a seated driver made of the civilian's model
/// frozen in the car's seat pose, a hit box at its hips through which he can be shot, and the civilian himself, who
/// takes the seat model's place when he gets out. <see cref="Weights"/> gives every traffic car the civilians'
/// mix; a car without an entry gets the first civilian.
/// </summary>
public static class SeatedDrivers
{
    public const string Prefix = "SeatedDriver.";
    public const string SeatPrefix = "SeatModel.";
    public const string HitBoxName = "NpcDriverStatus";

    /// <summary>Size of the box around a seated driver's chest, metres.</summary>
    public static readonly Vector3 HitBoxSize = new(0.5f, 0.7f, 0.5f);

    // Templates are definitions, made once and kept across resets (a reset clears their prototypes).
    private static Template[]? drivers;
    private static Template? hitBox;

    /// <summary>One seated driver per civilian, in the cast's order.</summary>
    public static IReadOnlyList<Template> Drivers => drivers ??= MakeDrivers();

    /// <summary>The seated drivers' hit box: a trigger on "Character" carrying the driver's status.</summary>
    public static Template HitBox => hitBox ??= new Template(HitBoxName, BuildHitBox);

    /// <summary>
    /// The driver choice for <paramref name="cars"/>, as a component on <paramref name="owner"/>: each car draws
    /// from every civilian alike.
    /// </summary>
    public static VehicleDriversWeight Weights(SceneObject owner, IReadOnlyList<Template> cars)
    {
        var entries = new VehicleDriversWeight.VehicleDistribution[cars.Count];
        for (var i = 0; i < cars.Count; i++)
            entries[i] = new VehicleDriversWeight.VehicleDistribution
            {
                Vehicle = cars[i],
                Distribution = Mix(),
            };
        return owner.Add(
            new VehicleDriversWeight { DefaultDriver = Drivers[0], VehicleDistributions = entries }
        );
    }

    private static PrefabDistribution Mix()
    {
        var mix = new PrefabDistribution();
        foreach (var driver in Drivers)
            mix.Chances.Add(new PrefabDistribution.Chance { Prefab = driver, Percent = 1f });
        return mix.Normalize();
    }

    private static Template[] MakeDrivers() => Seated(Cast.Civilians, Prefix, SeatPrefix, HitBox);

    /// <summary>
    /// A seated driver per member of <paramref name="cast"/>: the frozen seat model, the full person who climbs out,
    /// and <paramref name="hitBox"/> as the status the car carries while he sits.
    /// </summary>
    public static Template[] Seated(CastMember[] cast, string prefix, string seatPrefix, Template hitBox)
    {
        var made = new Template[cast.Length];
        for (var i = 0; i < made.Length; i++)
        {
            var member = cast[i];
            var key = member.Name.Replace(" ", "");
            var seat = new Template(seatPrefix + key, root => BuildSeat(root, member));
            var npc = NpcTemplates.For(member);
            made[i] = new Template(
                prefix + key,
                root =>
                    root.Add(
                        new DummyDriver
                        {
                            DriverModel = seat,
                            DriverNPC = npc,
                            DriverVehStatusPrefab = hitBox,
                        }
                    )
            );
        }
        return made;
    }

    /// <summary>
    /// The civilian's model without its animator and with its skeleton straight under the root, so that the car's seat
    /// pose ("metarig" and the bones below it, by name) lays onto it bone by bone.
    /// </summary>
    private static void BuildSeat(SceneObject root, CastMember member)
    {
        var model = CastBuilder.Build(member, root);
        // The seat pose is all it ever shows: no animator moves it.
        model.GetComponent<Animator>()?.DestroyImmediate();
        model.Find(Human.MetarigName)?.SetParent(root, keepWorldPose: false);
    }

    /// <summary>A seated driver's hit box: a trigger on "Character" at his chest carrying his status.</summary>
    public static void BuildHitBox(SceneObject root)
    {
        NpcLayers.Install();
        root.Layer = NpcLayers.Character;
        root.Add(new BoxCollider { Size = HitBoxSize, IsTrigger = true });
        // The box sits at the driver's chest: shooters aim at the box itself, not a metre above it.
        root.Add(new DriverStatus { NpcShootVectorOffset = Vector3.Zero });
    }
}
