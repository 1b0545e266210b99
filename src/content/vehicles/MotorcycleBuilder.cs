/*
 * Builds a ready-to-place motorcycle model as a tree of scene objects. Build creates the root,
 * hangs the body mesh and rear wheel on it, then adds a handlebar pivot that carries the fork,
 * front wheel and headlamp, so turning that one pivot steers them together. BodyMesh works in root
 * space, while ForkMesh works in handlebar space and therefore needs the pivot's position. Both go
 * through KitCache under fixed names and hold slot numbers instead of colours, so paint stays out
 * of the geometry. The model stands on y = 0 with its nose towards +z.
 */
namespace Sarvo.Content;

/// <summary>A street motorcycle: tank, seat, engine, exhausts, fairing and lamps; front wheel on the handlebar pivot.</summary>
public static class MotorcycleBuilder
{
    /// <summary>
    /// Serves as tyre radius and as axle height, which is what rests both tyres on y = 0. The swing
    /// arm, fork ends and mudguards are derived from it too.
    /// </summary>
    private const float WheelRadius = 0.33f;
    /// <summary>
    /// Distance of each axle from the origin along z, front at +0.72 and rear at -0.72, giving a
    /// wheelbase of 1.44.
    /// </summary>
    private const float Axle = 0.72f;

    public static SceneObject Build(Color paint, SceneObject? parent = null)
    {
        var root = new SceneObject("Motorcycle", parent);
        // The order matters: the slot numbers in BodyMesh and ForkMesh index this array, with 0
        // paint, 1 trim, 2 chrome and 3 dark matte.
        Material[] mats =
        [
            KitMaterials.Paint(paint),
            KitMaterials.Trim,
            KitMaterials.Chrome,
            KitMaterials.Matte(Palette.Dark),
        ];
        KitParts.Part(root, VehicleParts.Body, BodyMesh(), mats);
        // One mesh serves both wheels. Its rim radius comes to 0.33 * 0.72, about 0.24, leaving a
        // thin tyre.
        var wheel = VehicleWheels.Road(WheelRadius, 0.15f, 6, rimShare: 0.72f);
        // The pivot stays fixed at the axle and the mesh goes on a Spin child, so rolling the
        // wheel never disturbs the pivot.
        var rear = KitParts.Pivot(root, VehicleParts.WheelRear, new Vector3(0f, WheelRadius, -Axle));
        KitParts.Part(rear, VehicleParts.Spin, wheel, VehicleWheels.Materials);

        // Steering pivot in root space. Whatever hangs on the bar is placed relative to this
        // point, so moving it means checking the lamp offset and the fork's fixed numbers.
        var head = new Vector3(0f, 0.95f, 0.5f);
        var bar = KitParts.Pivot(root, VehicleParts.Handlebar, head);
        KitParts.Part(bar, "Fork", ForkMesh(head), mats);
        // Subtracting head turns the root-space axle into a bar-local one: (0, 0.33, 0.72) - (0,
        // 0.95, 0.5) = (0, -0.62, 0.22).
        var front = KitParts.Pivot(bar, VehicleParts.WheelFront, new Vector3(0f, WheelRadius, Axle) - head);
        KitParts.Part(front, VehicleParts.Spin, wheel, VehicleWheels.Materials);
        KitParts.Part(
            bar,
            VehicleParts.HeadLightLeft,
            KitCache.Mesh("moto lamp", () => Mesh.Box(new Vector3(0.16f, 0.12f, 0.06f), 0.03f)),
            KitMaterials.Lamp(Color.Hex(0xFFF4D6), 1.4f),
            new Vector3(0f, -0.08f, 0.2f),
            castShadows: false
        );
        var tail = KitParts.Part(
            root,
            VehicleParts.TailLightLeft,
            KitCache.Mesh("moto tail", () => Mesh.Box(new Vector3(0.14f, 0.06f, 0.05f), 0.02f)),
            KitMaterials.Lamp(Color.Hex(0xD8261E), 0.5f),
            new Vector3(0f, 0.86f, -0.86f),
            castShadows: false
        );
        // Shares the tail lamp's centre as its child and is 0.01 wider and taller and 0.005
        // deeper, so once switched on it encloses the dim lamp instead of flickering against equal
        // faces.
        KitParts
            .Part(
                tail,
                VehicleParts.BrakeLight,
                KitCache.Mesh("moto brake", () => Mesh.Box(new Vector3(0.15f, 0.07f, 0.055f), 0.02f)),
                KitMaterials.Lamp(Color.Hex(0xD8261E), 1.8f),
                castShadows: false
            )
            .SetActive(false);

        KitParts.Pivot(root, VehicleParts.DriverSeat, new Vector3(0f, 0.86f, -0.22f));
        KitParts.Pivot(root, VehicleParts.EnterLeft, new Vector3(-0.8f, 0f, 0f));
        KitParts.Pivot(root, VehicleParts.EnterRight, new Vector3(0.8f, 0f, 0f));
        // A single marker for two pipes, set beside the end of the right-hand one at (0.18, 0.38,
        // -0.9).
        KitParts.Pivot(root, VehicleParts.Exhaust, new Vector3(0.2f, 0.4f, -0.9f));
        KitParts.Pivot(root, VehicleParts.Smoke, new Vector3(0f, 0.55f, 0.1f));
        return root;
    }

