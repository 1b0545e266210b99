namespace Sarvo.Content;

public static partial class CarTemplates
{
    /// <summary>The body a hostile robot drives as: a sports car carrying the robot that steps out of it.</summary>
    private static readonly CarModel TransformerModel = CarModels.SteelSnake;

    // Templates are definitions, made once and kept across resets (a reset clears their prototypes).
    private static Template[]? transformerCars;
    private static Template? heroCarForm;

    /// <summary>
    /// The car the shifter hero turns into: the same body with its water sensor set, entered and left without
    /// animations, sharing the hero's health.
    /// </summary>
    public static Template HeroCarForm => heroCarForm ??= new Template("HeroCarForm", BuildHeroCarForm);

    /// <summary>One hostile car per transformer robot of the cast; each shares its robot's health and defence.</summary>
    public static IReadOnlyList<Template> TransformerCars => transformerCars ??= MakeTransformerCars();

    private static void BuildHeroCarForm(SceneObject root)
    {
        var set = Of(TransformerModel.Name);
        BuildBody(root, TransformerModel, set.Specific, set.Wreck);
        var plain = root.GetComponent<DrivableCar>()!;
        var form = new DrivableCarForTransformer
        {
            VehicleSubstrateColider = plain.VehicleSubstrateColider,
            Wheels = plain.Wheels,
            VehicleControllerPrefab = plain.VehicleControllerPrefab,
            VehicleSpecificPrefab = plain.VehicleSpecificPrefab,
            SoundsPrefab = plain.SoundsPrefab,
            SimpleModel = plain.SimpleModel,
            BodyRenderers = plain.BodyRenderers,
            BodyMaterials = plain.BodyMaterials,
            Tuning = plain.Tuning,
            Acceleration = plain.Acceleration,
            MaxSpeed = plain.MaxSpeed,
            VehiclePoints = plain.VehiclePoints,
            WaterSensor = plain.WaterSensor,
            ExitLeftMinDistance = plain.ExitLeftMinDistance,
            ExitRightMinDistance = plain.ExitRightMinDistance,
        };
        plain.DestroyImmediate();
        root.Add(form);
    }

    private static Template[] MakeTransformerCars()
    {
        var set = Of(TransformerModel.Name);
        var made = new Template[Cast.Transformers.Length];
        for (var i = 0; i < made.Length; i++)
        {
            var robot = NpcTemplates.For(Cast.Transformers[i]);
            made[i] = new Template(
                "TransformerCar." + Cast.Transformers[i].Name.Replace(" ", ""),
                root =>
                {
                    BuildBody(root, TransformerModel, set.Specific, set.Wreck);
                    root.Add(new CarTransformer { NPCRobotPrefab = robot });
                }
            );
        }
        return made;
    }
}
