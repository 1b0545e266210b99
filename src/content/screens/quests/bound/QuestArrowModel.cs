namespace Sarvo.Content;

/// <summary>
/// The quest arrow floating over the hero: a bevelled gold shaft and a flat, faceted head along +z, glowing, with a
/// darker rim so it reads against a bright sky. The rule turns it to the target and bobs it along its heading.
/// </summary>
public static class QuestArrowModel
{
    public const string Name = "QwestArrow";

    /// <summary>Height over the hero's feet before the hero's aim height is added, metres.</summary>
    public const float ShiftHeight = 1.6f;

    /// <summary>Size against the authored metres: big enough to read at a glance, small enough not to hide the street.</summary>
    private const float ModelScale = 0.8f;

    private const float ShaftLength = 0.55f;
    private const float ShaftWidth = 0.2f;
    private const float Thickness = 0.1f;
    private const float HeadLength = 0.5f;
    private const float HeadRadius = 0.34f;

    /// <summary>How strongly the arrow shines by itself: it stays readable in shade and at dusk.</summary>
    private const float GlowStrength = 0.55f;

    /// <summary>The arrow object, not yet in a scene.</summary>
    public static DirectionArrow Build()
    {
        var root = new SceneObject(Name);
        var model = KitParts.Pivot(root, "Model", Vector3.Zero);
        model.LocalScale = new Vector3(ModelScale);
        var body = KitCache.Mesh("quest arrow", BuildMesh);
        KitParts.Part(
            model,
            "Arrow",
            body,
            [KitMaterials.Lamp(Palette.Accent, GlowStrength), KitMaterials.Matte(Palette.AccentLip)],
            castShadows: false
        );
        return root.Add(new DirectionArrow { Shift = new Vector3(0f, ShiftHeight, 0f) });
    }

    /// <summary>Slot 0 the glowing faces, slot 1 the rim under them; the tip at +z.</summary>
    private static Mesh BuildMesh()
    {
        var kit = new MeshKit();
        var tail = -(ShaftLength + HeadLength) * 0.5f;
        var neck = tail + ShaftLength;
        kit.Box(
            new Vector3(ShaftWidth, Thickness, ShaftLength),
            0.035f,
            0,
            new Vector3(0f, 0f, tail + ShaftLength * 0.5f)
        );
        // A four-sided cone, laid along +z and flattened: a faceted head.
        var along = Quat.FromToRotation(Vec.Up, Vec.Forward);
        var head = Mesh.Cylinder(HeadRadius, HeadLength, 4, topRadius: 0f, name: "ArrowHead");
        kit.Add(head, 0, new Vector3(0f, 0f, neck + HeadLength * 0.5f), along, new Vector3(1f, 1f, 0.45f));
        // The rim: the same shapes a little larger and lower, in the darker tone.
        kit.Box(
            new Vector3(ShaftWidth + 0.05f, Thickness * 0.6f, ShaftLength + 0.02f),
            0.02f,
            1,
            new Vector3(0f, -Thickness * 0.35f, tail + ShaftLength * 0.5f)
        );
        kit.Add(
            head,
            1,
            new Vector3(0f, -Thickness * 0.35f, neck + HeadLength * 0.5f - 0.02f),
            along,
            new Vector3(1.12f, 1.08f, 0.3f)
        );
        return kit.Build("QuestArrow");
    }
}
