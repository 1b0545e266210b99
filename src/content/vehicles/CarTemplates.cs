namespace Sarvo.Content;

/// <summary>
/// Every drivable car as pooled templates over the model kit: the body ("Car_…") that the city and traffic place,
/// its detailed model with the door animator ("CarModel_…"), its wreck ("CarWreck_…"), and the one car controller
/// the hero's driving takes.
/// </summary>
public static partial class CarTemplates
{
    /// <summary>The templates of one car.</summary>
    public sealed record CarSet(CarModel Model, Template Body, Template Specific, Template Wreck);

    private static readonly Dictionary<VehicleList, CarSet> sets = [];

    /// <summary>The hero's driving controller of every car.</summary>
    public static Template Controller { get; } = new("CarController", BuildController);

    /// <summary>Every car's templates, in list order.</summary>
    public static IReadOnlyList<CarSet> All { get; } = MakeAll();

    /// <summary>The body template of a car name; throws for names that are not cars.</summary>
    public static Template Body(VehicleList name) =>
        sets.TryGetValue(name, out var set)
            ? set.Body
            : throw new ArgumentException(name + " is not a car", nameof(name));

    public static CarSet Of(VehicleList name) => sets[name];

    private static CarSet[] MakeAll()
    {
        var all = new CarSet[CarModels.All.Length];
        for (var i = 0; i < all.Length; i++)
        {
            var model = CarModels.All[i];
            var wreck = new Template("CarWreck_" + model.Name, root => BuildWreck(root, model));
            var specific = new Template("CarModel_" + model.Name, root => BuildSpecific(root, model));
            var body = new Template("Car_" + model.Name, root => BuildBody(root, model, specific, wreck));
            all[i] = new CarSet(model, body, specific, wreck);
            sets[model.Name] = all[i];
        }
        return all;
    }

    private static void BuildController(SceneObject root)
    {
        var engine = root.AddComponent<AudioSource>();
        Voice(engine, loop: true);
        // Each car hands over its own engine and squeal when driven; these stand in until then.
        engine.Clip = EngineSounds.Engine(DefaultVoice)[0];
        var brakeObject = new SceneObject("Brake", root);
        var brake = brakeObject.AddComponent<AudioSource>();
        Voice(brake, loop: true);
        brake.Clip = EngineSounds.Brake();
        brake.Volume = 0.5f;
        root.Add(
            new CarController
            {
                VehicleType = VehicleType.Car,
                EngineAudioSource = engine,
                BrakeAudioSource = brake,
                ScratchParticles = VehicleEffectTemplates.Sparks,
            }
        );
    }

    /// <summary>Idle tone of the stand-in engine clip, Hz.</summary>
    private const float DefaultVoice = 40f;

    private static void Voice(AudioSource source, bool loop)
    {
        source.PlayOnAwake = false;
        source.Loop = loop;
        source.SpatialBlend = 1f;
        source.MinDistance = 5f;
        source.MaxDistance = 80f;
        source.Output = Mixer.Sounds;
    }
}
