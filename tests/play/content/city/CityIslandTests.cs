/*
 * Holds a generated city plan to its geometry: no gap in the ground inside the coast, a sea bed
 * that deepens offshore, four walls closing the net, district height ranges, and one city per
 * seed. Three tests only read the plan of the fixture, which xUnit shares across the class, so
 * changing it in one test would leak into the others. The seed test generates its own plans
 * instead.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Content.City;

public sealed class CityIslandTests(CityFixture city) : IClassFixture<CityFixture>
{
    private CityPlan Plan => city.Plan;

    [Fact]
    public void TheIslandFillsTheNetAndTheSeaDeepensOffshore()
    {
        const float inland = CityPlan.Coast - 1f;
        for (var x = -inland; x <= inland; x += 7f)
        for (var z = -inland; z <= inland; z += 7f)
        {
            var ground = false;
            foreach (var r in Plan.Land)
                ground |= r.Contains(x, z);
            foreach (var r in Plan.Ramps)
                ground |= r.Area.Contains(x, z);
            // A hole counts as ground here, so a point that no land or ramp covers still passes
            // when a hole claims it.
            foreach (var h in Plan.Holes)
                ground |= h.Contains(x, z);
            Assert.True(ground, $"no ground at ({x}, {z})");
        }
        // The bed lies well under the surface everywhere, and below -18 m once 45 m off any shore.
        var shores = new List<CityRect>(Plan.Land);
        foreach (var r in Plan.Ramps)
            shores.Add(r.Area);
        var deep = 0;
        foreach (var c in Plan.SeaBed)
        {
            Assert.InRange(c.BedY, CityPlan.DeepBed - 1f, CityPlan.SeaLevel - 3f);
            var z = c.Area.CenterZ;
            // Samples run along the cell's middle line, 5 m apart and 2.5 m in from the edge: a
            // cell from 0 to 20 is probed at 2.5, 7.5, 12.5 and 17.5.
            for (var x = c.Area.MinX + 2.5f; x < c.Area.MaxX; x += 5f)
            {
                var off = float.MaxValue;
                foreach (var r in shores)
                    off = MathF.Min(off, r.DistanceTo(x, z));
                if (off < 45f)
                    continue;
                Assert.True(c.BedY < -18f, $"shallow bed far out at ({x}, {z}): {c.BedY}");
                deep++;
            }
        }
        // Without this count the depth check could pass by never running, since samples nearer
        // than 45 m to a shore are skipped.
        Assert.True(deep > 100, "deep sea cells: " + deep);
        Assert.True(Plan.Ramps.Exists(r => r.Kind == CityRampKind.Beach));
        Assert.True(Plan.Ramps.Exists(r => r.Kind == CityRampKind.Slipway));
    }

    /// <summary>Everything stands inside the net, and four walls round its edges reach from under the sea to the sky.</summary>
    [Fact]
    public void TheBoundaryEnclosesTheNet()
    {
        var walls = new List<CitySolid>();
        foreach (var s in Plan.Solids())
        {
            if (s.Kind == CitySolidKind.Boundary)
            {
                walls.Add(s);
                continue;
            }
            for (var k = 0; k < 8; k++)
            {
                // The three bits of k pick the signs of X, Y and Z: k = 5 is binary 101 and gives
                // (1, -1, 1), so k from 0 to 7 visits all eight corners.
                var corner =
                    new Vector3((k & 1) * 2 - 1, (k >> 1 & 1) * 2 - 1, (k >> 2) * 2 - 1) * s.HalfExtents;
                // The corner is turned before the centre is added, because a rotated box reaches
                // further along an axis than its half extent.
                var p = s.Center + Vector3.Transform(corner, s.Rotation);
                Assert.True(
                    MathF.Abs(p.X) <= CityPlan.Half + 0.01f && MathF.Abs(p.Z) <= CityPlan.Half + 0.01f,
                    s.Kind + " pokes out of the net at " + p
                );
            }
        }
        Assert.Equal(4, walls.Count);
        // A hero walking, swimming or flying out of the net in any direction meets a wall first.
        for (var a = 0; a < 360; a += 15)
        {
            var dir = new Vector2(MathF.Sin(a * Mathx.Deg2Rad), MathF.Cos(a * Mathx.Deg2Rad));
            // Stretches the direction until its larger component is Half + 1, which lands on a
            // square 1 m outside the net. Yaw 0 gives (0, Half + 1), yaw 45 the corner. The
            // vector's Y stands for world Z.
            var exit = dir * ((CityPlan.Half + 1f) / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y)));
            foreach (var y in new[] { CityPlan.SeaLevel, 0f, 150f })
            {
                var hit = false;
                foreach (var w in walls)
                    hit |=
                        MathF.Abs(exit.X - w.Center.X) <= w.HalfExtents.X
                        && MathF.Abs(exit.Y - w.Center.Z) <= w.HalfExtents.Z
                        && MathF.Abs(y - w.Center.Y) <= w.HalfExtents.Y;
                Assert.True(hit, $"open way out at yaw {a}, height {y}");
            }
        }
    }

    [Fact]
    public void DistrictsDifferInHeightAndEveryLandmarkIsPlacedOnce()
    {
        var (lo, hi) = (new Dictionary<CityDistrict, float>(), new Dictionary<CityDistrict, float>());
        foreach (var b in Plan.Buildings)
        {
            // The negative block test must come first, as Block indexes Plan.Blocks below. Kiosks,
            // containers and civic buildings don't count towards a district's range.
            if (
                b.Block < 0
                || b.Style is BuildingStyle.Kiosk or BuildingStyle.Containers or BuildingStyle.Civic
            )
                continue;
            var d = Plan.Blocks[b.Block].District;
            // The defaults let the first building set both ends: heights 50 then 80 leave lo at 50
            // and hi at 80. A district with no counted building gets no key, and the lookups below
            // would throw.
            lo[d] = MathF.Min(lo.GetValueOrDefault(d, float.MaxValue), b.Height);
            hi[d] = MathF.Max(hi.GetValueOrDefault(d, 0f), b.Height);
        }
        Assert.InRange(lo[CityDistrict.Downtown], 40f, 90f);
        Assert.InRange(hi[CityDistrict.Downtown], 70f, 94f);
        Assert.InRange(lo[CityDistrict.OldTown], 6f, 20f);
        Assert.InRange(hi[CityDistrict.OldTown], 6f, 20f);
        Assert.InRange(lo[CityDistrict.Housing], 12f, 30f);
        Assert.InRange(hi[CityDistrict.Housing], 12f, 30f);
        foreach (var id in Enum.GetValues<Landmark>())
        {
            var l = Plan.Landmark(id);
            Assert.Single(Plan.Landmarks, x => x.Id == id);
            Assert.True(l.Footprint.Contains(l.Position, 0.01f), id + " stands outside its footprint");
            Assert.True(
                Plan.IsSidewalk(l.Entry.X, l.Entry.Z),
                id + " entry is not on a sidewalk: " + l.Entry
            );
        }
    }

    [Theory]
    [InlineData(CityPlan.ShippedSeed)]
    [InlineData(7)]
    public void OneSeedMakesOneCity(int seed)
    {
        var a = CityGenerator.Generate(seed);
        var b = CityGenerator.Generate(seed);
        Assert.Equal(a.Props, b.Props);
        Assert.Equal(a.Walls, b.Walls);
        // Equal counts are needed before the loop indexes both lists with one counter.
        Assert.Equal(a.Buildings.Count, b.Buildings.Count);
        for (var i = 0; i < a.Buildings.Count; i++)
        {
            Assert.Equal(a.Buildings[i].Tiers, b.Buildings[i].Tiers);
            Assert.Equal(a.Buildings[i].PaletteIndex, b.Buildings[i].PaletteIndex);
        }
        Assert.Equal(a.Solids(), b.Solids());
        Assert.Equal(CityMap.Paint(a, 256).Pixels, CityMap.Paint(b, 256).Pixels);
        // Guards against a generator that ignores its seed, which would pass all the equalities
        // above.
        var other = CityGenerator.Generate(seed + 1);
        Assert.NotEqual(a.Props, other.Props);
    }
}
