/*
 * Builds the strip between the ring avenue and the sea, and the sea bed beyond it. AddShore
 * records the kerb lines, beaches, slipways and piers in the plan; AddShoreFeatures then places
 * buildings, landmarks and promenade props that keep clear of them. AddSeaBed has to run last,
 * since it cuts the land by every ramp notch and every entry in plan.Holes. The coast is a square
 * centred on the origin with half size CityPlan.Coast, so north, south, east and west differ
 * mostly in sign.
 */
namespace Sarvo.Content;

/// <summary>
/// The shore outside the ring avenue: the ring's outer sidewalk, a promenade along the quays, two beaches, two
/// slipways, the container port with its piers and cranes, the ferry port and the helipad.
/// </summary>
public static partial class CityGenerator
{
    /// <summary>Block index used for buildings that stand on the shore.</summary>
    public const int ShoreBlock = -1;

    /// <summary>
    /// The ring's outer kerb line, measured from the city centre: the avenue's centre line plus
    /// half its carriageway.
    /// </summary>
    private static float ShoreEdge => CityLayout.Ring + CityStreetProfile.Avenue.CarriagewayHalfWidth;

    /// <summary>Where the shore's own lot begins, past the ring's outer sidewalk.</summary>
    private static float ShoreLot => ShoreEdge + CityStreetProfile.Avenue.SidewalkWidth;

    private static void AddShore(CityPlan plan, Rng rng)
    {
        var e = ShoreEdge;
        plan.ShoreKerb = CityRect.Around(0f, 0f, e, e);
        var w = e + CityStreetProfile.Avenue.WalkLine;
        plan.ShoreRing = CityRect.Around(0f, 0f, w, w);
        const float top = CityStreetProfile.KerbHeight;
        const float toe = -6f;
        // Beaches and slipways drop from kerb height to -6 under water. Their yaw points uphill
        // and inland, which is 180 for the north beach.
        plan.Ramps.Add(new CityRamp(CityRampKind.Beach, CityLayout.NorthBeach, 180f, toe, top));
        plan.Ramps.Add(new CityRamp(CityRampKind.Beach, CityLayout.EastBeach, 270f, toe, top));
        plan.Ramps.Add(new CityRamp(CityRampKind.Slipway, CityLayout.WestSlipway, 90f, toe, top));
        plan.Ramps.Add(new CityRamp(CityRampKind.Slipway, CityLayout.DocksSlipway, 0f, toe, top));
        plan.Piers.AddRange(CityLayout.Piers);
        _ = rng;
    }

    /// <summary>Notches cut out of the main body of land where beaches and slipways run down into the sea.</summary>
    private static List<CityRect> Notches(CityPlan plan)
    {
        var notches = new List<CityRect>();
        foreach (var r in plan.Ramps)
            if (r.Kind != CityRampKind.Ramp)
                notches.Add(r.Area);
        return notches;
    }

    private static void AddShoreFeatures(CityPlan plan, Rng rng)
    {
        const float c = CityPlan.Coast;
        var lot = ShoreLot;
        var port = CityLayout.ContainerPort;
        // Gantry cranes on the container quay, and stacks in the yard and on the piers.
        foreach (var x in new[] { 200f, 262f, 320f, 372f })
            AddShoreBuilding(
                plan,
                BuildingStyle.Crane,
                0,
                Box(CityRect.Around(x, -c + 7f, 9f, 5f), 38f),
                180f
            );
        ShoreContainers(plan, rng, new CityRect(port.MinX + 4f, -lot - 8f, port.MaxX - 4f, -lot - 2f));
        // The cranes reach from 2 to 12 inland of the quay edge, so this second yard starts 2
        // behind them.
        ShoreContainers(plan, rng, new CityRect(port.MinX + 4f, -c + 14f, port.MaxX - 4f, -c + 20f));
        foreach (var pier in CityLayout.Piers)
            if (pier.MinZ < -c && pier.MinX > 0f)
                ShoreContainers(plan, rng, pier.Inset(4f, 4f, 6f, 6f));
        // The entry lies 1 on the city side of the shore lot, which puts it on the ring's outer
        // sidewalk. The ferry and helipad entries follow the same rule along x.
        var portEntry = new Vector3(port.CenterX, CityStreetProfile.KerbHeight, -lot + 1f);
        plan.Landmarks.Add(
            new CityLandmark(
                Landmark.ContainerPort,
                "Container port",
                port.Center(LotY),
                180f,
                portEntry,
                port
            )
        );

        var ferry = CityLayout.FerryPort;
        // The terminal fills the strip from the sidewalk to the quay with 4 to spare on either
        // side. It faces 270, back towards the ring, while its landmark's yaw of 90 points from
        // the entry to the terminal.
        var terminal = new CityRect(lot + 4f, ferry.MinZ + 10f, c - 4f, ferry.MaxZ - 10f);
        AddShoreBuilding(
            plan,
            BuildingStyle.Civic,
            2,
            [new BuildingTier(terminal, 9f), new BuildingTier(terminal.Inset(3f, 3f, 14f, 14f), 15f)],
            270f,
            Landmark.FerryPort
        );
        var ferryEntry = new Vector3(lot - 1f, LotY, ferry.CenterZ);
        plan.Landmarks.Add(
            new CityLandmark(
                Landmark.FerryPort,
                "Ferry terminal",
                terminal.Center(LotY),
                90f,
                ferryEntry,
                ferry
            )
        );

        var pad = CityLayout.Helipad;
        var padEntry = new Vector3(lot - 1f, LotY, pad.CenterZ);
        plan.Landmarks.Add(
            new CityLandmark(Landmark.Helipad, "Harbour helipad", pad.Center(LotY), 90f, padEntry, pad)
        );

        // Beach huts on the promenades behind the beaches.
        AddShoreBuilding(
            plan,
            BuildingStyle.Kiosk,
            3,
            Box(CityRect.Around(CityLayout.NorthBeach.CenterX, lot + 6f, 4f, 3f), 3.5f),
            0f
        );
        AddShoreBuilding(
            plan,
            BuildingStyle.Kiosk,
            3,
            Box(CityRect.Around(lot + 6f, CityLayout.EastBeach.CenterZ + 30f, 3f, 4f), 3.5f),
            90f
        );
        Promenade(plan);
    }

