using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Missions;

/// <summary>
/// The quest screens in the shipped game: the start trigger walked into, the arrow and the map mark leading to the
/// point, and the paused mission-complete panel with the rewards, closed as a player closes it.
/// </summary>
public sealed class QuestScreenPlayTests
{
    private const string Title = "Parcel run";
    private const int Money = 500;
    private const WeaponNameList Gun = WeaponNameList.Ak74;

    /// <summary>Metres ahead of the hero: the start trigger, then the point, both on the hero's straight walk.</summary>
    private const float StartAhead = 4f;
    private const float PointAhead = 12f;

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

    /// <summary>A quest of one reach task, offered with its start trigger ahead of the hero.</summary>
    private static (Qwest Qwest, ReachPointTask Reach) Offer(SceneObject hero)
    {
        var reach = new ReachPointTask
        {
            PointPosition = hero.Position + hero.Forward * PointAhead,
            TaskText = "Take the parcel to the corner",
        };
        var qwest = new Qwest([reach])
        {
            Name = "ScreenPlayParcel",
            QwestTitle = Title,
            MoneyReward = Money,
            GunReward = Gun,
            ShowQwestCompletePanel = true,
            StartPosition = hero.Position + hero.Forward * StartAhead,
        };
        var manager = QwestManager.Instance;
        manager.availableQwests.Add(qwest);
        manager.GenerateQwestStartPoint(qwest);
        return (qwest, reach);
    }

    private static List<string> LogLines()
    {
        var lines = new List<string>();
        foreach (var t in InGameLogManager.Instance.showedMessage)
            lines.Add(t.Value);
        foreach (var t in InGameLogManager.Instance.messageStack)
            lines.Add(t.Value);
        return lines;
    }

    [Fact]
    public void A_walk_into_the_start_trigger_starts_the_quest_the_arrow_leads_to_the_point_and_the_panel_pays()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        TrafficManager.Instance.MaxCountPedestrians = 0;
        TrafficManager.Instance.MaxCountVehicles = 0;
        var hero = game.Hero();
        var manager = QwestManager.Instance;
        var panel = QwestCompletePanel.Instance;
        var money = PlayerStoreProfile.Instance.Money;
        var (qwest, reach) = Offer(hero);
        var trigger = World.Current.FindObjectsOfType<QwestStart>().Find(t => t.Qwest == qwest)!;
        Assert.Equal(QwestStartTemplates.Name, PoolManager.Instance.PrefabOf(trigger.Object)?.Name);

        HoldUntil(game, Key.W, () => manager.ActiveQwests.Contains(qwest), 6f, "the quest started");
        game.Until(() => LogLines().Contains("'" + Title + "' starting."), 3f, "the start line");
        Assert.False(PoolManager.Instance.IsInUse(trigger.Object));

        var point = reach.TaskTarget()!;
        game.RunSeconds(0.2f);
        var arrow = manager.QwestArrow!;
        Assert.True(arrow.Object.ActiveInHierarchy, "no arrow over the hero");
        var toPoint = Vec.Normalized(point.Position - arrow.Object.Position);
        Assert.True(Vector3.Dot(arrow.Object.Forward, toPoint) > 0.99f, "the arrow points elsewhere");
        Assert.True(
            Vector3.Distance(arrow.Object.Position, hero.Position) < 4f,
            "the arrow is not over the hero"
        );
        var mark = manager.MMMark!;
        Assert.True(mark.Object.ActiveInHierarchy, "no map mark");
        Assert.Equal(point.Position.X, mark.Object.Position.X, 0.01f);
        Assert.Equal(point.Position.Z, mark.Object.Position.Z, 0.01f);

        HoldUntil(game, Key.W, () => panel.MissionCompletePanel!.ActiveSelf, 10f, "the complete panel");
        Assert.True(GameplayUtils.OnPause);
        var lines = panel.ContentContainer!.GetComponentsInChildren<QwestCompleteLineContent>();
        Assert.Equal(2, lines.Count);
        Assert.Equal("+" + Money + " $", lines[0].TextSample!.Value);
        var picture = PlayerStoreProfile.Instance.GetWeaponByName(Gun)!.image;
        Assert.NotNull(picture);
        Assert.Same(picture, lines[1].ImageSample!.Texture);

        game.Click(QuestCompleteScreen.ContinueLabel);
        game.Until(() => !panel.MissionCompletePanel!.ActiveSelf, 2f, "the panel closed");
        Assert.False(GameplayUtils.OnPause);
        Assert.Equal(money + Money, PlayerStoreProfile.Instance.Money);
        Assert.DoesNotContain(qwest, manager.ActiveQwests);
        game.Check("the quest complete");
    }
}
