/*
 * Turns the plan's lists of rectangles, ramps, walls, stairs and sea-bed cells into coloured faces
 * and boxes, written into the sector batches passed in. Build is the entry point and goes through
 * the plan one list at a time, handing fences to Fence and stair wells to Stair, which uses Strip
 * to place each step. Nothing is returned or kept between calls: the batches are the only output,
 * and the fields here are fixed colours and sizes. The colour of the bed and the solid kind of a
 * ramp come from two public helpers that other code can call too.
 */
namespace Sarvo.Content;

/// <summary>
/// The island's own ground beyond the streets: quay walls, the promenade and piers, ramps, beaches and slipways,
/// low walls and fences, metro wells with their stairs, the pond and the sea bed, all from the plan's solids.
/// </summary>
public static class CityTerrain
{
    private const float Kerb = CityStreetProfile.KerbHeight;

    private static readonly Color QuayWall = Color.Lerp(Palette.Stone, Palette.Dark, 0.2f);
    private static readonly Color Promenade = Color.Lerp(Palette.Stone, Palette.Sidewalk, 0.5f);

    public static void Build(CityPlan plan, CitySectorBatches g)
    {
        // Only the sides are drawn here, and they stop at height 0, where the sides of the shore
        // slabs take over up to the kerb.
        foreach (var r in plan.Land)
            g.At(r).Sides(r, CityPlan.LandBottom, 0f, QuayWall);
        foreach (var r in plan.ShoreSlabs)
        {
            // A slab is wooden only if plan.Piers holds an equal rectangle, so both lists must
            // describe a pier with the same bounds.
            var pier = plan.Piers.Contains(r);
            g.Top(r, Kerb, pier ? Palette.Wood : Promenade);
            g.At(r).Sides(r, 0f, Kerb, pier ? Palette.Wood * 0.8f : Palette.Kerb);
        }
        foreach (var r in plan.Ramps)
        {
            // The drawn box takes its centre, extents and tilt from this solid, so a change to
            // CitySolid.Slope moves the visible ramp as well.
            var s = CitySolid.Slope(RampSolidKind(r.Kind), r, CityPlan.SlopeThickness);
            var top = r.Kind switch
            {
                CityRampKind.Beach => Palette.Sand,
                CityRampKind.Slipway => Palette.Concrete,
                _ => Palette.Kerb,
            };
            g.At(r.Area).Box(s.Center, s.HalfExtents, s.Rotation, top, top * 0.85f);
        }
        foreach (var w in plan.Walls)
        {
            // Fences are made of panels and posts; skipping the rest of the loop keeps a plain box
            // from being drawn over them.
            if (w.Kind == CityWallKind.Fence)
            {
                Fence(g, w);
                continue;
            }
            var (topColour, side) = w.Kind switch
            {
                CityWallKind.Low => (Palette.Kerb, Palette.Stone),
                CityWallKind.Fence => (Palette.Dark, Color.Lerp(Palette.Metal, Palette.Dark, 0.45f)),
                CityWallKind.Railing => (Palette.Metal, Palette.Metal * 0.8f),
                _ => (Palette.Concrete, Palette.Concrete * 0.8f),
            };
            g.At(w.Footprint).Box(w.Footprint, w.Base, w.Base + w.Height, topColour, side);
        }
        foreach (var s in plan.Stairs)
            Stair(plan, g, s);
        // The pond: its walls down from the lot, its bed; the water is drawn with the sea.
        var pond = g.At(plan.Pond);
        pond.InnerSides(plan.Pond, CityPlan.PondBed, Kerb, Palette.Stone);
        pond.Top(plan.Pond, CityPlan.PondBed, Color.Lerp(Palette.Sand, Palette.Foliage, 0.5f));
        foreach (var c in plan.SeaBed)
            g.Top(c.Area, c.BedY, BedColour(c.BedY));
    }

    /// <summary>Sand in the shallows, darkening with depth.</summary>
    public static Color BedColour(float y)
    {
        // Runs from 0 at DeepBed to 1 at QuayBed and is clamped beyond both. Squaring it keeps the
        // dark tone longer: halfway up, 0.5 becomes 0.25, so only a quarter of the sand shows.
        var t = Math.Clamp((y - CityPlan.DeepBed) / (CityPlan.QuayBed - CityPlan.DeepBed), 0f, 1f);
        return Color.Lerp(Color.Lerp(Palette.Water, Palette.Dark, 0.5f), Palette.Sand * 0.85f, t * t);
    }

    /// <summary>Distance between a fence's posts, m, and how far a post stands proud of the sheets and above them.</summary>
    private const float FencePanel = 3f;
    private const float PostProud = 0.06f;
    private const float PostAbove = 0.12f;

    private static readonly Color FenceSheet = Color.Lerp(Color.White, Palette.Foliage, 0.25f);
    private static readonly Color FencePost = Color.Lerp(Palette.Metal, Palette.Dark, 0.55f);

