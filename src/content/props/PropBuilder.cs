/*
 * Turns a PropRow into a root object with its parts beneath it. Build has Model pick the shape by
 * kind, then gives that mesh six materials whose order must match the slot constants. Extras
 * afterwards hangs the kind's separate parts on the same root, under names from PropParts by which
 * other code can find them. Row colours reach the prop through materials only, so the shape
 * depends on kind and variant.
 */
namespace Sarvo.Content;

/// <summary>
/// Builds a prop of the family from its <see cref="PropRow"/>: one "Model" mesh of a few material slots, plus the
/// separate parts of <see cref="PropParts"/> where the kind has them. Props stand on y = 0, facing +z.
/// </summary>
public static partial class PropBuilder
{
    // Material slots of a prop's model mesh.
    private const int MainSlot = 0;
    private const int SecondSlot = 1;
    private const int MetalSlot = 2;
    private const int WhiteSlot = 3;
    private const int LeafSlot = 4;
    private const int GlassSlot = 5;

    private static readonly Color DarkMetal = Color.Hex(0x3A3F47);

    public static SceneObject Build(PropRow row, SceneObject? parent = null)
    {
        var root = new SceneObject(row.Name, parent);
        // The key is built from the row's name alone, so row names must be unique: two rows
        // sharing one would ask for the same mesh even with different kinds or variants.
        var mesh = KitCache.Mesh("prop " + row.Name, () => Model(row).Build(row.Name));
        var pickup = row.Kind is PropKind.HealthPickup or PropKind.AmmoPickup or PropKind.MoneyPickup;
        Material Surface(Color c) => pickup ? KitMaterials.Lamp(c, PickupShine) : KitMaterials.Matte(c);
        // Indexed by the slot constants: entry 0 is MainSlot, entry 5 is GlassSlot. Inserting or
        // reordering an entry means renumbering the constants too, or faces take the wrong
        // material.
        Material[] materials =
        [
            Surface(row.Main),
            Surface(row.Second),
            KitMaterials.Matte(DarkMetal),
            KitMaterials.Matte(Palette.LaneMark),
            KitMaterials.Matte(Palette.Foliage),
            KitMaterials.Glass(Color.Hex(0xBFD8E6), 0.35f),
        ];
        // A pick-up's model hangs from a raised pivot, so moving the pivot leaves the root, and
        // the ring that Extras puts on it, in place. Other kinds attach the model straight to the
        // root.
        var host = pickup ? KitParts.Pivot(root, PropParts.Icon, new Vector3(0f, PickupHeight, 0f)) : root;
        KitParts.Part(host, PropParts.Model, mesh, materials);
        Extras(root, row);
        return root;
    }

    /// <summary>
    /// The last arm serves MoneyPickup and also any kind without its own arm, so a new PropKind
    /// left out here builds a money bundle instead of failing. Variant matters only to trees,
    /// crates and barrels.
    /// </summary>
    private static MeshKit Model(PropRow row) =>
        row.Kind switch
        {
            PropKind.StreetLamp => StreetLamp(),
            PropKind.TrafficLight => TrafficLight(),
            PropKind.Tree => Tree(row.Variant),
            PropKind.Bench => Bench(),
            PropKind.Bin => Bin(),
            PropKind.Hydrant => Hydrant(),
            PropKind.BusStop => BusStop(),
            PropKind.SignPost => SignPost(),
            PropKind.Planter => Planter(),
            PropKind.Barrier => Barrier(),
            PropKind.Cone => Cone(),
            PropKind.Container => Container(),
            PropKind.Crate => Crate(row.Variant),
            PropKind.Barrel => Barrel(row.Variant),
            PropKind.HealthPickup => HealthCross(),
            PropKind.AmmoPickup => AmmoBox(),
            _ => MoneyBundle(),
        };

    /// <summary>Shining parts kept apart from the model so the rules can switch them.</summary>
    private static void Extras(SceneObject root, PropRow row)
    {
        switch (row.Kind)
        {
            case PropKind.StreetLamp:
                KitParts.Part(
                    root,
                    PropParts.Bulb,
                    KitCache.Mesh("lamp bulb", () => Mesh.Box(new Vector3(0.42f, 0.05f, 0.22f), 0.02f)),
                    KitMaterials.Lamp(row.Second, 1.6f),
                    new Vector3(0f, LampHeight - 0.13f, LampReach),
                    castShadows: false
                );
                break;
            case PropKind.TrafficLight:
                // One lens mesh serves all three lamps. The quarter turn about x tips the
                // cylinder's axis from y to z, so its flat face looks along the prop's front.
                var lens = KitCache.Mesh(
                    "signal lens",
                    () => KitShapes.Turned(Mesh.Cylinder(0.085f, 0.03f, 12), Quat.Euler(90f, 0f, 0f))
                );
                var red = KitParts.Part(
                    root,
                    PropParts.LampRed,
                    lens,
                    KitMaterials.Lamp(Color.Hex(0xFF3B2F), 2f),
                    SignalAt(0),
                    castShadows: false
                );
                var amber = KitParts.Part(
                    root,
                    PropParts.LampAmber,
                    lens,
                    KitMaterials.Lamp(Palette.Gold, 2f),
                    SignalAt(1),
                    castShadows: false
                );
                KitParts.Part(
                    root,
                    PropParts.LampGreen,
                    lens,
                    KitMaterials.Lamp(Color.Hex(0x3DFF8A), 2f),
                    SignalAt(2),
                    castShadows: false
                );
                red.SetActive(false);
                amber.SetActive(false);
                break;
            case PropKind.SignPost:
                // The panel's materials have their own numbering: index 1 is the lane-mark colour
                // here, not row.Second as in the model's slots.
                KitParts.Part(
                    root,
                    PropParts.Panel,
                    KitCache.Mesh("sign panel", SignPanel),
                    [KitMaterials.Matte(row.Second), KitMaterials.Matte(Palette.LaneMark)],
                    new Vector3(0f, 2.35f, 0.05f)
                );
                break;
            case PropKind.BusStop:
                // Centred at 1.25 m with a height of 1.3 m, the panel spans 0.6 to 1.9 m above the
                // ground.
                KitParts.Part(
                    root,
                    PropParts.Panel,
                    KitCache.Mesh("bus stop panel", () => Mesh.Box(new Vector3(0.04f, 1.3f, 0.8f), 0.02f)),
                    KitMaterials.Lamp(Palette.LaneMark, 0.55f),
                    new Vector3(1.42f, 1.25f, -0.1f)
                );
                break;
            case PropKind.HealthPickup or PropKind.AmmoPickup or PropKind.MoneyPickup:
                KitParts.Part(
                    root,
                    PropParts.Glow,
                    KitCache.Mesh("pickup ring", () => Mesh.Cylinder(0.55f, 0.02f, 20, name: "Ring")),
                    KitMaterials.Glow(row.Main * 0.6f),
                    new Vector3(0f, 0.02f, 0f),
                    castShadows: false
                );
                break;
        }
    }
}
