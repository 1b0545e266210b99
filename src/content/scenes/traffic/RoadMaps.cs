namespace Sarvo.Content;

/// <summary>
/// The two shipped road maps, baked from the city plan by the road baker and kept as JSON assets beside this file.
/// <see cref="Bake"/> makes them afresh; a content test keeps the shipped files equal to it.
/// </summary>
public static class RoadMaps
{
    public const string VehicleFile = "VehicleRoadMap.json";
    public const string PedestrianFile = "PedestrianRoadMap.json";

    private static string? vehicle;
    private static string? pedestrian;

    /// <summary>The shipped vehicle lanes map.</summary>
    public static string Vehicle => vehicle ??= Load(VehicleFile);

    /// <summary>The shipped sidewalk map.</summary>
    public static string Pedestrian => pedestrian ??= Load(PedestrianFile);

    /// <summary>Both maps baked from <paramref name="plan"/>.</summary>
    public static (string Vehicle, string Pedestrian) Bake(CityPlan plan)
    {
        var baker = new SceneObject("RoadMapPreprocessor").AddComponent<RoadMapPreprocessor>();
        var roads = RoadNodes.Build(plan.RoadGraph(), RoadNodes.VehicleNodesName, RoadNodes.VehiclePrefix);
        var vehicleText = baker.PrebuildRoadPoints(roads);
        var walks = RoadNodes.Build(
            plan.SidewalkGraph(),
            RoadNodes.PedestrianNodesName,
            RoadNodes.PedestrianPrefix
        );
        return (vehicleText, baker.PrebuildRoadPoints(walks));
    }

    private static string Load(string file)
    {
        using var stream =
            typeof(RoadMaps).Assembly.GetManifestResourceStream(file)
            ?? throw new InvalidOperationException("Road map asset " + file + " is not in the content");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
