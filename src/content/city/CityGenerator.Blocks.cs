/*
 * Turns each block's district, cell, column and row into a use, then runs the filler for that use,
 * which adds buildings, walls, props and landmarks to the shared CityPlan. Each use is set before
 * the first filler runs, and blocks are then filled one at a time in plan order. The fillers here
 * place solid things first and planting last, because TryLotProp tests a spot only against what
 * the plan already holds. One Rng is handed from block to block, so an added or dropped draw
 * shifts what later parcels and blocks get.
 */
namespace Sarvo.Content;

/// <summary>Decides what each block holds and hands it to the filler of that use.</summary>
public static partial class CityGenerator
{
    private static void FillBlocks(CityPlan plan, Rng rng)
    {
        // TryLotProp reads block.Use for its car park test, so the use must be set before a filler
        // runs.
        foreach (var block in plan.Blocks)
            block.Use = UseOf(block);
        foreach (var block in plan.Blocks)
        {
            switch (block.Use)
            {
                case CityBlockUse.Towers:
                    FillTowers(plan, block, rng);
                    break;
                case CityBlockUse.Plaza:
                    FillPlaza(plan, block, rng);
                    break;
                case CityBlockUse.CarPark:
                    FillCarPark(plan, block, rng);
                    break;
                case CityBlockUse.OldTown:
                    FillOldTown(plan, block, rng);
                    break;
                case CityBlockUse.Square:
                    FillSquare(plan, block, rng);
                    break;
                case CityBlockUse.Housing:
                    FillHousing(plan, block, rng);
                    break;
                case CityBlockUse.Civic:
                    FillCivic(plan, block, rng);
                    break;
                case CityBlockUse.Works:
                    FillWorks(plan, block, rng);
                    break;
                case CityBlockUse.GangTurf:
                    FillGangTurf(plan, block, rng);
                    break;
                case CityBlockUse.Docks:
                    FillDocks(plan, block, rng);
                    break;
                case CityBlockUse.Park:
                    FillPark(plan, block, rng);
                    break;
                case CityBlockUse.Military:
                    FillMilitary(plan, block, rng);
                    break;
            }
        }
    }

    /// <summary>
    /// Arms are tried from the top, so exact column and row cases stand above the wildcard of their
    /// district. Downtown column 1, row 1 gives Plaza, while column 1, row 0 falls through to
    /// Towers. Shore blocks, and Housing blocks outside the two Civic cases, reach the last arm and
    /// become Housing. FillCivic tells its two blocks apart by Cell.
    /// </summary>
    private static CityBlockUse UseOf(CityBlock b) =>
        (b.District, b.Cell, b.Column, b.Row) switch
        {
            (CityDistrict.Downtown, _, 1, 1) => CityBlockUse.Plaza,
            (CityDistrict.Downtown, _, 2, 0) => CityBlockUse.CarPark,
            (CityDistrict.Downtown, _, _, _) => CityBlockUse.Towers,
            (CityDistrict.Military, _, 0, _) => CityBlockUse.Military,
            (CityDistrict.Military, _, _, _) => CityBlockUse.Works,
            (CityDistrict.Works, _, 0, 0) => CityBlockUse.GangTurf,
            (CityDistrict.Works, _, _, _) => CityBlockUse.Works,
            (CityDistrict.Docks, _, 0, 1) => CityBlockUse.CarPark,
            (CityDistrict.Docks, _, _, _) => CityBlockUse.Docks,
            (CityDistrict.OldTown, _, 2, 2) => CityBlockUse.Square,
            (CityDistrict.OldTown, _, _, _) => CityBlockUse.OldTown,
            (CityDistrict.Housing, 7, 1, 0) => CityBlockUse.Civic,
            (CityDistrict.Housing, 8, 0, 0) => CityBlockUse.Civic,
            (CityDistrict.Park, _, _, _) => CityBlockUse.Park,
            _ => CityBlockUse.Housing,
        };

