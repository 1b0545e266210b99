/*
 * Builds a mech as a jointed tree in which turning a node carries along what hangs below it. Build
 * places the pelvis on the root, then the cockpit and both legs on the pelvis, and the arms, glass
 * and mount points on the cockpit, so the cockpit can turn without the legs. Each mesh is modelled
 * around its own joint at the origin, and Knee and Ankle serve both as mesh end points and as
 * child positions, which keeps the limbs joined. Left and right share one mesh, so limb shapes
 * must stay symmetric in x. Meshes are requested from KitCache by key and hold slot numbers, not
 * colours.
 */
namespace Sarvo.Content;

/// <summary>
/// A two-legged walking mech. Its legs bend backwards at the knee: <see cref="VehicleParts.Pelvis"/> carries the
/// <see cref="VehicleParts.Cockpit"/> and the hip pivots; each hip holds a knee pivot, each knee a foot pivot, all
/// turning about x. The cockpit carries two arm pivots with gun pods and a muzzle each. Feet stand on y = 0.
/// </summary>
public static class MechBuilder
{
    /// <summary>
    /// Must equal the leg's full drop for the feet to stand on the ground: 1.15 to the knee, 1.2 to
    /// the ankle and 0.25 to the sole make 2.6. Change it together with Knee, Ankle and FootMesh.
    /// </summary>
    private const float HipHeight = 2.6f;
    private const float HipX = 0.78f;
    /// <summary>
    /// Relative to the hip. The 0.5 forward here is undone by Ankle's -0.5, so at rest the foot
    /// stands straight below the hip.
    /// </summary>
    private static readonly Vector3 Knee = new(0f, -1.15f, 0.5f);
    /// <summary>
    /// Relative to the knee, not to the hip.
    /// </summary>
    private static readonly Vector3 Ankle = new(0f, -1.2f, -0.5f);

    public static SceneObject Build(Color paint, Color accent, SceneObject? parent = null)
    {
        var root = new SceneObject("Mech", parent);
        // The meshes below index this list by number: 0 paint, 1 trim, 2 chrome, 3 accent. The
        // body and limb parts all take the same list, so a change of order recolours the whole
        // mech.
        Material[] mats =
        [
            KitMaterials.Paint(paint),
            KitMaterials.Trim,
            KitMaterials.Chrome,
            KitMaterials.Paint(accent),
        ];
        var pelvis = KitParts.Part(
            root,
            VehicleParts.Pelvis,
            PelvisMesh(),
            mats,
            new Vector3(0f, HipHeight, 0f)
        );
        // The position is relative to the pelvis, so the cockpit's origin stands at 2.6 + 0.45 =
        // 3.05 above the ground.
        var cockpit = KitParts.Part(
            pelvis,
            VehicleParts.Cockpit,
            CockpitMesh(),
            mats,
            new Vector3(0f, 0.45f, 0f)
        );
        KitParts.Part(
            cockpit,
            VehicleParts.Glass,
            CanopyMesh(),
            KitMaterials.Glass(Color.Hex(0x1C2833), 0.92f)
        );
        KitParts.Part(
            cockpit,
            "Visor",
            KitCache.Mesh("mech visor", () => Mesh.Box(new Vector3(0.9f, 0.08f, 0.06f), 0.02f)),
            KitMaterials.Lamp(Palette.Visor, 1.6f),
            new Vector3(0f, 0.2f, 1.02f),
            castShadows: false
        );

        // s is the side, -1 for left and 1 for right; it mirrors only the hip's x. Knee and foot
        // hang straight below in x, so they need no sign.
        foreach (
            var (hip, knee, foot, s) in new[]
            {
                (VehicleParts.HipLeft, VehicleParts.KneeLeft, VehicleParts.FootLeft, -1),
                (VehicleParts.HipRight, VehicleParts.KneeRight, VehicleParts.FootRight, 1),
            }
        )
        {
            // Order matters: each part becomes the parent of the next, hip to knee to foot, so a
            // turn at the hip swings the whole leg.
            var h = KitParts.Part(pelvis, hip, ThighMesh(), mats, new Vector3(s * HipX, 0f, 0f));
            var k = KitParts.Part(h, knee, ShinMesh(), mats, Knee);
            KitParts.Part(k, foot, FootMesh(), mats, Ankle);
        }
        foreach (
            var (arm, muzzle, s) in new[]
            {
                (VehicleParts.ArmLeft, VehicleParts.MuzzleLeft, -1),
                (VehicleParts.ArmRight, VehicleParts.MuzzleRight, 1),
            }
        )
        {
            // The arm's pivot has the same y and z as the shoulder disc in CockpitMesh (0.15 and
            // 0.1), so an arm turning about x stays centred on its disc.
            var a = KitParts.Part(cockpit, arm, ArmMesh(), mats, new Vector3(s * 1.12f, 0.15f, 0.1f));
            // Midway between the two barrels and 0.03 ahead of their ends at z = 1.55. As a child
            // of the arm it follows the aim; at rest it is 2.6 + 0.45 + 0.15 - 0.3 = 2.9 above the
            // ground.
            KitParts.Pivot(a, muzzle, new Vector3(0f, -0.3f, 1.58f));
        }
        // In line with the middle launcher tube at x = 0.5 and just ahead of the tube ends at z =
        // 0.28.
        KitParts.Pivot(cockpit, "LauncherPoint", new Vector3(0.5f, 0.95f, 0.3f));
        KitParts.Pivot(cockpit, VehicleParts.DriverSeat, new Vector3(0f, 0.3f, 0.3f));
        // Entry points and the centre of mass hang on the root, so they stay put when the pelvis
        // or cockpit moves; seat, launcher and smoke points follow the cockpit.
        KitParts.Pivot(root, VehicleParts.EnterLeft, new Vector3(-2.2f, 0f, 0.5f));
        KitParts.Pivot(root, VehicleParts.EnterRight, new Vector3(2.2f, 0f, 0.5f));
        KitParts.Pivot(root, VehicleParts.CenterOfMass, new Vector3(0f, HipHeight, 0f));
        KitParts.Pivot(cockpit, VehicleParts.Smoke, new Vector3(0f, 0.7f, -0.6f));
        return root;
    }

