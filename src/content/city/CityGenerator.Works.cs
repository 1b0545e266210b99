/*
 * Fills the lots of works, dock, gang and army blocks with sheds, container stacks, walls, ramps
 * and props, all added straight to the plan. Each Fill method lays out one block by fixed margins
 * in metres, with north toward greater z and east toward greater x. FillWorks and FillDocks share
 * two helpers: LoadingDock sets a platform and ramp against a shed, and ContainerYard fills open
 * ground with stacks. Random draws follow the order of the code, so adding or moving one changes
 * those after it.
 */
namespace Sarvo.Content;

/// <summary>Works and docks: sheds and warehouses, container yards, loading docks; the gang's turf; the army's yard.</summary>
public static partial class CityGenerator
{
    private const float ContainerLength = 12.2f;
    private const float ContainerWidth = 2.5f;
    private const float ContainerHeight = 2.6f;

    private static void FillWorks(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        var reserved = new List<CityRect>();
        if (block.Cell == 1 && block.Column == 2 && block.Row == 1)
        {
            var shop = CityRect.Around(lot.CenterX, lot.MaxZ - 6f, 8f, 6f);
            var building = AddBuilding(
                plan,
                block,
                BuildingStyle.Shed,
                3,
                Box(shop, 6.5f),
                RoofClutter.AirConditioners,
                4.5f,
                2f,
                landmark: Landmark.WeaponShopDocks,
                facing: 0f
            );
            AddFrontLandmark(plan, block, building, Landmark.WeaponShopDocks, "Harbour Arms");
            // A negative inset grows the rect by 6 m on each side, so the 16 by 12 m shop reserves
            // 28 by 24 m.
            reserved.Add(shop.Inset(-6f));
        }
        const float yardGap = 10f;
        var cols = lot.Width > 70f ? 2 : 1;
        var rows = lot.Depth > 70f ? 2 : 1;
        // The gap counts only between parcels: a lot 90 m wide gives two of (90 - 10) / 2 = 40 m,
        // starting at 0 and 50 m.
        var cw = (lot.Width - yardGap * (cols - 1)) / cols;
        var cd = (lot.Depth - yardGap * (rows - 1)) / rows;
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < cols; c++)
        {
            var parcel = new CityRect(
                lot.MinX + c * (cw + yardGap),
                lot.MinZ + r * (cd + yardGap),
                lot.MinX + c * (cw + yardGap) + cw,
                lot.MinZ + r * (cd + yardGap) + cd
            );
            var blocked = false;
            foreach (var x in reserved)
                blocked |= x.Overlaps(parcel);
            // A parcel overlapping the reserved ground becomes a yard, which can leave out single
            // stacks where a shed would cover the shop. That test comes first, so a blocked parcel
            // takes no draw here.
            if (blocked || rng.Value() < 0.25f)
            {
                ContainerYard(plan, block, rng, parcel.Inset(3f), blocked ? reserved : null);
                continue;
            }
            // This margin equals the platform depth in LoadingDock, so the platform ends at the
            // parcel's edge.
            var shed = parcel.Inset(3f);
            var height = rng.Range(8f, 16f);
            var tiers = new List<BuildingTier> { new(shed, height) };
            AddBuilding(
                plan,
                block,
                BuildingStyle.Shed,
                rng.Range(0, 4),
                [.. tiers],
                rng.Value() < 0.5f ? RoofClutter.Skylights : RoofClutter.Chimneys,
                6f,
                4f,
                cornice: false,
                pitched: true
            );
            // With two rows the docks face each other across the yard gap; a single row has its
            // dock on the north.
            LoadingDock(plan, block, shed, r == 0 ? CitySide.North : CitySide.South);
        }
    }

    /// <summary>A 1.2 m loading platform along a shed wall with a ramp up to it.</summary>
    private static void LoadingDock(CityPlan plan, CityBlock block, CityRect shed, int side)
    {
        const float depth = 3f;
        const float height = 1.2f;
        var x0 = shed.CenterX - 6f;
        var x1 = shed.CenterX + 6f;
        // The ramp lies east of the 12 m platform in both cases and must rise westward to it,
        // hence the same yaw of 270. It climbs 1.2 m over 8 m, a slope of 0.15.
        var (dock, ramp, up) =
            side == CitySide.North
                ? (
                    new CityRect(x0, shed.MaxZ, x1, shed.MaxZ + depth),
                    new CityRect(x1, shed.MaxZ, x1 + 8f, shed.MaxZ + depth),
                    270f
                )
                : (
                    new CityRect(x0, shed.MinZ - depth, x1, shed.MinZ),
                    new CityRect(x1, shed.MinZ - depth, x1 + 8f, shed.MinZ),
                    270f
                );
        // The ramp's outer end reaches furthest east, 14 m from the shed's centre. If it leaves
        // the lot, the platform is dropped too, so none stands without a way up.
        if (!block.Lot.Contains(ramp.MaxX, ramp.MinZ) || !block.Lot.Contains(ramp.MaxX, ramp.MaxZ))
            return;
        AddWall(plan, CityWallKind.Platform, dock, height);
        plan.Ramps.Add(new CityRamp(CityRampKind.Ramp, ramp, up, LotY, LotY + height));
    }

    /// <summary>Rows of container stacks one to four high, with lanes between and barriers at the ends.</summary>
    private static void ContainerYard(
        CityPlan plan,
        CityBlock block,
        Rng rng,
        CityRect yard,
        List<CityRect>? keepOut
    )
    {
        const float rowGap = 4f;
        const float colGap = 2.5f;
        // Footprints are two containers wide, so rows start every 9 m. A 34 m square yard has rows
        // at 0, 9, 18 and 27 m and columns at 0 and 14.7 m; a third column would end at 41.6 m. A
        // yard too small or inverted by its margins stays empty.
        for (var z = yard.MinZ; z + ContainerWidth * 2 <= yard.MaxZ; z += ContainerWidth * 2 + rowGap)
        for (var x = yard.MinX; x + ContainerLength <= yard.MaxX; x += ContainerLength + colGap)
        {
            var f = new CityRect(x, z, x + ContainerLength, z + ContainerWidth * 2);
            var skip = false;
            if (keepOut != null)
                foreach (var k in keepOut)
                    skip |= k.Overlaps(f);
            // A kept-out slot is skipped before the draw; otherwise a draw below 0.2 leaves a hole
            // in the row.
            if (skip || rng.Value() < 0.2f)
                continue;
            var high = rng.Range(1, 5);
            AddBuilding(
                plan,
                block,
                BuildingStyle.Containers,
                rng.Range(0, 6),
                Box(f, high * ContainerHeight),
                RoofClutter.None,
                ContainerHeight,
                ContainerHeight,
                cornice: false
            );
        }
    }

    /// <summary>The gang's turf: a derelict yard walled by containers, graffiti walls, barriers and a burnt-out shed.</summary>
    private static void FillGangTurf(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        var inner = lot.Inset(4f);
        for (var x = inner.MinX; x + ContainerLength <= inner.MaxX; x += ContainerLength + 0.5f)
        {
            // Leaves an opening in the middle of the north and south rows. A stack that stays has
            // its centre at least 9 m from the centre line, so its near end is 9 - 6.1 = 2.9 m or
            // more away.
            if (MathF.Abs(x + ContainerLength / 2 - inner.CenterX) < 9f)
                continue;
            var high = rng.Range(1, 3);
            AddBuilding(
                plan,
                block,
                BuildingStyle.Containers,
                rng.Range(0, 6),
                Box(
                    new CityRect(x, inner.MaxZ - ContainerWidth, x + ContainerLength, inner.MaxZ),
                    high * ContainerHeight
                ),
                RoofClutter.None,
                ContainerHeight,
                ContainerHeight,
                cornice: false
            );
            AddBuilding(
                plan,
                block,
                BuildingStyle.Containers,
                rng.Range(0, 6),
                Box(
                    new CityRect(x, inner.MinZ, x + ContainerLength, inner.MinZ + ContainerWidth),
                    high * ContainerHeight
                ),
                RoofClutter.None,
                ContainerHeight,
                ContainerHeight,
                cornice: false
            );
        }
        var shed = CityRect.Around(inner.CenterX - 14f, inner.CenterZ, 14f, 18f);
        AddBuilding(
            plan,
            block,
            BuildingStyle.Shed,
            4,
            Box(shed, 9f),
            RoofClutter.None,
            6f,
            3f,
            cornice: false,
            pitched: true
        );
        var court = new CityRect(shed.MaxX + 6f, inner.MinZ + 8f, inner.MaxX - 4f, inner.MaxZ - 8f);
        // These walls reach in from the court's west side and those of the next loop from its east
        // side, shifted by 6 m, so the sides alternate going north.
        for (var z = court.MinZ; z < court.MaxZ; z += 12f)
            AddWallRun(plan, CityWallKind.Low, new(court.MinX, z), new(court.MinX + 10f, z), 0.4f, 1.1f);
        for (var z = court.MinZ + 6f; z < court.MaxZ; z += 12f)
            AddWallRun(plan, CityWallKind.Low, new(court.MaxX - 10f, z), new(court.MaxX, z), 0.4f, 0.9f);
        // The arguments are evaluated before the call, so each turn takes three draws whatever
        // TryLotProp does with them.
        for (var i = 0; i < 10; i++)
            TryLotProp(
                plan,
                block,
                StreetPropKind.Barrier,
                rng.Range(court.MinX, court.MaxX),
                rng.Range(court.MinZ, court.MaxZ),
                rng.Value() < 0.5f ? 0f : 90f,
                0.5f
            );
        for (var i = 0; i < 6; i++)
            TryLotProp(
                plan,
                block,
                StreetPropKind.Bin,
                rng.Range(court.MinX, court.MaxX),
                rng.Range(court.MinZ, court.MaxZ),
                0f
            );
        var entry = new Vector3(lot.CenterX, LotY, lot.MaxZ + 1f);
        plan.Landmarks.Add(
            new CityLandmark(Landmark.GangTurf, "The Scrapyard", lot.Center(LotY), 0f, entry, lot)
        );
    }

    /// <summary>Dock blocks: long warehouses along the street, containers behind them.</summary>
    private static void FillDocks(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        var house = new CityRect(lot.MinX + 4f, lot.MaxZ - 34f, lot.MaxX - 4f, lot.MaxZ - 4f);
        var halves = house.Width > 70f ? 2 : 1;
        // A strip 88 m wide gives two sheds of (88 - 8) / 2 = 40 m, starting at 0 and 48 m.
        var w = (house.Width - 8f * (halves - 1)) / halves;
        for (var i = 0; i < halves; i++)
        {
            var f = new CityRect(
                house.MinX + i * (w + 8f),
                house.MinZ,
                house.MinX + i * (w + 8f) + w,
                house.MaxZ
            );
            AddBuilding(
                plan,
                block,
                BuildingStyle.Shed,
                rng.Range(0, 4),
                Box(f, rng.Range(11f, 16f)),
                RoofClutter.Skylights,
                7f,
                4f,
                cornice: false,
                pitched: true
            );
            LoadingDock(plan, block, f, CitySide.South);
        }
        // Ends 10 m short of the warehouses, which leaves 7 m beyond their 3 m platforms. The
        // margins take 4 m in the south and 44 m in the north, so a 5 m row needs a lot 53 m deep.
        ContainerYard(
            plan,
            block,
            rng,
            new CityRect(lot.MinX + 4f, lot.MinZ + 4f, lot.MaxX - 4f, house.MinZ - 10f),
            null
        );
    }

    /// <summary>The military yard: a tall fence with one gate, barracks, a hangar, a watchtower and a parade ground.</summary>
    private static void FillMilitary(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        var f = lot.Inset(1f);
        const float t = 0.4f;
        const float h = 3f;
        const float gate = 10f;
        AddWallRun(plan, CityWallKind.Fence, new(f.MinX, f.MinZ), new(f.MaxX, f.MinZ), t, h);
        AddWallRun(plan, CityWallKind.Fence, new(f.MinX, f.MaxZ), new(f.MaxX, f.MaxZ), t, h);
        // The side runs stop one thickness short of the corners, where the north and south runs
        // already stand.
        AddWallRun(plan, CityWallKind.Fence, new(f.MinX, f.MinZ + t), new(f.MinX, f.MaxZ - t), t, h);
        // The last argument cuts the gate, given as its centre along the run and its width: 5 m
        // either side of the lot's centre.
        AddWallRun(
            plan,
            CityWallKind.Fence,
            new(f.MaxX, f.MinZ + t),
            new(f.MaxX, f.MaxZ - t),
            t,
            h,
            (lot.CenterZ, gate)
        );
        var inner = f.Inset(6f);
        for (var i = 0; i < 3; i++)
        {
            // Barracks start 22 m apart and are 12 m deep, leaving 10 m between them. The third
            // ends 58 m from the north edge and the hangar takes 32 m from the south, so keeping
            // them apart needs 90 m of inner depth.
            var z = inner.MaxZ - 14f - i * 22f;
            AddBuilding(
                plan,
                block,
                BuildingStyle.Military,
                0,
                Box(new CityRect(inner.MinX, z, inner.MinX + 40f, z + 12f), 7f),
                RoofClutter.AirConditioners,
                3.5f,
                3.5f,
                facing: 90f
            );
        }
        var hangar = new CityRect(inner.MinX, inner.MinZ, inner.MinX + 44f, inner.MinZ + 32f);
        AddBuilding(
            plan,
            block,
            BuildingStyle.Military,
            1,
            Box(hangar, 14f),
            RoofClutter.None,
            14f,
            14f,
            cornice: false,
            pitched: true,
            facing: 90f
        );
        var tower = CityRect.Around(inner.MaxX - 4f, inner.MaxZ - 4f, 3f, 3f);
        AddBuilding(
            plan,
            block,
            BuildingStyle.Military,
            2,
            Box(tower, 16f),
            RoofClutter.Antennas,
            3f,
            3f,
            facing: 90f
        );
        // Sandbag walls round the parade ground, and barriers at the gate.
        var parade = new CityRect(inner.MinX + 52f, inner.MinZ + 40f, inner.MaxX - 6f, inner.MaxZ - 30f);
        // The margins take 58 m off the width and 70 m off the depth, so a small lot can leave a
        // tiny or inverted rect, which gets no walls. Passing also leaves over 2 m of wall beside
        // each 6 m opening.
        if (parade.Width > 10f && parade.Depth > 10f)
        {
            AddWallRun(
                plan,
                CityWallKind.Low,
                new(parade.MinX, parade.MinZ),
                new(parade.MinX, parade.MaxZ),
                0.6f,
                1.0f,
                (parade.CenterZ, 6f)
            );
            AddWallRun(
                plan,
                CityWallKind.Low,
                new(parade.MaxX, parade.MinZ),
                new(parade.MaxX, parade.MaxZ),
                0.6f,
                1.0f,
                (parade.CenterZ, 6f)
            );
        }
        TryLotProp(plan, block, StreetPropKind.Barrier, f.MaxX - 4f, lot.CenterZ - 2.5f, 90f, 0.1f);
        TryLotProp(plan, block, StreetPropKind.Sign, f.MaxX - 3f, lot.CenterZ + 6f, 90f, 0.1f);
        var entry = new Vector3(lot.MaxX + 1f, LotY, lot.CenterZ);
        plan.Landmarks.Add(
            new CityLandmark(Landmark.MilitaryYard, "Fort Sarvo", lot.Center(LotY), 90f, entry, lot)
        );
        // No draw is taken in this method, so its layout does not vary with rng; the discard only
        // marks the parameter as used.
        _ = rng;
    }
}
