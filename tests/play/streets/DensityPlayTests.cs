using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Streets;

/// <summary>
/// The traffic density: the streets keep as many cars and pedestrians as the setting says, born out of sight, cars
/// on the right at town speeds; the pause panel's slider raises both, and travelling far refills them around the
/// hero.
/// </summary>
public sealed class DensityPlayTests : IDisposable
{
    /// <summary>Metres the hero travels before the counts must refill around him.</summary>
    private const float Travel = 400f;

    /// <summary>Least share of its top speed a traffic car cruises at, and the most.</summary>
    private const float LeastCruise = 0.2f;
    private const float MostCruise = 0.69f;

    /// <summary>How far right of the road's centre line a car must keep, m, away from turns.</summary>
    private const float RightOfCentre = 0.5f;

    /// <summary>Metres a newborn car or pedestrian may have moved in its first frame.</summary>
    private const float FirstFrameTravel = 1f;

    private readonly string folder = Path.Combine(
        Path.GetTempPath(),
        "sarvo-density-" + Guid.NewGuid().ToString("N")
    );
    private readonly HashSet<SceneObject> alive = [];
    private readonly List<string> nearBirths = [];
    private readonly HashSet<SceneObject> departed = [];
    private int births;

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Five_of_each_stand_out_of_sight_the_slider_gives_ten_and_travel_refills_them()
    {
        // A first run sets the quality above Low, as the device test or the player would; the game starts anew.
        using (Playtest.Start(StartHero.Driver, level: 1, dataFolder: folder))
            QualityManager.QualityLevel = QualityManager.HighQualityLevelIndex;
        using var game = Playtest.Start(StartHero.Driver, level: 1, dataFolder: folder);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        var manager = TrafficManager.Instance;
        Assert.Equal(QualityManager.DefaultTrafficCount, manager.MaxCountVehicles);
        Assert.Equal(QualityManager.DefaultTrafficCount, manager.MaxCountPedestrians);

        // A car may leave the hero's sectors between two top-ups; the next one brings the count back.
        Watch(game, 10f);
        Watch(
            game,
            0f,
            () => manager.CurrentVehicleCount == 5 && manager.CurrentPedestrianCount == 5,
            TrafficManager.TopUpInterval + 0.1f,
            "five of each"
        );
        Assert.Equal(5, manager.CurrentVehicleCount);
        Assert.Equal(5, manager.CurrentPedestrianCount);
        Assert.Equal(5, Cars(manager).Count);
        Assert.Equal(5, Walkers(manager).Count);
        foreach (var driver in Cars(manager))
        {
            var share = driver.CruiseVel / driver.Vehicle!.MaxSpeed;
            Assert.InRange(share, LeastCruise - 0.01f, MostCruise + 0.01f);
        }
        AssertOnTheRight(game, manager, 5f);

        // Pause, slide the traffic setting to its end, resume: ten of each.
        game.Tap(Key.Escape).Frames(2, "the pause panel");
        var slider = TrafficSlider.DensitySlider!;
        Assert.True(slider.Object.ActiveInHierarchy, "no traffic slider on the pause panel");
        ClickAt(game, slider, 0.99f);
        Assert.Equal(QualityManager.MaxTrafficCount, QualityManager.CountPedestrians);
        game.Click("Resume");
        Watch(game, 0f, () => manager.CurrentVehicleCount == 10 && manager.CurrentPedestrianCount == 10, 40f);
        Assert.Equal(10, manager.MaxCountVehicles);

        // Far away, facing on: the old ones go back to the pool and the counts fill up again around the hero.
        var before = new List<SceneObject>(alive);
        var hero = game.Hero();
        var grid = SectorManager.Instance;
        var along = Vec.Normalized(hero.Forward with { Y = 0f });
        var to = hero.Position + along * Travel;
        if (grid.GetSector(to) < 0)
        {
            along = -along;
            to = hero.Position + along * Travel;
        }
        game.Place(to with { Y = hero.Position.Y + 30f }, Vec.Yaw(along));
        hero.GetComponent<Rigidbody>()!.UseGravity = false;
        var born = births;
        departed.Clear();
        Watch(
            game,
            0f,
            () => grid.ViewerSector == grid.GetSector(hero.Position),
            10f,
            "sectors around the hero"
        );
        Watch(
            game,
            0f,
            () =>
                manager.CurrentVehicleCount == 10
                && manager.CurrentPedestrianCount == 10
                && before.TrueForAll(o => !alive.Contains(o) || grid.IsInActiveSector(o.Position)),
            60f
        );
        foreach (var o in alive)
            Assert.True(grid.IsInActiveSector(o.Position), o.Name + " far from the hero");
        Assert.True(births - born >= 10, births - born + " births after the travel");
        Assert.True(before.Count(departed.Contains) >= 10, "the old ones stayed out");
        Assert.Empty(nearBirths);
        game.Check("traffic density");
    }

