/*
 * Builds a helicopter as a tree of named nodes from two colours. Build makes the root, hangs the
 * drawn parts and two rotor pivots on it, then adds empty pivots that mark guns, seat, entry
 * points and smoke. The shapes come from private mesh methods that pass KitCache a fixed key and a
 * building function. Colours stay out of those functions: a mesh holds only material slot numbers,
 * which index the list Build supplies. Several positions appear both in a mesh and in a pivot, so
 * the two must change together. The nose points to +z.
 */
namespace Sarvo.Content;

/// <summary>
/// A light helicopter: rounded cabin, glass canopy, tail boom and fin, skids, stub wings with gun points, and two
/// rotor pivots: <see cref="VehicleParts.RotorMain"/> turns about y, <see cref="VehicleParts.RotorTail"/> about x.
/// </summary>
public static class HelicopterBuilder
{
    /// <summary>
    /// Each blade starts 0.1 from the axis, so the rotor's radius is 4.7. With the pivot at z = 0.1
    /// the tips pass z = -4.6 at the rear, just ahead of the fin's foremost corner at z = -4.7.
    /// </summary>
    private const float BladeLength = 4.6f;
    /// <summary>
    /// Measured from the hub's centre: around a pivot at y = 1.75 the tips reach from y = 1.0 to y
    /// = 2.5.
    /// </summary>
    private const float TailBlade = 0.75f;

    public static SceneObject Build(Color paint, Color accent, SceneObject? parent = null)
    {
        var root = new SceneObject("Helicopter", parent);
        // The order is a contract with BodyMesh, whose slot numbers index this list: 0 paint, 1
        // trim, 2 chrome, 3 accent. Reordering it recolours the body.
        Material[] mats =
        [
            KitMaterials.Paint(paint),
            KitMaterials.Trim,
            KitMaterials.Chrome,
            KitMaterials.Paint(accent),
        ];
        KitParts.Part(root, VehicleParts.Body, BodyMesh(), mats);
        KitParts.Part(root, VehicleParts.Glass, CanopyMesh(), KitMaterials.Glass(Color.Hex(0x1C2833), 0.9f));
        // The pivot stands on the axis of the mast in the body mesh (x = 0, z = 0.1), 0.05 below
        // the mast's top at y = 2.5, so the hub covers the joint. Only the blades hang here, so
        // turning the pivot leaves the body still.
        var main = KitParts.Pivot(root, VehicleParts.RotorMain, new Vector3(0f, 2.45f, 0.1f));
        // Rotor meshes count slots by this shorter list: 0 is trim and 1 is chrome, unlike the
        // body's.
        KitParts.Part(main, "Blades", MainRotorMesh(), [KitMaterials.Trim, KitMaterials.Chrome]);
        // The x offset holds the rotor beside the fin, which is centred on x = 0. The blades add
        // 0.04 of their own and turn at x = 0.2.
        var tail = KitParts.Pivot(root, VehicleParts.RotorTail, new Vector3(0.16f, 1.75f, -5.05f));
        KitParts.Part(tail, "Blades", TailRotorMesh(), [KitMaterials.Trim, KitMaterials.Chrome]);
        var strobe = KitMaterials.Lamp(Palette.HeroRed, 1.5f);
        // The lamp sits inside the fin's outline, and its radius of 0.06 exceeds the fin's
        // thickness, so it bulges out on both sides.
        KitParts.Part(
            root,
            "TailLamp",
            KitCache.Mesh("heli strobe", () => Mesh.Sphere(0.06f, 8, 6)),
            strobe,
            new Vector3(0f, 2.35f, -5.2f),
            castShadows: false
        );
        // The one nose lamp takes the left headlight's name but sits on the centre line, half sunk
        // into the underside of the nose.
        KitParts.Part(
            root,
            VehicleParts.HeadLightLeft,
            KitCache.Mesh("heli lamp", () => Mesh.Box(new Vector3(0.2f, 0.1f, 0.1f), 0.03f)),
            KitMaterials.Lamp(Color.Hex(0xFFF4D6), 1.4f),
            new Vector3(0f, 0.58f, 1.72f),
            castShadows: false
        );

        // Gun points repeat numbers from BodyMesh: (0, 0.45, 1.5) is the rear end of the nose
        // barrel, and x = ±1.05, y = 0.9 is the axis of the rocket pods.
        KitParts.Pivot(root, VehicleParts.MinigunPoint, new Vector3(0f, 0.45f, 1.5f));
        KitParts.Pivot(root, VehicleParts.RocketPointLeft, new Vector3(-1.05f, 0.9f, 0.55f));
        KitParts.Pivot(root, VehicleParts.RocketPointRight, new Vector3(1.05f, 0.9f, 0.55f));
        KitParts.Pivot(root, VehicleParts.DriverSeat, new Vector3(-0.3f, 0.85f, 0.7f));
        // Entry points lie on the ground, outside the rocket pods, whose outer sides reach about x
        // = ±1.16.
        KitParts.Pivot(root, VehicleParts.EnterLeft, new Vector3(-1.7f, 0f, 0.5f));
        KitParts.Pivot(root, VehicleParts.EnterRight, new Vector3(1.7f, 0f, 0.5f));
        KitParts.Pivot(root, VehicleParts.CenterOfMass, new Vector3(0f, 1.0f, 0f));
        KitParts.Pivot(root, VehicleParts.Smoke, new Vector3(0f, 1.9f, -0.6f));
        return root;
    }

