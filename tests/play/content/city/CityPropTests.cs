/*
 * Checks where street furniture stands: clear of lanes, walking lines, asphalt and buildings,
 * dense enough round each block, and filed under the right sector. The placement test flattens the
 * road and walk graphs into 2D segments with Segments and measures each prop against all of them.
 * The furnishing test needs only the plan.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Content.City;

public sealed class CityPropTests(CityFixture city) : IClassFixture<CityFixture>
{
    private CityPlan Plan => city.Plan;

    /// <summary>How far either side of a walking line its pedestrian lanes reach, m.</summary>
    private const float WalkReach = CityStreetProfile.WalkLanes * CityStreetProfile.WalkLaneWidth;

    [Fact]
    public void NoPropOrLightStandsInALaneOnAWalkingLineOrInABuilding()
    {
        var props = new List<StreetProp>(Plan.Props);
        // Traffic light heads are wrapped as small sign props so that they pass through the same
        // distance checks as the furniture. They go into a copy of the list, which leaves the
        // shared plan as it was.
        foreach (var site in Plan.TrafficLights())
        foreach (var h in site.Heads)
            props.Add(
                new StreetProp(StreetPropKind.Sign, h.Position, h.Yaw, new Vector2(0.2f, 0.2f), h.Sector)
            );
        var lanes = Segments(city.Roads, vehicle: true);
        var walks = Segments(city.Walks, vehicle: false);
        foreach (var p in props)
        {
            foreach (var (a, b) in lanes)
                Assert.True(
                    p.DistanceTo(a, b) > CityStreetProfile.LaneWidth * 0.5f,
                    $"{p.Kind} at {p.Position} stands in a lane"
                );
            foreach (var (a, b) in walks)
                Assert.True(
                    p.DistanceTo(a, b) > WalkReach,
                    $"{p.Kind} at {p.Position} stands on a walking line"
                );
            Assert.False(
                Plan.IsAsphalt(p.Position.X, p.Position.Z),
                $"{p.Kind} at {p.Position} stands on the street"
            );
            Assert.Null(Plan.BuildingAt(p.Position.X, p.Position.Z));
        }
    }

    private static List<(Vector2, Vector2)> Segments(CityGraph g, bool vehicle)
    {
        var list = new List<(Vector2, Vector2)>();
        for (var i = 0; i < g.Nodes.Count; i++)
            foreach (var l in g.Nodes[i].Links)
            {
                if (!vehicle)
                {
                    // A walking link is taken from its lower-numbered node only: link 3 to 5 is
                    // added at node 3 and skipped at node 5. This relies on both nodes listing the
                    // link.
                    if (l.Target > i)
                        list.Add(
                            (
                                CityGeometry.Flat(g.Nodes[i].Position),
                                CityGeometry.Flat(g.Nodes[l.Target].Position)
                            )
                        );
                    continue;
                }
                // Lines count from 1. Vehicle links are kept in both directions, as the lane is
                // worked out from the ordered pair of nodes.
                for (var line = 1; line <= g.Nodes[i].LineCount; line++)
                {
                    var (a, b) = CityLanes.Vehicle(g, i, l.Target, line);
                    list.Add((CityGeometry.Flat(a), CityGeometry.Flat(b)));
                }
            }
        return list;
    }

    /// <summary>Furniture is dense enough that no block side stands bare, and each prop knows its sector.</summary>
    [Fact]
    public void EverySidewalkIsFurnishedAndPropsKnowTheirSectors()
    {
        foreach (var p in Plan.Props)
        {
            Assert.Equal(CityPlan.SectorOf(p.Position), p.Sector);
            Assert.InRange(p.Sector, 0, CityPlan.SectorLines * CityPlan.SectorLines - 1);
        }
        foreach (var b in Plan.Blocks)
        {
            var count = 0;
            foreach (var p in Plan.Props)
                if (b.Kerb.Contains(p.Position))
                    count++;
            // Asks for one prop per 12 m of kerb: a block of 60 by 36 m has a perimeter of 192 m
            // and needs 16.
            var perimeter = 2f * (b.Kerb.Width + b.Kerb.Depth);
            Assert.True(count >= perimeter / 12f, $"block {b.Index} ({b.Use}) has only {count} props");
        }
        var kinds = new HashSet<StreetPropKind>();
        foreach (var p in Plan.Props)
            kinds.Add(p.Kind);
        // The set drops duplicates, so equal counts mean that each kind appears at least once in
        // the plan.
        Assert.Equal(Enum.GetValues<StreetPropKind>().Length, kinds.Count);
    }
}
