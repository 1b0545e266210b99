/*
 * Lays out the road network from the tables in CityLayout and stores it in the shared CityPlan.
 * AddStreets has to come first, because BuildNetwork cuts the streets into edges and junctions.
 * AddMedians and AddCrossings then read those junctions, including the half widths that
 * BuildNetwork fills in at its very end. An edge refers to its street by index, so plan.Streets
 * must not be reordered or have entries removed once the edges exist. AddBlocks works straight
 * from CityLayout and needs neither streets nor junctions.
 */
namespace Sarvo.Content;

/// <summary>Streets, their crossings and the blocks between them.</summary>
public static partial class CityGenerator
{
    /// <summary>
    /// Tolerance in world units for deciding that two streets touch, so a street ending exactly on
    /// an avenue's line still counts as meeting it despite float rounding.
    /// </summary>
    private const float Snap = 0.01f;

    private static void AddStreets(CityPlan plan)
    {
        const float r = CityLayout.Ring;
        foreach (var c in CityLayout.Avenues)
        {
            // The exact float comparison holds only while the outer entries of Avenues are exactly
            // plus and minus Ring; a value that is merely close would get the normal avenue speed.
            var speed = MathF.Abs(c) == r ? CityLayout.RingSpeed : CityStreetProfile.Avenue.SpeedLimit;
            plan.Streets.Add(
                new(CityLayout.AvenueName(true, c), CityStreetKind.Avenue, true, c, -r, r, speed)
            );
            plan.Streets.Add(
                new(CityLayout.AvenueName(false, c), CityStreetKind.Avenue, false, c, -r, r, speed)
            );
        }
        for (var i = 0; i < CityLayout.Cells.Length; i++)
        {
            // Cells are stored row by row, three to a row: i % 3 picks the column and i / 3 the
            // row. Cell 5 therefore lies between Avenues[2] and Avenues[3] in x, and between
            // Avenues[1] and Avenues[2] in z.
            var cell = CityLayout.Cells[i];
            var x0 = CityLayout.Avenues[i % 3];
            var x1 = CityLayout.Avenues[i % 3 + 1];
            var z0 = CityLayout.Avenues[i / 3];
            var z1 = CityLayout.Avenues[i / 3 + 1];
            var speed = CityStreetProfile.Of(cell.Kind).SpeedLimit;
            // The number runs on from the Xs streets into the Zs streets, so names stay distinct
            // within a cell: with two Xs, the first Zs street is number 3.
            var n = 1;
            foreach (var x in cell.Xs)
                plan.Streets.Add(new(cell.District + " " + n++, cell.Kind, false, x, z0, z1, speed));
            foreach (var z in cell.Zs)
                plan.Streets.Add(new(cell.District + " " + n++, cell.Kind, true, z, x0, x1, speed));
        }
    }

    /// <summary>Splits every street where another meets or crosses it; each piece is an edge between two junctions.</summary>
    private static void BuildNetwork(CityPlan plan)
    {
        // Maps rounded positions to junction indices for this one build, so that both streets of a
        // crossing find the same junction.
        var index = new Dictionary<(int, int), int>();
        for (var s = 0; s < plan.Streets.Count; s++)
        {
            var street = plan.Streets[s];
            var stops = new List<float>();
            foreach (var other in plan.Streets)
            {
                if (other.AlongX == street.AlongX)
                    continue;
                // Both tests are needed: this street's line must fall within the other's span, and
                // the other's line within this one's. A street that stops short of this one
                // therefore makes no junction.
                var meetsOther = street.Coord >= other.From - Snap && street.Coord <= other.To + Snap;
                var onThis = other.Coord >= street.From - Snap && other.Coord <= street.To + Snap;
                if (meetsOther && onThis)
                    stops.Add(other.Coord);
            }
            // Ascending order makes the previous stop the west or south end of each edge. The
            // sides passed to Attach and the rectangles in AddMedians both rely on A being the
            // lower end.
            stops.Sort();
            var prev = -1;
            foreach (var along in stops)
            {
                var node = NodeAt(plan, index, street.PointAt(along));
                // Collinear streets of two neighbouring cells can both end on the same avenue
                // point, which lists that stop twice. The second one resolves to the same node and
                // is skipped, avoiding an edge of zero length.
                if (prev >= 0 && prev != node)
                {
                    var edge = plan.Edges.Count;
                    plan.Edges.Add(new CityRoadEdge(prev, node, s));
                    Attach(
                        plan.Junctions[prev],
                        street.AlongX ? CitySide.East : CitySide.North,
                        edge,
                        street.Kind
                    );
                    Attach(
                        plan.Junctions[node],
                        street.AlongX ? CitySide.West : CitySide.South,
                        edge,
                        street.Kind
                    );
                }
                prev = node;
            }
        }
        // Runs after all legs are attached, since the kinds are only known then. The street along
        // X sets the box's extent in z and the street along Z its extent in x; a missing direction
        // gives 0.
        foreach (var j in plan.Junctions)
        {
            j.HalfZ = HalfWidth(j.KindAlong(true));
            j.HalfX = HalfWidth(j.KindAlong(false));
        }
    }