    /// <summary>
    /// Adds a building directly to the plan with ShoreBlock as its block. That is -1, so code that
    /// looks up a building's block must check for it before indexing plan.Blocks.
    /// </summary>
    private static void AddShoreBuilding(
        CityPlan plan,
        BuildingStyle style,
        int palette,
        BuildingTier[] tiers,
        float facing,
        Landmark? landmark = null
    ) =>
        plan.Buildings.Add(
            new BuildingPlan
            {
                Block = ShoreBlock,
                Style = style,
                PaletteIndex = palette,
                Tiers = tiers,
                GroundFloorHeight = style == BuildingStyle.Crane ? 12f : 4f,
                FloorHeight = 3.5f,
                Roof = RoofClutter.None,
                FacingYaw = facing,
                Cornice = style == BuildingStyle.Civic,
                Landmark = landmark,
            }
        );

    private static void ShoreContainers(CityPlan plan, Rng rng, CityRect yard)
    {
        const float gap = 1.5f;
        // Each stack is two containers wide, with a lane of 3 between rows. The 0.01 lets a yard
        // exactly as deep as one stack pass despite rounding; a shallower yard gets none.
        for (var z = yard.MinZ; z + ContainerWidth * 2 <= yard.MaxZ + 0.01f; z += ContainerWidth * 2 + 3f)
        for (var x = yard.MinX; x + ContainerLength <= yard.MaxX; x += ContainerLength + gap)
        {
            // Leaves about a quarter of the places empty. Colour and height are drawn only for
            // stacks that get built, so moving a crane also changes the later draws.
            if (rng.Value() < 0.25f)
                continue;
            var f = new CityRect(x, z, x + ContainerLength, z + ContainerWidth * 2);
            var clear = true;
            // Cranes and earlier stacks carry ShoreBlock and are checked here; buildings on city
            // blocks are ignored.
            foreach (var b in plan.Buildings)
                if (b.Block == ShoreBlock && b.Footprint.Overlaps(f))
                    clear = false;
            if (clear)
                AddShoreBuilding(
                    plan,
                    BuildingStyle.Containers,
                    rng.Range(0, 6),
                    Box(f, rng.Range(1, 4) * ContainerHeight),
                    0f
                );
        }
    }

    /// <summary>Lamps and benches along the quays, and railings at the quay edge where nothing runs into the sea.</summary>
    private static void Promenade(CityPlan plan)
    {
        const float c = CityPlan.Coast;
        const float railInset = 0.6f;
        const float seat = 4f;
        // Areas where the quay edge stays open. Ramps and piers are widened by 3 and the container
        // port by 2, so that railings also stop a little before them.
        var open = new List<CityRect>();
        foreach (var r in plan.Ramps)
            if (r.Kind != CityRampKind.Ramp)
                open.Add(r.Area.Inset(-3f));
        foreach (var p in plan.Piers)
            open.Add(p.Inset(-3f));
        open.Add(CityLayout.ContainerPort.Inset(-2f));
        open.Add(CityLayout.FerryPort);
        var n = 0;
        // One step places a railing section on all four coasts, every 3, starting 8 from the
        // corners. n rises once per step, which keeps the pattern the same on each side.
        for (var s = -c + 8f; s <= c - 8f; s += 3f)
        {
            Edge(new Vector3(s, LotY, c - railInset), 0f, new Vector3(s, LotY, c - seat), 180f);
            Edge(new Vector3(s, LotY, -c + railInset), 180f, new Vector3(s, LotY, -c + seat), 0f);
            Edge(new Vector3(-c + railInset, LotY, s), 270f, new Vector3(-c + seat, LotY, s), 90f);
            Edge(new Vector3(c - railInset, LotY, s), 90f, new Vector3(c - seat, LotY, s), 270f);
            n++;
        }

        void Edge(Vector3 rail, float railYaw, Vector3 spot, float seatYaw)
        {
            // Testing the railing's position decides for the lamp or bench behind it too, so an
            // open stretch of quay gets none of them.
            var blocked = false;
            foreach (var o in open)
                blocked |= o.Contains(rail, 0.01f);
            if (blocked)
                return;
            AddProp(plan, StreetPropKind.Barrier, rail, railYaw);
            // With steps of 3, lamps come every 24 and benches halfway between, 12 further on.
            // Lamps take the inland yaw; benches add 180 and look out to sea.
            if (n % 8 == 0)
                AddProp(plan, StreetPropKind.Lamp, spot, seatYaw);
            else if (n % 8 == 4)
                AddProp(plan, StreetPropKind.Bench, spot, seatYaw + 180f);
        }
    }

