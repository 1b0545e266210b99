using Game.UI;
using Sarvo.Content;
using Sarvo.Tests.Play.Hero;
using Sarvo.Tests.Play.Shell;
using static Sarvo.Tests.Play.Missions.StoryGame;

namespace Sarvo.Tests.Play.Missions;

/// <summary>
/// The shipped story played: a new player's first quest from its ring to its reward and on after a restart, the
/// Rustbuckets' fuse cases collected off the gang, and chapter one's finale won, which opens level 2.
/// </summary>
public sealed class StoryPlayTests
{
    [Fact]
    public void A_new_player_walks_into_the_first_ring_reads_the_dialog_follows_the_arrow_and_is_paid_500_and_a_gun()
    {
        var folder = NewFolder();
        try
        {
            using (var game = Start(folder))
            {
                // A fresh profile offers the first quest alone, its ring a few steps up the street.
                var first = Assert.Single(Quests.availableQwests);
                Assert.Equal(ChapterOne.WakeUp, first.Name);
                var ring = game.Ring(ChapterOne.WakeUp)!;
                Assert.NotNull(ring);
                var dialogs = DialogManager.Instance;
                game.WalkUntil(
                    ring.Object.Position,
                    () => dialogs.CurrentDialog != null,
                    10f,
                    "the first ring"
                );

                // The dialog types a character a frame while the world stands still.
                Assert.Equal(0f, Clock.TimeScale);
                var hero = game.Hero();
                var stood = hero.Position;
                var typed = dialogs.DialogText!.Value.Length;
                game.Frames(3, "typing");
                Assert.Equal(typed + 3, dialogs.DialogText.Value.Length);
                Assert.Equal(stood, hero.Position);
                // Continue completes the line, then moves to the next replica.
                var line = dialogs.CurrentDialog!.Replics[0].Replica;
                game.Tap(Key.Enter).Frames(1);
                Assert.Equal(line, dialogs.DialogText.Value);
                game.Tap(Key.Enter).Frames(2);
                Assert.Equal(1, dialogs.ReplicaIndex);
                // Then on to the end, and through the first task's dialog queued behind it.
                game.ReadDialogsThrough();
                Assert.Equal(1f, Clock.TimeScale);
                Assert.True(game.Shows("'" + first.QwestTitle + "' starting."), "no start line in the log");

                // The arrow over the hero and the map's mark lead to the point.
                var point = first.GetQwestTarget()!;
                Assert.NotNull(point);
                game.Frames(5);
                var arrow = Quests.QwestArrow!.Object;
                Assert.True(arrow.ActiveInHierarchy, "no arrow");
                var towards = Vector3.Normalize(point.Position - arrow.Position);
                Assert.True(Vector3.Dot(arrow.Forward, towards) > 0.95f, "the arrow points away");
                var mark = Quests.MMMark!.Object;
                Assert.True(mark.ActiveInHierarchy, "no map mark");
                Assert.True(
                    Vector3.Distance(mark.Position with { Y = 0f }, point.Position with { Y = 0f }) < 0.5f
                );

                // There the game pauses under the complete panel: the money and the gun's picture. Money picked up on
                // the way counts apart: the reward is what the panel's opening adds.
                var panel = QwestCompletePanel.Instance;
                var before = StatsProfile.Money;
                game.WalkUntil(point.Position, () => Opened(panel, ref before), 60f, "the point");
                game.Frames(2);
                Assert.Equal(0f, Clock.TimeScale);
                Assert.True(game.Shows("+500 $"), "no money line");
                var gun = PlayerStoreProfile.Instance.GetWeaponByName(ChapterOne.FirstGun)!.image;
                Assert.NotNull(gun);
                Assert.Contains(
                    panel.ContentContainer!.GetComponentsInChildren<Image>(),
                    i => i.Texture == gun && i.Object.ActiveInHierarchy
                );
                game.Tap(Key.Enter);
                game.Until(
                    () => !panel.MissionCompletePanel!.ActiveSelf && Clock.TimeScale == 1f,
                    3f,
                    "closed"
                );
                Assert.Equal(ChapterOne.FirstMoney, StatsProfile.Money - before);
                Assert.NotNull(game.Ring(ChapterOne.Rustbuckets));
                game.Check("the first quest");
            }
            // After a restart of the game only the follow-up is offered.
            using (var game = Start(folder))
            {
                var offered = Assert.Single(Quests.availableQwests);
                Assert.Equal(ChapterOne.Rustbuckets, offered.Name);
                Assert.Null(game.Ring(ChapterOne.WakeUp));
                Assert.NotNull(game.Ring(ChapterOne.Rustbuckets));
                game.Check("the restart");
            }
        }
        finally
        {
            Forget(folder);
        }
    }

