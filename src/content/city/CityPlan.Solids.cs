namespace Sarvo.Content;

/// <summary>The city's solid boxes: what colliders are made of and what the navigation mesh is baked from.</summary>
public sealed partial class CityPlan
{
    /// <summary>Thickness of ramp, beach and slipway slabs, m.</summary>
    public const float SlopeThickness = 1f;

    /// <summary>Height of the boundary wall round the net, m.</summary>
    public const float BoundaryHeight = 400f;

    /// <summary>Every solid box of the plan, in a fixed order (ground first, boundary last).</summary>
    public List<CitySolid> Solids()
    {
        const float kerb = CityStreetProfile.KerbHeight;
        var list = new List<CitySolid>();
        foreach (var r in Land)
            list.Add(CitySolid.Block(CitySolidKind.Ground, r, LandBottom, 0f));
        var pieces = new List<CityRect>();
        var bevels = new List<CityRamp>();
        foreach (var b in Blocks)
        {
            // The paving stops where the kerb's bevel reaches its top.
            pieces.Clear();
            b.Kerb.Inset(CityKerb.InRun).Subtract(Holes, pieces);
            foreach (var p in pieces)
                list.Add(CitySolid.Block(CitySolidKind.Sidewalk, p, 0f, kerb));
            bevels.Clear();
            CityKerb.Around(b.Kerb, bevels);
            foreach (var r in bevels)
                list.Add(CitySolid.Slope(CitySolidKind.Kerb, r, CityKerb.Thickness));
            CityKerb.Corners(b.Kerb, list);
        }
        foreach (var r in ShoreSlabs)
            list.Add(CitySolid.Block(CitySolidKind.Shore, r, 0f, kerb));
        bevels.Clear();
        CityKerb.Outside(ShoreKerb, bevels);
        foreach (var r in bevels)
            list.Add(CitySolid.Slope(CitySolidKind.Kerb, r, CityKerb.Thickness));
        foreach (var m in Medians)
        {
            list.Add(CitySolid.Block(CitySolidKind.Median, m, 0f, kerb));
            bevels.Clear();
            CityKerb.Around(MedianKerb(m), bevels);
            foreach (var r in bevels)
                list.Add(CitySolid.Slope(CitySolidKind.Kerb, r, CityKerb.Thickness));
            CityKerb.Corners(MedianKerb(m), list);
        }
        foreach (var b in Buildings)
        {
            if (b.Style == BuildingStyle.Crane)
            {
                foreach (var part in CityCrane.Parts(b.Tiers[0].Footprint, b.FacingYaw, b.Tiers[^1].Top))
                    list.Add(
                        CitySolid.Block(
                            CitySolidKind.Building,
                            part.Footprint,
                            kerb + part.Bottom,
                            kerb + part.Top
                        )
                    );
                continue;
            }
            var bottom = kerb;
            foreach (var t in b.Tiers)
            {
                list.Add(CitySolid.Block(CitySolidKind.Building, t.Footprint, bottom, kerb + t.Top));
                bottom = kerb + t.Top;
            }
        }
        foreach (var w in Walls)
        {
            var kind = w.Kind switch
            {
                CityWallKind.Low => CitySolidKind.LowWall,
                CityWallKind.Fence => CitySolidKind.Fence,
                CityWallKind.Railing => CitySolidKind.Railing,
                _ => CitySolidKind.Platform,
            };
            list.Add(CitySolid.Block(kind, w.Footprint, w.Base, w.Base + w.Height));
        }
        foreach (var r in Ramps)
        {
            var kind = r.Kind switch
            {
                CityRampKind.Beach => CitySolidKind.Beach,
                CityRampKind.Slipway => CitySolidKind.Slipway,
                _ => CitySolidKind.Ramp,
            };
            list.Add(CitySolid.Slope(kind, r, SlopeThickness));
        }
        foreach (var s in Stairs)
            AddStair(list, s);
        list.Add(CitySolid.Block(CitySolidKind.PondBed, Pond, LandBottom, PondBed));
        list.Add(CitySolid.Block(CitySolidKind.Water, Pond, PondBed, PondLevel));
        foreach (var c in SeaBed)
            list.Add(CitySolid.Block(CitySolidKind.SeaBed, c.Area, LandBottom - 6f, c.BedY));
        var net = CityRect.Around(0f, 0f, Half, Half);
        list.Add(CitySolid.Block(CitySolidKind.Water, net, LandBottom - 6f, SeaLevel));
        const float wall = 2f;
        list.Add(
            CitySolid.Block(
                CitySolidKind.Boundary,
                new CityRect(-Half - wall, -Half - wall, -Half, Half + wall),
                LandBottom - 6f,
                BoundaryHeight
            )
        );
        list.Add(
            CitySolid.Block(
                CitySolidKind.Boundary,
                new CityRect(Half, -Half - wall, Half + wall, Half + wall),
                LandBottom - 6f,
                BoundaryHeight
            )
        );
        list.Add(
            CitySolid.Block(
                CitySolidKind.Boundary,
                new CityRect(-Half, -Half - wall, Half, -Half),
                LandBottom - 6f,
                BoundaryHeight
            )
        );
        list.Add(
            CitySolid.Block(
                CitySolidKind.Boundary,
                new CityRect(-Half, Half, Half, Half + wall),
                LandBottom - 6f,
                BoundaryHeight
            )
        );
        return list;
    }

