/*
 * Fills housing blocks with rows of slabs around a courtyard, and civic blocks with a hospital or
 * a police station. FillHousing depends on its order: an optional metro reserves ground, SlabRow
 * builds around it, FrontWalls cuts openings for the buildings it finds in the plan, and Courtyard
 * plants last so that its props are tested against all of these. The slab strips are derived from
 * the lot inset by FrontGarden, with SlabDepth and GapWidth deciding what is left between them.
 * FillCivic uses mostly fixed sizes instead and borrows Courtyard for the ground beside the
 * hospital.
 */
namespace Sarvo.Content;

/// <summary>Housing: mid-rise slabs behind front-garden walls round green courtyards; the hospital and the police.</summary>
public static partial class CityGenerator
{
    private const float SlabDepth = 14f;
    private const float FrontGarden = 3f;
    private const float GapWidth = 8f;

    private static void FillHousing(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        var reserved = new List<CityRect>();
        // AddMetro has just appended its stair, so Stairs[^1] is this block's well. Growing it by
        // 6 m on each side turns the 10 by 3.6 m well into 22 by 15.6 m of ground that slabs must
        // not overlap.
        if (block.Cell == 3 && block.Column == 1 && block.Row == 1)
        {
            AddMetro(plan, block, Landmark.MetroHousing, lot.CenterZ, CitySide.East, "Westside metro");
            reserved.Add(plan.Stairs[^1].Well.Inset(-6f));
        }
        var alongX = lot.Width >= lot.Depth;
        var inner = lot.Inset(FrontGarden);
        // Long slabs on both long sides, broken by gaps into the courtyard.
        if (alongX)
        {
            SlabRow(
                plan,
                block,
                rng,
                new CityRect(inner.MinX, inner.MinZ, inner.MaxX, inner.MinZ + SlabDepth),
                true,
                reserved
            );
            SlabRow(
                plan,
                block,
                rng,
                new CityRect(inner.MinX, inner.MaxZ - SlabDepth, inner.MaxX, inner.MaxZ),
                true,
                reserved
            );
        }
        else
        {
            SlabRow(
                plan,
                block,
                rng,
                new CityRect(inner.MinX, inner.MinZ, inner.MinX + SlabDepth, inner.MaxZ),
                false,
                reserved
            );
            SlabRow(
                plan,
                block,
                rng,
                new CityRect(inner.MaxX - SlabDepth, inner.MinZ, inner.MaxX, inner.MaxZ),
                false,
                reserved
            );
        }
        // End slabs close the courtyard on the short sides, leaving a way in at each corner.
        var endFrom = SlabDepth + GapWidth;
        // End slabs start 14 + 8 = 22 m in from each long side, which leaves the 8 m ways in at
        // the corners. They are built only if over 12 m remain: a lot of 90 by 70 m has an inner
        // depth of 64 m, so its end slabs are 64 - 44 = 20 m long. Passing 1 keeps each in one
        // piece.
        if (alongX && inner.Depth - 2f * endFrom > 12f)
        {
            SlabRow(
                plan,
                block,
                rng,
                new CityRect(inner.MinX, inner.MinZ + endFrom, inner.MinX + SlabDepth, inner.MaxZ - endFrom),
                false,
                reserved,
                1
            );
            SlabRow(
                plan,
                block,
                rng,
                new CityRect(inner.MaxX - SlabDepth, inner.MinZ + endFrom, inner.MaxX, inner.MaxZ - endFrom),
                false,
                reserved,
                1
            );
        }
        else if (!alongX && inner.Width - 2f * endFrom > 12f)
        {
            SlabRow(
                plan,
                block,
                rng,
                new CityRect(inner.MinX + endFrom, inner.MinZ, inner.MaxX - endFrom, inner.MinZ + SlabDepth),
                true,
                reserved,
                1
            );
            SlabRow(
                plan,
                block,
                rng,
                new CityRect(inner.MinX + endFrom, inner.MaxZ - SlabDepth, inner.MaxX - endFrom, inner.MaxZ),
                true,
                reserved,
                1
            );
        }
        FrontWalls(plan, block, reserved);
        // The yard keeps 4 m clear of the long slabs but reaches over the end slabs, since on the
        // short sides it starts only 4 m in. TryLotProp turns down the props that would hit a slab
        // there.
        var yard = alongX
            ? inner.Inset(4f, 4f, SlabDepth + 4f, SlabDepth + 4f)
            : inner.Inset(SlabDepth + 4f, SlabDepth + 4f, 4f, 4f);
        Courtyard(plan, block, rng, yard);
    }

