/*
 * Tests for the quest manager: loading a list, offering quests, starting, finishing and failing
 * them, and giving a timed quest priority over the others. Most tests either load the small story
 * below or load nothing and add quests with scripted tasks, then drive the manager through
 * StartQwest, MoveToTask, QwestResolved or QwestFailed. They check the same change in several
 * places, such as the available and active lists, start triggers, map marks, posted messages,
 * music and the saved status. That saved status is what carries progress from one load to the
 * next.
 */
using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Missions;

public sealed class QwestManagerTests : QwestWorld
{
    /// <summary>
    /// Triggers are told apart by position in these tests, so the start points must differ.
    /// </summary>
    private static readonly Vector3 HomeStart = new(10f, 0f, 4f);
    private static readonly Vector3 DocksStart = new(-30f, 0f, 12f);

    /// <summary>Two chains: Home (follow-ups Errand and, below it, Heist) and Docks, with marks 0 to 3.</summary>
    private static Qwest[] Story()
    {
        var home = Chain("Home", 0, HomeStart, new BaseTask { TaskText = "Walk" }, new BaseTask());
        home.AdditionalStartPointRadius = 2f;
        var errand = Follow(home, Chain("Errand", 1, new Vector3(1f, 0f, 1f), new BaseTask()));
        var heist = Follow(errand, Chain("Heist", 2, new Vector3(2f, 0f, 2f), new BaseTask()));
        var docks = Chain("Docks", 3, DocksStart, new BaseTask());
        // The mark ids equal the indices in this list, which lets a test compare the four marks
        // with the four quests directly.
        return [home, errand, heist, docks];
    }

