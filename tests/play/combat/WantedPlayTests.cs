using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Combat;

/// <summary>
/// The driver punches four civilians: the police turn to −4, one star, and a police car is sent; with no crime
/// for 20 s the star fades on the first tick and the relation is back at 0 eight ticks later.
/// </summary>
public sealed class WantedPlayTests
{
    /// <summary>A victim stands this far in front of the hero, m: within the fist's reach.</summary>
    private const float Reach = 0.85f;

    /// <summary>Seconds of punching each victim.</summary>
    private const float Punching = 2.5f;

    private static bool PoliceCarSent()
    {
        foreach (var pilot in TrafficManager.Instance.Object.GetComponentsInChildren<Autopilot>())
            if (pilot is not TransformerAutopilot && pilot.IsWorking)
                return true;
        return false;
    }

    [Fact]
    public void Four_punched_civilians_bring_one_star_and_a_police_car_and_twenty_quiet_seconds_take_it_away()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var hero = game.Hero();
        var factions = FactionsManager.Instance;
        // The police who come fight back; a death would forgive the hero and end the count before its time.
        var player = hero.GetComponent<Player>()!;
        player.Health.Setup(1e6f, 1e6f);
        QualityManager.SetCountVehicles(QualityManager.MaxTrafficCount);
        game.Place(hero.Position, 0f);
        game.RunSeconds(0.5f);
        DeviceInput.CursorCaptured = true;

        for (var i = 0; i < 4; i++)
        {
            var victim = PoolManager
                .Instance.GetFromPool(
                    NpcTemplates.Civilians[i],
                    hero.Position + hero.Forward * Reach,
                    Quat.Euler(0f, 180f, 0f)
                )!
                .GetComponent<BaseNPC>()!
                .StatusNpc!;
            game.RunSeconds(0.3f);
            var health = victim.Health.Current;
            game.Host.PointerDown(PointerButton.Left);
            // Several swings: each victim is one crime however often he is hit.
            for (var t = 0f; t < Punching; t += 0.02f)
            {
                victim.Object.Position = hero.Position + hero.Forward * Reach;
                game.Frames(1, "punching civilian " + (i + 1));
            }
            game.Host.PointerUp(PointerButton.Left);
            Assert.True(victim.Health.Current < health, "civilian " + (i + 1) + " was not hit");
            PoolManager.Instance.ReturnToPool(victim.Object);
        }
        Assert.Equal(-4f, factions.GetPlayerRelationsValue(Faction.Police));
        Assert.Equal(1, factions.PoliceStars);
        game.Until(PoliceCarSent, 20f, "a police car");

        Assert.Equal(-4f, factions.GetPlayerRelationsValue(Faction.Police));
        game.Until(() => Clock.Time - factions.LastCrimeTime > 20f, 25f, "twenty quiet seconds");
        game.Until(() => factions.PoliceStars == 0, 1.1f, "the star gone on the first tick");
        Assert.Equal(-3.5f, factions.GetPlayerRelationsValue(Faction.Police));
        game.RunSeconds(7f);
        Assert.Equal(0f, factions.GetPlayerRelationsValue(Faction.Police), 3);
        game.Check("the star faded");
    }
}
