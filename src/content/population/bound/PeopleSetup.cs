namespace Sarvo.Content;

/// <summary>
/// Standing people on the city's respawn points, so that the streets look lived in: someone waiting in front of
/// every bus shelter and beside every other bench, civilians mostly, with a member of each faction here and there.
/// They run the simple controller, so they greet the hero who comes near. The gang's turf gets its guards too.
/// </summary>
public static class PeopleSetup
{
    public const string RootName = "PeoplePoints";

    /// <summary>Gap between a shelter's footprint and the person waiting beside it, m: a body's width.</summary>
    private const float ShelterGap = 0.6f;

    /// <summary>
    /// Where a person waits, in the shelter's and in the bench's own axes, m. A shelter faces the street with its
    /// front at the kerb, so its person waits beside its open end, in line with its back wall: in front of it he
    /// would stand in the outer lane and stop every car there, and level with its middle a car that swings wide
    /// out of a corner still meets him with its front sensor.
    /// </summary>
    private static readonly Vector3 AtShelter = new(
        StreetProp.SizeOf(StreetPropKind.BusStop).X + ShelterGap,
        0f,
        -StreetProp.SizeOf(StreetPropKind.BusStop).Y
    );
    private static readonly Vector3 AtBench = new(1.4f, 0f, 0.5f);

    /// <summary>Every this many people, one is a faction member rather than a civilian.</summary>
    private const int FactionEvery = 5;

    /// <summary>Only every this many benches has someone beside it.</summary>
    private const int BenchEvery = 2;

    /// <summary>
    /// Most people waiting in one sector. Every standing person runs a simple controller while out, and the hero can
    /// wake a square of five by five sectors at once (his block, the look-ahead block of a fast camera and the block
    /// just left): so many sectors at this count stay well inside the controller pool, with room for the traffic's
    /// pedestrians, who hold a simple controller for a moment as they come out of the pool.
    /// </summary>
    public const int MostPerSector = 3;

    /// <summary>Adds the points' root to <paramref name="scene"/>; call it after the pool's root is added.</summary>
    public static SceneObject Add(Scene scene, CityPlan plan)
    {
        var root = scene.Add(RootName);
        var people = 0;
        var benches = 0;
        var perSector = new Dictionary<int, int>();
        foreach (var prop in plan.Props)
        {
            if (prop.Sector < 0 || perSector.GetValueOrDefault(prop.Sector) >= MostPerSector)
                continue;
            Vector3 offset;
            if (prop.Kind == StreetPropKind.BusStop)
                offset = AtShelter;
            else if (prop.Kind == StreetPropKind.Bench && benches++ % BenchEvery == 0)
                offset = AtBench;
            else
                continue;
            perSector[prop.Sector] = perSector.GetValueOrDefault(prop.Sector) + 1;
            var yaw = Quat.Euler(0f, prop.Yaw, 0f);
            Point(root, Pick(people++), prop.Position + Vector3.Transform(offset, yaw), yaw);
        }
        return root;
    }

    /// <summary>The <paramref name="index"/>th person: the civilians in turn, every fifth from the factions.</summary>
    public static Template Pick(int index)
    {
        if (index % FactionEvery == FactionEvery - 1)
        {
            var members = NpcTemplates.FactionMembers;
            return members[index / FactionEvery % members.Count];
        }
        var civilians = NpcTemplates.Civilians;
        return civilians[index % civilians.Count];
    }

    private static void Point(SceneObject root, Template template, Vector3 at, Quaternion yaw)
    {
        var point = new SceneObject("Person_" + template.Name, root) { Position = at, Rotation = yaw };
        point.Add(new ObjectRespawner { ObjectPrefab = template, ObjectType = RespawnedObjectType.Entity });
        // The stash shows the point with its sector; a point that woke with the scene would spawn its person
        // wherever it stands, and the whole city's people would take their controllers at once.
        point.SetActive(false);
    }
}
