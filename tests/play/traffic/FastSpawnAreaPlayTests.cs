using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Traffic;

/// <summary>The city's fast-spawn zone lies over the gang's turf and notices the hero there.</summary>
public sealed class FastSpawnAreaPlayTests
{
    [Fact]
    public void The_hero_on_the_gang_turf_cuts_the_transformer_cool_down_to_1_s_until_he_leaves()
    {
        using var game = Playtest.Start(StartHero.Driver, level: 1);
        var manager = TrafficManager.Instance;
        var authored = manager.TransformerSpawnCooldown;
        Assert.True(authored > 1f);
        var turf = CityPlan.Shipped.Landmarks.Single(l => l.Id == Landmark.GangTurf);
        var hero = game.Hero();
        // The gang shoots on its turf; a death would carry the hero off to the hospital and out of the zone.
        hero.GetComponent<Player>()!.Health.Setup(1e6f, 1e6f);
        var start = hero.Position;
        var area = turf.Footprint;
        var middle = new Vector3((area.MinX + area.MaxX) * 0.5f, 3f, (area.MinZ + area.MaxZ) * 0.5f);
        hero.SetPositionAndRotation(middle, Quaternion.Identity);
        hero.MarkTeleported();
        game.Until(() => FastSpawnArea.PlayerInArea, 3f, "the zone notices the hero");
        game.RunSeconds(TrafficManager.TopUpInterval + 0.1f);
        Assert.Equal(1f, manager.TransformerSpawnCooldown);

        hero.SetPositionAndRotation(start, Quaternion.Identity);
        hero.MarkTeleported();
        game.RunSeconds(TrafficManager.TopUpInterval + FastSpawnArea.dt + 0.1f);
        Assert.False(FastSpawnArea.PlayerInArea);
        Assert.Equal(authored, manager.TransformerSpawnCooldown);
    }
}
