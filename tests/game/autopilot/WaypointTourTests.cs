/*
 * Starts waypoint tours on the inherited Pilot and checks what is chosen at the start: the first
 * waypoint and the cruise speed.
 */
namespace Sarvo.Tests.Game.Autopilots;

public sealed class WaypointTourTests : AutopilotWorld
{
    private static SceneObject Waypoint(float x, float z)
    {
        var point = SceneObject.Create("Waypoint");
        point.Position = new Vector3(x, 0f, z);
        return point;
    }

    /// <summary>The chaser stands at the origin: the tour starts at the nearest waypoint, of equal ones the lower.</summary>
    [Theory]
    [InlineData(new[] { 50f, 20f, 80f }, 1)]
    [InlineData(new[] { 20f, -20f, 30f }, 0)]
    [InlineData(new[] { 40f, 30f, -30f }, 1)]
    public void A_tour_starts_at_the_nearest_waypoint(float[] distances, int first)
    {
        // The waypoints lie along z, and a negative distance puts one on the other side of the
        // chaser: 20 and -20 are equally far, so index 0 wins over 1.
        var points = new SceneObject[distances.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = Waypoint(0f, distances[i]);
        Pilot.InitWaypointTour(points, ChaserBody);
        Assert.True(Pilot.IsWorking);
        Assert.Equal(first, Pilot.WaypointIndex);
    }

    [Fact]
    public void A_tour_cruises_at_a_random_fifth_to_under_seven_tenths_of_top_speed()
    {
        Chaser.MaxSpeed = 200f;
        var points = new[] { Waypoint(0f, 50f), Waypoint(50f, 0f) };
        // The speed is random, so a single draw would prove little.
        for (var i = 0; i < 40; i++)
        {
            Pilot.InitWaypointTour(points, ChaserBody);
            Assert.InRange(Pilot.CruiseVelocity, 40f, 100f);
            // Half the speed must be a whole number, so with a top speed of 200 it moves in
            // hundredths of the top: 58 passes, 57 fails.
            Assert.Equal(Pilot.CruiseVelocity / 2f, MathF.Round(Pilot.CruiseVelocity / 2f), 3);
            Pilot.DeInit();
        }
    }
}
