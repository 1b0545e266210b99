/*
 * Builds a tank model whose turret, gun and road wheels can be moved separately. Build hangs hull,
 * tracks and wheel pivots on the root, then nests the barrel pivot in the turret pivot and the
 * muzzle marker in the barrel, so yaw and lift both carry through to the muzzle. The mesh methods
 * draw around their own pivots and go through KitCache, with RoadWheelMesh cached by its caller.
 * Their slot numbers index the material array given with each part, and that array differs between
 * hull, tracks and wheels. Ground is y = 0 and the nose points to +z.
 */
namespace Sarvo.Content;

/// <summary>
/// A battle tank: sloped hull, two tracks with road wheels, a <see cref="VehicleParts.Turret"/> that turns about y
/// and a <see cref="VehicleParts.Barrel"/> pivot that lifts about x, with a <see cref="VehicleParts.Muzzle"/> at
/// its end. Road wheels are pivots "RoadWheel_L0".."RoadWheel_R4" that roll about x.
/// </summary>
public static class TankBuilder
{
    /// <summary>
    /// Wheels per side. Must stay above one, because the spacing in Build divides by RoadWheels -
    /// 1.
    /// </summary>
    private const int RoadWheels = 5;
    /// <summary>
    /// Distance from the middle to each track's centre line. With the half width below, a track
    /// covers x from 1.03 to 1.67.
    /// </summary>
    private const float TrackX = 1.35f;
    private const float TrackHalfWidth = 0.32f;
    private const float WheelRadius = 0.36f;
    private const float TrackLength = 4.4f;
    /// <summary>
    /// Length of the tapered tube, measured from the barrel pivot. The muzzle piece reaches 0.3
    /// further, and both BarrelMesh and the Muzzle marker add that 0.3 themselves.
    /// </summary>
    private const float BarrelLength = 2.9f;

    public static SceneObject Build(Color paint, SceneObject? parent = null)
    {
        var root = new SceneObject("Tank", parent);
        // Indexed by the slot numbers in the hull, turret and barrel meshes. Slot 3 is the paint
        // moved 35% towards dark, so it follows whatever colour is passed in.
        Material[] mats =
        [
            KitMaterials.Paint(paint),
            KitMaterials.Trim,
            KitMaterials.Chrome,
            KitMaterials.Matte(Color.Lerp(paint, Palette.Dark, 0.35f)),
        ];
        KitParts.Part(root, VehicleParts.Hull, HullMesh(), mats);
        // Both sides use the same mesh without mirroring, since it is symmetrical about its own x
        // = 0. It has two slots of its own: 0 rubber, 1 trim.
        foreach (var (name, s) in new[] { (VehicleParts.TrackLeft, -1), (VehicleParts.TrackRight, 1) })
            KitParts.Part(
                root,
                name,
                TrackMesh(),
                [KitMaterials.Rubber, KitMaterials.Trim],
                new Vector3(s * TrackX, 0f, 0f)
            );
        var wheel = KitCache.Mesh("tank road wheel", RoadWheelMesh);
        for (var s = -1; s <= 1; s += 2)
        for (var i = 0; i < RoadWheels; i++)
        {
            // Spreads the wheels evenly, 0.4 in from each end of TrackLength and counting from the
            // rear: -2.2 + 0.4 + i * 3.6 / 4 gives -1.8, -0.9, 0, 0.9 and 1.8.
            var z = -TrackLength * 0.5f + 0.4f + i * (TrackLength - 0.8f) / (RoadWheels - 1);
            var side = s < 0 ? "L" : "R";
            // Puts the pivot at x = 1.675, a hair outside the track's side face at 1.67, so the
            // wheels are not buried in the solid track.
            var at = new Vector3(s * (TrackX + TrackHalfWidth + 0.005f), WheelRadius + 0.08f, z);
            var pivot = KitParts.Pivot(root, $"RoadWheel_{side}{i}", at);
            KitParts.Part(
                pivot,
                VehicleParts.Spin,
                wheel,
                [KitMaterials.Matte(Color.Lerp(paint, Palette.Dark, 0.35f)), KitMaterials.Rubber]
            );
        }

        var turret = KitParts.Pivot(root, VehicleParts.Turret, new Vector3(0f, 1.45f, -0.2f));
        KitParts.Part(turret, "TurretShell", TurretMesh(), mats);
        // Relative to the turret, so at rest the gun's hinge is at (0, 1.77, 1.05) in root space,
        // close to the turret's front face.
        var barrel = KitParts.Pivot(turret, VehicleParts.Barrel, new Vector3(0f, 0.32f, 1.25f));
        KitParts.Part(barrel, "Gun", BarrelMesh(), mats);
        // Lies exactly at the front end of the muzzle piece, 2.9 + 0.3 = 3.2 from the hinge. Keep
        // it in step with BarrelMesh.
        KitParts.Pivot(barrel, VehicleParts.Muzzle, new Vector3(0f, 0f, BarrelLength + 0.3f));

        KitParts.Pivot(root, VehicleParts.DriverSeat, new Vector3(0f, 1.5f, 0f));
        // The entry points stand about 0.75 clear of the side skirts, whose outer faces are at
        // 1.755.
        KitParts.Pivot(root, VehicleParts.EnterLeft, new Vector3(-2.5f, 0f, 0f));
        KitParts.Pivot(root, VehicleParts.EnterRight, new Vector3(2.5f, 0f, 0f));
        KitParts.Pivot(root, VehicleParts.Exhaust, new Vector3(0.8f, 1.2f, -2.7f));
        KitParts.Pivot(root, VehicleParts.CenterOfMass, new Vector3(0f, 0.7f, 0f));
        KitParts.Pivot(root, VehicleParts.Smoke, new Vector3(0f, 1.5f, -1.9f));
        return root;
    }