    private static float HalfWidth(CityStreetKind? kind) =>
        kind is { } k ? CityStreetProfile.Of(k).CarriagewayHalfWidth : 0f;

    /// <summary>
    /// Records an edge as the junction's leg on one side. A side holds a single leg, with a
    /// negative index meaning free, so overlapping parallel streets stop the build with an
    /// exception instead of overwriting each other.
    /// </summary>
    private static void Attach(CityJunction j, int side, int edge, CityStreetKind kind)
    {
        if (j.Legs[side] >= 0)
            throw new InvalidOperationException("Two streets leave " + j.Position + " on one side");
        j.Legs[side] = edge;
        j.LegKinds[side] = kind;
    }

    private static int NodeAt(CityPlan plan, Dictionary<(int, int), int> index, Vector3 p)
    {
        // Positions are matched to a tenth of a unit: x = 11.96 and x = 12.04 both give 120 and
        // share a junction, which keeps the position of whichever came first.
        var key = ((int)MathF.Round(p.X * 10f), (int)MathF.Round(p.Z * 10f));
        if (index.TryGetValue(key, out var i))
            return i;
        i = plan.Junctions.Count;
        plan.Junctions.Add(new CityJunction(p));
        index[key] = i;
        return i;
    }

    private static void AddBlocks(CityPlan plan)
    {
        for (var i = 0; i < CityLayout.Cells.Length; i++)
        {
            var cell = CityLayout.Cells[i];
            var xs = Lines(CityLayout.Avenues[i % 3], cell.Xs, CityLayout.Avenues[i % 3 + 1], cell.Kind);
            var zs = Lines(CityLayout.Avenues[i / 3], cell.Zs, CityLayout.Avenues[i / 3 + 1], cell.Kind);
            // Two neighbouring lines bound a block, so a cell with k inner lines has k + 1 columns
            // or rows. Row and Column count from the lowest coordinates, and other code picks out
            // blocks by them.
            for (var bz = 0; bz + 1 < zs.Count; bz++)
            for (var bx = 0; bx + 1 < xs.Count; bx++)
            {
                var (xa, ka) = xs[bx];
                var (xb, kb) = xs[bx + 1];
                var (za, kc) = zs[bz];
                var (zb, kd) = zs[bz + 1];
                // Street lines are centre lines, so each side moves inwards by half the
                // carriageway of its own street. The kinds are passed on in the order west, east,
                // south, north.
                var kerb = new CityRect(
                    xa + HalfWidth(ka),
                    za + HalfWidth(kc),
                    xb - HalfWidth(kb),
                    zb - HalfWidth(kd)
                );
                plan.Blocks.Add(
                    new CityBlock(plan.Blocks.Count, cell.District, kerb, [ka, kb, kc, kd])
                    {
                        Cell = i,
                        Column = bx,
                        Row = bz,
                    }
                );
            }
        }
    }