    /// <summary>Downtown: towers on podiums, tallest near the centre, with setbacks and a crown.</summary>
    private static void FillTowers(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        const float passage = 6f;
        // One draw steers both splits, so a lot over 60 m each way is never left whole: 0.1 gives
        // one column and two rows, 0.5 gives two by two, 0.9 gives two columns and one row.
        var split = rng.Value();
        var cols = lot.Width > 60f && split > 0.2f ? 2 : 1;
        var rows = lot.Depth > 60f && split < 0.8f ? 2 : 1;
        // The passages come off first and the parcels share the rest: a 66 m wide lot in two
        // columns gives (66 - 6) / 2 = 30 m each.
        var cw = (lot.Width - passage * (cols - 1)) / cols;
        var cd = (lot.Depth - passage * (rows - 1)) / rows;
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < cols; c++)
        {
            var parcel = new CityRect(
                lot.MinX + c * (cw + passage),
                lot.MinZ + r * (cd + passage),
                lot.MinX + c * (cw + passage) + cw,
                lot.MinZ + r * (cd + passage) + cd
            );
            var centre = parcel.Center();
            // Nearness falls from 1 at the world origin to 0 at 220 m and beyond. At 110 m the
            // height is 44 + 23 = 67 m, give or take 8; at the origin the base of 90 is cut to at
            // most 86, and far out low draws are held at 40.
            var nearness = 1f - Math.Clamp(new Vector2(centre.X, centre.Z).Length() / 220f, 0f, 1f);
            var height = Math.Clamp(44f + 46f * nearness + rng.Range(-8f, 8f), 40f, 86f);
            var podium = rng.Range(7f, 11f);
            var inset = rng.Range(2.5f, 5f);
            var shaft = parcel.Inset(inset);
            // Tier heights are tops measured from one base, not thicknesses: a 70 m tower with a
            // setback has its tops at the podium height, 50.4 m and 70 m.
            var tiers = new List<BuildingTier> { new(parcel, podium) };
            // A setback takes at most 4 m off each side, so a shaft wider than 20 m keeps over 12
            // m.
            if (height > 60f && shaft.Width > 20f && shaft.Depth > 20f)
            {
                var step = rng.Range(2.5f, 4f);
                tiers.Add(new BuildingTier(shaft, height * 0.72f));
                tiers.Add(new BuildingTier(shaft.Inset(step), height));
            }
            else
                tiers.Add(new BuildingTier(shaft, height));
            // The crown loses 30% on each side and so keeps 40% of the top tier: 20 by 15 m
            // becomes 8 by 6 m. It rises 4 m above height, and tops of 14 m or less on either side
            // go without.
            var top = tiers[^1].Footprint;
            if (top.Width > 14f && top.Depth > 14f)
                tiers.Add(
                    new BuildingTier(
                        top.Inset(top.Width * 0.3f, top.Width * 0.3f, top.Depth * 0.3f, top.Depth * 0.3f),
                        height + 4f
                    )
                );
            var roof =
                height > 75f ? RoofClutter.Helipad
                : rng.Value() < 0.5f ? RoofClutter.AirConditioners
                : RoofClutter.Antennas;
            AddBuilding(plan, block, BuildingStyle.Tower, rng.Range(0, 4), [.. tiers], roof, 5f, 3.6f);
        }
        // The podiums fill the lot apart from the passages, so the building check turns down
        // planters that would land on them.
        PlantLotEdge(plan, block, rng, StreetPropKind.Planter, 9f);
    }

    /// <summary>The central plaza: a metro entrance, a pavilion, rows of trees, benches and low walls to vault.</summary>
    private static void FillPlaza(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        // The metro comes first so that its well and railings are already in the plan when the
        // trees and benches below are tried.
        AddMetro(
            plan,
            block,
            Landmark.MetroDowntown,
            lot.CenterX + 14f,
            CitySide.South,
            "Central Plaza metro"
        );
        var pavilion = CityRect.Around(lot.CenterX, lot.CenterZ + 8f, 9f, 6f);
        AddBuilding(
            plan,
            block,
            BuildingStyle.Kiosk,
            0,
            Box(pavilion, 6f),
            RoofClutter.Garden,
            4f,
            2f,
            facing: 180f
        );
        // Two raised planted beds with low walls, a stage and a ramp onto it.
        var bedW = CityRect.Around(lot.MinX + 16f, lot.CenterZ + 18f, 9f, 6f);
        var bedE = CityRect.Around(lot.MaxX - 16f, lot.CenterZ + 18f, 9f, 6f);
        foreach (var bed in new[] { bedW, bedE })
        {
            AddWallRun(plan, CityWallKind.Low, new(bed.MinX, bed.MinZ), new(bed.MaxX, bed.MinZ), 0.4f, 0.6f);
            AddWallRun(plan, CityWallKind.Low, new(bed.MinX, bed.MaxZ), new(bed.MaxX, bed.MaxZ), 0.4f, 0.6f);
        }
        var stage = CityRect.Around(lot.MinX + 16f, lot.MinZ + 16f, 7f, 5f);
        AddWall(plan, CityWallKind.Platform, stage, 1.1f);
        // Yaw 270 points west, toward the stage: the ramp starts 7 m east of it and climbs to its
        // edge. The upper height must match the 1.1 m of the platform.
        plan.Ramps.Add(
            new CityRamp(
                CityRampKind.Ramp,
                new CityRect(stage.MaxX, stage.MinZ + 2f, stage.MaxX + 7f, stage.MaxZ - 2f),
                270f,
                LotY,
                LotY + 1.1f
            )
        );
        for (var x = lot.MinX + 6f; x < lot.MaxX - 4f; x += 8f)
        {
            TryLotProp(plan, block, StreetPropKind.Tree, x, lot.MaxZ - 6f, 0f);
            TryLotProp(plan, block, StreetPropKind.Tree, x, lot.CenterZ - 4f, 0f);
        }
        for (var x = lot.MinX + 10f; x < lot.MaxX - 6f; x += 16f)
        {
            TryLotProp(plan, block, StreetPropKind.Bench, x, lot.CenterZ - 7f, 180f);
            TryLotProp(plan, block, StreetPropKind.Bin, x + 3f, lot.CenterZ - 7f, 0f);
        }
        PlantLotEdge(plan, block, rng, StreetPropKind.Planter, 10f);
    }

    /// <summary>A surface car park: painted bays, a barrier ring with gaps, a pay kiosk and lamps.</summary>
    private static void FillCarPark(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        var docks = block.District == CityDistrict.Docks;
        var area = lot.Inset(1.5f);
        // TryLotProp refuses spots inside a car park unless the block's own use is CarPark, which
        // is what lets the lamps below through.
        plan.CarParks.Add(area);
        var id = docks ? Landmark.CarParkDocks : Landmark.CarParkDowntown;
        var name = docks ? "Dockside truck park" : "City car park";
        var kiosk = CityRect.Around(area.MinX + 5f, area.MaxZ - 5f, 2.5f, 2f);
        AddBuilding(
            plan,
            block,
            BuildingStyle.Kiosk,
            1,
            Box(kiosk, 3.2f),
            RoofClutter.None,
            3.2f,
            3f,
            facing: 0f
        );
        if (docks)
        {
            var shed = new CityRect(area.CenterX + 4f, area.MinZ + 4f, area.MaxX - 4f, area.MinZ + 30f);
            AddBuilding(
                plan,
                block,
                BuildingStyle.Shed,
                rng.Range(0, 3),
                Box(shed, 9f),
                RoofClutter.Skylights,
                5f,
                4f,
                pitched: true
            );
        }
        // Barriers along the edges with the way in at the middle of the north side.
        var y = LotY;
        // AddProp makes no lot checks, so the ring is laid whatever stands there. The north row
        // leaves out barriers within 7 m of the centre, and the landmark's entry point lies just
        // outside that opening.
        for (var x = area.MinX + 2f; x < area.MaxX - 1f; x += 4f)
        {
            if (MathF.Abs(x - area.CenterX) > 7f)
                AddProp(plan, StreetPropKind.Barrier, new Vector3(x, y, area.MaxZ - 0.5f), 0f);
            AddProp(plan, StreetPropKind.Barrier, new Vector3(x, y, area.MinZ + 0.5f), 0f);
        }
        for (var x = area.MinX + 14f; x < area.MaxX - 6f; x += 24f)
        for (var z = area.MinZ + 12f; z < area.MaxZ - 8f; z += 24f)
            TryLotProp(plan, block, StreetPropKind.Lamp, x, z, 0f, 0.2f);
        var entry = new Vector3(area.CenterX, LotY, lot.MaxZ + 1f);
        plan.Landmarks.Add(new CityLandmark(id, name, area.Center(LotY), 0f, entry, area));
    }

    /// <summary>Planters or trees along the inside of the lot edge, where towers leave room.</summary>
    private static void PlantLotEdge(
        CityPlan plan,
        CityBlock block,
        Rng rng,
        StreetPropKind kind,
        float spacing
    )
    {
        var lot = block.Lot.Inset(1.2f);
        // One phase serves all four sides, so opposite rows line up with each other.
        var phase = rng.Range(0f, spacing);
        for (var x = lot.MinX + phase; x < lot.MaxX; x += spacing)
        {
            TryLotProp(plan, block, kind, x, lot.MinZ, 0f);
            TryLotProp(plan, block, kind, x, lot.MaxZ, 0f);
        }
        for (var z = lot.MinZ + phase; z < lot.MaxZ; z += spacing)
        {
            TryLotProp(plan, block, kind, lot.MinX, z, 0f);
            TryLotProp(plan, block, kind, lot.MaxX, z, 0f);
        }
    }
}