    [Fact]
    public void Three_Rustbuckets_felled_drop_three_spinning_fuse_cases_two_count_in_the_log_and_a_death_starts_again()
    {
        var folder = NewFolder();
        try
        {
            using var game = Start(folder);
            game.CompletedAndRestart(ChapterOne.WakeUp);
            var quest = Quest(ChapterOne.Rustbuckets);
            var ring = game.Ring(ChapterOne.Rustbuckets)!;
            Assert.NotNull(ring);
            // Set down a few steps south of the ring on the east sidewalk, facing north along it.
            game.Place(ring.Object.Position - new Vector3(0f, 0f, 4f), 0f);
            game.Face(ring.Object.Position + new Vector3(0f, 0f, 20f));
            game.WalkUntil(
                ring.Object.Position,
                () => DialogManager.Instance.CurrentDialog != null,
                8f,
                "the ring"
            );
            game.ReadDialogsThrough();
            Assert.Contains(quest, Quests.ActiveQwests);

            // Three gang members up the sidewalk, felled: one fuse case each, turning over its ring.
            var hero = game.Hero();
            var player = hero.GetComponent<Player>()!;
            foreach (var ahead in ThugsAhead)
            {
                var thug = PoolManager
                    .Instance.GetFromPool(
                        NpcTemplates.For(Cast.Gang[0]),
                        hero.Position + hero.Forward * ahead,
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
            }
            var items = new List<QuestPickUp>(Quests.Object.GetComponentsInChildren<QuestPickUp>());
            Assert.Equal(ChapterOne.FuseCases, items.Count);
            Assert.All(items, i => Assert.Equal(QwestPickupType.Case, i.type));
            var turn = items[0].RotateCenter!.Rotation;
            game.Frames(10);
            Assert.True(Quat.Angle(turn, items[0].RotateCenter!.Rotation) > 5f, "the case does not spin");

            // Two taken on the way up: the log's row for the quest reads so.
            game.Host.Press(Key.W);
            game.Until(
                () => quest.GetQwestStatus().EndsWith("Item collected 2/3", StringComparison.Ordinal),
                10f,
                "two cases"
            );
            game.Host.Release(Key.W);
            Assert.True(LogRowReads(game, "Item collected 2/3"), "the log does not count two");

            // A death puts the count back to nought.
            player.OnHit(DamageType.Bullet, null, 10f * player.Health.Max, hero.Position, Vector3.Zero, 0f);
            game.Until(() => !player.Dead, 3f, "the hero back");
            game.Until(() => !PlayerDieManager.Instance!.DeadEventTriggered, 15f, "the end of the death");
            Assert.True(LogRowReads(game, "Item collected 0/3"), "the log still counts after the death");
            game.Check("the collection");
        }
        finally
        {
            Forget(folder);
        }
    }

    [Fact]
    public void Chapter_one_won_in_its_finale_shows_the_stars_and_the_level_select_then_offers_level_two()
    {
        var folder = NewFolder();
        try
        {
            using var game = Start(folder);
            TrafficManager.Instance.MaxCountVehicles = 0;
            game.CompletedAndRestart(ChapterOne.WakeUp, ChapterOne.Rustbuckets, ChapterOne.Wheels);
            TrafficManager.Instance.MaxCountVehicles = 0;
            var finale = Quest(ChapterOne.LightsOut);
            PlayFinale(game, finale);

            // The win panel over the paused game, with the stars the level earned; the level select offers level 2.
            game.Until(() => ShellPlay.CurrentPanel(game) == GameScreen.WinPanelName, 5f, "the win panel");
            Assert.Equal(0f, Clock.TimeScale);
            var stars = game.World.FindObjectOfType<WinnerStarsController>()!.Stars;
            Assert.Equal(UIGame.WinStars, Array.FindAll(stars, s => s.ActiveInHierarchy).Length);
            Assert.True(LevelsProfile.GetLevelInfo(2).IsAvailable);
            game.Click(GameScreen.LevelsLabel);
            // Straight into a level, this profile has not measured the device yet: the menu does that first and
            // opens on its main panel, where Play leads to the level select.
            game.Until(
                () =>
                    game.Scene == ShellScenes.MenuScene
                    && ShellPlay.CurrentPanel(game) is { } panel
                    && (panel == MenuScreen.LevelsPanelName || panel == MenuScreen.MainPanelName),
                60f,
                "the menu"
            );
            if (ShellPlay.CurrentPanel(game) == MenuScreen.MainPanelName)
                game.Click("Play");
            Assert.True(game.WaitFor("2")!.IsInteractable(), "level 2 is not offered");
            game.Check("the win");
        }
        finally
        {
            Forget(folder);
        }
    }

    [Fact]
    public void Chapter_one_s_finale_run_out_of_time_opens_the_lose_panel_and_the_hero_roams_on_with_it_offered_again()
    {
        var folder = NewFolder();
        try
        {
            using var game = Start(folder);
            game.CompletedAndRestart(ChapterOne.WakeUp, ChapterOne.Rustbuckets, ChapterOne.Wheels);
            var finale = Quest(ChapterOne.LightsOut);
            EnterFinale(game, finale);

            // The player dawdles down the street, and the countdown's last second runs out.
            var away = game.Hero().Position + new Vector3(-Dawdle, 0f, 0f);
            game.WalkUntil(
                away,
                () => Vector3.Distance(game.Hero().Position, away) < 1f,
                10f,
                "down the street"
            );
            QwestTimerManager.Instance.currentTimerValue = 1f;
            game.Until(() => ShellPlay.CurrentPanel(game) == GameScreen.LoosePanelName, 5f, "the lose panel");
            Assert.Equal(0f, Clock.TimeScale);
            Assert.DoesNotContain(finale, Quests.ActiveQwests);
            Assert.False(LevelsProfile.GetLevelInfo(2).IsAvailable);

            game.Click(GameScreen.KeepRoamingLabel);
            Assert.Equal(1f, Clock.TimeScale);
            var hero = game.Hero();
            var from = hero.Position;
            game.Hold(Key.W, 1.5f);
            Assert.True(Vector3.Distance(from, hero.Position) > 1f, "the hero does not roam on");
            Assert.NotNull(game.Ring(ChapterOne.LightsOut));
            game.Check("the loss");
        }
        finally
        {
            Forget(folder);
        }
    }

    /// <summary>
    /// Chapter one from a fresh profile to the win, as the driver: the shifter's car form, which its vehicle tasks
    /// take as well, comes with the transformation.
    /// </summary>
    [Fact]
    public void Chapter_one_plays_through_from_a_fresh_profile_to_the_win_and_opens_chapter_two()
    {
        var folder = NewFolder();
        try
        {
            using var game = Start(folder);
            TrafficManager.Instance.MaxCountVehicles = 0;
            var home = StoryPlaces.HomeBlock(CityPlan.Shipped, 1);
            var southEast = StoryPlaces.Walk(home, CitySide.South, -0.01f);
            var panel = QwestCompletePanel.Instance;
            var interactions = PlayerInteractionsManager.Instance!;
            var money = 0;

            // Rise and Shine: the ring up the street, the corner, the reward.
            var first = Quest(ChapterOne.WakeUp);
            StepInto(game, first.Name);
            game.WalkUntil(
                first.GetQwestTarget()!.Position,
                () => Opened(panel, ref money),
                60f,
                "the corner"
            );
            Close(game, panel);

            // Scrap Happy: round the corner, three Rustbuckets felled up the sidewalk, their cases picked up.
            var gang = Quest(ChapterOne.Rustbuckets);
            StepInto(game, gang.Name, southEast);
            foreach (var item in FellThugs(game))
                game.WalkUntil(
                    item.Object.Position,
                    () => !item.Object.ActiveInHierarchy || panel.MissionCompletePanel!.ActiveSelf,
                    20f,
                    "a fuse case"
                );
            game.Until(() => panel.MissionCompletePanel!.ActiveSelf, 2f, "the cases paid");
            Close(game, panel);

            // Wheels of Justice: back to Harbour Avenue, a car borrowed at the kerb, driven to the City car park.
            var wheels = Quest(ChapterOne.Wheels);
            StepInto(game, wheels.Name, southEast);
            var car = PoolManager
                .Instance.GetFromPool(
                    CarTemplates.Body(VehicleList.Pregunta),
                    new Vector3(game.Hero().Position.X, 0f, HarbourKerbLane),
                    Quat.Euler(0f, 90f, 0f)
                )!
                .GetComponent<DrivableVehicle>()!;
            GetIn(game, car, () => wheels.GetCurrentTask() is DriveToPointTask);
            game.DriveUntil(
                car,
                () => panel.MissionCompletePanel!.ActiveSelf,
                90f,
                "the City car park",
                new Vector3(52f, 0f, HarbourKerbLane),
                new Vector3(52f, 0f, -56f),
                StoryPlaces.Kerbside(CityPlan.Shipped, Landmark.CarParkDowntown)
            );
            Close(game, panel);
            game.Tap(Key.E);
            game.Until(() => !interactions.IsDrivingAVehicle(), 10f, "out of the car");

            // Lights Out: the same car, on east to Park Avenue, north to Crown Avenue and west to the hospital.
            var finale = Quest(ChapterOne.LightsOut);
            StepInto(game, finale.Name);
            DriveFinale(game, finale, car, new Vector3(152f, 0f, -52f), new Vector3(148f, 0f, 154f));

            game.Until(() => ShellPlay.CurrentPanel(game) == GameScreen.WinPanelName, 5f, "the win panel");
            Assert.True(LevelsProfile.GetLevelInfo(2).IsAvailable);
            Assert.Contains(Quests.availableQwests, q => q.Name == ChapterTwo.Welcome);
            game.Click(GameScreen.KeepRoamingLabel);
            Assert.Equal(1f, Clock.TimeScale);
            game.Check("chapter one");
        }
        finally
        {
            Forget(folder);
        }
    }

    /// <summary>
    /// The story runs on in any level: chapter two's finale finished while roaming level 1 ends no level there, but
    /// the level select opens level 3 all the same.
    /// </summary>
    [Fact]
    public void A_later_chapter_s_finale_won_in_an_earlier_level_opens_the_level_after_it_without_ending_this_one()
    {
        var folder = NewFolder();
        try
        {
            using var game = Start(folder);
            game.CompletedAndRestart(
                ChapterOne.WakeUp,
                ChapterOne.Rustbuckets,
                ChapterOne.Wheels,
                ChapterOne.LightsOut,
                ChapterTwo.Welcome,
                ChapterTwo.Rounds,
                ChapterTwo.Cannoli
            );
            var finale = Quest(ChapterTwo.StaticTruck);
            Assert.Contains(finale, Quests.availableQwests);
            Quests.StartQwest(finale);
            game.ReadDialogsThrough();
            // The rest played out of sight: its last task done, as the developer panel completes one.
            finale.MoveToTask(null);
            var panel = QwestCompletePanel.Instance;
            game.ReadDialogsThrough();
            Close(game, panel);
            game.Frames(5);
            Assert.True(LevelsProfile.GetLevelInfo(3).IsAvailable, "level 3 stays shut");
            Assert.False(UIGame.IsCompleted);
            Assert.Equal(GameScreen.HudPanelName, ShellPlay.CurrentPanel(game));
            Assert.Contains(Quests.availableQwests, q => q.Name == ChapterThree.Tides);
            game.Check("chapter two ahead");
        }
        finally
        {
            Forget(folder);
        }
    }

    /// <summary>Each level starts in its chapter's district, the chapter's first ring a short walk up the street.</summary>
    [Theory]
    [InlineData(
        2,
        ChapterTwo.Welcome,
        new[] { ChapterOne.WakeUp, ChapterOne.Rustbuckets, ChapterOne.Wheels, ChapterOne.LightsOut }
    )]
    [InlineData(
        3,
        ChapterThree.Tides,
        new[]
        {
            ChapterOne.WakeUp,
            ChapterOne.Rustbuckets,
            ChapterOne.Wheels,
            ChapterOne.LightsOut,
            ChapterTwo.Welcome,
            ChapterTwo.Rounds,
            ChapterTwo.Cannoli,
            ChapterTwo.StaticTruck,
        }
    )]
    public void Each_level_offers_its_chapter_a_short_walk_up_the_street_from_its_start(
        int level,
        string first,
        string[] done
    )
    {
        var folder = NewFolder();
        try
        {
            using var game = Start(folder, level);
            game.CompletedAndRestart(done);
            var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped, level);
            Assert.True(Vector3.Distance(game.Hero().Position, spawn) < 1f, "not at the level's start");
            Assert.Contains(Quests.availableQwests, q => q.Name == first);
            StepInto(game, first);
            Assert.Contains(Quest(first), Quests.ActiveQwests);
            game.Check("the chapter's first ring");
        }
        finally
        {
            Forget(folder);
        }
    }

