namespace Sarvo.Content;

/// <summary>The car's lower body, cabin frame and trim as one mesh; the glass; the wreck's bent copy.</summary>
public static partial class CarBuilder
{
    /// <summary>Corner cut of the body's cross-sections, and how far the shoulders lean in above the sides.</summary>
    private const float Cut = 0.08f;
    private const float Shoulder = 0.07f;

    /// <summary>Clearance between the tyre top and the wheel arch.</summary>
    private const float ArchClearance = 0.04f;
    private const float RoofThickness = 0.08f;

    private static Mesh BodyMesh(CarRow row) =>
        KitCache.Mesh(
            "car body " + row.Name,
            () =>
            {
                var kit = new MeshKit();
                kit.Add(HullMesh(row), PaintSlot);
                Cabin(kit, row);
                Trim(kit, row);
                Details(kit, row);
                return kit.Build(row.Name + " body");
            }
        );

    private static Mesh WreckMesh(CarRow row) =>
        KitCache.Mesh(
            "car wreck " + row.Name,
            () =>
            {
                var half = row.Length * 0.5f;
                var roofMid = RoofMiddle(row);
                var cabinHalf = MathF.Max(0.5f, (row.CabinFront - row.CabinRear) * 0.5f);
                return KitShapes.Deformed(
                    BodyMesh(row),
                    p =>
                    {
                        var up = Mathx.Clamp01((p.Y - row.Belt) / (row.Height - row.Belt));
                        var along = Mathx.Clamp01(1f - MathF.Abs((p.Z - roofMid) / cabinHalf));
                        var sag = -0.3f * up * up * along;
                        var crush = Mathx.Clamp01((p.Z - (half - 0.9f)) / 0.9f);
                        var dent =
                            MathF.Sin(p.X * 7.1f + p.Z * 3.3f) * MathF.Cos(p.Z * 5.7f - p.Y * 4.1f) * 0.035f;
                        var twist = 0.05f * p.X * p.Z / (row.Width * half);
                        return new Vector3(dent, sag - 0.08f * crush + dent + twist, -0.2f * crush + dent);
                    },
                    row.Name + " wreck"
                );
            }
        );

    private static Mesh GlassMesh(CarRow row) =>
        KitCache.Mesh(
            "car glass " + row.Name,
            () => KitShapes.Loft(GreenhouseRings(row, 0f), caps: false, name: "Glass")
        );

    /// <summary>The lower body: cross-sections from tail to nose, the underside lifted over each axle into an arch.</summary>
    private static Mesh HullMesh(CarRow row)
    {
        var half = row.Length * 0.5f;
        var r = row.WheelRadius;
        var axle = row.Wheelbase * 0.5f;
        var zs = new List<float>
        {
            -half,
            -half + 0.07f,
            -half + 0.22f,
            row.CabinRear,
            row.CabinFront,
            half - 0.25f,
            half - 0.07f,
            half,
        };
        foreach (var a in new[] { -axle, axle })
        foreach (var d in new[] { r + 0.12f, r * 0.85f, r * 0.5f })
        {
            zs.Add(a - d);
            zs.Add(a + d);
        }
        zs.Sort();
        var rings = new List<Vector3[]>();
        var last = float.NegativeInfinity;
        foreach (var z in zs)
        {
            if (z < -half || z > half || z - last < 0.04f)
                continue;
            last = z;
            var w = HalfWidthAt(row, z);
            var tuck = row.Has(CarDetail.Bus) ? 0.03f : Shoulder;
            rings.Add(KitShapes.Section(z, w, w - tuck, BottomAt(row, z), TopAt(row, z), Cut));
        }
        return KitShapes.Loft(rings, name: "Hull");
    }

    /// <summary>Height of the lower body's top at <paramref name="z"/>: tail, belt along the cabin, sloping hood.</summary>
    private static float TopAt(CarRow row, float z)
    {
        var half = row.Length * 0.5f;
        var tail = row.Belt - row.TailDrop;
        var nose = row.Belt - row.HoodDrop;
        Span<Vector2> keys =
        [
            new(-half, tail - 0.1f),
            new(-half + 0.07f, tail - 0.03f),
            new(-half + 0.22f, tail),
            new(row.CabinRear, row.Belt),
            new(row.CabinFront, row.Belt),
            new(half - 0.25f, nose),
            new(half - 0.07f, nose - 0.05f),
            new(half, nose - 0.14f),
        ];
        return Piecewise(keys, z);
    }