    /// <summary>A tapered limb from <paramref name="a"/> to <paramref name="b"/>: level rings of half-sizes (x, z) turned onto the line.</summary>
    private static void Limb(MeshKit kit, Vector3 a, Vector3 b, Vector2 top, Vector2 bottom, int slot)
    {
        // The limb is modelled hanging straight down from the origin, then turned onto the line
        // and moved to a. The two ends must differ, since the direction is divided by the length,
        // and the length must exceed 0.24 to keep the rings in order. The thigh is about 1.25
        // long, so its rings lie at 0, -0.12, -1.13 and -1.25.
        var d = b - a;
        var len = d.Length();
        // The end rings are 0.8 of their neighbours' size, which bevels both ends; the taper
        // itself runs between the two middle rings.
        var limb = KitShapes.Loft(
            [
                KitShapes.Ring(0f, top.X * 0.8f, top.Y * 0.8f, 0.05f),
                KitShapes.Ring(-0.12f, top.X, top.Y, 0.08f),
                KitShapes.Ring(-len + 0.12f, bottom.X, bottom.Y, 0.06f),
                KitShapes.Ring(-len, bottom.X * 0.8f, bottom.Y * 0.8f, 0.04f),
            ],
            name: "Limb"
        );
        kit.Add(limb, slot, a, Quat.FromToRotation(Vec.Down, d / len));
    }

    private static Mesh PelvisMesh() =>
        KitCache.Mesh(
            "mech pelvis",
            () =>
            {
                var kit = new MeshKit();
                kit.Add(
                    KitShapes.Loft(
                        [KitShapes.Ring(-0.3f, 0.45f, 0.4f, 0.15f), KitShapes.Ring(0.3f, 0.6f, 0.55f, 0.2f)],
                        name: "Pelvis"
                    ),
                    1
                );
                // These discs bridge the pelvis and the thighs, whose pivots are further out at x
                // = ±0.78.
                for (var s = -1; s <= 1; s += 2)
                    kit.Add(KitShapes.Disc(0.3f, 0.3f, 12), 2, new Vector3(s * 0.58f, 0f, 0f));
                return kit.Build("Pelvis");
            }
        );

