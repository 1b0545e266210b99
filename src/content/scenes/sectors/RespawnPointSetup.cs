namespace Sarvo.Content;

/// <summary>
/// The city's pick-up respawn points: one beside the first bus stop of each sector, cycling health, ammunition and
/// money. Each point carries its placeholder (the pick-up's model) as its one child, and the points sit under a root
/// of their own, beside which the pick-ups appear.
/// </summary>
public static class RespawnPointSetup
{
    public const string RootName = "RespawnPoints";

    /// <summary>How far beside the shelter a pick-up lies, m.</summary>
    private const float BesideShelter = 2.6f;

    private static readonly PropRow[] Kinds =
    [
        PropFamily.HealthPickup,
        PropFamily.AmmoPickup,
        PropFamily.MoneyPickup,
    ];

    // Templates are definitions, made once and kept across resets (a reset clears their prototypes).
    private static Template[]? templates;

    /// <summary>The pick-up templates the points take from the pool, one per kind, named after their row.</summary>
    public static IReadOnlyList<Template> Templates => templates ??= MakeTemplates();

    /// <summary>Adds the points' root to <paramref name="scene"/>; call it after the pool's root is added.</summary>
    public static SceneObject Add(Scene scene, CityPlan plan)
    {
        var root = scene.Add(RootName);
        var used = new HashSet<int>();
        var next = 0;
        foreach (var prop in plan.Props)
        {
            if (prop.Kind != StreetPropKind.BusStop || prop.Sector < 0 || !used.Add(prop.Sector))
                continue;
            var yaw = Quat.Euler(0f, prop.Yaw, 0f);
            var at = prop.Position + Vector3.Transform(new Vector3(BesideShelter, 0f, 0f), yaw);
            Point(root, Templates[next % Kinds.Length], Kinds[next % Kinds.Length], at, yaw);
            next++;
        }
        return root;
    }

    private static void Point(SceneObject root, Template template, PropRow row, Vector3 at, Quaternion yaw)
    {
        var point = new SceneObject("Respawn_" + row.Name, root) { Position = at, Rotation = yaw };
        PropBuilder.Build(row, point).Name = "Placeholder";
        point.Add(new ObjectRespawner { ObjectPrefab = template, ObjectType = RespawnedObjectType.Pickup });
        // Shown by the stash with its sector, so that pick-ups lie only around the hero.
        point.SetActive(false);
    }

    /// <summary>The points cycle a middling health pack, pistol bullets and money.</summary>
    private static Template[] MakeTemplates() =>
        [
            PickUpTemplates.HealthMedium,
            PickUpTemplates.Bullets[SarvoGame.Shop.WeaponNameList.Glock],
            PickUpTemplates.Money,
        ];
}
