/*
 * Kills the hero amid live traffic, then counts what is still active around the place of his
 * death. The traffic manager's own vehicle count is compared with the drivers found under it, so a
 * vehicle removed without being counted off would fail the test.
 */
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Combat;

/// <summary>The hero's death clears the streets around the body: no NPC or vehicle is left within 160 m.</summary>
public sealed class DeathClearancePlayTests
{
    private const float Radius = PlayerDieManager.ClearAroundRadius;

    private static int Within(IEnumerable<Component> found, Vector3 body)
    {
        var n = 0;
        // Inactive objects are skipped, so one switched off on its return counts as gone; one
        // exactly at the radius counts as within.
        foreach (var c in found)
            if (c.Object.ActiveInHierarchy && Vector3.Distance(c.Object.Position, body) <= Radius)
                n++;
        return n;
    }

    private static int Active<T>(SceneObject root)
        where T : Component
    {
        var n = 0;
        foreach (var c in root.GetComponentsInChildren<T>())
            if (c.Object.ActiveInHierarchy)
                n++;
        return n;
    }

    [Fact]
    public void A_death_sends_the_npcs_and_vehicles_near_the_body_back_and_the_traffic_counts_agree()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var hero = game.Hero().GetComponent<Player>()!;
        var traffic = TrafficManager.Instance;
        game.Until(() => traffic.CurrentVehicleCount >= 3, 30f, "traffic");
        // Kept from before the hit, so the later counts measure from here wherever the hero comes
        // back.
        var body = hero.Object.Position;
        Assert.True(Within(game.World.FindObjectsOfType<DrivableVehicle>(), body) > 0);

        // Ten times full health makes one hit deadly: a maximum of 100 would take 1000.
        hero.OnHit(DamageType.Bullet, null, 10f * hero.Health.Max, body, Vector3.Zero, 0f);
        game.Until(() => !hero.Dead, 1f, "the resurrection");
        Assert.Equal(0, Within(game.World.FindObjectsOfType<BaseStatusNPC>(), body));
        Assert.Equal(0, Within(traffic.Object.GetComponentsInChildren<TrafficDriver>(), body));
        // Two traffic drivers and one autopilot still active would require a count of 3.
        Assert.Equal(
            Active<TrafficDriver>(traffic.Object) + Active<Autopilot>(traffic.Object),
            traffic.CurrentVehicleCount
        );
        game.Check("the streets cleared");
    }
}
