/*
 * Flies a camera in a straight line over the city and checks that the active sectors and the
 * stashed objects keep up with it. Each frame moves the camera, steps the host and then reads the
 * grid; the slower scenery check runs only on some frames. A separate test measures the buildings
 * against the small object radius.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Shell;

/// <summary>The camera flown across the city: the active block and the stashed scenery follow it.</summary>
public sealed class SectorFlightTests
{
    /// <summary>Frames between two full checks of the stashed scenery.</summary>
    private const int CheckEvery = 10;

    private const float FlightHeight = 25f;

    [Theory]
    [InlineData(10f, -420f, 50f, 420f, 50f)]
    [InlineData(30f, -420f, -420f, 420f, 420f)]
    [InlineData(30f, 380f, -60f, -420f, 330f)]
    public void Flying_across_the_city_keeps_the_camera_in_the_active_block_and_buildings_always_drawn(
        float speed,
        float fromX,
        float fromZ,
        float toX,
        float toZ
    )
    {
        var from = new Vector3(fromX, FlightHeight, fromZ);
        var to = new Vector3(toX, FlightHeight, toZ);
        using var city = new SectorCity(from);
        // Taken once the city is built, so the final comparison covers errors logged from the
        // first step on.
        var errors = Log.ErrorCount;
        // The stash sorts its objects before its first frame.
        city.Host.Step();
        var stash = StashManager.Instance;
        var managed = 0;
        foreach (var sector in stash.ManagedSectors)
            managed += stash.ObjectsOf(sector)!.Count;
        // Guards the later checks, which would pass without testing anything if the stash held no
        // objects.
        Assert.True(managed > 500, "the stash manages only " + managed + " objects");
        Assert.DoesNotContain(-1, stash.ManagedSectors);

        // The speed is per second and the step per fixed frame. The first flight is 840 long, so
        // at speed 10 and a frame of 0.02 s it would take 0.2 a frame, or 4200 frames.
        var step = Vector3.Normalize(to - from) * speed * Clock.FixedDeltaTime;
        var frames = (int)(Vector3.Distance(from, to) / (speed * Clock.FixedDeltaTime));
        var sectorsSeen = new HashSet<int>();
        var lookedAhead = false;
        for (var frame = 0; frame < frames; frame++)
        {
            // Moved before the step, so that the grid has seen the new position when it is read
            // below.
            city.Camera.Position += step;
            city.Host.Step();
            var active = city.Grid.GetAllActiveSectors();
            Assert.Contains(CityPlan.SectorOf(city.Camera.Position), active);
            sectorsSeen.Add(city.Grid.ViewerSector);
            // Stays true once a single frame has had more than nine active sectors.
            lookedAhead |= city.Grid.ActiveSectors.Count > 9;
            if (frame % CheckEvery == 0)
                AssertSceneryFollows(stash, active, city.Buildings);
        }

        Assert.True(sectorsSeen.Count >= 8, "the block moved through " + sectorsSeen.Count + " sectors");
        // Checked both ways: a flight above the threshold speed must widen the block at some
        // point, and one at or below it must never do so.
        Assert.Equal(speed > SectorManager.ExtraSectorsAtVelocity, lookedAhead);
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Fact]
    public void Every_building_is_big_enough_never_to_be_dropped_as_a_small_detail()
    {
        using var city = new SectorCity(new Vector3(0f, FlightHeight, 0f));

        foreach (var b in city.Buildings)
            Assert.True(
                b.GetComponent<MeshRenderer>()!.WorldBounds.Extents.Length()
                    >= QualityLevel.SmallObjectRadius,
                "a building is small enough to be culled by distance: " + b.Position
            );
    }

    /// <summary>
    /// Stashed objects are judged by their own switch, which must match their sector. Buildings are
    /// judged through their parents too, so a hidden city root would also fail.
    /// </summary>
    private static void AssertSceneryFollows(StashManager stash, int[] active, List<SceneObject> buildings)
    {
        foreach (var sector in stash.ManagedSectors)
        {
            var shown = Array.IndexOf(active, sector) >= 0;
            foreach (var o in stash.ObjectsOf(sector)!)
                if (o.ActiveSelf != shown)
                    Assert.Fail(
                        o.Path + " in sector " + sector + " is " + (o.ActiveSelf ? "shown" : "hidden")
                    );
        }
        foreach (var b in buildings)
            if (!b.ActiveInHierarchy)
                Assert.Fail("a building was hidden at " + b.Position);
    }
}