    private static void SlabRow(
        CityPlan plan,
        CityBlock block,
        Rng rng,
        CityRect strip,
        bool alongX,
        List<CityRect> reserved,
        int pieces = 0
    )
    {
        var from = alongX ? strip.MinX : strip.MinZ;
        var to = alongX ? strip.MaxX : strip.MaxZ;
        // Zero means choose by length: 84 m gives three pieces of (84 - 16) / 3 = 22.7 m, and 64 m
        // gives two of (64 - 8) / 2 = 28 m.
        if (pieces == 0)
            pieces = (to - from) > 70f ? 3 : 2;
        var len = (to - from - GapWidth * (pieces - 1)) / pieces;
        for (var i = 0; i < pieces; i++)
        {
            var a = from + i * (len + GapWidth);
            var f = alongX
                ? new CityRect(a, strip.MinZ, a + len, strip.MaxZ)
                : new CityRect(strip.MinX, a, strip.MaxX, a + len);
            var blocked = false;
            // A piece that overlaps reserved ground is left out whole, not shortened, and takes no
            // random draws.
            foreach (var r in reserved)
                blocked |= r.Overlaps(f);
            if (blocked)
                continue;
            var floors = rng.Range(3, 10);
            // The 3.6 and 2.9 must agree with the ground floor and floor heights passed to
            // AddBuilding below, so that the top falls on a whole floor: 7 floors give 3.6 + 20.3
            // = 23.9 m.
            var height = 3.6f + floors * 2.9f;
            var tiers = new List<BuildingTier> { new(f, height) };
            // The stepped form keeps the total height: the full footprint ends two floors lower,
            // at 23.9 - 5.8 = 18.1 m for 7 floors, and a tier 3 m narrower carries the rest.
            if (floors >= 7 && rng.Value() < 0.6f)
            {
                var step = alongX ? f.Inset(0f, 0f, 3f, 0f) : f.Inset(3f, 0f, 0f, 0f);
                tiers[0] = new BuildingTier(f, height - 5.8f);
                tiers.Add(new BuildingTier(step, height));
            }
            var roof =
                rng.Value() < 0.4f ? RoofClutter.Garden
                : rng.Value() < 0.5f ? RoofClutter.WaterTank
                : RoofClutter.AirConditioners;
            AddBuilding(plan, block, BuildingStyle.Housing, rng.Range(0, 4), [.. tiers], roof, 3.6f, 2.9f);
        }
    }

