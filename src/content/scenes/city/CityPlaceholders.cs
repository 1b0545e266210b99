namespace Sarvo.Content;

/// <summary>
/// Stand-ins for the building and street-surface kit: buildings as their plan tiers in the district colours with
/// window rows, cornices and simple roofs; streets as flat slabs (asphalt, raised sidewalks with kerbs, lots,
/// medians) with painted lines and zebras. Replaced by the architecture kit once it exists.
/// </summary>
public static class CityPlaceholders
{
    /// <summary>Height of painted lines above the asphalt, m: enough to never flicker at a few hundred metres.</summary>
    private const float Paint = 0.02f;

    private const float Kerb = CityStreetProfile.KerbHeight;

    /// <summary>How far window glass stands proud of the wall, m.</summary>
    private const float WindowLift = 0.04f;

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
            CityRect[] ring =
            [
                new(k.MinX, k.MinZ, k.MaxX, l.MinZ),
                new(k.MinX, l.MaxZ, k.MaxX, k.MaxZ),
                new(k.MinX, l.MinZ, l.MinX, l.MaxZ),
                new(l.MaxX, l.MinZ, k.MaxX, l.MaxZ),
            ];
            foreach (var r in ring)
            {
                pieces.Clear();
                r.Subtract(plan.Holes, pieces);
                foreach (var p in pieces)
                    g.Top(p, Kerb, Palette.Sidewalk);
            }
            pieces.Clear();
            l.Subtract(plan.Holes, pieces);
            foreach (var p in pieces)
                g.Top(p, Kerb, LotColour(b));
            g.At(k).Sides(k, 0f, Kerb, Palette.Kerb);
        }
        foreach (var m in plan.Medians)
            g.Box(m, 0f, Kerb, Palette.Grass, Palette.Kerb);
        foreach (var r in plan.CarParks)
        {
            g.Top(r, Kerb + Paint, Color.Lerp(Palette.Asphalt, Palette.Concrete, 0.3f));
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
            var start = alongX ? MathF.Min(z.A.X, z.B.X) : MathF.Min(z.A.Z, z.B.Z);
            for (var t = 0.3f; t + 0.5f < len; t += 1f)
            {
                var r = alongX
                    ? new CityRect(start + t, z.A.Z - h, start + t + 0.5f, z.A.Z + h)
                    : new CityRect(z.A.X - h, start + t, z.A.X + h, start + t + 0.5f);
                if (plan.IsAsphalt(r.CenterX, r.CenterZ))
                    g.Top(r, Paint, Palette.LaneMark);
            }
        }
    }

    private static void Dashes(CitySectorBatches g, CityStreet s, float from, float to, float at)
    {
        const float half = 0.08f;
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

    public static void Buildings(CityPlan plan, CitySectorBatches g)
    {
        for (var i = 0; i < plan.Buildings.Count; i++)
        {
            var b = plan.Buildings[i];
            var batch = g.At(b.Footprint);
            var wall = FacadeColour(b);
            var bottom = Kerb;
            for (var t = 0; t < b.Tiers.Count; t++)
            {
                var tier = b.Tiers[t];
                var top = Kerb + tier.Top;
                var last = t == b.Tiers.Count - 1;
                var roof = b.Style == BuildingStyle.Tower ? Palette.Concrete * 0.85f : Palette.Roof;
                batch.Box(tier.Footprint, bottom, top, roof, wall);
                Windows(batch, b, tier.Footprint, bottom, top, t == 0);
                if (b.Cornice && b.Style is not (BuildingStyle.Containers or BuildingStyle.Crane))
                    Cornice(batch, tier.Footprint, top, wall * 0.82f);
                if (last && b.Pitched)
                    PitchedRoof(batch, tier.Footprint, top, Color.Lerp(Palette.Brick, Palette.Roof, 0.45f));
                bottom = top;
            }
            if (!b.Pitched)
                RoofClutterOn(batch, b, i);
        }
    }

    /// <summary>Window rows per floor on each face; a shop band on the ground floor.</summary>
    private static void Windows(
        CityMeshBatch m,
        BuildingPlan b,
        CityRect f,
        float bottom,
        float top,
        bool ground
    )
    {
        if (b.Style is BuildingStyle.Containers or BuildingStyle.Crane or BuildingStyle.Kiosk)
            return;
        var glass = Color.Lerp(Palette.Glass, Palette.Dark, b.Style == BuildingStyle.Tower ? 0.25f : 0.45f);
        var shop = Color.Lerp(Palette.Glass, Palette.Dark, 0.6f);
        Span<(Vector3 A, Vector3 B, Vector3 N)> faces =
        [
            (new(f.MinX, 0f, f.MinZ), new(f.MaxX, 0f, f.MinZ), -Vec.Forward),
            (new(f.MaxX, 0f, f.MaxZ), new(f.MinX, 0f, f.MaxZ), Vec.Forward),
            (new(f.MinX, 0f, f.MaxZ), new(f.MinX, 0f, f.MinZ), -Vec.Right),
            (new(f.MaxX, 0f, f.MinZ), new(f.MaxX, 0f, f.MaxZ), Vec.Right),
        ];
        var firstUpper = ground ? bottom + b.GroundFloorHeight : bottom;
        foreach (var (a, e, n) in faces)
        {
            var len = Vector3.Distance(a, e);
            if (len < 3f)
                continue;
            var dir = (e - a) / len;
            var lift = n * WindowLift;
            if (ground && b.Style is BuildingStyle.Tower or BuildingStyle.OldHouse or BuildingStyle.Civic)
            {
                var mid = (a + e) * 0.5f + lift;
                mid.Y = bottom + 0.4f;
                m.Panel(mid, n, len - 2f, b.GroundFloorHeight - 1.3f, shop, CityMeshBatch.Gloss);
            }
            if (ground && b.Style is BuildingStyle.Shed or BuildingStyle.Military)
            {
                var mid = (a + e) * 0.5f + lift;
                mid.Y = bottom;
                m.Panel(
                    mid,
                    n,
                    MathF.Min(6f, len * 0.4f),
                    MathF.Min(4.5f, top - bottom - 1f),
                    Palette.Metal * 0.7f
                );
            }
            var floorH = b.FloorHeight;
            for (var y = firstUpper; y + floorH <= top + 0.01f; y += floorH)
            {
                if (b.Style == BuildingStyle.Tower)
                {
                    var mid = (a + e) * 0.5f + lift;
                    mid.Y = y + 0.7f;
                    m.Panel(mid, n, len - 1.2f, floorH - 1.2f, glass, CityMeshBatch.Gloss);
                    continue;
                }
                var step = b.Style == BuildingStyle.Shed ? 5f : 3f;
                var count = (int)MathF.Floor((len - 1f) / step);
                var gap = (len - count * step) * 0.5f;
                for (var w = 0; w < count; w++)
                {
                    var at = a + dir * (gap + step * (w + 0.5f)) + lift;
                    at.Y = y + (b.Style == BuildingStyle.Shed ? floorH - 1.6f : 0.9f);
                    var h = b.Style == BuildingStyle.Shed ? 0.9f : floorH - 1.6f;
                    m.Panel(at, n, step * 0.5f, h, glass, CityMeshBatch.Gloss);
                }
            }
        }
    }

    private static void Cornice(CityMeshBatch m, CityRect f, float top, Color c)
    {
        const float o = 0.35f;
        const float h = 0.45f;
        m.Box(new CityRect(f.MinX - o, f.MinZ - o, f.MaxX + o, f.MinZ), top - h, top + 0.2f, c, c);
        m.Box(new CityRect(f.MinX - o, f.MaxZ, f.MaxX + o, f.MaxZ + o), top - h, top + 0.2f, c, c);
        m.Box(new CityRect(f.MinX - o, f.MinZ, f.MinX, f.MaxZ), top - h, top + 0.2f, c, c);
        m.Box(new CityRect(f.MaxX, f.MinZ, f.MaxX + o, f.MaxZ), top - h, top + 0.2f, c, c);
    }

    /// <summary>A ridge roof along the longer side, with gable ends.</summary>
    private static void PitchedRoof(CityMeshBatch m, CityRect f, float top, Color c)
    {
        var alongX = f.Width >= f.Depth;
        var span = alongX ? f.Depth : f.Width;
        var ridge = top + MathF.Min(span * 0.4f, 6f);
        Vector3 P(float x, float y, float z) => new(x, y, z);
        if (alongX)
        {
            var mz = f.CenterZ;
            var sn = Vec.Normalized(new Vector3(0f, span * 0.5f, -(ridge - top)));
            m.Quad(
                P(f.MinX, top, f.MinZ),
                P(f.MinX, ridge, mz),
                P(f.MaxX, ridge, mz),
                P(f.MaxX, top, f.MinZ),
                sn,
                c
            );
            var nn = new Vector3(0f, sn.Y, -sn.Z);
            m.Quad(
                P(f.MinX, top, f.MaxZ),
                P(f.MinX, ridge, mz),
                P(f.MaxX, ridge, mz),
                P(f.MaxX, top, f.MaxZ),
                nn,
                c
            );
            m.Quad(
                P(f.MinX, top, f.MinZ),
                P(f.MinX, ridge, mz),
                P(f.MinX, ridge, mz),
                P(f.MinX, top, f.MaxZ),
                -Vec.Right,
                Palette.Plaster
            );
            m.Quad(
                P(f.MaxX, top, f.MinZ),
                P(f.MaxX, ridge, mz),
                P(f.MaxX, ridge, mz),
                P(f.MaxX, top, f.MaxZ),
                Vec.Right,
                Palette.Plaster
            );
        }
        else
        {
            var mx = f.CenterX;
            var wn = Vec.Normalized(new Vector3(-(ridge - top), span * 0.5f, 0f));
            m.Quad(
                P(f.MinX, top, f.MinZ),
                P(mx, ridge, f.MinZ),
                P(mx, ridge, f.MaxZ),
                P(f.MinX, top, f.MaxZ),
                wn,
                c
            );
            var en = new Vector3(-wn.X, wn.Y, 0f);
            m.Quad(
                P(f.MaxX, top, f.MinZ),
                P(mx, ridge, f.MinZ),
                P(mx, ridge, f.MaxZ),
                P(f.MaxX, top, f.MaxZ),
                en,
                c
            );
            m.Quad(
                P(f.MinX, top, f.MinZ),
                P(mx, ridge, f.MinZ),
                P(mx, ridge, f.MinZ),
                P(f.MaxX, top, f.MinZ),
                -Vec.Forward,
                Palette.Plaster
            );
            m.Quad(
                P(f.MinX, top, f.MaxZ),
                P(mx, ridge, f.MaxZ),
                P(mx, ridge, f.MaxZ),
                P(f.MaxX, top, f.MaxZ),
                Vec.Forward,
                Palette.Plaster
            );
        }
    }

    /// <summary>A few boxes on a flat roof, placed from the building's index so the city looks the same each run.</summary>
    private static void RoofClutterOn(CityMeshBatch m, BuildingPlan b, int index)
    {
        var f = b.Tiers[^1].Footprint.Inset(1.5f);
        if (f.IsEmpty)
            return;
        var y = Kerb + b.Height;
        var rng = new Rng(index * 7919 + 13);
        switch (b.Roof)
        {
            case RoofClutter.AirConditioners:
                for (var k = 0; k < 3; k++)
                    m.Box(Spot(f, rng, 0.9f), y, y + 1.1f, Palette.Metal, Palette.Metal * 0.85f);
                break;
            case RoofClutter.WaterTank:
                var tank = Spot(f, rng, 1.4f);
                m.Box(tank, y + 1.2f, y + 4f, Palette.Wood, Palette.Wood * 0.85f);
                m.Box(tank.Inset(0.9f), y, y + 1.2f, Palette.Dark, Palette.Dark);
                break;
            case RoofClutter.Antennas:
                for (var k = 0; k < 2; k++)
                    m.Box(Spot(f, rng, 0.12f), y, y + 6f + 3f * k, Palette.Metal, Palette.Metal);
                break;
            case RoofClutter.Chimneys:
                for (var k = 0; k < 2; k++)
                    m.Box(Spot(f, rng, 0.4f), y, y + 1.6f, Palette.Brick, Palette.Brick * 0.85f);
                break;
            case RoofClutter.Skylights:
                m.Box(Spot(f, rng, 1.6f), y, y + 0.5f, Palette.Glass, Palette.Metal);
                break;
            case RoofClutter.Garden:
                m.Top(f, y + 0.05f, Palette.Grass);
                break;
            case RoofClutter.Helipad:
                var c = f.Center(y + 0.08f);
                var r = MathF.Min(f.Width, f.Depth) * 0.4f;
                m.Top(CityRect.Around(c.X, c.Z, r, r), c.Y, Palette.Dark * 1.3f);
                m.Top(CityRect.Around(c.X - r * 0.3f, c.Z, r * 0.08f, r * 0.5f), c.Y + 0.02f, Palette.Gold);
                m.Top(CityRect.Around(c.X + r * 0.3f, c.Z, r * 0.08f, r * 0.5f), c.Y + 0.02f, Palette.Gold);
                m.Top(CityRect.Around(c.X, c.Z, r * 0.3f, r * 0.07f), c.Y + 0.02f, Palette.Gold);
                break;
        }
    }

    private static CityRect Spot(CityRect f, Rng rng, float half)
    {
        var x = Mathx.Lerp(f.MinX + half, f.MaxX - half, rng.Value());
        var z = Mathx.Lerp(f.MinZ + half, f.MaxZ - half, rng.Value());
        return CityRect.Around(x, z, half, half);
    }

    /// <summary>The facade colour of a building, as the map shows it.</summary>
    public static Color FacadeColour(BuildingPlan b)
    {
        var i = b.PaletteIndex;
        return b.Style switch
        {
            BuildingStyle.Tower => Color.Lerp(Palette.Glass, Palette.Concrete, 0.2f + 0.2f * (i % 4)),
            BuildingStyle.OldHouse => (i % 5) switch
            {
                0 => Palette.Brick,
                1 => Color.Lerp(Palette.Brick, Palette.Orange, 0.3f),
                2 => Palette.Plaster,
                3 => Color.Lerp(Palette.Brick, Palette.Plaster, 0.4f),
                _ => Color.Lerp(Palette.Plaster, Palette.Sand, 0.5f),
            },
            BuildingStyle.Housing => Color.Lerp(
                Palette.Plaster,
                i % 2 == 0 ? Palette.Brick : Palette.Glass,
                0.12f + 0.1f * (i % 3)
            ),
            BuildingStyle.Shed => Color.Lerp(
                Palette.Metal,
                i % 2 == 0 ? Palette.Glass : Palette.Concrete,
                0.3f
            ),
            BuildingStyle.Containers => (i % 6) switch
            {
                0 => Palette.Orange,
                1 => Palette.HeroBlue,
                2 => Palette.Lime * 0.8f,
                3 => Palette.HeroRed * 0.85f,
                4 => Palette.Gold,
                _ => Palette.Violet,
            } * 0.85f,
            BuildingStyle.Crane => Palette.Gold,
            BuildingStyle.Military => Color.Lerp(Palette.Grass, Palette.Roof, 0.6f),
            BuildingStyle.Civic => Color.Lerp(Palette.Concrete, Palette.Text, 0.6f),
            _ => Palette.Wood,
        };
    }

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
