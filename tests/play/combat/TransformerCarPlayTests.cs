/*
 * Runs the game around two sides of the transformer car: the hostile one that traffic sends on the
 * gang's turf, and the hero's own car form taken from the pool. The first test finds a street
 * point on the turf by casting rays, puts the hero there and polls the traffic until a working
 * transformer pilot turns up. The second builds the hero's form directly and inspects its
 * components.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Combat;

/// <summary>On the gang's turf a hostile transformer car comes for the hero, carrying its robot's side.</summary>
public sealed class TransformerCarPlayTests
{
    private static TransformerAutopilot? WorkingTransformer()
    {
        foreach (var pilot in TrafficManager.Instance.Object.GetComponentsInChildren<TransformerAutopilot>())
            if (pilot.IsWorking)
                return pilot;
        return null;
    }

    /// <summary>The point at street level inside the turf nearest to its entry.</summary>
    private static Vector3 StreetInside(CityLandmark turf)
    {
        // Scans the footprint on a 2 m grid, kept 2 m off its edges. Each ray starts at height 60
        // and reaches down to -40.
        var area = turf.Footprint;
        var best = Vector3.Zero;
        var bestDistance = float.PositiveInfinity;
        for (var x = area.MinX + 2f; x < area.MaxX - 2f; x += 2f)
        for (var z = area.MinZ + 2f; z < area.MaxZ - 2f; z += 2f)
        {
            var from = new Vector3(x, 60f, z);
            if (!Physics.Raycast(from, -Vec.Up, out var ground, 100f, Layers.AllMask, QueryTriggers.Ignore))
                continue;
            // A first hit above 0.5 m is a roof or some other raised surface, not the street, so
            // that grid point is dropped.
            if (ground.Point.Y > 0.5f)
                continue;
            var d = Vector3.Distance(ground.Point, turf.Entry);
            if (d < bestDistance)
                (best, bestDistance) = (ground.Point, d);
        }
        Assert.True(bestDistance < float.PositiveInfinity, "no street on the turf");
        return best + Vec.Up * 0.1f;
    }

    [Fact]
    public void On_the_turf_a_transformer_car_sets_out_after_the_hero()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        // Room for one car more than the traffic keeps, and the hero in the middle of the turf.
        QualityManager.SetCountVehicles(QualityManager.MaxTrafficCount);
        var turf = CityPlan.Shipped.Landmark(Landmark.GangTurf);
        game.Place(StreetInside(turf), turf.FacingYaw);
        TransformerAutopilot? pilot = null;
        // The predicate stores the pilot it finds, so the checks below look at the very one that
        // ended the wait.
        game.Until(() => (pilot = WorkingTransformer()) != null, 40f, "a transformer car");
        var car = pilot!.Vehicle!;
        Assert.NotNull(car.GetComponent<CarTransformer>());
        Assert.Equal(Faction.Transformer, car.GetVehicleStatus()!.Faction);

        Assert.True(pilot.IsWorking);
        Assert.Equal(1, TrafficManager.Instance.CurrentTransformersCount);
        game.Check("the transformer car");
    }

    [Fact]
    public void The_hero_car_form_is_one_body_with_its_water_sensor_set()
    {
        using var game = HeroGame.Start(StartHero.Shifter);
        var form = PoolManager.Instance.GetFromPool(CarTemplates.HeroCarForm)!;
        // Asks for all DrivableVehicle components, because a second one on the same object would
        // go unnoticed with GetComponent.
        var bodies = form.GetComponents<DrivableVehicle>();
        Assert.Single(bodies);
        var car = Assert.IsType<DrivableCarForTransformer>(bodies[0]);
        Assert.NotNull(car.WaterSensor);
        Assert.Same(form, car.WaterSensor!.Object.Root);
        game.RunSeconds(0.5f);
        game.Check("the hero car form");
    }
}
