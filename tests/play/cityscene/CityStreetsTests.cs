using Sarvo.Content;

namespace Sarvo.Tests.Play.Content.CityScenes;

/// <summary>The drawn street surfaces against the plan and against the colliders made from it.</summary>
public sealed class CityStreetsTests(CitySceneFixture city) : IClassFixture<CitySceneFixture>
{
    private const int Solid = ~0;

    /// <summary>The up-facing triangles of the ground meshes, in world space (the ground objects sit at the origin).</summary>
    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> ground = GroundTriangles(city.Info.Root);

    private const float Cell = 10f;

    private Dictionary<(int, int), List<int>>? cells;

    [Fact]
    public void AsphaltIsLaidOnlyWhereItShowsAndCoversEveryCarriageway()
    {
        var plan = city.Plan;
        // No road surface hides under a sidewalk or a lot (it would be lit, then painted over).
        foreach (var (a, b, c) in ground)
        {
            var centre = (a + b + c) / 3f;
            if (centre.Y > 0.05f || !Flat(a, b, c) || InHole(plan, centre.X, centre.Z))
                continue;
            foreach (var block in plan.Blocks)
                Assert.False(
                    block.Kerb.Inset(CityKerb.InRun + 0.01f).Contains(centre.X, centre.Z),
                    "road surface under block " + block.Index + " at " + centre
                );
        }
        // And the road has no gaps: points across each carriageway and junction box meet asphalt at y = 0.
        foreach (var e in plan.Edges)
        {
            var r = CityStreets.Between(plan, e);
            if (r.IsEmpty)
                continue;
            foreach (var (x, z) in Samples(r.Inset(0.7f)))
            {
                if (!plan.IsAsphalt(x, z) || NearMedian(plan, x, z))
                    continue;
                Assert.InRange(Highest(x, z), 0f, 0.03f);
            }
        }
        foreach (var j in plan.Junctions)
            if (j.HalfX > 1f && j.HalfZ > 1f)
                Assert.InRange(Highest(j.Position.X + 1.3f, j.Position.Z + 0.7f), 0f, 0.03f);
    }

    [Fact]
    public void SidewalksArePavedAtKerbHeight()
    {
        var plan = city.Plan;
        for (var i = 0; i < plan.Blocks.Count; i += 7)
        {
            var b = plan.Blocks[i];
            var inner = b.Kerb.Inset(CityKerb.InRun + 0.05f);
            foreach (var (x, z) in Samples(inner))
            {
                if (!b.OnSidewalk(x, z) || !inner.Contains(x, z))
                    continue;
                if (!InHole(plan, x, z))
                    Assert.Equal(CityStreetProfile.KerbHeight, Highest(x, z), 0.03f);
            }
        }
    }

    /// <summary>Across the kerbs of blocks and medians, the drawn bevel lies on its collider.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void DrawnKerbsLieOnTheirColliders(int which)
    {
        var plan = city.Plan;
        // A point on a kerb line and the way in toward the raised side.
        var (edge, inward) = which switch
        {
            0 => (new Vector3(plan.Blocks[40].Kerb.CenterX, 0f, plan.Blocks[40].Kerb.MinZ), Vec.Forward),
            _ => (new Vector3(plan.Medians[3].CenterX, 0f, plan.Medians[3].MinZ), Vec.Forward),
        };
        if (which == 1 && plan.Medians[3].Width < plan.Medians[3].Depth)
            (edge, inward) = (new Vector3(plan.Medians[3].MinX, 0f, plan.Medians[3].CenterZ), Vec.Right);
        // Medians are bevelled in front of their edge, blocks across it.
        var start = which == 0 ? -CityKerb.OutRun : -CityKerb.Run;
        for (var t = start + 0.03f; t < start + CityKerb.Run + 0.4f; t += 0.05f)
        {
            var p = edge + inward * t;
            Assert.True(
                Physics.Raycast(p + Vec.Up * 2f, -Vec.Up, out var hit, 3f, Solid, QueryTriggers.Ignore),
                "no collider at " + p
            );
            Assert.InRange(hit.Point.Y, -0.01f, CityStreetProfile.KerbHeight + 0.01f);
            Assert.Equal(hit.Point.Y, Highest(p.X, p.Z), 0.015f);
        }
    }

