/*
 * Lays the streets as flat coloured rectangles in the sector batches, using height alone to settle
 * what shows on top. Asphalt lies at 0, sidewalks, lots and medians at kerb height, and each
 * painted layer a small step above the surface it marks, so no two overlapping layers share a
 * plane. Streets lays the surfaces, then calls Markings, which works out where lane lines and
 * zebra stripes run and leaves the broken lines to Dashes. LotColour depends only on the block it
 * is given.
 */
namespace Sarvo.Content;

/// <summary>
/// Stand-ins for the street-surface kit: streets as flat slabs (asphalt, raised sidewalks with kerbs, lots,
/// medians) with painted lines and zebras.
/// </summary>
public static class CityPlaceholders
{
    /// <summary>Height of painted lines above the asphalt, m: enough to never flicker at a few hundred metres.</summary>
    private const float Paint = 0.02f;

    private const float Kerb = CityStreetProfile.KerbHeight;

    public static void Streets(CityPlan plan, CitySectorBatches g)
    {
        foreach (var r in plan.Land)
            g.Top(r, 0f, Palette.Asphalt);
        var pieces = new List<CityRect>();
        foreach (var b in plan.Blocks)
        {
            // The sidewalk ring round the lot, then the lot, both cut round the holes (metro wells, the pond).
            var k = b.Kerb;
            var l = b.Lot;
            // The first two strips span the full kerb width and own the corners; the other two
            // cover only the lot's depth, so the four never overlap.
            CityRect[] ring =
            [
                new(k.MinX, k.MinZ, k.MaxX, l.MinZ),
                new(k.MinX, l.MaxZ, k.MaxX, k.MaxZ),
                new(k.MinX, l.MinZ, l.MinX, l.MaxZ),
                new(l.MaxX, l.MinZ, k.MaxX, l.MaxZ),
            ];
            foreach (var r in ring)
            {
                // One list serves every cut, so it is emptied first to keep the previous
                // rectangle's pieces from being drawn again.
                pieces.Clear();
                r.Subtract(plan.Holes, pieces);
                foreach (var p in pieces)
                    g.Top(p, Kerb, Palette.Sidewalk);
            }
            pieces.Clear();
            l.Subtract(plan.Holes, pieces);
            foreach (var p in pieces)
                g.Top(p, Kerb, LotColour(b));
            // Only the outer edge needs upright sides, because ring and lot meet at the same
            // height.
            g.At(k).Sides(k, 0f, Kerb, Palette.Kerb);
        }
        foreach (var m in plan.Medians)
            g.Box(m, 0f, Kerb, Palette.Grass, Palette.Kerb);
        foreach (var r in plan.CarParks)
        {
            g.Top(r, Kerb + Paint, Color.Lerp(Palette.Asphalt, Palette.Concrete, 0.3f));
            // Bay lines stand every 5 m, starting 2.5 m in: a 20 m wide park gets them at 2.5,
            // 7.5, 12.5 and 17.5.
            for (var x = r.MinX + 2.5f; x < r.MaxX - 0.5f; x += 5f)
                g.Top(
                    new CityRect(x, r.MinZ + 2f, x + 0.15f, r.MaxZ - 2f),
                    Kerb + 2f * Paint,
                    Palette.LaneMark
                );
        }
        foreach (var p in plan.Paths)
            g.Top(p.Area, Kerb + Paint, Color.Lerp(Palette.Sand, Palette.Sidewalk, 0.4f));
        Markings(plan, g);
    }

