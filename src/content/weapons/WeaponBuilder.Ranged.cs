/*
 * Builds the geometry of guns and works out the points that other objects attach to. ReceiverSpan
 * and BarrelAxis turn the row's sizes into the frame that the rest measures from: the hand is at
 * the origin, z points to the muzzle, and the receiver's underside lies at ReceiverFloor. Ranged
 * lofts the receiver, then lets Grip, Tube, Magazine, Stock and Sights add their pieces to the
 * same MeshKit. Tube above zero selects a shoulder tube, and Barrels above one leaves the barrels
 * out of the model, because Build hangs ClusterMesh on its own pivot.
 */
namespace Sarvo.Content;

/// <summary>Guns: receiver, barrel, grip and trigger guard, and the row's stock, magazine and sights.</summary>
public static partial class WeaponBuilder
{
    /// <summary>Front and back of the receiver along z: pistols sit over the hand, long guns reach behind it.</summary>
    private static (float Rear, float Front) ReceiverSpan(WeaponRow row)
    {
        // A long row with Receiver.Z = 0.42 spans -0.168 to 0.252, while a short one with 0.19
        // spans -0.06 to 0.13.
        var rear = row.IsLong ? -row.Receiver.Z * 0.4f : -0.06f;
        return (rear, rear + row.Receiver.Z);
    }

    /// <summary>
    /// Gives the root of the barrel at the receiver's front, or the middle of the tube when there
    /// is one. MuzzlePoint, SupportPoint, the magazines, the glow coils and the barrel pivot start
    /// from it, so a change here moves them together.
    /// </summary>
    private static Vector3 BarrelAxis(WeaponRow row)
    {
        // The tube's radius is added to the receiver's top so that the tube rests on it: 0.045 +
        // 0.06 + 0.065 = 0.17 for the rocket launcher.
        if (row.Tube > 0f)
            return new Vector3(0f, ReceiverFloor + row.Receiver.Y + row.Tube, 0.1f);
        var (_, front) = ReceiverSpan(row);
        // A barrel cluster turns about the receiver's mid-height, while a single barrel sits
        // higher, at 68 percent of it.
        var y =
            row.Barrels > 1 ? ReceiverFloor + row.Receiver.Y * 0.5f : ReceiverFloor + row.Receiver.Y * 0.68f;
        return new Vector3(0f, y, front);
    }

    /// <summary>
    /// The point lies 0.02 past the end of the barrel or tube. A pistol whose receiver ends at 0.13
    /// with a barrel of 0.02 gets z = 0.17. Melee rows return handle half plus head length, and
    /// must be handled first because they have no receiver to measure.
    /// </summary>
    private static Vector3 MuzzlePoint(WeaponRow row)
    {
        if (row.IsMelee)
            return new Vector3(0f, 0f, row.HandleLength * 0.5f + row.HeadLength);
        if (row.Tube > 0f)
            return BarrelAxis(row) + new Vector3(0f, 0f, TubeLength * 0.5f + 0.02f);
        return BarrelAxis(row) + new Vector3(0f, 0f, row.BarrelLength + 0.02f);
    }

    /// <summary>
    /// Place for the second hand, or null when the weapon is held with one. Build then adds no
    /// support pivot.
    /// </summary>
    private static Vector3? SupportPoint(WeaponRow row)
    {
        // The limit is strict: a handle of exactly 0.5 gets no support point, and one of 0.75 gets
        // z = -0.2625, behind the grip.
        if (row.IsMelee)
            return row.HandleLength > 0.5f ? new Vector3(0f, 0f, -row.HandleLength * 0.35f) : null;
        if (!row.IsLong)
            return null;
        // For a tube the point lies halfway down the front grip that Tube builds at the same 0.3
        // offset, so change both together. Otherwise it sits just under the barrel, at 30 percent
        // of its length.
        var a = BarrelAxis(row);
        return row.Tube > 0f
            ? a + new Vector3(0f, -row.Tube - 0.05f, 0.3f)
            : a + new Vector3(0f, -0.04f, row.BarrelLength * 0.3f);
    }

    /// <summary>
    /// Full length, centred on BarrelAxis. MuzzlePoint and Tube both use half of it.
    /// </summary>
    private const float TubeLength = 1.1f;

