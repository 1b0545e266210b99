using Sarvo.Content;

namespace Sarvo.Tests.Play.Missions;

/// <summary>
/// The metro stations' pieces against the hero they serve and the city they stand in: the hero's sensor meets the
/// lower volume only more than 2 m down the stair and the entrance volume from the sidewalk, the ground ray never
/// reaches either, and the walks of the cutscenes run on the navigation mesh, briefly.
/// </summary>
public sealed class MetroPlacesTests
{
    /// <summary>A running hero covers at least this, m/s; the cutscene frames allow 10 s.</summary>
    private const float RunSpeed = 3f;

    private const float FrameSeconds = 10f;

    /// <summary>
    /// A walk's end point lies on the mesh: the nearest mesh point is this close across, m. The mesh's height over a
    /// landing next to a stair may stand a metre or two off the floor, so the search reaches that far up.
    /// </summary>
    private const float OnMesh = 0.3f;
    private const float MeshHeightSlack = 2f;

    private static readonly CityPlan Plan = CityPlan.Shipped;

    /// <summary>The hero's sensor: a sphere this far around a point this high over the feet, m.</summary>
    private static float SensorReach => HeroTemplates.CharacterSensorRadius;

    private static float SensorHeight => HeroTemplates.Height * 0.5f;

    [Fact]
    public void The_sensor_meets_the_lower_volume_only_more_than_two_metres_down_and_the_entrance_from_the_sidewalk()
    {
        foreach (var s in Plan.Stairs)
        {
            var p = MetroPlaces.For(s);
            // The lowest feet at which the sphere can touch the top of the volume, from anywhere above it.
            var firstTouch = p.Lower.Max.Y + SensorReach - SensorHeight;
            Assert.True(
                firstTouch - s.TopY < Metro.MetroHight,
                s.Station + ": touched at " + (firstTouch - s.TopY)
            );
            Assert.True(Touches(p.Lower, p.EnterPoint), s.Station + ": arrivals stand over the lower volume");
            Assert.True(Touches(p.Lower, p.LandingEnd), s.Station + ": the way in ends over it");
            Assert.True(
                Touches(p.Entrance, p.Exit),
                s.Station + ": the sidewalk before the stair offers the metro"
            );
        }
    }

    [Fact]
    public void The_ground_ray_reaches_neither_volume()
    {
        var reach = HeroTemplates.RayBelowFeet;
        foreach (var s in Plan.Stairs)
        {
            var p = MetroPlaces.For(s);
            Assert.True(
                s.TopY - p.Entrance.Max.Y > reach,
                s.Station + ": the entrance is too near the street"
            );
            Assert.True(
                s.BottomY - p.Lower.Max.Y > reach,
                s.Station + ": the lower volume is too near the landing"
            );
            var well = new Bounds(s.Well.Center(s.TopY), new Vector3(s.Well.Width, 0.1f, s.Well.Depth));
            Assert.False(Overlap2D(p.Entrance, well), s.Station + ": the entrance lies under the well");
        }
    }

    [Fact]
    public void The_walks_run_on_the_mesh_from_the_sidewalk_down_to_the_landing_and_back_within_a_frame()
    {
        var mesh = NavMesh.BakeOnly(Plan.NavInput());
        var path = new NavPath();
        foreach (var s in Plan.Stairs)
        {
            var p = MetroPlaces.For(s);
            foreach (
                var (name, point) in new[]
                {
                    ("arrival", p.EnterPoint),
                    ("landing end", p.LandingEnd),
                    ("exit", p.Exit),
                }
            )
            {
                Assert.True(
                    mesh.SamplePosition(point, out var hit, MeshHeightSlack, NavMesh.AllAreas),
                    s.Station + " " + name + " is off the mesh"
                );
                var aside = hit.Position - point;
                Assert.True(
                    new Vector2(aside.X, aside.Z).Length() < OnMesh,
                    s.Station + " " + name + " is off the mesh"
                );
            }
            foreach (var (from, to) in new[] { (p.Exit, p.LandingEnd), (p.EnterPoint, p.Exit) })
            {
                Assert.True(mesh.SamplePosition(from, out var start, MeshHeightSlack, NavMesh.AllAreas));
                Assert.True(mesh.SamplePosition(to, out var end, MeshHeightSlack, NavMesh.AllAreas));
                var ok = mesh.CalculatePath(start.Position, end.Position, NavMesh.AllAreas, path);
                Assert.True(ok, s.Station + ": no walk");
                Assert.Equal(NavPathStatus.Complete, path.Status);
                Assert.InRange(path.Length, 0.5f, RunSpeed * FrameSeconds);
            }
        }
    }

    private static bool Touches(Bounds box, Vector3 feet)
    {
        var centre = feet + Vector3.UnitY * SensorHeight;
        return Vector3.Distance(box.ClosestPoint(centre), centre) < SensorReach;
    }

    private static bool Overlap2D(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;
}
