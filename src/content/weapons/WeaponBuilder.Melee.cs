/*
 * Builds the model geometry of melee weapons in code. Melee picks a branch by the row's Head and
 * fills a MeshKit with rods, boxes and shapes, sorted into the material slots that Build later
 * matches with materials. The origin is the middle of the handle, so the handle runs from -h to h
 * along z and the head starts near h. Handle and BladeShape serve single branches or pairs of
 * them, and a plasma row gets only its hilt here, since GlowKit makes the shining blade.
 */
namespace Sarvo.Content;

/// <summary>Melee weapons: a handle held at its middle, and the row's head along +z.</summary>
public static partial class WeaponBuilder
{
    /// <summary>
    /// A Head of None matches no case and leaves the kit empty.
    /// </summary>
    private static MeshKit Melee(WeaponRow row)
    {
        var kit = new MeshKit();
        var h = row.HandleLength * 0.5f;
        switch (row.Head)
        {
            case WeaponHead.Blade:
                Handle(kit, h, 0.014f, AccentSlot);
                // The guard is 0.012 deep and centred at h + 0.006, so it fills h to h + 0.012,
                // exactly where the blade's first cut begins.
                kit.Box(
                    new Vector3(0.012f, 0.05f, 0.012f),
                    0.003f,
                    MetalSlot,
                    new Vector3(0f, 0f, h + 0.006f)
                );
                kit.Add(BladeShape(row.HeadLength, 0.032f), BodySlot, new Vector3(0f, 0f, h + 0.012f));
                break;
            case WeaponHead.Bat:
                // Each point is a radius and a position along the axis, listed from knob to tip.
                // With h = 0.14 and a HeadLength of 0.56 the bat runs from -0.152 to 0.7.
                Span<Vector2> bat =
                [
                    new(0.02f, -h - 0.012f),
                    new(0.02f, -h - 0.004f),
                    new(0.014f, -h + 0.004f),
                    new(0.015f, h),
                    new(0.024f, h + row.HeadLength * 0.35f),
                    new(0.034f, h + row.HeadLength * 0.8f),
                    new(0.035f, h + row.HeadLength - 0.015f),
                    new(0.026f, h + row.HeadLength),
                ];
                kit.Add(KitShapes.Lathe(bat, 10), BodySlot, default, AlongZ);
                // The wrap's radius of 0.0165 must stay above the 0.014 to 0.015 of the wood
                // beneath, or it would vanish inside it.
                kit.Rod(
                    new Vector3(0f, 0f, -h + 0.01f),
                    new Vector3(0f, 0f, h * 0.8f),
                    0.0165f,
                    AccentSlot,
                    10
                );
                break;
            case WeaponHead.Axe:
                var top = h + row.HeadLength * 0.5f;
                kit.Rod(new Vector3(0f, 0f, -h), new Vector3(0f, 0f, top + 0.06f), 0.016f, AccentSlot, 8);
                kit.Box(new Vector3(0.04f, 0.06f, 0.12f), 0.01f, MetalSlot, new Vector3(0f, 0f, top));
                // s is -1, then 1, which mirrors the bit and its edge in y. Points are (z, y), and
                // the mirrored pass lists them in the opposite winding.
                for (var s = -1; s <= 1; s += 2)
                {
                    Span<Vector2> bit =
                    [
                        new(top - 0.05f, s * 0.025f),
                        new(top - 0.16f, s * 0.2f),
                        new(top + 0.16f, s * 0.2f),
                        new(top + 0.05f, s * 0.025f),
                    ];
                    kit.Add(KitShapes.ExtrudeX(bit, 0.009f, "Bit"), BodySlot);
                    // The edge strip starts at y = 0.2, where the bit ends, so the two must move
                    // together.
                    kit.Add(
                        KitShapes.ExtrudeX(
                            [
                                new(top - 0.165f, s * 0.2f),
                                new(top - 0.15f, s * 0.215f),
                                new(top + 0.15f, s * 0.215f),
                                new(top + 0.165f, s * 0.2f),
                            ],
                            0.004f,
                            "Edge"
                        ),
                        MetalSlot
                    );
                }
                kit.Box(new Vector3(0.036f, 0.036f, 0.03f), 0.008f, MetalSlot, new Vector3(0f, 0f, -h));
                break;
            case WeaponHead.Plasma:
                Handle(kit, h, 0.02f, BodySlot);
                // For h = 0.11 the rings start at -0.066, -0.0165 and 0.033. They show because
                // 0.022 is wider than the handle's 0.02.
                for (var i = 0; i < 3; i++)
                    kit.Rod(
                        new Vector3(0f, 0f, -h * 0.6f + i * h * 0.45f),
                        new Vector3(0f, 0f, -h * 0.6f + i * h * 0.45f + 0.03f),
                        0.022f,
                        AccentSlot,
                        10
                    );
                // The collar reaches h + 0.025 and so hides the root of the glowing core, which
                // GlowKit starts at h + 0.02.
                kit.Rod(
                    new Vector3(0f, 0f, h - 0.01f),
                    new Vector3(0f, 0f, h + 0.025f),
                    0.028f,
                    MetalSlot,
                    10
                );
                kit.Box(
                    new Vector3(0.012f, 0.02f, 0.05f),
                    0.004f,
                    WarheadSlot,
                    new Vector3(0f, 0.022f, 0.02f)
                );
                break;
        }
        return kit;
    }

    /// <summary>
    /// The end cap overlaps the rod by 0.004 and sticks out 0.012 behind it, so no gap shows at the
    /// joint.
    /// </summary>
    private static void Handle(MeshKit kit, float h, float radius, int slot)
    {
        kit.Rod(new Vector3(0f, 0f, -h), new Vector3(0f, 0f, h), radius, slot, 8);
        kit.Rod(
            new Vector3(0f, 0f, -h - 0.012f),
            new Vector3(0f, 0f, -h + 0.004f),
            radius * 1.25f,
            MetalSlot,
            8
        );
    }

    /// <summary>A knife blade along +z: thick spine on top, sharp edge below, rising to the point.</summary>
    private static Mesh BladeShape(float length, float height)
    {
        // Each cut has four points in the same order, which lets the loft join them corner to
        // corner. The spine value is half the thickness at the top, while the edge keeps a half
        // thickness of 0.0006.
        static Vector3[] Cut(float z, float top, float bottom, float spine) =>
            [new(spine, top, z), new(0.0006f, bottom, z), new(-0.0006f, bottom, z), new(-spine, top, z)];
        return KitShapes.Loft(
            [
                Cut(0f, height * 0.45f, -height * 0.55f, 0.0035f),
                Cut(length * 0.7f, height * 0.45f, -height * 0.45f, 0.003f),
                Cut(length * 0.92f, height * 0.3f, -height * 0.05f, 0.002f),
                Cut(length, height * 0.15f, height * 0.1f, 0.0008f),
            ],
            name: "Blade"
        );
    }
}