    /// <summary>
    /// Encloses the inner street lines between the two bounding avenues. Nothing is sorted here, so
    /// the inner values must already ascend from one avenue to the other or the blocks come out
    /// inverted.
    /// </summary>
    private static List<(float, CityStreetKind)> Lines(
        float from,
        float[] inner,
        float to,
        CityStreetKind kind
    )
    {
        var lines = new List<(float, CityStreetKind)> { (from, CityStreetKind.Avenue) };
        foreach (var c in inner)
            lines.Add((c, kind));
        lines.Add((to, CityStreetKind.Avenue));
        return lines;
    }

    /// <summary>Each avenue edge gets a raised median, stopped short of the zebra crossings at both ends.</summary>
    private static void AddMedians(CityPlan plan)
    {
        const float clear = 5.5f;
        foreach (var e in plan.Edges)
        {
            var street = plan.Streets[e.Street];
            if (street.Kind != CityStreetKind.Avenue)
                continue;
            var a = plan.Junctions[e.A];
            var b = plan.Junctions[e.B];
            var h = street.Profile.MedianHalfWidth;
            // At a bend along X the half width cancels out: Position.X + HalfX + (ApproachDistance
            // + 1 - HalfX) puts the median's end ApproachDistance + 1 from the bend's centre.
            // Elsewhere the gap is 5.5 from the box edge.
            var clearA = CityPlan.IsBend(a) ? CityPlan.ApproachDistance + 1f - a.HalfX : clear;
            var clearB = CityPlan.IsBend(b) ? CityPlan.ApproachDistance + 1f - b.HalfX : clear;
            var rect = street.AlongX
                ? new CityRect(
                    a.Position.X + a.HalfX + clearA,
                    street.Coord - h,
                    b.Position.X - b.HalfX - clearB,
                    street.Coord + h
                )
                : new CityRect(
                    street.Coord - h,
                    a.Position.Z + a.HalfZ + clearA,
                    street.Coord + h,
                    b.Position.Z - b.HalfZ - clearB
                );
            // On an edge too short for both clearances nothing is left between the ends, and it
            // goes without a median.
            if (!rect.IsEmpty)
                plan.Medians.Add(rect);
        }
    }

    /// <summary>
    /// A zebra across every leg of every crossing and bend, just outside the junction box, from one walking line to
    /// the other: at the box edge plus the walking-line offset of the street it meets.
    /// </summary>
    private static void AddCrossings(CityPlan plan)
    {
        foreach (var j in plan.Junctions)
        {
            for (var side = 0; side < 4; side++)
            {
                var kind = j.LegKinds[side];
                if (kind is null)
                    continue;
                var legAlongX = side is CitySide.West or CitySide.East;
                var across = j.KindAlong(!legAlongX);
                // Without a street running the other way there is no junction box to stand clear
                // of and no walking line to join, so no zebra is laid.
                if (across is null)
                    continue;
                var sign = side is CitySide.East or CitySide.North ? 1f : -1f;
                var leg = CityStreetProfile.Of(kind.Value);
                var offset = (legAlongX ? j.HalfX : j.HalfZ) + CityStreetProfile.Of(across.Value).WalkLine;
                // Half the zebra's length: from the leg's centre line over the carriageway to its
                // walking line. Where the streets keep their kind through the junction, zebras on
                // neighbouring legs end at the same corner point.
                var lateral = leg.CarriagewayHalfWidth + leg.WalkLine;
                var p = j.Position;
                plan.Crossings.Add(
                    legAlongX
                        ? new CityCrossing(
                            new Vector3(p.X + sign * offset, 0f, p.Z - lateral),
                            new Vector3(p.X + sign * offset, 0f, p.Z + lateral)
                        )
                        : new CityCrossing(
                            new Vector3(p.X - lateral, 0f, p.Z + sign * offset),
                            new Vector3(p.X + lateral, 0f, p.Z + sign * offset)
                        )
                );
            }
        }
    }
}