    /// <summary>Low front-garden walls along the lot edge, open opposite every gap and door.</summary>
    private static void FrontWalls(CityPlan plan, CityBlock block, List<CityRect> reserved)
    {
        var lot = block.Lot;
        const float t = 0.3f;
        const float h = 0.8f;
        var gapsX = new List<(float, float)>();
        var gapsZ = new List<(float, float)>();
        // Each building opens a 3 m gap at its centre in the near and the far wall alike, since
        // gapsX serves both the south and north runs and gapsZ both the west and east ones.
        foreach (var b in plan.Buildings)
        {
            if (b.Block != block.Index)
                continue;
            gapsX.Add((b.Footprint.CenterX, 3f));
            gapsZ.Add((b.Footprint.CenterZ, 3f));
        }
        gapsX.Add((lot.CenterX, 10f));
        gapsZ.Add((lot.CenterZ, 10f));
        // Reserved ground opens the walls over its full extent. The metro sits at the middle of
        // the east side, so its 15.6 m gap swallows the 10 m centre gap there; AddWallRun merges
        // the two.
        foreach (var r in reserved)
        {
            gapsX.Add((r.CenterX, r.Width));
            gapsZ.Add((r.CenterZ, r.Depth));
        }
        var gx = gapsX.ToArray();
        var gz = gapsZ.ToArray();
        AddWallRun(
            plan,
            CityWallKind.Low,
            new(lot.MinX + 1f, lot.MinZ + t),
            new(lot.MaxX - 1f, lot.MinZ + t),
            t,
            h,
            gx
        );
        AddWallRun(
            plan,
            CityWallKind.Low,
            new(lot.MinX + 1f, lot.MaxZ - t),
            new(lot.MaxX - 1f, lot.MaxZ - t),
            t,
            h,
            gx
        );
        AddWallRun(
            plan,
            CityWallKind.Low,
            new(lot.MinX + t, lot.MinZ + 1f),
            new(lot.MinX + t, lot.MaxZ - 1f),
            t,
            h,
            gz
        );
        AddWallRun(
            plan,
            CityWallKind.Low,
            new(lot.MaxX - t, lot.MinZ + 1f),
            new(lot.MaxX - t, lot.MaxZ - 1f),
            t,
            h,
            gz
        );
    }

    /// <summary>Trees on a loose grid, benches facing in and a playground bed.</summary>
    private static void Courtyard(CityPlan plan, CityBlock block, Rng rng, CityRect yard)
    {
        // A yard worked out from a tight lot can be small or even negative, and both cases end
        // here.
        if (yard.Width < 6f || yard.Depth < 6f)
            return;
        // Shifts of up to 1.5 m on a 9 m grid keep neighbouring trees about 6 m apart or more. The
        // shifts are drawn before TryLotProp decides, so a refused tree still uses up its two
        // values.
        for (var x = yard.MinX + 3f; x < yard.MaxX - 2f; x += 9f)
        for (var z = yard.MinZ + 3f; z < yard.MaxZ - 2f; z += 9f)
            if (rng.Value() < 0.75f)
                TryLotProp(
                    plan,
                    block,
                    StreetPropKind.Tree,
                    x + rng.Range(-1.5f, 1.5f),
                    z + rng.Range(-1.5f, 1.5f),
                    0f
                );
        TryLotProp(plan, block, StreetPropKind.Bench, yard.CenterX - 4f, yard.CenterZ, 90f);
        TryLotProp(plan, block, StreetPropKind.Bench, yard.CenterX + 4f, yard.CenterZ, 270f);
        TryLotProp(plan, block, StreetPropKind.Bin, yard.CenterX, yard.CenterZ + 3f, 0f);
        TryLotProp(plan, block, StreetPropKind.Planter, yard.CenterX, yard.CenterZ - 3f, 0f);
    }