    private static Mesh HullMesh() =>
        KitCache.Mesh(
            "tank hull",
            () =>
            {
                var kit = new MeshKit();
                // The roof rises gently from 1.35 to 1.45, then falls to 1.05 between z = 1.5 and
                // 2.7, which forms the sloped front plate.
                kit.Add(
                    KitShapes.Loft(
                        [
                            KitShapes.Section(-2.65f, 1.05f, 1.0f, 0.55f, 1.35f, 0.08f),
                            KitShapes.Section(1.5f, 1.05f, 1.0f, 0.45f, 1.45f, 0.08f),
                            KitShapes.Section(2.7f, 1.0f, 0.95f, 0.65f, 1.05f, 0.08f),
                        ],
                        name: "Hull"
                    ),
                    0
                );
                // Mudguards over the tracks, side skirts, exhaust boxes, a tow hook.
                for (var s = -1; s <= 1; s += 2)
                {
                    // Underside at 1.05, leaving 0.13 above the track, whose top is at 2 * 0.46 =
                    // 0.92.
                    kit.Box(new Vector3(0.78f, 0.06f, 5.2f), 0.02f, 0, new Vector3(s * TrackX, 1.08f, 0.05f));
                    // The lower edge is at 0.93 - 0.15 = 0.78, just above the road wheels, which
                    // reach 0.44 + 0.33 = 0.77. Larger wheels or a lower skirt would make them
                    // overlap.
                    kit.Box(
                        new Vector3(0.05f, 0.3f, 4.6f),
                        0.015f,
                        3,
                        new Vector3(s * (TrackX + 0.38f), 0.93f, 0.1f)
                    );
                    kit.Box(new Vector3(0.35f, 0.2f, 0.5f), 0.05f, 1, new Vector3(s * 0.6f, 1.38f, -2.45f));
                    kit.Rod(
                        new Vector3(s * 0.6f, 1.3f, -2.7f),
                        new Vector3(s * 0.6f, 1.3f, -2.85f),
                        0.08f,
                        1
                    );
                    kit.Add(
                        KitShapes.Lathe([new(0.1f, 0f), new(0.12f, 0.06f), new(0.08f, 0.1f)], 8),
                        1,
                        new Vector3(s * 0.75f, 1.3f, 2.0f)
                    );
                }
                // Half sunk into the deck, and left of the middle only, so it stays out of the
                // mirrored loop.
                kit.Box(new Vector3(0.5f, 0.08f, 0.6f), 0.03f, 3, new Vector3(-0.5f, 1.42f, 1.6f));
                return kit.Build("TankHull");
            }
        );