    private static Mesh CockpitMesh() =>
        KitCache.Mesh(
            "mech cockpit",
            () =>
            {
                var kit = new MeshKit();
                kit.Add(
                    KitShapes.Loft(
                        [
                            KitShapes.Section(-1.0f, 0.7f, 0.6f, 0.05f, 0.85f, 0.2f),
                            KitShapes.Section(-0.4f, 1.0f, 0.85f, -0.05f, 1.05f, 0.28f),
                            KitShapes.Section(0.5f, 1.0f, 0.85f, -0.05f, 1.0f, 0.28f),
                            KitShapes.Section(1.05f, 0.6f, 0.45f, 0.1f, 0.55f, 0.16f),
                        ],
                        name: "Torso"
                    ),
                    0
                );
                // Armour plates on the shoulders, vents on the back, a sensor mast.
                for (var s = -1; s <= 1; s += 2)
                {
                    kit.Box(new Vector3(0.2f, 0.5f, 1.1f), 0.06f, 3, new Vector3(s * 0.98f, 0.55f, 0f));
                    // Marks the shoulder joint; keep its y and z equal to the arm pivot's in
                    // Build.
                    kit.Add(KitShapes.Disc(0.22f, 0.2f, 10), 2, new Vector3(s * 1.08f, 0.15f, 0.1f));
                }
                // Centred close to the torso's rear face at z = -1.0, so about half its depth is
                // sunk in.
                kit.Box(new Vector3(1.0f, 0.35f, 0.15f), 0.04f, 1, new Vector3(0f, 0.5f, -1.02f));
                kit.Rod(new Vector3(-0.5f, 1.0f, -0.5f), new Vector3(-0.5f, 1.45f, -0.55f), 0.02f, 1);
                // The launcher box is on the right side only, opposite the mast. Its front face is
                // at z = 0.25.
                kit.Box(new Vector3(0.5f, 0.3f, 0.7f), 0.05f, 3, new Vector3(0.5f, 1.12f, -0.1f));
                // Tubes at x = 0.36, 0.50 and 0.64 are centred on the box and stick 0.03 out of
                // its front.
                for (var i = 0; i < 3; i++)
                    kit.Rod(
                        new Vector3(0.36f + i * 0.14f, 1.12f, 0.2f),
                        new Vector3(0.36f + i * 0.14f, 1.12f, 0.28f),
                        0.05f,
                        1,
                        8
                    );
                return kit.Build("Cockpit");
            }
        );

    private static Mesh CanopyMesh() =>
        KitCache.Mesh(
            "mech canopy",
            () =>
                KitShapes.Loft(
                    [
                        KitShapes.Section(0.3f, 0.62f, 0.5f, 0.45f, 1.02f, 0.16f),
                        KitShapes.Section(0.8f, 0.6f, 0.45f, 0.4f, 0.85f, 0.16f),
                        KitShapes.Section(1.1f, 0.45f, 0.32f, 0.35f, 0.6f, 0.1f),
                    ],
                    name: "Canopy"
                )
        );

    /// <summary>
    /// Runs from the hip at the origin to Knee, so moving Knee reshapes the thigh and shifts the
    /// shin together.
    /// </summary>
    private static Mesh ThighMesh() =>
        KitCache.Mesh(
            "mech thigh",
            () =>
            {
                var kit = new MeshKit();
                Limb(kit, Vector3.Zero, Knee, new Vector2(0.26f, 0.34f), new Vector2(0.2f, 0.24f), 0);
                // A rod behind the thigh that sinks into it just above the knee. Both ends belong
                // to this mesh, so it doesn't stretch when the knee bends.
                kit.Rod(new Vector3(0f, -0.2f, -0.3f), Knee + new Vector3(0f, 0.25f, -0.2f), 0.06f, 2);
                // Centred on the knee's turning axis, so it covers the joint at any bend.
                kit.Add(KitShapes.Disc(0.2f, 0.5f, 10), 1, Knee);
                return kit.Build("Thigh");
            }
        );