    /// <summary>The shifter plays the first quest on foot as the driver does; its money comes as experience.</summary>
    [Fact]
    public void The_shifter_finishes_the_first_quest_too_and_is_paid_in_experience()
    {
        var folder = NewFolder();
        try
        {
            using var game = Start(folder, hero: Sarvo.Desktop.StartHero.Shifter);
            var first = Quest(ChapterOne.WakeUp);
            StepInto(game, first.Name);
            var panel = QwestCompletePanel.Instance;
            var money = 0;
            game.WalkUntil(
                first.GetQwestTarget()!.Position,
                () => Opened(panel, ref money),
                60f,
                "the corner"
            );
            game.Frames(2);
            Assert.True(game.Shows("+500 EXP"), "no experience line");
            Close(game, panel);
            Assert.NotNull(game.Ring(ChapterOne.Rustbuckets));
            game.Check("the shifter's first quest");
        }
        finally
        {
            Forget(folder);
        }
    }

    /// <summary>A shifter's game does not offer the taxi job, which asks for a car only the driver can take.</summary>
    [Fact]
    public void The_shifter_is_not_offered_the_drivers_taxi_job_but_the_other_side_jobs()
    {
        var folder = NewFolder();
        try
        {
            using var game = Start(folder, hero: Sarvo.Desktop.StartHero.Shifter);
            game.CompletedAndRestart(ChapterOne.WakeUp, ChapterOne.Rustbuckets);
            game.Frames(2);
            Assert.DoesNotContain(Quests.availableQwests, q => q.Name == SideQuests.Fare);
            Assert.Null(game.Ring(SideQuests.Fare));
            Assert.False(Quest(SideQuests.Fare).MarkForMiniMap?.Object.ActiveSelf ?? false);
            Assert.NotNull(game.Ring(SideQuests.Valet));
            Assert.NotNull(game.Ring(SideQuests.Laps));
            game.Check("the shifter's jobs");
        }
        finally
        {
            Forget(folder);
        }
    }

