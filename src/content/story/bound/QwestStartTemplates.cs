namespace Sarvo.Content;

/// <summary>
/// The start trigger of an available quest: a trigger on the pick-up layer, which meets only the hero's sensor, and a
/// marker a player reads from down the street: a glowing gold ring on the ground, a tall soft column of light, rising
/// motes and the quest icon floating and turning at head height. The quest manager scales it by the quest's radius.
/// </summary>
public static class QwestStartTemplates
{
    public const string Name = "QwestStart";

    /// <summary>Reach of the trigger before the quest's scale, metres.</summary>
    public const float TriggerRadius = 1.4f;

    /// <summary>Height of the trigger's centre, metres: a walker's chest.</summary>
    private const float TriggerHeight = 1f;

    private const float ColumnHeight = 9f;
    private const float ColumnRadius = 0.7f;

    /// <summary>How strongly the column adds over the street: faint up close, a beacon from afar.</summary>
    private const float ColumnStrength = 0.4f;

    private const float RingRadius = 1.3f;
    private const float IconHeight = 2.5f;
    private const float IconSize = 1.4f;

    /// <summary>Share of the medallion the quest mark covers.</summary>
    private const float MarkShare = 0.62f;

    /// <summary>Gap between the medallion's layers, metres, so each face draws over the disc.</summary>
    private const float FaceLift = 0.012f;

    private static readonly Color Glow = Palette.Accent;

    // Templates are definitions, made once and kept across resets.
    private static Template? start;

    /// <summary>The pooled start trigger (the manager's start prefab).</summary>
    public static Template Start => start ??= new Template(Name, Build);

    /// <summary>The start trigger component on the template's inert prototype.</summary>
    public static QwestStart Prototype => Start.Prototype.GetComponent<QwestStart>()!;

    private static void Build(SceneObject root)
    {
        root.Layer = GameLayers.PickUp;
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = TriggerRadius,
                Center = new Vector3(0f, TriggerHeight, 0f),
            }
        );
        root.AddComponent<QwestStart>();

        KitParts.Part(
            root,
            "Ring",
            KitCache.Mesh("quest ring", () => Mesh.Cylinder(RingRadius, 0.03f, 28, name: "QuestRing")),
            KitMaterials.Glow(Glow * 0.7f),
            new Vector3(0f, 0.03f, 0f),
            castShadows: false
        );
        KitParts.Part(
            root,
            "Disc",
            KitCache.Mesh(
                "quest disc",
                () => Mesh.Cylinder(RingRadius - 0.12f, 0.02f, 28, name: "QuestDisc")
            ),
            KitMaterials.Glow(Glow * 0.15f),
            new Vector3(0f, 0.02f, 0f),
            castShadows: false
        );
        KitParts.Part(
            root,
            "Column",
            KitCache.Mesh(
                "quest column",
                () =>
                    Mesh.Cylinder(
                        ColumnRadius,
                        ColumnHeight,
                        20,
                        topRadius: ColumnRadius * 0.35f,
                        name: "QuestColumn"
                    )
            ),
            KitMaterials.Glow(Glow * ColumnStrength),
            new Vector3(0f, ColumnHeight * 0.5f, 0f),
            castShadows: false
        );

        // A medallion turning at head height: a dark disc with a gold rim and the quest mark, on both faces.
        var icon = new SceneObject("Icon", root) { LocalPosition = new Vector3(0f, IconHeight, 0f) };
        icon.Add(new MarkerBob());
        Medallion(icon, "Disc", ThemeArt.Disc, Palette.Panel.WithAlpha(0.9f), 0f);
        foreach (var side in new[] { -1f, 1f })
        {
            Medallion(icon, "Rim", ThemeArt.Ring(10), Glow, side * FaceLift);
            Medallion(icon, "Mark", Icons.Get(Icon.Quest), Glow, side * FaceLift * 2f, MarkShare);
        }

        var motes = new SceneObject("Motes", root) { LocalRotation = Quat.Euler(-90f, 0f, 0f) };
        var p = motes.AddComponent<ParticleSystem>();
        p.RatePerSecond = 8f;
        p.MaxParticles = 24;
        p.ConeAngle = 4f;
        p.Radius = RingRadius * 0.8f;
        p.LifetimeMin = 1.5f;
        p.LifetimeMax = 2.5f;
        p.SpeedMin = 0.8f;
        p.SpeedMax = 1.5f;
        p.SizeMin = 0.08f;
        p.SizeMax = 0.16f;
        p.StartColor = Glow;
        p.EndColor = Glow.WithAlpha(0f);
        p.Material = KitMaterials.Glow(Glow);
        p.Texture = EffectParticles.Puff();
    }

    private static void Medallion(
        SceneObject parent,
        string name,
        Texture texture,
        Color color,
        float z,
        float share = 1f
    )
    {
        var layer = new SceneObject(name, parent) { LocalPosition = new Vector3(0f, 0f, z) };
        layer.Add(
            new SpriteRenderer
            {
                Texture = texture,
                Color = color,
                Size = new Vector2(IconSize * share, IconSize * share),
            }
        );
    }
}
