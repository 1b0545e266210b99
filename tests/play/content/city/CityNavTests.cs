/*
 * Bakes a navigation mesh from the city plan and proves that people can get about on it. Landmark
 * entries and metro landings must be reachable from the hospital entry over dry land, and a
 * swimmer must get from the sea up a beach or slipway to that same entry. One mesh and one path
 * object serve all the queries, so the status is checked right after each calculation.
 */
using Sarvo.Content;
using Xunit.Abstractions;

namespace Sarvo.Tests.Play.Content.City;

public sealed class CityNavTests(CityFixture city, ITestOutputHelper output) : IClassFixture<CityFixture>
{
    /// <summary>Generous for a loaded machine; a bake alone takes one or two seconds.</summary>
    private const double MaxBakeSeconds = 20;

    [Fact]
    public void EveryLandmarkEntryIsReachableOnFootFromTheHospital()
    {
        var mesh = NavMesh.BakeOnly(city.Plan.NavInput());
        output.WriteLine("bake_s " + mesh.BakeSeconds.ToString("0.00") + " cells " + mesh.CellCount);
        Assert.True(mesh.BakeSeconds < MaxBakeSeconds, "bake took " + mesh.BakeSeconds + " s");
        // Area filters are bit masks, so the area index becomes a shifted bit: index 3 would give
        // 8.
        const int dryLand = 1 << NavAreas.Walkable;
        var from = city.Plan.Landmark(Landmark.Hospital).Entry;
        var path = new NavPath();
        foreach (var l in city.Plan.Landmarks)
        {
            Assert.True(
                mesh.SamplePosition(l.Entry, out var hit, 1f, dryLand),
                l.Id + " entry is off the mesh"
            );
            Assert.Equal(l.Entry.Y, hit.Position.Y, 0.1f);
            Assert.True(mesh.CalculatePath(from, l.Entry, dryLand, path), "no path to " + l.Id);
            Assert.Equal(NavPathStatus.Complete, path.Status);
        }
        // Metro stairs lead down to a landing below the street.
        foreach (var s in city.Plan.Stairs)
        {
            var landing = s.Well.Center(s.BottomY);
            Assert.True(
                mesh.SamplePosition(landing, out var hit, 3f, dryLand),
                s.Station + " landing is off the mesh"
            );
            // The looser limit of 3 could let the sample snap to something higher than the
            // landing, so the hit must lie well below the street.
            Assert.True(hit.Position.Y < -2f);
            Assert.True(mesh.CalculatePath(from, hit.Position, dryLand, path), "no way down at " + s.Station);
            Assert.Equal(NavPathStatus.Complete, path.Status);
        }
        // A swimmer can come ashore: from the sea in front of each beach and slipway up to the promenade.
        foreach (var r in city.Plan.Ramps)
        {
            if (r.Kind == CityRampKind.Ramp)
                continue;
            var yaw = r.UpYaw * Mathx.Deg2Rad;
            var up = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
            // Starts at the ramp's centre and goes back down the slope, half its length plus 6 m:
            // a 20 m ramp is probed 16 m from its centre, 6 m beyond its foot. Yaw 0 climbs
            // towards +Z, yaw 90 towards +X.
            var sea = r.Area.Center(CityPlan.SeaLevel) - up * (r.Length * 0.5f + 6f);
            Assert.True(
                mesh.SamplePosition(sea, out var water, 1f, NavMesh.AllAreas),
                "no water in front of " + r.Kind + " at " + sea
            );
            Assert.Equal(NavAreas.Water, mesh.AreaAt(water.Position));
            // The route starts on water, so the dry land mask won't do here.
            Assert.True(
                mesh.CalculatePath(water.Position, from, NavMesh.AllAreas, path),
                "no way ashore at " + r.Area
            );
            Assert.Equal(NavPathStatus.Complete, path.Status);
        }
    }
}