    /// <summary>
    /// A yard fence as ribbed steel sheets between posts: each panel one bay of the atlas's corrugated band on both
    /// faces, a dark cap, and a post at every panel joint and at both ends, standing a little proud and above.
    /// </summary>
    private static void Fence(CitySectorBatches g, CityWall w)
    {
        var f = w.Footprint;
        // The longer side is the run; a square footprint counts as running along X.
        var alongX = f.Width >= f.Depth;
        var length = alongX ? f.Width : f.Depth;
        // Panels stretch or shrink to fill the run exactly. A 10 m fence gets 3 panels of about
        // 3.33 m, and a 1 m one rounds to 0 but is held at one panel, which also keeps the
        // division below valid.
        var panels = Math.Max(1, (int)MathF.Round(length / FencePanel));
        var step = length / panels;
        var bottom = w.Base;
        var top = w.Base + w.Height;
        const float bay = 1f / FacadeAtlas.BaysPerBand;
        var vTop = FacadeAtlas.V(FacadeBand.CorrugatedGrey, 0.1f);
        var vFoot = FacadeAtlas.V(FacadeBand.CorrugatedGrey, 1f);
        var (lo, hi) = alongX ? (f.MinZ, f.MaxZ) : (f.MinX, f.MaxX);
        var start = alongX ? f.MinX : f.MinZ;
        // Normal of the face at hi; the face at lo uses its opposite.
        var outward = alongX ? Vec.Forward : Vec.Right;
        for (var i = 0; i < panels; i++)
        {
            var a = start + i * step;
            var b = a + step;
            // The batch is looked up at each panel's own middle, so a long fence can be spread
            // over several sectors.
            var m = g.At(alongX ? (a + b) * 0.5f : f.CenterX, alongX ? f.CenterZ : (a + b) * 0.5f);
            // Maps along and across to world axes, so the same corner list serves both directions.
            Vector3 P(float along, float across, float y) =>
                alongX ? new(along, y, across) : new(across, y, along);
            foreach (var (across, normal) in (ReadOnlySpan<(float, Vector3)>)[(hi, outward), (lo, -outward)])
                m.Quad(
                    P(a, across, bottom),
                    P(a, across, top),
                    P(b, across, top),
                    P(b, across, bottom),
                    normal,
                    FenceSheet,
                    FenceSheet,
                    FenceSheet,
                    FenceSheet,
                    new Vector2(0f, vFoot),
                    new Vector2(0f, vTop),
                    new Vector2(bay, vTop),
                    new Vector2(bay, vFoot)
                );
            var cap = alongX ? new CityRect(a, lo, b, hi) : new CityRect(lo, a, hi, b);
            m.Top(cap, top, FencePost);
            // Each panel places only the post at its start, so joints are not doubled and the far
            // end is left for after the loop: 3 panels give 3 posts here and a fourth there.
            var post = alongX
                ? new CityRect(a - 0.06f, lo - PostProud, a + 0.06f, hi + PostProud)
                : new CityRect(lo - PostProud, a - 0.06f, hi + PostProud, a + 0.06f);
            m.Box(post, bottom, top + PostAbove, FencePost, FencePost);
        }
        var end = alongX
            ? new CityRect(f.MaxX - 0.06f, lo - PostProud, f.MaxX + 0.06f, hi + PostProud)
            : new CityRect(lo - PostProud, f.MaxZ - 0.06f, hi + PostProud, f.MaxZ + 0.06f);
        // The first and last posts close the run's ends.
        g.At(end).Box(end, bottom, top + PostAbove, FencePost, FencePost);
    }

    private static void Stair(CityPlan plan, CitySectorBatches g, CityStair s)
    {
        var m = g.At(s.Well);
        // Lies below BottomY so that the bottom landing, a box like the steps, still has
        // thickness.
        var floor = s.BottomY - 0.5f;
        m.InnerSides(s.Well, floor, Kerb, Palette.Concrete * 0.8f);
        var yaw = s.DownYaw * Mathx.Deg2Rad;
        var down = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var n = s.Steps;
        var w = s.Well;
        var length = down.X != 0f ? w.Width : w.Depth;
        // Runs once more than there are steps: the extra pass is the landing, which takes the
        // length left over and is skipped if the steps have used it up.
        for (var i = 0; i <= n; i++)
        {
            var a = i * CityStair.Tread;
            var b = i == n ? length : a + CityStair.Tread;
            if (a >= length)
                break;
            // The first tread is already one Rise below TopY. With 3 steps the tops lie 1, 2 and 3
            // rises down, then the landing sits at BottomY.
            var top = i == n ? s.BottomY : s.TopY - (i + 1) * CityStair.Rise;
            var r = Strip(w, down, a, b);
            m.Box(r, floor, top, Palette.Concrete, Palette.Concrete * 0.85f);
        }
    }

    /// <summary>
    /// Distances a and b are measured from the upper end of the well. When the stair descends
    /// towards the minimum side they count back from the maximum, and a and b swap so the rectangle
    /// stays ordered: from MaxX 6, a 1 and b 2 give 4 to 5. The 0.5 thresholds tolerate rounding in
    /// the sine and cosine.
    /// </summary>
    private static CityRect Strip(CityRect w, Vector2 down, float a, float b) =>
        (down.X, down.Y) switch
        {
            (> 0.5f, _) => new CityRect(w.MinX + a, w.MinZ, w.MinX + b, w.MaxZ),
            (< -0.5f, _) => new CityRect(w.MaxX - b, w.MinZ, w.MaxX - a, w.MaxZ),
            (_, > 0.5f) => new CityRect(w.MinX, w.MinZ + a, w.MaxX, w.MinZ + b),
            _ => new CityRect(w.MinX, w.MaxZ - b, w.MaxX, w.MaxZ - a),
        };

    /// <summary>
    /// A kind not listed here becomes a plain Ramp, just as Build gives it the kerb colour, so a
    /// new kind needs an entry in both places.
    /// </summary>
    public static CitySolidKind RampSolidKind(CityRampKind kind) =>
        kind switch
        {
            CityRampKind.Beach => CitySolidKind.Beach,
            CityRampKind.Slipway => CitySolidKind.Slipway,
            _ => CitySolidKind.Ramp,
        };
}
