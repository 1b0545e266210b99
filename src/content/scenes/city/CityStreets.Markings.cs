namespace Sarvo.Content;

/// <summary>Road paint (edge, lane and centre lines, stop lines, zebras), gutter drains and manhole covers.</summary>
public static partial class CityStreets
{
    /// <summary>Height of painted lines above the asphalt, m: enough to never flicker at a few hundred metres.</summary>
    private const float Paint = 0.02f;

    /// <summary>Drains and covers sit a little lower than paint, so a line crossing one stays on top.</summary>
    private const float Fitting = 0.012f;

    private const float LineHalf = 0.075f;
    private const float EdgeLineIn = 0.5f;
    private const float Dash = 3f;
    private const float DashPeriod = 9f;
    private const float ZebraBar = 0.5f;
    private const float StopGap = 1.5f;
    private const float StopWidth = 0.4f;
    private const float DrainSpacing = 24f;

    /// <summary>Paint, a little worn off white.</summary>
    private static readonly Color LanePaint = KitMesh.Tone(Palette.LaneMark, 0.93f);
    private static readonly Color Grate = KitMesh.Tone(Palette.Dark, 1.25f);
    private static readonly Color GrateBar = KitMesh.Tone(Palette.Metal, 0.6f);
    private static readonly Color Cover = KitMesh.Tone(Palette.Metal, 0.55f);
    private static readonly Color CoverInner = KitMesh.Tone(Palette.Dark, 1.45f);

    private static void Markings(CityPlan plan, CitySectorBatches g)
    {
        foreach (var e in plan.Edges)
            EdgeMarkings(plan, e, g);
        var carriageways = new List<CityRect>(plan.Edges.Count);
        foreach (var e in plan.Edges)
            carriageways.Add(plan.Carriageway(e));
        foreach (var z in plan.Crossings)
            Zebra(plan, carriageways, z, g);
        foreach (var j in plan.Junctions)
            if (j.HalfX > 2f && j.HalfZ > 2f)
                Manhole(g, new Vector3(j.Position.X + j.HalfX * 0.35f, 0f, j.Position.Z - j.HalfZ * 0.3f));
    }

    /// <summary>Where paint starts after junction <paramref name="j"/>: past its zebra and stop line, if it has one.</summary>
    private static float Clear(CityJunction j, bool alongX)
    {
        var across = j.KindAlong(!alongX);
        if (across is null)
            return 1f;
        return CityStreetProfile.Of(across.Value).WalkLine
            + CityCrossing.Width * 0.5f
            + StopGap
            + StopWidth
            + 0.5f;
    }