    private static float HalfWidthAt(CarRow row, float z)
    {
        var w = row.Width * 0.5f;
        var fromEnd = row.Length * 0.5f - MathF.Abs(z);
        Span<Vector2> keys = [new(0f, w - 0.1f), new(0.07f, w - 0.03f), new(0.22f, w)];
        return Piecewise(keys, fromEnd);
    }

    /// <summary>Underside height: the ride height, lifted at the two ends and over the wheels into arches.</summary>
    private static float BottomAt(CarRow row, float z)
    {
        var fromEnd = row.Length * 0.5f - MathF.Abs(z);
        Span<Vector2> ends = [new(0f, 0.12f), new(0.07f, 0.05f), new(0.22f, 0f)];
        var y = row.RideHeight + Piecewise(ends, fromEnd);
        var r = row.WheelRadius;
        var arch = MathF.Min(2f * r + ArchClearance, TopAt(row, z) - 0.14f);
        foreach (var a in new[] { -row.Wheelbase * 0.5f, row.Wheelbase * 0.5f })
        {
            var d = MathF.Abs(z - a);
            Span<Vector2> bump = [new(0f, 1f), new(r * 0.5f, 1f), new(r * 0.85f, 0.75f), new(r + 0.12f, 0f)];
            y = MathF.Max(y, Mathx.Lerp(row.RideHeight, arch, Piecewise(bump, d)));
        }
        return y;
    }

    /// <summary>x of the body's side at height <paramref name="y"/> between the wheels (the side leans in to the shoulder).</summary>
    private static float SideX(CarRow row, float y)
    {
        var w = row.Width * 0.5f;
        var t = Mathx.Clamp01((y - (row.RideHeight + Cut)) / (row.Belt - Cut - (row.RideHeight + Cut)));
        return w - Shoulder * t;
    }

    /// <summary>Three level rings of the window glass, grown outward by <paramref name="grow"/>.</summary>
    private static List<Vector3[]> GreenhouseRings(CarRow row, float grow)
    {
        var w = row.Width * 0.5f - Shoulder - 0.02f + grow;
        var z0 = row.CabinRear;
        var z1 = row.CabinFront;
        var top = row.Height - RoofThickness;
        var midY = row.Belt + (top - row.Belt) * 0.55f;
        const float cut = 0.1f;
        return
        [
            Level(row.Belt - 0.03f, w, z0, z1, cut),
            Level(
                midY,
                w - row.Tumblehome * 0.45f,
                z0 + row.RearRake * 0.42f,
                z1 - row.FrontRake * 0.42f,
                cut
            ),
            Level(top, w - row.Tumblehome, z0 + row.RearRake, z1 - row.FrontRake, cut),
        ];
    }

    private static Vector3[] Level(float y, float hx, float z0, float z1, float cut) =>
        KitShapes.Ring(y, hx, (z1 - z0) * 0.5f, cut, 0f, (z0 + z1) * 0.5f);

    /// <summary>Roof, pillars, and the panels that close the sides of vans; the dark interior behind the glass.</summary>
    private static void Cabin(MeshKit kit, CarRow row)
    {
        var rings = GreenhouseRings(row, 0.015f);
        var top = rings[2];
        var roof = new List<Vector3[]>
        {
            Grown(top, 0.03f, -0.01f),
            Grown(top, 0.03f, RoofThickness - 0.03f),
            Grown(top, -0.03f, RoofThickness),
        };
        kit.Add(KitShapes.Loft(roof, name: "Roof"), PaintSlot);

        // Corner pillars follow the glass up its three rings; ring points 0-1 meet at front right, 2-3 rear right.
        foreach (var (i, j) in new[] { (0, 1), (2, 3), (4, 5), (6, 7) })
            for (var k = 0; k < 2; k++)
                kit.Beam(
                    (rings[k][i] + rings[k][j]) * 0.5f,
                    (rings[k + 1][i] + rings[k + 1][j]) * 0.5f,
                    0.09f,
                    0.07f,
                    PaintSlot
                );

        var doorRear = DoorFront(row) - row.DoorLength;
        var pillars = new List<float> { doorRear - 0.04f };
        if (row.Has(CarDetail.Bus))
            for (var z = row.CabinRear + 1.3f; z < row.CabinFront - 1.3f; z += 1.35f)
                pillars.Add(z);
        foreach (var z in pillars)
            for (var s = -1; s <= 1; s += 2)
                kit.Beam(SidePoint(rings[0], s, z), SidePoint(rings[2], s, z), 0.07f, 0.1f, PaintSlot);

        if (row.Has(CarDetail.PanelSides))
            for (var s = -1; s <= 1; s += 2)
                kit.Add(SidePanel(rings, s, row.CabinRear + 0.06f, doorRear - 0.06f), PaintSlot);
        if (row.Has(CarDetail.PanelSides) || row.Has(CarDetail.Bus))
            kit.Add(RearPanel(rings), PaintSlot);
        if (row.Has(CarDetail.Bus))
            for (var s = -1; s <= 1; s += 2)
                kit.Add(UpperBand(rings, s, row), PaintSlot);

        // The dark cabin inside, a smaller copy of the glass, so the tint reads as depth and not as sky.
        kit.Add(KitShapes.Loft(GreenhouseRings(row, -0.08f), name: "Interior"), TrimSlot);

        // Seams in the gaps round the front doors.
        var front = DoorFront(row);
        foreach (var z in new[] { front, front - row.DoorLength })
            for (var s = -1; s <= 1; s += 2)
                kit.Add(
                    SideStrip(row, s, row.RideHeight + 0.1f, row.Belt - Cut, z - 0.012f, z + 0.012f, 0.002f),
                    TrimSlot
                );
    }