    /// <summary>The near lane of Harbour Avenue along the home block, z: where the borrowed car waits.</summary>
    private const float HarbourKerbLane = -146f;

    /// <summary>How far the dawdler wanders from the finale's ring, m: out of its reach when it is placed again.</summary>
    private const float Dawdle = 15f;

    /// <summary>Where the Rustbuckets stand up the sidewalk ahead, m: two on the walk, the last beyond it.</summary>
    private static readonly float[] ThugsAhead = [7f, 13f, 30f];

    /// <summary>Chapter one's finale from its ring: a car taken, driven to the hospital, and the last run on foot.</summary>
    private static void PlayFinale(Playtest game, Qwest finale)
    {
        EnterFinale(game, finale);
        // A car waits at the kerb in front of the car park, heading west: west to the Downtown 2 junction, north to
        // Crown Avenue, west to the hospital.
        var kerb = StoryPlaces.Kerbside(CityPlan.Shipped, Landmark.CarParkDowntown);
        var car = PoolManager
            .Instance.GetFromPool(CarTemplates.Body(VehicleList.Pregunta), kerb, Quat.Euler(0f, -90f, 0f))!
            .GetComponent<DrivableVehicle>()!;
        DriveFinale(game, finale, car, new Vector3(52f, 0f, -48f), new Vector3(52f, 0f, 152f));
    }

