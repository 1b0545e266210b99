namespace Sarvo.Content;

/// <summary>
/// The street surfaces, laid from the plan with the kit's atlas: asphalt whose tone drifts with wear and darkens
/// in the wheel tracks, sidewalks of paving with bevelled kerb stones, lots and plazas paved by district, grass
/// medians, car parks and park paths; then the paint, drains and manholes. Asphalt is laid only where it shows, so
/// no pixel of road is drawn under a sidewalk. Everything goes into the ground's per-sector meshes.
/// </summary>
public static partial class CityStreets
{
    private const float Kerb = CityStreetProfile.KerbHeight;

    /// <summary>Length of one kerb stone, m.</summary>
    private const float StoneLength = 6f;

    /// <summary>Length of one run of paving between tone changes, m: paving drifts more slowly than asphalt.</summary>
    private const float PavingRun = 32f;

    /// <summary>How far asphalt tone drifts either way over a street, and how much darker the wheel tracks are.</summary>
    private const float Wear = 0.06f;
    private const float Tracks = 0.07f;

    /// <summary>Paving tints: a multiplier on the atlas's paving per district.</summary>
    private static readonly Color OldTownPaving = new(1.06f, 0.99f, 0.88f);
    private static readonly Color DowntownPaving = new(1.04f, 1.04f, 1.05f);
    private static readonly Color WorksPaving = new(0.92f, 0.93f, 0.95f);

    public static void Build(CityPlan plan, CitySectorBatches g)
    {
        Asphalt(plan, g);
        var pieces = new List<CityRect>();
        foreach (var b in plan.Blocks)
        {
            Sidewalk(plan, b, g, pieces);
            Lot(plan, b, g, pieces);
            KerbStones(b.Kerb, g);
        }
        foreach (var m in plan.Medians)
        {
            g.Box(m, 0f, Kerb, Color.Lerp(Palette.Grass, Palette.Foliage, 0.3f), Palette.Kerb);
            KerbStones(CityPlan.MedianKerb(m), g);
        }
        ShoreKerbStones(plan.ShoreKerb, g);
        foreach (var r in plan.CarParks)
            CarPark(r, g);
        foreach (var p in plan.Paths)
            g.Surface(
                p.Area,
                Kerb + Paint,
                FacadeBand.Paving,
                p.Area.Width > p.Area.Depth,
                (_, _) => OldTownPaving,
                0.5f
            );
        Markings(plan, g);
    }

    /// <summary>
    /// Carriageways and junction boxes in the atlas's asphalt, laid along their street; the rest of the land at
    /// street level (under nothing else) in plain asphalt.
    /// </summary>
    private static void Asphalt(CityPlan plan, CitySectorBatches g)
    {
        var covered = new List<CityRect>();
        foreach (var e in plan.Edges)
        {
            var s = plan.Streets[e.Street];
            var road = Between(plan, e);
            if (road.IsEmpty)
                continue;
            covered.Add(road);
            var tracks = s.Profile;
            g.Surface(road, 0f, FacadeBand.Asphalt, s.AlongX, (x, z) => RoadTone(s, tracks, x, z));
        }
        foreach (var j in plan.Junctions)
        {
            if (j.HalfX <= 0f || j.HalfZ <= 0f)
                continue;
            covered.Add(j.Box);
            g.Surface(j.Box, 0f, FacadeBand.Asphalt, true, (x, z) => Patchy(x, z));
        }
        foreach (var b in plan.Blocks)
            covered.Add(b.Kerb);
        covered.AddRange(plan.ShoreSlabs);
        plan.ShoreKerb.Inset(-CityKerb.InRun).Subtract([plan.ShoreKerb], covered);
        covered.AddRange(plan.Holes);
        var rest = new List<CityRect>();
        foreach (var r in plan.Land)
        foreach (var piece in CitySectorBatches.Split(r))
        {
            rest.Clear();
            piece.Subtract(Near(piece, covered), rest);
            foreach (var p in rest)
                g.Top(p, 0f, Palette.Asphalt);
        }
    }

    /// <summary>The rectangles of <paramref name="all"/> that touch <paramref name="r"/>.</summary>
    private static List<CityRect> Near(CityRect r, List<CityRect> all)
    {
        var list = new List<CityRect>();
        foreach (var c in all)
            if (c.Overlaps(r))
                list.Add(c);
        return list;
    }

