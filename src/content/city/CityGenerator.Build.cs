/*
 * Places what the block fillers ask for into the lists of a CityPlan, the state these helpers
 * share. AddBuilding, AddProp and AddMetro append without looking for collisions; TryLotProp does
 * the looking, against buildings, walls, holes and car parks already added. A filler therefore has
 * to add its metro, buildings and walls before the props that must avoid them. Walls with openings
 * go through AddWallRun, which cuts a straight run into pieces and hands each to AddWall.
 */
namespace Sarvo.Content;

/// <summary>Helpers the block fillers share: buildings, props and walls with their checks.</summary>
public static partial class CityGenerator
{
    /// <summary>Lot surface height: sidewalks and lots stand on the kerb.</summary>
    private const float LotY = CityStreetProfile.KerbHeight;

    /// <summary>
    /// Tiers must hold at least one entry with the ground tier first, because tiers[0] gives the
    /// footprint from which the facing is worked out when none is passed.
    /// </summary>
    private static BuildingPlan AddBuilding(
        CityPlan plan,
        CityBlock block,
        BuildingStyle style,
        int palette,
        BuildingTier[] tiers,
        RoofClutter roof,
        float groundFloor = 4f,
        float floor = 3.2f,
        bool cornice = true,
        bool pitched = false,
        Landmark? landmark = null,
        float? facing = null
    )
    {
        var building = new BuildingPlan
        {
            Block = block.Index,
            Style = style,
            PaletteIndex = palette,
            Tiers = tiers,
            GroundFloorHeight = groundFloor,
            FloorHeight = floor,
            Roof = roof,
            FacingYaw = facing ?? FacingToStreet(block.Lot, tiers[0].Footprint),
            Cornice = cornice,
            Pitched = pitched,
            Landmark = landmark,
        };
        plan.Buildings.Add(building);
        return building;
    }

    private static BuildingTier[] Box(CityRect footprint, float height) =>
        [new BuildingTier(footprint, height)];

    /// <summary>Yaw toward the lot edge nearest the footprint: that is the street the front door opens on.</summary>
    private static float FacingToStreet(CityRect lot, CityRect f)
    {
        var west = f.MinX - lot.MinX;
        var east = lot.MaxX - f.MaxX;
        var south = f.MinZ - lot.MinZ;
        var north = lot.MaxZ - f.MaxZ;
        // Min returns one of its inputs, so the exact float comparison finds the winner. Equal
        // distances are settled in the order south, north, west, east: 3 m to both south and west
        // gives 180.
        var best = MathF.Min(MathF.Min(west, east), MathF.Min(south, north));
        if (best == south)
            return 180f;
        if (best == north)
            return 0f;
        return best == west ? 270f : 90f;
    }

    private static void AddProp(CityPlan plan, StreetPropKind kind, Vector3 position, float yaw)
    {
        var prop = new StreetProp(kind, position, yaw, StreetProp.SizeOf(kind), CityPlan.SectorOf(position));
        plan.Props.Add(prop);
    }

    /// <summary>Adds a prop on a lot unless it would stand in a building, a wall, a hole or another prop's place.</summary>
    private static bool TryLotProp(
        CityPlan plan,
        CityBlock block,
        StreetPropKind kind,
        float x,
        float z,
        float yaw,
        float clearance = 0.5f
    )
    {
        var size = StreetProp.SizeOf(kind);
        // One radius from the larger side serves for any yaw: a size of 0.6 by 0.4 with clearance
        // 0.5 gives r = 1.1, and the spot must lie that far inside the lot.
        var r = MathF.Max(size.X, size.Y) + clearance;
        if (!block.Lot.Contains(x, z, -r))
            return false;
        // Blocks are filled one after another, so the current block's buildings sit together at
        // the end of the list and the scan can stop at the first one from another block.
        // Interleaving blocks would hide buildings from this test.
        for (var i = plan.Buildings.Count - 1; i >= 0; i--)
        {
            var b = plan.Buildings[i];
            if (b.Block != block.Index)
                break;
            if (b.Footprint.DistanceTo(x, z) < r)
                return false;
        }
        foreach (var w in plan.Walls)
            if (w.Footprint.DistanceTo(x, z) < r)
                return false;
        foreach (var h in plan.Holes)
            if (h.DistanceTo(x, z) < r + 1f)
                return false;
        // A distance near 0 means the spot is inside the car park, where only a CarPark block may
        // put props.
        foreach (var c in plan.CarParks)
            if (c.DistanceTo(x, z) < 0.01f && block.Use != CityBlockUse.CarPark)
                return false;
        AddProp(plan, kind, new Vector3(x, LotY, z), yaw);
        return true;
    }

    private static void AddWall(
        CityPlan plan,
        CityWallKind kind,
        CityRect footprint,
        float height,
        float baseY = LotY
    )
    {
        // Strips 5 cm or thinner, or with a negative side, are dropped without notice.
        if (footprint.Width > 0.05f && footprint.Depth > 0.05f)
            plan.Walls.Add(new CityWall(kind, footprint, baseY, height));
    }