    /// <summary>
    /// The finale after its ring: into <paramref name="car"/>, along <paramref name="via"/> to the hospital, out, and
    /// the last run to the generator; the complete panel closed.
    /// </summary>
    private static void DriveFinale(Playtest game, Qwest finale, DrivableVehicle car, params Vector3[] via)
    {
        var interactions = PlayerInteractionsManager.Instance!;
        GetIn(game, car, () => finale.GetCurrentTask() is DriveToPointTask);
        var hospital = StoryPlaces.Kerbside(CityPlan.Shipped, Landmark.Hospital);
        game.DriveUntil(
            car,
            () => finale.GetCurrentTask() is ReachPointTask,
            90f,
            "the hospital",
            [.. via, hospital]
        );
        game.ReadDialogsThrough();
        game.Tap(Key.E);
        game.Until(() => !interactions.IsDrivingAVehicle(), 10f, "out of the car");
        var door = finale.GetQwestTarget()!.Position;
        var panel = QwestCompletePanel.Instance;
        game.WalkUntil(door, () => panel.MissionCompletePanel!.ActiveSelf, 30f, "the generator");
        game.Frames(2);
        game.Tap(Key.Enter);
        game.Until(() => !panel.MissionCompletePanel!.ActiveSelf, 3f, "the complete panel closed");
    }