    /// <summary>
    /// The calls share one kit and only add to it. The axis and the spans are recomputed by the
    /// helpers from the row, so nothing is handed from one to the next.
    /// </summary>
    private static MeshKit Ranged(WeaponRow row)
    {
        var kit = new MeshKit();
        var w = row.Receiver.X;
        var h = row.Receiver.Y;
        var (z0, z1) = ReceiverSpan(row);
        var y0 = ReceiverFloor;
        // The corner cut follows the smaller side, which keeps it in proportion on narrow and flat
        // receivers alike.
        var cut = MathF.Min(w, h) * 0.22f;
        // The four sections run from rear to front. The end ones are smaller and only 0.015 away
        // from the full ones, which gives the receiver bevelled ends. That needs a Receiver.Z
        // above 0.03 to keep the sections in order.
        kit.Add(
            KitShapes.Loft(
                [
                    KitShapes.Section(z0, w * 0.42f, w * 0.36f, y0 + 0.006f, y0 + h * 0.92f, cut),
                    KitShapes.Section(z0 + 0.015f, w * 0.5f, w * 0.42f, y0, y0 + h, cut),
                    KitShapes.Section(z1 - 0.015f, w * 0.5f, w * 0.42f, y0, y0 + h, cut),
                    KitShapes.Section(z1, w * 0.44f, w * 0.36f, y0 + h * 0.1f, y0 + h * 0.92f, cut),
                ],
                name: "Receiver"
            ),
            BodySlot
        );
        Grip(kit, row);
        var axis = BarrelAxis(row);
        // Tube is tested before Barrels, as in BarrelAxis. With several barrels neither branch
        // runs and the receiver stays open for the cluster.
        if (row.Tube > 0f)
            Tube(kit, row, axis);
        else if (row.Barrels <= 1)
        {
            // Starting 0.01 inside the receiver avoids a visible seam at its front face.
            kit.Rod(
                axis - new Vector3(0f, 0f, 0.01f),
                axis + new Vector3(0f, 0f, row.BarrelLength),
                row.BarrelRadius,
                MetalSlot,
                8
            );
            // The muzzle ring goes 0.005 past the barrel's end, so their end faces do not
            // coincide.
            var tip = axis + new Vector3(0f, 0f, row.BarrelLength);
            kit.Rod(
                tip - new Vector3(0f, 0f, 0.03f),
                tip + new Vector3(0f, 0f, 0.005f),
                row.BarrelRadius * 1.45f,
                MetalSlot,
                8
            );
        }
        // A tube magazine is excluded because its pump slide takes this place.
        if (row.IsLong && row.Magazine != WeaponMagazine.Tube && row.Barrels <= 1 && row.Tube <= 0f)
        {
            // Handguard round the barrel's root.
            var len = row.BarrelLength * 0.55f;
            // Box positions are centres, so half the length is added to make the guard start at
            // the receiver's front.
            kit.Box(
                new Vector3(w * 0.9f, h * 0.62f, len),
                cut,
                AccentSlot,
                axis + new Vector3(0f, -h * 0.12f, len * 0.5f)
            );
        }
        Magazine(kit, row);
        Stock(kit, row);
        Sights(kit, row);
        if (row.Barrels > 1)
        {
            // Carry handle over the motor housing.
            kit.Beam(
                new Vector3(0f, y0 + h, z0 + 0.06f),
                new Vector3(0f, y0 + h + 0.07f, z0 + 0.1f),
                0.02f,
                0.02f,
                MetalSlot
            );
            // Each of the three beams starts where the one before ended, so the rise of 0.07 has
            // to match in all of them.
            kit.Beam(
                new Vector3(0f, y0 + h + 0.07f, z0 + 0.1f),
                new Vector3(0f, y0 + h + 0.07f, z1 - 0.08f),
                0.02f,
                0.02f,
                MetalSlot
            );
            kit.Beam(
                new Vector3(0f, y0 + h + 0.07f, z1 - 0.08f),
                new Vector3(0f, y0 + h, z1 - 0.04f),
                0.02f,
                0.02f,
                MetalSlot
            );
        }
        return kit;
    }