    private static Mesh BodyMesh() =>
        KitCache.Mesh(
            "moto body",
            () =>
            {
                var kit = new MeshKit();
                // Tank: a loft that swells in the middle and drops to the seat.
                kit.Add(
                    KitShapes.Loft(
                        [
                            KitShapes.Section(-0.12f, 0.11f, 0.07f, 0.7f, 0.86f, 0.04f),
                            KitShapes.Section(0.1f, 0.16f, 0.12f, 0.68f, 0.98f, 0.06f),
                            KitShapes.Section(0.36f, 0.12f, 0.08f, 0.72f, 0.98f, 0.05f),
                            KitShapes.Section(0.46f, 0.07f, 0.05f, 0.8f, 0.96f, 0.03f),
                        ],
                        name: "Tank"
                    ),
                    0
                );
                // Seat and tail cowl.
                kit.Add(
                    KitShapes.Loft(
                        [
                            KitShapes.Section(-0.12f, 0.14f, 0.12f, 0.74f, 0.86f, 0.04f),
                            KitShapes.Section(-0.5f, 0.13f, 0.11f, 0.76f, 0.9f, 0.04f),
                        ],
                        name: "Seat"
                    ),
                    3
                );
                // Starts at the seat's last section with the same widths and top height, so the
                // outline runs on without a step. It is a separate loft because it takes the paint
                // slot and the seat the dark one.
                kit.Add(
                    KitShapes.Loft(
                        [
                            KitShapes.Section(-0.5f, 0.13f, 0.11f, 0.68f, 0.9f, 0.04f),
                            KitShapes.Section(-0.88f, 0.06f, 0.05f, 0.8f, 0.92f, 0.02f),
                        ],
                        name: "Cowl"
                    ),
                    0
                );
                // Engine block, frame spars, swing arm, exhausts.
                kit.Box(new Vector3(0.3f, 0.3f, 0.42f), 0.06f, 1, new Vector3(0f, 0.46f, 0.06f));
                kit.Box(new Vector3(0.34f, 0.1f, 0.2f), 0.04f, 2, new Vector3(0f, 0.6f, 0.16f));
                kit.Rod(new Vector3(0f, 0.9f, 0.46f), new Vector3(0f, 0.42f, 0.3f), 0.03f, 1);
                for (var s = -1; s <= 1; s += 2)
                {
                    // Each arm ends at the rear axle height and depth. Its centre line lies 0.09
                    // from the middle, outside the tyre's half width of 0.075.
                    kit.Beam(
                        new Vector3(s * 0.09f, 0.45f, -0.08f),
                        new Vector3(s * 0.09f, WheelRadius, -Axle),
                        0.04f,
                        0.07f,
                        1
                    );
                    // The pipes splay outwards and widen from 0.045 to 0.055 to pass the wheel.
                    // Level with the axle the inner side is at about 0.169 - 0.053 = 0.116, just
                    // beyond the hub's half width of 0.105.
                    kit.Rod(
                        new Vector3(s * 0.12f, 0.35f, 0.1f),
                        new Vector3(s * 0.18f, 0.38f, -0.9f),
                        0.045f,
                        2,
                        10,
                        0.055f
                    );
                }
                // Sits on the right side alone, hence outside the mirrored loop.
                kit.Rod(new Vector3(0.1f, 0.6f, -0.4f), new Vector3(0.12f, 0.36f, -0.62f), 0.03f, 1);
                // Rear mudguard.
                kit.Box(
                    new Vector3(0.16f, 0.03f, 0.35f),
                    0.01f,
                    0,
                    new Vector3(0f, WheelRadius * 2f + 0.05f, -Axle + 0.1f),
                    Quat.Euler(-18f, 0f, 0f)
                );
                return kit.Build("MotorcycleBody");
            }
        );