    /// <summary>The ground, the raised shore and the sea bed, once every hole in the ground is known.</summary>
    private static void AddSeaBed(CityPlan plan)
    {
        const float c = CityPlan.Coast;
        var cuts = Notches(plan);
        var holes = new List<CityRect>(cuts);
        holes.AddRange(plan.Holes);
        // Only the main square is cut. Piers are added whole afterwards, because they reach out
        // beyond the coast.
        new CityRect(-c, -c, c, c).Subtract(holes, plan.Land);
        plan.Land.AddRange(plan.Piers);
        var e = ShoreEdge;
        // The north and south bands take the corners and the other two fit between them, so no
        // slab is laid twice.
        var bands = new[]
        {
            new CityRect(-c, e, c, c),
            new CityRect(-c, -c, c, -e),
            new CityRect(-c, -e, -e, e),
            new CityRect(e, -e, c, e),
        };
        // The slabs stop where the ring's outer kerb bevel reaches their top.
        var slabCuts = new List<CityRect>(cuts) { plan.ShoreKerb.Inset(-CityKerb.InRun) };
        foreach (var band in bands)
            band.Subtract(slabCuts, plan.ShoreSlabs);
        plan.ShoreSlabs.AddRange(plan.Piers);

        // The bed: 5 m cells, deeper with distance from the nearest quay, beach or slipway; merged along rows.
        const float cell = 5f;
        const float shelf = 45f;
        // The full square is used here instead of plan.Land, so inland holes such as the pond
        // count as land and get no sea bed. Notches are listed too, which puts no bed under a
        // beach or slipway.
        var coast = new List<CityRect> { new(-c, -c, c, c) };
        coast.AddRange(plan.Piers);
        coast.AddRange(cuts);
        var n = (int)(2f * CityPlan.Half / cell);
        for (var row = 0; row < n; row++)
        {
            var z0 = -CityPlan.Half + row * cell;
            var runStart = -1;
            var runDepth = 0f;
            // Goes one column past the end. There the depth stays NaN, which closes a run that
            // reaches the edge of the map.
            for (var col = 0; col <= n; col++)
            {
                var depth = float.NaN;
                if (col < n)
                {
                    var x = -CityPlan.Half + (col + 0.5f) * cell;
                    var z = z0 + 0.5f * cell;
                    var d = float.MaxValue;
                    foreach (var r in coast)
                        d = MathF.Min(d, r.DistanceTo(x, z));
                    // Cells whose centre lies on land, a pier or a notch keep NaN and leave a gap
                    // in the row.
                    if (d > 0.01f)
                    {
                        var t = Math.Clamp(d / shelf, 0f, 1f);
                        // Smoothstep: the bed falls gently at the quay and levels out at 45. A
                        // distance of 22.5 gives t = 0.5, halfway between QuayBed and DeepBed, and
                        // beyond 45 the depth no longer changes.
                        t = t * t * (3f - 2f * t);
                        // Taking off 0.5 before rounding moves a fractional depth down to the next
                        // whole number: -6.2 becomes -6.7 and then -7. Whole steps give
                        // neighbouring cells equal depths, which lets them merge.
                        depth = MathF.Round(
                            CityPlan.QuayBed + (CityPlan.DeepBed - CityPlan.QuayBed) * t - 0.5f
                        );
                    }
                }
                // NaN equals nothing, so a land cell ends the run just as a new depth does. The
                // run covers columns runStart up to but not including col.
                if (runStart >= 0 && !(depth == runDepth))
                {
                    var x0 = -CityPlan.Half + runStart * cell;
                    var x1 = -CityPlan.Half + col * cell;
                    plan.SeaBed.Add(new CitySeaCell(new CityRect(x0, z0, x1, z0 + cell), runDepth));
                    runStart = -1;
                }
                // Comes after the closing step, so a cell with a different depth ends the old run
                // and starts its own in the same pass.
                if (runStart < 0 && !float.IsNaN(depth))
                {
                    runStart = col;
                    runDepth = depth;
                }
            }
        }
    }
}
