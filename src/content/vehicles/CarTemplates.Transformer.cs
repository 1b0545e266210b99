namespace Sarvo.Content;

public static partial class CarTemplates
{
    /// <summary>The body a hostile robot drives as: a sports car carrying the robot that steps out of it.</summary>
    private static readonly CarModel TransformerModel = CarModels.SteelSnake;

    // Templates are definitions, made once and kept across resets (a reset clears their prototypes).
    private static Template[]? transformerCars;

    /// <summary>One hostile car per transformer robot of the cast; each shares its robot's health and defence.</summary>
    public static IReadOnlyList<Template> TransformerCars => transformerCars ??= MakeTransformerCars();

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
