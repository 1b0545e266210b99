/*
 * Fills old town blocks with buildings, props and landmarks. FillOldTown rings a block's lot with
 * four HouseRow strips and furnishes the yard left in the middle, while FillSquare lays out the
 * square from fixed offsets around the lot centre. HouseRow walks along its strip, drawing one
 * house after another from the shared rng, so adding or removing a draw changes what follows.
 * Facing angles are in degrees, with 0 towards +Z and 90 towards +X.
 */
namespace Sarvo.Content;

/// <summary>The old town: rows of narrow houses round small courtyards, alleys through them, and a square.</summary>
public static partial class CityGenerator
{
    /// <summary>
    /// Width of the gap that HouseRow leaves open through a long row.
    /// </summary>
    private const float AlleyWidth = 3f;

    private static void FillOldTown(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        // Taking 3.5 off half the shorter side keeps at least 7 between opposite rows. A lot of 40
        // by 24 gives 12 - 3.5 = 8.5, and 24 - 17 = 7 stays open; large lots are capped at 10.
        var depth = MathF.Min(10f, MathF.Min(lot.Width, lot.Depth) * 0.5f - 3.5f);
        // One fixed block, the fourth column and second row, holds the shop, and only its south
        // row is given the flag.
        var shop = block.Column == 3 && block.Row == 1;
        // South and north rows span the lot; west and east rows fill between them.
        HouseRow(
            plan,
            block,
            rng,
            new CityRect(lot.MinX, lot.MinZ, lot.MaxX, lot.MinZ + depth),
            true,
            180f,
            shop
        );
        HouseRow(
            plan,
            block,
            rng,
            new CityRect(lot.MinX, lot.MaxZ - depth, lot.MaxX, lot.MaxZ),
            true,
            0f,
            false
        );
        // The side rows start where the south and north rows end, so houses do not overlap at the
        // corners.
        var inner = new CityRect(lot.MinX, lot.MinZ + depth, lot.MaxX, lot.MaxZ - depth);
        HouseRow(
            plan,
            block,
            rng,
            new CityRect(inner.MinX, inner.MinZ, inner.MinX + depth, inner.MaxZ),
            false,
            270f,
            false
        );
        HouseRow(
            plan,
            block,
            rng,
            new CityRect(inner.MaxX - depth, inner.MinZ, inner.MaxX, inner.MaxZ),
            false,
            90f,
            false
        );
        var yard = inner.Inset(depth, depth, 0f, 0f);
        // Small yards stay empty, since the bench and bin offsets need some room between the
        // walls.
        if (yard.Width > 6f && yard.Depth > 4f)
        {
            TryLotProp(plan, block, StreetPropKind.Tree, yard.CenterX, yard.CenterZ, 0f);
            TryLotProp(plan, block, StreetPropKind.Bench, yard.CenterX, yard.MinZ + 1.2f, 0f);
            TryLotProp(plan, block, StreetPropKind.Bin, yard.MinX + 1f, yard.MaxZ - 1f, 0f);
        }
    }

    /// <summary>
    /// Narrow houses side by side along a strip, with an alley through the middle to the courtyard. The middle house
    /// of a shop row is the old town's weapon shop.
    /// </summary>
    private static void HouseRow(
        CityPlan plan,
        CityBlock block,
        Rng rng,
        CityRect strip,
        bool alongX,
        float facing,
        bool shop
    )
    {
        var from = alongX ? strip.MinX : strip.MinZ;
        var to = alongX ? strip.MaxX : strip.MaxZ;
        var length = to - from;
        if (length < 5f)
            return;
        // Only rows longer than 24 get an alley. It starts 35 to 65 percent along, which leaves at
        // least 8.4 to the end of the row, so 5.4 or more remains for houses beyond it. NaN stands
        // for no alley.
        var alley = length > 24f ? from + length * rng.Range(0.35f, 0.65f) : float.NaN;
        var pos = from;
        var shopAt = from + length * 0.5f;
        var shopDone = !shop;
        while (pos < to - 0.5f)
        {
            // A house before the alley ends exactly at its start, so the next pass lands here and
            // jumps to the far side.
            if (!float.IsNaN(alley) && pos >= alley - 0.01f && pos < alley + AlleyWidth)
            {
                pos = alley + AlleyWidth;
                continue;
            }
            var width = rng.Range(6f, 11f);
            var end = MathF.Min(pos + width, to);
            // Cuts the house off at the alley. The next step cannot undo this, as the alley always
            // lies more than 4 from the end of the row.
            if (!float.IsNaN(alley) && pos < alley && end > alley)
                end = alley;
            // The last house absorbs a remainder under 4, so it may be up to 15 wide instead of
            // leaving a sliver at the end.
            if (to - end < 4f)
                end = to;
            // Leaves a gap too narrow for a house, which happens just before an alley. With the
            // alley at 20 and pos at 18 the 2 stay open, and building resumes at 23.
            if (end - pos < 3f)
            {
                pos = end;
                continue;
            }
            var floors = rng.Range(1, 6);
            // The 4 and 3.2 must match the storey heights passed to AddBuilding below. Three
            // floors give 4 + 9.6 = 13.6.
            var height = 4f + floors * 3.2f;
            var f = alongX
                ? new CityRect(pos, strip.MinZ, end, strip.MaxZ)
                : new CityRect(strip.MinX, pos, strip.MaxX, end);
            Landmark? landmark = null;
            // The first house to reach past the middle becomes the shop, even if an alley there
            // pushes it further on. Its height of 10.4 equals 4 + 2 * 3.2, the same as two floors.
            if (!shopDone && end > shopAt)
            {
                landmark = Landmark.WeaponShopOldTown;
                shopDone = true;
                height = 10.4f;
            }
            var building = AddBuilding(
                plan,
                block,
                BuildingStyle.OldHouse,
                rng.Range(0, 5),
                Box(f, height),
                rng.Value() < 0.6f ? RoofClutter.Chimneys : RoofClutter.None,
                4f,
                3.2f,
                pitched: rng.Value() < 0.7f,
                landmark: landmark,
                facing: facing
            );
            if (landmark is { } id)
                AddFrontLandmark(plan, block, building, id, "Steel & Sons gunsmith");
            pos = end;
        }
    }

