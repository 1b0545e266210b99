namespace Sarvo.Tests.Engine.Graphics;

/// <summary>
/// A big merged mesh is cut into clusters along its index order: a view draws only the runs of clusters it sees, in
/// index order, and never leaves out a triangle in sight.
/// </summary>
public sealed class MeshClusterTests
{
    private const int Quads = 3000;
    private const float QuadWidth = 0.2f;
    private const float Ahead = 30f;

    [Fact]
    public void A_long_strip_draws_only_the_runs_in_view_in_index_order_and_keeps_every_triangle_in_sight()
    {
        var f = new GraphicsFixture();
        var strip = Strip();
        f.Box(Vector3.Zero, mesh: strip);
        f.Frame();
        var view = f.View();

        var runs = new List<(int Start, int Count)>();
        for (var i = 0; i < view.OpaqueCount; i++)
            if (view.Opaque[i].Mesh == strip)
                runs.Add((view.Opaque[i].IndexStart, view.Opaque[i].IndexCount));
        Assert.NotEmpty(runs);
        var drawn = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            drawn += runs[i].Count;
            if (i > 0)
                Assert.True(runs[i].Start >= runs[i - 1].Start + runs[i - 1].Count, "runs keep index order");
        }
        Assert.True(drawn < strip.Indices.Length / 4, $"{drawn} of {strip.Indices.Length} indices drawn");

        for (var q = 0; q < Quads; q++)
        {
            var centre = new Vector3(X(q) + QuadWidth * 0.5f, 0.5f, Ahead);
            if (!view.Frustum.Contains(centre))
                continue;
            var first = q * 6;
            Assert.True(
                runs.Exists(r => first >= r.Start && first + 6 <= r.Start + r.Count),
                $"quad {q} at x {centre.X:0.0} is in view but not drawn"
            );
        }
    }

    private static float X(int q) => GraphicsFixture.StripX(q, Quads, QuadWidth);

    private static Mesh Strip() => GraphicsFixture.Strip(Quads, QuadWidth, Ahead);
}