    /// <summary>
    /// Sized for the hand rather than the gun: the width is capped at 0.034 and the heights are
    /// fixed, so a wide receiver does not make a thick grip.
    /// </summary>
    private static void Grip(MeshKit kit, WeaponRow row)
    {
        var w = MathF.Min(row.Receiver.X, 0.034f);
        // The top ring reaches 0.005 into the receiver, and the last argument moves the lower
        // rings back from 0.006 to -0.024, which gives the grip its slant.
        kit.Add(
            KitShapes.Loft(
                [
                    KitShapes.Ring(ReceiverFloor + 0.005f, w * 0.42f, 0.022f, 0.008f, 0f, 0.006f),
                    KitShapes.Ring(-0.07f, w * 0.4f, 0.021f, 0.008f, 0f, -0.022f),
                    KitShapes.Ring(-0.078f, w * 0.34f, 0.017f, 0.006f, 0f, -0.024f),
                ],
                name: "Grip"
            ),
            AccentSlot
        );
        var y = ReceiverFloor;
        // Three beams form the trigger guard, going down, forward and up again, with shared end
        // points.
        kit.Beam(new Vector3(0f, y, 0.03f), new Vector3(0f, y - 0.032f, 0.035f), 0.006f, 0.006f, MetalSlot);
        kit.Beam(
            new Vector3(0f, y - 0.032f, 0.035f),
            new Vector3(0f, y - 0.03f, 0.075f),
            0.006f,
            0.006f,
            MetalSlot
        );
        kit.Beam(new Vector3(0f, y - 0.03f, 0.075f), new Vector3(0f, y, 0.085f), 0.006f, 0.006f, MetalSlot);
        // The trigger itself, shorter than the guard's depth of about 0.03 so that it ends inside
        // the loop.
        kit.Beam(new Vector3(0f, y, 0.055f), new Vector3(0f, y - 0.018f, 0.05f), 0.005f, 0.006f, MetalSlot);
    }

    private static void Tube(MeshKit kit, WeaponRow row, Vector3 axis)
    {
        var half = new Vector3(0f, 0f, TubeLength * 0.5f);
        kit.Rod(axis - half, axis + half, row.Tube, BodySlot, 12);
        // Using e as a sign puts a collar at both ends. Each runs from 96 to 102 percent of the
        // half length, here 0.528 to 0.561 from the middle.
        foreach (var e in new[] { -1f, 1f })
            kit.Rod(axis + half * e * 0.96f, axis + half * e * 1.02f, row.Tube * 1.18f, AccentSlot, 12);
        kit.Rod(
            axis - new Vector3(0f, 0f, 0.08f),
            axis + new Vector3(0f, 0f, 0.12f),
            row.Tube * 1.1f,
            AccentSlot,
            12
        );
        // The rocket's warhead looking out of the front.
        var front = axis + half * 1.02f;
        // The rod begins 0.04 inside the tube, and its 0.85 of the tube's radius lets it fit
        // within the mouth.
        kit.Rod(
            front - new Vector3(0f, 0f, 0.04f),
            front + new Vector3(0f, 0f, 0.2f),
            row.Tube * 0.85f,
            WarheadSlot,
            10,
            0.01f
        );
        // Front hand grip under the tube.
        var support = axis + new Vector3(0f, -row.Tube, 0.3f);
        kit.Beam(support, support + new Vector3(0f, -0.1f, -0.02f), 0.03f, 0.035f, AccentSlot, 0.008f);
    }

