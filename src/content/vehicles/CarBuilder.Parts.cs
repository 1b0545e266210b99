/*
 * Adds the smaller parts of a car, placed from the measurements in its CarRow. Trim and Details
 * append to the MeshKit that BodyMesh passes them, so their boxes and strips become part of the
 * body mesh and are bent with it by WreckMesh. Doors, lamps, siren parts and the taxi sign are
 * separate cached meshes. Strips and doors take their positions from SideX and TopAt, the
 * functions that describe the body's surface, so they follow a change in its shape. The car is
 * centred on x = 0 and z = 0, with its nose at +half and its tail at -half.
 */
namespace Sarvo.Content;

/// <summary>The car's small parts: bumpers and trim, extras by row, doors, lamps, light bar and taxi sign.</summary>
public static partial class CarBuilder
{
    /// <summary>
    /// Parts every row gets, whatever its details: bumpers, plates, grille, sills, mirrors and
    /// exhaust.
    /// </summary>
    private static void Trim(MeshKit kit, CarRow row)
    {
        var w = row.Width * 0.5f;
        var half = row.Length * 0.5f;
        var ride = row.RideHeight;
        // Rows with a spoiler get bumpers in body colour; the others get dark trim.
        var bumperSlot = row.Has(CarDetail.Spoiler) ? PaintSlot : TrimSlot;
        // 0.22 deep and centred 0.08 inside the car's end, so each bumper stands 0.03 beyond it.
        // The plates span 0.025 to 0.045 beyond the end, sunk 0.005 into the bumper so no gap
        // shows.
        var bumper = new Vector3(row.Width - 0.06f, 0.2f, 0.22f);
        kit.Box(bumper, 0.07f, bumperSlot, new Vector3(0f, ride + 0.1f, half - 0.08f));
        kit.Box(bumper, 0.07f, bumperSlot, new Vector3(0f, ride + 0.1f, -half + 0.08f));
        kit.Box(
            new Vector3(0.52f, 0.12f, 0.02f),
            0f,
            PlateSlot,
            new Vector3(0f, ride + 0.11f, half + 0.035f)
        );
        kit.Box(
            new Vector3(0.52f, 0.12f, 0.02f),
            0f,
            PlateSlot,
            new Vector3(0f, ride + 0.11f, -half - 0.035f)
        );

        var noseTop = TopAt(row, half);
        // Halfway between the bumper's top edge (ride + 0.2) and the top of the nose: with ride
        // 0.2 and noseTop 0.6 it is 0.5. A bus takes a fixed height instead.
        var grilleY = row.Has(CarDetail.Bus) ? ride + 0.45f : (ride + 0.2f + noseTop) * 0.5f;
        kit.Box(
            new Vector3(row.Width * 0.42f, 0.13f, 0.06f),
            0.02f,
            TrimSlot,
            new Vector3(0f, grilleY, half - 0.005f)
        );

        // Sills between the arches, mirrors at the foot of the windscreen, an exhaust.
        var inner = row.Wheelbase * 0.5f - row.WheelRadius - 0.14f;
        // The arches reach WheelRadius + 0.12 from each axle, so the 0.14 in inner leaves 0.02
        // between arch and sill. A wheelbase of 2.6 and a radius of 0.33 give inner 0.83 and a
        // sill 1.66 long.
        for (var s = -1; s <= 1; s += 2)
        {
            kit.Box(
                new Vector3(0.05f, 0.12f, inner * 2f),
                0.02f,
                TrimSlot,
                new Vector3(s * (w + 0.005f), ride + 0.07f, 0f)
            );
            var mirror = new Vector3(s * (w + 0.06f), row.Belt + 0.08f, row.CabinFront - 0.22f);
            kit.Box(new Vector3(0.14f, 0.1f, 0.07f), 0.025f, TrimSlot, mirror);
        }
        // Ends 0.06 behind the tail because the bumper at the same height already reaches 0.03; a
        // shorter pipe would be hidden in it.
        kit.Rod(
            new Vector3(w * 0.5f, ride + 0.05f, -half + 0.1f),
            new Vector3(w * 0.5f, ride + 0.05f, -half - 0.06f),
            0.035f,
            ChromeSlot
        );
    }

