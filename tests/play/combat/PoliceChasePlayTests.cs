using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Combat;

/// <summary>The wanted hero standing still: a police car comes with its siren, stops near him and lets its officer out.</summary>
public sealed class PoliceChasePlayTests
{
    private static Autopilot? WorkingPolice()
    {
        foreach (var pilot in TrafficManager.Instance.Object.GetComponentsInChildren<Autopilot>())
            if (pilot is not TransformerAutopilot && pilot.IsWorking)
                return pilot;
        return null;
    }

    [Fact]
    public void A_police_car_comes_with_its_siren_stops_near_the_standing_hero_and_lets_the_officer_out()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var hero = game.Hero();
        // The officer shoots; a death would clear the street of him before he has been watched.
        hero.GetComponent<Player>()!.Health.Setup(1e6f, 1e6f);
        // Room in the traffic for the next police car; in the open car park the police car has room to pull up.
        QualityManager.SetCountVehicles(QualityManager.MaxTrafficCount);
        var park = CityPlan.Shipped.Landmark(Landmark.CarParkDowntown);
        game.Place(park.Entry + Vec.Up * 0.1f, park.FacingYaw);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -4f);
        Autopilot? pilot = null;
        game.Until(() => (pilot = WorkingPolice()) != null, 30f, "a police car");
        var car = pilot!.Vehicle!;
        var siren = car.GetComponent<PoliceSiren>()!;
        game.Until(() => siren.Working, 1f, "the siren");
        Assert.True(siren.SirenAudioSource!.IsPlaying);
        var red = siren.ActiveRedLight;
        game.RunSeconds(0.5f);
        Assert.NotEqual(red, siren.ActiveRedLight);

        game.Until(() => pilot.DriverExit, 120f, "the officer getting out near the hero");
        var flat = car.Object.Position - hero.Position;
        flat.Y = 0f;
        Assert.True(flat.Length() < 20f, "stopped " + flat.Length() + " m from the hero");
        game.Until(() => !siren.Working, 4f, "the siren ending");
        var player = hero.GetComponent<Player>()!;
        var officer = game
            .World.FindObjectsOfType<HumanoidStatusNPC>()
            .Where(s => s.Faction == Faction.Police && !s.Dead)
            .OrderBy(s => Vector3.Distance(s.Object.Position, hero.Position))
            .First();
        // Out of the car he fights: the hero who disturbed him is his target.
        game.RunSeconds(3f);
        var smart = officer.Object.GetComponentInChildren<SmartHumanoidController>()!;
        Assert.Contains(player, smart.personalTargets);
        officer.OnHit(
            DamageType.Bullet,
            player,
            10f * officer.Health.Max,
            officer.Object.Position,
            Vector3.Zero,
            0f
        );
        // The stars fade 20 s after the last crime; the hero is kept wanted.
        var factions = FactionsManager.Instance;
        factions.ChangePlayerRelations(
            Faction.Police,
            -4f - factions.GetPlayerRelationsValue(Faction.Police)
        );
        Autopilot? next = null;
        game.Until(() => (next = WorkingPolice()) != null && next != pilot, 60f, "another police car");
        game.Check("police at the hero");
    }
}
