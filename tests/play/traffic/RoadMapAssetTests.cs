/*
 * Bakes both road maps from the shipped plan and compares them as text with the shipped ones, then
 * parses the shipped ones and checks the resulting graphs. With the bake switch set to 1, the
 * first test writes the files into the source tree instead of comparing.
 */
namespace Sarvo.Tests.Play.Traffic;

/// <summary>
/// The shipped road maps are the baker's work on the shipped plan. Run with SARVO_BAKE_ROADMAPS=1 to write them
/// afresh after the plan changes.
/// </summary>
public sealed class RoadMapAssetTests : IDisposable
{
    private const string BakeSwitch = "SARVO_BAKE_ROADMAPS";

    public RoadMapAssetTests()
    {
        // xUnit builds a new instance for each test, so each one starts from reset statics and a
        // new world, and Dispose resets them again afterwards.
        Statics.Reset();
        _ = new World();
    }

    public void Dispose() => Statics.Reset();

    [Fact]
    public void The_shipped_road_maps_are_the_bake_of_the_shipped_plan()
    {
        var (vehicle, pedestrian) = RoadMaps.Bake(CityPlan.Shipped);
        if (Environment.GetEnvironmentVariable(BakeSwitch) == "1")
        {
            var folder = Path.Combine(RepositoryRoot(), "src", "content", "scenes", "traffic");
            File.WriteAllText(Path.Combine(folder, RoadMaps.VehicleFile), vehicle);
            File.WriteAllText(Path.Combine(folder, RoadMaps.PedestrianFile), pedestrian);
            // A baking run ends here without comparing, so it passes however stale the old maps
            // were.
            return;
        }
        Assert.True(vehicle == RoadMaps.Vehicle, "the vehicle road map is stale: bake it afresh");
        Assert.True(pedestrian == RoadMaps.Pedestrian, "the sidewalk road map is stale: bake it afresh");
    }

    [Fact]
    public void The_shipped_maps_read_back_as_mutual_graphs_inside_the_sector_net()
    {
        var roads = TrafficManager.ReadRoadMap(RoadMaps.Vehicle);
        var walks = TrafficManager.ReadRoadMap(RoadMaps.Pedestrian);
        var plan = CityPlan.Shipped;
        // The map may hold more points than the plan's graph has nodes, but not fewer.
        Assert.True(roads.Length >= plan.RoadGraph().Nodes.Count, roads.Length + " road points");
        Assert.True(walks.Length >= plan.SidewalkGraph().Nodes.Count, walks.Length + " walk points");
        // The bounds are symmetric about the origin, so half the net's full width limits both
        // axes: 10 lines of 50 m would allow -250 to 250.
        var half = CityPlan.SectorSize * CityPlan.SectorLines * 0.5f;
        foreach (var map in new[] { roads, walks })
        foreach (var p in map)
        {
            Assert.InRange(p.Point.X, -half, half);
            Assert.InRange(p.Point.Z, -half, half);
            Assert.True(p.LinkCount > 0);
            foreach (var link in p.RoadLinks!)
            {
                Assert.True(
                    Vector3.Distance(p.Point, link.Link!.Point) <= TrafficManager.NodesMaxDistance + 0.01f
                );
                // The neighbour must link back to this very object; a one-way link fails, and so
                // does a link to another point at the same coordinates.
                Assert.Contains(link.Link.RoadLinks!, back => ReferenceEquals(back.Link, p));
            }
        }
        // Crossings carry three or four links; every road point has at least one lane each way.
        Assert.Contains(roads, p => p.LinkCount == 4);
        Assert.Contains(roads, p => p.LinkCount == 3);
        Assert.All(roads, p => Assert.True(p.LineCount >= 1));
        Assert.All(roads, p => Assert.True(p.SpeedLimit > 0f));
    }

    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries' folder to the first one holding the solution file; above
        // the drive's root Parent is null, which ends the loop and leads to the throw.
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Sarvo.slnx")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("Repository root not found");
    }
}