    /// <summary>Dashed centre lines on streets, lane lines on avenues, and the zebras.</summary>
    private static void Markings(CityPlan plan, CitySectorBatches g)
    {
        foreach (var e in plan.Edges)
        {
            var s = plan.Streets[e.Street];
            var a = plan.Junctions[e.A];
            var b = plan.Junctions[e.B];
            // A must be the end with the lower coordinate. With junctions at 0 and 100 and half
            // sizes of 8, the line runs from 10 to 90; if the junctions leave 4 m or less, from
            // reaches to and nothing is drawn.
            var from = (s.AlongX ? a.Position.X + a.HalfX : a.Position.Z + a.HalfZ) + 2f;
            var to = (s.AlongX ? b.Position.X - b.HalfX : b.Position.Z - b.HalfZ) - 2f;
            if (s.Kind == CityStreetKind.Avenue)
            {
                var off = s.Profile.MedianHalfWidth + CityStreetProfile.LaneWidth;
                Dashes(g, s, from, to, s.Coord - off);
                Dashes(g, s, from, to, s.Coord + off);
            }
            else
                Dashes(g, s, from, to, s.Coord);
        }
        foreach (var z in plan.Crossings)
        {
            var d = z.B - z.A;
            var len = d.Length();
            if (len < 1f)
                continue;
            var alongX = MathF.Abs(d.X) > MathF.Abs(d.Z);
            var h = CityCrossing.Width * 0.5f;
            // Starting at the smaller end lets t count upward whichever way round A and B are
            // given.
            var start = alongX ? MathF.Min(z.A.X, z.B.X) : MathF.Min(z.A.Z, z.B.Z);
            // Half-metre stripes repeat every metre and must end before the crossing does: a
            // length of 4 gives stripes at 0.3, 1.3, 2.3 and 3.3.
            for (var t = 0.3f; t + 0.5f < len; t += 1f)
            {
                var r = alongX
                    ? new CityRect(start + t, z.A.Z - h, start + t + 0.5f, z.A.Z + h)
                    : new CityRect(z.A.X - h, start + t, z.A.X + h, start + t + 0.5f);
                // The centre alone decides, so a stripe is drawn whole or left out, as where the
                // crossing passes over something other than asphalt.
                if (plan.IsAsphalt(r.CenterX, r.CenterZ))
                    g.Top(r, Paint, Palette.LaneMark);
            }
        }
    }

    private static void Dashes(CitySectorBatches g, CityStreet s, float from, float to, float at)
    {
        const float half = 0.08f;
        // Dashes are 3 m with 3 m gaps, and the last is cut at the end: from 10 to 90, the final
        // one starts at 88 and is 2 m long.
        for (var t = from; t < to; t += 6f)
        {
            var end = MathF.Min(t + 3f, to);
            g.Top(
                s.AlongX
                    ? new CityRect(t, at - half, end, at + half)
                    : new CityRect(at - half, t, at + half, end),
                Paint,
                Palette.LaneMark
            );
        }
    }

    /// <summary>
    /// The block's use decides first; its district counts only for uses without a colour of their
    /// own.
    /// </summary>
    public static Color LotColour(CityBlock b) =>
        b.Use switch
        {
            CityBlockUse.Park => Palette.Grass,
            CityBlockUse.CarPark => Color.Lerp(Palette.Asphalt, Palette.Concrete, 0.35f),
            CityBlockUse.Plaza or CityBlockUse.Square => Color.Lerp(Palette.Plaster, Palette.Stone, 0.35f),
            CityBlockUse.Military => Color.Lerp(Palette.Grass, Palette.Stone, 0.55f) * 0.85f,
            CityBlockUse.GangTurf => Color.Lerp(Palette.Stone, Palette.Violet, 0.18f),
            _ => b.District switch
            {
                CityDistrict.Downtown => Palette.Concrete,
                CityDistrict.OldTown => Color.Lerp(Palette.Plaster, Palette.Sand, 0.35f),
                CityDistrict.Housing => Color.Lerp(Palette.Grass, Palette.Sidewalk, 0.35f),
                CityDistrict.Works => Color.Lerp(Palette.Concrete, Palette.Asphalt, 0.35f),
                _ => Color.Lerp(Palette.Concrete, Palette.Metal, 0.5f),
            },
        };
}