    private static void Magazine(MeshKit kit, WeaponRow row)
    {
        var w = row.Receiver.X;
        var (z0, z1) = ReceiverSpan(row);
        var y = ReceiverFloor;
        // Long guns keep the magazine at 0.13 ahead of the hand but never closer than 0.06 to the
        // front: a front at 0.168 gives 0.108. Short guns use the receiver's middle.
        var z = row.IsLong ? MathF.Min(0.13f, z1 - 0.06f) : z0 + row.Receiver.Z * 0.5f;
        switch (row.Magazine)
        {
            // This guarded case has to stand before the plain Box. The ammunition box is 0.1 wide
            // and centred 0.05 outside the receiver's wall, so it touches the side at -x.
            case WeaponMagazine.Box when row.Barrels > 1:
                kit.Box(
                    new Vector3(0.1f, 0.14f, 0.18f),
                    0.015f,
                    AccentSlot,
                    new Vector3(-w * 0.5f - 0.05f, y + 0.04f, (z0 + z1) * 0.5f)
                );
                break;
            case WeaponMagazine.Box:
                kit.Box(
                    new Vector3(w * 0.7f, 0.1f, 0.05f),
                    0.008f,
                    MetalSlot,
                    new Vector3(0f, y - 0.045f, z)
                );
                break;
            case WeaponMagazine.Curved:
                kit.Box(
                    new Vector3(w * 0.68f, 0.08f, 0.055f),
                    0.008f,
                    MetalSlot,
                    new Vector3(0f, y - 0.035f, z),
                    Quat.Euler(-8f, 0f, 0f)
                );
                // The lower half is tilted more and moved 0.022 forward to suggest a curve. It
                // sits 0.07 below the upper one, and as both are 0.08 tall they overlap at the
                // bend.
                kit.Box(
                    new Vector3(w * 0.66f, 0.08f, 0.052f),
                    0.008f,
                    MetalSlot,
                    new Vector3(0f, y - 0.105f, z + 0.022f),
                    Quat.Euler(-26f, 0f, 0f)
                );
                break;
            case WeaponMagazine.Drum:
                // The disc is 1.1 times the receiver's width, so its faces stand out on both
                // sides.
                kit.Add(KitShapes.Disc(0.065f, w * 1.1f, 12), AccentSlot, new Vector3(0f, y - 0.035f, z));
                break;
            case WeaponMagazine.Cylinder:
                var axis = BarrelAxis(row);
                // Measured from the rear and hung just below the barrel's axis. The radius is
                // fixed at 0.026, so it bulges only from receivers narrower than 0.052.
                kit.Rod(
                    new Vector3(0f, axis.Y - 0.004f, z0 + 0.03f),
                    new Vector3(0f, axis.Y - 0.004f, z0 + 0.085f),
                    0.026f,
                    MetalSlot,
                    8
                );
                break;
            case WeaponMagazine.Tube:
                var a = BarrelAxis(row);
                // With radii of 1 for the barrel and 0.9 for the magazine, an offset of 2.3 leaves
                // a gap of 0.4 barrel radii between them.
                var under = a + new Vector3(0f, -row.BarrelRadius * 2.3f, 0f);
                kit.Rod(
                    under,
                    under + new Vector3(0f, 0f, row.BarrelLength * 0.85f),
                    row.BarrelRadius * 0.9f,
                    MetalSlot,
                    8
                );
                // Pump slide.
                kit.Box(
                    new Vector3(0.045f, 0.04f, 0.17f),
                    0.01f,
                    AccentSlot,
                    under + new Vector3(0f, -0.004f, row.BarrelLength * 0.35f)
                );
                break;
        }
    }

    /// <summary>
    /// Stocks grow backwards from the receiver's rear, and None adds nothing.
    /// </summary>
    private static void Stock(MeshKit kit, WeaponRow row)
    {
        var (z0, _) = ReceiverSpan(row);
        var y0 = ReceiverFloor;
        var h = row.Receiver.Y;
        switch (row.Stock)
        {
            case WeaponStock.Solid:
                // Points are (z, y). The first two lie inside the receiver to hide the joint, and
                // the last two form the butt.
                Span<Vector2> profile =
                [
                    new(z0 + 0.01f, y0 + h * 0.85f),
                    new(z0 + 0.02f, y0 + 0.005f),
                    new(z0 - 0.24f, y0 - 0.085f),
                    new(z0 - 0.3f, y0 - 0.09f),
                    new(z0 - 0.31f, y0 + h * 0.55f),
                ];
                kit.Add(KitShapes.ExtrudeX(profile, row.Receiver.X * 0.4f, "Stock"), AccentSlot);
                // The plate covers the butt from y0 - 0.09 to y0 + h * 0.55, centred on the mean
                // of the two, with 0.005 to spare. Change it along with the profile.
                kit.Box(
                    new Vector3(row.Receiver.X * 0.85f, h * 0.55f + 0.095f, 0.02f),
                    0.006f,
                    MetalSlot,
                    new Vector3(0f, y0 + (h * 0.55f - 0.09f) * 0.5f, z0 - 0.31f)
                );
                break;
            case WeaponStock.Skeleton:
                var top = new Vector3(0f, y0 + h * 0.7f, z0);
                var low = new Vector3(0f, y0 + 0.01f, z0);
                var buttTop = new Vector3(0f, y0 + h * 0.6f, z0 - 0.26f);
                var buttLow = new Vector3(0f, y0 - 0.06f, z0 - 0.26f);
                kit.Beam(top, buttTop, 0.02f, 0.018f, MetalSlot);
                kit.Beam(low, buttLow, 0.018f, 0.016f, MetalSlot);
                // The pad spans the ends of both beams plus 0.02, and takes its centre from their
                // midpoint.
                kit.Box(
                    new Vector3(row.Receiver.X * 0.8f, buttTop.Y - buttLow.Y + 0.02f, 0.03f),
                    0.008f,
                    AccentSlot,
                    (buttTop + buttLow) * 0.5f
                );
                break;
        }
    }

