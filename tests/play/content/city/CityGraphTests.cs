/*
 * Checks the road and sidewalk graphs of the shipped city against the plan they were made from.
 * The graphs give nodes and links, and the plan answers what lies at a point: asphalt, sidewalk,
 * path or building. Lines are tested by sampling points along them, and minimum counts make sure
 * the loops had enough to check. The plan and both graphs come from one CityFixture shared by the
 * tests, so a test must not change them.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Content.City;

public sealed class CityGraphTests(CityFixture city) : IClassFixture<CityFixture>
{
    private CityPlan Plan => city.Plan;

    [Fact]
    public void BothGraphsAreOneComponentWithMutualLinks()
    {
        foreach (var g in new[] { city.Roads, city.Walks })
        {
            Assert.Equal(1, g.ComponentCount());
            for (var i = 0; i < g.Nodes.Count; i++)
                foreach (var l in g.Nodes[i].Links)
                {
                    Assert.NotEqual(i, l.Target);
                    // Looks up the way back from the target and expects the same width, so a link
                    // has to be recorded alike at both ends.
                    Assert.Equal(l.SpacerWidth, g.Nodes[l.Target].SpacerTo(i));
                }
        }
        Assert.True(city.Roads.Nodes.Count > 150, "road nodes: " + city.Roads.Nodes.Count);
    }

    [Fact]
    public void RoadNodesStandOnTheStreetsCentreLinesOutsideBuildings()
    {
        foreach (var n in city.Roads.Nodes)
        {
            var p = n.Position;
            Assert.Equal(0f, p.Y);
            // Medians count as street here, unlike in the lane test, because a node on the centre
            // line can stand on one.
            Assert.True(Plan.IsAsphalt(p.X, p.Z, withMedians: true), "road node off the street at " + p);
            Assert.Null(Plan.BuildingAt(p.X, p.Z));
            Assert.InRange(n.LineCount, 1, 2);
            Assert.InRange(n.SpeedLimit, CityPlan.BendSpeedLimit, 70f);
        }
    }

    /// <summary>
    /// Right-angle bends and the approach nodes on either side of them are slow, so traffic brakes for the corner;
    /// every other node keeps the lowest limit of its streets.
    /// </summary>
    [Fact]
    public void BendsAndTheirApproachNodesCarryTheBendLimit()
    {
        var bends = 0;
        for (var i = 0; i < Plan.Junctions.Count; i++)
        {
            if (!CityPlan.IsBend(Plan.Junctions[i]))
                continue;
            bends++;
            // Uses the junction's index as a node index, so the road graph must begin with the
            // plan's junctions in their own order.
            var bend = city.Roads.Nodes[i];
            Assert.Equal(CityPlan.BendSpeedLimit, bend.SpeedLimit);
            Assert.Equal(2, bend.Links.Count);
            foreach (var l in bend.Links)
            {
                var approach = city.Roads.Nodes[l.Target];
                Assert.Equal(
                    CityPlan.ApproachDistance,
                    Vector3.Distance(bend.Position, approach.Position),
                    0.01f
                );
                Assert.Equal(CityPlan.BendSpeedLimit, approach.SpeedLimit);
            }
        }
        Assert.True(bends >= 4, bends + " bends");
        // Keeps the test from passing on a graph where every node is slow.
        Assert.Contains(city.Roads.Nodes, n => n.SpeedLimit > CityPlan.BendSpeedLimit);
    }

    /// <summary>Every keep-right lane of every link, sampled along its length and across its width, is on asphalt.</summary>
    [Fact]
    public void KeepRightLanesOfEveryLinkLieOnTheAsphalt()
    {
        // Stays 10 cm inside the lane's border: a lane 3 m wide is probed 1.4 m to either side of
        // its middle.
        const float edge = CityStreetProfile.LaneWidth * 0.5f - 0.1f;
        var g = city.Roads;
        var lanes = 0;
        for (var from = 0; from < g.Nodes.Count; from++)
            foreach (var link in g.Nodes[from].Links)
                for (var line = 1; line <= g.Nodes[from].LineCount; line++)
                {
                    var (a, b) = CityLanes.Vehicle(g, from, link.Target, line);
                    var d = b - a;
                    var len = d.Length();
                    // A lane of almost no length gets a zero direction instead of a division by
                    // zero, and only its start point is tested.
                    var dir = len > 1e-4f ? d / len : Vector3.Zero;
                    // The direction turned a quarter about the vertical axis: (0, 0, 1) gives (1,
                    // 0, 0).
                    var side = new Vector3(dir.Z, 0f, -dir.X);
                    // Probes every metre from the start, so a lane of 2.5 m is tested at 0, 1 and
                    // 2 m.
                    for (var s = 0f; s <= len; s += 1f)
                        foreach (var k in new[] { -edge, 0f, edge })
                        {
                            var p = a + dir * s + side * k;
                            Assert.True(
                                Plan.IsAsphalt(p.X, p.Z),
                                $"lane {line} of {from}->{link.Target} leaves the asphalt at {p}"
                            );
                        }
                    lanes++;
                }
        Assert.True(lanes > 600, "lanes: " + lanes);
    }

    [Fact]
    public void SidewalkNodesStandOnSidewalksOrPathsAndZebrasCrossAsphalt()
    {
        foreach (var n in city.Walks.Nodes)
        {
            var p = n.Position;
            Assert.True(
                Plan.IsSidewalk(p.X, p.Z) || Plan.IsPath(p.X, p.Z),
                "walking node off the sidewalk at " + p
            );
            Assert.Null(Plan.BuildingAt(p.X, p.Z));
        }
        Assert.True(Plan.Crossings.Count > 200, "zebras: " + Plan.Crossings.Count);
        foreach (var c in Plan.Crossings)
        {
            var mid = (c.A + c.B) * 0.5f;
            Assert.True(Plan.IsAsphalt(mid.X, mid.Z), "zebra not on the street at " + mid);
        }
        // Walking lines never pass through a building.
        var g = city.Walks;
        for (var i = 0; i < g.Nodes.Count; i++)
            foreach (var l in g.Nodes[i].Links)
            {
                var a = g.Nodes[i].Position;
                var b = g.Nodes[l.Target].Position;
                // Takes about 50 steps whatever the link's length, so a link of 100 m is probed
                // every 2 m.
                for (var t = 0f; t <= 1f; t += 0.02f)
                {
                    var p = Vector3.Lerp(a, b, t);
                    Assert.Null(Plan.BuildingAt(p.X, p.Z));
                }
            }
    }

    [Fact]
    public void EveryCrossingHasLightsInTwoOpposedGroups()
    {
        var sites = Plan.TrafficLights();
        var crossings = 0;
        // Three or more links make a crossing; bends have two and get no lights.
        foreach (var n in city.Roads.Nodes)
            if (n.Links.Count >= 3)
                crossings++;
        Assert.Equal(crossings, sites.Count);
        foreach (var s in sites)
        {
            Assert.Equal(city.Roads.Nodes[s.Node].Links.Count, s.Heads.Count);
            Assert.Equal(s.Heads.Count == 4, s.FourWay);
            var groups = 0;
            foreach (var h in s.Heads)
            {
                // Collects the groups as bits: group 0 adds 1 and group 1 adds 2. The sum of 3
                // expected below means that both occur and no other does.
                groups |= 1 << h.Group;
                // Only group 0 begins on red, so the two groups start opposed.
                Assert.Equal(h.Group == 0, h.RedFirst);
                Assert.Equal(CityPlan.SectorOf(h.Position), h.Sector);
                Assert.True(
                    Plan.IsSidewalk(h.Position.X, h.Position.Z),
                    "light off the sidewalk at " + h.Position
                );
            }
            Assert.Equal(3, groups);
        }
    }
}