    [Fact]
    public void Loading_offers_the_quests_whose_parent_is_recorded_and_not_the_recorded_ones()
    {
        QwestProfile.QwestStatus = new() { ["Home"] = true };

        Load(Story());

        Assert.Equal(["Home", "Errand", "Heist", "Docks"], Manager.allQwests.ConvertAll(q => q.Name));
        // Home is recorded and so not offered again. Errand opens because its parent Home is
        // recorded, Heist still waits for Errand, and Docks has no parent to wait for.
        Assert.Equal(["Errand", "Docks"], Manager.availableQwests.ConvertAll(q => q.Name));
        Assert.Equal([new Vector3(1f, 0f, 1f), DocksStart], Triggers());
        // A mark is visible exactly where its quest is on offer, here for Errand at 1 and Docks at
        // 3.
        Assert.Equal(
            [false, true, false, true],
            [.. Enumerable.Range(0, 4).Select(i => Mark(i).Object.ActiveSelf)]
        );
        // Loading also moves the mark to the quest's start.
        Assert.Equal(DocksStart, Mark(3).Object.Position);
        Assert.Same(Find("Errand").MarkForMiniMap, Mark(1));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_start_trigger_is_scaled_by_the_start_radius()
    {
        Load(Story());

        // The trigger is found by its place among the manager's children, which is why the start
        // position must be unique.
        var home = Manager.Object.Children.First(c => c.Position == HomeStart);
        // Home's start radius of 2 gives a scale of 3 on every axis.
        Assert.Equal(new Vector3(3f, 3f, 3f), home.LocalScale);
    }

    /// <summary>
    /// The cases cover text that is not JSON, an object instead of a list, null entries at several
    /// levels, a type name in the data, a reference to an unknown id, a word where a number
    /// belongs, and one quest listed twice. A list with any of these is refused as a whole.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"Name\":\"Home\"}")]
    [InlineData("[null]")]
    [InlineData("[{\"Name\":\"Home\",\"TasksList\":[null]}]")]
    [InlineData("[{\"Name\":\"Home\",\"TasksList\":[{\"$type\":\"System.IO.File\"}]}]")]
    [InlineData("[{\"Name\":\"Home\",\"ParentQwest\":{\"$ref\":\"7\"}}]")]
    [InlineData("[{\"Name\":\"Home\",\"MoneyReward\":\"lots\"}]")]
    [InlineData("[{\"Name\":\"Home\",\"QwestTree\":[null]}]")]
    [InlineData("[{\"Name\":\"Home\",\"RelationRewards\":[null]}]")]
    [InlineData("[{\"$id\":\"1\",\"Name\":\"Home\"},{\"$ref\":\"1\"}]")]
    public void A_broken_list_is_logged_with_its_asset_name_and_the_game_plays_on(string text)
    {
        Load(text);

        Assert.Empty(Manager.allQwests);
        Assert.Single(Errors);
        Assert.Contains(ListName, Errors[0]);
        // Further frames must not raise the error count, so a failed load is not reported again on
        // every frame.
        Frames(3);
        Assert.Single(Errors);
    }

    [Fact]
    public void Starting_a_quest_marks_it_hides_its_start_and_begins_its_first_task()
    {
        var first = new ScriptedTask();
        var second = new ScriptedTask();
        LoadEmpty();
        var qwest = Chain("Walk", 0, HomeStart, first, second);
        Offer(qwest);

        Manager.StartQwest(qwest);

        Assert.Equal([qwest], Manager.ActiveQwests);
        Assert.DoesNotContain(qwest, Manager.availableQwests);
        Assert.Same(qwest, Manager.MarkedQwest);
        Assert.False(Mark(0).Object.ActiveSelf);
        // Starting the quest initialises both tasks but starts just the first. The second waits
        // for its turn.
        Assert.Equal((1, 1, 1, 0), (first.Inits, second.Inits, first.Starts, second.Starts));
        Assert.Same(first, qwest.GetCurrentTask());
        Assert.Contains("'Walk title' starting.", Posted());

        // Not available any more: a second start does nothing.
        Manager.StartQwest(qwest);
        Assert.Equal(1, first.Starts);
    }

    [Fact]
    public void Completing_the_chain_records_it_opens_its_follow_ups_and_a_restart_offers_only_those()
    {
        Load(Story());
        var home = Find("Home");
        Manager.StartQwest(home);
        Manager.StartQwest(Find("Docks"));

        // Moving to the second task keeps the quest running, while moving to null below ends it.
        home.MoveToTask(home.TasksList[1]);
        Assert.Contains(home, Manager.ActiveQwests);
        home.MoveToTask(null);

        Assert.True(QwestProfile.QwestStatus.ContainsKey("Home"));
        Assert.Equal([Find("Docks")], Manager.ActiveQwests);
        // The finished quest was the marked one or gave way to the remaining one. Either way the
        // mark must now be on Docks, which is still active.
        Assert.Same(Find("Docks"), Manager.MarkedQwest);
        // Docks is missing because it is running, and Heist because Errand has not been completed.
        Assert.Equal(["Errand"], Manager.availableQwests.ConvertAll(q => q.Name));
        Assert.Contains(new Vector3(1f, 0f, 1f), Triggers());
        Assert.True(Mark(1).Object.ActiveSelf);
        Assert.Contains("'Home title' complete!", Posted());

        Load(Story());
        // Docks is on offer again because a quest that was merely started leaves no record, while
        // Home stays finished through the saved status.
        Assert.Equal(["Errand", "Docks"], Manager.availableQwests.ConvertAll(q => q.Name));
    }

    [Fact]
    public void A_quest_ending_while_another_is_the_timed_quest_is_resolved_and_the_timed_quest_stays()
    {
        Load(Story());
        var home = Find("Home");
        Manager.StartQwest(home);
        var timed = Find("Docks");
        // Docks becomes the timed quest without passing through StartQwest, so no countdown is
        // involved.
        Freeze(timed);

        // Home ends while the timed quest holds priority. Its completion must be handled all the
        // same.
        home.MoveToTask(null);

        Assert.True(QwestProfile.QwestStatus.ContainsKey("Home"));
        Assert.DoesNotContain(home, Manager.ActiveQwests);
        Assert.Contains(Find("Errand"), Manager.availableQwests);
        Assert.Same(timed, Manager.CurrentTimeQwest);
        Assert.Same(timed, Manager.MarkedQwest);
        Assert.True(QuestMusicPlays());
    }

    /// <summary>
    /// Both ways of ending share one test because they must release the other quests alike. They
    /// differ in whether the quest is recorded as done.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_timed_quest_ending_or_failing_lets_the_others_hear_again_and_stops_its_music(bool fails)
    {
        var calm = new ScriptedTask();
        LoadEmpty();
        var quiet = Chain("Quiet", -1, HomeStart, calm);
        var timed = Chain("Rush", -1, DocksStart, new ScriptedTask());
        Offer(quiet);
        Manager.StartQwest(quiet);
        // Rush was never offered. Freeze puts it straight among the active quests.
        Freeze(timed);

        if (fails)
            Manager.QwestFailed(timed);
        else
            Manager.QwestResolved(timed);
        // The event is sent after the timed quest has ended, so the calm task hears it only if the
        // priority was really lifted.
        Manager.Event.NpcKilledEvent(Vector3.Zero, Faction.Gang);

        Assert.Null(Manager.CurrentTimeQwest);
        Assert.False(QuestMusicPlays());
        Assert.Equal([Faction.Gang], calm.Kills);
        Assert.Same(quiet, Manager.MarkedQwest);
        // A failed quest must stay unrecorded, or its follow-ups would open on the next load.
        Assert.Equal(!fails, QwestProfile.QwestStatus.ContainsKey("Rush"));
    }

    [Fact]
    public void A_timed_quest_starts_its_countdown_and_music_and_bars_other_starts_until_it_ends()
    {
        LoadEmpty();
        var rush = Chain(
            "Rush",
            -1,
            DocksStart,
            new ScriptedTask(),
            new ScriptedTask { AdditionalTimer = 12.7f }
        );
        // A timer value above zero is what separates this quest from Calm, which keeps the default
        // of 0.
        rush.TimerValue = 90f;
        var calm = Chain("Calm", -1, HomeStart, new ScriptedTask());
        Offer(rush);
        Offer(calm);

        Manager.StartQwest(rush);
        var timer = QwestTimerManager.Instance;
        Assert.Same(rush, Manager.CurrentTimeQwest);
        Assert.Same(rush, timer.currentQwest);
        Assert.Equal(90f, timer.currentTimerValue);
        Assert.True(QuestMusicPlays());
        // Calm is on offer, so the refusal can only come from the running timed quest.
        Manager.StartQwest(calm);
        Assert.DoesNotContain(calm, Manager.ActiveQwests);

        rush.MoveToTask(rush.TasksList[1]);
        // The second task adds its time to what is left: 90 + 12.7 = 102.7. No frame has run since
        // the start, so the countdown has taken nothing off.
        Assert.Equal(102.7f, timer.currentTimerValue, 3);
        // The message shows whole seconds, cutting 12.7 down to 12, while the timer keeps the
        // fraction.
        Assert.Contains("+12 seconds", Posted());

        rush.MoveToTask(null);
        Assert.Null(Manager.CurrentTimeQwest);
        Assert.Null(timer.currentQwest);
        Assert.False(QuestMusicPlays());
        // The earlier refusal left Calm on offer, so the same call succeeds now.
        Manager.StartQwest(calm);
        Assert.Contains(calm, Manager.ActiveQwests);
    }

    [Fact]
    public void While_a_timed_quest_runs_only_its_task_hears_the_events()
    {
        var calm = new ScriptedTask();
        var rushed = new ScriptedTask();
        LoadEmpty();
        var quiet = Chain("Quiet", -1, HomeStart, calm);
        var timed = Chain("Rush", -1, DocksStart, rushed);
        foreach (var q in new[] { quiet, timed })
        {
            Offer(q);
            Manager.StartQwest(q);
        }

        // Both quests are active and none is timed yet, so both tasks receive this event.
        Manager.Event.NpcKilledEvent(Vector3.Zero, Faction.Gang);
        Freeze(timed);
        Manager.Event.NpcKilledEvent(Vector3.Zero, Faction.Police);

        // The second kill is missing here because the calm quest is shut out while Rush is timed.
        Assert.Equal([Faction.Gang], calm.Kills);
        Assert.Equal([Faction.Gang, Faction.Police], rushed.Kills);
    }

    [Fact]
    public void Failing_puts_a_new_trigger_and_the_mark_back_and_a_new_start_begins_from_the_first_task()
    {
        var first = new ScriptedTask();
        var second = new ScriptedTask();
        LoadEmpty();
        var qwest = Chain("Walk", 0, HomeStart, first, second);
        Offer(qwest);
        Manager.StartQwest(qwest);
        // Success moves the quest on to its second task, so the failure below strikes in the
        // middle of the chain.
        first.Succeed();
        Assert.Empty(Triggers());

        Manager.QwestFailed(qwest);

        // Failing finishes the task that was current, so it can undo what it set up.
        Assert.Equal(1, second.Finishes);
        Assert.Empty(Manager.ActiveQwests);
        Assert.Null(Manager.MarkedQwest);
        Assert.Contains(qwest, Manager.availableQwests);
        Assert.Equal([HomeStart], Triggers());
        Assert.True(Mark(0).Object.ActiveSelf);
        Assert.Contains("'Walk title' failed!", Posted());

        // The quest is no longer active, so a repeated failure changes nothing and its task is not
        // finished twice.
        Manager.QwestFailed(qwest);
        Assert.Equal(1, second.Finishes);

        Manager.StartQwest(qwest);
        Assert.Same(first, qwest.GetCurrentTask());
        // The second start for this task shows that progress was reset and not resumed at the
        // second one.
        Assert.Equal(2, first.Starts);
    }

    [Fact]
    public void The_quest_mark_follows_the_marked_quests_target_and_hides_without_one()
    {
        LoadEmpty();
        var aim = SceneObject.Create("Aim");
        aim.Position = new Vector3(5f, 1f, -7f);
        // Only the first task has something to point at. The second is left without an aim on
        // purpose.
        var walk = new ScriptedTask { Aim = aim };
        var qwest = Chain("Walk", -1, HomeStart, walk, new ScriptedTask());
        Offer(qwest);
        Manager.StartQwest(qwest);
        // The mark takes its position during a frame, so a move of the aim shows after the next
        // step.
        Frames();

        Assert.True(Manager.MMMark!.Object.ActiveSelf);
        Assert.Equal(aim.Position, Manager.MMMark.Object.Position);

        aim.Position = new Vector3(6f, 1f, -7f);
        Frames();
        Assert.Equal(aim.Position, Manager.MMMark.Object.Position);

        walk.Succeed();
        // The aim moves once more after its task is done. A mark still following it would leave
        // (6, 1, -7), the place it held last.
        aim.Position = Vector3.Zero;
        Frames();
        Assert.Equal(new Vector3(6f, 1f, -7f), Manager.MMMark.Object.Position);
    }

    [Fact]
    public void The_content_check_hears_of_unset_templates_and_of_a_quest_whose_mark_is_missing()
    {
        var story = Story();
        // The ids run from 0 to MarkCount - 1, so this is the first one without a mark.
        story[3].MMMarkId = MarkCount;
        Load(story);
        var problems = new List<string>();

        Manager.Check(problems);

        // Two unset templates and one quest make three. The tests below read them by index, so the
        // templates must be reported before the quests.
        Assert.Equal(3, problems.Count);
        Assert.StartsWith("QwestPointPrefab", problems[0]);
        Assert.StartsWith("QwestVehiclePointPrefab", problems[1]);
        Assert.Contains("Docks", problems[2]);
    }

    /// <summary>Makes a quest built here available, as loading would.</summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("ab", false)]
    [InlineData("abc", true)]
    public void Only_a_dialog_text_longer_than_two_characters_reaches_the_dialogs(string? text, bool reaches)
    {
        // This scene has no dialog manager: a text passed on meets its "not initialized" failure.
        LoadEmpty();
        var onQuest = Chain("Talk", 0, HomeStart, new ScriptedTask());
        onQuest.StartDialog = text;
        var onTask = Chain("Chat", 1, DocksStart, new ScriptedTask { DialogData = text });
        Offer(onQuest);
        Offer(onTask);

        foreach (var qwest in new[] { onQuest, onTask })
        {
            // Record.Exception returns null when nothing was thrown, which lets one loop serve the
            // cases that reach the dialogs and those that do not.
            var failure = Record.Exception(() => Manager.StartQwest(qwest));
            // The length is what decides: "ab" is held back and "abc" is passed on. The quest's
            // own text and its first task's text go through the same check.
            Assert.Equal(
                reaches,
                failure is InvalidOperationException e && e.Message == DialogManager.NotInitializedMessage
            );
            if (!reaches)
                Assert.Null(failure);
        }
    }

    /// <summary>
    /// Fills the two lists alone and creates no trigger and shows no mark. StartQwest ignores a
    /// quest that is not available, so this has to come before a start.
    /// </summary>
    private void Offer(Qwest qwest)
    {
        Manager.allQwests.Add(qwest);
        Manager.availableQwests.Add(qwest);
    }

    /// <summary>Makes <paramref name="qwest"/> the running timed quest without its countdown.</summary>
    private void Freeze(Qwest qwest)
    {
        // The check keeps a quest that was already started from standing in the active list twice.
        if (!Manager.ActiveQwests.Contains(qwest))
            Manager.ActiveQwests.Add(qwest);
        Manager.CurrentTimeQwest = qwest;
        Manager.MarkedQwest = qwest;
        // The music is started by hand because StartQwest, which would otherwise do it for a timed
        // quest, is bypassed.
        BackgroundMusic.Instance!.PlayTimeQuestClip();
    }

    /// <summary>
    /// Starts the manager with no quest text, so a test supplies its own. The cast picks the string
    /// overload, since a bare null would also fit the one taking an array of quests.
    /// </summary>
    private void LoadEmpty() => Load((string?)null);
}