    /// <summary>
    /// Steps down from the well's way in, then a landing, over a floor that closes the well. A smooth slope lies over
    /// the step noses, so a runner goes up and down without catching on a riser; the steps sit just under it.
    /// </summary>
    private static void AddStair(List<CitySolid> list, CityStair s)
    {
        var w = s.Well;
        var yaw = s.DownYaw * Mathx.Deg2Rad;
        var down = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var floor = s.BottomY - 0.5f;
        list.Add(CitySolid.Block(CitySolidKind.Ground, w, LandBottom, floor));
        var n = s.Steps;
        var run = n * CityStair.Tread;
        for (var i = 0; i <= n; i++)
        {
            var a = i * CityStair.Tread;
            var b = i == n ? (down.X != 0f ? w.Width : w.Depth) : a + CityStair.Tread;
            if (i == n && b <= run)
                break;
            var top = i == n ? s.BottomY : s.TopY - (i + 1) * CityStair.Rise - StepUnderSlope;
            var r = StairStrip(w, down, a, b);
            list.Add(CitySolid.Block(CitySolidKind.Stair, r, floor, top));
        }
        list.Add(CitySolid.Slope(CitySolidKind.Stair, StairSlope(s), SlopeThickness));
        list.Add(CitySolid.Slope(CitySolidKind.Stair, StairFoot(s), SlopeThickness));
    }

    /// <summary>Grade of the gentler slope at the stair's foot (rise over run).</summary>
    private const float StairFootGrade = 0.3f;

    /// <summary>How far the foot's gentler slope reaches out over the landing, m.</summary>
    private const float StairFootReach = 0.6f;

    /// <summary>
    /// A gentler slope where the stair meets the landing, so the turn from level to the stair's pitch comes in two
    /// halves: a runner met by the full turn at once is all but stopped. Both ends run on under their neighbours.
    /// </summary>
    public static CityRamp StairFoot(CityStair s)
    {
        var yaw = s.DownYaw * Mathx.Deg2Rad;
        var down = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var drop = s.TopY - s.BottomY;
        var foot = s.Steps * CityStair.Tread;
        var grade = drop / foot;
        var end = foot + StairFootReach;
        // Where the foot's plane meets the stair's, then on under the stair a little.
        var meet = (drop - end * StairFootGrade) / (grade - StairFootGrade);
        var from = meet - StairFootBuried;
        var to = end + StairFootBuried;
        var up = (s.DownYaw + 180f) % 360f;
        return new CityRamp(
            CityRampKind.Ramp,
            StairStrip(s.Well, down, from, to),
            up,
            s.BottomY - StairFootBuried * StairFootGrade,
            s.BottomY + (end - from) * StairFootGrade
        );
    }

    /// <summary>How far the stair slope runs on under the landing, m.</summary>
    private const float StairFootBuried = 0.45f;

    /// <summary>How far each step's top lies below the slope over the noses, m.</summary>
    private const float StepUnderSlope = 0.03f;

    /// <summary>The slope over a metro stair's noses: from the way in at the top down to the landing, and on under it.</summary>
    public static CityRamp StairSlope(CityStair s)
    {
        var yaw = s.DownYaw * Mathx.Deg2Rad;
        var down = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        // From the way in down to where the landing starts, above every nose; the foot runs on under the landing,
        // so the landing meets the slope's face and not its edge.
        var drop = s.TopY - s.BottomY;
        var foot = s.Steps * CityStair.Tread;
        var run = foot + StairFootBuried;
        var low = s.TopY - run * drop / foot;
        var up = (s.DownYaw + 180f) % 360f;
        return new CityRamp(CityRampKind.Ramp, StairStrip(s.Well, down, 0f, run), up, low, s.TopY);
    }

    /// <summary>The part of the well from <paramref name="a"/> to <paramref name="b"/> m along the way down.</summary>
    private static CityRect StairStrip(CityRect w, Vector2 down, float a, float b) =>
        (down.X, down.Y) switch
        {
            (> 0.5f, _) => new CityRect(w.MinX + a, w.MinZ, w.MinX + b, w.MaxZ),
            (< -0.5f, _) => new CityRect(w.MaxX - b, w.MinZ, w.MaxX - a, w.MaxZ),
            (_, > 0.5f) => new CityRect(w.MinX, w.MinZ + a, w.MaxX, w.MinZ + b),
            _ => new CityRect(w.MinX, w.MaxZ - b, w.MaxX, w.MaxZ - a),
        };

    /// <summary>
    /// The navigation input: every solid but the boundary and the kerbs' bevels, water as the water area (its top is the swimming
    /// surface), walls and fences as solid but never walked on.
    /// </summary>
    public NavBuildInput NavInput()
    {
        var input = new NavBuildInput();
        foreach (var s in Solids())
        {
            var area = s.Kind switch
            {
                // Kerbs are far lower than an agent climbs; their slabs would only slow the bake.
                CitySolidKind.Boundary or CitySolidKind.Kerb => -1,
                CitySolidKind.Water => NavAreas.Water,
                CitySolidKind.LowWall or CitySolidKind.Fence or CitySolidKind.Railing => NavAreas.NotWalkable,
                _ => NavAreas.Walkable,
            };
            if (area >= 0)
                input.AddBox(s.Center, s.Rotation, s.HalfExtents, area);
        }
        return input;
    }
}