    private static void Sights(MeshKit kit, WeaponRow row)
    {
        var (z0, z1) = ReceiverSpan(row);
        var top = ReceiverFloor + row.Receiver.Y;
        // The early return means that a tube row gets this side sight whatever its Scope value is.
        if (row.Tube > 0f)
        {
            // Side sight box on the tube.
            var a = BarrelAxis(row);
            kit.Box(
                new Vector3(0.05f, 0.07f, 0.12f),
                0.012f,
                AccentSlot,
                a + new Vector3(-row.Tube - 0.03f, 0.02f, 0.15f)
            );
            kit.Rod(
                a + new Vector3(-row.Tube - 0.03f, 0.03f, 0.2f),
                a + new Vector3(-row.Tube - 0.03f, 0.03f, 0.23f),
                0.02f,
                MetalSlot,
                8
            );
            return;
        }
        if (row.Scope)
        {
            var y = top + 0.04f;
            var a = new Vector3(0f, y, z0 + row.Receiver.Z * 0.25f);
            var b = new Vector3(0f, y, z1 - 0.02f);
            kit.Rod(a, b, 0.016f, MetalSlot, 8);
            kit.Rod(a - new Vector3(0f, 0f, 0.04f), a + new Vector3(0f, 0f, 0.01f), 0.021f, MetalSlot, 8);
            kit.Rod(b - new Vector3(0f, 0f, 0.01f), b + new Vector3(0f, 0f, 0.04f), 0.023f, MetalSlot, 8);
            // The mounts reach from 0.003 inside the receiver to 0.027 above it, which meets the
            // scope's underside at 0.024.
            kit.Box(
                new Vector3(0.014f, 0.03f, 0.02f),
                0f,
                MetalSlot,
                new Vector3(0f, top + 0.012f, a.Z + 0.04f)
            );
            kit.Box(
                new Vector3(0.014f, 0.03f, 0.02f),
                0f,
                MetalSlot,
                new Vector3(0f, top + 0.012f, b.Z - 0.05f)
            );
        }
        else if (row.Barrels <= 1)
        {
            // Iron sights: a narrow post in front and a wider block behind. Guns with several
            // barrels get none, as the carry handle occupies the top.
            kit.Box(
                new Vector3(0.006f, 0.014f, 0.01f),
                0f,
                MetalSlot,
                new Vector3(0f, top + 0.006f, z1 - 0.015f)
            );
            kit.Box(
                new Vector3(0.018f, 0.012f, 0.01f),
                0f,
                MetalSlot,
                new Vector3(0f, top + 0.005f, z0 + 0.015f)
            );
        }
    }

    /// <summary>The minigun's barrels round its spin axis, with two clamp plates.</summary>
    private static Mesh ClusterMesh(WeaponRow row) =>
        KitCache.Mesh(
            "weapon cluster " + row.Name,
            () =>
            {
                // Modelled round the origin, because the pivot that Build places at BarrelAxis
                // supplies the position and has to be the centre of the spin.
                var kit = new MeshKit();
                const float ring = 0.038f;
                for (var i = 0; i < row.Barrels; i++)
                {
                    // Barrels are spaced evenly from the top. With six, i = 1 is at 60 degrees,
                    // about (0.033, 0.019).
                    var a = i * MathF.Tau / row.Barrels;
                    var at = new Vector3(MathF.Sin(a) * ring, MathF.Cos(a) * ring, 0f);
                    kit.Rod(at, at + new Vector3(0f, 0f, row.BarrelLength), row.BarrelRadius, MetalSlot, 6);
                }
                // Three plates are placed: for a length of 0.6 they lie at 0.08, 0.33 and 0.57.
                // Their radius exceeds ring plus barrel radius, so they enclose the barrels.
                foreach (var t in new[] { 0.08f, row.BarrelLength * 0.55f, row.BarrelLength - 0.03f })
                    kit.Add(
                        Mesh.Cylinder(ring + row.BarrelRadius * 1.6f, 0.025f, 10),
                        BodySlot,
                        new Vector3(0f, 0f, t),
                        AlongZ
                    );
                kit.Rod(Vector3.Zero, new Vector3(0f, 0f, row.BarrelLength), 0.012f, MetalSlot, 6);
                return kit.Build("Cluster");
            }
        );
}
