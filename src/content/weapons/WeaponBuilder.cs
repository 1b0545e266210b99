/*
 * Turns a WeaponRow into a scene object with meshes, materials and named attachment points. Build
 * asks Meshes for the geometry, which goes through KitCache under keys made from the row's name,
 * and then creates the parts and pivots below one root. Model chooses between the melee and the
 * ranged builder, while GlowKit makes the separate glowing mesh for rows that have one. The slot
 * numbers tie the steps together: geometry is added under a slot, and the material arrays are
 * listed in the same order.
 */
namespace Sarvo.Content;

/// <summary>
/// Builds a weapon of the family from its <see cref="WeaponRow"/>: a "Model" part, a "Glow" part for shining
/// pieces, the minigun's spinning "Barrels", and the grip, support and muzzle points (see <see cref="WeaponParts"/>).
/// </summary>
public static partial class WeaponBuilder
{
    // Material slots of the model mesh.
    private const int BodySlot = 0;
    private const int AccentSlot = 1;
    private const int MetalSlot = 2;
    private const int WarheadSlot = 3;

    // Slots of the glow mesh: the shining core, and the additive halo round it.
    private const int CoreSlot = 0;
    private const int HaloSlot = 1;
    private const float GlowStrength = 2.2f;

    /// <summary>Height of the receiver's underside above the hand.</summary>
    private const float ReceiverFloor = 0.045f;

    /// <summary>
    /// Lathe and cylinder shapes stand along y, and this turns them to point along the weapon's z
    /// axis.
    /// </summary>
    private static readonly Quaternion AlongZ = Quat.FromToRotation(Vec.Up, Vec.Forward);

    public static SceneObject Build(WeaponRow row, SceneObject? parent = null)
    {
        var root = new SceneObject(row.Name, parent);
        var (model, glow, muzzle, support) = Meshes(row);
        // The order must follow BodySlot, AccentSlot, MetalSlot and WarheadSlot. The barrel
        // cluster uses the same array.
        Material[] materials =
        [
            KitMaterials.Paint(row.Body),
            KitMaterials.Matte(row.Accent),
            KitMaterials.Matte(Color.Hex(0x2C3036)),
            KitMaterials.Paint(row.Glow),
        ];
        KitParts.Part(root, WeaponParts.Model, model, materials);
        // The glow is a part of its own with its own two slots, core first and halo second, and it
        // casts no shadow.
        if (glow is not null)
            KitParts.Part(
                root,
                WeaponParts.Glow,
                glow,
                [KitMaterials.Lamp(row.Glow, GlowStrength), KitMaterials.Glow(row.Glow * 0.55f)],
                castShadows: false
            );
        if (row.Barrels > 1)
        {
            // The pivot sits on the spin axis, so turning it turns the cluster in place.
            var pivot = KitParts.Pivot(root, WeaponParts.Barrels, BarrelAxis(row));
            KitParts.Part(pivot, "Cluster", ClusterMesh(row), materials);
        }
        KitParts.Pivot(root, WeaponParts.Grip);
        KitParts.Pivot(root, WeaponParts.Muzzle, muzzle);
        // One-handed weapons have no support pivot at all, so code looking for it must allow for
        // that.
        if (support is { } s)
            KitParts.Pivot(root, WeaponParts.Support, s);
        return root;
    }

    /// <summary>
    /// Names act as cache keys, so two rows with different shapes must not share one. GlowKit is
    /// run on each call because its null result decides whether there is a glow mesh.
    /// </summary>
    private static (Mesh Model, Mesh? Glow, Vector3 Muzzle, Vector3? Support) Meshes(WeaponRow row)
    {
        var model = KitCache.Mesh("weapon " + row.Name, () => Model(row).Build(row.Name));
        var glowKit = GlowKit(row);
        var glow = glowKit is null
            ? null
            : KitCache.Mesh("weapon glow " + row.Name, () => glowKit.Build(row.Name + " glow"));
        return (model, glow, MuzzlePoint(row), SupportPoint(row));
    }

    private static MeshKit Model(WeaponRow row) => row.IsMelee ? Melee(row) : Ranged(row);

    /// <summary>Shining pieces: laser coils, the plasma blade. Null when the row has none.</summary>
    private static MeshKit? GlowKit(WeaponRow row)
    {
        if (row.Head == WeaponHead.Plasma)
        {
            var kit = new MeshKit();
            // The core starts 0.02 past the handle, within the hilt's collar. For a handle of 0.22
            // and a head of 0.85 it runs from 0.13 to 0.98, and the halo from 0.12 to 1.
            var start = row.HandleLength * 0.5f + 0.02f;
            Span<Vector2> core =
            [
                new(0.016f, 0f),
                new(0.016f, row.HeadLength - 0.05f),
                new(0.004f, row.HeadLength),
            ];
            Span<Vector2> halo =
            [
                new(0.034f, -0.01f),
                new(0.034f, row.HeadLength - 0.04f),
                new(0.012f, row.HeadLength + 0.02f),
            ];
            kit.Add(KitShapes.Lathe(core, 8), CoreSlot, new Vector3(0f, 0f, start), AlongZ);
            kit.Add(KitShapes.Lathe(halo, 10), HaloSlot, new Vector3(0f, 0f, start), AlongZ);
            return kit;
        }
        // The coils depend on the name and not on a property, so a renamed copy of the laser row
        // loses them.
        if (row.Name == WeaponFamily.LaserGun.Name)
        {
            var kit = new MeshKit();
            var (z0, z1) = ReceiverSpan(row);
            var axis = BarrelAxis(row);
            for (var i = 0; i < 3; i++)
            {
                // With a barrel of 0.22 the coils lie 0.04, 0.1016 and 0.1632 ahead of the
                // receiver.
                var z = z1 + 0.04f + i * row.BarrelLength * 0.28f;
                kit.Add(
                    Mesh.Cylinder(row.BarrelRadius * 1.6f, 0.018f, 10),
                    CoreSlot,
                    axis with
                    {
                        Z = z,
                    },
                    AlongZ
                );
            }
            // The strips are 0.004 thick, so an offset of 0.002 sets their inner face flush with
            // the receiver's wall.
            var side = row.Receiver.X * 0.5f + 0.002f;
            for (var s = -1; s <= 1; s += 2)
                kit.Box(
                    new Vector3(0.004f, 0.012f, (z1 - z0) * 0.6f),
                    0f,
                    CoreSlot,
                    new Vector3(s * side, ReceiverFloor + row.Receiver.Y * 0.55f, (z0 + z1) * 0.5f)
                );
            return kit;
        }
        return null;
    }
}