    /// <summary>A landmark in a building: its entry is on the sidewalk straight out of the front door.</summary>
    private static void AddFrontLandmark(
        CityPlan plan,
        CityBlock block,
        BuildingPlan building,
        Landmark id,
        string name
    )
    {
        var f = building.Footprint;
        var lot = block.Lot;
        // The entry lies 1 outside the lot on the side the building faces. The angles are matched
        // exactly and everything but 0, 180 and 90 is taken as west, so pass 270 for west and
        // never 360 for north.
        var entry = building.FacingYaw switch
        {
            0f => new Vector3(f.CenterX, LotY, lot.MaxZ + 1f),
            180f => new Vector3(f.CenterX, LotY, lot.MinZ - 1f),
            90f => new Vector3(lot.MaxX + 1f, LotY, f.CenterZ),
            _ => new Vector3(lot.MinX - 1f, LotY, f.CenterZ),
        };
        plan.Landmarks.Add(new CityLandmark(id, name, f.Center(LotY), building.FacingYaw, entry, f));
    }

    /// <summary>The old town square: paving, a fountain bed, trees, benches, a metro entrance and a market hall.</summary>
    private static void FillSquare(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        AddMetro(plan, block, Landmark.MetroOldTown, lot.CenterX - 6f, CitySide.North, "Old Town metro");
        // The hall takes the southern 9 of the lot and faces north, into the square.
        var hall = new CityRect(lot.MinX, lot.MinZ, lot.MaxX, lot.MinZ + 9f);
        AddBuilding(
            plan,
            block,
            BuildingStyle.OldHouse,
            2,
            [new BuildingTier(hall, 9f), new BuildingTier(hall.Inset(3f, 3f, 2f, 2f), 13f)],
            RoofClutter.Chimneys,
            5f,
            4f,
            pitched: true,
            facing: 0f
        );
        // A bed of 6 by 6, as Around takes half sizes. It sits 6 east of the centre, opposite the
        // metro entrance 6 to the west.
        var bed = CityRect.Around(lot.CenterX + 6f, lot.CenterZ + 1f, 3f, 3f);
        AddWallRun(plan, CityWallKind.Low, new(bed.MinX, bed.MinZ), new(bed.MaxX, bed.MinZ), 0.4f, 0.7f);
        AddWallRun(plan, CityWallKind.Low, new(bed.MinX, bed.MaxZ), new(bed.MaxX, bed.MaxZ), 0.4f, 0.7f);
        // The side walls are shortened by 0.4 at both ends, the same figure as the wall's width
        // argument, so the corners are not built twice.
        AddWallRun(
            plan,
            CityWallKind.Low,
            new(bed.MinX, bed.MinZ + 0.4f),
            new(bed.MinX, bed.MaxZ - 0.4f),
            0.4f,
            0.7f
        );
        AddWallRun(
            plan,
            CityWallKind.Low,
            new(bed.MaxX, bed.MinZ + 0.4f),
            new(bed.MaxX, bed.MaxZ - 0.4f),
            0.4f,
            0.7f
        );
        foreach (var (dx, dz) in new[] { (-12f, -3f), (12f, -3f), (-12f, 6f), (12f, 6f) })
            TryLotProp(plan, block, StreetPropKind.Tree, lot.CenterX + dx, lot.CenterZ + dz, 0f);
        // Benches stand around the bed, whose edges lie at dz -2 and 4 and at dx 3. The first two
        // are 2.5 off its south and north edges, the third 3 off its west edge.
        foreach (var (dx, dz, yaw) in new[] { (6f, -4.5f, 0f), (6f, 6.5f, 180f), (0f, 1f, 90f) })
            TryLotProp(plan, block, StreetPropKind.Bench, lot.CenterX + dx, lot.CenterZ + dz, yaw);
        PlantLotEdge(plan, block, rng, StreetPropKind.Planter, 11f);
    }
}