    /// <summary>At each corner of a block the two bevels meet in a hipped corner, drawn as the colliders have it.</summary>
    [Fact]
    public void DrawnKerbCornersLieOnTheirColliders()
    {
        var k = city.Plan.Blocks[40].Kerb;
        var reach = CityKerb.OutRun - 0.02f;
        var inside = CityKerb.InRun + 0.1f;
        foreach (
            var (cx, cz, sx, sz) in new[]
            {
                (k.MinX, k.MinZ, 1f, 1f),
                (k.MaxX, k.MinZ, -1f, 1f),
                (k.MinX, k.MaxZ, 1f, -1f),
                (k.MaxX, k.MaxZ, -1f, -1f),
            }
        )
            for (var u = -reach; u <= inside; u += 0.06f)
            for (var v = -reach; v <= inside; v += 0.06f)
            {
                var p = new Vector3(cx + sx * u, 0f, cz + sz * v);
                Assert.True(
                    Physics.Raycast(p + Vec.Up * 2f, -Vec.Up, out var hit, 3f, Solid, QueryTriggers.Ignore),
                    "no collider at " + p
                );
                Assert.True(
                    MathF.Abs(hit.Point.Y - Highest(p.X, p.Z)) < 0.015f,
                    $"at {p}: collider {hit.Point.Y}, drawn {Highest(p.X, p.Z)}"
                );
            }
    }

    private static IEnumerable<(float X, float Z)> Samples(CityRect r)
    {
        const int n = 5;
        for (var i = 0; i < n; i++)
        for (var k = 0; k < n; k++)
            yield return (r.MinX + r.Width * (i + 0.5f) / n, r.MinZ + r.Depth * (k + 0.5f) / n);
    }

    /// <summary>On a median or the bevel round it.</summary>
    private static bool NearMedian(CityPlan plan, float x, float z)
    {
        foreach (var m in plan.Medians)
            if (m.Inset(-(CityKerb.Run + CityKerb.Buried + 0.05f)).Contains(x, z))
                return true;
        return false;
    }

    /// <summary>In a metro well or the pond, or within 5 cm of one.</summary>
    private static bool InHole(CityPlan plan, float x, float z)
    {
        foreach (var h in plan.Holes)
            if (h.Contains(x, z, -0.05f))
                return true;
        return false;
    }

    private static bool Flat(Vector3 a, Vector3 b, Vector3 c) =>
        MathF.Abs(a.Y - b.Y) < 1e-4f && MathF.Abs(a.Y - c.Y) < 1e-4f;

    /// <summary>Height of the highest drawn ground surface over a point below 1 m, or -inf where there is none.</summary>
    private float Highest(float x, float z)
    {
        cells ??= Index(ground);
        var best = float.NegativeInfinity;
        if (!cells.TryGetValue(((int)MathF.Floor(x / Cell), (int)MathF.Floor(z / Cell)), out var near))
            return best;
        foreach (var i in near)
        {
            var (a, b, c) = ground[i];
            if (
                x < MathF.Min(a.X, MathF.Min(b.X, c.X)) - 1e-4f
                || x > MathF.Max(a.X, MathF.Max(b.X, c.X)) + 1e-4f
                || z < MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) - 1e-4f
                || z > MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) + 1e-4f
            )
                continue;
            // Barycentric weights on the x-z plane.
            var d = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
            if (MathF.Abs(d) < 1e-8f)
                continue;
            var u = ((b.Z - c.Z) * (x - c.X) + (c.X - b.X) * (z - c.Z)) / d;
            var v = ((c.Z - a.Z) * (x - c.X) + (a.X - c.X) * (z - c.Z)) / d;
            var w = 1f - u - v;
            if (u < -1e-4f || v < -1e-4f || w < -1e-4f)
                continue;
            var y = u * a.Y + v * b.Y + w * c.Y;
            if (y < 1f)
                best = MathF.Max(best, y);
        }
        return best;
    }

    /// <summary>Each triangle listed under every 10 m cell its bounds touch.</summary>
    private static Dictionary<(int, int), List<int>> Index(List<(Vector3 A, Vector3 B, Vector3 C)> tris)
    {
        var map = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i < tris.Count; i++)
        {
            var (a, b, c) = tris[i];
            var x0 = (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)) / Cell);
            var x1 = (int)MathF.Floor(MathF.Max(a.X, MathF.Max(b.X, c.X)) / Cell);
            var z0 = (int)MathF.Floor(MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) / Cell);
            var z1 = (int)MathF.Floor(MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) / Cell);
            for (var cx = x0; cx <= x1; cx++)
            for (var cz = z0; cz <= z1; cz++)
            {
                if (!map.TryGetValue((cx, cz), out var list))
                    map[(cx, cz)] = list = [];
                list.Add(i);
            }
        }
        return map;
    }

    private static List<(Vector3, Vector3, Vector3)> GroundTriangles(SceneObject root)
    {
        var list = new List<(Vector3, Vector3, Vector3)>();
        foreach (var r in root.Find("Ground")!.GetComponentsInChildren<MeshRenderer>(true))
        {
            var m = r.Mesh!;
            for (var i = 0; i + 2 < m.Indices.Length; i += 3)
            {
                var a = m.Positions[m.Indices[i]];
                var b = m.Positions[m.Indices[i + 1]];
                var c = m.Positions[m.Indices[i + 2]];
                if (Vector3.Cross(b - a, c - a).Y != 0f)
                    list.Add((a, b, c));
            }
        }
        return list;
    }
}
