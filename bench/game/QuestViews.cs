using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The quest screens over the game: a start marker, the arrow and the countdown in the street; the quest log beside
/// the pause panel, opened by its button; the mission-complete panel with money, a gun and respect.
/// </summary>
public static class QuestViews
{
    /// <summary>Game seconds before the views are arranged: the camera's first-second snap has ended.</summary>
    private const float Settle = 2f;

    public static void AddTo(List<ShotView> list)
    {
        Add(list, "quest-street", Street, Settle + 1.5f);
        Add(list, "quest-start-far", FarStart, Settle + 1f);
        Add(list, "quest-log", Log, Settle + 1f);
        Add(list, "quest-complete", Complete, Settle + 1f);
    }

    private static void Add(List<ShotView> list, string name, Action arrange, float seconds)
    {
        var scene = "Game." + name;
        list.Add(
            new(
                name,
                w =>
                {
                    ShellMenu.Define(w, shifter: false, level: 1);
                    w.DefineScene(
                        scene,
                        s =>
                        {
                            GameSceneBuilder.Build(s);
                            s.Add("Arrange").Add(new Arranger { Arrange = arrange });
                        }
                    );
                },
                scene,
                Seconds: seconds
            )
        );
    }

    /// <summary>A start marker ahead of the hero, and a timed quest whose target lies off to the right.</summary>
    private static void Street()
    {
        var hero = Hero();
        var ahead = hero.Position + hero.Forward * 7f + hero.Right * 1.5f;
        var start = PoolManager.Instance.GetFromPool<QwestStart>(QwestStartTemplates.Start)!;
        start.Object.Position = ahead;
        var target = SceneObject.Create("Target");
        target.Position = hero.Position + hero.Right * 40f + hero.Forward * 20f;
        var qwest = Quest("Rush hour", new PointAt(target));
        qwest.TimerValue = 90f;
        Begin(qwest);
    }

    /// <summary>A start marker down the sidewalk, as a player first sees one.</summary>
    private static void FarStart()
    {
        var hero = Hero();
        var start = PoolManager.Instance.GetFromPool<QwestStart>(QwestStartTemplates.Start)!;
        start.Object.Position = hero.Position + hero.Forward * 28f + hero.Right * 1.5f;
    }

    /// <summary>Three quests under way, the second marked; the pause button opens the log beside the pause panel.</summary>
    private static void Log()
    {
        var hero = Hero();
        var manager = QwestManager.Instance;
        Begin(Quest("Welcome to Dockside", new PointAt(hero, "Meet Vera at the harbour gate")));
        var marked = Quest("Parcel run", new PointAt(hero, "Steal a car and drive it to the garage"));
        Begin(marked);
        Begin(Quest("Loose ends", new PointAt(hero, "Collect 3 cases from the Gang (1/3)")));
        manager.MarkedQwest = marked;
        SceneObject.FindByName("Button.Pause")?.GetComponent<Button>()?.Click();
    }

    private static void Complete()
    {
        var qwest = Quest("Parcel run", new PointAt(Hero()));
        qwest.MoneyReward = 500;
        qwest.GunReward = WeaponNameList.Ak74;
        qwest.RelationRewards =
        [
            new FactionRelationReward { Faction = Faction.Gang, ChangeRelationValue = 2f },
            new FactionRelationReward { Faction = Faction.Police, ChangeRelationValue = -1f },
        ];
        QwestCompletePanel.Instance.ShowCompletedQwestInfo(qwest);
    }

    /// <summary>Offers the quest and starts it, as its start trigger would.</summary>
    private static void Begin(Qwest qwest)
    {
        QwestManager.Instance.availableQwests.Add(qwest);
        QwestManager.Instance.StartQwest(qwest);
    }

    private static SceneObject Hero() => World.Current.FindObjectOfType<Player>()!.Object;

    /// <summary>A quest of one task, offered as loading offers one, so the manager will start it.</summary>
    private static Qwest Quest(string title, BaseTask task)
    {
        var qwest = new Qwest([task]) { Name = title, QwestTitle = title };
        QwestManager.Instance.availableQwests.Add(qwest);
        return qwest;
    }

    /// <summary>A task that only points at an object.</summary>
    private sealed class PointAt : BaseTask
    {
        public PointAt(SceneObject target, string text = "Get to the marked point")
        {
            Target = target;
            TaskText = text;
        }

        public override void Finished() { }
    }

    private sealed class Arranger : Component
    {
        public Action? Arrange { get; init; }

        protected override void OnFirstFrame() => CallLater(() => Arrange?.Invoke(), Settle);
    }
}