    /// <summary>
    /// Each block depends on its own flag and only adds geometry, so details combine freely and a
    /// row with none adds nothing here.
    /// </summary>
    private static void Details(MeshKit kit, CarRow row)
    {
        var w = row.Width * 0.5f;
        var half = row.Length * 0.5f;
        if (row.Has(CarDetail.SideStripe))
        {
            var (y0, y1) = StripeBand(row);
            // The strip stops short of both ends because the body narrows over its last 0.22,
            // which SideX does not take into account.
            for (var s = -1; s <= 1; s += 2)
                kit.Add(SideStrip(row, s, y0, y1, -half + 0.26f, half - 0.3f, 0.004f), AccentSlot);
        }
        if (row.Has(CarDetail.RacingStripes))
            for (var s = -1; s <= 1; s += 2)
            {
                var x0 = s * 0.1f;
                var x1 = s * 0.24f;
                // One piece on the hood and one on the tail; the roof between them stays bare.
                kit.Add(TopStrip(row, x0, x1, row.CabinFront, half - 0.08f), AccentSlot);
                kit.Add(TopStrip(row, x0, x1, -half + 0.08f, row.CabinRear), AccentSlot);
            }
        if (row.Has(CarDetail.Spoiler))
        {
            var y = TopAt(row, -half + 0.3f);
            kit.Box(
                new Vector3(row.Width - 0.16f, 0.05f, 0.28f),
                0.02f,
                PaintSlot,
                new Vector3(0f, y + 0.2f, -half + 0.24f)
            );
            // The posts run from y - 0.01 to y + 0.19, sinking into the body below and into the
            // wing, whose underside is at y + 0.175.
            for (var s = -1; s <= 1; s += 2)
                kit.Box(
                    new Vector3(0.05f, 0.2f, 0.12f),
                    0.01f,
                    TrimSlot,
                    new Vector3(s * (w - 0.3f), y + 0.09f, -half + 0.28f)
                );
        }
        if (row.Has(CarDetail.RoofRack))
        {
            // The rakes give the roof's ends, narrower than the cabin at the belt; the rails keep
            // 0.1 inside them. x is drawn in by the shoulder and tumblehome for the same reason.
            var z0 = row.CabinRear + row.RearRake + 0.1f;
            var z1 = row.CabinFront - row.FrontRake - 0.1f;
            var x = w - Shoulder - row.Tumblehome - 0.12f;
            for (var s = -1; s <= 1; s += 2)
            {
                kit.Beam(
                    new Vector3(s * x, row.Height + 0.07f, z0),
                    new Vector3(s * x, row.Height + 0.07f, z1),
                    0.05f,
                    0.04f,
                    ChromeSlot
                );
                // The foot spans row.Height - 0.01 to row.Height + 0.07, from just inside the roof
                // to the middle of the rail.
                kit.Box(
                    new Vector3(0.06f, 0.08f, 0.1f),
                    0.01f,
                    TrimSlot,
                    new Vector3(s * x, row.Height + 0.03f, z0 + 0.05f)
                );
                kit.Box(
                    new Vector3(0.06f, 0.08f, 0.1f),
                    0.01f,
                    TrimSlot,
                    new Vector3(s * x, row.Height + 0.03f, z1 - 0.05f)
                );
            }
        }
        if (row.Has(CarDetail.BullBar))
        {
            var y = row.RideHeight;
            var z = half + 0.16f;
            var x = w * 0.55f;
            var top = y + 0.5f;
            for (var s = -1; s <= 1; s += 2)
                kit.Rod(
                    new Vector3(s * x, y + 0.02f, z - 0.08f),
                    new Vector3(s * x, top, z),
                    0.035f,
                    TrimSlot
                );
            kit.Rod(new Vector3(-x - 0.03f, top, z), new Vector3(x + 0.03f, top, z), 0.035f, TrimSlot);
            // Set back 0.04 because the uprights lean: they start 0.08 behind z and reach it only
            // at the top.
            kit.Rod(
                new Vector3(-x, y + 0.22f, z - 0.04f),
                new Vector3(x, y + 0.22f, z - 0.04f),
                0.03f,
                TrimSlot
            );
        }
        if (row.Has(CarDetail.CargoBed))
        {
            var z0 = -half + 0.1f;
            var z1 = row.CabinRear - 0.04f;
            var len = z1 - z0;
            var mid = (z0 + z1) * 0.5f;
            const float wall = 0.28f;
            // The hull is not hollowed out: the bed is walls standing on it, from 0.02 below the
            // belt to 0.26 above.
            var y = row.Belt + wall * 0.5f - 0.02f;
            var x = w - Shoulder - 0.03f;
            for (var s = -1; s <= 1; s += 2)
                kit.Box(new Vector3(0.08f, wall, len), 0.025f, PaintSlot, new Vector3(s * x, y, mid));
            kit.Box(new Vector3(x * 2f, wall, 0.08f), 0.025f, PaintSlot, new Vector3(0f, y, z0 + 0.04f));
            // The wall behind the cabin is 0.04 taller; raising its centre by half of that keeps
            // its foot level with the others.
            kit.Box(
                new Vector3(x * 2f, wall + 0.04f, 0.08f),
                0.025f,
                PaintSlot,
                new Vector3(0f, y + 0.02f, z1 - 0.04f)
            );
            kit.Box(
                new Vector3(x * 2f - 0.08f, 0.02f, len - 0.1f),
                0f,
                TrimSlot,
                new Vector3(0f, row.Belt + 0.005f, mid)
            );
        }
    }

