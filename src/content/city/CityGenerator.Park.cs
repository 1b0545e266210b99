/*
 * Builds the park on one block from fixed offsets around two main paths that cross at midX and
 * midZ. FillPark sets the pond and adds the paths before it calls ParkTrees and ParkPathFurniture,
 * because both keep clear of plan.Paths through NearPath, and ParkTrees reads plan.Pond as well.
 * The pond also goes into plan.Holes, which AddSeaBed later cuts out of the land, so the park must
 * be filled before that runs.
 */
namespace Sarvo.Content;

/// <summary>The park: lawns, a pond with a path round it, crossing paths, a kiosk, a skate stage, low walls and many trees.</summary>
public static partial class CityGenerator
{
    private const float PathWidth = 4f;

    private static void FillPark(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot;
        var ring = block.WalkRing;
        // The main crossing lies off centre, at 60 percent of the width and 46 percent of the
        // depth. The pond, kiosk, stage and walls are placed relative to it and move along with
        // it.
        var midZ = Snap05(lot.MinZ + lot.Depth * 0.46f);
        var midX = Snap05(lot.MinX + lot.Width * 0.6f);
        var pond = new CityRect(lot.MinX + 50f, midZ + 48f, lot.MinX + 102f, midZ + 108f);
        plan.Pond = pond;
        plan.Holes.Add(pond);
        // A negative inset grows the rectangle. The loop path's centre line runs 8 from the pond,
        // so with a width of 4 its inner edge stays 6 from the water.
        var loop = pond.Inset(-8f);
        var p = plan.Paths;
        void Path(float x0, float z0, float x1, float z1) =>
            p.Add(new CityPath(new(x0, LotY, z0), new(x1, LotY, z1), PathWidth));
        // The main paths run to the block's walking ring and not just to the lot edge, which joins
        // them to the sidewalk route.
        Path(ring.MinX, midZ, ring.MaxX, midZ);
        Path(midX, ring.MinZ, midX, ring.MaxZ);
        Path(loop.MinX, loop.MinZ, loop.MaxX, loop.MinZ);
        Path(loop.MinX, loop.MaxZ, loop.MaxX, loop.MaxZ);
        Path(loop.MinX, loop.MinZ, loop.MinX, loop.MaxZ);
        Path(loop.MaxX, loop.MinZ, loop.MaxX, loop.MaxZ);
        Path(loop.CenterX, midZ, loop.CenterX, loop.MinZ);
        Path(loop.MaxX, loop.CenterZ, midX, loop.CenterZ);
        Path(loop.CenterX, loop.MaxZ, loop.CenterX, ring.MaxZ);
        Path(ring.MinX, loop.CenterZ, loop.MinX, loop.CenterZ);
        // The kiosk by the crossing of the main paths, a skate stage with ramps in the south-east lawn.
        var kiosk = CityRect.Around(midX + 12f, midZ + 12f, 5f, 4f);
        AddBuilding(
            plan,
            block,
            BuildingStyle.Kiosk,
            2,
            Box(kiosk, 4.5f),
            RoofClutter.None,
            3.5f,
            1f,
            pitched: true,
            facing: 180f
        );
        var stage = CityRect.Around(midX + 40f, midZ - 50f, 8f, 6f);
        AddWall(plan, CityWallKind.Platform, stage, 1.2f);
        // Both ramps climb 1.2 over a length of 8 to the stage top. Their yaw points uphill, so
        // the west ramp has 90 and the east ramp 270.
        plan.Ramps.Add(
            new CityRamp(
                CityRampKind.Ramp,
                new CityRect(stage.MinX - 8f, stage.MinZ + 2f, stage.MinX, stage.MaxZ - 2f),
                90f,
                LotY,
                LotY + 1.2f
            )
        );
        plan.Ramps.Add(
            new CityRamp(
                CityRampKind.Ramp,
                new CityRect(stage.MaxX, stage.MinZ + 2f, stage.MaxX + 8f, stage.MaxZ - 2f),
                270f,
                LotY,
                LotY + 1.2f
            )
        );
        // Low walls along the lawn borders by the main crossing, to vault.
        foreach (var (dx, dz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            // Each wall is 12 long and centred 10 from midX, so it covers 4 to 16 and leaves the
            // crossing path free. In z it stands 3 from the path's centre line, 1 beyond its edge.
            var cx = midX + dx * 10f;
            var cz = midZ + dz * (PathWidth * 0.5f + 1f);
            AddWallRun(plan, CityWallKind.Low, new(cx - 6f, cz), new(cx + 6f, cz), 0.4f, 0.6f);
        }
        ParkTrees(plan, block, rng);
        ParkPathFurniture(plan, block);
    }

    /// <summary>Trees on a jittered grid over the lawns, clear of paths, the pond, walls and buildings.</summary>
    private static void ParkTrees(CityPlan plan, CityBlock block, Rng rng)
    {
        var lot = block.Lot.Inset(2f);
        const float step = 9f;
        for (var x = lot.MinX; x < lot.MaxX; x += step)
        for (var z = lot.MinZ; z < lot.MaxZ; z += step)
        {
            // A jitter of up to 3 on a grid of 9 keeps neighbouring trees at least 3 apart.
            var tx = x + rng.Range(-3f, 3f);
            var tz = z + rng.Range(-3f, 3f);
            // Keeps the south-east lawn around the stage free of trees and thins the rest by 30
            // percent. Inside that lawn the second test is skipped, so no number is drawn there.
            var open = (tx > plan.Pond.MaxX + 30f && tz < plan.Pond.MinZ - 60f) || rng.Value() < 0.3f;
            if (open || NearPath(plan, tx, tz, PathWidth * 0.5f + 2f))
                continue;
            TryLotProp(plan, block, StreetPropKind.Tree, tx, tz, 0f, 1f);
        }
    }

    /// <summary>Lamps, benches and bins along the paths, beside the path rather than on it.</summary>
    private static void ParkPathFurniture(CityPlan plan, CityBlock block)
    {
        var n = 0;
        foreach (var path in plan.Paths)
        {
            var d = path.B - path.A;
            var len = d.Length();
            var dir = d / len;
            // A horizontal normal, to the right of the walking direction. For a path heading +X it
            // is -Z and yaw becomes 0, so a bench on that side looks north across the path; the
            // other side adds 180.
            var side = new Vector3(dir.Z, 0f, -dir.X);
            var yaw = MathF.Atan2(-side.X, -side.Z) * Mathx.Rad2Deg;
            // Paths of 16 or less get no furniture, as the first spot at 10 must also stay 6 from
            // the end.
            for (var s = 10f; s < len - 6f; s += 14f)
            {
                var at = path.A + dir * s;
                var offset = PathWidth * 0.5f + 1.2f;
                // The side is taken before n is raised and the kind after it: bench right, bin
                // left, lamp right, bench left and so on, so each kind appears on both sides. The
                // count carries over between paths.
                var sign = (n++ & 1) == 0 ? 1f : -1f;
                var spot = at + side * offset * sign;
                var kind = (n % 3) switch
                {
                    0 => StreetPropKind.Lamp,
                    1 => StreetPropKind.Bench,
                    _ => StreetPropKind.Bin,
                };
                // A spot is 3.2 from its own path's centre line, just beyond the limit of 2.9, so
                // only other paths near a junction can reject it.
                if (!NearPath(plan, spot.X, spot.Z, PathWidth * 0.5f + 0.9f))
                    TryLotProp(plan, block, kind, spot.X, spot.Z, sign > 0f ? yaw : yaw + 180f, 0.2f);
            }
        }
    }

    /// <summary>
    /// Measures to the centre line, so callers add half the path width to the clearance they want.
    /// Only paths already in the plan are seen.
    /// </summary>
    private static bool NearPath(CityPlan plan, float x, float z, float distance)
    {
        foreach (var p in plan.Paths)
            if (
                CityGeometry.PointSegmentDistance(new(x, z), CityGeometry.Flat(p.A), CityGeometry.Flat(p.B))
                < distance
            )
                return true;
        return false;
    }
}