    private static Mesh ShinMesh() =>
        KitCache.Mesh(
            "mech shin",
            () =>
            {
                var kit = new MeshKit();
                Limb(kit, Vector3.Zero, Ankle, new Vector2(0.22f, 0.3f), new Vector2(0.16f, 0.2f), 0);
                kit.Box(
                    new Vector3(0.3f, 0.6f, 0.14f),
                    0.04f,
                    3,
                    new Vector3(0f, -0.45f, 0.2f),
                    Quat.Euler(-22f, 0f, 0f)
                );
                // Plays the same part for the foot, which hangs at Ankle.
                kit.Add(KitShapes.Disc(0.16f, 0.42f, 10), 1, Ankle);
                return kit.Build("Shin");
            }
        );

    /// <summary>
    /// The origin is the ankle, 0.25 above the ground at rest. Heel, toes and spur all have their
    /// lowest ring at y = -0.25, so the sole is flat; lowering one alone would push it through the
    /// ground.
    /// </summary>
    private static Mesh FootMesh() =>
        KitCache.Mesh(
            "mech foot",
            () =>
            {
                var kit = new MeshKit();
                kit.Add(
                    KitShapes.Loft(
                        [
                            KitShapes.Ring(-0.25f, 0.3f, 0.35f, 0.1f),
                            KitShapes.Ring(0.05f, 0.18f, 0.22f, 0.06f),
                        ],
                        name: "Heel"
                    ),
                    1
                );
                for (var t = -1; t <= 1; t++)
                {
                    // Three toes fan out at -22, 0 and 22 degrees. The offset is turned by the
                    // same angle as the shape, so they spread from the ankle; the tip, 0.18 + 0.3
                    // + 0.32 = 0.8 out, lands at about x = ±0.3, z = 0.74 on the outer toes.
                    var yaw = t * 22f;
                    var q = Quat.Euler(0f, yaw, 0f);
                    kit.Add(
                        KitShapes.Loft(
                            [
                                KitShapes.Ring(-0.25f, 0.12f, 0.32f, 0.05f, 0f, 0.3f),
                                KitShapes.Ring(-0.08f, 0.08f, 0.25f, 0.04f, 0f, 0.25f),
                            ],
                            name: "Toe"
                        ),
                        0,
                        q.Rotate(new Vector3(0f, 0f, 0.18f)),
                        q
                    );
                }
                kit.Add(
                    KitShapes.Loft(
                        [
                            KitShapes.Ring(-0.25f, 0.1f, 0.22f, 0.04f, 0f, -0.35f),
                            KitShapes.Ring(-0.1f, 0.07f, 0.16f, 0.03f, 0f, -0.32f),
                        ],
                        name: "Spur"
                    ),
                    0
                );
                return kit.Build("Foot");
            }
        );

    /// <summary>
    /// The origin is the shoulder joint, and the gun lies forward along +z and below it. The
    /// barrels sit at ±0.07, so the mesh serves either side unmirrored.
    /// </summary>
    private static Mesh ArmMesh() =>
        KitCache.Mesh(
            "mech arm",
            () =>
            {
                var kit = new MeshKit();
                kit.Box(new Vector3(0.36f, 0.45f, 0.9f), 0.08f, 0, new Vector3(0f, -0.2f, 0.35f));
                kit.Box(new Vector3(0.3f, 0.3f, 0.5f), 0.06f, 1, new Vector3(0f, -0.3f, 0.95f));
                // The step of 2 gives two barrels. Their height of -0.3 and end at z = 1.55 are
                // what the muzzle pivot in Build is placed by.
                for (var b = -1; b <= 1; b += 2)
                    kit.Rod(
                        new Vector3(b * 0.07f, -0.3f, 1.1f),
                        new Vector3(b * 0.07f, -0.3f, 1.55f),
                        0.045f,
                        2,
                        8
                    );
                kit.Box(new Vector3(0.38f, 0.08f, 0.6f), 0.03f, 3, new Vector3(0f, 0.06f, 0.35f));
                return kit.Build("Arm");
            }
        );
}