    /// <summary>
    /// One key stands for one fixed shape, so nothing in the function may depend on Build's
    /// arguments. A size that varied per helicopter would need a key of its own.
    /// </summary>
    private static Mesh BodyMesh() =>
        KitCache.Mesh(
            "heli body",
            () =>
            {
                var kit = new MeshKit();
                // Cabin and engine deck: sections from the tail boom root forward to the nose.
                kit.Add(
                    KitShapes.Loft(
                        [
                            KitShapes.Section(-1.5f, 0.32f, 0.3f, 1.05f, 1.7f, 0.12f),
                            KitShapes.Section(-0.9f, 0.72f, 0.55f, 0.6f, 2.05f, 0.22f),
                            KitShapes.Section(0.2f, 0.8f, 0.62f, 0.45f, 2.1f, 0.26f),
                            KitShapes.Section(0.95f, 0.78f, 0.55f, 0.45f, 1.25f, 0.25f),
                            KitShapes.Section(1.55f, 0.55f, 0.36f, 0.5f, 0.95f, 0.16f),
                            KitShapes.Section(1.85f, 0.26f, 0.16f, 0.6f, 0.8f, 0.07f),
                        ],
                        name: "Cabin"
                    ),
                    0
                );
                // Engine housing and mast.
                kit.Add(
                    KitShapes.Loft(
                        [
                            KitShapes.Ring(2.05f, 0.42f, 0.7f, 0.15f, 0f, -0.25f),
                            KitShapes.Ring(2.3f, 0.32f, 0.55f, 0.12f, 0f, -0.3f),
                        ],
                        name: "Engine"
                    ),
                    3
                );
                kit.Rod(new Vector3(0f, 2.2f, 0.1f), new Vector3(0f, 2.5f, 0.1f), 0.09f, 2, 10);
                // Tail boom, fins.
                kit.Rod(new Vector3(0f, 1.45f, -1.4f), new Vector3(0f, 1.8f, -5.0f), 0.24f, 0, 10, 0.1f);
                // Outline points are (z, y) pairs, and the extrusion gives them thickness along x.
                Span<Vector2> fin =
                [
                    new(-4.7f, 1.7f),
                    new(-5.1f, 2.45f),
                    new(-5.4f, 2.5f),
                    new(-5.25f, 1.6f),
                ];
                kit.Add(KitShapes.ExtrudeX(fin, 0.04f), 3);
                Span<Vector2> stab =
                [
                    new(-4.2f, -0.7f),
                    new(-4.0f, 0.7f),
                    new(-4.35f, 0.7f),
                    new(-4.5f, -0.7f),
                ];
                // The outline is drawn upright like the fin, then a quarter turn about z lays it
                // flat: its ±0.7 in y becomes the span in x. At y = 1.75 it cuts through the tail
                // boom, whose axis is at about 1.73 there.
                var stabilizer = KitShapes.Turned(KitShapes.ExtrudeX(stab, 0.025f), Quat.Euler(0f, 0f, 90f));
                kit.Add(stabilizer, 3, new Vector3(0f, 1.75f, 0f));
                // Skids on struts.
                for (var s = -1; s <= 1; s += 2)
                {
                    var x = s * 0.85f;
                    kit.Rod(new Vector3(x, 0.06f, -1.3f), new Vector3(x, 0.06f, 1.35f), 0.05f, 1);
                    kit.Rod(new Vector3(x, 0.06f, 1.35f), new Vector3(x, 0.22f, 1.6f), 0.05f, 1);
                    // The struts lean inwards from x = ±0.85 to ±0.55 and end just inside the
                    // cabin floor, so no gap shows at the top.
                    kit.Rod(new Vector3(x, 0.06f, 0.75f), new Vector3(s * 0.55f, 0.6f, 0.7f), 0.045f, 1);
                    kit.Rod(new Vector3(x, 0.06f, -0.75f), new Vector3(s * 0.55f, 0.6f, -0.8f), 0.045f, 1);
                    // Stub wing with a rocket pod.
                    kit.Box(new Vector3(0.55f, 0.06f, 0.42f), 0.02f, 0, new Vector3(s * 0.92f, 1.0f, 0.5f));
                    // The pod's top, at 0.9 + 0.11 = 1.01, reaches into the wing, which spans y =
                    // 0.97 to 1.03.
                    kit.Rod(
                        new Vector3(s * 1.05f, 0.9f, 0.15f),
                        new Vector3(s * 1.05f, 0.9f, 0.85f),
                        0.11f,
                        1,
                        8
                    );
                }
                // Nose gun under the chin.
                kit.Box(new Vector3(0.26f, 0.2f, 0.3f), 0.06f, 1, new Vector3(0f, 0.45f, 1.4f));
                kit.Rod(new Vector3(0f, 0.45f, 1.5f), new Vector3(0f, 0.45f, 1.9f), 0.04f, 2);
                return kit.Build("HelicopterBody");
            }
        );