    /// <summary>Walks up to <paramref name="car"/>, gets in and sits, until <paramref name="taken"/> holds.</summary>
    private static void GetIn(Playtest game, DrivableVehicle car, Func<bool> taken)
    {
        var interactions = PlayerInteractionsManager.Instance!;
        game.WalkUntil(
            car.Object.Position,
            () => interactions.GetInVehicleButton!.Object.ActiveSelf,
            15f,
            "the car"
        );
        // The walk's last steps settle before the press: a move still in the legs would call the walk to the door off.
        game.RunSeconds(1f);
        game.Tap(Key.E);
        game.Until(taken, 15f, "the car taken");
        game.ReadDialogsThrough();
        game.Until(() => interactions.GetOutVehicleButton!.Object.ActiveSelf, 7f, "seated");
    }

    /// <summary>Walks (round a corner when given) into the ring of the quest of that save key and reads its dialogs.</summary>
    private static void StepInto(Playtest game, string name, params Vector3[] via)
    {
        var ring = game.Ring(name)!;
        Assert.NotNull(ring);
        foreach (var corner in via)
            game.WalkUntil(
                corner,
                () => Near(game, corner) || DialogManager.Instance.CurrentDialog != null,
                30f,
                "the corner"
            );
        game.WalkUntil(
            ring.Object.Position,
            () => DialogManager.Instance.CurrentDialog != null,
            30f,
            "the ring of " + name
        );
        game.ReadDialogsThrough();
        Assert.Contains(Quest(name), Quests.ActiveQwests);
    }

