namespace Sarvo.Content;

/// <summary>
/// A quest item of every kind the quests can send the hero for, each a small saturated model turning over a violet
/// ring and beam (violet marks quest items apart from money, health and ammunition). Each is a trigger on the
/// pick-up layer, which meets only the hero's sensor; the collect tasks take them from the pool.
/// </summary>
public static class QwestPickUpTemplates
{
    public const string NamePrefix = "QwestItem";

    /// <summary>Reach of the trigger round an item, metres: the hero's sensor takes it walking past.</summary>
    private const float TriggerRadius = 0.9f;

    /// <summary>The item models are drawn at hand size and shown this much larger, so they read from afar.</summary>
    private const float ShowScale = 1.7f;

    private static readonly Color QuestColor = Palette.Violet;

    /// <summary>A template per item kind, in the order of the kinds.</summary>
    public static IReadOnlyDictionary<QwestPickupType, Template> Items { get; } = MakeItems();

    /// <summary>The quest manager's list: one item template per kind, in the order of the kinds.</summary>
    public static QuestPickUp[] ManagerList()
    {
        var list = new QuestPickUp[Items.Count];
        var i = 0;
        foreach (var type in Enum.GetValues<QwestPickupType>())
            list[i++] = Items[type].Prototype.GetComponent<QuestPickUp>()!;
        return list;
    }

    private static Dictionary<QwestPickupType, Template> MakeItems()
    {
        var made = new Dictionary<QwestPickupType, Template>();
        foreach (var type in Enum.GetValues<QwestPickupType>())
        {
            var kind = type;
            made[kind] = new Template(NamePrefix + kind, r => Build(r, kind));
        }
        return made;
    }

    private static void Build(SceneObject root, QwestPickupType type)
    {
        PickUpTemplates.InstallLayer();
        root.Layer = GameLayers.PickUp;
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = TriggerRadius,
                Center = new Vector3(0f, PickupModels.IconHeight, 0f),
            }
        );
        var icon = KitParts.Pivot(root, PropParts.Icon, new Vector3(0f, PickupModels.IconHeight, 0f));
        var model = KitParts.Pivot(icon, "Model");
        model.LocalScale = new Vector3(ShowScale);
        QwestItemModels.Build(type, model);
        PickupModels.Ring(root, QuestColor);
        PickupModels.Beacon(root, QuestColor);
        root.Add(new QuestPickUp { type = type, RotateCenter = icon });
    }
}