    /// <summary>Heights of the side stripe: just under the belt, above the arches.</summary>
    private static (float Bottom, float Top) StripeBand(CarRow row) => (row.Belt - 0.2f, row.Belt - 0.11f);

    /// <summary>A strip on the body's side between heights y0 and y1, standing off it by <paramref name="off"/>.</summary>
    private static Mesh SideStrip(CarRow row, int s, float y0, float y1, float z0, float z1, float off)
    {
        // Each edge takes its own x, so the strip leans with the body. For example, s = -1 negates
        // x for the left side, and SideSlab then reverses the corner order to keep it facing
        // outward.
        var x0 = SideX(row, y0) + off;
        var x1 = SideX(row, y1) + off;
        return SideSlab(
            s,
            new(s * x0, y0, z0),
            new(s * x1, y1, z0),
            new(s * x1, y1, z1),
            new(s * x0, y0, z1),
            0.008f
        );
    }

    /// <summary>A strip laid over the body's top between depths z0 and z1.</summary>
    private static Mesh TopStrip(CarRow row, float x0, float x1, float z0, float z1)
    {
        const int steps = 3;
        var rings = new List<Vector3[]>();
        // Callers pass x0 and x1 outward from the centre, so on the left x0 is the larger (-0.1
        // and -0.24). Sorting them keeps the ring's corner order the same on both sides.
        var lo = MathF.Min(x0, x1);
        var hi = MathF.Max(x0, x1);
        for (var i = 0; i <= steps; i++)
        {
            // Four samples make three straight pieces that follow the slope of TopAt, with the
            // underside 0.004 clear of the paint.
            var z = Mathx.Lerp(z0, z1, i / (float)steps);
            var y = TopAt(row, z) + 0.004f;
            rings.Add([new(hi, y, z), new(hi, y + 0.006f, z), new(lo, y + 0.006f, z), new(lo, y, z)]);
        }
        return KitShapes.Loft(rings, name: "Stripe");
    }

    /// <summary>The right door (or its mirror image for the left) in hinge space: skin, handle, stripe.</summary>
    private static Mesh DoorMesh(CarRow row, bool mirrored) =>
        KitCache.Mesh(
            $"car door {row.Name} {mirrored}",
            () =>
            {
                // In hinge space z = 0 is the door's front edge and x = 0 the body's full half
                // width, so w is taken off each x; heights stay those of the car.
                var w = row.Width * 0.5f;
                var y0 = MathF.Max(row.RideHeight + 0.12f, row.RideHeight + Cut + 0.02f);
                var y1 = row.Belt - Cut - 0.005f;
                // The 0.015 left at each end exposes the dark seams that Cabin draws there, which
                // are 0.012 to either side of the door's edges.
                var z0 = -row.DoorLength + 0.015f;
                const float z1 = -0.015f;
                var x0 = SideX(row, y0) - w + Proud * 0.2f;
                var x1 = SideX(row, y1) - w + Proud * 0.2f;
                var kit = new MeshKit();
                kit.Add(
                    KitShapes.Slab(new(x0, y0, z0), new(x1, y1, z0), new(x1, y1, z1), new(x0, y0, z1), Proud),
                    PaintSlot
                );
                var handleY = y1 - 0.09f;
                // Finds the leaning skin's x at the handle's height, then steps out past the
                // door's thickness. It needs y1 above y0, meaning a belt more than 0.205 above the
                // ride height.
                var handleX = Mathx.Lerp(x0, x1, (handleY - y0) / (y1 - y0)) + Proud + 0.012f;
                kit.Box(
                    new Vector3(0.025f, 0.035f, 0.15f),
                    0.008f,
                    ChromeSlot,
                    new Vector3(handleX, handleY, z0 + 0.22f)
                );
                if (row.Has(CarDetail.SideStripe))
                {
                    var (b, t) = StripeBand(row);
                    // Same band as the body's stripe, so the two line up when the door is shut.
                    // Subtracting w in the offset moves the strip into hinge space; Proud + 0.002
                    // lifts it off the door skin.
                    kit.Add(SideStrip(row, 1, b, t, z0, z1, Proud + 0.002f - w), AccentSlot);
                }
                // The window frame's lower rail along the door's top edge.
                kit.Box(
                    new Vector3(0.03f, 0.025f, row.DoorLength - 0.06f),
                    0.008f,
                    TrimSlot,
                    new Vector3(x1 - 0.01f, y1 + 0.005f, (z0 + z1) * 0.5f)
                );
                var mesh = kit.Build(row.Name + " door");
                // The left door is the finished right one scaled by -1 in x, so whatever is added
                // above appears on both. The flag is in the cache key to keep the two apart.
                return mirrored
                    ? new MeshKit().Add(mesh, 0, default, null, new Vector3(-1f, 1f, 1f)).Build(mesh.Name)
                    : mesh;
            }
        );