    /// <summary>The carriageway of an edge between its two junction boxes.</summary>
    public static CityRect Between(CityPlan plan, CityRoadEdge e)
    {
        var s = plan.Streets[e.Street];
        var a = plan.Junctions[e.A];
        var b = plan.Junctions[e.B];
        var h = s.Profile.CarriagewayHalfWidth;
        return s.AlongX
            ? new CityRect(a.Position.X + a.HalfX, s.Coord - h, b.Position.X - b.HalfX, s.Coord + h)
            : new CityRect(s.Coord - h, a.Position.Z + a.HalfZ, s.Coord + h, b.Position.Z - b.HalfZ);
    }

    /// <summary>Asphalt tint at a point: slow patches of wear, and darker bands where the wheels run in each lane.</summary>
    private static Color RoadTone(CityStreet s, CityStreetProfile p, float x, float z)
    {
        var across = MathF.Abs((s.AlongX ? z : x) - s.Coord) - p.MedianHalfWidth;
        var inLane = across - MathF.Floor(across / CityStreetProfile.LaneWidth) * CityStreetProfile.LaneWidth;
        // Wheel tracks 0.8 m either side of each lane's middle.
        var track = MathF.Abs(MathF.Abs(inLane - CityStreetProfile.LaneWidth * 0.5f) - 0.8f);
        var k = 1f - Tracks * MathF.Max(0f, 1f - track / 0.5f);
        var c = Patchy(x, z);
        return new Color(c.R * k, c.G * k, c.B * k);
    }

    /// <summary>A smooth drift of tone over the ground, from a hash of a 16 m lattice.</summary>
    private static Color Patchy(float x, float z)
    {
        const float cell = 16f;
        var gx = (int)MathF.Floor(x / cell);
        var gz = (int)MathF.Floor(z / cell);
        var k = 1f + Wear * (2f * KitMath.Hash(gx * 7919 + gz, 71) - 1f);
        return new Color(k, k, k * 1.01f);
    }

    /// <summary>The paving ring between the kerb's bevel and the lot, round the block's holes.</summary>
    private static void Sidewalk(CityPlan plan, CityBlock b, CitySectorBatches g, List<CityRect> pieces)
    {
        var k = b.Kerb.Inset(CityKerb.InRun);
        var l = b.Lot;
        CityRect[] ring =
        [
            new(k.MinX, k.MinZ, k.MaxX, l.MinZ),
            new(k.MinX, l.MaxZ, k.MaxX, k.MaxZ),
            new(k.MinX, l.MinZ, l.MinX, l.MaxZ),
            new(l.MaxX, l.MinZ, k.MaxX, l.MaxZ),
        ];
        var tint = PavingTint(b.District);
        for (var i = 0; i < ring.Length; i++)
        {
            pieces.Clear();
            ring[i].Subtract(plan.Holes, pieces);
            foreach (var p in pieces)
                g.Surface(
                    p,
                    Kerb,
                    FacadeBand.Paving,
                    i < 2,
                    (x, z) => Mottled(tint, x, z),
                    segment: PavingRun
                );
        }
    }

    private static Color PavingTint(CityDistrict d) =>
        d switch
        {
            CityDistrict.OldTown => OldTownPaving,
            CityDistrict.Downtown => DowntownPaving,
            CityDistrict.Works or CityDistrict.Docks => WorksPaving,
            _ => Color.White,
        };

    /// <summary><paramref name="tint"/> with a faint drift, so long sidewalks are not one flat tone.</summary>
    private static Color Mottled(Color tint, float x, float z)
    {
        var k =
            1f
            + 0.5f
                * Wear
                * (
                    2f
                        * KitMath.Hash(
                            (int)MathF.Floor(x / PavingRun) * 613 + (int)MathF.Floor(z / PavingRun),
                            73
                        )
                    - 1f
                );
        return new Color(tint.R * k, tint.G * k, tint.B * k);
    }

    /// <summary>
    /// The lot inside the sidewalks, by use and district: plazas paved in big slabs downtown and small setts in the
    /// old town, yards in concrete, lawns and parks in grass.
    /// </summary>
    private static void Lot(CityPlan plan, CityBlock b, CitySectorBatches g, List<CityRect> pieces)
    {
        pieces.Clear();
        b.Lot.Subtract(plan.Holes, pieces);
        var (band, tint, scale) = LotSurface(b);
        foreach (var p in pieces)
        {
            if (band is { } surface)
                g.Surface(
                    p,
                    Kerb,
                    surface,
                    p.Width > p.Depth,
                    (x, z) => Mottled(tint, x, z),
                    scale,
                    PavingRun
                );
            else
                g.Top(p, Kerb, tint);
        }
    }