    private static bool Near(Playtest game, Vector3 at) =>
        Vector3.Distance(game.Hero().Position with { Y = 0f }, at with { Y = 0f }) < 1.5f;

    /// <summary>The felled stand this far towards the buildings off the hero's line, m: their cases fall clear of the kerb's trees and lamps.</summary>
    private const float WallSide = 1f;

    /// <summary>Fells a Rustbucket at each of <see cref="ThugsAhead"/> up the sidewalk; returns the cases they dropped.</summary>
    private static List<QuestPickUp> FellThugs(Playtest game)
    {
        var hero = game.Hero();
        var player = hero.GetComponent<Player>()!;
        foreach (var ahead in ThugsAhead)
        {
            var thug = PoolManager
                .Instance.GetFromPool(
                    NpcTemplates.For(Cast.Gang[0]),
                    hero.Position + hero.Forward * ahead - hero.Right * WallSide,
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
        }
        return new List<QuestPickUp>(Quests.Object.GetComponentsInChildren<QuestPickUp>());
    }

    /// <summary>Closes the complete panel with Continue and waits for the play to run again.</summary>
    private static void Close(Playtest game, QwestCompletePanel panel)
    {
        game.Frames(2);
        game.Tap(Key.Enter);
        game.Until(
            () => !panel.MissionCompletePanel!.ActiveSelf && Clock.TimeScale == 1f,
            3f,
            "the complete panel closed"
        );
    }

    /// <summary>Walks into the finale's ring, set down a few steps from it, and reads its dialogs: the countdown runs.</summary>
    private static void EnterFinale(Playtest game, Qwest finale)
    {
        var ring = game.Ring(finale.Name)!;
        Assert.NotNull(ring);
        game.Place(ring.Object.Position + new Vector3(-4f, 0f, 0f), 90f);
        game.Face(ring.Object.Position);
        game.WalkUntil(
            ring.Object.Position,
            () => DialogManager.Instance.CurrentDialog != null,
            8f,
            "the finale's ring"
        );
        game.ReadDialogsThrough();
        Assert.Same(finale, Quests.CurrentTimeQwest);
    }

    /// <summary>Whether the complete panel shows; until it does, <paramref name="money"/> follows the purse.</summary>
    private static bool Opened(QwestCompletePanel panel, ref int money)
    {
        if (panel.MissionCompletePanel!.ActiveSelf)
            return true;
        money = StatsProfile.Money;
        return false;
    }

    /// <summary>Opens the pause panel, where the quest log is, reads its rows and resumes.</summary>
    private static bool LogRowReads(Playtest game, string ending)
    {
        game.Tap(Key.Escape).Frames(2);
        var found = false;
        foreach (var record in game.World.FindObjectsOfType<QwestUIRecord>())
            if (record.Object.ActiveInHierarchy)
                foreach (var text in record.Object.GetComponentsInChildren<Text>())
                    found |= text.Value.EndsWith(ending, StringComparison.Ordinal);
        // Resume answers Escape too.
        game.Tap(Key.Escape).Frames(2);
        Assert.Equal(1f, Clock.TimeScale);
        return found;
    }
}