    /// <summary>Where the right head and tail lamps sit (the left ones mirror them).</summary>
    private static (Vector3 Front, Vector3 Back) LightSpots(CarRow row)
    {
        var w = row.Width * 0.5f;
        var half = row.Length * 0.5f;
        // Except on a bus, lamps hang 0.1 below the body's top edge as measured 0.07 in from the
        // end, so they drop with a lower hood or tail.
        var frontY = row.Has(CarDetail.Bus) ? row.RideHeight + 0.4f : TopAt(row, half - 0.07f) - 0.1f;
        var backY = row.Has(CarDetail.Bus) ? row.RideHeight + 0.55f : TopAt(row, -half + 0.07f) - 0.1f;
        return (new Vector3(w - 0.27f, frontY, half - 0.06f), new Vector3(w - 0.2f, backY, -half + 0.06f));
    }

    /// <summary>
    /// The key leaves out the row's name, so different cars share a lamp; a size taken from the row
    /// would have to go into the key.
    /// </summary>
    private static Mesh LampMesh(CarRow row, bool rear) =>
        KitCache.Mesh(
            $"car lamp {rear} {row.Has(CarDetail.Bus)}",
            () =>
                Mesh.Box(
                    rear ? new Vector3(0.3f, 0.13f, 0.14f) : new Vector3(0.36f, 0.12f, 0.14f),
                    0.035f,
                    "Lamp"
                )
        );

    /// <summary>
    /// 0.01 larger each way than the rear lamp, so on the same centre it encloses that lamp without
    /// coinciding faces.
    /// </summary>
    private static Mesh BrakeMesh(CarRow row) =>
        KitCache.Mesh(
            "car brake lamp",
            () => Mesh.Box(new Vector3(0.31f, 0.14f, 0.15f), 0.036f, "BrakeLamp")
        );

    private static Mesh SirenBaseMesh() =>
        KitCache.Mesh("siren base", () => Mesh.Box(new Vector3(1.05f, 0.07f, 0.28f), 0.03f, "SirenBase"));

    /// <summary>
    /// Two of these side by side take 0.96 of the base's 1.05 width.
    /// </summary>
    private static Mesh SirenMesh() =>
        KitCache.Mesh("siren lamp", () => Mesh.Box(new Vector3(0.48f, 0.11f, 0.22f), 0.045f, "SirenLamp"));

    /// <summary>
    /// Slot 0 is the tapering sign and slot 1 its foot, numbered apart from the car's own slots.
    /// The foot fills y = 0 to 0.04, where the sign begins, so the origin is the surface it stands
    /// on.
    /// </summary>
    private static Mesh TaxiSignMesh() =>
        KitCache.Mesh(
            "taxi sign",
            () =>
                new MeshKit()
                    .Add(
                        KitShapes.Loft(
                            [
                                KitShapes.Ring(0.04f, 0.3f, 0.11f, 0.04f),
                                KitShapes.Ring(0.2f, 0.24f, 0.07f, 0.03f),
                            ],
                            name: "Sign"
                        ),
                        0
                    )
                    .Box(new Vector3(0.4f, 0.04f, 0.14f), 0.01f, 1, new Vector3(0f, 0.02f, 0f))
                    .Build("TaxiSign")
        );
}
