namespace Sarvo.Content;

/// <summary>
/// Street furniture along every sidewalk: a row of lamps, trees, benches, bins, hydrants, signs and bus stops in the
/// furniture strip by the kerb, with gaps at every zebra so the crossings stay clear.
/// </summary>
public static partial class CityGenerator
{
    private const float SlotSpacing = 6f;

    /// <summary>Furniture keeps this far (along the kerb) from a zebra and from a block corner, m.</summary>
    private const float CrossingClear = 3.8f;

    private const float CornerClear = 3f;

    private static void AddStreetFurniture(CityPlan plan, Rng rng)
    {
        foreach (var b in plan.Blocks)
        {
            var k = b.Kerb;
            Run(
                plan,
                rng,
                b.District,
                b.Sides[CitySide.West],
                new(k.MinX, 0f, k.MinZ),
                Vector3.UnitZ,
                k.Depth,
                270f,
                1f
            );
            Run(
                plan,
                rng,
                b.District,
                b.Sides[CitySide.East],
                new(k.MaxX, 0f, k.MinZ),
                Vector3.UnitZ,
                k.Depth,
                90f,
                -1f
            );
            Run(
                plan,
                rng,
                b.District,
                b.Sides[CitySide.South],
                new(k.MinX, 0f, k.MinZ),
                Vector3.UnitX,
                k.Width,
                180f,
                1f
            );
            Run(
                plan,
                rng,
                b.District,
                b.Sides[CitySide.North],
                new(k.MinX, 0f, k.MaxZ),
                Vector3.UnitX,
                k.Width,
                0f,
                -1f
            );
        }
        // The ring's outer sidewalk: the street is inward, the shore outward.
        var s = plan.ShoreKerb;
        const CityStreetKind ring = CityStreetKind.Avenue;
        Run(plan, rng, CityDistrict.Shore, ring, new(s.MinX, 0f, s.MinZ), Vector3.UnitZ, s.Depth, 90f, -1f);
        Run(plan, rng, CityDistrict.Shore, ring, new(s.MaxX, 0f, s.MinZ), Vector3.UnitZ, s.Depth, 270f, 1f);
        Run(plan, rng, CityDistrict.Shore, ring, new(s.MinX, 0f, s.MinZ), Vector3.UnitX, s.Width, 0f, -1f);
        Run(plan, rng, CityDistrict.Shore, ring, new(s.MinX, 0f, s.MaxZ), Vector3.UnitX, s.Width, 180f, 1f);
    }

    /// <summary>
    /// One side of a sidewalk: the kerb runs from <paramref name="start"/> along <paramref name="along"/>;
    /// <paramref name="inward"/> (+1 or -1) says whether the sidewalk lies on the +x/+z side of the kerb; the street
    /// is toward <paramref name="streetYaw"/>.
    /// </summary>
    private static void Run(
        CityPlan plan,
        Rng rng,
        CityDistrict district,
        CityStreetKind kind,
        Vector3 start,
        Vector3 along,
        float length,
        float streetYaw,
        float inward
    )
    {
        var profile = CityStreetProfile.Of(kind);
        var across = along.X != 0f ? Vector3.UnitZ : Vector3.UnitX;
        var line = start + across * inward * (profile.FurnitureStrip * 0.5f);
        var walk = start + across * inward * profile.WalkLine;
        // Zebras land on this side's walking line: collect where, measured along the kerb.
        var zebras = new List<float>();
        foreach (var c in plan.Crossings)
        foreach (var p in new[] { c.A, c.B })
        {
            var d = p - walk;
            var lateral = Vector3.Dot(d, across);
            var s = Vector3.Dot(d, along);
            if (MathF.Abs(lateral) < 0.05f && s > -0.05f && s < length + 0.05f)
                zebras.Add(s);
        }
        var busStop =
            kind == CityStreetKind.Avenue && length > 70f ? length * rng.Range(0.4f, 0.6f) : float.NaN;
        var first = CornerClear + rng.Range(0f, SlotSpacing * 0.5f);
        var slot = 0;
        var hydrant = false;
        var signs = 0;
        for (var s = first; s <= length - CornerClear; s += SlotSpacing)
        {
            var clear = true;
            foreach (var z in zebras)
                clear &= MathF.Abs(s - z) >= CrossingClear;
            if (!clear)
                continue;
            var kindAt = PickFurniture(district, kind, slot++);
            if (!float.IsNaN(busStop) && MathF.Abs(s - busStop) < SlotSpacing * 0.5f)
                kindAt = StreetPropKind.BusStop;
            else if (signs == 0 || s + SlotSpacing > length - CornerClear)
            {
                if (signs < 2)
                {
                    kindAt = StreetPropKind.Sign;
                    signs++;
                }
            }
            else if (!hydrant && s > 10f)
            {
                kindAt = StreetPropKind.Hydrant;
                hydrant = true;
            }
            if (kindAt is not { } k)
                continue;
            var pos = line + along * s;
            pos.Y = CityStreetProfile.KerbHeight;
            // Benches face the walkers; everything else faces the street.
            var yaw = k == StreetPropKind.Bench ? streetYaw + 180f : streetYaw;
            AddProp(plan, k, pos, yaw % 360f);
        }
    }

    private static StreetPropKind? PickFurniture(CityDistrict district, CityStreetKind kind, int slot)
    {
        var i = slot % 5;
        if (i == 0)
            return StreetPropKind.Lamp;
        if (i == 2 && slot % 10 == 2)
            return StreetPropKind.Bin;
        return district switch
        {
            CityDistrict.Downtown => i == 3 && kind == CityStreetKind.Avenue ? StreetPropKind.Bench
            : i == 1 ? StreetPropKind.Planter
            : StreetPropKind.Tree,
            CityDistrict.OldTown => i == 1 || i == 3 ? StreetPropKind.Planter : null,
            CityDistrict.Housing or CityDistrict.Park or CityDistrict.Shore => i == 3
                ? StreetPropKind.Bench
                : StreetPropKind.Tree,
            _ => i == 3 ? StreetPropKind.Barrier
            : i == 1 ? StreetPropKind.Tree
            : null,
        };
    }
}