    /// <summary>A ring pushed outward in plan by <paramref name="outward"/> and raised by <paramref name="up"/>.</summary>
    private static Vector3[] Grown(Vector3[] ring, float outward, float up)
    {
        var c = Vector3.Zero;
        foreach (var p in ring)
            c += p;
        c /= ring.Length;
        var result = new Vector3[ring.Length];
        for (var i = 0; i < ring.Length; i++)
        {
            var d = ring[i] - c;
            d.Y = 0f;
            var dir = Vec.Normalized(new Vector3(MathF.Sign(d.X), 0f, MathF.Sign(d.Z)));
            result[i] = ring[i] + dir * outward + Vec.Up * up;
        }
        return result;
    }

    /// <summary>The point on a ring's side <paramref name="s"/> (-1 left, +1 right) at depth z, clamped to that side.</summary>
    private static Vector3 SidePoint(Vector3[] ring, int s, float z)
    {
        // Points 1 and 2 are the right side's front and back ends; 6 and 5 the left's.
        var front = s > 0 ? ring[1] : ring[6];
        var back = s > 0 ? ring[2] : ring[5];
        var t = Mathx.Clamp01((z - back.Z) / MathF.Max(front.Z - back.Z, 1e-4f));
        return Vector3.Lerp(back, front, t);
    }

    private static Mesh SidePanel(List<Vector3[]> rings, int s, float z0, float z1)
    {
        var b0 = SidePoint(rings[0], s, z0);
        var b1 = SidePoint(rings[0], s, z1);
        var t0 = SidePoint(rings[2], s, z0);
        var t1 = SidePoint(rings[2], s, z1);
        return SideSlab(s, b0, t0, t1, b1, 0.02f);
    }

    /// <summary>A paint band over the top of a bus's side windows.</summary>
    private static Mesh UpperBand(List<Vector3[]> rings, int s, CarRow row)
    {
        var z0 = row.CabinRear + 0.1f;
        var z1 = row.CabinFront - 0.35f;
        var t0 = SidePoint(rings[2], s, z0);
        var t1 = SidePoint(rings[2], s, z1);
        var drop = new Vector3(0f, -0.4f, 0f);
        return SideSlab(s, t0 + drop, t0, t1, t1 + drop, 0.02f);
    }

    private static Mesh RearPanel(List<Vector3[]> rings)
    {
        // Rear right corner is ring point 3, rear left 4.
        var a = rings[0][4];
        var b = rings[2][4];
        var c = rings[2][3];
        var d = rings[0][3];
        var back = new Vector3(0f, 0f, -0.015f);
        return KitShapes.Slab(a + back, b + back, c + back, d + back, 0.02f);
    }

    /// <summary>A side plate through four corners, built so it faces away from the car on side <paramref name="s"/>.</summary>
    private static Mesh SideSlab(int s, Vector3 b0, Vector3 t0, Vector3 t1, Vector3 b1, float thickness) =>
        s > 0 ? KitShapes.Slab(b0, t0, t1, b1, thickness) : KitShapes.Slab(b1, t1, t0, b0, thickness);

    private static float Piecewise(ReadOnlySpan<Vector2> keys, float x)
    {
        // Keys that do not move forward (a cabin that starts in the tail's curve) are skipped.
        var prev = keys[0];
        if (x <= prev.X)
            return prev.Y;
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].X <= prev.X)
                continue;
            if (x <= keys[i].X)
                return Mathx.Lerp(prev.Y, keys[i].Y, (x - prev.X) / (keys[i].X - prev.X));
            prev = keys[i];
        }
        return prev.Y;
    }
}