    private static void EdgeMarkings(CityPlan plan, CityRoadEdge e, CitySectorBatches g)
    {
        var s = plan.Streets[e.Street];
        var a = plan.Junctions[e.A];
        var b = plan.Junctions[e.B];
        var road = Between(plan, e);
        var alongX = s.AlongX;
        var start = alongX ? road.MinX : road.MinZ;
        var end = alongX ? road.MaxX : road.MaxZ;
        var clearA = Clear(a, alongX);
        var clearB = Clear(b, alongX);
        var from = start + clearA;
        var to = end - clearB;
        if (to - from < 2f)
            return;
        var p = s.Profile;
        var h = p.CarriagewayHalfWidth;
        var m = s.Kind == CityStreetKind.Avenue ? p.MedianHalfWidth : 0f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Line(g, alongX, from, to, s.Coord + side * (h - EdgeLineIn), LanePaint);
            for (var lane = 1; lane < p.LanesPerDirection; lane++)
                Dashes(g, alongX, from, to, s.Coord + side * (m + lane * CityStreetProfile.LaneWidth));
            Drains(g, alongX, from, to, s.Coord + side * h, side);
        }
        if (m <= 0f)
            Dashes(g, alongX, from, to, s.Coord);
        // Stop lines: traffic keeps right, so the lanes coming into a junction lie on the right of travel.
        if (a.KindAlong(!alongX) is not null)
            StopLine(g, alongX, start + clearA - 0.5f - StopWidth * 0.5f, s.Coord, alongX ? 1f : -1f, m, h);
        if (b.KindAlong(!alongX) is not null)
            StopLine(g, alongX, end - clearB + 0.5f + StopWidth * 0.5f, s.Coord, alongX ? -1f : 1f, m, h);
        var mid = (from + to) * 0.5f;
        var laneSide = KitMath.Hash(e.A * 31 + e.B, 81) < 0.5f ? -1f : 1f;
        var across = s.Coord + laneSide * (m + CityStreetProfile.LaneWidth * 0.5f);
        Manhole(g, alongX ? new Vector3(mid, 0f, across) : new Vector3(across, 0f, mid));
    }

    /// <summary>A painted strip along the street axis from <paramref name="from"/> to <paramref name="to"/> at <paramref name="at"/> across.</summary>
    private static void Line(CitySectorBatches g, bool alongX, float from, float to, float at, Color c) =>
        g.Top(
            alongX
                ? new CityRect(from, at - LineHalf, to, at + LineHalf)
                : new CityRect(at - LineHalf, from, at + LineHalf, to),
            Paint,
            c
        );

    /// <summary>Lane dashes laid on a world rhythm, so the pattern runs on from edge to edge.</summary>
    private static void Dashes(CitySectorBatches g, bool alongX, float from, float to, float at)
    {
        var t = MathF.Ceiling(from / DashPeriod) * DashPeriod;
        for (; t + Dash <= to; t += DashPeriod)
            Line(g, alongX, t, t + Dash, at, LanePaint);
    }

    private static void StopLine(
        CitySectorBatches g,
        bool alongX,
        float along,
        float coord,
        float side,
        float median,
        float half
    )
    {
        var a = coord + side * MathF.Max(median, LineHalf);
        var b = coord + side * (half - EdgeLineIn);
        var lo = MathF.Min(a, b);
        var hi = MathF.Max(a, b);
        var w = StopWidth * 0.5f;
        g.Top(
            alongX ? new CityRect(along - w, lo, along + w, hi) : new CityRect(lo, along - w, hi, along + w),
            Paint,
            LanePaint
        );
    }

    /// <summary>
    /// Bars along the traffic, a metre apart, across the street from walking line to walking line: only on the
    /// carriageway, and clear of the kerbs' bevels and the medians.
    /// </summary>
    private static void Zebra(CityPlan plan, List<CityRect> carriageways, CityCrossing z, CitySectorBatches g)
    {
        var d = z.B - z.A;
        var len = d.Length();
        if (len < 1f)
            return;
        var acrossX = MathF.Abs(d.X) > MathF.Abs(d.Z);
        var h = CityCrossing.Width * 0.5f;
        var start = acrossX ? MathF.Min(z.A.X, z.B.X) : MathF.Min(z.A.Z, z.B.Z);
        var strip = acrossX
            ? new CityRect(start, z.A.Z - h, start + len, z.A.Z + h)
            : new CityRect(z.A.X - h, start, z.A.X + h, start + len);
        var roads = new List<CityRect>();
        foreach (var r in carriageways)
            if (r.Overlaps(strip))
                roads.Add(r);
        var islands = new List<CityRect>();
        foreach (var m in plan.Medians)
        {
            var r = m.Inset(-(CityKerb.Run + CityKerb.Buried));
            if (r.Overlaps(strip))
                islands.Add(r);
        }
        for (var t = 0.3f; t + ZebraBar < len; t += 2f * ZebraBar)
        {
            var bar = acrossX
                ? new CityRect(start + t, z.A.Z - h, start + t + ZebraBar, z.A.Z + h)
                : new CityRect(z.A.X - h, start + t, z.A.X + h, start + t + ZebraBar);
            if (OnRoad(bar.Inset(-CityKerb.OutRun), roads, islands))
                g.Top(bar, Paint, LanePaint);
        }
    }

    /// <summary>True when <paramref name="r"/> lies wholly on one of the roads and touches no island.</summary>
    private static bool OnRoad(CityRect r, List<CityRect> roads, List<CityRect> islands)
    {
        foreach (var i in islands)
            if (i.Overlaps(r))
                return false;
        foreach (var road in roads)
            if (road.Contains(r.MinX, r.MinZ, -1e-3f) && road.Contains(r.MaxX, r.MaxZ, -1e-3f))
                return true;
        return false;
    }

    /// <summary>Gutter grates along one kerb of an edge, on the asphalt just off the kerb's bevel.</summary>
    private static void Drains(CitySectorBatches g, bool alongX, float from, float to, float kerb, float side)
    {
        const float length = 0.9f;
        const float width = 0.4f;
        var inner = kerb - side * CityKerb.OutRun;
        var outer = inner - side * width;
        var lo = MathF.Min(inner, outer);
        var hi = MathF.Max(inner, outer);
        for (
            var t = MathF.Ceiling(from / DrainSpacing) * DrainSpacing + DrainSpacing * 0.5f;
            t + length < to;
            t += DrainSpacing
        )
        {
            var r = alongX ? new CityRect(t, lo, t + length, hi) : new CityRect(lo, t, hi, t + length);
            var m = g.At(r);
            m.Top(r, Fitting, Grate);
            for (var k = 1; k <= 3; k++)
            {
                var a = t + k * length / 4f;
                var bar = alongX
                    ? new CityRect(a - 0.03f, lo + 0.04f, a + 0.03f, hi - 0.04f)
                    : new CityRect(lo + 0.04f, a - 0.03f, hi - 0.04f, a + 0.03f);
                m.Top(bar, Fitting + 0.004f, GrateBar);
            }
        }
    }

    private static void Manhole(CitySectorBatches g, Vector3 at)
    {
        var m = g.At(at.X, at.Z);
        m.Disc(at with { Y = Fitting }, 0.42f, Cover, 10);
        m.Disc(at with { Y = Fitting + 0.004f }, 0.34f, CoverInner, 10);
    }
}
