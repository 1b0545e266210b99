/*
 * Bakes the synthetic city, holds the bake to a time limit and then plans two paths on the result.
 * The path and sample calls name no mesh: they answer from the one the bake has made current, so
 * the bake must come first. Sizes and planning times are only printed.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Sarvo.Tests.Engine.Navigation;

public sealed class NavCityBakeTests(ITestOutputHelper output) : EngineTest
{
    /// <summary>Generous for a loaded test machine; the figure measured alone is printed.</summary>
    private const double MaxBakeSeconds = 10;

    [Fact]
    public void WholeCityBakesInSecondsAndPlansAcrossIt()
    {
        var input = NavCity.Input();
        var mesh = NavMesh.Bake(input);
        output.WriteLine(
            "bake_s: "
                + mesh.BakeSeconds.ToString("0.000")
                + "  boxes: "
                + input.Boxes.Count
                + "  cells: "
                + mesh.CellCount
                + "  rects: "
                + mesh.RectCount
                + "  mb: "
                + (mesh.MemoryBytes / 1e6).ToString("0")
        );
        Assert.True(mesh.BakeSeconds < MaxBakeSeconds, "bake took " + mesh.BakeSeconds + " s");

        // Corner to corner over the canal bridge, and onto a raised road from the street below it.
        var path = new NavPath();
        var watch = Stopwatch.StartNew();
        Assert.True(
            NavMesh.CalculatePath(
                new Vector3(-440f, 0f, -440f),
                new Vector3(440f, 0f, 440f),
                NavMesh.AllAreas,
                path
            )
        );
        var crossMs = watch.Elapsed.TotalMilliseconds;
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // The straight line between the ends is sqrt(880^2 + 880^2) = 1244.5 m, so the lower bound
        // is the least a path can measure; the rest allows for going round buildings.
        Assert.InRange(path.Length, 1244f, 1400f);

        var roadX = NavCity.RaisedRoadX(NavCity.RaisedRoadBlocks[0]);
        Assert.True(NavMesh.SamplePosition(new Vector3(roadX, 6.5f, 0f), out var deck, 1f, NavMesh.AllAreas));
        Assert.Equal(6f, deck.Position.Y, 0.1f);
        watch.Restart();
        Assert.True(NavMesh.CalculatePath(new Vector3(roadX, 0f, 0f), deck.Position, NavMesh.AllAreas, path));
        var upMs = watch.Elapsed.TotalMilliseconds;
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // Both ends lie at z = 0 and the ramps' feet at z = 120 and -120, so an honest way up is
        // about 240 m.
        Assert.True(path.Length > 200f, "the way up is by a ramp 100 m off: " + path.Length);
        output.WriteLine(
            "path_across_ms: " + crossMs.ToString("0.00") + "  path_up_ms: " + upMs.ToString("0.00")
        );
    }
}
