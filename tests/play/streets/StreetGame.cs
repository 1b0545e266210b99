using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Streets;

/// <summary>
/// The shipped game with the driver hero on a long street of the city, well away from the world origin where pooled
/// cars lie, and the few arrangements the street tests share: a parked car, getting in by the button, and what the
/// log said meanwhile.
/// </summary>
public sealed class StreetGame : IDisposable
{
    /// <summary>Metres from the street's start where the hero stands.</summary>
    public const float StartIn = 60f;

    /// <summary>Seconds the sector grid needs to follow a moved hero.</summary>
    public const float SectorWakeSeconds = 3f;

    /// <summary>Sideways distance of a car parked beside the hero, metres: its left door within reach.</summary>
    public const float ParkBeside = 2.2f;

    private readonly List<string> lines = [];

    public StreetGame(StartHero start = StartHero.Driver)
    {
        Game = HeroGame.Start(start);
        Log.Sink += Collect;
        Street = LongestStreet();
        Hero = Game.Hero();
        Player = Hero.GetComponent<Player>()!;
        Interactions = PlayerInteractionsManager.Instance!;
        Game.Place(Street.PointAt(Street.From + StartIn) + Vec.Up * 0.1f, Heading);
        Game.RunSeconds(SectorWakeSeconds);
    }

    public Playtest Game { get; }

    public CityStreet Street { get; }

    public SceneObject Hero { get; }

    public Player Player { get; }

    public PlayerInteractionsManager Interactions { get; }

    /// <summary>Lines the log printed since the start.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The street's direction of increase as a yaw, degrees.</summary>
    public float Heading => Street.AlongX ? 90f : 0f;

    /// <summary>A car of the model from the pool, standing at the point with the street's heading.</summary>
    public DrivableVehicle Park(VehicleList model, Vector3 at) =>
        PoolManager
            .Instance.GetFromPool(CarTemplates.Body(model), at, Quat.Euler(0f, Heading, 0f))!
            .GetComponent<DrivableVehicle>()!;

    /// <summary>A car of the model parked at the hero's right, its left door toward him.</summary>
    public DrivableVehicle ParkBesideHero(VehicleList model, float distance = ParkBeside) =>
        Park(model, Hero.Position with { Y = 0f } + Hero.Right * distance);

    /// <summary>Presses the get-in key once its button shows and waits until the hero sits and may get out again.</summary>
    public void GetIn()
    {
        Game.Until(() => Interactions.GetInVehicleButton!.Object.ActiveSelf, 3f, "the get-in button");
        Game.Tap(Key.E).Until(() => Interactions.sitInVehicle, 15f, "the hero seated");
        Game.Until(() => Interactions.GetOutVehicleButton!.Object.ActiveSelf, 7f, "the get-out button");
    }

    /// <summary>Holds the key until the condition holds, up to the time; true when it did.</summary>
    public bool HoldUntil(Key key, float seconds, Func<bool> until)
    {
        Game.Host.Press(key);
        var frames = (int)MathF.Ceiling(seconds / Clock.FixedDeltaTime);
        var met = false;
        for (var i = 0; i < frames && !met; i++)
        {
            Game.Frames(1, "holding " + key);
            met = until();
        }
        Game.Host.Release(key);
        Game.Frames(1, "released " + key);
        return met;
    }

    /// <summary>
    /// A traffic car spawned on the plain road point nearest the hero (no other traffic is kept), with its driver.
    /// </summary>
    public TrafficDriver SpawnTraffic()
    {
        var manager = TrafficManager.Instance;
        manager.MaxCountVehicles = 0;
        var grid = SectorManager.Instance;
        RoadPoint? best = null;
        var bestDistance = float.MaxValue;
        foreach (var point in manager.RoadPoints)
        {
            var d = Vector3.Distance(point.Point with { Y = 0f }, Hero.Position with { Y = 0f });
            if (point.LinkCount == 2 && d > 15f && d < bestDistance && grid.IsInActiveSector(point.Point))
            {
                best = point;
                bestDistance = d;
            }
        }
        Assert.NotNull(best);
        Assert.True(manager.SpawnVehicleAtPoint(best), "no room for a traffic car");
        return manager.Object.GetComponentsInChildren<TrafficDriver>()[^1];
    }

    /// <summary>A point on the sidewalk beside the hero's start, clear of the traffic.</summary>
    public Vector3 Sidewalk()
    {
        var side = Street.Profile.CarriagewayHalfWidth + 1.5f;
        var offset = Street.AlongX ? new Vector3(0f, 0f, side) : new Vector3(side, 0f, 0f);
        return Street.PointAt(Street.From + StartIn) + offset + Vec.Up * 0.1f;
    }

    /// <summary>Puts the hero in the lane <paramref name="ahead"/> metres in front of the car, facing it.</summary>
    public void StandInFront(DrivableVehicle car, float ahead)
    {
        var forward = Vec.Normalized(car.Object.Forward with { Y = 0f });
        Game.Place(car.Object.Position with { Y = 0.1f } + forward * ahead, Vec.Yaw(-forward));
    }

    /// <summary>Whether a log line holds the text.</summary>
    public bool Logged(string text)
    {
        foreach (var line in lines)
            if (line.Contains(text, StringComparison.Ordinal))
                return true;
        return false;
    }

    /// <summary>The longest street of the plan.</summary>
    private static CityStreet LongestStreet()
    {
        CityStreet? best = null;
        foreach (var street in CityPlan.Shipped.Streets)
            if (best == null || street.To - street.From > best.To - best.From)
                best = street;
        return best!;
    }

    private void Collect(LogLevel level, string text) => lines.Add(text);

    public void Dispose()
    {
        Log.Sink -= Collect;
        Game.Dispose();
    }
}