    /// <summary>The atlas band (or none, for a plain colour), tint and pattern scale of a block's lot.</summary>
    public static (FacadeBand? Band, Color Tint, float Scale) LotSurface(CityBlock b) =>
        b.Use switch
        {
            CityBlockUse.Park => (null, Palette.Grass, 1f),
            CityBlockUse.Military => (FacadeBand.Paving, Color.Lerp(Palette.Grass, Color.White, 0.6f), 2f),
            CityBlockUse.CarPark => (FacadeBand.Asphalt, new Color(1.08f, 1.08f, 1.08f), 1f),
            CityBlockUse.GangTurf => (FacadeBand.Asphalt, new Color(1.02f, 0.96f, 1.08f), 1f),
            CityBlockUse.Plaza or CityBlockUse.Square => b.District switch
            {
                CityDistrict.OldTown => (FacadeBand.Paving, OldTownPaving, 0.5f),
                CityDistrict.Downtown => (FacadeBand.Paving, DowntownPaving, 2f),
                _ => (FacadeBand.Paving, Color.White, 1f),
            },
            _ => b.District switch
            {
                CityDistrict.Downtown => (FacadeBand.Paving, DowntownPaving * 1.02f, 2f),
                CityDistrict.OldTown => (FacadeBand.Paving, OldTownPaving, 0.5f),
                CityDistrict.Housing => (null, Color.Lerp(Palette.Grass, Palette.Sidewalk, 0.35f), 1f),
                CityDistrict.Works or CityDistrict.Docks => (
                    FacadeBand.Asphalt,
                    new Color(1.35f, 1.33f, 1.3f),
                    1f
                ),
                _ => (FacadeBand.Paving, WorksPaving, 2f),
            },
        };

    /// <summary>
    /// The kerb stones on the bevel round a block, in stones of alternating tone, with a hipped piece at each corner
    /// where the two bevels meet (as the colliders do).
    /// </summary>
    private static void KerbStones(CityRect k, CitySectorBatches g)
    {
        const float o = CityKerb.OutRun;
        const float i = CityKerb.InRun;
        var inner = k.Inset(i);
        var outer = k.Inset(-o);
        // South and north run along x, west and east along z; each rises toward the block.
        Bevel(g, true, inner.MinX, inner.MaxX, outer.MinZ, inner.MinZ);
        Bevel(g, true, inner.MinX, inner.MaxX, outer.MaxZ, inner.MaxZ);
        Bevel(g, false, inner.MinZ, inner.MaxZ, outer.MinX, inner.MinX);
        Bevel(g, false, inner.MinZ, inner.MaxZ, outer.MaxX, inner.MaxX);
        Hip(g, new Vector2(outer.MinX, outer.MinZ), new Vector2(inner.MinX, inner.MinZ));
        Hip(g, new Vector2(outer.MaxX, outer.MinZ), new Vector2(inner.MaxX, inner.MinZ));
        Hip(g, new Vector2(outer.MinX, outer.MaxZ), new Vector2(inner.MinX, inner.MaxZ));
        Hip(g, new Vector2(outer.MaxX, outer.MaxZ), new Vector2(inner.MaxX, inner.MaxZ));
    }

    /// <summary>
    /// The bevel round the outside of the ring road's outer kerb, rising outward to the shore; where two sides meet
    /// the stones fold into a valley from the road's corner to the shore's.
    /// </summary>
    private static void ShoreKerbStones(CityRect k, CitySectorBatches g)
    {
        const float o = CityKerb.OutRun;
        const float i = CityKerb.InRun;
        var road = k.Inset(o);
        var shore = k.Inset(-i);
        Bevel(g, true, road.MinX, road.MaxX, road.MinZ, shore.MinZ);
        Bevel(g, true, road.MinX, road.MaxX, road.MaxZ, shore.MaxZ);
        Bevel(g, false, road.MinZ, road.MaxZ, road.MinX, shore.MinX);
        Bevel(g, false, road.MinZ, road.MaxZ, road.MaxX, shore.MaxX);
        Valley(g, new Vector2(road.MinX, road.MinZ), new Vector2(shore.MinX, shore.MinZ));
        Valley(g, new Vector2(road.MaxX, road.MinZ), new Vector2(shore.MaxX, shore.MinZ));
        Valley(g, new Vector2(road.MinX, road.MaxZ), new Vector2(shore.MinX, shore.MaxZ));
        Valley(g, new Vector2(road.MaxX, road.MaxZ), new Vector2(shore.MaxX, shore.MaxZ));
    }

