/*
 * Plays four quest scenarios through the shipped game with keys and clicks, then compares the
 * quest manager's state with what the screens show. Each test builds its quest in code, with the
 * point straight ahead of where the hero stands at that moment. Offer only puts out a start
 * trigger and leaves the start to the walk, while the other tests add the quest to availableQwests
 * and call StartQwest themselves. The managers are reached through static Instance properties, so
 * a test fetches them only after its game has started.
 */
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
    /// <summary>
    /// Eight metres past the trigger, so the walk that starts the quest can stop with the point
    /// still ahead and the arrow left to check.
    /// </summary>
    private const float PointAhead = 12f;

    /// <summary>Holds a key until the condition holds, failing after <paramref name="seconds"/>.</summary>
    private static void HoldUntil(Playtest game, Key key, Func<bool> condition, float seconds, string what)
    {
        game.Host.Press(key);
        // The wait throws when its time runs out, and the finally block still lets go of the key.
        try
        {
            game.Until(condition, seconds, what);
        }
        finally
        {
            game.Host.Release(key);
        }
        // One more frame runs with the key up before the caller looks at the game.
        game.Frames(1);
    }

    /// <summary>A quest of one reach task, offered with its start trigger ahead of the hero.</summary>
    private static (Qwest Qwest, ReachPointTask Reach) Offer(SceneObject hero)
    {
        // Both places are worked out from the hero's position now, so Offer has to be called
        // before the hero moves or turns.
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
        // The quest is listed as available and given a trigger, but it is not active yet; only
        // walking into the trigger starts it.
        var manager = QwestManager.Instance;
        manager.availableQwests.Add(qwest);
        manager.GenerateQwestStartPoint(qwest);
        return (qwest, reach);
    }

    /// <summary>
    /// Joins the lines on show with those still in the stack, because a message can be in either
    /// list when a test looks. Shown lines come first.
    /// </summary>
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
        // With no traffic asked for, nobody should stand or drive across the straight walk to the
        // point.
        TrafficManager.Instance.MaxCountPedestrians = 0;
        TrafficManager.Instance.MaxCountVehicles = 0;
        var hero = game.Hero();
        var manager = QwestManager.Instance;
        var panel = QwestCompletePanel.Instance;
        // Read before the quest is offered, so the reward can be checked as a difference, whatever
        // sum the profile starts with.
        var money = PlayerStoreProfile.Instance.Money;
        var (qwest, reach) = Offer(hero);
        // Picked by its quest, as the world may hold start triggers of other quests. The reference
        // is kept to check after the start that the pool has it back.
        var trigger = World.Current.FindObjectsOfType<QwestStart>().Find(t => t.Qwest == qwest)!;
        Assert.Equal(QwestStartTemplates.Name, PoolManager.Instance.PrefabOf(trigger.Object)?.Name);

        HoldUntil(game, Key.W, () => manager.ActiveQwests.Contains(qwest), 6f, "the quest started");
        // The log line is waited for rather than asserted, as it may come some frames after the
        // quest turns active.
        game.Until(() => LogLines().Contains("'" + Title + "' starting."), 3f, "the start line");
        Assert.False(PoolManager.Instance.IsInUse(trigger.Object));

        var point = reach.TaskTarget()!;
        // Gives the arrow and the map mark a moment to settle on the new point before they are
        // measured.
        game.RunSeconds(0.2f);
        var arrow = manager.QwestArrow!;
        Assert.True(arrow.Object.ActiveInHierarchy, "no arrow over the hero");
        var toPoint = Vec.Normalized(point.Position - arrow.Object.Position);
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.99
        // allows about 8 degrees of error.
        Assert.True(Vector3.Dot(arrow.Object.Forward, toPoint) > 0.99f, "the arrow points elsewhere");
        Assert.True(
            Vector3.Distance(arrow.Object.Position, hero.Position) < 4f,
            "the arrow is not over the hero"
        );
        var mark = manager.MMMark!;
        Assert.True(mark.Object.ActiveInHierarchy, "no map mark");
        // Only X and Z must match the point; the mark's height is left unchecked.
        Assert.Equal(point.Position.X, mark.Object.Position.X, 0.01f);
        Assert.Equal(point.Position.Z, mark.Object.Position.Z, 0.01f);

        // W is pressed again for the rest of the way, since the first hold ended when the quest
        // started.
        HoldUntil(game, Key.W, () => panel.MissionCompletePanel!.ActiveSelf, 10f, "the complete panel");
        Assert.True(GameplayUtils.OnPause);
        var lines = panel.ContentContainer!.GetComponentsInChildren<QwestCompleteLineContent>();
        // One line for each reward, money first and the gun second, so the first reads "+500 $".
        Assert.Equal(2, lines.Count);
        Assert.Equal("+" + Money + " $", lines[0].TextSample!.Value);
        var picture = PlayerStoreProfile.Instance.GetWeaponByName(Gun)!.image;
        // Without this check two null pictures would count as the same and the next assertion
        // would pass.
        Assert.NotNull(picture);
        Assert.Same(picture, lines[1].ImageSample!.Texture);

        game.Click(QuestCompleteScreen.ContinueLabel);
        game.Until(() => !panel.MissionCompletePanel!.ActiveSelf, 2f, "the panel closed");
        Assert.False(GameplayUtils.OnPause);
        Assert.Equal(money + Money, PlayerStoreProfile.Instance.Money);
        Assert.DoesNotContain(qwest, manager.ActiveQwests);
        game.Check("the quest complete");
    }

    [Fact]
    public void In_the_pause_panels_quest_log_a_row_click_marks_its_quest_and_the_cross_gives_one_up()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var hero = game.Hero();
        var manager = QwestManager.Instance;
        // Starts the quest by calling the manager, with no trigger to walk into. The hero stands
        // still in this test, so neither point, 40 m and 60 m ahead, is reached.
        Qwest Begin(string title, float ahead)
        {
            var reach = new ReachPointTask
            {
                PointPosition = hero.Position + hero.Forward * ahead,
                TaskText = "Go",
            };
            var qwest = new Qwest([reach]) { Name = "ScreenPlay" + title, QwestTitle = title };
            manager.availableQwests.Add(qwest);
            manager.StartQwest(qwest);
            return qwest;
        }
        var first = Begin("Errand", 40f);
        var second = Begin("Heist", 60f);
        // The first quest started gets the mark, and starting a second one does not take it over.
        Assert.Same(first, manager.MarkedQwest);

        game.Click("Button.Pause");
        var log = World.Current.FindObjectOfType<QwestPanelManager>()!;
        var rows = log.Records;
        // Quests fill the rows from index 1 in the order they started: Errand in row 1, Heist in
        // row 2. Row 0 stays hidden.
        Assert.Same(second, rows[2].Qwest);
        Assert.True(game.Shows("Heist: Go"));

        game.Click(QuestLogScreen.RowPrefix + "2");
        Assert.Same(second, manager.MarkedQwest);
        Assert.Same(log.markSprite, rows[2].Object.GetComponent<Image>()!.Texture);
        Assert.Same(log.defaultSprite, rows[1].Object.GetComponent<Image>()!.Texture);

        // Giving up row 1 moves the later quest up: Heist goes from row 2 to row 1, and row 2 is
        // hidden.
        game.Click(QuestLogScreen.CancelPrefix + "1");
        Assert.DoesNotContain(first, manager.ActiveQwests);
        Assert.Same(second, rows[1].Qwest);
        Assert.False(rows[2].Object.ActiveSelf);
        Assert.False(rows[0].Object.ActiveSelf);

        game.Click("Resume");
        Assert.False(GameplayUtils.OnPause);
        game.Check("the quest log");
    }

    /// <summary>Clicks the arrow switch shown on the open panel, as a finger does.</summary>
    private static QwestArrowToggle ClickArrowSwitch(Playtest game)
    {
        // The world can hold more than one of these switches, so the one that is active and
        // enabled is taken. If several were, the last found would win.
        QwestArrowToggle? shown = null;
        foreach (var setting in game.World.FindObjectsOfType<QwestArrowToggle>())
            if (setting.IsActiveAndEnabled)
                shown = setting;
        Assert.NotNull(shown);
        // The click goes to the window at the switch's centre instead of calling the toggle, so
        // the layout and the hit test are exercised too.
        var centre = shown.Object.GetComponent<RectTransform>()!.ScreenRect.Center;
        game.Host.Click(ScreenPoint.ToWindow(centre));
        game.Frames(2, "click the arrow switch");
        return shown;
    }

    [Fact]
    public void The_arrow_switched_off_in_the_menu_stays_off_in_the_game_until_switched_on_beside_the_pause_panel()
    {
        // A fresh folder for this run, shared by the two games below, so that the second starts on
        // the data the first has left.
        var folder = Path.Combine(Path.GetTempPath(), "sarvo-play-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block disposes the menu's game before the second game starts.
            using (var menu = Sarvo.Tests.Play.Shell.ShellPlay.StartInMenu(dataFolder: folder))
            {
                menu.Click("Settings");
                var setting = ClickArrowSwitch(menu);
                // One click must turn the switch off, so this also relies on a new data folder
                // starting with the arrow on.
                Assert.False(setting.GetComponent<Toggle>()!.IsOn);
                Assert.False(QwestProfile.QwestArrow);
                menu.Check("the menu's arrow switch");
            }

            using var game = Playtest.Start(StartHero.Driver, level: 1, dataFolder: folder);
            game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
            game.Frames(2);
            var hero = game.Hero();
            var manager = QwestManager.Instance;
            var reach = new ReachPointTask { PointPosition = hero.Position + hero.Forward * 40f };
            var qwest = new Qwest([reach]) { Name = "ScreenPlayArrow", QwestTitle = "Arrow" };
            manager.availableQwests.Add(qwest);
            manager.StartQwest(qwest);
            game.RunSeconds(0.2f);
            var arrow = manager.QwestArrow!;
            // Checks the arrow's own flag, so an arrow merely hidden by an inactive parent would
            // not pass.
            Assert.False(arrow.Object.ActiveSelf);

            game.Click("Button.Pause");
            var shown = ClickArrowSwitch(game);
            Assert.True(shown.GetComponent<Toggle>()!.IsOn);
            Assert.True(arrow.Object.ActiveSelf);
            game.Click("Resume").RunSeconds(0.2f);
            Assert.True(arrow.Object.ActiveInHierarchy);
            game.Check("the game's arrow switch");
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before the folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_timed_quests_countdown_shows_on_the_hud_stops_in_the_pause_and_at_zero_fails_the_quest()
    {
        using var game = HeroGame.Start(StartHero.Driver);
        var hero = game.Hero();
        var manager = QwestManager.Instance;
        var timer = QwestTimerManager.Instance;
        // The hero does not walk in this test, so the point 60 m away stays unreached and only the
        // countdown can end the quest.
        var reach = new ReachPointTask { PointPosition = hero.Position + hero.Forward * 60f };
        var qwest = new Qwest([reach])
        {
            Name = "ScreenPlayRush",
            QwestTitle = "Rush",
            TimerValue = 3f,
            StartPosition = hero.Position + hero.Right * 30f,
        };
        manager.availableQwests.Add(qwest);
        manager.StartQwest(qwest);
        game.Frames(2);
        var chip = World.Current.FindObjectsOfType<ShowWithText>()[0].Chip!;
        Assert.True(chip.ActiveInHierarchy, "no countdown on the HUD");
        // Two frames into a countdown of 3 seconds slightly less than 3 is left, and the display
        // drops the fraction: 00:02.
        Assert.True(game.Shows("00:02"));

        game.Click("Button.Pause");
        var left = timer.currentTimerValue;
        game.RunSeconds(1f);
        // Exact equality is meant: a second of frames in the pause must not take anything off the
        // countdown.
        Assert.Equal(left, timer.currentTimerValue);
        Assert.False(chip.ActiveInHierarchy, "the countdown shows over the pause panel");
        game.Click("Resume");

        // At most 3 seconds are left after the pause, so 4 leave some slack.
        game.Until(() => !manager.ActiveQwests.Contains(qwest), 4f, "the quest failed");
        game.Frames(2);
        // In the pause it was enough that the chip could not be seen; after the failure its own
        // flag must be off.
        Assert.False(chip.ActiveSelf);
        Assert.Null(manager.CurrentTimeQwest);
        Assert.Contains("'Rush' failed!", LogLines());
        Assert.NotNull(game.Ring(qwest.Name));
        game.Check("the countdown");
    }
}