    /// <summary>Runs frame by frame, noting every car and pedestrian at the frame it comes out of the pool.</summary>
    private void Watch(
        Playtest game,
        float seconds,
        Func<bool>? until = null,
        float limit = 0f,
        string what = "the counts"
    )
    {
        var frames = (int)MathF.Ceiling((until == null ? seconds : limit) / Clock.FixedDeltaTime);
        var manager = TrafficManager.Instance;
        for (var i = 0; i < frames; i++)
        {
            game.Frames(1, "traffic");
            Note(manager);
            if (until != null && until())
                return;
        }
        if (until != null)
            throw new Xunit.Sdk.XunitException(
                $"no {what}: {manager.CurrentVehicleCount} cars and {manager.CurrentPedestrianCount} pedestrians"
            );
    }

    private void Note(TrafficManager manager)
    {
        var grid = SectorManager.Instance;
        var centre = grid.DynamicWorldCenter;
        var now = new HashSet<SceneObject>();
        foreach (var driver in Cars(manager))
            now.Add(driver.Vehicle!.Object);
        foreach (var npc in Walkers(manager))
            now.Add(npc.Object);
        foreach (var o in now)
        {
            if (alive.Contains(o))
                continue;
            births++;
            var d = Vector3.Distance(o.Position, centre);
            if (d < grid.DynamicSectorSize - FirstFrameTravel)
                nearBirths.Add($"{o.Name} born {d:F0} m from the camera");
        }
        foreach (var o in alive)
            if (!now.Contains(o))
                departed.Add(o);
        alive.Clear();
        alive.UnionWith(now);
    }

    private static List<TrafficDriver> Cars(TrafficManager manager)
    {
        var list = new List<TrafficDriver>();
        foreach (var driver in manager.Object.GetComponentsInChildren<TrafficDriver>())
            if (driver.IsControlled && driver.Vehicle != null)
                list.Add(driver);
        return list;
    }

    private static List<BaseNPC> Walkers(TrafficManager manager)
    {
        var list = new List<BaseNPC>();
        foreach (var npc in manager.Object.GetComponentsInChildren<BaseNPC>())
            if (npc.CurrentControllerType == BaseNPC.NPCControllerType.Pedestrian)
                list.Add(npc);
        return list;
    }

    /// <summary>Every car well inside its lane segment keeps right of the road's centre line, sampled for a while.</summary>
    private void AssertOnTheRight(Playtest game, TrafficManager manager, float seconds)
    {
        var samples = 0;
        for (var t = 0f; t < seconds; t += 0.5f)
        {
            Watch(game, 0.5f);
            foreach (var driver in Cars(manager))
            {
                var from = driver.FromPoint!.Point with { Y = 0f };
                var to = driver.ToPoint!.Point with { Y = 0f };
                var length = Vector3.Distance(from, to);
                var p = driver.Vehicle!.Object.Position with { Y = 0f };
                var dir = (to - from) / length;
                var along = Vector3.Dot(p - from, dir);
                if (length < 30f || along < 12f || along > length - 12f)
                    continue;
                var right = new Vector3(dir.Z, 0f, -dir.X);
                var side = Vector3.Dot(p - from, right);
                samples++;
                Assert.True(
                    side > RightOfCentre,
                    $"{driver.Vehicle.Object.Name} {side:F1} m right of the centre at {p}"
                );
            }
        }
        Assert.True(samples > 5, samples + " samples on the right");
    }

    /// <summary>Clicks the slider's track at <paramref name="fraction"/> of its length, as a player does.</summary>
    private static void ClickAt(Playtest game, Slider slider, float fraction)
    {
        var area = (slider.HandleRect?.Object.Parent ?? slider.Object)
            .GetComponent<RectTransform>()!
            .ScreenRect;
        var point = new Vector2(area.X + area.Width * fraction, area.Y + area.Height * 0.5f);
        game.Host.Click(ScreenPoint.ToWindow(point)).Step(2);
    }
}
