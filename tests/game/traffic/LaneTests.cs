/*
 * Checks the lane geometry and route choice of TrafficManager on small hand-made RoadPoint graphs,
 * without loading a scene or running a frame. The tests link points through RoadGraphs, then
 * either ask the manager for the two ends of a lane or call its static helpers for normals, spacer
 * widths and next routes. xUnit builds the class anew for each test, so neither the manager field
 * nor a graph carries over from one test to another.
 */
using static Sarvo.Tests.Game.Traffic.RoadGraphs;

namespace Sarvo.Tests.Game.Traffic;

public sealed class LaneTests : EngineTest
{
    private readonly TrafficManager manager = new SceneObject("Traffic").AddComponent<TrafficManager>();

    /// <summary>
    /// A lane centre lies spacer + 3 x (lane - 0.5) right of travel: lane 2 with spacer 1 gives 1 +
    /// 4.5 = 5.5. Swapping the two points flips the side, hence -right. Sidewalk lanes follow the
    /// same rule with 0.3 per lane, but stay at height 0 instead of 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 1.5f)]
    [InlineData(2, 0f, 4.5f)]
    [InlineData(1, 1f, 2.5f)]
    [InlineData(2, 1f, 5.5f)]
    public void Vehicle_lanes_lie_right_of_travel_and_lifted(int lane, float spacer, float right)
    {
        var a = Point(0f, 0f, lines: 2);
        var b = Point(0f, 40f, lines: 2);
        Link(a, b, spacer);
        manager.CalcTargetPoint(a, b, lane, out var start, out var end);
        // Travel along +z: right is +x.
        Assert.Equal(new Vector3(right, 0.5f, 0f), start);
        Assert.Equal(new Vector3(right, 0.5f, 40f), end);
        manager.CalcTargetPoint(b, a, lane, out start, out _);
        Assert.Equal(new Vector3(-right, 0.5f, 40f), start);
        manager.CalcTargetSidewalkPoint(a, b, lane, out start, out _);
        Assert.Equal(new Vector3(spacer + 0.3f * (lane - 0.5f), 0f, 0f), start);
    }

    [Fact]
    public void Segments_stop_short_of_a_crossing_and_start_past_it()
    {
        var cross = Point(0f, 0f, lines: 2);
        var south = Point(0f, -40f, lines: 2);
        Link(south, cross);
        Link(cross, Point(0f, 40f, lines: 2));
        Link(cross, Point(40f, 0f, lines: 2));
        Link(cross, Point(-40f, 0f, lines: 2));

        // The lane towards the crossing ends 12 before it, and the lane leaving it southwards
        // starts at that same distance, so both give z = -12.
        manager.CalcTargetPoint(south, cross, 1, out _, out var end);
        Assert.Equal(-12f, end.Z, 4);
        manager.CalcTargetPoint(cross, south, 1, out var start, out _);
        Assert.Equal(-12f, start.Z, 4);

        // The count is changed after linking and still takes effect, because the lane ends are
        // worked out from the point on each call.
        cross.LineCount = 1;
        manager.CalcTargetSidewalkPoint(south, cross, 1, out _, out end);
        Assert.Equal(-0.3f, end.Z, 4);
    }

    [Fact]
    public void A_right_angle_bend_widens_only_the_lane_part()
    {
        var a = Point(0f, -40f);
        var bend = Point(0f, 0f);
        var c = Point(40f, 0f);
        Link(a, bend, 1f);
        Link(bend, c, 1f);
        // The offset is 1 + 2.121 = 3.121 along the diagonal, so the end is near (2.207, 0,
        // -2.207). Scaling the spacer as well would give 2.5 x 1.414 = 3.536 instead.
        manager.CalcTargetPoint(a, bend, 1, out _, out var end);
        // The normal of the bisector, (1, 0, -1)/sqrt 2, left side; the end lies right of it by 1 + 1.5 x 1.414.
        var offset = 1f + 1.5f * MathF.Sqrt(2f);
        var expected = new Vector3(offset, 0f, -offset) / MathF.Sqrt(2f);
        Assert.Equal(expected.X, end.X, 3);
        Assert.Equal(expected.Z, end.Z, 3);
        // The turn factor is the 1.414 that stretches the lane part above; it is 1 / cos 45° for a
        // right angle.
        TrafficManager.LineNormal(bend, a, out var turn);
        Assert.Equal(MathF.Sqrt(2f), turn, 4);
    }

    [Fact]
    public void The_spacer_of_a_one_way_pair_is_its_one_width()
    {
        var a = Point(0f, 0f);
        var b = Point(10f, 0f);
        // The links are assigned by hand because RoadGraphs.Link would add both directions. With
        // one width present it serves both ways round.
        a.RoadLinks = [new RoadLink { Link = b, SpacerLineWidth = 2f }];
        Assert.Equal(2f, TrafficManager.CalculateSpacerLineWidth(a, b));
        Assert.Equal(2f, TrafficManager.CalculateSpacerLineWidth(b, a));
        // Now both directions have a width, and the result is their mean, (2 + 1) / 2 = 1.5. A
        // pair without links gives 0.
        b.RoadLinks = [new RoadLink { Link = a, SpacerLineWidth = 1f }];
        Assert.Equal(1.5f, TrafficManager.CalculateSpacerLineWidth(a, b));
        Assert.Equal(0f, TrafficManager.CalculateSpacerLineWidth(a, Point(5f, 5f)));
    }

    [Fact]
    public void Routes_go_on_along_a_road_and_turn_back_only_at_dead_ends()
    {
        var a = Point(0f, 0f, lines: 2);
        var b = Point(0f, 30f, lines: 2);
        var c = Point(0f, 60f, lines: 1);
        var d = Point(0f, 90f, lines: 3);
        Link(a, b);
        Link(b, c);
        Link(c, d);
        // Routes involve a random draw, so each case is repeated. The call moves the mover one
        // link on: from becomes the old target, and to becomes the point chosen after it.
        for (var i = 0; i < 20; i++)
        {
            var (from, to, line) = (a, b, 2);
            TrafficManager.GetNextRoute(ref from, ref to, ref line);
            Assert.Same(b, from);
            Assert.Same(c, to);
            // Onto fewer lanes through a two-link point: the lane is kept within the count.
            Assert.Equal(1, line);

            (from, to, line) = (b, c, 1);
            TrafficManager.GetNextRoute(ref from, ref to, ref line);
            Assert.Same(d, to);
            Assert.InRange(line, 1, 3);

            (from, to, line) = (c, d, 1);
            TrafficManager.GetNextRoute(ref from, ref to, ref line);
            Assert.Same(c, to);
        }
    }

    [Fact]
    public void A_lane_count_rise_draws_every_lane_in_time()
    {
        var a = Point(0f, 0f, lines: 1);
        var b = Point(0f, 30f, lines: 1);
        var c = Point(0f, 60f, lines: 3);
        Link(a, b);
        Link(b, c);
        var seen = new HashSet<int>();
        // 200 draws make it very unlikely that one of the three lanes is missed by chance.
        for (var i = 0; i < 200; i++)
        {
            var (from, to, line) = (a, b, 1);
            TrafficManager.GetNextRoute(ref from, ref to, ref line);
            seen.Add(line);
        }
        // Onto more lanes a mover draws any of them.
        Assert.Equal([1, 2, 3], seen.Order());
    }
}