    /// <summary>A wall along a rectangle's edges, leaving gaps (centre along the edge, width) for ways in.</summary>
    private static void AddWallRun(
        CityPlan plan,
        CityWallKind kind,
        Vector2 from,
        Vector2 to,
        float thickness,
        float height,
        params (float at, float width)[] gaps
    )
    {
        // Y of these vectors holds world z. A run whose ends differ by 1 mm or more in z is laid
        // along z at from.X. Gap centres are world coordinates on the run's axis, not distances
        // from its start.
        var alongX = MathF.Abs(to.Y - from.Y) < 1e-3f;
        var a = alongX ? MathF.Min(from.X, to.X) : MathF.Min(from.Y, to.Y);
        var b = alongX ? MathF.Max(from.X, to.X) : MathF.Max(from.Y, to.Y);
        var c = alongX ? from.Y : from.X;
        var cuts = new List<(float, float)>();
        foreach (var (at, width) in gaps)
            cuts.Add((at - width * 0.5f, at + width * 0.5f));
        // Sorting by start lets one sweep handle overlapping gaps. For a run from 0 to 20 with
        // gaps (10, 4) and (11, 6), the cuts are 8 to 12 and 8 to 14: a piece 0 to 8 is built,
        // start moves to 12 and then 14, and the last piece is 14 to 20. Overlaps give negative
        // lengths, which Piece drops.
        cuts.Sort();
        var start = a;
        foreach (var (g0, g1) in cuts)
        {
            Piece(start, MathF.Min(g0, b));
            start = MathF.Max(start, g1);
        }
        Piece(start, b);

        void Piece(float p0, float p1)
        {
            if (p1 - p0 < 0.3f)
                return;
            var h = thickness * 0.5f;
            AddWall(
                plan,
                kind,
                alongX ? new CityRect(p0, c - h, p1, c + h) : new CityRect(c - h, p0, c + h, p1),
                height
            );
        }
    }

    /// <summary>A metro well at a lot edge: stairs start at the sidewalk and go down into the lot.</summary>
    private static CityStair AddMetro(
        CityPlan plan,
        CityBlock block,
        Landmark station,
        float along,
        int edge,
        string name
    )
    {
        const float width = 3.6f;
        const float length = 10f;
        const float inset = 0.4f;
        var lot = block.Lot;
        // The along value is x for the south and north edges and z for the others. Each arm sets
        // the well 0.4 m inside the lot, the way down pointing into the lot, the entry 1 m outside
        // it and the facing opposite to the way down.
        var (well, downYaw, entry, facing) = edge switch
        {
            CitySide.South => (
                new CityRect(
                    along - width / 2,
                    lot.MinZ + inset,
                    along + width / 2,
                    lot.MinZ + inset + length
                ),
                0f,
                new Vector3(along, LotY, lot.MinZ - 1f),
                180f
            ),
            CitySide.North => (
                new CityRect(
                    along - width / 2,
                    lot.MaxZ - inset - length,
                    along + width / 2,
                    lot.MaxZ - inset
                ),
                180f,
                new Vector3(along, LotY, lot.MaxZ + 1f),
                0f
            ),
            CitySide.West => (
                new CityRect(
                    lot.MinX + inset,
                    along - width / 2,
                    lot.MinX + inset + length,
                    along + width / 2
                ),
                90f,
                new Vector3(lot.MinX - 1f, LotY, along),
                270f
            ),
            _ => (
                new CityRect(
                    lot.MaxX - inset - length,
                    along - width / 2,
                    lot.MaxX - inset,
                    along + width / 2
                ),
                270f,
                new Vector3(lot.MaxX + 1f, LotY, along),
                90f
            ),
        };
        // The well goes into Holes as well, which keeps later lot props away from it. FillHousing
        // reads the newest entry of Stairs right after this call, so the stair must be appended
        // last.
        var stair = new CityStair(station, well, downYaw, LotY, LotY - 23 * CityStair.Rise);
        plan.Stairs.Add(stair);
        plan.Holes.Add(well);
        // Railings on the three sides away from the way in.
        const float t = 0.2f;
        const float rail = 1.05f;
        var w = well;
        // The side at the lot edge stays open for the stairs. South and north rails reach t past
        // the well at both ends to close the corners, so west and east rails stop at the well.
        if (edge != CitySide.South)
            AddWall(
                plan,
                CityWallKind.Railing,
                new CityRect(w.MinX - t, w.MinZ - t, w.MaxX + t, w.MinZ),
                rail
            );
        if (edge != CitySide.North)
            AddWall(
                plan,
                CityWallKind.Railing,
                new CityRect(w.MinX - t, w.MaxZ, w.MaxX + t, w.MaxZ + t),
                rail
            );
        if (edge != CitySide.West)
            AddWall(plan, CityWallKind.Railing, new CityRect(w.MinX - t, w.MinZ, w.MinX, w.MaxZ), rail);
        if (edge != CitySide.East)
            AddWall(plan, CityWallKind.Railing, new CityRect(w.MaxX, w.MinZ, w.MaxX + t, w.MaxZ), rail);
        var kiosk = w.Inset(-0.6f);
        plan.Landmarks.Add(new CityLandmark(station, name, well.Center(LotY), facing, entry, kiosk));
        return stair;
    }

    /// <summary>
    /// Rounds to the nearest half, with ties going to the even doubled value: 3.3 becomes 3.5, but
    /// 3.25 doubles to 6.5, rounds to 6 and gives 3.
    /// </summary>
    private static float Snap05(float v) => MathF.Round(v * 2f) * 0.5f;
}
