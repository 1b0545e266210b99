using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Streets;

/// <summary>Traffic meeting the hero in its lane, and the lights of a crossing as the hero comes and goes.</summary>
public sealed class LanePlayTests
{
    /// <summary>Least distance in front of the car where the hero steps into its lane, metres.</summary>
    private const float Ahead = 9f;

    [Fact]
    public void A_car_stops_for_the_hero_in_its_lane_honks_after_3_s_then_every_3_to_15_s_and_moves_once_he_steps_away()
    {
        using var street = new StreetGame();
        var game = street.Game;
        game.Place(street.Sidewalk(), street.Heading);
        var driver = street.SpawnTraffic();
        var car = driver.Vehicle!;
        // Past its start-speed second the car holds its cruise; the hero steps in inside its trigger's reach.
        game.RunSeconds(TrafficDriver.CalculateStartSpeedTime + 0.5f);
        var speed = car.MainRigidbody!.Velocity.Length();
        Assert.True(speed > 2f, "the traffic car is not moving");
        var ahead = MathF.Max(Ahead, speed * TrafficDriver.CollideTriggerSpeedCoef);
        // On a lane segment long enough that the car cannot turn off before it meets him.
        Vector3 Lane() => Vec.Normalized((driver.Target - driver.StartLine) with { Y = 0f });
        game.Until(
            () =>
                Vector3.Distance(car.Object.Position, driver.Target) > ahead + 10f
                && Vector3.Dot(car.Object.Forward, Lane()) > 0.99f,
            30f,
            "a long lane segment ahead"
        );
        var lane = Lane();
        var start = driver.StartLine with { Y = 0f };
        var along = Vector3.Dot((car.Object.Position with { Y = 0f }) - start, lane) + ahead;
        game.Place(start + lane * along + Vec.Up * 0.1f, Vec.Yaw(-lane));
        // Its trigger shrinks as it slows, so it may stop short, creep up and stop again; then it holds.
        // It holds once it has stood blocked through two of its trigger's resizes.
        var blockedSince = -1f;
        var stillSince = -1f;
        game.Until(
            () =>
            {
                if (!driver.RoadBlocked)
                    blockedSince = -1f;
                else if (blockedSince < 0f)
                    blockedSince = Clock.Time;
                if (blockedSince < 0f || car.MainRigidbody!.Velocity.Length() >= 0.3f)
                    stillSince = -1f;
                else if (stillSince < 0f)
                    stillSince = Clock.Time;
                return stillSince >= 0f && Clock.Time - stillSince > 2f * TrafficDriver.SlowUpdateTime;
            },
            20f,
            "the car holding"
        );
        var stoppedAt = blockedSince;
        Assert.Null(street.Player.GetCurrentRagdoll());
        Assert.True(
            Vector3.Distance(car.Object.Position, street.Hero.Position) > 2f,
            "the car is on the hero"
        );

        var honks = new List<float>();
        var counted = driver.HonkCount;
        while (Clock.Time - stoppedAt < 40f)
        {
            game.Frames(1, "blocked");
            Assert.True(driver.RoadBlocked, "the car let go of the hero");
            if (driver.HonkCount > counted)
            {
                counted = driver.HonkCount;
                honks.Add(Clock.Time);
            }
        }
        Assert.True(honks.Count >= 3, honks.Count + " honks in 40 s");
        Assert.InRange(
            honks[0] - stoppedAt,
            TrafficDriver.KlaxonTimeoutMin - 0.5f,
            TrafficDriver.KlaxonTimeoutMin + 0.5f
        );
        for (var i = 1; i < honks.Count; i++)
            Assert.InRange(
                honks[i] - honks[i - 1],
                TrafficDriver.KlaxonTimeoutMin - 0.05f,
                TrafficDriver.KlaxonTimeoutMax + 0.05f
            );

        // Stepping aside onto the verge: the car sets off 0.3 s later, not at once.
        var side = Vec.Normalized(Vector3.Cross(Vector3.UnitY, car.Object.Forward));
        game.Place(street.Hero.Position + side * 6f, street.Heading);
        var clearAt = Clock.Time;
        game.Until(() => !driver.RoadBlocked, 2f, "the road clear");
        Assert.True(Clock.Time - clearAt >= TrafficDriver.StayTimeout - 0.05f, "moved off at once");
        Assert.True(Clock.Time - clearAt < TrafficDriver.StayTimeout + 0.6f, "waited too long");
        game.Until(() => car.MainRigidbody!.Velocity.Length() > 1f, 3f, "the car moving again");
        game.Check("a blocked car");
    }

    [Fact]
    public void The_lights_of_a_crossing_never_show_green_both_ways_also_after_its_sector_was_away_and_back()
    {
        using var street = new StreetGame();
        var game = street.Game;
        var (a, b) = CrossingNear(street.Hero.Position);
        Watch(game, a, b, 30f);
        var crossing = a.Object.Position;
        game.Place(Far(crossing) + Vec.Up * 0.1f, street.Heading);
        game.Until(() => !a.Object.ActiveInHierarchy, 15f, "the crossing's sector away");
        game.RunSeconds(7f);
        game.Place(crossing + new Vector3(8f, 0.1f, 8f), street.Heading);
        game.Until(() => a.Object.ActiveInHierarchy, 15f, "the crossing's sector back");
        Watch(game, a, b, 30f);
        game.Check("the lights of a crossing");
    }

    /// <summary>Over the time, the two directions are never green at once, and each shows green and red.</summary>
    private static void Watch(Playtest game, TrafficLight a, TrafficLight b, float seconds)
    {
        var greens = 0;
        var reds = 0;
        var end = Clock.Time + seconds;
        while (Clock.Time < end)
        {
            game.Frames(5, "lights");
            var ga = a.CurrentColor == TrafficLight.TrafficLightColor.Green;
            var gb = b.CurrentColor == TrafficLight.TrafficLightColor.Green;
            Assert.False(ga && gb, $"green both ways at {Clock.Time:F1} s");
            if (ga)
                greens++;
            if (a.CurrentColor == TrafficLight.TrafficLightColor.Red)
                reds++;
        }
        Assert.True(greens > 0 && reds > 0, "the light did not switch");
    }

    /// <summary>Two lights of opposite order at the crossing nearest the point.</summary>
    private static (TrafficLight, TrafficLight) CrossingNear(Vector3 near)
    {
        var lights = new List<TrafficLight>();
        foreach (var root in World.Current.ActiveScene.Roots)
            lights.AddRange(root.GetComponentsInChildren<TrafficLight>());
        lights.Sort((x, y) => Distance(x, near).CompareTo(Distance(y, near)));
        foreach (var a in lights)
        foreach (var b in lights)
            if (a.RedFirst && !b.RedFirst && Vector3.Distance(a.Object.Position, b.Object.Position) < 30f)
                return (a, b);
        throw new InvalidOperationException("no crossing with lights near the hero");
    }

    private static float Distance(TrafficLight light, Vector3 p) =>
        Vector3.Distance(light.Object.Position with { Y = 0f }, p with { Y = 0f });

    private static Vector3 Far(Vector3 origin)
    {
        foreach (var s in Sarvo.Content.CityPlan.Shipped.Streets)
            for (var along = s.From + 20f; along < s.To - 20f; along += 20f)
                if (Vector3.Distance(s.PointAt(along), origin with { Y = 0f }) > 350f)
                    return s.PointAt(along);
        throw new InvalidOperationException("no street far enough");
    }
}
