using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Missions;

/// <summary>
/// Quest tasks in the shipped game, with the shipped point and item templates: the hero walks into a foot point,
/// drives a car into a vehicle point, and collects the items dropped by gang members.
/// </summary>
public sealed class QuestTaskPlayTests
{
    /// <summary>Distance of the parked car's centre to the hero's side, metres: its left door within the hero's reach.</summary>
    private const float ParkBeside = 2.2f;

    /// <summary>Where the three gang members stand ahead of the hero, metres.</summary>
    private static readonly float[] ThugAhead = [7f, 13f, 24f];

    private static QwestManager Quests => QwestManager.Instance;

    /// <summary>A quest of the tasks, linked in order, offered by the manager and started by it.</summary>
    private static Qwest Begin(string name, params BaseTask[] tasks)
    {
        for (var i = 0; i + 1 < tasks.Length; i++)
            tasks[i].NextTask ??= tasks[i + 1];
        var qwest = new Qwest(tasks) { Name = name, QwestTitle = name };
        Quests.allQwests.Add(qwest);
        Quests.availableQwests.Add(qwest);
        Quests.StartQwest(qwest);
        Assert.Contains(qwest, Quests.ActiveQwests);
        return qwest;
    }

    /// <summary>The lines of the quest log as the pause panel shows them, read with the game paused and resumed.</summary>
    private static List<string> LogRows(Playtest game)
    {
        game.Tap(Key.Escape).Frames(15);
        var rows = new List<string>();
        foreach (var record in game.World.FindObjectOfType<QwestPanelManager>()!.Records)
            if (record.Object.ActiveInHierarchy && record.Qwest != null)
                rows.Add(record.Object.GetComponentInChildren<Text>()!.Value);
        game.Tap(Key.Escape).Frames(15);
        return rows;
    }

    /// <summary>Holds a key until the condition holds, failing after <paramref name="seconds"/>.</summary>
    private static void HoldUntil(Playtest game, Key key, Func<bool> condition, float seconds, string what)
    {
        game.Host.Press(key);
        try
        {
            game.Until(condition, seconds, what);
        }
        finally
        {
            game.Host.Release(key);
        }
        game.Frames(1);
    }

    [Fact]
    public void The_hero_walks_into_the_ring_of_a_reach_task_and_the_quest_moves_on()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        TrafficManager.Instance.MaxCountPedestrians = 0;
        var hero = game.Hero();
        var at = hero.Position + hero.Forward * 14f;
        var reach = new ReachPointTask { PointPosition = at };
        var after = new BaseTask { TaskText = "After" };
        var qwest = Begin("Walk there", reach, after);

        var point = reach.TaskTarget()!;
        Assert.Equal(QwestPointTemplates.FootPointName + "(Clone)", point.Name);
        Assert.Same(Quests.Object, point.Parent);
        Assert.True(point.Find(QwestPointTemplates.RingName)!.ActiveInHierarchy);
        game.RunSeconds(1f);
        Assert.Same(reach, qwest.GetCurrentTask());

        HoldUntil(game, Key.W, () => qwest.GetCurrentTask() == after, 8f, "the point reached");
        Assert.False(PoolManager.Instance.IsInUse(point));
        Assert.True(Vector3.Distance(hero.Position, at) < 7f, "reached from afar");
        game.Check("the point reached");
    }

    [Fact]
    public void A_drive_task_is_done_when_the_driver_takes_a_car_and_drives_it_into_the_point()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        TrafficManager.Instance.MaxCountPedestrians = 0;
        TrafficManager.Instance.MaxCountVehicles = 0;
        var hero = game.Hero();
        var interactions = PlayerInteractionsManager.Instance!;
        var car = PoolManager
            .Instance.GetFromPool(
                CarTemplates.Body(VehicleList.Pregunta),
                hero.Position + hero.Right * ParkBeside,
                hero.Rotation
            )!
            .GetComponent<DrivableVehicle>()!;
        var steal = new StealAVehicleTask { VehicleType = VehicleType.Any };
        var drive = new DriveToPointTask
        {
            PointPosition = car.Object.Position + car.Object.Forward * 22f,
            PointRadius = 4f,
            VehicleType = VehicleType.Any,
            PrevTask = steal,
        };
        var after = new BaseTask();
        var qwest = Begin("Drive there", steal, drive, after);
        Assert.Null(drive.TaskTarget());

        game.Until(() => interactions.GetInVehicleButton!.Object.ActiveSelf, 3f, "the get-in button");
        game.Tap(Key.E).Until(() => qwest.GetCurrentTask() == drive, 15f, "the car taken");
        var point = drive.TaskTarget()!;
        Assert.Equal(QwestPointTemplates.VehiclePointName + "(Clone)", point.Name);
        game.Until(() => interactions.GetOutVehicleButton!.Object.ActiveSelf, 7f, "the get-out button");

        HoldUntil(game, Key.W, () => qwest.GetCurrentTask() == after, 10f, "the point reached by car");
        Assert.False(PoolManager.Instance.IsInUse(point));
        game.Check("the point reached by car");
    }

    [Fact]
    public void Three_gang_kills_drop_three_spinning_items_two_count_and_a_death_starts_the_count_again()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        TrafficManager.Instance.MaxCountPedestrians = 0;
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        var collect = new CollectItemsTask
        {
            TaskText = "Bring the phones",
            InitialCountToCollect = 3,
            PickupType = QwestPickupType.Phone,
            TargetFaction = Faction.Gang,
        };
        var qwest = Begin("Phones", collect, new BaseTask());

        // Along the street ahead, out of the hero's reach (the sensor takes an item some 5 m off): the first two on
        // the way, the last well beyond where the walk stops.
        for (var i = 0; i < ThugAhead.Length; i++)
        {
            var thug = PoolManager
                .Instance.GetFromPool(
                    NpcTemplates.For(Cast.Gang[i % Cast.Gang.Length]),
                    hero.Position + hero.Forward * ThugAhead[i],
                    hero.Rotation
                )!
                .GetComponent<BaseNPC>()!
                .StatusNpc!;
            game.Frames(2);
            thug.OnHit(
                DamageType.Bullet,
                player,
                10f * thug.Health.Max,
                thug.Object.Position,
                Vector3.Zero,
                0f
            );
            Assert.True(thug.Dead);
        }
        var items = new List<QuestPickUp>(Quests.Object.GetComponentsInChildren<QuestPickUp>());
        Assert.Equal(3, items.Count);
        var turn = items[0].RotateCenter!.Rotation;
        game.Frames(10);
        Assert.True(Quat.Angle(turn, items[0].RotateCenter!.Rotation) > 5f, "the item does not spin");
        Assert.Equal("Bring the phones\nItem collected 0/3", collect.TaskStatus());

        HoldUntil(
            game,
            Key.W,
            () => collect.TaskStatus().EndsWith(" 2/3", StringComparison.Ordinal),
            10f,
            "two items taken"
        );
        Assert.Same(collect, qwest.GetCurrentTask());
        Assert.Contains("Phones: Bring the phones\nItem collected 2/3", LogRows(game));

        player.OnHit(DamageType.Bullet, null, 10f * player.Health.Max, hero.Position, Vector3.Zero, 0f);
        game.Until(() => !player.Dead, 2f, "the hero back");
        game.Until(() => !PlayerDieManager.Instance!.DeadEventTriggered, 15f, "the end of the death");
        Assert.Contains("Phones: Bring the phones\nItem collected 0/3", LogRows(game));
        game.Check("the death");
    }
}