    /// <summary>
    /// The rear section is a little smaller than the cabin there (top 2.06 against about 2.1), so
    /// the glass edge tucks under the roof. Further forward the cabin's top drops to 1.25 and the
    /// glass, slightly wider, closes the space above it.
    /// </summary>
    private static Mesh CanopyMesh() =>
        KitCache.Mesh(
            "heli canopy",
            () =>
                KitShapes.Loft(
                    [
                        KitShapes.Section(0.15f, 0.79f, 0.6f, 1.15f, 2.06f, 0.26f),
                        KitShapes.Section(0.95f, 0.8f, 0.57f, 0.9f, 1.7f, 0.26f),
                        KitShapes.Section(1.5f, 0.58f, 0.38f, 0.75f, 1.2f, 0.16f),
                        KitShapes.Section(1.78f, 0.3f, 0.2f, 0.78f, 0.95f, 0.08f),
                    ],
                    name: "Canopy"
                )
        );

    private static Mesh MainRotorMesh() =>
        KitCache.Mesh(
            "heli main rotor",
            () =>
            {
                var kit = new MeshKit();
                kit.Add(KitShapes.Lathe([new(0.16f, 0f), new(0.18f, 0.08f), new(0.08f, 0.18f)], 10), 1);
                for (var i = 0; i < 4; i++)
                {
                    // Blades stand at 45, 135, 225 and 315 degrees. The same turn must move the
                    // centre, 2.4 out, and orient the box; the 4 degree pitch is multiplied on the
                    // right so that it acts about each blade's own length.
                    var q = Quat.Euler(0f, 45f + i * 90f, 0f);
                    kit.Box(
                        new Vector3(0.26f, 0.035f, BladeLength),
                        0.01f,
                        0,
                        q.Rotate(new Vector3(0f, 0.07f, BladeLength * 0.5f + 0.1f)),
                        q * Quat.Euler(0f, 0f, 4f)
                    );
                }
                return kit.Build("MainRotor");
            }
        );

    private static Mesh TailRotorMesh() =>
        KitCache.Mesh(
            "heli tail rotor",
            () =>
            {
                var kit = new MeshKit();
                kit.Add(KitShapes.Disc(0.07f, 0.1f, 8), 1);
                for (var i = 0; i < 2; i++)
                {
                    // Turning about x sends the second blade down, its centre from y = 0.375 to
                    // -0.375, while the 0.04 along x stays the same for both.
                    var q = Quat.Euler(i * 180f, 0f, 0f);
                    kit.Box(
                        new Vector3(0.02f, TailBlade, 0.12f),
                        0.005f,
                        0,
                        q.Rotate(new Vector3(0.04f, TailBlade * 0.5f, 0f)),
                        q
                    );
                }
                return kit.Build("TailRotor");
            }
        );
}
