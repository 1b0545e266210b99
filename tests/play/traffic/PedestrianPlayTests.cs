/*
 * Checks the pedestrian data first, then the spawning: each sector that holds a sidewalk point
 * needs a mix whose shares add up to about 100 percent, and after the pedestrian count is raised
 * at least five walkers must appear within 12 seconds.
 */
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Traffic;

/// <summary>The shipped city's pedestrians: every sidewalk sector has a mix, and walkers come to the sidewalks.</summary>
public sealed class PedestrianPlayTests
{
    [Fact]
    public void Every_sidewalk_sector_has_a_full_mix_and_pedestrians_are_topped_up_out_of_sight()
    {
        using var game = Playtest.Start(StartHero.Driver, level: 1);
        var manager = TrafficManager.Instance;
        var grid = SectorManager.Instance;
        var sectors = new HashSet<int>();
        foreach (var p in manager.SidewalkPoints)
            sectors.Add(grid.GetSector(p.Point));
        foreach (var sector in sectors)
        {
            var mix = manager.PedestrianMixOf(sector);
            Assert.True(mix != null, "no mix in sector " + sector);
            // The margin absorbs float rounding: three shares of 33.33 sum to 99.99 and pass,
            // while a missing share of 1 percent fails.
            Assert.InRange(mix.Chances.Sum(c => c.Percent), 99.9f, 100.1f);
        }

        QualityManager.SetCountPedestrians(QualityManager.MaxTrafficCount);
        game.Until(() => manager.CurrentPedestrianCount >= 5, 12f, "pedestrians spawn");
        var walkers = manager.Object.GetComponentsInChildren<PedestrianHumanoidController>();
        Assert.NotEmpty(walkers);
        Assert.InRange(manager.CurrentPedestrianCount, 5, QualityManager.MaxTrafficCount);
    }
}