    /// <summary>
    /// The corner square between the road's corner of two outward bevels and the shore's: one triangle either side
    /// of the diagonal, each in the plane of the straight bevel it continues, meeting in a valley.
    /// </summary>
    private static void Valley(CitySectorBatches g, Vector2 road, Vector2 shore)
    {
        var m = g.At(road.X, road.Y);
        var y = Kerb;
        var o = new Vector3(road.X, 0f, road.Y);
        var i = new Vector3(shore.X, y, shore.Y);
        var alongZ = new Vector3(road.X, y, shore.Y);
        var alongX = new Vector3(shore.X, y, road.Y);
        var dx = shore.X - road.X;
        var dz = shore.Y - road.Y;
        var kerb = KitMesh.Tone(Palette.Kerb, 0.97f);
        m.Triangle(
            o,
            alongZ,
            i,
            Vector3.Normalize(new Vector3(0f, MathF.Abs(dz), -y * MathF.Sign(dz))),
            kerb
        );
        m.Triangle(
            o,
            alongX,
            i,
            Vector3.Normalize(new Vector3(-y * MathF.Sign(dx), MathF.Abs(dx), 0f)),
            kerb
        );
    }

    /// <summary>A straight bevel from <paramref name="from"/> to <paramref name="to"/> along one axis, rising from the line <paramref name="low"/> (y = 0) to <paramref name="high"/>.</summary>
    private static void Bevel(CitySectorBatches g, bool alongX, float from, float to, float low, float high)
    {
        var n = Math.Max(1, (int)MathF.Round((to - from) / StoneLength));
        var step = (to - from) / n;
        var rise = Kerb;
        var run = high - low;
        var normal = Vector3.Normalize(
            alongX
                ? new Vector3(0f, MathF.Abs(run), -rise * MathF.Sign(run))
                : new Vector3(-rise * MathF.Sign(run), MathF.Abs(run), 0f)
        );
        for (var s = 0; s < n; s++)
        {
            var a = from + s * step;
            var b = a + step;
            Vector3 P(float along, float across, float y) =>
                alongX ? new(along, y, across) : new(across, y, along);
            var tone = KitMesh.Tone(Palette.Kerb, s % 2 == 0 ? 1f : 0.94f);
            g.At(alongX ? (a + b) * 0.5f : low, alongX ? low : (a + b) * 0.5f)
                .Quad(P(a, low, 0f), P(b, low, 0f), P(b, high, rise), P(a, high, rise), normal, tone);
        }
    }

    /// <summary>
    /// The corner square between an outer corner of the bevels and the inner one: it falls from the paving's corner
    /// to the road on both sides, one triangle either side of the diagonal, each in its straight bevel's plane.
    /// </summary>
    private static void Hip(CitySectorBatches g, Vector2 outer, Vector2 inner)
    {
        var m = g.At(outer.X, outer.Y);
        var y = Kerb;
        var o = new Vector3(outer.X, 0f, outer.Y);
        var i = new Vector3(inner.X, y, inner.Y);
        var onX = new Vector3(inner.X, 0f, outer.Y);
        var onZ = new Vector3(outer.X, 0f, inner.Y);
        var dx = inner.X - outer.X;
        var dz = inner.Y - outer.Y;
        var kerb = KitMesh.Tone(Palette.Kerb, 0.97f);
        m.Triangle(o, onX, i, Vector3.Normalize(new Vector3(0f, MathF.Abs(dz), -y * MathF.Sign(dz))), kerb);
        m.Triangle(o, onZ, i, Vector3.Normalize(new Vector3(-y * MathF.Sign(dx), MathF.Abs(dx), 0f)), kerb);
    }

    /// <summary>A car park: lighter asphalt with painted bays.</summary>
    private static void CarPark(CityRect r, CitySectorBatches g)
    {
        g.Surface(r, Kerb + Paint, FacadeBand.Asphalt, r.Width > r.Depth, (x, z) => Patchy(x, z) * 1.12f);
        for (var x = r.MinX + 2.5f; x < r.MaxX - 0.5f; x += 5f)
            g.Top(new CityRect(x, r.MinZ + 2f, x + 0.15f, r.MaxZ - 2f), Kerb + 2f * Paint, LanePaint);
    }
}