    /// <summary>
    /// Takes the pivot position to express the axle in bar space. The cache key does not contain
    /// head, so every call has to pass the same value.
    /// </summary>
    private static Mesh ForkMesh(Vector3 head) =>
        KitCache.Mesh(
            "moto fork",
            () =>
            {
                var kit = new MeshKit();
                // Same expression as the front wheel pivot in Build; the two must agree or the
                // fork legs miss the hub.
                var axle = new Vector3(0f, WheelRadius, Axle) - head;
                // Each leg drops 0.67 while running 0.24 forward, a rake of roughly 20 degrees
                // that comes from the end points, with no rotation on the pivot.
                for (var s = -1; s <= 1; s += 2)
                    kit.Rod(
                        new Vector3(s * 0.08f, 0.05f, -0.02f),
                        axle + new Vector3(s * 0.08f, 0f, 0f),
                        0.025f,
                        2
                    );
                // Reaches 0.11 to each side, enough to cover both legs, whose outer edges are at
                // 0.08 + 0.025 = 0.105.
                kit.Box(new Vector3(0.22f, 0.05f, 0.08f), 0.015f, 1, new Vector3(0f, 0.02f, 0f));
                kit.Rod(new Vector3(-0.34f, 0.12f, -0.1f), new Vector3(0.34f, 0.12f, -0.1f), 0.016f, 2);
                kit.Rod(new Vector3(0f, 0.03f, 0f), new Vector3(0f, 0.12f, -0.1f), 0.02f, 1);
                // The grips are thicker than the bar, 0.022 against 0.016, and run to 0.36 where
                // the bar stops at 0.34, so they sleeve over its ends.
                for (var s = -1; s <= 1; s += 2)
                    kit.Rod(
                        new Vector3(s * 0.24f, 0.12f, -0.1f),
                        new Vector3(s * 0.36f, 0.12f, -0.1f),
                        0.022f,
                        3
                    );
                // Fairing round the lamp, and the front mudguard.
                kit.Add(
                    KitShapes.Loft(
                        [
                            KitShapes.Section(0.06f, 0.16f, 0.12f, -0.2f, 0.12f, 0.05f),
                            KitShapes.Section(0.2f, 0.11f, 0.07f, -0.18f, 0.02f, 0.04f),
                        ],
                        name: "Fairing"
                    ),
                    0
                );
                // Centred 0.05 above the top of the tyre. Being part of the fork mesh, it steers
                // with the wheel but does not roll with it.
                kit.Box(
                    new Vector3(0.14f, 0.03f, 0.4f),
                    0.01f,
                    0,
                    axle + new Vector3(0f, WheelRadius + 0.05f, 0f),
                    Quat.Euler(10f, 0f, 0f)
                );
                return kit.Build("MotoFork");
            }
        );
}