    /// <summary>The hospital (on Crown Avenue) and the police station (on Park Avenue).</summary>
    private static void FillCivic(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        if (block.Cell == 7)
        {
            var main = new CityRect(lot.CenterX - 36f, lot.MinZ + 12f, lot.CenterX + 36f, lot.MinZ + 36f);
            // Each tier is inset from the one below: 72 by 24 m, then 60 by 18, then 28 by 14,
            // with tops at 14, 32 and 36 m.
            var upper = main.Inset(6f, 6f, 3f, 3f);
            var building = AddBuilding(
                plan,
                block,
                BuildingStyle.Civic,
                0,
                [
                    new BuildingTier(main, 14f),
                    new BuildingTier(upper, 32f),
                    new BuildingTier(upper.Inset(16f, 16f, 2f, 2f), 36f),
                ],
                RoofClutter.Helipad,
                5f,
                3.4f,
                landmark: Landmark.Hospital,
                facing: 180f
            );
            AddFrontLandmark(plan, block, building, Landmark.Hospital, "St. Vera hospital");
            // The wing takes the depth that is left: 12 + 24 + 10 m before it and 6 m behind it
            // mean the lot must be deeper than 52 m.
            var wing = new CityRect(lot.CenterX - 30f, main.MaxZ + 10f, lot.CenterX + 30f, lot.MaxZ - 6f);
            AddBuilding(
                plan,
                block,
                BuildingStyle.Civic,
                0,
                Box(wing, 18f),
                RoofClutter.AirConditioners,
                5f,
                3.4f
            );
            // The ambulance forecourt in front: planters and benches by the door.
            for (var x = main.MinX + 4f; x < main.MaxX; x += 8f)
                TryLotProp(plan, block, StreetPropKind.Planter, x, lot.MinZ + 9f, 0f);
            TryLotProp(plan, block, StreetPropKind.Bench, main.CenterX - 10f, lot.MinZ + 5f, 180f);
            TryLotProp(plan, block, StreetPropKind.Bench, main.CenterX + 10f, lot.MinZ + 5f, 180f);
            // This strip west of the main building is half the lot width less 44 m, so Courtyard
            // plants nothing on a lot narrower than 100 m.
            Courtyard(
                plan,
                block,
                rng,
                new CityRect(lot.MinX + 4f, main.MaxZ + 2f, main.MinX - 4f, lot.MaxZ - 4f)
            );
            return;
        }
        var station = new CityRect(lot.MinX + 4f, lot.CenterZ - 22f, lot.MinX + 34f, lot.CenterZ + 22f);
        var police = AddBuilding(
            plan,
            block,
            BuildingStyle.Civic,
            1,
            [new BuildingTier(station, 12f), new BuildingTier(station.Inset(4f, 4f, 8f, 8f), 18f)],
            RoofClutter.Antennas,
            4.5f,
            3.5f,
            landmark: Landmark.PoliceStation,
            facing: 270f
        );
        AddFrontLandmark(plan, block, police, Landmark.PoliceStation, "Police headquarters");
        var yard = new CityRect(station.MaxX + 6f, lot.MinZ + 6f, lot.MaxX - 6f, lot.MaxZ - 6f);
        // The yard is fenced on the south, north and east; the side toward the station stays open.
        AddWallRun(
            plan,
            CityWallKind.Fence,
            new(yard.MinX, yard.MinZ),
            new(yard.MaxX, yard.MinZ),
            0.3f,
            2.5f
        );
        AddWallRun(
            plan,
            CityWallKind.Fence,
            new(yard.MinX, yard.MaxZ),
            new(yard.MaxX, yard.MaxZ),
            0.3f,
            2.5f
        );
        AddWallRun(
            plan,
            CityWallKind.Fence,
            new(yard.MaxX, yard.MinZ),
            new(yard.MaxX, yard.MaxZ),
            0.3f,
            2.5f
        );
        // Inside a Civic block a listed car park is closed to TryLotProp, so lot props tried after
        // this stay out of the yard.
        plan.CarParks.Add(yard.Inset(1f));
        // The annex starts 26 m short of the north edge and the station ends 22 m past the centre,
        // so the two stay apart only on a lot deeper than 96 m. Its height is 3.6 + 4 * 2.9 = 15.2
        // m.
        var annex = new CityRect(lot.MinX + 4f, lot.MaxZ - 26f, lot.MinX + 30f, lot.MaxZ - 4f);
        AddBuilding(
            plan,
            block,
            BuildingStyle.Housing,
            2,
            Box(annex, 15.2f),
            RoofClutter.WaterTank,
            3.6f,
            2.9f
        );
        // These spots lie only 1.5 m inside the lot, and TryLotProp needs its whole radius inside,
        // so a larger clearance could make it drop the barriers. The 44 m front has room for six,
        // 7 m apart.
        for (var z = station.MinZ + 3f; z < station.MaxZ; z += 7f)
            TryLotProp(plan, block, StreetPropKind.Barrier, lot.MinX + 1.5f, z, 90f, 0.1f);
    }
}