    private static Mesh TrackMesh() =>
        KitCache.Mesh(
            "tank track",
            () =>
            {
                var kit = new MeshKit();
                // Half the track's height, 0.46. It follows WheelRadius, so bigger wheels also
                // raise the track.
                var r = WheelRadius + 0.1f;
                var outline = KitShapes.Stadium(TrackLength - 2f * r + 0.5f, r, 6);
                // The outline is centred on its own origin; lifting it by r brings the lower run
                // down to y = 0. The hubs below use the same height.
                kit.Add(KitShapes.ExtrudeX(outline, TrackHalfWidth, "Track"), 0, new Vector3(0f, r, 0f));
                // Drive sprocket and idler hubs at the ends.
                for (var e = -1; e <= 1; e += 2)
                    kit.Add(
                        KitShapes.Disc(0.24f, TrackHalfWidth * 2f + 0.04f, 10),
                        1,
                        new Vector3(0f, r, e * (TrackLength * 0.5f - 0.05f))
                    );
                return kit.Build("Track");
            }
        );

    private static Mesh RoadWheelMesh()
    {
        var kit = new MeshKit();
        // Drawn at 92% of WheelRadius, about 0.33, so the wheel stays within the track's outline.
        kit.Add(KitShapes.Disc(WheelRadius * 0.92f, 0.06f, 14), 0, new Vector3(0.02f, 0f, 0f));
        // Thicker than the disc, 0.1 against 0.06, so the hub stands proud of both faces.
        kit.Add(KitShapes.Disc(WheelRadius * 0.35f, 0.1f, 8), 1, new Vector3(0.03f, 0f, 0f));
        return kit.Build("RoadWheel");
    }

    private static Mesh TurretMesh() =>
        KitCache.Mesh(
            "tank turret",
            () =>
            {
                var kit = new MeshKit();
                // Each ring is smaller than the one below and the upper two shift backwards. The
                // front edge thus retreats from 1.35 to 1.25 to 0.9, while the rear only goes from
                // -1.35 to -1.2, giving a steep back and a raked front.
                kit.Add(
                    KitShapes.Loft(
                        [
                            KitShapes.Ring(0f, 1.05f, 1.35f, 0.45f),
                            KitShapes.Ring(0.42f, 0.98f, 1.3f, 0.5f, 0f, -0.05f),
                            KitShapes.Ring(0.62f, 0.78f, 1.05f, 0.4f, 0f, -0.15f),
                        ],
                        name: "Turret"
                    ),
                    0
                );
                // The profile already holds turret heights, hence the zero y offset. It begins at
                // 0.6, slightly under the roof at 0.62, so no gap shows.
                kit.Add(
                    KitShapes.Lathe([new(0.3f, 0.6f), new(0.3f, 0.72f), new(0.22f, 0.8f)], 10),
                    3,
                    new Vector3(-0.35f, 0f, -0.4f)
                );
                kit.Rod(new Vector3(0.45f, 0.62f, -0.5f), new Vector3(0.45f, 1.35f, -0.75f), 0.015f, 1);
                kit.Box(new Vector3(0.9f, 0.3f, 0.3f), 0.05f, 3, new Vector3(0f, 0.3f, -1.35f));
                kit.Box(new Vector3(0.22f, 0.16f, 0.3f), 0.04f, 1, new Vector3(0.45f, 0.7f, -0.05f));
                return kit.Build("Turret");
            }
        );

    private static Mesh BarrelMesh() =>
        KitCache.Mesh(
            "tank barrel",
            () =>
            {
                var kit = new MeshKit();
                // Surrounds the hinge and lifts with the gun. The tube starts at z = 0.2, inside
                // this block's front face at 0.25, which hides the joint.
                kit.Box(new Vector3(0.6f, 0.42f, 0.4f), 0.08f, 3, new Vector3(0f, 0f, 0.05f));
                kit.Rod(new Vector3(0f, 0f, 0.2f), new Vector3(0f, 0f, BarrelLength), 0.11f, 0, 12, 0.09f);
                kit.Rod(new Vector3(0f, 0f, 1.6f), new Vector3(0f, 0f, 2.1f), 0.15f, 3, 12);
                // Begins 0.05 before the tube ends, so the two overlap and the tube's end is
                // covered.
                kit.Rod(
                    new Vector3(0f, 0f, BarrelLength - 0.05f),
                    new Vector3(0f, 0f, BarrelLength + 0.3f),
                    0.14f,
                    1,
                    10
                );
                return kit.Build("Barrel");
            }
        );
}
